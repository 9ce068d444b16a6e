/*
 * Restores the room's power by collecting pegs, arranging them on a board and cranking a turbine
 * for a power cell. FanHandle comes before FloorPanel, which fits the handle to the turbine, and
 * Crank needs it there. Peg and Crank each set the room to the look they need, so callers need not
 * do so.
 */
using static Zenmark.Game.CollectableType;
using static Zenmark.Game.PuzzleBriefcasePegBoard;

namespace Zenmark.Walkthrough;

/// <summary>The power chain, from the handle in the fan to the cell behind the flap.</summary>
public static class PowerSteps
{
    [Plays(Goal.FanHandle)]
    static void FanHandle(Player p) => p.Take(Briefcase_TurbineHandle);

    [Plays(Goal.FloorPanel)]
    static void FloorPanel(Player p)
    {
        BriefcaseSteps.Room(p, tech: true);
        if (!Player.Is(SimpleType.Briefcase_MouseHoleC))
            p.Tap(SimpleType.Briefcase_MouseHoleB2);
        p.Take(Briefcase_FloorPanelKey);
        p.Use(Briefcase_FloorPanelKey, on: SimpleType.Briefcase_FloorPanelLock);
        p.Take(Briefcase_PowerPegD1, Briefcase_PowerPegD2);
        p.Use(Briefcase_TurbineHandle, on: PuzzleType.Briefcase_Turbine);
    }

    [Plays(Goal.PegBoard)]
    static void PegBoard(Player p)
    {
        // Only the first six pegs are taken here. Peg uses the whole list, so the others must have
        // been found already; FloorPanel and LaserSteps.HiddenCavity gather pegs too.
        p.Take(PegItems[..6]);
        Peg(p, CorrectPositions);
    }

    [Plays(Goal.Turbine)]
    static void Turbine(Player p)
    {
        if (!Player.Is(PuzzleType.Briefcase_Turbine))
            Crank(p);
        p.Take(Briefcase_PowerCell2);
    }

    /// <summary>Puts every peg on the board, and drags them into a figure.</summary>
    public static void Peg(Player p, GridPosition[] figure)
    {
        BriefcaseSteps.Room(p, tech: false);
        foreach (var item in PegItems)
            p.Use(item, on: PuzzleType.Briefcase_PegBoard);

        var board = (PuzzleBriefcasePegBoard)p.Reach(PuzzleType.Briefcase_PegBoard);
        // Any peg may fill any cell. Those already on the figure stay, and each stray goes to the
        // first free cell, so the figure needs at least as many cells as there are pegs.
        foreach (var peg in board.Pegs.Where(peg => !figure.Contains(peg.GridPosition)))
        {
            // Grid positions are local to the pegs' parent and have to be turned into world space
            // before the drag can be measured.
            var hole = peg.Node.Parent!.ToWorld(
                board.ConvertGridToVector(figure.First(cell => !board.IsGridPositionOccupied(cell)))
            );
            p.Drag(peg.Node, by: hole - peg.Node.Position, thenWait: .1);
        }
    }

    /// <summary>Turns the handle, twice a second, until the camera leaves for the power board.</summary>
    public static void Crank(Player p)
    {
        BriefcaseSteps.Room(p, tech: true);
        var turbine = (PuzzleBriefcaseTurbine)p.Reach(PuzzleType.Briefcase_Turbine);
        var (hub, knob) = (turbine.turbineHandle.Position, turbine.turbineHandleCollider.WorldBounds.Centre);
        p.Press(Player.PixelOf(knob));
        // Each move adds 6 degrees, so a turn takes 60 moves, and the attempt is given up after 20
        // turns. The angle is applied to the knob's first offset, so rounding does not build up.
        for (int degrees = 0; !p.Scene.transitioning; degrees += 6)
        {
            if (degrees > 20 * 360)
                throw p.Failure("The turbine does not charge.");
            p.MoveTo(hub + Rotations.About(Vector3.UnitY, degrees).Turn(knob - hub), 0);
        }
        p.Release();
        p.Until(() => p.View == PortalType.Briefcase_PowerBoard);
    }
}
