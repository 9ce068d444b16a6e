namespace Zenmark.Game;

/// <summary>A screen that the application object shows and later takes away.</summary>
public interface IMenuScreen
{
    /// <summary>Called just before the screen's scene is unloaded.</summary>
    void CleanUp();
}
