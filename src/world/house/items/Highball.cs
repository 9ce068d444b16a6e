/*
 * Builds the tumbler from a lathed wall, a base, a brass rim, a straw and a slice of fruit, and
 * adds a body of water when asked.
 */
namespace Zenmark.World;

/// <summary>Ruby's tall glass, empty or full of water.</summary>
public static class Highball
{
    /// <summary>0.2 high, standing on the origin.</summary>
    public static void Model(Builder b, bool full = false)
    {
        b.Lathe(Hex(0xc8e8f0).Glossy(.9).Glowing(.25).Clear(.3), 24, .043, .018, .054, .2, .05, .2, .04, .02);
        b.Disc(Hex(0xa8d0dc).Glossy(.9), .044, .02);
        b.Hoop(Brass, .052, .004).At(0, .2, 0);
        b.Rod(RubyRed, .005, Paths.Bent(.015, V(-.025, .02, 0), V(.035, .24, 0), V(.085, .255, 0)));
        b.Extrude(Mustard, Paths.Arc(0, 0, .034, .034, -40, 260), .008, .002).At(-.054, .2, 0);
        // The water's radius of .047 at its surface stays just inside the wall, which is about
        // .048 there.
        if (full)
            b.Lathe(Hex(0x38a8e0).Glossy(.8).Glowing(.35), 24, .039, .02, .047, .165, 0, .165);
    }
}
