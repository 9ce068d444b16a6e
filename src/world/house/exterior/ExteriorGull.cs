/*
 * Makes the gull for the drive scene: its model, the paths it flies and the animation states that
 * go with them. Build first creates the model, then the SimpleExteriorBird that holds the flights,
 * and last the animator's clips, which need that object because they call its methods when they
 * end. Flight turns a few waypoints in metres into a row of nodes under the model's root. Roof and
 * the letterbox position are the two places where the bird comes down.
 */
namespace Zenmark.World;

/// <summary>The gull over the drive: its three flights, and what it does on the wing and once it is down.</summary>
static class ExteriorGull
{
    const int NodesPerFlight = 40;

    static readonly Vector3 Roof = V(-8.9, 4.62, -.9);

    public static SimpleExteriorBird Build(Layout layout, Vector3 letterbox)
    {
        Bird gull = null!;
        // The lambda fills gull while Model runs, and the lines below rely on that.
        var sky = Builder.Model(
            "Gull",
            layout.Root,
            b =>
            {
                using (b.Group(scale: 1.35))
                    gull = new(b, Plumage.Gull);
            }
        );
        var bird = new SimpleExteriorBird
        {
            bird = gull.Node,
            birdAnimator = gull.Node.Add<Animator>(),
            audioBird = layout.Sound(new Sfx("exterior/Gull"), .6),
            flyIn = Flight(
                sky,
                TweenEaseType.SineOut,
                7,
                1.5f,
                V(11, 11, -7),
                V(5, 7.5, -9),
                V(0, 6.4, -9),
                V(-6, 6, -7),
                V(-11.5, 6.4, -1),
                V(-10.8, 5.4, 1.5),
                Roof
            ),
            flyToLetterbox = Flight(
                sky,
                TweenEaseType.SineOut,
                5,
                .8f,
                V(-24, 7, 4),
                V(-12, 4.5, -3),
                V(-9, 2.6, -9),
                letterbox + V(-1.2, .5, -.1),
                letterbox
            ),
            takeOffLetterbox = Flight(
                sky,
                TweenEaseType.SineIn,
                1.6f,
                0,
                letterbox,
                letterbox + V(1, .6, 0),
                V(-2, 4.5, -12),
                V(2, 9, -13)
            ),
        };

        var animator = bird.birdAnimator;
        // Soar calls Flap1 after .4 seconds and Flap1 calls Flap2 after 1.2. The from arguments
        // let each trigger act only from the state before it.
        Act("Soar", .4f, BirdAct.Flap, bird.Flap1).OnTrigger("Soar", "Soar");
        Act("Flap1", 1.2f, BirdAct.Flap, bird.Flap2).OnTrigger("Flap1", "Flap1", from: "Soar");
        Act("Flap2", 12, BirdAct.Flap).OnTrigger("Flap2", "Flap2", from: "Flap1");
        Act("Glide", 12, BirdAct.Glide).OnTrigger("Glide", "Glide");
        // One clip of five seconds holds four acts, each starting at the time beside it, and calls
        // Eat at its end.
        gull.Perform(
            animator.Add("Landing", 5).Do(5, bird.Eat),
            (0, BirdAct.Flap),
            (1.5f, BirdAct.Land),
            (2.5f, BirdAct.Squawk),
            (3.5f, BirdAct.Perch)
        );
        animator.OnTrigger("Landing", "Landing");
        // Eat has no from, since both Landing and Perch call it. From then on the bird pecks, hops
        // and perches in a round of 1.5 + .5 + 12 = 14 seconds.
        Act("Eat", 1.5f, BirdAct.Peck, bird.Hop).OnTrigger("Eat", "Eat");
        Act("Hop", .5f, BirdAct.Hop).OnTrigger("Hop", "Hop", from: "Eat").After("Hop", "Perch");
        Act("Perch", 12, BirdAct.Perch, bird.Eat);
        return bird;

        Animator Act(string state, float seconds, BirdAct act, Action? then = null)
        {
            var clip = gull.Perform(animator.Add(state, seconds), (0, act));
            if (then != null)
                clip.Do(seconds, then);
            return animator;
        }
    }

    /// <summary>Close-set nodes along a rounded path, each facing the way ahead, so that the bird turns by small steps.</summary>
    static SimpleExteriorBird.Flight Flight(
        Node sky,
        TweenEaseType easing,
        float seconds,
        float delay,
        params Vector3[] way
    )
    {
        var path = Paths.Rounded(way, rounds: 4);
        var nodes = sky.Child("Flight");
        for (int i = 0; i < NodesPerFlight; i++)
        {
            // Spreads the picks evenly by integer division and hits both ends exactly: with 100
            // points, node 1 takes point 2 and node 39 takes point 99.
            int at = i * (path.Length - 1) / (NodesPerFlight - 1),
                ahead = Math.Min(at + 1, path.Length - 1);
            var node = nodes.Child("Node");
            node.LocalPosition = path[at] * UnitsPerMetre;
            // The last node has no point ahead, so it looks along the final stretch. Dropping Y
            // keeps the bird level in climbs and dives, but a stretch that goes straight up would
            // leave no direction to face.
            node.LocalRotation = Rotations.Looking((path[ahead] - path[ahead - 1]) with { Y = 0 });
        }
        return new(nodes, easing, seconds, delay);
    }
}
