namespace Zenmark.Game;

/// <summary>The home screen, from which a chapter is begun or continued.</summary>
public sealed class ChapterSelectScreen : CanvasScreenBase, IMenuScreen
{
    public override void Init()
    {
        base.Init();
        AppDelegate.Instance.ChapterSelectSceneLoaded(this);
    }

    public void CleanUp() { }
}
