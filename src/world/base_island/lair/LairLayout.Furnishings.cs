using static Zenmark.World.LairCave;

namespace Zenmark.World;

// What furnishes the lair and answers a tap with a line: the footbridge, the trolley, the books, the lounge's seats.
public sealed partial class LairLayout
{
    void Furnishings()
    {
        Remark(SimpleType.Lair_Footbridge).Hit(at: BridgeAt + V(0, .5, 0), size: (2.6, .9, 1));
        Remark(SimpleType.Lair_Bookcase).In(Main, ventView).Hit(at: V(4.8, 1.15, 4.85), size: (.34, 2.3, 1.1));
        Remark(SimpleType.Lair_DrinksTrolley).In(Main, ventView).Hit(at: V(.7, .55, .4), size: (.75, 1.1, .65));
        Remark(SimpleType.Lair_Telephone)
            .In(DeskView, ComputerView, ventView)
            .Hit(at: OnDesk(V(.6, DeskTop + .08, -.05)), size: (.3, .18, .4));
        Remark(SimpleType.Lair_PenTray)
            .In(DeskView, ComputerView)
            .Hit(at: OnDesk(V(-.95, DeskTop + .02, -.2)), size: (.1, .05, .2));
        Remark(SimpleType.Lair_Sofa).In(Main, lounge).Hit(at: SofaAt + V(0, .44, 0), size: (2.55, .9, .95));
        Remark(SimpleType.Lair_CoffeeTable).In(lounge).Hit(at: SofaAt + V(.3, .33, -1.05), size: (1.12, .66, .56));
        Remark(SimpleType.Lair_LoungeRug).In(lounge).Hit(at: SofaAt + V(.2, .02, -.9), size: (3.1, .04, 2.2));

        Remark(SimpleType.Lair_Armchair)
            .In(lounge, PortalType.Lair_Rock)
            .Hit(at: V(3.12, .44, -4.41), size: (1.2, .9, 1.25));
        Remark(SimpleType.Lair_Plant).In(lounge).Hit(at: V(2.54, .77, -5.42), size: (1.5, 1.56, 1.4));
        Remark(SimpleType.Lair_FloorLamp).In(Main, lounge).Hit(at: SofaAt + V(1.55, .8, .1), size: (.52, 1.62, .54));
        Remark(SimpleType.Lair_DeskRug).In(ventView, Main).Hit(at: DeskAt + V(.3, .02, 0), size: (3.3, .04, 2.4));
        Remark(SimpleType.Lair_FilingCabinet)
            .In(ComputerView, ventView)
            .Hit(at: DeskAt + V(.9, .8, 1.6), size: (.64, 1.6, .52));
        Remark(SimpleType.Lair_SwivelChair, cave.Chair).In(DeskView, ComputerView);
        Scenery(
            SimpleType.Lair_Stairs.ToString(),
            because: "folded into the rock until the button is pressed, and then the loft's view takes every tap on them"
        );
    }
}
