namespace Zenmark.Game;

/// <summary>A screen that explains the controls.</summary>
public class ControlsScreenBase : CanvasScreenBase, IMenuScreen
{
    public enum AccessedFrom
    {
        Options = 0,
        Intro = 1,
        Pause = 2,
    }

    public AccessedFrom accessedFrom { get; set; }

    public override void Init()
    {
        base.Init();
        AppDelegate.Instance.ConstrolsSceneLoaded(this);
    }

    public virtual void CleanUp() { }
}
