namespace Zenmark.Game;

/// <summary>Plays the opening film, and then shows the controls.</summary>
public sealed class SceneIntro : SceneBase
{
    public const string FilmName = "c1_Intro_ns";

    public required SimpleIntroCutsceneSubtitles subtitles;

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PlayCutscene(
            CutsceneType.Video,
            FilmName,
            subtitles: subtitles.getSubtitleText(SimpleIntroCutsceneSubtitles.SubtitleGroup.Intro),
            times: subtitles.subtitleTimesIntro,
            cutsceneEndedDelegate: (_, _) => showControls()
        );
    }

    void showControls()
    {
        GameUI.HoldBlack();
        AppDelegate.Instance.currentScene?.GameUI.CancelOverlay();
        AppDelegate.Instance.DisplayControlsScreen(ControlsScreenBase.AccessedFrom.Intro);
    }
}
