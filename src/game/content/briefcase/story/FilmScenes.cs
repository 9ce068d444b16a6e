/*
 * Sets up three films that follow one pattern: each gives FilmScene its FilmName and the scene to
 * go to next, and offers subtitles taken from a holder object. The two trial films return to the
 * Briefcase scene, while the outro goes on to OutroChapter3 and is marked as ending the chapter.
 */
namespace Zenmark.Game;

/// <summary>The film in which Ruby reads the charge.</summary>
public sealed class SceneBriefcaseTrialBegins() : FilmScene(FilmName, then: SceneType.Briefcase)
{
    public const string FilmName = "c3_BriefcaseTrialBegins";

    public required SimpleBriefcaseTrialBeginsCutsceneSubtitles simpleBriefcaseTrialBeginsCutsceneSubtitles;

    /// <summary>
    /// The text is picked by group but the times are read straight from the field, so the two must
    /// be changed together. A new Subtitles is built at each read.
    /// </summary>
    public override Subtitles? filmSubtitles =>
        new(
            simpleBriefcaseTrialBeginsCutsceneSubtitles.getSubtitleText(
                SimpleBriefcaseTrialBeginsCutsceneSubtitles.SubtitleGroup.TrialBeginsCutscene
            ),
            simpleBriefcaseTrialBeginsCutsceneSubtitles.subtitleTimesTrialBegins
        );
}

/// <summary>The film in which Ruby explains her kill switch.</summary>
public sealed class SceneBriefcaseTrialEnds() : FilmScene(FilmName, then: SceneType.Briefcase)
{
    public const string FilmName = "c3_BriefcaseTrialEnds";

    public required SimpleBriefcaseTrialEndsCutsceneSubtitles simpleBriefcaseTrialEndsCutsceneSubtitles;

    public override Subtitles? filmSubtitles =>
        new(
            simpleBriefcaseTrialEndsCutsceneSubtitles.getSubtitleText(
                SimpleBriefcaseTrialEndsCutsceneSubtitles.SubtitleGroup.TrialEnds
            ),
            simpleBriefcaseTrialEndsCutsceneSubtitles.subtitleTimesTrialEnds
        );
}

/// <summary>The film in which the bomb blows out the floor.</summary>
public sealed class SceneBriefcaseOutro() : FilmScene(FilmName, then: SceneType.OutroChapter3, endsChapter: true)
{
    public const string FilmName = "c3_BriefcaseOutro";

    public required SimpleBriefcaseOutroCutsceneSubtitles simpleBriefcaseOutroCutsceneSubtitles;

    /// <summary>
    /// OutroCutscene yields five slots, two of them Blank, to go with subtitleTimesOutro.
    /// </summary>
    public override Subtitles? filmSubtitles =>
        new(
            simpleBriefcaseOutroCutsceneSubtitles.getSubtitleText(
                SimpleBriefcaseOutroCutsceneSubtitles.SubtitleGroup.OutroCutscene
            ),
            simpleBriefcaseOutroCutsceneSubtitles.subtitleTimesOutro
        );
}
