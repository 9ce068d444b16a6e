namespace Zenmark.Game;

/// <summary>Zenmark's own remarks in the shaft, which belong to no one thing there.</summary>
public sealed class SimpleVentilationZenmarkResponses : Simple
{
    public enum CustomEvent
    {
        None,
        ResponseAfterCutscene,
    }

    /// <summary>A line kept for one translation's printed credit; nothing reads it.</summary>
    public string chineseISBNTextLine1 = "";
}

/// <summary>The vent into the control room, which gives after three blows: dented, then hanging, then out.</summary>
public sealed class SimpleVentilationExitVent : Simple
{
    const string HitKey = "VentilationExitVentHit";
    const int HitsToBreak = 3;

    public required Node ventNormal,
        ventDamaged1,
        ventDamaged2;
    public required Sound audioVentImpact;

    public static int VentilationExitVentHit
    {
        get => UserPrefs.GetInt(HitKey);
        set => UserPrefs.SetInt(HitKey, value);
    }

    public override bool skipExtraChecksNormal() => true;

    /// <summary>
    /// How far the loose grille drops, in units, once the last blow knocks it off its screw, and how it turns as it goes:
    /// it lands face up on the duct's floor below the hole, clear of the way through.
    /// </summary>
    static readonly Vector3 Drop = new(.34f, -.47f, 0),
        Tumble = new(90, 0, 35);
    const float FallSeconds = 0.45f;

    Vector3 hangingAt,
        hangingTurn;

    public override void Init()
    {
        (hangingAt, hangingTurn) = (ventDamaged2.LocalPosition, ventDamaged2.LocalEuler);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        refreshVent();
        if (state != State.Activated)
            return;

        // Knocked off its last screw, the grille lies in the duct.
        float seconds = newStateJustSet ? FallSeconds : 0;
        Tween.MoveTo(hangingAt + Drop, ventDamaged2, seconds, 0, TweenEase.BounceOut);
        Tween.RotateTo(hangingTurn + Tumble, ventDamaged2, seconds, 0, TweenEase.SineIn);
    }

    public void refreshVent()
    {
        // Knocked off is knocked off, whatever count of blows the save kept beside it.
        int hits = state == State.Activated ? Math.Max(VentilationExitVentHit, HitsToBreak) : VentilationExitVentHit;
        ventNormal.On = hits == 0;
        ventDamaged1.On = hits == 1;
        ventDamaged2.On = hits >= 2;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        bool wasNormal = state == State.Normal;
        base.inputBegan(worldPos, inputPos);
        if (!wasNormal)
            return true;

        VentilationExitVentHit++;
        refreshVent();
        AudioManager.playSFX(audioVentImpact, true);
        AppDelegate.Instance.gameCamera.shake(.35f, 1.2f);
        if (VentilationExitVentHit == HitsToBreak)
            state = State.Activated;
        return true;
    }
}

/// <summary>The folding gantry across the fan's shaft. Once a panel lets it out, it is the way to the fan's controls.</summary>
public sealed class SimpleVentilationGantry : Simple
{
    public enum CustomEvent
    {
        None,
        OnFirstArrival,
    }

    const float ExtendSeconds = 2.8f;

    public required Portal portalFanLever;

    public override bool skipExtraChecksActivated() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            StartRoutine(blockWhileExtending());
    }

    IEnumerator<Wait> blockWhileExtending()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(ExtendSeconds);
        CurrentScene.transitionScene = false;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Activated)
            portalFanLever.doPortalActionCloseUp(false, true, false);
        return true;
    }
}

/// <summary>The great fan that draws the base's air. Reversed from its platform, it blows out through the hatch on the hill.</summary>
public sealed class SimpleVentilationFanBlades : Simple
{
    const string ReversedLineOwedKey = "VentilationFanReversedLineOwed";
    const string BonesLineOwedKey = "VentilationFishBonesLineOwed";
    const float BonesLineSeconds = 1;

    /// <summary>How long after the chrome comes back the reversal is remarked on.</summary>
    const float ReversedLineSeconds = .9f;

    public enum CustomEvent
    {
        None,
        ResponseUhOh,
        ResponseFanReversed,
        AchievementFishBonesAppear,
        AchievementFishBonesTryingFishAgain,
    }

    const float PowerSeconds = 3.5f;

    public required Rotator fanBlades;
    public required Particles particlesSuckingIn,
        particlesBlowingOut;
    public required Sound ambientFanLoop,
        machinePoweringDown,
        machinePoweringUp,
        industrialWarning;
    public required CollectableVentilationFishBones fishBones;

    Vector3 forward;

    public override void Init()
    {
        forward = fanBlades.rotationPerSecond;
        base.Init();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AudioManager.playSFX(ambientFanLoop, false);
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Normal)
            Blow(particlesSuckingIn, particlesBlowingOut);
        else if (state == State.Activated && newStateJustSet)
        {
            Habits.OweLine(ReversedLineOwedKey);
            StartRoutine(reverseFanSequence());
        }
        else if (state == State.Activated)
        {
            // Backwards from the way it was set up to turn, however often the state is shown again.
            Blow(particlesBlowingOut, particlesSuckingIn);
            fanBlades.rotationPerSecond = -forward;
            // Play stopped while the fan turned about leaves the word on it for the next load.
            this.SayOwedAfter(ReversedLineSeconds, ReversedLineOwedKey, CustomEvent.ResponseFanReversed);
        }
        // And play stopped as the bones flew out leaves the word on them.
        if (!newStateJustSet)
            this.SayOwedAfter(BonesLineSeconds, BonesLineOwedKey, CustomEvent.AchievementFishBonesAppear);
    }

    static void Blow(Particles on, Particles off)
    {
        on.Node.On = true;
        on.Play();
        off.Stop();
        off.Node.On = false;
    }

    IEnumerator<Wait> reverseFanSequence()
    {
        var room = CurrentScene;
        room.transitionScene = true;
        yield return Wait.Seconds(.5f);
        AppDelegate.Instance.gameCamera.shake(1.5f, 3);
        AudioManager.playSFX(industrialWarning, true);
        room.slideChrome(false);
        yield return Wait.Seconds(.7f);
        Say(CustomEvent.ResponseUhOh);
        yield return Wait.Seconds(1.4f);
        room.exitCurrentCloseUp(false);
        yield return Wait.Seconds(.2f);

        AudioManager.playSFX(machinePoweringDown, true);
        float volume = ambientFanLoop.Volume,
            rate = particlesSuckingIn.Rate;
        var turn = fanBlades.rotationPerSecond;
        bool down = false;
        Tween.Create(
            Node,
            PowerSeconds,
            0,
            TweenEase.SineInOut,
            (_, p) =>
            {
                ambientFanLoop.Volume = (1 - p) * volume;
                fanBlades.rotationPerSecond = turn * (1 - p);
                particlesSuckingIn.Rate = (p < .5f ? 1 - 2 * p : 0) * rate;
            },
            _ =>
            {
                particlesSuckingIn.Stop();
                particlesSuckingIn.Node.On = false;
                particlesSuckingIn.Rate = rate;
                down = true;
            }
        );
        while (!down)
            yield return Wait.Frame;

        AudioManager.playSFX(industrialWarning, true);
        AudioManager.playSFX(machinePoweringUp, true);
        particlesBlowingOut.Node.On = true;
        float outRate = particlesBlowingOut.Rate;
        particlesBlowingOut.Rate = 0;
        particlesBlowingOut.Play();
        turn = -turn;
        float progress = 0;
        Tween.Create(
            Node,
            PowerSeconds,
            0,
            TweenEase.SineInOut,
            (_, p) =>
            {
                progress = p;
                ambientFanLoop.Volume = volume * p;
                fanBlades.rotationPerSecond = turn * p;
                particlesBlowingOut.Rate = (p < .5f ? 0 : (p - .5f) * 2) * outRate;
            }
        );
        while (progress <= .35f)
            yield return Wait.Frame;

        room.transitionScene = false;
        room.slideChrome(true);
        this.SayOwedAfter(ReversedLineSeconds, ReversedLineOwedKey, CustomEvent.ResponseFanReversed);
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable != CollectableType.Shore_Fish)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (!useCollectable)
            return true;

        if (fishBones.state == Collectable.State.Hidden)
        {
            UserPrefs.SetBool(CollectableVentilationFishBones.ShoreFishCollectedKey, false);
            CurrentScene.inventoryUsedCorrectly(CollectableType.Shore_Fish);
            fishBones.LeftSide = worldPos.X < Node.Position.X;
            Habits.OweLine(BonesLineOwedKey);
            fishBones.state = Collectable.State.Normal;
            this.SayOwedAfter(BonesLineSeconds, BonesLineOwedKey, CustomEvent.AchievementFishBonesAppear);
        }
        else
            Say(CustomEvent.AchievementFishBonesTryingFishAgain);
        return true;
    }
}

/// <summary>What the fan leaves of a fish, thrown out on whichever side it went in.</summary>
public sealed class CollectableVentilationFishBones : Collectable
{
    /// <summary>The shore's flag that its fish has been caught; clearing it lets the fish be caught again.</summary>
    public const string ShoreFishCollectedKey = "ShoreFishCollected";

    const float FlightSeconds = 0.7f;

    public required Node fishPathLeft,
        fishPathRight;
    public required Sound audioFishDrop,
        audioBuzzCut;

    /// <summary>Whether the fish went in left of the fan's hub. It lives for this visit only.</summary>
    public bool LeftSide { get; set; }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet)
            return;
        if (state == State.Normal)
        {
            Node.Position = fishPathLeft.Children[0].Position;
            Tween.BezierThrough(
                Node,
                LeftSide ? fishPathLeft : fishPathRight,
                false,
                true,
                true,
                FlightSeconds,
                0,
                TweenEase.SineOut
            );
            StartRoutine(sounds());
        }
        else if (state == State.Collected)
            AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeSashimiBuzzCut);
    }

    IEnumerator<Wait> sounds()
    {
        AudioManager.playSFX(audioBuzzCut, true);
        yield return Wait.Seconds(.3f);
        AudioManager.playSFX(audioFishDrop, true);
        yield return Wait.Seconds(.15f);
        audioFishDrop.Volume *= .5f;
        AudioManager.playSFX(audioFishDrop, true);
        yield return Wait.Seconds(.07f);
        audioFishDrop.Volume *= .5f;
        AudioManager.playSFX(audioFishDrop, true);
    }
}

/// <summary>The cobweb in the shaft: the second of six.</summary>
public sealed class SimpleVentilationSpiderWeb : SimpleSpiderWebBase
{
    public override int GetNum() => 2;
}
