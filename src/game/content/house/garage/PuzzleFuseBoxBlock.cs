namespace Zenmark.Game;

/// <summary>A block of the fuse box, one cell thick, which slides along its length.</summary>
public sealed class PuzzleFuseBoxBlock : BehaviourBase
{
    public enum BlockID
    {
        Plug,
        Horizontal1,
        Horizontal2,
        Horizontal3,
        Horizontal4,
        Vertical1,
        Vertical2,
        Vertical3,
        Vertical4,
        Vertical5,
        Vertical6,
    }

    /// <summary>The values are those of the axis in a vector.</summary>
    public enum Directions
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public required BlockID blockID;
    public required int width,
        height;

    public Directions direction => width > height ? Directions.Horizontal : Directions.Vertical;
    public bool isPlug => blockID == BlockID.Plug;

    /// <summary>Its middle in the world, as saved.</summary>
    public Vector3 Position
    {
        get
        {
            if (!UserPrefs.HasKeyVector(Key))
                UserPrefs.SetVector3(Key, Node.Position);
            return UserPrefs.GetVector3(Key);
        }
        set => UserPrefs.SetVector3(Key, Node.Position = value);
    }

    string Key => field ??= $"PuzzleFuseBox_blockPos{(int)blockID}";
}
