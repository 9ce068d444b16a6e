/*
 * Swaps menu screens by loading the new one's scene and unloading the old one's a frame later.
 * DisplayScreen drives this, and the Display methods first park the options their screen needs in
 * fields. When the scene is loaded, its screen calls the matching SceneLoaded method, which stores
 * the reference and hands over those options. cleanUpScreen uses the stored reference to clean up,
 * unload the scene and empty the property.
 */
namespace Zenmark.Game;

// The menu screens: one at a time, each in a scene of its own that reports here once it is loaded.
public partial class AppDelegate
{
    /// <summary>
    /// Screens that have been replaced but not yet cleaned up. Whoever removes a type from the set
    /// does its clean-up, so it happens once.
    /// </summary>
    readonly HashSet<ScreenType> leavingScreens = [];
    CreditsScreen.CreditsStyle creditsStyle;
    Action? creditsStartedDelegate;
    Action? creditsEndedDelegate;
    Action<Vector3>? creditsScrollDelegate;
    TitleScreen.State titleScreenStartState;
    ControlsScreenBase.AccessedFrom constrolsAccessedFrom;

    /// <summary>The screen that was last asked for, which may not have reported yet.</summary>
    public ScreenType screenType { get; set; }

    public OptionsScreen.AccessedFrom optionsAccessedFrom { get; set; }
    public ChapterSelectScreen? chapterSelectScreen { get; set; }
    public PauseScreen? pauseScreen { get; set; }
    public OptionsScreen? optionsScreen { get; set; }
    public CreditsScreen? creditsScreen { get; set; }
    public EndScreen? endScreen { get; set; }
    public TitleScreen? titleScreen { get; set; }
    public ControlsScreenBase? controlsScreen { get; set; }

    /// <summary>
    /// The same scene serves whichever place the controls are opened from.
    /// </summary>
    public static string getControlsScreenName(ControlsScreenBase.AccessedFrom accessedFrom) => "UIControlsMobileIntro";

    public static bool BuildUsesControlsScreen() => getControlsScreenName(ControlsScreenBase.AccessedFrom.Intro) != "";

    public void DisplayScreen(ScreenType type)
    {
        Log.Info($"AppDelegate - displayScreen: {type}, current: {screenType}");
        // Asking for the current screen again neither reloads it nor hands it options that were
        // just parked.
        if (type == screenType)
            return;

        // Going from Title to Pause puts Title in the set and unloads it a frame later. If Title
        // is asked for again within that frame, it is cleaned up on the spot and the waiting
        // routine finds nothing to do.
        leavingScreens.Add(screenType);
        StartRoutine(cleanUpScreenAfterDelay(screenType));
        screenType = type;
        if (type == ScreenType.None)
            return;

        ControllerMapCategory = ControllerMapCategoryType.DefaultUI;
        if (!Enum.IsDefined(type))
        {
            Log.Warning($"Unhandled screen type ({type}) in AppDelegate::displayScreen");
            return;
        }

        // Asked for again before it has gone: the old one goes now, or its clean-up would take the new one.
        if (leavingScreens.Remove(type))
            cleanUpScreen(type);
        // End screens are reported with the location they close, so this reads currentScene while
        // it is still set.
        if (type != ScreenType.Controls)
            AppAnalytics.ScreenVisit(type == ScreenType.End ? $"End{currentScene?.sceneType}" : type.ToString());
        // Notebook has no scene here, so it becomes the current screen without anything being
        // loaded.
        if (sceneOf(type) is { } scene)
            sceneLoader.LoadScene(scene, LoadMode.Additive);
    }

    public void DisplayChapterSelectScreen()
    {
        DisplayScreen(ScreenType.ChapterSelect);
        PauseManager.Pause();
    }

    public void DisplayPauseScreen()
    {
        DisplayScreen(ScreenType.Pause);
        PauseManager.Pause();
    }

    public void DisplayOptionsScreen(OptionsScreen.AccessedFrom accessedFrom)
    {
        optionsAccessedFrom = accessedFrom;
        DisplayScreen(ScreenType.Options);
    }

    public void DisplayCreditsScreen(
        CreditsScreen.CreditsStyle creditsStyle,
        Action? creditsStartedDelegate,
        Action? creditsEndedDelegate,
        Action<Vector3>? creditsScrollDelegate
    )
    {
        // Stored before the screen is asked for, because CreditsSceneLoaded reads these fields
        // once the scene reports.
        this.creditsStyle = creditsStyle;
        this.creditsStartedDelegate = creditsStartedDelegate;
        this.creditsEndedDelegate = creditsEndedDelegate;
        this.creditsScrollDelegate = creditsScrollDelegate;
        DisplayScreen(ScreenType.Credits);
    }

    public void DisplayControlsScreen(ControlsScreenBase.AccessedFrom accessedFrom)
    {
        // Has to be set first, since sceneOf passes it on when choosing the scene to load.
        constrolsAccessedFrom = accessedFrom;
        DisplayScreen(ScreenType.Controls);
    }

    public void ChapterSelectSceneLoaded(ChapterSelectScreen screen) => chapterSelectScreen = screen;

    public void PauseSceneLoaded(PauseScreen screen) => pauseScreen = screen;

    public void EndSceneLoaded(EndScreen screen) => endScreen = screen;

    public void OptionsSceneLoaded(OptionsScreen screen)
    {
        optionsScreen = screen;
        screen.accessedFrom = optionsAccessedFrom;
    }

    public void CreditsSceneLoaded(CreditsScreen screen)
    {
        creditsScreen = screen;
        screen.Configure(creditsStyle, creditsStartedDelegate, creditsEndedDelegate, creditsScrollDelegate);
    }

    public void TitleSceneLoaded(TitleScreen screen)
    {
        titleScreen = screen;
        screen.SetState(titleScreenStartState);
        // The start state serves one showing only; a title opened later without a state of its own
        // gets None.
        titleScreenStartState = TitleScreen.State.None;
    }

    public void ConstrolsSceneLoaded(ControlsScreenBase screen)
    {
        controlsScreen = screen;
        screen.accessedFrom = constrolsAccessedFrom;
    }

    string? sceneOf(ScreenType type) =>
        type switch
        {
            ScreenType.ChapterSelect => "UIChapterSelect",
            ScreenType.Pause => "UIPause",
            ScreenType.Options => "UIOptions",
            ScreenType.Credits => "UICredits",
            ScreenType.End => "UIEndScreen",
            ScreenType.Title => "UITitle",
            ScreenType.Controls => getControlsScreenName(constrolsAccessedFrom),
            _ => null,
        };

    IEnumerator<Wait> cleanUpScreenAfterDelay(ScreenType type)
    {
        yield return Wait.Frame;
        // False when DisplayScreen has already cleaned this screen up to make room for a new copy.
        if (leavingScreens.Remove(type))
            cleanUpScreen(type);
    }

    void cleanUpScreen(ScreenType type)
    {
        switch (type)
        {
            case ScreenType.None or ScreenType.Notebook:
                break;
            case ScreenType.ChapterSelect:
                chapterSelectScreen = Remove(chapterSelectScreen);
                break;
            case ScreenType.Pause:
                pauseScreen = Remove(pauseScreen);
                break;
            case ScreenType.Options:
                optionsScreen = Remove(optionsScreen);
                break;
            case ScreenType.Credits:
                creditsScreen = Remove(creditsScreen);
                break;
            case ScreenType.End:
                endScreen = Remove(endScreen);
                break;
            case ScreenType.Title:
                titleScreen = Remove(titleScreen);
                break;
            case ScreenType.Controls:
                controlsScreen = Remove(controlsScreen);
                break;
            default:
                Log.Warning($"Unhandled screen type ({screenType}) in AppDelegate::cleanUpCurrentScreen");
                break;
        }

        // Returns null whether or not there was a screen, so the assignment in each case empties
        // the property. CleanUp runs before the unload, while the screen's scene is still loaded.
        T? Remove<T>(T? screen)
            where T : class, IMenuScreen
        {
            if (screen != null)
            {
                screen.CleanUp();
                sceneLoader.UnloadSceneAsync(sceneOf(type)!);
            }
            return null;
        }
    }
}
