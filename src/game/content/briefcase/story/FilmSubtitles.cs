/*
 * Tells SubtitleHolder, for three films, which lines to show in which order and at what times. A
 * number in subtitleSlots is the value of a line in the CustomEvent enum of the same class, and
 * Blank is an entry that stands for none of them. Each class knows one real group; for None both
 * methods give an empty array.
 */
namespace Zenmark.Game;

/// <summary>The subtitles of the film in which Ruby reads the charge.</summary>
public sealed class SimpleBriefcaseTrialBeginsCutsceneSubtitles
    : SubtitleHolder<SimpleBriefcaseTrialBeginsCutsceneSubtitles.SubtitleGroup>
{
    /// <summary>
    /// The order fixes the slot numbers, with None at 0 and TrialBegins1 at 1, so a member put in
    /// between shifts the lines after it.
    /// </summary>
    public enum CustomEvent
    {
        None,
        TrialBegins1,
        TrialBegins2,
        TrialBegins3,
        TrialBegins4,
        TrialBegins5,
        TrialBegins6,
        TrialBegins7,
    }

    public enum SubtitleGroup
    {
        None,
        TrialBeginsCutscene,
    }

    public required float[] subtitleTimesTrialBegins;

    /// <summary>
    /// The Blank after 4 takes index 4, so TrialBegins5 sits at index 5 while TrialBegins4 is at
    /// index 3.
    /// </summary>
    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group == SubtitleGroup.TrialBeginsCutscene ? [1, 2, 3, 4, Blank, 5, 6, 7, Blank] : [];

    protected override float[] slotTimes(SubtitleGroup group) =>
        group == SubtitleGroup.TrialBeginsCutscene ? subtitleTimesTrialBegins : [];
}

/// <summary>The subtitles of the film in which Ruby explains her kill switch.</summary>
public sealed class SimpleBriefcaseTrialEndsCutsceneSubtitles
    : SubtitleHolder<SimpleBriefcaseTrialEndsCutsceneSubtitles.SubtitleGroup>
{
    public enum CustomEvent
    {
        None,
        TrialEnds1,
        TrialEnds2,
        TrialEnds3,
        TrialEnds4,
        TrialEnds5,
    }

    public enum SubtitleGroup
    {
        None,
        TrialEnds,
    }

    public required float[] subtitleTimesTrialEnds;

    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group == SubtitleGroup.TrialEnds ? [1, 2, 3, 4, 5, Blank] : [];

    protected override float[] slotTimes(SubtitleGroup group) =>
        group == SubtitleGroup.TrialEnds ? subtitleTimesTrialEnds : [];
}

/// <summary>The subtitles of the film in which the bomb blows out the floor.</summary>
public sealed class SimpleBriefcaseOutroCutsceneSubtitles
    : SubtitleHolder<SimpleBriefcaseOutroCutsceneSubtitles.SubtitleGroup>
{
    public enum CustomEvent
    {
        None,
        Outro1,
        Outro2,
        Outro3,
    }

    public enum SubtitleGroup
    {
        None,
        OutroCutscene,
    }

    public required float[] subtitleTimesOutro;

    /// <summary>
    /// Outro2 sits at index 2, behind a Blank that parts it from Outro1.
    /// </summary>
    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group == SubtitleGroup.OutroCutscene ? [1, Blank, 2, 3, Blank] : [];

    protected override float[] slotTimes(SubtitleGroup group) =>
        group == SubtitleGroup.OutroCutscene ? subtitleTimesOutro : [];
}
