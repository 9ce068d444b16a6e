namespace Zenmark.Game;

/// <summary>Plays the film that closes chapter 2, and then goes on to its end card.</summary>
public sealed class SceneUnderPool : SceneBase
{
    public const string FilmName = "c2_UnderPool";

    public required SimpleUnderPoolCutsceneSubtitles simpleUnderPoolCutsceneSubtitles;

    public override void Init()
    {
        base.Init();
        Log.Warning($"*** Total play seconds: {UserPrefs.GetTotalPlaySeconds()}");
    }

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var holder = simpleUnderPoolCutsceneSubtitles;
        PlayCutscene(
            CutsceneType.Video,
            FilmName,
            subtitles: holder.getSubtitleText(SimpleUnderPoolCutsceneSubtitles.SubtitleGroup.UnderPool),
            times: holder.subtitleTimesUnderPool,
            cutsceneEndedDelegate: (_, _) =>
            {
                GameUI.HoldBlack();
                AppDelegate.Instance.LoadScene(SceneType.OutroChapter2, TransitionType.Snap);
            }
        );
    }
}
