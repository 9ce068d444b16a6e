/*
 * Answers taps on the panel's button and colours the plate to match its state. A tap while Locked
 * looks up the outpost's stored puzzle state: Completed sets the panel to Activated, and
 * refreshState then plays the press and ding; anything else runs the refusal. Look stores the pair
 * of colours that the pulse and the blinks read later. Those share one tween field, so a new tween
 * starts only once the old one has been removed or has ended.
 */
namespace Zenmark.Game;

/// <summary>
/// A push button on a coloured plate beside a locked door of the base. It lets the player through only once one
/// particular outpost has been hacked: red and refusing before, a ding and a green plate after.
/// </summary>
public abstract class SimpleSecurityPanelBase : Simple
{
    public const float DING_DELAY = 0.75f;
    const float PressSeconds = 0.2f;
    const float FailSoundDelaySeconds = 0.05f;
    /// <summary>
    /// Pairs of dark and bright in one refusal: 4 times 0.08 + 0.07 makes 0.6 seconds of blinking.
    /// </summary>
    const int RefusalBlinks = 4;
    const float PulseSeconds = 0.6f;
    const float BlinkDarkSeconds = 0.08f;
    const float BlinkBrightSeconds = 0.07f;
    static readonly Vector3 ShackleLift = new(0, 0.016f, 0);

    public Drawable plate = null!;
    public int plateMatIndex;

    /// <summary>The shackle of the padlock drawn on the plate, which stands open while the plate is green; if it has one.</summary>
    public Node? padlockShackle;
    public float buttonPressEmission = 0.5f;
    public Colour unlockedBright = Colour.Hex(0x31de8a);
    public Colour unlockedDark = Colour.Hex(0x0f7744);
    public Colour lockedBright = Colour.Hex(0xff4c4c);
    public Colour lockedDark = Colour.Hex(0xa12020);
    public Sound audioKeyPress = null!,
        audioUnlockDing = null!,
        audioFail = null!;

    Tween? pulseTween;
    Colour currentColor,
        currentColorDark;
    Drawable buttonRenderer = null!;
    Vector3 buttonPosDefault,
        buttonPosPressed,
        shackleShut;
    Routine? activateRoutine,
        lockedRoutine,
        alreadyRoutine;

    /// <summary>The outpost whose completed hack grants access.</summary>
    public abstract PuzzleType GetSecurtyLevelPuzzleType();

    Colour Plate
    {
        set => plate.Materials[plateMatIndex].Colour = value;
    }

    float ButtonEmission
    {
        set => buttonRenderer.Material.SetFloat(Material.EmissionStrength, value);
    }

    public override void Init()
    {
        buttonRenderer = asset.Get<Drawable>()!;
        buttonPosDefault = GetStateLocalPosition(State.Normal);
        // The position set for the Hidden state serves as the pushed-in one.
        buttonPosPressed = GetStateLocalPosition(State.Hidden);
        shackleShut = padlockShackle?.LocalPosition ?? default;
        base.Init();
    }

    public override bool skipExtraChecksLocked() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // Goes before the state's colours are put on, or a running blink would write over them.
        removePulseTween();
        switch (state)
        {
            case State.Locked:
                Look(lockedBright, lockedDark);
                break;
            case State.Normal:
                Look(unlockedBright, unlockedDark);
                unlockedPulse();
                break;
            // Has to stand before the plain Activated case. A state just set plays the press and
            // ding; a later refresh turns the plate green at once, without sound.
            case State.Activated when newStateJustSet:
                activateRoutine = StartRoutine(activatedSeqeunce());
                break;
            case State.Activated:
                Look(unlockedBright, unlockedDark);
                break;
        }
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state == State.Locked)
        {
            // The hack is looked up only at the tap, so finishing it does not by itself change the
            // plate here.
            if (UserPrefs.GetPuzzleState(GetSecurtyLevelPuzzleType()) == Puzzle.State.Completed)
            {
                state = State.Activated;
                return true;
            }
            base.inputBegan(worldPos, inputPos);
            // A tap during a refusal starts it over and drops a fail sound still to come. Blinks
            // already running go on until the new run reaches lockedPulseDown.
            StopRoutine(lockedRoutine);
            lockedRoutine = StartRoutine(lockedSeqeunce());
            return true;
        }

        // The state is kept from before the base call, which may change it. While activateRoutine
        // is set the first press is still playing, and a second one would move the button against
        // it.
        var before = state;
        base.inputBegan(worldPos, inputPos);
        if (before == State.Activated && activateRoutine is null)
        {
            StopRoutine(alreadyRoutine);
            alreadyRoutine = StartRoutine(alreadyActivated());
        }
        return true;
    }

    void Look(Colour bright, Colour dark)
    {
        Plate = bright;
        (currentColor, currentColorDark) = (bright, dark);
        // The lift is added to the stored shut position, so calling Look twice does not raise the
        // shackle twice. The bright colour alone decides, so the locked one must differ from the
        // unlocked one.
        padlockShackle?.LocalPosition = bright == unlockedBright ? shackleShut + ShackleLift : shackleShut;
    }

    void PressIn()
    {
        AudioManager.playSFX(audioKeyPress, true);
        ButtonEmission = buttonPressEmission;
        asset.LocalPosition = buttonPosPressed;
    }

    void Release()
    {
        ButtonEmission = 0;
        asset.LocalPosition = buttonPosDefault;
    }

    IEnumerator<Wait> activatedSeqeunce()
    {
        PressIn();
        // Set directly and not through Look, so the shackle does not move until the ding.
        Plate = unlockedDark;
        yield return Wait.Seconds(DING_DELAY);
        Release();
        AudioManager.playSFX(audioUnlockDing, true);
        Look(unlockedBright, unlockedDark);
        activateRoutine = null;
    }

    IEnumerator<Wait> lockedSeqeunce()
    {
        PressIn();
        yield return Wait.Seconds(PressSeconds);
        // The blinks run on as a tween of their own while this routine releases the button and
        // waits to play the fail sound.
        lockedPulseDown(RefusalBlinks);
        Release();
        yield return Wait.Seconds(FailSoundDelaySeconds);
        AudioManager.playSFX(audioFail, true);
        lockedRoutine = null;
    }

    IEnumerator<Wait> alreadyActivated()
    {
        PressIn();
        yield return Wait.Seconds(PressSeconds);
        Release();
        alreadyRoutine = null;
    }

    void unlockedPulse()
    {
        removePulseTween();
        // The colour switches without a fade: bright for the first 0.3 seconds, dark for the next
        // 0.3, then round again.
        pulseTween = Tween.Create(
            Node,
            PulseSeconds,
            0,
            TweenEase.LinearNone,
            (_, p) => Plate = p < 0.5f ? currentColor : currentColorDark
        );
        pulseTween.Looping = true;
    }

    /// <summary>One dark blink of the plate, and then the rest of them: the count is how many are left.</summary>
    void lockedPulseDown(int loopCount)
    {
        removePulseTween();
        pulseTween = Blink(currentColorDark, BlinkDarkSeconds, TweenEase.SineOut, () => lockedPulseUp(loopCount));
    }

    void lockedPulseUp(int loopCount) =>
        pulseTween = Blink(
            currentColor,
            BlinkBrightSeconds,
            TweenEase.SineIn,
            () =>
            {
                // Counts of 4, 3, 2 and 1 each give one pair; at 1 nothing is left, and the plate
                // rests on the bright colour.
                if (loopCount - 1 > 0)
                    lockedPulseDown(loopCount - 1);
            }
        );

    Tween Blink(Colour to, float seconds, TweenEaseDelegate ease, Action then)
    {
        // Read as the blink starts, so one that follows a blink cut short goes on from the colour
        // then showing, without a jump.
        var from = plate.Materials[plateMatIndex].Colour;
        return Tween.Create(Node, seconds, 0, ease, (_, p) => Plate = Colour.Lerp(from, to, p), _ => then());
    }

    void removePulseTween()
    {
        Tween.Remove(pulseTween);
        pulseTween = null;
    }
}
