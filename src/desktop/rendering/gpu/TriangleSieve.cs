using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// Hands over, of a chunk's triangles, only those that may light a pixel of the few cells that a still picture draws,
/// or of a band of a whole picture. Its chunks reach beyond those pixels, and of the triangles handed over whole most
/// face away, fall between the pixels' middles or outside them, the more so in a glide's small picture, yet the driver
/// shades each one's corners on the thread that hands it over before it finds that it lights nothing. Those that are
/// kept are handed over in the same order, so every pixel meets the same triangles as before.
/// </summary>
sealed unsafe class TriangleSieve(GL gl) : IDisposable
{
    /// <summary>
    /// How far, in pixels, a corner placed here may lie from where the driver places it: its own sums, and the steps
    /// to which it rounds.
    /// </summary>
    const float Slack = 1 / 32f;

    /// <summary>
    /// Behind the eye, or so near it, the room left below for the rounding at the sides of the clip volume, a share of
    /// the distance, is none: a triangle with a corner there is handed over as it is.
    /// </summary>
    const float Nearest = 1e-4f;

    const int LeastRoom = 1 << 16;

    /// <summary>The pixels drawn in, and the picture's, which the clip volume spans.</summary>
    public readonly record struct Window(PixelBox Box, int Width, int Height);

    /// <summary>The buffer that kept indices are handed over from; none in a sieve whose kept indices are taken out.</summary>
    uint buffer;

    /// <summary>The indices kept since they were last handed over, each counted from the mesh's first vertex.</summary>
    uint[] kept = new uint[3 * 1024];
    int count;

    /// <summary>
    /// How many indices were sifted since the kept ones were last handed over. A batch counts these rather than those
    /// kept: of a chunk handed over whole, the driver drops most triangles before it queues them, while nearly every one
    /// kept here is queued, so a batch counted by the kept alone would queue several times as many.
    /// </summary>
    int sifted;

    /// <summary>How many indices the buffer holds, and how many of those were handed over since it was made afresh.</summary>
    int room,
        used;

    Window window;

    /// <summary>How many corners are kept placed at once, each in the slot that its number falls in.</summary>
    const int PlacedRoom = 4096;

    /// <summary>Each slot's corner, and the run and the vertex that it was placed for.</summary>
    readonly (Corner Corner, long For)[] placed = new (Corner, long)[PlacedRoom];

    /// <summary>The run whose corners the slots hold where they were placed for it, in the upper half of a slot's mark.</summary>
    long placing;

    /// <summary>Where a corner lies in the picture, in pixels, and which sides of the clip volume it lies beyond.</summary>
    internal readonly record struct Corner(Vector2 Pixel, int Sides);

    /// <summary>The sides that a corner may lie beyond.</summary>
    const int AtTheEye = 1,
        BeyondFar = 2,
        BeyondNear = 4,
        CutAtNear = 8;

    /// <summary>Keeps from now on only what may light a pixel of this window.</summary>
    public TriangleSieve Within(Window within)
    {
        window = within;
        return this;
    }

    /// <summary>Keeps the triangles of a chunk that may light a pixel of the window.</summary>
    /// <param name="corners">The mesh's positions, if it has lent its vertices; otherwise empty.</param>
    /// <param name="vertices">The mesh's vertices, if it holds them.</param>
    /// <param name="facing">1 where the triangles whose corners turn clockwise face the eye, -1 where those that turn the
    /// other way do, 0 where both sides are drawn.</param>
    public void Sift(
        ReadOnlySpan<Vector3> corners,
        ReadOnlySpan<Vertex> vertices,
        IndexList indices,
        in Mesh.Chunk chunk,
        in Matrix4x4 toClip,
        int facing
    ) => Sift(corners, vertices, indices.Bytes, indices.Size, (chunk.Start, chunk.Length, chunk.First), toClip, facing);

    /// <summary>Keeps the triangles of a run of indices that may light a pixel of the window.</summary>
    /// <param name="indices">The indices that the run is of, <paramref name="size"/> bytes each: the mesh's own, or
    /// those on the card, where its coarser copies follow them.</param>
    /// <param name="run">The run's first index and length, and the vertex that its indices count from.</param>
    public void Sift(
        ReadOnlySpan<Vector3> corners,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<byte> indices,
        int size,
        (int Start, int Length, int First) run,
        in Matrix4x4 toClip,
        int facing
    )
    {
        if (size == sizeof(ushort))
            Sift(corners, vertices, MemoryMarshal.Cast<byte, ushort>(indices), run, toClip, facing);
        else
            Sift(corners, vertices, MemoryMarshal.Cast<byte, int>(indices), run, toClip, facing);
    }

    void Sift<T>(
        ReadOnlySpan<Vector3> corners,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<T> indices,
        (int Start, int Length, int First) run,
        in Matrix4x4 toClip,
        int facing
    )
        where T : unmanaged, IBinaryInteger<T>
    {
        if (kept.Length < count + run.Length)
            Array.Resize(ref kept, Math.Max(2 * kept.Length, count + run.Length));
        sifted += run.Length;
        // Each corner is placed once for the run, however many of its triangles share it.
        placing += 1L << 32;
        var triangles = indices.Slice(run.Start, run.Length);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = int.CreateTruncating(triangles[i]) + run.First,
                b = int.CreateTruncating(triangles[i + 1]) + run.First,
                c = int.CreateTruncating(triangles[i + 2]) + run.First;
            if (
                !MayLight(
                    window,
                    Placed(a, corners, vertices, toClip),
                    Placed(b, corners, vertices, toClip),
                    Placed(c, corners, vertices, toClip),
                    facing
                )
            )
                continue;
            kept[count] = (uint)a;
            kept[count + 1] = (uint)b;
            kept[count + 2] = (uint)c;
            count += 3;
        }
    }

    /// <summary>Where a corner of the run lies, placed once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Corner Placed(int vertex, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vertex> vertices, in Matrix4x4 toClip)
    {
        ref var slot = ref placed[vertex & (PlacedRoom - 1)];
        long mark = placing | (uint)vertex;
        if (slot.For == mark)
            return slot.Corner;
        slot.For = mark;
        var position = vertices.IsEmpty ? corners[vertex] : vertices[vertex].Position;
        return slot.Corner = Place(window, Vector4.Transform(position, toClip));
    }

    /// <summary>
    /// Moves what was kept out, to the end of <paramref name="into"/>, which grows where it must, and gives how many
    /// indices were kept and sifted since this sieve last gave them.
    /// </summary>
    public (int Kept, int Sifted) TakeOut(ref uint[] into, ref int at)
    {
        if (into.Length < at + count)
            Array.Resize(ref into, Math.Max(2 * into.Length, at + count));
        kept.AsSpan(0, count).CopyTo(into.AsSpan(at));
        at += count;
        var taken = (count, sifted);
        (count, sifted) = (0, 0);
        return taken;
    }

    /// <summary>Keeps indices that another sieve kept, after those kept here, and counts what it sifted for them.</summary>
    public void Add(ReadOnlySpan<uint> indices, int sifted)
    {
        if (kept.Length < count + indices.Length)
            Array.Resize(ref kept, Math.Max(2 * kept.Length, count + indices.Length));
        indices.CopyTo(kept.AsSpan(count));
        count += indices.Length;
        this.sifted += sifted;
    }

    /// <summary>
    /// Hands over what was kept, from a buffer of its own, leaves the mesh's indices bound again, and counts all that was
    /// sifted towards the batch.
    /// </summary>
    public void Draw(MeshBuffer mesh, Batches batches, bool sending)
    {
        if (count > 0)
            HandOver(mesh);
        batches.Drew(sifted, sending);
        sifted = 0;
    }

    void HandOver(MeshBuffer mesh)
    {
        if (buffer == 0)
            buffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.ElementArrayBuffer, buffer);
        (room, int at, bool afresh) = Place(room, used, count);
        if (afresh)
            // A buffer made afresh, so that the driver need not wait for what it still draws from the last.
            gl.BufferData(GLEnum.ElementArrayBuffer, (nuint)(room * sizeof(uint)), null, GLEnum.StreamDraw);
        gl.BufferSubData<uint>(GLEnum.ElementArrayBuffer, at * sizeof(uint), kept.AsSpan(0, count));
        gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(at * sizeof(uint)));
        used = at + count;
        count = 0;
        mesh.BindIndices();
    }

    public void Dispose()
    {
        if (buffer != 0)
            gl.DeleteBuffer(buffer);
    }

    /// <summary>
    /// Where a hand-over of <paramref name="count"/> indices goes: after those already handed over, or at the start of
    /// a buffer made afresh when they do not fit, as large as before unless this one hand-over needs more. The buffer
    /// fills again and again over a still view, and so keeps to the largest hand-over, however long the view lasts.
    /// </summary>
    internal static (int Room, int At, bool Afresh) Place(int room, int used, int count) =>
        used + count <= room ? (room, used, false) : (Math.Max(Math.Max(room, count), LeastRoom), 0, true);

    /// <summary>
    /// Whether a triangle, placed in the clip volume, may light the middle of a pixel of the window: not if it lies
    /// wholly beyond one side of the volume, faces away where only one side is drawn, or spans no pixel's middle.
    /// </summary>
    internal static bool MayLight(in Window window, Vector4 a, Vector4 b, Vector4 c, int facing) =>
        MayLight(window, Place(window, a), Place(window, b), Place(window, c), facing);

    /// <summary>Places a corner in the clip volume in the picture's pixels, and tells which of its sides it lies beyond.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Corner Place(in Window window, Vector4 corner)
    {
        if (corner.W < Nearest)
            return new(default, AtTheEye);
        // Beyond the near or the far side, with room for the rounding of both placings.
        float nearer = 1 + 1e-5f;
        int sides =
            (corner.Z > nearer * corner.W ? BeyondFar : 0)
            | (corner.Z < -nearer * corner.W ? BeyondNear : 0)
            | (corner.Z < -corner.W ? CutAtNear : 0);
        var half = new Vector2(window.Width, window.Height) / 2;
        return new((new Vector2(corner.X, corner.Y) / corner.W + Vector2.One) * half, sides);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool MayLight(in Window window, Corner a, Corner b, Corner c, int facing)
    {
        int any = a.Sides | b.Sides | c.Sides,
            all = a.Sides & b.Sides & c.Sides;
        if ((any & AtTheEye) != 0)
            return true;
        if ((all & (BeyondFar | BeyondNear)) != 0)
            return false;
        // The driver cuts a triangle at the near side, where a corner nearer than that, just in front of the eye, may be
        // placed here so far out to the side that the rounding of the sums below outweighs the turn of a thin one.
        if ((any & CutAtNear) != 0)
            return true;
        Vector2 pa = a.Pixel,
            pb = b.Pixel,
            pc = c.Pixel;
        Vector2 low = Vector2.Min(pa, Vector2.Min(pb, pc)),
            high = Vector2.Max(pa, Vector2.Max(pb, pc));
        // The middles of the pixels that the box round the triangle reaches, within the window.
        var box = window.Box;
        if (
            Math.Max(box.Left, (int)MathF.Ceiling(low.X - 0.5f - Slack))
                > Math.Min(box.Right - 1, (int)MathF.Floor(high.X - 0.5f + Slack))
            || Math.Max(box.Bottom, (int)MathF.Ceiling(low.Y - 0.5f - Slack))
                > Math.Min(box.Top - 1, (int)MathF.Floor(high.Y - 0.5f + Slack))
        )
            return false;
        if (facing == 0)
            return true;
        // Twice the area, positive where the corners turn against the clock; one so thin that its turn is in doubt
        // is kept.
        float turn = (pb.X - pa.X) * (pc.Y - pa.Y) - (pc.X - pa.X) * (pb.Y - pa.Y),
            doubt = 4 * Slack * (high.X - low.X + high.Y - low.Y);
        return facing * turn <= doubt;
    }
}
