/*
 * Builds the landing's geometry and lights in its constructor and exposes, as readonly fields, the
 * nodes and lights that the layout animates or makes tappable. One Builder does the work: nested
 * groups set the local origin, and parts become separate nodes. Entry makes the doorway at z = 0,
 * SideWall is called once for each side, and the end wall's objects are placed relative to End.
 * Lengths are shared through constants, so moving a wall also moves what hangs on it and the views
 * derived from End.
 */
namespace Zenmark.World;

/// <summary>The landing: teak doors on z = 0, and behind them a gallery that narrows toward Ruby's portrait.</summary>
public sealed partial class UpstairsSet : Set
{
    /// <summary>
    /// The frieze is .74 high overall, so at 2.72 it spans 2.35 to 3.09: just above the portrait's
    /// frame, which ends at 2.31, and below the ceiling at 3.3.
    /// </summary>
    public const double End = 6.4,
        FriezeY = 2.72;
    /// <summary>
    /// Both are in the set's own coordinates. The chest is .44 deep, so its back comes to z = 6.32,
    /// just short of the end wall.
    /// </summary>
    public static readonly Vector3 LockAt = V(0, 1.15, -.01),
        ChestAt = V(.5, 0, End - .3);
    /// <summary>
    /// Gallery looks from just inside the doors toward the end wall; Doors looks from outside, at
    /// negative z, back at the doorway.
    /// </summary>
    public static readonly Shot Gallery = new(V(.34, 1.5, .3), V(.44, 1.48, End), 51),
        Doors = new(V(.25, 1.45, -3.7), V(0, 1.32, 0), 43);

    /// <summary>
    /// EndHalf is half the width between the side walls where they meet the end wall. Splay is in
    /// degrees and is used both to turn those walls and to work out their centres.
    /// </summary>
    const double Height = 3.3,
        EndHalf = 1.4,
        Splay = 58;

    /// <summary>
    /// Lock is a child of DoorRight and Key a child of Lock, so both swing with the right leaf.
    /// </summary>
    public readonly Node DoorLeft,
        DoorRight,
        Lock,
        Key;
    public readonly Node Study,
        ReadingRoom,
        Bedroom,
        Bathroom,
        BedroomLamp,
        BathroomLamp;

    /// <summary>The sign over each door, in the order of the doors above.</summary>
    public readonly Node[] DoorSigns = new Node[4];
    public readonly Node Figure,
        Eye,
        Mouth,
        Roll,
        Portrait,
        Brooch,
        Frieze,
        Drawer,
        Wedge;
    public readonly Light MainLight,
        EntryLight,
        EyeLight;

    public UpstairsSet()
        : base(Moods.Indoors)
    {
        using var b = Build();
        // Centred on z = 2 and 9.4 long, the floor runs from -2.7 to 6.7, past the doors and the
        // end wall.
        using (b.Group(z: 2))
            b.PlankFloor(Oak, 9, 9.4);
        using (b.Group(0, Height, 2))
            b.Ceiling(Cream * .6, 9, 9.4, 6);
        (DoorLeft, DoorRight, Lock, Key) = Entry(b);
        EntryLight = b.Spot(Lamplight, 9, 5, V(0, Height - .25, -1.3), V(0, 1, -.1), 44, .04, shadow: true)!;

        (Study, ReadingRoom, _, _) = SideWall(
            b,
            -1,
            DoorSigns.AsSpan(0, 2),
            (Green * .8, Sign.Quill),
            (Plum * 1.25, Sign.Telescope)
        );
        (Bedroom, Bathroom, BedroomLamp, BathroomLamp) = SideWall(
            b,
            1,
            DoorSigns.AsSpan(2, 2),
            (Blush * .85, Sign.Bed),
            (Teal, Sign.Bath)
        );
        using (b.Group(z: End))
        {
            b.Seed(4);
            // The extra .2 carries the wall .1 beyond each corner, so that no gap opens where the
            // splayed walls meet it.
            b.StoneWall(Hex(0x7c7078), 2 * EndHalf + .2, Height);
            using (b.Group(-.72, 0, -.36))
                (Figure, Eye, Mouth, Roll, EyeLight) = StoneFigure(b);
            using (b.Group(.5, 1.66, -.07))
                (Portrait, Brooch) = RubysPortrait(b);
            // The part is opened here because CubeFrieze only draws, unlike the methods above that
            // return their nodes.
            using (b.Part(out Frieze, 0, FriezeY, -.07))
                CubeFrieze(b);
            b.Spot(Lamplight, 5.5, 5, V(.5, 3, -2.2), V(0, 1.6, 0), 48, .02, shadow: true);
        }
        // ChestAt already includes End, so this group must stay outside the one placed at End or
        // the distance would be added twice.
        using (b.Group(ChestAt))
            (Drawer, Wedge) = Chest(b);

        using (b.Group(0, 0, 4.4))
            b.RoundRug(Petrol, Orange * .75, 1.25);
        using (b.Group(0, Height, 3.7))
            foreach (int side in Props.Sides)
                using (b.Group(side * 1.3))
                    b.Pendant(Mustard, .62, 0);
        MainLight = b.Spot(Lamplight, 11, 7, V(0, 2.9, 3.6), V(0, 0, 4.2), 75, .25, shadow: true)!;
        b.Spot(Lamplight, 3, 3.5, ChestAt + V(.5, 1.7, -1.1), ChestAt + V(0, .4, -.3), 36);
        b.Seed(12);
        using (b.Group(-1.85, 0, 3.05))
            b.BroadPlant(Cream, 10, .75);
        using (b.Prop("Vase"))
        using (b.Group(1.22, 0, 5.95))
            b.Vase(Teal, .11, .55);
    }

    /// <summary>Two doors with their signs, the far one first. Those on the right have lockdown lamps.</summary>
    static (Node Far, Node Near, Node FarLamp, Node NearLamp) SideWall(
        Builder b,
        int side,
        Span<Node> signs,
        params (Paint Paint, Sign Sign)[] rooms
    )
    {
        // The full length of a side wall, measured from its corner with the end wall.
        const double Length = 5.6;
        // The doors are centred .78 and 2.08 along the wall from the far corner. Subtracting half
        // the length converts that to the wall's centred x: on the right, -2.02 and -.72.
        // Multiplying by side mirrors it for the left.
        double[] along = [side * (.78 - Length / 2), side * (2.08 - Length / 2)];
        Opening[] gaps = [.. along.Select(x => new Opening(x, .92, 2.15))];
        var (doors, lamps) = (new Node[2], new Node[2]);
        // Places the wall's middle so that its far end meets the corner at (side * 1.4, 6.4). With
        // Splay at 58 the middle lies at about x = 2.88, z = 4.03 on the right.
        using (b.Group(side * (EndHalf + Length / 2 * Cos(Splay)), 0, End - Length / 2 * Sin(Splay), side * Splay))
        {
            b.PaperedWall(Petrol, Mustard * .6, Length, Height, gaps);
            b.Wainscot(Walnut, Length, .95, gaps);
            b.Band(Teak * .8, Length, Height - .3, Height - .2, .04);
            // Index 0 is the far door throughout, so rooms and signs must be given in that order
            // and hold at least two entries.
            for (int room = 0; room < 2; room++)
                using (b.Group(along[room]))
                {
                    doors[room] = b.Door(rooms[room].Paint, .92, hingedLeft: side > 0);
                    // The span is a window on DoorSigns, so this assignment fills the field
                    // itself.
                    using (b.Part(out signs[room], 0, 2.52))
                    {
                        b.Ring(Brass, .16, .185, .03);
                        b.Ring(Ink, 0, .165, .02);
                        b.Sign(Cream.Glowing(.5), rooms[room].Sign, .23, 0, 0, -.02, .006);
                    }
                    // On the left the lamps stay null, and the constructor discards them.
                    if (side > 0)
                        using (b.Group(0, 2.195, -.055))
                        using (b.Part(out lamps[room]))
                            Lockdown(b);
                }
            // 1.43 is midway between the door centres at .78 and 2.08.
            using (b.Group(side * (1.43 - Length / 2), 1.85))
            using (b.Group(scale: .8))
                b.Sconce(.7);
            // Hangs past the near door, whose opening ends 2.54 from the corner.
            using (b.Group(side * (3.35 - Length / 2), 1.7))
                b.Painting(side < 0 ? Artwork.Leaves : Artwork.Arches, .6, .9);
        }
        return (doors[0], doors[1], lamps[0], lamps[1]);
    }

    /// <summary>A lamp that is red in front and green behind, and rolls over when the lockdown ends.</summary>
    static void Lockdown(Builder b)
    {
        // The part around this has its origin in the middle of the lamp, so it rolls in place and
        // swaps the colours.
        b.Box(Ink, .34, .09, .02);
        b.Cushion(RedLamp, .28, .06, .05).At(0, 0, -.015);
        b.Cushion(GreenLamp, .28, .06, .05).At(0, 0, .025);
    }

    static (Node Left, Node Right, Node Lock, Node Key) Entry(Builder b)
    {
        const double Width = 1.8,
            Tall = 2.45;
        b.Seed(2);
        b.SlatWall(Walnut, 9, Height, new Opening(0, Width, Tall));
        b.DoorFrame(Teak * .7, Width, Tall);
        using (b.Group(0, 0, -1.15))
            b.Rug(Petrol, Mustard, 1.7, 1.5);
        using (b.Group(-1.55, 0, -.5))
            b.BroadPlant(Orange, 12, 1.4);
        using (b.Group(1.55, 0, -.42))
        {
            b.SideTable(Cream);
            using (b.Group(y: .525))
                b.TableLamp(Teal, 1);
        }
        using (b.Group(1.6, 1.85, -.05))
            b.Painting(Artwork.Sails, .84, .58);

        // Builds one leaf, with side -1 for left and 1 for right. Its scales alternate four and
        // three to a row, the odd rows shifted by half a step of .2: .15, .35, .55, .75, then .25,
        // .45, .65.
        Node Leaf(int side)
        {
            // The part's origin is the hinge at the outer edge, so turning the node swings the
            // leaf. The inner group shifts back by the same amount, which lets the shapes be
            // measured from the middle of the doorway.
            using (b.Part(out var leaf, side * Width / 2, 0, .04))
            using (b.Group(-side * Width / 2))
            {
                // .892 wide and centred at .45, the board stops .004 short of the middle, leaving
                // a gap of .008 between the leaves.
                b.Box(Teak * .75, Width / 2 - .008, Tall, .05).At(side * Width / 4, Tall / 2, .01);

                // Scales, in overlapping rows.
                for (int row = 0; row < 11; row++)
                for (int scale = 0; scale < 4 - row % 2; scale++)
                    b.Extrude(
                            b.Vary(Teak, .09),
                            [V(-.098, .1, 0), .. Paths.Arc(0, 0, .098, .11, 180, 360, 10), V(.098, .1, 0)],
                            .014,
                            .005
                        )
                        .Turn(4)
                        .At(side * (.15 + (scale + row % 2 * .5) * .2), .22 + row * .205, -.012);
                b.Box(Brass, .02, Tall, .02, .004).At(side * .014, Tall / 2, -.025);
                b.Rod(Brass, .016, Paths.Bent(.04, V(0, -.3, 0), V(0, -.3, -.11), V(0, .3, -.11), V(0, .3, 0)))
                    .At(side * .27, LockAt.Y, 0);
                return leaf;
            }
        }

        var (left, right) = (Leaf(-1), Leaf(1));
        Node plate,
            key;
        // Reopens the right leaf so that the plate becomes its child. Its hinge is at x = .9, so
        // -.9 brings the plate back to the middle, over the line where the leaves meet.
        using (b.Within(right))
        using (b.Part(out plate, -Width / 2, LockAt.Y, -.04))
        {
            b.Ring(Brass, .135, .17, .03, .006);
            b.Ring(Enamel * 1.2, 0, .14, .018);
            b.Sign(Brass, Sign.Fish, .21, 0, 0, -.018, .005);
            b.Sign(Print, Sign.Fish, .17, 0, 0, -.023);
            // The key is oriented by the inner group, not by the part, so the node's own z axis
            // still runs through the lock and a turn about z twists the key in its hole.
            using (b.Part(out key, z: -.07))
            using (b.Group(yaw: -90, pitch: 90))
                UpstairsKey.Model(b);
        }
        return (left, right, plate, key);
    }
}
