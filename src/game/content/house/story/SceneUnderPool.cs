namespace Zenmark.Game;

/// <summary>Plays the film that closes chapter 2, and then goes on to its end card.</summary>
public sealed class SceneUnderPool() : FilmScene(FilmName, then: SceneType.OutroChapter2, endsChapter: true)
{
    public const string FilmName = "c2_UnderPool";

    public required SimpleUnderPoolCutsceneSubtitles simpleUnderPoolCutsceneSubtitles;

    public override Subtitles? filmSubtitles =>
        new(
            simpleUnderPoolCutsceneSubtitles.getSubtitleText(SimpleUnderPoolCutsceneSubtitles.SubtitleGroup.UnderPool),
            simpleUnderPoolCutsceneSubtitles.subtitleTimesUnderPool
        );
}
