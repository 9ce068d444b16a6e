namespace Zenmark.Engine;

/// <summary>How a track gets from one key to the next.</summary>
public enum Glide
{
    /// <summary>Sets off and arrives gently at every key.</summary>
    Eased,
    Linear,

    /// <summary>Passes through the keys in one curve, resting only at the first and the last.</summary>
    Flowing,

    /// <summary>Holds each key until the next.</summary>
    Stepped,
}

/// <summary>A named animation: keyed tracks, and events at moments along it. Times are seconds from its start.</summary>
public sealed class Clip(string name, float seconds = 0)
{
    readonly List<Action<float, float>> tracks = [];
    readonly List<(float At, Action<Node> Fire)> events = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>Plays forward at its own pace whatever the animator's "Speed".</summary>
    public bool IgnoresSpeed { get; init; }

    internal IReadOnlyList<(float At, Action<Node> Fire)> Events => events;

    public Clip Move(Node node, params (float At, Vector3 To)[] keys) => Move(node, Glide.Eased, keys);

    /// <summary>Keys a node's local position.</summary>
    public Clip Move(Node node, Glide glide, params (float At, Vector3 To)[] keys) =>
        Track(
            (time, weight) => node.LocalPosition = Vector3.Lerp(node.LocalPosition, Sample(keys, glide, time), weight)
        );

    public Clip Turn(Node node, params (float At, Vector3 To)[] keys) => Turn(node, Glide.Eased, keys);

    /// <summary>Keys a node's local Euler angles, which may run past a full turn.</summary>
    public Clip Turn(Node node, Glide glide, params (float At, Vector3 To)[] keys) =>
        Track(
            (time, weight) =>
            {
                var angles = Sample(keys, glide, time);
                if (weight < 1)
                    node.LocalRotation = Quaternion.Slerp(node.LocalRotation, Rotations.FromEuler(angles), weight);
                else
                    node.LocalEuler = angles;
            }
        );

    public Clip Scale(Node node, params (float At, Vector3 To)[] keys) => Scale(node, Glide.Eased, keys);

    public Clip Scale(Node node, Glide glide, params (float At, Vector3 To)[] keys) =>
        Track((time, weight) => node.LocalScale = Vector3.Lerp(node.LocalScale, Sample(keys, glide, time), weight));

    public Clip Value(Action<float> set, params (float At, float To)[] keys) => Value(set, Glide.Eased, keys);

    /// <summary>Keys any number: a light's power, a colour's alpha.</summary>
    public Clip Value(Action<float> set, Glide glide, params (float At, float To)[] keys)
    {
        (float, Vector3)[] widened = [.. keys.Select(key => (key.At, new Vector3(key.To)))];
        return Drive(time => set(Sample(widened, glide, time).X));
    }

    /// <summary>Keeps a node switched on between two moments and off outside them.</summary>
    public Clip Show(Node node, float from = 0, float until = float.PositiveInfinity) =>
        Drive(time => node.On = time >= from && time < until);

    /// <summary>Poses anything from the clip's time. Unlike an event, it also runs when the clip is jumped into.</summary>
    public Clip Drive(Action<float> pose) => Track((time, _) => pose(time));

    /// <summary>Sends a message by name to the animator's node when play passes a moment.</summary>
    public Clip Call(float at, string method, object? argument = null) =>
        Event(at, node => node.Send(method, argument));

    /// <summary>Does something when play passes a moment: a sound, a puff of smoke.</summary>
    public Clip Do(float at, Action action) => Event(at, _ => action());

    /// <summary>The value of a list of keys, in time order, at a moment.</summary>
    public static Vector3 Sample((float At, Vector3 To)[] keys, Glide glide, float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].To;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.At - from.At,
            t = (time - from.At) / span;
        var eased = Vector3.Lerp(from.To, to.To, Maths.Smooth(t));
        return glide switch
        {
            Glide.Stepped => from.To,
            Glide.Linear => Vector3.Lerp(from.To, to.To, t),
            Glide.Flowing => eased + span * t * (1 - t) * ((1 - t) * Pace(keys, next - 1) - t * Pace(keys, next)),
            _ => eased,
        };
    }

    /// <summary>Poses everything for a moment; with a weight below 1, only that share of the way there.</summary>
    internal void Pose(float time, float weight)
    {
        foreach (var track in tracks)
            track(time, weight);
    }

    static Vector3 Pace((float At, Vector3 To)[] keys, int index) =>
        index == 0 || index == keys.Length - 1
            ? default
            : (keys[index + 1].To - keys[index - 1].To) / (keys[index + 1].At - keys[index - 1].At);

    Clip Track(Action<float, float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    Clip Event(float at, Action<Node> fire)
    {
        at = Math.Clamp(at, 0, seconds);
        events.Insert(events.FindLastIndex(e => e.At <= at) + 1, (at, fire));
        return this;
    }
}
