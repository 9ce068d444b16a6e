/*
 * Runs decorative components for set spans of game time and compares the resulting transforms,
 * materials and particle counts with values worked out from their speeds. Motion with a known rate
 * is checked exactly or within a narrow band, and wandering motion by sampling its range. The
 * BareStage helpers supply the Runtime, the pause and the vector tolerance.
 */
using Zenmark.Game;

namespace Zenmark.Tests;

public sealed class DecorationTests : BareStage
{
    [Fact]
    public void Props_turn_scroll_and_ripple_and_only_marked_particles_outlast_the_pause()
    {
        var prop = new Node();
        var model = prop.Add(
            new Model
            {
                Mesh = Mesh.Quad,
                Material = new() { Texture = Texture.Dot },
            }
        );
        prop.Add(new Rotator { rotationPerSecond = new(0, 90, 0) });
        prop.Add(new PerlinMeshDistort { distortMeshFilter = model, distortX = false });
        prop.Add(
            new TextureOffsetAnimator
            {
                textureProperties = [TextureOffsetAnimator.TextureProperty.Main],
                speedPerSecond = new(1.1f, -.2f),
            }
        );
        var sparks = new Node().Add(new Particles { Rate = 10, Lifetime = 9 });
        sparks.Node.Add<ParticleSystemUnscaledTime>();

        Run.Advance(1);
        SetPaused(true);
        // This paused second must add nothing to the prop, yet must still feed the particles.
        Run.Advance(1);

        // One second at 90 degrees turns +Z to +X; had the pause not held, the prop would face -Z.
        AssertNear(Vector3.UnitX, prop.Forward);
        // Offsets wrap into 0 to 1, so 1.1 becomes 0.1 and -0.2 becomes 0.8.
        AssertNear(new(.1f, .8f, 0), new(model.Material.TextureOffset, 0));
        // The shared Mesh.Quad must stay flat, so the distortion has to work on the model's own
        // mesh; with distortX off, the width stays 1.
        Assert.Equal((1, 0), (model.Mesh!.Bounds.Size.X, Mesh.Quad.Bounds.Size.Z));
        Assert.NotEqual(0, model.Mesh.Bounds.Size.Z);
        // Ten particles a second over both seconds gives about 20, and a lifetime of 9 means none
        // has expired.
        Assert.InRange(sparks.Count, 19, 21);
    }

    /// <summary>
    /// Four steps a second fall 0.25 s apart and move 0.3 / 4 = 0.075 each. At 0.2 s the stepped
    /// model has not moved, at 0.3 s it stands at 0.075, and at 0.45 s it is still there because
    /// the next step is due at 0.5 s.
    /// </summary>
    [Fact]
    public void A_scroll_in_steps_moves_on_only_at_each_and_keeps_pace_with_a_smooth_one()
    {
        Model Scrolled(float steps)
        {
            var model = new Node().Add(
                new Model
                {
                    Mesh = Mesh.Quad,
                    Material = new() { Texture = Texture.Dot },
                }
            );
            model.Node.Add(
                new TextureOffsetAnimator
                {
                    textureProperties = [TextureOffsetAnimator.TextureProperty.Main],
                    speedPerSecond = new(.3f, 0),
                    stepsPerSecond = steps,
                }
            );
            return model;
        }
        var (smooth, stepped) = (Scrolled(0), Scrolled(4));

        Run.Advance(.2f);
        Assert.Equal(0, stepped.Material.TextureOffset.X);
        Assert.InRange(smooth.Material.TextureOffset.X, .05f, .07f);
        Run.Advance(.1f);
        float first = stepped.Material.TextureOffset.X;
        Assert.InRange(first, .07f, .08f);
        Run.Advance(.15f);
        Assert.Equal(first, stepped.Material.TextureOffset.X);
        Run.Advance(2.75f);
        // At 3.2 s the smooth offset is 0.96 and the stepped one 0.9 after 12 steps. Both are
        // still below 1, so no wrap disturbs the difference, which may not exceed one step.
        Assert.InRange(smooth.Material.TextureOffset.X - stepped.Material.TextureOffset.X, 0, .3f / 4);
    }

    [Fact]
    public void A_billboard_follows_on_its_chosen_axis_and_does_not_spin_on_the_others()
    {
        var sign = new Node();
        sign.Add(
            new BillboardRotator
            {
                targetType = BillboardRotator.TargetType.Other,
                otherTarget = new() { LocalPosition = new(3, 3, 0) },
                rotateY = true,
                rotationOffset = new(0, 180, 7),
            }
        );
        Run.Advance(1);
        // The target lies towards +X, a heading of 90, and the offset adds 180. It is also 3 units
        // higher, but X stays 0 because only rotateY is set; the 7 comes from the offset alone.
        AssertNear(new(0, 270, 7), sign.Euler, .01f);
    }

    [Fact]
    public void Plants_urchins_and_sparks_keep_moving_within_their_ranges()
    {
        var plant = new Node { LocalEuler = new(0, 0, 10) }.Add<PlantRotator>();
        var urchin = new Node().Add(
            new Urchins
            {
                body = new() { LocalScale = new(2) },
                spikes = new(),
            }
        );
        var box = new Node().Add(new Model { Materials = [new(), new()] });
        box.Node.Add<Wavebox>();
        // Lets the motions run for 20 s before sampling begins.
        Run.Advance(20);

        List<Vector3> seen = [];
        for (int i = 0; i < 100; i++)
        {
            Run.Advance(.1f);
            // Packs three unrelated readings into one vector, so a single Bounds can track the
            // range of them all.
            seen.Add(
                new(
                    plant.Node.LocalEuler.Z,
                    urchin.body.LocalScale.X,
                    box.Materials[1].GetFloat(Material.SparkStrength)
                )
            );
        }
        var range = seen.Aggregate(Bounds.Empty, (bounds, sample) => bounds.Including(sample));
        var allowed = new Bounds(new(9.8f, 2, .05f), new(13.75f, 2.54f, 1)).Grown(1e-3f);
        // Adding the seen range leaves the allowed box unchanged only if it already lies inside.
        // The next check makes sure that all three readings really moved.
        Assert.Equal(allowed, allowed.Including(range));
        Assert.True(Vector3.GreaterThanAll(range.Size, new(.25f)));
    }

    [Fact]
    public void A_flock_follows_its_circuit_the_right_way_up()
    {
        var tank = new Node { LocalPosition = new(5, 5, 5), LocalEuler = new(0, 90, 0) };
        tank.Add<FlatArea>();
        var flock = tank.Add(
            new BoidController2D
            {
                memberTemplate = new("Fish") { On = false },
                followNodes =
                [
                    new("", tank) { LocalPosition = new(-3, 0, 0) },
                    new("", tank) { LocalPosition = new(-4, 1, 0) },
                ],
            }
        );

        Run.Advance(4);

        // The centre is in the tank's own space: the tank stands at world X 5, while the nodes to
        // follow are at local -3 and -4.
        Assert.InRange(flock.flockCenter.X, -2.5f, -1);
        Assert.Equal(4, flock.boids.Length);
        Assert.All(
            flock.boids,
            fish =>
            {
                Assert.InRange(fish.r2D.Velocity.Length(), .299f, .501f);
                // Heading towards -X turns a fish half round about Z, which would leave it upside
                // down; a Y scale of -1 rights it.
                Assert.Equal((-1, 0), (fish.Node.LocalScale.Y, fish.Node.LocalPosition.Z));
                // A tolerance of 0.3 between unit vectors allows about 17 degrees between nose and
                // velocity.
                AssertNear(new(fish.r2D.Velocity.Normalised(), 0), fish.Node.LocalRotation.Turn(Vector3.UnitX), .3f);
            }
        );
    }
}
