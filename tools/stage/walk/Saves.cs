using Zenmark.Walkthrough;

namespace Zenmark.Stage;

/// <summary>Saves that come from playing.</summary>
static class Saves
{
    /// <summary>The save after each step, from a new game up to the given one.</summary>
    public static List<(Goal After, PreferenceStore Save)> AlongTheWalk(Goal last)
    {
        List<(Goal, PreferenceStore)> saves = [];
        using var player = new Player { SkipsCutscenes = true }.Launch();
        new Walk(player, Plot.Order(Goal.NewGame, last, null))
        {
            Finished = goal => saves.Add((goal, player.CopyOfSave())),
        }.Run();
        return saves;
    }
}
