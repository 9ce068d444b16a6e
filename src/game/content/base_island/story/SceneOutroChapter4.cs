namespace Zenmark.Game;

/// <summary>The end of chapter 4, on the hilltop's dark after the handler's answer.</summary>
public sealed class SceneOutroChapter4 : SceneOutroBase
{
    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AppAnalytics.ChapterEnd(AppDelegate.Chapter.Chapter4);
        ShowScreen();
    }
}
