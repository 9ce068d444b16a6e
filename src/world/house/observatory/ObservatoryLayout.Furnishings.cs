/*
 * Gives the observatory's plants, rug and almanacs their remarks, and marks the rainbow and the
 * table as scenery with the reason they need no answer. The tap areas are plain boxes in room
 * space, copied by hand from where ObservatorySet places the things, so the two must be changed
 * together.
 */
namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class ObservatoryLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Scenery("Observatory_Rainbow", because: "it is light thrown by the prism, which answers above it");
        // Each pair is a box's centre and size. The first is centred at (-2.26, 2.32) on the floor
        // plan, where the set's bearing -44 at radius 3.25 puts a tall plant; half its height of
        // 2.35 is 1.175, so it stands on the floor.
        Remark(SimpleType.Observatory_Plants)
            .In(
                Main,
                PortalType.Observatory_HangingPlants,
                PortalType.Observatory_TelescopeCloseup,
                PortalType.Observatory_ChartTable
            )
            .Hit(
                ((-2.26, 1.17, 2.32), (1.51, 2.35, 1.58)),
                ((-2.88, .97, 1.32), (1.56, 1.95, 1.38)),
                ((-3.26, 1.23, .36), (1.58, 2.46, 1.58)),
                ((3.15, .87, 1.73), (1.51, 1.75, 1.43)),
                ((-3.7, 1.13, 1.21), (.26, .2, .26)),
                ((-3.23, 1.13, 2.16), (.31, .2, .26)),
                ((-2.97, 1.14, 2.5), (.28, .22, .26)),
                ((-2.33, 1.14, 3.1), (.23, .21, .26)),
                ((1.57, 1.14, 3.56), (.29, .21, .26)),
                ((2.1, 1.14, 3.28), (.28, .22, .25)),
                ((3.05, 1.14, 2.38), (.26, .21, .26))
            );
        Remark(SimpleType.Observatory_Rug).Hit(at: (-.35, .01, .2), size: (2.3, .04, 2.3));
        Scenery("Table", because: "the chart table is the ground of its own close-up, whose things each answer");
        // The pile is at (-.56, .2) in the table's group; turned by -36 degrees and moved by
        // (-2.05, .25) it lands at (-2.62, .08).
        Remark(SimpleType.Observatory_Almanacs)
            .In(PortalType.Observatory_ChartTable)
            .Hit(at: (-2.62, .92, .08), size: (.33, .12, .32));
    }
}
