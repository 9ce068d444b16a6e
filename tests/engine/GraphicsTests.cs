/*
 * Checks the engine's drawing side: how cameras map points to pixels and back, how vertices and
 * meshes store and find their data, and how bends, materials, particles and lightning behave.
 * Tests of plain data build a Mesh or Vertex and question it directly. Tests of behaviour put
 * nodes in the world and drive it through the runtime held by the class, because a component such
 * as a bend acts only when that runtime steps. Meshes are mostly judged by casting rays at them,
 * since a ray meets the stored positions, triangles and chunks together.
 */
using System.Runtime.CompilerServices;

namespace Zenmark.Tests;

public sealed class GraphicsTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so each case gets its
    /// own runtime, and Dispose ends it before the next case of this class starts.
    /// </summary>
    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The mesh is the shared quad, not a copy, so a test that wants to change its corners has to
    /// clone it first. The card faces -z, towards a camera at the origin that looks along +z.
    /// </summary>
    static Model Card(Vector3 place, Blending blending = Blending.Opaque) =>
        new Node { LocalPosition = place }.Add(
            new Model
            {
                Mesh = Mesh.Quad,
                Material = new() { Blending = blending },
            }
        );

    /// <summary>
    /// Null leaves the camera in perspective, where rays spread from the eye; 3 makes it
    /// orthographic, where they run side by side. Both must undo their own projection.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(3f)]
    public void The_ray_through_the_pixel_of_a_point_passes_through_that_point(float? orthographicSize)
    {
        // The place, the turn about all three axes and the viewport that fills only part of the
        // height are all uneven, so a term left out of either direction of the mapping shows up as
        // a miss.
        var camera = new Node { LocalPosition = new(1, 2, -3), LocalEuler = new(10, 30, 5) }.Add(
            new Camera { OrthographicSize = orthographicSize, Viewport = new(0, 0.125f, 1, 0.75f) }
        );
        // In the camera's own space the point is 1 to the right, half a unit up and 6 ahead.
        var upAndRight = camera.Node.ToWorld(new(1, 0.5f, 6));

        var seen = camera.WorldToScreen(upAndRight);
        var ray = camera.ScreenRay(seen.XY());

        // The viewport runs from .125 to .875 of the height, so its middle is the display's
        // middle, and a point up and to the right must land beyond it on both axes.
        Assert.True(seen.X > Display.Width / 2 && seen.Y > Display.Height / 2);
        // Depth is measured along the view axis, so it is 6 and not the straight distance from the
        // eye, which is about 6.1.
        Assert.Equal(6, seen.Z, 3);
        // Going as far along the ray as the point is from its origin ends at the point only if the
        // ray runs through it. This holds wherever the ray starts, so one check serves both
        // projections.
        Assert.Equal(0, Vector3.Distance(ray.At(Vector3.Distance(ray.Origin, upAndRight)), upAndRight), 3);
    }

    /// <summary>
    /// A strip of touching squares along x, each split in two: a rim of small ones reaches round a lid, and a wall's
    /// large ones across a room. Every chunk stays near its triangles, so that a picture of a small part of either
    /// draws no more than what lies there, yet a wall is not cut into a chunk for each of its few triangles.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 100, 0.12f, 16)]
    [InlineData(2f, 20, 8f, 5)]
    public void A_chunk_of_a_strip_reaches_no_further_than_its_triangles_call_for(
        float side,
        int squares,
        float farthest,
        int fewestChunks
    )
    {
        // Column i holds vertex 2i below and 2i + 1 above, and neighbouring squares share a
        // column. A hundred squares therefore need 101 columns, or 202 vertices.
        var corners = new Vertex[2 * (squares + 1)];
        for (int i = 0; i <= squares; i++)
        for (int row = 0; row < 2; row++)
            corners[2 * i + row] = new(new(i * side, row * side, 0), -Vector3.UnitZ, Colour.White);
        // Square i lies between columns i and i + 1 and gives six indices: square 0 gives 0, 1, 3
        // and 0, 3, 2.
        int[] triangles =
        [
            .. Enumerable
                .Range(0, squares)
                .SelectMany(i => new[] { 2 * i, 2 * i + 1, 2 * i + 3, 2 * i, 2 * i + 3, 2 * i + 2 }),
        ];

        var chunks = new Mesh(corners, triangles).Chunks.ToArray();

        // A chunk's length counts indices, so the sum shows that cutting the strip neither dropped
        // nor repeated any: 600 for the rim, 120 for the wall.
        Assert.Equal(triangles.Length, chunks.Sum(chunk => chunk.Length));
        // The limit is six squares for the rim (.12 / .02) and four for the wall (8 / 2).
        Assert.All(chunks, chunk => Assert.True(chunk.Bounds.Size.X <= farthest, $"{chunk.Bounds.Size.X} across"));
        // The lower bound follows from the width limit: a strip 2 long in pieces of .12 needs more
        // than 16, and one 40 long in pieces of 8 needs 5. The upper bound keeps the cutting
        // coarse: the wall's 40 triangles may make ten chunks at most.
        Assert.InRange(chunks.Length, fewestChunks, 2 * fewestChunks);
    }

    /// <summary>
    /// Every card but the wall breaks one condition: the one at 9 is solid but farther, and those
    /// nearer than 6 are in turn switched off, see-through, turned away and in another realm.
    /// Dropping any one condition would make a different card the answer.
    /// </summary>
    [Fact]
    public void A_pixel_shows_the_nearest_solid_model_that_faces_the_camera_in_its_realm()
    {
        var camera = new Node().Add<Camera>();
        Card(new(0, 0, 9));
        var wall = Card(new(0, 0, 6));
        Card(new(0, 0, 5)).Enabled = false;
        Card(new(0, 0, 4), Blending.Alpha);
        // Half a turn about y shows the camera the card's back, which must not count.
        Card(new(0, 0, 3)).Node.LocalEuler = new(0, 180, 0);
        Scenes.Open("Film", () => Card(new(0, 0, 2)), Realm.Film);

        Assert.Same(wall, camera.DrawnAt(Display.Size / 2, out var point));
        Assert.Equal(6, point.Z, 3);
        // The cards are small and stand on the view axis, so the pixel in the corner has none
        // behind it and the answer is null, not the closest miss.
        Assert.Null(camera.DrawnAt(Vector2.Zero, out _));
    }

    /// <summary>
    /// Normals of every octant, both halves of the fold, its edges and the axes, with the other fields set among them
    /// in every order: each reads back as written, a normal to within a ten-thousandth and as it reads when written
    /// again, the gloss to within half a step.
    /// </summary>
    [Fact]
    public void A_vertex_holds_every_field_in_32_bytes_without_one_spoiling_another()
    {
        // The seed is fixed, so a failure comes back with the same values on the next run.
        var random = new Random(16);
        float Any() => random.NextSingle();
        // The first six entries must stay the axes, because the exact check at the end takes them
        // by position.
        Vector3[] edges =
        [
            Vector3.UnitX,
            -Vector3.UnitX,
            Vector3.UnitY,
            -Vector3.UnitY,
            Vector3.UnitZ,
            -Vector3.UnitZ,
            new(.6f, 0, -.8f),
            new(0, -.6f, -.8f),
            new(-.8f, .6f, 0),
            Vector3.Normalize(new(-1, -1, -1)),
        ];
        // Taking .5 from each component centres the draw on zero, so the random normals fall in
        // all eight octants.
        Vector3[] normals =
        [
            .. edges,
            .. Enumerable.Range(0, 20_000).Select(_ => Vector3.Normalize(new(Any() - .5f, Any() - .5f, Any() - .5f))),
        ];
        Assert.Equal(32, Unsafe.SizeOf<Vertex>());
        foreach (var normal in normals)
        {
            // Glow runs from -4 up to 16, so negative values and values far above one are covered
            // as well.
            var (gloss, glow, finish, noShadow) = (Any(), 20 * Any() - 4, (Finish)random.Next(7), random.Next(2) == 0);
            var (colour, uv, place) = (
                (uint)random.Next(),
                new Vector2(Any(), -Any()),
                new Vector3(Any(), Any(), Any())
            );
            // The vertex starts empty for every normal, so nothing left from the round before can
            // hide a setter that fails to write.
            Vertex vertex = default;
            // A setter that wrote over a neighbour's bits would be caught only when the neighbour
            // had been set before it. A new random order each round lets every field come before
            // every other at some time.
            foreach (int field in Enumerable.Range(0, 7).OrderBy(_ => random.Next()))
                switch (field)
                {
                    case 0:
                        vertex.Normal = normal;
                        break;
                    case 1:
                        vertex.Gloss = gloss;
                        break;
                    case 2:
                        vertex.Glow = glow;
                        break;
                    case 3:
                        vertex.Finish = finish;
                        break;
                    case 4:
                        vertex.NoShadow = noShadow;
                        break;
                    case 5:
                        vertex.ColourBytes = colour;
                        break;
                    // The last of the seven numbers, 6, ends up here and sets two fields together.
                    default:
                        (vertex.Uv, vertex.Position) = (uv, place);
                        break;
                }
            Assert.InRange(Vector3.Distance(vertex.Normal, normal), 0, 1e-4f);
            // Gloss has 4095 steps between 0 and 1, so rounding to the nearest is off by half a
            // step at most, about .00012. The extra millionth allows for float arithmetic.
            Assert.InRange(MathF.Abs(vertex.Gloss - gloss), 0, .5f / 4095 + 1e-6f);
            // Both sides are narrowed to half precision first, so glow is held to that precision
            // and not to the full float that was written.
            Assert.Equal((Half)glow, (Half)vertex.Glow);
            Assert.Equal(
                (finish, noShadow, colour, uv, place),
                (vertex.Finish, vertex.NoShadow, vertex.ColourBytes, vertex.Uv, vertex.Position)
            );
            // Writing back the normal that was read must change no bit. Otherwise a vertex copied
            // or rebuilt again and again would drift, and equal vertices would stop comparing
            // equal.
            Assert.Equal(vertex, vertex with { Normal = vertex.Normal });
        }
        // The axes are compared exactly, with no tolerance: a flat wall's normal has to come back
        // as precisely the axis.
        Assert.All(edges[..6], axis => Assert.Equal(axis, new Vertex { Normal = axis }.Normal));
        // A zero normal has no direction, yet must read back as zero and not as some axis or NaN,
        // even with another field set beside it.
        Assert.Equal(Vector3.Zero, new Vertex { Normal = Vector3.Zero, Finish = Finish.Jet }.Normal);
    }

    [Fact]
    public void Normals_recalculated_on_a_roof_are_its_slopes_and_their_mean_along_the_ridge()
    {
        // Two slopes of a ridge along z, the left twice as long as the right, which counts for more where they meet.
        Vector3[] corners = [new(-2, 0, 0), new(0, 1, 0), new(0, 1, 1), new(1, .5f, 0)];
        // The normals start along x, which is right for neither slope, so a vertex that the
        // recalculation skipped would fail the check.
        var mesh = new Mesh([.. corners.Select(at => new Vertex(at, Vector3.UnitX, Colour.White))], [0, 2, 1, 1, 2, 3]);

        mesh.RecalculateNormals();

        // These follow from the cross products of the triangles' edges: (-1, 2, 0) for the left
        // one and (.5, 1, 0) for the right, each then made unit length.
        var (left, right) = (Vector3.Normalize(new(-1, 2, 0)), Vector3.Normalize(new(1, 2, 0)));
        // The weights are the lengths of those cross products, √5 and √1.25, so the left counts
        // double. The sum is (-.5, 3, 0), which leans to the left; an unweighted mean would point
        // straight up.
        var ridge = Vector3.Normalize(left * MathF.Sqrt(5) + right * MathF.Sqrt(1.25f));
        Vector3[] expected = [left, ridge, ridge, right];
        Assert.All(
            Enumerable.Range(0, 4),
            i => Assert.InRange(Vector3.Distance(mesh.Vertices[i].Normal, expected[i]), 0, 1e-4f)
        );
    }

    /// <summary>
    /// A scatter of squares that face the rays, overlapping one another at many depths, each a chunk of its own as in a
    /// set, and a ray finds the nearest that it passes through and that counts, before and after the mesh is moved.
    /// </summary>
    [Fact]
    public void A_ray_through_a_scatter_of_chunks_meets_the_nearest_square_it_crosses()
    {
        var random = new Random(7);
        const int Squares = 400;
        const float Half = .3f;
        var middles = new Vector3[Squares];
        var corners = new Vertex[4 * Squares];
        // Even squares go to the first slot and odd ones to the second, which lets a ray be
        // limited to half of the squares by slot.
        var slots = new List<int>[] { [], [] };
        for (int square = 0; square < Squares; square++)
        {
            middles[square] = new(4 * random.NextSingle(), 4 * random.NextSingle(), 4 * random.NextSingle());
            for (int corner = 0; corner < 4; corner++)
            {
                // The corners run lower left, upper left, upper right, lower right as seen from
                // -z. That winding makes the triangles face the rays, which travel towards +z.
                var (u, v) = (corner is 0 or 1 ? -Half : Half, corner is 1 or 2 ? Half : -Half);
                corners[4 * square + corner] = new(
                    middles[square] + new Vector3(u, v, 0),
                    -Vector3.UnitZ,
                    Colour.White
                );
            }
            int first = 4 * square;
            slots[square % 2].AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        var mesh = new Mesh(corners, [.. slots[0]], [.. slots[1]]);
        // One chunk for each square makes the search choose among 400 overlapping boxes, which is
        // what this test is about; fewer chunks would make it easier.
        Assert.Equal(Squares, mesh.Chunks.Length);

        // The yardstick is a plain loop over all the squares, with none of the mesh's chunks or
        // bounds, so it cannot share a mistake with the search under test.
        float? Nearest(Ray ray, Vector3 shift, bool evenOnly)
        {
            float? nearest = null;
            for (int square = 0; square < Squares; square += evenOnly ? 2 : 1)
            {
                var middle = middles[square] + shift;
                // Each square lies in a plane of constant z, so the depth to cover divided by the
                // direction's z gives the distance along the ray. The direction has unit length,
                // so this is also the true distance.
                float distance = (middle.Z - ray.Origin.Z) / ray.Direction.Z;
                var met = ray.At(distance) - middle;
                // A comparison with null is false, so the negated test at the end lets the first
                // square through while nothing has been found yet, and later only one that is no
                // farther.
                if (distance > 0 && MathF.Abs(met.X) < Half && MathF.Abs(met.Y) < Half && !(distance > nearest))
                    nearest = distance;
            }
            return nearest;
        }
        void Cast(Vector3 shift)
        {
            for (int i = 0; i < 300; i++)
            {
                var from = new Vector3(5 * random.NextSingle() - .5f, 5 * random.NextSingle() - .5f, -3);
                // With a z of 2 against at most .5 sideways, every ray heads into the scatter and
                // none runs along the squares' planes, where the division by z above would break
                // down.
                var ray = new Ray(
                    from,
                    Vector3.Normalize(new(random.NextSingle() - .5f, random.NextSingle() - .5f, 2))
                );
                // Every third ray counts only the first slot, so it must pass through nearer odd
                // squares and still find the even one behind them.
                bool evenOnly = i % 3 == 0;
                bool hit = mesh.Cast(
                    ray,
                    out float distance,
                    out var normal,
                    evenOnly ? chunk => chunk.Slot == 0 : null
                );
                var expected = Nearest(ray, shift, evenOnly);
                // Misses must agree as well: a ray between the squares may not report a hit just
                // because it crosses a chunk's box.
                Assert.Equal(expected.HasValue, hit);
                if (expected is { } nearest)
                {
                    Assert.Equal(nearest, distance, 3);
                    Assert.True(normal.Z < 0);
                }
            }
        }

        Cast(Vector3.Zero);
        var shift = new Vector3(.2f, -.1f, 1);
        // The corners move but the triangles stay, so whatever the mesh keeps for finding chunks
        // has to follow the new positions. Bounds left behind would make the second round miss.
        mesh.SetPositions([.. mesh.GetPositions().Select(corner => corner + shift)]);
        Cast(shift);
    }

    /// <summary>
    /// A mesh built quad by quad, as an effect's is from frame to frame, starts with indices of two bytes and goes on in
    /// four once it has more vertices than two bytes can count, keeping those it had.
    /// </summary>
    [Fact]
    public void A_mesh_built_past_what_two_bytes_count_keeps_its_triangles_in_four()
    {
        var mesh = new Mesh([]);
        Vertex At(int quad, float x, float y) => new(new(quad + x, y, 0), -Vector3.UnitZ, Colour.White);
        // The division rounds down, so one quad more is the first to go past the limit, and all
        // the quads before it still fit.
        int quads = Mesh.MostNarrow / 4 + 1;
        for (int quad = 0; quad < quads; quad++)
        {
            mesh.AddQuad(At(quad, 0, 0), At(quad, 0, 1), At(quad, 1, 1), At(quad, 1, 0));
            // After the last quad but one the vertices still fit in two bytes, so the indices must
            // not have grown early.
            if (quad == quads - 2)
                Assert.Equal(2, mesh.Indices.Size);
        }
        mesh.Measure();

        Assert.Equal(4, mesh.Indices.Size);
        // The first quad was written while indices were narrow; its six must come through the
        // widening unchanged and in order.
        Assert.Equal([0, 1, 2, 0, 2, 3], mesh.Indices.ToArray()[..6]);
        // The last quad holds the vertices that pass the limit, so an index cut to two bytes would
        // show here as a small number.
        int last = 4 * (quads - 1);
        Assert.Equal([last, last + 1, last + 2, last, last + 2, last + 3], mesh.Indices.ToArray()[^6..]);
        // The rays go through the middles of the first and last quads, which lie on the diagonal
        // that a quad's two triangles share, so a hit exactly on that seam has to count too.
        foreach (int quad in (ReadOnlySpan<int>)[0, quads - 1])
            Assert.True(mesh.Cast(new Ray(new(quad + .5f, .5f, -1), Vector3.UnitZ), out _, out _));
    }

    /// <summary>
    /// A mesh of more vertices than two bytes count keeps them all the same, each chunk counting from a vertex of its
    /// own; one with a triangle that two bytes cannot span keeps four. Rays and normals find the same triangles either way.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void A_mesh_of_many_vertices_counts_its_chunks_from_their_own_and_is_hit_where_it_lies(
        bool spanned,
        int size
    )
    {
        // These vertices only fill up the count: they push the real corners past what two bytes
        // reach, and lie so far off that using one by mistake would spoil the hit.
        var far = new Vertex(new(900, 900, 900), -Vector3.UnitZ, Colour.White);
        Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.UnitZ, Colour.White);
        Vertex[] vertices = [.. Enumerable.Repeat(far, Mesh.MostNarrow + 10), Corner(0, 0), Corner(0, 1), Corner(1, 1)];
        int at = Mesh.MostNarrow + 10;
        // The extra triangle uses vertex 0 twice and so has no area, yet its indices reach from 0
        // to the first real corner, a span too wide for two bytes.
        int[] triangles = [at, at + 1, at + 2, .. spanned ? (int[])[0, 0, at] : []];
        var mesh = new Mesh(vertices, triangles);

        Assert.Equal(size, mesh.Indices.Size);
        // First is the vertex that the chunk's narrow indices count from: the triangle is stored
        // as 0, 1, 2 from there. With wide indices nothing has to be taken off, and it stays 0.
        Assert.Equal(spanned ? 0 : at, mesh.Chunks[0].First);
        mesh.RecalculateNormals();
        // The corners were given +z, but their winding faces -z, so this passes only if the
        // recalculation looked up the right vertices. The triangle without area adds nothing to
        // the mean.
        Assert.Equal(-Vector3.UnitZ, mesh.Vertices[at].Normal);
        Assert.True(mesh.Cast(new Ray(new(.2f, .6f, -1), Vector3.UnitZ), out float distance, out var normal));
        Assert.Equal((1f, -1f), (distance, Vector3.Normalize(normal).Z));
        // The triangle fills the half of the unit square above its diagonal. The ray at (.2, .6)
        // meets it; this one, at (.6, .2), passes through the empty half.
        Assert.False(mesh.Cast(new Ray(new(.6f, .2f, -1), Vector3.UnitZ), out _, out _));
    }

    [Fact]
    public void A_switched_off_part_of_a_set_is_packed_hit_by_rays_and_unpacked_to_the_bit_when_next_read()
    {
        // Several of the packing's blocks of vertices, every field of them at random, and a triangle facing -z.
        var random = new Random(5);
        float Any() => random.NextSingle();
        var made = new Vertex[10_000];
        for (int i = 0; i < made.Length; i++)
            made[i] = new(
                new(Any(), Any(), Any()),
                Vector3.Normalize(new(Any() - .5f, Any(), .1f)),
                new(Any(), Any(), Any(), Any())
            )
            {
                Uv = new(Any(), Any()),
                Gloss = Any(),
                Glow = 3 * Any(),
                Finish = (Finish)random.Next(7),
                NoShadow = random.Next(2) == 0,
            };
        (made[0].Position, made[1].Position, made[2].Position) = (new(-3, -1, 0), new(-3, 1, 0), new(-1, 1, 0));
        // The count is cut to a multiple of three: 10,000 vertices give 9,999 indices, or 3,333
        // triangles.
        int[] triangles = [.. Enumerable.Range(0, made.Length - made.Length % 3)];
        // Each mesh gets its own copy of the vertices, so the array they came from stays as the
        // measure for the comparison after unpacking.
        Mesh Made() => new([.. made], triangles) { Lendable = true };
        var (off, disabled, bent, shown) = (Made(), Made(), Made(), Made());
        var notOfTheSet = new Mesh([.. made], triangles);
        // The positions are set to what they already were. Being written to at all is enough to
        // keep this mesh from being packed, though it hangs under the same switched-off node.
        bent.SetPositions(bent.GetPositions());
        var set = Scenes.Open(
            "Set",
            () =>
            {
                var hatch = new Node("Hatch") { On = false };
                foreach (var mesh in (Mesh[])[off, bent, notOfTheSet])
                    new Node("Part", hatch).Add(new Model { Mesh = mesh });
                new Node("Floor").Add(new Model { Mesh = shown });
                // Here the node is on and only the model is disabled, the second way for a mesh to
                // be out of sight and so packed.
                new Node("Spare").Add(new Model { Mesh = disabled, Enabled = false });
            }
        );

        set.PackSwitchedOff();

        Assert.Equal(
            [true, true, false, false, false],
            [off.IsLent, disabled.IsLent, bent.IsLent, shown.IsLent, notOfTheSet.IsLent]
        );
        // Their positions are packed with the rest, and a ray that meets them after all unpacks them.
        Assert.True(off.Corners.IsEmpty && disabled.Corners.IsEmpty);
        // Only the first triangle reaches out to x = -2.5; the others lie between 0 and 1. The hit
        // 3 away, from z = -3 to 0, therefore comes from a known triangle.
        Assert.True(off.Cast(new Ray(new(-2.5f, 0.5f, -3), Vector3.UnitZ), out float distance, out _));
        Assert.Equal(3, distance, 3);
        // The comparison is exact in every field, so the packing may not round anything.
        Assert.Equal(made, off.Vertices.ToArray());
        Assert.Equal(made, disabled.Vertices.ToArray());
        Assert.False(off.IsLent);
    }

    [Fact]
    public void A_bent_mesh_is_hit_where_it_now_is_and_its_original_stays()
    {
        var model = Card(new(0, 0, 5));
        // The hit shape is added before the model gets its new mesh, so it has to follow the
        // model's present mesh and not the one it first saw.
        model.Node.Add<HitMesh>();
        // Without the clone the move below would bend the quad that all other cards share.
        model.Mesh = Mesh.Quad.Clone();

        model.Mesh.SetPositions([.. model.Mesh.GetPositions().Select(corner => corner + new Vector3(3, 0, 1))]);

        // The card stood at z = 5 and its corners moved by 1, so the hit is at 6, and 3 to the
        // side.
        Assert.Equal(6, Assert.Single(Picking.All(new(new(3, 0, 0), Vector3.UnitZ))).Distance, 3);
        Assert.Empty(Picking.All(new(Vector3.Zero, Vector3.UnitZ)));
        // Vertices 0 and 2 are opposite corners of a centred quad and cancel out. Had the shared
        // quad been moved, their sum would be (6, 0, 2).
        Assert.Equal(Vector3.Zero, Mesh.Quad.Vertices[0].Position + Mesh.Quad.Vertices[2].Position);
    }

    /// <summary>A column of points a unit apart, two past the length a bend is given, up its axis.</summary>
    static Mesh Upright(int length) =>
        new(
            [.. Enumerable.Range(0, length + 3).Select(y => new Vertex(new(0, y, 0), Vector3.UnitX, Colour.White))],
            [0, 1, 2]
        );

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    [InlineData(-1f)]
    public void A_bend_keeps_the_length_of_its_axis_and_turns_to_the_side_of_its_sign(float curvature)
    {
        const int Length = 10;
        var column = new Node().Add(new Model { Mesh = Upright(Length) });
        var shared = column.Mesh!;
        var bend = new Node().Add(new Bend { Length = Length, Moves = [column.Node] });
        // The bend first lives through a step while still straight, so the curvature set
        // afterwards has to be noticed as a change.
        run.Step();
        bend.Curvature = curvature;
        run.Step();

        var bent = column.Mesh!.GetPositions();
        // The two points beyond the bend's length are included: the column goes on past the arc
        // without being stretched or squeezed where it leaves it.
        for (int y = 1; y <= Length + 2; y++)
            Assert.Equal(1, Vector3.Distance(bent[y - 1], bent[y]), 2);
        // A positive curvature leans towards -x. Rounding to three places turns float noise into
        // 0, so the straight case gives sign 0 on both sides.
        Assert.Equal(-MathF.Sign(curvature), MathF.Sign(MathF.Round(bent[Length].X, 3)));
        Assert.Equal(new Vector3(0, Length, 0), shared.Vertices[Length].Position);

        // Nothing is rebuilt while nothing changes.
        int version = column.Mesh.Version;
        run.Step();
        Assert.Equal(version, column.Mesh.Version);

        // One bent before its first frame is bent from then on.
        var early = new Node().Add(new Model { Mesh = shared });
        new Node().Add(
            new Bend
            {
                Length = Length,
                Moves = [early.Node],
                Curvature = curvature,
            }
        );
        run.Step();
        Assert.Equal(bent[Length], early.Mesh!.Vertices[Length].Position);
    }

    [Fact]
    public void A_bend_is_shaped_again_once_its_crown_would_move_by_a_pixel_in_the_picture_shown()
    {
        const int Length = 10;
        (Model, Bend) Column(float curvature)
        {
            var column = new Node().Add(new Model { Mesh = Upright(Length) });
            return (
                column,
                new Node().Add(
                    new Bend
                    {
                        Length = Length,
                        Moves = [column.Node],
                        Curvature = curvature,
                    }
                )
            );
        }
        var eye = new Node { LocalPosition = new(0, 6, -400) }
            .Add<Camera>()
            .Node;
        var (column, bend) = Column(.5f);
        run.Step();

        // Far off, a small change of the arc moves the crown by a twentieth of a pixel: it waits till it adds up.
        int version = column.Mesh!.Version,
            waited = 0;
        var drawn = column.Mesh.Vertices[Length + 2].Position;
        // Each step adds .01 and the loop ends at the first rebuild. At about a twentieth of a
        // pixel a step this takes some 20 steps, and the range below allows half or double that.
        for (; column.Mesh.Version == version; waited++)
        {
            bend.Curvature += .01f;
            run.Step();
        }
        var crown = column.Mesh.Vertices[Length + 2].Position;
        Assert.InRange(waited, 10, 40);
        // The crown is compared on the screen and not in the world, because the pixel is what
        // decides when to rebuild.
        Assert.True(
            Vector2.Distance(Camera.Main!.WorldToScreen(drawn).XY(), Camera.Main.WorldToScreen(crown).XY()) >= 1
        );

        // Close by, the change that waited is drawn at once, and the shape is the one the arc has now.
        bend.Curvature += .01f;
        run.Step();
        Assert.Equal(crown, column.Mesh.Vertices[Length + 2].Position);
        eye.LocalPosition = new(0, 6, -5);
        run.Step();
        // A column made new with the same curvature shows that the rebuilt one is shaped from its
        // straight form: were each shape bent from the last, the many small changes would have
        // added up to a difference.
        var (exact, _) = Column(bend.Curvature);
        run.Step();
        Assert.Equal(exact.Mesh!.GetPositions(), column.Mesh.GetPositions());
    }

    [Fact]
    public void Tinting_one_model_tints_neither_its_copy_nor_another_given_the_same_material()
    {
        var lit = new Material().SetFloat(Material.EmissionStrength, 1);
        Model first = Card(default),
            second = Card(default);
        first.Materials[17] = second.Materials[17] = lit;
        // The copy is taken before the tint, while both still have the same material in that slot.
        var copy = first.Node.Clone().Get<Model>()!;

        first.Materials[17].SetFloat(Material.EmissionStrength, 0).Colour = Colour.Black;

        // The material that was handed out is checked along with the other models: a tint must
        // reach only the one model's slot, even though one object was assigned to both.
        Assert.All(
            [lit, second.Materials[17], copy.Materials[17]],
            other => Assert.Equal((Colour.White, 1), (other.Colour, other.GetFloat(Material.EmissionStrength)))
        );
    }

    [Fact]
    public void Particles_start_warm_hold_in_the_pause_and_die_out_once_stopped()
    {
        var smoke = new Node().Add(
            new Particles
            {
                Rate = 10,
                Lifetime = 2,
                Prewarm = true,
            }
        );
        var sparks = smoke
            .Node.Child("Sparks")
            .Add(
                new Particles
                {
                    PlaysOnStart = false,
                    Rate = 0,
                    Burst = 7,
                }
            );
        // Ten a second living 2 seconds make 20 at once. They must be there before the first step,
        // as if the smoke had long been running.
        Assert.InRange(smoke.Count, 19, 20);

        // Playing the parent starts the child as well, which does not play by itself: its burst of
        // 7 is counted below.
        smoke.Play();
        smoke.Stop();
        Clock.Scale = 0;
        run.Advance(5);
        Assert.Equal(7, sparks.Count);

        // Advancing the particles directly moves them on even while the clock stands still.
        // Nothing new is born after the stop, so after 1.5 of the 2 seconds about a quarter of the
        // 20 are left.
        smoke.Advance(1.5f);
        Assert.InRange(smoke.Count, 4, 6);
        Clock.Scale = 1;
        // The youngest had half a second to live, so one more second ends them all.
        run.Advance(1);
        Assert.False(smoke.IsPlaying);
        Assert.Null(smoke.ShapeFrom(Matrix4x4.Identity, out _));
    }

    [Fact]
    public void Lightning_stays_within_its_containment()
    {
        // The field reaches from -5 to 15 along x, far past the pool on every side, so bolts that
        // ignored the containment would leave it.
        var field = new Node().Add(new Lightning { Size = new(20), Centre = new(5, 0, 0) });
        var pool = new Node { LocalPosition = new(4, -1, 0) }.Add(new HitBox { Size = new(6, 1, 4) });
        Lightning.Containment = pool;

        var bolts = field.ShapeFrom(Matrix4x4.CreateTranslation(0, 9, -9), out _)!.Bounds;

        // Bolts have a width about their path, so their shape may pass the pool's bounds by that
        // much.
        var allowed = pool.WorldBounds.Grown(field.Width);
        Assert.True(allowed.Contains(bolts.Min) && allowed.Contains(bolts.Max), $"{bolts}");
    }
}
