/*
 * Turns the button's state into that of the lift's doors and portals, and animates the press
 * separately. A tap goes through the base handling first, then starts a routine that only tints
 * and sinks the button before putting it back. refreshState carries the state outward, to both
 * portals, the four door panels and the lobby's tune.
 */
namespace Zenmark.Game;

/// <summary>
/// The call button beside the lift's doors. Pressed, it flashes cyan with a ding and the car's doors part; from then on
/// the car stands open on this floor, and its tune plays inside.
/// </summary>
public sealed class SimpleB1LobbyElevatorOpenButton : Simple
{
    const float PushUnits = 0.03f;
    const float PressSeconds = 0.5f;

    public required Portal portalElevatorOpenButton,
        portalElevatorInside;
    public required Simple elevatorDoorLeftOuter,
        elevatorDoorLeftInner,
        elevatorDoorRightOuter,
        elevatorDoorRightInner;
    public Colour colorPress = new(0, 1, 1);
    public required Sound audioElevatorDing;

    Colour initColor;
    Vector3 initPos;
    Routine? pressRoutine;

    Drawable face => asset.Get<Drawable>()!;

    Simple[] doors => [elevatorDoorLeftOuter, elevatorDoorLeftInner, elevatorDoorRightOuter, elevatorDoorRightInner];

    public override void Init()
    {
        // The resting colour and position must be read before any press alters them, since each
        // press ends by restoring them.
        initColor = face.Material.Colour;
        initPos = asset.LocalPosition;
        base.Init();
    }

    public override bool skipExtraChecksNormal() => true;

    public override bool skipExtraChecksActivated() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state is State.Normal or State.Activated)
        {
            // A second tap 0.2 seconds in cancels the first press and holds for a fresh 0.5;
            // measured from initPos, the push stays 0.03 units, not 0.06.
            StopRoutine(pressRoutine);
            pressRoutine = StartRoutine(pressSequence());
        }
        return true;
    }

    IEnumerator<Wait> pressSequence()
    {
        face.Material.Colour = colorPress;
        AudioManager.playSFX(audioElevatorDing, true);
        asset.LocalPosition = initPos + asset.LocalRotation.Turn(Vector3.UnitZ) * PushUnits;
        yield return Wait.Seconds(PressSeconds);
        face.Material.Colour = initColor;
        asset.LocalPosition = initPos;
        pressRoutine = null;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool open = state == State.Activated;
        // In other states the doors and portals keep what they had.
        if (state is not (State.Activated or State.Normal))
            return;
        portalElevatorOpenButton.state = open ? Portal.State.Open : Portal.State.Closed;
        portalElevatorInside.state = open ? Portal.State.Open : Portal.State.Locked;
        foreach (var door in doors)
            door.state = open ? State.Activated : State.Normal;
        if (open)
            (CurrentScene as SceneB1Lobby)?.StartElevatorMusic(false);
    }
}
