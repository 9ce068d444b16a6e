namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class GarageLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Scenery("Palm", because: "it stands beyond the wall, seen over it and out of reach");
        Remark(SimpleType.Garage_Rug).Hit(at: (-.45, .01, 1.35), size: (2.24, .04, .8));
        Remark(SimpleType.Garage_Rag, set.Rag).In(PortalType.Garage_Toolbox, PortalType.Garage_ToolBench).Grow(.01);
        Remark(SimpleType.Garage_Pencil, set.Pencil).In(PortalType.Garage_Toolbox).Grow(.012);
        Remark(SimpleType.Garage_Crate).Hit(at: (-1.1, .41, 2.25), size: (.61, .39, .43));
        Remark(SimpleType.Garage_Tins).Hit(at: (0, .3, 2.13), size: (.6, .19, .17));
        Remark(SimpleType.Garage_Drum).In(PortalType.Garage_Grill).Hit(at: (2.15, .44, 2.1), size: (.61, .88, .61));
        Remark(SimpleType.Garage_OilStain).Hit(at: (-.39, .01, -.49), size: (.59, .03, .34));
        Remark(SimpleType.Garage_Creeper).Hit(at: (.15, .08, .1), size: (1.13, .16, .84));
        // Only the side of the stack that stands clear of the dock.
        Remark(SimpleType.Garage_Tyres).Hit(at: (2.87, .3, -.3), size: (.26, .5, .63));
    }
}
