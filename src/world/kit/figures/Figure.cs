namespace Zenmark.World;

/// <summary>
/// A jointed character with a repertoire of acts. It stands on its node and, unlike a prop, faces +z, the way that a node
/// travels and looks. It plays an act by itself, or performs several within a clip of the scene's.
/// </summary>
public abstract class Figure<TAct>
    where TAct : struct, Enum
{
    const float BlendSeconds = .22f;

    /// <summary>Every act that repeats does so a whole number of times in this span.</summary>
    const float CycleSeconds = 12;

    readonly Builder b;
    readonly List<Joint> joints = [];
    readonly Animator animator;
    readonly float unitsPerMetre;
    float weight;

    protected Figure(Builder b, string name)
    {
        this.b = b;
        unitsPerMetre = b.ToUnits(1);
        Node = b.Mark(name: name);
        animator = Node.Child("Acts").Add<Animator>();
        foreach (var act in Enum.GetValues<TAct>())
            animator.Add($"{act}", CycleSeconds, loops: true).Drive(time => Pose(act, time));
    }

    /// <summary>Move, turn and switch this. It is free for an animator of the scene's own.</summary>
    public Node Node { get; }

    /// <summary>Keeps up an act until told otherwise.</summary>
    public void Play(TAct act)
    {
        animator.FirstState = $"{act}";
        animator.Play($"{act}");
    }

    /// <summary>Holds still at one moment of an act.</summary>
    public void Hold(TAct act, float seconds = 0)
    {
        Rest();
        Pose(act, seconds);
    }

    /// <summary>Adds acts to a clip, each from its cue until the next, blending between them.</summary>
    public Clip Perform(Clip clip, params (float At, TAct Act)[] cues) =>
        clip.Drive(time =>
        {
            Rest();
            int now = 0;
            while (now + 1 < cues.Length && cues[now + 1].At <= time)
                now++;
            float share = now == 0 ? 1 : Maths.Smooth((time - cues[now].At) / BlendSeconds);
            if (share < 1)
                Mix(cues[now - 1].Act, time - cues[now - 1].At, 1 - share);
            Mix(cues[now].Act, Math.Max(0, time - cues[now].At), share);
            Commit();
        });

    /// <summary>Bends the joints, from their rest, for a moment of an act.</summary>
    protected abstract void Act(TAct act, double seconds);

    /// <summary>Opens the figure's own node for modelling.</summary>
    protected Builder.Scope Rig() => b.Within(Node);

    protected Builder.Scope Jointed(out Joint joint, double x, double y, double z)
    {
        var scope = b.Part("Joint", x, y, z);
        joints.Add(joint = new(b.Node));
        return scope;
    }

    protected void Bend(Joint joint, double pitch, double yaw = 0, double roll = 0) =>
        joint.Angles += V(pitch, yaw, roll) * weight;

    protected void Shift(Joint joint, double x, double y, double z) =>
        joint.Offset += V(x, y, z) * unitsPerMetre * weight;

    protected void Stretch(Joint joint, double x, double y, double z) =>
        joint.Growth += (V(x, y, z) - Vector3.One) * weight;

    /// <summary>Swings between -1 and 1 once in a period, starting a share of a turn late.</summary>
    protected static double Wave(double seconds, double period, double lag = 0) => Sin(360 * (seconds / period - lag));

    /// <summary>Rises from 0 to 1 and falls back between two moments.</summary>
    protected static double Pulse(double seconds, double from, double to) =>
        seconds > from && seconds < to ? Math.Pow(Sin(180 * (seconds - from) / (to - from)), 2) : 0;

    /// <summary>How open the eyes are, with a blink every four seconds.</summary>
    protected static double Blinking(double seconds) => 1 - .9 * Pulse(seconds % 4, 2.6, 2.85);

    void Pose(TAct act, float seconds)
    {
        Mix(act, seconds, 1);
        Commit();
    }

    void Rest()
    {
        animator.FirstState = Animator.DefaultState;
        animator.Play(Animator.DefaultState);
    }

    void Mix(TAct act, double seconds, float share)
    {
        weight = share;
        Act(act, seconds);
    }

    void Commit()
    {
        foreach (var joint in joints)
        {
            (joint.Node.LocalPosition, joint.Node.LocalEuler, joint.Node.LocalScale) = (
                joint.Home + joint.Offset,
                joint.Angles,
                Vector3.One + joint.Growth
            );
            joint.Offset = joint.Angles = joint.Growth = default;
        }
    }

    /// <summary>A node of the rig, and the departure from its rest that is being summed for the next pose.</summary>
    protected sealed class Joint(Node node)
    {
        public readonly Node Node = node;
        public readonly Vector3 Home = node.LocalPosition;
        public Vector3 Offset,
            Angles,
            Growth;
    }
}
