/*
 * Registers tap areas for the room's scenery, mostly as boxes in room coordinates, each a centre
 * and a size, so moved furniture needs its box moved too.
 */
namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class ReadingRoomLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Scenery("ReadingRoom_Lever", because: "the piano's lid covers it until it rises, and then leads to it");
        Remark(SimpleType.ReadingRoom_Plants)
            .In(Main, PortalType.ReadingRoom_Piano)
            .Hit(((-2.94, 1.09, 2.47), (1.5, 2.19, 1.47)), ((.32, .45, -.4), (.27, .2, .23)));
        // The lever also frees the observatory door, which is this same bookcase, so the remark
        // gives way to it.
        Remark(SimpleType.ReadingRoom_Bookcase)
            .Hit(((0, 1.18, 2.84), (1.2, 2.35, .32)), ((1.52, 1.18, 2.84), (1.82, 2.35, .32)))
            .Becomes(Hidden, when: SimpleType.ReadingRoom_Lever);
        Remark(SimpleType.ReadingRoom_Shelves)
            .In(Main, PortalType.ReadingRoom_Piano)
            .Hit(at: (-1.52, 1.18, 2.84), size: (1.82, 2.35, .32));
        Remark(SimpleType.ReadingRoom_Rug).Hit(at: (.05, .01, -.05), size: (2.8, .04, 2.8));
        // Two boxes, so that the top and what stands on it both answer.
        Remark(SimpleType.ReadingRoom_SideTable)
            .Hit(((-.14, .41, -.39), (.27, .11, .2)), ((.12, .44, -.59), (.1, .18, .1)));
    }
}
