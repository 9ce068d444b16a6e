namespace Zenmark.Engine;

/// <summary>Flat shapes that face the camera. They are built only when drawn, and again only after a change.</summary>
public abstract class Effect : Drawable
{
    const int CapSteps = 8;

    /// <summary>A mesh for each of the last two eyes that looked, so that a second view does not rebuild the first's.</summary>
    (Mesh Mesh, int BuiltFor)[] built = [];
    Mesh? mesh;
    Effect? meshOwner;
    int lastUsed;

    protected Effect(Blending blending, Texture? texture) =>
        Material = new()
        {
            Blending = blending,
            Unlit = true,
            Texture = texture,
        };

    /// <summary>One end of a stroke.</summary>
    protected readonly record struct StrokeEnd(Vector3 Place, float Width, Colour Colour, float Along = 0.5f);

    /// <summary>The node's scale as one number, which widths and sizes follow.</summary>
    protected float Scale => MathF.Cbrt(MathF.Abs(Node.World.GetDeterminant()));

    public sealed override Mesh? ShapeFrom(in Matrix4x4 eye, out Matrix4x4 toWorld)
    {
        toWorld = Matrix4x4.Identity;
        int state = HashCode.Combine(State(), eye, Node.PoseVersion);
        // A copy of a template starts out holding the template's meshes.
        if (meshOwner != this)
        {
            meshOwner = this;
            built = [(new([]), ~state), (new([]), ~state)];
        }
        int use = built[lastUsed].BuiltFor == state ? lastUsed : 1 - lastUsed;
        lastUsed = use;
        mesh = built[use].Mesh;
        if (built[use].BuiltFor != state)
        {
            built[use].BuiltFor = state;
            mesh.Clear();
            Build(eye);
            mesh.Measure();
        }
        return mesh.Chunks.IsEmpty ? null : mesh;
    }

    /// <summary>A number that differs whenever <see cref="Build"/> would give other shapes.</summary>
    protected abstract int State();

    /// <summary>Adds the shapes, in the world.</summary>
    protected abstract void Build(in Matrix4x4 eye);

    /// <summary>Adds a whole texture, from its centre and the ways to the middle of its right and top edges.</summary>
    protected void AddCard(Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        var normal = Vector3.Cross(up, right);
        Vertex Corner(int u, int v) =>
            new(centre + right * (2 * u - 1) + up * (2 * v - 1), normal, colour) { Uv = new(u, v) };
        mesh!.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }

    /// <summary>Adds a straight band with the height of the texture across it, and rounds the ends that ask for it.</summary>
    protected void AddStroke(StrokeEnd from, StrokeEnd to, Vector3 eye, bool roundStart, bool roundEnd)
    {
        var toEye = (eye - from.Place).Normalised();
        var across = Vector3.Cross(to.Place - from.Place, toEye).Normalised();
        if (across == Vector3.Zero)
            return;
        Vertex Edge(StrokeEnd end, Vector3 way, float v) =>
            new(end.Place + way * end.Width / 2, toEye, end.Colour) { Uv = new(end.Along, v) };
        mesh!.AddQuad(Edge(from, -across, 0), Edge(from, across, 1), Edge(to, across, 1), Edge(to, -across, 0));

        void Round(StrokeEnd end, Vector3 side)
        {
            var outward = Vector3.Cross(side, (eye - end.Place).Normalised());
            Vertex Rim(int step)
            {
                var (sine, cosine) = MathF.SinCos(MathF.PI * step / CapSteps);
                return Edge(end, outward * sine - side * cosine, 0);
            }
            for (int step = 0; step < CapSteps; step += 2)
                mesh.AddQuad(Edge(end, Vector3.Zero, 0.5f), Rim(step), Rim(step + 1), Rim(step + 2));
        }
        if (roundStart)
            Round(from, across);
        if (roundEnd)
            Round(to, -across);
    }
}
