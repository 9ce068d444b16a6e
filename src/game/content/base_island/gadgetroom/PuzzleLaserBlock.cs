namespace Zenmark.Game;

/// <summary>
/// A block that a laser's beam can be bounced off. Which of its four faces reflect is a set of bits; a face reflects
/// only if the beam strikes it square, along one of the block's own axes.
/// </summary>
public sealed class PuzzleLaserBlock : BehaviourBase
{
    [Flags]
    public enum ActiveSides
    {
        None = 0,
        Top = 1,
        Right = 2,
        RightTop = 3,
        Bottom = 4,
        BottomTop = 5,
        BottomRight = 6,
        BottomRightTop = 7,
        Left = 8,
        LeftTop = 9,
        LeftRight = 10,
        LeftRightTop = 11,
        LeftBottom = 12,
        LeftBottomTop = 13,
        LeftBottomRight = 14,
        LeftBottomRightTop = 15,
    }

    public ActiveSides activeSides = ActiveSides.LeftBottomRightTop;

    public Vector3 LocalPosition
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    /// <summary>Whether the face whose outward normal this is reflects the beam.</summary>
    public bool SideReflects(Vector3 normal)
    {
        ActiveSides side =
            normal == Vector3.UnitY ? ActiveSides.Top
            : normal == Vector3.UnitX ? ActiveSides.Right
            : normal == -Vector3.UnitY ? ActiveSides.Bottom
            : normal == -Vector3.UnitX ? ActiveSides.Left
            : ActiveSides.None;
        return side != ActiveSides.None && activeSides.HasFlag(side);
    }
}
