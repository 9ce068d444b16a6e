namespace Zenmark.Game;

// The hilltop's live wire: the gate and the fence side that bite whoever holds on, and the box by the gate that feeds
// them until it is doused.

/// <summary>What the gate and the fence side share: the bite while a hand is on them, and the challenge for holding on.</summary>
public abstract class SimpleAerialLiveWire : Simple
{
    const float HoldSeconds = 8;
    const float DieSeconds = .4f;

    public enum CustomEvent
    {
        None,
        AchievementElectricHairDo,
    }

    public required Lightning lightning;
    public required Sound audioElectricity;
    public required HitShape containmentBounds;

    Routine? badHairDayRoutine;

    protected abstract LightningMode Mode { get; }

    protected virtual void Shine(float intensity) { }

    public override bool skipExtraChecksLocked() => true;

    public void StartElectricity()
    {
        CleanUp();
        badHairDayRoutine = StartRoutine(badHairDay());
        (Lightning.Mode, Lightning.Containment) = (Mode, containmentBounds);
        audioElectricity.Volume = 1;
        AudioManager.playSFX(audioElectricity, false);
        lightning.Enabled = true;
        Shine(1);
    }

    public void StopElectricity()
    {
        lightning.Enabled = false;
        Tween.RemoveTweens(Node);
        Tween.Create(
            Node,
            DieSeconds,
            0,
            null,
            (_, p) =>
            {
                Shine(1 - p);
                audioElectricity.Volume = 1 - p;
            },
            _ => CleanUp()
        );
    }

    void CleanUp()
    {
        StopRoutine(badHairDayRoutine);
        badHairDayRoutine = null;
        lightning.Enabled = false;
        Shine(0);
        audioElectricity.Stop();
        Tween.RemoveTweens(Node);
    }

    IEnumerator<Wait> badHairDay()
    {
        yield return Wait.Seconds(HoldSeconds);
        Say(CustomEvent.AchievementElectricHairDo);
        AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeBadHairDay);
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        bool live = state == State.Locked;
        base.inputBegan(worldPos, inputPos);
        if (live)
            StartElectricity();
        return true;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputEnded(worldPos, inputPos);
        if (state == State.Locked)
            StopElectricity();
    }

    public override void sceneWillExit()
    {
        CleanUp();
        base.sceneWillExit();
    }
}

/// <summary>
/// The compound's gate, chained and live while the box by it feeds the wire. Once the power is gone it gives one dying
/// flash, and a push from close by swings both wings in.
/// </summary>
public sealed class SimpleAerialGate : SimpleAerialLiveWire
{
    public required Simple simpleGateLeft,
        simpleGateRight;
    public required Light electricityLight;

    const float FlashIntensity = 2.5f;

    protected override LightningMode Mode => LightningMode.AerialFront;

    public override bool skipExtraChecksNormal() => true;

    protected override void Shine(float intensity)
    {
        electricityLight.Intensity = intensity * FlashIntensity;
        electricityLight.Enabled = intensity > 0;
    }

    public override void Init()
    {
        (Lightning.Mode, Lightning.Containment) = (Mode, containmentBounds);
        base.Init();
    }

    /// <summary>Dead, the gate answers a tap from afar with a word and swings in only to a push from close by.</summary>
    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        bool pushed = state == State.Normal && CurrentScene.GetCurrentCloseUpPortalType() == PortalType.Aerial_Gate;
        base.inputBegan(worldPos, inputPos);
        if (pushed)
            state = State.Activated;
        return true;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet)
            return;
        if (state == State.Activated)
        {
            simpleGateLeft.state = State.Activated;
            simpleGateRight.state = State.Activated;
        }
        else if (state == State.Normal)
        {
            StartElectricity();
            StopElectricity();
        }
    }
}

/// <summary>The run of fence beside the gate, as live as the gate while the box is.</summary>
public sealed class SimpleAerialFenceSide : SimpleAerialLiveWire
{
    protected override LightningMode Mode => LightningMode.AerialSide;
}

/// <summary>
/// The box that feeds the wire, bared once the runaway jetpack has torn its cover off: live and sparking (Locked), dead
/// (Normal), or shorted out by a bucket of water (Activated), which sends the camera to the gate to see the power go. A
/// hand on it while it is live gets the gate's bite.
/// </summary>
public sealed class SimpleAerialElectricBox : Simple
{
    const float AfterShortSeconds = 1.25f;

    public required Particles zap,
        zapExplode;
    public required Portal portalGate;
    public required SimpleAerialGate simpleAerialGate;
    public required Sound keypadBang;

    /// <summary>The box's insides as the water left them: scorched and dripping.</summary>
    public required Node burnt;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        zapExplode.Stop();
        zapExplode.Node.On = false;
        bool live = state == State.Locked;
        zap.Node.On = live;
        if (live)
            zap.Play();
        else
            zap.Stop();
        burnt.On = state == State.Activated;
        if (state == State.Activated && newStateJustSet)
            StartRoutine(shortOut());
    }

    IEnumerator<Wait> shortOut()
    {
        zapExplode.Node.On = true;
        zapExplode.Play();
        AudioManager.playSFX(keypadBang, false);
        AppDelegate.Instance.gameCamera.shake(.45f, 1.2f);
        yield return Wait.Seconds(AfterShortSeconds);
        var scene = CurrentScene;
        if (scene.GetCurrentCloseUpPortalType() == PortalType.Aerial_ElectricBoxCloser)
            scene.exitCurrentCloseUp(false);
        portalGate.doPortalActionCloseUp(true, true, false);
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Locked)
            simpleAerialGate.StartElectricity();
        return true;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputEnded(worldPos, inputPos);
        if (state == State.Locked)
            simpleAerialGate.StopElectricity();
    }
}
