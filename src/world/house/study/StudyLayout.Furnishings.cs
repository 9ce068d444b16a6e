namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class StudyLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Remark(SimpleType.Study_DeskLamp).Hit(at: (.97, .98, 1.36), size: (.36, .45, .35));
        Remark(SimpleType.Study_Teacup, set.Teacup).In(PortalType.Study_Desk).Grow(.04);
        // Knocked down by the cat in the second chapter, they still answer where they lie.
        Remark(SimpleType.Study_Novels).In(PortalType.Study_Shelf).Hit(set.Shelves.LooseBooks);
        Remark(SimpleType.Study_Wastebasket).Hit(at: (1.42, .18, 1.1), size: (.34, .36, .34));
        Remark(SimpleType.Study_Plant).In(Main, PortalType.Study_Desk).Hit(at: (-.7, .75, 2.65), size: (.83, 1.5, .86));
        Remark(SimpleType.Study_Globe).Hit(at: (-2.62, .85, 1.85), size: (.45, .6, .45));
        Remark(SimpleType.Study_Painting).Hit(at: (1.5, 2.3, 2.98), size: (.6, .44, .04));
        Remark(SimpleType.Study_ShelfBooks)
            .In(PortalType.Study_Shelf, PortalType.Study_Desk)
            .Hit(
                ((-1.58, .22, 2.82), (.71, .28, .19)),
                ((-2.37, 1.07, 2.82), (.78, .28, .19)),
                ((-1.73, 1.07, 2.82), (.41, .28, .19)),
                ((-2.21, 1.95, 2.82), (.45, .26, .19)),
                ((-1.72, 1.96, 2.82), (.42, .28, .18)),
                ((-2.6, 1.5, 2.81), (.34, .27, .18)),
                ((-2.62, 1.88, 2.82), (.28, .12, .2))
            );
        Remark(SimpleType.Study_ShelfOrnaments)
            .In(PortalType.Study_Shelf)
            .Hit(((-1.24, 1.51, 2.82), (.17, .3, .08)), ((-1.29, 1.08, 2.82), (.17, .3, .08)));
    }
}
