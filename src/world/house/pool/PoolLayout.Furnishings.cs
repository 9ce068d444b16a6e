namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class PoolLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Remark(SimpleType.Pool_Palms)
            .Hit(
                ((-6.55, 2.26, 3.02), (4.24, 5.93, 4.66)),
                ((-4.11, 1.69, 2.75), (2.44, 2.87, 2.32)),
                ((6.05, 1.92, 2.99), (3.9, 5.25, 4.78))
            );
        Remark(SimpleType.Pool_Slippers)
            .In(PortalType.Pool_Lounger)
            .Hit(((-2.97, .05, -1.91), (.13, .08, .24)), ((-2.83, .05, -1.82), (.21, .08, .19)))
            .Grow(.03);
        Remark(SimpleType.Pool_SideTable)
            .In(PortalType.Pool_Lounger)
            .Hit(((-3.27, .26, -1.04), (.8, .53, .8)), ((-3.21, .68, -.91), (.1, .32, .1)))
            .Becomes(Activated, when: CollectableType.Pool_Glass);
        Remark(SimpleType.Pool_Lantern).Hit(at: (3.61, 1.17, 3.3), size: (.84, 2.33, .49));
        Remark(SimpleType.Pool_Footprints).Hit(at: (-1.22, .02, -2.83), size: (2.08, .06, 3.1));
        Remark(SimpleType.Pool_Loudspeakers, null).Hit(at: (2.88, 2.45, -1.95), size: (.95, .6, .95));
        // The lounger's view sees only the foot of its pole, which answers there too.
        Remark(SimpleType.Pool_Parasol)
            .In(Main, PortalType.Pool_Lounger)
            .Hit(((-4.74, 1.9, -.83), (2.14, 1.16, 2.14)), ((-4.74, .66, -.83), (.5, 1.32, .5)));
    }
}
