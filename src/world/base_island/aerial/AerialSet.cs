namespace Zenmark.World;

/// <summary>
/// The hilltop above the base in the late sun, high over the sea: a red and white radar mast with its dish, a hut and a
/// container inside a chain fence, the outpost's terminal in its weather hood and a supply box outside it, and pines and
/// long grass that the wind from the west bends. The compound's gate faces the way up, at z = 4; the plateau is at y = 0
/// and the sea far below.
/// </summary>
public sealed partial class AerialSet : Set
{
    public static readonly Vector3 GateAt = V(4.2, 0, FenceFront),
        MastAt = V(5.2, 0, 10.2),
        HutAt = V(8.6, 0, 8.8),
        ContainerAt = V(1.4, 0, 10.8),
        ElectricBoxAt = V(6.4, 0, FenceFront - .35),
        OutpostAt = V(-2.9, 0, 1.6),
        SupplyBoxAt = V(-5.3, 0, 2.2),
        CrashAt = V(2.3, 0, 2.6);

    /// <summary>The terminal's screen, facing the way up.</summary>
    public static Vector3 ScreenAt => OutpostAt + V(0, TerminalHeight, -.18) + OutpostTerminal.ScreenAt;

    public const double FenceLeft = -1.2,
        FenceRight = 11.2,
        FenceFront = 4,
        FenceBack = 14,
        FenceHeight = 2.2,
        MastHeight = 18,
        TerminalHeight = 1.28;

    /// <summary>From the end of the path, at the lip of the plateau.</summary>
    public static Shot Arrival => new(V(-9.5, Height(-9.5, -13.5) + 1.6, -13.5), V(2.5, 4, 8), 52);

    /// <summary>Before the compound, with the terminal and the supply box on the left of the gate.</summary>
    public static readonly Shot MidShot = new(V(-4.6, 1.6, -6.2), V(.6, 2.1, 4.4), 56);

    public static readonly Shot OutpostView = new(OutpostAt + V(-1.15, 1.7, -2.15), OutpostAt + V(-.05, 1.15, 0), 40),
        SupplyBoxView = new(SupplyBoxAt + V(.3, 1.5, -1.4), SupplyBoxAt + V(-.04, .3, .05), 40);

    static readonly Paint Turf = 0x4f7a4a,
        Dry = 0x9a8c58,
        Rock = 0x5a6270,
        Earth = 0x6a5444,
        Concrete = 0xa8a096,
        MastRed = Hex(0xd23a2c).Glossy(.5),
        MastWhite = Hex(0xe8e2d8).Glossy(.5),
        Wire = Hex(0x9aa4a8).Glossy(.6).As(Finish.Metal),
        Olive = Hex(0x5c6a3a).Glossy(.35),
        PineLeaf = 0x2e5a3c,
        Blade = 0x8aa050;

    /// <summary>The part that holds the trees and grass that the wind bends.</summary>
    public readonly Node Trees;

    /// <summary>The far sky of the arrival's view, and the nearer rig of clouds seen from every close-up.</summary>
    public readonly Node SkyFirstView,
        SkyEverythingElse;

    public readonly Particles WindParticles;

    public readonly OutpostTerminal Outpost;
    public readonly Node OutpostHood,
        Mast,
        Dish,
        Fence,
        Gate,
        ElectricBox,
        Hut,
        HutDoor,
        Container;

    public readonly Node SupplyBox,
        SupplyLid,
        SupplyHasp,
        BlueprintPiece,
        PadlockKey,
        CrowbarLeft,
        PinnedBlueprint;

    public readonly WorldText SupplyStencil,
        HutSign;

    public AerialSet()
        : base(
            Moods.DuskOutside.Facing(-80).Over(V(1, 3, 5), 36) with
            {
                Key = Heading(-112, 19),
                KeyColour = Hex(0xffb478).Linear(2),
                Above = Hex(0x8aa0d8).Linear(.62),
                Fog = .0011f,
            }
        )
    {
        using var b = Build();
        b.Seed(57);
        Hilltop(b);
        Field(b);
        // What the wind moves casts no shadow, or every gust would have the ground about it drawn again.
        using (b.Part(out Trees))
        using (b.Shadowless())
            Wind(b);

        using (b.Part(out SkyFirstView))
            FarSky(b);
        using (b.Part(out SkyEverythingElse, 0, 0, 0))
            NearSky(b);
        using (b.Group(MastAt.X, MastHeight - 4, MastAt.Z))
            WindParticles = b.Gusts(24, 8, 10);

        Compound(b, out Fence, out Gate, out ElectricBox, out Hut, out HutDoor, out Container, out HutSign);
        using (b.Part(out Mast, MastAt.X, 0, MastAt.Z))
            Dish = RadarMast(b);

        using (b.Part(out OutpostHood, OutpostAt.X, 0, OutpostAt.Z, yaw: 0))
            Outpost = Kiosk(b);
        using (b.Part(out SupplyBox, SupplyBoxAt.X, 0, SupplyBoxAt.Z, yaw: 14))
            (SupplyLid, SupplyHasp, BlueprintPiece, PadlockKey, CrowbarLeft, SupplyStencil) = Supplies(b);

        using (b.Part(out PinnedBlueprint, CrashAt.X, .03, CrashAt.Z, yaw: 30, pitch: 88))
            World.BlueprintPiece.Model(b, 12);
        Crash(b);
        Yard(b);
        Lights(b);
        // Last, so that their dice leave those of all the rest as they fell.
        Trodden(b);
        Rises(b);
        Horizon(b, SkyFirstView);
        Verge(b);
    }

    /// <summary>The plateau and the hillsides that fall away from it to the sea, with rocks and a worn track.</summary>
    static void Hilltop(Builder b)
    {
        var r = b.Random;
        // The rises are modelled finer, in their own pieces over this one.
        b.Ground(Dry * .7, 240, 240, 2, Lay).Fade(Turf);
        // The worn track up from the path's end to the gate, and a gravel apron before it. It is sampled often along
        // its length, so that it follows the ground down over the lip rather than cutting under the turf there.
        b.Sheet(Earth.Mix(Turf, .6), 28, 2, WayUp).NoShadow();
        // Beaten bare down its middle, with stones kicked out to its edges.
        b.Sheet(
                Earth.Mix(Dry, .3).Mix(Turf, .2),
                56,
                2,
                (u, v) =>
                {
                    double from = .34 + .06 * Math.Sin(u * 23),
                        to = .66 + .06 * Math.Sin(u * 31 + 1);
                    return WayUp(u, double.Lerp(from, to, v)) + V(0, .006, 0);
                }
            )
            .NoShadow();
        for (int i = 0; i < 22; i++)
            b.Boulder(b.Vary(Stone, .2), r.Between(.04, .1), r.Between(.03, .07))
                .At(WayUp(r.Between(.04, .96), r.Pick(-.05, 1.05)))
                .NoShadow();
        // Rope and posts along the last of the way up, where the path comes over the lip.
        var posts = RopePosts;
        foreach (var post in posts)
            b.Taper(Oak * .7, .06, .05, post, post + V(0, .95, 0));
        foreach (var (from, to) in posts.Zip(posts[1..]))
            b.Tube(Hex(0xb8a070), .015, Paths.Sag(from + V(0, .85, 0), to + V(0, .85, 0), .12));
        b.Patch(Hex(0x8c8272), Paths.Rectangle(15, 3.6)).Turn(90).At(4.6, .025, 2.4);
        using (b.Group(4.6, .03, 2.4))
            b.Pebbles(Stone, 14, 3.2, 60, .05);
        // Outcrops at the lip, lit on their western faces, and an old slab of grey gritstone near the rope, whose moss
        // lies on its crown (see Verge).
        foreach (
            var (x, z, radius, height, slab) in new[]
            {
                (-18, 4, 2.2, 1.6, false),
                (-16.5, 9, 1.4, 1.1, false),
                (21.5, -1, 1.8, 1.4, false),
                (-3.5, -10, .7, .5, true),
                (18, 24, 2.4, 2, false),
            }
        )
        {
            var outcrop = b.Vary(slab ? Gritstone : Rock, .12);
            b.Boulder(outcrop, radius, height)
                .At(x, Footing(x, z, radius) - .2, z)
                .Fade(slab ? outcrop * 1.12 : outcrop)
                .Top(slab ? outcrop * 1.12 : Turf);
        }
        for (int i = 0; i < 26; i++)
        {
            double angle = r.Between(0, 360),
                distance = r.Between(13, 30);
            double x = Top.X + distance * Sin(angle),
                z = Top.Z + distance * Cos(angle);
            var paint = b.Vary(Rock * .9, .15);
            double radius = r.Between(.15, .45);
            b.Boulder(paint, radius, r.Between(.12, .35)).At(x, Footing(x, z, radius) - .05, z);
        }

        // Far below: the sea, the island's coast and the lighthouse's island on the horizon.
        using (b.Shadowless())
        using (b.Group(y: -62))
        {
            b.Sea(0x1c5c80);
            foreach (
                var (x, z, radius, height) in new[]
                {
                    (-150, 60, 30, 42),
                    (-190, 220, 40, 50),
                    (120, 260, 36, 56),
                    (210, 120, 24, 34),
                    (-60, 420, 60, 70),
                }
            )
                b.Cliff(0x8a7ca6, 0x587a5c, x, z, radius, height, 4);
            using (b.Group(-430, 2, 520))
                b.DistantLighthouse();
        }
    }

    /// <summary>
    /// A point of the worn track's surface, from the lip where the path comes up at 0 to the apron before the gate at 1,
    /// and across it from its left edge at 0 to its right at 1.
    /// </summary>
    public static Vector3 WayUp(double along, double across)
    {
        double z = -15 + along * 18.5,
            x = -9.5 + (z + 15) * .5 + Math.Sin(along * 3) * .8 + (across - .5) * (.9 + along * .5);
        return V(x, Height(x, z) + .04, z);
    }

    /// <summary>The feet of the posts that carry the rope along the left of the way up, from the lip.</summary>
    static Vector3[] RopePosts => [.. new[] { 0.1, .22, .34, .46 }.Select(u => WayUp(u, 0) + V(-2.2, -.05, 0))];

    /// <summary>The middle of the plateau, and how far it runs flat before the hill falls away on every side.</summary>
    static Vector3 Top => V(4.5, 0, 8.5);

    const double PlateauRadius = 24;

    const double FarGrassMetres = 16;

    /// <summary>
    /// Low rises on the plateau, as (x, z, radius, height): two near the lip on either hand, one by the old fence line
    /// and two beside the way up. They never meet, and each keeps clear of the compound, the terminal and the supply
    /// box, where the ground stays flat, and of the eye of every view that stands on the turf.
    /// </summary>
    static readonly (double X, double Z, double Radius, double Rise)[] Swells =
    [
        (-12.5, 10.5, 6.5, 1.6),
        (-11.5, -1.5, 4.2, .8),
        (10.5, -5.5, 5.2, 1.1),
        (20, 2.5, 6.5, 1.5),
        (-1.5, -9.5, 3.4, .5),
    ];

    /// <summary>The height of the hill: flat over the plateau but for its rises, then falling ever more steeply, rippled as it goes.</summary>
    public static double Height(double x, double z) => Lay(x, z) + Rise(x, z);

    /// <summary>The lie of the hill without its rises: flat over the plateau, then falling away.</summary>
    static double Lay(double x, double z)
    {
        double fromTop = Math.Max(0, Math.Sqrt(Math.Pow(x - Top.X, 2) + Math.Pow((z - Top.Z) * .9, 2)) - PlateauRadius);
        double ripple = Math.Sin(x * .21) * Math.Cos(z * .17) * .6;
        return Math.Max(-66, -Math.Pow(fromTop, 1.35) * .36 + ripple * Math.Min(1, fromTop / 5));
    }

    /// <summary>How far the rises lift the ground above the lie of the hill.</summary>
    static double Rise(double x, double z)
    {
        double rises = 0;
        foreach (var (sx, sz, radius, rise) in Swells)
        {
            double near = 1 - (Math.Pow(x - sx, 2) + Math.Pow(z - sz, 2)) / (radius * radius);
            if (near > 0)
                rises += rise * near * near;
        }
        return rises;
    }

    /// <summary>The lowest ground under a stone of that radius, where it sits with no edge in the air on a slope.</summary>
    static double Footing(double x, double z, double radius) =>
        new[] { (0.0, 0.0), (1, 0), (-1, 0), (0, 1), (0, -1) }.Min(d =>
            Height(x + d.Item1 * radius * .8, z + d.Item2 * radius * .8)
        );

    /// <summary>
    /// Pines grown lopsided on the lip, which the wind bends, and tufts of long grass across the plateau, combed by it.
    /// Only the tufts well away from the arrival's eye bend: near ones fill so much of its picture that, moving, they would
    /// have the view drawn too seldom at rest for the pines' sway to be seen.
    /// </summary>
    static void Wind(Builder b)
    {
        var r = b.Random;
        foreach (
            var (x, y, z, height) in new[]
            {
                (-17.5, -.2, -5.0, 6.4),
                (-20.0, -.2, 2.5, 5.2),
                (-16.0, -.2, 16.0, 7.0),
                (19.0, -.2, -9.0, 5.6),
                (24.0, -.2, 5.0, 6.8),
                (21.5, -.2, 22.5, 5.8),
                (-5.0, -.2, 26.0, 6.2),
            }
        )
            using (b.WindBent(out _, x, Height(x, z) + y, z, yaw: r.Between(-30, 30)))
                b.WindPine(PineLeaf, height);

        foreach (
            var (x, z) in new[]
            {
                (-8.0, -10.0),
                (-6.5, -6.0),
                (-10.5, -6.5),
                (-4.2, -2.2),
                (-7.5, 2.5),
                (-1.5, -4.5),
                (8.5, -3.0),
                (11.5, 1.5),
                (-9.5, 9.5),
                (12.5, 12.0),
                (-3.5, 6.5),
                (1.8, -8.5),
            }
        )
        {
            bool far = Vector3.Distance(V(x, 0, z), Arrival.Eye with { Y = 0 }) > FarGrassMetres;
            using (far ? b.WindBent(out _, x, Height(x, z), z, grass: true) : b.Group(x, Height(x, z), z))
                b.WindGrass(b.Vary(Blade, .15), r.Between(.4, .65), 4, .45);
        }
    }

    /// <summary>Banks of cloud low over the sea, gold underneath, as the arrival shows them.</summary>
    static void FarSky(Builder b)
    {
        foreach (
            var (bearing, elevation, length) in new[]
            {
                (-70.0, 4.5, 230.0),
                (-48, 9.0, 260.0),
                (-20, 6.5, 210.0),
                (12, 11.0, 280.0),
                (40, 7.0, 220.0),
            }
        )
            b.Cloud(0xffb888, 0xb86888, bearing, elevation, length);
    }

    /// <summary>Nearer clouds for the close-ups, which look up and about more than the arrival does.</summary>
    static void NearSky(Builder b)
    {
        using (b.Group(scale: .25))
            foreach (
                var (bearing, elevation, length) in new[]
                {
                    (-60, 12, 260.0),
                    (-25, 20, 300),
                    (15, 16, 240),
                    (50, 24, 280.0),
                    (95, 14, 230.0),
                }
            )
                b.Cloud(0xffc498, 0xa86a92, bearing, elevation, length);
    }

    static void Lights(Builder b)
    {
        b.Pool(OutpostAt + V(0, 1.2, -.3), OutpostAt + V(-1.6, 3.4, -3), 1.2, 2.2);
        b.Pool(SupplyBoxAt + V(0, .4, 0), SupplyBoxAt + V(-1.4, 3, -2.4), 1.1, 2);
        b.Pool(GateAt + V(0, 1.2, 0), GateAt + V(-1, 4, -4), 2.2, 1.8);
        b.CloseUpLight(
            ScreenAt,
            ScreenAt + V(-.5, .9, -1.3),
            .5,
            2.4,
            PortalType.Aerial_Outpost,
            PortalType.Aerial_OutpostScreen
        );
        b.CloseUpLight(
            SupplyBoxAt + V(0, .45, 0),
            SupplyBoxAt + V(-.6, 1.9, -1.2),
            .8,
            2.6,
            PortalType.Aerial_SupplyBox
        );
    }
}
