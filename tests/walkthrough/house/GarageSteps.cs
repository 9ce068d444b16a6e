/*
 * Collects the garage's tools and solves its fuse box. The fuse box is solved by search, not from
 * a fixed list: WayOut reads where the blocks stand, searches breadth first over one-cell moves,
 * and returns the moves that Slide then drags in turn. Because it starts from the present layout,
 * it also works on a box that was left half solved. The blocks must be settled on whole cells
 * before WayOut reads them.
 */
namespace Zenmark.Walkthrough;

/// <summary>The garage's tools and its fuse box.</summary>
public static class GarageSteps
{
    const int Size = PuzzleFuseBox.GridSize;

    /// <summary>Drags a block of the fuse box along its length.</summary>
    public static void Slide(this Player p, PuzzleFuseBox box, PuzzleFuseBoxBlock block, float cells) =>
        p.Drag(block.Node, by: Vector3.Zero.WithElement((int)block.direction, cells) * box.unitSize, thenWait: .6);

    [Plays(Goal.GarageTools)]
    static void GarageTools(Player p)
    {
        p.Take(CollectableType.Garage_Plunger);
        p.Operate(SimpleType.Garage_Grill);
        p.Take(CollectableType.Garage_MeterboxKey);
        p.Operate(SimpleType.Garage_Cupboard1);
        p.Operate(SimpleType.Garage_Cupboard2);
        p.Operate(SimpleType.Garage_Cupboard3);
        p.Take(
            CollectableType.Garage_Cork1,
            CollectableType.Garage_OilCan,
            CollectableType.Garage_Cork2,
            CollectableType.Garage_Bulb
        );
        p.Use(CollectableType.Letterbox_ToolboxKey, on: SimpleType.Garage_ToolboxLock);
        p.Take(CollectableType.Garage_Hammer, CollectableType.Garage_Wedge2);
    }

    [Plays(Goal.FuseBox)]
    static void FuseBox(Player p)
    {
        p.Use(CollectableType.Letterbox_Fuse, on: SimpleType.Garage_Fuse);
        p.Solve<PuzzleFuseBox>(
            PuzzleType.Garage_Fusebox,
            box =>
            {
                // The blocks are left alone until the intro is over.
                p.Until(() => !box.introPhase);
                // A block that was left between cells settles when it is touched.
                foreach (var block in box.blocks)
                    p.Slide(box, block, 0);
                foreach (var (block, cells) in WayOut(box))
                    p.Slide(box, box.blocks[block], cells);
            }
        );
    }

    /// <summary>The fewest one-cell moves that bring the plug home. A position is a letter for each block's bottom left cell.</summary>
    static (int Block, int Cells)[] WayOut(PuzzleFuseBox box)
    {
        // Cells are numbered row by row from the bottom left, so if Size were 6, column 2 of row 3
        // would be 3 * 6 + 2 = 20. Character k of the string belongs to block k, and a string
        // compares by value, which lets the set recognise a layout it has met.
        string start = string.Concat(
            box.blocks.Select(box.blockBottomLeftGridPoint).Select(cell => (char)(cell.X + cell.Y * Size))
        );
        int plug = Array.FindIndex(box.blocks, block => block.isPlug);
        HashSet<string> seen = [start];
        Queue<(string Position, (int, int)[] Moves)> open = new([(start, [])]);
        while (open.TryDequeue(out var now))
        {
            // The remainder is the plug's column. Layouts leave the queue in order of their number
            // of moves, so the first that passes this test has a shortest way.
            if (now.Position[plug] % Size >= PuzzleFuseBox.SocketColumn)
                return now.Moves;
            // A block moves only along its own direction, one cell back or forward. A longer slide
            // comes out as several moves of the same block.
            foreach (var (i, block) in box.blocks.Index())
            foreach (int step in new[] { -1, 1 })
            {
                bool across = block.direction == PuzzleFuseBoxBlock.Directions.Horizontal;
                int x = now.Position[i] % Size + (across ? step : 0),
                    y = now.Position[i] / Size + (across ? 0 : step);
                if (x < 0 || y < 0 || x + block.width > Size || y + block.height > Size)
                    continue;
                string next = now.Position[..i] + (char)(x + y * Size) + now.Position[(i + 1)..];
                // Lists the cells covered by all the blocks after the move. A cell that appears
                // twice means that two blocks overlap, and Distinct then makes the list shorter.
                int[] taken = [.. box.blocks.SelectMany((other, k) => CellsOf(other, next[k]))];
                // The overlap test comes first, so only legal layouts enter the set. Add gives
                // false for one already met, which keeps the search from going round in circles.
                if (taken.Distinct().Count() == taken.Length && seen.Add(next))
                    open.Enqueue((next, [.. now.Moves, (i, step)]));
            }
        }
        // The queue has run dry, so no layout that can be reached from the start brings the plug
        // to the socket.
        throw new PlayException("The fuse box has no solution from here.");

        // Walks the block's rectangle from its bottom left cell. With a Size of 6, a block 1 wide
        // and 2 high at cell 8 covers 8 and 14.
        static IEnumerable<int> CellsOf(PuzzleFuseBoxBlock block, int corner) =>
            Enumerable
                .Range(0, block.width * block.height)
                .Select(i => corner + i % block.width + i / block.width * Size);
    }
}
