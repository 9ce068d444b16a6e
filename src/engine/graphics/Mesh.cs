namespace Zenmark.Engine;

/// <summary>Triangles, clockwise as seen from outside, in one list of indices for each material slot.</summary>
public sealed class Mesh
{
    const int IndicesPerChunk = 3 * 64;

    /// <summary>
    /// How far a chunk may reach, or so many times across as its largest triangle if that is further: a wall of large
    /// triangles is not cut into one chunk each.
    /// </summary>
    const float LongestChunk = 0.12f;
    const float TrianglesAcross = 4;

    /// <summary>A white square of side 1, centred in x and y, that faces -z and carries a whole texture.</summary>
    public static readonly Mesh Quad = new(
        [QuadCorner(0, 0), QuadCorner(0, 1), QuadCorner(1, 1), QuadCorner(1, 0)],
        [0, 1, 2, 0, 2, 3]
    );

    /// <summary>The most vertices whose indices fit in two bytes.</summary>
    public const int MostNarrow = ushort.MaxValue + 1;

    Vertex[] vertices;

    /// <summary>
    /// The indices, two bytes each: those of a mesh of more than <see cref="MostNarrow"/> vertices counted from the first
    /// vertex of their chunk, <see cref="Chunk.First"/>.
    /// </summary>
    ushort[]? narrow;

    /// <summary>Whether the chunks count their indices from vertices of their own, as a mesh of many vertices does.</summary>
    bool counted;

    /// <summary>
    /// The indices, four bytes each, of a mesh with a triangle whose corners lie further apart in it than two bytes can
    /// tell, or built quad by quad past what they count.
    /// </summary>
    int[]? wide;
    int vertexCount;
    int indexCount;
    Chunk[] chunks = [];
    int chunkCount;

    /// <summary>Gives the vertices back from whoever holds them in the mesh's stead, once they have been lent.</summary>
    Func<Vertex[]>? lentTo;

    /// <summary>The vertices' positions alone, kept for rays while the vertices are lent.</summary>
    Vector3[]? corners;

    /// <summary>Boxes round groups of the chunks, for rays; made once a mesh of many chunks is cast into.</summary>
    ChunkTree? tree;

    /// <summary>The <see cref="Version"/> at which the mesh was last cast into without a tree.</summary>
    int castAt = -1;

    public Mesh(Vertex[] vertices, params int[][] slots)
    {
        this.vertices = vertices;
        vertexCount = vertices.Length;
        Slots = Math.Max(1, slots.Length);
        narrow = new ushort[slots.Sum(slot => slot.Length)];
        counted = vertexCount > MostNarrow;
        for (int slot = 0; slot < slots.Length; slot++)
            Append(slots[slot], slot);
        // The chunks grew as they were found; a set's meshes are kept for good, and a third of that room would lie idle.
        Array.Resize(ref chunks, chunkCount);
        Measure();
    }

    /// <summary>A run of neighbouring triangles that are drawn alike. Rays and cameras skip whole chunks.</summary>
    /// <param name="First">The vertex from which the chunk's indices count: 0 in a mesh of few vertices.</param>
    public record struct Chunk(
        int Start,
        int Length,
        int Slot,
        Finish Finish,
        bool CastsShadow,
        Bounds Bounds,
        int First = 0
    );

    public int Slots { get; private init; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }
    public Bounds Bounds { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => Own().AsSpan(0, vertexCount);
    public int VertexCount => vertexCount;

    /// <summary>
    /// Whether the mesh belongs to one scene of one run, as a set's are, so that its vertices may be lent to that run's
    /// graphics card. One that runs share, as <see cref="Quad"/>, is never lent: another run's card would be asked for
    /// them.
    /// </summary>
    public bool Lendable { get; init; }

    /// <summary>Whether another holds the vertices, and gives them back when they are next read or changed.</summary>
    public bool IsLent => lentTo is not null;

    /// <summary>
    /// The positions of the vertices lent, kept for rays; none while the mesh holds its vertices, or while it has packed
    /// them.
    /// </summary>
    public ReadOnlySpan<Vector3> Corners => corners;

    /// <summary>
    /// The triangles of all slots, in the order of <see cref="Chunks"/>, as each chunk counts them from its
    /// <see cref="Chunk.First"/>.
    /// </summary>
    public IndexList Indices =>
        narrow is not null ? new(narrow.AsSpan(0, indexCount)) : new(wide.AsSpan(0, indexCount));
    public ReadOnlySpan<Chunk> Chunks => chunks.AsSpan(0, chunkCount);

    /// <summary>A copy that can be bent without bending the others that share this mesh.</summary>
    public Mesh Clone()
    {
        Own();
        var copy = (Mesh)MemberwiseClone();
        (copy.vertices, copy.narrow, copy.wide, copy.chunks) = ([.. Vertices], narrow?[..], wide?[..], [.. Chunks]);
        return copy;
    }

    public Vector3[] GetPositions() =>
        corners is not null ? [.. corners] : [.. Own().Take(vertexCount).Select(vertex => vertex.Position)];

    /// <summary>
    /// Lets another hold the vertices, as the graphics card does once they are sent, keeping only their positions for
    /// rays: a set's meshes are held twice otherwise. Only a mesh that has not changed since it was made is lent, for one
    /// that changes would be asked for its vertices back at every change.
    /// </summary>
    /// <param name="giveBack">Gives the vertices back as they were lent, to the bit.</param>
    /// <returns>Whether the mesh lent them.</returns>
    public bool Lend(Func<Vertex[]> giveBack)
    {
        if (!MayLend)
            return false;
        corners = [.. vertices.Select(vertex => vertex.Position)];
        (vertices, lentTo) = ([], giveBack);
        return true;
    }

    /// <summary>
    /// Packs the vertices into a few bytes each, their positions with them: for a mesh that is not shown, which the card
    /// never holds, and which no ray meets while its part is switched off. They are unpacked as they were when next read
    /// or changed, or when a ray meets the mesh after all.
    /// </summary>
    /// <returns>Whether the mesh packed them, which one that may not be lent does not.</returns>
    public bool Pack()
    {
        if (!MayLend)
            return false;
        var packed = PackedVertices.Pack(vertices);
        (vertices, lentTo) = ([], () => PackedVertices.Unpack(packed, vertexCount));
        return true;
    }

    bool MayLend => Lendable && lentTo is null && Version == 1 && vertexCount > 0 && vertexCount == vertices.Length;

    /// <summary>Takes the vertices back, if they were lent, before whoever holds them lets go of them.</summary>
    public void TakeBack() => Own();

    Vertex[] Own()
    {
        if (lentTo is not { } giveBack)
            return vertices;
        var given = giveBack();
        ArgumentOutOfRangeException.ThrowIfNotEqual(given.Length, vertexCount);
        (vertices, lentTo, corners) = (given, null, null);
        return vertices;
    }

    /// <summary>Moves every vertex. The bounds follow; the normals do not.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(positions.Length, vertexCount);
        Own();
        for (int i = 0; i < vertexCount; i++)
            vertices[i].Position = positions[i];
        Measure();
    }

    /// <summary>Moves every vertex and turns its normal.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(normals.Length, vertexCount);
        Own();
        for (int i = 0; i < vertexCount; i++)
            vertices[i].Normal = normals[i];
        SetPositions(positions);
    }

    /// <summary>Gives each vertex the mean normal of the triangles that meet in it.</summary>
    public void RecalculateNormals()
    {
        Own();
        // Summed apart, as a vertex holds only a direction.
        var pooled = System.Buffers.ArrayPool<Vector3>.Shared.Rent(vertexCount);
        var sums = pooled.AsSpan(0, vertexCount);
        sums.Clear();
        foreach (var chunk in Chunks)
            for (int i = chunk.Start; i < chunk.Start + chunk.Length; i += 3)
            {
                var area = Area(i, chunk.First);
                for (int corner = i; corner < i + 3; corner++)
                    sums[IndexAt(corner, chunk.First)] += area;
            }
        for (int i = 0; i < vertexCount; i++)
            vertices[i].Normal = sums[i].Normalised();
        System.Buffers.ArrayPool<Vector3>.Shared.Return(pooled);
        Version++;
    }

    /// <summary>Finds the nearest triangle that faces a ray given in the mesh's own space.</summary>
    /// <param name="normal">Square to that triangle, of any length.</param>
    /// <param name="counts">Says which chunks can be hit; all of them when left out.</param>
    public bool Cast(in Ray ray, out float distance, out Vector3 normal, Func<Chunk, bool>? counts = null)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        if (!Bounds.IsCrossedBy(ray, out _))
            return false;
        var hits = new Hits(this, ray, counts);
        if (TreeOfChunks() is { } boxes)
            distance = boxes.Walk(ray, Chunks, distance, ref hits);
        else
            for (int chunk = 0; chunk < chunkCount; chunk++)
                if (chunks[chunk].Bounds.IsCrossedBy(ray, out float enter) && enter <= distance)
                    distance = hits.Test(chunk, distance);
        if (!float.IsFinite(distance))
            return false;
        normal = Area(hits.Nearest, hits.NearestFirst);
        return true;
    }

    /// <summary>The triangles of the chunks that a ray reaches, and which of them it meets first.</summary>
    struct Hits(Mesh mesh, Ray ray, Func<Chunk, bool>? counts) : ChunkTree.IChunkTest
    {
        /// <summary>
        /// The first triangle of the mesh at the nearest distance, whatever the order in which the chunks are tried, so
        /// that a ray along the edge between two gives the same one every time.
        /// </summary>
        public int Nearest = int.MaxValue;

        /// <summary>The vertex from which the nearest triangle's chunk counts.</summary>
        public int NearestFirst;

        public float Test(int chunk, float nearest)
        {
            ref readonly var tried = ref mesh.chunks[chunk];
            if (counts?.Invoke(tried) == false)
                return nearest;
            for (int i = tried.Start; i < tried.Start + tried.Length; i += 3)
                if (
                    mesh.DistanceTo(i, tried.First, ray.Origin, ray.Direction) is var distance
                    && (distance < nearest || distance == nearest && i < Nearest)
                )
                    (nearest, Nearest, NearestFirst) = (distance, i, tried.First);
            return nearest;
        }
    }

    /// <summary>
    /// The tree of the chunks' boxes, made once the mesh has been cast into twice as it stands: one that changes from
    /// picture to picture, and is cast into at each, would otherwise make a tree for every cast. A few chunks are
    /// tried one by one.
    /// </summary>
    ChunkTree? TreeOfChunks()
    {
        const int FewChunks = 16;
        if (chunkCount <= FewChunks)
            return null;
        if (tree?.Version == Version)
            return tree;
        if (castAt != Version)
        {
            (castAt, tree) = (Version, null);
            return null;
        }
        return tree = new(Chunks) { Version = Version };
    }

    /// <summary>Empties a mesh that is built anew from frame to frame, keeping its memory.</summary>
    internal void Clear()
    {
        Own();
        vertexCount = indexCount = chunkCount = 0;
        tree = null;
    }

    /// <summary>Adds a four-sided face to the first slot. <see cref="Measure"/> ends the building.</summary>
    internal void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (vertexCount + 4 > vertices.Length)
            Array.Resize(ref vertices, 2 * vertexCount + 64);
        if (narrow is not null && vertexCount + 4 > MostNarrow)
            Widen();
        if (indexCount + 6 > (narrow?.Length ?? wide!.Length))
        {
            if (narrow is not null)
                Array.Resize(ref narrow, 2 * indexCount + 96);
            else
                Array.Resize(ref wide, 2 * indexCount + 96);
        }
        int first = vertexCount;
        (vertices[first], vertices[first + 1], vertices[first + 2], vertices[first + 3]) = (a, b, c, d);
        vertexCount += 4;
        AddTriangle(first, first + 1, first + 2, 0);
        AddTriangle(first, first + 2, first + 3, 0);
    }

    /// <summary>Brings the bounds up to date after a change.</summary>
    internal void Measure()
    {
        Bounds = Bounds.Empty;
        foreach (ref var chunk in chunks.AsSpan(0, chunkCount))
        {
            Vector3 low = Corner(chunk.Start, chunk.First),
                high = low;
            for (int i = chunk.Start; i < chunk.Start + chunk.Length; i++)
                (low, high) = (
                    Vector3.MinNative(low, Corner(i, chunk.First)),
                    Vector3.MaxNative(high, Corner(i, chunk.First))
                );
            chunk.Bounds = new(low, high);
            Bounds = Bounds.Including(chunk.Bounds);
        }
        Version++;
    }

    static Vertex QuadCorner(int u, int v) =>
        new(new(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, Colour.White) { Uv = new(u, v) };

    static bool CastsShadow(in Vertex vertex) => vertex is { NoShadow: false, Glow: 0, Finish: <= Finish.Metal };

    /// <summary>The vertex of an index, which its chunk counts from <paramref name="first"/>.</summary>
    int IndexAt(int at, int first) => narrow is not null ? first + narrow[at] : wide![at];

    Vector3 Corner(int index, int first) =>
        corners is { } lent ? lent[IndexAt(index, first)] : Own()[IndexAt(index, first)].Position;

    Vector3 Area(int triangle, int first) =>
        Vector3.Cross(
            Corner(triangle + 1, first) - Corner(triangle, first),
            Corner(triangle + 2, first) - Corner(triangle, first)
        );

    float DistanceTo(int triangle, int first, Vector3 origin, Vector3 direction)
    {
        const float Slack = 1e-5f; // so that no ray slips between two triangles
        Vector3 ab = Corner(triangle + 1, first) - Corner(triangle, first),
            ac = Corner(triangle + 2, first) - Corner(triangle, first),
            fromCorner = origin - Corner(triangle, first);
        var across = Vector3.Cross(direction, ac);
        float facing = Vector3.Dot(ab, across);
        if (facing <= 0)
            return float.PositiveInfinity;
        var along = Vector3.Cross(fromCorner, ab);
        float u = Vector3.Dot(fromCorner, across) / facing,
            v = Vector3.Dot(direction, along) / facing,
            distance = Vector3.Dot(ac, along) / facing;
        return u >= -Slack && v >= -Slack && u + v <= 1 + Slack && distance > 0 ? distance : float.PositiveInfinity;
    }

    /// <summary>Takes in a slot's triangles, one kind after the other, so that each kind is one long run.</summary>
    void Append(int[] triangles, int slot)
    {
        static int Kind(in Vertex vertex) => 2 * (int)vertex.Finish + (CastsShadow(vertex) ? 0 : 1);

        int kinds = 0;
        for (int i = 0; i < triangles.Length; i += 3)
            kinds |= 1 << Kind(vertices[triangles[i]]);
        for (; kinds != 0; kinds &= kinds - 1)
        {
            int kind = BitOperations.TrailingZeroCount(kinds);
            for (int i = 0; i < triangles.Length; i += 3)
                if (Kind(vertices[triangles[i]]) == kind)
                    AddTriangle(triangles[i], triangles[i + 1], triangles[i + 2], slot);
        }
    }

    /// <summary>
    /// Adds a triangle to the last chunk, or begins another: after so many, for another kind, or where the triangle
    /// does not touch the chunk, so that things apart, a ring of fish or a scatter of pebbles, are not boxed together
    /// with the room between them, which every picture of one of them would then draw. Nor does a chunk of small
    /// triangles run on far beyond its own: a rim or a seam round a lid would be boxed with the whole lid, and a lamp
    /// that blinks on it would draw all of that lid again. In a mesh of many vertices a chunk counts its indices from a
    /// vertex of its own, the last chunk's while the triangle's corners lie within two bytes of it, so that neighbouring
    /// chunks are still drawn at once; a triangle that two bytes cannot span turns the mesh to four.
    /// </summary>
    void AddTriangle(int a, int b, int c, int slot)
    {
        int first = 0;
        if (counted)
        {
            int low = Math.Min(a, Math.Min(b, c)),
                high = Math.Max(a, Math.Max(b, c));
            if (high - low >= MostNarrow)
                Widen();
            else if (
                chunkCount > 0
                && chunks[chunkCount - 1].First is var before
                && low >= before
                && high < before + MostNarrow
            )
                first = before;
            else
                first = low;
        }
        var (finish, casts) = (vertices[a].Finish, CastsShadow(vertices[a]));
        Vector3 p = vertices[a].Position,
            q = vertices[b].Position,
            r = vertices[c].Position;
        Bounds box = new(Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
        bool continues =
            chunkCount > 0
            && chunks[chunkCount - 1] is { Length: < IndicesPerChunk } last
            && (last.Slot, last.Finish, last.CastsShadow, last.First) == (slot, finish, casts, first)
            && last.Bounds.Overlaps(box)
            && Longest(last.Bounds.Including(box)) <= Math.Max(LongestChunk, TrianglesAcross * Longest(box));
        if (!continues)
        {
            if (chunkCount == chunks.Length)
                Array.Resize(ref chunks, 2 * chunkCount + 1);
            chunks[chunkCount++] = new(indexCount, 0, slot, finish, casts, box, first);
        }
        if (narrow is not null)
            (narrow[indexCount], narrow[indexCount + 1], narrow[indexCount + 2]) = (
                (ushort)(a - first),
                (ushort)(b - first),
                (ushort)(c - first)
            );
        else
            (wide![indexCount], wide[indexCount + 1], wide[indexCount + 2]) = (a, b, c);
        indexCount += 3;
        ref var chunk = ref chunks[chunkCount - 1];
        (chunk.Length, chunk.Bounds) = (chunk.Length + 3, chunk.Bounds.Including(box));
    }

    /// <summary>Goes on with indices of four bytes, each counted from the first vertex of the mesh.</summary>
    void Widen()
    {
        wide = new int[narrow!.Length];
        foreach (ref var chunk in chunks.AsSpan(0, chunkCount))
        {
            for (int i = chunk.Start; i < chunk.Start + chunk.Length; i++)
                wide[i] = chunk.First + narrow[i];
            chunk.First = 0;
        }
        (narrow, counted) = (null, false);
    }

    static float Longest(in Bounds box) => MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
}

/// <summary>A mesh's indices, two bytes each or four, read as numbers whatever their size.</summary>
public readonly ref struct IndexList
{
    readonly ReadOnlySpan<ushort> narrow;
    readonly ReadOnlySpan<int> wide;

    public IndexList(ReadOnlySpan<ushort> narrow)
    {
        this.narrow = narrow;
        Size = sizeof(ushort);
    }

    public IndexList(ReadOnlySpan<int> wide)
    {
        this.wide = wide;
        Size = sizeof(int);
    }

    /// <summary>The bytes of each index: 2 or 4.</summary>
    public int Size { get; }

    public int Length => Size == sizeof(ushort) ? narrow.Length : wide.Length;

    public int this[int at] => Size == sizeof(ushort) ? narrow[at] : wide[at];

    /// <summary>The indices as they lie in memory, <see cref="Size"/> bytes each.</summary>
    public ReadOnlySpan<byte> Bytes =>
        Size == sizeof(ushort)
            ? System.Runtime.InteropServices.MemoryMarshal.AsBytes(narrow)
            : System.Runtime.InteropServices.MemoryMarshal.AsBytes(wide);

    public int[] ToArray()
    {
        var all = new int[Length];
        for (int i = 0; i < all.Length; i++)
            all[i] = this[i];
        return all;
    }
}
