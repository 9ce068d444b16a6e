/*
 * Builds the lighthouse room once, in the constructor, and keeps handles to the parts that other
 * code may need afterwards. Places are worked out first as static points from a bearing and a
 * distance. The constructor then opens a scope at each point, and a static method fills it in that
 * prop's own frame. Nodes, page texts and chain arrays come back through out parameters or arrays
 * passed in, while lights are added last, in room coordinates.
 */
namespace Zenmark.World;

/// <summary>
/// Inside the lighthouse: a whitewashed round room of stone, dim and amber below, with an iron cage lift up its middle
/// on two chains. Round the wall from the left stand a glass cabinet, the keeper's desk with his journal and the lift's
/// motor, the slatted window at the back right with a shovel below it, a chained sea chest and a diving helmet on its
/// stand. A ledge runs round the wall a third of the way up, and at the top the lantern room opens on the sky. The
/// door is behind the camera, at -z.
/// </summary>
public sealed partial class LighthouseSet : Set
{
    public const double Radius = 3.0,
        LiftTop = 9.2,
        LedgeY = 3.3,
        LanternY = 10.3;

    /// <summary>
    /// Degrees round the room: 0 is the back wall at +z, negative is left, positive right. Each
    /// bearing both places its prop and serves as its yaw, so changing one moves and turns the prop
    /// together. The desk at -48 and the motor at -24 stand only about 1 unit apart, so a small
    /// change can make neighbours overlap.
    /// </summary>
    public const double CabinetBearing = -80,
        DeskBearing = -48,
        MotorBearing = -24,
        WindowBearing = 28,
        ChestBearing = 56,
        HelmetBearing = 80;

    /// <summary>
    /// Static fields are set in the order written, so DeskAt must precede BookAt and MotorAt must
    /// precede SocketAt, or the later point would be measured from zero. Around gives height 0:
    /// DeskAt is about (-1.75, 0, 1.57), and Onto then turns the book's offset by the desk's yaw
    /// and lifts it to .78.
    /// </summary>
    public static readonly Vector3 CageAt = V(0, 0, .35),
        DeskAt = Around(DeskBearing, 2.35),
        BookAt = Onto(DeskAt, DeskBearing, V(.1, .78, -.08)),
        MotorAt = Around(MotorBearing, 2.4),
        SocketAt = Onto(MotorAt, MotorBearing, V(.35, .62, -.05)),
        CabinetAt = Around(CabinetBearing, 2.6),
        WindowAt = Around(WindowBearing, Radius - .12) + V(0, 1.75, 0),
        ShovelAt = Around(WindowBearing + 13, 2.7),
        ChestAt = Around(ChestBearing, 2.3),
        HelmetAt = Around(HelmetBearing, 2.45),
        LedgeAt = V(0, LedgeY, Radius - .35),
        LanternAt = V(0, LanternY, 0);

    /// <summary>
    /// The first point lies about 2.57 from the room's axis, on the door side, so a Radius much
    /// under 3.0 would put the wall in front of it.
    /// </summary>
    public static readonly Shot FromTheDoor = new(V(-.35, 1.55, -2.55), V(.45, 1.6, 2.8), 62);

    /// <summary>A point given in the frame of a prop that stands at a place, turned to a bearing.</summary>
    public static Vector3 Onto(Vector3 at, double yaw, Vector3 local) =>
        at + Rotations.FromEuler(0, (float)yaw, 0).Turn(local);

    /// <summary>A point by the wall, at a bearing from the back of the room, positive to the right.</summary>
    public static Vector3 Around(double bearing, double radius) => V(Sin(bearing) * radius, 0, Cos(bearing) * radius);

    static readonly Paint Whitewash = Hex(0xcec4a8),
        Stone = Hex(0x8a7e6a),
        Iron = Hex(0x3c4048).Glossy(.4).As(Finish.Metal),
        Planks = Hex(0x6c5038).Glossy(.2),
        Leather = Hex(0x5c2c24).Glossy(.3),
        Paper = Hex(0xe0d4b4),
        KeeperInk = Hex(0x2c2430),
        Glass = Hex(0x385058).Glossy(.4).Clear(.25),
        CabinetPane = Hex(0xa8c8d0).Glossy(.7).Clear(.08),
        Copper = Hex(0xb87444).Glossy(.6).As(Finish.Metal);

    /// <summary>
    /// Static because it is handed to the base constructor, where instance members can't be used
    /// yet.
    /// </summary>
    static readonly Mood Inside = (
        Moods.Indoors with
        {
            Above = Hex(0x7c8aa4).Linear(.4),
            Below = Hex(0x94785c).Linear(.45),
        }
    ).Over(V(0, 4, 0), 14);

    /// <summary>
    /// Readonly fields can be passed as out only from the constructor itself, which is why the
    /// static building methods return their nodes that way instead of setting them.
    /// </summary>
    public readonly Node Cage,
        ChainUp,
        ChainUpHandle,
        ChainDown,
        ChainDownHandle,
        Desk,
        Book,
        JournalLeft,
        MotorBench,
        Motor,
        Flywheel,
        Socket,
        BatteryFlat,
        Window,
        Shovel,
        Cabinet,
        CabinetGlass,
        ValveWheel,
        Helmet,
        Faceplate,
        ChestKey,
        Chest,
        ChestChain,
        Padlock,
        ChestLid,
        WallKey,
        Ledge,
        SupplyCover,
        Rope,
        WindowLeft,
        Lantern,
        Ladder,
        SupplyKey,
        TopSky,
        WebLeft,
        WebRight,
        WebChest,
        Walls;
    /// <summary>
    /// Pages holds the cover at 0 and six leaves after it; Journal takes its count from this length
    /// and fills the slots. The two chain arrays have no size here because SeaChest supplies them
    /// whole.
    /// </summary>
    public readonly Node[] ChainLinks,
        ChainTails,
        Pages = new Node[7],
        Shutters = new Node[7],
        ShutterNumbers = new Node[7];
    /// <summary>
    /// Four of each, matching leaves 1, 2, 3 and 5, which Journal numbers 0 to 3. Leaf 4 carries
    /// the table of signs and leaf 6 the flower, so neither has an entry here. The texts start
    /// empty.
    /// </summary>
    public readonly WorldText[] Dates = new WorldText[4],
        Bodies = new WorldText[4];
    public readonly Light LightBottom,
        LightTop;

    public LighthouseSet()
        : base(Inside)
    {
        using var b = Build();
        // Set before the first part, so whatever the builder draws from the seed starts from the
        // same number on every build.
        b.Seed(162);
        using (b.Part(out Walls))
            Room(b);
        using (b.Part(out Cage, CageAt.X, CageAt.Y, CageAt.Z))
            LiftCage(b);
        using (b.Part(out ChainUp, CageAt.X - .2, 0, CageAt.Z - .05))
            PullChain(b, out ChainUpHandle, up: true);
        using (b.Part(out ChainDown, CageAt.X + .2, 0, CageAt.Z - .05))
            PullChain(b, out ChainDownHandle, up: false);
        using (b.Part(out Desk, DeskAt.X, DeskAt.Y, DeskAt.Z, yaw: DeskBearing))
            KeepersDesk(b);
        // Opened after the desk's scope has closed, so BookAt is a room position and already
        // includes the desk's place and turn.
        using (b.Part(out Book, BookAt.X, BookAt.Y, BookAt.Z, yaw: DeskBearing))
            Journal(b, Pages, Dates, Bodies, out JournalLeft);
        using (b.Part(out MotorBench, MotorAt.X, MotorAt.Y, MotorAt.Z, yaw: MotorBearing))
            LiftMotor(b, out Motor, out Flywheel, out Socket, out BatteryFlat);
        using (b.Part(out Window, WindowAt.X, WindowAt.Y, WindowAt.Z, yaw: WindowBearing))
            Shuttered(b, Shutters, ShutterNumbers);
        // The 13 degrees must match those in ShovelAt, or the shovel would stand at one bearing
        // and face another.
        using (b.Part(out Shovel, ShovelAt.X, ShovelAt.Y, ShovelAt.Z, yaw: WindowBearing + 13))
            ShovelModel(b);
        using (b.Part(out Cabinet, CabinetAt.X, CabinetAt.Y, CabinetAt.Z, yaw: CabinetBearing))
            GlassCabinet(b, out CabinetGlass, out ValveWheel);
        using (b.Part(out Chest, ChestAt.X, ChestAt.Y, ChestAt.Z, yaw: ChestBearing))
            SeaChest(b, out ChestChain, out ChainLinks, out Padlock, out ChainTails, out ChestLid, out WallKey);
        // A second scope at the chest's pose, outside the Chest part, so the gear lines up with
        // the chest without belonging to its node.
        using (b.Group(ChestAt.X, ChestAt.Y, ChestAt.Z, yaw: ChestBearing))
            ChestGear(b);
        using (b.Part(out Helmet, HelmetAt.X, HelmetAt.Y, HelmetAt.Z, yaw: HelmetBearing))
            DivingHelmet(b, out Faceplate, out ChestKey);
        using (b.Group(HelmetAt.X, HelmetAt.Y, HelmetAt.Z, yaw: HelmetBearing))
            HelmetHose(b);
        using (b.Part(out Ledge, LedgeAt.X, LedgeAt.Y, LedgeAt.Z, yaw: 0))
            LedgeShelf(b, out SupplyCover, out Rope);
        // Mirrors the slatted window's bearing, but as a literal, so it doesn't follow
        // WindowBearing. Around returns height 0, hence only X and Z are taken and 5.6 is given
        // separately.
        using (b.Part(out WindowLeft, Around(-28, Radius - .1).X, 5.6, Around(-28, Radius - .1).Z, yaw: -28))
            SmallWindow(b);
        using (b.Part(out Lantern, LanternAt.X, LanternAt.Y, LanternAt.Z))
            LanternRoom(b, out Ladder, out SupplyKey);
        using (b.Part(out TopSky))
            SkyBeyond(b);
        using (b.Part(out WebLeft, Around(-55, Radius - .15).X, 2.6, Around(-55, Radius - .15).Z, yaw: -55))
            b.Cobweb(.5, 185, 275, 7, 5, spider: V(-.2, -.22, 0));
        using (b.Part(out WebRight, Around(25, Radius - .15).X, 2.95, Around(25, Radius - .15).Z, yaw: 25))
            b.Cobweb(.45, 265, 355, 7, 5);
        using (b.Part(out WebChest, ChestAt.X + .1, .75, ChestAt.Z + .35, yaw: ChestBearing))
            b.Cobweb(.3, 90, 180, 6, 3, spider: V(-.1, .12, 0), spiderSize: .012);

        // The null-forgiving marks only quiet the compiler; nothing is checked at run time.
        LightBottom = b.Bulb(Hex(0xffc888), 3, 7.5, V(0, 3.0, .2))!;
        LightTop = b.Bulb(Hex(0xd8d4cc), 2.6, 9, V(0, LanternY + 1.2, 0))!;
        b.Pool(BookAt, BookAt + V(.6, 1.2, -.9), .45, 2.4);
        // The second point is offset along the room's axes, not the prop's. WindowAt is about
        // (1.35, 1.75, 2.54), so this one falls near (.15, 1.95, 1.34), towards the middle. Moving
        // a prop to the other side of the room means reworking such offsets by hand.
        b.Pool(WindowAt, WindowAt + V(-1.2, .2, -1.2), .7, 1.8);
        b.Pool(ChestAt + V(0, .4, 0), ChestAt + V(-1.2, 1.8, -.6), .6, 2);
        b.Pool(CabinetAt + V(0, 1, 0), CabinetAt + V(1.3, 2, -.8), .7, 1.8);
        b.CloseUpLight(BookAt, BookAt + V(.25, .6, -.35), .3, 2.6, PortalType.Lighthouse_KeepersJournal);
        // Two portals share this light, since battery and motor are on the same bench. It is
        // placed from SocketAt, not from the Socket node, so moving that node won't move the
        // light.
        b.CloseUpLight(
            SocketAt,
            SocketAt + V(.2, .6, -.5),
            .35,
            2.4,
            PortalType.Lighthouse_Battery,
            PortalType.Lighthouse_Motor
        );
        b.CloseUpLight(WindowAt, WindowAt + V(-.7, .2, -.7), .65, 2.2, PortalType.Lighthouse_Window);
        b.CloseUpLight(
            HelmetAt + V(0, 1.2, 0),
            HelmetAt + V(-.8, 1.8, -.2),
            .4,
            2.4,
            PortalType.Lighthouse_DivingHelmet
        );
        b.CloseUpLight(
            CabinetAt + V(0, 1, 0),
            CabinetAt + V(.9, 1.6, -.4),
            .6,
            2.2,
            PortalType.Lighthouse_DivingCabinet
        );
        b.CloseUpLight(ChestAt + V(0, .4, 0), ChestAt + V(-.9, 1.3, -.2), .5, 2.4, PortalType.Lighthouse_TreasureChest);
        b.CloseUpLight(LedgeAt, LedgeAt + V(0, .6, -1.6), .7, 2.2, PortalType.Lighthouse_Elevator);
        b.CloseUpLight(LanternAt + V(0, 1.1, 1), LanternAt + V(.4, 2.2, -.6), 1.3, 2.8, PortalType.Lighthouse_Top);
    }
}
