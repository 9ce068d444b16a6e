/*
 * Solves the room's mechanical puzzles by reading each one's live state and making only the moves
 * still needed, so a half-finished puzzle can be picked up where it stands. The two bolt locks
 * share SetBolts, which compares each bolt with the wanted setting. The sliding lock is planned in
 * full by WayHome and then played move by move through Slide. LaserSteps.RightTurret calls
 * SecondRotatingLock from outside, while the steps marked with a goal run the rest.
 */
namespace Zenmark.Walkthrough;

/// <summary>The briefcase room's locks, its robotic arm and its bomb.</summary>
public static class LockSteps
{
    public static void SlidingLock(Player p)
    {
        if (Player.Is(PuzzleType.Briefcase_LockedCase))
            return;
        p.Settle();
        if (p.View != PortalType.Briefcase_CaseFront)
            p.Tap(PortalType.Briefcase_CaseHandle);
        p.Solve<PuzzleBriefcaseLockedCase>(
            PuzzleType.Briefcase_LockedCase,
            puzzle =>
            {
                // The route is worked out once, from where the pieces stand now. Every move counts
                // on the one before it having landed, so the order must be kept.
                foreach (var (from, to) in WayHome(puzzle))
                    p.Slide(puzzle, from, to);
            }
        );
    }

    /// <summary>Drags the piece on one node of the sliding lock straight to another.</summary>
    public static void Slide(this Player p, PuzzleBriefcaseLockedCase puzzle, int from, int to)
    {
        // The starting node must hold a piece; an empty one has no moveable to press.
        p.Press(puzzle.nodes[from].moveable!.Node);
        p.MoveTo(puzzle.nodes[to].Node.Position, .3);
        p.Wait(.1);
        p.Release();
        p.Wait(.2);
    }

    public static void SecondRotatingLock(Player p) => SetBolts(p, PuzzleType.Briefcase_SecondRotatingLock);

    /// <summary>Taps the grid's lamps until they show a pattern.</summary>
    public static void Draw(this Player p, PuzzleBriefcaseQRCode grid, string pattern)
    {
        // A '#' stands for a pressed lamp and any other character for one that is not. Only lamps
        // that differ are tapped, so the grid need not start blank: with "#." wanted and the lamps
        // off and on, both are tapped. The pattern needs a character for each lamp.
        foreach (var (i, lamp) in grid.buttons.Index())
            if (PuzzleBriefcaseQRCode.getButtonPressed(i) != (pattern[i] == '#'))
                p.Tap(lamp, thenWait: .05);
    }

    [Plays(Goal.CaseOpened)]
    static void CaseOpened(Player p)
    {
        SlidingLock(p);
        BriefcaseSteps.OpenCase(p);
    }

    [Plays(Goal.RotatingLock)]
    static void RotatingLock(Player p)
    {
        p.Operate(SimpleType.Briefcase_RotatingLockLid);
        SetBolts(p, PuzzleType.Briefcase_RotatingLock);
    }

    [Plays(Goal.FrontPanel)]
    static void FrontPanel(Player p)
    {
        p.Solve<PuzzleBriefcasePlinthFrontPanel>(
            PuzzleType.Briefcase_PlinthFrontPanel,
            panel =>
            {
                foreach (int button in panel.ButtonsLeft)
                    p.Tap(panel.buttons[button]);
            }
        );
        // Once the casing button is set there is no change of view left to wait for, so the step
        // ends here.
        if (Player.Is(SimpleType.Briefcase_PlinthCasingLockButton))
            return;
        p.Operate(SimpleType.Briefcase_PlinthCasingLockButton);
        p.Until(() => p.View != PortalType.Briefcase_PlinthFrontPanel);
    }

    [Plays(Goal.QRCode)]
    static void QRCode(Player p)
    {
        if (Player.Is(PuzzleType.Briefcase_QRCode))
            return;
        // The scraps are only looked at, as a player would; the pattern drawn afterwards comes
        // from solution2. The middle scrap is last because its view is that of the puzzle itself.
        foreach (
            var (view, scrap) in new[]
            {
                (PortalType.Briefcase_PlinthLeft, "LeftScrap"),
                (PortalType.Briefcase_PlinthRight, "RightScrap"),
                (PortalType.Briefcase_QRCode, "MiddleScrap"),
            }
        )
        {
            p.Look(view);
            p.See(p.Named(scrap));
        }
        p.Solve<PuzzleBriefcaseQRCode>(
            PuzzleType.Briefcase_QRCode,
            grid => p.Draw(grid, PuzzleBriefcaseQRCode.solution2)
        );
    }

    [Plays(Goal.RoboticArm)]
    static void RoboticArm(Player p)
    {
        p.Solve<PuzzleBriefcaseRoboticArm>(
            PuzzleType.Briefcase_RoboticArm,
            _ => p.Tap(PuzzleType.Briefcase_RoboticArm)
        );
        p.Take(CollectableType.Briefcase_OverlappingCirclesKey6);
    }

    [Plays(Goal.Chapter3End)]
    static void Chapter3End(Player p)
    {
        p.Solve<PuzzleBriefcaseSabotageBomb>(
            PuzzleType.Briefcase_SabotageBomb,
            bomb =>
            {
                BombPart[] parts = [bomb.CircuitBoard, bomb.DialsAndWires, bomb.LiquidTube];
                // Each blow goes to the part hit least so far, and a tie to the first in the
                // array. If each tap adds a hit, counts of 0, 0, 0 lead to the board, then the
                // dials, then the tube. The cap of 100 ends the loop if the bomb does not give
                // way.
                for (int blow = 0; !bomb.IsWrecked && blow < 100; blow++)
                    p.Tap(parts.MinBy(part => part.Hits)!.Target, thenWait: .15);
            }
        );
        p.ReachEndScreen(SceneType.OutroChapter3);
    }

    /// <summary>
    /// Brings each bolt to its wanted state, first by a drag where that is quicker, then by taps.
    /// The state is read again before each tap, so the taps also make up for a drag that fell
    /// short, and they stop once the lock is solved.
    /// </summary>
    static void SetBolts(Player p, PuzzleType identity) =>
        p.Solve<PuzzleBoltLock>(
            identity,
            puzzle =>
            {
                foreach (var (bolt, wanted) in puzzle.correctConfig.Index())
                {
                    // A bolt that goes all the way out is pulled there in one drag along its spoke.
                    var button = puzzle.Buttons[bolt].Node;
                    if (
                        wanted == PuzzleBoltLock.BoltState.Out
                        && puzzle.getBoltState(bolt) == PuzzleBoltLock.BoltState.In
                    )
                        p.Drag(
                            button,
                            Vector3.Normalize(button.Position - puzzle.LockPlate.Position)
                                * PuzzleBoltLock.BoltStep
                                * 2.5f,
                            thenWait: .1
                        );
                    // A bolt is back where it began after four taps.
                    for (int taps = 0; taps < 4 && puzzle.getBoltState(bolt) != wanted && !Player.Is(identity); taps++)
                        p.Tap(puzzle.Buttons[bolt], thenWait: .1);
                }
            }
        );

    /// <summary>The fewest moves, node to neighbour, that bring the square to its socket from where the pieces are.</summary>
    static (int From, int To)[] WayHome(PuzzleBriefcaseLockedCase puzzle)
    {
        // A breadth-first search: positions are examined in order of the number of moves made, so
        // the first with the square piece on a square node has a shortest route. If it is there
        // already, the route is empty.
        var (nodes, pieces) = (puzzle.nodes, puzzle.moveables);
        int key = Array.FindIndex(pieces, piece => piece.moveableType == LockedCaseMoveable.MoveableType.Square);
        var ways = new Queue<(int[] Places, (int, int)[] Moves)>();
        // A position is an array holding, for each piece, the index of its node.
        ways.Enqueue(([.. pieces.Select(piece => Array.IndexOf(nodes, piece.node))], []));
        HashSet<string> seen = [];
        // The loop has no exit for a lock without a solution: the queue would run dry and Dequeue
        // would throw.
        while (true)
        {
            var (places, moves) = ways.Dequeue();
            if (nodes[places[key]].nodeType == LockedCaseNode.NodeType.Square)
                return moves;
            foreach (var (piece, from) in places.Index())
            foreach (var neighbour in nodes[from].GetImmediateConnectedNodes())
            {
                int to = Array.IndexOf(nodes, neighbour);
                // Copies the position with one piece moved: from 4, 7, 2, moving piece 1 to node 5
                // gives 4, 5, 2. The copy matters because other queued positions still build on
                // the old array.
                int[] next = [.. places[..piece], to, .. places[(piece + 1)..]];
                // A move needs an empty neighbour that admits this kind of piece. Adding to the
                // set comes last, so only permitted positions are recorded, and one already met is
                // not queued again.
                if (
                    !places.Contains(to)
                    && neighbour.nodeAllowsMoveableType(pieces[piece])
                    && seen.Add(string.Concat(next))
                )
                    ways.Enqueue((next, [.. moves, (from, to)]));
            }
        }
    }
}
