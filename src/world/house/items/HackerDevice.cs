/*
 * Models the code breaker in two steps, so that the case can also be built with other contents in
 * its windows. Model calls Case and then puts a dim 9 in each window, while the public dimensions
 * tell callers where reels belong.
 */
namespace Zenmark.World;

/// <summary>The code breaker: an orange case with five windows for number reels.</summary>
public static class HackerDevice
{
    public const double Width = .32,
        Height = .21,
        ReelPitch = .052,
        ReelWidth = .042,
        ReelHeight = .1,
        ReelY = .022,
        ReelZ = -.022;

    /// <summary>Switched off. Its back is on the origin, and it faces -z.</summary>
    public static void Model(Builder b)
    {
        Case(b);
        // The row must use the same count and pitch as the windows cut in Case, or the digits slip
        // behind the frame.
        b.Row(5, ReelPitch, _ => b.Digits(Hex(0x58c890).Glowing(.6), "9", 0, ReelY, ReelZ, .04));
    }

    /// <summary>Without anything in its windows.</summary>
    public static void Case(Builder b)
    {
        b.Extrude(Orange.Glossy(.5), Paths.Rectangle(Width, Height, .022), .02, .005);
        b.Box(Print, Width - .05, ReelHeight + .006, .002, 0).At(0, ReelY, -.02);
        // Reel numbers run from -2 to 2, so window centres lie from -.104 to .104, with bars of
        // .01 between them. The frame's front is at z = -.029, which leaves the digits at ReelZ
        // recessed behind it.
        b.Extrude(
                Ink,
                Paths.Rectangle(Width - .03, ReelHeight + .028, .012),
                .009,
                .002,
                [
                    .. Enumerable
                        .Range(-2, 5)
                        .Select(reel => Paths.Rectangle(ReelWidth, ReelHeight, .005).Moved(reel * ReelPitch, 0)),
                ]
            )
            .At(0, ReelY, -.02);
        using (b.Group(0, -.072, -.02))
        {
            b.Extrude(Steel, Paths.Rectangle(.115, .04, .018), .004, .0015);
            b.Extrude(Red, Paths.Rectangle(.103, .029, .014), .011, .003);
            b.Sign(Cream, Sign.Square, .016, 0, 0, -.011, .001);
            foreach (int side in Props.Sides)
            {
                b.Screw(Steel, side * .142, -.012, 0, .005);
                for (int slot = -1; slot <= 1; slot++)
                    b.Box(Print, .048, .004, .002, 0).At(side * .098, slot * .01, 0);
            }
        }
    }
}
