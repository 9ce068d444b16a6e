namespace Zenmark.World;

/// <summary>
/// The dock office over the cavern: a bare concrete room with one tidy steel desk, the out-tray on it, and a wall screen
/// above it where the handler appears. The ladder comes up through a hatch in the floor near -z, which is where the
/// camera rises from.
/// </summary>
public sealed class FinaleSet : Set
{
    public static readonly Vector3 DeskAt = V(0, 0, 1.9),
        ScreenAt = V(0, 2.05, 2.94),
        TrayAt = DeskAt + V(.55, .76, -.05),
        LampAt = DeskAt + V(-.6, .76, .2),
        HatchAt = V(-.6, 0, -1.6);

    /// <summary>The screen's size, and the desk lamp's height over the desk and that of its hood's underside.</summary>
    public const double ScreenWidth = 2.2,
        ScreenHeight = 1.24,
        LampHeight = .38,
        LampHoodFrom = .28;

    /// <summary>Standing by the hatch, taking in the desk, its tray and the screen.</summary>
    public static readonly Shot AtTheDesk = new(V(.5, 1.6, -1.2), V(.1, 1.35, 2.6), 50);

    static readonly Paint Wall = 0x4c5058,
        Floor = 0x3a3c44,
        Desk = Hex(0x8c949c).Glossy(.4).As(Finish.Metal),
        Casing = Hex(0x22262c).Glossy(.5),
        Glow = Hex(0x203848).Glowing(1.3);

    public readonly Node Screen,
        Picture,
        Caller,
        Logo,
        Tray,
        Bones;

    /// <summary>The snow laid over the screen's face, in its first slot.</summary>
    public readonly Node Snow;

    public readonly List<Material> StaticLooks =
    [
        Effects.SnowLook(Hex(0xa8c8dc), 0),
        Effects.SnowLook(Hex(0xc0d0b8), 1),
    ];

    public FinaleSet()
        : base(Moods.Indoors with { Above = Hex(0x8098c8).Linear(.4), Below = Hex(0x706078).Linear(.34) })
    {
        using var b = Build();
        b.Seed(84);
        Room(b);
        using (b.Group(DeskAt))
            TidyDesk(b);
        using (b.Part(out Tray, TrayAt.X, TrayAt.Y, TrayAt.Z))
        {
            b.Tray(Hex(0x6c7480).Glossy(.4), .34, .07, .26);
            b.Lettering(Cream, "OUT", .035, 0, .035, -.135, within: .3);
        }
        using (b.Part(out Bones, TrayAt.X, TrayAt.Y + .02, TrayAt.Z))
            FishBones(b);
        Bones.On = false;
        using (b.Part(out Screen, ScreenAt.X, ScreenAt.Y, ScreenAt.Z))
        {
            b.Box(Casing, ScreenWidth + .14, ScreenHeight + .14, .08, .02);
            b.Box(Hex(0x080a10).Glossy(.8), ScreenWidth, ScreenHeight, .01, .004).At(0, 0, -.045);
            using (b.Part(out Picture, 0, 0, -.052))
                HandlerOnScreen(b, out Caller);
            using (b.Part(out Snow, 0, 0, -.058))
                b.Box(Hex(0xa8c8dc), ScreenWidth - .04, ScreenHeight - .04, .002, 0).Slot(0).Wearing(StaticLooks[0]);
            Snow.On = false;
            using (b.Part(out Logo, 0, 0, -.07))
                TheLogo(b);
        }
        Logo.On = false;

        b.Bulb(Hex(0xffc888), 2.4, 5, DeskAt + V(-.6, 1.5, -.2));
        b.Spot(Hex(0x8cb8e8), 3, 6, ScreenAt + V(0, -.2, -1.2), DeskAt + V(0, .8, -.4), 55, .3, shadow: true);
        b.Pool(TrayAt, TrayAt + V(-.4, 1.6, -1.2), .5, 2.4);
    }

    static void Room(Builder b)
    {
        b.TileFloor(Floor, Floor * .9, 6, 6);
        using (b.Group(z: 3))
            b.ConcreteWall(Wall, 6, 3.2);
        using (b.Group(-3, yaw: -90))
            b.ConcreteWall(Wall * .9, 6, 3.2);
        using (b.Group(3, yaw: 90))
            b.ConcreteWall(Wall * .9, 6, 3.2);
        using (b.Group(z: -3, yaw: 180))
            b.ConcreteWall(Wall * .8, 6, 3.2);
        using (b.Group(y: 3.2))
            b.Ceiling(Wall * .6, 6, 6);
        WallDressing(b);
        using (b.Group(HatchAt))
        {
            b.Ring(Steel, .4, .5, .04).Turn(90);
            b.Disc(Hex(0x0c1016), .4, .01).At(0, .005, 0);
        }
        using (b.Group(HatchAt + V(0, 0, 0)))
            b.Railing(Steel, Mustard, V(-.55, 0, .55), V(.55, 0, .55), V(.55, 0, -.55));
        b.Pipe(Steel * .8, .05, V(-2.95, 2.8, 3), V(-2.95, 2.8, -3));
        b.Pipe(Steel * .8, .03, V(2.95, .2, 2.9), V(2.95, 2.9, 2.9), V(2.95, 2.9, -2));
        // A filing cabinet and a coat stand, the one in the corner and the other by the door, both empty.
        using (b.Group(-2.4, 0, 2.5))
        {
            b.Box(Desk, .5, 1.3, .6, .01).At(0, .65, 0);
            // Three drawers, the gaps between them dark, each with its pull and an empty card in its holder.
            for (int i = 0; i < 3; i++)
            {
                b.Box(Ink, .16, .02, .02).At(0, .3 + i * .4, -.31);
                b.Box(Steel * .8, .1, .05, .006, .002).At(0, .39 + i * .4, -.302);
                b.Box(Cream * .9, .08, .035, .002, 0).At(0, .39 + i * .4, -.306).NoShadow();
            }
            foreach (double y in new[] { .47, .87 })
                b.Box(Ink * 1.2, .46, .008, .002, 0).At(0, y, -.301).NoShadow();
        }
        using (b.Group(2.4, 0, -2.4))
        {
            b.Rod(Ink, .02, V(0, 0, 0), V(0, 1.8, 0));
            b.Rod(Ink, .012, V(0, 1.7, 0), V(.15, 1.8, 0));
        }
        using (b.Group(2.98, 1.6, .5, yaw: 90))
        {
            b.Box(Cream, .7, .5, .01).At(0, 0, 0);
            b.Lettering(Ink, "DOCK 2\nNO CALLERS", .06, 0, 0, -.01, within: .64);
        }
        b.Lettering(Mustard, "EXIT", .08, HatchAt.X + .62, .5, HatchAt.Z + .6, within: .5);
        // Either side of the screen, a chart of the coast with the island ringed, and a clock over a duty roster.
        using (b.Group(-2.0, 1.75, 2.97))
        {
            b.Box(Teak, 1.2, .85, .03, .01);
            b.Box(Hex(0x5c8ca8), 1.1, .75, .01, 0).At(0, 0, -.02);
            b.Patch(
                    Hex(0xc8b890),
                    Paths.Rounded(Paths.Flat(-.48, -.24, -.08, -.32, .32, -.08, .16, .24, -.4, .16), true)
                )
                .At(0, 0, -.026);
            b.Hoop(RedLamp, .06, .008).Turn(90).At(.28, .16, -.03);
            b.Lettering(Ink, "HOLDING AREA 7", .035, 0, -.33, -.03, within: 1);
        }
        using (b.Group(1.75, 2.55, 2.97))
        {
            b.Disc(Cream, .16, .03).Turn(90);
            b.Hoop(Ink, .16, .012).Turn(90).At(0, 0, -.01);
            b.Box(Ink, .01, .1, .005).At(0, .05, -.02);
            b.Box(Ink, .07, .01, .005).At(.035, 0, -.02);
        }
        using (b.Group(2.15, 1.55, 2.97))
        {
            // A cork board with the duty roster pinned to it: a ruled grid of days and watches, each watch kept
            // struck through in red, and a yellow slip pinned over its corner.
            b.Box(Hex(0x8c6c4c), .6, .8, .02, .01);
            using (b.Group(0, .02, -.012, roll: 1.5))
            {
                b.Box(Cream, .46, .6, .004, 0).NoShadow();
                var rule = Ink * 1.3;
                for (int row = 0; row <= 7; row++)
                    b.Box(rule, .42, .004, .001, 0).At(0, .25 - row * .07, -.0025).NoShadow();
                for (int column = 0; column <= 4; column++)
                    b.Box(rule, .004, .49, .001, 0).At(-.21 + column * .105, .005, -.0025).NoShadow();
                b.Box(rule, .42, .03, .001, 0).At(0, .27, -.0025).NoShadow();
                for (int row = 0; row < 7; row++)
                for (int column = 0; column < 4; column++)
                    if ((row * 3 + column) % 4 != 1)
                        foreach (double slant in new[] { 40.0, -50 })
                            b.Box(Red * .9, .04, .006, .001, 0)
                                .Turn(z: slant)
                                .At(-.1575 + column * .105, .215 - row * .07, -.003)
                                .NoShadow();
            }
            using (b.Group(.16, -.3, -.017, roll: -8))
            {
                b.Box(Hex(0xe8d890), .16, .12, .003, 0).NoShadow();
                b.Ball(Red.Glossy(.6), .012).At(0, .04, -.006);
            }
        }
    }

    /// <summary>
    /// What keeps the concrete from being bare: a dado of dark teal paint with a mustard line round the room, a conduit
    /// along the back wall to a junction box and the screen, two lamps either side of the screen, a vent, a first-aid box
    /// and an extinguisher on the left wall, and hooks by the door with a yellow oilskin on one.
    /// </summary>
    static void WallDressing(Builder b)
    {
        var dado = Hex(0x24464c).Glossy(.3);
        foreach (
            var (x, z, yaw, width) in new[]
            {
                (0.0, 3.0, 0.0, 6.0),
                (-3.0, 0, -90, 6),
                (3.0, 0, 90, 6),
                (0, -3, 180, 6),
            }
        )
            using (b.Group(x, 0, z, yaw: yaw))
            {
                b.Band(dado, width, 0, 1.05, .012);
                b.Band(Mustard * .85, width, 1.05, 1.09, .016);
                b.Band(Ink, width, 0, .1, .02);
            }
        var conduit = Steel * .7;
        b.Pipe(conduit, .02, V(-2.9, 2.95, 2.93), V(1.3, 2.95, 2.93), V(1.3, 2.75, 2.93));
        using (b.Group(1.3, 2.62, 2.92))
        {
            b.Box(Hex(0x5c646c).Glossy(.4).As(Finish.Metal), .22, .26, .08, .01).At(0, 0, -.04);
            b.Screws(Steel, .17, .21, -.082);
        }
        b.Pipe(conduit, .015, V(1.3, 2.49, 2.93), V(1.3, 2.35, 2.93), V(.9, 2.35, 2.93));
        foreach (int side in Props.Sides)
            using (b.Group(side * 1.42, 2.25, 2.97))
                b.Sconce(.6);
        using (b.Group(-.9, 2.85, 2.97))
            b.Grille(Hex(0x3a3e46).As(Finish.Metal), .5, .22);
        // The left wall: a first-aid box and a red extinguisher on its bracket.
        using (b.Group(-2.97, 1.45, -.6, yaw: -90))
        {
            b.Box(Cream, .36, .3, .12, .012).At(0, 0, -.06);
            b.Box(Red, .1, .03, .005, 0).At(0, 0, -.123);
            b.Box(Red, .03, .1, .005, 0).At(0, 0, -.123);
        }
        using (b.Group(-2.85, .55, .4))
        {
            b.Lathe(Red.Glossy(.5), 16, 0, 0, .08, .02, .085, .5, .05, .58, .02, .62, 0, .62);
            b.Box(Ink, .04, .05, .06, .005).At(0, .64, 0);
            b.Tube(Ink, .012, V(0, .6, -.03), V(.05, .5, -.09), V(.07, .2, -.09));
        }
        // Hooks by the hatch, an oilskin on one of them.
        using (b.Group(2.97, 1.7, -1.4, yaw: 90))
        {
            b.Box(Teak, .7, .08, .02, .005).At(0, 0, -.01);
            for (int i = 0; i < 3; i++)
                b.Tube(
                    Steel,
                    .008,
                    V(-.25 + i * .25, 0, -.02),
                    V(-.25 + i * .25, 0, -.08),
                    V(-.25 + i * .25, .03, -.1)
                );
            b.Cushion(Hex(0xd8b030).Glossy(.4), .36, .8, .1, .4, .3).At(.25, -.36, -.09);
        }
    }

    /// <summary>The desk as Ruby's handler would have it: square, empty but for a lamp, a blotter, a pen and the tray.</summary>
    static void TidyDesk(Builder b)
    {
        b.Box(Desk, 1.7, .04, .8, .01).At(0, .74, 0);
        foreach (double x in new[] { -.8, .8 })
            b.Box(Desk * .8, .04, .72, .74, .01).At(x, .36, 0);
        b.Box(Desk * .7, 1.56, .5, .02, .01).At(0, .49, .38);
        using (b.Group(0, .76, -.05))
        {
            b.Box(Hex(0x2c4c3c), .6, .006, .4, 0);
            b.Rod(Ink, .006, V(.15, .01, -.1), V(.28, .01, -.06));
        }
        using (b.Group(LampAt - DeskAt, yaw: -20))
            DeskLamp(b);
        using (b.Group(0, 0, -.7))
            b.SwivelChair(Hex(0x3c3c48));
    }

    /// <summary>
    /// A low office lamp with a green glass hood on a brass stem and foot, lit under the hood: it throws its light down
    /// on the desk and stands no higher than the screen's lower edge, so that it never stands before the picture.
    /// </summary>
    static void DeskLamp(Builder b)
    {
        using var prop = b.Prop("DeskLamp");
        b.Box(Brass, .2, .026, .13, .01).At(0, .013, 0);
        b.Box(Brass * .8, .16, .006, .09, .003).At(0, .029, 0);
        b.Tube(Brass, .009, V(0, .03, .03), V(0, .25, .03), V(0, .3, .005));
        b.Tube(Brass, .006, V(-.12, .3, .005), V(.12, .3, .005));
        b.Cushion(Hex(0x1c5c44).Glossy(.75), .38, .085, .15, .9, .3).At(0, .335, -.01);
        b.Box(Hex(0x2c8c64).Glowing(.8), .3, .012, .01, .004).At(0, .36, -.087).NoShadow();
        b.Box(Lamplight.Glowing(3), .34, .008, .11, .004).At(0, .292, -.01).NoShadow();
        b.Ball(Brass, .012).At(.08, .27, -.09);
        b.Tube(Brass * .9, .002, V(.08, .292, -.08), V(.08, .28, -.09));
        b.Spot(Lamplight, 1.9, 2.4, V(0, .28, -.03), V(0, 0, -.12), 74, .2);
    }

    /// <summary>
    /// The handler as the wall screen shows him: a dark head and shoulders against the lit blinds of a window behind his
    /// high-backed chair, the call sign over him and the picture's lines across it all.
    /// </summary>
    static void HandlerOnScreen(Builder b, out Node caller)
    {
        var shade = Hex(0x0c1018);
        double wide = ScreenWidth - .06,
            high = ScreenHeight - .06;
        b.Box(Glow, wide, high, .004, 0);
        // The window behind him, its slats lit from outside between two dark mullions, and his chair's back.
        var slat = Hex(0x5c8ea4).Glowing(1.4);
        for (int i = 0; i < 9; i++)
            b.Box(slat, wide - .3, .03, .001, 0).At(0, .02 + i * .055, -.0025).NoShadow();
        foreach (int side in Props.Sides)
            b.Box(Hex(0x182a38), .05, .56, .001, 0).At(side * .62, .24, -.003).NoShadow();
        b.Box(Hex(0x142232), wide, .05, .001, 0).At(0, -.02, -.003).NoShadow();
        b.Extrude(Hex(0x16202c), Paths.Rectangle(.9, .9, .16), .001).At(0, .02, -.0032).NoShadow();
        // The picture's lines, faint and dark, over the whole of it.
        for (double y = -high / 2 + .03; y < high / 2; y += .045)
            b.Box(Hex(0x101c28).Clear(.35), wide, .006, .001, 0).At(0, y, -.011).NoShadow();
        using (b.Part(out caller, 0, 0, -.004))
        {
            b.Disc(shade, .26, .004, 0, 28).Turn(90).At(0, .18, 0);
            b.Extrude(shade, Paths.Mirrored(0, -.14, .28, -.22, .52, -.5, .56, -.6), .008).At(0, 0, -.002);
            using (b.Group(0, -.48, -.006))
                b.Lettering(Hex(0xff5040).Glowing(3), "EDS", .12);
        }
    }

    /// <summary>The game's own mark, which the finale brings up on the dead screen: a Z in a ring, and the name.</summary>
    static void TheLogo(Builder b)
    {
        var gold = Hex(0xf0c060).Glowing(3);
        b.Ring(gold, .24, .28, .01).At(0, .16, 0);
        b.Extrude(
                gold,
                Paths.Flat(-.13, .11, .13, .11, -.07, -.06, .13, -.06, .13, -.11, -.13, -.11, .07, .06, -.13, .06),
                .01
            )
            .At(0, .16, 0);
        b.Lettering(gold, "ZENMARK", .16, 0, -.28, 0, FontRole.Title);
    }

    static void FishBones(Builder b)
    {
        var bone = Hex(0xe8e0c8);
        b.Rod(bone, .006, V(-.1, .01, 0), V(.1, .01, 0));
        for (int i = -3; i <= 3; i++)
            b.Rod(bone, .003, V(i * .025, .01, -.03), V(i * .025, .01, .03));
        b.Egg(bone, .05, .02, .04).At(-.12, .012, 0);
        b.Extrude(bone, Paths.Flat(0, 0, .04, .03, .04, -.03), .004).Turn(90).At(.1, .01, 0);
    }
}
