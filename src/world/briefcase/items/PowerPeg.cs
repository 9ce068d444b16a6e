namespace Zenmark.World;

/// <summary>A peg for the peg board: a brass pin under an amber glass head.</summary>
public static class PowerPeg
{
    public const double Length = .2,
        Radius = .065;

    /// <summary>Upright and centred, head up.</summary>
    public static void Model(Builder b)
    {
        b.Lathe(
            Brass,
            12,
            0,
            -.1,
            .018,
            -.095,
            .026,
            -.08,
            .026,
            -.005,
            .06,
            .005,
            Radius,
            .012,
            Radius,
            .032,
            .055,
            .038
        );
        b.Lathe(Ink, 12, .027, -.06, .027, -.045);
        b.Lathe(Hex(0xff9830).Glossy(.9).Glowing(.6), 12, .053, .036, .05, .065, .034, .09, 0, .1);
    }
}
