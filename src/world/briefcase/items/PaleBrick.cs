namespace Zenmark.World;

/// <summary>The one brick in the wall that does not match.</summary>
public static class PaleBrick
{
    public const double Length = .47,
        Rise = .15,
        Depth = .16;

    /// <summary>Centred, with its long face toward -z.</summary>
    public static void Model(Builder b)
    {
        Paint clay = 0xc8a060;
        b.Box(clay, Length, Rise, Depth, .014);
        b.Extrude(clay * .8, Paths.Rectangle(.32, .07, .02), .001).Turn(90).At(0, Rise / 2, 0);
        b.Tube(clay * .5, .003, Paths.Flat(.09, .07, .07, .03, .1, 0, .08, -.035)).At(0, 0, -Depth / 2);
    }
}
