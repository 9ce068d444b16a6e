/*
 * Models a woman in a hat, or in diving gear, and poses her for any moment of an act. The hips
 * carry the legs, skirt and waist, and the waist carries the arms and head, so a bend low down
 * moves what is above it. Act gives walking and running wholly to Stride; other acts start from
 * Seat or Poise and add their gestures on top, so the angles in a case are not the final ones. The
 * base class sums and writes the result, blending two acts by weight where needed. Repeating
 * motions have periods that divide its 12 s cycle.
 */
namespace Zenmark.World;

/// <summary>What Ruby can do. All of it goes on; she walks at about 1 m/s, runs at 3, and sits on a seat 0.47 m high.</summary>
public enum RubyAct
{
    Stand,
    Walk,
    Run,
    Talk,
    Toast,
    Reach,
    Wave,
    Laugh,
    Clap,
    Cough,
    Lean,
    /// <summary>
    /// Act treats this and all that follow as seated, by comparing with &gt;=, so a new standing
    /// act must go above this line and a seated one below.
    /// </summary>
    Sit,
    SitAndTalk,
    Gavel,
}

/// <summary>Ruby: a silhouette in a wide hat and red gloves, 1.8 m tall. She reads best against something lit.</summary>
public sealed class Ruby : Figure<RubyAct>
{
    static readonly Paint Shadow = Hex(0x1c1826).Glossy(.25),
        Skin = 0x38304c,
        Glove = RubyRed.Glowing(.3);

    readonly Joint hips,
        skirt,
        waist,
        head,
        lips;
    /// <summary>
    /// Index 0 is side -1 and index 1 is side 1. The posing Arm works out the side from the index,
    /// so it must agree with the order of Props.Sides.
    /// </summary>
    readonly Joint[] arms = new Joint[2],
        forearms = new Joint[2],
        thighs = new Joint[2],
        shins = new Joint[2];

    /// <summary>Where she holds a glass, a gavel, a remote. The fingers point along its -y.</summary>
    public Node RightHand { get; private set; } = null!;

    public Ruby(Builder b, RubyAct act = RubyAct.Stand, bool diving = false)
        : base(b, "Ruby")
    {
        using (Rig())
        using (Jointed(out hips, 0, .98, 0))
        {
            b.Turned(Shadow, 20, 0, -.13, .17, -.1, .175, .01, .1, .12, .095, .16).Size(1, 1, .76);
            foreach (var (i, side) in Props.Sides.Index())
                Leg(b, i, side, diving);
            // The joint is made even when diving leaves it empty, because the standing, seated and
            // walking poses all move it.
            using (Jointed(out skirt, 0, -.05, 0))
                if (!diving)
                    b.Turned(Shadow, 24, 0, -.54, .25, -.56, .25, -.54, .19, -.25, .17, 0, .12, .08).Size(1, 1, .7);
            using (Jointed(out waist, 0, .13, 0))
            {
                b.Turned(Shadow, 20, .1, -.02, .098, .05, .15, .2, .16, .3, .13, .345, .04, .37).Size(1, 1, .66);
                b.Egg(Shadow, .24, .14, .15).At(0, .205, .045);
                b.Lathe(Glove, 20, .112, -.015, .106, .025, 0, .025).Size(1, 1, .76);
                b.Limb(Shadow, (-.15, .308, 0, .042), (0, .315, 0, .06), (.15, .308, 0, .042));
                b.Limb(Skin, (0, .34, 0, .04), (0, .44, .008, .033));
                if (diving)
                    AirTanks(b);

                foreach (var (i, side) in Props.Sides.Index())
                    Arm(b, i, side);
                using (Jointed(out head, 0, .43, .008))
                {
                    b.Limb(Skin, (0, .11, 0, .076), (0, .035, .03, .042));
                    b.Limb(Skin, (0, .1, .07, .007), (0, .072, .086, .009));
                    b.Turned(Shadow, 16, 0, .02, .125, 0, .095, .08, .09, .19, 0, .21).At(0, 0, -.035);
                    using (Jointed(out lips, 0, .042, .072))
                        b.Egg(Glove, .04, .016, .018);
                    if (diving)
                        Mask(b);
                    else
                        Hat(b);
                }
            }
        }
        // Last, because the acts use joints that are null until they are built.
        Play(act);
    }

    protected override void Act(RubyAct act, double t)
    {
        // Leaves before the base poses, which would otherwise add their lean and bent knee to the
        // stride.
        if (act is RubyAct.Walk or RubyAct.Run)
        {
            Stride(t, act == RubyAct.Run);
            return;
        }
        if (act >= RubyAct.Sit)
            Seat();
        else
            Poise(t);
        switch (act)
        {
            // One set of gestures serves both, since the base pose alone decides whether she
            // stands or sits.
            case RubyAct.Talk or RubyAct.SitAndTalk:
                Stretch(lips, 1, 1.4 + .4 * Wave(t, .25), 1);
                Bend(head, 3 * Wave(t, 1.5), 6 * Wave(t, 4));
                HandOnHip();
                Arm(1, -8, 38 + 16 * Wave(t, 3), 14, 105 + 12 * Wave(t, 2));
                break;
            case RubyAct.Toast:
                HandOnHip();
                Arm(1, -45, 25, 18, 85);
                break;
            case RubyAct.Reach:
                HandOnHip();
                Arm(1, -78, 0, 5, 22 + 5 * Wave(t, 1));
                break;
            case RubyAct.Wave:
                HandOnHip();
                Arm(1, -80, 70, 0, 85 + 22 * Wave(t, .6));
                break;
            case RubyAct.Laugh:
                Bend(waist, -9 + 2 * Wave(t, .25));
                Bend(head, -32 + 3 * Wave(t, .25, .2));
                Stretch(lips, 1, 2, 1);
                HandOnHip();
                Arm(1, -25, -38, 18, 128);
                break;
            case RubyAct.Clap:
                // The cube keeps the hands apart for most of the time and brings them in sharply.
                // The turn is 4 at rest, 0.75 when the wave is at .5 and -22 at its peak. Taking
                // the absolute value gives two claps in the 2 s period.
                for (int i = 0; i < 2; i++)
                    Arm(i, -22, 4 - 26 * Math.Pow(Math.Abs(Wave(t, 2)), 3), 8, 95);
                break;
            case RubyAct.Cough:
                Bend(waist, 16 + 9 * Pulse(t % .75, 0, .3));
                Arm(0, 5, -50, 14, 80);
                Arm(1, -55, -36, 8, 118);
                break;
            case RubyAct.Lean:
                Bend(waist, 26);
                Bend(head, -22);
                for (int i = 0; i < 2; i++)
                    Arm(i, -42, 0, 20, 22);
                break;
            case RubyAct.Sit:
                for (int i = 0; i < 2; i++)
                    Arm(i, -18, -32, 8, 58);
                break;
            case RubyAct.Gavel:
                Arm(0, -18, -32, 8, 68);
                // The elbow closes from 55 to 120 degrees by 0.4 s to raise the gavel and opens
                // again by 0.8 s, then waits for the next second.
                Arm(1, -35, 0, 12, 55 + 65 * Pulse(t % 1, 0, .8));
                break;
            // Stand, and any act without a case of its own.
            default:
                HandOnHip();
                Arm(1, 0, 0, 11, 12);
                break;
        }
    }

    /// <summary>Weight on one leg.</summary>
    void Poise(double t)
    {
        Shift(hips, -.025, 0, 0);
        Bend(hips, 0, 0, -5);
        Bend(waist, .8 * Wave(t, 4), 0, 8);
        Bend(head, 2, 0, -4);
        Bend(thighs[0], 0, 0, 9);
        Bend(thighs[1], -10, 0, 6);
        Bend(shins[1], 15);
        Bend(skirt, -5, 0, 7);
    }

    /// <summary>
    /// Brings the hip joints' root from .98 down to .57 m, to suit the seat. Thigh and shin pitches
    /// of -84 and 76 leave the first shin almost upright, while the second leg is raised and turned
    /// across it. The skirt does not hang from the legs, so it is swung forward to lie along them.
    /// </summary>
    void Seat()
    {
        Shift(hips, 0, -.41, 0);
        Bend(skirt, -89, -6);
        Stretch(skirt, .85, .85, .72);
        Bend(thighs[0], -84, 4);
        Bend(thighs[1], -98, -17);
        Bend(shins[0], 76);
        Bend(shins[1], 72);
    }

    void Stride(double t, bool running)
    {
        double period = running ? .6 : 1.2,
            swing = running ? 36 : 17;
        // Two dips in each period, from 0 down to twice the factor: .02 m walking and .07 running.
        // The lowest point falls when the thighs are furthest apart and reach down least.
        Shift(hips, 0, (running ? .035 : .01) * (Wave(t, period / 2, -.25) - 1), 0);
        Bend(hips, 0, 6 * Wave(t, period), 4 * Wave(t, period, .25));
        Bend(skirt, -swing * .2);
        // Widens the skirt from front to back twice in a period, in step with the thighs, so that
        // it covers them: up to about 1.4 times walking and 1.86 running.
        Stretch(skirt, 1, running ? .85 : 1, 1 + swing / 42 * Math.Abs(Wave(t, period)));
        Bend(waist, running ? 14 : 0, -10 * Wave(t, period), -5 * Wave(t, period, .25));
        for (int i = 0; i < 2; i++)
        {
            // The -.2 moves the swing forward: at a walk it goes from 13.6 degrees back to 20.4
            // ahead. The skirt's own bend follows the same middle. The half-period lag sets the
            // legs against each other.
            Bend(thighs[i], swing * (Wave(t, period, i * .5) - .2), 0, 2.5 - i * 5);
            // The lag of .2 behind the thigh folds the knee as the leg comes forward; it never
            // gets straighter than 4 degrees.
            Bend(shins[i], 4 + 2.4 * swing * Math.Max(0, Wave(t, period, i * .5 + .2)));
            // The minus sign swings each arm against the leg on its own side.
            Arm(i, -swing * Wave(t, period, i * .5), 0, 10, running ? 85 : 18);
        }
    }

    /// <summary>
    /// Poses arm 0 directly because this elbow bends sideways, which Arm cannot do. As bends add
    /// up, a case must not also call Arm for arm 0.
    /// </summary>
    void HandOnHip()
    {
        Bend(arms[0], 12, 0, -42);
        Bend(forearms[0], -14, 0, 92);
    }

    /// <summary>Swings an arm (forward is negative), turns it outward, lifts it sideways and bends the elbow.</summary>
    void Arm(int arm, double swing, double outward, double lift, double elbow)
    {
        // Turns index 0 or 1 into side -1 or 1, so that equal arguments give mirrored arms.
        int side = arm * 2 - 1;
        Bend(arms[arm], swing, side * outward, side * lift);
        Bend(forearms[arm], -elbow);
    }

    static void Hat(Builder b)
    {
        // Tilts hat and band together. Before the tilt the crown is at .98 + .13 + .43 + .145 +
        // .115 = 1.8 m, which is her full height.
        using (b.Group(0, .145, 0, pitch: 9, roll: 9))
        {
            // Pairs of radius and height, from the centre of the underside out to the brim's edge
            // at .335 and back over the top to the centre.
            b.Turned(
                Shadow,
                36,
                0,
                0,
                .2,
                -.004,
                .335,
                -.05,
                .335,
                -.04,
                .2,
                .012,
                .1,
                .02,
                .1,
                .02,
                .092,
                .11,
                0,
                .115
            );
            b.Lathe(Glove, 24, .112, .018, .102, .05, 0, .05);
        }
    }

    /// <summary>
    /// Twin tanks on her back in two bands, with their valves, and red straps over her shoulders; a red seam runs down
    /// each side of the wetsuit.
    /// </summary>
    static void AirTanks(Builder b)
    {
        // These seams bend with the waist; Leg carries them on down the thighs.
        foreach (int side in Props.Sides)
            b.Limb(Glove, (side * .148, .03, 0, .011), (side * .158, .18, 0, .011), (side * .138, .3, 0, .01));
        foreach (int side in Props.Sides)
        {
            b.Limb(Gunmetal, (side * .06, .02, -.14, .058), (side * .06, .28, -.15, .058));
            b.Limb(Steel, (side * .06, .33, -.15, .016), (side * .06, .37, -.15, .014));
            b.Disc(Glove, .022, .012).At(side * .06, .37, -.15);
            b.Tube(
                Glove,
                .011,
                V(side * .08, .3, -.11),
                V(side * .1, .35, -.04),
                V(side * .1, .32, .06),
                V(side * .085, .17, .1)
            );
        }
        foreach (double y in new[] { .07, .23 })
            b.Box(Shadow * 1.4, .27, .03, .14, .008).At(0, y, -.145);
        // Starts at the top of one tank's valve and comes over that shoulder only.
        b.Limb(Shadow * 1.6, (.06, .37, -.15, .008), (.12, .39, -.08, .008), (.1, .33, .02, .008));
    }

    /// <summary>A swimming mask pushed up on her forehead, its red strap round the back of her head.</summary>
    static void Mask(Builder b)
    {
        b.Egg(Hex(0x8cd0dc).Glossy(.9), .12, .055, .03).At(0, .15, .074).Turn(x: -20);
        // Larger than the glass and a little behind it, so that it shows as a red rim.
        b.Egg(Glove, .135, .068, .026).At(0, .15, .066).Turn(x: -20);
        b.Hoop(Glove, .1, .014).Size(1, 1, 1.05).Turn(x: -16).At(0, .145, -.02);
    }

    /// <summary>
    /// Builds an arm, where the other Arm poses it. The elbow lies at the end of the sleeve, and
    /// the hand and RightHand hang from the forearm, so a held thing follows both joints.
    /// </summary>
    void Arm(Builder b, int arm, int side)
    {
        using (Jointed(out arms[arm], side * .16, .305, 0))
        {
            b.Limb(Shadow, (0, 0, 0, .045), (0, -.12, 0, .036), (0, -.27, 0, .028));
            using (Jointed(out forearms[arm], 0, -.27, 0))
            {
                b.Limb(Glove, (0, -.015, 0, .032), (0, -.08, 0, .03), (0, -.22, 0, .018));
                using (b.Group(y: -.22, yaw: side * 90, roll: 180))
                    b.Hand(Glove, side);
                if (side > 0)
                    RightHand = b.Mark(-.025, -.3, 0);
            }
        }
    }

    void Leg(Builder b, int leg, int side, bool diving)
    {
        using (Jointed(out thighs[leg], side * .072, -.05, 0))
        {
            b.Limb(Shadow, (0, 0, 0, .095), (0, -.2, 0, .075), (0, -.43, 0, .044));
            if (diving)
                b.Limb(Glove, (side * .09, -.03, 0, .011), (side * .072, -.2, 0, .011), (side * .042, -.42, 0, .009));

            using (Jointed(out shins[leg], 0, -.43, 0))
            {
                b.Limb(Shadow, (0, 0, 0, .044), (0, -.12, -.012, .048), (0, -.37, 0, .022));
                b.Limb(Shadow, (0, -.4, -.012, .027), (0, -.465, .05, .024), (0, -.488, .125, .01));
                // The heel ends at .98 - .05 - .43 - .5 = 0, the ground, so a change to a leg's
                // length must be matched in the height of the hips.
                b.Taper(diving ? Shadow : Glove, .014, .005, V(0, -.41, -.022), V(0, -.5, -.018));
            }
        }
    }
}
