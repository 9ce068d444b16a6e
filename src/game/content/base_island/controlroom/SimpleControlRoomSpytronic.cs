namespace Zenmark.Game;

/// <summary>
/// The spytronic: a radar sweep that, once the console is awake, catches a small warm blip somewhere up in the house.
/// Watched in its close-up, the blip pings as the sweep crosses it.
/// </summary>
public sealed class SimpleControlRoomSpytronic : Simple
{
    public required Drawable catBlip;
    public required Node spytronic;
    public required Sound radarPulse;

    Colour col;
    bool blocked;

    public override void Init()
    {
        col = catBlip.Material.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        catBlip.Node.On = state == State.Activated;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || state != State.Activated)
            return;

        float a = spytronic.LocalEuler.Z;
        catBlip.Material.Colour = col.WithAlpha(BlipAlpha(a));
        if (
            a is > 155 and < 170
            && CurrentScene.GetCurrentCloseUpPortalType() == PortalType.ControlRoom_ConsoleSpytronic
            && !blocked
        )
        {
            blocked = true;
            radarPulse.Play();
            StartRoutine(del());
        }
    }

    /// <summary>How strongly the blip shows with the sweep at that angle: lit as it passes, fading behind it.</summary>
    public static float BlipAlpha(float a) =>
        a switch
        {
            > 150 and < 230 => Math.Clamp((a - 150) / 10, 0, 1),
            > 230 and < 330 => 1 - (a - 230) / 100,
            _ => 0,
        };

    IEnumerator<Wait> del()
    {
        yield return Wait.Seconds(radarPulse.Seconds);
        blocked = false;
    }
}
