namespace Zenmark.Game;

/// <summary>The voice, lines and timing of a moment in which Ruby speaks within a location, which plays it.</summary>
public abstract class SpokenMoment : Simple
{
    public required Sound ruby;

    /// <summary>When each line appears and, last, when the subtitles end.</summary>
    public abstract float[] subtitleTimes { get; }
}
