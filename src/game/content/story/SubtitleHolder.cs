namespace Zenmark.Game;

/// <summary>Subtitles whose times are known before they play, for a check to weigh against their words.</summary>
public interface ITimedSubtitles
{
    /// <summary>The key of each subtitle and the seconds until the slot after it, in every group that has its times.</summary>
    IEnumerable<(string Key, float Seconds)> SubtitleSpans();

    /// <summary>The lines of the group that a cutscene of this name shows, with their times; none if it shows none.</summary>
    (string[] Lines, float[] Times)? SubtitlesOf(string cutscene);
}

/// <summary>An inert object that keeps the subtitles of a scene's cutscenes as its custom lines, a group for each cutscene.</summary>
public abstract class SubtitleHolder<TGroup> : Simple, ITimedSubtitles
    where TGroup : struct, Enum
{
    /// <summary>A slot that empties the band. The last slot of a group is one, and marks the end.</summary>
    protected const int Blank = 0;

    /// <summary>A group's lines in the current language, one for each slot.</summary>
    public string[] getSubtitleText(TGroup group) =>
        [.. subtitleSlots(group).Select(slot => slot == Blank ? "" : getCustomSimpleText(slot))];

    public IEnumerable<(string Key, float Seconds)> SubtitleSpans()
    {
        foreach (var group in Enum.GetValues<TGroup>())
        {
            int[] slots = subtitleSlots(group);
            float[] times = slotTimes(group);
            for (int i = 0; i + 1 < Math.Min(slots.Length, times.Length); i++)
            {
                if (slots[i] != Blank)
                    yield return (
                        customEventTextNames[Array.IndexOf(customEventTextEntries, slots[i])],
                        times[i + 1] - times[i]
                    );
            }
        }
    }

    public (string[] Lines, float[] Times)? SubtitlesOf(string cutscene) =>
        Enum.TryParse(cutscene, out TGroup group) && slotTimes(group) is { Length: > 0 } times
            ? (getSubtitleText(group), times)
            : null;

    /// <summary>The values of the custom lines in the order in which a group shows them; none for an unknown group.</summary>
    protected abstract int[] subtitleSlots(TGroup group);

    /// <summary>When each slot of a group is shown; none for a group whose lines are said rather than subtitled.</summary>
    protected abstract float[] slotTimes(TGroup group);
}
