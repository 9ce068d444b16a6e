namespace Zenmark.Game;

/// <summary>The steel door to the lobby: it lifts off its catch, then runs aside on its track.</summary>
public sealed class SimpleControlRoomExitDoor : TwoStepCover
{
    // The lift takes 0.4 s of the slide's 0.7 s; the slide waits as long again as the lift did.
    protected override (float Duration, float Delay) Shares => (4 / 7f, 1);

    protected override Vector3? FirstAxis() => state == State.Activated ? Vector3.UnitY : null;
}
