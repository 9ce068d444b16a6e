namespace Zenmark.Game;

// What every menu does again and again: look up a text, sound a tone, animate through the pause, hand a key to a button.
public partial class CanvasScreenBase
{
    protected static bool usesInputMapping => AppDelegate.PlatformUsesInputMapping && AppDelegate.InputMappingActive;

    protected static string uiText(GlobalText.UIText type) => AppDelegate.Instance.globalText.getUITextForType(type);

    protected static string uiCapitals(GlobalText.UIText type) => uiText(type).ToUpperInvariant();

    protected static void playHighTone() => AudioManager.playSFX(AudioManager.Instance.buttonHighTone);

    protected static void playLowTone() => AudioManager.playSFX(AudioManager.Instance.buttonLowTone);

    /// <summary>True, with the low tone, for the first press that leaves a screen; false for any after it.</summary>
    protected static bool beginExit(ref bool exitingScreen)
    {
        if (exitingScreen)
            return false;
        playLowTone();
        return exitingScreen = true;
    }

    protected static void setToggle(UiButton button, bool on) =>
        button.Node.Get<ButtonStateToggle>()!.State = on
            ? ButtonStateToggle.ToggleState.On
            : ButtonStateToggle.ToggleState.Off;

    protected static void moveBy(UiRect rect, float x, float y = 0) => rect.AnchoredPosition += new Vector2(x, y);

    /// <summary>A tween on this screen that runs although the game is paused.</summary>
    protected Tween animate(
        float seconds,
        float delay,
        TweenEaseDelegate ease,
        Action<float>? update,
        Action? completed = null,
        Action? began = null
    )
    {
        var tween = Tween.Create(
            Node,
            seconds,
            delay,
            ease,
            (_, progress) => update?.Invoke(progress),
            _ => completed?.Invoke(),
            _ => began?.Invoke()
        );
        tween.IgnoreGlobalPause = true;
        return tween;
    }

    /// <summary>Lets the back key, and a mapped controller's back action, press and release a button.</summary>
    protected void relayBackKey(UiButton button)
    {
        relay(Input.WentDown(Buttons.HardwareBack), Input.WentUp(Buttons.HardwareBack), button);
        relayMappedAction("UI Back", button);
    }

    protected void relayMappedAction(string action, UiButton button)
    {
        if (!usesInputMapping)
            return;
        foreach (var player in Input.Players)
            if (AppDelegate.IsPlayerInputAllowed(player, action))
                relay(player.WentDown(action), player.WentUp(action), button);
    }

    void relay(bool down, bool up, UiButton button)
    {
        if (down)
            forceButtonPress(button);
        if (up)
            forceButtonRelease(button);
    }
}
