/*
 * Gives the subtitle base the text slots and the times of a group. Only Intro has any; another
 * group gets two empty arrays.
 */
namespace Zenmark.Game;

/// <summary>The subtitles of the opening film.</summary>
public sealed class SimpleIntroCutsceneSubtitles : SubtitleHolder<SimpleIntroCutsceneSubtitles.SubtitleGroup>
{
    public enum CustomEvent
    {
        None,
        Line1,
        Line2,
        Line3,
        Line4,
        Line5,
        Line6,
        Line7,
        Line8,
        Line9,
        Line10,
    }

    public enum SubtitleGroup
    {
        None,
        Intro,
    }

    public required float[] subtitleTimesIntro;

    /// <summary>
    /// Blank takes one more slot after the text entries, so a line added to the enum also shifts
    /// which time falls to it.
    /// </summary>
    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group == SubtitleGroup.Intro ? [.. customEventTextEntries, Blank] : [];

    protected override float[] slotTimes(SubtitleGroup group) => group == SubtitleGroup.Intro ? subtitleTimesIntro : [];
}
