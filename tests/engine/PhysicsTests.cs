/*
 * Checks how bodies, hit shapes, zones and noise behave over time. Most tests build a small scene
 * with Solid and Floor, let the runtime advance and compare where things ended up. A Witness on a
 * node writes down the events that reach it, for tests about what was reported. Gravity and the
 * clock's scale are global, so a test that changes them affects everything in its world.
 */
using System.Runtime.CompilerServices;

namespace Zenmark.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    static Body Solid(HitShape shape, Vector3 at, Node? parent = null, bool kinematic = false)
    {
        var node = new Node("Solid", parent) { LocalPosition = at };
        node.Add(shape);
        return node.Add(new Body { IsKinematic = kinematic });
    }

    /// <summary>
    /// The box is .1 thick and centred .05 below zero, so its top lies at y = 0 and a body's
    /// resting height can be read straight from its y. Being kinematic, it does not fall.
    /// </summary>
    static Body Floor(Node? parent = null) =>
        Solid(new HitBox { Size = new(40, .1f, 40) }, new(0, -.05f, 0), parent, kinematic: true);

    /// <summary>
    /// A flat right-angled wedge, .3 by .5 and only .02 thick: the kind of body that slips through
    /// a thin floor most easily.
    /// </summary>
    static HitHull Shard() =>
        new([new(0, 0, 0), new(.3f, 0, 0), new(0, .5f, 0), new(0, 0, .02f), new(.3f, 0, .02f), new(0, .5f, .02f)]);

    [Theory]
    [InlineData("box", .25f)]
    [InlineData("ball", .05f)]
    [InlineData("shard", .01f)]
    public void A_thrown_body_comes_to_rest_on_a_thin_floor_and_ignores_plain_hit_shapes(string shape, float height)
    {
        Floor();
        // A hit shape without a body lies across the path, from 1.5 to 2.5 up, and must not stop
        // the fall.
        new Node { LocalPosition = new(0, 2, 0) }.Add(new HitBox { Size = new(9, 1, 9) });
        var body = Solid(
            shape switch
            {
                "box" => new HitBox { Centre = new(1, 2, 0) },
                "ball" => new HitSphere { Radius = .1f },
                _ => Shard(),
            },
            new(0, 5, 0)
        );
        // The shapes count at half size: the box rests at .25 and the ball at .05. The shard lying
        // flat has its middle at .005, which the tolerance covers.
        body.Node.LocalScale = new(.5f);
        body.Node.LocalEuler = new(30, 20, 10);
        var heard = body.Node.Add<Witness>();
        body.SpinDrag = 2;
        body.Kick(new(0, -20, 0));

        run.Advance(6);

        // The box's centre is set off from its node, so the height is taken from the centre of
        // mass; the node's own position could be anywhere around it.
        Assert.Equal(height, body.CentreOfMass.Y, .02);
        Assert.InRange(body.Velocity.Length(), 0, .02f);
        Assert.Contains("contact", heard.Events);
    }

    [Fact]
    public void Forces_respect_mass_the_pause_and_a_change_of_gravity()
    {
        Floor();
        var body = Solid(new HitBox(), new(0, .5f, 0));
        body.Mass = 2;
        run.Advance(3);

        // Gravity now pulls up at 1, and the body, at rest for three seconds, has to answer. Its
        // speed after a second is 1 although its mass is 2.
        Physics.Gravity = Vector3.UnitY;
        run.Advance(1);
        Assert.Equal(1, body.Velocity.Y, .05);

        Clock.Scale = 0;
        var held = body.Node.Position;
        run.Advance(1);
        Assert.Equal(held, body.Node.Position);

        Clock.Scale = 1;
        for (int i = 0; i < Clock.StepsPerSecond; i++)
        {
            // A push lasts one step and is given anew in each: a force of 3 on a mass of 2 for one
            // second makes 1.5.
            body.Push(new(3, 0, 0));
            run.Step();
        }
        Assert.Equal(1.5, body.Velocity.X, .02);
    }

    [Theory]
    [InlineData(-1.5f, 0, 4, 0)]
    [InlineData(-1.5f, 1.5f, 2.83f, 2.83f)]
    [InlineData(-3, 0, 0, 0)]
    public void A_blast_fades_with_distance_and_lifts(float x, float lift, float along, float up)
    {
        var body = Solid(new HitBox(), default);
        // The figures fit a distance taken to the box's near face: 1 of the radius of 2 leaves
        // half of 8, so 4. A lift of 1.5 tilts that by 45 degrees into 2.83 each way, and at -3
        // the face is 2.5 away, out of reach.
        body.Blast(8, new(x, 0, 0), radius: 2, lift);
        Assert.Equal(along, body.Velocity.X, .01);
        Assert.Equal(up, body.Velocity.Y, .01);
    }

    [Fact]
    public void A_moving_platform_carries_its_load_but_a_turned_room_flings_nothing()
    {
        var room = new Node();
        var floor = Floor(room);
        var load = Solid(new HitBox(), new(3, .5f, 0), room);
        run.Advance(3);
        for (int i = 0; i < 240; i++)
        {
            // The 240 small moves add up to 1, so the load rises from .5 to 1.5.
            floor.Node.LocalPosition += new Vector3(0, 1 / 240f, 0);
            run.Step();
        }
        Assert.Equal(1.5, load.Node.Position.Y, .03);

        // Floor and load turn together with their room in one jump. The load must keep its place
        // in the room, and the jump must not be taken for speed.
        room.LocalEuler = new(0, 90, 0);
        room.LocalPosition = new(0, 2, 0);
        run.Advance(1);
        Assert.InRange(Vector3.Distance(new(3, 1.5f, 0), load.Node.LocalPosition), 0, .05f);
    }

    [Fact]
    public void A_zone_reports_a_passing_body_once_each_way_without_stopping_it()
    {
        var zone = new Node();
        zone.Add(new HitSphere { IsZone = true });
        var heard = zone.Add<Witness>();
        var body = Solid(Shard(), new(0, 2, 0));

        run.Advance(2);

        Assert.Equal(["enter", "exit"], heard.Events);
        Assert.True(body.Node.Position.Y < -10);
    }

    [Fact]
    public void A_zone_lets_go_of_its_guest_once_their_scene_has_gone()
    {
        // Only a weak reference to the zone comes back, so nothing in this test keeps it alive.
        var (place, zone) = ZoneWithAGuest();
        run.Advance(.5f);
        Scenes.Close(place);
        // The physics gets further steps after the scene has closed, in which to drop what it
        // remembers of the pair.
        run.Advance(.5f);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(zone.IsAlive);
    }

    /// <summary>
    /// Inlined, the method could leave its strong reference to the zone in the caller's frame, and
    /// the collector would then not free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Scene, WeakReference) ZoneWithAGuest()
    {
        Node zone = null!;
        var place = Scenes.Open(
            "Place",
            () =>
            {
                zone = new Node("Zone");
                zone.Add(new HitSphere { IsZone = true });
                Solid(Shard(), default, kinematic: true);
            }
        );
        return (place, new WeakReference(zone));
    }

    [Fact]
    public void A_heap_falls_the_same_way_every_time()
    {
        static Vector3[] Heap()
        {
            using var fresh = new Runtime();
            Floor();
            // The list is made at once, so that all the bodies exist before time advances; a lazy
            // query would create them only when the positions are read.
            var bodies = Enumerable
                .Range(0, 12)
                .Select(i => Solid(Shard(), Dice.InBall() / 4 + new Vector3(0, 1 + i, 0)))
                .ToList();
            fresh.Advance(3);
            return [.. bodies.Select(body => body.Node.Position)];
        }
        // The positions are compared exactly: the draws and every step of the simulation must
        // repeat to the bit in a new runtime.
        Assert.Equal(Heap(), Heap());
    }

    [Fact]
    public void A_ray_meets_a_hull_and_not_the_empty_corner_of_its_box()
    {
        var hull = new Node { LocalScale = new(2) }.Add(Shard());
        Assert.True(hull.IsHitBy(new(new(.1f, .1f, -3), Vector3.UnitZ), out var hit));
        Assert.Equal(3, hit.Distance, .01);
        Assert.Equal(-1, hit.Normal.Z, .01);
        // At double size the hull's box is .6 by 1. The point (.55, .9) lies inside that box but
        // beyond the slanted edge.
        Assert.False(hull.IsHitBy(new(new(.55f, .9f, -3), Vector3.UnitZ), out _));
    }

    [Fact]
    public void Noise_is_smooth_across_cells_and_of_about_unit_size()
    {
        var noise = new GradientNoise();
        // The samples are about .013 apart and run through zero along a slanting line, so they
        // cross cell borders on all three axes and on both sides of zero.
        float[] line = [.. Enumerable.Range(-3000, 6000).Select(i => noise.At(new Vector3(1, .7f, .3f) * i / 100))];
        // A jump at a cell border would show as one large difference between neighbouring samples.
        Assert.InRange(line.Zip(line[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, .05f);
        Assert.InRange(line.Max(), .4f, 1.1f);
        Assert.InRange(line.Min(), -1.1f, -.4f);
    }

    sealed class Witness : Component
    {
        public List<string> Events { get; } = [];

        public override void OnZoneEnter(HitShape other) => Events.Add("enter");

        public override void OnZoneExit(HitShape other) => Events.Add("exit");

        public override void OnContactBegin(Body other) => Events.Add("contact");
    }
}
