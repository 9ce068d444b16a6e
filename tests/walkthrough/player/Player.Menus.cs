namespace Zenmark.Walkthrough;

// The menus, as far as they stand between the player and the game.
public sealed partial class Player
{
    public bool CanPause =>
        !MenuIsUp && !BehaviourBase.paused && LiveScene is { pauseButtonState: SceneBase.PauseButtonState.Active };

    public static bool MenuIsUp => AppDelegate.Exists && App.screenType != AppDelegate.ScreenType.None;

    /// <summary>Gets from wherever the game is (splash, title, home, pause, tutorial) into a location, or to an end screen.</summary>
    public void Resume()
    {
        Until(
            () => AppDelegate.Exists && !AppMain.Exists && App.appState != AppDelegate.AppState.None,
            what: "the game to start"
        );
        if (BypassesMenus && App.appState != AppDelegate.AppState.Game)
            App.setAppState(AppDelegate.AppState.Game);
        Until(() => App.appState == AppDelegate.AppState.Game);
        Settle();
    }

    /// <summary>Pauses and leaves for the home screen.</summary>
    public void GoHome()
    {
        Release();
        App.setAppState(AppDelegate.AppState.Home);
    }

    /// <summary>Clicks a control of a menu, once it is there to be clicked.</summary>
    public void Click(UiControl control)
    {
        Until(() => CanClick(control), what: $"{control.Node.Path} to take a click");
        Click(control.Rect.ScreenRect.Centre);
    }

    static bool CanClick(UiControl control) =>
        control is { IsRunning: true, IsUsable: true }
        && Ui.NodeAt(control.Rect.ScreenRect.Centre)?.IsWithin(control.Node) == true;

    /// <summary>Takes the next step toward skipping what is playing: a click to show the button, then the button.</summary>
    void SkipCutscene()
    {
        if (Clock.Frame % Clock.StepsPerSecond != 0 || !AppDelegate.Exists)
            return;
        UiButton[] buttons =
            App.VideoIsPlaying ? [App.buttonSkip, App.buttonFullscreen]
            : LiveScene is { CutsceneIsPlaying: true } scene ? [scene.GameUI.buttonSkip, scene.GameUI.buttonFullscreen]
            : [];
        if (buttons.FirstOrDefault(CanClick) is { } button)
            Click(button.Rect.ScreenRect.Centre);
    }
}
