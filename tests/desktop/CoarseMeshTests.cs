using Zenmark.Desktop;
using Zenmark.World;
using static Zenmark.World.Palette;

namespace Zenmark.Tests;

public sealed class CoarseMeshTests : IDisposable
{
    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    static Mesh Modelled(Action<Builder> build) => Builder.Model("Thing", null, build).Get<Model>()!.Mesh!;

    /// <summary>Every copy's stand-ins, one array for each.</summary>
    static int[][] StandIns(Mesh mesh)
    {
        var choices = MeshBuffer.StandIns(mesh.GetPositions(), MeshBuffer.LooksOf(mesh.Vertices));
        choices.Restart();
        return
        [
            .. MeshBuffer.CoarseCells.Select(
                (_, level) =>
                {
                    // The levels are followed in ascending order on one shared object, after a
                    // single Restart, and each result is copied out before the next Follow.
                    choices.Follow(level);
                    return choices.Followed.ToArray();
                }
            ),
        ];
    }

    /// <summary>
    /// Goes chunk by chunk, not straight through the indices, because Keeps needs the First of the
    /// chunk that a triangle belongs to. Start and Length count indices, so a Length of 12 is four
    /// triangles.
    /// </summary>
    static int TrianglesKept(Mesh mesh, int[] standIn)
    {
        int kept = 0;
        foreach (var chunk in mesh.Chunks)
            for (int i = chunk.Start; i < chunk.Start + chunk.Length; i += 3)
                kept += MeshBuffer.Keeps(standIn, mesh.Indices, i, chunk.First) ? 1 : 0;
        return kept;
    }

    [Fact]
    public void The_coarser_copies_of_a_fine_ball_keep_ever_fewer_of_its_triangles()
    {
        // Ten centimetres across: its facets are about three of the game's hundredths apart.
        var mesh = Modelled(b => b.Ball(Teak, .05));

        // Entry 0 is the full mesh, so kept[level] belongs to CoarseCells[level - 1].
        int[] kept = [mesh.Indices.Length / 3, .. StandIns(mesh).Select(standIn => TrianglesKept(mesh, standIn))];

        Assert.Equal(MeshBuffer.CoarseCells.Length + 1, kept.Length);
        for (int level = 1; level < kept.Length; level++)
            Assert.True(kept[level] <= kept[level - 1], string.Join(", ", kept));
        // Equal neighbours pass the loop above, so this demands a real saving: of 900 triangles,
        // the first copy must keep fewer than 720 and the last fewer than 300.
        Assert.True(kept[1] < .8 * kept[0] && kept[^1] < kept[0] / 3, string.Join(", ", kept));
    }

    [Fact]
    public void A_corner_stands_only_for_those_in_its_cell_that_face_its_way_and_look_as_it_does()
    {
        // Boxes that touch, of two paints, with sharp edges where their corners meet, a shiny one, and a ball.
        var mesh = Modelled(b =>
        {
            // Corners of different paint or gloss share places here, so a choice made by position
            // alone would fail the comparison of looks below.
            b.Box(Teak, .02, .02, .02, 0).At(0, 0, 0);
            b.Box(Orange, .02, .02, .02, 0).At(.02, 0, 0);
            b.Box(Teak with { Gloss = .9 }, .02, .02, .02, 0).At(0, .02, 0);
            b.Ball(Teak, .05).At(.2, 0, 0);
        });
        var vertices = mesh.Vertices;
        var levels = StandIns(mesh);

        for (int level = 0; level < levels.Length; level++)
        {
            var (standIn, cell) = (levels[level], MeshBuffer.CoarseCells[level]);
            for (int i = 0; i < vertices.Length; i++)
            {
                var (corner, standing) = (vertices[i], vertices[standIn[i]]);
                // The diagonal of a cube is its side times the root of three, the farthest apart
                // that two points of one cell can be: about .0173 for a side of .01.
                Assert.True(
                    Vector3.Distance(corner.Position, standing.Position) <= cell * MathF.Sqrt(3),
                    $"{level}: {i}"
                );
                // For unit normals this allows about 45 degrees, so corners on two faces of a box
                // at right angles, whose product is 0, cannot stand for each other.
                Assert.True(Vector3.Dot(corner.Normal, standing.Normal) > .7f, $"{level}: {i}");
                Assert.Equal(
                    (corner.ColourBytes, corner.Gloss, corner.Glow, corner.Finish),
                    (standing.ColourBytes, standing.Gloss, standing.Glow, standing.Finish)
                );
                Assert.Equal(standIn[i], standIn[standIn[i]]);
            }
        }
    }

    [Fact]
    public void The_faces_of_a_row_of_bricks_that_meet_at_their_corners_mostly_still_meet_there_in_every_copy()
    {
        // Bricks with rounded edges, so that each corner has several of each face's corners close together. Corners
        // that each stood for the first of their kind in a cell parted at more than half of the places they met.
        var mesh = Modelled(b =>
        {
            // Bricks .21 long at steps of .22 leave a gap of .01, so vertices in the same place
            // belong to the same brick.
            for (int i = 0; i < 6; i++)
                b.Box(i % 2 == 0 ? Teak : Orange, .21, .065, .1, .008).At(.22 * i, 0, 0);
        });
        var vertices = mesh.Vertices;

        var parted = new List<(int Met, int Parted)>();
        foreach (var standIn in StandIns(mesh))
        {
            var (met, apart) = (0, 0);
            // Counts pairs, each once: three vertices in one place make three. They are matched by
            // their places in the full mesh, so Met is the same at each level.
            for (int i = 0; i < vertices.Length; i++)
            for (int j = i + 1; j < vertices.Length; j++)
                if (vertices[i].Position == vertices[j].Position)
                {
                    met++;
                    apart += vertices[standIn[i]].Position != vertices[standIn[j]].Position ? 1 : 0;
                }
            parted.Add((met, apart));
        }

        // The finest copy may part no pair at all; the others must part fewer than half, so of 100
        // pairs at most 49.
        Assert.Equal(0, parted[0].Parted);
        Assert.All(parted, level => Assert.True(level.Met > 0 && level.Parted < level.Met / 2, $"{level}"));
    }
}
