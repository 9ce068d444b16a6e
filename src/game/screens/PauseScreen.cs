namespace Zenmark.Game;

/// <summary>The screen over a paused game.</summary>
public sealed class PauseScreen : CanvasScreenBase, IMenuScreen
{
    public override void Init()
    {
        base.Init();
        AppDelegate.Instance.PauseSceneLoaded(this);
    }

    public void CleanUp() { }
}
