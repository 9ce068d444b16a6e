/*
 * Sets off the one-time consequences of finds in the lounge: a sound, a close-up or a change of
 * scene. Each class waits in refreshState for its Activated or Collected state and acts only when
 * newStateJustSet is true, so a refresh of a state reached earlier does not play the moment again.
 */
namespace Zenmark.Game;

/// <summary>The painting that hides the safe.</summary>
public sealed class SimpleLoungeroomPainting : Simple
{
    public required Sound audioReveal;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            this.PlayAfter(2, audioReveal);
    }
}

/// <summary>The switch behind the fire, which cuts the pool's power and takes the player there.</summary>
public sealed class SimpleLoungeroomSwitch : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            StartRoutine(cutToPoolScene());
    }

    IEnumerator<Wait> cutToPoolScene()
    {
        // Held in a local so that the callback fades in the same overlay that was faded out, even
        // if CurrentScene has changed by then.
        var overlay = CurrentScene.GameUI;
        overlay.FadeToBlack(0.6f, 0.5f, () => overlay.FadeFromBlack(4, 20));
        // Slightly longer than the 0.6 and 0.5 passed to the fade, 1.1 together. The close-ups are
        // left before the jump, while CurrentScene is still the scene they belong to.
        yield return Wait.Seconds(1.2f);
        CurrentScene.exitCurrentCloseUp(false);
        CurrentScene.exitCurrentCloseUp(false);
        CurrentScene.JumpToScene(SceneType.Pool, SceneBase.TransitionType.Snap);
    }
}

/// <summary>The coffee table's key hole, which wakes its tiles.</summary>
public sealed class SimpleCoffeeTableKeyHole : Simple
{
    public required Portal coffeeTablePuzzlePortal;
    public required Sound audioReveal;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            StartRoutine(triggerPortalAfterDelay());
    }

    IEnumerator<Wait> triggerPortalAfterDelay()
    {
        yield return Wait.Seconds(1.4f);
        coffeeTablePuzzlePortal.doPortalActionCloseUp(true, true, false);
        // Counted from the opening of the close-up, so the sound comes 3.8 seconds after the key
        // hole is activated.
        yield return Wait.Seconds(2.4f);
        AudioManager.playSFX(audioReveal);
    }
}

/// <summary>The charge in the safe, behind which there is a button.</summary>
public sealed class CollectableLoungeroomC4 : Collectable
{
    public required Portal safeButtonPortal;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Collected)
            safeButtonPortal.doPortalActionCloseUp(true, true, false);
    }
}
