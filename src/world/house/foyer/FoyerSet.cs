/*
 * Builds the entrance hall once, in the constructor, and keeps the nodes that can be changed later
 * in readonly fields. The shell and furniture are placed in the hall's own space; the stairs, tank
 * and tube are drawn in a group at TankAt, and the wall's fittings in a group turned about Corner.
 * ByWall, ByTank and Tread make the same conversions for callers that need a point in the hall.
 * The constants are shared between the drawing and those conversions, so a change moves both.
 */
namespace Zenmark.World;

/// <summary>The double-height hall: the tank in the middle, stairs winding round it, and a splayed wall on the left.</summary>
public sealed partial class FoyerSet : Set
{
    /// <summary>
    /// LoungeX is measured across the hall. The back wall is centred on -1, so Shell passes LoungeX
    /// + 1 to place its opening, and LoungeDoors is drawn at LoungeX itself.
    /// </summary>
    public const double Height = 5.4,
        Back = 3.6,
        LoungeX = -1.65;
    /// <summary>
    /// Distances along the splayed wall from the corner, not across the hall, hence negative. Use
    /// them inside the wall's group or through ByWall.
    /// </summary>
    public const double CloakroomX = -.85,
        VaseX = -1.95,
        ConsoleX = -3.5;
    public const int Treads = 15;
    public static readonly Vector3 TankAt = V(.55, 0, 1.2);
    public static readonly Shot Hall = new(V(.75, 1.55, -5.4), V(-.55, 1.8, 1.2), 50);

    /// <summary>
    /// The flight climbs to Gallery in Treads equal steps of 3 / 15 = .2. Its last tread is at
    /// bearing 56 + 14 * 8.4 = 173.6. Gallery is a double, so the division keeps its fraction.
    /// </summary>
    const double Right = 4.4,
        Gallery = 3,
        WallYaw = -55,
        FirstTread = 56,
        TreadDegrees = 8.4,
        StairRadius = 1.85;
    static readonly Vector3 Corner = V(-2.7, 0, Back);

    public readonly FishTank Tank;
    public readonly RadarConsole Console;
    public readonly Node Tube,
        Vase,
        VaseButton,
        Dish,
        Gloves,
        Shelf,
        Panel,
        Magnet,
        Handle,
        Suitcase,
        Hats,
        Coats,
        Pegboard;

    public FoyerSet()
        : base((Moods.Dusk with { KeyColour = default, Above = Hex(0x80a8d0).Linear(.6) }).Facing(32))
    {
        // The builder is disposed when the constructor ends, so the set has to be complete by
        // then. The fields are readonly, and so are filled here through out arguments and
        // assignments.
        using var b = Build();
        Shell(b);
        Furnish(b);
        b.Coast(32);
        using (b.Group(TankAt))
        {
            Stairs(b);
            Tank = new(b);
            using (b.Part(out Tube))
                TransportTube(b);
            // The tube stands exactly where the tank does, so it starts switched off and the tank
            // is what shows.
            Tube.On = false;
        }
        using (b.Group(Corner, WallYaw))
        {
            SplayedWall(b);
            using (b.Group(CloakroomX))
                (Panel, Magnet, Handle, Suitcase, Hats, Coats, Pegboard) = Cloakroom(b);
            // Tuples are taken apart by position, not by name, and these are all nodes. A changed
            // order in VaseShelf or Cloakroom would still compile and put the nodes in the wrong
            // fields.
            using (b.Group(VaseX, .85))
                (Vase, VaseButton, Dish, Gloves, Shelf) = VaseShelf(b);
            using (b.Group(ConsoleX))
                Console = new(b);
        }
    }

    /// <summary>A place along the splayed wall: x runs up to the corner at 0, and z into the wall.</summary>
    public static Vector3 ByWall(double x, double y, double z) =>
        Corner + Vector3.Transform(V(x, y, z), Euler(0, WallYaw, 0));

    /// <summary>
    /// FishTank.At gives an offset from the tank's axis, and this adds the tank's place. Code
    /// already inside the TankAt group, such as Stairs, calls FishTank.At directly, or the offset
    /// would count twice.
    /// </summary>
    public static Vector3 ByTank(double bearing, double radius, double y) => TankAt + FishTank.At(bearing, radius, y);

    /// <summary>The middle of a tread's top, counted from 0.</summary>
    public static Vector3 Tread(int tread) =>
        ByTank(FirstTread + tread * TreadDegrees, StairRadius, (tread + 1) * Gallery / Treads);

    static void Shell(Builder b)
    {
        b.Seed(3);
        var floor = Hex(0x847c7c).Glossy(.5);
        // The terrazzo runs from z = -2.4 to the back wall and the tiles from -5.4 to -2.4, so the
        // two meet without overlapping.
        using (b.Group(-.8, 0, Back - 3))
            b.Terrazzo(floor, 10.5, 6);
        using (b.Group(-.8, 0, Back - 7.5))
            b.TileFloor(floor, floor * .96, 10.5, 3, 1.5);
        using (b.Group(-.8, Height, -.5))
            b.Ceiling(Walnut, 12, 9);
        // Flat rings .02 wide, raised .002 so that they do not lie in the same plane as the floor.
        foreach (double radius in new[] { 1.2, 1.32 })
            b.Lathe(Brass, 64, radius + .02, .002, radius, .002).At(TankAt).NoShadow();

        // The slatted wall spans x from -2.8 to .8 and the window from .8 to 4.4, which is Right.
        // Widening one means moving or narrowing the other.
        using (b.Group(-1, 0, Back))
            b.SlatWall(Walnut, 3.6, Height, new Opening(LoungeX + 1, 1.6, 2.35));
        using (b.Group(2.6, 0, Back))
            b.Window(Ink, 3.6, Height, 3, 3);
        // Walls face -z until turned, so the right side takes a yaw of 90, the left -90 and the
        // front 180. This one and the plain wall after it meet at z = -.9.
        using (b.Group(Right, 0, 1.4, 90))
            b.StoneWall(Stone * .8, 4.6, Height);

        // Behind the player: seen only from inside the tube.
        using (b.Group(Right, 0, -3.2, 90))
            b.Wall(Petrol, 4.6, Height);
        using (b.Group(-6, 0, -3.2, -90))
            b.PanelWall(Veneer, 4.8, Height);
        using (b.Group(-.8, 0, -5.4, 180))
        {
            b.PanelWall(Veneer, 10.5, Height, new Opening(0, 1.7, 2.3));
            b.DoubleDoor(RubyRed * .8);
        }

        using (b.Group(LoungeX, 0, Back))
            LoungeDoors(b);

        // The slab is .22 thick and centred .11 below Gallery, so its top is level with the last
        // tread. It runs to x = .6 but the railing stops at .3, leaving that end open.
        b.Box(Cream * .75, 3.9, .22, 1.15, .02).At(-1.35, Gallery - .11, Back - .575);
        b.Box(Teak, 3.9, .12, .04).At(-1.35, Gallery - .04, Back - 1.16);
        b.Railing(Brass, Teak, V(-3.3, Gallery, Back - 1.1), V(.3, Gallery, Back - 1.1));
        using (b.Group(-1.6, Gallery + 1.35, Back - .04))
            b.Painting(Artwork.Harlequin, 1.5, 1);
        b.Spot(Lamplight, 4, 4, V(-1.4, Height - .2, 2), V(-1.6, 4, Back), 45, .05);
    }

    /// <summary>
    /// Each leaf is .79 wide and centred .4 from the middle, which leaves .01 at each side. The 1.6
    /// by 2.35 frame must match the opening that Shell cuts in the slatted wall.
    /// </summary>
    static void LoungeDoors(Builder b)
    {
        b.DoorFrame(Teak, 1.6, 2.35);
        foreach (int side in Props.Sides)
            using (b.Group(side * .4, 1.175, .06))
            {
                b.Extrude(Teak * .85, Paths.Rectangle(.79, 2.34), .05, .008, Paths.Rectangle(.6, 2.05, .05));
                // Eight reeds of .075 make .6, the width of the hole in the leaf.
                for (int reed = 0; reed < 8; reed++)
                    b.Box(b.Vary(Hex(0xffb050), .05).Glowing(1.15), .075, 2.1, .02)
                        .At((reed - 3.5) * .075, 0, -.01)
                        .Fade(0xd85828);
                foreach (double y in new[] { -.62, 0, .62 })
                    b.Ring(Walnut, .265, .3, .035).At(0, y, -.01);
                // The minus sign puts each handle near the middle, where the leaves meet: .4 - .35
                // = .05.
                b.Rod(Brass, .014, Paths.Bent(.03, V(0, -.25, 0), V(0, -.25, -.11), V(0, .15, -.11), V(0, .15, 0)))
                    .At(-side * .35, 0, 0);
            }
        b.Spot(Firelight, 5, 5, V(0, 1.7, -.3), V(.2, 0, -1.8), 62, .12);
    }

    static void Stairs(Builder b)
    {
        // One point per tread, relative to the tank, with above added to the height of the tread's
        // top. The treads, the beam beneath and the handrail all come from it and so climb
        // together.
        Vector3[] Helix(double radius, double above) =>
            [
                .. Enumerable
                    .Range(0, Treads)
                    .Select(i =>
                        FishTank.At(FirstTread + i * TreadDegrees, radius, (i + 1) * Gallery / Treads + above)
                    ),
            ];

        foreach (var (i, middle) in Helix(StairRadius, -.04).Index())
            using (b.Group(middle, -FirstTread - i * TreadDegrees))
            {
                // The shape is drawn upright and then laid flat, with its wide end outwards. For
                // the first tread .2 - .04 - .04 + .08 = .2, so its top is where Tread(0) says.
                b.Extrude(b.Vary(Teak * 1.1, .05), Paths.Flat(-.19, -.55, .19, -.55, .12, .55, -.12, .55), .08, .012)
                    .Turn(90)
                    .At(0, -.04, 0);
                // Half a metre outwards from the tread's middle, which is the radius of the
                // handrail. The post ends .91 above the tread and the rail runs at .92.
                b.Tube(Brass, .009, V(0, 0, -.5), V(0, .95, -.5));
            }
        b.Rod(Ink, .06, [FishTank.At(FirstTread - 1, StairRadius, -.05), .. Helix(StairRadius, -.21)]);
        b.Rod(Teak, .028, Paths.Rounded(Helix(StairRadius + .5, .92), rounds: 2));
        using (b.Group(FishTank.At(FirstTread - 5, StairRadius + .5, 0)))
        {
            b.Turned(Teak, 16, .08, 0, .08, .08, .045, .14, .06, .9, .035, 1.08, 0, 1.08);
            b.Ball(Lamplight.Glowing(3), .085).At(0, 1.15, 0);
        }
        b.Spot(Lamplight, 15, 7, V(1.6, 4.2, -1.9), V(1.7, .6, -.3), 36, .02, shadow: true);
    }

    static void Furnish(Builder b)
    {
        b.Seed(6);
        using (b.Group(-1.75, 0, .1))
            b.RoundRug(Orange * .7, Mustard * .75, 1.15);
        using (b.Group(-2.1, Height, .3))
        using (b.Group(y: -.6, scale: 1.6))
        {
            b.Tube(Brass, .008, V(0, 0, 0), V(0, .6, 0));
            b.Chandelier(0);
        }
        b.Spot(Lamplight, 7, 6.5, V(-1.5, 3.1, .2), V(-1.8, 0, .1), 55, .16, shadow: true);
        using (b.Group(-.55, 0, 3.1))
            b.SpikyPlant(Cream);
        using (b.Group(3.75, 0, 2.8))
            b.BroadPlant(Mustard, 13, 2);
        using (b.Group(3.9, 0, -.6, 90))
            b.Seat(Orange, 1);
        using (b.Group(-2.15, 0, -2.95))
            b.BroadPlant(Cream, 10, .6);
    }

    static void TransportTube(Builder b)
    {
        // Gap is the opening in the glass, in degrees. A sweep of 284 turned by 90 - 38 = 52
        // leaves it centred on bearing 0, where the arrow hangs, with posts at its edges at -38
        // and 38.
        const double Radius = FishTank.Radius,
            Gap = 76;
        FishTank.Drum(b, FishTank.Surface, Height);
        b.Disc(Gunmetal, Radius + .1, .1, .02, 48);
        b.Disc(Petrol, Radius - .2, .11, .005, 48);
        b.Hoop(Coldlight.Glowing(3), Radius - .17, .015).At(0, .1, 0);
        using (b.Group(y: .11, pitch: 90))
            b.Sign(Mustard.Glowing(.6), Sign.Chevron, .6);
        b.Sweep(Hex(0x60b8e0).Glowing(.3).Clear(.07), 360 - Gap, Radius, .1, Radius, FishTank.Surface)
            .Turn(y: 90 - Gap / 2);
        // A second skin .01 inside the first. Its profile runs from top to bottom, as the shaft's
        // does, so that it faces the axis and shows from within.
        b.Sweep(Hex(0x3078c0).Glowing(.4).Clear(.1), 360 - Gap, Radius - .01, FishTank.Surface, Radius - .01, .1)
            .Turn(y: 90 - Gap / 2);
        foreach (double bearing in new[] { -Gap / 2, Gap / 2, -130, 130 })
            b.Disc(Steel, .04, FishTank.Surface).At(FishTank.At(bearing, Radius, 0));
        foreach (double y in new[] { 2.4, 2.85, 3.3 })
            b.Hoop(Coldlight.Glowing(2.4), Radius, .02).At(0, y, 0);
        using (FishTank.Facing(b, 0, Radius + .03, 2.62))
        using (b.Group(roll: 180))
            b.Sign(AmberLamp, Sign.Arrow, .3);
        b.Spot(Coldlight, 9, 6.5, V(0, 3.6, 0), V(0, 0, 0), 40, .4);

        // The shaft under the floor, which is only seen on the way down.
        b.Lathe(Petrol * .6, 24, Radius, -.1, Radius, -9, 0, -9);
        // Eleven hoops, from -.7 down to -7.7, stay above the shaft's floor at -9.
        for (int ring = 1; ring < 12; ring++)
            b.Hoop(Coldlight.Glowing(2.4), Radius - .03, .02).At(0, -ring * .7, 0);
    }
}
