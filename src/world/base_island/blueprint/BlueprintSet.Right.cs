/*
 * Models the three boxes with their contents, the boiler, and the wall patch with the vent and
 * chalk marks round it. Boxes and CrackedWall take a Builder and store the nodes that must later
 * move or be picked up in public fields, which the layout wires up. Each box is built in a group
 * of its own, so the contents use coordinates that start from the middle of its floor. The two
 * Record methods come later: they read the finished nodes' places and give each shoe and lump a
 * simulated fall. Random draws inside the boxes use fixed seeds, so that those contents come out
 * alike on each build.
 */
namespace Zenmark.World;

// The right of the room: three cardboard boxes along the wall, the boiler in the corner, and the cracked patch of
// brickwork in front of the vent.
public sealed partial class BlueprintSet
{
    /// <summary>
    /// The boxes are turned about 90 degrees, so the depth runs out from the wall and the width
    /// along it. A centre .42 from the wall with half a depth of .25 leaves .17 behind, and centres
    /// .7 apart leave about .08 between boxes .62 wide.
    /// </summary>
    public const double BoxX = Right - .42,
        BoxWidth = .62,
        BoxHeight = .44,
        BoxDepth = .5;
    public const int ShoeCount = 14;

    /// <summary>The middle of each box's open top, in the world.</summary>
    public static readonly Vector3[] BoxTops = [V(BoxX, BoxHeight, 1.4), V(BoxX, BoxHeight, .7), V(BoxX, BoxHeight, 0)];
    /// <summary>
    /// Lies on the face of the back wall, so a negative z offset points into the room and a
    /// positive one into the duct.
    /// </summary>
    public static readonly Vector3 VentAt = V(VentWay.X, VentWay.Y, Back);

    static readonly Paint Chalk = Hex(0xe8e4d8).Glowing(.25);

    /// <summary>The names of the chalked bricks' parts, and of each stroke of a tally.</summary>
    public const string TallyPrefix = "Tally",
        StrokeName = "Stroke";

    /// <summary>The grey render that somebody slapped over the vent in a hurry.</summary>
    static readonly Paint Render = 0x8a8478;

    /// <summary>Each box's left and right flap.</summary>
    public (Node Left, Node Right)[] Flaps = [];
    /// <summary>
    /// Null until the building methods below assign them, so nothing may read them earlier.
    /// </summary>
    public Node Tape = null!,
        Crackers = null!,
        CabinetKey = null!,
        ShoesLeft = null!,
        ShoesRight = null!,
        ShoeHeap = null!,
        NewspaperTop = null!,
        NewspaperBottom = null!,
        Blueprint = null!,
        WallPieces = null!,
        VentCover = null!,
        VentScrew = null!,
        Duct = null!,
        ChalkMarks = null!;
    /// <summary>
    /// Both are created with empty text; the words are set later through these fields.
    /// </summary>
    public WorldText HeadlineTop = null!,
        HeadlineBottom = null!;

    void Boxes(Builder b)
    {
        List<(Node, Node)> flaps = [];
        // The yaw comes to 87, 90 and 93 degrees for the three boxes, so that they do not stand in
        // a perfect row.
        foreach (var (i, top) in BoxTops.Index())
            using (b.Group(top.X, 0, top.Z, yaw: 90 + (i - 1) * 3))
            {
                // One varied shade per box, passed on to its flaps so that they match the tray.
                var card = b.Vary(Cardboard, .08);
                b.Tray(card * .9, BoxWidth, BoxHeight, BoxDepth, .008);
                b.Box(card * .5, BoxWidth - .02, .004, BoxDepth - .02, 0).At(0, .01, 0);
                // The label, number, arrow and tape each sit a few millimetres proud of the front
                // face, and the number proud of its label, so that no two surfaces share a plane.
                b.Box(Cream * .85, .12, .13, .002, .002).At(.16, .24, -BoxDepth / 2 - .002);
                b.Digits(Ink, $"{i + 1}", .16, .24, -BoxDepth / 2 - .004, .08);
                b.Sign(Ink * 1.4, Sign.Arrow, .07, -.16, .3, -BoxDepth / 2 - .002);
                b.Box(Hex(0xc8a868).Glossy(.5), BoxWidth + .004, .05, .002, 0)
                    .At(0, BoxHeight - .025, -BoxDepth / 2 - .003);
                // Added in the order of BoxTops, so Flaps[i] belongs to box i, left flap first.
                flaps.Add((Flap(b, card, -1), Flap(b, card, 1)));
                switch (i)
                {
                    case 0:
                        Box1(b);
                        break;
                    case 1:
                        Box2(b, card);
                        break;
                    default:
                        Box3(b);
                        break;
                }
            }
        Flaps = [.. flaps];
    }

    /// <summary>A flap hinged along one long edge of the box's top, lying closed over its half.</summary>
    static Node Flap(Builder b, Paint card, int side)
    {
        // The node's origin is the hinge on the long edge, and the card is shifted back by a
        // quarter of the width. For the left flap the hinge is at -.31 and the card's middle at
        // -.155, so it covers the left half, and turning the node swings it open.
        using (b.Part(side < 0 ? "FlapLeft" : "FlapRight", side * BoxWidth / 2, BoxHeight, 0))
        {
            b.Box(card, BoxWidth / 2 - .004, .006, BoxDepth, .002).At(-side * BoxWidth / 4, .004, 0);
            b.Box(card * .8, BoxWidth / 2 - .03, .002, BoxDepth - .03, 0).At(-side * BoxWidth / 4, .0005, 0);
            return b.Node;
        }
    }

    void Box1(Builder b)
    {
        // Stores bedded in crumpled paper: the crackers, two tins of peaches and a box of matches.
        // Each ball of paper is crumpled into facets, newsprint and brown wrapping among the white, so that the bed
        // reads as paper rather than as smooth grey stones.
        b.Box(Paper * .62, BoxWidth - .04, .18, BoxDepth - .04, .02).At(0, .09, 0);
        // A fixed seed, so the bed is the same each time. An extra draw, or a change in their
        // order, rearranges the balls that follow.
        var r = new Random(11);
        Paint[] sheets = [Paper * .8, Paper * .72, Cream * .7, Cardboard * .95];
        (double X, double Z)[] tins = [(-.18, .1), (-.08, .14)];
        for (int i = 0; i < 22; i++)
        {
            // Kept inside the walls: .27 against half a width of .31, and .21 against half a depth
            // of .25.
            var (x, z) = (r.Between(-.27, .27), r.Between(-.21, .21));
            var sheet = b.Vary(sheets[i % sheets.Length], .08);
            // All sizes and angles are drawn before the test for tins, so a skipped ball uses up
            // as many numbers from this sequence as a placed one, and moving a tin does not
            // reshuffle the rest.
            double size = r.Between(.035, .055),
                high = r.Between(.035, .05),
                tilt = r.Between(-30, 30),
                turn = r.Between(0, 360),
                lean = r.Between(-30, 30);
            // None is bedded where a tin stands.
            if (tins.Any(tin => Math.Abs(x - tin.X) < .075 && Math.Abs(z - tin.Z) < .075))
                continue;
            // Centred at .16, below the top of the paper block at .18, so each ball looks half
            // sunk.
            b.Boulder(sheet, size, high).Turn(tilt, turn, lean).At(x, .16, z);
        }
        using (b.Part(out Crackers, .02, .2, -.02, yaw: 15))
            Cracker.Model(b);
        foreach (var (x, z) in tins)
        {
            // Pairs of radius and height. The tin starts at .18, the top of the paper, and its
            // orange label has a radius of .046 against .045, so that it shows outside the steel.
            b.Lathe(Steel * .9, 16, .045, .18, .045, .27, .04, .275).At(x, 0, z);
            b.Disc(Steel * .8, .04, .004, .001, 16).At(x, .273, z);
            b.Lathe(Orange, 16, .046, .195, .046, .255).At(x, 0, z);
        }
        using (b.Group(.19, .2, .1, yaw: -20))
        {
            b.Box(Mustard * .9, .1, .025, .06, .004).At(0, .0125, 0);
            b.Box(Red, .1, .026, .02, .002).At(0, .0125, 0);
        }
    }

    void Box2(Builder b, Paint card)
    {
        // Lies just above the closed flaps, whose upper face is at about .007 over the rim. The
        // second strip hangs .6 of the box's height down the front, in front of the printed tape.
        // Both belong to one node and so come away together.
        using (b.Part(out Tape, 0, BoxHeight + .011, 0))
        {
            b.Box(Hex(0xc8a868).Glossy(.6).Clear(.3), .06, .002, BoxDepth + .01, 0);
            b.Box(Hex(0xc8a868).Glossy(.6).Clear(.3), .06, BoxHeight * .6, .002, 0)
                .At(0, -BoxHeight * .3, -BoxDepth / 2 - .006);
        }
        // The outer part carries only the place and yaw. The pitch that lays the key flat is in
        // the inner group, so the node's own rotation stays free of it.
        using (b.Part(out CabinetKey, .04, .02, .02, yaw: 75))
        using (b.Group(pitch: 90))
            b.Key(Steel.Glowing(.3), .1, Sign.Square);
        // The two clumps lie low on either side of the key, and the heap covers them all.
        using (b.Part(out ShoesRight, .15, 0, .1))
            ShoeClump(b, 4, 3);
        using (b.Part(out ShoesLeft, -.15, 0, .1))
            ShoeClump(b, 4, 5);
        var r = new Random(7);
        using (b.Part(out ShoeHeap))
            for (int i = 0; i < ShoeCount; i++)
            {
                // Whole-number division that puts the first shoes on top. Of 14 shoes, 0 to 3 get
                // layer 2, 4 to 8 layer 1 and 9 to 13 layer 0, so taking the children in order
                // clears the heap from above.
                int layer = (ShoeCount - 1 - i) / 5;
                // Each shoe is a part of its own, because RecordShoeFalls gives each child of the
                // heap a separate flight.
                using (
                    b.Part(
                        "Shoe",
                        r.Between(-.18, .18),
                        .14 + layer * .05 + r.Between(0, .02),
                        r.Between(-.06, .16),
                        yaw: r.Between(0, 360),
                        roll: r.Between(-15, 15)
                    )
                )
                    Shoe(b, ShoePaints[i % ShoePaints.Length]);
            }
    }

    /// <summary>
    /// Used in rotation. The heap starts at the first paint and a clump at its seed, so seed 5
    /// gives paints 5, 6, 7 and 0.
    /// </summary>
    static readonly Paint[] ShoePaints =
    [
        Red,
        Hex(0x3a2a24).Glossy(.5),
        Mustard,
        Teal,
        Cream * .9,
        Hex(0x6a3a28).Glossy(.4),
        Plum,
        Orange,
    ];

    /// <summary>
    /// Scatters a few shoes that move as one with the part they are built in. Heights alternate
    /// between .05 and .1, and the paints are darkened to suit the bottom of the box. The seed
    /// decides both the places and the colours.
    /// </summary>
    static void ShoeClump(Builder b, int shoes, int seed)
    {
        var r = new Random(seed);
        for (int i = 0; i < shoes; i++)
            using (
                b.Group(
                    r.Between(-.08, .08),
                    .05 + i % 2 * .05,
                    r.Between(-.14, .14),
                    yaw: r.Between(0, 360),
                    roll: r.Between(-20, 20)
                )
            )
                Shoe(b, ShoePaints[(i + seed) % ShoePaints.Length] * .85);
    }

    /// <summary>The outline of a sole, 0.27 long, toe toward +x.</summary>
    static readonly Vector3[] Sole = Paths.Rounded(
        Paths.Flat(
            -.13,
            -.034,
            -.05,
            -.04,
            .06,
            -.046,
            .12,
            -.03,
            .137,
            0,
            .12,
            .03,
            .06,
            .046,
            -.05,
            .04,
            -.13,
            .034,
            -.138,
            0
        ),
        closed: true
    );

    /// <summary>An odd shoe, toe toward +x: a sole, the upper over the toes, the heel and its collar.</summary>
    static void Shoe(Builder b, Paint leather)
    {
        // The outline is drawn upright, so it is pitched 90 degrees to lie flat under the shoe.
        using (b.Group(y: .02, pitch: 90))
            b.Extrude(Ink * 1.3, Sole, .02, .005);
        b.Cushion(leather, .16, .055, .082).At(.025, .046, 0);
        b.Box(leather * .85, .08, .06, .078, .022).At(-.085, .05, 0);
        b.Box(Ink, .05, .018, .072, .006).At(-.1, .011, 0);
        b.Hoop(leather * .6, .032, .007).At(-.06, .082, 0);
        b.Tube(Cream * .8, .0025, V(.02, .075, -.03), V(.05, .07, .03));
    }

    /// <summary>
    /// Builds a stack from the bottom up: paper bed to .16, lower newspaper from .165, blueprint at
    /// .18, upper newspaper from .19. A newspaper is about .0085 thick, so raising one layer means
    /// raising those above it.
    /// </summary>
    void Box3(Builder b)
    {
        b.Box(Paper * .6, BoxWidth - .04, .16, BoxDepth - .04, .02).At(0, .08, 0);
        using (b.Part(out NewspaperBottom, .03, .165, .02, yaw: -8))
            HeadlineBottom = Newspaper(b, .015);
        using (b.Part(out Blueprint, .1, .18, .09, yaw: 24, pitch: 90))
            BlueprintPiece.Model(b, 2);
        using (b.Part(out NewspaperTop, -.03, .19, -.02, yaw: 6))
            HeadlineTop = Newspaper(b, 0);
    }

    /// <summary>A folded newspaper lying flat: a headline, a photograph and columns that will not read.</summary>
    static WorldText Newspaper(Builder b, double shade)
    {
        // A larger shade darkens the sheet: .015 gives .935 of the paper's colour and 0 gives .95,
        // which tells the two newspapers apart.
        var paper = Paper * (.95 - shade);
        b.Box(paper, .5, .008, .36, .002).At(0, .004, 0);
        // Just above the sheet's upper face at .008, and pitched so that the print, laid out as if
        // on a wall, lies flat.
        using (b.Group(0, .0085, 0, pitch: 90))
        {
            // Created empty and returned for the caller to keep. Wrapping at .46 stays inside the
            // sheet's width of .5.
            var headline = b.Lettering(Print, "", .05, 0, .12, 0, FontRole.Title, wrap: .46);
            // Two lines at most, above the photograph.
            headline.FitHeight = b.ToUnits(.12);
            b.Box(Print * 1.6, .18, .13, .001, 0).At(-.13, -.04, 0);
            // The photograph: five heads in a row, as on an office wall.
            for (int head = 0; head < 5; head++)
            {
                // Steps of .035 run from -.2 to -.06, which centres the row on the photograph at
                // -.13. The flattened disc below each head makes the shoulders.
                b.Disc(paper * .8, .013, .001).Turn(90).At(-.2 + head * .035, -.02, -.0012);
                b.Disc(paper * .75, .017, .001).Size(1, .6, 1).Turn(90).At(-.2 + head * .035, -.065, -.0012);
            }
            for (int line = 0; line < 7; line++)
                b.Box(Print * 2.2, .24, .008, .001, 0).At(.11, .02 - line * .022, 0);
            b.Box(Print, .46, .004, .001, 0).At(0, .075, 0);
            return headline;
        }
    }

    /// <summary>
    /// Builds a boiler at any point and returns it with its door. The door is a child of the
    /// boiler, and its plate is shifted .12 from the node's origin, so that turning the node swings
    /// it from its left edge.
    /// </summary>
    static (Node Boiler, Node Door) BoilerAt(Builder b, Vector3 at)
    {
        Node boiler,
            door;
        using (b.Part(out boiler, at.X, at.Y, at.Z))
        {
            var iron = Hex(0x4c3c34).Glossy(.3);
            foreach (var (i, k) in Props.Corners)
                b.Box(Ink, .05, .25, .05, .01).At(i * .25, .125, k * .25);
            // Pairs of radius and height, from the top of the legs at .25 up to a closed dome at
            // 1.52. The hoops' .425 and the gauge's -.41 follow from the .42 radius here.
            b.Lathe(Rust, 24, .4, .25, .42, .3, .42, 1.35, .36, 1.45, .1, 1.5, 0, 1.52);
            foreach (double y in new[] { .35, .8, 1.25 })
                b.Hoop(iron, .425, .02).At(0, y, 0);
            b.Rod(Rust, .06, V(0, 1.5, 0), V(0, 1.62, 0));
            using (b.Group(0, 1.0, -.41))
            {
                b.Disc(Cream * .9, .09, .02).Turn(90);
                b.Hoop(Brass, .09, .012).Turn(90);
                b.Box(RubyRed, .008, .07, .004, 0).At(.02, .02, -.012).Turn(z: -35);
            }
            using (b.Part(out door, -.12, .55, -.42))
            {
                b.Box(iron, .26, .22, .03, .01).At(.12, 0, 0);
                b.Box(Brass, .05, .03, .03, .008).At(.22, 0, -.02);
                for (int slot = 0; slot < 3; slot++)
                    b.Box(Ink, .16, .012, .01, 0).At(.12, -.05 + slot * .05, -.016);
            }
            b.Box(Cream * .75, .16, .07, .004, .002).At(0, 1.2, -.4);
            b.Lettering(Ink, "No. 3", .04, 0, 1.2, -.403);
        }
        return (boiler, door);
    }

    /// <summary>
    /// Works from the middle of the vent's sill on the wall face: negative z is the room side,
    /// where the patch sits, and positive z holds the screw, the cover and then the duct, in that
    /// order going inward.
    /// </summary>
    void CrackedWall(Builder b)
    {
        using (b.Group(VentWay.X, VentWay.Sill, Back))
        {
            // The duct behind, and its grille held by one screw.
            using (b.Part(out Duct, 0, VentWay.Height / 2, .3))
            {
                b.Box(Ink * .8, VentWay.Width, VentWay.Height, .02, 0).At(0, 0, .25);
                foreach (int side in Props.Sides)
                {
                    b.Box(Gunmetal * .6, .02, VentWay.Height, .55, 0).At(side * VentWay.Width / 2, 0, 0);
                    b.Box(Gunmetal * .5, VentWay.Width, .02, .55, 0).At(0, side * VentWay.Height / 2, 0);
                }
            }
            // The node's origin is near the left edge, and the inner group moves the grille back
            // to the middle, so that turning the node opens the cover like a door.
            using (b.Part(out VentCover, -VentWay.Width / 2 + .02, VentWay.Height / 2, .08))
            {
                using (b.Group(VentWay.Width / 2 - .02))
                {
                    b.Box(Gunmetal, VentWay.Width - .04, VentWay.Height - .04, .02, .006);
                    for (int slat = 0; slat < 7; slat++)
                        b.Box(Ink, VentWay.Width - .12, .022, .01, .003).At(0, -.15 + slat * .05, -.012).Turn(-25);
                    // Three corners get fixed screws. The upper right one is left out because
                    // VentScrew goes there as a part of its own that can be taken out.
                    foreach (var (i, k) in Props.Corners.Where(c => !(c.Item1 > 0 && c.Item2 > 0)))
                        b.Screw(Steel, i * (VentWay.Width / 2 - .05), k * (VentWay.Height / 2 - .05), -.012, .012);
                }
            }
            // At .06 it stands just in front of the cover's face, which is at .08 less half its
            // .02 thickness.
            using (b.Part(out VentScrew, VentWay.Width / 2 - .07, VentWay.Height - .07, .06))
            {
                b.Disc(Brass, .014, .012).Turn(90);
                b.Box(Ink, .02, .004, .004, 0).At(0, 0, -.007).Turn(z: 30);
            }

            // The patch in front: nine lumps of brick and mortar, cracked apart and ready to come away.
            using (b.Part(out WallPieces, 0, 0, -.02))
                for (int row = 0; row < 3; row++)
                for (int column = 0; column < 3; column++)
                {
                    // Lumps are spaced a third of the opening apart but made .04 wider and .03
                    // taller than that, so neighbours overlap and the vent does not show through
                    // before they fall.
                    double w = VentWay.Width / 3 + .06,
                        h = VentWay.Height / 3 + .05;
                    // Made row by row from the bottom, left to right. RecordWallFalls takes the
                    // children in this order, so it decides which seed each lump gets.
                    using (
                        b.Part(
                            "Piece",
                            (column - 1) * VentWay.Width / 3,
                            (row + .5) * VentWay.Height / 3,
                            0,
                            roll: b.Random.Between(-3, 3)
                        )
                    )
                    {
                        b.Box(b.Vary(Render, .06), w - .02, h - .02, .1, .012);
                        b.Box(Render * .7, w - .08, .01, .002, 0)
                            .At(0, b.Random.Between(-.04, .04), -.051)
                            .Turn(z: b.Random.Between(-20, 20));
                    }
                }
            // Cracks that run out from the patch into the brick round it.
            foreach (
                var (from, to) in new[] { ((-.31, .36), (-.5, .5)), ((.31, .1), (.5, .02)), ((.1, .46), (.2, .62)) }
            )
                b.Taper(Ink, .0035, .001, V(from.Item1, from.Item2, -.004), V(to.Item1, to.Item2, -.004)).NoShadow();
        }

        // Chalk beside the vent: five bricks, each with its tally, and an arrow to the vent, for the wall beyond it
        // whose bricks they stand for. It points away from the board above it, whose strips it has nothing to do with.
        using (b.Part(out ChalkMarks, VentWay.Left - .52, .55, Back - .006))
        {
            // Each brick and its tally is a part of its own, each stroke one in it, so that they can be counted.
            int[] strokes = [3, 4, 1, 2, 5];
            // Bricks are .16 apart with the third in the middle, so they run from -.32 to .32.
            foreach (var (i, count) in strokes.Index())
                using (b.Part($"{TallyPrefix}{i + 1}", (i - 2) * .16, 0, 0))
                {
                    b.Patch(Chalk, Paths.Rectangle(.14, .075), Paths.Rectangle(.12, .055));
                    // Up to four upright strokes; a count of five adds a slanting one across them.
                    // Each is a named part, so the number of Stroke children equals the count.
                    for (int s = 0; s < Math.Min(count, 4); s++)
                        using (b.Part(StrokeName, -.045 + s * .03, -.09, 0))
                            b.Box(Chalk, .008, .065, .001, 0).Turn(z: 6);
                    if (count == 5)
                        using (b.Part(StrokeName, 0, -.09, 0))
                            b.Box(Chalk, .13, .008, .001, 0).Turn(z: 24);
                }
            // Right of the last brick, which ends at .39, and .08 short of the vent's left edge.
            using (b.Group(.44, 0, 0, roll: -90))
                b.Sign(Chalk, Sign.Arrow, .09);
        }
    }

    /// <summary>Each shoe's flight out of the middle box onto the floor. Call it once the set stands in its room.</summary>
    public void RecordShoeFalls()
    {
        var shoes = ShoeHeap.Children.ToArray();
        // A slab one metre thick whose top lies LiftUnits, turned into metres, below the room's
        // floor at 0. It depends on the shoe toss puzzle's value, so the two change together.
        var floor = Bounds.Around(
            Metres(0, -.5 - PuzzleBlueprintShoeToss.LiftUnits / UnitsPerMetre, 0),
            Metres(20, 1, 20)
        );
        // One-metre slabs whose near faces are the room's right and back walls, so the shoes
        // bounce off them rather than fly through.
        Bounds[] walls =
        [
            Bounds.Around(Metres(Right + .5, 1, 0), Metres(1, 4, 20)),
            Bounds.Around(Metres(0, 1, Back + .5), Metres(20, 4, 1)),
        ];
        // Each shoe is baked alone against the floor and walls, so shoes do not knock into one
        // another. The result has one entry for the one body, hence the [0], and the seeds 1 to 14
        // give each shoe its own throw.
        Falls.Give(
            shoes,
            Falls.Of(
                nameof(ShoeHeap),
                ShoeHeap.Position,
                () =>
                    [
                        .. shoes.Select(
                            (shoe, i) =>
                                PhysicsAnimationData.Bake(
                                    [shoe],
                                    [floor, .. walls],
                                    (body, _) =>
                                    {
                                        // Thrown away from the right wall and upward, with a
                                        // little drift along it, which carries the shoe over the
                                        // rim of the box.
                                        body.Velocity = Metres(
                                            Dice.Range(-2.1f, -1.3f),
                                            Dice.Range(2.2f, 2.8f),
                                            Dice.Range(-.6f, .6f)
                                        );
                                        body.AngularVelocity = Dice.InBall() * 9;
                                    },
                                    seed: i + 1
                                )[0]
                        ),
                    ]
            )
        );
    }

    /// <summary>Each lump of the cracked patch's fall forward onto the floor.</summary>
    public void RecordWallFalls()
    {
        var pieces = WallPieces.Children.ToArray();
        // The top of this slab is the floor itself at 0, without the lowering used for the shoes.
        var floor = Bounds.Around(Metres(0, -.5, 0), Metres(20, 1, 20));
        // Its face is .02 behind the brick face, since the lumps start partly sunk into the
        // opening.
        var wall = Bounds.Around(Metres(0, 1, Back + .52), Metres(20, 4, 1));
        Falls.Give(
            pieces,
            Falls.Of(
                nameof(WallPieces),
                WallPieces.Position,
                () =>
                    [
                        .. pieces.Select(
                            (piece, i) =>
                                PhysicsAnimationData.Bake(
                                    [piece],
                                    [floor, wall],
                                    (body, _) =>
                                    {
                                        // Mostly toward the room, with a small lift and sideways
                                        // drift, so that the lumps topple out rather than being
                                        // flung.
                                        body.Velocity = Metres(
                                            Dice.Range(-.4f, .4f),
                                            Dice.Range(.2f, .6f),
                                            Dice.Range(-1.4f, -.8f)
                                        );
                                        // Less than half the spin of the shoes, as suits heavy
                                        // lumps.
                                        body.AngularVelocity = Dice.InBall() * 4;
                                    },
                                    seed: 20 + i
                                )[0]
                        ),
                    ]
            )
        );
    }
}
