namespace Zenmark.Walkthrough;

/// <summary>The game could not be played as a player would expect to play it.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
