namespace Zenmark.Game;

/// <summary>
/// The vault door's lock: one round button and a ring of lamps round the door. The first press sends a light running
/// from the first lamp upwards; each further press holds the lamp that is lit and sends the light back the other way.
/// Five presses on exactly the five lamps of the combination open the door. A wrong set, or the light running off
/// either end of the ring, blinks the ring red and waits for a new first press.
/// </summary>
public sealed class PuzzleB3LobbyVault : Puzzle
{
    const string ExplainedKey = "B3LobbyVaultFailureExplained";
    const string OpenedLineOwedKey = "B3LobbyVaultOpenedLineOwed";
    const float OwedLineSeconds = 1;

    public enum CustomEvent
    {
        None,
        VaultDoorOpened,
        FirstFailure,
    }

    /// <summary>The lamps that open the door, counted from the first; their order does not matter.</summary>
    public static readonly IReadOnlyList<int> CORRECT = [16, 4, 15, 6, 8];

    const float fade = 0.2f;
    const float trailGap = 0.015f;
    const float PressSeconds = 0.2f;
    const float PulseSeconds = 3;
    const float PulseOutShare = 0.6f;
    const float BeforeSweepSeconds = 0.2f;
    const float AfterSweepSeconds = 0.2f;
    const float WrongPitch = 1.5f;
    const int WrongBlinks = 3;
    const float WrongOnSeconds = 0.09f,
        WrongOffSeconds = 0.05f,
        WrongHoldSeconds = 1.2f;
    const float CompletionStartSeconds = 0.5f,
        CompletionStepSeconds = 1;
    const float LowestPitch = 0.5f;
    const float LampGlow = 2.4f;

    /// <summary>How long the light rests on each lamp.</summary>
    public float TimeBetweenLights = 0.37f;

    public required Model vaultButton,
        vaultButtonShadow;

    /// <summary>Where the button and its shadow stand while pressed in.</summary>
    public required Node vaultButtonPositioner,
        vaultButtonShadowPositioner;

    /// <summary>In running order; the light starts at the first.</summary>
    public required Model[] lights;

    public Colour middleOff = Colour.Hex(0x1c3a2c),
        middleOn = Colour.Hex(0x58f0a0),
        lightsOff = Colour.Hex(0x1a2420),
        lightsOn = Colour.Hex(0xb8ffd8),
        lightsCorrect = Colour.Hex(0xffc040),
        lightsIncorrect = Colour.Hex(0xff3828);

    public required Sound audioKeypadPress,
        audioKeypadWrong,
        audioLightBeep,
        audioDoorUnlocking,
        audioReveal;

    bool buttonActive;
    bool reverse;
    bool failDetected;
    int lower,
        upper;
    Vector3 vaultButtonInitPos,
        vaultButtonShadowInitPos;
    Tween? vaultButtonTween,
        pulseTween;
    Routine? unlockRoutine;

    /// <summary>The step at which the light came to the lamp it stands on.</summary>
    long stepFrame;

    /// <summary>The lamp the light stood on before, or -1 at the first, and whether it was held there.</summary>
    int previousLight = -1;
    bool previousHeld;

    /// <summary>The lamp the light stands on, or last stood on.</summary>
    public int currentLight { get; private set; }

    /// <summary>The lamps held so far in this attempt, in the order they were pressed.</summary>
    public List<int> pressed { get; private set; } = [];

    /// <summary>Whether a press now would hold a lamp.</summary>
    public bool ButtonActive => buttonActive;

    /// <summary>Whether an attempt is under way: the light runs, or is about to, or the ring is blinking.</summary>
    public bool AttemptRunning => unlockRoutine != null;

    /// <summary>The lamp that the picture on the screen shows the running light on, or -1.</summary>
    public int LampOnScreen => Clock.ShownFrame >= stepFrame ? currentLight : previousLight;

    public PuzzleB3LobbyVault()
    {
        defaultState = State.Normal;
        unlockChangesToState = State.Normal;
    }

    public override void Init()
    {
        vaultButtonInitPos = vaultButton.Node.LocalPosition;
        vaultButtonShadowInitPos = vaultButtonShadow.Node.LocalPosition;
        pressed = [];
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Completed)
            resetAttempt(true);
        else if (newStateJustSet)
        {
            // The five held lamps keep their colour while the rest of the ring fills in round them.
            var held = pressed;
            resetAttempt(false);
            Habits.OweLine(OpenedLineOwedKey);
            StartRoutine(completion(held));
        }
        else
        {
            changeColour(lightsOn, lights);
            // Play stopped while the ring lit up leaves the word on the open door for the next load.
            this.SayOwedAfter(OwedLineSeconds, OpenedLineOwedKey, CustomEvent.VaultDoorOpened);
        }
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Normal)
            return true;

        pressVaultButton();
        if (!buttonActive)
            return true;
        if (unlockRoutine == null)
        {
            onPuzzleAttemptStarted();
            unlockRoutine = StartRoutine(unlockAttempt());
            return true;
        }

        // A slow picture stays up while the light steps on: the press holds the lamp that the player saw lit.
        bool late = Input.PressSeenFrame < stepFrame;
        if (late && (previousLight < 0 || previousHeld))
            return true;
        int lamp = late ? previousLight : currentLight;
        if (late)
            previousHeld = true;
        else
            buttonActive = false;
        pressed.Add(lamp);
        changeColour(lightsCorrect, [lights[lamp]]);
        if (pressed.Count < CORRECT.Count)
        {
            reverse = !reverse;
            if (late)
                turnBack(lamp);
        }
        else if (CORRECT.All(pressed.Contains))
            state = State.Completed;
        else
            failDetected = true;
        return true;
    }

    /// <summary>
    /// Sends the light, which had already stepped on past a lamp held late, the way it would have gone from that lamp.
    /// </summary>
    void turnBack(int held)
    {
        Light(lights[currentLight], pressed.Contains(currentLight) ? lightsCorrect : lightsOff);
        currentLight = held + (reverse ? -1 : 1);
        if (currentLight >= lower && currentLight <= upper)
        {
            Light(lights[currentLight], lightsOn);
            return;
        }
        buttonActive = false;
        StopRoutine(unlockRoutine);
        unlockRoutine = StartRoutine(failAttempt().GetEnumerator());
    }

    void resetAttempt(bool resetVisuals)
    {
        Tween.RemoveTweens(Node);
        StopRoutine(unlockRoutine);
        unlockRoutine = null;
        if (resetVisuals)
        {
            resetVaultButton();
            doPulse();
            changeColour(lightsOff, lights);
        }
        pressed = [];
        (buttonActive, reverse, failDetected) = (true, false, false);
        (lower, upper, currentLight) = (0, lights.Length - 1, 0);
        (stepFrame, previousLight, previousHeld) = (0, -1, false);
    }

    void pressVaultButton()
    {
        resetVaultButton();
        removePulse();
        AudioManager.playSFX(audioKeypadPress, true);
        SetMiddle(middleOn);
        vaultButton.Node.LocalPosition = vaultButtonPositioner.LocalPosition;
        vaultButtonShadow.Node.LocalPosition = vaultButtonShadowPositioner.LocalPosition;
        Vector3 button = vaultButton.Node.LocalPosition,
            shadow = vaultButtonShadow.Node.LocalPosition;
        vaultButtonTween = Tween.Create(
            Node,
            PressSeconds,
            0,
            TweenEase.StrongIn,
            (_, p) =>
            {
                vaultButton.Node.LocalPosition = Vector3.Lerp(button, vaultButtonInitPos, p);
                vaultButtonShadow.Node.LocalPosition = Vector3.Lerp(shadow, vaultButtonShadowInitPos, p);
            }
        );
    }

    void resetVaultButton()
    {
        Tween.Remove(vaultButtonTween);
        vaultButton.Node.LocalPosition = vaultButtonInitPos;
        vaultButtonShadow.Node.LocalPosition = vaultButtonShadowInitPos;
    }

    /// <summary>While it waits for a first press, the button's middle breathes: slowly dark, and a little quicker back.</summary>
    void doPulse()
    {
        removePulse();
        SetMiddle(middleOn);
        pulseTween = Tween.Create(
            Node,
            PulseSeconds,
            0,
            TweenEase.LinearNone,
            (_, p) =>
            {
                float a =
                    p < PulseOutShare
                        ? Eased(TweenEase.SineOut, p / PulseOutShare)
                        : Eased(TweenEase.SineIn, 1 - (p - PulseOutShare) / (1 - PulseOutShare));
                SetMiddle(Colour.Lerp(middleOn, middleOff, Maths.Clamp01(a)));
            }
        );
        pulseTween.Looping = true;
    }

    void removePulse() => Tween.Remove(pulseTween);

    void SetMiddle(Colour colour) => vaultButton.Materials[1].Colour = colour;

    static float Eased(TweenEaseDelegate ease, float t) => ease(Maths.Clamp01(t), 0, 1, 1);

    void changeColour(Colour colour, IEnumerable<Model> renderers)
    {
        foreach (var lamp in renderers)
            Light(lamp, colour);
    }

    void Light(Model lamp, Colour colour)
    {
        var material = lamp.Materials[0];
        material.Colour = colour;
        material.Glow = Lit(colour) * LampGlow;
    }

    /// <summary>How lit a colour is, from the unlit lamp at 0 to the brightest of the lit ones at 1.</summary>
    float Lit(Colour colour)
    {
        float off = Math.Max(lightsOff.R, Math.Max(lightsOff.G, lightsOff.B));
        float value = Math.Max(colour.R, Math.Max(colour.G, colour.B));
        return Maths.Clamp01((value - off) / (1 - off));
    }

    /// <summary>Fades one lamp between two colours; every fade rides on the puzzle, so a reset stops them all.</summary>
    void changeColour(Model lamp, TweenEaseDelegate ease, Colour from, Colour to, float duration) =>
        Tween.Create(Node, duration, 0, ease, (_, p) => Light(lamp, Colour.Lerp(from, to, p)));

    void Fade(Model lamp, Colour from, Colour to) => changeColour(lamp, TweenEase.SineOut, from, to, fade);

    float PitchOf(int lamp) => float.Lerp(LowestPitch, 1, lamp / (float)lights.Length);

    void Beep(float pitch)
    {
        audioLightBeep.Pitch = pitch;
        AudioManager.playSFX(audioLightBeep, true);
    }

    IEnumerable<Wait> SweepDown(Colour from, Colour to)
    {
        for (int k = lights.Length - 1; k >= 0; k--)
        {
            Beep(PitchOf(k));
            Fade(lights[k], from, to);
            yield return Wait.Seconds(trailGap);
        }
        yield return Wait.Seconds(lights.Length * trailGap + AfterSweepSeconds);
    }

    IEnumerator<Wait> unlockAttempt()
    {
        buttonActive = false;
        pressVaultButton();
        foreach (var lamp in lights)
            Fade(lamp, lightsOff, lightsOn);
        yield return Wait.Seconds(BeforeSweepSeconds);
        foreach (var step in SweepDown(lightsOn, lightsOff))
            yield return step;

        (buttonActive, currentLight) = (true, 0);
        while (true)
        {
            stepFrame = Clock.Frame;
            Light(lights[currentLight], lightsOn);
            AudioManager.playSFX(audioLightBeep, true);
            yield return Wait.Seconds(TimeBetweenLights);

            (previousLight, previousHeld) = (currentLight, !buttonActive);
            buttonActive = false;
            Light(lights[currentLight], pressed.Contains(currentLight) ? lightsCorrect : lightsOff);
            currentLight += reverse ? -1 : 1;
            if (failDetected || currentLight < lower || currentLight > upper)
                break;
            buttonActive = true;
        }
        foreach (var step in failAttempt())
            yield return step;
    }

    IEnumerable<Wait> failAttempt()
    {
        onPuzzleFailed();
        // How the light works is said at the first wrong run of the game, not of every launch.
        if (Habits.FirstTime(ExplainedKey))
            Say(CustomEvent.FirstFailure);
        audioKeypadWrong.Pitch = WrongPitch;
        for (int blink = 0; blink < WrongBlinks; blink++)
        {
            changeColour(lightsIncorrect, lights);
            AudioManager.playSFX(audioKeypadWrong, true);
            yield return Wait.Seconds(WrongOnSeconds);
            changeColour(lightsOff, lights);
            yield return Wait.Seconds(WrongOffSeconds);
        }
        changeColour(lightsIncorrect, lights);
        yield return Wait.Seconds(WrongHoldSeconds);
        resetAttempt(true);
    }

    IEnumerator<Wait> completion(List<int> held)
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        yield return Wait.Seconds(CompletionStartSeconds);

        scene.slideChrome(false);
        for (int k = 0; k < lights.Length; k++)
        {
            if (!held.Contains(k))
                Fade(lights[k], lightsOff, lightsCorrect);
            Beep(PitchOf(k));
            yield return Wait.Seconds(trailGap);
        }
        yield return Wait.Seconds(lights.Length * trailGap + AfterSweepSeconds);
        foreach (var step in SweepDown(lightsCorrect, lightsOn))
            yield return step;

        AudioManager.playSFX(audioDoorUnlocking, true);
        scene.exitCurrentCloseUp(false);
        scene.transitionScene = false;
        yield return Wait.Seconds(CompletionStepSeconds);

        scene.slideChrome(true);
        yield return Wait.Seconds(CompletionStepSeconds);

        this.SayOwedAfter(0, OpenedLineOwedKey, CustomEvent.VaultDoorOpened);
        yield return Wait.Seconds(CompletionStepSeconds);
        AudioManager.playSFX(audioReveal, true);
    }
}
