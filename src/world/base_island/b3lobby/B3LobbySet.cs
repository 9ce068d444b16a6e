namespace Zenmark.World;

/// <summary>
/// The base's lowest floor, cut into wet grey granite and lit cold green from caged lamps along its walls, with a warm
/// work lamp by the lift and gold from the inlay and the vault. The lift stands in the front wall; the round
/// steel vault door fills the back wall, ringed by twenty lamps engraved 1 to 20, with its button at the hub. Before it
/// a round bronze inlay of four rings lies in the floor, with a stud beside it. Left of the door one slab of the wall
/// stands apart by a hairline, an anchor carved over it; behind it a passage runs down to the shore.
/// </summary>
public sealed partial class B3LobbySet : Set
{
    public const double HalfWidth = 3.8,
        Back = 8.5,
        Height = 3.6;

    public const int LampCount = 20;

    public const double DoorRadius = 1.2,
        LampRingRadius = 1.5;

    public static readonly Vector3 DoorAt = V(0, 1.9, Back),
        InlayAt = V(0, 0, Back - 2.7),
        StudAt = InlayAt + V(-1.3, 0, -.6),
        SlabAt = V(-2.85, 0, Back);

    public const double SlabWidth = 1.2,
        SlabHeight = 2.3,
        InlayRadius = 1.05;

    /// <summary>The inlay's four rings, from the inside out; the hub within the first stays put.</summary>
    public static readonly double[] RingRadii = [.2, .42, .63, .84, 1.04];

    /// <summary>From inside the lift's car, its doors open on the lobby. The car stands in the front wall, facing in.</summary>
    public static readonly Shot FromTheLift = new(
        V(-LiftCar.InsideEye.X, LiftCar.InsideEye.Y, -LiftCar.InsideEye.Z),
        V(0, .95, 7),
        56
    );

    /// <summary>Out in the lobby: the vault ahead, the slab on the left, the inlay at the foot of the door.</summary>
    public static readonly Shot Lobby = new(V(1.4, 1.6, 1.2), V(-1.4, 1.15, 7.2), 70);

    /// <summary>Square on to the door, near enough to read the lamps' numbers.</summary>
    public static readonly Shot ByTheLock = new(DoorAt + V(.15, -.15, -4.3), DoorAt + V(0, -.1, 0), 56);

    /// <summary>Over the inlay and its stud, towards the carved slab beside the vault door.</summary>
    public static readonly Shot ByTheInlay = new(InlayAt + V(-1.1, 2.3, -2.9), InlayAt + V(-1.1, .35, 1.6), 62);

    /// <summary>Straight down on the rings, the anchor upright.</summary>
    public static readonly Shot OverTheRings = new(InlayAt + V(0, 2.7, -.5), InlayAt, 50);

    /// <summary>Before the slab.</summary>
    public static readonly Shot BySlab = new(SlabAt + V(2.6, 1.5, -.6), SlabAt + V(0, 1.25, 0), 55);

    static readonly Paint Granite = Hex(0x4a4448).Glossy(.75),
        GraniteDark = Hex(0x2a2a32).Glossy(.8),
        Wet = Hex(0x4c5664).Glossy(.95),
        Steel = Hex(0x7a8488).Glossy(.6).As(Finish.Metal),
        DarkSteel = Hex(0x3c4448).Glossy(.55).As(Finish.Metal),
        Bronze = Hex(0x8c6a3a).Glossy(.6).As(Finish.Metal),
        Green = Hex(0x58f0a0),
        GreenGlow = Hex(0x48e890).Glowing(2.2),
        AmberGlow = Hex(0xffb060).Glowing(2.2),
        Engraving = Hex(0xd8e4dc).Glowing(.35);

    public readonly LiftCar Lift;

    public B3LobbySet()
        : base(Moods.Dark with { Above = Hex(0x8088c0).Linear(.36), Below = Hex(0x585c74).Linear(.3) })
    {
        using var b = Build();
        b.Seed(60);
        Shell(b);
        using (b.Group(yaw: 180))
            Lift = new LiftCar(b);
        VaultDoor(b);
        FloorInlay(b);
        SecretSlab(b);
        Furnish(b);
        Lights(b);
    }

    static void Shell(Builder b)
    {
        double width = HalfWidth * 2;
        using (b.Group(0, 0, Back / 2))
        {
            b.Paving(GraniteDark, width, Back);
            using (b.Group(y: Height))
                b.Ceiling(Hex(0x22222a), width + .4, Back + .4, beams: 4);
        }
        using (b.Group(z: Back))
            b.StoneWall(
                Granite,
                width,
                Height,
                new Opening(DoorAt.X, DoorRadius * 2 - .1, DoorRadius * 2 - .1, DoorAt.Y - DoorRadius + .05),
                new Opening(SlabAt.X, SlabWidth, SlabHeight)
            );
        using (b.Group(z: -LiftCar.WallFace, yaw: 180))
            b.StoneWall(Granite, width, Height, new Opening(0, LiftCar.Width, LiftCar.Height));
        using (b.Group(-HalfWidth, 0, Back / 2, yaw: -90))
            b.StoneWall(Granite, Back, Height);
        using (b.Group(HalfWidth, 0, Back / 2, yaw: 90))
            b.StoneWall(Granite, Back, Height);

        // Water weeps down the walls in dark streaks and gathers in a channel along their foot.
        foreach (
            var (x, z, yaw) in new[]
            {
                (-HalfWidth + .02, 2.4, -90.0),
                (HalfWidth - .02, 3.6, 90),
                (HalfWidth - .02, 6.8, 90),
                (2.6, Back - .02, 0),
            }
        )
            using (b.Group(x, 0, z, yaw: yaw))
                for (int i = 0; i < 3; i++)
                    b.Box(Wet, .05 + i * .02, b.Random.Between(1.6, 2.8), .006, .003)
                        .At(i * .22 - .22, Height - 1.2, -.006)
                        .NoShadow();
        foreach (int side in Props.Sides)
            using (b.Group(side * (HalfWidth - .12), .005, Back / 2))
                b.Box(Wet * .6, .16, .01, Back - .4, .004).NoShadow();
    }

    public Node Door = null!,
        Button = null!,
        ButtonShadow = null!,
        ButtonPressed = null!,
        ShadowPressed = null!,
        Vault = null!,
        LockPlate = null!;

    public readonly Node[] Lamps = new Node[LampCount];

    /// <summary>
    /// The door swings on its right hinge; its hub carries the button. The lamps stand in the granite round it, the first
    /// at the foot and counting clockwise up the left, each with its number cut beside it.
    /// </summary>
    void VaultDoor(Builder b)
    {
        using (b.Group(DoorAt.X, DoorAt.Y, DoorAt.Z - .02))
        {
            using (b.Part(out LockPlate, 0, 0, 0))
            {
                b.Ring(DarkSteel, DoorRadius - .02, LampRingRadius + .28, .06, .012);
                b.Ring(Steel, DoorRadius - .02, DoorRadius + .08, .1, .01);
            }
            for (int i = 0; i < LampCount; i++)
            {
                // The first lamp at six o'clock, counting clockwise as seen, up the left side.
                double angle = -90 - i * 360.0 / LampCount;
                double x = Math.Cos(angle * Math.PI / 180) * LampRingRadius,
                    y = Math.Sin(angle * Math.PI / 180) * LampRingRadius;
                using (b.Group(x, y, -.06))
                {
                    b.Ring(Steel, .055, .075, .03, .006);
                    using (b.Part(out Lamps[i], 0, 0, 0, name: $"Lamp{i + 1}"))
                        b.Disc(Hex(0x1a2420).Glossy(.8), .056, .035).Turn(-90).Slot(0);
                }
                double nx = Math.Cos(angle * Math.PI / 180) * (LampRingRadius + .19),
                    ny = Math.Sin(angle * Math.PI / 180) * (LampRingRadius + .19);
                b.Lettering(Engraving, $"{i + 1}", .085, nx, ny - .03, -.061, font: FontRole.Mono);
            }

            // Behind the door, down a short steel throat, the strongroom: a wall of deposit drawers and a table of gold
            // under a warm lamp.
            using (b.Part(out Vault, 0, 0, .3))
                Strongroom(b);

            using (b.Part(out Door, DoorRadius - .05, 0, 0))
            using (b.Group(-DoorRadius + .05, 0, 0))
            {
                b.Ring(Steel, 0, DoorRadius - .04, .22, .02).At(0, 0, .04);
                b.Ring(DarkSteel, DoorRadius * .62, DoorRadius * .7, .24, .008).At(0, 0, .04);
                b.Around(12, 0, _ => b.Box(Steel * 1.1, .08, .18, .05, .01).At(0, DoorRadius * .83, -.2));
                b.Around(24, 0, _ => b.Screw(DarkSteel, 0, DoorRadius * .93, -.18, .018));
                // Three heavy spokes to the hub.
                b.Around(3, 30, _ => b.Box(DarkSteel, .09, DoorRadius * .55, .05, .012).At(0, DoorRadius * .3, -.2));
                b.Ring(Steel * 1.15, .2, .3, .28, .01).At(0, 0, .04);
                using (b.Part(out ButtonShadow, 0, 0, -.24))
                    b.Ring(Hex(0x101816), 0, .205, .02).At(0, 0, 0);
                using (b.Part(out Button, 0, 0, -.26))
                {
                    b.Ring(Steel, 0, .19, .05, .012).Slot(0);
                    b.Ring(Green.Glowing(1.8), 0, .13, .062, .01).Slot(1);
                }
                // It breathes until the first press; the running light that is timed is in the lamps round the door.
                Button.Add<Ambient>();
                ButtonPressed = b.Mark(0, 0, -.22);
                ShadowPressed = b.Mark(0, 0, -.225);
            }
        }
    }

    /// <summary>The strongroom beyond the door, its floor level with the lobby's, round the door's middle.</summary>
    static void Strongroom(Builder b)
    {
        const double Floor = -1.9,
            Throat = 1.2,
            Far = 3.8,
            Half = 2.3,
            Top = 1.7;
        var gold = Hex(0xe0a838).Glossy(.85).As(Finish.Metal);
        b.Lathe(DarkSteel, 32, DoorRadius - .04, 0, DoorRadius - .04, Throat).Turn(-90);
        for (int i = 0; i < 8; i++)
            b.Ring(Steel, DoorRadius - .1, DoorRadius - .04, .05, .006).At(0, 0, .15 + i * .14);
        b.Box(DarkSteel * .8, Half * 2, .06, Far - Throat, .01).At(0, Floor - .03, (Throat + Far) / 2);
        b.Box(DarkSteel * .7, Half * 2, .06, Far - Throat, .01).At(0, Top + .03, (Throat + Far) / 2);
        foreach (int side in Props.Sides)
            b.Box(DarkSteel * .75, .06, Top - Floor, Far - Throat, .01)
                .At(side * Half, (Top + Floor) / 2, (Throat + Far) / 2);
        // The back wall, drawer on drawer, each with a brass pull and a card slot.
        b.Box(DarkSteel * .6, Half * 2, Top - Floor, .06, .01).At(0, (Top + Floor) / 2, Far + .03);
        const int Across = 9,
            High = 7;
        for (int col = 0; col < Across; col++)
        for (int row = 0; row < High; row++)
        {
            double x = (col - (Across - 1) / 2.0) * .5,
                y = Floor + .35 + row * .46;
            b.Box(b.Vary(Steel, .06), .47, .43, .05, .008).At(x, y, Far - .03);
            b.Box(Brass, .12, .03, .03, .006).At(x, y - .08, Far - .07);
            b.Box(Hex(0xd8d0b8), .1, .05, .004).At(x, y + .1, Far - .056);
        }
        // A steel table down the middle, bars stacked on it in a stepped pile, and more on the floor.
        using (b.Group(0, Floor, 2.5))
        {
            b.Box(Steel * .9, 1.5, .05, .7, .01).At(0, .8, 0);
            foreach (int side in Props.Sides)
            foreach (int end in Props.Sides)
                b.Box(DarkSteel, .05, .78, .05, .006).At(side * .68, .39, end * .3);
            for (int layer = 0; layer < 3; layer++)
            for (int i = 0; i < 4 - layer; i++)
            for (int j = 0; j < 2; j++)
                b.Box(b.Vary(gold, .05), .26, .09, .13, .02)
                    .At((i - (3 - layer) / 2.0) * .28, .87 + layer * .09, (j - .5) * .15);
            foreach (var (x, z) in new[] { (-1.3, -.5), (1.25, .3) })
                for (int layer = 0; layer < 2; layer++)
                for (int i = 0; i < 3 - layer; i++)
                    b.Box(b.Vary(gold, .05), .26, .09, .13, .02)
                        .At(x + (i - (2 - layer) / 2.0) * .28, .045 + layer * .09, z)
                        .Turn(y: 90);
        }
        using (b.Group(0, Top, 2.5))
            b.Pendant(Hex(0x3a3c40), drop: .75, power: 4);
    }

    public Node Inlay = null!,
        Stud = null!,
        InlayGlow = null!;

    /// <summary>From the inside out.</summary>
    public readonly Node[] Rings = new Node[4];

    void FloorInlay(Builder b)
    {
        using (b.Part(out Inlay, InlayAt.X, InlayAt.Y, InlayAt.Z))
        {
            b.Disc(Bronze * .7, InlayRadius + .12, .012, .004);
            using (b.Part(out InlayGlow, 0, .013, 0))
                b.Hoop(Hex(0xffc040), InlayRadius + .08, .02).Slot(0);
        }
        using (b.Group(InlayAt.X, .02, InlayAt.Z, pitch: 90))
        {
            B3LobbyRings.Hub(b, RingRadii[0]);
            for (int i = 0; i < Rings.Length; i++)
                using (b.Part(out Rings[i], name: $"Ring{i + 1}"))
                    B3LobbyRings.Ring(b, i, RingRadii[i] + .004, RingRadii[i + 1]);
        }
        using (b.Part(out Stud, StudAt.X, StudAt.Y, StudAt.Z))
        {
            b.Disc(DarkSteel, .16, .02, .006);
            b.Disc(Bronze, .09, .045, .01).At(0, .015, 0).Slot(0);
            using (b.Group(0, .062, 0, pitch: 90))
                B3LobbyRings.Carving(b, .13, 0, 0, 0);
        }
    }

    public Node Slab = null!;

    void SecretSlab(Builder b)
    {
        using (b.Group(SlabAt.X, SlabAt.Y, SlabAt.Z))
        {
            // The passage behind, lit by the evening coming up from the shore.
            using (b.Group(0, 0, .3))
            {
                b.Box(GraniteDark, SlabWidth + .2, .05, 3, .01).At(0, -.02, 1.5);
                b.Box(GraniteDark, .1, SlabHeight + .2, 3, .01).At(-SlabWidth / 2 - .05, SlabHeight / 2, 1.5);
                b.Box(GraniteDark, .1, SlabHeight + .2, 3, .01).At(SlabWidth / 2 + .05, SlabHeight / 2, 1.5);
                b.Box(GraniteDark, SlabWidth + .2, .1, 3, .01).At(0, SlabHeight + .05, 1.5);
                b.Box(Hex(0xe0a070).Glowing(1.2), SlabWidth, SlabHeight, .02).At(0, SlabHeight / 2, 3);
                b.Spot(Hex(0xffb070), 2, 4, V(0, 1.8, 2.6), V(0, 0, -.5), 60, .4);
            }
            using (b.Part(out Slab, 0, 0, 0))
            {
                b.Box(Granite * 1.05, SlabWidth - .01, SlabHeight - .01, .3, .006).At(0, SlabHeight / 2, .15);
                for (int i = 0; i < 4; i++)
                    b.Box(Granite * (.92 + .04 * i), SlabWidth - .06, .01, .01, .003)
                        .At(0, .3 + i * .55, -.004)
                        .NoShadow();
            }
            // The hairline is the dark gap round the slab; over it, the anchor.
            B3LobbyRings.Carving(b, .62, 0, SlabHeight + .42, -.012);
        }
    }

    public Node Pipes = null!,
        Crates = null!,
        Drum = null!,
        Bench = null!,
        Hose = null!;

    /// <summary>
    /// A service floor: pipes along the ceiling and down the right wall to a valve and gauge, crates of stores and an oil
    /// drum by the lift, a steel bench, a fire hose on its reel, puddles where the walls weep, and a drain.
    /// </summary>
    void Furnish(Builder b)
    {
        var pipe = Hex(0x4a5450).Glossy(.5).As(Finish.Metal);
        // Two mains along the ceiling, and a riser down the back wall to its valve and gauge.
        using (b.Part(out Pipes, 1.1, 0, 0))
        {
            foreach (var (x, y, r) in new[] { (0.0, Height - .2, .07), (.22, Height - .3, .05) })
                b.Pipe(pipe, r, V(x, y, .3), V(x, y, Back - .25), V(x + 1.4, y, Back - .25));
            b.Pipe(pipe, .05, V(1.62, Height - .3, Back - .25), V(1.62, .3, Back - .25));
            using (b.Group(1.62, 1.3, Back - .33))
                b.ValveWheel(Hex(0xb03028).Glossy(.5), .16);
            using (b.Group(1.9, 1.75, Back - .28))
                b.Gauge(.08);
        }
        using (b.Part(out Crates, HalfWidth - .6, 0, 1.6))
        {
            b.Crate(Hex(0x6a5238), .7, .55, .6);
            using (b.Group(.05, .55, 0, yaw: 12))
                b.Crate(Hex(0x7a6040), .55, .42, .5);
            using (b.Group(0, 0, -.8, yaw: -8))
                b.Crate(Hex(0x5e4a34), .6, .6, .6);
        }
        using (b.Part(out Drum, -HalfWidth + .5, 0, 1.2))
            b.Drum(Hex(0x2c5a8a).Glossy(.4));
        using (b.Part(out Bench, -HalfWidth + .35, 0, 5.4, yaw: -90))
        {
            b.Box(Hex(0x3c4448).Glossy(.5).As(Finish.Metal), 1.4, .05, .38, .01).At(0, .45, 0);
            foreach (int side in Props.Sides)
                b.Box(Hex(0x2a3034).As(Finish.Metal), .05, .45, .34, .01).At(side * .6, .225, 0);
            b.Box(Hex(0xd8c8a0), .3, .02, .22, .004).At(-.3, .48, 0);
            using (b.Group(.25, .475, .05))
                b.Teacup(Hex(0xe8e0d0));
        }
        // The floor's junction box over the bench, its door painted mustard and its lamp lit.
        using (b.Group(-HalfWidth + .02, 1.25, 6.3, yaw: -90))
        {
            b.Box(Hex(0xc09030).Glossy(.4), .42, .56, .14, .012).At(0, 0, -.07);
            b.Box(Hex(0xa07828).Glossy(.4), .36, .005, .01, .002).At(0, .2, -.142);
            b.Disc(Hex(0xff9040).Glowing(3), .022, .02).Turn(-90).At(.12, .2, -.145);
            b.Box(Hex(0x2a2a30).As(Finish.Metal), .04, .1, .03, .006).At(.15, -.02, -.15);
            using (b.Group(-.06, -.05, -.142))
                b.HazardStripes(.2, .06);
            b.Pipe(Hex(0x4a5450).Glossy(.5).As(Finish.Metal), .025, V(0, .28, -.06), V(0, Height - 1.25, -.06));
        }
        using (b.Part(out Hose, -HalfWidth + .08, 1.4, 3.2, yaw: -90))
        {
            b.Disc(Hex(0xb02820).Glossy(.5), .32, .06).Turn(-90).At(0, 0, -.03);
            b.Hoop(Hex(0xc0a040), .24, .05).Turn(90, 0, 0).At(0, 0, -.08);
            b.Hoop(Hex(0xc0a040), .18, .05).Turn(90, 0, 0).At(0, 0, -.1);
            b.Box(Hex(0xe8e0d0), .36, .1, .01, .004).At(0, .45, -.01);
            b.Lettering(Hex(0xb02820), "FIRE HOSE", .05, 0, .45, -.016, within: .33);
        }
        // Yellow and black bars on the floor where the door swings, and along the lift's sill.
        using (b.Group(DoorAt.X, .004, Back - .32, pitch: 90))
            b.HazardStripes(2.8, .16);
        using (b.Group(0, .004, .45, pitch: 90))
            b.HazardStripes(LiftCar.Width + .3, .12);
        // Standing water, and a drain under the inlay's edge.
        foreach (var (x, z, r) in new[] { (-2.9, 2.6, .5), (2.6, 4.4, .36), (-1.8, 7.3, .42), (1.4, 1.2, .3) })
            b.Disc(Wet.Glossy(1) * .7, r, .004, .002, 18).At(x, .003, z).NoShadow();
        using (b.Group(1.6, .004, InlayAt.Z + 1.1, pitch: 90))
            b.Grille(Hex(0x2a3230).As(Finish.Metal), .4, .4);
    }

    static void Lights(Builder b)
    {
        b.Spot(Hex(0x8cd8c8), 5, 10, V(0, Height - .1, 3), V(0, 0, 7), 60, .2, shadow: true);
        // The steel door in a cold white light, the bronze warm, the slab in the green of the lamps beside it.
        b.Pool(DoorAt, DoorAt + V(.4, 1.6, -2.4), 1.9, 2.8, Hex(0xd0e4f0));
        b.Pool(InlayAt, InlayAt + V(.3, 3.2, -1.2), 1.3, 2.2, Hex(0xffd49c));
        b.Pool(SlabAt + V(0, 1.3, 0), SlabAt + V(1.6, 3, -.4), 1.1, 2.2, Hex(0x90f0c0));
        // A work lamp hangs on its flex over the way from the lift, warm among the green.
        using (b.Group(.4, Height, 1.4))
        {
            b.Rod(Ink, .006, V(0, 0, 0), V(0, -.9, 0));
            using (b.Group(y: -.9))
                b.CagedBulb(Hex(0xffb068), 2.2);
        }
        // Close by, the bronze and steel show their own colours.
        b.CloseUpLight(
            InlayAt,
            InlayAt + V(.4, 2.4, -.9),
            1.4,
            3.2,
            PortalType.B3Lobby_FloorCloser,
            PortalType.B3Lobby_Floor
        );
        b.CloseUpLight(DoorAt, DoorAt + V(.6, .8, -2.6), 2, 2.4, PortalType.B3Lobby_VaultLock);
        // Caged lamps along the side walls, green and amber by turns.
        foreach (
            var (x, z, yaw, warm) in new[]
            {
                (-HalfWidth + .05, 2.6, -90.0, true),
                (HalfWidth - .05, 2.6, 90, false),
                (HalfWidth - .05, 6.2, 90, true),
                (-HalfWidth + .05, 7.4, -90, false),
            }
        )
            using (b.Group(x, 2.5, z, yaw: yaw))
            {
                b.Box(DarkSteel, .14, .22, .06, .01).At(0, 0, -.03);
                b.Box(warm ? AmberGlow : GreenGlow, .08, .14, .03, .01).At(0, 0, -.07).NoShadow();
                b.Spot(warm ? Hex(0xffa860) : Hex(0x58e098), 1.3, 2.8, V(0, .1, -.2), V(0, -1.8, -.6), 70, .3);
            }
    }
}
