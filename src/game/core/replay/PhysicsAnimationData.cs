namespace Zenmark.Game;

/// <summary>Makes a fall look the same every time: records bodies until they rest, and replays that without them.</summary>
public sealed partial class PhysicsAnimationData : BehaviourBase
{
    const float RestingSpeed = 0.1f;
    const float RestingRadiansPerSecond = 1;

    // A body at the top of a toss or a bounce is slow too, but not for this long.
    const int StepsOfRest = (int)(0.1f / Physics.StepSeconds);
    const int MostRecordedSteps = (int)(20 / Physics.StepSeconds);
    const float EasePerSecond = 45;
    const float SettleSeconds = 1;

    readonly List<Body> rigidbodies = [];
    readonly List<Node> transforms = [];
    readonly List<Node?> sceneObjects = [];
    readonly List<Drawable?> renderers = [];
    readonly List<Vector3> positions = [];
    readonly List<Quaternion> rotations = [];
    List<PhysicsFrameData>[] objs = [];
    Tween? settling;
    bool ready;
    bool delayInit;
    bool lastFrameQueued;
    bool recording;
    bool haveWoken;
    bool updatingFrames;
    int restedSteps;
    int frameCount;

    /// <summary>The recording, an entry for each piece, all of one length. A scene gets one from <see cref="Bake"/>.</summary>
    public List<PhysicsObjectData> objects { get; set; } = [];

    /// <summary>Tells a puzzle to simulate even though there is a recording.</summary>
    public bool IgnoreRecording { get; set; }

    public Vector3 WorldPositionOffset { get; set; }
    public int PlayCount { get; private set; }

    /// <summary>True from the start of a replay until a second after its last frame.</summary>
    public bool Playing { get; private set; }

    public float FramePercent => LastFrame < 0 ? 0 : Maths.Progress(0, LastFrame, frameCount);

    int LastFrame => objects.Count == 0 ? -1 : objects[0].frames.Length - 1;

    /// <summary>Adds a body to record. Its node becomes a piece now, or with <paramref name="delayInit"/> in the first frame.</summary>
    public void AddRigidBody(Body body, bool delayInit)
    {
        rigidbodies.Add(body);
        this.delayInit = delayInit;
        if (!delayInit)
            InitDefaults(body.Node);
    }

    /// <summary>Adds a piece for the replay to move.</summary>
    public void InitDefaults(Node transform)
    {
        transforms.Add(transform);
        positions.Add(transform.Position);
        rotations.Add(transform.Rotation);
        sceneObjects.Add(transform.Get<StateManagement>()?.sceneObject?.Node);
        renderers.Add(transform.Find<Drawable>(includeInactive: true));
    }

    public void StartRecording()
    {
        objs = [.. rigidbodies.Select(_ => new List<PhysicsFrameData>())];
        recording = objs.Length > 0;
        haveWoken = false;
        restedSteps = 0;
    }

    /// <summary>Takes the pieces' bodies away and replays the recording from its start.</summary>
    public void Play()
    {
        if (LastFrame < 0)
        {
            Log.Error($"{this} has no recording to play.");
            return;
        }
        foreach (var body in rigidbodies)
            body.Destroy();
        Tween.Remove(settling);
        Playing = updatingFrames = true;
        PlayCount++;
        AimAt(frameCount = 0);
    }

    /// <summary>Puts the pieces where the recording ends; before the first frame, in that frame.</summary>
    public void ShowLastFrame()
    {
        lastFrameQueued = !ready;
        if (!ready || LastFrame < 0)
            return;
        AimAt(LastFrame);
        MovePieces(share: 1);
    }

    public override void OnFirstFrame()
    {
        if (delayInit)
            foreach (var body in rigidbodies)
                InitDefaults(body.Node);
        ready = true;
        if (lastFrameQueued)
            ShowLastFrame();
    }

    public override void OnPhysicsStep()
    {
        if (recording)
            Record();
        if (!updatingFrames)
            return;

        AimAt(frameCount++);
        if (frameCount < LastFrame)
            return;
        updatingFrames = false;
        settling = Tween.DelayedCall(Node, SettleSeconds, 0, _ => Playing = false);
    }

    public override void OnEveryFrame()
    {
        if (Playing && !paused)
            MovePieces(Maths.Clamp01(Clock.Delta * EasePerSecond));
    }

    void Record()
    {
        bool allRest = true;
        for (int i = 0; i < objs.Length; i++)
        {
            var body = rigidbodies[i];
            objs[i].Add(new(body.Node.Position, body.Node.Rotation));
            allRest &= body.Velocity.Length() < RestingSpeed && body.AngularVelocity.Length() < RestingRadiansPerSecond;
        }
        haveWoken |= !allRest;
        restedSteps = haveWoken && allRest ? restedSteps + 1 : 0;
        if (restedSteps < StepsOfRest && objs[0].Count < MostRecordedSteps)
            return;

        foreach (var body in rigidbodies)
            (body.IsKinematic, body.UsesGravity) = (true, false);
        recording = false;
        objects = [.. objs.Select(frames => new PhysicsObjectData([.. frames]))];
    }

    void AimAt(int frame)
    {
        for (int i = 0; i < Math.Min(transforms.Count, objects.Count); i++)
        {
            var (position, rotation) = objects[i].frames[frame];
            (positions[i], rotations[i]) = (position + WorldPositionOffset, rotation);
        }
    }

    void MovePieces(float share)
    {
        for (int i = 0; i < transforms.Count; i++)
        {
            var piece = transforms[i];
            piece.Position = Vector3.Lerp(piece.Position, positions[i], share);
            piece.Rotation = Quaternion.Lerp(piece.Rotation, rotations[i], share);

            // A piece that can be picked up has to be touchable wherever it lands.
            if (sceneObjects[i] is { IsGone: false } touchable && renderers[i]?.Bounds is { IsEmpty: false } bounds)
                (touchable.LocalEuler, touchable.Position, touchable.LocalScale) = (
                    Vector3.Zero,
                    bounds.Centre,
                    bounds.Size
                );
        }
    }
}
