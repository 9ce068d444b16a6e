namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class PoolDestroyedLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Remark(SimpleType.PoolDestroyed_Palms)
            .Hit(
                ((-6.55, 2.26, 3.02), (4.24, 5.93, 4.66)),
                ((-4.11, 1.69, 2.75), (2.44, 2.87, 2.32)),
                ((6.05, 1.92, 2.99), (3.9, 5.25, 4.78))
            );
        Remark(SimpleType.PoolDestroyed_SideTable).Hit(at: (-2.43, .34, -2.8), size: (.7, .57, .7));
    }
}
