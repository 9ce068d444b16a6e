namespace Zenmark.Game;

/// <summary>The view of the telescope. Once that has risen, items dropped on the view are meant for its lens ring.</summary>
public sealed class PortalObservatoryTelescopeCloseup : Portal
{
    public required SceneObject inventoryForwardingTelescopeMiddle;

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        if (UserPrefs.GetSimpleState(SimpleType.Observatory_TelescopeStand) == Simple.State.Activated)
            inventoryForwarding = inventoryForwardingTelescopeMiddle;
    }
}
