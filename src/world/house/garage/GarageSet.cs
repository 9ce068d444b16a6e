/*
 * Builds the garage's room, lights and models, and exposes the nodes and anchor points that
 * GarageLayout attaches behaviour to. The constructor opens one builder and runs the steps in
 * turn: the shell, the trappings, then the door, car, shelves, bench, fuse box and grill, each in
 * a group at its place. Helpers therefore model around a local origin, while Shell and Trappings
 * work in room coordinates, with the floor at y = 0 and the back wall at z = Back. Nodes come back
 * through out arguments or, for the grill, as a tuple.
 */
namespace Zenmark.World;

/// <summary>Ruby's garage: concrete and cold light, her coupé on the left, and the bench and the fuse box along the back.</summary>
public sealed partial class GarageSet : Set
{
    /// <summary>
    /// Constants, so the anchors here and in the bench's half of the class can use them whatever
    /// order the static fields are initialised in.
    /// </summary>
    const double Back = 2.6,
        Height = 3.1,
        Width = 9.4;

    /// <summary>
    /// Each opening is used several times: to cut the wall, to place the door or window that fills
    /// it, and to size the tap box in GarageLayout. Change it here and they stay aligned.
    /// </summary>
    public static readonly Opening DoorWay = new(3.5, 1.9, 2.3),
        WindowHole = new(-2.6, 1.5, .8, 1.65);
    public static readonly Vector3 FuseBoxAt = V(1.4, 1.55, Back - .02),
        GrillAt = V(1.75, 0, -.35);
    /// <summary>
    /// Looks in from z = -4.5 towards the back wall. Shell builds no wall on the near side, which
    /// would stand in this view.
    /// </summary>
    public static readonly Shot Room = new(V(.9, 1.65, -4.5), V(.45, 1.1, Back));

    static readonly Paint Concrete = 0x8088a0;

    /// <summary>
    /// Readonly, so they must be assigned in the constructor body itself; a helper can return a
    /// node for one of them but cannot fill it.
    /// </summary>
    public readonly Node RollerDoor,
        Shelf,
        GrillLid,
        GrillTag,
        MeterKey,
        SinkPlunger;
    public readonly FuseBoard Board;

    public GarageSet()
        : base(
            Moods.Indoors with
            {
                Sky = Moods.Dusk.Sky,
                Disc = Heading(20, 3),
                Above = Hex(0x80a0d0).Linear(.42),
                Below = Hex(0x787098).Linear(.4),
            }
        )
    {
        // Disposed when the constructor ends, so modelling has to happen within the calls below.
        using var b = Build();
        Shell(b);
        Trappings(b);
        // The origin is at the top of the doorway and the slats hang down from it, so the layout
        // can raise the door by moving this one node.
        using (b.Part(out RollerDoor, DoorWay.X, DoorWay.Top, Back + .04))
        {
            // Slats .285 high at a pitch of .288 leave thin joints. The last is centred at -.145 -
            // 7 * .288 = -2.161, so the curtain ends about 2.30 below the top.
            for (int i = 0; i < 8; i++)
                b.Box(b.Vary(Teal, .05).Glossy(.3), DoorWay.Width + .04, .285, .06, .02).At(0, -.145 - i * .288, 0);
            b.Rod(Brass, .018, Paths.Bent(.04, V(-.2, -1.3, 0), V(-.2, -1.3, -.1), V(.2, -1.3, -.1), V(.2, -1.3, 0)));
            b.Sign(Mustard, Sign.Arrow, .24, 0, -1.01, -.03, .004);
        }
        using (b.Group(-2.65, 0, .25, yaw: 172))
            b.Coupe();
        using (b.Part(out Shelf, -4, 0, Back - .3))
            Shelves(b);
        using (b.Group(BenchAt))
            Bench(b);
        using (b.Group(FuseBoxAt))
        {
            // Built inside the group at FuseBoxAt, so the board shares the anchor that the layout
            // uses for the camera and the puzzle's tap box.
            Board = new(b);
            // A warning on the wall, a maker's plate under the tray, and a lamp of its own on the blocks.
            using (b.Group(-.6, .28, -.005))
            {
                b.Box(Mustard, .14, .18, .008, .004);
                // The three signs shrink as they come forward by .001 each, so the larger dark
                // triangle shows as a border and no two share a plane.
                b.Sign(Ink, Sign.Triangle, .11, 0, .01, -.005);
                b.Sign(Mustard, Sign.Triangle, .075, 0, .004, -.006);
                b.Sign(Ink, Sign.Lightning, .045, 0, -.005, -.007);
                b.Rivets(Steel, .11, .15, -.004, .006);
            }
            // Half of FuseBoard.Span is taken off, so the plate stays below the board if the span
            // changes.
            using (b.Group(.14, -FuseBoard.Span / 2 - .045, -.15))
            {
                b.Box(Brass, .2, .035, .004, .002);
                b.Digits(Ink, "1958", 0, 0, -.003, .018);
            }
            b.CloseUpLight(V(0, 0, -.2), V(-.25, .6, -1.6), .55, 2, PortalType.Garage_Fusebox);
        }
        using (b.Group(GrillAt))
            (GrillLid, GrillTag, MeterKey) = Grill(b);
        // The scale is on an inner group, so it enlarges the model without being part of the
        // node's own placing.
        using (b.Part(out SinkPlunger, .95, 0, 1.55))
        using (b.Group(scale: 1.25))
            Plunger.Model(b);

        using (b.Group(-.4, Height - .25, 1.1))
        {
            b.TubeLight(8, shadow: true);
            // The cords start at Height - .25 and rise .3, ending .05 above the ceiling so that no
            // gap shows.
            foreach (int side in Props.Sides)
                b.Tube(Ink, .008, V(side * .5, 0, 0), V(side * .5, .3, 0));
            using (b.Group(y: -.9))
                b.Dust(1.6, 1, 1);
        }
        b.Spot(Coldlight, 20, 7, V(-1.6, 2.9, -1.9), V(-2.5, .5, -.6), 42, .03, shadow: true);
        b.Spot(Lamplight, 5, 4.5, V(1.1, 2.8, .9), FuseBoxAt, 30, shadow: true);
        // Both ends are offsets from GrillAt, so the lamp follows the grill; the lamp for the fuse
        // box has a fixed position and only its aim follows.
        b.Spot(Lamplight, 8, 5, GrillAt + V(-.5, 2.7, -1), GrillAt + V(0, .7, 0), 28, shadow: true);
        using (b.Group(DoorWay.X, Height - .15, Back - .7))
            b.CagedBulb(Lamplight, 6);
    }

    /// <summary>What a fast driver hangs on her walls and lays on her floor.</summary>
    static void Trappings(Builder b)
    {
        using (b.Group(1.35, 2.42, Back - .03))
        {
            b.Box(Ink, 1, .36, .03);
            b.Lettering(Hex(0xff5878).Glowing(3), "Ruby", .36, 0, .02, -.03, FontRole.Hand);
        }
        // The squared distance from the middle flag makes the string sag: flag 3 hangs at 0, and
        // flags 0 and 6 at 9 * .012 = .108 above it.
        using (b.Group(-.6, 2.48, Back - .05))
            b.Row(
                7,
                .24,
                i =>
                    b.Extrude(i % 2 == 0 ? Cream * .8 : RubyRed, Paths.Flat(-.1, .1, .1, .1, 0, -.12), .004)
                        .At(0, Math.Pow(i - 3, 2) * .012, 0)
            );
        // GarageLayout.Furnishings repeats this position as a literal for the rug's tap box, so
        // move both.
        using (b.Group(-.45, 0, 1.35))
            b.Rug(Plum, Mustard, 2.1, .8);
        b.Spot(Lamplight, 11, 6, V(-.1, 2.9, -.8), V(-.3, .2, .8), 38, .02);
    }

    /// <summary>
    /// Besides the room itself, this places the loose things on the floor and the view outside.
    /// Several have literal tap boxes in GarageLayout.Furnishings that do not follow a change made
    /// here.
    /// </summary>
    static void Shell(Builder b)
    {
        b.Seed(3);
        b.TileFloor(Concrete.Glossy(.5) * .8, Concrete.Glossy(.5) * .7, Width, 2 * Back + 3, 1.2);
        using (b.Group(z: Back))
        {
            b.ConcreteWall(Concrete, Width, Height, DoorWay, WindowHole);
            // The panel is 7.2 wide around x = -1.1, so it runs from the left wall at -4.7 to 2.5.
            // The stripe above overlaps its top edge by .005 and stands slightly further out,
            // which hides the seam.
            b.Box(Petrol, 7.2, .95, .02, 0).At(-1.1, .475, -.012);
            b.Box(Mustard, 7.2, .07, .024, 0).At(-1.1, .98, -.014);
            using (b.Group(WindowHole.X, WindowHole.Sill))
                b.Window(Ink, WindowHole.Width, WindowHole.Height, 3);
            b.Rod(
                Gunmetal,
                .16,
                V(DoorWay.Left - .1, DoorWay.Top + .1, -.1),
                V(DoorWay.Right + .1, DoorWay.Top + .1, -.1)
            );
            foreach (double x in new[] { DoorWay.Left, DoorWay.Right })
                b.Box(Gunmetal, .09, DoorWay.Height, .14).At(x, DoorWay.Height / 2, 0);
            b.Pipe(Steel, .025, V(1.9, 2, -.08), V(1.9, 2.75, -.08), V(-4.6, 2.75, -.08));
            b.Pipe(
                Hex(0x3890b8).Glossy(.5),
                .035,
                V(1.96, 1.1, -.08),
                V(1.96, .3, -.08),
                V(2.3, .3, -.08),
                V(2.3, 0, -.08)
            );
        }
        // Pitched by 90 to lie flat, and raised .004 so that it does not share a plane with the
        // floor.
        using (b.Group(DoorWay.X, .004, Back - .2, pitch: 90))
            b.HazardStripes(DoorWay.Width, .22);
        foreach (int side in Props.Sides)
            using (b.Group(side * Width / 2, yaw: side * 90))
                b.ConcreteWall(Concrete * .9, 2 * Back + 2, Height);
        using (b.Group(y: Height))
            b.Ceiling(Slate, Width, 2 * Back + 1, 4);
        foreach (double x in new[] { -3.9, -1.15 })
            b.Box(Mustard * .85, .08, .004, 4.4, 0).At(x, .003, -.4);
        using (b.Prop("OilStain"))
            b.Extrude(
                    Ink.Glossy(.95),
                    Paths.Rounded(Paths.Flat(-.3, 0, -.1, .2, .25, .15, .4, -.05, .1, -.2), true),
                    .003
                )
                .Turn(90)
                .At(-.45, .002, -.5);
        // Turned 25 degrees, the 1.05 by .44 board spans about 1.05 cos 25 + .44 sin 25 = 1.14
        // across and .84 deep, close to its tap box of 1.13 by .84. A different yaw needs a
        // different box.
        using (b.Prop("Creeper"))
        using (b.Group(.15, 0, .1, yaw: 25))
        {
            // A mechanic's creeper.
            b.Box(Teak, 1.05, .03, .44).At(0, .08, 0);
            b.Cushion(RubyRed, .22, .07, .34).At(-.38, .12, 0);
            foreach (var (x, z) in Props.Corners)
                b.Ball(Ink, .035).At(x * .42, .035, z * .17);
        }
        // The pitch of .2 is just under the .21 thickness of a tyre, so the stack shows no gaps;
        // the middle one is shifted .04 to look less neat.
        using (b.Prop("Tyres"))
            for (int i = 0; i < 3; i++)
                b.Hoop(Ink, .26, .105).At(3.05 + i % 2 * .04, .1 + i * .2, -.3);
        using (b.Group(2.15, 0, 2.1))
            b.Drum(Petrol);

        // What the window and the raised door show of the drive.
        b.Box(Green * .7, 40, .1, 14, 0).At(0, -.07, Back + 7.2);
        b.Box(Hex(0x706c78), 3.6, .1, 9, 0).Turn(y: 20).At(5, -.05, Back + 4.9);
        using (b.Group(y: -8))
            b.Sea(0x185878);
        // These stand at z = 10 and 13, well beyond the back wall at 2.6, to be seen through the
        // openings.
        foreach (var (x, z) in new[] { (-6.3, 10), (7.5, 13.0) })
            using (b.Group(x, 0, z))
            {
                b.Palm(3.6, .6);
                b.Bush(Green, 1);
            }
    }

    /// <summary>
    /// The fixed seed repeats the same tins on each build. Size and label are drawn in turn from
    /// one sequence, so an extra draw changes the tins after it.
    /// </summary>
    static void Shelves(Builder b)
    {
        var r = b.Seed(5);
        foreach (var (x, z) in Props.Corners)
            b.Box(Gunmetal, .04, 2.3, .04).At(x * .45, 1.15, z * .2);
        // Gives five shelves, at .3, .77, 1.24, 1.71 and 2.18; the next would be 2.65, above the
        // 2.3 uprights.
        for (double y = .3; y < 2.3; y += .47)
        {
            b.Box(Oak, .96, .03, .44).At(0, y, 0);
            // Even at the largest scale a tin is about .22 across, less than the .28 between
            // centres. Red is listed twice, so it has two chances in four.
            for (int i = -1; i <= 1; i++)
                using (b.Group(i * .28, y + .015, -.06, scale: r.Between(1, 1.4)))
                    Tin(b, r.Pick(RubyRed, RubyRed, Teal, Mustard));
        }
    }

    /// <summary>
    /// Stands on its origin, so callers put the group at the height of the surface. The label's
    /// radius is .002 more than the can's, which keeps it visible.
    /// </summary>
    static void Tin(Builder b, Paint label)
    {
        b.Disc(Steel, .075, .17);
        b.Disc(label, .077, .11, 0).At(0, .03, 0);
        b.Hoop(Steel, .072, .006).At(0, .17, 0);
        b.Sign(Cream, Sign.Diamond, .07, 0, .085, -.076, .003);
    }

    /// <summary>
    /// Modelled from the floor under the middle of the bowl. It is static and returns its nodes
    /// because the readonly fields they go into can be assigned only by the constructor.
    /// </summary>
    static (Node Lid, Node Tag, Node Key) Grill(Builder b)
    {
        const double Rim = .8,
            Radius = .32;
        var enamel = Orange.Glossy(.8);
        // Three legs 120 degrees apart splay from radius .16 at height .6 to .34 on the floor. At
        // .22 that gives .16 + .18 * .38 / .6 = .274, which is why the hoop below has a radius of
        // .275.
        for (int leg = 0; leg < 3; leg++)
            b.Rod(Steel, .014, Heading(leg * 120, 0) * .16f + V(0, .6, 0), Heading(leg * 120, 0) * .34f);
        b.Hoop(Steel, .275, .007).At(0, .22, 0);
        Node lid,
            tag,
            key;
        using (b.Group(y: Rim))
        {
            b.Turned(enamel, 36, 0, -.27, .2, -.25, Radius, -.1, Radius, 0);
            b.Lathe(Ink, 36, Radius, 0, .3, 0, .28, -.1, 0, -.1);
            b.Hoop(Steel, Radius, .01);
            using (b.Group(y: -.1))
                b.Pebbles(Slate, .36, .36, 40, .05);
            // Each bar is a chord of a circle of radius .3, as .09 is .3 squared: at x = .27 it
            // reaches .13 either way. Beyond .3 the root would be NaN. The limit of .28 rather
            // than .27 keeps rounding in the repeated sum from dropping the last of the 13 bars.
            for (double x = -.27; x < .28; x += .045)
                b.Tube(Gunmetal, .004, V(x, -.02, -Math.Sqrt(.09 - x * x)), V(x, -.02, Math.Sqrt(.09 - x * x)));
            using (b.Part(out key, .03, 0, .02, -10, 80))
            using (b.Group(scale: 1.7))
                MeterboxKey.Model(b);
            // The key's tag, caught under the lid as it was shut, hangs down the front of the bowl.
            using (b.Part(out tag, yaw: 25))
            using (b.Group(z: -Radius - .012))
            {
                // The cord starts inside the rim line and falls outside it. Its part is centred on
                // the bowl, so the yaw carries cord and tag round the rim together.
                b.Tube(Cream, .003, V(0, .012, .03), V(0, .016, -.004), V(.004, -.03, -.006));
                using (b.Group(.006, -.085, -.006, roll: -8, scale: 1.7))
                {
                    b.Box(Mustard.Glowing(.2), .045, .075, .004, .002);
                    b.Sign(Print, Sign.Lightning, .05, 0, 0, -.002, .001);
                }
            }
            // The part's origin is on the back rim, as the hinge; the inner group shifts back by
            // the same Radius, so the shapes below can be given around the middle of the bowl.
            using (b.Part(out lid, 0, .01, Radius))
            using (b.Group(z: -Radius))
            {
                b.Turned(enamel, 36, Radius, 0, Radius, .08, .2, .2, 0, .22);
                // Inside, soot gathers towards the vent, over steel ribs that are riveted round the rim.
                b.Turned(Slate, 36, 0, .2, .19, .18, .305, .07, Radius, 0).Fade(Hex(0x2a2428));
                // These pairs trace the lining turned just above, with each rib .008 lower to show
                // beneath it. Alter that profile and they must be altered too.
                foreach (var (radius, y) in new[] { (.13, .188), (.24, .135), (.3, .08) })
                    b.Hoop(Steel * .8, radius, .006).At(0, y - .008, 0);
                for (int rivet = 0; rivet < 12; rivet++)
                    b.Ball(Steel, .007).At(Heading(rivet * 30, 0) * .298f + V(0, .074, 0));
                b.Disc(Ink * 1.2, .055, .01).At(0, .19, 0);
                for (int slot = 0; slot < 3; slot++)
                    b.Box(Steel, .07, .008, .012, .003).At(0, .183, (slot - 1) * .025);
                b.Rod(
                    Teak,
                    .016,
                    Paths.Bent(.03, V(-.08, .1, -.28), V(-.08, .14, -.37), V(.08, .14, -.37), V(.08, .1, -.28))
                );
                b.Disc(Steel, .05, .02).At(0, .21, 0);
            }
        }
        return (lid, tag, key);
    }
}
