namespace Zenmark.Game;

/// <summary>The one camera through which every location is seen, and which shakes when things go bang.</summary>
public sealed class GameCamera : BehaviourBase
{
    /// <summary>World units that a shake of strength 1 throws the camera.</summary>
    public float shakeAmount = 0.02f;

    Vector3 initPos;
    Vector3 initRot;
    float initFOV;

    float shakeTimeTotal;
    float shakeTimeRemaining;
    float shakeStrength;
    Vector3 preShakePos;

    public Camera cam { get; set; } = null!;

    // The current location's main view, or the pose that the camera was built with.
    public Vector3 initPosition => mainView is var (scene, view) ? scene.cameraPositions[view] : initPos;
    public Vector3 initRotation => mainView is var (scene, view) ? scene.cameraRotations[view] : initRot;
    public float initFieldOfView => mainView is var (scene, view) ? scene.cameraFOVs[view] : initFOV;

    static (SceneBase Scene, int View)? mainView =>
        AppDelegate.Instance.currentScene is { } scene
        && scene.GetCameraIndex("Scene" + scene.sceneName) is >= 0 and var view
            ? (scene, view)
            : null;

    public override void Init()
    {
        base.Init();
        cam = Node.Get<Camera>() ?? throw new InvalidOperationException("The game camera's node has no Camera.");
        initPos = Node.Position;
        initRot = Node.Euler;
        initFOV = cam.FieldOfView;
    }

    public void resetCamera()
    {
        // The last location may have been left in mid move, mid shake or mid cutscene.
        Tween.RemoveTweens(Node);
        cancelShake();
        Node.On = true;

        Node.Position = initPosition;
        Node.Euler = initRotation;
        cam.FieldOfView = initFieldOfView;
    }

    public void shake(float shakeFor, float strength)
    {
        preShakePos = Node.LocalPosition;
        shakeStrength = strength;
        shakeTimeTotal = shakeTimeRemaining = shakeFor;
    }

    /// <summary>Stops a shake and leaves the camera where it is, for the caller to move.</summary>
    public void cancelShake() => shakeTimeRemaining = 0;

    public override void OnEveryFrame()
    {
        if (shakeTimeRemaining <= 0)
            return;

        var falloff = TweenEase.SineOut(shakeTimeRemaining, 0, 1, shakeTimeTotal);
        Node.LocalPosition = preShakePos + Dice.InBall() * (shakeAmount * shakeStrength * falloff);
        shakeTimeRemaining -= Clock.Delta;
        // Still again, the view is looked at: its next picture is drawn in full, not as reduced as the shake's.
        if (shakeTimeRemaining <= 0)
            (Node.LocalPosition, cam.ComesToRest) = (preShakePos, true);
    }
}
