/*
 * Gives the lounge's furniture its spoken remarks and declares which models are scenery and why.
 * Furnishings ties each remark to the views in which it can be tapped, mostly through boxes typed
 * in room coordinates and not taken from the models. TableParts covers the coffee table's pieces
 * that later turn into something usable, and withdraws each remark as that happens. Both lean on
 * what Build has made: the set, and the alarm's red light.
 */
namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class LoungeroomLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Scenery("Palm", because: "it stands beyond the wall, seen over it and out of reach");
        Scenery("Loungeroom_DoorBeams", because: "the beams cross the pool doors, which answer for them");
        // The red light itself takes no input, so this remark borrows its model to answer taps.
        // Find needs the light to exist, so Alarm must have run before.
        Remark(SimpleType.Loungeroom_AlarmLamp, Find<Simple>(SimpleType.Loungeroom_AlarmRedLight).asset)
            .In(PortalType.Loungeroom_Alarm)
            .Grow(.02);
        Scenery("Painting", because: "once slid up, it is only the frame round the safe", near: (0, 1.9, 2.3));
        TableParts();
        // Its box stops short of the side table, so that the telephone on it can be tapped over the arm.
        Remark(SimpleType.Loungeroom_Sofa)
            .In(Main, PortalType.Loungeroom_TableButtons)
            .Hit(at: (1.91, .05, -.72), size: (.95, .8, 2.32));
        Remark(SimpleType.Loungeroom_Armchair)
            .In(Main, PortalType.Loungeroom_TableButtons)
            .Hit(at: (-1.24, .1, .3), size: (.95, .89, 1.78));
        Remark(SimpleType.Loungeroom_Telephone)
            .In(Main, PortalType.Loungeroom_CoffeeTable)
            .Hit(at: (1.79, .27, .96), size: (.42, .24, .36));
        // This box tops out at y .185 and the telephone's begins at .15, so the two overlap only
        // slightly and the telephone stands well clear above.
        Remark(SimpleType.Loungeroom_SofaTable)
            .In(PortalType.Loungeroom_CoffeeTable)
            .Hit(at: (1.8, -.08, .95), size: (.58, .53, .58));
        Remark(SimpleType.Loungeroom_RatingTag, null)
            .In(PortalType.Loungeroom_Hearth)
            .Hit(at: (-.27, .85, 2.91), size: (.1, .12, .03));
        // The box spans y -.34 to .02. The seats, the side table and the rug all reach down to
        // about -.35, while the shelves and the cabinet start near 0, so the floor round the
        // coffee table lies lower than the floor by the wall.
        Remark(SimpleType.Loungeroom_Pouffe).Hit(at: (.85, -.16, -1.5), size: (.54, .36, .54));
        Remark(SimpleType.Loungeroom_Shelves)
            .In(Main, PortalType.Loungeroom_Fireplace)
            .Hit(at: (-1.88, 1.7, 2.83), size: (1.04, 3.4, .31));
        // The cabinet's box ends at y .665, and those of the tape deck and the drinks tray start
        // at .67. Raising it would make it swallow taps meant for them.
        Remark(SimpleType.Loungeroom_Cabinet)
            .In(Main, PortalType.Loungeroom_Fireplace, PortalType.Loungeroom_PoolDoor)
            .Hit(at: (2.02, .33, 2.69), size: (.96, .67, .44));
        Remark(SimpleType.Loungeroom_TapeDeck)
            .In(Main, PortalType.Loungeroom_Fireplace)
            .Hit(at: (1.84, .8, 2.69), size: (.34, .26, .14));
        Remark(SimpleType.Loungeroom_DrinksTray)
            .In(Main, PortalType.Loungeroom_Fireplace, PortalType.Loungeroom_PoolDoor)
            .Hit(at: (2.27, .77, 2.67), size: (.27, .2, .27));
        // The rug answers in the table's five views, where it fills the edges of the picture.
        Remark(SimpleType.Loungeroom_Rug)
            .In(
                PortalType.Loungeroom_CoffeeTable,
                PortalType.Loungeroom_TableButtons,
                PortalType.Loungeroom_TableKeyHole,
                PortalType.Loungeroom_TableTop,
                PortalType.Loungeroom_TableDrawer
            )
            .Hit(at: (.2, -.33, -.35), size: (2.7, .04, 2.7));
        // These figures and the glass's below follow from CoffeeTable.Carcass, which sets the pile
        // and the glass at the same x and .4 apart in z. Move either there and its box here must
        // move too.
        Remark(SimpleType.Loungeroom_TableBooks)
            .In(
                PortalType.Loungeroom_CoffeeTable,
                PortalType.Loungeroom_TableButtons,
                PortalType.Loungeroom_TableKeyHole,
                PortalType.Loungeroom_TableTop
            )
            .Hit(at: (-.32, .16, -.26), size: (.24, .08, .19));
        // The drawer's view is left out here and for the books, though the rug has it.
        Remark(SimpleType.Loungeroom_TableGlass)
            .In(
                PortalType.Loungeroom_CoffeeTable,
                PortalType.Loungeroom_TableButtons,
                PortalType.Loungeroom_TableKeyHole,
                PortalType.Loungeroom_TableTop
            )
            .Hit(at: (-.32, .23, .14), size: (.12, .2, .12));
        Remark(SimpleType.Loungeroom_Vases)
            .In(PortalType.Loungeroom_Fireplace)
            .Hit(at: (-.95, 1.41, 2.27), size: (.25, .34, .15));
        Remark(SimpleType.Loungeroom_Candle)
            .In(PortalType.Loungeroom_Fireplace)
            .Hit(at: (.85, 1.4, 2.28), size: (.08, .33, .08));
        Remark(SimpleType.Loungeroom_FireIrons)
            .In(Main, PortalType.Loungeroom_Fireplace)
            .Hit(at: (-1.02, .55, 2.2), size: (.22, .7, .18));
        Remark(SimpleType.Loungeroom_LampTable).Hit(at: (-3.25, .75, 2.72), size: (1.3, 1.5, .5));
        Remark(SimpleType.Loungeroom_TerracePlant)
            .In(Main, PortalType.Loungeroom_PoolDoor)
            .Hit(at: (3.15, .75, 2.6), size: (.9, 1.5, .9));
    }

    /// <summary>The coffee table's star, board and drawer say that the table decides, until each comes to life.</summary>
    void TableParts()
    {
        // Each of the three remarks hides on the same event that opens the matching close-up in
        // Table, on the same node or the same box. Without that, remark and close-up would compete
        // for one tap.
        var table = set.Table;
        var top = LoungeroomSet.TableAt + V(0, CoffeeTable.Top, 0);
        Remark(SimpleType.Loungeroom_TableStar, table.Shutter)
            .In(PortalType.Loungeroom_CoffeeTable)
            .Becomes(Hidden, when: PuzzleType.Loungeroom_CoffeeTableButtons)
            .Grow(.02);
        // The box equals the one of the table top's close-up, so the whole top answers first with
        // a remark and then with the view.
        Remark(SimpleType.Loungeroom_TableBoard)
            .In(PortalType.Loungeroom_CoffeeTable)
            .Becomes(Hidden, when: SimpleType.Loungeroom_CoffeeTableKeyHole)
            .Hit(at: top, size: (1.2, .03, .9));
        Remark(SimpleType.Loungeroom_TableDrawer, table.Drawer)
            .In(PortalType.Loungeroom_CoffeeTable)
            .Becomes(Hidden, when: PuzzleType.Loungeroom_CoffeeTable);
    }
}
