namespace Zenmark.Game;

/// <summary>What Zenmark overhears through the lair's grille: Ruby reporting to her handler. It returns to the shaft.</summary>
public sealed class SceneChapter4Intro() : FilmScene(FilmName, then: SceneType.Ventilation, settles: true)
{
    public const string FilmName = "Chapter4Intro";

    public required SimpleChapter4IntroCutsceneSubtitles simpleChapter4IntroCutsceneSubtitles;

    public override Subtitles? filmSubtitles =>
        new(
            simpleChapter4IntroCutsceneSubtitles.getSubtitleText(
                SimpleChapter4IntroCutsceneSubtitles.SubtitleGroup.IntroCutscene
            ),
            simpleChapter4IntroCutsceneSubtitles.subtitleTimesIntroCutscene
        );
}

/// <summary>The lines of the introduction, EDS's and Ruby's by turns, and a blank to end them.</summary>
public sealed class SimpleChapter4IntroCutsceneSubtitles
    : SubtitleHolder<SimpleChapter4IntroCutsceneSubtitles.SubtitleGroup>
{
    public enum CustomEvent
    {
        None,
        Intro1_EDS,
        Intro2_RLR,
        Intro3_RLR,
        Intro4_EDS,
        Intro5_RLR,
        Intro6_RLR,
        Intro7_RLR,
        Intro8_EDS,
        Intro9_EDS,
        Intro10_EDS,
        Intro11_RLR,
    }

    public enum SubtitleGroup
    {
        None,
        IntroCutscene,
    }

    public required float[] subtitleTimesIntroCutscene;

    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group == SubtitleGroup.IntroCutscene ? [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, Blank] : [];

    protected override float[] slotTimes(SubtitleGroup group) =>
        group == SubtitleGroup.IntroCutscene ? subtitleTimesIntroCutscene : [];
}
