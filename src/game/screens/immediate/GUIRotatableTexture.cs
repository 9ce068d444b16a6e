/*
 * Draws a picture rotated about its centre, placed by an anchor on the screen's edge plus an
 * offset. updateGUI recomputes the rectangle at each call, so it follows changes to the display
 * size, alignment or offset.
 */
namespace Zenmark.Game;

/// <summary>A picture for the immediate pass, turned about its centre at a place on the screen's edge.</summary>
public sealed class GUIRotatableTexture : Component
{
    public enum AlignmentScreenpoint
    {
        TopLeft = 0,
        TopMiddle = 1,
        TopRight = 2,
        LeftMiddle = 3,
        RightMiddle = 4,
        BottomLeft = 5,
        BottomMiddle = 6,
        BottomRight = 7,
    }

    public required IPicture texture;
    public float angle;
    public AlignmentScreenpoint alignment;
    public Vector2 offset;

    /// <summary>
    /// Stands in until the first frame reads the picture's real size.
    /// </summary>
    Vector2 size = new(128);

    public Rect rect { get; private set; }

    public override void OnFirstFrame()
    {
        size = texture.Size;
        updateSettings();
    }

    public void updateSettings()
    {
        var (width, height) = (Display.Width, Display.Height);
        Vector2 anchor = alignment switch
        {
            AlignmentScreenpoint.TopMiddle => new(width / 2, 0),
            AlignmentScreenpoint.TopRight => new(width, 0),
            AlignmentScreenpoint.LeftMiddle => new(0, height / 2),
            AlignmentScreenpoint.RightMiddle => new(width, height / 2),
            AlignmentScreenpoint.BottomLeft => new(0, height),
            AlignmentScreenpoint.BottomMiddle => new(width / 2, height),
            AlignmentScreenpoint.BottomRight => new(width, height),
            _ => Vector2.Zero,
        };
        // The anchor places the centre, not a corner. At TopRight on a display 800 wide, a size of
        // 128 and an offset of (-64, 64) give a rectangle from (672, 0) to (800, 128).
        rect = Rect.Between(anchor + offset - size / 2, anchor + offset + size / 2);
    }

    public void updateGUI()
    {
        updateSettings();
        // Kept and put back after drawing, or everything drawn later would be turned as well.
        var matrix = Gui.Matrix;
        Gui.RotateAbout(angle, rect.Centre);
        Gui.Draw(rect, texture);
        Gui.Matrix = matrix;
    }
}
