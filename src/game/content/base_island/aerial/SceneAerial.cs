namespace Zenmark.Game;

/// <summary>
/// The hilltop above the base, where the radar mast stands in the wind. The arrival's view has a sky of its own; every
/// close-up shares a nearer rig of clouds, which the climb up the mast lifts into place, with streaks of wind about it.
/// Only the trees that a view can see bend in the wind. In chapter 5 the hilltop waits in silence for the jetpack's
/// crash before its music starts.
/// </summary>
public sealed class SceneAerial : SceneBase
{
    /// <summary>The share of a climb's glide over which the clouds come down again, on the way back down.</summary>
    const float ClimbBackStretch = 1.1f;

    static readonly PortalType[] LadderViews =
    [
        PortalType.Aerial_LadderMid1,
        PortalType.Aerial_LadderMid2,
        PortalType.Aerial_LadderCable,
        PortalType.Aerial_LadderUpper1,
        PortalType.Aerial_LadderUpper2,
    ];

    /// <summary>The ladder's views, from its foot to the landing under the dish: a move between two of them is a climb.</summary>
    static readonly PortalType[] Rungs =
    [
        PortalType.Aerial_LadderStartClimb,
        PortalType.Aerial_LadderMid1,
        PortalType.Aerial_LadderMid2,
        PortalType.Aerial_LadderUpper1,
    ];

    public required Node skyFirstView;
    public required Node skyEverythingElse;

    /// <summary>Where the cloud rig stands in the close-ups that are not on the mast; as placed, it is where the climb sees it.</summary>
    public Vector3 skyEverythingMainPos = new(40.2f, 4.8f, 30);

    public required Particles windParticles;
    public required WindBentTrees windBentTrees;
    public required Sound audioClimb;

    /// <summary>The jetpack that crashes on the hilltop at the start of chapter 5, once it is placed.</summary>
    public Simple? simpleJetpackTwo;

    Vector3 skyInitPos;

    public override void Init()
    {
        skyInitPos = skyEverythingElse.LocalPosition;
        windBentTrees.initTrees();
        base.Init();
        if (UserPrefs.GetCloseUpHistory(sceneType).Count == 0)
            windBentTrees.EnableAllTrees();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RefreshSky();
    }

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset)
    {
        if (UserPrefs.HasVisited(SceneType.OutroChapter4) && simpleJetpackTwo?.state == Simple.State.Hidden)
            return;
        base.initSceneMusic(playSharedMusic, preventMasterVolumeReset);
    }

    /// <summary>Shows the sky for the present view: the arrival's own, or the rig, high on the mast or low.</summary>
    public void RefreshSky()
    {
        var view = GetCurrentCloseUpPortalType();
        bool onLadder = Array.IndexOf(LadderViews, view) >= 0;
        skyFirstView.On = view == PortalType.None;
        skyEverythingElse.On = view != PortalType.None;
        if (view != PortalType.None)
            skyEverythingElse.LocalPosition = onLadder ? skyInitPos : skyEverythingMainPos;
        showWind(onLadder);
    }

    /// <summary>The jetpack's crash is over: the hilltop's music may start.</summary>
    public void Ch5IntroDone() => initSceneMusic(true, false);

    public override void visitCloseUp(Portal portal, bool animate, bool userActivated, Portal? exitingPortal = null)
    {
        var before = GetCurrentCloseUpPortalType();
        base.visitCloseUp(portal, animate, userActivated, exitingPortal);
        windBentTrees.updateTreesEnabled((portal as PortalAerialBase)?.visibleTrees);
        if (!animate)
            return;
        var from = exitingPortal?.portalType ?? before;
        if (from != portal.portalType && Rungs.Contains(from) && Rungs.Contains(portal.portalType))
            AudioManager.playSFX(audioClimb, false);

        var seconds = portal.closeUpAnimationDuration;
        if (before == PortalType.Aerial_LadderStartClimb && portal.portalType == PortalType.Aerial_LadderMid1)
        {
            if (!windParticles.Node.On)
                showWind(true);
            moveSky(skyInitPos, seconds);
        }
        else if (
            exitingPortal?.portalType == PortalType.Aerial_LadderMid1
            && portal.portalType == PortalType.Aerial_LadderStartClimb
        )
        {
            if (windParticles.Node.On)
                showWind(false);
            moveSky(skyEverythingMainPos, seconds * ClimbBackStretch);
        }
    }

    public override void exitCurrentCloseUp(bool userActivated)
    {
        if (
            UserPrefs.GetPuzzleState(PuzzleType.Aerial_Comms) == Puzzle.State.Completed
            && !UserPrefs.HasVisited(SceneType.Chapter4Outro)
        )
        {
            // Once the warning is out, the way back from the hut no longer stops at the fence.
            var history = UserPrefs.GetCloseUpHistory(sceneType);
            if (history.Remove(PortalType.Aerial_Fence))
                UserPrefs.SetCloseUpHistory(sceneType, history);
        }
        if (UserPrefs.GetCloseUpHistory(sceneType).Count == 1)
            windBentTrees.EnableAllTrees();
        base.exitCurrentCloseUp(userActivated);
    }

    public override void transitionBackwardToScene(SceneType goToSceneType)
    {
        windBentTrees.stopAllTrees = true;
        base.transitionBackwardToScene(goToSceneType);
    }

    void showWind(bool on)
    {
        windParticles.Node.On = on;
        if (on)
            windParticles.Play();
        else
            windParticles.Stop();
    }

    void moveSky(Vector3 to, float seconds)
    {
        var from = skyEverythingElse.LocalPosition;
        Tween.Create(
            Node,
            seconds,
            0,
            TweenEase.SineInOut,
            (_, p) => skyEverythingElse.LocalPosition = Vector3.Lerp(from, to, p)
        );
    }
}
