namespace Zenmark.Game;

/// <summary>Plays the opening film, and then shows the controls.</summary>
public sealed class SceneIntro() : FilmScene(FilmName, then: SceneType.Exterior)
{
    public const string FilmName = "c1_Intro_ns";

    public required SimpleIntroCutsceneSubtitles simpleIntroCutsceneSubtitles;

    public override Subtitles? filmSubtitles =>
        new(
            simpleIntroCutsceneSubtitles.getSubtitleText(SimpleIntroCutsceneSubtitles.SubtitleGroup.Intro),
            simpleIntroCutsceneSubtitles.subtitleTimesIntro
        );

    // The controls screen leads on to the exterior.
    protected override void filmEnded(bool skipped)
    {
        GameUI.HoldBlack();
        AppDelegate.Instance.currentScene?.GameUI.CancelOverlay();
        AppDelegate.Instance.DisplayControlsScreen(ControlsScreenBase.AccessedFrom.Intro);
    }
}
