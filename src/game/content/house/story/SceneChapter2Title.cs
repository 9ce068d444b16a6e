/*
 * Feeds the title card's base the second chapter's value and its number and name, looked up in the
 * global text at each read. Completing the title snaps to the pool scene.
 */
namespace Zenmark.Game;

/// <summary>The title card of chapter 2, which leads to the pool.</summary>
public sealed class SceneChapter2Title : SceneChapterTitleBase
{
    public override AppDelegate.Chapter Chapter => AppDelegate.Chapter.Chapter2;
    public override string ChapterNumber =>
        AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.Chapter2Number);
    public override string ChapterName =>
        AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.Chapter2Name);

    public override void TitleComplete() => AppDelegate.Instance.LoadScene(SceneType.Pool, TransitionType.Snap);
}
