/*
 * Builds players for menu tests on a catalogue in which a location is a bare node with a
 * SceneBase, so the tests do not depend on what locations contain. NewPlayer and In pass
 * EmptyTheLocations on to be run at launch, and the two Options methods bring such a player to the
 * options screen.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>Players for the menus' tests, in a game whose locations are all empty rooms but for the chapters' cards and endings.</summary>
static class MenuRig
{
    public static Player NewPlayer() => new Player { AtLaunch = EmptyTheLocations }.Launch();

    public static Player In(SceneType location, int chapter = 1, Action? prepare = null) =>
        TestGame.At(location, chapter, prepare: prepare, atLaunch: EmptyTheLocations);

    public static OptionsScreen Options(this Player p) =>
        p.Shown(AppDelegate.ScreenType.Options, () => Player.App.optionsScreen);

    public static OptionsScreen OptionsFromHome(this Player p)
    {
        var home = p.GoHome();
        p.Click(home.buttonMenu);
        p.Wait(1);
        p.Click(home.buttonOptions);
        return p.Options();
    }

    static void EmptyTheLocations()
    {
        var catalogue = new Catalogue();
        // Names containing "Chapter", such as OutroChapter1, are not replaced, so tests can reach
        // the real endings.
        foreach (string name in Enum.GetNames<SceneType>().Where(name => !name.Contains("Chapter")))
            catalogue.With(name, () => new Node(name).Add(new SceneBase { sceneName = name }));
        Scenes.Source = catalogue;
    }
}
