/*
 * Runs the boot as one chain of routines. Each splash scene is loaded on top and waited for until
 * SplashScreenCompleted is called; then the application scene is loaded the same way. Its loaded
 * event starts the clean-up, which makes that scene active, unloads the last splash and finally
 * unloads the boot scene itself.
 */
using System.Globalization;

namespace Zenmark.Game;

/// <summary>The boot controller: plays the splash, brings up the application scene and then takes itself away.</summary>
public sealed class AppMain : BehaviourBase
{
    public const string SceneName = "AppMain";

    static readonly PerRun<AppMain?> instance = new(() => null);

    public GlobalTextAppMain? globalTextAppMain;
    public AppPlayerSettings? appPlayerSettings;

    SceneLoader sceneLoader = null!;
    bool screenHasCompleted;
    string currentSplashScreen = "";

    /// <summary>The controller while booting, and none afterwards.</summary>
    public static AppMain? Instance => instance.Value;

    public static bool Exists => Instance != null;

    public static string[] GetSplashScreens() => ["UISplashTarrowby"];

    public static bool UsingSplashScreens() => GetSplashScreens().Length > 0;

    public static bool UsingAppMain() => UsingSplashScreens();

    /// <summary>
    /// With one splash listed this is "AppMain"; with an empty list the game would start straight
    /// at "AppDelegate".
    /// </summary>
    public static string GetAppStartupScene() => UsingAppMain() ? SceneName : AppDelegate.SceneName;

    public override void OnInstanceCreated()
    {
        if (Exists)
            return;

        instance.Value = this;
        Log.Info("AppMain created.");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        if (AppDelegate.IsRemoteLoggingActive())
            RemoteLogger.Init(AppDelegate.REMOTE_DEBUGGING_URL);
        if (!UserPrefs.GetLanguageDefaultApplied())
            UserPrefs.SetLanguage(AppDelegate.DetermineDefaultLanguage());
        sceneLoader = Node.Add(new SceneLoader());
    }

    public override void OnFirstFrame()
    {
        // A duplicate, which returned early from OnInstanceCreated, must not start a second splash
        // sequence.
        if (Instance == this)
            StartRoutine(splashScreenSequence());
    }

    public void SplashScreenCompleted() => screenHasCompleted = true;

    IEnumerator<Wait> splashScreenSequence()
    {
        foreach (string splash in GetSplashScreens())
        {
            // Cleared before each load, or the completion of the previous splash would end the
            // next one at once.
            screenHasCompleted = false;
            if (currentSplashScreen != "")
                sceneLoader.UnloadSceneAsync(currentSplashScreen);
            currentSplashScreen = splash;
            sceneLoader.LoadScene(splash, LoadMode.Additive);
            while (!screenHasCompleted)
                yield return Wait.Frame;
        }

        // Subscribed before the load begins, so that the event cannot slip past.
        Scenes.SceneLoaded += sceneLoaded;
        sceneLoader.LoadScene(AppDelegate.SceneName, LoadMode.Additive);
    }

    void sceneLoaded(Scene scene)
    {
        if (scene.Name != AppDelegate.SceneName)
            return;

        // Removed at the first match, so that the clean-up starts only once.
        Scenes.SceneLoaded -= sceneLoaded;
        StartRoutine(cleanUpAfterDelay(scene));
    }

    IEnumerator<Wait> cleanUpAfterDelay(Scene scene)
    {
        yield return Wait.Frame;
        Scenes.Active = scene;
        if (currentSplashScreen != "")
            yield return sceneLoader.UnloadSceneAsync(currentSplashScreen);

        // Cleared before the scene goes, so that Exists is already false while it unloads. The
        // unload comes last because this routine belongs to the scene being removed.
        instance.Value = null;
        sceneLoader.UnloadSceneAsync(SceneName);
    }
}
