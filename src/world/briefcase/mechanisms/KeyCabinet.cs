/*
 * Builds the cabinet as nodes hung from a wall node, all in the constructor. A thick panel has two
 * square holes: the left one holds the key on its cushion behind Pane, the right one holds Piece
 * behind Door. What is built goes into the part or group open at that moment, so the nesting of
 * the using blocks decides what moves with what. The nodes are kept in read-only fields for code
 * that moves them later. Negative z points out from the wall.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The showcase on the right wall: a tiny key on a grand cushion, a locked cupboard, and one pane of glass between them.</summary>
public sealed class KeyCabinet
{
    /// <summary>
    /// The niches sit this far either side of the middle. With Side at .42 their inner edges stand
    /// at .04, which leaves a strip .08 wide for the plate.
    /// </summary>
    public const double NicheX = .25,
        DoorDrop = .4;

    const double Side = .42,
        Depth = .17;

    /// <summary>How far out from the wall the pane runs.</summary>
    public const double PaneZ = -Depth - .025;

    public readonly Node Whole,
        Plate,
        Pane,
        Key,
        Door,
        TurnedKey,
        Piece;

    public KeyCabinet(Node wall)
    {
        using var b = new Builder(Whole = wall.Child("KeyCabinet"));
        Whole.LocalPosition = Metres(0, 1.75, 0);
        var niche = Paths.Rectangle(Side, Side, .03);
        b.Extrude(
            Leather * 1.1,
            Paths.Rectangle(1.08, .58, .05),
            Depth,
            .012,
            niche.Moved(-NicheX, 0),
            niche.Moved(NicheX, 0)
        );
        b.Box(Satin.Glossy(0) * .6, 1, .5, .01, 0).At(0, 0, -.04);
        // One loop does two jobs: side picks top or bottom for the brass rail, and left or right
        // for the lamp under the niche's ceiling.
        foreach (int side in Props.Sides)
        {
            b.Box(Brass, 1.02, .018, .05, .004).At(0, side * (Side / 2 + .028), -Depth - .02);
            b.Box(Lamplight.Glowing(3), .24, .01, .02, 0).At(side * NicheX, Side / 2 - .005, -.11);
        }

        // A showcase's fittings: screws in its frame, a plate between the niches, a tag for the exhibit, its own lamp.
        b.Screws(Brass, .98, .48, -Depth - .002, .011);
        using (b.Part(out Plate, z: -Depth))
        {
            b.Extrude(Brass * .85, Paths.Rectangle(.05, .2, .01), .006, .002).At(0, 0, -.002);
            b.Sign(Ink, Sign.Heart, .03, 0, .04, -.009, .002);
            b.Sign(Ink, Sign.Diamond, .03, 0, -.04, -.009, .002);
        }
        using (b.Prop("ExhibitLabel"))
        using (b.Group(-NicheX + .13, -.16, -.075, roll: 12))
        {
            b.Extrude(Paper * .85, Paths.Rectangle(.085, .045, .006), .003);
            b.Patch(Ink * 1.5, Paths.Rectangle(.05, .006)).At(.005, .006, -.0032);
            b.Patch(Ink * 1.5, Paths.Rectangle(.035, .006)).At(-.003, -.008, -.0032);
        }
        b.CloseUpLight(V(0, 0, -.08), V(-.15, .45, -.95), .5, 1.8, PortalType.Briefcase_TinyKey);

        using (b.Group(-NicheX, -.02, -.06))
        {
            b.Cushion(Plum * .7, .27, .06, .27, 1.1, .3).Turn(-90);
            foreach (var (x, y) in Props.Corners)
                b.Rivet(Mustard, x * .122, y * .122, -.01, .016);
            // Key hangs from the cushion's group and not from Pane, so moving the glass leaves it
            // lying there.
            using (b.Part(out Key, z: -.036, roll: 25))
                TinyKey.Model(b);
        }
        using (b.Part(out Piece, NicheX, 0, -.065, roll: -20))
            CirclePiece.Model(b);
        using (b.Part(out Door, NicheX, 0, -.09))
        {
            b.Extrude(Enamel.Glossy(0) * .75, Paths.Rectangle(Side, Side), .018, .004);
            b.Extrude(Brass, Paths.Rectangle(.34, .34, .03), .004, 0, Paths.Rectangle(.32, .32, .024)).At(0, 0, -.018);
            b.Sign(Brass, Sign.Heart, .15, z: -.018, depth: .006);
            b.Sign(Print, Sign.Keyhole, .04, z: -.024);
            // The quarter turn is in a group inside the part, so TurnedKey itself starts unturned
            // and can be rolled about the keyhole. As a child of Door it goes where the door goes.
            using (b.Part(out TurnedKey, z: -.02))
            using (b.Group(yaw: -90))
                TinyKey.Model(b);
        }
        using (b.Part(out Pane, -NicheX, 0, PaneZ))
        {
            // The glass is .03 larger than the niche, so it laps the opening by .015 on each edge.
            b.Sheen(Side, Side, .04);
            b.Box(Glass.Glossy(.3).Clear(.04), Side + .03, Side + .03, .004, 0).At(0, 0, .004);
            b.Extrude(
                    Steel,
                    Paths.Rectangle(Side + .05, Side + .04),
                    .014,
                    .003,
                    Paths.Rectangle(Side + .02, Side + .01)
                )
                .At(0, 0, .007);
        }
    }
}
