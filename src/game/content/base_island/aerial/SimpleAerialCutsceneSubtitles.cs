namespace Zenmark.Game;

/// <summary>The two lines Zenmark says on the hilltop as chapter 4 closes, after the handler's answer.</summary>
public sealed class SimpleAerialCutsceneSubtitles : Simple
{
    public enum CustomEvent
    {
        None,
        ResponseMiniSub,
        ResponseTimeToEndIt,
    }
}
