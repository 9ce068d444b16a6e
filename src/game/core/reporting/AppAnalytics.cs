/*
 * Turns moments of play into calls on the analytics service. The public static methods can be
 * called from anywhere and need no instance; what they report passes through Send, which attaches
 * a dictionary built afresh for that event. The instance exists for one job: it remembers when the
 * current sitting began, and on suspension it reports a custom event if the sitting was long, the
 * title is past and a chapter is current. How much the dictionary holds depends on the
 * application's state at the moment of sending.
 */
namespace Zenmark.Game;

/// <summary>Reports how the game is played to the analytics service, and notices long sittings that end in leaving it.</summary>
public sealed class AppAnalytics : BehaviourBase
{
    const int LongSittingSeconds = 1200;

    /// <summary>
    /// Covers the first sitting, from the creation of this component; each later one is restarted
    /// by a resume.
    /// </summary>
    DateTime currentSessionStarted = Services.Device.LocalNow;

    /// <summary>
    /// Without an application instance the state is null, which matches neither pattern, so this is
    /// false during early boot.
    /// </summary>
    static bool IsPastTitle =>
        AppDelegate.InstanceOrNull?.appState is AppDelegate.AppState.Home or AppDelegate.AppState.Game;

    static string CurrentSceneName =>
        (AppDelegate.InstanceOrNull?.currentScene?.sceneType ?? SceneType.None).ToString();

    /// <summary>Reports the first button that this installation's player ever presses, and no later one.</summary>
    public static void FirstInteraction(string firstActionName)
    {
        if (UserPrefs.GetBool("FirstInteractionReported"))
            return;
        // Stored before sending, so any later call stops at the check above.
        UserPrefs.SetBool("FirstInteractionReported", true);
        Send(UsageEvent.FirstInteraction, firstActionName);
    }

    public static void TutorialStart(string name) => Send(UsageEvent.TutorialStart, name);

    /// <summary>
    /// The index leads the name: step 3 of "Intro" goes out as "3 Intro".
    /// </summary>
    public static void TutorialStep(string name, int stepIndex) => Send(UsageEvent.TutorialStep, $"{stepIndex} {name}");

    public static void TutorialComplete(string name) => Send(UsageEvent.TutorialComplete, name);

    public static void GameStart() => Send(UsageEvent.GameStart);

    public static void GameOver() => Send(UsageEvent.GameOver);

    public static void ChapterStart(AppDelegate.Chapter chapter) => Send(UsageEvent.LevelStart, chapter.ToString());

    public static void ChapterEnd(AppDelegate.Chapter chapter) => Send(UsageEvent.LevelComplete, chapter.ToString());

    public static void ScreenVisit(string screenName) => Send(UsageEvent.ScreenVisit, screenName);

    public static void CutsceneStart(string cutsceneName) => Send(UsageEvent.CutsceneStart, cutsceneName);

    public static void CutsceneSkip(string cutsceneName) => Send(UsageEvent.CutsceneSkip, cutsceneName);

    public static void PuzzleCompleted(PuzzleType puzzleType) => CustomEvent($"PuzzleCompleted_{puzzleType}");

    public static void InventoryIncorrectlyUsed_20Times(CollectableType collectableType) =>
        WrongUses(20, collectableType);

    public static void InventoryIncorrectlyUsed_35Times(CollectableType collectableType) =>
        WrongUses(35, collectableType);

    public static void InventoryIncorrectlyUsed_50Times(CollectableType collectableType) =>
        WrongUses(50, collectableType);

    public static void InventoryIncorrectlyUsed_100Times(CollectableType collectableType) =>
        WrongUses(100, collectableType);

    public static void CustomEvent(string name) => Send(UsageEvent.Custom, name);

    public override void OnAppSuspended(bool pauseStatus)
    {
        // A false status is the return to the app, which starts a new sitting and reports nothing.
        if (!pauseStatus)
        {
            currentSessionStarted = Services.Device.LocalNow;
            return;
        }
        // The cast drops the fraction, so 1200.9 seconds count as 1200 and are not over the limit;
        // 1201 are.
        long seconds = (long)(Services.Device.LocalNow - currentSessionStarted).TotalSeconds;
        var chapter = UserPrefs.GetCurrentChapter();
        if (seconds > LongSittingSeconds && IsPastTitle && chapter != AppDelegate.Chapter.None)
            CustomEvent($"ExitAppAfter20Mins_{chapter}_{CurrentSceneName}");
    }

    /// <summary>
    /// Counts nothing itself: the caller decides when the number in the event's name has been
    /// reached.
    /// </summary>
    static void WrongUses(int times, CollectableType item) =>
        CustomEvent($"InventoryIncorrectlyUsed_{times}Times_{item}");

    static void Send(UsageEvent kind, string name = "") => Services.Analytics.Send(kind, name, getCustomEventData());

    static Dictionary<string, string> getCustomEventData()
    {
        var data = new Dictionary<string, string>
        {
            // Readers of the events know the key by this spelling.
            ["Platfrom"] = Services.Device.PlatformName,
            ["BundleIdentifier"] = Services.App.Identifier,
        };
        // Until Home or Game is reached, an event carries the platform and identifier alone, and
        // the version, language and scene are not asked for.
        if (!IsPastTitle)
            return data;
        data["Version"] = OptionsScreen.GetVersionString();
        data["LanguageApp"] = UserPrefs.GetLanguage().ToString();
        data["CurrentScene"] = CurrentSceneName;
        return data;
    }
}
