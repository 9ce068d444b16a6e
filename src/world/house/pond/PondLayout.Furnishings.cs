namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class PondLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Scenery("Palm", because: "it stands beyond the wall, seen over it and out of reach");
        // The lantern by the stone doorway, on the side of it that stands clear of the dock.
        Remark(SimpleType.Pond_StoneLantern)
            .In(PortalType.Pond_Doorway)
            .Hit(at: (3.4, .66, .3), size: (.41, 1.32, .72));
        // Once the basket is wound up, what it brings must be free to take.
        Remark(SimpleType.Pond_Well)
            .In(PortalType.Pond_Valve)
            .Hit(at: (.72, .51, -.93), size: (.63, 1.02, .63))
            .Becomes(Hidden, when: PuzzleType.Pond_ValvePond);

        // The keypad's conduit, and the camera's warning plate and junction box, beside the stone doorway.
        Remark(SimpleType.Pond_Conduit).In(PortalType.Pond_Doorway).Hit(at: (3.15, .52, 1.9), size: (.12, 1.05, .1));
        Remark(SimpleType.Pond_WarningPlate)
            .In(PortalType.Pond_Doorway)
            .Hit(at: (1.63, 2.97, 1.97), size: (.26, .2, .06));
        Remark(SimpleType.Pond_JunctionBox)
            .In(PortalType.Pond_Doorway)
            .Hit(at: (2.47, 2.58, 1.94), size: (.26, .2, .1));
    }
}
