namespace Zenmark.World;

// Ruby's desk: a steel slab on a leather-topped pedestal, its drawer of three switches under a lock, the lamp they
// light, the computer that rises out of the top, the drive's port at its side, and the invoice by the blotter. The
// desk faces -x; in its own frame the front is -z and a player in front has +x on the right.
public sealed partial class LairCave
{
    /// <summary>The drawer in the right pedestal, which pulls out along the desk's -z. Its switches ride in it.</summary>
    public Node Drawer = null!,
        DrawerFront = null!,
        DrawerLock = null!,
        DrawerKey = null!;

    /// <summary>The caps of the lamp's, the computer's and the map's switch, whose paint is their slot 0.</summary>
    public readonly Node[] DeskButtons = new Node[3];

    /// <summary>The desk lamp; its shade's glow is slot 4 of its model.</summary>
    public Node Lamp = null!;
    public Light LampLight = null!;

    /// <summary>The lid over the computer's well, the lift it stands on, and the monitor that unfolds on it.</summary>
    public Node DeskCover = null!,
        ComputerPlatform = null!,
        Computer = null!;

    /// <summary>Ruby's computer, which stands on the lift and sinks with it into the left pedestal.</summary>
    public LairComputer Screen = null!;

    /// <summary>The invoice on the desk, and its printed lines in the order the account number's object names them.</summary>
    public Node Invoice = null!;
    public readonly List<WorldText> InvoiceLines = [];

    /// <summary>What only the vent sees: the glow of her work on the monitor, and the supplies she fetched by boat.</summary>
    public Node WorkGlow = null!,
        Supplies = null!,
        SuppliesBox = null!,
        SuppliesLid = null!;

    public const double DeskTop = .79;

    /// <summary>Where the monitor's glass stands in the desk's frame, where the invoice lies and where the drawer shuts.</summary>
    public static readonly Vector3 MonitorAt = V(-.62, DeskTop + .03 + LairComputer.GlassAt.Y, .12),
        InvoiceAt = V(.22, DeskTop + .004, .1),
        DrawerAt = V(.62, .6, -.47);

    /// <summary>A point of the desk's frame in the room.</summary>
    public static Vector3 OnDesk(Vector3 local) => DeskAt + V(local.Z, local.Y, -local.X);

    void Desk(Builder b)
    {
        // The slab, its leather top with a well for the computer, and the two pedestals.
        var slab = Steel * .7;
        b.Box(slab, 2.2, .05, .92, .01).At(0, DeskTop - .025, .2 + -.2);
        b.Box(Leather * .8, 1.1, .008, .52, .004).At(.45, DeskTop + .002, .02);
        foreach (int side in Props.Sides)
        {
            b.Box(Gunmetal * .8, .86, DeskTop - .06, .84, .01).At(side * .64, (DeskTop - .06) / 2, 0);
            b.Box(Gunmetal * .6, .88, .04, .86, .006).At(side * .64, .02, 0);
        }
        b.Box(Gunmetal * .5, .44, .5, .04, .01).At(0, .47, .38);
        // The left pedestal's doors, and a seam of red light along the slab.
        foreach (double y in new[] { .18, .45 })
            b.Box(Gunmetal * .95, .8, .24, .02, .006).At(-.64, y, -.43);
        b.Box(Hex(0xff4030).Glowing(2.2), 2.16, .01, .01, 0).At(0, DeskTop - .05, -.465).NoShadow();
        b.Box(Gunmetal * .95, .8, .3, .02, .006).At(.64, .24, -.43);

        // The drawer: a lock in its face, the three switches on its floor, each with its sign.
        using (b.Part(out Drawer, DrawerAt.X, DrawerAt.Y, DrawerAt.Z))
        {
            using (b.Part(out DrawerFront))
            {
                b.Box(Gunmetal * 1.05, .78, .2, .025, .006);
                b.Box(Steel, .22, .025, .02, .006).At(0, -.055, -.02);
            }
            // The tray runs back into the desk from behind the front, and comes out with it.
            using (b.Group(0, -.09, .52))
                b.Tray(Leather * .55, .74, .12, .5);
            using (b.Group(0, .0, -.014))
            using (b.Part(out DrawerLock))
            {
                b.Disc(Brass, .035, .012).Turn(-90).At(0, .035, 0);
                using (b.Group(0, .035, -.013))
                    b.Keyhole(Ink, .016);
            }
            using (b.Part(out DrawerKey, 0, .035, -.03))
            {
                b.Box(Brass, .012, .004, .05, .002).At(0, 0, .01);
                b.Ring(Brass, .008, .02, .004).At(0, 0, -.02);
            }
            DrawerKey.On = false;
            var signs = new[] { "LAMP", "SCREEN", "MAP" };
            for (int i = 0; i < 3; i++)
                using (b.Group((i - 1) * .2, -.07, .22, pitch: 90))
                {
                    b.Plate(Ink, Gunmetal, .14, .14);
                    DeskButtons[i] = b.Button(Hex(0x8a96a0), .036, 0, .012, -.035);
                    b.Lettering(Cream.Glowing(.4), signs[i], .018, 0, -.048, -.036, within: .11);
                }
        }

        DeskLamp(b);
        ComputerWell(b);
        InvoiceOnDesk(b);

        using (b.Group(.6, DeskTop, -.05, yaw: 20))
            b.Telephone();
        using (b.Group(-.95, DeskTop, -.2))
        using (b.Prop("PenTray"))
        {
            b.Box(Ink, .18, .02, .08, .004).At(0, .01, 0);
            b.Rod(Hex(0xc8102e), .006, V(-.06, .025, -.01), V(.07, .025, .01));
            b.Rod(Brass, .006, V(-.06, .025, .02), V(.06, .025, .015));
        }
        Vent(b);
    }

    void DeskLamp(Builder b)
    {
        using (b.Group(.92, DeskTop, .26))
        using (b.Part(out Lamp))
        {
            b.Disc(Gunmetal, .09, .025).Slot(0);
            b.Rod(Steel, .01, V(0, .02, 0), V(-.06, .3, -.04), V(-.16, .42, -.12)).Slot(1);
            b.Ball(Brass, .018).At(-.06, .3, -.04).Slot(2);
            b.Lathe(Hex(0x7a1c18).Glossy(.6), 20, .11, -.05, .1, 0, .05, .1, .03, .12)
                .Turn(x: -30)
                .At(-.16, .38, -.14)
                .Slot(3);
            b.Lathe(Hex(0x4a3c30), 20, .095, -.045, .045, .07).Turn(x: -30).At(-.16, .38, -.14).Slot(4);
            LampLight = b.Spot(Lamplight, 2.6, 2.4, V(-.16, .34, -.16), V(-.3, -.4, -.4), 60, .2)!;
        }
    }

    void ComputerWell(Builder b)
    {
        using (b.Group(MonitorAt.X, DeskTop, MonitorAt.Z))
        {
            b.Box(Ink, .94, .01, .34, .002).At(0, -.01, 0);
            // The lid lies back under the slab while the computer is up.
            using (b.Part(out DeskCover, 0, -.06, .32))
                b.Box(Leather * .7, .92, .02, .32, .004);
            using (b.Part(out ComputerPlatform))
            {
                b.Box(Gunmetal * .9, .7, .03, .3, .006).At(0, .015, 0);
                using (b.Part(out Computer, 0, .03, 0))
                {
                    Screen = new LairComputer(b);
                    using (
                        b.Part(
                            out WorkGlow,
                            LairComputer.GlassAt.X,
                            LairComputer.GlassAt.Y,
                            LairComputer.GlassAt.Z - .012
                        )
                    )
                        b.Box(
                                Hex(0x58a8d8).Glowing(2.2),
                                LairComputer.ScreenWidth - .02,
                                LairComputer.ScreenHeight - .02,
                                .002,
                                0
                            )
                            .NoShadow();
                    WorkGlow.On = false;
                }
            }
        }
    }

    void InvoiceOnDesk(Builder b)
    {
        using (b.Group(InvoiceAt, yaw: -8))
        using (b.Part(out Invoice))
        using (b.Group(pitch: 90))
        {
            const double Width = .24,
                Height = .32,
                Left = -Width / 2 + .018,
                Right = Width / 2 - .018;
            b.Box(Paper * 1.05, Width, Height, .002, .0005);
            b.Box(Hex(0xc8102e), Width, .012, .0025, 0).At(0, Height / 2 - .012, 0);
            var ink = Ink;
            // What is written on the left keeps clear of the widest sum on the right.
            const double Across = Right - Left,
                BesideSums = Across - .065;
            void Line(
                string text,
                double size,
                double x,
                double y,
                TextAlign align,
                FontRole font = FontRole.Mono,
                double within = Across
            ) => InvoiceLines.Add(b.Lettering(ink, text, size, x, y, -.0015, font, align, within: within));
            Line("INVOICE", .022, Left, .12, TextAlign.Left, FontRole.Sign);
            Line("Account", .013, Left, .092, TextAlign.Left);
            double y = .058;
            for (int i = 0; i < 5; i++, y -= .024)
                Line("", .011, Left, y, TextAlign.Left, within: BesideSums);
            y = .058;
            for (int i = 0; i < 5; i++, y -= .024)
                Line(new[] { "41.50", "312.00", "86.25", "2,950.00", "18.75" }[i], .011, Right, y, TextAlign.Right);
            b.Box(ink, Width - .036, .0012, .0022, 0).At(0, -.073, 0);
            Line("", .013, Left, -.092, TextAlign.Left, within: BesideSums);
            Line("3,408.50", .013, Right, -.092, TextAlign.Right);
            b.Lettering(Hex(0xc8102e), "PAID", .03, .05, -.128, -.0015, FontRole.Sign, within: .12).Node.LocalEuler = V(
                0,
                0,
                12
            );
        }
    }

    /// <summary>Things that the vent shows only after Ruby is home again: her crate of supplies by the desk.</summary>
    void Vent(Builder b)
    {
        using (b.Group(-.2, 0, -1.25, yaw: 15))
        using (b.Part(out Supplies))
        {
            using (b.Part(out SuppliesBox))
            {
                b.Box(Hex(0x5a6a3c), .7, .42, .48, .012).At(0, .21, 0);
                b.Box(Cream, .3, .12, .002, .002).At(0, .26, -.242);
                b.Lettering(Ink, "SUPPLIES", .04, 0, .26, -.244, within: .28);
            }
            using (b.Part(out SuppliesLid, 0, .42, .24))
                b.Box(Hex(0x4c5a34), .72, .03, .5, .01).At(0, .015, -.24);
            SuppliesLid.LocalEuler = V(-70, 0, 0);
        }
        Supplies.On = false;
    }

    /// <summary>A map of the world lit from behind, the base marked in red. Gives its face, all in its slot 0.</summary>
    static Node WorldMap(Builder b)
    {
        var sea = Hex(0x1c4a6c).Glowing(1.2);
        var land = Hex(0x8ab890).Glowing(1.4);
        b.Box(Steel * .6, MapWidth + .16, MapHeight + .16, .06, .01);
        b.Box(Ink, MapWidth, MapHeight, .01, 0).At(0, 0, -.031);
        using (b.Part(out var face, z: -.035))
        using (b.Slot(0))
        {
            b.Box(sea, MapWidth, MapHeight, .01, 0);
            var blobs = new (double X, double Y, double W, double H)[]
            {
                (-1.1, .35, .8, .6),
                (-.8, -.35, .35, .7),
                (.1, .45, .5, .45),
                (.25, -.2, .4, .6),
                (.95, .4, 1, .55),
                (1.2, -.5, .45, .3),
            };
            foreach (var (x, y, w, h) in blobs)
                b.Extrude(land, Paths.Rectangle(w, h, .12), .005).At(x, y, -.006);
            for (int i = -3; i <= 3; i++)
                b.Box(sea * 1.4, .006, MapHeight - .05, .002, 0).At(i * MapWidth / 7, 0, -.012);
            b.Disc(Hex(0xff3020).Glowing(4), .04, .01).Turn(-90).At(.62, -.05, -.015);
            return face;
        }
    }

    static Node CallerOnMap(Builder b)
    {
        var shade = Hex(0x0c1018);
        using (b.Part(out var caller, z: -.05))
        {
            b.Box(Hex(0x203848).Glowing(1.3), MapWidth * .6, MapHeight * .8, .005, 0).At(0, 0, 0);
            b.Ball(shade, .3).At(0, .25, -.01);
            b.Extrude(shade, Paths.Mirrored(0, -.1, .3, -.2, .55, -.55, .6, -.72), .01).At(0, 0, -.012);
            using (b.Group(0, -.58, -.02))
                b.Lettering(Hex(0xff5040).Glowing(3), "EDS", .16);
            caller.On = false;
            caller.Snowing(MapWidth * .6, MapHeight * .8, .45);
            return caller;
        }
    }
}
