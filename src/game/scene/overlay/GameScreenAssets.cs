namespace Zenmark.Game;

/// <summary>The pictures from which every location draws its dock, pause button and reticle.</summary>
public sealed class GameScreenAssets : BehaviourBase
{
    public required IPicture dockBg;
    public required IPicture pauseButton;
    public required IPicture pauseButtonDown;
    public required IPicture reticleHorizontal;
    public required IPicture reticleVertical;
    public required IPicture scrollArrowUp;
    public required IPicture scrollArrowDown;

    /// <summary>Stands in for an item that has no icon. Like the icons, it is four times the size shown.</summary>
    public required IPicture tempInventory;
}
