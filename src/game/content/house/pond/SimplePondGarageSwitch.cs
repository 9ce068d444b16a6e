/*
 * Keeps a switch in step with the water and, once it is thrown, moves the view through two
 * close-ups on a timer.
 */
namespace Zenmark.Game;

/// <summary>The switch behind the waterfall. Throwing it shows the security camera, and then the keypad.</summary>
public sealed class SimplePondGarageSwitch : Simple
{
    public required Portal securityCameraPortal,
        garageKeypadPortal;
    public required Node waterCurtain;

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        waterCurtain.On = PuzzleValveExterior.WaterRuns;
        // A thrown switch stays thrown whatever the water does; until then running water locks it
        // and dry ground makes it Normal.
        if (state != State.Activated)
            state = waterCurtain.On ? State.Locked : State.Normal;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // Only a fresh change to Activated starts the close-ups, so refreshing an already thrown
        // switch doesn't replay them.
        if (newStateJustSet && state == State.Activated)
            StartRoutine(doCloseupAfterDelay());
    }

    IEnumerator<Wait> doCloseupAfterDelay()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(0.5f);
        securityCameraPortal.doPortalActionCloseUp(true, true, false);
        yield return Wait.Seconds(5.2f);
        garageKeypadPortal.doPortalActionCloseUp(true, true, false);
        CurrentScene.transitionScene = false;
    }
}
