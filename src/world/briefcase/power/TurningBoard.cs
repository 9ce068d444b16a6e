/*
 * Builds a two-sided board that turns about an upright axis in an opening in the wall. PegFace and
 * LampFace hang back to back from Pivot, while frame, spindle, feed and plaque stay outside it and
 * do not turn. ForEachCell lays out the grid for both faces, and the size of the grid and its
 * patterns come from the peg puzzle, so model and rules agree. TurnsIn later adds the half turn to
 * the room's transformation.
 */
using static Zenmark.Game.PuzzleBriefcasePegBoard;
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The board in the left wall: holes for pegs on one side, lamps on the other, and a plaque with a seven above.</summary>
public sealed class TurningBoard
{
    public const double Height = 1.75,
        Side = 1.2;

    /// <summary>
    /// Distance between the middles of neighbouring holes. The grid, the marks for the pegs and the
    /// lamps all use it.
    /// </summary>
    const double Cell = .2;

    /// <summary>
    /// The opening is 1.26 square with its lower edge at 1.75 - .6 - .03 = 1.12, which leaves .03
    /// free round the board.
    /// </summary>
    public static Opening Gap => new(0, Side + .06, Side + .06, Height - Side / 2 - .03);

    public readonly Node Pivot,
        Spindle,
        Feed,
        PegFace,
        LampFace,
        PegTemplate,
        NextCell,
        Plaque;
    /// <summary>
    /// Filled row by row as the lamp face is seen, from its own top left. A lamp's GridPosition is
    /// counted on the peg face instead, so the two columns differ.
    /// </summary>
    public readonly PuzzlePowerLED[] Lamps = new PuzzlePowerLED[ROWS * COLS];

    /// <summary>Its two ends, above and below the board, each hit on its own: a box round both would take the middle column.</summary>
    public readonly Node[] SpindleEnds = new Node[2];

    public TurningBoard(Builder b)
    {
        using var middle = b.Group(y: Height);
        b.Extrude(
            TechDark,
            Paths.Rectangle(Side + .26, Side + .26, .08),
            .08,
            .02,
            Paths.Rectangle(Side + .03, Side + .03, .02)
        );
        b.Screws(Steel, Side + .14, Side + .14, -.08, .02);
        // A dark recess behind the opening, .75 deep. The board's edge swings back by half its
        // side, .6, so it turns without touching the back.
        using (b.Group(0, -Side / 2 - .03, .4))
        {
            b.Box(Print, Side + .2, Side + .2, .02, 0).At(0, Side / 2, .35);
            foreach (int side in Props.Sides)
                b.Box(Print, .02, Side + .2, .75, 0).At(side * (Side / 2 + .04), Side / 2, 0);
        }
        using (b.Part(out Spindle))
            foreach (var (i, end) in Props.Sides.Index())
                using (b.Part(out SpindleEnds[i]))
                using (b.Prop("Spindle"))
                    b.Disc(Brass, .06, .12, .012).At(0, end * (Side / 2 + .07) - .06, -.06);
        using (b.Part(out Feed))
            b.Pipe(TechViolet, .025, V(.3, -Side / 2 - .1, -.06), V(.3, -Height - .3, -.09));
        using (b.Part(out Plaque, 0, Side / 2 + .42, -.04))
            PaintPlaque(b);

        // This part stays open to the end of the constructor, so both faces below become children
        // of Pivot and turn with it.
        using var turning = b.Part(out Pivot);
        using (b.Part(out PegFace))
        {
            b.Extrude(Brass, Paths.Rectangle(Side, Side, .03), .04, .01);
            b.Extrude(Cream * .82, Paths.Rectangle(Side - .08, Side - .08, .02), .046, .004);
            ForEachCell(
                b,
                (_, _) =>
                {
                    b.Ring(Copper, .034, .054, .056);
                    b.Ring(Print, 0, .036, .05);
                }
            );

            // The mark sits on the first hole, top left at (-.4, .4). Its axes are turned so that
            // z points up the face and y to the left.
            var holes = b.Mark(-2 * Cell, 2 * Cell, -.05);
            holes.LocalRotation = Rotations.Looking(Vector3.UnitY, -Vector3.UnitX);
            using (b.Within(holes))
            {
                // In those axes -y is right and -z is down, so this mark lies on the hole one
                // column over and one row below, at (-.2, .2).
                NextCell = b.Mark(0, -Cell, -Cell);
                using (b.Part(out PegTemplate))
                using (b.Group(x: .01, roll: -90))
                    PowerPeg.Model(b);
            }
        }

        // Turned half round, so this face looks into the wall until the board turns.
        using (b.Part(out LampFace, yaw: 180))
        {
            b.Extrude(Brass, Paths.Rectangle(Side, Side, .03), .04, .01);
            b.Extrude(Hex(0x143c38).Glossy(.4), Paths.Rectangle(Side - .08, Side - .08, .02), .046, .004);
            ForEachCell(
                b,
                (column, row) =>
                {
                    // Seen from the back, left and right change places. With five columns, lamp
                    // column 0 is behind peg column 4, and column 2 is behind itself; rows stay as
                    // they are.
                    var behind = new GridPosition(COLS - 1 - column, row);
                    // The pattern is asked for with the mirrored position, so a glowing ring is on
                    // the very cell whose peg belongs to the solution.
                    if (IsCorrectPosition(behind))
                        b.Ring(Cream.Glowing(.6), .074, .09, .052);
                    using (b.Part(out var lamp, z: -.046))
                    {
                        // A square socket round a square lamp: nothing on this face reads as a hole for a peg.
                        b.Extrude(
                            Gunmetal,
                            Paths.Rectangle(.132, .132, .014),
                            .014,
                            .003,
                            Paths.Rectangle(.108, .108, .01)
                        );
                        b.Cushion(Hex(0xffa838).Glossy(.8) * 3, .104, .104, .06, 1, 1).Slot(1);
                        // The index uses the lamp face's own column, while the component is told
                        // the peg's position behind it.
                        Lamps[row * COLS + column] = lamp.Add(
                            new PuzzlePowerLED { GridPosition = behind, CompletionLEDColor = Hex(0x50ff90) * 3 }
                        );
                    }
                }
            );
        }
    }

    /// <summary>Has the board turn its lamps to the room as that transforms.</summary>
    public void TurnsIn(Clip transformation) =>
        transformation.Turn(Pivot, (1.5f, default), (3.5f, V(0, 180, 0))).Show(LampFace, 1.5f);

    /// <summary>
    /// Calls build once for each cell, with the builder moved to its middle. Row 0 is at the top:
    /// cell (0, 0) is at (-.4, .4) and cell (4, 4) at (.4, -.4). The 2 is the middle of five, so
    /// another grid size needs another offset here, in the holes mark and on the plaque.
    /// </summary>
    static void ForEachCell(Builder b, Action<int, int> build)
    {
        for (int row = 0; row < ROWS; row++)
        for (int column = 0; column < COLS; column++)
            using (b.Group((column - 2) * Cell, (2 - row) * Cell))
                build(column, row);
    }

    static void PaintPlaque(Builder b)
    {
        b.Plate(Enamel, Steel, 1.04, .48);
        using (b.Group(-.24, 0, -.036))
            for (int i = 0; i < ROWS * COLS; i++)
            {
                // The plaque shows the fake pattern, not the correct one that is ringed on the
                // lamp face. The index is split into column and row: 7 gives column 2, row 1, just
                // above the middle.
                bool lit = IsFakePosition(new(i % COLS, i / COLS));
                b.Ring(lit ? Mustard.Glowing(.9) : Print, 0, lit ? .031 : .012, .006)
                    .At((i % COLS - 2) * .075, (2 - i / COLS) * .075, 0);
            }

        // A board on its spindle, with an arrow going round it.
        using var turn = b.Group(.24, 0, -.036);
        var ink = Cream.Glowing(.5);
        b.Patch(ink, Paths.Rectangle(.012, .38));
        // The outline is .22 tall on the left and .3 on the right, which makes the flat shape read
        // as a board partly turned.
        b.Patch(Mustard, Paths.Flat(-.09, .11, .09, .15, .09, -.15, -.09, -.11));
        b.Tube(ink, .011, Paths.Arc(0, 0, .19, .07, 125, 290, 14).Moved(0, 0, -.006));
        b.Extrude(ink, Paths.Flat(.05, -.12, .17, -.05, .04, -.015), .014);
    }
}
