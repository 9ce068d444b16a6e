namespace Zenmark.Game;

/// <summary>Stands in for a chapter that has no locations yet. It offers the pause button and leaves the save alone.</summary>
public sealed class SceneUnbuiltChapter : SceneBase
{
    /// <summary>Takes the place of the current scene, which stays the saved one.</summary>
    public static void Open()
    {
        var app = AppDelegate.Instance;
        app.CleanUpScene(app.currentScene);
        app.currentScene = null;
        app.OpenLoadedScene(SceneType.UnbuiltChapter);
    }

    public override bool sceneTransitionsActive() => false;

    // Not the base's, which counts the visit.
    public override void OnFirstFrame()
    {
        hideChrome();
        changePauseButtonState(PauseButtonState.Active);
    }

    public override void OnEveryFrame()
    {
        // Reading the notice is not play, and must not count against a speed run.
        AppDelegate.Instance.totalPlayDuration = 0;
        base.OnEveryFrame();
    }
}
