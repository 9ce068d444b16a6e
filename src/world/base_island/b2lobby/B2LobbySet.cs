namespace Zenmark.World;

/// <summary>
/// The floor of Ruby's lair, in black marble under red light. Her steel door with its porthole is ahead, Onyx's flap at
/// its foot and a painting to its left; the laser room's door stands in the right wall, driven along its rail by two
/// cogs, a statue on a plinth beside it. Six beams leave that door's transom, cross the painting, strike a mirror in
/// the far corner and end on a grid in the floor. The lift stands behind the viewer.
/// </summary>
public sealed partial class B2LobbySet : Set
{
    public const double HalfWidth = 4,
        Back = 9,
        Height = 3.4;

    public static readonly Vector3 LairDoorAt = V(-.2, 0, Back),
        LairPanelAt = V(1.05, 1.35, Back - .03),
        PortholeAt = LairDoorAt + V(0, 1.62, 0),
        CatFlapAt = V(-1.75, 0, Back),
        PaintingAt = V(-2.75, 1.75, Back - .03),
        MirrorAt = V(-3.62, 1.72, Back - .42),
        GridAt = V(-1.85, 0, 5.5),
        LaserDoorAt = V(HalfWidth, 0, 6),
        LaserPanelAt = V(HalfWidth - .03, 1.35, 4.85),
        StatueAt = V(HalfWidth - .33, 0, 7.75);

    /// <summary>From inside the lift's car, its doors open on the lobby. The car stands in the front wall, facing in.</summary>
    public static readonly Shot FromTheLift = new(
        V(-LiftCar.InsideEye.X, LiftCar.InsideEye.Y, -LiftCar.InsideEye.Z),
        V(-.15, .9, 7),
        56
    );

    /// <summary>Out in the lobby, the whole of it in view.</summary>
    public static readonly Shot Lobby = new(V(.2, 1.6, .9), V(.55, 1.2, 8), 66);

    static readonly Paint Marble = Hex(0x3a3040).Glossy(.85),
        MarbleVein = Hex(0x6e5a68).Glossy(.85),
        Floor = Hex(0x2e262e).Glossy(.9),
        Trim = Hex(0x8a6a3c).Glossy(.6).As(Finish.Metal),
        RedGlow = Hex(0xff3828).Glowing(2.2),
        Red = Hex(0xff4030);

    public readonly LiftCar Lift;

    public B2LobbySet()
        : base(Moods.Dark with { Above = Hex(0xb06878).Linear(.42), Below = Hex(0x604058).Linear(.36) })
    {
        using var b = Build();
        b.Seed(59);
        Shell(b);
        using (b.Group(yaw: 180))
            Lift = new LiftCar(b);
        LairSide(b);
        LaserSide(b);
        Beams(b);
        Furnish(b);
        Lights(b);
    }

    public readonly Node[] Uplighters = new Node[2];
    public Node ConsoleTable = null!,
        CatBowl = null!,
        Plant = null!,
        Picture = null!,
        Runner = null!;

    /// <summary>Brass uplighters either side of her door, a lacquered console, Onyx's bowl and a palm by the lift.</summary>
    void Furnish(Builder b)
    {
        double[] uplighters = [LairDoorAt.X - 1.05, LairDoorAt.X + 1.55];
        foreach (var (i, x) in uplighters.Index())
            using (b.Part(out Uplighters[i], x, 0, Back - .3))
            {
                b.Lathe(Trim, 16, .13, 0, .1, .05, .05, .12, .045, 1.55, .16, 1.72, .17, 1.78, 0, 1.78);
                b.Disc(Hex(0xffb070).Glowing(2.4), .15, .01).At(0, 1.785, 0).NoShadow();
                b.Spot(Hex(0xffb888), 1.6, 2.6, V(0, 1.85, 0), V(0, 3.4, .25), 55, .3);
            }
        using (b.Part(out ConsoleTable, -HalfWidth + .3, 0, 2.4, yaw: -90))
        {
            b.Box(Hex(0x141014).Glossy(.9), 1.2, .04, .4, .01).At(0, .82, 0);
            foreach (int side in Props.Sides)
                b.Box(Trim, .04, .8, .36, .01).At(side * .56, .4, 0);
            b.Vase(Hex(0xc8102e).Glossy(.8), .09, .34).At(-.3, .84, 0);
            foreach (var (x, tilt) in new[] { (-.34, -14.0), (-.3, 4.0), (-.26, 18.0) })
            {
                b.Rod(Hex(0x2a5a3a), .004, V(x, 1.1, 0), V(x + tilt * .006, 1.42, 0));
                b.Ball(Hex(0xff2840).Glossy(.4), .035).At(x + tilt * .006, 1.44, 0);
            }
            b.Box(Hex(0x2c2428), .28, .05, .2, .008).At(.28, .865, 0);
            b.Box(Cream * .8, .26, .01, .18, .003).At(.28, .895, 0);
        }
        using (b.Part(out CatBowl, CatFlapAt.X - .5, 0, Back - .32))
        {
            b.Lathe(RubyRed, 18, .12, 0, .13, .04, .1, .05, 0, .02);
            b.Sign(Cream, Sign.Fish, .08, 0, .03, -.125);
            b.Lathe(Hex(0x6a3a20), 18, .09, .035, 0, .035);
        }
        // A picture lit on the long bare wall, and a runner that leads a visitor from the lift to her door.
        using (b.Part(out Picture, -HalfWidth + .05, 1.85, 5.9, yaw: -90))
        {
            b.Painting(Artwork.Orbit, 1.4, 1.0);
            using (b.Group(0, .6, -.02))
                b.PictureLight(2.2);
        }
        using (b.Part(out Runner, LairDoorAt.X, .004, 4.7))
            b.Rug(Hex(0x4a1016), Trim * .9, 1.3, 6.2);
        using (b.Part(out Plant, HalfWidth - .5, 0, .6))
        {
            b.Lathe(Hex(0x1a1418).Glossy(.7), 18, .22, 0, .26, .5, .2, .5);
            using (b.Group(y: .48))
                b.Cypress(Hex(0x2a4a34), 1.5);
        }
    }

    static void Shell(Builder b)
    {
        double width = HalfWidth * 2;
        using (b.Group(0, 0, Back / 2))
        {
            b.Terrazzo(Floor, width, Back);
            using (b.Group(y: Height))
                b.Ceiling(Hex(0x2c2430), width + .4, Back + .4, beams: 3);
        }
        using (b.Group(z: Back))
            MarbleWall(b, width, new Opening(LairDoorAt.X, 1.34, 2.44), new Opening(CatFlapAt.X, .36, .32, .02));
        using (b.Group(z: -LiftCar.WallFace, yaw: 180))
            MarbleWall(b, width, new Opening(0, LiftCar.Width, LiftCar.Height));
        using (b.Group(-HalfWidth, 0, Back / 2, yaw: -90))
            MarbleWall(b, Back);
        using (b.Group(HalfWidth, 0, Back / 2, yaw: 90))
            MarbleWall(b, Back, new Opening(Back / 2 - LaserDoorAt.Z, 1.34, 2.44));

        // A red line of light along the skirting and one under the cornice, all the way round.
        foreach (double y in new[] { .5, Height - .14 })
        {
            // Along the back wall it breaks for her door.
            foreach (var (from, to) in new[] { (-HalfWidth, LairDoorAt.X - .72), (LairDoorAt.X + .72, HalfWidth) })
                using (b.Group((from + to) / 2, y, Back - .015))
                    b.Box(RedGlow, to - from - .02, .018, .01, .003).NoShadow();
            using (b.Group(-HalfWidth + .015, y, Back / 2))
                b.Box(RedGlow, .01, .018, Back - .02, .003).NoShadow();
        }
    }

    /// <summary>Panels of black marble, each veined a little differently, between brass strips.</summary>
    static void MarbleWall(Builder b, double width, params Opening[] gaps)
    {
        b.Wall(Marble, width, Height, gaps);
        int panels = (int)Math.Round(width / 1.5);
        double each = width / panels;
        for (int i = 0; i <= panels; i++)
        {
            double x = -width / 2 + i * each;
            if (gaps.Any(gap => Math.Abs(x - gap.X) < gap.Width / 2 + .05))
                continue;
            b.Box(Trim, .02, Height - .3, .012, .004).At(x, Height / 2, -.006).NoShadow();
        }
        for (int i = 0; i < panels; i++)
        {
            double x = -width / 2 + (i + .5) * each;
            if (gaps.Any(gap => Math.Abs(x - gap.X) < gap.Width / 2 + each / 2))
                continue;
            var vein = Paths.Flat(
                -each * .4,
                b.Random.Between(.4, 1.2),
                -each * .1,
                b.Random.Between(1, 2),
                each * .15,
                b.Random.Between(1.4, 2.2),
                each * .42,
                b.Random.Between(2.2, 3)
            );
            b.Tube(MarbleVein, .006, [.. vein.Select(point => point + V(x, 0, -.004))]).NoShadow();
        }
    }

    static void Lights(Builder b)
    {
        b.Spot(Hex(0xff5848), 5, 9, V(0, Height - .1, 3.5), V(-.3, 0, 7.5), 55, .15, shadow: true);
        b.Pool(LairDoorAt + V(0, 1.4, 0), LairDoorAt + V(.6, 3.1, -1.6), .95, 2.6);
        b.Pool(LaserDoorAt + V(0, 1.3, 0), LaserDoorAt + V(-1.6, 3.1, -.4), 1, 2.4);
        // From the statue's side of the room, so that the plinth's face and its foot, where the statue lands, are lit too.
        b.Pool(StatueAt + V(-.3, .6, .1), StatueAt + V(-1.7, 2.9, -1.4), .7, 7);
        // Its close-up's own: a warm key on the plinth and the floor where the statue lands, and a rose fill on the walls.
        b.CloseUpLight(StatueAt + V(-.25, .7, .05), StatueAt + V(-1.5, 2.5, -1.2), 1, 12, PortalType.B2Lobby_Statue);
        b.CloseUpLight(
            Hex(0xd0a0b8),
            StatueAt + V(-.2, 1.4, .9),
            StatueAt + V(-1.9, 2.9, -1.1),
            2.4,
            20,
            PortalType.B2Lobby_Statue
        );
        // And a wash down the side wall beyond the plinth, under the sconce there, so that the corner has a far side.
        b.CloseUpLight(
            Hex(0xf0a890),
            StatueAt + V(.3, 1.3, .75),
            StatueAt + V(-1.6, 2.6, .2),
            1.3,
            16,
            PortalType.B2Lobby_Statue
        );
        b.Pool(PaintingAt, PaintingAt + V(.9, 1.4, -1.4), .7, 2.2);
        b.Pool(GridAt + V(0, .05, 0), GridAt + V(.6, 3.2, -.8), .9, 1.4, Red);
        b.Bulb(Hex(0xff6050), 1.2, 4, V(0, 2.2, .8));
        // Sconces of red glass between the marble panels, each washing its wall.
        foreach (
            var (at, yaw) in new[]
            {
                (V(-1.6, 2.2, Back - .03), 0.0),
                (V(1.9, 2.2, Back - .03), 0),
                (V(-HalfWidth + .03, 2.2, 3), -90),
                (V(-HalfWidth + .03, 2.2, 6.3), -90),
                (V(HalfWidth - .03, 2.2, 2.6), 90),
            }
        )
            using (b.Group(at, yaw: yaw))
            {
                b.Box(Trim, .12, .3, .04, .01).At(0, 0, -.02);
                b.Box(RedGlow, .07, .22, .02, .01).At(0, 0, -.045).NoShadow();
                b.Spot(Hex(0xff4838), 1.3, 2.6, V(0, .1, -.15), V(0, -1.8, -.5), 70, .3);
            }
        // Two more either side of the statue's corner, whose glass alone is lit: the lobby's far right corner was bare.
        foreach (var (at, yaw) in new[] { (V(2.75, 2.2, Back - .03), 0.0), (V(HalfWidth - .03, 2.2, 8.5), 90) })
            using (b.Group(at, yaw: yaw))
            {
                b.Box(Trim, .12, .3, .04, .01).At(0, 0, -.02);
                b.Box(RedGlow, .07, .22, .02, .01).At(0, 0, -.045).NoShadow();
            }
    }
}
