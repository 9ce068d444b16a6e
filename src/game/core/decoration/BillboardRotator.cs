namespace Zenmark.Game;

/// <summary>Keeps a node facing the camera, or another node, about the chosen axes.</summary>
public sealed class BillboardRotator : BehaviourBase
{
    // An axis that does not follow holds the offset already; adding it again each frame would spin the node.
    Vector3 appliedOffset;

    public enum TargetType
    {
        MainCamera = 0,
        Other = 1,
    }

    public TargetType targetType { get; set; }
    public Node? otherTarget { get; set; }
    public bool rotateX { get; set; }
    public bool rotateY { get; set; }
    public bool rotateZ { get; set; }

    /// <summary>Degrees added on every axis.</summary>
    public Vector3 rotationOffset { get; set; }

    Vector3? TargetPoint =>
        targetType switch
        {
            TargetType.MainCamera => Camera.Main?.Node.Position,
            TargetType.Other => otherTarget.Exists() ? otherTarget.Position : null,
            _ => Vector3.Zero,
        };

    public override void OnEveryFrame()
    {
        if (HeldByPause || TargetPoint is not { } point)
            return;
        var look = Rotations.Looking(point - Node.Position).ToEuler() + rotationOffset;
        var kept = Node.Euler + rotationOffset - appliedOffset;
        Node.Euler = new(rotateX ? look.X : kept.X, rotateY ? look.Y : kept.Y, rotateZ ? look.Z : kept.Z);
        appliedOffset = rotationOffset;
    }
}
