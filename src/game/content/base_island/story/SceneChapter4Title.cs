/*
 * Gives the shared title scene its chapter, number and name, and opens SceneUnbuiltChapter from
 * TitleComplete.
 */
namespace Zenmark.Game;

/// <summary>The title card of the fourth chapter.</summary>
public sealed class SceneChapter4Title : SceneChapterTitleBase
{
    public override AppDelegate.Chapter Chapter => AppDelegate.Chapter.Chapter4;
    /// <summary>
    /// Looked up afresh on each read, so AppDelegate.Instance must exist by then.
    /// </summary>
    public override string ChapterNumber =>
        AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.Chapter4Number);
    public override string ChapterName =>
        AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.Chapter4Name);

    public override void TitleComplete() => SceneUnbuiltChapter.Open();
}
