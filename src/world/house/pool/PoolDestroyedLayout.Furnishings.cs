namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class PoolDestroyedLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Remark(SimpleType.PoolDestroyed_SideTable).Hit(at: (-2.43, .34, -2.8), size: (.7, .57, .7));
    }
}
