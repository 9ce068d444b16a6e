namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class FoyerLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Remark(SimpleType.Foyer_WallFish).Hit(at: (-4.33, 3.4, 1.21), size: (2.03, 1.1, 2.89));
        // Its doors and their knobs show below the cubbies too.
        Remark(SimpleType.Foyer_CabinetDoors)
            .In(PortalType.Foyer_Console, PortalType.Foyer_SpyCubes)
            .Hit(at: (-3.99, .51, .23), size: (1.12, .43, 1.59));
        Remark(SimpleType.Foyer_Cactus)
            .In(PortalType.Foyer_Console)
            .Hit(at: (-4.76, 1.41, -.09), size: (.27, .21, .28));
        Remark(SimpleType.Foyer_Pegboard, set.Pegboard).In(PortalType.Foyer_Cloakroom);
        Remark(SimpleType.Foyer_Painting).Hit(at: (-1.6, 4.35, 3.54), size: (1.5, 1, .05));
        // At the foot of the stairs, whose box takes what of it stands before them.
        Remark(SimpleType.Foyer_Plant).Hit(at: (3.72, 1.13, 2.93), size: (1.37, 2.28, 1.51));
        Remark(SimpleType.Foyer_Rug).Hit(at: (-1.75, .01, .1), size: (2.3, .04, 2.3));
        Remark(SimpleType.Foyer_Telephone)
            .In(
                Main,
                PortalType.Foyer_Vase,
                PortalType.Foyer_Console,
                PortalType.Foyer_SpyCubes,
                PortalType.Foyer_TransportTubeInside
            )
            .Hit(at: (-3.97, 1.39, 1), size: (.36, .17, .38));
        Remark(SimpleType.Foyer_Suitcase, set.Suitcase).In(PortalType.Foyer_Cloakroom);
        Remark(SimpleType.Foyer_Hats, set.Hats).In(PortalType.Foyer_Cloakroom);
        Remark(SimpleType.Foyer_Coats, set.Coats).In(PortalType.Foyer_Cloakroom);
        // The open cloakroom's view sees the whole shelf beside it.
        Remark(SimpleType.Foyer_Dish, set.Dish)
            .In(PortalType.Foyer_Vase, PortalType.Foyer_Console, PortalType.Foyer_Cloakroom)
            .Grow(.02);
        Remark(SimpleType.Foyer_Shelf, set.Shelf).In(PortalType.Foyer_Vase, PortalType.Foyer_Cloakroom);
        Remark(SimpleType.Foyer_Gloves, set.Gloves).In(PortalType.Foyer_Vase, PortalType.Foyer_Cloakroom).Grow(.02);
        // It stands outside the tank's glass, so it answers in the tank's view too, before the pump has opened it and after.
        Remark(SimpleType.Foyer_Filter, set.Tank.FilterDoor)
            .In(Main, PortalType.Foyer_FishTank, PortalType.Foyer_FilterBox)
            .Becomes(Activated, when: PuzzleType.Foyer_FishTank)
            .Grow(.02);
        // On the filter's door, so its box rides along as the door swings open.
        Remark(SimpleType.Foyer_FilterNote, set.Tank.FilterNote).In(PortalType.Foyer_FilterBox).Grow(.02);
    }
}
