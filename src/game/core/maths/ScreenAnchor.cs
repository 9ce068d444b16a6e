namespace Zenmark.Game;

/// <summary>The nine places of the screen that a rectangle can keep to, row by row.</summary>
public enum ScreenAnchor
{
    TopLeft = 0,
    TopMiddle = 1,
    TopRight = 2,
    MiddleLeft = 3,
    Center = 4,
    MiddleRight = 5,
    BottomLeft = 6,
    BottomMiddle = 7,
    BottomRight = 8,
}
