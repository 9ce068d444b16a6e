namespace Zenmark.World;

// The lounge beyond the stream: the hearth, whose firebed turns on a spindle to bring round the iron box behind it, the
// stoker that turns it and wants its knob, the aquarium where the knob lies, the hollow rock with the stairs' button
// under its lid, the photograph on the mantel; and the stairs folded into the rock below the loft's door.
public sealed partial class LairCave
{
    public Node Spinner = null!,
        Fire = null!,
        FireBox = null!,
        Stoker = null!,
        StokerKnob = null!,
        Photo = null!,
        AquariumTank = null!,
        Knob = null!,
        RockLump = null!,
        RockTop = null!,
        StairsButton = null!,
        Stairs = null!,
        StairsReference = null!,
        StairsDoor = null!,
        Lighter = null!,
        DiamondsKey = null!,
        SwipeCard = null!;

    public readonly List<Node> Fish = [];
    public Particles Bubbles = null!,
        Smoke = null!;

    /// <summary>A point of the hearth's frame in the room: the hearth faces +z, and its own front is -z.</summary>
    public static Vector3 OnHearth(Vector3 local) => HearthAt + V(-local.X, local.Y, -local.Z);

    /// <summary>A point of the aquarium's frame in the room; like the hearth it faces +z.</summary>
    public static Vector3 OnAquarium(Vector3 local) => AquariumAt + V(-local.X, local.Y, -local.Z);

    public const double HearthMouth = .62,
        TankWidth = 1.1,
        TankHeight = .6,
        TankDepth = .42,
        StandHeight = .72;

    /// <summary>The spindle of the firebed, the stoker's hub, and the middle of the loft, each in its own frame.</summary>
    public static readonly Vector3 SpinnerAt = V(0, .1, .02),
        StokerAt = V(.78, .62, -.32),
        LoftAt = V(6.1, LoftFloor, -2.6);

    void Lounge(Builder b)
    {
        using (b.Group(HearthAt, yaw: 180))
            Hearth(b);
        using (b.Group(AquariumAt, yaw: 180))
            Aquarium(b);
        using (b.Group(RockAt))
            HollowRock(b);
        using (b.Group(SofaAt))
            b.Seat(Leather, 3);
        using (b.Group(SofaAt + V(2.15, 0, -1.3), yaw: -70))
            b.Seat(Leather, 1);
        using (b.Group(SofaAt + V(1.55, 0, .1)))
            b.FloorLamp(2.6);
        using (b.Group(2.62, 0, -5.5))
            b.BroadPlant(Hex(0x8a3a2c), 7, 1.3);
        using (b.Group(HearthAt + V(-1.75, 2.3, -.18), yaw: 180))
            b.Painting(Artwork.Sails, 1.1, .75);
        using (b.Group(HearthAt + V(-1.75, 2.72, -.2), yaw: 180))
            b.PictureLight(2.2);
        using (b.Group(SofaAt + V(.3, 0, -1.05)))
        using (b.Prop("CoffeeTable"))
        {
            b.Box(Steel * .8, 1.1, .03, .55, .008).At(0, .42, 0);
            b.Box(Glass, 1.06, .012, .51, .003).At(0, .44, 0);
            foreach (var (i, k) in Props.Corners)
                b.Rod(Gunmetal, .015, V(i * .5, 0, k * .23), V(i * .5, .42, k * .23));
            using (b.Group(-.25, .45, .05))
                b.Cocktail();
        }
        using (b.Group(SofaAt + V(.2, .01, -.9)))
            b.Rug(Hex(0x3c1a1c), Hex(0x8a6a3c), 3, 2.2);
        b.Bulb(Hex(0x40c8c0), 1.6, 3, OnAquarium(V(0, 1.1, -.6)));
    }

    static readonly Paint BoxIron = Hex(0x5a4840).Glossy(.4).As(Finish.Metal);

    void Hearth(Builder b)
    {
        // A surround of fieldstone in uneven courses, each pier a dark core faced front and side, and the mouth lined
        // with firebrick laid flush, clear of the firebed as it turns; a steel hood above.
        var stone = Stone * .62;
        foreach (int side in Props.Sides)
            b.Box(stone * .5, .6, 1.16, .58, .01).At(side * .63, .58, 0);
        using (b.Group(0, 0, -.31))
            b.StoneWall(stone, 1.9, 1.16, .16, .4, new Opening(0, HearthMouth, 1.2));
        var firebrick = Hex(0x6a3428);
        foreach (int side in Props.Sides)
        {
            using (b.Group(side * .95, 0, 0, yaw: -90 * side))
                b.StoneWall(stone, .62, 1.16, .16, .4);
            using (b.Group(side * HearthMouth / 2, 0, 0, yaw: 90 * side))
                b.BrickWall(firebrick, .62, 1.16);
        }
        using (b.Group(0, 0, .27))
            b.BrickWall(firebrick * .8, HearthMouth, 1.16);
        // An iron lintel over the mouth, riveted at its ends.
        b.Box(Gunmetal * .5, HearthMouth + .14, .07, .05, .008).At(0, 1.125, -.34);
        foreach (int side in Props.Sides)
            b.Rivet(Steel * .8, side * (HearthMouth / 2 + .035), 1.125, -.366, .009);
        // The mantel rests on a course of dressed lintel stones.
        foreach (double x in new[] { -.8, -.4, 0, .4, .8 })
            b.Box(b.Vary(stone * 1.1), .395, .14, .7, .02).At(x, 1.23, -.02);
        b.Box(Walnut * .8, 2.06, .05, .74, .01).At(0, 1.325, -.04);
        // The hood rises from a flared collar to the roof in riveted plates, a strap at each seam.
        b.Box(Gunmetal * .45, 1.1, 2.2, .5, .02).At(0, 2.45, .08);
        b.Box(Gunmetal * .55, 1.3, .14, .54, .02).At(0, 1.42, .1);
        foreach (double y in new[] { 1.95, 2.6, 3.25 })
        {
            b.Box(Gunmetal * .7, 1.14, .05, .54, .006).At(0, y, .08);
            for (int i = 0; i < 6; i++)
                b.Disc(Steel * .8, .012, .008).Turn(-90).At(-.45 + i * .18, y, -.195);
        }
        foreach (double x in new[] { -.2, .2 })
            b.Box(Gunmetal * .38, .012, 2.05, .004, 0).At(x, 2.5, -.171).NoShadow();
        b.Box(stone * .8, 2.1, .1, 1.0, .01).At(0, .05, -.15);

        // The firebed on its spindle: the fire in front, a steel wall across it, and the iron box behind.
        using (b.Part(out Spinner, SpinnerAt.X, SpinnerAt.Y, SpinnerAt.Z))
        {
            b.Disc(Gunmetal * .5, .3, .04).At(0, 0, 0);
            b.Box(Gunmetal * .55, .58, .72, .03, .01).At(0, .4, 0);
            // Riveted at its corners on both faces.
            using (b.Group(0, .4, 0))
            {
                b.Rivets(Steel * .45, .5, .64, -.016, .008);
                using (b.Group(yaw: 180))
                    b.Rivets(Steel * .45, .5, .64, -.016, .008);
            }
            using (b.Group(0, .04, -.13))
            {
                b.Logs();
                Fire = b.Fire(.45, .5, 4.5);
            }
            using (b.Group(0, .04, .15, yaw: 180))
            using (b.Part(out FireBox))
            {
                b.Box(BoxIron, .34, .16, .2, .008).At(0, .08, 0);
                b.Box(Hex(0x1a1614), .3, .02, .16, .004).At(0, .155, 0);
                b.Box(BoxIron, .34, .02, .2, .008).At(0, .26, .1).Turn(x: -70);
                // Brass corners on its face, so that it reads as a strongbox against the sooted bed.
                using (b.Group(0, .08, 0))
                    b.Rivets(Brass, .3, .12, -.102, .008);
                using (b.Part(out Lighter, 0, .17, 0, yaw: 20))
                {
                    b.Box(Steel, .036, .055, .014, .004).At(0, .028, 0);
                    b.Box(Hex(0xc8102e).Glossy(.7), .036, .03, .015, .003).At(0, .071, 0);
                    b.Disc(Gunmetal, .008, .008).Turn(z: 90).At(-.008, .09, 0);
                }
            }
        }
        // Once the fire is out and the bed turned, the box in the cold hearth has a lamp of its own in its close-up.
        b.CloseUpLight(V(0, .25, -.15), V(.15, .95, -.9), .35, 2.2, PortalType.Lair_FireplaceBox);

        // The stoker: a crank on the surround's right cheek, its arm bare where the knob belongs.
        using (b.Group(StokerAt.X, StokerAt.Y, StokerAt.Z, yaw: -90))
        {
            b.Plate(Gunmetal * .7, Brass, .16, .16);
            using (b.Part(out Stoker, 0, 0, -.04))
            {
                b.Disc(Brass, .03, .04).Turn(-90);
                b.Box(Steel * .8, .028, .2, .02, .006).At(0, -.09, -.03);
                using (b.Part(out StokerKnob, 0, -.18, -.07))
                    KnobModel(b);
                StokerKnob.On = false;
            }
            b.Lettering(Brass, "STOKE", .02, 0, .1, -.035, within: .14);
        }

        // The mantel: Ruby's photograph at her launch, a clock and a brass dish.
        using (b.Group(PhotoLocal))
        using (b.Part(out Photo, yaw: 8))
        using (b.Group(0, .1, 0, pitch: -8))
        {
            using (b.Frame(Brass, Cream, .22, .17))
            {
                b.Patch(Hex(0x6aa0d0), Paths.Rectangle(.19, .08).Moved(0, .035));
                b.Patch(Hex(0x2c5a78), Paths.Rectangle(.19, .06).Moved(0, -.035));
                // The launch side on, Ruby in red on its deck, and its name along the hull.
                b.Patch(Cream, Paths.Flat(-.08, -.03, .06, -.03, .07, -.005, .05, .004, -.07, .004));
                b.Patch(Red, Paths.Flat(-.08, -.036, .06, -.036, .066, -.012, -.074, -.012));
                b.Patch(Ink, Paths.Flat(-.04, .004, .0, .004, -.006, .024, -.036, .024));
                b.Patch(Hex(0xc8102e), Paths.Flat(.014, .004, .034, .004, .027, .04, .021, .04));
                b.Patch(Hex(0xe8b890), [.. Paths.Arc(.024, .047, .007, .008, 0, 360, 12)]);
                b.Patch(Hex(0x2a1410), [.. Paths.Arc(.024, .052, .008, .005, 0, 180, 8)]);
                b.Lettering(Cream.Glowing(.6), "MARLIN", .017, -.008, -.0245, -.006, FontRole.Sign);
            }
            b.Extrude(Brass, Paths.Rectangle(.02, .12), .01).Turn(x: -60).At(0, -.03, .06);
        }
        using (b.Group(-.62, 1.37, -.2))
        using (b.Prop("MantelClock"))
        {
            b.Box(Walnut, .18, .2, .08, .01).At(0, .1, 0);
            b.Disc(Cream, .065, .005).Turn(-90).At(0, .12, -.041);
            b.Rod(Ink, .003, V(0, .12, -.047), V(.03, .15, -.047));
        }
        b.Disc(Brass, .08, .015).At(-.85, 1.37, -.15);

        using (b.Group(-1.14, 0, -.5))
            b.FireIrons();
    }

    static readonly Vector3 PhotoLocal = V(.6, 1.37, -.2);

    /// <summary>The mantel's photograph in the room.</summary>
    public static Vector3 PhotoPlace => OnHearth(PhotoLocal + V(0, .09, 0));

    /// <summary>The brass knob of the hearth's stoker: knurled, domed, with a square socket. Centred, facing -z.</summary>
    public static void KnobModel(Builder b)
    {
        b.Lathe(Brass, 20, 0, 0, .03, 0, .034, .012, .032, .03, .02, .042, 0, .046).Turn(-90);
        b.Box(Ink, .012, .012, .004, .001).At(0, 0, .001);
    }

    void Aquarium(Builder b)
    {
        // A steel stand, a tank of green water over pale gravel, a castle, weed, fish and a stream of bubbles.
        b.Box(Steel * .6, TankWidth + .1, StandHeight, TankDepth + .08, .01).At(0, StandHeight / 2, 0);
        b.Box(Gunmetal * .7, TankWidth + .04, .03, TankDepth + .04, .006).At(0, StandHeight + .015, 0);
        using (b.Group(0, StandHeight + .03, 0))
        {
            b.Box(Hex(0xc8b89a), TankWidth - .02, .06, TankDepth - .02, .01).At(0, .03, 0);
            foreach (var (x, z) in new[] { (-.35, .05), (.3, -.08), (.42, .1), (-.1, .12) })
                b.Boulder(b.Vary(Stone * .7), .05, .04).At(x, .06, z);
            using (b.Part(out AquariumTank))
            {
                b.Box(Hex(0x2a9a98).Glowing(.9).Clear(.4), TankWidth, TankHeight, TankDepth, .01)
                    .At(0, TankHeight / 2, 0);
                using (b.Group(0, TankHeight / 2, -TankDepth / 2 - .005))
                    b.Sheen(TankWidth, TankHeight, .03);
            }
            b.Box(Gunmetal * .8, TankWidth + .02, .03, TankDepth + .02, .006).At(0, TankHeight + .015, 0);
            // The castle, with a dark arch.
            using (b.Group(-.3, .06, .08))
            {
                b.Box(Stone * .8, .14, .16, .1, .006).At(0, .08, 0);
                foreach (int side in Props.Sides)
                    b.Disc(Stone * .85, .03, .22).At(side * .07, 0, 0);
                b.Box(Ink, .05, .07, .01, .003).At(0, .035, -.05);
            }
            foreach (double x in new[] { -.45, -.18, .2, .46 })
                b.Taper(Hex(0x2c8a48).Glowing(.5), .012, .003, V(x, .06, .1), V(x + .03, .35 + .15 * Math.Abs(x), .12));
            using (b.Part(out Knob, .12, .075, -.05, pitch: -80))
                KnobModel(b);
            for (int i = 0; i < 3; i++)
            {
                var (x, y, fish) = new[] { (-.3, .38, 0xff9030), (.15, .26, 0xffd040), (.3, .45, 0xff5060) }[i];
                using (b.Part($"Fish{i}", x, y, -.02))
                {
                    b.Egg(Hex(fish).Glowing(.8), .07, .04, .025);
                    b.Extrude(Hex(fish).Glowing(.6), Paths.Flat(.03, 0, .06, .02, .06, -.02), .008).At(0, 0, .004);
                    Fish.Add(b.Node);
                }
            }
            using (b.Group(.35, .07, .1))
                Bubbles = b.Bubbles(TankHeight - .1);
        }
    }

    void HollowRock(Builder b)
    {
        // A boulder with a flat crown; the crown lifts off to show a red button in a steel cup.
        using (b.Part(out RockLump))
        {
            // Beds of the cave's own stone, a shoulder beside it and stones fallen at its foot.
            b.LayeredRock(BoulderStone * .9, .58, .76, 3);
            using (b.Group(.44, 0, .26, yaw: 35))
                b.LayeredRock(BoulderStone * .8, .32, .44, 2);
            using (b.Group(-.4, 0, .36))
                b.LayeredRock(BoulderStone * .75, .2, .2, 1);
            foreach (var (x, z, r) in new[] { (.18, -.6, .1), (-.58, -.2, .08), (.7, -.2, .07), (-.12, .66, .06) })
                b.Boulder(b.Vary(BoulderStone * .85, .2), r, r * .8).At(x, 0, z);
        }
        using (b.Group(0, .76, 0))
        {
            b.Disc(Gunmetal * .6, .14, .02).At(0, -.02, 0);
            b.Disc(Ink, .1, .01).At(0, -.005, 0);
            using (b.Part(out StairsButton, 0, .005, 0))
                b.Disc(Hex(0xd02818).Glossy(.8).Glowing(.4), .07, .035).Slot();
        }
        using (b.Part(out RockTop, 0, .79, 0))
        {
            // The crown is the top bed cut free, sitting on a steel lid whose edge shows the seam round it.
            b.LayeredRock(BoulderStone * 1.05, .3, .09, 1);
            b.Disc(Gunmetal * .6, .2, .014, .004).At(0, .002, 0);
        }
        // A whiter light than the lounge's lamps, so that the stone keeps its own olive grey in the close-up.
        b.CloseUpLight(Hex(0xdcdccc), V(0, .85, 0), V(-.5, 2.0, .7), .5, 2.6, PortalType.Lair_Rock);
    }

    void StairsAndLoft(Builder b)
    {
        // The steps are stone slabs cantilevered from the wall; folded, each waits in the rock beside its place.
        using (b.Part(out Stairs, StairsFoot.X, 0, StairsFoot.Z))
        {
            for (int i = 0; i < Steps; i++)
            {
                double run = i == Steps - 1 ? 1.8 : StepRun;
                double z = -(i * StepRun + run / 2);
                using (b.Part($"Step{i}", 0, (i + 1) * StepRise - .1, z))
                {
                    b.Box(b.Vary(Stone * .62, .06), 1.0, .2, run + .02, .02);
                    b.Box(Hex(0xff4030).Glowing(1.8), .9, .01, .01, 0).At(-.02, -.095, -run / 2).NoShadow();
                }
            }
        }
        StairsReference = b.Mark(StairsFoot.X + StairsFold, 0, StairsFoot.Z, name: "StairsReference");

        // The loft's door, a steel slab in the rock, and the little room behind it.
        using (b.Group(LoftDoorAt, yaw: 90))
        {
            b.Box(Gunmetal * .5, 1.16, .1, .34, .01).At(0, 2.05, .1);
            foreach (int side in Props.Sides)
                b.Box(Gunmetal * .5, .08, 2.1, .34, .01).At(side * .55, 1.05, .1);
            using (b.Part(out StairsDoor, 0, 0, .04))
            {
                b.Box(Gunmetal * .45, 1.02, 2.0, .08, .01).At(0, 1.0, 0);
                b.Box(Gunmetal * .55, .8, 1.8, .02, .006).At(0, 1.0, -.045);
                b.Rivets(Steel, .9, 1.9, -.045);
                b.Box(Hex(0xc04030).Glowing(2), .08, .08, .02).At(.36, 1.1, -.055);
            }
        }
        using (b.Group(LoftAt))
            Loft(b);
    }

    void Loft(Builder b)
    {
        // A low strongroom of rough rock and steel shelving: Ruby's keepsakes, a pay box, and on a small steel table
        // the diamonds key lying on her swipe card.
        b.Box(Hex(0x3a3034), 2.4, .1, 2.2, .02).At(0, -.05, 0);
        // Rough rock in two courses, held by steel ribs that carry a rail for the lamp.
        foreach (var (y, height) in new[] { (.55, 1.1), (1.65, 1.1) })
        {
            b.Box(b.Vary(Rock * .9, .14), 2.4, height, .2 + .06 * y, .04).At(0, y, 1.15);
            b.Box(b.Vary(Rock * .85, .14), 2.4, height, .2 + .06 * y, .04).At(0, y, -1.15);
            b.Box(b.Vary(Rock * .8, .14), .2 + .06 * y, height, 2.2, .04).At(1.25, y, 0);
        }
        b.Box(Rock * .6, 2.4, .2, 2.4, .04).At(0, 2.2, 0);
        foreach (double x in new[] { -.7, .9 })
        foreach (int side in Props.Sides)
            b.Box(Gunmetal * .55, .08, 2.1, .08, .008).At(x, 1.05, side * 1.02);
        b.Box(Gunmetal * .6, 1.8, .06, .06, .008).At(.1, 2.05, 0);
        using (b.Group(.2, 0, 0))
            b.Rug(Hex(0x6c1c20), Mustard * .7, 1.5, 1.1);
        using (b.Group(.6, 0, 0, yaw: 90))
        using (b.Prop("LoftTable"))
        {
            b.Box(Steel * .8, .7, .03, .45, .008).At(0, .78, 0);
            foreach (var (i, k) in Props.Corners)
                b.Rod(Gunmetal, .015, V(i * .32, 0, k * .2), V(i * .32, .78, k * .2));
        }
        using (b.Group(.6, .795, 0, yaw: 90))
        {
            using (b.Part(out SwipeCard, -.02, 0, 0))
                SwipeCardModel(b);
            using (b.Part(out DiamondsKey, .02, .012, .01, yaw: -15))
            using (b.Group(pitch: 90))
                DiamondsKeyModel(b);
        }
        using (b.Group(1.1, 0, .8, yaw: 90))
        using (b.Prop("LoftShelves"))
        {
            foreach (double y in new[] { .5, 1.0, 1.5 })
                b.Box(Gunmetal * .8, .9, .03, .3, .006).At(0, y, 0);
            foreach (int side in Props.Sides)
                b.Box(Gunmetal * .6, .03, 1.6, .3, .006).At(side * .44, .8, 0);
            // Her keepsakes: books, a brass pay box, and an ornament or two.
            using (b.Group(0, .515, 0))
                b.ShelfLoad(.84);
            using (b.Group(0, 1.015, 0))
                b.ShelfLoad(.84, booksRight: true);
            b.Box(Brass, .22, .14, .16, .01).At(-.22, 1.585, 0);
            b.Box(Hex(0x2a4a6c), .26, .3, .22, .01).At(.18, 1.665, 0);
        }
        using (b.Group(-.2, 0, .85))
        using (b.Prop("LoftSafe"))
        {
            b.Box(Gunmetal * .7, .5, .6, .45, .02).At(0, .3, 0);
            b.Disc(Brass, .07, .02).Turn(-90).At(0, .35, -.23);
            b.Box(Brass, .05, .12, .02, .005).At(.17, .3, -.235);
        }
        using (b.Group(.6, 1.6, -1.04))
        using (b.Frame(Brass, Cream, .5, .36))
        {
            b.Patch(Hex(0x2c5a78), Paths.Rectangle(.44, .3));
            b.Patch(Red, Paths.Flat(-.15, -.06, .12, -.06, .15, -.02, -.13, -.02));
            b.Patch(Cream, Paths.Flat(-.05, -.02, .05, -.02, .03, .04, -.03, .04));
        }
        // Crates of what she keeps for a rainy day, stacked in the corner by the door.
        using (b.Group(-.75, 0, -.72, yaw: 12))
        {
            b.Crate(Oak * .8, .6, .42, .5);
            using (b.Group(.04, .42, .02, yaw: -20))
                b.Crate(Oak * .7, .42, .3, .36);
        }
        b.CloseUpLight(V(.6, .8, 0), V(-.4, 2.0, -.3), .7, 5, PortalType.Lair_Loft);
        using (b.Group(.2, 2.02, 0))
            b.CagedBulb(Hex(0xffa060), 2.4);
    }

    /// <summary>Ruby's swipe card: red, with a stripe and a chip. Lying flat, long side along x.</summary>
    public static void SwipeCardModel(Builder b)
    {
        b.Box(Hex(0xc8102e).Glossy(.7), .086, .003, .054, .001).At(0, .0015, 0);
        b.Box(Ink, .086, .0005, .012, 0).At(0, .0032, .015);
        b.Box(Brass, .014, .0006, .011, .001).At(-.025, .0033, -.008);
        b.Box(Cream, .03, .0005, .006, 0).At(.02, .0033, -.014);
    }

    /// <summary>A bright steel key whose bow is a diamond, red as on the casket's keyhole. Centred, bow toward -x.</summary>
    public static void DiamondsKeyModel(Builder b) =>
        b.Key(Hex(0xd0d4dc).Glossy(.7).As(Finish.Metal).Glowing(.3), .19, Sign.Diamond);
}
