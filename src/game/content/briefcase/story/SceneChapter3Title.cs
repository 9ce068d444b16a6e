namespace Zenmark.Game;

/// <summary>The title card of the third chapter, which opens in the briefcase.</summary>
public sealed class SceneChapter3Title : SceneChapterTitleBase
{
    public override AppDelegate.Chapter Chapter => AppDelegate.Chapter.Chapter3;
    public override string ChapterNumber =>
        AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.Chapter3Number);
    public override string ChapterName =>
        AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.Chapter3Name);

    public override void TitleComplete() => AppDelegate.Instance.LoadScene(SceneType.Briefcase, TransitionType.Snap);
}
