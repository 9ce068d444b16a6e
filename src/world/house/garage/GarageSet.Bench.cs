/*
 * Models the tool bench with its pegboard, cupboards and toolbox, and hands out the nodes that
 * GarageLayout animates or makes tappable. The constructor calls Bench inside a group at BenchAt,
 * and Bench calls Pegboard, Cupboards and ToolChest in turn, so coordinates here are relative to
 * the bench, and those in ToolChest to the toolbox. Each movable piece is built in a Part whose
 * origin is the point it should turn about. The node fields stay empty until Bench has run.
 */
namespace Zenmark.World;

// The tool bench, its toolbox and the cupboards over it.
public sealed partial class GarageSet
{
    /// <summary>
    /// Top is the height of the working surface and CupboardY that of the cupboards' undersides.
    /// GarageLayout subtracts DoorsAjar when it opens a door, so changing it here leaves the final
    /// angle at 125.
    /// </summary>
    public const double Top = .9,
        CupboardY = 1.55,
        DoorsAjar = 16;

    /// <summary>
    /// ToolboxAt is an offset from BenchAt rather than a place in the room; add the two for room
    /// coordinates.
    /// </summary>
    public static readonly Vector3 BenchAt = V(-.5, 0, Back - .35),
        ToolboxAt = V(-.55, Top, -.06);

    /// <summary>
    /// The arrays are readonly but their slots are not, so methods outside the constructor can fill
    /// them. Decoys 0 to 2 stand in the cupboards, 3 hangs on the pegboard, and 4 and 5 lie in the
    /// toolbox.
    /// </summary>
    public readonly Node[] CupboardDoors = new Node[3],
        Stored = new Node[3],
        Decoys = new Node[6];
    /// <summary>
    /// Not readonly, because they are passed as out arguments from ordinary methods, which C#
    /// allows for readonly fields only in a constructor.
    /// </summary>
    public Node Toolbox = null!,
        Lid = null!,
        Lock = null!,
        KeyInLock = null!,
        Hammer = null!,
        Wedge = null!,
        Bulb = null!,
        Rag = null!,
        Pencil = null!;

    void Bench(Builder b)
    {
        b.Seed(7);
        // Planks .17 deep at a pitch of .172 leave .002 between them, with centres from -.27 to
        // .246. Half the .06 thickness is taken off Top so that the upper face lands exactly on
        // it.
        for (int plank = 0; plank < 4; plank++)
            b.Box(b.Vary(Teak), 2.3, .06, .17).At(0, Top - .03, plank * .172 - .27);
        // The legs end under the planks: height .9 - .06 = .84, and centre .9 / 2 - .03 = .42,
        // which puts their feet on the floor.
        foreach (var (x, z) in Props.Corners)
            b.Box(Slate, .07, Top - .06, .07).At(x * 1.05, Top / 2 - .03, z * .26);
        b.Box(Oak, 2.15, .03, .56).At(0, .2, 0);
        // The tap boxes for this crate and the tins beside it are literal room coordinates in
        // GarageLayout.Furnishings; the crate's (-1.1, .41, 2.25) is BenchAt plus this offset, so
        // moving the bench means editing them too.
        using (b.Group(-.6, .215, 0))
            b.Crate(Oak, .6, .38, .42);
        b.Row(
            3,
            .2,
            i =>
            {
                using (b.Group(.5, .215, -.12))
                    Tin(b, i == 1 ? Teal : RubyRed);
            }
        );
        Pegboard(b);
        Cupboards(b);
        using (b.Group(ToolboxAt))
            ToolChest(b);
        b.Box(Petrol, .14, .04, .14).At(.35, Top + .02, -.12);
        // The pad's upper face is at Top + .04, so the bulb starts .015 inside it and shows no
        // gap.
        using (b.Part(out Bulb, .35, Top + .025, -.12))
            LightBulb.Model(b);
        using (b.Group(.92, Top, -.22))
        {
            b.Box(Enamel, .14, .08, .22, .015).At(0, .04, 0);
            foreach (int side in Props.Sides)
                b.Box(Gunmetal, .17, .08, .04).At(0, .11, side * .035);
            b.Rod(Steel, .008, V(-.08, .02, -.14), V(.08, .08, -.14));
        }
        b.Spot(Lamplight, 2.6, 4, V(0, 1.9, -1.7), V(0, 1.35, .2), 48);
    }

    void Pegboard(Builder b)
    {
        using (b.Group(0, 1.24, .31))
        {
            b.Box(Hex(0xb08860), 2.2, .56, .02);
            // The board's face is at -.01, so the holes sit .001 in front of it. One counter
            // covers 21 columns by 6 rows, and the integer division picks the row: hole 25 is
            // column 4, row 1, at x = .4 - 1 = -.6 and y = .09 - .225 = -.135.
            using (b.Group(z: -.011))
                for (int hole = 0; hole < 126; hole++)
                    b.Extrude(Walnut * .6, Paths.Circle(.007, 6), .001)
                        .At(hole % 21 * .1 - 1, hole / 21 * .09 - .225, 0);
            // Each spanner is smaller than the last, from scale 1.15 down to .79, and hangs .012
            // higher, which keeps their upper ends nearer one level.
            for (int i = 0; i < 4; i++)
                using (b.Group(i * .085 - .12, .04 + i * .012, -.02, roll: 90, scale: 1.15 - i * .12))
                    Spanner(b);
            using (b.Part(out Decoys[3], .72, .06, -.015))
            {
                // The outline runs along the back of the blade to the tip, then returns along the
                // teeth: 29 points .015 apart, from x = -.28 to .14, with odd ones .012 lower. The
                // i * .001 term deepens the blade towards the handle.
                b.Extrude(
                    Steel,
                    [
                        V(.14, .07, 0),
                        V(-.28, .02, 0),
                        .. Enumerable.Range(0, 29).Select(i => V(i * .015 - .28, -.04 - i * .001 - i % 2 * .012, 0)),
                    ],
                    .004
                );
                b.Extrude(
                    Walnut,
                    Paths.Rectangle(.15, .16, .04).Moved(.19, 0),
                    .025,
                    .005,
                    Paths.Rectangle(.05, .09, .02).Moved(.2, 0)
                );
            }
        }
    }

    /// <summary>
    /// Centred on its origin and lying along x, so the pegboard and the toolbox can each turn and
    /// scale it in their own group.
    /// </summary>
    static void Spanner(Builder b)
    {
        b.Box(Steel, .2, .024, .01, .003);
        foreach (int side in Props.Sides)
            b.Ring(Steel, .013, .027, .012).At(side * .115, 0, .005);
    }

    void Cupboards(Builder b)
    {
        const double Across = .72,
            Tall = .56;
        Paint[] pastels = [0xc87878, 0x58a890, 0xd0a850];
        b.Row(
            3,
            Across + .02,
            i =>
            {
                using (b.Group(0, CupboardY, .17))
                {
                    b.Carcass(Cream * .8, Across, Tall, .32);
                    b.Box(Petrol, Across - .06, Tall - .06, .01).At(0, Tall / 2, .11);
                    // The choice by i must match the cupboards table in GarageLayout.Bench, which
                    // attaches item types to these nodes by the same index.
                    using (b.Part(out Stored[i], .13, .03, -.07))
                    using (b.Group(scale: i == 1 ? 1.2 : 1.5))
                        if (i == 1)
                            OilCan.Model(b);
                        else
                            Cork.Model(b);
                    using (b.Part(out Decoys[i], -.2, .03, -.03))
                        if (i == 0)
                            Tin(b, RubyRed);
                        else if (i == 1)
                            b.Vase(Steel, .07, .2);
                        else
                            b.Bottle(Green, .42);
                    // Each door hangs a finger's width open, so that it reads as a door rather than a panel.
                    using (b.Part(out CupboardDoors[i], 0, Tall, -.165, pitch: DoorsAjar))
                    {
                        // The part's origin is the top edge of the door, so the panel hangs half
                        // its height below it and a pitch swings the lower edge outwards.
                        b.Box(pastels[i].Glossy(.4), Across - .01, Tall - .01, .022).At(0, -Tall / 2, -.011);
                        b.Extrude(Cream, Paths.Star(4, .11, .025), .006, .002).At(0, -.24, -.022);
                        b.Rod(
                            Brass,
                            .009,
                            Paths.Bent(
                                .015,
                                V(-.09, -.48, 0),
                                V(-.09, -.48, -.055),
                                V(.09, -.48, -.055),
                                V(.09, -.48, 0)
                            )
                        );
                    }
                }
            }
        );
    }

    /// <summary>
    /// The origin is the middle of the toolbox's base on the bench top. The contents are parts
    /// beside Toolbox, not inside it; they rest on or just above the slate filler, whose upper face
    /// is at .06 + .05 = .11, below the rim at .17.
    /// </summary>
    void ToolChest(Builder b)
    {
        using (b.Part(out Toolbox))
        {
            b.Tray(Red * .85, .62, .17, .3);
            b.Box(Slate, .59, .1, .27).At(0, .06, 0);
            foreach (int side in Props.Sides)
                b.Box(Steel, .04, .06, .012, .004).At(side * .22, .135, -.152);
        }
        // The origin is on the back rim, where the hinge belongs, so the lid's pieces are set
        // forward to z = -.15 to cover the tray.
        using (b.Part(out Lid, 0, .17, .15))
        {
            b.Box(Red * .85, .64, .075, .32, .015).At(0, .025, -.15);
            b.Rod(Steel, .01, Paths.Bent(.02, V(-.1, .05, -.15), V(-.1, .1, -.15), V(.1, .1, -.15), V(.1, .05, -.15)));
            for (int i = 0; i < 9; i++)
                b.Rivet(Steel, i * .07 - .28, .03, -.311, .006);
            b.Box(Red * .7, .6, .006, .006, .002).At(0, .064, -.29).NoShadow();
            // Under the lid: a riveted liner, two spring clips and the owner's sticker.
            b.Box(Red * .6, .56, .004, .26, .002).At(0, -.014, -.15);
            foreach (var (x, z) in Props.Corners)
                b.Ball(Steel, .006).At(x * .26, -.016, -.15 + z * .11);
            foreach (int side in Props.Sides)
                b.Box(Steel.Glossy(.6), .025, .012, .06, .004).At(side * .12 - .05, -.022, -.13);
            b.Box(Mustard, .11, .003, .07, .002).At(.19, -.017, -.2).NoShadow();
            // Same centre as the sticker but .0005 thicker, so the band stands .00025 proud on
            // both faces instead of sharing a plane with it.
            b.Box(Ink, .11, .0035, .016, 0).At(.19, -.017, -.18).NoShadow();
            using (b.Group(.2, .064, -.17))
            {
                b.Box(Cream * .9, .12, .002, .07, .002).NoShadow();
                b.Box(Ink, .12, .0025, .018, 0).At(0, 0, .02).NoShadow();
            }
        }
        // Steel caps on the front corners, rivets along the seam, and the maker's label.
        foreach (int side in Props.Sides)
        {
            b.Box(Steel, .035, .17, .035, .006).At(side * .303, .085, -.142);
            b.Box(Steel.Glossy(.6), .05, .02, .034, .004).At(side * .2, .006, -.142);
        }
        for (int i = 0; i < 8; i++)
            b.Rivet(Steel, i * .074 - .26, .018, -.152, .0055);
        using (b.Group(-.2, .095, -.152))
        {
            b.Box(Cream * .9, .1, .05, .003, .002);
            b.Box(Ink, .09, .012, .001, 0).At(0, .012, -.002).NoShadow();
            b.Digits(Ink, "07", 0, -.008, -.002, .02);
        }
        b.Box(Steel, .2, .1, .012, .004).At(0, .085, -.152);
        b.Sign(Red, Sign.Envelope, .075, -.048, .085, -.158, .002);
        // The origin is the centre of the keyhole, so the lock turns on the spot. KeyInLock is
        // built inside this part so that it turns along with it.
        using (b.Part(out Lock, .05, .085, -.158))
        {
            b.Keyhole(Brass, .036);
            // The yaw is on an inner group, leaving the part's own axes straight: the layout's
            // move along z is then a move into the lock.
            using (b.Part(out KeyInLock, z: -.05))
            using (b.Group(yaw: -90))
                ToolboxKey.Model(b);
        }
        using (b.Part(out Hammer, -.11, .13, .04, -90, 90))
            ClawHammer.Model(b);
        using (b.Part(out Wedge, .19, .115, .03, 0, 75))
            b.Wedge(.15);
        using (b.Part(out Decoys[4], -.07, .12, -.085, 4, 90))
            Spanner(b);
        using (b.Part(out Decoys[5], .17, .11, -.09))
        {
            b.Disc(Mustard.Glossy(.5), .038, .03, .008);
            b.Disc(Steel, .016, .034);
        }

        // What was left on the bench beside it: a rag, some nuts and a pencil.
        using (b.Part(out Rag, .44, 0, -.05, yaw: 25))
        {
            b.Cushion(Cream * .75, .17, .025, .13, .3, .4).At(0, .012, 0);
            b.Cushion(Petrol * .9, .12, .02, .1, .3, .4).At(.03, .028, .02).Turn(y: 40);
        }
        foreach (var (x, z, turn) in new[] { (-.42, -.18, 10.0), (-.37, -.22, 40), (.36, -.24, 75) })
            b.Ring(Steel.Glossy(.6), .006, .013, .008, .002).Turn(-90, turn).At(x, .004, z);
        using (b.Part(out Pencil))
        {
            b.Rod(Mustard, .005, V(-.44, .005, -.1), V(-.3, .005, -.17));
            // Starts at the rod's end with the rod's radius, so the point joins the shaft without
            // a step.
            b.Taper(Cream * .8, .005, .001, V(-.3, .005, -.17), V(-.285, .005, -.178));
        }
        b.CloseUpLight(V(0, .09, -.16), V(.2, .95, -.75), .38, 2.2, PortalType.Garage_Toolbox);
    }
}
