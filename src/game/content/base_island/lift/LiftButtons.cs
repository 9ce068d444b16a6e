namespace Zenmark.Game;

/// <summary>The button of the floor the car stands at: it lights while the car is here, and a press only clicks.</summary>
public abstract class LiftOwnFloorButton(SceneType floor) : SimpleElevatorButtonBase
{
    public override SceneType GetTargetLobbySceneType() => floor;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated)
            Paint(buttonActivatedSide, buttonActivatedFront);
    }

    protected override IEnumerator<Wait> buttonSequence(State oldState)
    {
        simpleLiftButtonPanelBase.showFeedbackType(SimpleLiftButtonPanelBase.FeedbackType.None, SceneType.None);
        yield return Wait.Seconds(BUTTON_RESET_DELAY);
        buttonReset(true);
        clearRoutine();
    }
}

/// <summary>The way back up to the first floor, which needs no clearance: it rides whatever its state.</summary>
public abstract class LiftFreeButton : SimpleElevatorButtonBase
{
    public override SceneType GetTargetLobbySceneType() => SceneType.B1Lobby;

    protected override IEnumerator<Wait> buttonSequence(State oldState)
    {
        simpleLiftButtonPanelBase.showFeedbackType(SimpleLiftButtonPanelBase.FeedbackType.None, SceneType.None);
        CurrentScene.transitionScene = true;
        buttonToReset.setDefaultColor();
        yield return Wait.Seconds(BUTTON_RESET_DELAY);
        buttonReset(true);
        yield return Wait.Seconds(BUTTON_ACTION_DELAY);
        (CurrentScene as SceneCarLobby)?.closeElevatorDoors();
        triggerFloorChange(SceneType.B1Lobby, false, false);
        clearRoutine();
    }
}

/// <summary>
/// A floor behind a clearance: refused with three red flashes while Locked; ridden to after a green digit and a ding
/// the first time it is cleared, and at once after that.
/// </summary>
public abstract class LiftClearanceButton(SceneType floor, bool downward) : SimpleElevatorButtonBase
{
    bool needsFive => floor == SceneType.B3Lobby;

    public override SceneType GetTargetLobbySceneType() => floor;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Locked)
            CurrentScene.GameUI.ClearCurrentDialogueText();
        return base.inputBegan(worldPos, inputPos);
    }

    public override void doUnlockedPulse()
    {
        base.doUnlockedPulse();
        simpleLiftButtonPanelBase.showFeedbackType(
            needsFive
                ? SimpleLiftButtonPanelBase.FeedbackType.ClearanceUnlocked5
                : SimpleLiftButtonPanelBase.FeedbackType.ClearanceUnlocked2,
            SceneType.None
        );
    }

    protected override IEnumerator<Wait> buttonSequence(State oldState)
    {
        simpleLiftButtonPanelBase.showFeedbackType(SimpleLiftButtonPanelBase.FeedbackType.None, SceneType.None);
        if (oldState != State.Locked)
        {
            CurrentScene.transitionScene = true;
            buttonToReset.setDefaultColor();
        }
        yield return Wait.Seconds(BUTTON_RESET_DELAY);
        if (state == State.Locked)
        {
            buttonReset(false);
            yield return Wait.Seconds(BUTTON_ACTION_DELAY);
            lockedPulseDown(3);
            simpleLiftButtonPanelBase.showFeedbackType(
                needsFive
                    ? SimpleLiftButtonPanelBase.FeedbackType.ClearanceFail5
                    : SimpleLiftButtonPanelBase.FeedbackType.ClearanceFail2,
                SceneType.None
            );
            clearRoutine();
            yield break;
        }

        buttonReset(true);
        yield return Wait.Seconds(BUTTON_ACTION_DELAY);
        bool firstRide = oldState == State.Normal;
        if (firstRide)
        {
            simpleLiftButtonPanelBase.showFeedbackType(
                needsFive
                    ? SimpleLiftButtonPanelBase.FeedbackType.ClearanceSuccess5
                    : SimpleLiftButtonPanelBase.FeedbackType.ClearanceSuccess2,
                SceneType.None
            );
            yield return Wait.Seconds(UNLOCK_SECURITY_DUR);
        }
        (CurrentScene as SceneCarLobby)?.closeElevatorDoors();
        triggerFloorChange(floor, downward, firstRide);
        afterRideStarts();
        clearRoutine();
    }

    /// <summary>What the car does as it leaves, besides the panel and the fade.</summary>
    protected virtual void afterRideStarts() { }
}

/// <summary>A floor button of the first floor's car, whose doors close with a sound as it leaves.</summary>
public abstract class LiftClearanceButtonOfB1(SceneType floor) : LiftClearanceButton(floor, true)
{
    public Sound audioElevatorOpenClose = null!;

    protected override void afterRideStarts() => AudioManager.playSFX(audioElevatorOpenClose, true);
}

public sealed class SimpleB1LobbyB1Button() : LiftOwnFloorButton(SceneType.B1Lobby);

public sealed class SimpleB1LobbyB2Button() : LiftClearanceButtonOfB1(SceneType.B2Lobby);

public sealed class SimpleB1LobbyB3Button() : LiftClearanceButtonOfB1(SceneType.B3Lobby);

public sealed class SimpleB2LobbyB1Button : LiftFreeButton;

/// <summary>The second floor's own button, which shows the clearance for its floor while it pulses.</summary>
public sealed class SimpleB2LobbyB2Button() : LiftOwnFloorButton(SceneType.B2Lobby)
{
    public override void doUnlockedPulse()
    {
        base.doUnlockedPulse();
        simpleLiftButtonPanelBase.showFeedbackType(
            SimpleLiftButtonPanelBase.FeedbackType.ClearanceUnlocked2,
            SceneType.None
        );
    }
}

public sealed class SimpleB2LobbyB3Button() : LiftClearanceButton(SceneType.B3Lobby, true);

public sealed class SimpleB3LobbyB1Button : LiftFreeButton;

public sealed class SimpleB3LobbyB2Button() : LiftClearanceButton(SceneType.B2Lobby, false);

/// <summary>The third floor's own button, which shows the clearance for its floor while it pulses.</summary>
public sealed class SimpleB3LobbyB3Button() : LiftOwnFloorButton(SceneType.B3Lobby)
{
    public override void doUnlockedPulse()
    {
        base.doUnlockedPulse();
        simpleLiftButtonPanelBase.showFeedbackType(
            SimpleLiftButtonPanelBase.FeedbackType.ClearanceUnlocked5,
            SceneType.None
        );
    }
}

public sealed class SimpleB1LobbyLiftButtonPanel : SimpleLiftButtonPanelBase;

public sealed class SimpleB2LobbyLiftButtonPanel : SimpleLiftButtonPanelBase;

public sealed class SimpleB3LobbyLiftButtonPanel : SimpleLiftButtonPanelBase;

/// <summary>A lamp over the car's doors; it only answers a look.</summary>
public sealed class SimpleB1LobbyElevatorArrowUp : Simple;

public sealed class SimpleB1LobbyElevatorArrowDown : Simple;

public sealed class SimpleB2LobbyElevatorArrowUp : Simple;

public sealed class SimpleB2LobbyElevatorArrowDown : Simple;

public sealed class SimpleB3LobbyElevatorArrowUp : Simple;

public sealed class SimpleB3LobbyElevatorArrowDown : Simple;
