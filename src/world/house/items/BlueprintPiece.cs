/*
 * Builds one torn, glowing scrap of blueprint from a number. Model turns the number into a
 * mirroring factor and a sign, extrudes the torn outline as a thin slab, then draws the line work
 * in a group at its front face.
 */
namespace Zenmark.World;

/// <summary>A torn piece of the base's blueprint.</summary>
public static class BlueprintPiece
{
    /// <summary>0.32 by 0.24, centred and facing -z. Odd and even pieces are torn the other way round.</summary>
    public static void Model(Builder b, int number)
    {
        // An odd number gives 1 and an even one -1, so 3 keeps the outline as listed and 2 flips
        // it in x. Numbers must not be negative, as -1 would give -3.
        int side = number % 2 * 2 - 1;
        Paint line = Hex(0xdcecff).Glowing(.4);
        var torn = Paths.Flat(
            -.16,
            -.12,
            .12,
            -.12,
            .15,
            -.07,
            .11,
            -.04,
            .16,
            .01,
            .125,
            .05,
            .15,
            .12,
            .06,
            .1,
            0,
            .125,
            -.07,
            .095,
            -.16,
            .12
        );
        b.Extrude(Hex(0x2c62b8).Glowing(.35), torn.Scaled(side, 1), .004);
        using (b.Group(z: -.004))
        {
            // Only the x positions need side, since the rectangles are symmetrical. The inner one
            // is .014 smaller each way, which leaves a frame .007 wide.
            foreach (var (x, y, width, height) in new[] { (-.07, .02, .12, .1), (.045, -.045, .09, .09) })
                b.Patch(
                    line,
                    Paths.Rectangle(width, height).Moved(side * x, y),
                    Paths.Rectangle(width - .014, height - .014).Moved(side * x, y)
                );
            b.Patch(line, Paths.Rectangle(.1, .007).Moved(side * -.07, -.075));
            b.Sign(
                line,
                number switch
                {
                    1 => Sign.Ring,
                    2 => Sign.Triangle,
                    _ => Sign.Cross,
                },
                .06,
                side * .06,
                .05
            );
        }
    }
}
