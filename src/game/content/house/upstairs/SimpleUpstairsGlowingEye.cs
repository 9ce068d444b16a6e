/*
 * Drives one glow, shared by the eye, the ruby and a light, through a chain of tweens: pulseUp,
 * pulseDown, pulseEnded and round again. refreshState starts the slow pulse, which repeats without
 * using up count. Once the ruby is Activated, checkAutoStateChanges replaces it with a run that
 * quickens and counts down, and at zero pulseEnded activates the mouth.
 */
namespace Zenmark.Game;

/// <summary>The stone figure's eye. It pulses with Ruby's brooch, and races once the gem is set, until the mouth opens.</summary>
public sealed class SimpleUpstairsGlowingEye : Simple
{
    public const float FADED_ALPHA = 0.17f;
    public const float LIGHT_MAX_INTENSITY = 1.75f;

    const float PulseSeconds = 2.75f;
    const int SilentPulses = 20;

    public required Simple orvelMouth,
        ruby;
    public required Light orvelLight;
    public required Sound audioPulse,
        audioPulseShort;

    Material eyeMaterial = null!,
        rubyMaterial = null!;
    /// <summary>
    /// The eye's own colour, taken before glow first overwrites it; the ruby is tinted from it too.
    /// </summary>
    Colour initColor;
    /// <summary>
    /// True from the start of the fast run, while the mouth is still to be activated.
    /// </summary>
    bool orvelMouthJustActivated;
    /// <summary>
    /// False until the first pulseUp has begun; after that, each rise waits in the dark first.
    /// </summary>
    bool firstRun;

    /// <summary>The length of a pulse, as a share of a slow one.</summary>
    float mod = 1;

    /// <summary>The pulses that are left of the fast run.</summary>
    int count = 40;

    public override void Init()
    {
        (eyeMaterial, rubyMaterial) = (asset.Get<Model>()!.Material, ruby.asset.Get<Model>()!.Material);
        initColor = eyeMaterial.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state is not (State.Activated or State.Locked) || HouseStory.IsRevisit)
        {
            sceneObjectText.ReplaceTextForAllLanguages(
                sceneObjectText.getSimpleOnTapNormal,
                sceneObjectText.setSimpleOnTapActivated
            );
            glow(0);
        }
        else if (orvelMouth.state != State.Activated)
        {
            // One slow cycle, after the first, takes 2.25 + 2.75 + 0.3 + 2.75 = 8.05 seconds.
            pulseUp(asset);
        }
        else if (!newStateJustSet)
        {
            glow(1);
        }
    }

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        if (
            state is not (State.Normal or State.Activated)
            || UserPrefs.GetSimpleState(SimpleType.Upstairs_Ruby) != State.Activated
            || orvelMouth.state == State.Activated
        )
            return;

        // Every pulse hangs its tween on this same node, so this ends the slow chain; otherwise
        // both would run and fight over the glow.
        Tween.RemoveTweens(asset);
        mod = 0.25f;
        playShortPulse(1.5f);
        pulseDown(asset);
        orvelMouthJustActivated = true;
    }

    void pulseUp(Node eye)
    {
        glow(0);
        Tween.Create(
            eye,
            mod * PulseSeconds,
            firstRun ? mod * 2.25f : 0,
            TweenEase.QuadInOut,
            (_, progress) => glow(progress),
            pulseDown,
            soundPulse
        );
        firstRun = true;
    }

    void pulseDown(Node eye)
    {
        glow(1);
        Tween.Create(
            eye,
            mod * PulseSeconds,
            mod * 0.3f,
            TweenEase.QuadInOut,
            (_, progress) => glow(1 - progress),
            pulseEnded
        );
    }

    void pulseEnded(Node eye)
    {
        // Only the fast run shortens and counts: mod goes 0.25, 0.1875, 0.1406 and so on down to
        // its floor, while count goes 40, 39, 38. The fortieth call reaches zero.
        if (orvelMouthJustActivated)
            (mod, count) = (MathF.Max(mod * 0.75f, 0.0005f), count - 1);
        if (count != 0)
        {
            pulseUp(eye);
            return;
        }

        glow(1);
        // The mouth comes before the eye's own state, so that a refresh for Locked finds it
        // Activated and starts no new pulse.
        orvelMouth.state = State.Activated;
        if (state == State.Normal)
            state = State.Locked;
    }

    void soundPulse(Node eye)
    {
        // The last pulses of the fast run are silent; the slow pulse stays at 40 and is heard.
        if (count <= SilentPulses)
            return;

        // Pitch rises as pulses shorten: about 1.77 at a mod of 0.1875, nearing 2.
        if (orvelMouthJustActivated)
            playShortPulse(2 - 1.25f * mod);
        else
            AudioManager.playSFX(audioPulse, true);
    }

    void playShortPulse(float pitch)
    {
        audioPulseShort.Pitch = pitch;
        AudioManager.playSFX(audioPulseShort, true);
    }

    void glow(float share)
    {
        // Colour never falls below FADED_ALPHA, but the light goes right out: a share of 0.5 gives
        // 0.585 of the colour and an intensity of 0.875.
        eyeMaterial.Colour = rubyMaterial.Colour = initColor * float.Lerp(FADED_ALPHA, 1, share);
        orvelLight.Intensity = LIGHT_MAX_INTENSITY * share;
    }
}
