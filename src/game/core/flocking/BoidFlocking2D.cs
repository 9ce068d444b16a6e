/*
 * Steers one member by its controller's averages and target. A routine changes the body's velocity
 * at random intervals of 0.1 to 0.3 seconds, while OnEveryFrame only turns the node towards that
 * velocity.
 */
namespace Zenmark.Game;

/// <summary>One member of a flock: steers a few times a second, and faces the way it goes, never upside down.</summary>
public sealed class BoidFlocking2D : BehaviourBase
{
    public BoidController2D? controller { get; set; }

    /// <summary>
    /// Found or added on first use, so the controller can read a member's velocity before that
    /// member's own first frame.
    /// </summary>
    public FlatBody r2D => field ??= Node.Get<FlatBody>() ?? Node.Add<FlatBody>();

    public override void OnFirstFrame() => StartRoutine(KeepSteering());

    public override void OnEveryFrame()
    {
        if (controller is null)
            return;
        var velocity = r2D.Velocity;
        float heading = MathF.Atan2(velocity.Y, velocity.X) * Maths.ToDegrees;
        // A heading to the left is a half turn, which would leave the member on its back;
        // mirroring Y sets it upright.
        Node.LocalScale = Node.LocalScale with { Y = velocity.X < 0 ? -1 : 1 };
        Node.LocalRotation = Quaternion.Lerp(
            Node.LocalRotation,
            Rotations.FromEuler(Node.LocalEuler with { Z = heading }),
            Maths.Clamp01(controller.rotationLerp * Clock.Delta)
        );
    }

    IEnumerator<Wait> KeepSteering()
    {
        while (true)
        {
            // Checked at each round, so the routine idles while there is no controller and steers
            // once there is one.
            if (controller.Exists())
                Steer(controller);
            yield return Wait.Seconds(Dice.Range(0.1f, 0.3f));
        }
    }

    void Steer(BoidController2D flock)
    {
        var place = Node.LocalPosition.XY();
        // Normalised, so randomMod only weighs the axes against each other and randomness alone
        // sets the strength.
        var whim = (new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * flock.randomMod).Normalised();
        var steer =
            (flock.flockCenter - place)
            + (flock.flockVelocity - r2D.Velocity)
            + (flock.followTarget.LocalPosition.XY() - place) * flock.followStrength
            + whim * flock.randomness;
        var velocity = r2D.Velocity + steer * Clock.Delta;
        // Keeps the direction and limits the speed. The upper limit is applied last, so
        // maxVelocity wins if minVelocity exceeds it.
        r2D.Velocity =
            velocity.Normalised() * MathF.Min(MathF.Max(velocity.Length(), flock.minVelocity), flock.maxVelocity);
    }
}
