namespace Zenmark.Game;

/// <summary>
/// A way in whose close-up is never stayed in: a tap on it takes the player on to another view, or back out, so that the
/// camera never comes to rest on its own picture.
/// </summary>
public abstract class PortalHandingOn : Portal
{
    public sealed override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        HandOn(removeCurrentCloseup, animate, userActivated);

    /// <summary>Takes the player on, as a tap on the way in would take them into its close-up.</summary>
    protected abstract void HandOn(bool removeCurrentCloseup, bool animate, bool userActivated);
}
