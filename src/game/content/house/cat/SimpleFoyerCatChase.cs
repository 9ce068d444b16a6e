/*
 * Drives the foyer cat through waiting, bolting and gone, choosing an animator state and the
 * node's visibility from the state in refreshState. newStateJustSet separates the live moment,
 * with its greeting or chase sound, from a restored state, which is shown silently.
 */
namespace Zenmark.Game;

/// <summary>The cat that meets the player in the foyer on their return, and darts off when tapped.</summary>
public sealed class SimpleFoyerCatChase : Simple
{
    public enum CustomEvent
    {
        None = 0,
        OnArrivingBackToFoyer = 1,
        OnTapCatChaseStarted = 2,
    }

    public const string Idle = "FoyerCatIdle",
        Chase = "FoyerCatChase",
        Ending = "FoyerCatChaseEnding";

    const float GreetingDelaySeconds = 2.2f;

    public required Sound cutsceneAudio;

    /// <summary>On the cat's own node.</summary>
    public required Animator catAnimator;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        switch (state)
        {
            case State.Hidden:
                catAnimator.Play(Animator.DefaultState);
                catAnimator.Node.On = false;
                break;
            case State.Normal:
                catAnimator.Node.On = true;
                catAnimator.Play(Idle);
                // A refresh that finds the cat already waiting plays Idle again but doesn't repeat
                // the greeting.
                if (newStateJustSet)
                    Say(CustomEvent.OnArrivingBackToFoyer, GreetingDelaySeconds);
                break;
            case State.Activated:
                catAnimator.Node.On = true;
                catAnimator.Play(Animator.DefaultState);
                // Chase is the run itself; a state restored later goes to Ending, so the cat isn't
                // seen bolting twice.
                catAnimator.Play(newStateJustSet ? Chase : Ending);
                if (newStateJustSet)
                    AudioManager.playSFX(cutsceneAudio, false);
                break;
        }
    }
}
