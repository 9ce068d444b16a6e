namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class UpstairsLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Remark(SimpleType.Upstairs_Plants)
            .In(Main, PortalType.Upstairs_LockedDoors)
            .Hit(
                ((-1.58, .83, -.49), (1.45, 1.67, 1.57)),
                ((1.55, .88, -.42), (.43, .71, .43)),
                ((-1.87, .52, 3.14), (1.37, 1.05, 1.51))
            );
        Remark(SimpleType.Upstairs_Cactus)
            .In(PortalType.Upstairs_Orvel, PortalType.Upstairs_Drawers)
            .Hit(at: (.1, .84, 6.1), size: (.29, .19, .26));
        Remark(SimpleType.Upstairs_Rug).Hit(at: (0, .01, 4.4), size: (2.5, .04, 2.5));
        Remark(SimpleType.Upstairs_SideTable)
            .In(PortalType.Upstairs_LockedDoors)
            .Hit(at: (1.55, .26, -.42), size: (.58, .53, .58));
        Remark(SimpleType.Upstairs_Painting)
            .In(PortalType.Upstairs_LockedDoors)
            .Hit(at: (1.6, 1.85, -.07), size: (.84, .58, .05));
        Remark(SimpleType.Upstairs_Books)
            .In(PortalType.Upstairs_Orvel, PortalType.Upstairs_Drawers)
            .Hit(at: (.83, .8, 6.1), size: (.28, .12, .22));
        // The board over the portrait, its five tiles and its dish, which the console downstairs copies.
        Remark(SimpleType.Upstairs_Frieze, set.Frieze)
            .In(PortalType.Upstairs_Frieze)
            .Becomes(Activated, when: PuzzleType.Foyer_SpyCubes);
        Remark(SimpleType.Upstairs_Vase)
            .In(Main, PortalType.Upstairs_Drawers)
            .Hit(at: (1.22, .28, 5.95), size: (.22, .55, .22));
    }
}
