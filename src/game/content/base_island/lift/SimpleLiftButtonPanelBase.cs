namespace Zenmark.Game;

/// <summary>
/// The little glass panel over a lift's buttons: an arrow while the car travels, and a clearance digit on a green or red
/// field when a floor is granted or refused. What it shows is kept per lobby, so the arrow of a trip is still lit when
/// the car arrives below.
/// </summary>
public abstract class SimpleLiftButtonPanelBase : Simple
{
    public enum FeedbackType
    {
        None = 0,
        ArrowUp = 1,
        ArrowDown = 2,
        ClearanceUnlocked2 = 3,
        ClearanceUnlocked5 = 4,
        ClearanceSuccess2 = 5,
        ClearanceSuccess5 = 6,
        ClearanceFail2 = 7,
        ClearanceFail5 = 8,
    }

    const string KeySuffix = "_ElevatorPanel";
    const float ClearAfterArrivalSeconds = 0.7f;
    const float PulseSeconds = 0.6f;
    const float BlinkDarkSeconds = 0.08f;
    const float BlinkBrightSeconds = 0.07f;
    const int FailBlinks = 3;

    public Node liftArrow = null!,
        liftNumber2 = null!,
        liftNumber5 = null!;
    public Drawable liftSecurityBg = null!;
    public Colour unlockedGreen = Colour.Hex(0x31de8a),
        unlockedGreenDark = Colour.Hex(0x0f7744),
        lockedRed = Colour.Hex(0xff4c4c),
        lockedRedDark = Colour.Hex(0xa12020);
    public Sound audioElevatorDing = null!,
        audioClearanceFail = null!;

    Tween? pulseTween;

    /// <summary>What the panel of this location shows, kept under the lobby's name.</summary>
    public FeedbackType currentFeedbackType
    {
        get => StoredFor(CurrentScene.sceneType);
        set => UserPrefs.SetInt(KeyFor(CurrentScene.sceneType), (int)value);
    }

    public static string KeyFor(SceneType lobby) => lobby + KeySuffix;

    public static FeedbackType StoredFor(SceneType lobby) => (FeedbackType)UserPrefs.GetInt(KeyFor(lobby));

    static bool IsLobby(SceneType scene) => scene is SceneType.B1Lobby or SceneType.B2Lobby or SceneType.B3Lobby;

    Colour Field
    {
        set => liftSecurityBg.Material.Colour = value;
    }

    public override void Init()
    {
        var shown = currentFeedbackType;
        showFeedbackType(shown, SceneType.None);
        if (
            shown
            is not FeedbackType.None
                and not FeedbackType.ClearanceUnlocked2
                and not FeedbackType.ClearanceUnlocked5
        )
            StartRoutine(changeStateAfterDelay());
        base.Init();
    }

    IEnumerator<Wait> changeStateAfterDelay()
    {
        yield return Wait.Seconds(ClearAfterArrivalSeconds);
        showFeedbackType(FeedbackType.None, SceneType.None);
    }

    /// <summary>
    /// Shows a feedback and keeps it. While a granted clearance pulses it stands: a request to clear is ignored and a
    /// refusal only sounds. A trip's arrow is kept for the lobby it goes to as well.
    /// </summary>
    public void showFeedbackType(FeedbackType feedbackType, SceneType movingToScene)
    {
        if (currentFeedbackType is FeedbackType.ClearanceUnlocked2 or FeedbackType.ClearanceUnlocked5)
        {
            if (feedbackType == FeedbackType.None)
                return;
            if (feedbackType is FeedbackType.ClearanceFail2 or FeedbackType.ClearanceFail5)
            {
                AudioManager.playSFX(audioClearanceFail, true);
                return;
            }
        }

        removePulseTween();
        currentFeedbackType = feedbackType;
        liftArrow.On = liftNumber2.On = liftNumber5.On = liftSecurityBg.Node.On = false;
        switch (feedbackType)
        {
            case FeedbackType.ArrowUp:
            case FeedbackType.ArrowDown:
                bool up = feedbackType == FeedbackType.ArrowUp;
                liftArrow.LocalEuler = new(0, up ? 180 : 0, 0);
                liftArrow.On = true;
                if (IsLobby(movingToScene))
                    UserPrefs.SetInt(KeyFor(movingToScene), (int)feedbackType);
                break;
            case FeedbackType.ClearanceUnlocked2:
            case FeedbackType.ClearanceUnlocked5:
            case FeedbackType.ClearanceSuccess2:
            case FeedbackType.ClearanceSuccess5:
                ShowDigit(feedbackType, unlockedGreen);
                if (feedbackType is FeedbackType.ClearanceSuccess2 or FeedbackType.ClearanceSuccess5)
                    AudioManager.playSFX(audioElevatorDing, true);
                else
                    unlockedPulse();
                break;
            case FeedbackType.ClearanceFail2:
            case FeedbackType.ClearanceFail5:
                AudioManager.playSFX(audioClearanceFail, true);
                ShowDigit(feedbackType, lockedRed);
                lockedPulseDown(FailBlinks);
                break;
        }
    }

    void ShowDigit(FeedbackType feedbackType, Colour field)
    {
        bool five =
            feedbackType
            is FeedbackType.ClearanceUnlocked5
                or FeedbackType.ClearanceSuccess5
                or FeedbackType.ClearanceFail5;
        (five ? liftNumber5 : liftNumber2).On = true;
        Field = field;
        liftSecurityBg.Node.On = true;
    }

    public void unlockedPulse()
    {
        removePulseTween();
        pulseTween = Tween.Create(
            Node,
            PulseSeconds,
            0,
            TweenEase.LinearNone,
            (_, p) => Field = p < 0.5f ? unlockedGreen : unlockedGreenDark
        );
        pulseTween.Looping = true;
    }

    /// <summary>One dark blink of the field, then the rest: the count is how many are left, and the last clears the panel.</summary>
    public void lockedPulseDown(int loopCount)
    {
        removePulseTween();
        pulseTween = Tween.Create(
            Node,
            BlinkDarkSeconds,
            0,
            TweenEase.SineOut,
            (_, _) => Field = lockedRedDark,
            _ => lockedPulseUp(loopCount)
        );
    }

    public void lockedPulseUp(int loopCount) =>
        pulseTween = Tween.Create(
            Node,
            BlinkBrightSeconds,
            0,
            TweenEase.SineIn,
            (_, _) => Field = lockedRed,
            _ =>
            {
                if (loopCount <= 0)
                    return;
                if (loopCount - 1 == 0)
                    showFeedbackType(FeedbackType.None, SceneType.None);
                else
                    lockedPulseDown(loopCount - 1);
            }
        );

    public void removePulseTween()
    {
        Tween.Remove(pulseTween);
        pulseTween = null;
    }
}
