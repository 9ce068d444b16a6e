namespace Zenmark.Game;

/// <summary>An empty location that lasts one frame and hands over to the saved one.</summary>
public sealed class ScenePreloader : SceneBase
{
    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, true);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hideChrome();
        AppDelegate.Instance.OpenLoadedScene(UserPrefs.GetCurrentSceneType());
        AppDelegate.Instance.CleanUpScene(this);
    }
}
