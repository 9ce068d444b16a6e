namespace Zenmark.Game;

/// <summary>
/// The answer to the warning, caught by the hilltop's dish: Ruby, back in her lair in a diving suit, takes her new
/// orders from her handler. It returns to the hilltop, where the chapter closes.
/// </summary>
public sealed class SceneChapter4Outro()
    : FilmScene(FilmName, then: SceneType.Aerial, settles: true, lingerSeconds: LingerSeconds)
{
    public const string FilmName = "Chapter4Outro";
    const float LingerSeconds = 2.7f;

    public required SimpleChapter4OutroCutsceneSubtitles simpleChapter4OutroCutsceneSubtitles;

    public override Subtitles? filmSubtitles =>
        new(
            simpleChapter4OutroCutsceneSubtitles.getSubtitleText(
                SimpleChapter4OutroCutsceneSubtitles.SubtitleGroup.Outro
            ),
            simpleChapter4OutroCutsceneSubtitles.subtitleTimesOutro
        );
}

/// <summary>The lines of the intercepted call, the handler's and Ruby's, and a blank to end them.</summary>
public sealed class SimpleChapter4OutroCutsceneSubtitles
    : SubtitleHolder<SimpleChapter4OutroCutsceneSubtitles.SubtitleGroup>
{
    public enum CustomEvent
    {
        None,
        Outro1_EDS,
        Outro2_EDS,
        Outro3_EDS,
        Outro4_EDS,
        Outro5_RLR,
        Outro6_EDS,
        Outro7_EDS,
        Outro8_EDS,
        Outro9_RLR,
    }

    public enum SubtitleGroup
    {
        None,
        Outro,
    }

    public required float[] subtitleTimesOutro;

    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group == SubtitleGroup.Outro ? [1, 2, 3, 4, 5, 6, 7, 8, 9, Blank] : [];

    protected override float[] slotTimes(SubtitleGroup group) => group == SubtitleGroup.Outro ? subtitleTimesOutro : [];
}
