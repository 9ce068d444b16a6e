namespace Zenmark.Game;

/// <summary>Holds the pictures of device frames that an author checks a layout against.</summary>
public sealed class DebugOverlay : Component
{
    public Texture? defaultOverlayBottom;
    public Texture? defaultOverlayTop;
    public bool showBottom = true;
    public bool showTop = true;
    public bool autoChooseBestMatch = true;
    public Texture[] overlayBottomVariants = [];
    public Texture[] overlayTopVariants = [];
    public Texture? bottom;
    public Texture? top;
}
