/*
 * Raises the three turrets, turns them to their firing position and collects the items met on the
 * way. Each turret step clears what bars its button and then calls Raise, and Lasers finishes by
 * calling AimTurret on those still out of line. The solved state of Briefcase_LaserFront stands
 * for the whole set: Raise and Lasers both watch it. LeftTurret needs the chisel from
 * CodeSteps.Pistons, and the brick it takes is used by HiddenCavity.
 */
namespace Zenmark.Walkthrough;

/// <summary>The three turrets, and the brick, the cavity and the tiny key on the way to them.</summary>
public static class LaserSteps
{
    /// <summary>Drags a raised turret round by its barrel until it points along a notch.</summary>
    public static void AimTurret(this Player p, PuzzleType identity, int notch)
    {
        const float Reach = 1,
            Tolerance = 6;
        var turret = (PuzzleBriefcaseLaserBase)p.Reach(identity);
        // The sign gives the direction still to turn and the size how far, measured afresh from
        // the spinner at each call.
        float DegreesLeft() =>
            Maths.TurnBetween(turret.spinner.LocalEuler.Z, notch * PuzzleBriefcaseLaserBase.NotchDegrees);
        var (hub, arm) = (turret.spinner.Position, turret.laser.Node.Forward * Reach);
        p.Press(Player.PixelOf(hub + arm));
        // Ends within 6 degrees of the notch rather than exactly on it. A turret 20 degrees off
        // that follows the pointer closely needs seven moves of 2 degrees. The limit of 400 moves
        // is over two full turns, so reaching it means that the drag has no hold.
        for (int moves = 0; MathF.Abs(DegreesLeft()) > Tolerance; moves++)
        {
            if (moves > 400)
                throw p.Failure($"{identity} does not follow the pointer.");
            // The pointer circles the hub at a fixed radius, and since the direction is chosen
            // anew for each move, an overshoot is turned back.
            arm = Rotations.About(Vector3.UnitY, MathF.CopySign(2, DegreesLeft())).Turn(arm);
            p.MoveTo(hub + arm, 0);
        }
        p.Release();
        p.Wait(.5);
    }

    [Plays(Goal.FrontTurret)]
    static void FrontTurret(Player p)
    {
        p.Operate(SimpleType.Briefcase_LaserFrontIndent);
        Raise(p, SimpleType.Briefcase_LaserFrontButton);
    }

    [Plays(Goal.TinyKey)]
    static void TinyKey(Player p)
    {
        if (Player.HasTaken(CollectableType.Briefcase_TinyKey))
            return;
        BriefcaseSteps.Room(p, tech: true);
        p.Take(CollectableType.Briefcase_TinyKey);
    }

    [Plays(Goal.RightTurret)]
    static void RightTurret(Player p)
    {
        BriefcaseSteps.Room(p, tech: true);
        LockSteps.SecondRotatingLock(p);
        p.Take(CollectableType.Briefcase_OverlappingCirclesKey4);
        Raise(p, SimpleType.Briefcase_LaserRightButton);
    }

    [Plays(Goal.TinyCupboard)]
    static void TinyCupboard(Player p)
    {
        BriefcaseSteps.Room(p, tech: false);
        p.Use(CollectableType.Briefcase_TinyKey, on: SimpleType.Briefcase_TinyKeyLock);
        p.Take(CollectableType.Briefcase_OverlappingCirclesKey2);
    }

    [Plays(Goal.LeftTurret)]
    static void LeftTurret(Player p)
    {
        BriefcaseSteps.Room(p, tech: false);
        p.Use(CollectableType.Briefcase_Chisel, on: SimpleType.Briefcase_LooseBrick);
        p.Take(CollectableType.Briefcase_Brick, CollectableType.Briefcase_OverlappingCirclesKey3);
        p.Operate(SimpleType.Briefcase_LaserLeftIndent);
        Raise(p, SimpleType.Briefcase_LaserLeftButton);
    }

    [Plays(Goal.HiddenCavity)]
    static void HiddenCavity(Player p)
    {
        BriefcaseSteps.Room(p, tech: true);
        p.Use(CollectableType.Briefcase_Brick, on: SimpleType.Briefcase_PressureSwitch);
        p.Take(CollectableType.Briefcase_PowerPegE1, CollectableType.Briefcase_PowerPegE2);
        p.Operate(SimpleType.Briefcase_HiddenCavityDoorRightSwitch);
    }

    [Plays(Goal.Lasers)]
    static void Lasers(Player p)
    {
        const float FiringSeconds = 5;
        // Turrets already in line are left alone, as a drag could only disturb them. The others
        // all go to notch 0.
        foreach (var turret in ((SceneBriefcase)p.Scene).Turrets.Where(turret => !turret.IsCorrect()))
            p.AimTurret(turret.puzzleType, 0);
        p.Until(() => Player.Is(PuzzleType.Briefcase_LaserFront));
        p.Settle();
        p.Wait(FiringSeconds);
        p.Take(CollectableType.Briefcase_PowerCell3);
    }

    /// <summary>
    /// Taps a turret's button unless it is already down or the lasers are solved. The wait accepts
    /// either state too, since a button locked by the solution might otherwise be waited for in
    /// vain.
    /// </summary>
    static void Raise(Player p, SimpleType button)
    {
        const float RisingSeconds = 3;
        // The last beam to come home locks all three buttons.
        if (!Player.Is(button) && !Player.Is(PuzzleType.Briefcase_LaserFront))
            p.Tap(button);
        p.Until(() => Player.Is(button) || Player.Is(PuzzleType.Briefcase_LaserFront));
        p.Wait(RisingSeconds);
    }
}
