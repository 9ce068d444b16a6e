namespace Zenmark.World;

/// <summary>The scene behind the film under the pool, which keeps its subtitles.</summary>
public sealed class UnderPoolLayout : Layout
{
    protected override void Build()
    {
        View(eye: (0, 0, 0), at: (0, 0, 1));
        var holder = new SimpleUnderPoolCutsceneSubtitles { subtitleTimesUnderPool = UnderPoolFilm.SubtitleTimes };
        Simple(SimpleType.UnderPool_CutsceneSubtitles, null, holder).NoInput();
        RunBy(new SceneUnderPool { simpleUnderPoolCutsceneSubtitles = holder });
    }
}
