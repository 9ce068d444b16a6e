using Zenmark.Desktop;
using Zenmark.World;
using static Zenmark.World.Palette;

namespace Zenmark.Tests;

public sealed class ChunkRunsTests : IDisposable
{
    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    static Mesh Modelled(Action<Builder> build) => Builder.Model("Thing", null, build).Get<Model>()!.Mesh!;

    /// <summary>Keeps what a pass would draw: a chunk of a run wholly in sight as it comes, any other if its box is.</summary>
    struct Taker(Mesh mesh, Frustum frustum) : ChunkRuns.ITaker
    {
        public readonly List<int> Taken = [];
        public readonly List<int> WronglyInSight = [];
        public int InSight;

        public void Take(int chunk, bool inSight)
        {
            InSight += inSight ? 1 : 0;
            bool touches = frustum.Touches(mesh.Chunks[chunk].Bounds);
            if (inSight && !touches)
                WronglyInSight.Add(chunk);
            if (inSight || touches)
                Taken.Add(chunk);
        }
    }

    [Fact]
    public void Walking_the_runs_takes_the_chunks_in_sight_that_testing_each_would_and_in_their_order()
    {
        // Little boxes over a floor, about one chunk each: runs and runs of runs, in sight of each view, out and across its edges.
        var mesh = Modelled(b =>
        {
            for (int x = 0; x < 30; x++)
            for (int z = 0; z < 30; z++)
                b.Box(Teak, .04, .04 + .01 * (x % 3), .04, 0).At(.2 * x, 0, .2 * z);
        });
        var chunks = mesh.Chunks;
        Assert.True(chunks.Length > 16 * 16, $"{chunks.Length} chunks");
        var runs = new ChunkRuns();
        // Measured for a smaller mesh first, so that the room it leaves is measured again.
        runs.Measure(Modelled(b => b.Ball(Teak, .3)).Chunks);
        runs.Measure(chunks);

        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 16 / 9f, .05f, 40);
        (string Name, Vector3 Eye, Vector3 At, ClipArea Area)[] views =
        [
            ("all from above", new(3, 8, -3), new(3, 0, 3), ClipArea.Whole),
            ("low across a corner", new(-1, .3f, -1), new(2, 0, 2), ClipArea.Whole),
            ("a strip of the picture", new(3, 4, -2), new(3, 0, 3), new(new(-.2f, -1), new(.1f, 1))),
            ("a little area", new(1, 2, 1), new(3, 0, 3), new(new(.3f, .2f), new(.4f, .35f))),
            ("away from it all", new(3, 1, -1), new(3, 1, -5), ClipArea.Whole),
        ];
        (int First, int Count)[] spans = [(0, chunks.Length), (37, 500), (250, 20), (5, 9)];
        var kinds = new HashSet<string>();
        int inSight = 0;
        foreach (var (name, eye, at, area) in views)
        foreach (var (first, count) in spans)
        {
            var frustum = new Frustum(Matrix4x4.CreateLookAtLeftHanded(eye, at, Vector3.UnitY) * lens, area);
            var expected = new List<int>();
            for (int i = first; i < first + count; i++)
                if (frustum.Touches(chunks[i].Bounds))
                    expected.Add(i);
            var taker = new Taker(mesh, frustum);
            runs.Walk(first, count, frustum, inSight: false, ref taker);

            Assert.Equal(expected, taker.Taken);
            Assert.Empty(taker.WronglyInSight);
            inSight += taker.InSight;
            kinds.Add(
                expected.Count == 0 ? "none"
                : expected.Count == count ? "all"
                : "some"
            );
        }
        // Every way a run can lie was met: some runs were taken whole without a test of their chunks.
        Assert.Equal(3, kinds.Count);
        Assert.True(inSight > 0);
    }
}
