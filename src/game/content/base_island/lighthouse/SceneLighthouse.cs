namespace Zenmark.Game;

/// <summary>
/// Inside the island's lighthouse: a whitewashed round room with a cage lift up its middle, hauled on two chains once
/// the motor runs. The lift's height is kept as a share of the whole climb and carries the camera, the chains and the
/// light with it, from the amber room below to the open sky of the lantern. On the way the ledge at a third of the
/// height can be reached, and at the top the lantern room. The keeper's journal lies on the desk.
/// </summary>
public sealed partial class SceneLighthouse : SceneBase, ILanguageListener
{
    public const float MOVE_PERCENT_TOP_SPEED = .25f;
    public const float MOVE_ACCELL_RATE = .2f;
    public const float AUTO_ARRIVE_WITHIN = .16f;

    const string LiftPercentKey = "SceneLighthouse_LiftPercentY";
    public const string TriedLiftKey = "HaveTriedLighthouseElevator";
    public const string ElevatorView = "CloseUpElevator";

    public required Node LiftTransform,
        ChainUpSceneObject,
        ChainDownSceneObject;

    /// <summary>The cage's world height at the top, in units.</summary>
    public required float LiftUpY;

    public required Sound audioLiftLoop,
        audioLiftStop;
    public required Light lightBottom,
        lightTop;
    public required Node topSkyParent;
    public required Simple simpleWindowLeft,
        simpleSupplyCover;
    public required Collectable collectableRope;
    public required Portal portalLighthouseTop;

    /// <summary>The cage's world height as the room is built, with the lift at the bottom.</summary>
    public float LiftDownY { get; private set; }

    /// <summary>How far up the lift stands, from 0 at the bottom to 1 at the top.</summary>
    public static float LiftPercentY
    {
        get => UserPrefs.GetFloat(LiftPercentKey);
        set => UserPrefs.SetFloat(LiftPercentKey, value);
    }

    public bool moving { get; private set; }
    public bool movingUpward { get; private set; }
    public bool autoArrival { get; private set; }
    float moveAccelleration;
    float liftLoopVolume;
    int elevatorView = -1;
    Vector3 camOriginalPos,
        chainUpOriginalPos,
        chainDownOriginalPos;
    Tween? bounceTween;
    LightPose bottomPose,
        topPose;

    readonly record struct LightPose(float Intensity, Colour Colour, Vector3 Position, Quaternion Rotation);

    public override void Init()
    {
        liftLoopVolume = audioLiftLoop.Volume;
        if (LiftPercentY < AUTO_ARRIVE_WITHIN)
            LiftPercentY = 0;
        else if (LiftPercentY > 1 - AUTO_ARRIVE_WITHIN)
            LiftPercentY = 1;
        elevatorView = GetCameraIndex(ElevatorView);
        if (elevatorView >= 0)
            camOriginalPos = cameraPositions[elevatorView];
        LiftDownY = LiftTransform.Position.Y;
        chainUpOriginalPos = ChainUpSceneObject.Position;
        chainDownOriginalPos = ChainDownSceneObject.Position;
        bottomPose = PoseOf(lightBottom);
        topPose = PoseOf(lightTop);
        updateLift(LiftPercentY);
        base.Init();
    }

    static LightPose PoseOf(Light light) =>
        new(light.Intensity, light.Colour, light.Node.LocalPosition, light.Node.LocalRotation);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        lightBottom.Node.On = true;
        lightTop.Node.On = false;
        updateHeightEffects(LiftPercentY);
        refreshPages(true);
        refreshText(UserPrefs.GetLanguage());
        AppDelegate.Instance.AddLanguageChangeListener(Node);
    }

    public override void OnTeardown()
    {
        AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);
        base.OnTeardown();
    }

    public void LanguageChanged(SceneObjectText.Language language) => refreshText(language);

    bool insideLift =>
        UserPrefs.GetOverridePortalCloseUp() == PortalType.None
        && UserPrefs.GetCloseUpHistory(sceneType) is [.., PortalType.Lighthouse_Elevator];

    /// <summary>Puts the cage, its camera, the chains and, when the player rides in it, the camera at a height.</summary>
    public void updateLift(float percentY)
    {
        float dy = (LiftUpY - LiftDownY) * percentY;
        LiftTransform.Position = LiftTransform.Position with { Y = LiftDownY + dy };
        var up = new Vector3(0, dy, 0);
        if (elevatorView >= 0)
            cameraPositions[elevatorView] = camOriginalPos + up;
        ChainUpSceneObject.Position = chainUpOriginalPos + up;
        ChainDownSceneObject.Position = chainDownOriginalPos + up;
        if (insideLift && elevatorView >= 0 && !transitionCloseup)
            AppDelegate.Instance.gameCamera.Node.Position = cameraPositions[elevatorView];
    }

    /// <summary>Sets the lift going, unless it already is.</summary>
    public void MoveLift(bool upward)
    {
        if (moving)
            return;
        Tween.Remove(bounceTween);
        bounceTween = null;
        moving = true;
        movingUpward = upward;
        moveAccelleration = 0;
        audioLiftLoop.Volume = 0;
        audioLiftLoop.Pitch = .5f;
        AudioManager.playSFX(audioLiftLoop, false);
    }

    /// <summary>The player let go (<paramref name="arrived"/> false), or the lift reached an end.</summary>
    public void StopLift(bool arrived)
    {
        if (!moving)
            return;
        Log.Info("LiftPercentY: " + LiftPercentY);
        float p = LiftPercentY;
        if (!arrived && ((movingUpward && p < AUTO_ARRIVE_WITHIN) || (!movingUpward && p > 1 - AUTO_ARRIVE_WITHIN)))
        {
            autoArrival = true;
            movingUpward = !movingUpward;
        }
        if (autoArrival)
            return;

        audioLiftLoop.Stop();
        moving = false;
        Tween.DelayedCall(Node, .05f, 0, _ => AudioManager.playSFX(audioLiftStop, true));
        float d = movingUpward ? .008f : -.008f;
        bounceTween = Tween.Create(
            Node,
            .1f,
            0,
            TweenEase.SineOut,
            (_, t) => updateLift(p + d * t),
            _ =>
                bounceTween = Tween.Create(
                    Node,
                    .8f,
                    0,
                    TweenEase.ElasticOut,
                    (_, t) => updateLift(p + d * (1 - t)),
                    _ => bounceTween = null
                )
        );
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        if (moving)
            stepLift(Clock.Delta);
        updateHeightEffects(LiftPercentY);
        watchJournal();
    }

    void stepLift(float dt)
    {
        audioLiftLoop.Pitch = Maths.Lerp(audioLiftLoop.Pitch, 1, dt * .4f);
        audioLiftLoop.Volume = Maths.Lerp(audioLiftLoop.Volume, liftLoopVolume, dt * .6f);
        float p = LiftPercentY;
        if (movingUpward && p > 1 - AUTO_ARRIVE_WITHIN)
            autoArrival = true;
        else if (!movingUpward && p < AUTO_ARRIVE_WITHIN)
            autoArrival = true;
        moveAccelleration = Maths.Lerp(moveAccelleration, 1, dt * MOVE_ACCELL_RATE);
        float step = moveAccelleration * MOVE_PERCENT_TOP_SPEED * dt;
        p += movingUpward ? step : -step;
        LiftPercentY = Math.Clamp(p, 0, 1);
        updateLift(LiftPercentY);
        if (p > 1 || p < 0)
        {
            autoArrival = false;
            StopLift(true);
        }
    }

    /// <summary>What the height decides: what can be reached, the sky over the lantern, the light and going back.</summary>
    void updateHeightEffects(float p)
    {
        bool still = !moving && !autoArrival;
        setOn(simpleWindowLeft.Node, still && (p <= .1f || (p >= .23f && p <= .71f)));
        bool onLedge = still && p >= AUTO_ARRIVE_WITHIN && p <= .5f;
        setOn(collectableRope.Node, onLedge);
        setOn(simpleSupplyCover.Node, onLedge);
        setOn(portalLighthouseTop.Node, !moving && p >= .9f);
        setOn(topSkyParent, p >= .7f);

        float t = Maths.Clamp01((p - .68f) / .14f);
        lightBottom.Intensity = Maths.Lerp(bottomPose.Intensity, topPose.Intensity, t);
        lightBottom.Colour = Colour.Lerp(bottomPose.Colour, topPose.Colour, t);
        lightBottom.Node.LocalPosition = Vector3.Lerp(bottomPose.Position, topPose.Position, t);
        lightBottom.Node.LocalRotation = Quaternion.Slerp(bottomPose.Rotation, topPose.Rotation, t);

        var back = insideLift && p > 0 ? BackButtonState.Inactive : BackButtonState.Active;
        if (backButtonState is BackButtonState.Active or BackButtonState.Inactive && backButtonState != back)
            changeBackButtonState(back);
    }

    static void setOn(Node node, bool on)
    {
        if (node.On != on)
            node.On = on;
    }
}
