namespace Zenmark.Game;

/// <summary>
/// On a subclass's <c>skipExtraChecks</c> override that returns true whatever else holds: in that state the class
/// answers every tap by itself, doing or saying something, though its layout gives it no tap line or tap change. What
/// cannot read code, such as the author's check, counts such a tap as answered; an override that decides case by case
/// goes unmarked, and its object is judged by its lines.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnswersEveryTapAttribute : Attribute;
