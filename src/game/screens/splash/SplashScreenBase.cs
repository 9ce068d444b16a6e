namespace Zenmark.Game;

/// <summary>A screen that plays while the game boots, and then tells the boot controller to go on.</summary>
public abstract class SplashScreenBase : CanvasScreenBase
{
    /// <summary>The splash ends with its animation instead of with <see cref="SplashSequence"/>.</summary>
    public bool UseAnimationEndedEvent;

    Routine? routine;

    public override void OnFirstFrame()
    {
        if (!UseAnimationEndedEvent)
            routine = StartRoutine(SplashSequence());
    }

    public virtual IEnumerator<Wait> SplashSequence()
    {
        yield return Wait.Frame;
    }

    public void AnimationEnded()
    {
        if (UseAnimationEndedEvent)
            Complete();
    }

    public void Complete()
    {
        stopRoutine();
        AppMain.Instance?.SplashScreenCompleted();
    }

    public void stopRoutine()
    {
        StopRoutine(routine);
        routine = null;
    }

    protected IEnumerator<Wait> completeAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Complete();
    }
}
