namespace Zenmark.Game;

/// <summary>A smooth curve through points. Each stretch between two takes an equal share of 0 to 1, whatever its length.</summary>
public sealed class CatmullRom
{
    public CatmullRom(Node nodesParent, bool loop, bool worldSpace) => Refresh(nodesParent, loop, worldSpace);

    public CatmullRom(IReadOnlyList<Node> nodes, bool loop, bool worldSpace) => Refresh(nodes, loop, worldSpace);

    public CatmullRom(IReadOnlyList<Vector3> positions, IReadOnlyList<Vector3>? rotations, bool loop) =>
        Refresh(positions, rotations, loop);

    /// <summary>The points with their ends repeated.</summary>
    public List<Vector3> Positions { get; } = [];

    /// <summary>Euler angles, one for each point given, or none.</summary>
    public List<Vector3> Rotations { get; } = [];

    /// <summary>The point at t on a control list; beyond 0 to 1 the end stretches run on. Zero when there is no curve.</summary>
    public static Vector3 CatmullRomInterpolate(IReadOnlyList<Vector3> controls, float t)
    {
        int stretches = controls.Count - 3;
        if (stretches < 1)
            return controls.Count > 0 ? controls[0] : default;
        int k = Math.Clamp((int)MathF.Floor(stretches * t), 0, stretches - 1);
        float u = stretches * t - k;
        var (p0, p1, p2, p3) = (controls[k], controls[k + 1], controls[k + 2], controls[k + 3]);
        return 0.5f
            * (
                (3 * (p1 - p2) + p3 - p0) * (u * u * u)
                + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (u * u)
                + (p2 - p0) * u
                + 2 * p1
            );
    }

    public Vector3 interpolate(float t) => CatmullRomInterpolate(Positions, t);

    /// <summary>Takes the children in order, leaving out those that only hold the parent's tweens.</summary>
    public void Refresh(Node nodesParent, bool loop, bool worldSpace) =>
        Refresh(
            [.. nodesParent.Children.Where(child => !child.IsGone && child.Get<Tween>() is null)],
            loop,
            worldSpace
        );

    public void Refresh(IReadOnlyList<Node> nodes, bool loop, bool worldSpace) =>
        Refresh(
            [.. nodes.Select(node => worldSpace ? node.Position : node.LocalPosition)],
            [.. nodes.Select(node => worldSpace ? node.Euler : node.LocalEuler)],
            loop
        );

    public void Refresh(IReadOnlyList<Vector3> positions, IReadOnlyList<Vector3>? rotations, bool loop)
    {
        Positions.Clear();
        Rotations.Clear();
        if (positions.Count < 2)
            Log.Error("CatmullRom Error - the nodes array must contain at least two control points!");
        if (positions.Count == 0)
            return;

        Positions.Add(positions[0]);
        Positions.AddRange(positions);
        if (loop)
            Positions.Add(positions[0]);
        Positions.Add(Positions[^1]);
        if (rotations is not null)
            Rotations.AddRange(rotations);
    }
}
