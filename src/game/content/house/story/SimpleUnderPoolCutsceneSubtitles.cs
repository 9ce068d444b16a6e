/*
 * Gives the subtitle base the text slots and the times of a group. UnderPool gets the entries and
 * its own times, another group two empty arrays.
 */
namespace Zenmark.Game;

/// <summary>The subtitles of the film under the pool.</summary>
public sealed class SimpleUnderPoolCutsceneSubtitles : SubtitleHolder<SimpleUnderPoolCutsceneSubtitles.SubtitleGroup>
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
        Line11,
        Line12,
    }

    public enum SubtitleGroup
    {
        None,
        UnderPool,
    }

    public required float[] subtitleTimesUnderPool;

    /// <summary>
    /// Blank comes after the text entries as the last slot, so the times have to be kept in step
    /// when a line is added.
    /// </summary>
    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group == SubtitleGroup.UnderPool ? [.. customEventTextEntries, Blank] : [];

    protected override float[] slotTimes(SubtitleGroup group) =>
        group == SubtitleGroup.UnderPool ? subtitleTimesUnderPool : [];
}
