using static Zenmark.Game.LockedCaseMoveable;
using static Zenmark.Game.LockedCaseNode;
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The sliding lock in the case's front: a plate that folds up out of a dark recess.</summary>
public sealed class SlidingLock
{
    const double Width = .49,
        Height = .275,
        Pitch = .08,
        Face = -.012;

    static readonly (int Column, int Row, NodeType Type, MoveableType Start)[] Places =
    [
        (-2, 1, NodeType.Triangle, MoveableType.None),
        (0, 1, NodeType.Normal, MoveableType.None),
        (2, 1, NodeType.Square, MoveableType.None),
        (-2, 0, NodeType.Normal, MoveableType.Square),
        (-1, 0, NodeType.Normal, MoveableType.Diamond),
        (0, 0, NodeType.Normal, MoveableType.Triangle),
        (1, 0, NodeType.Normal, MoveableType.Diamond),
        (2, 0, NodeType.Normal, MoveableType.None),
        (-1, -1, NodeType.Normal, MoveableType.Circle),
        (0, -1, NodeType.Circle, MoveableType.None),
    ];

    public readonly Node Plate;
    public readonly List<LockedCaseNode> Nodes = [];
    public readonly List<LockedCaseMoveable> Pieces = [];

    public SlidingLock(Builder b)
    {
        Recess(b);
        using var hinge = b.Part(out Plate, y: -Height / 2);
        using var middle = b.Group(y: Height / 2);
        b.Extrude(Steel * .8, Paths.Rectangle(Width, Height, .02), .009, .003);
        b.Extrude(Enamel, Paths.Rectangle(Width - .016, Height - .016, .014), -Face, .002);
        b.Screws(Steel, Width - .04, Height - .04, Face, .006);
        Tracks(b);

        using var parent = b.Group(z: Face - .004, pitch: -90);
        foreach (var (column, row, type, start) in Places)
            Nodes.Add(
                b.Mark(column * Pitch, 0, row * Pitch, name: "Node")
                    .Add(
                        new LockedCaseNode
                        {
                            nodeType = type,
                            startMoveable = start == MoveableType.None ? null : Piece(b, start),
                        }
                    )
            );
        foreach (var (node, (column, row, _, _)) in Nodes.Zip(Places))
        {
            (node.connectedNodeUp, node.connectedNodeDown) = (At(column, row + 1), At(column, row - 1));
            if (row == 0)
                (node.connectedNodeLeft, node.connectedNodeRight) = (At(column - 1, 0), At(column + 1, 0));
        }
    }

    /// <summary>
    /// What the plate leaves bare as it turns up out of the case: a lining of the case's satin inside a stitched
    /// border, and the brass pin that it turns on.
    /// </summary>
    static void Recess(Builder b)
    {
        b.Extrude(Leather, Paths.Rectangle(Width + .02, Height + .015, .02), .001);
        using (b.Group(z: -.001))
        {
            b.Extrude(Satin * .55, Paths.Rectangle(Width - .03, Height - .03, .012), .001);
            b.Stitched(Width - .01, Height - .005, -.001, .02);
            // Tufted between the tracks, where no piece passes as the plate turns up through the lining.
            for (int x = -2; x < 2; x++)
                foreach (int side in Props.Sides)
                    b.Disc(Bronze, .006, .003, 0, 8).Turn(-90).At((x + .5) * Pitch, side * Pitch / 2, -.001);
        }
        b.Rod(Brass, .005, V(-Width / 2 + .01, -Height / 2, -.006), V(Width / 2 - .01, -Height / 2, -.006));
        foreach (int side in Props.Sides)
            b.Disc(Brass, .009, .03).Turn(0, 0, 90).At(side * (Width / 2 - .03), -Height / 2, -.006);
    }

    public Node KeyPiece => Pieces.First(piece => piece.moveableType == MoveableType.Square).Node;

    static Vector3[] OutlineOf(MoveableType type) =>
        type switch
        {
            MoveableType.Square => Paths.Rectangle(.05, .05, .004),
            MoveableType.Triangle => Paths.Polygon(3, .036).Moved(0, -.006),
            MoveableType.Circle => Paths.Circle(.028),
            _ => Paths.Polygon(4, .031),
        };

    /// <summary>Grooves with a bright lip, and the sockets at their ends. The square socket's rim is slot 2.</summary>
    static void Tracks(Builder b)
    {
        using var face = b.Group(z: Face);
        foreach (var (paint, width) in new[] { (Steel * .75, .028), (Print, .021) })
        {
            b.Patch(paint, Paths.Rectangle(4 * Pitch + width, width, width * .45));
            foreach (var (column, row, _, _) in Places.Where(place => place.Row != 0))
                b.Extrude(paint, Paths.Rectangle(width, Pitch + width, width * .45), paint == Print ? .001 : .0005)
                    .At(column * Pitch, row * Pitch / 2, 0);
        }
        foreach (var (column, row, type, _) in Places.Where(place => place.Type != NodeType.Normal))
        {
            var outline = OutlineOf(Enum.Parse<MoveableType>($"{type}"));
            b.Extrude(Print, outline.Scaled(1.08), .002).At(column * Pitch, row * Pitch, 0);
            var rim = b.Extrude(
                    type == NodeType.Square ? Mustard.Glowing(.9) : Cream * .7,
                    outline.Scaled(1.28),
                    .004,
                    .001,
                    outline.Scaled(1.08)
                )
                .At(column * Pitch, row * Pitch, 0);
            if (type == NodeType.Square)
                rim.Slot(2);
        }
        // A stud at each plain stop, the bend and the dead end among them, where a piece can come to rest.
        foreach (var (column, row, _, _) in Places.Where(place => place.Type == NodeType.Normal))
            b.Extrude(Cream * .7, Paths.Circle(.011), .003, .001).At(column * Pitch, row * Pitch, 0);
        // Her mark, not a keyhole: the plate folds away once solved, and a keyhole on it would seem to wait for a key.
        // Struck in the plate's own colour and signed beside, it reads as a maker's stamp rather than a piece's home.
        b.Sign(Enamel * .7, Sign.Diamond, .026, 1.5 * Pitch, -Pitch, -.001, .001);
        b.Lettering(Enamel * .7, "R.", .03, 1.5 * Pitch + .03, -Pitch - .012, -.001, FontRole.Hand);
    }

    LockedCaseNode? At(int column, int row) =>
        Nodes.ElementAtOrDefault(Array.FindIndex(Places, place => (place.Column, place.Row) == (column, row)));

    /// <summary>The square's inlay is slot 1.</summary>
    LockedCaseMoveable Piece(Builder b, MoveableType type)
    {
        using var part = b.Part($"{type}");
        using var facing = b.Group(pitch: 90);
        b.Extrude(Brass, OutlineOf(type), .013, .003);
        var inlay = b.Extrude(
            type == MoveableType.Square ? Mustard.Glowing(.9)
                : type == MoveableType.Diamond ? RubyRed
                : Cream,
            OutlineOf(type).Scaled(.62),
            .016,
            .002
        );
        if (type == MoveableType.Square)
            inlay.Slot(1);
        Pieces.Add(b.Node.Add(new LockedCaseMoveable { moveableType = type }));
        return Pieces[^1];
    }
}
