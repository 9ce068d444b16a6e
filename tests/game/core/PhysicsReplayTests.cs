/*
 * Checks baked physics and zone callbacks. Bake simulates panes falling on Floor and records
 * frames, which PhysicsAnimationData either plays back over time or jumps to the end of. Live
 * bodies are used only for the zone test, where a dispatcher passes hits on to a Pump.
 */
using Zenmark.Game;

namespace Zenmark.Tests;

public sealed class PhysicsReplayTests : BareStage
{
    /// <summary>
    /// Centred at -1 and 2 thick, so the top surface is at height 0.
    /// </summary>
    static readonly Bounds Floor = Bounds.Around(new(0, -1, 0), new(50, 2, 50));

    static Node Pane(float x)
    {
        var pane = new Node("Pane")
        {
            LocalPosition = new(x, 2, 0),
            LocalScale = new(.4f),
            LocalEuler = new(20, 0, 0),
        };
        pane.Add(new Model { Mesh = Mesh.Quad });
        return pane;
    }

    [Fact]
    public void A_baked_fall_plays_to_the_place_where_a_reload_puts_the_pieces()
    {
        PhysicsAnimationData Shattering(Node[] panes)
        {
            var data = new Node().Add(
                new PhysicsAnimationData
                {
                    objects = PhysicsAnimationData.Bake(panes, [Floor], (body, _) => body.Kick(Dice.InBall())),
                }
            );
            foreach (var pane in panes)
                data.InitDefaults(pane);
            return data;
        }
        Node[] watched = [Pane(0), Pane(1)];
        Node[] reloaded = [Pane(0), Pane(1)];
        var replay = Shattering(watched);
        // Stands for a reload: this set goes straight to its final pose without playing.
        Shattering(reloaded).ShowLastFrame();

        replay.Play();
        Run.Advance(.2f);
        SetPaused(true);
        var held = watched[0].Position;
        Run.Advance(1);
        Assert.Equal(held, watched[0].Position);
        // Shortly after the start the pane is still near its height of 2, so the pause is known to
        // have caught it in mid-fall.
        Assert.InRange(held.Y, 1.5f, 2.1f);

        SetPaused(false);
        Run.Advance(4);
        Assert.Equal((false, 1f, 1), (replay.Playing, replay.FramePercent, replay.PlayCount));
        foreach (var (one, other) in watched.Zip(reloaded))
        {
            AssertNear(other.Position, one.Position, .005f);
            // A pane lying flat on the floor has its centre at about 0.
            Assert.Equal(0, one.Position.Y, .02);
        }
    }

    /// <summary>
    /// Kicked upwards, the pane is momentarily still at its peak, above its start at 2. A last
    /// frame near the floor shows that the recording did not take that for rest.
    /// </summary>
    [Fact]
    public void A_recording_does_not_end_at_the_top_of_a_toss()
    {
        var frames = PhysicsAnimationData.Bake([Pane(0)], [Floor], (body, _) => body.Kick(new(0, 3, 0)))[0].frames;
        Assert.InRange(frames[^1].position.Y, -.02f, .25f);
    }

    [Fact]
    public void A_zone_relays_only_its_chosen_shape()
    {
        HitShape Dropped(float height)
        {
            var node = new Node { LocalPosition = new(0, height, 0) };
            node.Add<Body>();
            return node.Add<HitSphere>();
        }
        // This sphere falls through the zone first but is not the target, so it must leave no
        // entry.
        Dropped(2);
        var key = Dropped(4);
        var pump = new Node().Add<Pump>();
        var intake = new Node().Add(new HitBox { IsZone = true });
        intake.Node.Add(
            new TriggerEventDispatch
            {
                targetCollider = key,
                callbackTarget = pump,
                callbackEnterMethod = nameof(Pump.Suck),
            }
        );

        Run.Advance(2);
        // The single entry names the shape that entered and then the zone it entered.
        Assert.Equal([new CollisionInfo(key, intake)], pump.Sucked);
    }

    sealed class Pump : Component
    {
        public List<CollisionInfo> Sucked { get; } = [];

        public void Suck(CollisionInfo info) => Sucked.Add(info);
    }
}
