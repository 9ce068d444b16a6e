namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class ObservatoryLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Remark(SimpleType.Observatory_Rug).Hit(at: (-.35, .01, .2), size: (2.3, .04, 2.3));
        Scenery("Table", because: "the chart table is the ground of its own close-up, whose things each answer");
        Remark(SimpleType.Observatory_Almanacs)
            .In(PortalType.Observatory_ChartTable)
            .Hit(at: (-2.62, .92, .08), size: (.33, .12, .32));
    }
}
