namespace Zenmark.Game;

/// <summary>
/// The lid of the supply box, held down by a hasp rusted solid. The crowbar goes into the seam, levers, and the hasp
/// gives with a crack; the lid then swings back on its hinges and the crowbar stays wedged where it did its work.
/// </summary>
public sealed class SimpleAerialSupplyBoxLid : Simple
{
    const float WedgeSeconds = .35f;
    const float LeverSeconds = .55f;
    const float SwingSeconds = .8f;
    static readonly Vector3 Levered = new(-34, 24, 0);
    static readonly Vector3 Broken = new(38, 0, 16);
    static readonly Vector3 Open = new(-108, 0, 0);

    public required Node hasp;
    public required Node crowbar;
    public required Sound audioPry;
    public required Sound audioSnap;
    public required Sound audioSwing;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool open = state == State.Activated;
        crowbar.On = open;
        if (!open)
        {
            (asset.LocalEuler, hasp.LocalEuler, crowbar.LocalEuler) = (default, default, default);
            return;
        }
        if (newStateJustSet)
        {
            StartRoutine(prise());
            return;
        }
        (asset.LocalEuler, hasp.LocalEuler, crowbar.LocalEuler) = (Open, Broken, Levered);
    }

    IEnumerator<Wait> prise()
    {
        CurrentScene.transitionScene = true;
        crowbar.LocalEuler = new(12, 0, 0);
        Tween.RotateTo(default, crowbar, WedgeSeconds, 0, TweenEase.SineOut);
        yield return Wait.Seconds(WedgeSeconds);

        AudioManager.playSFX(audioPry, false);
        Tween.RotateTo(Levered, crowbar, LeverSeconds, 0, TweenEase.SineIn);
        Tween.RotateTo(new(-6, 0, 0), asset, LeverSeconds, 0, TweenEase.SineIn);
        yield return Wait.Seconds(LeverSeconds);

        AudioManager.playSFX(audioSnap, false);
        Tween.RotateTo(Broken, hasp, .25f, 0, TweenEase.BounceOut);
        AudioManager.playSFX(audioSwing, false);
        Tween.RotateTo(Open, asset, SwingSeconds, .1f, TweenEase.BackOut);
        yield return Wait.Seconds(SwingSeconds + .1f);
        CurrentScene.transitionScene = false;
    }
}
