namespace Zenmark.Game;

/// <summary>
/// One floor button of the lift's car. Locked, the player has no clearance for that floor; Normal, it is granted but
/// the floor never seen, and the button pulses green; Activated, the floor has been visited, and the button keeps its
/// brass. Each press clicks, lights the button and pushes it in, and then runs the button's own sequence.
/// </summary>
public abstract class SimpleElevatorButtonBase : Simple
{
    public const float BUTTON_RESET_DELAY = 0.25f;
    public const float BUTTON_ACTION_DELAY = 0.25f;
    public const float UNLOCK_SECURITY_DUR = 1.0f;

    const float PushUnits = 0.03f;
    const float SideShade = 0.7f;
    const float PulseSeconds = 0.6f;
    const float BlinkDarkSeconds = 0.08f;
    const float BlinkBrightSeconds = 0.07f;
    const float DingLeadSeconds = 1.25f;
    const float UnlockLeadSeconds = 0.25f;
    const float FadeSeconds = 1;

    public SimpleLiftButtonPanelBase simpleLiftButtonPanelBase = null!;
    public SimpleElevatorButtonBase buttonToReset = null!;

    // A lit button is lamp-warm and brighter than paint, so that it glows as a lamp behind it would; painted white, the
    // car's light left it a mid-grey that read as dead.
    public Colour buttonActivatedFront = new(2.2f, 1.7f, .95f),
        buttonActivatedSide = new(1.9f, 1.45f, .8f),
        colorUnlockedGreen = Colour.Hex(0x31de8a),
        colorUnlockedGreenDark = Colour.Hex(0x0f7744),
        colorLockedRed = Colour.Hex(0xff4c4c),
        colorLockedRedDark = Colour.Hex(0xa12020);
    public Sound audioKeyPress = null!,
        audioElevatorDing = null!;

    Tween? pulseTween;
    Drawable rend = null!;
    Colour initColourSides,
        initColourFront;
    Vector3 initPos;
    Routine? buttonRoutine;

    /// <summary>The lobby this button travels to.</summary>
    public abstract SceneType GetTargetLobbySceneType();

    /// <summary>What follows a press; the state is the one from before the tap.</summary>
    protected abstract IEnumerator<Wait> buttonSequence(State oldState);

    public override void Init()
    {
        rend = asset.Get<Drawable>()!;
        initColourSides = rend.Materials[0].Colour;
        initColourFront = rend.Materials[1].Colour;
        initPos = asset.LocalPosition;
        base.Init();
    }

    public override bool skipExtraChecksNormal() => true;

    public override bool skipExtraChecksActivated() => true;

    public override bool skipExtraChecksLocked() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        removePulseTween();
        if (state != State.Normal)
            return;
        if (UserPrefs.GetSceneVisitCount(GetTargetLobbySceneType()) != 0)
        {
            state = State.Activated;
            return;
        }
        Show(colorUnlockedGreen);
        doUnlockedPulse();
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        var oldState = state;
        base.inputBegan(worldPos, inputPos);
        if (state != State.Hidden)
            buttonAction(oldState);
        return true;
    }

    public virtual void buttonAction(State oldState)
    {
        clearRoutine();
        AudioManager.playSFX(audioKeyPress, true);
        Paint(buttonActivatedSide, buttonActivatedFront);
        asset.LocalPosition = initPos + asset.LocalRotation.Turn(Vector3.UnitZ) * PushUnits;
        buttonRoutine = StartRoutine(buttonSequence(oldState));
    }

    /// <summary>The green pulse of a floor granted but never seen.</summary>
    public virtual void doUnlockedPulse()
    {
        removePulseTween();
        pulseTween = Tween.Create(
            Node,
            PulseSeconds,
            0,
            TweenEase.LinearNone,
            (_, p) => Show(p < 0.5f ? colorUnlockedGreen : colorUnlockedGreenDark)
        );
        pulseTween.Looping = true;
    }

    public void buttonReset(bool positionOnly)
    {
        asset.LocalPosition = initPos;
        if (!positionOnly)
            Paint(initColourSides, initColourFront);
    }

    /// <summary>Puts out a lit own-floor button as the car leaves.</summary>
    public void setDefaultColor()
    {
        if (state == State.Activated)
            Paint(initColourSides, initColourFront);
    }

    public void clearRoutine()
    {
        StopRoutine(buttonRoutine);
        buttonRoutine = null;
    }

    public void triggerSecurityFail(SimpleLiftButtonPanelBase.FeedbackType feedbackType)
    {
        buttonReset(false);
        simpleLiftButtonPanelBase.showFeedbackType(feedbackType, SceneType.None);
    }

    /// <summary>The ride: a ding, the arrow on the panel, a fade to black, and the other lobby.</summary>
    public void triggerFloorChange(SceneType floor, bool downward, bool showingSecurityUnlock)
    {
        float lead = UnlockLeadSeconds;
        if (!showingSecurityUnlock)
        {
            AudioManager.playSFX(audioElevatorDing, true);
            lead = DingLeadSeconds;
        }
        simpleLiftButtonPanelBase.showFeedbackType(
            downward
                ? SimpleLiftButtonPanelBase.FeedbackType.ArrowDown
                : SimpleLiftButtonPanelBase.FeedbackType.ArrowUp,
            floor
        );
        CurrentScene.GameUI.FadeToBlack(
            FadeSeconds,
            lead,
            () =>
            {
                CurrentScene.GameUI.HoldBlack();
                AppDelegate.Instance.LoadScene(false, floor, SceneBase.TransitionType.Snap);
            }
        );
    }

    /// <summary>One dark blink, then the rest: the count is how many are left, and the last puts the button back.</summary>
    public void lockedPulseDown(int loopCount)
    {
        removePulseTween();
        pulseTween = Tween.Create(
            Node,
            BlinkDarkSeconds,
            0,
            TweenEase.SineOut,
            (_, _) => Show(colorLockedRedDark),
            _ => lockedPulseUp(loopCount)
        );
    }

    public void lockedPulseUp(int loopCount) =>
        pulseTween = Tween.Create(
            Node,
            BlinkBrightSeconds,
            0,
            TweenEase.SineIn,
            (_, _) => Show(colorLockedRed),
            _ =>
            {
                if (loopCount <= 0)
                    return;
                if (loopCount - 1 == 0)
                    buttonReset(false);
                else
                    lockedPulseDown(loopCount - 1);
            }
        );

    public void removePulseTween()
    {
        Tween.Remove(pulseTween);
        pulseTween = null;
    }

    /// <summary>A colour on the front, and a shade of it on the sides.</summary>
    void Show(Colour colour) =>
        Paint(
            new Colour(colour.R * SideShade, colour.G * SideShade, colour.B * SideShade, colour.A * SideShade),
            colour
        );

    protected void Paint(Colour sides, Colour front)
    {
        rend.Materials[0].Colour = sides;
        rend.Materials[1].Colour = front;
    }
}
