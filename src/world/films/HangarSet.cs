/*
 * Builds a great hall around a giant open briefcase, with a brick-walled cell inside the case and
 * a gantry above it where Ruby stands. The constructor puts up the hall, then the case from Shell,
 * Fittings and Cell, then the parts that a film can drive: the lid, the latches, Ruby and the gas.
 * Shell serves both case and lid, and tells them apart by comparing the height it is given with
 * Rim. Width, Depth and Rim tie the pieces together, though many offsets are plain numbers fitted
 * to them, so a change of size has to be checked piece by piece.
 */
namespace Zenmark.World;

/// <summary>The hangar under the house. A briefcase as big as a bungalow lies on the origin, its latches toward -z.</summary>
public sealed class HangarSet : Set
{
    public const double Rim = 1.8,
        Gangway = -3.9,
        Ajar = 36;
    public static readonly Vector3 GantryAt = V(0, 4.4, -13);

    const double Width = 10,
        Depth = 7;

    static readonly Paint Leather = Hex(0x8c5434).Glossy(.4),
        Satin = Hex(0xb04868).Glossy(.55);

    public readonly Node Lid;
    public readonly Node[] Latches = new Node[2];
    public readonly Ruby Ruby;
    public readonly Node Gas;

    /// <summary>
    /// The with expression makes a dimmed copy, so the shared Bunker mood keeps its own light for
    /// other sets.
    /// </summary>
    public HangarSet()
        : base(Moods.Bunker with { Above = Moods.Bunker.Above * .65f, Below = Moods.Bunker.Below * .7f })
    {
        using var b = Build();
        Hall(b);
        Shell(b, Rim);
        Fittings(b);
        Cell(b);
        // The part's origin is the hinge line, at rim height on the back edge, so turning Lid
        // swings it open and shut like a real one. The inner group then moves half the depth
        // forward, which lets LidAndLining work around the lid's own centre. Ajar is only the
        // starting angle.
        using (b.Part(out Lid, 0, Rim, Depth / 2, pitch: Ajar))
        using (b.Group(z: -Depth / 2))
            LidAndLining(b);
        // Each latch turns about its steel rod. Its slot is .78 up, at 1.3 + .78 = 2.08, and the
        // steel catch on the shut lid sits at 1.8 + .28 = 2.08, so the two meet. Keep the x of
        // ±2.5 the same here, in Fittings and in LidAndLining.
        foreach (var (i, x) in new[] { -2.5, 2.5 }.Index())
            using (b.Part(out Latches[i], x, Rim - .5, -Depth / 2 - .2))
            {
                b.Extrude(Brass, Paths.Arch(.5, 1.05), .08, .025, Paths.Rectangle(.2, .24, .05).Moved(0, .78));
                b.Rod(Steel, .07, V(-.3, 0, 0), V(.3, 0, 0));
            }

        using (b.Group(GantryAt))
        {
            Gantry(b);
            Ruby = new(b);
        }
        // The four clouds share one node, so a film can treat the gas as a single thing.
        using (b.Part(out Gas))
            foreach (double x in new[] { -2.4, -.8, .8, 2.4 })
                using (b.Group(x, .6, -2.4))
                {
                    var cloud = b.Smoke(0xff80c0, 3);
                    (cloud.Prewarm, cloud.Rate, cloud.Size) = (false, 2, (.18f, .28f));
                }
    }

    static void Hall(Builder b)
    {
        const double Half = 15,
            Height = 12;
        b.TileFloor(Slate * 1.25, Slate * 1.1, 2 * Half, 2 * Half, 2.5);
        // One wall is described and repeated at four turns. The turn must be the outer group: then
        // the push by Half goes outward along the turned axis, and each wall lands on its own side
        // of the hall.
        foreach (int yaw in new[] { 0, 90, 180, 270 })
            using (b.Group(yaw: yaw))
            using (b.Group(z: Half))
            {
                b.Box(Petrol * .8, 2 * Half, Height, .2, 0).At(0, Height / 2, .1);
                b.Box(Mustard * .7, 2 * Half, .25, .05).At(0, 2.2, 0);
                b.Pipe(Gunmetal, .16, V(-Half, 8.4, -.7), V(Half, 8.4, -.7));
                b.Row(
                    8,
                    4,
                    _ =>
                    {
                        b.Box(Slate * 1.3, .6, Height, .6, .06).At(0, Height / 2, -.2);
                        b.Box(Coldlight.Glowing(3), .1, 2.2, .05).At(0, 4.6, -.52);
                    }
                );
                Bays(b, banners: yaw == 180);
            }
        b.Box(Ink, 2 * Half, .2, 2 * Half, 0).At(0, Height, 0).NoShadow();
        using (b.Group(0, .01, -5.4, pitch: 90))
            b.HazardStripes(13, .4);
        foreach (
            var (x, z, yaw, size) in new[]
            {
                (-8.2, -1.5, 15, 1.4),
                (-8.6, .6, -8, 1.9),
                (7.6, -3.6, 25, 1.2),
                (8.8, -1.4, 5, 1.8),
                (-6.6, -7.6, 40, .9),
            }
        )
            using (b.Group(x, 0, z, yaw))
                b.Crate(Teak * .8, size, size * .8, size);
        foreach (var (x, z) in new[] { (6.4, -4.6), (6.9, -5.2), (-7, -3.2) })
            using (b.Group(x, 0, z))
                b.Drum(Orange);

        b.Spot(Lamplight, 190, 24, V(-6, 8, -11), V(0, 1.5, -2), 34, .01, shadow: true);
        b.Spot(Lamplight, 70, 18, V(5, 3, -11), V(1, 2.5, -2), 36);
        b.Spot(Hex(0x60c8e0), 150, 22, V(0, 2, 7), V(0, 5, 15), 75);
        foreach (double x in new[] { -9, 9 })
            using (b.Group(x, 11, 3))
            {
                b.Shaft(Coldlight, .4, 2.6, 11, .1);
                b.Spot(Coldlight, 130, 16, default, V(0, -1, 0), 20);
            }
    }

    /// <summary>Between the pillars of a wall: a framed panel, a girder and a caged lamp high up; Ruby's colours behind the gantry.</summary>
    static void Bays(Builder b, bool banners)
    {
        b.Box(Slate * 1.1, 30, .35, .3, .04).At(0, 6.6, -.3);
        // Seven bays at the pillars' spacing of 4 have their centres at -12 to 12, halfway between
        // the eight pillars at -14 to 14. Changing the count or spacing in one row means changing
        // the other.
        b.Row(
            7,
            4,
            bay =>
            {
                b.Box(Petrol * 1.15, 3, 3.4, .06, .03).At(0, 4.3, -.04);
                b.Box(Ink, 3.2, .06, .08, 0).At(0, 2.55, -.05);
                b.Screws(Steel, 2.8, 3.2, -.08, .04);
                b.Box(Gunmetal, .5, .3, .3, .04).At(0, 10.6, -.2);
                b.Box(Lamplight.Glowing(4), .36, .14, .05, 0).At(0, 10.5, -.37);
                if (bay is 0 or 6)
                    b.Pipe(Copper * .7, .12, V(1.3, 0, -.3), V(1.3, 12, -.3));
            }
        );
        if (!banners)
            return;
        foreach (double x in new[] { -6, 6 })
        {
            b.Box(RubyRed * .85, 1.8, 4.6, .04, 0).At(x, 8.9, -.6);
            b.Box(Brass, 2, .1, .1, .02).At(x, 11.2, -.6);
            b.Sign(Cream * .85, Sign.Diamond, .9, x, 9.2, -.63);
        }
    }

    /// <summary>The four leather sides of the case or of its lid, with a brass edge and corner caps.</summary>
    static void Shell(Builder b, double height)
    {
        // Grows or shrinks the outline evenly, corner radius included, so that nested outlines
        // stay parallel. Round(0) with Round(-.3) cut out of it gives walls .3 thick around a
        // hollow of 9.4 by 6.4.
        Vector3[] Round(double grown) => Paths.Rectangle(Width + 2 * grown, Depth + 2 * grown, .5 + grown);
        b.Extrude(Leather, Round(0), height, .03, Round(-.3)).Turn(90);
        // Brass marks the edge where case and lid meet, walnut the far one. The comparison reads
        // as (y > 0) == (height >= Rim): for the case at 1.8 the upper band is brass, while for
        // the lid at .8 both sides are false at y = 0, so the lower one is.
        foreach (double y in new[] { 0, height - .14 })
            b.Extrude(y > 0 == height >= Rim ? Brass : Walnut, Round(.05), .15, .03, Round(-.12)).Turn(90).At(0, y, 0);
        // The caps go on the outer corners, low on the case and high on the lid, clear of the edge
        // where the two close.
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            b.Disc(Brass, .6, .55, .08)
                .At(x * (Width / 2 - .52), height >= Rim ? 0 : height - .3, z * (Depth / 2 - .52));
        using (b.Group(0, height * .42, -Depth / 2))
            b.Row(36, .24, _ => b.Box(Cream * .8, .13, .025, .02, 0));
    }

    static void Fittings(Builder b)
    {
        const double Front = -Depth / 2;
        b.Rod(
            Walnut,
            .17,
            Paths.Bent(.4, V(-1.1, 1.15, Front), V(-1.1, .75, Front - 1), V(1.1, .75, Front - 1), V(1.1, 1.15, Front))
        );
        foreach (int side in new[] { -1, 1 })
        {
            b.Box(Brass, .5, .5, .2, .06).At(side * 1.1, 1.15, Front - .05);
            using (b.Group(side * 2.5, Rim - .65, Front))
            {
                b.Box(Brass * .85, 1.05, .85, .24, .05);
                b.Screws(Steel, .82, .62, -.12, .05);
            }
        }
        // Ten steps of Rim / 10 climb exactly to the rim, and ten of .28 cover 2.8 of the 2.9 to
        // the case's front, so the stairs stop just short of the leather.
        using (b.Group(Gangway, 0, Front - 2.9))
            b.Stairs(Gunmetal, 10, 1, Rim / 10, .28);
    }

    /// <summary>
    /// The room inside, as the player will wake in it: brick walls, the chequer, the plinth with the case at life size
    /// under its warm spot, and the lid's two tall hinges on the back wall.
    /// </summary>
    static void Cell(Builder b)
    {
        // Takes .6 off each side to fill the hollow that Shell leaves between walls .3 thick.
        using (b.Group(y: .05))
            b.TileFloor(BriefcasePaints.PaleTile, BriefcasePaints.DarkTile, Width - .6, Depth - .6, .8);
        // Reach is the size of the case across the wall, length the size along it. The bricks
        // stand .42 in from the outside, so .12 clear of the leather's inner face: 3.08 from the
        // middle at front and back, 4.58 at the sides.
        foreach (
            var (yaw, length, reach) in new[]
            {
                (0, Width, Depth),
                (180, Width, Depth),
                (90, Depth, Width),
                (270, Depth, Width),
            }
        )
            using (b.Group(yaw: yaw))
            using (b.Group(z: reach / 2 - .42))
            {
                b.BrickWall(0x7a4a3a, length - .8, Rim - .05);
                b.Box(Brass * .8, length - .8, .07, .28, .01).At(0, Rim - .05, 0);
                if (yaw == 180)
                    foreach (double x in new[] { -3, 0, 3 })
                        using (b.Group(x, 1.2, -.12))
                            b.Sconce(1.2);
            }
        const double Scale = 1;
        // Back from the middle, where Zenmark stands in the film.
        using (b.Group(0, .05, 1.8, yaw: 180, scale: Scale))
        {
            // The constructors do the work by building into b; nothing needs the objects
            // afterwards.
            _ = new Plinth(b);
            using (b.Group(y: Plinth.Height))
                _ = new TrialCase(b);
        }
        foreach (double x in new[] { -2.6, 2.6 })
            using (b.Group(x, .25, Depth / 2 - .47))
            {
                b.Box(Brass * .9, .42, 1.4, .05, .02).At(0, .7, 0);
                b.Rod(Brass, .06, V(0, 0, -.04), V(0, 1.45, -.04));
                b.Screws(Steel, .3, 1.25, -.03, .02);
            }
        b.Spot(Hex(0xffe2b0), 14, 6, V(.5, 2.9, .6), V(0, 1.4, 1.8), 32, .03, shadow: true);
        b.Bulb(Hex(0xffb0a8), 6, 9, V(0, 1.7, -1.2));
    }

    static void LidAndLining(Builder b)
    {
        const double Height = .8;
        Shell(b, Height);
        b.Extrude(Leather, Paths.Rectangle(Width - .1, Depth - .1, .45), .25, .15).Turn(90).At(0, Height - .05, 0);
        for (int x = 0; x < 9; x++)
        for (int z = 0; z < 6; z++)
        {
            var place = V((x - 4) * 1.04, .62, (z - 2.5) * 1.06);
            // Cushions of 1.14 by 1.16 on steps of 1.04 and 1.06 overlap by a tenth, which leaves
            // no gaps in the padding, and the outermost press slightly into the leather sides.
            b.Cushion(Satin, 1.14, .5, 1.16, .9, .45).At(place);
            // A button sits half a step back from its cushion, where four of them meet. Skipping
            // the first row and column keeps buttons off the lid's edge and leaves 8 by 5 of them.
            if (x > 0 && z > 0)
                b.Disc(Brass, .08, .06, .02, 10).At(place - V(.52, .14, .53));
        }
        foreach (double x in new[] { -2.5, 2.5 })
            b.Box(Steel, .17, .2, .5, .03).At(x, .28, -Depth / 2 - .1);
    }

    static void Gantry(Builder b)
    {
        // Sunk by half its thickness, so the walkway's surface is at GantryAt's own height and
        // Ruby's feet need no offset.
        b.Box(Slate, 30, .18, 1.6, .02).At(0, -.09, 0);
        b.Railing(Ink, Ink, V(-14, 0, .7), V(14, 0, .7));
        using (b.Group(0, 1.6, -1.3, 180))
        {
            b.Extrude(Hex(0xff7858).Glowing(1.3), Paths.Circle(2.3, 48), .05).Fade(0xffc078);
            b.Ring(Brass, 2.25, 2.5, .2, .03);
            // The bars reach from 1.5 to 2.3, from the inner ring to the brass one; 22.5 is half
            // of the 45 degrees between eight of them.
            b.Around(8, 22.5, _ => b.Box(Ink, .05, .8, .1).At(0, 1.9, -.05));
            b.Ring(Ink, 1.47, 1.53, .1);
        }
        b.Spot(Lamplight, 14, 7, V(1.5, 2.8, 2.5), V(0, 1.2, 0), 26);
        b.Bulb(Hex(0xff8060), 20, 9, V(0, 2.6, -.5));
    }
}
