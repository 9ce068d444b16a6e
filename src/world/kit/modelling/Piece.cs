namespace Zenmark.World;

/// <summary>One painted shape in a set. Size, Turn and At apply in that order, whatever order they are called in.</summary>
public sealed class Piece(Shape shape, Paint paint, Vector3 extent, Matrix4x4 frame)
{
    Vector3 size = Vector3.One,
        place;
    Matrix4x4 turn = Matrix4x4.Identity;
    Paint? fadeTo,
        cover;
    bool castsNoShadow = paint.Glow > 0;

    internal Shape Shape => shape;
    internal Paint Paint => paint;
    internal int? SlotNumber { get; private set; }
    internal Material? Material { get; private set; }

    /// <summary>The brightest that the piece is in each channel.</summary>
    internal Vector3 Peak => Vector3.Max(paint.Rgb, Vector3.Max((fadeTo ?? paint).Rgb, (cover ?? paint).Rgb));

    public Piece At(double x, double y, double z) => At(V(x, y, z));

    public Piece At(Vector3 point)
    {
        place = point;
        return this;
    }

    public Piece Turn(double x = 0, double y = 0, double z = 0)
    {
        turn *= Euler(x, y, z);
        return this;
    }

    /// <summary>Stretches it; a negative factor mirrors it.</summary>
    public Piece Size(double x, double y, double z)
    {
        size = V(x, y, z);
        return this;
    }

    /// <summary>Blends toward another paint from bottom to top.</summary>
    public Piece Fade(Paint top)
    {
        fadeTo = top;
        return this;
    }

    /// <summary>Paints the facets that look up: grass, moss, snow.</summary>
    public Piece Top(Paint paint)
    {
        cover = paint;
        return this;
    }

    public Piece NoShadow()
    {
        castsNoShadow = true;
        return this;
    }

    /// <summary>Moves the paint's colour and glow into this material of the part's model, where game code can change them.</summary>
    public Piece Slot(int number = 0)
    {
        SlotNumber = number;
        return this;
    }

    /// <summary>Lays a material over the paint, its textures stretched across the shape's x and y.</summary>
    public Piece Wearing(Material material)
    {
        Material = material;
        return this;
    }

    /// <summary>The box round the piece, in its part's units.</summary>
    internal Bounds Extent()
    {
        var world = Matrix4x4.CreateScale(extent * size) * turn * Matrix4x4.CreateTranslation(place) * frame;
        var bounds = Bounds.Empty;
        foreach (var vertex in shape.Vertices)
            bounds = bounds.Including(Vector3.Transform(vertex.Position, world));
        return bounds;
    }

    /// <summary>Writes the piece's triangles, leaving out of its paint what the slot's material supplies.</summary>
    internal void Bake(Span<Vertex> vertices, int first, Span<int> indices, Paint supplied)
    {
        var world = Matrix4x4.CreateScale(extent * size) * turn * Matrix4x4.CreateTranslation(place) * frame;
        Matrix4x4.Invert(world, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var own = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(shape.Vertices);
        Vector3 low = Vector3.PositiveInfinity,
            high = Vector3.NegativeInfinity;
        foreach (var vertex in own)
            (low, high) = (Vector3.MinNative(low, vertex.Position), Vector3.MaxNative(high, vertex.Position));

        var least = new Vector3(1e-6f);
        Vector3 span = Vector3.Max(high - low, least),
            share = Vector3.Max(supplied.Rgb, least);
        Vector3 bottom = (paint.Rgb + least) / share,
            top = ((fadeTo ?? paint).Rgb + least) / share;
        var pattern = new Vertex
        {
            Gloss = (float)paint.Gloss,
            Glow = (float)(paint.Glow - supplied.Glow),
            Finish = paint.Finish,
            NoShadow = castsNoShadow,
        };
        float alpha = supplied.Alpha > 0 ? (float)(paint.Alpha / supplied.Alpha) : 1;
        for (int i = 0; i < own.Length; i++)
        {
            Vector3 normal = Unit(Vector3.TransformNormal(own[i].Normal, forNormals)),
                across = (own[i].Position - low) / span;
            var rgb = Vector3.MinNative(
                (cover is { } lid && normal.Y > .72 ? lid.Rgb / share : Vector3.Lerp(bottom, top, across.Y))
                    * own[i].Shade,
                Vector3.One
            );
            vertices[first + i] = pattern with
            {
                Position = Vector3.Transform(own[i].Position, world),
                Normal = normal,
                Colour = new(rgb.X, rgb.Y, rgb.Z, alpha),
                Uv = new(across.X, across.Y),
            };
        }

        int second = size.X * size.Y * size.Z < 0 ? 2 : 1;
        for (int i = 0; i < shape.Indices.Count; i += 3)
        {
            indices[i] = first + shape.Indices[i];
            indices[i + 1] = first + shape.Indices[i + second];
            indices[i + 2] = first + shape.Indices[i + 3 - second];
        }
    }
}
