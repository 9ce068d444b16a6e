namespace Zenmark.Game;

// Leaving one location and arriving in the next.
public partial class AppDelegate
{
    /// <summary>The location that the player is in; none in the menus and between two locations.</summary>
    public SceneBase? currentScene { get; set; }

    public SceneType GetStartScene(Chapter chapter)
    {
        if (chapter is >= Chapter.Chapter1 and <= Chapter.Chapter5)
            return ChapterTitles.Of(chapter).Scene;

        Log.Warning($"Not handling start scene for chapter: {chapter}");
        return SceneType.Exterior;
    }

    public void LoadScene(
        SceneType sceneType,
        SceneBase.TransitionType transitionType,
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    ) => LoadScene(false, sceneType, transitionType, overridePortalCloseUp, overrideBackToScene);

    public void LoadScene(
        bool resuming,
        SceneType sceneType,
        SceneBase.TransitionType transitionType,
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        Log.Info($"*** Load scene: {sceneType}");
        if (sceneType == SceneType.None)
            return;

        // Only an outro that has been shown goes on to the next chapter. One that play stopped on the way to is shown now,
        // or its end screen would never come and the chapter would count as ended without it.
        if (resuming && UserPrefs.HasVisited(sceneType) && titleAfter(sceneType) is { } title)
        {
            Log.Info($"** Upgrading {sceneType} saved scene to: {title}");
            sceneType = title;
        }

        DisplayScreen(ScreenType.None);
        bool leaving = currentScene is not null;
        CleanUpScene(currentScene);
        currentScene = null;

        if (UserPrefs.GetCurrentSceneType() != sceneType)
            UserPrefs.SetCurrentSceneType(sceneType);
        UserPrefs.SetSceneTransitionType(transitionType);
        UserPrefs.SetOverridePortalCloseUp(overridePortalCloseUp);
        UserPrefs.SetOverrideBackToScene(overrideBackToScene);
        ControllerMapCategory = ControllerMapCategoryType.Game;
        if (leaving)
            StartRoutine(OpenOnceLeft(sceneType));
        else
            OpenLoadedScene(sceneType);
    }

    /// <summary>
    /// Builds the next location a frame after the last has gone, so that the window can let go of all it showed of the
    /// last one first, and the two are never held at once.
    /// </summary>
    IEnumerator<Wait> OpenOnceLeft(SceneType sceneType)
    {
        yield return Wait.Frame;
        OpenLoadedScene(sceneType);
    }

    /// <summary>
    /// Stores the scene that a sequence under way will load at its end, so that play stopped before then goes on there
    /// instead of in a location that has already stored what set the sequence off.
    /// </summary>
    public static void SetOffFor(SceneType sceneType)
    {
        if (UserPrefs.GetCurrentSceneType() != sceneType)
            UserPrefs.SetCurrentSceneType(sceneType);
    }

    /// <summary>Loads a location on top of whatever is loaded, and stores nothing about it.</summary>
    public void OpenLoadedScene(SceneType sceneType)
    {
        if (sceneType == SceneType.ScenePreloader)
        {
            Scenes.Load(nameof(SceneType.ScenePreloader));
            StartRoutine(ClearMemory());
            return;
        }

        // A door may lead where nothing is built yet. The notice stands in, and the save keeps the scene it leads to.
        if (!Scenes.Exists(sceneType.ToString()))
        {
            Log.Info($"** {sceneType} is not built yet");
            sceneType = SceneType.UnbuiltChapter;
        }

        UserPrefs.Save();
        sceneLoader.LoadSceneAsync(sceneType.ToString(), LoadMode.Additive, () => StartRoutine(ClearMemory()));
    }

    public void CleanUpScene(SceneBase? sceneBase)
    {
        if (sceneBase == null)
            return;

        sceneBase.onSceneCleanUp();
        sceneLoader.UnloadSceneAsync(sceneBase.sceneType.ToString());
    }

    public void SceneAwake(SceneBase sceneBase)
    {
        Log.Info($"sceneAwake: {sceneBase}");
        currentScene = sceneBase;
        gameCamera.resetCamera();
    }

    public IEnumerator<Wait> ClearMemory()
    {
        yield return Wait.Frame;
        // Between two locations the screen is black, and a pause for the collector goes unseen.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    /// <summary>The title of the chapter that follows an outro; none for any other scene.</summary>
    public static SceneType? titleAfter(SceneType outro) =>
        outro switch
        {
            SceneType.OutroChapter1 => SceneType.Chapter2Title,
            SceneType.OutroChapter2 => SceneType.Chapter3Title,
            SceneType.OutroChapter3 => SceneType.Chapter4Title,
            SceneType.OutroChapter4 => SceneType.Chapter5Title,
            _ => null,
        };
}
