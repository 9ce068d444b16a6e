namespace Zenmark.Game;

/// <summary>Shines a beam along its node's forward axis.</summary>
public sealed class RayEmitter : Component
{
    public float range { get; set; } = 10;
    public float intensity { get; set; } = 1;

    public override void OnEveryFrame() => RayInfo.Emit(Node.Position, Node.Forward, range, range, intensity, Node);

    public override void OnSwitchedOff() => RayInfo.Stop(Node, this);
}
