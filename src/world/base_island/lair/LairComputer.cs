namespace Zenmark.World;

/// <summary>
/// Ruby's computer: a wide monitor in lacquered red and brass on a short steel neck, its desktop painted into the glass,
/// and at its lower right a hub with a port on top, where the portable hard drive stands plugged in by its lead. It
/// stands on its foot at the group's origin, facing -z. The screens are built in <c>LairComputer.Screens.cs</c>.
/// </summary>
public sealed partial class LairComputer
{
    public const double ScreenWidth = .8,
        ScreenHeight = .45;
    const int Rows = 540;

    /// <summary>The glass's middle above the foot, and the hub's foot beside it.</summary>
    public static readonly Vector3 GlassAt = V(0, .385, -.03),
        HubAt = V(.3, 0, -.16);

    /// <summary>Where the drive stands when it is plugged in: its lead reaches over into the hub's port.</summary>
    static readonly Vector3 DriveAt = HubAt + V(-.116, .0875, 0);

    static readonly Paint Lacquer = Hex(0x5c1418).Glossy(.7),
        Trim = Brass,
        Neck = Steel * .8,
        HubBody = Hex(0x4a4e58).Glossy(.5).As(Finish.Metal),
        PortGlow = Hex(0x40d8ff).Glowing(2.2);

    public readonly Node Node,
        Glass,
        Hub,
        Port,
        Drive,
        Lamp;

    readonly PaintedScreen screen;

    /// <summary>It draws nothing from the builder's dice, so that whatever a set models after it stays where it was.</summary>
    public LairComputer(Builder b)
    {
        using var part = b.Part(out Node, 0, 0, 0);
        Stand(b);
        Glass = Monitor(b);
        using (b.Group(HubAt))
            (Hub, Port, Lamp) = HubWithPort(b);
        using (b.Part(out Drive, DriveAt.X, DriveAt.Y, DriveAt.Z))
            PortableHardDrive.Model(b);

        screen = new PaintedScreen(Glass, ScreenWidth, ScreenHeight, Rows);
        BuildScreens(b);
    }

    /// <summary>The close-up of the screen: the glass whole and clear of the dock, the hub's lit port below it.</summary>
    public Shot ScreenView => Seen(V(.03, 0, -1.06), V(.03, -.06, 0), 34);

    /// <summary>The close-up of the port, where the drive goes in and comes out.</summary>
    public Shot PortView => SeenFromHub(V(.03, .2, -.42), V(-.05, .07, 0), 34);

    /// <summary>
    /// Close on the screen, where the flashback begins: the message's page whole, edge to edge, for the chrome has gone.
    /// </summary>
    public Shot ChiefView => Seen(V(0, 0, -.72), V(0, 0, 0), 34);

    Shot Seen(Vector3 eye, Vector3 at, double fov) => new(InSet(Glass, eye), InSet(Glass, at), fov);

    Shot SeenFromHub(Vector3 eye, Vector3 at, double fov) => new(InSet(Hub, eye), InSet(Hub, at), fov);

    static Vector3 InSet(Node node, Vector3 metres) =>
        Vector3.Transform(metres * (float)Space.UnitsPerMetre, node.World) / (float)Space.UnitsPerMetre;

    static void Stand(Builder b)
    {
        b.Extrude(Neck, Paths.Rectangle(.36, .2, .06), .018, .006).Turn(x: 90).At(0, .009, .02);
        b.Box(Trim, .3, .004, .004, .001).At(0, .019, -.078);
        b.Box(Neck, .06, .19, .03, .01).At(0, .11, .04);
        b.Box(Neck * .8, .09, .05, .04, .01).At(0, .2, .05);
    }

    /// <summary>The bezel, its brass line and the glass, which the desktop is painted into. Gives the glass.</summary>
    static Node Monitor(Builder b)
    {
        double corner = .02;
        using (b.Group(GlassAt))
        {
            b.Extrude(
                Lacquer,
                Paths.Rectangle(ScreenWidth + .06, ScreenHeight + .06, corner * 1.6),
                .035,
                .008,
                Paths.Rectangle(ScreenWidth, ScreenHeight, corner * .5)
            );
            b.Extrude(
                    Trim,
                    Paths.Rectangle(ScreenWidth + .024, ScreenHeight + .024, corner),
                    .004,
                    .002,
                    Paths.Rectangle(ScreenWidth + .01, ScreenHeight + .01, corner * .6)
                )
                .At(0, 0, -.02);
            b.Box(Lacquer * .8, ScreenWidth - .05, ScreenHeight - .05, .04, .02).At(0, 0, .04);
            using (b.Group(0, -ScreenHeight / 2 - .019, -.021))
                b.Ball(Hex(0xff4030).Glowing(2), .004);
            using (b.Group(z: -.019))
                b.Sheen(ScreenWidth, ScreenHeight, .006);
            using (b.Part(out var glass, z: -.004))
            {
                b.Extrude(Hex(0x1a0c14).Glowing(1), Paths.Rectangle(ScreenWidth, ScreenHeight, corner * .5), .01)
                    .At(0, 0, .01)
                    .Slot();
                return glass;
            }
        }
    }

    /// <summary>A squat steel hub with a lamp on its face and a port on top that glows. Gives the hub, the port, the lamp.</summary>
    static (Node, Node, Node) HubWithPort(Builder b)
    {
        Node port,
            lamp;
        using (b.Part(out var hub, 0, 0, 0))
        {
            b.Box(HubBody, .1, .1, .08, .01).At(0, .05, 0);
            b.Box(Trim, .1, .004, .082, .001).At(0, .02, 0);
            b.Box(Hex(0x14161c), .046, .006, .02, .002).At(-.031, .1005, 0);
            using (b.Part(out port, -.031, .103, 0))
                b.Box(PortGlow, .05, .002, .024, .001).Slot(1);
            using (b.Part(out lamp, .02, .07, -.041))
                b.Ball(AmberLamp, .006).Slot(1);
            using (b.Group(.02, .045, -.041))
                b.Box(Ink, .04, .012, .002, .001);
            // A brass plate whose arrow points up at the port, and the hub's lead back to the monitor's neck.
            using (b.Group(-.031, .07, -.041))
            {
                b.Box(Trim, .03, .026, .002, .001);
                b.Patch(Ink, Paths.Polygon(3, .007)).At(0, 0, -.0012);
            }
            b.Rod(Ink, .005, Paths.Rounded([V(.03, .03, .04), V(.03, .012, .09), V(-.1, .006, .16), V(-.3, .01, .2)]));
            // Seen close: screws at the face's corners, a louvred vent by the lamp and a brass lip round the port's well.
            b.Screws(Steel, .084, .084, -.0405, .0028);
            for (int slot = 0; slot < 4; slot++)
                b.Box(Hex(0x101216), .032, .0028, .002, .0006).At(.02, .088 - slot * .0065, -.0405);
            foreach (int side in Props.Sides)
            {
                b.Box(Trim, .052, .003, .003, .001).At(-.031, .1015, side * .0115);
                b.Box(Trim, .003, .003, .026, .001).At(-.031 + side * .0245, .1015, 0);
            }
            return (hub, port, lamp);
        }
    }
}
