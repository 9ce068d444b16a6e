namespace Zenmark.Game;

/// <summary>
/// On a member of a class's <c>CustomEvent</c>: the text is data that code reads, such as a code to type or the letters
/// on keys. Every language keeps it as the English has it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VerbatimAttribute : Attribute;

/// <summary>
/// On a member of a class's <c>CustomEvent</c>: the text is printed on a page, a plate or a screen in the room, not said.
/// It is measured against what it is printed on rather than against the time that a line stays.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrintedAttribute : Attribute;
