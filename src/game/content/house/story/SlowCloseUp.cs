namespace Zenmark.Game;

/// <summary>The long glide into a close-up with which a moment of the story begins.</summary>
static class SlowCloseUp
{
    /// <summary>Enters a close-up slowly this once.</summary>
    public static void doSlowCloseUp(this Portal closeUp, float duration) =>
        closeUp.Slowly(duration, () => closeUp.doPortalActionCloseUp(false, true, false));

    /// <summary>Gives the move that <paramref name="enter"/> starts its own duration, and later ones the usual.</summary>
    public static void Slowly(this Portal closeUp, float duration, Action enter)
    {
        var usual = (closeUp.closeUpAnimationDuration, closeUp.closeUpAnimEase);
        (closeUp.closeUpAnimationDuration, closeUp.closeUpAnimEase) = (duration, TweenEaseType.SineInOut);
        enter();
        (closeUp.closeUpAnimationDuration, closeUp.closeUpAnimEase) = usual;
    }
}
