namespace Zenmark.Game;

/// <summary>
/// The beach below the base. Its main view is only the stone door out of the rock: the first time through, the player
/// walks out onto the sand; later arrivals open on the beach at once, and backing out of the beach's last view walks
/// back up into the base. The sea glitters, the more coarsely the farther off it is seen; the sand shows an X only while
/// the shovel is in hand.
/// </summary>
public sealed class SceneShore : SceneBase
{
    const float WalkThroughSeconds = 2;
    const float WalkBackShare = 0.75f;

    public required Simple simpleStoneDoor;
    public required Portal portalShore;
    public required Simple simpleTreasureX;
    public required Particles shimmerParticles;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (simpleStoneDoor.state == Simple.State.Normal)
        {
            simpleStoneDoor.state = Simple.State.Activated;
            StartRoutine(walkThrough());
        }
        else if (UserPrefs.GetCloseUpHistory(sceneType).Count == 0)
            portalShore.doPortalActionCloseUp(false, true, false);
        var view = GetCurrentCloseUpPortalType();
        RefreshParticles(view is PortalType.None or PortalType.Shore_Shore);
    }

    IEnumerator<Wait> walkThrough()
    {
        transitionScene = true;
        yield return Wait.Seconds(WalkThroughSeconds);
        portalShore.doPortalActionCloseUp(false, true, false);
        transitionScene = false;
    }

    public override void exitCurrentCloseUp(bool userActivated)
    {
        base.exitCurrentCloseUp(userActivated);
        if (UserPrefs.GetCloseUpHistory(sceneType).Count == 0)
            StartRoutine(autoBackToB3());
    }

    IEnumerator<Wait> autoBackToB3()
    {
        transitionScene = true;
        yield return Wait.Seconds(portalShore.closeUpAnimationDuration * WalkBackShare);
        transitionBackwardToScene(backToScene);
    }

    /// <summary>Large glints for the sea seen from the beach or the stone door, small ones from nearer views.</summary>
    public void RefreshParticles(bool showLarge) => shimmerParticles.Size = showLarge ? (.1f, .3f) : (.05f, .1f);

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        // The X's state says whether it is there at all; the shovel in hand says whether it is seen and can be hit.
        int entry = simpleTreasureX.getStateIndex(simpleTreasureX.getState()) - 1;
        if (entry < 0)
            return;
        bool there =
            selectedInventory == CollectableType.Lighthouse_Shovel && simpleTreasureX.state != Simple.State.Hidden;
        Show(simpleTreasureX.asset, there && simpleTreasureX.stateSettings[entry].asset.active);
        Show(simpleTreasureX.Node, there);
    }

    static void Show(Node node, bool on)
    {
        if (node.On != on)
            node.On = on;
    }
}

/// <summary>The cove, left along the beach. Crossing into it or back, Gunter is shown where that view sees him.</summary>
public sealed class PortalShoreCove : Portal
{
    public required SimpleShoreGunter simpleShoreGunter;

    public override void fakeSceneChangeCrossoverPoint(bool exitingCloseup)
    {
        base.fakeSceneChangeCrossoverPoint(exitingCloseup);
        if (exitingCloseup)
            simpleShoreGunter.ShowGunterShoreView();
        else
            simpleShoreGunter.ShowGunterCoveView();
        ((SceneShore)CurrentScene).RefreshParticles(exitingCloseup);
    }
}

/// <summary>The mid shot, right along the beach, of the boat, the plaque and the waterfall.</summary>
public sealed class PortalShoreMidShot : Portal
{
    public required SimpleShoreGunter simpleShoreGunter;

    public override void aboutToExitCloseUp()
    {
        base.aboutToExitCloseUp();
        simpleShoreGunter.ShowGunterShoreView();
    }

    public override void fakeSceneChangeCrossoverPoint(bool exitingCloseup)
    {
        base.fakeSceneChangeCrossoverPoint(exitingCloseup);
        ((SceneShore)CurrentScene).RefreshParticles(exitingCloseup);
    }
}

/// <summary>The barrels in the cove. Stepping to them from the log steps aside rather than deeper.</summary>
public sealed class PortalShoreCoveBarrels : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        base.doPortalActionCloseUp(
            removeCurrentCloseup || CurrentScene.GetCurrentCloseUpPortalType() == PortalType.Shore_Log,
            animate,
            userActivated
        );
}

/// <summary>The strip of beach before the waterfall, which leads on to the vines themselves.</summary>
public sealed class PortalShoreVineAreaHelper : Portal
{
    public required Portal portalVinesArea;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        portalVinesArea.doPortalActionCloseUp(true, animate, userActivated);
}

/// <summary>The boat's wheel and throttle: a run out to the island, with a fish to come back to if the net was hung.</summary>
public sealed class PortalShoreBoatConsole : Portal
{
    public required Simple simpleNet;
    public required SimpleShoreHook simpleHook;
    public required Sound audioBoatDrive;

    public override void Init()
    {
        base.Init();
        jumpToSceneDuration = .75f;
        jumpToSceneBlackFadeDuration = .25f;
        jumpToSceneBlackFadeDelay = .5f;
        jumpToSceneBlackDelay = 1.6f;
    }

    public override void doPortalActionChangeScene(
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        if (simpleNet.state == Simple.State.Normal)
            UserPrefs.SetBool(CollectableShoreFish.QueuedUpKey, true);
        AudioManager.playSFX(audioBoatDrive, true);
        CurrentScene.slideChrome(false);
        base.doPortalActionChangeScene(overridePortalCloseUp, overrideBackToScene);
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    ) =>
        withCollectable == CollectableType.Shore_Net
            ? simpleHook.onCollectableDrop(withCollectable, worldPos, useCollectable)
            : base.onCollectableDrop(withCollectable, worldPos, useCollectable);
}

/// <summary>The boat's stern, with the filler under its lid and the hook for a net.</summary>
public sealed class PortalShoreBoatStern : Portal
{
    public required SimpleShoreHook simpleHook;
    public required Simple simpleFuelLid;
    public required Simple simpleFuelKnozzle;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        switch (withCollectable)
        {
            case CollectableType.Shore_JerryCan
            or CollectableType.Shore_JerryCanFilled
            or CollectableType.Shore_FuelHose:
                if (simpleFuelLid.state == Simple.State.Normal)
                {
                    bool taken = simpleFuelLid.onCollectableDrop(withCollectable, worldPos, useCollectable);
                    if (useCollectable)
                        doPortalActionCloseUp(false, true, false);
                    return taken;
                }
                bool right = simpleFuelKnozzle.onCollectableDrop(withCollectable, worldPos, useCollectable);
                if (useCollectable && withCollectable != CollectableType.Shore_JerryCanFilled)
                    doPortalActionCloseUp(false, true, false);
                return right;
            case CollectableType.Shore_Net:
                return simpleHook.onCollectableDrop(withCollectable, worldPos, useCollectable);
            default:
                return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        }
    }
}

/// <summary>The foot of the nest's rock stack: a rope thrown up it makes the climb.</summary>
public sealed class PortalShoreBirdNest : Portal
{
    public required Simple simpleBirdNest;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable == CollectableType.Lighthouse_Rope)
            inventoryForwarding = simpleBirdNest;
        if (inventoryForwarding is not { } receiver)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);

        bool right = receiver.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (useCollectable)
            doPortalActionCloseUp(false, true, true);
        inventoryForwarding = null;
        return right;
    }
}
