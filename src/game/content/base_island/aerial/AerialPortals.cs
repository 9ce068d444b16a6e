namespace Zenmark.Game;

// The hilltop's close-ups. Each says which trees it can see, so that only those bend in the wind while it is the view.

/// <summary>A close-up of the hilltop, with the trees that can be seen from it.</summary>
public class PortalAerialBase : Portal
{
    public Node[] visibleTrees = [];
}

/// <summary>The terminal in its hood, outside the fence.</summary>
public sealed class PortalAerialOutpost : PortalAerialBase;

/// <summary>The terminal's screen, its slot and its eject button.</summary>
public sealed class PortalAerialOutpostScreen : PortalAerialBase;

/// <summary>The supply box beside the terminal.</summary>
public sealed class PortalAerialSupplyBox : PortalAerialBase;

/// <summary>Where the jetpack comes down on the hilltop in chapter 5, pinning a scrap of blueprint under it.</summary>
public sealed class PortalAerialJetpackTwo : PortalAerialBase;

/// <summary>The crashed pack's start button, close enough to press.</summary>
public sealed class PortalAerialJetpackTwoButton : PortalAerialBase;
