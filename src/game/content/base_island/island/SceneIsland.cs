namespace Zenmark.Game;

/// <summary>
/// The lighthouse's island, reached by boat from the shore. It always opens on its mid shot, the camera gliding in
/// from the water, and backing out of the mid shot rides the boat home: there is no wider view to stand in. Its palms
/// bend in the gusts.
/// </summary>
public sealed class SceneIsland : SceneBase
{
    public required Portal portalMidShot,
        portalBoat;
    public required WindBentTrees windBentTrees;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var view = GetCurrentCloseUpPortalType();
        if (view == PortalType.None)
            portalMidShot.doPortalActionCloseUp(false, true, false);
        // Play stopped as the boat was boarded: the ride home goes on.
        else if (view == portalBoat.portalType && portalBoat is PortalIslandBoat boat)
            boat.RideHome();
        windBentTrees.initTrees();
    }

    public override void exitCurrentCloseUp(bool userActivated)
    {
        if (UserPrefs.GetCloseUpHistory(sceneType) is [_])
        {
            portalBoat.doPortalActionCloseUp(false, true, false);
            return;
        }
        base.exitCurrentCloseUp(userActivated);
    }
}

/// <summary>
/// The boat tied up at the rocks. Looking at it is the way home: the engine starts, the picture goes black, and the
/// shore comes up. The island is opened afresh on the next crossing.
/// </summary>
public sealed class PortalIslandBoat : Portal
{
    public required Sound audioBoatDrive;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
        RideHome();
    }

    /// <summary>Casts off for the shore from the boat's close-up.</summary>
    public void RideHome() => StartRoutine(backToShore());

    IEnumerator<Wait> backToShore()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        yield return Wait.Seconds(closeUpAnimationDuration * .8f);

        scene.changeSideBarState(SceneBase.SideBarState.TransitionOut);
        scene.changePauseButtonState(SceneBase.PauseButtonState.TransitionOut);
        scene.changeBackButtonState(SceneBase.BackButtonState.Inactive);
        AudioManager.playSFX(audioBoatDrive, true);
        UserPrefs.SetCloseUpHistory(SceneType.Island, []);
        scene.GameUI.FadeToBlack(.25f, 0, () => scene.GameUI.HoldBlack());
        yield return Wait.Seconds(audioBoatDrive.Seconds * .7f);

        scene.JumpToScene(SceneType.Shore, SceneBase.TransitionType.TransitionBackward);
    }
}

/// <summary>The boat's helm: steering home forgets where the player stood on the island.</summary>
public sealed class PortalIslandBoatConsole : Portal
{
    public override void doPortalActionChangeScene(
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        CurrentScene.sceneKeepsCloseUpHistory = false;
        base.doPortalActionChangeScene(overridePortalCloseUp, overrideBackToScene);
    }
}

/// <summary>The lighthouse's right flank, which is seen only from the rocks below it: a tap goes there.</summary>
public sealed class PortalIslandLighthouseSideRight : Portal
{
    public required Portal portalRocksRight;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        portalRocksRight.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
}

/// <summary>
/// The handle on the rocks that works the lighthouse's outer blinds. Pushed over, it shuts all seven; pulled back, it
/// opens them. The first shutting gets a word.
/// </summary>
public sealed class SimpleIslandBlindHandle : Simple
{
    public enum CustomEvent
    {
        None,
        FirstBlindClose,
    }

    const string FirstCloseKey = "BlindHandleFirstBlindClose";

    public required Simple[] blinds;
    public required Sound audioBlinds;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet)
            return;
        if (state == State.Normal)
        {
            audioBlinds.Pitch = .85f;
            AudioManager.playSFX(audioBlinds, true);
            foreach (var blind in blinds)
                blind.state = State.Normal;
        }
        else if (state == State.Activated)
        {
            audioBlinds.Pitch = .92f;
            AudioManager.playSFX(audioBlinds, true);
            foreach (var blind in blinds)
                blind.state = State.Activated;
            if (!UserPrefs.GetBool(FirstCloseKey))
            {
                UserPrefs.SetBool(FirstCloseKey, true);
                Say(CustomEvent.FirstBlindClose);
            }
        }
    }
}

/// <summary>The lighthouse's door. While it is locked a tap rattles it in its frame, once however fast it is tapped.</summary>
public sealed class SimpleIslandLighthouseDoor : Simple
{
    public required Sound audioDoorRattle;

    bool blocked;

    public override bool skipExtraChecksLocked() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Locked && !blocked)
        {
            blocked = true;
            AudioManager.playSFX(audioDoorRattle, true);
            Tween.DelayedCall(Node, audioDoorRattle.Seconds * .9f, 0, _ => blocked = false);
        }
        return true;
    }
}

/// <summary>The padlock on the lighthouse's door: once the key has turned it, the camera steps back to the door.</summary>
public sealed class SimpleIslandLighthousePadlock : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            StartRoutine(stepBack());
    }

    IEnumerator<Wait> stepBack()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        yield return Wait.Seconds(.8f);
        scene.exitCurrentCloseUp(false);
        scene.transitionScene = false;
    }
}

/// <summary>The supply box's lid: unlocked, it swings up and the camera moves in on what lies inside.</summary>
public sealed class SimpleIslandSupplyBoxLid1 : Simple
{
    public required Portal portalSupplyBoxCloser;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            portalSupplyBoxCloser.doPortalActionCloseUp(true, true, false);
    }
}

/// <summary>The bottle wedged in the rocks. Tapped, it gives up its rolled paper, and the camera opens the map.</summary>
public sealed class SimpleIslandTreasureMap01 : Simple
{
    public const float MapCameraSeconds = 1.6f;

    public required Portal portalTreasureMap;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            StartRoutine(unroll());
        // Play stopped as the paper came out: it is out, once the map it unrolls into has been opened to the player.
        else if (state == State.Activated && portalTreasureMap.state != Portal.State.Hidden)
            state = State.Hidden;
    }

    IEnumerator<Wait> unroll()
    {
        yield return Wait.Seconds(.4f);
        state = State.Hidden;
        yield return Wait.Seconds(.2f);
        float before = portalTreasureMap.closeUpAnimationDuration;
        portalTreasureMap.closeUpAnimationDuration = MapCameraSeconds;
        portalTreasureMap.doPortalActionCloseUp(true, true, false);
        portalTreasureMap.closeUpAnimationDuration = before;
    }
}

/// <summary>The map out of the bottle, with an X by the shore's barrels: once it is seen, the shovel knows where to dig.</summary>
public sealed class SimpleIslandTreasureMap02 : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Normal)
            CurrentScene.RefreshShovelText();
    }
}

/// <summary>The cobweb across the lighthouse's doorway.</summary>
public sealed class SimpleIslandSpiderWeb : SimpleSpiderWebBase
{
    public override int GetNum() => 6;
}
