/*
 * Builds a jointed bird from eggs, limbs and tapers, and poses it for an act at a moment in time.
 * A Plumage gives the colours and the fatness; the constructor hangs the parts on joints and then
 * starts the first act. Act turns the time into a few shares, such as how upright the bird is and
 * how far its wings are folded, sets the common pose from them, and moves single joints for the
 * act last. Nothing is stored here between calls, so motion comes from the time passed in.
 */
namespace Zenmark.World;

/// <summary>What a bird can do. Landing takes 0.8 s and a gulp 1.5 s; the others go on.</summary>
public enum BirdAct
{
    Perch,
    Hop,
    Peck,
    Squawk,
    Gulp,
    Hiccup,
    Flap,
    Glide,
    Land,
}

/// <summary>A bird's colours, and how well fed it is.</summary>
public sealed record Plumage(Paint Back, Paint Breast, Paint Wing, Paint Tips, Paint Beak, double Girth, bool Crested)
{
    public static readonly Plumage Gull = new(Cream, Cream, 0x98a4b8, Ink, Mustard, .9, false);

    /// <summary>The fat, bright bird of the island.</summary>
    public static readonly Plumage Vivid = new(0x2890c0, 0xf0b838, 0x2aa890, 0xd83848, 0xf07028, 1.4, true);
}

/// <summary>A bird about 0.35 m tall, with a wingspan of 0.8 m.</summary>
public sealed class Bird : Figure<BirdAct>
{
    readonly Joint body,
        head,
        jaw,
        eyes,
        tail,
        legs;
    /// <summary>
    /// Slot 0 holds the wing on side -1 and slot 1 the one on side 1.
    /// </summary>
    readonly Joint[] wings = new Joint[2],
        wingTips = new Joint[2];

    /// <summary>Where a fish goes.</summary>
    public readonly Node Beak;

    public Bird(Builder b, Plumage plumage, BirdAct act = BirdAct.Perch)
        : base(b, "Bird")
    {
        // The body's radius in metres: .063 for Gull at .9, .098 for Vivid at 1.4.
        double girth = .07 * plumage.Girth;
        using (Rig())
        {
            // The legs' joint stands beside the body's, not under it, so the body can tip in a
            // peck while the feet stay planted.
            using (Jointed(out legs, 0, .11, 0))
                foreach (int side in Props.Sides)
                {
                    b.Taper(plumage.Beak, .008, .005, V(side * .03, 0, 0), V(side * .034, -.105, 0));
                    for (int toe = -1; toe <= 1; toe++)
                        b.Taper(
                            plumage.Beak,
                            .006,
                            .003,
                            V(side * .034, -.104, 0),
                            V(side * .034 + toe * .022, -.107, .042)
                        );
                }
            // The joint rises with the girth, to .133 m for Gull and .168 m for Vivid, which keeps
            // a fatter belly near .07 m up instead of sinking down the legs.
            using (Jointed(out body, 0, .07 + girth, 0))
            {
                b.Limb(
                    plumage.Back,
                    (0, .01, -.12, .025),
                    (0, .005, -.05, girth * .82),
                    (0, 0, .02, girth),
                    (0, .035, .07, .052)
                );
                b.Egg(plumage.Breast, girth * 1.8, girth * 1.8, girth * 2.1).At(0, -girth * .15, .034);
                // Five feathers fan out to 22 degrees either side of straight back, each step
                // outward .002 m lower so that they overlap without sharing a plane.
                using (Jointed(out tail, 0, .012, -.11))
                    for (int i = -2; i <= 2; i++)
                        Feather(
                            b,
                            i % 2 == 0 ? plumage.Wing : plumage.Tips,
                            .13,
                            V(0, -Math.Abs(i) * .002, 0),
                            180 + i * 11
                        );
                // The order of Props.Sides must agree with Sides below, or Act would fold each
                // wing the wrong way.
                foreach (var (i, side) in Props.Sides.Index())
                    Wing(b, plumage, i, side, girth);
                using (Jointed(out head, 0, .05, .08))
                {
                    b.Limb(plumage.Back, (0, 0, 0, .048), (0, .05, .012, .052));
                    b.Limb(plumage.Beak.Glossy(.5), (0, .046, .05, .02), (0, .046, .09, .015), (0, .032, .128, .004))
                        .Size(plumage.Girth, 1, 1);
                    for (int i = 0; i < 3 && plumage.Crested; i++)
                        b.Limb(
                            plumage.Tips,
                            (0, .09, .025 - i * .016, .006),
                            (0, .13 - i * .008, .02 - i * .028, .011),
                            (0, .15 - i * .018, -.005 - i * .034, .004)
                        );
                    // Marked under the head but outside the jaw's joint, so a fish here follows
                    // the head and does not swing as the jaw opens.
                    Beak = b.Mark(0, .03, .11);
                    using (Jointed(out jaw, 0, .03, .045))
                        b.Limb(plumage.Beak * .85, (0, 0, 0, .016), (0, -.001, .062, .005)).Size(plumage.Girth, 1, 1);
                    using (Jointed(out eyes, 0, .068, .04))
                        foreach (int side in Props.Sides)
                        {
                            b.Ball(Cream, .016).At(side * .03, 0, 0);
                            b.Ball(Print.Glossy(.9), .009).At(side * .036, 0, .007);
                        }
                }
            }
        }
        // Comes last because Act uses every joint made above.
        Play(act);
    }

    protected override void Act(BirdAct act, double t)
    {
        Stretch(eyes, 1, Blinking(t), 1);
        // 1 is standing with wings shut, 0 is flying. A landing stays at 0 until about .5 s, is
        // halfway at .65 s and reaches 1 at .8 s.
        double settled = act switch
        {
            BirdAct.Flap or BirdAct.Glide => 0,
            BirdAct.Land => Maths.Smooth((float)(t / .3 - 1.67)),
            _ => 1,
        };
        // How strongly the wings beat. In a landing it dies away exactly as they fold, so they
        // never beat while shut.
        double beat = act switch
            {
                BirdAct.Glide => .12,
                BirdAct.Flap or BirdAct.Land => 1 - settled,
                _ => 0,
            },
            period = act switch
            {
                BirdAct.Glide => 2,
                BirdAct.Land => .25,
                _ => .4,
            };
        // A landing bird is upright with its legs down from the start, while its wings are still
        // open. A full cry cuts the fold from 1 to .4, so a squawk half spreads the wings.
        double upright = act == BirdAct.Land ? 1 : settled,
            cry = act == BirdAct.Squawk ? Pulse(t % 1, 0, .7) : 0,
            folded = settled * (1 - .6 * cry);
        Bend(body, -26 * upright);
        Bend(head, 24 * upright);
        Bend(legs, 80 * (1 - upright));
        Shift(head, 0, -.04 * (1 - upright), .025 * (1 - upright));
        foreach (var (i, side) in Sides)
        {
            Bend(wings[i], -62 * folded, side * 97 * folded, side * (48 * beat * Wave(t, period) + 8 * (1 - folded)));
            // An open wing is too long to lie along the body, so folding also shrinks it to .52 of
            // its span and .7 of its depth.
            Stretch(wings[i], 1 - .48 * folded, 1, 1 - .3 * folded);
            // The tip's wave is offset from the wing's, so the wing ripples instead of swinging
            // like a board.
            Bend(wingTips[i], 0, side * 10, side * (32 * beat * Wave(t, period, .15) - 12 * (1 - folded)));
        }
        switch (act)
        {
            case BirdAct.Perch:
                // The wave is cut off at a quarter of its height, so the head holds 30 degrees to
                // one side, then turns quickly to the other.
                Bend(head, 0, 30 * Math.Clamp(4 * Wave(t, 6), -1, 1), 12 * Pulse(t % 4, 1, 2));
                Bend(tail, 16 * Pulse(t % 3, 2, 2.3));
                break;
            case BirdAct.Hop:
                // Body and legs need the same lift, since neither carries the other; each hop
                // leaves .1 s on the ground.
                Shift(body, 0, .07 * Pulse(t % .5, 0, .4), 0);
                Shift(legs, 0, .07 * Pulse(t % .5, 0, .4), 0);
                break;
            case BirdAct.Peck:
                Bend(body, 62 * Pulse(t % .75, 0, .55));
                Bend(head, 15 * Pulse(t % .75, .15, .45));
                break;
            case BirdAct.Squawk:
                Bend(head, -32 * cry);
                Bend(jaw, 42 * cry);
                break;
            case BirdAct.Gulp:
                // Time is not wrapped here, so the gulp runs once: the jaw shuts at .8 s, just as
                // the body begins to swell.
                Bend(head, -65 * Pulse(t, 0, 1.4));
                Bend(jaw, 45 * Pulse(t, 0, .8));
                Stretch(body, 1 + .18 * Pulse(t, .8, 1.5), 1 + .1 * Pulse(t, .8, 1.5), 1);
                break;
            case BirdAct.Hiccup:
                Shift(body, 0, .025 * Pulse(t % 3, 0, .25), 0);
                Bend(jaw, 25 * Pulse(t % 3, 0, .3));
                Bend(head, 0, 0, 8 * Wave(t, 3));
                break;
            case BirdAct.Flap:
                Shift(body, 0, -.015 * Wave(t, period), 0);
                break;
        }
    }

    static readonly (int Index, int Side)[] Sides = [(0, -1), (1, 1)];

    /// <summary>
    /// The centre lies .45 of the length out, so a twentieth of the feather reaches back past its
    /// root and hides the join.
    /// </summary>
    static void Feather(Builder b, Paint paint, double length, Vector3 from, double yaw) =>
        b.Egg(paint, .042, .009, length).Turn(y: yaw).At(from + Heading(yaw, 0) * (float)(length * .45));

    void Wing(Builder b, Plumage plumage, int wing, int side, double girth)
    {
        using (Jointed(out wings[wing], side * girth * .92, .032, .055))
        {
            b.Egg(plumage.Wing, .23, .03, .1).At(side * .07, 0, -.02);
            for (int i = 0; i < 6; i++)
                Feather(b, b.Vary(plumage.Wing * .88, .06), .125, V(side * i * .03, -.003, -.02), 180 - side * i * 3);
            using (Jointed(out wingTips[wing], side * .16, 0, 0))
            {
                b.Egg(plumage.Wing, .15, .022, .075).At(side * .04, 0, -.014);
                // Carries on the fan of the inner feathers, from 22 degrees off straight back to
                // 87, almost straight out, lengthening from .125 to .165 m.
                for (int i = 0; i < 6; i++)
                    Feather(
                        b,
                        i < 3 ? plumage.Wing * .85 : plumage.Tips,
                        .125 + i * .008,
                        V(side * i * .012, -.003, -.012),
                        180 - side * (22 + i * 13)
                    );
            }
        }
    }
}
