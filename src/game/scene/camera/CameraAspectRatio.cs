namespace Zenmark.Game;

/// <summary>Keeps a camera's picture at 16:9, with bars where the screen is taller or wider.</summary>
public sealed class CameraAspectRatio : Component
{
    const float Widescreen = 16f / 9;

    public override void OnFirstFrame()
    {
        var excess = Display.Aspect / Widescreen;
        Node.Get<Camera>()?.Viewport =
            excess < 1 ? new Rect(0, (1 - excess) / 2, 1, excess) : new Rect((1 - 1 / excess) / 2, 0, 1 / excess, 1);
    }
}
