namespace Zenmark.Game;

/// <summary>A turret's button. Once its indent is open it raises and lowers the turret, and the camera flies over to watch.</summary>
public abstract class SimpleBriefcaseLaserButton(int closeUpsLeft) : BriefcaseSimple
{
    const string SeenCountKey = "BriefcaseLaserButtonsSeen";

    public Puzzle turret = null!;
    public Simple indent = null!;
    public Portal portalTransition = null!;
    public Colour buttonOffColourMain = new(.5f, .5f, .5f),
        buttonOffColourDark = new(12 / 255f, 6 / 255f, 28 / 255f);

    Colour initColourMain,
        initColourDark;
    Tween? reveal;

    /// <summary>Whether the camera first steps back to the plinth, and pauses there.</summary>
    protected virtual bool StepsBackFirst => false;

    MaterialSlots Paints => asset.Get<Model>()!.Materials;
    bool Solved => turret.state == Puzzle.State.Completed;
    bool Usable => indent.state == State.Activated && !Solved;

    public override void Init()
    {
        (initColourMain, initColourDark) = (Paints[0].Colour, Paints[1].Colour);
        base.Init();
    }

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        tappingLockedChangesToState = Usable ? State.Activated : State.None;
        CountReveal();
    }

    // A button counts as found as the word on it is said: play stopped in the wait before it counts it, and says it, again.
    void CountReveal()
    {
        string seenKey = "BriefcaseLaserButtonSeen" + enumKey;
        if (!Usable || UserPrefs.GetBool(seenKey) || reveal is not null)
            return;
        reveal = Tween.DelayedCall(
            CurrentScene.Node,
            SimpleBriefcaseLaserFrontButton.RevealLineSeconds,
            0,
            _ =>
            {
                UserPrefs.SetBool(seenKey, true);
                UserPrefs.SetInt(SeenCountKey, UserPrefs.GetInt(SeenCountKey) + 1);
                CurrentScene.GetSimple<SimpleBriefcaseLaserFrontButton>()!.SayReveal(UserPrefs.GetInt(SeenCountKey));
            }
        );
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool works = state is State.Normal or State.Activated && !Solved;
        if (works)
            turret.state = state == State.Activated ? Puzzle.State.Normal : Puzzle.State.Locked;
        if (works && newStateJustSet)
            StartRoutine(showRodSequence());

        (Paints[0].Colour, Paints[1].Colour) =
            state == State.Activated || Solved
                ? (initColourMain, initColourDark)
                : (buttonOffColourMain, buttonOffColourDark);
        tappingLockedChangesToState = Usable ? State.Activated : State.None;
        if (Solved)
            UseFinishedLine();
    }

    protected abstract void UseFinishedLine();

    IEnumerator<Wait> showRodSequence()
    {
        Room.transitionScene = true;
        yield return Wait.Seconds(.2f);
        if (StepsBackFirst)
        {
            Room.exitCloseUps(1);
            yield return Wait.Seconds(1.2f);
        }
        Room.exitCloseUps(closeUpsLeft);
        portalTransition.doPortalActionCloseUp(true, true, false);
        Room.transitionScene = false;
    }
}

/// <summary>The button at the plinth's foot, which also counts off the three as they are found.</summary>
public sealed class SimpleBriefcaseLaserFrontButton() : SimpleBriefcaseLaserButton(closeUpsLeft: 3)
{
    public enum CustomEvent
    {
        None = 0,
        AfterLaserComplete = 5,
        FirstButtonRevealed = 10,
        SecondButtonRevealed = 15,
        ThirdButtonRevealed = 20,
    }

    static readonly CustomEvent[] RevealLines =
    [
        CustomEvent.FirstButtonRevealed,
        CustomEvent.SecondButtonRevealed,
        CustomEvent.ThirdButtonRevealed,
    ];

    protected override bool StepsBackFirst => true;

    /// <summary>How long after a button's indent opens the word on it is said.</summary>
    public const float RevealLineSeconds = 1.5f;

    public void SayReveal(int buttonsSeen)
    {
        if (buttonsSeen <= RevealLines.Length)
            Say(RevealLines[buttonsSeen - 1]);
    }

    protected override void UseFinishedLine() =>
        UseLine(CustomEvent.AfterLaserComplete, sceneObjectText.setSimpleOnTapLocked);
}

/// <summary>One of the two buttons by the side walls.</summary>
public abstract class SimpleBriefcaseLaserSideButton(int closeUpsLeft) : SimpleBriefcaseLaserButton(closeUpsLeft)
{
    public enum CustomEvent
    {
        None = 0,
        AfterLaserComplete = 5,
    }

    protected override void UseFinishedLine() =>
        UseLine(CustomEvent.AfterLaserComplete, sceneObjectText.setSimpleOnTapLocked);
}

public sealed class SimpleBriefcaseLaserLeftButton() : SimpleBriefcaseLaserSideButton(closeUpsLeft: 0);

public sealed class SimpleBriefcaseLaserRightButton() : SimpleBriefcaseLaserSideButton(closeUpsLeft: 3);
