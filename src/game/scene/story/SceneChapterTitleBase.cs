namespace Zenmark.Game;

/// <summary>The scene that opens a chapter: a title card, with no controls and no music.</summary>
public abstract class SceneChapterTitleBase : SceneBase
{
    public abstract AppDelegate.Chapter Chapter { get; }
    public abstract string ChapterNumber { get; }
    public abstract string ChapterName { get; }

    /// <summary>The card has faded; the chapter's first scene is due.</summary>
    public abstract void TitleComplete();

    public override void Init()
    {
        base.Init();
        AppAnalytics.ChapterStart(Chapter);
    }

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hideChrome();
    }
}
