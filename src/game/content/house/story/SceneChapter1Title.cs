/*
 * Feeds the title card's base its chapter, number and name, and loads the intro with a snap on
 * completion. Both strings are looked up at each read, so neither is held here.
 */
namespace Zenmark.Game;

/// <summary>The title card of chapter 1, which leads to the opening film.</summary>
public sealed class SceneChapter1Title : SceneChapterTitleBase
{
    public override AppDelegate.Chapter Chapter => AppDelegate.Chapter.Chapter1;
    public override string ChapterNumber =>
        AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.Chapter1Number);
    public override string ChapterName =>
        AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.Chapter1Name);

    public override void TitleComplete() => AppDelegate.Instance.LoadScene(SceneType.Intro, TransitionType.Snap);
}
