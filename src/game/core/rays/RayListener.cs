namespace Zenmark.Game;

/// <summary>Sends "OnRayEnter" and "OnRayExit" to its node when a beam starts and stops touching it.</summary>
public sealed class RayListener : Component
{
    RayInfo lastRay;
    bool received;
    bool receivedBefore;

    /// <summary>A component on another node, which is told as well.</summary>
    public Component? receiver { get; set; }

    public void OnRay(RayInfo ray)
    {
        (lastRay, received) = (ray, true);
        PassOn(nameof(OnRay));
    }

    public override void OnAfterFrame()
    {
        if (received != receivedBefore)
        {
            string message = received ? "OnRayEnter" : "OnRayExit";
            Node.Send(message, lastRay, required: false);
            PassOn(message);
        }
        (receivedBefore, received) = (received, false);
    }

    void PassOn(string message)
    {
        // This node has heard already, and telling it "OnRay" again would never end.
        if (receiver.Exists() && receiver.Node != Node)
            receiver.Node.Send(message, lastRay, required: false);
    }
}
