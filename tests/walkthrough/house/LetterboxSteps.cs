/*
 * Plays the letterbox, then the goals that turn the water off and on. Both water goals go through
 * TurnWater, which compares the wanted state with the present one and circles the valve's wheel
 * only when they differ. WaterOff fits the handle before turning; WaterOn fits none and so relies
 * on that having been done.
 */
namespace Zenmark.Walkthrough;

/// <summary>The letterbox, the water main and the meter box.</summary>
public static class LetterboxSteps
{
    const PuzzleType Valve = PuzzleType.Letterbox_ValveExterior;

    /// <summary>Drags one of the letterbox's wheels up, face by face, until it shows a position.</summary>
    public static void Dial(this Player p, PuzzleLetterbox letterbox, int wheel, PuzzleLetterbox.RotationType wanted)
    {
        // Adding 6 before the remainder keeps the count from going negative. From position 4 to
        // position 1 it gives (1 - 4 + 6) % 6 = 3 faces up, and a wheel already right gives 0 and
        // is not dragged.
        int faces = (wanted - PuzzleLetterbox.getRotationType(wheel) + 6) % 6;
        if (faces > 0)
            p.Drag(letterbox.wheels[wheel].Node, by: Vector3.UnitY * faces * PuzzleLetterbox.FaceUnits);
    }

    [Plays(Goal.Letterbox)]
    static void Letterbox(Player p)
    {
        p.Solve<PuzzleLetterbox>(
            PuzzleType.Letterbox_Letterbox,
            letterbox =>
            {
                foreach (var (wheel, wanted) in PuzzleLetterbox.Solution.Index())
                    p.Dial(letterbox, wheel, wanted);
            }
        );
        p.Take(CollectableType.Letterbox_ToolboxKey, CollectableType.Letterbox_Wedge11);
    }

    [Plays(Goal.WaterOff)]
    static void WaterOff(Player p)
    {
        p.Use(CollectableType.Pool_Keycard, on: SimpleType.Letterbox_KeycardSlot);
        p.Use(CollectableType.Bathroom_ValveHandle, on: Valve);
        TurnWater(p, on: false);
    }

    [Plays(Goal.WaterOn)]
    static void WaterOn(Player p)
    {
        TurnWater(p, on: true);
        p.Use(CollectableType.Garage_MeterboxKey, on: SimpleType.Letterbox_MeterboxDoor);
        p.Operate(SimpleType.Letterbox_FuseDoor);
        p.Take(CollectableType.Letterbox_Fuse);
    }

    static void TurnWater(Player p, bool on)
    {
        const float WheelRadius = .32f;
        // Makes a replay harmless once the water is as wanted.
        if (PuzzleValveExterior.WaterRuns == on)
            return;

        var valve = (PuzzleValveExterior)p.Reach(Valve);
        var hub = valve.handleMesh.Position;
        p.Until(() => p.Scene.AcceptsInput);
        var rim = Vector3.UnitZ * -WheelRadius;
        p.Press(Player.PixelOf(hub + rim));
        // Goes 5 degrees at a time until the water changes. The angle is applied to the starting
        // rim, not to the last point, so rounding does not build up. Turning on and turning off go
        // opposite ways, and passing MAX_ROTATION without a change is a failure.
        for (int degrees = 0; PuzzleValveExterior.WaterRuns != on; degrees += 5)
        {
            if (degrees > PuzzleValveExterior.MAX_ROTATION)
                throw p.Failure("The valve's wheel does not follow the pointer.");
            p.MoveTo(hub + Rotations.About(Vector3.UnitY, on ? -degrees : degrees).Turn(rim), 0);
        }
        p.Release();
    }
}
