/*
 * Closes a chapter from the first frame of its outro scene: the base runs first, then the
 * chapter's end goes to analytics, and last the screen is shown.
 */
namespace Zenmark.Game;

/// <summary>The end of chapter 1.</summary>
public sealed class SceneOutroChapter1 : SceneOutroBase
{
    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AppAnalytics.ChapterEnd(AppDelegate.Chapter.Chapter1);
        ShowScreen();
    }
}

/// <summary>The end of chapter 2.</summary>
public sealed class SceneOutroChapter2 : SceneOutroBase
{
    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AppAnalytics.ChapterEnd(AppDelegate.Chapter.Chapter2);
        ShowScreen();
    }
}
