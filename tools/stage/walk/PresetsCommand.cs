using Zenmark.Game;
using Zenmark.Walkthrough;

namespace Zenmark.Stage;

/// <summary>Records the save that each later chapter starts from, by playing up to it.</summary>
static class PresetsCommand
{
    static readonly (Goal After, AppDelegate.Chapter Chapter, SceneType Title)[] Presets =
    [
        (Goal.Chapter1End, AppDelegate.Chapter.Chapter2, SceneType.Chapter2Title),
        (Goal.Chapter2End, AppDelegate.Chapter.Chapter3, SceneType.Chapter3Title),
        (Goal.Chapter3End, AppDelegate.Chapter.Chapter4, SceneType.Chapter4Title),
        (Goal.Broadcast, AppDelegate.Chapter.Chapter5, SceneType.Chapter5Title),
    ];

    /// <summary>What belongs to this one playing, though a preset would let it through: the code as typed, the day of the rating request.</summary>
    static readonly string[] Personal = ["BrokenKeypad_buttonOrder", "LastAskedForRatings"];

    public static int Run(string[] arguments)
    {
        new Options(arguments).RefuseTheRest();
        var saves = Saves.AlongTheWalk(Presets[^1].After).ToDictionary();
        foreach (var (after, chapter, title) in Presets.Where(preset => saves.ContainsKey(preset.After)))
        {
            using var run = new Runtime();
            Preferences.Store = new(saves[after].Values.Where(value => !Personal.Any(value.Key.Contains)));
            UserPrefs.SetCurrentSceneType(title);
            string path = $"assets/{SerializedPrefs.PathOf(chapter)}";
            File.WriteAllText(Repository.Locate(path), SerializedPrefs.Record(Preferences.Store));
            Console.WriteLine($"Recorded {path}.");
        }
        return 0;
    }
}
