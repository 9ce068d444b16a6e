namespace Zenmark.Engine;

/// <summary>Shows a player's picture, in place of the game's, for as long as it is switched on.</summary>
public sealed class VideoSurface : Component
{
    public IVideoPlayer? Player
    {
        get;
        set
        {
            field?.Present(null);
            field = value;
            Present();
        }
    }

    public VideoFit Fit
    {
        get;
        set
        {
            field = value;
            Present();
        }
    }

    public override void OnSwitchedOn() => Present();

    public override void OnSwitchedOff() => Present();

    void Present() => Player?.Present(IsRunning ? Fit : null);
}
