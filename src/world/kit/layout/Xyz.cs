namespace Zenmark.World;

/// <summary>Three numbers in metres or degrees, written <c>(0, 1.4, -2)</c>. A node stands for the middle of its models.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    /// <summary>The same place or distance in the game's units.</summary>
    public Vector3 Units => Value * Space.UnitsPerMetre;

    public static implicit operator Xyz((double X, double Y, double Z) v) =>
        new(new Vector3((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(Vector3 v) => new(v);

    public static implicit operator Xyz(Node node) =>
        new(
            (Space.BoundsOf(node) is { IsEmpty: false } bounds ? node.ToWorld(bounds.Centre) : node.Position)
                / Space.UnitsPerMetre
        );

    public static Xyz operator +(Xyz a, Xyz b) => new(a.Value + b.Value);
}
