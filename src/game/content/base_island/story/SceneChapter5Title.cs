/*
 * Fills in the shared title scene for the fifth chapter; TitleComplete leads to
 * SceneUnbuiltChapter, as the fourth chapter's does.
 */
namespace Zenmark.Game;

/// <summary>The title card of the fifth chapter.</summary>
public sealed class SceneChapter5Title : SceneChapterTitleBase
{
    public override AppDelegate.Chapter Chapter => AppDelegate.Chapter.Chapter5;
    /// <summary>
    /// Nothing is cached here: each read asks globalText again.
    /// </summary>
    public override string ChapterNumber =>
        AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.Chapter5Number);
    public override string ChapterName =>
        AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.Chapter5Name);

    public override void TitleComplete() => SceneUnbuiltChapter.Open();
}
