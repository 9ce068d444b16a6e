namespace Zenmark.Game;

/// <summary>Which of the lines of one mouse hole the player has heard. Hearing them all, at every hole, is a challenge.</summary>
public sealed class TrevorTalk(string key, string logName, int lines)
{
    public int[] ConversationSeenArray
    {
        get => UserPrefs.GetIntArray(key) is var seen && seen.Length == lines ? seen : new int[lines];
        set => UserPrefs.SetIntArray(key, value);
    }

    public bool HaveSeenAllConversation()
    {
        int heard = ConversationSeenArray.Count(seen => seen != 0);
        Log.Warning($"TREVOR {logName} SEEN ALL: {heard == lines} ({heard}/{lines})");
        return heard == lines;
    }

    /// <summary>Notes a line by its place among those that count; any other place notes nothing.</summary>
    public void Heard(int place)
    {
        var seen = ConversationSeenArray;
        if (place >= 0 && place < lines)
            seen[place] = 1;
        ConversationSeenArray = seen;
        SimpleBriefcaseMouseHoleA.CheckTrevorAchievement();
    }
}
