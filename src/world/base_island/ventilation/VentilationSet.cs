namespace Zenmark.World;

/// <summary>
/// The shaft behind the storeroom: a riveted steel duct in blue-grey, striped by the light of its grilles, the lair's
/// grille glowing red low in the right wall, and at its end a round shaft with a fan three times a man's height.
/// </summary>
public sealed class VentilationSet : Set
{
    public const double Width = 1.6,
        Height = 1.6,
        Mouth = 6,
        ShaftRadius = 3.3,
        FanRadius = 2.7,
        FanZ = 10.6,
        PlatformZ = 9.4;

    public static readonly Vector3 LairGrilleAt = V(Width / 2, .36, 2.2),
        ExitVentAt = V(-Width / 2, .46, 4.2),
        Hub = V(0, 1.3, FanZ),
        PanelAt = V(Width / 2 - .03, 1.0, Mouth - .4),
        WheelAt = V(.55, 1.05, PlatformZ - .32),
        LeverAt = V(-.35, 1.0, PlatformZ - .3),
        WebAt = V(-Width / 2 + .08, Height - .1, 1.1);

    public static readonly Shot Crouched = new(V(.05, .95, -.4), V(.15, .55, 6), 52);

    static readonly Paint Duct = Hex(0x5e6c7c).Glossy(.45).As(Finish.Metal),
        Seam = Hex(0x3c4654).As(Finish.Metal),
        Shaft = Hex(0x4c5866).Glossy(.35).As(Finish.Metal),
        LairRed = Hex(0xff4028).Glowing(2.5),
        LoungeGlow = Hex(0xffc890);

    public readonly Node LairGrille,
        ExitVentNormal,
        ExitVentDented,
        ExitVentHanging,
        ExitHole,
        Gantry,
        Platform,
        Blades,
        Wheel,
        Needle,
        Lever,
        LeverBox,
        Web,
        FishBones,
        FishPathLeft,
        FishPathRight,
        ShaftFloor;
    public readonly SecurityPanel Panel;
    public readonly Particles SuckingIn,
        BlowingOut;

    public VentilationSet()
        : base(Moods.Dark with { Above = Hex(0x6c88b8).Linear(.3), Below = Hex(0x4c5878).Linear(.26) })
    {
        using var b = Build();
        b.Seed(79);
        DuctShell(b);
        using (b.Group(LairGrilleAt + V(.6, 0, 0) - LairCave.VentAt))
            new LairCave(b);
        using (b.Part(out LairGrille, LairGrilleAt.X - .01, LairGrilleAt.Y, LairGrilleAt.Z, yaw: 90))
            LairCave.Grille(b, Gunmetal * .7);
        ExitVent(b, out ExitVentNormal, out ExitVentDented, out ExitVentHanging, out ExitHole);
        ShaftRoom(b, out ShaftFloor);
        Fan(b, out Blades, out SuckingIn, out BlowingOut);
        using (b.Group(PanelAt, yaw: 90))
            Panel = new SecurityPanel(b, "GANTRY", 2);
        using (b.Part(out Gantry, 0, -.06, Mouth))
            GantryDeck(b);
        using (b.Part(out Platform, 0, 0, PlatformZ))
            PlatformDeck(b);
        using (b.Part(out LeverBox, LeverAt.X, LeverAt.Y, LeverAt.Z))
            Lever = b.Lever(Red, .3);
        using (b.Group(WheelAt + V(0, .42, .02)))
            Needle = b.Gauge(.14);
        using (b.Part(out Wheel, WheelAt.X, WheelAt.Y, WheelAt.Z))
            b.ValveWheel(Red * .9, .2);
        using (b.Part(out Web, WebAt.X, WebAt.Y, WebAt.Z, yaw: 90))
            b.Cobweb(.34, 185, 275, 7, 4, spider: V(-.12, -.14, 0), spiderSize: .014);
        using (b.Part(out FishBones, .9, .02, PlatformZ - .6))
            Bones(b);
        FishPathLeft = FishPath(b, "FishPathLeft", -1);
        FishPathRight = FishPath(b, "FishPathRight", 1);

        b.Spot(Hex(0xff5030), 5, 5, LairGrilleAt + V(.25, -.1, 0), V(-.4, 1.1, LairGrilleAt.Z), 70, .15, shadow: true);
        // The lounge's warm light comes in at the control room's hole.
        b.Spot(LoungeGlow, 4, 4, ExitVentAt + V(-.3, .1, 0), V(.6, 0, ExitVentAt.Z + .1), 55, .1, shadow: true);
        b.Spot(Hex(0xffd8a0), 3, 3.5, V(0, .5, -.9), V(0, 0, 1), 60, .2);
        b.Spot(Hex(0xa8c8f0), 8, 12, V(0, 5, FanZ - 2.5), Hub, 50, .15, shadow: true);
        b.Pool(PanelAt, PanelAt + V(-.6, .8, -1.4), .4, 2.5);
        b.Pool(WheelAt, WheelAt + V(-.4, 1.2, -1.2), .5, 3);
        b.CloseUpLight(WheelAt, WheelAt + V(.3, .6, -.8), .35, 2.5, PortalType.Ventilation_FanLever);
        b.CloseUpLight(ExitVentAt, ExitVentAt + V(.9, .5, -.5), .4, 2, PortalType.Ventilation_ExitVent);
    }

    static void DuctShell(Builder b)
    {
        double length = Mouth + .6;
        using (b.Group(z: Mouth / 2 - .3))
        {
            // Floor, roof and sides as riveted plates; the lair's and the control room's grilles are cut out of the sides.
            b.Box(Duct * .8, Width, .04, length, .005).At(0, -.02, 0);
            b.Box(Duct * .9, Width, .04, length, .005).At(0, Height + .02, 0);
        }
        foreach (int side in Props.Sides)
        {
            var hole = side > 0 ? LairGrilleAt : ExitVentAt;
            double w = side > 0 ? .9 : .72,
                h = side > 0 ? .5 : .52;
            using (b.Group(side * Width / 2, 0, Mouth / 2 - .3, yaw: side * 90))
                b.PlateWall(
                    Duct,
                    length,
                    Height,
                    new Opening(X: -side * (hole.Z - (Mouth / 2 - .3)), Width: w, Height: h, Sill: hole.Y - h / 2)
                );
        }
        for (double z = -.3; z <= Mouth; z += 1)
        {
            b.Box(Seam, Width + .02, .05, .06, .006).At(0, Height - .02, z);
            b.Box(Seam, Width + .02, .03, .06, .006).At(0, .01, z);
            foreach (int side in Props.Sides)
            {
                b.Box(Seam, .05, Height, .06, .006).At(side * (Width / 2 - .02), Height / 2, z);
                for (double y = .15; y < Height; y += .25)
                    b.Rivet(Steel, side * (Width / 2 - .05), y, z - .035, .012);
            }
        }
        // The way back: the storeroom's open vent, warm with the firelight behind.
        using (b.Group(z: -.6))
        {
            b.Box(Seam, Width, Height, .04, .005).At(0, Height / 2, 0);
            b.Box(Hex(0xffa060).Glowing(2), .5, .3, .02, 0).At(0, .4, .02);
        }
        // A work lamp left hanging by the lair's grille, and a junction box with its lamp lit across from it.
        using (b.Group(.45, Height - .02, 1.7))
        {
            b.Rod(Ink, .006, V(0, 0, 0), V(0, -.25, 0));
            using (b.Group(y: -.25))
                b.CagedBulb(AmberLamp, 2.2);
        }
        using (b.Group(-Width / 2 + .02, .85, .95, yaw: -90))
        {
            b.Box(Mustard * .8, .3, .38, .1, .012).At(0, 0, -.05);
            b.Screws(Steel, .26, .34, -.1, .008);
            b.Indicator(GreenLamp, .018, -.08, .12, -.1);
            b.Indicator(RedLamp * .5, .018, -.02, .12, -.1);
            b.Box(Ink, .16, .06, .01, .003).At(.03, -.05, -.102);
            b.Pipe(Ink, .015, V(.1, .19, -.05), V(.1, .65, -.05));
        }

        // A cable run along the roof, and a stencil on the floor.
        b.Pipe(Ink, .02, V(-.6, Height - .06, -.5), V(-.6, Height - .06, Mouth));
        for (double z = .5; z < Mouth; z += 1.2)
            b.Box(Ink, .06, .04, .06, .005).At(-.6, Height - .04, z);
        using (b.Group(0, .005, 2.4, pitch: 90))
            b.Lettering(Hex(0xb8c4d0) * .6, "A-7", .14);
    }

    static void ExitVent(Builder b, out Node normal, out Node dented, out Node hanging, out Node hole)
    {
        var (x, y, z) = (ExitVentAt.X + .01, ExitVentAt.Y, ExitVentAt.Z);
        // The hole's steel sleeve through the wall, and the lounge beyond it.
        using (b.Part(out hole, x - .05, y, z, yaw: -90))
            foreach (int side in Props.Sides)
            {
                b.Box(Seam, .74, .02, .1, .004).At(0, side * .27, .05);
                b.Box(Seam, .02, .52, .1, .004).At(side * .37, 0, .05);
            }
        ControlRoomBeyond(b);
        // A stencilled plate over it says where it leads.
        using (b.Group(x + .005, y + .4, z, yaw: -90))
        {
            b.Box(Hex(0xb8c4d0) * .5, .46, .09, .01, .003);
            using (b.Group(z: -.007))
                b.Lettering(Ink, "CONTROL  >", .05, within: .42);
        }
        using (b.Part(out normal, x, y, z, yaw: -90))
            b.Grille(Duct * 1.1, .72, .52);
        using (b.Part(out dented, x + .03, y - .01, z, yaw: -90, roll: 3))
        {
            b.Grille(Duct * 1.05, .72, .52);
            b.Box(Seam, .2, .14, .03, .02).At(.05, -.02, -.03).Turn(z: 25);
        }
        using (b.Part(out hanging, x + .12, y - .22, z - .2, yaw: -110, roll: -35))
        {
            b.Grille(Duct, .72, .52);
            b.Box(Seam, .24, .2, .03, .02).At(.04, 0, -.03).Turn(z: 40);
        }
    }

    /// <summary>
    /// Where a place in the control room stands in the lounge that the hole looks out on: the room's vent lies in its
    /// left wall and looks along +x, and here the hole looks along -x, so the room is turned about.
    /// </summary>
    public static Vector3 InTheLounge(Vector3 inTheRoom)
    {
        var vent = ControlRoomSet.VentAt;
        return ExitVentAt + new Vector3(vent.X - inTheRoom.X, inTheRoom.Y - vent.Y, -vent.Z - inTheRoom.Z);
    }

    /// <summary>
    /// What the hole by the control room looks out on: the lounge seen from low in its side wall, its carpet, the far
    /// wall's walnut boards and teal paper between the strips, the sofa's back, the round table and the television's
    /// cabinet, the round rug. Only the hole shows it, so it is a few plain shapes in the room's own paints at the room's own places,
    /// lit only while the hole is looked at.
    /// </summary>
    static void ControlRoomBeyond(Builder b)
    {
        const double Wide = 2 * ControlRoomSet.HalfWidth,
            Deep = ControlRoomSet.Back - ControlRoomSet.Front,
            High = ControlRoomSet.Height;
        double middle = (ControlRoomSet.Back + ControlRoomSet.Front) / 2,
            far = ControlRoomSet.HalfWidth;
        // The room's paints taken a little warmer, for the duct's cold air lies over them rather than the room's own.
        Paint carpet = Hex(0x4a3e2a),
            paper = Hex(0x344a52),
            boards = Walnut.Mix(0x23302e, .45) * .75,
            teak = Teak.Mix(Walnut, .35),
            sofa = Hex(0xd8962c).Glossy(.15);
        // The room itself, turned about to face the hole.
        using var room = b.Group(InTheLounge(default), yaw: 180);
        b.Box(carpet, Wide, .02, Deep, 0).At(0, -.01, middle);
        ControlRoomSet.HatchSeams(b, rounds: false);
        b.Box(Hex(0xe2d2b2) * .5, Wide, .04, Deep, 0).At(0, High + .02, middle);
        foreach (
            var (at, yaw, width) in new[]
            {
                (V(far, 0, middle), 90.0, Deep),
                (V(0, 0, ControlRoomSet.Front), 180, Wide),
            }
        )
            using (b.Group(at, yaw: yaw))
            {
                b.Box(paper, width, High, .04, 0).At(0, High / 2, .02);
                for (double u = -width / 2 + .15; u < width / 2; u += .3)
                    b.Box(boards * (1 + .08 * Math.Sin(7.3 * u)), .29, .86, .02, 0).At(u, .55, -.01);
                b.Box(Brass, width, .03, .04, .004).At(0, 1.01, -.02);
                b.Box(Walnut * .45, width, .12, .04, .006).At(0, .06, -.03);
                for (double u = -width / 2 + 1; u < width / 2; u += 1.5)
                    b.Box(Hex(0x1a3c44), .05, 1.8, .02, 0).At(u, 1.9, -.01);
            }
        b.Box(Teak.Mix(Walnut, .65) * .8, Wide, High, .04, 0).At(0, High / 2, ControlRoomSet.Back + .02);
        // The round rug under the table, its rings and its star, whose colours carry furthest.
        using (b.Group(ControlRoomSet.TableAt + V(0, .005, 0), pitch: 90))
        {
            b.Extrude(Cream * .85, Paths.Circle(1.6, 48), .014, 0).NoShadow();
            using (b.Group(z: -.014, scale: 1.6))
            {
                foreach (
                    var (paint, size) in new[] { (Hex(0x6c3c1c), .964), (Cream * .85, .728), (Mustard * .9, .708) }
                )
                    b.Patch(paint, Paths.Circle(size, 48));
                b.Around(
                    16,
                    0,
                    i => b.Patch(Mustard * 1.05, Paths.Mirrored(0, .1, .046, .31, 0, i % 2 == 0 ? .67 : .51))
                );
            }
        }
        // The sofa, seen from behind and below its arm; the table's round top on its foot; the television's cabinet.
        using (b.Group(ControlRoomSet.SofaAt, yaw: 70))
        {
            b.Box(sofa * .75, 2.1, .22, .82, .03).At(0, .31, 0);
            foreach (int side in Props.Sides)
            {
                b.Cushion(sofa, .98, .16, .7).At(side * .5, .47, -.04);
                b.Cushion(sofa * .92, .98, .48, .18).At(side * .5, .68, .3);
                b.Box(sofa * .85, .16, .32, .82, .05).At(side * 1.06, .55, 0);
            }
            Plinth(b, 2.1);
        }
        using (b.Group(ControlRoomSet.TableAt))
        {
            b.Disc(teak, .85, .05, .01, 32).At(0, .7, 0);
            b.Lathe(Walnut, 12, .06, .08, .06, .66, .1, .68);
            b.Disc(Walnut, .3, .04, .01, 16).At(0, .02, 0);
        }
        using (b.Group(ControlRoomSet.TvAt, yaw: 90))
        {
            b.Box(teak, 1.2, .62, .5, .015).At(0, .5, 0);
            b.Box(Hex(0x1e4a50).Glossy(.8).Glowing(.6), .62, .44, .02, .01).At(-.2, .52, -.26);
            foreach (double y in new[] { .62, .46 })
                b.Disc(Brass, .025, .02).Turn(-90).At(.35, y, -.26);
            foreach (int side in Props.Sides)
                b.Box(Walnut, .04, .2, .04, .005).At(side * .55, .1, 0);
        }
        using (b.Group(ControlRoomSet.ChairAt, yaw: -40))
        {
            b.Box(sofa * .8, .8, .3, .8, .04).At(0, .35, 0);
            b.Box(sofa, .8, .55, .18, .05).At(0, .75, .32);
            Plinth(b, .8);
        }
        // The chart of the island on the front wall, which the hole sees at a slant to the right.
        ControlRoomSet.IslandChart(b);
        // The lounge's warm light from the ceiling, falling on the carpet and the far wall ahead, and a lamp on the chart.
        // The room's own warm air is missing here, under the duct's cold one, so they are strong for their distance.
        b.CloseUpLight(V(1.2, 0, 2.4), V(-.2, High - .1, 2.2), 3.4, 30, LooksIn);
        // The carpet between the hole and the sofa, under the same warm ceiling.
        b.CloseUpLight(V(-2.8, 0, .8), V(-1.6, High - .1, 1.2), 2.2, 14, LooksIn);
        b.CloseUpLight(Hex(0xf0c888), V(2.5, .6, 1.8), V(-4.2, High - .4, .4), 4.5, 20, LooksIn);
        b.CloseUpLight(V(far, 1.2, 1.6), V(1.4, High - .1, 1.2), 2, 18, LooksIn);
        b.CloseUpLight(V(-.75, 1.9, ControlRoomSet.Front), V(-.6, High - .2, 1), .8, 6, LooksIn);
        // The fire in the hole's own wall, out of sight, reddening the sofa's end and the carpet before it.
        b.CloseUpLight(Firelight, V(-3.1, .2, 1.6), ControlRoomSet.FireplaceAt + V(.6, .6, 0), 2.4, 16, LooksIn);
    }

    /// <summary>The walnut plinth that the room's seats stand on, and their brass feet, which catch the light low down.</summary>
    static void Plinth(Builder b, double width)
    {
        b.Box(Walnut, width, .1, .78, .01).At(0, .15, 0);
        foreach (int side in Props.Sides)
        foreach (double z in new[] { -.3, .3 })
            b.Disc(Brass, .02, .1, .004, 8).At(side * (width / 2 - .05), .05, z);
    }

    static readonly PortalType[] LooksIn = [PortalType.Ventilation_ExitVent, PortalType.Ventilation_ExitToControlRoom];

    static void ShaftRoom(Builder b, out Node floor)
    {
        // The shaft runs on past the fan; its end wall, with the duct's mouth in it, faces the fan.
        using (b.Group(0, Hub.Y, Mouth))
        {
            using (b.Group(z: 3))
            using (b.Group(pitch: 90))
                b.Lathe(Shaft, 40, ShaftRadius + .1, -4, ShaftRadius, -4, ShaftRadius, 4, ShaftRadius + .1, 4);
            for (int ring = 0; ring < 7; ring++)
                using (b.Group(z: .4 + ring * 1))
                using (b.Group(pitch: 90))
                    b.Hoop(Seam, ShaftRadius - .05, .05);
            b.Extrude(
                Shaft * .85,
                Paths.Circle(ShaftRadius + .05, 40),
                .08,
                .01,
                Paths.Rectangle(Width, Height).Moved(0, Height / 2 - Hub.Y)
            );
        }
        using (b.Part(out floor, 0, Hub.Y - ShaftRadius + .25, Mouth + 3))
        {
            b.Box(Seam * .8, 3.6, .04, 6, .005);
            for (double x = -1.6; x <= 1.6; x += .2)
                b.Box(Ink, .02, .05, 5.8, 0).At(x, .03, 0);
        }
        b.Box(HazardStripe, Width, .04, .04, 0).At(0, .01, Mouth - .04);

        // Caged lamps round the shaft's wall, amber against the steel; one of them lights the gantry's way.
        using (b.Group(Hub.X, Hub.Y, Mouth + 1.2))
            b.Around(
                6,
                30,
                i =>
                {
                    using (b.Group(0, ShaftRadius - .04, 0))
                        b.CagedBulb(AmberLamp, i == 5 ? 3 : 0);
                }
            );
    }

    static readonly Paint HazardStripe = Mustard * .9;

    static void Fan(Builder b, out Node blades, out Particles inward, out Particles outward)
    {
        using (b.Group(Hub))
        {
            b.Hoop(Gunmetal * .7, FanRadius + .15, .12).Turn(90);
            foreach (int side in Props.Sides)
                b.Box(Gunmetal * .6, .16, .16, 2 * FanRadius, .02).Turn(z: side * 45, x: 90).At(0, 0, .5);
            b.Disc(Gunmetal * .8, .5, .9).Turn(90).At(0, 0, .3);
            using (b.Part(out blades))
            {
                b.Disc(Steel * .8, .42, .3).Turn(-90).At(0, 0, -.15);
                b.Around(
                    6,
                    0,
                    i =>
                        b.Extrude(
                                Hex(0x56606c).Glossy(.5).As(Finish.Metal),
                                [V(-.18, .3, 0), V(.2, .3, 0), V(.34, FanRadius - .08, 0), V(-.3, FanRadius - .08, 0)],
                                .04,
                                .01
                            )
                            .Turn(y: 18)
                );
                b.Box(Mustard, .1, .5, .02, .005).At(0, 1.2, -.1);
            }
            using (b.Group(0, 0, -1.6))
            {
                inward = b.Dust(3.2, 3.2, 3);
                inward.Rate = 9;
                inward.Speed = (.6f, 1.1f);
                inward.Direction = V(0, 0, 1);
                inward.Cone = 25;
            }
            using (b.Group(0, 0, -.4))
            {
                outward = b.Dust(3.6, 3.6, .4);
                outward.Rate = 12;
                outward.Speed = (1.2f, 2);
                outward.Direction = V(0, 0, -1);
                outward.Cone = 30;
                outward.Prewarm = false;
            }
        }
    }

    static void GantryDeck(Builder b)
    {
        double length = PlatformZ - Mouth - .5;
        using (b.Group(z: length / 2))
        {
            b.Box(Seam, .9, .05, length, .005);
            for (double z = -length / 2 + .06; z < length / 2; z += .12)
                b.Box(Steel * .7, .85, .02, .02, 0).At(0, .035, z);
        }
        b.Railing(Steel, Mustard, V(.45, 0, 0), V(.45, 0, length));
        b.Railing(Steel, Mustard, V(-.45, 0, 0), V(-.45, 0, length));
    }

    static void PlatformDeck(Builder b)
    {
        b.Box(Seam, 2.2, .08, 1.1, .01).At(0, -.04, 0);
        b.Railing(Steel, Mustard, V(-1.1, 0, -.5), V(-1.1, 0, .5), V(1.1, 0, .5), V(1.1, 0, -.5));
        using (b.Group(WheelAt.X, 0, .15))
        {
            b.Box(Gunmetal * .75, .6, 1.35, .4, .015).At(0, .68, 0);
            b.Screws(Steel, .55, 1.3, -.2, .01);
            b.HazardStripes(.5, .06);
            using (b.Group(0, 1.28, -.205))
                b.Lettering(Cream * .7, "FAN DIRECTION", .04, within: .54);
        }
        using (b.Group(LeverAt.X, 0, .15))
            b.Box(Gunmetal * .7, .34, .9, .3, .012).At(0, .45, 0);
    }

    static void Bones(Builder b)
    {
        var bone = Cream * .9;
        b.Rod(bone, .008, V(-.16, .02, 0), V(.14, .02, 0));
        for (int i = 0; i < 7; i++)
            b.Rod(bone, .004, V(-.1 + i * .035, .02, 0), V(-.09 + i * .035, .02, .06), V(-.08 + i * .035, .02, .08));
        b.Extrude(Hex(0x8ab0b8), Paths.Mirrored(0, .06, .05, .03), .02).Turn(90).At(-.2, .02, 0);
        b.Extrude(Hex(0x8ab0b8), Paths.Mirrored(0, .05, .06, .02), .02).Turn(90).At(.18, .02, 0);
    }

    /// <summary>The flight of what the fan throws back: from its hub out over the platform on one side.</summary>
    static Node FishPath(Builder b, string name, int side)
    {
        var path = b.Mark(name: name);
        Vector3[] stops =
        [
            Hub + V(side * .3, 0, -.5),
            Hub + V(side * 1.1, .4, -1),
            V(side * .9, .4, PlatformZ - .5),
            V(side * .8, .03, PlatformZ - .6),
        ];
        foreach (var stop in stops)
            new Node("Stop", path) { LocalPosition = stop * UnitsPerMetre };
        return path;
    }
}
