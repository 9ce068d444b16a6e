/*
 * Models a jointed cat from simple shapes and poses it afresh for any moment of an act. The
 * constructor nests builder scopes so that the hips carry the chest, hind legs and tail, and the
 * chest carries the forelegs, collar and head; bending a joint therefore moves all that hangs from
 * it. From then on the base class calls Act with a time, and Act adds bends, shifts and stretches
 * to the joints, which the base class writes to the nodes and then clears. Act keeps no state
 * between calls, and its repeating motions have periods that divide the base class's 12 s cycle,
 * so the loop closes without a jerk.
 */
namespace Zenmark.World;

/// <summary>What the cat can do. A jump takes 0.6 s; the others go on.</summary>
public enum CatAct
{
    Sit,
    Stand,
    Walk,
    Run,
    Jump,
    Eat,
    Sleep,
}

/// <summary>Onyx, Ruby's black cat: half a metre from nose to rump.</summary>
public sealed class Cat : Figure<CatAct>
{
    static readonly Paint Fur = Hex(0x343448).Glossy(.3),
        Muzzle = 0x56566c,
        Iris = Hex(0xd0e050).Glowing(.9);

    readonly Joint hips,
        chest,
        head,
        eyes;
    /// <summary>
    /// Legs 0 and 1 are the fore pair, 2 and 3 the hind pair, so leg % 2 gives the side and leg / 2
    /// the pair; the loops in Act rely on it. Tail link 0 is the one at the hips.
    /// </summary>
    readonly Joint[] ears = new Joint[2],
        upperLegs = new Joint[4],
        lowerLegs = new Joint[4],
        tail = new Joint[6];

    /// <summary>
    /// Follows the chest, but is not made with Jointed, so the base class never writes its
    /// transform and a change made to it outlasts the acts.
    /// </summary>
    public readonly Node Collar;

    public Cat(Builder b, CatAct act = CatAct.Sit)
        : base(b, "Cat")
    {
        using (Rig())
        using (Jointed(out hips, 0, .21, -.11))
        {
            b.Limb(Fur, (0, 0, 0, .073), (0, .002, .06, .071), (0, 0, .11, .067));
            foreach (var (i, side) in Props.Sides.Index())
                HindLeg(b, 2 + i, side);
            Tail(b, 0);
            using (Jointed(out chest, 0, 0, .11))
            {
                b.Limb(Fur, (0, 0, 0, .067), (0, -.003, .09, .07), (0, .03, .135, .056), (0, .075, .165, .043));
                foreach (var (i, side) in Props.Sides.Index())
                    ForeLeg(b, i, side);
                using (b.Part(out Collar, 0, .045, .146, pitch: 36))
                {
                    b.Hoop(RubyRed, .054, .008);
                    b.Ball(Brass, .013).At(0, -.012, .064);
                }
                using (Jointed(out head, 0, .09, .175))
                    eyes = Head(b);
            }
        }
        // Must come last, since Act uses joints that are null until the rig above is built.
        Play(act);
    }

    /// <summary>
    /// Perform may call this twice for one frame, with a different weight for each act it blends.
    /// So it must only add, through Bend, Shift and Stretch; setting a joint directly would ignore
    /// the weight. A joint left alone goes to its rest.
    /// </summary>
    protected override void Act(CatAct act, double t)
    {
        Stretch(eyes, 1, act == CatAct.Sleep ? .08 : Blinking(t), 1);
        Bend(ears[0], 0, 0, 22 * Pulse(t % 6, 4, 4.3));
        switch (act)
        {
            case CatAct.Sit:
                // Pitches add up down the rig: hips -52 and chest -12 tip the chest back by 64
                // degrees, then 61 on the forelegs and 62 on the head bring these back to within 3
                // degrees of upright.
                Shift(hips, 0, -.135, .04);
                Bend(hips, -52);
                Bend(chest, -12);
                Bend(head, 62, 0, 6 * Wave(t, 12));
                Shift(head, 0, -.02, .02);
                for (int i = 0; i < 2; i++)
                {
                    Leg(i, 61, 0);
                    Shift(upperLegs[i], 0, -.015, -.052);
                    Leg(2 + i, -14, -8);
                    Shift(upperLegs[2 + i], i * .024 - .012, 0, .012);
                    Shift(lowerLegs[2 + i], 0, .035, 0);
                }
                // Cancels the pitch of the hips, so that the tail lies level; the links after it
                // then curl sideways round the body, and only the last one flicks.
                Bend(tail[0], 52);
                Shift(tail[0], 0, -.05, -.015);
                for (int i = 1; i < tail.Length; i++)
                    Bend(tail[i], i == 5 ? 25 + 20 * Wave(t, 2) : 0, i == 1 ? -85 : -36);
                break;
            case CatAct.Stand:
                Bend(head, 0, 18 * Wave(t, 6));
                RaiseTail(t, 3);
                break;
            case CatAct.Walk:
                Shift(hips, 0, .004 * Wave(t, .4) - .004, 0);
                // The lags come to 0, .5, .75 and 1.25, which is the same as .25, so the four legs
                // step a quarter of a period apart. Both i % 2 and i / 2 are whole numbers, and
                // must stay so.
                for (int i = 0; i < 4; i++)
                    Stride(i, t, .8, i % 2 * .5 + i / 2 * .75, 24, 45);
                RaiseTail(t, .8);
                break;
            case CatAct.Run:
                Shift(hips, 0, .025 * Wave(t, .4, .1), 0);
                Bend(hips, 11 * Wave(t, .4, .3));
                Bend(chest, 12 * Wave(t, .4));
                Bend(head, -10 * Wave(t, .4, .15));
                // Lags of 0, .08, .5 and .58: the fore pair lands almost together and the hind
                // pair half a period later, as in a gallop.
                for (int i = 0; i < 4; i++)
                    Stride(i, t, .4, i % 2 * .08 + i / 2 * .5, 52, 65);
                for (int i = 0; i < tail.Length; i++)
                    Bend(tail[i], 5 + 10 * Wave(t, .4, i * .12));
                break;
            case CatAct.Jump:
                // Runs from 0 to 1 in 0.6 s and stays there, where both sines are 0, so the cat
                // ends at rest but for a raised tail. The hips only tilt, nose up by 32 degrees at
                // 0.15 s and down by 32 at 0.45 s; height and travel must come from moving Node.
                double flight = Math.Min(t / .6, 1),
                    reach = Sin(180 * flight);
                Bend(hips, -32 * Sin(360 * flight));
                for (int i = 0; i < 4; i++)
                    Leg(i, (i < 2 ? -70 : 62) * reach, i < 2 ? 25 * reach : 0);
                Bend(tail[0], 25);
                break;
            case CatAct.Eat:
                Shift(hips, 0, -.03, 0);
                Bend(hips, 10);
                Bend(chest, 22);
                Bend(head, 18 + 7 * Wave(t, .4));
                Shift(head, 0, -.04, .03);
                for (int i = 0; i < 4; i++)
                    Leg(i, i < 2 ? 25 : -35, i < 2 ? -130 : 35);
                RaiseTail(t, 2);
                break;
            // Sleep, and also any act added to CatAct without a case of its own.
            default:
                double breath = 1 + .035 * Wave(t, 3);
                Shift(hips, -.05, -.14, .05);
                Bend(hips, 0, -20);
                // The hips are the root of the rig, so this scale makes the whole curled cat
                // breathe.
                Stretch(hips, breath + .08, breath, 1);
                Bend(chest, 3, 62);
                Bend(head, 14, 62, -22);
                Shift(head, .04, -.085, -.005);
                for (int i = 0; i < 4; i++)
                {
                    Bend(upperLegs[i], i < 2 ? -78 : -58, i < 2 ? 55 : 25);
                    Bend(lowerLegs[i], i < 2 ? -10 : -5);
                    Shift(upperLegs[i], 0, i < 2 ? -.01 : .015, i < 2 ? -.04 : 0);
                }
                Bend(tail[0], -32, -55);
                for (int i = 1; i < tail.Length; i++)
                    Bend(tail[i], i == 1 ? 22 : 0, -30 + (i == 5 ? 12 * Wave(t, 4) : 0), i == 1 ? -12 : 0);
                break;
        }
    }

    void Leg(int leg, double swing, double fold)
    {
        Bend(upperLegs[leg], swing);
        Bend(lowerLegs[leg], fold);
    }

    /// <summary>
    /// Positive swing is backward. The fold runs a quarter period behind the swing and is cut off
    /// below 0, so a leg bends only while it comes forward and is straight while it pushes back.
    /// Hind legs fold half as far.
    /// </summary>
    void Stride(int leg, double t, double period, double lag, double swing, double fold) =>
        Leg(leg, swing * Wave(t, period, lag), fold * (leg < 2 ? 1 : .5) * Math.Max(0, Wave(t, period, lag + .25)));

    /// <summary>
    /// Each link inherits the bends before it. The pitches 48, 20, 20, -16, -26 and -36 add up to
    /// 88 at the third link, almost upright, and back to 10 at the tip, which makes a hook. The
    /// growing lag sends the sway along the tail as a wave.
    /// </summary>
    void RaiseTail(double t, double period)
    {
        for (int i = 0; i < tail.Length; i++)
            Bend(
                tail[i],
                i == 0 ? 48
                    : i < 3 ? 20
                    : -10 * i + 14,
                7 * Wave(t, period, i * .1)
            );
    }

    /// <summary>
    /// Builds into the head joint that the caller has open, and returns the one joint that holds
    /// both eyes. It lies at their own height, so squashing it in y shuts them where they are.
    /// </summary>
    Joint Head(Builder b)
    {
        b.Egg(Fur, .142, .116, .122).At(0, .012, .008);
        b.Egg(Fur, .152, .075, .1).At(0, -.008, .012);
        b.Egg(Muzzle, .028, .018, .028).At(0, -.027, .054);
        b.Lathe(Blush, 3, 0, -.008, .01, .003, 0, .005).Turn(y: 30).At(0, -.001, .075);
        foreach (var (i, side) in Props.Sides.Index())
        {
            b.Egg(Muzzle, .036, .026, .034).At(side * .014, -.014, .061);
            for (int k = -1; k <= 1; k++)
                b.Tube(
                        Cream * .8,
                        .0007,
                        V(side * .022, -.013, .072),
                        V(side * .07, -.01 + k * .009, .07),
                        V(side * .112, -.016 + k * .021, .058)
                    )
                    .NoShadow();
            using (Jointed(out ears[i], side * .042, .048, .004))
            using (b.Group(yaw: side * 15, roll: side * -20))
            {
                b.Turned(Fur, 12, .032, -.01, .027, .025, 0, .07).Size(1, 1, .55);
                b.Turned(Blush * .75, 12, .02, .002, .016, .025, 0, .056).Size(1, 1, .4).At(0, 0, .0105).NoShadow();
            }
        }
        using (Jointed(out var lids, 0, .019, .056))
        {
            foreach (int side in Props.Sides)
                using (b.Group(side * .03, yaw: side * 24, roll: side * 14))
                {
                    b.Egg(Iris, .036, .028, .018);
                    b.Egg(Print.Glossy(.9), .011, .025, .008).At(-side * .002, 0, .0065);
                    b.Ball(Cream.Glowing(1.5), .0025).At(.004, .006, .009);
                }
            return lids;
        }
    }

    /// <summary>
    /// The lower joint sits where the upper limb ends, so the knee stays closed as it bends. At
    /// rest the paw's centre is .21 - .02 - .095 - .08 = .015 m up; the hind paws come to the same
    /// height, so a change of length here needs one there.
    /// </summary>
    void ForeLeg(Builder b, int leg, int side)
    {
        using (Jointed(out upperLegs[leg], side * .036, -.02, .11))
        {
            b.Limb(Fur, (0, 0, 0, .036), (0, -.095, 0, .021));
            using (Jointed(out lowerLegs[leg], 0, -.095, 0))
            {
                b.Limb(Fur, (0, 0, 0, .021), (0, -.075, 0, .018));
                b.Egg(Fur * 1.2, .044, .03, .056).At(0, -.08, .01);
            }
        }
    }

    void HindLeg(Builder b, int leg, int side)
    {
        using (Jointed(out upperLegs[leg], side * .04, -.01, 0))
        {
            b.Limb(Fur, (0, 0, 0, .054), (0, -.04, .018, .047), (0, -.08, .028, .028));
            using (Jointed(out lowerLegs[leg], 0, -.08, .028))
            {
                b.Limb(Fur, (0, 0, 0, .027), (0, -.045, -.042, .019), (0, -.1, -.036, .017));
                b.Egg(Fur * 1.2, .044, .03, .058).At(0, -.105, -.024);
            }
        }
    }

    /// <summary>
    /// Recursion keeps a link's scope open while the next is built, which makes each link a child
    /// of the one before. It stops at the length of the tail array.
    /// </summary>
    void Tail(Builder b, int link)
    {
        const double Length = .055;
        using (Jointed(out tail[link], 0, link == 0 ? .025 : 0, -Length))
        {
            b.Limb(Fur, (0, 0, 0, .017), (0, 0, -Length, .017));
            if (link + 1 < tail.Length)
                Tail(b, link + 1);
        }
    }
}
