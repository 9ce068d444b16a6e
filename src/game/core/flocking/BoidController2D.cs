/*
 * Spawns a flock and gives its members what they steer by: the flock's average place and velocity,
 * worked out anew in OnEveryFrame, and a target that tweens round the circuit for ever.
 * BoidFlocking2D reads these through its controller and moves itself. Places are local to this
 * node, the members' parent.
 */
namespace Zenmark.Game;

/// <summary>A flat flock that chases an unseen target round a circuit. Its node's <see cref="FlatArea"/> is where it starts.</summary>
public sealed class BoidController2D : BehaviourBase
{
    /// <summary>
    /// Index of the circuit node that the target is heading for. It is advanced before a leg
    /// begins, so the first leg runs from node 0 to node 1.
    /// </summary>
    int currentNode;

    public required Node memberTemplate { get; set; }

    /// <summary>The circuit, as children of this node.</summary>
    public required Node[] followNodes { get; set; }

    public int flockSize { get; set; } = 4;
    public float minVelocity { get; set; } = 0.3f;
    public float maxVelocity { get; set; } = 0.5f;

    /// <summary>How fast a member turns to its heading, per second.</summary>
    public float rotationLerp { get; set; } = 2;
    public float randomness { get; set; } = 2;
    public Vector2 randomMod { get; set; } = Vector2.One;
    public float followStrength { get; set; } = 8;

    /// <summary>Seconds for one round.</summary>
    public float followCircuitTime { get; set; } = 12;

    public Vector2 flockCenter { get; private set; }
    public Vector2 flockVelocity { get; private set; }
    public Node followTarget { get; private set; } = null!;
    public BoidFlocking2D[] boids { get; private set; } = [];

    public override void OnFirstFrame()
    {
        var area =
            Node.Get<FlatArea>()
            ?? throw new InvalidOperationException($"{this} needs a {nameof(FlatArea)} to start in.");
        followTarget = Node.Child("Follow Target");
        // Needs at least one circuit node; an empty array throws here.
        followTarget.LocalPosition = followNodes[0].LocalPosition;
        BeginNextLeg();
        // The target is in place before members exist, since they steer by it. Until this line the
        // array is empty, and the averages stay zero without a division.
        boids = [.. Enumerable.Range(0, flockSize).Select(_ => Spawn(area.Size))];
    }

    public override void OnEveryFrame()
    {
        if (paused)
            return;
        flockCenter = flockVelocity = Vector2.Zero;
        foreach (var boid in boids)
        {
            flockCenter += boid.Node.LocalPosition.XY() / boids.Length;
            flockVelocity += boid.r2D.Velocity / boids.Length;
        }
    }

    /// <summary>
    /// Legs take equal time whatever their length: 12 seconds over 4 nodes is 3 seconds a leg, so
    /// the target hurries on long ones. The remainder wraps the index from the last node to 0.
    /// </summary>
    void BeginNextLeg()
    {
        currentNode = (currentNode + 1) % followNodes.Length;
        Tween.MoveTo(
            followNodes[currentNode].LocalPosition,
            followTarget,
            followCircuitTime / followNodes.Length,
            onComplete: _ => BeginNextLeg()
        );
    }

    BoidFlocking2D Spawn(Vector2 area)
    {
        var member = memberTemplate.Clone(Node);
        member.LocalPosition = new(new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f) * area, 0);
        member.LocalEuler = Vector3.Zero;
        // The clone is switched on here, so the template itself can stay off.
        member.On = true;
        var boid = member.Get<BoidFlocking2D>() ?? member.Add<BoidFlocking2D>();
        boid.controller = this;
        return boid;
    }
}
