/*
 * Stacks the record from thin layers that share a back plane, each a little deeper than the one it
 * covers. The order of depths, from .006 for the disc to .0075 for the inner label, keeps the
 * layers from flickering through each other.
 */
namespace Zenmark.World;

/// <summary>Ruby's favourite record.</summary>
public static class GramophoneRecord
{
    /// <summary>0.28 across, facing -z with its back on the origin.</summary>
    public static void Model(Builder b)
    {
        b.Ring(Ink.Glossy(.75), .004, .14, .006, .002);
        foreach (double radius in new[] { .07, .09, .11, .13 })
            b.Ring(Slate * 1.3, radius, radius + .002, .0065, 0).NoShadow();
        // The two glints lie opposite each other, at 30 to 58 and 210 to 238 degrees.
        foreach (int turn in new[] { 30, 210 })
            b.Extrude(
                    Slate * 1.25,
                    [
                        .. Paths.Arc(0, 0, .135, .135, turn, turn + 28, 5),
                        .. Paths.Arc(0, 0, .06, .06, turn + 28, turn, 3),
                    ],
                    .0063
                )
                .NoShadow();
        b.Ring(Cream, .004, .055, .007, 0);
        b.Ring(RubyRed, .004, .049, .0075, 0);
        b.Sign(Cream, Sign.Hat, .05, 0, .024, -.0075);
        b.Box(Cream, .05, .005, .002, 0).At(0, -.024, -.0075);
    }
}
