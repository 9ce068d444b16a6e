namespace Zenmark.Game;

/// <summary>Whether a scene takes the place of the loaded ones or goes on top of them.</summary>
public enum LoadMode
{
    Single,
    Additive,
}

/// <summary>Loads and unloads scenes by name and calls back when that is done.</summary>
public sealed class SceneLoader : BehaviourBase
{
    public delegate void AsyncSceneLoadedDelegate();

    public delegate void AsyncSceneUnloadedDelegate();

    public void LoadScene(string sceneName, LoadMode mode) =>
        Scenes.Load(sceneName, replaceLoaded: mode == LoadMode.Single);

    public Routine LoadSceneAsync(string sceneName, LoadMode mode, AsyncSceneLoadedDelegate? loaded = null) =>
        StartRoutine(LoadSceneAsyncRoutine(sceneName, mode, loaded));

    public Routine UnloadSceneAsync(string sceneName, AsyncSceneUnloadedDelegate? unloaded = null) =>
        StartRoutine(UnloadSceneAsyncRoutine(sceneName, unloaded));

    static IEnumerator<Wait> LoadSceneAsyncRoutine(string sceneName, LoadMode mode, AsyncSceneLoadedDelegate? loaded)
    {
        var load = Scenes.Load(sceneName, replaceLoaded: mode == LoadMode.Single);
        while (!load.IsDone)
            yield return Wait.Frame;
        loaded?.Invoke();
    }

    static IEnumerator<Wait> UnloadSceneAsyncRoutine(string sceneName, AsyncSceneUnloadedDelegate? unloaded)
    {
        var unload = Scenes.Unload(sceneName);
        while (!unload.IsDone)
            yield return Wait.Frame;
        unloaded?.Invoke();
    }
}
