namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class DoorwayLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Remark(SimpleType.Doorway_Bush)
            .In(PortalType.Doorway_PotPlant)
            .Hit(at: (-3.31, -.16, -1.88), size: (1.05, .72, 1.01));
        Scenery("Doorway_DoorLeft", because: "the doors answer from the main view and their own, a step away");
    }
}
