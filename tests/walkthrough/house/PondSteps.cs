namespace Zenmark.Walkthrough;

/// <summary>The pond: the switch, the keypad, the corks, the sluice and the bones.</summary>
public static class PondSteps
{
    const PuzzleType Keypad = PuzzleType.Pond_GarageKeypad;

    /// <summary>Carries the sluice's wheel round, clockwise for positive degrees, until it has gone so far or is done.</summary>
    public static void WindSluice(this Player p, PuzzleValvePond valve, int degrees)
    {
        var rim = Vector3.UnitZ * -.42f;
        var hub = valve.handleMesh.Position;
        p.Press(Player.PixelOf(hub + rim));
        for (int turned = 0; turned <= Math.Abs(degrees) && valve.state == Puzzle.State.Normal; turned += 5)
            p.MoveTo(hub + Rotations.About(Vector3.UnitY, Math.Sign(degrees) * turned).Turn(rim), 0);
        p.Release();
    }

    [Plays(Goal.GarageSwitch)]
    static void GarageSwitch(Player p)
    {
        p.Operate(SimpleType.Pond_GarageSwitch);
        if (Player.HasTaken(CollectableType.Garage_Wedge5))
            return;
        p.Tap(((PuzzleGarageKeypad)p.Reach(Keypad)).wedgeCollection);
        p.Until(() => Player.HasTaken(CollectableType.Garage_Wedge5));
    }

    [Plays(Goal.GarageKeypad)]
    static void GarageKeypad(Player p) =>
        p.Solve<PuzzleGarageKeypad>(
            Keypad,
            keypad =>
            {
                while (!Player.Is(Keypad))
                    p.Tap(keypad.buttons[PuzzleGarageKeypad.correctOrder[PuzzleGarageKeypad.buttonOrder.Length]]);
            }
        );

    [Plays(Goal.Corks)]
    static void Corks(Player p)
    {
        p.Look(PortalType.Pond_Closeup);
        // Either cork plugs either mouth, and a drag let go on the way can have filled the farther one first.
        foreach (var cork in (CollectableType[])[CollectableType.Garage_Cork1, CollectableType.Garage_Cork2])
            p.Use(cork, on: Player.Is(SimpleType.Pond_Cork1) ? SimpleType.Pond_Cork2 : SimpleType.Pond_Cork1);
        p.Use(CollectableType.Garage_OilCan, on: PuzzleType.Pond_ValvePond);
        p.Solve<PuzzleValvePond>(PuzzleType.Pond_ValvePond, valve => p.WindSluice(valve, 1500));
        p.Take(CollectableType.Pond_Wedge12);
    }

    [Plays(Goal.FishBones)]
    static void FishBones(Player p) => p.Take(CollectableType.Pond_FishBones);
}
