namespace Zenmark.World;

/// <summary>The bathroom in mint and chrome, with all its fittings along the wall at z = 2.2.</summary>
public sealed partial class BathroomSet : Set
{
    public const double Back = 2.2,
        Half = 2.7,
        Roof = 2.75,
        BasinX = .05,
        BasinY = .86,
        BasinZ = 1.86,
        RackX = -1.1,
        TowelX = 1.08,
        DoorX = 2.08,
        MirrorY = 1.66,
        MirrorWidth = 1.1,
        MirrorHeight = .85,
        FillMetres = .085;

    const double RackWidth = .8,
        RackHeight = 1.6,
        RackSill = .6;

    public static readonly Shot Room = new(V(1.25, 1.45, -2.6), V(.05, 1.27, 2), 45);

    static readonly Paint Mint = 0x68ac9c,
        Porcelain = Hex(0xdce4dc).Glossy(.8),
        Chrome = Hex(0xc8d4dc).Glossy(.8).As(Finish.Metal);

    public readonly Light[] Lights,
        RedLights;

    public BathroomSet()
        : base(Moods.Indoors with { Above = Hex(0x88a0d0).Linear(.42), Below = Hex(0x9884a0).Linear(.38) })
    {
        using var b = Build();
        Shell(b);
        Furnish(b);
        Shower(b);
        using (b.Group(BasinX, 0, BasinZ))
            Basin(b);
        using (b.Group(BasinX, MirrorY, Back))
            Cabinet(b);
        using (b.Group(TowelX, 1.2, Back))
            TowelRail(b);
        SafeRoom(b);

        Paint white = 0xffe0b8,
            red = 0xff2818;
        Lights =
        [
            b.Spot(white, 8, 7, V(.5, 2.6, -.3), V(.3, 1, Back), 50, .1, shadow: true)!,
            b.Spot(white, 4.5, 4.5, V(-1.9, 2.6, .2), V(-2.1, 1, 2), 45, .1)!,
            b.Spot(Lamplight, 2.2, 3, V(BasinX, 2.3, 1.5), V(BasinX, .8, 1.85), 40, .1, shadow: true)!,
            b.Spot(white, 5, 4.5, V(.4, 2.65, .3), V(.3, 0, .7), 48, shadow: true)!,
        ];
        RedLights =
        [
            b.Spot(red, 15, 7, V(.3, 2.55, -.2), V(.3, 1, Back), 70, .3)!,
            b.Spot(Coldlight, 3.5, 3.2, V(RackX + .2, 2.5, .8), V(RackX, 1.35, Back), 26, shadow: true)!,
            b.Spot(Hex(0x70e0d0), 2.4, 3.5, V(BasinX, MirrorY, 1.6), V(BasinX, 0, .4), 65)!,
            b.Spot(Lamplight, 1.1, 2.5, V(TowelX, 2.2, 1.2), V(TowelX, 1.1, Back), 20)!,
        ];
    }

    static void Shell(Builder b)
    {
        b.Seed(2);
        using (b.Group(z: -.3))
            b.TileFloor(Cream * .8, Petrol, 2 * Half, 5, .3);
        using (b.Group(0, Roof, -.3))
            b.Ceiling(Cream * .7, 2 * Half + .4, 5.2);
        using (b.Group(z: Back))
            Mosaic(b, 2 * Half, new Opening(RackX, RackWidth, RackHeight, RackSill), new Opening(DoorX, .85, 2.1));
        foreach (int side in Props.Sides)
            using (b.Group(side * Half, 0, Back - 2, side * 90))
                Mosaic(b, 4);
        using (b.Group(DoorX, 0, Back))
            b.Door(Teak, .85, 2.1);
        b.Box(Print, RackWidth + .3, RackHeight + .2, .05, 0).At(RackX, RackSill + RackHeight / 2, Back + .55);
    }

    static void Mosaic(Builder b, double width, params Opening[] gaps)
    {
        b.TileWall(Mint, width, Roof, .2, gaps);
        b.Band(Ink, width, 0, .1, .012, gaps);
        b.Band(Petrol.Glossy(.6), width, 2.3, 2.4, .008, gaps);
        b.Band(Brass, width, 2.42, 2.435, .008, gaps);
        b.Band(Blush.Glossy(.6) * .85, width, .4, .6, .008, gaps);
        b.Band(Petrol.Glossy(.6), width, 2.45, Roof, .008, gaps);
        b.Row(
            (int)(width / .45),
            .45,
            i => b.Sign(i % 2 == 0 ? Mustard : Orange, Sign.Fish, .2, 0, 2.57 + i % 2 * .04, -.03, .008)
        );
    }

    static void Furnish(Builder b)
    {
        using (b.Group(.15, 0, .45))
            b.RoundRug(Blush * .9, Cream * .9, .72);
        using (b.Group(2.42, 0, -.1))
            b.BroadPlant(Cream, 11, 1.35);
        using (b.Group(-1.75, -.2, -.55))
            b.BroadPlant(Ink, 9, .9);
        using (b.Prop("Stool"))
        using (b.Group(1.12, 0, 1.8))
        {
            b.Legs(Walnut, .16, .11, .3);
            b.Box(Teak, .46, .04, .34).At(0, .32, 0);
            foreach (var (x, y, cloth) in new[] { (-.08, .41, Cream), (.08, .41, Blush), (0, .54, Cream) })
                b.Cushion(cloth, .15, .15, .3, 1, .3).At(x, y, 0);
        }
        using (b.Group(Half, 1.6, .9, 90))
            b.Painting(Artwork.Orbit, .6, .85);
        using (b.Group(-Half, 1.65, .45, -90))
            Porthole(b);
        using (b.Prop("Hamper"))
        using (b.Group(-2.3, 0, .35))
        {
            // A wicker hamper, with a towel over its rim.
            b.Lathe(Teak, 20, 0, 0, .2, 0, .25, .58, .23, .6, 0, .62);
            for (int band = 0; band < 7; band++)
                b.Hoop(Teak * .8, .205 + band * .007, .012).At(0, .06 + band * .082, 0);
            b.Cushion(Mustard, .3, .08, .34).Turn(0, 20, -12).At(.08, .63, 0);
        }
        using (b.Group(-1.05, Roof - .32, .9))
        {
            b.Tube(Brass, .005, V(0, 0, 0), V(0, .32, 0));
            b.Ball(Lamplight.Glowing(1.6), .1).At(0, -.09, 0);
            b.Disc(Brass, .04, .04).At(0, -.01, 0);
        }
        using (b.Group(TowelX, 1.92, Back))
        {
            b.Box(Glass.Clear(.3), .5, .014, .12, .004).At(0, 0, -.06);
            b.Bottle(Orange, .17).At(-.15, .007, -.06);
            b.Bottle(Blush, .12).At(-.04, .007, -.06);
            using (b.Group(.13, .007, -.06, scale: .8))
                b.Succulent(Cream);
        }
    }

    /// <summary>Frosted glass with the sunset behind it.</summary>
    static void Porthole(Builder b)
    {
        b.Ring(Brass, .36, .44, .07);
        b.Extrude(Hex(0xff9c58).Glowing(.9), Paths.Circle(.37), .035).Fade(Hex(0x9c4c88).Glowing(.9));
        b.Around(8, 0, _ => b.Rivet(Brass, 0, .4, -.07, .016));
    }
}
