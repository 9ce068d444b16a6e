namespace Zenmark.Desktop;

/// <summary>The game cannot start here and now. The message is one plain sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
