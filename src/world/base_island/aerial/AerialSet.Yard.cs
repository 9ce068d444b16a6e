namespace Zenmark.World;

// What the climb to the broadcast goes through: the jetpack come down before the electric box, the box's cover and its
// works, the sparks of the live wire, the radar's desk in the hut with its terminal, the gas hose on the hut's wall, and
// up the mast the parted cable and the loose antenna.
public sealed partial class AerialSet
{
    /// <summary>Where the first jetpack lies, nose down in the turf before the electric box.</summary>
    public static readonly Vector3 JetpackOneAt = ElectricBoxAt + V(.7, 0, -.75);

    /// <summary>The radar's desk against the hut's back wall, and the terminal on it, facing the door.</summary>
    public static readonly Vector3 DeskAt = HutAt + V(.1, 0, 1.05),
        TerminalAt = DeskAt + V(-.05, .76, .05);

    /// <summary>The lower platform's joint in the radar's cable, and the antenna on the upper platform's rail.</summary>
    public static readonly Vector3 CableJointAt = MastAt + V(.42, 9.55, -.78),
        AntennaAt = MastAt + V(-.45, MastHeight - 4.5 + 1.35, -.86);

    static readonly Paint Turned = 0x4a3a2c,
        Board = Hex(0x6a5a48),
        Tape = Hex(0x9aa0a4).Glossy(.3),
        Cable = Hex(0x1c1e22).Glossy(.5);

    public Node JetpackOneMover { get; private set; } = null!;
    public Node JetpackOneFlames { get; private set; } = null!;
    public Node JetpackOneButton { get; private set; } = null!;
    public Node HillTurf { get; private set; } = null!;
    public Node HillDent { get; private set; } = null!;

    public Node BoxCover { get; private set; } = null!;
    public Node BoxWorks { get; private set; } = null!;
    public Node BoxBurnt { get; private set; } = null!;
    public Particles BoxZap { get; private set; } = null!;
    public Particles BoxZapExplode { get; private set; } = null!;

    public Lightning GateArcs { get; private set; } = null!;
    public Lightning FenceArcs { get; private set; } = null!;
    public Light GateFlash { get; private set; } = null!;

    public Node GasHose { get; private set; } = null!;
    public CommsTerminal Comms { get; private set; } = null!;
    public Node CardReader { get; private set; } = null!;
    public Node CardLamp { get; private set; } = null!;
    public Node Desk { get; private set; } = null!;

    public Node CableLoose { get; private set; } = null!;
    public Node CableJoined { get; private set; } = null!;
    public Node Antenna { get; private set; } = null!;

    /// <summary>Rings of light that pulse out from the dish as it broadcasts, each seen in turn.</summary>
    public Node Rings { get; private set; } = null!;
    public Node AntennaTaped { get; private set; } = null!;

    void Yard(Builder b)
    {
        JetpackOne(b);
        Arcs(b);
        using (b.Group(HutAt))
            HutInside(b);
        using (b.Part(out var hose, HutAt.X - 1.05, 1.35, HutAt.Z - 1.62))
        {
            GasHoseModel(b);
            GasHose = hose;
        }
        MastFittings(b);
        // Each close-up of the way in has a pool of its own on what it wants done.
        b.CloseUpLight(
            ElectricBoxAt + V(0, 1.3, -.1),
            ElectricBoxAt + V(-.6, 2.3, -1.3),
            .5,
            2.2,
            PortalType.Aerial_ElectricBox,
            PortalType.Aerial_ElectricBoxCloser
        );
        b.CloseUpLight(
            JetpackOneAt + V(0, .3, 0),
            JetpackOneAt + V(-.8, 2, -1.4),
            .6,
            2,
            PortalType.Aerial_JetpackOne,
            PortalType.Aerial_JetpackOneButton
        );
        b.CloseUpLight(
            TerminalAt + V(0, .2, 0),
            TerminalAt + V(-.3, 1.5, -1.1),
            .6,
            2,
            PortalType.Aerial_Comms,
            PortalType.Aerial_CommsScreen,
            PortalType.Aerial_CommsUSBSlot
        );
        using (b.Within(Dish))
        using (b.Shadowless())
        using (b.Part(out var rings, 0, 0, -1.6))
        {
            for (int i = 0; i < 3; i++)
                using (b.Part($"Ring{i}"))
                    b.Hoop(Hex(0x9cf0ff).Glowing(5).Clear(.5), .5, .03).Turn(-90);
            Rings = rings;
        }
        foreach (var ring in Rings.Children)
            ring.On = false;
    }

    /// <summary>The pack on its side in a dent of torn turf, its starter on the belt.</summary>
    void JetpackOne(Builder b)
    {
        using (b.Part(out var turf, JetpackOneAt.X, 0, JetpackOneAt.Z))
        {
            b.GrassTuft(Hex(0x8aa050), .3);
            HillTurf = turf;
        }
        using (b.Part(out var dent, JetpackOneAt.X, .012, JetpackOneAt.Z))
        {
            // Torn earth with a ragged edge, darker where the pack dug in, lumps of it thrown out over the turf
            // between the clods of grass that it tore up.
            var r = b.Random;
            Vector3[] Ragged(double radius, int corners) =>
                [
                    .. Enumerable
                        .Range(0, corners)
                        .Select(i =>
                        {
                            double angle = i * 360.0 / corners + r.Between(-8, 8),
                                reach = radius * r.Between(.78, 1.14);
                            return V(reach * Cos(angle), reach * Sin(angle), 0);
                        }),
                ];
            b.Extrude(Turned, Ragged(.55, 22), .02, .002).Turn(90).At(0, -.002, 0).NoShadow();
            b.Extrude(Turned * .7, Ragged(.3, 14), .02, .002).Turn(90).At(.05, .002, .05).NoShadow();
            for (int i = 0; i < 9; i++)
            {
                double angle = i * 40 + r.Between(-10, 10);
                b.Boulder(b.Vary(Turf * .8, .2), r.Between(.05, .09), r.Between(.04, .07))
                    .At(.62 * Cos(angle), 0, .62 * Sin(angle));
                double between = angle + 20,
                    thrown = r.Between(.5, .85);
                b.Boulder(b.Vary(Turned * .9, .15), r.Between(.03, .055), r.Between(.02, .04))
                    .At(thrown * Cos(between), 0, thrown * Sin(between))
                    .NoShadow();
            }
            HillDent = dent;
        }
        using (b.Part(out var mover, JetpackOneAt.X, .3, JetpackOneAt.Z, yaw: -35, pitch: 0, roll: 72))
        {
            b.Jetpack();
            // The starter that the rig's console worked in the workshop, strapped to the belt for the field.
            // A screwed-on box in a yellow band, its back to the shell and its domed button in a brass collar facing out,
            // where the button's close-up looks down on it, a lamp beside it and its lead into the shell.
            using (b.Group(.26, .05, .12, yaw: -90))
            {
                b.Box(Hex(0x2a3038).Glossy(.4), .12, .1, .05, .01);
                b.Box(Yellow, .124, .02, .052, .002).At(0, .04, 0);
                b.Screws(Steel, .096, .064, -.025, .004);
                b.Ring(Brass, .026, .034, .01, .002).At(0, -.005, -.025);
                using (b.Part(out var button, 0, -.005, -.03))
                {
                    b.Turned(Palette.RedLamp, 16, .025, 0, .025, .01, .019, .019, 0, .022).Turn(-90);
                    JetpackOneButton = button;
                }
                b.Indicator(Palette.AmberLamp, .005, .042, -.028, -.025);
                b.Tube(Ink, .004, V(-.05, -.035, 0), V(-.07, -.05, .03), V(-.075, -.055, .07));
            }
            using (b.Part(out var flames, 0, -.5, .05))
            {
                b.JetpackFlames();
                JetpackOneFlames = flames;
            }
            JetpackOneFlames.On = false;
            JetpackOneMover = mover;
        }
    }

    /// <summary>The arcs that crawl over the gate and the fence beside it, and the blue flash they throw.</summary>
    void Arcs(Builder b)
    {
        Lightning Field(string name, Vector3 at, double width, double height) =>
            b.Mark(at.X, at.Y, at.Z, name: name)
                .Add(
                    new Lightning
                    {
                        Size = Space.Metres(width, height, .1),
                        Bolts = 6,
                        Width = .06f,
                        Enabled = false,
                    }
                );
        GateArcs = Field("GateArcs", V(GateAt.X, 1.2, GateAt.Z - .02), 2, 1.8);
        FenceArcs = Field("FenceArcs", V(GateAt.X + 3.5, 1.2, FenceFront - .02), 4.5, 1.6);
        var flash = b.Mark(GateAt.X, 1.6, GateAt.Z - .6, name: "GateFlash");
        GateFlash = flash.Add(
            new Light
            {
                Colour = Hex(0x9cc8ff).Colour,
                Intensity = 0,
                Range = 8,
                Enabled = false,
            }
        );
    }

    /// <summary>Inside the hut: a plank floor, a lamp, the radar's desk with its terminal and card reader, and a rack.</summary>
    void HutInside(Builder b)
    {
        b.Box(Board, 2.8, .02, 2.6, .004).At(0, .11, 0).NoShadow();
        b.Box(Hex(0xd8d0c0), 2.8, .02, 2.6, .004).At(0, 2.58, 0);
        b.Bulb(Palette.Lamplight, 1.4, 3.5, V(0, 2.3, .3));
        using (b.Group(0, 2.45, .3))
        {
            b.Disc(Hex(0x3a4a40), .18, .08, .01, 14);
            b.Ball(Hex(0xffe8b0).Glowing(3), .06).At(0, -.06, 0);
        }
        using (b.Part(out var desk, DeskAt.X - HutAt.X, 0, DeskAt.Z - HutAt.Z))
        {
            using (b.Prop("RadarDesk"))
            {
                b.Box(Hex(0x5a6a70).Glossy(.4).As(Finish.Metal), 1.5, .04, .62, .006).At(0, .74, 0);
                foreach (int side in Props.Sides)
                    b.Box(Hex(0x4a565c).Glossy(.4).As(Finish.Metal), .04, .72, .58, .006).At(side * .72, .38, 0);
                b.Box(Hex(0x4a565c), 1.42, .5, .02, .004).At(0, .45, .29);
            }
            // Papers, a mug and the log book the keeper of the mast never kept.
            b.Box(Cream, .21, .003, .29, 0).At(-.52, .762, -.1).Turn(y: 12);
            // The top sheet is a log ruled in columns, its first rows ticked off.
            using (b.Group(-.52, .7637, -.1, yaw: 12))
            {
                for (int row = 0; row < 7; row++)
                    b.Box(Ink * 1.6, .18, .0006, .003, 0).At(0, 0, .11 - row * .035).NoShadow();
                foreach (double x in new[] { -.04, .05 })
                    b.Box(Ink * 1.6, .003, .0006, .24, 0).At(x, 0, -.005).NoShadow();
                for (int row = 0; row < 3; row++)
                    b.Box(Hex(0x2c4c8c), .02, .0008, .004, 0).Turn(y: 35).At(.07, 0, .092 - row * .035).NoShadow();
            }
            b.Box(Hex(0x7a2c24), .18, .025, .25, .004).At(-.5, .775, .14).Turn(y: -6);
            b.Lathe(Hex(0xd8d0c4).Glossy(.6), 14, .035, 0, .04, .09, .038, .095).At(.55, .76, -.12);
            Desk = desk;
        }
        // Pinned to the wall over the desk, the dish's pattern: rings round its aim and the lobe it throws. It is the
        // wall's, not the desk's, so that the desk's box keeps to the desk.
        using (b.Group(DeskAt - HutAt + V(-.64, 1.28, .346)))
        {
            b.Box(Cream * .95, .32, .24, .003, 0).NoShadow();
            for (int ring = 1; ring <= 3; ring++)
                b.Hoop(Ink * 1.6, ring * .032, .0012, 24, 3).Turn(90).At(-.06, 0, -.002).NoShadow();
            b.Tube(
                Red * .9,
                .002,
                Paths.Rounded([
                    V(-.06, 0, -.003),
                    V(.02, .035, -.003),
                    V(.12, .02, -.003),
                    V(.14, 0, -.003),
                    V(.12, -.02, -.003),
                    V(.02, -.035, -.003),
                    V(-.06, 0, -.003),
                ])
            );
            foreach (int side in Props.Sides)
                b.Ball(Red.Glossy(.6), .008).At(side * .14, .1, -.006);
        }
        using (b.Group(TerminalAt - HutAt))
            Comms = new CommsTerminal(b);
        using (
            b.Part(out var reader, TerminalAt.X - HutAt.X + .43, TerminalAt.Y, TerminalAt.Z - HutAt.Z - .1, yaw: -15)
        )
        {
            b.Box(Hex(0x2c3034).Glossy(.4), .1, .16, .06, .01).At(0, .08, 0);
            b.Box(Ink, .006, .11, .04, 0).At(0, .12, -.0);
            b.Box(Hex(0x1a1c20), .07, .03, .002, 0).At(0, .04, -.031);
            using (b.Part(out var lamp, 0, .145, -.031))
            {
                b.Ball(Hex(0x30e060).Glowing(3), .008);
                CardLamp = lamp;
            }
            CardReader = reader;
        }
        // A rack of radio sets on the west wall, their dials lit.
        using (b.Group(-1.25, 0, .4, yaw: 90))
        using (b.Prop("RadioRack"))
        {
            b.Box(Hex(0x3a4044).Glossy(.4).As(Finish.Metal), .9, 1.6, .4, .01).At(0, .8, 0);
            for (int shelf = 0; shelf < 3; shelf++)
            {
                double y = .4 + shelf * .45;
                b.Box(Hex(0x5c5248), .8, .3, .02, .01).At(0, y, -.2);
                b.Indicator(AmberLamp, .012, -.3, y + .08, -.21);
                b.Indicator(Palette.GreenLamp, .01, -.25, y + .08, -.21);
                using (b.Group(.2, y, -.215))
                    b.Gauge(.05);
            }
        }
    }

    /// <summary>A coil of orange gas hose hung on a hook, its brass union at the end.</summary>
    static void GasHoseModel(Builder b)
    {
        b.Box(Steel, .03, .1, .03, .004).At(0, .08, .02);
        var orange = Hex(0xd8642c).Glossy(.4);
        for (int turn = 0; turn < 4; turn++)
            b.Hoop(orange * (turn % 2 == 0 ? 1 : .9), .16 + turn * .008, .014)
                .At(0, -.08 - turn * .01, -.01 - turn * .012);
        b.Tube(orange, .014, V(.15, -.15, -.05), V(.2, -.4, -.08), V(.18, -.55, -.06));
        b.Disc(Brass, .02, .06, .004, 10).At(.18, -.6, -.06);
    }

    /// <summary>
    /// The radar cable's joint on the lower platform, both ways, and the antenna on the upper rail, both ways: parts of
    /// the mast, which go down with it.
    /// </summary>
    void MastFittings(Builder b)
    {
        using var onMast = b.Within(Mast);
        using (b.Group(CableJointAt - MastAt))
        {
            // The socket on the leg, with the cable up to the dish out of it.
            b.Box(Grey, .12, .14, .08, .01).At(0, .07, 0);
            b.Box(Yellow, .124, .03, .082, .002).At(0, .11, 0);
            b.Tube(Cable, .02, V(0, .14, .02), V(-.05, .6, .12), V(-.2, 4.8, .4));
            using (b.Part(out var loose))
            {
                // The cable from below, its plug swinging clear of the socket in the wind.
                b.Tube(Cable, .02, V(.05, -9.5, -.2), V(.05, -.7, -.05), V(.12, -.42, -.1), V(.16, -.3, -.12));
                Plug(b, V(.16, -.28, -.12), 20);
                CableLoose = loose;
            }
            using (b.Part(out var joined))
            {
                b.Tube(Cable, .02, V(.05, -9.5, -.2), V(.05, -.7, -.05), V(.01, -.2, -.01), V(0, -.06, 0));
                Plug(b, V(0, -.04, 0), 0);
                CableJoined = joined;
            }
        }
        // A short post off the rail carries the antenna's hinge.
        b.Rod(Post, .02, AntennaAt - MastAt + V(0, -.45, 0), AntennaAt - MastAt);
        using (b.Group(AntennaAt - MastAt, yaw: 90))
        {
            b.Box(Grey, .08, .1, .06, .008);
            using (b.Part(out var loose, -.03, .05, 0, pitch: 75))
            {
                AntennaModel(b);
                Antenna = loose;
            }
            using (b.Part(out var taped, -.03, .05, 0))
            {
                AntennaModel(b);
                foreach (double y in new[] { .02, .07 })
                    b.Disc(Tape, .022, .035, .002, 12).At(0, y, 0);
                AntennaTaped = taped;
            }
        }
    }

    /// <summary>A short whip with two crossbars, hinged at its foot.</summary>
    static void AntennaModel(Builder b)
    {
        b.Disc(Grey * .8, .025, .1, .004, 10);
        b.Rod(MastWhite, .014, V(0, .1, 0), V(0, .9, 0));
        foreach (double y in new[] { .45, .7 })
            b.Rod(MastRed, .009, V(-.18, y, 0), V(.18, y, 0));
        b.Ball(Palette.RedLamp, .02).At(0, .92, 0);
    }

    /// <summary>The cable's plug, its orange collar uppermost, tipped by so many degrees as it hangs.</summary>
    static void Plug(Builder b, Vector3 at, double tip)
    {
        using (b.Group(at, roll: tip))
        {
            b.Disc(Hex(0x8a8e92).Glossy(.6).As(Finish.Metal), .032, .09, .004, 12).At(0, -.02, 0);
            b.Disc(Orange, .036, .025, .004, 12).At(0, .055, 0);
        }
    }
}
