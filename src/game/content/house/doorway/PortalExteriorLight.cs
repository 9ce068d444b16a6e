namespace Zenmark.Game;

/// <summary>The porch lamp's close-up. Once the lamp is smashed, items dropped on it go to the empty fitting.</summary>
public sealed class PortalExteriorLight : Portal
{
    public required SceneObject inventoryForwardingReplacedLight;

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        if (UserPrefs.GetSimpleState(SimpleType.Doorway_FlickerLight) == Simple.State.Activated)
            inventoryForwarding = inventoryForwardingReplacedLight;
    }
}
