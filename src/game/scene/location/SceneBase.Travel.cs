namespace Zenmark.Game;

// Coming and going: the camera leans toward a door or backs away, the picture goes black, the next room glides in.
public partial class SceneBase
{
    const float ArrivalSeconds = 0.75f;
    const float AmbientFadeInSeconds = 0.5f;
    const float BackAwaySeconds = 0.5f;
    const float BackFadeSeconds = 0.25f;

    /// <summary>How long a place waits for its black to be drawn before it leaves anyway, where nothing asks for a picture.</summary>
    const float BlackShownSeconds = 0.5f;

    public virtual bool sceneCanBlockExit() => false;

    /// <summary>While true, back from the main view says why the player cannot leave.</summary>
    public virtual bool sceneExitCurrentlyBlocked() => false;

    /// <summary>While true, no input goes back.</summary>
    public virtual bool backButtonHidden() => false;

    /// <summary>False for a location that is entered and left with fades alone.</summary>
    public virtual bool sceneTransitionsActive() => true;

    /// <summary>Runs just before the location is unloaded.</summary>
    public virtual void onSceneCleanUp() { }

    public bool backButtonEnabled
    {
        get
        {
            if (backButtonHidden())
                return false;
            if (overrideCloseUpActive && UserPrefs.GetOverrideBackToScene() == SceneType.None)
                return false;
            return !transitioning && backButtonState == BackButtonState.Active;
        }
    }

    /// <summary>Whether a back gesture made now would be carried out.</summary>
    public bool CanGoBack => (backToScene != SceneType.None || hasCloseUpToLeave) && backButtonEnabled;

    bool hasCloseUpToLeave => UserPrefs.GetCurrentPortalType(sceneType) != PortalType.None;

    public void backAction()
    {
        backGestureQueued = false;
        if (hasCloseUpToLeave)
        {
            exitCurrentCloseUp(true);
        }
        else if (sceneExitCurrentlyBlocked())
        {
            AppDelegate.HapticNotificationWarning();
            sceneText?.onSceneEvent(SceneEvent.OnSceneExitBlocked);
        }
        else
        {
            transitionBackwardToScene(backToScene);
        }
    }

    public virtual void transitionForwardToScene(
        Portal portal,
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        if (portal.portalAction != Portal.PortalAction.ChangeScene)
        {
            Log.Warning("Sending the wrong kind of portal ie. its not a change scene portal: " + portal.Node.Name);
            return;
        }

        transitionCloseup = true;
        var fadeDelay = 0f;
        if (sceneTransitionsActive())
        {
            stopCamera();
            leanToward(portal, portal.jumpToSceneDuration, TweenEase.SineIn, fadeAmbientOut, null);
            fadeDelay = portal.jumpToSceneBlackFadeDelay;
        }

        GameUI.FadeToBlack(
            portal.jumpToSceneBlackFadeDuration,
            fadeDelay,
            () => StartRoutine(leaveOnBlack(portal.jumpToSceneBlackDelay, jump))
        );

        void jump() =>
            JumpToScene(
                portal.linkToScene,
                TransitionType.TransitionForward,
                overridePortalCloseUp,
                overrideBackToScene
            );
    }

    public virtual void transitionBackwardToScene(SceneType goToSceneType)
    {
        transitionCloseup = true;
        if (sceneTransitionsActive())
        {
            stopCamera();
            Tween.MoveTo(
                aStepBack,
                gameCamera.Node,
                BackAwaySeconds,
                0,
                TweenEase.SineIn,
                true,
                fadeAmbientOut,
                cameraSettled
            );
        }

        GameUI.FadeToBlack(
            BackFadeSeconds,
            0,
            () => StartRoutine(leaveOnBlack(0, () => JumpToScene(goToSceneType, TransitionType.TransitionBackward)))
        );
    }

    /// <summary>
    /// Holds the black, and leaves once that is the picture on the screen: building the next place takes a while, and
    /// the screen keeps its last picture until then, which would otherwise be a fade cut short.
    /// </summary>
    IEnumerator<Wait> leaveOnBlack(float blackSeconds, Action leave)
    {
        GameUI.HoldBlack();
        if (blackSeconds > 0)
            yield return Wait.Seconds(blackSeconds);
        long black = Clock.Frame;
        float since = Clock.RealTime;
        while (Clock.ShownFrame < black && Clock.RealTime - since < BlackShownSeconds)
            yield return Wait.Frame;
        leave();
    }

    public virtual void JumpToScene(
        SceneType goToSceneType,
        TransitionType transitionType,
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        var keepsHistory =
            sceneType == SceneType.None
            || overridePortalCloseUp != PortalType.None
            || overrideCloseUpActive
            || sceneKeepsCloseUpHistory;
        if (!keepsHistory)
            UserPrefs.SetCloseUpHistory(sceneType, []);

        sceneWillExit();
        AppDelegate.Instance.LoadScene(
            false,
            goToSceneType,
            transitionType,
            overridePortalCloseUp,
            overrideBackToScene
        );
    }

    /// <summary>
    /// Lets every object store what it still owes. Due whenever the player leaves: by a door, for the home screen or by quitting.
    /// </summary>
    public void sceneWillExit()
    {
        foreach (var sceneObject in sceneObjects)
            sceneObject.sceneWillExit();
    }

    void arrive(TransitionType transitionType)
    {
        gameCamera.cam.DrawsSharp = false;
        if (!sceneTransitionsActive() || transitionType == TransitionType.Snap)
        {
            setAmbientAudioVolume(1);
            return;
        }

        setAmbientAudioVolume(0);
        var camera = gameCamera.Node;
        if (transitionType == TransitionType.TransitionForward)
        {
            var view = camera.Position;
            camera.Position = aStepBack;
            Tween.MoveTo(view, camera, ArrivalSeconds, 0, TweenEase.SineOut, true, null, cameraSettled);
        }
        else if (getPortalToScene(UserPrefs.GetPreviousSceneType()) is { } door)
        {
            leanToward(door, ArrivalSeconds, TweenEase.SineOut, null, cameraSettled).Reverse = true;
        }
        else
        {
            Log.Warning(
                $"*** no portal to transition back from scene: {UserPrefs.GetPreviousSceneType()}, consider using a Snap transition."
            );
            setAmbientAudioVolume(1);
            return;
        }

        transitionCloseup = true;
        // The room is seen for the first time as it comes in: better a little less smooth than coarse.
        gameCamera.cam.DrawsSharp = true;
        Tween.Create(Node, AmbientFadeInSeconds, 0, TweenEase.SineIn, (_, progress) => setAmbientAudioVolume(progress));
    }

    Vector3 aStepBack => gameCamera.Node.Position - gameCamera.Node.Forward * transitionInDistance;

    /// <summary>Moves the camera part of the way to a door and turns it halfway toward it.</summary>
    static Tween leanToward(
        Portal door,
        float seconds,
        TweenEaseDelegate ease,
        Tween.OnUpdate? onUpdate,
        Tween.OnComplete? onComplete
    )
    {
        var camera = gameCamera.Node;
        var toDoor = (door.transitionReference ?? door.Node).Position - camera.Position;
        var goal = camera.Position + toDoor * door.transitionToPercent;
        var heading = (camera.Forward * toDoor.Length() + toDoor) / 2;

        var lean = Tween.MoveTo(goal, camera, seconds, 0, ease, true, onUpdate, onComplete);
        lean.rotateTo(Rotations.Looking(heading).ToEuler(), true);
        return lean;
    }

    static void stopCamera()
    {
        stopCameraMoves();
        gameCamera.cancelShake();
    }

    void fadeAmbientOut(Node camera, float progress) => setAmbientAudioVolume(1 - progress);

    void cameraSettled(Node camera) => (transitionCloseup, gameCamera.cam.DrawsSharp) = (false, false);

    /// <summary>Stops whatever moves the camera, and with the arrival's glide its drawing at full size.</summary>
    static void stopCameraMoves()
    {
        Tween.RemoveTweens(gameCamera.Node);
        gameCamera.cam.DrawsSharp = false;
    }
}
