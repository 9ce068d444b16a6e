namespace Zenmark.World;

/// <summary>Ruby's bedroom in blush and gold, with the moon rising behind the curtains at z = 2.7.</summary>
public sealed class BedroomSet : Set
{
    public const double BedTop = .62,
        SeatY = .47;

    const double Back = 2.7,
        Half = 3.5,
        Roof = 3;

    public static readonly Vector3 BedAt = V(0, 0, 1.35),
        TrunkAt = V(0, 0, -.3),
        ChairAt = V(2.15, 0, 1.15),
        BowlAt = V(1.72, 0, .68),
        CardAt = V(-2.12, .74, .95);

    public static readonly Shot Room = new(V(.35, 1.6, -3.75), V(.2, .98, 1));

    static readonly Paint Ivory = Cream * .92,
        Silk = Hex(0xc87c80).Glossy(.35);

    public readonly Trunk Trunk;
    public readonly Node Bed,
        Book,
        Chair,
        Bowl,
        Bones,
        Dresser,
        Postcard,
        Key,
        Collar;
    public readonly WorldText NameTag;

    public BedroomSet()
        : base(
            Moods.Night.Facing(-26).Over(V(0, 1.5, 0), 13) with
            {
                Above = Hex(0x8890d0).Linear(.55),
                Below = Hex(0x9880a0).Linear(.5),
            }
        )
    {
        using var b = Build();
        Shell(b);
        using (b.Part(out Bed, BedAt.X, 0, BedAt.Z))
            Book = RoundBed(b);
        b.CloseUpLight(BedAt + V(.05, BedTop, -.35), BedAt + V(.4, 1.9, -1.1), .55, 2, PortalType.Bedroom_CatOnBed);
        using (b.Group(TrunkAt))
            Trunk = new(b);
        using (b.Group(ChairAt, 22))
        {
            using (b.Part(out Chair))
                EggChair(b);
            using (b.Part(out Key, -.11, SeatY + .03, -.17, 10, 62))
            using (b.Group(scale: 1.25))
                DrawerKey.Model(b);
            using (b.Part(out Collar, .13, SeatY + .02, -.02))
            {
                b.Hoop(RubyRed, .075, .011);
                using (b.Group(0, .03, -.125, pitch: 35))
                {
                    b.Ring(Brass, 0, .058, .006);
                    b.Ring(Cream, 0, .051, .007);
                    NameTag = b.Lettering(Print, "", .04, 0, 0, -.008, within: .09);
                }
            }
        }
        using (b.Part(out Bowl, BowlAt.X, 0, BowlAt.Z))
        {
            b.Lathe(Teal.Glossy(.6), 32, .18, 0, .15, .1, .135, .1, .12, .035, 0, .03);
            using (b.Group(-.035, .052, -.166, 12, 17))
                b.Sign(Cream, Sign.FishBones, .125, depth: .004);
            using (b.Part(out Bones, 0, .09, 0, 30, 75))
            using (b.Group(scale: .7))
                FishBones.Model(b);
        }
        using (b.Part(out Dresser, CardAt.X - .15, 0, CardAt.Z + .17, -28))
            DressingTable(b);
        using (b.Part(out Postcard, CardAt.X, CardAt.Y + .15, CardAt.Z, -28, 14))
            Card(b);

        b.Spot(Lamplight, 7, 5, TrunkAt + V(-.3, 2.6, -.9), TrunkAt + V(-.15, .3, 0), 33, .02, shadow: true);
        b.Spot(Lamplight, 5, 5.5, V(.3, 2.8, 0), BedAt + V(0, .8, .4), 36, .08, shadow: true);
        b.Spot(Lamplight, 8, 4.5, ChairAt + V(-.6, 1.9, -1.5), ChairAt + V(-.15, .45, -.3), 28, shadow: true);
        b.Spot(Lamplight, 5.5, 5, CardAt + V(.8, 1.5, -1.2), CardAt + V(0, .1, 0), 26, shadow: true);
    }

    static void Shell(Builder b)
    {
        b.Seed(3);
        using (b.Group(z: -.5))
            b.PlankFloor(Walnut * 1.1, 2 * Half, 6.4);
        using (b.Group(z: .65))
            b.RoundRug(Plum, Ivory * .85, 1.85);
        using (b.Group(0, Roof, -.5))
            b.Ceiling(Ivory * .7, 2 * Half + .4, 6.8);
        using (b.Group(z: Back))
        {
            b.PaperedWall(
                Blush * .62,
                Brass.As(Finish.Plain),
                2 * Half,
                Roof,
                new(-2.35, 1.7, 2.05, .65),
                new(2.35, 1.7, 2.05, .65)
            );
            foreach (int side in Props.Sides)
            {
                using (b.Group(side * 2.35, .65))
                    b.Window(Ivory * .7, 1.7, 2.05);
                foreach (int edge in Props.Sides)
                {
                    using (b.Group(side * 2.35 + edge * .85, 0, -.12))
                        b.Curtain(Silk * .85, .42, 2.8);
                    using (b.Group(side * 2.35 + edge * .5, 0, -.04))
                        b.Curtain(Hex(0xb0c0e8).Clear(.13), .45, 2.8).NoShadow();
                }
            }
        }
        foreach (int side in Props.Sides)
            using (b.Group(side * Half, 0, Back - 3.2, side * 90))
                b.PaperedWall(Blush * .62, Brass.As(Finish.Plain), 6.4, Roof);
        using (b.Group(y: -22))
            b.Sea(0x0e2a48);
        b.Cloud(0x38548c, 0x6080b0, -20, 6, 200);
        b.Cloud(0x38548c, 0x6080b0, 18, 8, 240);
        using (b.Group(.2, Roof, .4))
        using (b.Shadowless())
            b.Chandelier(0);
        using (b.Group(-2.1, -.25, -1.55))
            b.BroadPlant(Ink, 10, 1);
        using (b.Group(2.95, 0, 2.1))
            b.FloorLamp(2.5);
    }

    /// <summary>Pleats round the edge, seams like a sunburst, and the hat that she left on it.</summary>
    static void Bedspread(Builder b)
    {
        for (int pleat = -17; pleat <= 17; pleat++)
            b.Cushion(b.Vary(Silk * .9, .05), .13, .4, .07, .3, .9)
                .Turn(y: pleat * 6)
                .At(-1.17 * Sin(pleat * 6), .32, -1.1 * Cos(pleat * 6));
        b.Hoop(Ivory, 1.15, .018).Size(1, 1, .94).At(0, .565, 0);
        for (int seam = 0; seam < 20; seam++)
            b.Tube(
                Brass,
                .004,
                V(.12 * Sin(seam * 18), BedTop + .005, .12 * Cos(seam * 18)),
                V(1.02 * Sin(seam * 18), BedTop - .003, .96 * Cos(seam * 18))
            );
        // Buttoned where the seams cross two rings, and a throw folded over the foot.
        foreach (double radius in new[] { .45, .8 })
            for (int seam = 0; seam < 20; seam++)
            {
                double x = radius * Sin(seam * 18),
                    z = radius * .94 * Cos(seam * 18);
                b.Disc(Silk * .7, .011, .008, .003, 8).At(x, BedTop + .004 - radius * .01, z);
            }
        // Where the seams meet, a buttoned medallion with a star.
        using (b.Group(0, BedTop + .004, 0))
        {
            b.Disc(Plum * 1.2, .12, .01, .004, 32);
            b.Hoop(Brass, .12, .007).At(0, .008, 0);
            using (b.Group(0, .011, 0, pitch: 90))
                b.Sign(Mustard, Sign.Star, .15);
        }
        using (b.Group(-.05, BedTop, -.72, yaw: 4))
        {
            b.Cushion(Teal * .8, 1.5, .05, .34, .2, .3).At(0, .01, 0);
            foreach (double z in new[] { -.11, .11 })
                b.Box(Mustard, 1.48, .052, .025, .01).At(0, .01, z);
            foreach (int side in Props.Sides)
                b.Cushion(Teal * .75, .08, .28, .32, .3, .3).Turn(0, 0, side * 8).At(side * .76, -.12, 0);
        }
        using (b.Group(.54, BedTop, .12, roll: -3))
        {
            b.Turned(Ink, 28, .29, 0, .27, .02, .12, .03, .11, .13, 0, .14);
            b.Lathe(RubyRed, 28, .128, .035, .12, .075);
        }
    }

    /// <summary>Gives the book left open on the bedspread.</summary>
    static Node RoundBed(Builder b)
    {
        b.Disc(Brass, 1.04, .12, .01, 48);
        b.Turned(Ivory, 48, 1.1, .12, 1.14, .3, 1.14, .55, 1.05, .58, 0, .58);
        b.Turned(Silk, 48, 1.17, .27, 1.17, .56, 1.1, BedTop, 0, BedTop + .005).Size(1, 1, .94).At(0, 0, -.08);
        b.Hoop(Brass, 1.17, .012).Size(1, 1, .94).At(0, .27, -.08);

        using (b.Group(z: -.08))
            Bedspread(b);

        // Her reading, left face down with her glasses on it, beside where the cat curls up.
        Node book;
        using (b.Part(out book, -.5, BedTop + .004, -.42, yaw: 24))
        {
            b.Box(Plum * .9, .15, .012, .21, .003).Turn(z: 4).At(-.074, .01, 0);
            b.Box(Plum * .9, .15, .012, .21, .003).Turn(z: -4).At(.074, .01, 0);
            b.Box(Cream, .28, .014, .2, .002).At(0, .006, 0);
            b.Sign(Brass, Sign.Star, .05, -.075, .017, 0);
            using (b.Group(.06, .024, -.02, yaw: -30))
            {
                foreach (int side in Props.Sides)
                    b.Hoop(Brass, .026, .003).Turn(90).At(side * .032, .004, 0);
                b.Rod(Brass, .003, V(-.006, .006, 0), V(.006, .006, 0));
            }
        }

        // A scallop shell of padded flutes.
        for (int flute = -6; flute <= 6; flute++)
        {
            double height = 1.75 - flute * flute * .019;
            using (b.Group(yaw: flute * 9.5))
            {
                b.Cushion(b.Vary(Ivory, .03), .215, height, .14, .3, .7).At(0, .2 + height / 2, 1.2);
                b.Cushion(Brass, .25, height + .05, .06, .3, .5).At(0, .2 + height / 2, 1.26);
            }
        }
        foreach (
            var (x, z, cloth, size) in new[]
            {
                (-.42, .78, Cream, .66),
                (.42, .78, Cream, .66),
                (-.3, .58, Plum * 1.3, .42),
                (.33, .58, Mustard, .4),
            }
        )
            b.Cushion(cloth, size, .4, .17).Turn(28, x * 30).At(x, BedTop + .16, z);
        foreach (int side in Props.Sides)
            using (b.Group(side * 1.38, 0, .75))
            {
                b.SideTable(Ivory);
                using (b.Group(y: .525, scale: .75))
                    b.TableLamp(Blush, .9);
            }
        return book;
    }

    static void EggChair(Builder b)
    {
        b.Turned(Brass, 24, .3, 0, .28, .025, .04, .07, .035, .28, .12, .33);
        b.Sheet(Ivory.Glossy(.7), 28, 16, (u, v) => Egg(u, v, 1));
        b.Sheet(Mustard, 28, 16, (u, v) => Egg(u, v, .94));
        b.Rod(Ivory.Glossy(.7), .026, [.. Enumerable.Range(0, 42).Select(i => Egg(i / 40.0, 1, .97))]);
        b.Cushion(Teal * .8, .62, .12, .56, .6, .8).At(0, SeatY - .06, -.03);

        // From the back of the shell (v = 0) to its rim, which leans back.
        static Vector3 Egg(double u, double v, double size)
        {
            var (x, y, z) = (Sin(v * 100) * Cos(u * 360), Sin(v * 100) * Sin(u * 360), Cos(v * 100));
            return V(x * .47 * (1 - y * .12) * size, .88 + y * .58 * size, z * .42 * size + y * .2 * (1 - z) - .02);
        }
    }

    static void DressingTable(Builder b)
    {
        b.Sideboard(Teak, Ivory, Blush);
        using (b.Group(0, 1.25, .2))
        {
            b.Ring(Brass, .4, .44, .03, .008);
            b.Extrude(Hex(0x384868).Glossy(.9), Paths.Circle(.41, 48), .015).Fade(0x8878a0);
            using (b.Group(z: -.018))
                b.Sheen(.55, .55, .04);
            b.Disc(Brass, .03, .12).At(0, -.52, 0);
        }
        using (b.Prop("Scents"))
        {
            b.Bottle(Blush, .15).At(-.4, .74, -.02);
            b.Bottle(Teal, .2).At(-.31, .74, .08);
        }
        using (b.Prop("Vase"))
        {
            b.Vase(Ivory, .055, .22).At(.42, .74, .05);
            b.Tube(Green, .004, V(.42, .9, .05), V(.44, 1.13, .03));
            b.Gem(RubyRed, .035).At(.44, 1.14, .03);
        }
        using (b.Prop("Lipstick"))
        {
            b.Disc(Brass, .011, .04).At(.33, .74, -.15);
            b.Disc(RubyRed, .008, .065).At(.33, .74, -.15);
        }
    }

    /// <summary>A view of the letterbox, stamped with its code.</summary>
    static void Card(Builder b)
    {
        b.Box(Cream * .92, .44, .29, .004, .001);
        b.Rod(Brass, .005, V(-.12, -.148, -.012), V(.12, -.148, -.012));
        using var face = b.Group(z: -.002);
        b.Patch(Hex(0xe08860), Paths.Rectangle(.41, .145).Moved(0, .057));
        b.Patch(Hex(0xf0c878), Paths.Arc(.11, .02, .04, .04, 0, 180));
        b.Patch(Plum, Paths.Rectangle(.41, .036).Moved(0, .002));
        using (b.Group(-.06, -.008))
        {
            b.Patch(Red, Paths.Mirrored(0, .07, .034, .035, .04, 0, .026, .022, 0, .03));
            b.Patch(Teal, Paths.Mirrored(0, .132, .017, .105, .023, .07, .012, .02, 0, .02));
            b.Patch(Cream, Paths.Circle(.014).Moved(0, .082));
            b.Sign(RubyRed, Sign.Envelope, .017, 0, .082, -.005);
        }
        using (b.Group(y: -.082, z: -.001))
            b.Row(
                4,
                .102,
                stamp =>
                {
                    using var tilted = b.Group(roll: stamp % 2 * 5 - 2.5);
                    b.Patch(Teal, Paths.Rectangle(.088, .1));
                    b.Patch(Cream, Paths.Rectangle(.074, .086));
                    foreach (int side in Props.Sides)
                        for (int tooth = -3; tooth <= 3; tooth++)
                            b.Extrude(Cream * .92, Paths.Circle(.0035, 8), .0012).At(side * .044, tooth * .014, 0);
                    b.Sign(Print, RocketLetterbox.Code[stamp], .06, z: -.006, depth: .001);
                }
            );
    }
}
