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
        var title = UserPrefs.GetCurrentSceneType() switch
        {
            SceneType.OutroChapter1 => SceneType.Chapter2Title,
            SceneType.OutroChapter2 => SceneType.Chapter3Title,
            SceneType.OutroChapter3 => SceneType.Chapter4Title,
            SceneType.OutroChapter4 => SceneType.Chapter5Title,
            _ => SceneType.None,
        };
        if (title != SceneType.None)
            AppDelegate.Instance.LoadScene(false, title, TransitionType.Snap, PortalType.None, SceneType.None);
    }
}
