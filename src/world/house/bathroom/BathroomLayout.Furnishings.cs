namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class BathroomLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        Remark(SimpleType.Bathroom_Rug).Hit(at: (.15, .01, .45), size: (1.44, .04, 1.44));
    }
}
