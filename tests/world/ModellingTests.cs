/*
 * Checks the geometry, paint and movement that the model builder produces, by measuring finished
 * meshes and nodes rather than the calls that made them. Most tests build one model through the
 * Model helper and compare it with figures worked out by hand in metres or units, two units to the
 * metre. Each test gets its own Runtime, because xUnit makes a new instance of the class for every
 * test and disposes of it afterwards.
 */
using Zenmark.World;
using static Zenmark.World.Palette;
using static Zenmark.World.Space;

namespace Zenmark.Tests;

public sealed class ModellingTests : IDisposable
{
    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_part_in_a_turned_and_scaled_group_keeps_clean_axes_and_moves_in_units()
    {
        Node drawer = null!;
        Model(b =>
        {
            using (b.Group(1, 0, 0, yaw: 90, scale: 2))
            using (b.Part(out drawer, 0, .5, -1))
                b.Box(Teak, .2, .1, .4);
        });

        Assert.Equal((Vector3.Zero, Vector3.One), (drawer.LocalEuler, drawer.WorldScale));
        // The group's scale goes into the mesh and not the node: .2 m wide, times 2 for the group
        // and 2 units to the metre, is .8.
        AssertNear(V(.8, .4, 1.6), BoundsOf(drawer).Size);
        // The part's -1 m along z doubles to -2 and the yaw turns it onto x; with the group's 1 m
        // that makes -1 m, or -2 units.
        AssertNear(V(-2, 2, 0), drawer.Position);
        // A step of one along the part's own z is one unit along the world's x, neither doubled by
        // the group nor left unturned.
        drawer.LocalPosition -= Vector3.UnitZ;
        AssertNear(V(-3, 2, 0), drawer.Position);
    }

    [Fact]
    public void A_numbered_slot_holds_its_paint_and_the_other_pieces_keep_theirs()
    {
        var model = Model(b =>
        {
            b.Box(Teak, 1, 1, 1);
            b.Ball(GreenLamp, 1).Slot(0);
            b.Ball(Orange, 1).Slot(2);
        });

        Assert.Equal(
            [GreenLamp.Colour, Colour.White, Orange.Colour],
            model.Materials.Select(material => material.Colour)
        );
        Assert.Equal((float)GreenLamp.Glow, model.Material.Glow);
        // Paint is held in one place only: a numbered slot has it in the material over white
        // vertices, while the teak, given no number, falls into the free slot 1 with a white
        // material and coloured vertices.
        foreach (var chunk in model.Mesh!.Chunks)
        {
            var vertex = model.Mesh.Vertices[model.Mesh.Indices[chunk.Start]];
            AssertNear(chunk.Slot == 1 ? Teak.Rgb : Vector3.One, vertex.Colour.Rgb);
            Assert.Equal(0, vertex.Glow);
        }
    }

    [Fact]
    public void Every_sign_is_filled_exactly_and_faces_the_viewer_even_when_mirrored()
    {
        // The shoelace sum; the absolute value makes it the same whichever way round the loop
        // runs.
        static float Area(Vector3[] loop) =>
            Math.Abs(loop.Select((p, i) => Vector3.Cross(p, loop[(i + 1) % loop.Length]).Z).Sum() / 2);

        foreach (var sign in Enum.GetValues<Sign>())
        foreach (var loops in Signs.Outlines(sign))
        foreach (int mirror in Props.Sides)
        {
            var mesh = Model(b => b.Extrude(Cream, loops[0], 1, 0, loops[1..]).Size(mirror * .5, .5, .5)).Mesh!;
            var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);
            // Only triangles lying wholly in the front face count, as those of the sides reach
            // further back. The areas are signed, so a triangle wound away from the viewer, as a
            // careless mirroring would leave it, takes away from the sum.
            float front = corners
                .Where(c => c.All(p => p.Z < -.5))
                .Sum(c => -Vector3.Cross(c[1] - c[0], c[2] - c[0]).Z / 2);
            float wanted = Area(loops[0]) - loops[1..].Sum(Area);
            Assert.True(Math.Abs(front - wanted) < 1e-4, $"{sign} covers {front} of {wanted}.");
        }
    }

    [Fact]
    public void A_wall_is_open_at_its_opening_and_nowhere_else()
    {
        Opening gap = new(.3, .8, 1, .6);
        Action<Builder>[] walls =
        [
            b => b.Wall(Cream, 3, 2, gap),
            b => b.SlatWall(Teak, 3, 2, gap),
            b => b.StoneWall(Stone, 3, 2, gap),
            b => b.BrickWall(Orange, 3, 2, gap),
            b => b.PlateWall(Slate, 3, 2, gap),
            b => b.PaperedWall(Plum, Blush, 3, 2, gap),
        ];
        // Samples fall .03 m off the tenths, so none lands on an edge of the wall or gap, where
        // rounding would decide the answer.
        foreach (var wall in walls.Select(Model))
            for (double x = -1.47; x < 1.5; x += .1)
            for (double y = .03; y < 2; y += .1)
                Assert.Equal(
                    x < gap.Left || x > gap.Right || y < gap.Sill || y > gap.Top,
                    wall.Blocks(new(Metres(x, y, -1), Vector3.UnitZ), out _)
                );
    }

    [Fact]
    public void A_performance_that_is_skipped_ends_as_one_that_is_watched()
    {
        List<Vector3> Ending(float from)
        {
            Mouse mouse = null!;
            Scenes.Open($"Hole {from}", () => Builder.Model("Hole", null, b => mouse = new(b)));
            var animator = mouse.Node.Add<Animator>();
            mouse.Perform(
                animator.Add("Run", 2).Travel(mouse.Node, (0, V(0, 0, 0)), (1, V(1, 0, 0))),
                (0, MouseAct.Run),
                (1, MouseAct.Talk)
            );
            animator.Play("Run", from);
            // Longer than the two-second clip, so both performances are over when the pose is
            // read.
            run.Advance(3);
            AssertNear(Vector3.UnitX, mouse.Node.Forward);
            return [.. mouse.Node.Descendants().Select(node => node.Position)];
        }

        // Compared exactly, node by node, so a limb left in mid-stride by the skipped run would
        // show.
        Assert.Equal(Ending(0), Ending(1));
    }

    static Model Model(Action<Builder> build)
    {
        Node node = null!;
        Scenes.Open("Bench", () => node = Builder.Model("Thing", null, build));
        return node.Get<Model>()!;
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3, $"{actual} is not {expected}.");
}
