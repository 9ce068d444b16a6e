namespace Zenmark.Game;

// Near the edge of its window the magnet draws the view along. The camera stands still and the whole foyer turns or sinks.
public sealed partial class PuzzleFishTank
{
    public const float RotMin = 0,
        RotMax = 90;

    const string RotationKey = "PuzzleFishTank_sceneRotationY",
        RotationOverallKey = "PuzzleFishTank_sceneRotationYOverall",
        PositionKey = "PuzzleFishTank_scenePositionY",
        PositionOverallKey = "PuzzleFishTank_scenePositionYOverall",
        SwungKey = "PuzzleFishTank_viewSwung";
    const float LowestOffset = -2.7f;
    const float DegreesPerSecond = 25,
        UnitsPerSecond = 2;

    float rotationDeltaY,
        moveDeltaY;

    /// <summary>Degrees orbited in all visits together.</summary>
    public static float sceneRotationYOverall => UserPrefs.GetFloat(RotationOverallKey);

    public static float scenePositionYOverall => UserPrefs.GetFloat(PositionOverallKey);

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || !closeUpActive || state != State.Normal)
            return;

        var offCentre = dragging ? magnet.LocalPosition - UserPrefs.GetVector3(MagnetStartPosKey) : default;
        float easing = dragging ? 0.12f : 0.25f;
        rotationDeltaY = eased(rotationDeltaY, urge(offCentre.X) * DegreesPerSecond);
        moveDeltaY = eased(moveDeltaY, -urge(offCentre.Y) * UnitsPerSecond);

        float angle = rotationDeltaY * Clock.Delta,
            rise = moveDeltaY * Clock.Delta;
        bool turns = angle != 0 && sceneRotationYOverall + angle is >= RotMin and < RotMax,
            rises = rise != 0 && scenePositionYOverall + rise is <= 0 and > LowestOffset;
        // The room swinging round or sinking is the magnet's doing, and the first time it must not seem a fault of the camera.
        if ((turns || rises) && Habits.FirstTime(SwungKey))
            Say(CustomEvent.ViewSwings);
        if (turns)
        {
            orbit(sceneFoyer.Node, angle, 0);
            add(RotationKey, angle);
            add(RotationOverallKey, angle);
        }
        if (rises)
        {
            orbit(sceneFoyer.Node, 0, rise);
            add(PositionKey, rise);
            add(PositionOverallKey, rise);
        }

        // It comes to a dead stop, as a room that still creeps has to be drawn afresh.
        float eased(float speed, float target) =>
            target == 0 && MathF.Abs(speed) < 0.001f ? 0 : Maths.Lerp(speed, target, easing);

        static float urge(float offset) => MathF.CopySign(Maths.Clamp01((MathF.Abs(offset) - 0.4f) / 0.75f), offset);

        static void add(string key, float amount) => UserPrefs.SetFloat(key, UserPrefs.GetFloat(key) + amount);
    }

    void restoreOrbit() => orbit(sceneFoyer.Node, UserPrefs.GetFloat(RotationKey), UserPrefs.GetFloat(PositionKey));

    /// <summary>Puts the foyer back and takes the camera along, so that the picture does not change.</summary>
    void undoOrbit()
    {
        var (angle, rise) = (UserPrefs.GetFloat(RotationKey), UserPrefs.GetFloat(PositionKey));
        orbit(sceneFoyer.Node, -angle, -rise);
        orbit(camera.Node, -angle, -rise);
        UserPrefs.SetFloat(RotationKey, 0);
        UserPrefs.SetFloat(PositionKey, 0);
        rotationDeltaY = moveDeltaY = 0;
    }

    void orbit(Node node, float degrees, float rise)
    {
        node.TurnAround(fishTankPivot.Position, Vector3.UnitY, degrees);
        node.Position += rise * Vector3.UnitY;
    }
}
