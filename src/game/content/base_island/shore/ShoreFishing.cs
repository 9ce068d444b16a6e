namespace Zenmark.Game;

/// <summary>
/// The fish in the net on the boat's hook. Each run out to the island with the net hung brings one back; it waits in
/// the net, unless Gunter is on his log, who takes it first. A caught fish is always a fresh one in the dock.
/// </summary>
public sealed class CollectableShoreFish : Collectable
{
    public const string QueuedUpKey = "ShoreFishQueuedUp";
    const string FirstSeenKey = "ShoreFishFirstSeen";

    // Lines about the net wait for the camera to settle on the boat, and for the greeting of the beach.
    const float StealLineDelay = 1;

    static readonly (string Key, SimpleShoreLog.CustomEvent Line)[] Thefts =
    [
        ("ShoreFishGunterFliesOff1", SimpleShoreLog.CustomEvent.GunterFliesOffWithFish1),
        ("ShoreFishGunterFliesOff2", SimpleShoreLog.CustomEvent.GunterFliesOffWithFish2),
        ("ShoreFishGunterFliesOff3", SimpleShoreLog.CustomEvent.GunterFliesOffWithFish3),
    ];

    public required SimpleShoreLog simpleLog;
    public required Simple simpleNet;
    public required SimpleShoreGunter simpleShoreGunter;

    /// <summary>The net with a fish wriggling in it.</summary>
    public required Node fishAnimated;

    static bool caught
    {
        get => UserPrefs.GetBool(CollectableVentilationFishBones.ShoreFishCollectedKey);
        set => UserPrefs.SetBool(CollectableVentilationFishBones.ShoreFishCollectedKey, value);
    }

    bool gunterOnTheLog => simpleLog.state == Simple.State.Normal;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Collected)
            caught = true;
        else if (UserPrefs.GetBool(QueuedUpKey))
        {
            UserPrefs.SetBool(QueuedUpKey, false);
            if (gunterOnTheLog)
            {
                simpleShoreGunter.FlyAwayWithFish();
                state = State.Locked;
                if (Thefts.FirstOrDefault(theft => !UserPrefs.GetBool(theft.Key)) is { Key: not null } next)
                    simpleLog.SayOnceAfter(StealLineDelay, next.Key, next.Line);
            }
            else
            {
                state = State.Normal;
                simpleLog.SayOnceAfter(StealLineDelay, FirstSeenKey, SimpleShoreLog.CustomEvent.FirstFishSeenInNet);
            }
        }
        else if (gunterOnTheLog && !newStateJustSet)
            state = State.Hidden;

        simpleNet.asset.On = simpleNet.state == Simple.State.Normal && state != State.Normal;
        fishAnimated.On = state == State.Normal;
        asset.On = state == State.Locked;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Normal)
            return base.inputBegan(worldPos, inputPos);
        if (gunterOnTheLog)
            simpleLog.Say(SimpleShoreLog.CustomEvent.EnoughFishForOneDay);
        else if (!caught)
        {
            UserPrefs.SetCollectableUsedCorrectlyCount(collectableType, 0);
            base.inputBegan(worldPos, inputPos);
        }
        else
            simpleLog.Say(SimpleShoreLog.CustomEvent.AlreadyHaveAFish);
        return true;
    }
}

/// <summary>
/// The driftwood log in the cove. Baited with a fish, it brings Gunter down off his nest, which is the way up to it
/// clear; it also holds the lines of the fishing.
/// </summary>
public sealed class SimpleShoreLog : Simple
{
    const float OnTheWaySeconds = 1.2f;
    const float LineSeconds = 1;
    const string NestLineOwedKey = "ShoreGunterOffTheNestLineOwed";

    public enum CustomEvent
    {
        None,
        FirstFishSeenInNet,
        AlreadyHaveAFish,
        GunterFliesOffWithFish1,
        GunterFliesOffWithFish2,
        GunterFliesOffWithFish3,
        GotGunterOffTheNest,
        EnoughFishForOneDay,
    }

    public required Portal portalCoveVovividFlyDown;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Normal)
        {
            Habits.OweLine(NestLineOwedKey);
            StartRoutine(watchFlyDown());
        }
        // Play stopped while Gunter flew down leaves the word on his empty nest for the next load, said as the shore
        // opens.
        else if (state == State.Normal)
            this.SayOwedAfter(0, NestLineOwedKey, CustomEvent.GotGunterOffTheNest);
    }

    IEnumerator<Wait> watchFlyDown()
    {
        var room = CurrentScene;
        room.transitionScene = true;
        room.slideChrome(false);
        portalCoveVovividFlyDown.doPortalActionCloseUp(
            room.GetCurrentCloseUpPortalType() == PortalType.Shore_Log,
            true,
            false
        );
        yield return Wait.Seconds(OnTheWaySeconds);
        room.exitCurrentCloseUp(false);
        room.transitionScene = false;
        yield return Wait.Seconds(LineSeconds);
        room.slideChrome(true);
        this.SayOwedAfter(0, NestLineOwedKey, CustomEvent.GotGunterOffTheNest);
    }
}

/// <summary>
/// Gunter, the nest's bird as seen from the beach: on the nest's stack at first, and down on his log once it is baited,
/// where he eats and steals what comes back in the net.
/// </summary>
public sealed class SimpleShoreGunter : Simple
{
    public const string IdleCove = "VovividIdleCove",
        FlyDown = "VovividFlyDown",
        LogEat = "VovividLogEat",
        FlyAway = "VovividFlyAway";

    public required Animator gunterAnimator;

    /// <summary>What flies: the fish is carried under it.</summary>
    public required Node gunterMover;

    /// <summary>The bird itself.</summary>
    public required Node gunterSwfClip;

    /// <summary>Where the bird stands as the beach's view sees it.</summary>
    public required Node gunterShorePositioner;
    public required Collectable collectableFish;
    public required Sound audioPeck,
        audioVovividFlyDown,
        audioVovividFlyAway;

    (Vector3 Position, Vector3 Euler, Vector3 Scale) cove;

    public override void Init()
    {
        cove = (gunterSwfClip.LocalPosition, gunterSwfClip.LocalEuler, gunterSwfClip.LocalScale);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        gunterSwfClip.On = state != State.Hidden;
        if (state == State.Locked)
            gunterAnimator.Play(IdleCove);
        else if (state == State.Normal)
        {
            var view = CurrentScene.GetCurrentCloseUpPortalType();
            refreshGunterView(view is not (PortalType.None or PortalType.Shore_Shore));
            if (newStateJustSet)
            {
                gunterAnimator.Play(FlyDown);
                AudioManager.playSFX(audioVovividFlyDown, false);
            }
            else
                gunterAnimator.Play(LogEat);
        }
    }

    public void ShowGunterShoreView() => refreshGunterView(false);

    public void ShowGunterCoveView() => refreshGunterView(true);

    void refreshGunterView(bool useCoveView)
    {
        if (useCoveView)
            (gunterSwfClip.LocalPosition, gunterSwfClip.LocalEuler, gunterSwfClip.LocalScale) = cove;
        else
            (gunterSwfClip.LocalPosition, gunterSwfClip.LocalEuler, gunterSwfClip.LocalScale) = (
                gunterShorePositioner.LocalPosition,
                gunterShorePositioner.LocalEuler,
                gunterShorePositioner.LocalScale
            );
    }

    public void FlyAwayWithFish() => StartRoutine(flyAway());

    IEnumerator<Wait> flyAway()
    {
        yield return Wait.Frame;
        gunterAnimator.Play(FlyAway);
        AudioManager.playSFX(audioVovividFlyAway, false);
    }

    /// <summary>Called by the fly-away clip as the beak closes on the fish in the net.</summary>
    public void SnagFish() => collectableFish.asset.SetParent(gunterMover, keepWorldPose: true);

    /// <summary>Called by the fly-away clip once the bird is out of sight.</summary>
    public void HideFish() => collectableFish.asset.On = false;

    /// <summary>Called by the eating clip at each peck.</summary>
    public void PlayPeckingSound() => AudioManager.playSFX(audioPeck, true);
}

/// <summary>The sea off the mid shot, where a caught fish may go back.</summary>
public sealed class SimpleShoreMidShotOcean : Simple
{
    public enum CustomEvent
    {
        None,
        AchievementFishCatchReleased,
        TryingNetOnWater,
    }

    public required Sound audioFishDroppedInWater;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        switch (withCollectable)
        {
            case CollectableType.Shore_Fish:
                if (!useCollectable)
                    return true;
                AudioManager.playSFX(audioFishDroppedInWater, false);
                CurrentScene.inventoryUsedCorrectly(CollectableType.Shore_Fish);
                UserPrefs.SetBool(CollectableVentilationFishBones.ShoreFishCollectedKey, false);
                Say(CustomEvent.AchievementFishCatchReleased);
                AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeCatchAndRelease);
                return true;
            case CollectableType.Shore_Net:
                if (useCollectable)
                    Say(CustomEvent.TryingNetOnWater);
                return false;
            default:
                return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        }
    }
}

/// <summary>The sea as another view sees it, which hands the net and the fish on to the mid shot's.</summary>
public class SimpleShoreSea : Simple
{
    public required SimpleShoreMidShotOcean simpleMidShotOcean;

    protected virtual bool handsOn => true;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    ) =>
        withCollectable is CollectableType.Shore_Net or CollectableType.Shore_Fish && handsOn
            ? simpleMidShotOcean.onCollectableDrop(withCollectable, worldPos, useCollectable)
            : base.onCollectableDrop(withCollectable, worldPos, useCollectable);
}

public sealed class SimpleShoreBoatOcean : SimpleShoreSea;

public sealed class SimpleShoreCoveOcean : SimpleShoreSea;

public sealed class SimpleShoreCavernDoorOcean : SimpleShoreSea;

/// <summary>The waterfall, whose pool is the sea only from before the cavern's door.</summary>
public sealed class SimpleShoreWaterfall : SimpleShoreSea
{
    protected override bool handsOn => CurrentScene.GetCurrentCloseUpPortalType() == PortalType.Shore_CavernDoor;
}

/// <summary>The hook at the boat's stern, for a net. Hung from within the stern's view, the camera steps back.</summary>
public sealed class SimpleShoreHook : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (
            newStateJustSet
            && state == State.Normal
            && CurrentScene.GetCurrentCloseUpPortalType() == PortalType.Shore_BoatStern
        )
            CurrentScene.exitCurrentCloseUp(false);
    }
}

/// <summary>The nest on the rock stack: once the bird has eaten, it is left unguarded.</summary>
public sealed class SimpleShoreBirdNest : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state is State.Normal or State.Locked && SimpleBirdNestBird.FishFed > 0)
            state = State.Activated;
    }
}

/// <summary>What a well-fed bird leaves on the rocks.</summary>
public sealed class SimpleShoreBirdPoop : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Hidden && SimpleBirdNestBird.FishFed > 0)
            state = State.Normal;
    }
}
