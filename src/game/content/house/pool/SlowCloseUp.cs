namespace Zenmark.Game;

/// <summary>The long glide into the pool, whole or blown open.</summary>
static class SlowCloseUp
{
    /// <summary>Enters a close-up slowly this once.</summary>
    public static void doSlowCloseUp(this Portal closeUp, float duration)
    {
        var usual = (closeUp.closeUpAnimationDuration, closeUp.closeUpAnimEase);
        (closeUp.closeUpAnimationDuration, closeUp.closeUpAnimEase) = (duration, TweenEaseType.SineInOut);
        closeUp.doPortalActionCloseUp(false, true, false);
        (closeUp.closeUpAnimationDuration, closeUp.closeUpAnimEase) = usual;
    }
}
