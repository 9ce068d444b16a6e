using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class MeshBuffer : IDisposable
{
    const int VerticesPerUpload = 1024;

    /// <summary>A mesh of fewer triangles than this is drawn whole however small it is seen.</summary>
    const int LeastCoarseTriangles = 256;

    /// <summary>A coarser copy of a chunk that keeps more than this share of the triangles of the finer is not made.</summary>
    const float WorthyShare = 0.75f;

    /// <summary>
    /// The cells, in the mesh's own units, into which each coarser copy of its triangles draws the corners that share
    /// one, each twice as wide as the one before. A picture drawn at half the frame's size or less, a glide's, draws a
    /// copy where its cells are no wider than half a pixel.
    /// </summary>
    public static readonly float[] CoarseCells = [0.02f, 0.04f, 0.08f, 0.16f];

    /// <summary>A corner's facing is told in steps of 0.4 of a unit normal on each axis, so corners that face apart stay apart.</summary>
    const float FacingSteps = 2.5f;

    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    int version = -1;

    /// <summary>The bytes of each index as last sent, the mesh's own: 2 or 4.</summary>
    public int IndexSize { get; private set; } = sizeof(int);

    public GLEnum IndexType => IndexSize == sizeof(ushort) ? GLEnum.UnsignedShort : GLEnum.UnsignedInt;

    /// <summary>
    /// For each coarser copy, the run of indices that stands for each chunk and the vertex they count from; none if the
    /// mesh has changed.
    /// </summary>
    (int Start, int Length, int First)[][] coarse = [];

    public ReadOnlySpan<(int Start, int Length, int First)[]> Coarse => coarse;

    /// <summary>The boxes round runs of the mesh's chunks as it was last sent.</summary>
    public ChunkRuns Runs { get; } = new();

    public MeshBuffer(GL gl)
    {
        (this.gl, layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Lay(gl, layout);
    }

    /// <summary>
    /// Points a vertex array at the mesh's buffers and leaves it bound: its own, or one of another context, which
    /// shares the buffers but not the arrays.
    /// </summary>
    public void Lay(GL gl, uint layout)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        // A vertex is sent as the game holds it; the shader unfolds the normal and takes the kind apart.
        ReadOnlySpan<(int Size, GLEnum Type, bool Normalized, int Offset)> fields =
        [
            (3, GLEnum.Float, false, Vertex.PositionAt),
            (2, GLEnum.Short, false, Vertex.FacingAt),
            (4, GLEnum.UnsignedByte, true, Vertex.ColourAt),
            (1, GLEnum.UnsignedShort, false, Vertex.KindAt),
            (2, GLEnum.Float, false, Vertex.UvAt),
            (1, GLEnum.HalfFloat, false, Vertex.GlowAt),
        ];
        for (uint field = 0; field < fields.Length; field++)
        {
            var (size, type, normalized, offset) = fields[(int)field];
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(field, size, type, normalized, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    /// <summary>How many bytes the indices on the card take, the coarser copies' with the mesh's own.</summary>
    int indexBytes;

    /// <summary>
    /// The indices on the card, the coarser copies' after the mesh's own, to be read until <see cref="Unmap"/>; empty
    /// if the driver does not lend them. The mesh's indices must be bound, and nothing drawn from them in between. A
    /// software driver lends the memory that it draws from, so reading costs neither a copy nor a wait.
    /// </summary>
    public ReadOnlySpan<byte> Map()
    {
        void* at = gl.MapBufferRange(GLEnum.ElementArrayBuffer, 0, (nuint)indexBytes, MapBufferAccessMask.ReadBit);
        return at is null ? default : new(at, indexBytes);
    }

    public void Unmap() => gl.UnmapBuffer(GLEnum.ElementArrayBuffer);

    void* opened;

    /// <summary>The indices on the card while <see cref="Open"/> holds them open; empty otherwise.</summary>
    public ReadOnlySpan<byte> Opened => opened is null ? default : new(opened, indexBytes);

    /// <summary>
    /// Holds the indices on the card open to be read by every context at once, as <see cref="Map"/> does for one, until
    /// <see cref="Close"/>: in between nothing may be drawn from them in any context, only from indices handed over
    /// apart. On the context that sent the mesh.
    /// </summary>
    public void Open()
    {
        gl.BindVertexArray(layout);
        opened = gl.MapBufferRange(GLEnum.ElementArrayBuffer, 0, (nuint)indexBytes, MapBufferAccessMask.ReadBit);
    }

    public void Close()
    {
        if (opened is null)
            return;
        gl.BindVertexArray(layout);
        gl.UnmapBuffer(GLEnum.ElementArrayBuffer);
        opened = null;
    }

    /// <summary>Binds the mesh's own indices to its vertex array again, once another buffer's were drawn with it.</summary>
    public void BindIndices() => gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);

    /// <summary>Whether the card holds the mesh as it is now.</summary>
    public bool Holds(Mesh mesh) => version == mesh.Version;

    /// <summary>
    /// Makes ready to draw the mesh, sending it again if it has changed. A mesh sent for the first time lends its
    /// vertices to the card, if it may, and the game keeps only their positions.
    /// </summary>
    /// <param name="letGo">
    /// Told how many bytes the game has let go of: the vertices as soon as they are lent, before a mesh of a set is
    /// coarsened, so that a place's largest mesh is not held whole while its copies are made, and then what making
    /// them took.
    /// </param>
    public void Bind(Mesh mesh, Action<long> letGo)
    {
        gl.BindVertexArray(layout);
        if (version == mesh.Version)
            return;
        bool afresh = version < 0;
        var usage = afresh ? GLEnum.StaticDraw : GLEnum.StreamDraw;
        version = mesh.Version;
        Runs.Measure(mesh.Chunks);
        // A set's mesh, which stays as the kit made it, is coarsened once; one that changes is drawn as it is.
        coarse = [];
        var looks =
            afresh && mesh.Lendable && mesh.Indices.Length >= 3 * LeastCoarseTriangles ? LooksOf(mesh.Vertices) : null;
        SendVertices(mesh, usage);
        IndexSize = mesh.Indices.Size;
        if (afresh)
        {
            int count = mesh.VertexCount;
            if (mesh.Lend(() => ReadBack(count)))
                letGo((long)count * sizeof(Vertex));
        }
        indexBytes = mesh.Indices.Bytes.Length;
        if (looks is null)
        {
            gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices.Bytes, usage);
            return;
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        SendCoarsened(mesh, mesh.IsLent ? mesh.Corners : mesh.GetPositions(), looks, usage);
        letGo(GC.GetAllocatedBytesForCurrentThread() - before + sizeof(uint) * looks.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    /// <summary>
    /// Sends the mesh's indices, followed by a coarser copy of each chunk for each of <see cref="CoarseCells"/>: the
    /// corners that fall in one cell and face and look alike become one of them, and the triangles that this leaves
    /// with no area go. The copies are laid out chunk after chunk, so that neighbouring chunks are still drawn at once.
    /// A copy that would keep most of the triangles of the one finer than it is not made, and that one stands for it;
    /// nor is one whose corners lie further apart than the mesh's indices can count, in a mesh of many vertices in two
    /// bytes. A copy counts from its chunk's first vertex where its corners lie within reach of it, and else from its
    /// own lowest.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SendCoarsened(Mesh mesh, ReadOnlySpan<Vector3> positions, ReadOnlySpan<uint> looks, GLEnum usage)
    {
        var indices = mesh.Indices;
        var chunks = mesh.Chunks;
        var standIns = StandIns(positions, looks);
        var standIn = standIns.Followed;
        // The indices that each copy of each chunk keeps, or none where the finer one stands for it, and the first vertex.
        var kept = new int[CoarseCells.Length][];
        var firsts = new int[CoarseCells.Length][];
        var finer = new int[chunks.Length];
        for (int c = 0; c < chunks.Length; c++)
            finer[c] = chunks[c].Length;
        int total = indices.Length;
        standIns.Restart();
        for (int level = 0; level < CoarseCells.Length; level++)
        {
            standIns.Follow(level);
            (kept[level], firsts[level]) = (new int[chunks.Length], new int[chunks.Length]);
            for (int c = 0; c < chunks.Length; c++)
            {
                var (count, first) = (0, chunks[c].First);
                int low = int.MaxValue,
                    high = -1;
                for (int i = chunks[c].Start; i < chunks[c].Start + chunks[c].Length; i += 3)
                {
                    if (!Keeps(standIn, indices, i, first))
                        continue;
                    count += 3;
                    for (int corner = 0; corner < 3; corner++)
                    {
                        int standing = standIn[first + indices[i + corner]];
                        (low, high) = (Math.Min(low, standing), Math.Max(high, standing));
                    }
                }
                bool reached = true;
                if (IndexSize == sizeof(int))
                    first = 0;
                else if (count > 0 && (low < first || high >= first + Mesh.MostNarrow))
                    (first, reached) = (low, high - low < Mesh.MostNarrow);
                firsts[level][c] = first;
                bool worth = count <= WorthyShare * finer[c] && reached;
                (kept[level][c], total) = worth ? (count, total + count) : (-1, total);
                finer[c] = worth ? count : finer[c];
            }
        }
        if (total == indices.Length)
        {
            gl.BufferData(GLEnum.ElementArrayBuffer, indices.Bytes, usage);
            return;
        }
        indexBytes = total * IndexSize;
        gl.BufferData(GLEnum.ElementArrayBuffer, (nuint)indexBytes, null, usage);
        gl.BufferSubData(GLEnum.ElementArrayBuffer, 0, indices.Bytes);

        Span<int> batch = stackalloc int[VerticesPerUpload * 3];
        int at = indices.Length;
        coarse = new (int, int, int)[CoarseCells.Length][];
        standIns.Restart();
        for (int level = 0; level < CoarseCells.Length; level++)
        {
            standIns.Follow(level);
            var runs = coarse[level] = new (int, int, int)[chunks.Length];
            for (int c = 0; c < chunks.Length; c++)
            {
                if (kept[level][c] < 0)
                {
                    runs[c] = level == 0 ? (chunks[c].Start, chunks[c].Length, chunks[c].First) : coarse[level - 1][c];
                    continue;
                }
                int start = at,
                    filled = 0,
                    first = chunks[c].First,
                    counted = firsts[level][c];
                for (int i = chunks[c].Start; i < chunks[c].Start + chunks[c].Length; i += 3)
                {
                    if (!Keeps(standIn, indices, i, first))
                        continue;
                    if (filled == batch.Length)
                        (at, filled) = (Send(batch, at, counted), 0);
                    for (int corner = 0; corner < 3; corner++)
                        batch[filled++] = standIn[first + indices[i + corner]];
                }
                at = Send(batch[..filled], at, counted);
                runs[c] = (start, at - start, counted);
            }
        }
    }

    /// <summary>Sends a batch of a coarser copy's indices at the mesh's own size, counted from a first vertex.</summary>
    int Send(ReadOnlySpan<int> batch, int at, int first)
    {
        if (batch.Length == 0)
            return at;
        if (IndexSize == sizeof(int))
        {
            gl.BufferSubData(GLEnum.ElementArrayBuffer, at * sizeof(int), batch);
            return at + batch.Length;
        }
        Span<ushort> narrow = stackalloc ushort[batch.Length];
        for (int i = 0; i < batch.Length; i++)
            narrow[i] = (ushort)(batch[i] - first);
        gl.BufferSubData(GLEnum.ElementArrayBuffer, at * sizeof(ushort), (ReadOnlySpan<ushort>)narrow);
        return at + batch.Length;
    }

    /// <summary>Whether a triangle of a chunk that counts from <paramref name="first"/> keeps its area in a copy.</summary>
    internal static bool Keeps(int[] standIn, IndexList indices, int triangle, int first)
    {
        int a = standIn[first + indices[triangle]],
            b = standIn[first + indices[triangle + 1]],
            c = standIn[first + indices[triangle + 2]];
        return a != b && b != c && a != c;
    }

    /// <summary>
    /// For each coarser copy, and each vertex, the one of those that lie in the same cell, face the same way and look the
    /// same that stands for them all. In each cell one place is chosen, the corner nearest its middle, and each such
    /// group of corners is drawn to the one of them nearest that place, so that more of the faces that meet at a sharp
    /// edge, each with corners of its own there, keep meeting than if each group kept a corner of its own choosing, and
    /// fewer cracks open between them. A cell is eight of the copy before, so each copy is made from the corners that
    /// stand for the others in that one. A place's first picture coarsens its whole set, when memory is at its most, so
    /// the working arrays are made once for all the copies, and the cells are found in a table of the corners that begin
    /// them rather than in a dictionary of their keys, which took twice the room; and what each copy chose is kept for
    /// each corner once, rather than for every corner in every copy (see <see cref="Choices"/>).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Choices StandIns(ReadOnlySpan<Vector3> positions, ReadOnlySpan<uint> looks)
    {
        // The copy in which another first stands for each corner, or none.
        var replaced = new byte[positions.Length];
        replaced.AsSpan().Fill((byte)CoarseCells.Length);
        // The corners that stand for others in the copy before, in the mesh's order: at first, all of them.
        var among = new int[positions.Length];
        for (int i = 0; i < among.Length; i++)
            among[i] = i;
        int count = among.Length;
        // For each corner, the one chosen for it in the last copy in which it stood for others.
        var chosen = new int[positions.Length];
        var cellOf = new int[positions.Length];
        var order = new int[positions.Length];
        var starts = new int[positions.Length + 1];
        // With at least a fifth of its places open, each holding one past the first corner of a cell found.
        var table = new int[TableSize(positions.Length)];
        uint[] kinds = [];
        for (int level = 0; level < CoarseCells.Length; level++)
        {
            // The corners that stand for others, cell by cell, each cell's in the mesh's order.
            int cells = 0,
                mask = TableSize(count) - 1;
            table.AsSpan(0, mask + 1).Clear();
            for (int m = 0; m < count; m++)
            {
                var key = CellOf(positions[among[m]], level);
                for (int slot = (int)key & mask; ; slot = (slot + 1) & mask)
                {
                    int first = table[slot] - 1;
                    if (first < 0)
                    {
                        (table[slot], cellOf[m]) = (m + 1, cells++);
                        break;
                    }
                    if (CellOf(positions[among[first]], level) == key)
                    {
                        cellOf[m] = cellOf[first];
                        break;
                    }
                }
            }
            starts.AsSpan(0, cells + 1).Clear();
            for (int m = 0; m < count; m++)
                starts[cellOf[m] + 1]++;
            int most = 0;
            for (int c = 0; c < cells; c++)
            {
                most = Math.Max(most, starts[c + 1]);
                starts[c + 1] += starts[c];
            }
            if (kinds.Length < most)
                kinds = new uint[most];
            // The table is free again, and holds where each cell's next corner goes.
            var filled = table.AsSpan(0, cells);
            starts.AsSpan(0, cells).CopyTo(filled);
            for (int m = 0; m < count; m++)
                order[filled[cellOf[m]]++] = among[m];

            for (int c = 0; c < cells; c++)
                Choose(positions, looks, order.AsSpan(starts[c], starts[c + 1] - starts[c]), kinds, level, chosen);
            int kept = 0;
            for (int m = 0; m < count; m++)
                if (chosen[among[m]] == among[m])
                    among[kept++] = among[m];
                else
                    replaced[among[m]] = (byte)level;
            count = kept;
        }
        // The order is free again, and holds each corner's stand-in as the copies are followed.
        return new(replaced, chosen, order);
    }

    /// <summary>
    /// What each coarser copy chose, as <see cref="StandIns"/> found it, followed one copy after the other in
    /// <see cref="Followed"/>. A corner stands for itself in every copy before the one in which another is chosen for it,
    /// and never stands for others again, so one choice for each corner tells every copy's stand-ins: each corner's in a
    /// copy is that of its stand-in in the copy before.
    /// </summary>
    /// <param name="replaced">For each corner, the copy in which another was first chosen for it; past the last, none.</param>
    /// <param name="chosen">For each corner, the one chosen for it then.</param>
    /// <param name="followed">Room for a stand-in for each corner.</param>
    internal sealed class Choices(byte[] replaced, int[] chosen, int[] followed)
    {
        /// <summary>For each corner, the one that stands for it in the copy followed last, or itself before any is.</summary>
        public int[] Followed => followed;

        /// <summary>Goes back to before the first copy, each corner standing for itself.</summary>
        public void Restart()
        {
            for (int i = 0; i < followed.Length; i++)
                followed[i] = i;
        }

        /// <summary>Moves on to the next copy's stand-ins, which must be <paramref name="level"/>.</summary>
        public void Follow(int level)
        {
            for (int i = 0; i < followed.Length; i++)
                if (replaced[followed[i]] == level)
                    followed[i] = chosen[followed[i]];
        }
    }

    /// <summary>Chooses, for each corner of a cell, the one that stands for it.</summary>
    static void Choose(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<uint> looks,
        Span<int> members,
        uint[] kinds,
        int level,
        int[] chosen
    )
    {
        if (members.Length == 1)
        {
            chosen[members[0]] = members[0];
            return;
        }
        var middle = (Step(positions[members[0]], level) + new Vector3(0.5f)) * CoarseCells[level];
        var place = positions[Nearest(positions, members, middle)];
        var sorted = kinds.AsSpan(0, members.Length);
        for (int m = 0; m < members.Length; m++)
            sorted[m] = looks[members[m]];
        sorted.Sort(members);
        for (int from = 0, to; from < members.Length; from = to)
        {
            for (to = from + 1; to < members.Length && sorted[to] == sorted[from]; to++) { }
            var group = members[from..to];
            int nearest = Nearest(positions, group, place);
            foreach (int member in group)
                chosen[member] = nearest;
        }
    }

    static int TableSize(int corners) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(2, corners + corners / 4));

    /// <summary>Of some vertices, the one nearest a place; of those as near, the first in the mesh.</summary>
    static int Nearest(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> among, Vector3 place)
    {
        int nearest = among[0];
        float least = float.PositiveInfinity;
        foreach (int i in among)
        {
            float distance = Vector3.DistanceSquared(positions[i], place);
            if (distance < least || (distance == least && i < nearest))
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    /// <summary>
    /// The cell of a place, each of its three steps in 21 bits, as far as a million cells from the middle, mixed into a
    /// key that is still its own.
    /// </summary>
    static ulong CellOf(Vector3 position, int level)
    {
        var (x, y, z) = Steps(position, level);
        return Mixed(Packed21(x) << 42 | Packed21(y) << 21 | Packed21(z));
    }

    static ulong Packed21(long step) => (ulong)Math.Clamp(step + (1 << 20), 0, (1 << 21) - 1);

    /// <summary>Where a cell of a copy begins, in its own widths: those of the first copy halved so many times.</summary>
    static (long X, long Y, long Z) Steps(Vector3 position, int level)
    {
        var at = position / CoarseCells[0];
        return ((long)MathF.Floor(at.X) >> level, (long)MathF.Floor(at.Y) >> level, (long)MathF.Floor(at.Z) >> level);
    }

    static Vector3 Step(Vector3 position, int level)
    {
        var (x, y, z) = Steps(position, level);
        return new(x, y, z);
    }

    /// <summary>
    /// For each vertex, a hash of how it faces and looks, which is as good as unique for the few kinds of corner in one
    /// cell.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static uint[] LooksOf(ReadOnlySpan<Vertex> vertices)
    {
        var looks = new uint[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var facing = Vector3.Round(vertex.Normal * FacingSteps) + new Vector3(4);
            ulong shape = (ulong)facing.X | (ulong)facing.Y << 4 | (ulong)facing.Z << 8 | (ulong)vertex.Finish << 12;
            ulong finish =
                (ulong)BitConverter.HalfToUInt16Bits((Half)vertex.Gloss) << 16
                | BitConverter.HalfToUInt16Bits((Half)vertex.Glow);
            looks[i] = (uint)(Mixed(vertex.ColourBytes | shape << 32) ^ Mixed(finish));
        }
        return looks;
    }

    static ulong Mixed(ulong key)
    {
        key = (key ^ (key >> 33)) * 0xff51afd7ed558ccdUL;
        key = (key ^ (key >> 33)) * 0xc4ceb9fe1a85ec53UL;
        return key ^ (key >> 33);
    }

    /// <summary>The vertices as they were sent, read back from the card.</summary>
    Vertex[] ReadBack(int count)
    {
        var all = new Vertex[count];
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        fixed (Vertex* read = all)
            gl.GetBufferSubData(GLEnum.ArrayBuffer, 0, (nuint)(count * sizeof(Vertex)), read);
        return all;
    }

    void SendVertices(Mesh mesh, GLEnum usage)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, usage);
    }
}
