namespace Zenmark.Game;

/// <summary>The voice, lines and timing of a moment in which Ruby speaks within a location, which plays it.</summary>
public abstract class SpokenMoment : Simple
{
    public required Sound ruby;

    /// <summary>When each line appears and, last, when the subtitles end.</summary>
    public abstract float[] subtitleTimes { get; }

    /// <summary>Plays her voice, with these lines as its subtitles.</summary>
    public void Speak<TLine>(params TLine[] lines)
        where TLine : struct, Enum
    {
        AudioManager.playSFX(ruby);
        CurrentScene.GameUI.DisplaySubtitles([.. lines.Select(line => Line(line)), ""], subtitleTimes);
    }
}
