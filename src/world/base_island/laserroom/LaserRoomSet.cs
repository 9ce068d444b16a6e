namespace Zenmark.World;

/// <summary>
/// A dark round chamber of steel panels behind the lair's lobby. Red beams cross over a pad in the middle of the floor,
/// where a faceted box sits with a key on its lid; the keypad that stops them stands by the door. Solved, a turbine in
/// the ceiling spins up, turquoise light pours down onto the pad and the box floats up into it.
/// </summary>
public sealed partial class LaserRoomSet : Set
{
    public const double Radius = 4.2,
        Height = 3.9,
        PadRadius = 1.05,
        PadTop = .14,
        PostRing = 1.55;

    public static readonly Vector3 KeypadAt = V(1.75, 0, -1.6),
        BoxRaised = V(0, 1.3, 0),
        BoxLowered = V(0, PadTop + .2, 0),
        KeyRaised = V(0, 1.98, 0),
        KeyLowered = V(.02, PadTop + .45, -.02);

    /// <summary>Just inside the door, the pad ahead and the keypad to the right.</summary>
    public static readonly Shot FromTheDoor = new(V(-.35, 1.62, -3.65), V(.6, .85, .6), 60);

    static readonly Paint Panel = Hex(0x262a34).Glossy(.45).As(Finish.Metal),
        PanelDark = Hex(0x1c1e26).Glossy(.4).As(Finish.Metal),
        Rib = Hex(0x3a404c).Glossy(.5).As(Finish.Metal),
        FloorPlate = Hex(0x2a2c34).Glossy(.6).As(Finish.Metal),
        PadSteel = Hex(0x4a505c).Glossy(.6).As(Finish.Metal),
        Turquoise = Hex(0x40f0e0),
        BeamRed = Hex(0xff2418);

    public Node Door = null!,
        Keypad = null!,
        KeypadHousing = null!,
        Speaker = null!,
        Pad = null!,
        Lasers = null!,
        Posts = null!,
        LightBeams = null!,
        LightStrips = null!,
        Turbine = null!,
        TurbineHousing = null!,
        Box = null!,
        BoxBody = null!,
        BoxLid = null!,
        BoxRest = null!,
        KeyRest = null!,
        HeartsKey = null!,
        SubPass = null!,
        Crate = null!,
        Console = null!;

    /// <summary>In the order of the keypad's numbers: rows of blank keys 1 0 2, 4 5 3 and 6 7 8 from the top.</summary>
    public readonly Node[] Keys = new Node[9];

    /// <summary>The five sockets' stones, lit one by one as the gems go in.</summary>
    public readonly Node[] Gems = new Node[5];

    public Particles PadMotes = null!;
    public readonly List<Light> SolvedLights = [];

    public LaserRoomSet()
        : base(Moods.Dark with { Above = Hex(0x8c6878).Linear(.4), Below = Hex(0x504058).Linear(.34) })
    {
        using var b = Build();
        b.Seed(70);
        Shell(b);
        FloorPad(b);
        LaserPosts(b);
        Beams(b);
        Ceiling(b);
        ScifiBox(b);
        KeypadConsole(b);
        Furnish(b);
        Lights(b);
    }

    /// <summary>A point on the wall's face at a bearing, 0 being straight ahead of the door.</summary>
    public static Vector3 OnWall(double degrees, double y, double inset = 0) =>
        V(Sin(degrees) * (Radius - inset), y, Cos(degrees) * (Radius - inset));

    static double Sin(double degrees) => Math.Sin(double.DegreesToRadians(degrees));

    static double Cos(double degrees) => Math.Cos(double.DegreesToRadians(degrees));

    const int WallPanels = 28;

    /// <summary>Floor plates in rings, a wall of steel panels between ribs, and a door of the same steel behind the viewer.</summary>
    void Shell(Builder b)
    {
        b.Disc(FloorPlate, Radius + .05, .02, 0, 56).At(0, -.02, 0);
        b.Hoop(PanelDark, PadRadius + .35, .012).At(0, 0, 0).NoShadow();
        // The outer rings are lines of dim light let into the plates, so that the floor reads beyond the beams' glow.
        foreach (double ring in new[] { 2.4, 3.4 })
            b.Hoop((Turquoise * .6).Glowing(.8), ring, .01, sides: 96, section: 4).At(0, 0, 0).NoShadow();
        for (int i = 0; i < 16; i++)
        {
            double bearing = i * 22.5 + 11.25;
            var from = V(Sin(bearing), 0, Cos(bearing));
            b.Rod(PanelDark, .008, from * (float)(PadRadius + .35), from * (float)(Radius - .05)).NoShadow();
        }
        // A hazard ring round the pad, where the beams begin.
        for (int i = 0; i < 24; i++)
        {
            double bearing = i * 15;
            using (b.Group(V(Sin(bearing), 0, Cos(bearing)) * (float)(PadRadius + .2), yaw: bearing))
                b.Box(i % 2 == 0 ? Mustard * .8 : Ink, .24, .006, .12, .002).At(0, .003, 0).NoShadow();
        }

        double each = 360.0 / WallPanels,
            width = 2 * Math.PI * Radius / WallPanels + .02;
        for (int i = 0; i < WallPanels; i++)
        {
            double bearing = i * each;
            if (Math.Abs(Maths.Wrap((float)bearing, 360) - 180) < each / 2)
                continue;
            using (b.Group(OnWall(bearing, 0), yaw: bearing))
            {
                b.Box(i % 2 == 0 ? Panel : PanelDark, width, Height, .06, .01).At(0, Height / 2, .03);
                b.Box(Rib, .08, Height, .08, .012).At(width / 2, Height / 2, -.01);
                // A recessed band at eye height, and a bolted plinth.
                b.Box(PanelDark * .8, width - .12, .32, .02, .006).At(0, 1.55, -.01);
                b.Box(Rib * .8, width, .22, .05, .008).At(0, .11, -.01);
                b.Screws(Gunmetal, width - .16, .26, -.02, .008);
            }
        }
        using (b.Part(out Door, OnWall(180, 0, .02).X, 0, OnWall(180, 0, .02).Z, yaw: 180))
        {
            b.DoorFrame(Gunmetal, 1.3, 2.4);
            b.Box(Panel, 1.3, 2.4, .07, .012).At(0, 1.2, .02);
            using (b.Group(0, 1.2, -.02))
                b.HazardStripes(.9, .1);
            foreach (double y in new[] { .5, 1.9 })
                b.Box(Rib, 1.2, .05, .03, .008).At(0, y, -.02);
            b.Box(PanelDark, width * 2.2, Height - 2.4, .06, .01).At(0, (Height + 2.4) / 2, .03);
        }
    }

    /// <summary>The raised pad in the middle of the floor, its rim of light dimmed while the beams are on.</summary>
    void FloorPad(Builder b)
    {
        using (b.Part(out Pad))
        {
            using (b.Slot(0))
            {
                b.Disc(PadSteel, PadRadius, PadTop, .02, 48);
                b.Disc(PadSteel * .8, PadRadius * .72, .012, .004, 48).At(0, PadTop, 0);
                b.Disc(Gunmetal, .22, .03, .006).At(0, PadTop + .012, 0);
                for (int i = 0; i < 6; i++)
                {
                    double bearing = i * 60 + 30;
                    using (b.Group(V(Sin(bearing), 0, Cos(bearing)) * .5f + V(0, PadTop + .012, 0), yaw: bearing))
                        b.Box(PanelDark, .05, .008, .28, .002).NoShadow();
                }
            }
            using (b.Slot(1))
            {
                b.Hoop(Turquoise.Glowing(2), PadRadius - .07, .016).At(0, PadTop, 0).NoShadow();
                b.Hoop(Turquoise.Glowing(2), .3, .012).At(0, PadTop + .02, 0).NoShadow();
            }
        }
        using (b.Group(0, PadTop + .05, 0))
            PadMotes = b.Motes(Turquoise, PadRadius * 1.5, 1.8);
    }

    /// <summary>A dark server rack and a cable drum along the wall, a warning plate by the door, pipes round the top.</summary>
    void Furnish(Builder b)
    {
        foreach (var (bearing, name) in new[] { (-38.0, "Rack"), (38.0, "Rack") })
            using (b.Group(OnWall(bearing, 0, .45), yaw: bearing))
            using (b.Prop(name))
            {
                b.Box(PanelDark, .7, 2, .6, .02).At(0, 1, 0);
                b.Box(Ink, .6, 1.8, .02, .004).At(0, 1.02, -.3);
                for (int row = 0; row < 9; row++)
                {
                    b.Box(Rib * .7, .56, .14, .02, .004).At(0, .25 + row * .19, -.31);
                    b.Box((row % 3 == 0 ? Turquoise : Hex(0xffa040)).Glowing(2), .02, .012, .01, .002)
                        .At(-.22 + row % 4 * .03, .25 + row * .19, -.325)
                        .NoShadow();
                }
            }
        using (b.Group(OnWall(-110, 0, .55), yaw: -110))
        using (b.Prop("CableDrum"))
        {
            b.Disc(Rust, .4, .05).Turn(0, 0, 90).At(-.25, .4, 0);
            b.Disc(Rust, .4, .05).Turn(0, 0, 90).At(.25, .4, 0);
            b.Disc(Ink, .26, .5).Turn(0, 0, 90).At(-.25, .4, 0);
            b.Crate(Hex(0x5a5040), .6, .45, .5);
        }
        // A steel-cornered flight case on the floor past the keypad, a coil of cable and a torch left on its lid.
        using (b.Group(OnWall(68, 0, .75), yaw: 68))
        using (b.Prop("FlightCase"))
        {
            b.Box(Hex(0x3a4452).Glossy(.5), .9, .5, .5, .02).At(0, .25, 0);
            b.Box(Gunmetal, .92, .03, .52, .006).At(0, .33, 0);
            foreach (int x in Props.Sides)
            foreach (int z in Props.Sides)
            {
                b.Box(Steel, .06, .06, .06, .01).At(x * .44, .47, z * .24);
                b.Box(Steel, .06, .06, .06, .01).At(x * .44, .03, z * .24);
            }
            foreach (int x in Props.Sides)
                b.Box(Steel, .1, .03, .012, .004).At(x * .22, .33, -.26);
            b.Box(Mustard, .24, .08, .004, .002).At(0, .18, -.252);
            b.Hoop(Ink, .14, .018, 24, 6).At(-.15, .515, .02);
            b.Hoop(Ink, .11, .018, 24, 6).At(-.16, .53, .03);
            b.Rod(Hex(0xc03020).Glossy(.6), .022, V(.15, .525, .05), V(.34, .525, -.04));
            b.Disc(Hex(0xfff0c0).Glowing(1.2), .02, .005).Turn(0, 0, 90).At(.345, .525, -.042);
        }
        using (b.Group(OnWall(-155, 1.55, .07), yaw: -155))
        using (b.Prop("WarningPlate"))
        {
            b.Box(Mustard, .36, .36, .01, .004);
            b.Sign(Ink, Sign.Lightning, .24, 0, 0, -.006);
        }
        // Two pipes run round under the ceiling.
        foreach (double y in new[] { Height - .35, Height - .5 })
        {
            var ring = Enumerable
                .Range(0, 49)
                .Select(i => OnWall(i * 7.5 - 180, y, .12))
                .Where(point => point.Z > -Radius + .9)
                .ToArray();
            b.Rod(Gunmetal * .8, .045, ring).NoShadow();
        }
    }

    static readonly Paint Rust = Hex(0x8c4a30);

    void Lights(Builder b)
    {
        // Armed: red light off the posts, and a cold wash from the door.
        b.Spot(Hex(0xff4030), 3.2, 6, V(0, Height - .3, -1.2), V(0, 0, .3), 50, .15, shadow: true);
        b.Bulb(Hex(0x8090c0), .6, 5, V(-.3, 2.6, -3.2));
        b.Pool(KeypadAt + V(0, 1.15, 0), KeypadAt + V(-.9, 2.4, -.8), .45, 2.4, Hex(0xffd8b8));
        b.CloseUpLight(KeypadAt + V(0, 1.1, 0), KeypadAt + V(-.6, 1.9, -.7), .35, 2.2, PortalType.LaserRoom_Keypad);
        // Past the keys in its close-up lie the floor and the case along the wall: a wide, dim wash keeps them from black.
        b.CloseUpLight(
            Hex(0xc8b0c8),
            KeypadAt + V(.9, 0, .9),
            KeypadAt + V(-.7, 2.6, -.6),
            1.6,
            5,
            PortalType.LaserRoom_Keypad
        );
        b.CloseUpLight(BoxRaised, BoxRaised + V(-.4, 1.3, -1.2), .6, 2.4, PortalType.LaserRoom_ScifiBox);
        // Solved: white from the turbine onto the pad, and turquoise round the walls.
        using (b.Part("SolvedLights"))
        {
            foreach (
                var light in new[]
                {
                    b.Spot(Hex(0xe8fcff), 5, 7, V(0, Height - .2, 0), V(0, 0, 0), 42, .3, shadow: true),
                    b.Spot(Turquoise, 2.4, 7, V(0, Height - .4, -.6), V(0, 1.2, 3.5), 70, .4),
                    b.Spot(Turquoise, 2.4, 7, V(0, Height - .4, .6), V(0, 1.2, -3.5), 70, .4),
                    b.Bulb(Hex(0xd0f8ff), 1.2, 6, V(0, 2.4, -2.2)),
                }
            )
                if (light is not null)
                    SolvedLights.Add(light);
        }
    }
}
