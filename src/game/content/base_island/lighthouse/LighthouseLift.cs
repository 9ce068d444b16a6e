namespace Zenmark.Game;

// The lift's chains, the battery that feeds its motor, and the things the lift reaches.

/// <summary>
/// A chain handle in the cage, held down to drive the lift. Let go, it springs back up on its chain. The lines it draws
/// follow the first climb, the first arrival near the top and, for the up chain, three tries that go nowhere.
/// </summary>
public abstract class SimpleLighthouseChainBase : Simple
{
    const float PulledBack = .35f;

    public required SimpleLighthouseBatterySocket simpleLighthouseBatterySocket;
    public required SimpleLighthouseMotor simpleLighthouseMotor;
    public required SceneLighthouse sceneLighthouse;
    public required Sound audioLatchPull,
        audioLatchClick;

    Vector3 initPos;
    protected bool pulled;
    bool moveSignificantly;

    public override void Init()
    {
        initPos = asset.LocalPosition;
        base.Init();
    }

    public override bool skipExtraChecksNormal() => true;

    /// <summary>Which way the lift goes while this handle is held.</summary>
    protected abstract bool Upward { get; }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        sceneLighthouse.MoveLift(Upward);
        pulled = true;
        StartRoutine(pullSounds());
        if (!UserPrefs.GetBool(SceneLighthouse.TriedLiftKey))
        {
            UserPrefs.SetBool(SceneLighthouse.TriedLiftKey, true);
            simpleLighthouseBatterySocket.RefeshTextState();
            if (simpleLighthouseMotor.state == State.Locked)
                simpleLighthouseMotor.state = State.Normal;
        }
        Pressed();
        return true;
    }

    IEnumerator<Wait> pullSounds()
    {
        moveSignificantly = false;
        AudioManager.playSFX(audioLatchPull, true);
        yield return Wait.Seconds(.1f);
        audioLatchClick.Pitch = 1;
        AudioManager.playSFX(audioLatchClick, true);
        yield return Wait.Seconds(.5f);
        moveSignificantly = true;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputEnded(worldPos, inputPos);
        sceneLighthouse.StopLift(false);
        if (moveSignificantly)
        {
            audioLatchClick.Pitch = .85f;
            AudioManager.playSFX(audioLatchClick, true);
        }
        pulled = false;
        Released();
    }

    protected virtual void Pressed() { }

    protected virtual void Released() { }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        float dt = Clock.Delta;
        var target = pulled ? initPos : initPos + new Vector3(0, 0, PulledBack);
        asset.LocalPosition = Vector3.Lerp(asset.LocalPosition, target, Math.Min(1, dt * (pulled ? 10 : 15)));
        Lines(SceneLighthouse.LiftPercentY);
    }

    /// <summary>Says what the climb so far calls for.</summary>
    protected abstract void Lines(float p);
}

/// <summary>The chain that hauls the cage up. Without the motor running, it only lets the lift sink.</summary>
public sealed class SimpleLighthouseChainUp : SimpleLighthouseChainBase
{
    public enum CustomEvent
    {
        None,
        FirstTimeGoingUp,
        FirstFloorArrival,
        HoldDownHint,
    }

    const string GoingUpKey = "LiftTextFirstTimeGoingUp";
    const string ArrivalKey = "LiftTextFirstFloorArrival";
    const float LeftTheBottom = .03f;

    int failedLifts;

    protected override bool Upward => simpleLighthouseBatterySocket.state == State.Activated;

    protected override void Pressed()
    {
        if (SceneLighthouse.LiftPercentY >= LeftTheBottom)
            failedLifts = 0;
    }

    protected override void Released()
    {
        if (SceneLighthouse.LiftPercentY >= LeftTheBottom)
            return;
        if (++failedLifts == 3)
        {
            Say(CustomEvent.HoldDownHint);
            failedLifts = 0;
        }
    }

    protected override void Lines(float p)
    {
        if (pulled && p > .07f && !UserPrefs.GetBool(GoingUpKey))
        {
            UserPrefs.SetBool(GoingUpKey, true);
            Say(CustomEvent.FirstTimeGoingUp);
        }
        if (p > .76f && !UserPrefs.GetBool(ArrivalKey))
        {
            UserPrefs.SetBool(ArrivalKey, true);
            Say(CustomEvent.FirstFloorArrival);
        }
    }
}

/// <summary>The chain that lets the cage down.</summary>
public sealed class SimpleLighthouseChainDown : SimpleLighthouseChainBase
{
    public enum CustomEvent
    {
        None,
        FirstTimeGoingDown,
    }

    const string ReachedTopKey = "LiftTextReachedTop";
    const string GoingDownKey = "LiftTextFirstTimeGoingDown";
    const float Top = .93f;

    protected override bool Upward => false;

    protected override void Lines(float p)
    {
        if (p > Top && !UserPrefs.GetBool(ReachedTopKey))
            UserPrefs.SetBool(ReachedTopKey, true);
        if (pulled && UserPrefs.GetBool(ReachedTopKey) && !UserPrefs.GetBool(GoingDownKey) && p < Top)
        {
            UserPrefs.SetBool(GoingDownKey, true);
            Say(CustomEvent.FirstTimeGoingDown);
        }
    }
}

/// <summary>
/// The socket on the motor's bench. While the flat battery sits in it the socket is out of the way; empty, it takes
/// the flat one back or the charged one, which starts the motor.
/// </summary>
public sealed class SimpleLighthouseBatterySocket : Simple
{
    public enum CustomEvent
    {
        None,
        OnTapBeforeTryingElevator,
        OnTapAfterTryingElevator,
        OnCollectFlatBatteryBeforeTryingElevator,
        OnCollectFlatBatteryAfterTryingElevator,
    }

    public required Collectable collectableLighthouseBatteryFlat;
    public required Sound audioBatteryDrop,
        audioMotor,
        audioMotorLoop;
    public required Portal portalMotor;
    public required Animator animatorMotor;

    static bool triedLift => UserPrefs.GetBool(SceneLighthouse.TriedLiftKey);

    public override CollectableType[] getCustomUnlockWithCollectables() =>
        [CollectableType.Lighthouse_BatteryFlat, CollectableType.GadgetRoom_BatteryCharged];

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        RefeshTextState();
    }

    /// <summary>The empty socket's line: what it wants, once the chains have shown that the lift needs it.</summary>
    public void RefeshTextState() =>
        UseLine(
            triedLift ? CustomEvent.OnTapAfterTryingElevator : CustomEvent.OnTapBeforeTryingElevator,
            sceneObjectText.setSimpleOnTapLocked
        );

    /// <summary>The flat battery has been lifted out.</summary>
    public void BatteryTaken()
    {
        state = State.Locked;
        Say(
            triedLift
                ? CustomEvent.OnCollectFlatBatteryAfterTryingElevator
                : CustomEvent.OnCollectFlatBatteryBeforeTryingElevator
        );
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (state != State.Locked || !getCustomUnlockWithCollectables().Contains(withCollectable))
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (!useCollectable)
            return true;

        CurrentScene.inventoryUsedCorrectly(withCollectable);
        AudioManager.playSFX(audioBatteryDrop, true);
        if (withCollectable == CollectableType.Lighthouse_BatteryFlat)
        {
            UserPrefs.SetCollectableUsedCorrectlyCount(CollectableType.Lighthouse_BatteryFlat, 0);
            collectableLighthouseBatteryFlat.state = Collectable.State.Normal;
            state = State.Hidden;
        }
        else
        {
            collectableLighthouseBatteryFlat.state = Collectable.State.Locked;
            state = State.Activated;
            StartRoutine(motorSequence());
        }
        return true;
    }

    IEnumerator<Wait> motorSequence()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        scene.slideChrome(false);
        portalMotor.doPortalActionCloseUp(true, true, false);
        yield return Wait.Seconds(1);
        AudioManager.playSFX(audioMotor, true);
        yield return Wait.Seconds(.2f);
        animatorMotor.Play(SimpleLighthouseMotor.EngineRunning);
        yield return Wait.Seconds(1.7f);
        scene.exitCurrentCloseUp(false);
        scene.slideChrome(true);
        scene.transitionScene = false;
        yield return Wait.Seconds(1.5f);
        AudioManager.playSFX(audioMotorLoop, false);
    }
}

/// <summary>The flat battery in its socket. Lifting it out empties the socket.</summary>
public sealed class CollectableLighthouseBatteryFlat : Collectable
{
    public required SimpleLighthouseBatterySocket simpleLighthouseBatterySocket;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Collected)
            simpleLighthouseBatterySocket.BatteryTaken();
    }
}

/// <summary>The lift's motor, cold until the chains are tried, and running once a charged battery feeds it.</summary>
public sealed class SimpleLighthouseMotor : Simple
{
    public const string EngineRunning = "EngineRunning";

    public required Animator animatorMotor;
    public required Sound audioMotorLoop;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        sceneObjectText.ReplaceTextForAllLanguages(
            sceneObjectText.getSimpleOnTapNormal,
            sceneObjectText.setSimpleOnTapLocked
        );
        if (state != State.Activated)
            return;
        UserPrefs.SetBool(SceneLighthouse.TriedLiftKey, true);
        if (!newStateJustSet)
        {
            animatorMotor.Play(EngineRunning);
            AudioManager.playSFX(audioMotorLoop, false);
        }
    }
}

/// <summary>The ladder to the lantern's gallery. Pushed, it topples down the tower and jars the room below.</summary>
public sealed class SimpleLighthouseLadder : Simple
{
    public enum CustomEvent
    {
        None,
        WatchOutBelow,
    }

    const string WarningOwedKey = "LighthouseLadderWarningOwed";
    const float WarningSeconds = 1.2f;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;
        // The fall is kept the moment it starts, and nothing brings the ladder down again: play stopped before the
        // warning leaves it owed, to be said as the lighthouse comes in.
        if (newStateJustSet)
            Habits.OweLine(WarningOwedKey);
        this.SayOwedAfter(newStateJustSet ? WarningSeconds : 0, WarningOwedKey, CustomEvent.WatchOutBelow);
    }
}

/// <summary>
/// The chain round the chest. Tapped while it is locked, it jumps and rattles against the lid; unlocked, its padlock
/// drops and the chain slides off the front into a heap on the floor, and the chest waits until it has.
/// </summary>
public sealed class SimpleLighthouseChain : Simple
{
    public const string Falls = "Falls";

    public required Sound audioChainRattle;
    public required Animator animatorChain;

    /// <summary>How far, in the chain's own axes, a tap lifts it before it drops back.</summary>
    public required Vector3 rattleLift;

    Tween? tween;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;
        // Fallen, the links and the padlock are the chest's: the chain itself is out of sight and answers nothing.
        foreach (var part in asset.Children.ToList())
            part.SetParent(asset.Parent);
        if (newStateJustSet)
            StartRoutine(fall());
        else if (animatorChain.State != Falls)
            animatorChain.Play(Falls, 1);
    }

    IEnumerator<Wait> fall()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        animatorChain.Play(Falls);
        yield return Wait.Seconds(animatorChain.Clips.First(clip => clip.Name == Falls).Seconds);
        scene.transitionScene = false;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Locked)
            return false;
        base.inputBegan(worldPos, inputPos);
        if (tween != null)
            return true;
        AudioManager.playSFX(audioChainRattle, true);
        var rest = GetStateLocalPosition(State.Locked);
        var lifted = rest + Rotations.FromEuler(GetStateLocalRotation(State.Locked)).Turn(rattleLift);
        asset.LocalPosition = lifted;
        tween = Tween.Create(
            asset,
            .6f,
            0,
            TweenEase.BounceOut,
            (_, t) => asset.LocalPosition = Vector3.Lerp(lifted, rest, t),
            _ => tween = null
        );
        return true;
    }
}

/// <summary>The left of the room's back wall. From the glass cabinet beside it, it is a step aside.</summary>
public sealed class PortalLighthouseBackLeft : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        base.doPortalActionCloseUp(
            CurrentScene.GetCurrentCloseUpPortalType() == PortalType.Lighthouse_DivingCabinet || removeCurrentCloseup,
            animate,
            userActivated
        );
}

/// <summary>The right of the room's back wall. From the chest beside it, it is a step aside.</summary>
public sealed class PortalLighthouseBackRight : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        base.doPortalActionCloseUp(
            CurrentScene.GetCurrentCloseUpPortalType() == PortalType.Lighthouse_TreasureChest || removeCurrentCloseup,
            animate,
            userActivated
        );
}

/// <summary>The chained chest. From the diving helmet beside it, it is a step aside.</summary>
public sealed class PortalLighthouseTreasureChest : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        base.doPortalActionCloseUp(
            CurrentScene.GetCurrentCloseUpPortalType() == PortalType.Lighthouse_DivingHelmet || removeCurrentCloseup,
            animate,
            userActivated
        );
}

/// <summary>The cobweb over the desk.</summary>
public sealed class SimpleLighthouseSpiderWebLeft : SimpleSpiderWebBase
{
    public override int GetNum() => 3;
}

/// <summary>The cobweb beside the window.</summary>
public sealed class SimpleLighthouseSpiderWebRight : SimpleSpiderWebBase
{
    public override int GetNum() => 4;
}

/// <summary>The cobweb on the sea chest.</summary>
public sealed class SimpleLighthouseSpiderWebChest : SimpleSpiderWebBase
{
    public override int GetNum() => 5;
}
