using static Zenmark.Game.AppDelegate;

namespace Zenmark.Walkthrough;

// The menus, as far as they stand between the player and the game.
public sealed partial class Player
{
    public bool CanPause =>
        !MenuIsUp && !BehaviourBase.paused && LiveScene is { pauseButtonState: SceneBase.PauseButtonState.Active };

    public static bool MenuIsUp => AppDelegate.Exists && App.screenType != ScreenType.None;

    /// <summary>Gets from wherever the game is (splash, title, home, pause, tutorial) into a location, or to an end screen.</summary>
    public void Resume()
    {
        Enter();
        while (true)
        {
            Settle();
            if (App.MessagePopupIsOpen)
                Click(App.buttonMessageOK);
            else if (App.screenType is ScreenType.None or ScreenType.End or ScreenType.Credits)
                return;
            else
                LeaveScreen();
        }
    }

    /// <summary>Waits for the game to start and, bypassing the menus, goes into play, however long it is held there.</summary>
    public void Enter()
    {
        AwaitStart();
        if (BypassesMenus && App.appState != AppState.Game)
            App.setAppState(AppState.Game);
    }

    /// <summary>Clicks the pause button, and waits for its screen.</summary>
    public PauseScreen Pause()
    {
        PressPause(() =>
        {
            Until(() => CanPause || App.screenType == ScreenType.Pause, what: "the pause button");
            return true;
        });
        return Shown(ScreenType.Pause, () => App.pauseScreen);
    }

    /// <summary>Goes home through the pause screen, unless the pause button is taken away before it is reached, as when a film begins.</summary>
    public bool TryGoHome()
    {
        if (!PressPause(() => Within(1, () => CanPause || App.screenType == ScreenType.Pause)))
            return false;
        Click(Shown(ScreenType.Pause, () => App.pauseScreen).buttonHome);
        Shown(ScreenType.ChapterSelect, () => App.chapterSelectScreen);
        return true;
    }

    bool PressPause(Func<bool> buttonThere)
    {
        Release();
        // A press that is under way when the game stops taking input is lost, as a person's would be.
        for (int tries = 0; App.screenType != ScreenType.Pause && tries < 10; tries++)
        {
            if (!buttonThere())
                return false;
            var button = Scene.pauseButtonRect.Centre;
            Click(button with { Y = Display.Height - button.Y });
            Within(.5, () => App.screenType == ScreenType.Pause);
        }
        return App.screenType == ScreenType.Pause;
    }

    /// <summary>Gets to the home screen from the splash, the title, the pause screen or a location.</summary>
    public ChapterSelectScreen GoHome()
    {
        AwaitStart();
        if (App.appState == AppState.Title)
            LeaveScreen();
        else if (App.appState == AppState.Game)
            Click(Pause().buttonHome);
        return Shown(ScreenType.ChapterSelect, () => App.chapterSelectScreen);
    }

    /// <summary>Begins a chapter from the home screen, agreeing to lose the save; the save's own chapter is continued.</summary>
    public void StartChapter(int number)
    {
        var home = GoHome();
        Wait(1);
        Click(home.chapterButtons[number - 1]);
        Click(home.buttonPlay);
        if (home.changeChapterOpen)
            Click(home.buttonYes);
        Until(() => App.appState == AppState.Game, what: $"chapter {number} to start");
        Resume();
    }

    /// <summary>Goes on from an end screen into the next chapter, declining whatever it asks.</summary>
    public void Continue()
    {
        var end = Shown(ScreenType.End, () => App.endScreen);
        if (end.currentPopupType != EndScreen.PopupType.None)
            Click(end.ButtonPromoNo);
        Click(end.ButtonContinue);
        Until(() => App.screenType != ScreenType.End, what: "the end screen to go");
        Resume();
    }

    /// <summary>Waits for the end screen of a chapter. Once it has been shown, a relaunch goes on to the next chapter instead.</summary>
    public void ReachEndScreen(SceneType outro, double seconds = PatienceSeconds) =>
        Until(
            () =>
                HasVisited(outro)
                && (InstanceOrNull?.screenType == ScreenType.End || UserPrefs.GetCurrentSceneType() != outro),
            seconds,
            $"the end screen after {outro}"
        );

    /// <summary>Waits until a screen has been asked for, has loaded and has laid itself out.</summary>
    public T Shown<T>(ScreenType type, Func<T?> screen)
        where T : Component
    {
        Until(() => InstanceOrNull?.screenType == type && screen() is { IsRunning: true }, what: $"the {type} screen");
        Wait(.05);
        return screen()!;
    }

    /// <summary>Clicks a control of a menu, once it is there to be clicked.</summary>
    public void Click(UiControl control)
    {
        Until(() => CanClick(control), what: $"{control.Node.Path} to take a click");
        Click(control.Rect.ScreenRect.Centre);
    }

    void AwaitStart() =>
        Until(() => AppDelegate.Exists && !AppMain.Exists && App.appState != AppState.None, what: "the game to start");

    /// <summary>Takes the way toward the game from the screen that is up.</summary>
    void LeaveScreen()
    {
        var type = App.screenType;
        var way = type switch
        {
            ScreenType.Title => Shown(type, () => App.titleScreen).fullScreenButton,
            ScreenType.ChapterSelect => Shown(type, () => App.chapterSelectScreen).buttonPlay,
            ScreenType.Pause => Shown(type, () => App.pauseScreen).buttonResume,
            ScreenType.Options => Shown(type, () => App.optionsScreen).buttonBack,
            ScreenType.Controls => Shown(type, () => App.controlsScreen).buttonNext!,
            _ => throw Failure($"There is no way on from the {type} screen."),
        };
        if (App.MessagePopupIsOpen)
            Click(App.buttonMessageOK);
        Click(way);
        Until(() => App.screenType != type, what: $"the {type} screen to go");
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
