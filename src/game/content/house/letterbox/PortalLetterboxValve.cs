namespace Zenmark.Game;

/// <summary>The valve pit's close-up. From the letterbox it is a step sideways, not a step deeper.</summary>
public sealed class PortalLetterboxValve : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        base.doPortalActionCloseUp(
            removeCurrentCloseup || CurrentScene.GetCurrentCloseUpPortalType() == PortalType.Letterbox_Letterbox,
            animate,
            userActivated
        );
}
