namespace Zenmark.World;

/// <summary>What lies over what. The dock and the pause button are drawn at <see cref="Gui.SortOrder"/>, below all of these.</summary>
public static class CanvasOrder
{
    public const int Menu = 150;
    public const int Banner = 200;
    public const int FilmBackdrop = 290;
    public const int FilmControls = 300;
    public const int Achievements = 400;
    public const int Message = 500;
    public const int Blackout = 600;
}
