/*
 * Runs the app's state machine, in which setAppState cleans up the old state and then enters the
 * new one. Title and Home show a menu and pause play; Game chooses a location from the save and
 * resumes it. Entering Home also prepares the save with an ID, a first language and the version
 * history. Leaving Game lets the location store its progress before it is unloaded.
 */
namespace Zenmark.Game;

// The way from title to home to game, and back.
public partial class AppDelegate
{
    static readonly DateTime UniqueIDEpoch = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Utc);

    public AppState appState { get; set; }

    public static string GenerateUniqueID()
    {
        var device = Services.Device;
        long seconds = (long)Math.Round((device.UtcNow - UniqueIDEpoch).TotalSeconds);
        // Time and draws are written in hexadecimal: a draw of 0.5 becomes 500,000,000 and appears
        // as 1DCD6500.
        return $"{device.LanguageName}-{device.PlatformName}-{seconds:X}-{Draw():X}-{Draw():X}";

        static int Draw() => (int)(Dice.Value * 1_000_000_000.0);
    }

    public void setTitleAppState(TitleScreen.State titleScreenStartState)
    {
        // Checked before the start state is stored, or a call made on the title would leave it
        // behind for the next showing.
        if (appState == AppState.Title)
            return;

        this.titleScreenStartState = titleScreenStartState;
        setAppState(AppState.Title);
    }

    public void setAppState(AppState state)
    {
        if (state == appState)
        {
            Log.Warning($"**** Ignoring APP STATE change to: {state}");
            return;
        }

        // Runs while appState still holds the old state, which decides how much has to be cleaned
        // up.
        cleanUpAppState();
        appState = state;
        Log.Info($"*** APP STATE: {state}");
        // None has no case: it cleans up the old state and enters nothing.
        switch (state)
        {
            case AppState.Title:
                DisplayScreen(ScreenType.Title);
                PauseManager.Pause();
                break;
            case AppState.Home:
                enterHome();
                break;
            case AppState.Game:
                enterGame();
                break;
        }
    }

    public void migrate(IReadOnlyList<string> versionHistory)
    {
        if (versionHistory.Count == 0)
            Log.Warning("Migrating versions - no version history found!");
        else
            Log.Info($"Migrating versions from: {versionHistory[^1]}, to: {appPlayerSettings.bundleVersion}");
    }

    public override void OnAppQuitting()
    {
        // The location gets to store what is pending before the save is written.
        currentScene?.sceneWillExit();
        UserPrefs.Save();
    }

    void enterHome()
    {
        if (UserPrefs.GetUserData_UUID() == "")
            UserPrefs.SetUserData_UUID(GenerateUniqueID());

        // Done once per save, so a language the player picks later is not overwritten. resetGame
        // sets the mark again for the same reason.
        if (!UserPrefs.GetLanguageDefaultApplied())
        {
            var language = DetermineDefaultLanguage();
            UserPrefs.SetLanguageDefaultApplied(true);
            UserPrefs.SetLanguage(language);
            Log.Info($"*** Default OS Language: {language}");
        }

        var history = UserPrefs.GetVersionHistory();
        // Only the latest entry is compared, so going from version A to B and back to A records A
        // twice.
        if (history.LastOrDefault() != appPlayerSettings.bundleVersion)
        {
            migrate(history);
            UserPrefs.SetVersionHistory([.. history, appPlayerSettings.bundleVersion]);
        }

        audioManager.refreshMusicState(UserPrefs.GetMusicMuted());
        audioManager.refreshSFXState(UserPrefs.GetSFXMuted());
        UserPrefs.Save();
        DisplayChapterSelectScreen();
    }

    void enterGame()
    {
        const SceneBase.TransitionType snap = SceneBase.TransitionType.Snap;
        var saved = UserPrefs.GetCurrentSceneType();
        // A place that is lost or cannot be read is no new game while the rest of the save shows the story begun.
        if (saved == SceneType.None && !storyHasBegun())
        {
            AppAnalytics.GameStart();
            LoadScene(true, SceneType.Chapter1Title, snap);
        }
        else if (canResumeIn(saved))
            LoadScene(true, saved, snap, UserPrefs.GetOverridePortalCloseUp(), UserPrefs.GetOverrideBackToScene());
        else
            LoadScene(true, standInFor(saved), snap);

        // Title and Home left play paused.
        PauseManager.Resume();
    }

    /// <summary>
    /// One sign is enough: a stored scene that cannot be read, a current chapter, or a previous
    /// scene that can be resumed.
    /// </summary>
    static bool storyHasBegun() =>
        UserPrefs.IsCurrentSceneTypeUnreadable()
        || UserPrefs.GetCurrentChapter() != Chapter.None
        || canResumeIn(UserPrefs.GetPreviousSceneType());

    // The preloader opens whatever is saved, so resuming in it would never end.
    static bool canResumeIn(SceneType scene) =>
        Enum.IsDefined(scene) && scene is not (SceneType.None or SceneType.ScenePreloader);

    SceneType standInFor(SceneType unknown)
    {
        // The previous scene comes first, then the start of the current chapter. With neither, the
        // story resumes at the start of Chapter1.
        var previous = UserPrefs.GetPreviousSceneType();
        var chapter = UserPrefs.GetCurrentChapter();
        var standIn = canResumeIn(previous)
            ? previous
            : GetStartScene(chapter == Chapter.None ? Chapter.Chapter1 : chapter);
        Log.Warning($"The saved scene {unknown} is not a location; resuming in {standIn}.");
        return standIn;
    }

    void cleanUpAppState()
    {
        DisplayScreen(ScreenType.None);
        if (appState != AppState.Game)
            return;

        OnOrvelVideoComplete(userSkipped: true, cleanUpOnly: true);
        // A puzzle that is solved but still animating has yet to store that.
        currentScene?.sceneWillExit();
        // The location has had its say in sceneWillExit, so it can go. Clearing currentScene makes
        // the next LoadScene open its location at once instead of waiting a frame.
        CleanUpScene(currentScene);
        currentScene = null;
        audioManager.stopAllAudio();
        restartAudio();
        clearEventQueue();
    }

    void restartAudio()
    {
        audioManager.OnInstanceCreated();
        audioManager.OnFirstFrame();
    }
}
