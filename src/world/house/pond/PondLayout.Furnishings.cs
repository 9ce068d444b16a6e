namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class PondLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Scenery("Palm", because: "it stands beyond the wall, seen over it and out of reach");
        // Once the basket is wound up, what it brings must be free to take.
        Remark(SimpleType.Pond_Well)
            .In(PortalType.Pond_Valve)
            .Hit(at: (.72, .51, -.93), size: (.63, 1.02, .63))
            .Becomes(Hidden, when: PuzzleType.Pond_ValvePond);
    }
}
