namespace Zenmark.Game;

/// <summary>The end of the third chapter.</summary>
public sealed class SceneOutroChapter3 : SceneOutroBase
{
    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AppAnalytics.ChapterEnd(AppDelegate.Chapter.Chapter3);
        ShowScreen();
    }
}
