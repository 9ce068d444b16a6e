/*
 * Lights an eject button while the slot holds a disc and, on a tap, plays a short press and sets
 * the slot to Locked, which pushes the disc out. The slot calls refreshButton when its own state
 * changes, so the glow follows the slot. Pulse and press both write the cap's emission, so a press
 * ends the pulse first.
 */
namespace Zenmark.Game;

/// <summary>The button beside an outpost's slot that pushes the disc out. It glows while there is a disc to push.</summary>
public abstract class SimpleOutpostEjectButtonBase : Simple
{
    public enum CustomEvent
    {
        None = 0,
        OnTapEmptySlot = 1,
    }

    const float PressSeconds = 0.25f;

    public Simple simpleOutpostHackerSlot = null!;
    public Sound audioButtonPress = null!;
    public float emissionStrengthOn = 0.6f;

    Vector3 initPos;
    Drawable rend = null!;
    float initEmissionStrength;
    Routine? buttonPressedRoutine;
    Tween? pulseTween;

    Material Cap => rend.Material;

    float Emission
    {
        set => Cap.SetFloat(Material.EmissionStrength, value);
    }

    bool DiscIn => simpleOutpostHackerSlot.state == State.Activated;

    /// <summary>When true the pulse waits for the button to be seen, and is started by the check of each frame.</summary>
    public virtual bool PulseUsesUpdateCheck() => false;

    public override void Init()
    {
        rend = asset.Get<Drawable>()!;
        // Rest values are read once here, before a pulse or press changes them, so a press cut
        // short and restarted still ends at the true rest position.
        initEmissionStrength = Cap.GetFloat(Material.EmissionStrength);
        initPos = asset.LocalPosition;
        base.Init();
    }

    public override bool skipExtraChecksNormal() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        refreshButton();
    }

    /// <summary>
    /// Where the frame check is in use this only stops a pulse; starting one is left to
    /// OnEveryFrame.
    /// </summary>
    public void refreshButton()
    {
        if (!DiscIn)
            removePulse();
        else if (!PulseUsesUpdateCheck())
            doPulse();
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Normal)
            return true;

        StopRoutine(buttonPressedRoutine);
        buttonPressedRoutine = StartRoutine(buttonPressed());
        if (DiscIn)
            simpleOutpostHackerSlot.state = State.Locked;
        else
            Say(CustomEvent.OnTapEmptySlot);
        return true;
    }

    public override void OnEveryFrame()
    {
        if (paused || !PulseUsesUpdateCheck())
            return;
        // The press routine clears its own field when it ends, so the pulse stays off while the
        // button is held in.
        bool wanted = DiscIn && buttonPressedRoutine is null && OutpostGlow.InSight(this);
        if (wanted && !pulseTween.Exists())
            doPulse();
        else if (!wanted && pulseTween.Exists())
            removePulse();
    }

    public void doPulse()
    {
        Tween.Remove(pulseTween);
        Emission = initEmissionStrength;
        // With a rest strength of 0.2 and the default 0.6, a share of 0.5 gives 0.4.
        pulseTween = OutpostGlow.Start(
            asset,
            share => Emission = float.Lerp(initEmissionStrength, emissionStrengthOn, share)
        );
    }

    public void removePulse()
    {
        // With no pulse to remove the emission is left alone, so a refresh with the slot empty
        // does not put out the glow of a press.
        if (pulseTween is null)
            return;
        Tween.Remove(pulseTween);
        pulseTween = null;
        Emission = initEmissionStrength;
    }

    IEnumerator<Wait> buttonPressed()
    {
        removePulse();
        AudioManager.playSFX(audioButtonPress, true);
        Emission = emissionStrengthOn;
        asset.LocalPosition = GetStateLocalPosition(State.Activated);
        yield return Wait.Seconds(PressSeconds);
        Emission = initEmissionStrength;
        asset.LocalPosition = initPos;
        buttonPressedRoutine = null;
    }
}
