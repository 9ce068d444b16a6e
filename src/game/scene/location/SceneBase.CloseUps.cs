namespace Zenmark.Game;

// Close-ups: the camera moves in on a detail, deeper into another, and back out one at a time.
public partial class SceneBase
{
    /// <summary>The share of the way back to the main view after which input is taken again.</summary>
    const float MainViewInteractionEnablesAfter = 0.75f;

    /// <summary>The share of its way after which a glide is drawn at full size.</summary>
    const float SharpFromProgress = 0.9f;

    /// <summary>What changes in the picture between two views, besides the camera's place.</summary>
    readonly record struct Lens(float FieldOfView, float BloomIntensity, float BloomThreshold, float ShadowDistance);

    /// <summary>The innermost open close-up; None in the main view.</summary>
    public PortalType GetCurrentCloseUpPortalType() =>
        overrideCloseUpActive ? UserPrefs.GetOverridePortalCloseUp() : UserPrefs.GetCurrentPortalType(sceneType);

    /// <summary>Whether the location has greeted the player, which it does in its first frame.</summary>
    public bool hasGreeted { get; private set; }

    /// <summary>The close-up that this load went back into still owing its first line, until the location greets.</summary>
    internal Portal? returnOwingArrival { get; set; }

    Portal? currentCloseUp =>
        GetCurrentCloseUpPortalType() is var type and not PortalType.None ? GetPortal(type) : null;

    /// <summary>
    /// The models of the objects that the open close-up holds, and of those that other views hold; a way into a close-up
    /// is not counted, for its model is what lies in that close-up.
    /// </summary>
    readonly HashSet<Node> assetsHere = [],
        assetsElsewhere = [];

    /// <summary>
    /// Tells the cameras what the player watches: in a close-up, everything there that takes a touch but the ways into
    /// further close-ups, and the moving parts of a puzzle that has no model of its own among them, whose motion and
    /// light are read or aimed at and so are drawn at the display's rate. Among them the parts that move only to be
    /// looked at, which are marked <see cref="Ambient"/>, are scenery, and so is what belongs to an object that another
    /// view holds, however it moves: a bolt ring seen from beside its own close-up is not aimed at. The main view's life
    /// is all scenery. While a sequence holds the location, what it sets moving is what there is to see: a door that
    /// drops or a thing that falls is drawn in every picture, not in turns with the scenery's life while the player's
    /// hands are still.
    /// </summary>
    void watchCloseUp()
    {
        var watched = gameCamera.cam.Watched;
        watched.Clear();
        gameCamera.cam.Scenery.Clear();
        gameCamera.cam.SceneryColours.Clear();
        CutsceneCamera?.Watched.Clear();
        if (transitionScene)
        {
            watched.Add(Node);
            CutsceneCamera?.Watched.Add(Node);
            return;
        }
        if (GetCurrentCloseUpPortalType() == PortalType.None || transitioning)
            return;
        assetsHere.Clear();
        assetsElsewhere.Clear();
        foreach (var sceneObject in sceneObjects)
        {
            if (sceneObject.asset is not { } asset)
                continue;
            // A way into a close-up is tapped, not aimed at: what moves in it is aimed at in that close-up.
            if (sceneObject.family == SceneObject.Family.Portal)
                continue;
            if (sceneObject.inputEnabled())
                watched.Add(asset);
            (sceneObject.isEnabledForCloseUpState ? assetsHere : assetsElsewhere).Add(asset);
        }
        foreach (var part in workingParts)
            if (!worksElsewhere(part))
                watched.Add(part);
        var scenery = gameCamera.cam.Scenery;
        foreach (var part in ambientParts)
            if (part.Enabled)
                (part.OnlyColours ? gameCamera.cam.SceneryColours : scenery).Add(part.Node);
        foreach (var asset in assetsElsewhere)
            if (!assetsHere.Contains(asset))
                scenery.Add(asset);
    }

    /// <summary>Whether the nearest object whose model holds the part is held by another view.</summary>
    bool worksElsewhere(Node part)
    {
        for (var node = part; node is not null; node = node.Parent)
        {
            if (assetsHere.Contains(node))
                return false;
            if (assetsElsewhere.Contains(node))
                return true;
        }
        return false;
    }

    void restoreCloseUp()
    {
        // A close-up to come back to that is not here, or a portal here that opens no view, would hold the player in a
        // view with no way out.
        if (
            overrideCloseUpActive
            && GetPortal(UserPrefs.GetOverridePortalCloseUp()) is not { portalAction: Portal.PortalAction.CloseUp }
        )
        {
            UserPrefs.SetOverridePortalCloseUp(PortalType.None);
            UserPrefs.SetOverrideBackToScene(SceneType.None);
        }
        if (overrideCloseUpActive)
            backToScene = UserPrefs.GetOverrideBackToScene();

        // An entry without a portal could never be left, and the main view would stay deaf for good.
        foreach (var entry in UserPrefs.GetCloseUpHistory(sceneType))
            if (GetPortal(entry) == null)
                UserPrefs.CloseUpExited(sceneType, entry);

        if (currentCloseUp is { } portal)
            visitCloseUp(portal, false, false, null);
    }

    /// <summary>Opens a close-up; <paramref name="exitingPortal"/> is the inner one that back is leaving.</summary>
    public virtual void visitCloseUp(Portal portal, bool animate, bool userActivated, Portal? exitingPortal = null)
    {
        if (portal.portalAction != Portal.PortalAction.CloseUp)
            return;

        if (currentCloseUp is { } current && current != portal)
            current.aboutToExitCloseUp();

        var type = portal.portalType;
        if (overrideCloseUpActive)
            UserPrefs.SetCloseUpVisitCount(type, UserPrefs.GetCloseUpVisitCount(type) + 1);
        else
            UserPrefs.CloseUpEntered(sceneType, type);
        if (UserPrefs.GetCloseUpVisitCount(type) == 1 && portal.OwesFirstArrival)
            UserPrefs.SetCloseUpArrivalOwed(type, true);

        stopCameraMoves();
        transitionCloseup = false;

        var view = GetCameraIndex("CloseUp" + portal.Node.Name);
        if (view < 0)
        {
            Log.Warning(
                "Orvel Error - the camera closeup hasn't been initialised yet. Reimport the scene and use the SetupCameraSceneUtil."
            );
            return;
        }

        gameCamera.cancelShake();
        var lens = new Lens(
            cameraFOVs[view],
            portal.bloomOverrideActive ? portal.GetBloomIntensity() : GetBloomIntensity(),
            portal.bloomOverrideActive ? portal.GetBloomThreshold() : GetBloomThreshold(),
            portal.shadowDistance
        );

        if (!animate)
        {
            gameCamera.Node.Position = cameraPositions[view];
            gameCamera.Node.Euler = cameraRotations[view];
            blendLens(lens, lens, 1);
            aboutToArriveAtCloseUp(portal, false);
            arrivedAtCloseUp(portal, false);
            return;
        }

        holdInput(
            portal.closeUpAnimationDuration * portal.closeUpInteractionEnablesAfter,
            () => aboutToArriveAtCloseUp(portal, true)
        );
        var exiting = exitingPortal != null;
        var path = exitingPortal ?? portal;
        glideToView(view, lens, path, exiting, _ => arrivedAtCloseUp(portal, true));
        fakeSceneChange(path, exiting);
    }

    public virtual void exitCurrentCloseUp(bool userActivated)
    {
        var history = UserPrefs.GetCloseUpHistory(sceneType);
        if (overrideCloseUpActive)
            Log.Error("We should never get here, proper closeup functionality isn't supported when using overrides.");
        if (history is not [.., var innermost] || GetPortal(innermost) is not { } leaving)
            return;

        leaving.aboutToExitCloseUp();
        if (history is not [.., var outerType, _])
        {
            returnToMainView(leaving);
            UserPrefs.CloseUpExited(sceneType, innermost);
            return;
        }

        UserPrefs.CloseUpExited(sceneType, innermost);
        if (GetPortal(outerType) is not { } outer)
            return;

        var passable =
            outer.state == Portal.State.Open
            || (outer.state == Portal.State.Closed && outer.canTraversePortalWhenClosed);
        if (passable)
            visitCloseUp(outer, true, userActivated, leaving);
        else
            exitCurrentCloseUp(userActivated);
    }

    void returnToMainView(Portal leaving)
    {
        gameCamera.cancelShake();
        stopCameraMoves();
        transitionCloseup = false;

        var view = GetCameraIndex("Scene" + sceneName);
        if (view < 0)
        {
            Log.Warning(
                "Orvel Error - the main camera transform for the scene hasn't been initialised yet. Reimport the scene and use the SetupCameraSceneUtil."
            );
        }
        else
        {
            holdInput(leaving.closeUpAnimationDuration * MainViewInteractionEnablesAfter, aboutToArriveAtMainView);
            var lens = new Lens(cameraFOVs[view], GetBloomIntensity(), GetBloomThreshold(), shadowDistance);
            glideToView(view, lens, leaving, true, _ => arrivedAtMainView());
        }
        fakeSceneChange(leaving, true);
    }

    public virtual void aboutToArriveAtCloseUp(Portal portal, bool didAnimateToCloseup) =>
        portal.aboutToArriveAtCloseUp(didAnimateToCloseup);

    public virtual void arrivedAtCloseUp(Portal portal, bool didAnimateToCloseup) =>
        portal.arrivedAtCloseUp(didAnimateToCloseup);

    public virtual void aboutToArriveAtMainView() { }

    public virtual void arrivedAtMainView() { }

    // The timer rides on the camera, so a move that is interrupted takes it along.
    void holdInput(float seconds, Action then)
    {
        transitionCloseup = true;
        Tween.DelayedCall(
            gameCamera.Node,
            seconds,
            0,
            _ =>
            {
                transitionCloseup = false;
                then();
            }
        );
    }

    /// <summary>
    /// Moves the camera to a view with the timing and along the way of <paramref name="path"/>. The last of the way is
    /// so slow that the view looks arrived at, and is drawn at full size.
    /// </summary>
    void glideToView(int view, Lens to, Portal path, bool exiting, Tween.OnComplete onArrival)
    {
        var camera = gameCamera.Node;
        var from = new Lens(
            gameCamera.cam.FieldOfView,
            bloom?.Intensity ?? to.BloomIntensity,
            bloom?.Threshold ?? to.BloomThreshold,
            Lighting.ShadowDistance
        );
        var glide = cameraGlide = Tween.Create(
            camera,
            path.closeUpAnimationDuration,
            0,
            TweenEase.GetEase(path.closeUpAnimEase),
            (_, progress) =>
            {
                blendLens(from, to, progress);
                gameCamera.cam.DrawsSharp = progress >= SharpFromProgress;
            },
            camera =>
            {
                gameCamera.cam.DrawsSharp = false;
                onArrival(camera);
            }
        );

        if (path.closeUpAnimationType == Portal.CloseUpAnimationType.Standard)
        {
            glide.moveTo(cameraPositions[view], true);
            glide.rotateTo(cameraRotations[view], true);
            return;
        }

        List<Node> stops = [.. path.closeUpSplineParent?.Children ?? []];
        if (exiting)
            stops.Reverse();
        glide.bezierThrough(
            [camera.Position, .. stops.Select(stop => stop.Position), cameraPositions[view]],
            [camera.Euler, .. stops.Select(stop => stop.Euler), cameraRotations[view]],
            loopNodes: false,
            orientTo: true,
            worldSpace: true
        );
    }

    void blendLens(Lens from, Lens to, float progress)
    {
        gameCamera.cam.FieldOfView = float.Lerp(from.FieldOfView, to.FieldOfView, progress);
        Lighting.ShadowDistance = float.Lerp(from.ShadowDistance, to.ShadowDistance, progress);
        if (!bloomActive || bloom == null)
            return;
        bloom.Intensity = float.Lerp(from.BloomIntensity, to.BloomIntensity, progress);
        bloom.Threshold = float.Lerp(from.BloomThreshold, to.BloomThreshold, progress);
    }

    /// <summary>Passes through black, if the portal wants its close-up to feel like another place.</summary>
    void fakeSceneChange(Portal portal, bool exiting)
    {
        if (!portal.closeUpFakesSceneChange)
            return;

        GameUI.FadeToBlack(
            portal.jumpToSceneBlackFadeDuration,
            portal.jumpToSceneBlackFadeDelay,
            () =>
            {
                portal.fakeSceneChangeCrossoverPoint(exiting);
                GameUI.FadeFromBlack(0.25f, 0.5f);
            }
        );
    }
}
