using Zenmark.Desktop;
using Zenmark.Engine;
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

    /// <summary>Reads what a folder's save holds, as the game would at launch.</summary>
    public static PreferenceStore Read(string folder)
    {
        using var file = new SaveFile(folder, new Notices(), Game.UserPrefs.IsApplicationKey);
        return new(file.Store.Values);
    }

    /// <summary>Writes a save into a folder, over whatever the folder held.</summary>
    public static void Write(PreferenceStore save, string folder)
    {
        Directory.CreateDirectory(folder);
        using var file = new SaveFile(folder, Services.Notices, Game.UserPrefs.IsApplicationKey);
        file.Store.Clear();
        foreach (var (key, value) in save.Values)
            file.Store[key] = value;
        file.Flush();
    }
}
