namespace Zenmark.Game;

/// <summary>
/// A timed animation of a node, or with no action a timer. It lives on a child of its target, so it waits while
/// the target is off and ends with it. Ask a handle <c>Exists()</c> to learn whether it is still under way.
/// </summary>
public sealed partial class Tween : BehaviourBase
{
    const float ShortestSeconds = 1e-8f;

    // Steps do not add up exactly; without this a tween would often last a frame too long.
    const double SlackSeconds = 1e-6;

    static readonly PerRun<int> TweenTagShared = new();

    readonly List<TweenActionProperties> processActions = [];
    TweenEaseDelegate easeDelegate = TweenEase.LinearNone;
    OnUpdate? onUpdate;
    OnComplete? onComplete;
    OnStart? onStart;
    double delay;
    double time;
    bool started;
    bool finished;
    bool tweenPaused;

    Tween(Node target) => Target = target;

    public delegate void OnStart(Node target);

    public delegate void OnUpdate(Node target, float normalisedTime);

    public delegate void OnComplete(Node target);

    /// <summary>Runs on real time, through the global pause.</summary>
    public bool IgnoreGlobalPause { get; set; }

    /// <summary>Starts over after each run, delay included.</summary>
    public bool Looping { get; set; }

    /// <summary>Each run goes out to the end value and back.</summary>
    public bool PingPong { get; set; }

    /// <summary>The actions run from end to start. The update callback's progress is not reversed.</summary>
    public bool Reverse { get; set; }

    public Node Target { get; }
    public float Duration { get; private init; }
    public float Delay { get; private init; }

    /// <summary>The eased progress of the latest step.</summary>
    public float NormalisedTime { get; private set; }

    /// <summary>A serial number, from 1.</summary>
    public int TweenTag { get; private init; }

    public bool globallyPaused => HeldByPause && !IgnoreGlobalPause;

    bool Halted => globallyPaused || tweenPaused || finished || IsGone;

    /// <summary>A tween with no action yet. It takes its first step in the next frame.</summary>
    public static Tween Create(
        Node target,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) =>
        target
            .Child("Tween")
            .Add(
                new Tween(target)
                {
                    TweenTag = ++TweenTagShared.Value,
                    Duration = duration > 0 ? duration : ShortestSeconds,
                    Delay = delay,
                    easeDelegate = ease ?? TweenEase.LinearNone,
                    onUpdate = Owned(onUpdate, nameof(onUpdate)),
                    onComplete = Owned(onComplete, nameof(onComplete)),
                    onStart = Owned(onStart, nameof(onStart)),
                }
            );

    public static Tween DelayedCall(
        Node target,
        float duration,
        float delay,
        OnComplete? onComplete,
        OnStart? onStart = null,
        OnUpdate? onUpdate = null
    ) => Create(target, duration, delay, null, onUpdate, onComplete, onStart);

    public static void PauseTweens(Node forTarget) => ForEach(forTarget, static tween => tween.pause());

    public static void ResumeTweens(Node forTarget) => ForEach(forTarget, static tween => tween.resume());

    /// <summary>Ends a tween where it is, calling nothing back.</summary>
    public static void Remove(Tween? tween) => tween?.cleanUp();

    /// <summary>Ends a node's own tweens, not those of its children.</summary>
    public static void RemoveTweens(Node fromTarget) => ForEach(fromTarget, Remove);

    public static void RemoveAllTweens() => Scenes.FindAll<Tween>().ForEach(Remove);

    public void pause() => tweenPaused = true;

    public void resume() => tweenPaused = false;

    public void cleanUp() => Node.Destroy();

    public void reset()
    {
        started = finished = false;
        NormalisedTime = 0;
        delay = Delay;
        time = 0;
    }

    public override void OnFirstFrame() => reset();

    public override void OnEveryFrame()
    {
        if (Halted)
            return;
        float delta = IgnoreGlobalPause ? Clock.RealDelta : Node.Scene.Delta;
        if (delay > 0 && (delay -= delta) > SlackSeconds)
            return;

        if (!started)
        {
            started = true;
            onStart?.Invoke(Target);
            if (Halted)
                return;
        }

        time = time + delta < Duration - SlackSeconds ? time + delta : Duration;
        Apply();
        if (time == Duration && !Halted)
            Complete();
    }

    public override void OnTeardown()
    {
        (onUpdate, onComplete, onStart) = (null, null, null);
        processActions.Clear();
    }

    void Apply()
    {
        float t = (float)(PingPong ? 2 * Math.Min(time, Duration - time) : time);
        NormalisedTime = easeDelegate(t, 0, 1, Duration);
        foreach (var action in processActions)
            action.Apply(Target, Reverse ? 1 - NormalisedTime : NormalisedTime);
        onUpdate?.Invoke(Target, NormalisedTime);
    }

    void Complete()
    {
        finished = true;
        // A camera that a move brings to rest is seen there from the next picture on: that one is drawn in full.
        if (processActions.Count > 0 && !Looping && Target.Get<Camera>() is { } camera)
            camera.ComesToRest = true;
        try
        {
            onComplete?.Invoke(Target);
        }
        finally
        {
            // Even after a fault in the callback: input often waits for a handle to be gone.
            if (Looping)
                reset();
            else
                cleanUp();
        }
    }

    static void ForEach(Node target, Action<Tween> act)
    {
        for (int i = 0; i < target.Children.Count; i++)
            if (target.Children[i].Get<Tween>() is { } tween)
                act(tween);
    }

    static T? Owned<T>(T? callback, string name)
        where T : Delegate
    {
        if (callback?.Target is not Mortal { IsGone: true })
            return callback;
        Log.Warning($"Tween::Create - WARNING: the {name} delegate method owner is null!");
        return null;
    }
}
