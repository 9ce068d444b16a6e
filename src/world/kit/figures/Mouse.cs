/*
 * Models a mouse that stands upright and poses it for any moment of an act. Feet, tail and body
 * hang side by side from the figure's node, while the head and arms hang from the body, so the
 * body can bend without dragging the feet, but a hop has to lift all of them. Act first adds what
 * the acts share, such as blinking, a twitching nose and a swaying tail, then the motion of the
 * act itself; the base class sums these and writes them to the nodes. Repeating motions have
 * periods that divide the base class's 12 s cycle.
 */
namespace Zenmark.World;

/// <summary>What the mouse can do. A start takes 0.6 s, and a toss 1 s with the release at 0.55 s; the others go on.</summary>
public enum MouseAct
{
    Idle,
    Talk,
    Sniff,
    Run,
    Startle,
    Toss,
    Cheer,
}

/// <summary>Trevor: grey, pink-eared and 0.25 m tall when he stands up to talk.</summary>
public sealed class Mouse : Figure<MouseAct>
{
    static readonly Paint Fur = 0x9c98a8,
        Belly = 0xdcd4cc,
        Pink = 0xf0989c;

    readonly Joint body,
        head,
        nose,
        jaw,
        eyes;
    /// <summary>
    /// Index 0 of ears, arms and feet is the first of Props.Sides and index 1 the second; tail link
    /// 0 is at the root.
    /// </summary>
    readonly Joint[] ears = new Joint[2],
        arms = new Joint[2],
        feet = new Joint[2],
        tail = new Joint[6];

    /// <summary>Where he holds a key or a cracker.</summary>
    public readonly Node Paws;

    public Mouse(Builder b, MouseAct act = MouseAct.Idle)
        : base(b, "Mouse")
    {
        using (Rig())
        {
            foreach (var (i, side) in Props.Sides.Index())
                using (Jointed(out feet[i], side * .03, .008, 0))
                    b.Egg(Pink, .026, .016, .058).Turn(y: side * 18).At(side * .004, 0, .024);
            Tail(b, 0);
            using (Jointed(out body, 0, .055, 0))
            {
                b.Limb(Fur, (0, 0, 0, .051), (0, .035, .002, .045), (0, .075, .006, .03));
                b.Egg(Belly, .07, .095, .06).At(0, .014, .024);
                // Belongs to the body and not to an arm, so a thing held here follows the body's
                // bends but not the swing of the arms.
                Paws = b.Mark(0, .05, .07);
                foreach (var (i, side) in Props.Sides.Index())
                {
                    b.Egg(Fur, .036, .056, .06).At(side * .036, -.018, .008);
                    using (Jointed(out arms[i], side * .029, .064, .016))
                    {
                        b.Limb(
                            Fur,
                            (0, 0, 0, .012),
                            (side * .008, -.02, .014, .009),
                            (-side * .006, -.022, .034, .007)
                        );
                        b.Ball(Pink, .009).At(-side * .009, -.022, .04);
                    }
                }
                using (Jointed(out head, 0, .09, .008))
                {
                    b.Limb(Fur, (0, .026, 0, .041), (0, .02, .028, .031), (0, .016, .06, .013));
                    using (Jointed(out nose, 0, .02, .068))
                        Whiskers(b);
                    using (Jointed(out jaw, 0, .006, .02))
                        b.Limb(Belly, (0, 0, 0, .021), (0, -.002, .032, .008));
                    using (Jointed(out eyes, 0, .044, .033))
                        foreach (int side in Props.Sides)
                        {
                            b.Egg(Print.Glossy(.9), .016, .021, .014).At(side * .019, 0, 0);
                            b.Ball(Cream.Glowing(1.5), .0028).At(side * .019 + .002, .005, .006);
                        }
                    foreach (var (i, side) in Props.Sides.Index())
                        using (Jointed(out ears[i], side * .026, .05, -.008))
                        using (b.Group(side * .02, .022, 0, side * 18, roll: side * -25))
                        {
                            b.Egg(Fur, .068, .072, .014);
                            b.Egg(Pink, .052, .056, .01).At(0, 0, .0045).NoShadow();
                        }
                }
            }
        }
        // Last, because the acts use joints that are null until they are built.
        Play(act);
    }

    /// <summary>
    /// Adds to the joints and never sets them, since a blend calls this for two acts in one frame
    /// and sums the results by weight.
    /// </summary>
    protected override void Act(MouseAct act, double t)
    {
        Stretch(eyes, 1, Blinking(t), 1);
        // A fast quiver, let through only in the first 1.2 s of every 3.
        Shift(nose, 0, .002 * Wave(t, .125) * Pulse(t % 3, 0, 1.2), 0);
        bool running = act == MouseAct.Run;
        // Runs for all acts, so a case that bends the tail would add to this. At a run the tail is
        // level and whips from side to side; otherwise each link after the first lifts by 14 more
        // degrees.
        for (int i = 0; i < tail.Length; i++)
            Bend(
                tail[i],
                running || i == 0 ? 0 : 14,
                running ? 16 * Wave(t, .25, i * .15) : 14 + 6 * Wave(t, 3, i * .1)
            );
        switch (act)
        {
            case MouseAct.Idle:
                Stretch(body, 1, 1 + .015 * Wave(t, 1.5), 1);
                Bend(head, -4, 16 * Wave(t, 6), 10 * Pulse(t % 6, 2, 4));
                Bend(ears[1], 0, 0, -20 * Pulse(t % 4, 1, 1.25));
                break;
            case MouseAct.Talk:
                Bend(body, 3 * Wave(t, 1), 8 * Wave(t, 3));
                Bend(head, -10 + 6 * Wave(t, .5), 0, 9 * Wave(t, 2));
                // Goes from 0 to 28 degrees, so the jaw shuts but never closes up into the head.
                Bend(jaw, 14 + 14 * Wave(t, .2));
                Arms(-30 - 25 * Wave(t, 1), -30 + 25 * Wave(t, 1.5), 45);
                break;
            case MouseAct.Sniff:
                Bend(body, 26, 22 * Wave(t, 3));
                Bend(head, -34 + 4 * Wave(t, .2), 14 * Wave(t, 3));
                break;
            case MouseAct.Run:
                Shift(body, 0, .01 * Wave(t, .2), 0);
                // Tips him onto all fours. The head's -66 undoes most of the 76, so he still looks
                // ahead, and the arms serve as forelegs.
                Bend(body, 76 + 7 * Wave(t, .2, .25));
                Bend(head, -66);
                Shift(head, 0, 0, .012);
                Arms(-25 + 45 * Wave(t, .2), -25 + 45 * Wave(t, .2, .1), 0);
                for (int i = 0; i < 2; i++)
                {
                    // The lift runs from 0 to .016 m, so a foot never sinks below its rest.
                    Shift(feet[i], 0, .008 + .008 * Wave(t, .2, .25), .025 * Wave(t, .2, i * .1) - .02);
                    Bend(ears[i], -28);
                }
                break;
            case MouseAct.Startle:
                // Peaks at 0.3 s and is 0 from 0.6 s on, so the whole start fades back to rest by
                // itself.
                double shock = Pulse(t, 0, .6);
                Hop(.05 * shock);
                Bend(body, -16 * shock);
                Bend(jaw, 26 * shock);
                Stretch(eyes, 1, 1 + .35 * shock, 1);
                Arms(-90 * shock, -90 * shock, 60 * shock);
                break;
            case MouseAct.Toss:
                // The wind-up peaks at 0.3 s, with the arms at -120 degrees and the body leaning
                // back 22. The throw overlaps it from 0.35 s, so at 0.55 s the arms have come down
                // to about -35 and the body leans forward about 19. Whoever moves the thrown thing
                // must keep to this timing.
                double back = Pulse(t, 0, .6),
                    forth = Pulse(t, .35, 1);
                Bend(body, 30 * forth - 22 * back);
                Arms(-120 * back - 40 * forth, -120 * back - 40 * forth, 0);
                break;
            // Cheer, and any act without a case. Each hop takes 0.45 s of a 0.5 s beat, which
            // leaves a short rest on the ground.
            default:
                Hop(.035 * Pulse(t % .5, 0, .45));
                Bend(head, -20);
                Bend(jaw, 22);
                Arms(-85, -85, 65 + 15 * Wave(t, .25));
                break;
        }
    }

    /// <summary>
    /// Builds into the open nose joint, so the whiskers quiver with the nose, and the two cream
    /// boxes below it stay up when the jaw drops.
    /// </summary>
    static void Whiskers(Builder b)
    {
        b.Egg(Pink.Glossy(.6) * .9, .02, .016, .016).At(0, 0, .003);
        foreach (int side in Props.Sides)
        {
            b.Box(Cream, .0055, .011, .003, .001).At(side * .003, -.019, -.006);
            for (int k = -1; k <= 1; k++)
                b.Tube(
                        Cream,
                        .0006,
                        V(side * .01, -.003, -.008),
                        V(side * .04, k * .007, -.006),
                        V(side * .07, k * .016 - .004, -.012)
                    )
                    .NoShadow();
        }
    }

    /// <summary>
    /// Each arm has its own pitch, negative being forward; the spread is mirrored, so a positive
    /// one turns both arms away from each other.
    /// </summary>
    void Arms(double left, double right, double spread)
    {
        Bend(arms[0], left, -spread);
        Bend(arms[1], right, spread);
    }

    /// <summary>
    /// Lifts each part that hangs straight from the figure's node. The head and arms go with the
    /// body, and the other tail links with link 0; shifting those too would lift them twice.
    /// </summary>
    void Hop(double height)
    {
        Shift(body, 0, height, 0);
        Shift(tail[0], 0, height, 0);
        foreach (var foot in feet)
            Shift(foot, 0, height, 0);
    }

    void Tail(Builder b, int link)
    {
        const double Length = .03;
        using (Jointed(out tail[link], 0, link == 0 ? .022 : 0, -Length))
        {
            // A link ends with the radius at which the next begins, .0065 - .0007 = .0058, so the
            // taper has no steps. The radius would fall below 0 at a tenth link.
            b.Limb(Pink, (0, 0, 0, .0065 - link * .0007), (0, 0, -Length, .0058 - link * .0007));
            if (link + 1 < tail.Length)
                Tail(b, link + 1);
        }
    }
}
