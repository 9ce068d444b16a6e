namespace Zenmark.Game;

/// <summary>The scene that closes a chapter, behind the end-of-chapter screen.</summary>
public abstract class SceneOutroBase : SceneBase
{
    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hideChrome();
    }

    public virtual void ShowScreen() => AppDelegate.Instance.DisplayScreen(AppDelegate.ScreenType.End);

    /// <summary>Goes on from the outro that the player is in to the next chapter's title.</summary>
    public static void NextChapter()
    {
        if (AppDelegate.titleAfter(UserPrefs.GetCurrentSceneType()) is { } title)
            AppDelegate.Instance.LoadScene(title, TransitionType.Snap);
    }
}
