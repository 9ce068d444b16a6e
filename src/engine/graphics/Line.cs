namespace Zenmark.Engine;

/// <summary>
/// A band through a row of points. For a laser, give its material <see cref="Texture.Beam"/>, additive blending and a glow.
/// </summary>
public sealed class Line() : Effect(Blending.Alpha, texture: null)
{
    public List<Vector3> Points { get; set; } = [Vector3.Zero, Vector3.UnitZ];

    /// <summary>Whether the points are places in the world, rather than in the node's space.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Widths are in the world, whatever the node's scale.</summary>
    public float StartWidth { get; set; } = 0.05f;
    public float EndWidth { get; set; } = 0.05f;
    public Colour StartColour { get; set; } = Colour.White;
    public Colour EndColour { get; set; } = Colour.White;

    /// <summary>Rounds its ends and its bends.</summary>
    public bool Rounded { get; set; } = true;

    /// <summary>Moves a point, first adding as many as it takes to have one of that number.</summary>
    public void SetPoint(int index, Vector3 point)
    {
        while (Points.Count <= index)
            Points.Add(point);
        Points[index] = point;
    }

    protected override int State()
    {
        var state = new HashCode();
        state.Add((InWorldSpace, StartWidth, EndWidth, StartColour, EndColour, Rounded));
        foreach (var point in Points)
            state.Add(point);
        return state.ToHashCode();
    }

    protected override void Build(in Matrix4x4 eye)
    {
        StrokeEnd At(int index)
        {
            float share = (float)index / (Points.Count - 1);
            var place = InWorldSpace ? Points[index] : Node.ToWorld(Points[index]);
            return new(
                place,
                Maths.Lerp(StartWidth, EndWidth, share),
                Colour.Lerp(StartColour, EndColour, share),
                share
            );
        }
        for (int i = 1; i < Points.Count; i++)
            AddStroke(At(i - 1), At(i), eye.Translation, Rounded && i == 1, Rounded);
    }
}
