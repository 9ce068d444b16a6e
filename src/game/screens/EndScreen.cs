namespace Zenmark.Game;

/// <summary>The screen at the end of a chapter.</summary>
public sealed class EndScreen : CanvasScreenBase, IMenuScreen
{
    public override void Init()
    {
        base.Init();
        AppDelegate.Instance.EndSceneLoaded(this);
    }

    public void CleanUp() { }
}
