namespace Zenmark.Game;

public sealed class PortalBriefcasePegBoard() : PortalOfOneLook(inTech: false);

public sealed class PortalBriefcasePowerBoard() : PortalOfOneLook(inTech: true);

/// <summary>The floor panel's view. An item dropped on it goes to the panel's lock or, once that is open, to the turbine.</summary>
public sealed class PortalBriefcaseFloorPanel() : PortalOfOneLook(inTech: true)
{
    public required Simple simpleFloorPanelLock;
    public required Puzzle puzzleTurbine;

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        inventoryForwarding =
            simpleFloorPanelLock.state == Simple.State.Locked ? simpleFloorPanelLock
            : puzzleTurbine.state == Puzzle.State.Locked ? puzzleTurbine
            : null;
    }
}
