namespace Zenmark.Game;

/// <summary>The alarm's close-up, which passes items on to what lies under the lid once that is open.</summary>
public sealed class PortalLoungeAlarm : Portal
{
    public required SceneObject inventoryForwardingAlarm;

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        if (UserPrefs.GetSimpleState(SimpleType.Loungeroom_AlarmLid) == Simple.State.Activated)
            inventoryForwarding = inventoryForwardingAlarm;
    }
}
