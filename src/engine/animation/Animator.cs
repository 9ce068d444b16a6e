namespace Zenmark.Engine;

/// <summary>Plays one of its clips at a time, by name, and moves between them on triggers, bools and ends.</summary>
public sealed class Animator : Component
{
    /// <summary>The state that every animator has and starts in. It poses nothing unless a clip is given its name.</summary>
    public const string DefaultState = "DefaultState";

    /// <summary>The float that scales play: 1 forward, 0 held, -1 backward.</summary>
    public const string Speed = "Speed";

    const float LinkBlendSeconds = .15f;

    static readonly PerRun<List<Animator>> running = new(() => []);

    readonly Dictionary<string, Clip> clips = new() { [DefaultState] = new(DefaultState) };
    readonly Dictionary<string, float> values = new() { [Speed] = 1 };
    readonly List<Link> links = [];
    Clip? clip;
    float time;
    float blendLeft;
    bool isFresh;
    int plays;

    /// <summary>The state that plays until another is asked for.</summary>
    public string FirstState { get; set; } = DefaultState;

    /// <summary>Whether it plays on while the game is paused, as in a menu.</summary>
    public bool UsesRealTime { get; set; }

    public string State => clip?.Name ?? FirstState;

    /// <summary>Whether its state plays over and over, as life that goes on by itself does.</summary>
    public bool Loops => clip?.Loops ?? clips.GetValueOrDefault(FirstState)?.Loops ?? false;

    /// <summary>How far through its state it is, 0 to 1.</summary>
    public float NormalisedTime => clip is { Seconds: > 0 } ? time / clip.Seconds : 1;

    public IEnumerable<Clip> Clips => clips.Values;

    /// <summary>Adds a state and gives its clip, ready for tracks.</summary>
    public Clip Add(string state, float seconds = 0, bool loops = false) =>
        Add(new Clip(state, seconds) { Loops = loops });

    public Clip Add(Clip state) => clips[state.Name] = state;

    /// <summary>Goes on to another state when one ends.</summary>
    public Animator After(string from, string to) => Connect(new(from, to, null, 0, false));

    /// <summary>Goes to a state when a trigger is set: from one state, or from any.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) =>
        Connect(new(from, to, trigger, 1, true));

    /// <summary>Goes from one state to another while a bool has a value.</summary>
    public Animator OnBool(string name, bool value, string from, string to) =>
        Connect(new(from, to, name, value ? 1 : 0, false));

    public void SetTrigger(string name) => values[name] = 1;

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <summary>Starts a state and takes its pose at once. Events before that moment do not fire; at time 1 none does.</summary>
    public void Play(string state, float normalisedTime = 0, float blendSeconds = 0)
    {
        if (!clips.TryGetValue(state, out var next))
        {
            Log.Error($"The animator on {Node.Path} has no state {state}.");
            return;
        }
        clip = next;
        time = Maths.Clamp01(normalisedTime) * next.Seconds;
        blendLeft = blendSeconds;
        isFresh = normalisedTime < 1;
        plays++;
        if (blendSeconds == 0)
            next.Pose(time, 1);
    }

    public override void OnSwitchedOn()
    {
        if (!running.Value.Contains(this))
            running.Value.Add(this);
    }

    internal static void AdvanceAll()
    {
        var animators = running.Value;
        for (int i = 0; i < animators.Count; i++)
            if (animators[i].IsRunning)
                Runtime.Guard(animators[i], static animator => animator.Advance());
        animators.RemoveAll(static animator => !animator.IsRunning);
    }

    Animator Connect(Link link)
    {
        links.Add(link);
        return this;
    }

    void Advance()
    {
        float delta = UsesRealTime ? Clock.RealDelta : Node.Scene.Delta;
        if (clip is null)
            Play(FirstState);
        if (clip is not { } playing || delta == 0)
            return;

        int play = plays;
        float from = time,
            reached = time + delta * (playing.IgnoresSpeed ? 1 : values[Speed]);
        bool includesStart = isFresh && reached > from;
        isFresh &= !includesStart;
        float to = Math.Clamp(reached, 0, playing.Seconds);
        bool wraps = playing.Loops && playing.Seconds > 0 && to != reached;
        time = wraps ? Maths.Wrap(reached, playing.Seconds) : to;

        // A state at rest leaves its nodes to whoever else moves them.
        if (time != from || blendLeft > 0)
            playing.Pose(time, blendLeft > delta ? delta / blendLeft : 1);
        blendLeft -= delta;

        FireEvents(playing, from, to, includesStart, play);
        if (wraps)
            FireEvents(playing, reached > to ? 0 : playing.Seconds, time, true, play);
        if (play == plays)
            FollowLinks(playing, ended: reached >= playing.Seconds);
    }

    void FireEvents(Clip playing, float from, float to, bool includesStart, int play)
    {
        var events = playing.Events;
        for (int i = 0; i < events.Count && play == plays; i++)
        {
            var (at, fire) = events[to < from ? events.Count - 1 - i : i];
            if (at == from ? includesStart : at >= MathF.Min(from, to) && at <= MathF.Max(from, to))
                fire(Node);
        }
    }

    void FollowLinks(Clip playing, bool ended)
    {
        foreach (var link in links)
        {
            if (link.From is not null && link.From != playing.Name)
                continue;
            if (link.Parameter is null ? !ended : GetFloat(link.Parameter) != link.Value)
                continue;
            if (link.IsTrigger)
                values[link.Parameter!] = 0;
            Play(link.To, 0, LinkBlendSeconds);
            return;
        }
    }

    readonly record struct Link(string? From, string To, string? Parameter, float Value, bool IsTrigger);
}
