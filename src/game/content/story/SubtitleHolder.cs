namespace Zenmark.Game;

/// <summary>An inert object that keeps the subtitles of a scene's cutscenes as its custom lines, a group for each cutscene.</summary>
public abstract class SubtitleHolder<TGroup> : Simple
    where TGroup : struct, Enum
{
    /// <summary>A slot that empties the band. The last slot of a group is one, and marks the end.</summary>
    protected const int Blank = 0;

    /// <summary>A group's lines in the current language, one for each slot.</summary>
    public string[] getSubtitleText(TGroup group) =>
        [.. subtitleSlots(group).Select(slot => slot == Blank ? "" : getCustomSimpleText(slot))];

    /// <summary>The values of the custom lines in the order in which a group shows them; none for an unknown group.</summary>
    protected abstract int[] subtitleSlots(TGroup group);
}
