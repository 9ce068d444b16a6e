using Zenmark.World;

namespace Zenmark.Walkthrough;

/// <summary>Ways to the screens that no menu leads to, for tests and pictures.</summary>
public static class SpareScreens
{
    /// <summary>Opens one of <see cref="ControlsScenes"/>, which from then on stands in for the tutorial.</summary>
    public static ControlsSettingsScreen OpenControls(this Player p, string scene, ControlsScreenBase.AccessedFrom from)
    {
        Player.App.DisplayScreen(AppDelegate.ScreenType.None);
        p.Wait(.1);
        var catalogue = (Catalogue)Scenes.Source!;
        catalogue.With(AppDelegate.getControlsScreenName(from), catalogue.FindScene(scene)!);
        Player.App.DisplayControlsScreen(from);
        var screen = p.Shown(AppDelegate.ScreenType.Controls, () => Player.App.controlsScreen);
        p.Wait(1);
        return (ControlsSettingsScreen)screen;
    }
}
