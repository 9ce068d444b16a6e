using static Zenmark.World.BlueprintSet;

namespace Zenmark.World;

/// <summary>
/// The storeroom where chapter 4 begins: a board to lay the blueprint on, three boxes, a locked box and a cabinet to
/// open, Trevor in his hole, and a cracked wall with the way on behind it.
/// </summary>
public sealed partial class BlueprintLayout : Layout
{
    BlueprintSet set = null!;

    protected override void Build()
    {
        set = Use(new BlueprintSet());
        View(Room);
        Ambience(Sfx.MachineRoom, .35);

        Simple(
                SimpleType.Blueprint_BlockedDoor,
                set.BlockedDoor,
                new SimpleBlueprintBlockedDoor { fireLoop = Sound(Sfx.Fire, .5) }
            )
            .Hit(at: (DoorWay.X, 1, Back - .05), size: (DoorWay.Width, 2, .2));
        Simple(SimpleType.Blueprint_SpiderWeb, set.SpiderWeb, new SimpleBlueprintSpiderWeb())
            .In(Main, PortalType.Blueprint_Cabinet)
            .Grow(.1);
        Remark(SimpleType.Blueprint_Shelf)
            .In(Main, PortalType.Blueprint_Boxes)
            .Hit(at: ShelfAt + V(-.1, .12, 0), size: (.3, .3, 1.5));
        Remark(SimpleType.Blueprint_Crates)
            .In(Main, PortalType.Blueprint_LockedBox, PortalType.Blueprint_BackLeft)
            .Hit((CratesAt + V(.05, .48, 0), (.8, .95, .65)), (LockedBoxAt with { Y = .21f }, (.68, .43, .6)));

        Board();
        Boxes();
        BackLeft();
        Cabinet();
        Wall();
    }

    void Board()
    {
        var board = set.Board;
        var byBoard = CloseUp(PortalType.Blueprint_Board, null)
            .Hit(at: BoardAt, size: (BlueprintBoard.Width + .1, BlueprintBoard.Height + .1, .1))
            .View(eye: BoardAt + V(.05, .02, -1.9), at: BoardAt);
        // Each strip is read from far enough back that its whole row, sign and all, fits left of the dock, and from a
        // little right of the row's middle, so that the row sits in the part of the picture that the dock leaves free.
        var codes = board
            .StripCentres.Zip(board.RowMiddles)
            .Select(
                (strip, i) =>
                    CloseUp(PortalType.Blueprint_Code1 + i, null)
                        .In(byBoard)
                        .Starts(Hidden)
                        .SetByCode(Open)
                        .Hit(at: strip.First, size: (1.2, .17, .05))
                        .View(eye: strip.Second + V(.1, .02, -1.9), at: strip.Second + V(.1, 0, 0), fov: 30)
            )
            .ToArray();
        board.Face.Add(new BlueprintStripFocus { veils = board.Veils, portalCodes = codes });
        Puzzle(
                PuzzleType.Blueprint_Blueprint,
                null,
                new PuzzleBlueprintBlueprint
                {
                    blueprint = board.Pieces,
                    labels = board.Labels,
                    portalCodes = codes,
                    paperRustle = [Sound(Sfx.Paper), Sound(Sfx.Paper, pitch: .85), Sound(Sfx.Paper, pitch: 1.15)],
                    revealCode = Sound(Sfx.Reveal, .8),
                }
            )
            .In(byBoard)
            .Takes(PuzzleBlueprintBlueprint.PieceItems[1..])
            .Hit(at: BoardAt, size: (BlueprintBoard.Width, BlueprintBoard.Height, .06));
    }
}
