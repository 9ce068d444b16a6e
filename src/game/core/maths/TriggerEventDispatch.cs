namespace Zenmark.Game;

/// <summary>What entered or left a zone, and the zone.</summary>
public sealed record CollisionInfo(HitShape colliderTarget, HitShape? triggerCollider);

/// <summary>Tells another component, by method name, when one particular shape enters or leaves this node's zone.</summary>
public sealed class TriggerEventDispatch : BehaviourBase
{
    public required HitShape targetCollider { get; set; }
    public required Component callbackTarget { get; set; }
    public string callbackEnterMethod { get; set; } = "";
    public string callbackExitMethod { get; set; } = "";

    public override void OnZoneEnter(HitShape other) => Relay(other, callbackEnterMethod);

    public override void OnZoneExit(HitShape other) => Relay(other, callbackExitMethod);

    void Relay(HitShape other, string method)
    {
        if (callbackTarget.Exists() && other == targetCollider && method != "")
            callbackTarget.Node.Send(method, new CollisionInfo(other, Node.Get<HitShape>()));
    }
}
