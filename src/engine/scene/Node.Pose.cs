namespace Zenmark.Engine;

// Where a node is: within its parent (Local...), and in the world.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Vector3 localEuler;
    Vector3 lastWorldEuler;
    Matrix4x4 world;
    bool worldIsStale = true;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = Quaternion.Normalize(value);
            Moved();
        }
    }

    /// <summary>Degrees in 0-360. They read back as they were set, whatever other angles give the same rotation.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler = localRotation.ToEuler(localEuler);
        set
        {
            localEuler = value;
            var rotation = Rotations.FromEuler(value);
            if (localRotation == rotation)
                return;
            localRotation = rotation;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in degrees, 0-360.</summary>
    public Vector3 Euler
    {
        get => ParentIsUnturned ? LocalEuler : lastWorldEuler = Rotation.ToEuler(lastWorldEuler);
        set
        {
            lastWorldEuler = value;
            if (ParentIsUnturned)
                LocalEuler = value;
            else
                Rotation = Rotations.FromEuler(value);
        }
    }

    /// <summary>The scales down the tree multiplied: exact unless a turned node lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set
        {
            static float Part(float whole, float above) => above == 0 ? whole : whole / above;
            var above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = new(Part(value.X, above.X), Part(value.Y, above.Y), Part(value.Z, above.Z));
        }
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Matrix4x4 Local =>
        Matrix4x4.CreateScale(localScale)
        * Matrix4x4.CreateFromQuaternion(localRotation)
        * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>From the node's space into the world.</summary>
    public Matrix4x4 World
    {
        get
        {
            if (worldIsStale)
            {
                world = Parent is null ? Local : Local * Parent.World;
                worldIsStale = false;
                poseVersion++;
            }
            return world;
        }
    }

    /// <summary>From the world into the node's space; all zero for a node scaled to nothing.</summary>
    public Matrix4x4 WorldInverse => Matrix4x4.Invert(World, out var inverse) ? inverse : default;

    /// <summary>Differs from its last reading whenever the node or one above it has moved since.</summary>
    public int PoseVersion
    {
        get
        {
            _ = World;
            return poseVersion;
        }
    }

    bool ParentIsUnturned => Parent is null || Parent.Rotation.IsIdentity;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldInverse);

    /// <summary>Turns the node by Euler angles about its own axes.</summary>
    public void Turn(Vector3 degrees)
    {
        var expected = LocalEuler + degrees;
        LocalRotation *= Rotations.FromEuler(degrees);
        localEuler = localRotation.ToEuler(expected);
    }

    /// <summary>Turns the node about a line in the world.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = point + turn.Turn(Position - point);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 worldPoint, Vector3? up = null)
    {
        Rotation = Rotations.Looking(worldPoint - Position, up);
        // Forget the earlier angles: an upright look should read back with no roll.
        localEuler = lastWorldEuler = default;
    }

    void Moved()
    {
        // Whatever lies below a stale node is stale already.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}
