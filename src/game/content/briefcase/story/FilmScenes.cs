namespace Zenmark.Game;

/// <summary>A scene that plays one of the chapter's films, in silence otherwise, and goes on to another.</summary>
public abstract class BriefcaseFilmScene : SceneBase
{
    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    protected void playFilm(string film, string[] subtitles, float[] times, SceneType then) =>
        PlayCutscene(
            CutsceneType.Video,
            film,
            subtitles: subtitles,
            times: times,
            cutsceneEndedDelegate: (_, _) =>
            {
                GameUI.HoldBlack();
                AppDelegate.Instance.LoadScene(then, TransitionType.Snap);
            }
        );
}

/// <summary>The film in which Ruby reads the charge.</summary>
public sealed class SceneBriefcaseTrialBegins : BriefcaseFilmScene
{
    public const string FilmName = "c3_BriefcaseTrialBegins";

    public required SimpleBriefcaseTrialBeginsCutsceneSubtitles simpleBriefcaseTrialBeginsCutsceneSubtitles;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var lines = simpleBriefcaseTrialBeginsCutsceneSubtitles;
        playFilm(
            FilmName,
            lines.getSubtitleText(SimpleBriefcaseTrialBeginsCutsceneSubtitles.SubtitleGroup.TrialBeginsCutscene),
            lines.subtitleTimesTrialBegins,
            SceneType.Briefcase
        );
    }
}

/// <summary>The film in which Ruby explains her kill switch.</summary>
public sealed class SceneBriefcaseTrialEnds : BriefcaseFilmScene
{
    public const string FilmName = "c3_BriefcaseTrialEnds";

    public required SimpleBriefcaseTrialEndsCutsceneSubtitles simpleBriefcaseTrialEndsCutsceneSubtitles;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var lines = simpleBriefcaseTrialEndsCutsceneSubtitles;
        playFilm(
            FilmName,
            lines.getSubtitleText(SimpleBriefcaseTrialEndsCutsceneSubtitles.SubtitleGroup.TrialEnds),
            lines.subtitleTimesTrialEnds,
            SceneType.Briefcase
        );
    }
}

/// <summary>The film in which the bomb blows out the floor.</summary>
public sealed class SceneBriefcaseOutro : BriefcaseFilmScene
{
    public const string FilmName = "c3_BriefcaseOutro";

    public required SimpleBriefcaseOutroCutsceneSubtitles simpleBriefcaseOutroCutsceneSubtitles;

    public override void Init()
    {
        base.Init();
        Log.Warning($"*** Total play seconds: {UserPrefs.GetTotalPlaySeconds()}");
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var lines = simpleBriefcaseOutroCutsceneSubtitles;
        playFilm(
            FilmName,
            lines.getSubtitleText(SimpleBriefcaseOutroCutsceneSubtitles.SubtitleGroup.OutroCutscene),
            lines.subtitleTimesOutro,
            SceneType.OutroChapter3
        );
    }
}
