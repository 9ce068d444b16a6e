/*
 * Assembles the gift-wrapped explosive around its own centre from three stacked bricks, a ribbon
 * with a bow, and a tag. The shared dimensions place every group, so the bow stays on top and the
 * tag on the front if they change.
 */
namespace Zenmark.World;

/// <summary>Three bricks of plastic explosive, done up with a red ribbon and a gift tag.</summary>
public static class C4
{
    public const double Width = .24,
        Height = .165,
        Depth = .07;

    /// <summary>Centred, with its tag toward -z.</summary>
    public static void Model(Builder b)
    {
        var ribbon = RubyRed.Glossy(.7);
        for (int brick = -1; brick <= 1; brick++)
        {
            b.Box(Hex(0xd0c8a8), Width, Height / 3, Depth, .008).At(0, brick * Height / 3, 0);
            // Each strap is slightly larger than its brick in height and depth, so that its faces
            // don't coincide with the brick's and flicker.
            foreach (int side in Props.Sides)
                b.Box(Hex(0x606c40), .022, Height / 3 + .001, Depth + .002, .006)
                    .At(side * .095, brick * Height / 3, 0);
        }
        b.Box(ribbon, .03, Height + .004, Depth + .005, .003).At(-.035, 0, 0);
        using (b.Group(-.035, Height / 2 + .008, -.012))
        {
            b.Ball(ribbon, .014);
            foreach (int side in Props.Sides)
                using (b.Group(roll: side * 28))
                    b.Hoop(ribbon, .026, .006).Size(1.25, 2.2, .7).Turn(90).At(side * .036, 0, 0);
        }
        using (b.Group(.032, 0, -Depth / 2, roll: -10))
        {
            b.Extrude(Cream, Paths.Mirrored(0, .052, .04, .028, .04, -.04, 0, -.04), .004, .001);
            // The first pair of arcs runs from 50 to 310 degrees and the second back from 310 to
            // 50 at smaller radii, closing a C-shaped outline.
            b.Extrude(
                Print,
                [.. Paths.Arc(-.014, -.005, .016, .02, 50, 310), .. Paths.Arc(-.014, -.005, .009, .013, 310, 50)],
                .005
            );
            b.Digits(Print, "4", .017, -.005, -.004, .034);
        }
    }
}
