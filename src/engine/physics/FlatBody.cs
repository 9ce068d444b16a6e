namespace Zenmark.Engine;

/// <summary>Carries its node across its parent's x-y plane. It has no weight and meets nothing.</summary>
public sealed class FlatBody : Component
{
    public Vector2 Velocity { get; set; }

    public override void OnPhysicsStep() => Node.LocalPosition += new Vector3(Velocity * Physics.StepSeconds, 0);
}

/// <summary>A rectangle about its node, in the node's x-y plane.</summary>
public sealed class FlatArea : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
}
