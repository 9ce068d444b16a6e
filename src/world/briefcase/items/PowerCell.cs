namespace Zenmark.World;

/// <summary>A power cell: a glowing cyan tube in a cage between brass caps.</summary>
public static class PowerCell
{
    public const double Length = .14,
        Radius = .032;

    /// <summary>Upright and centred, at the size that fits the case's slots.</summary>
    public static void Model(Builder b)
    {
        b.Disc(BriefcasePaints.TechCyan.Glowing(1.4), Radius * .8, .09).At(0, -.045, 0).Fade(Hex(0xa8f4ff));
        for (int bar = 0; bar < 4; bar++)
            using (b.Group(yaw: 45 + bar * 90))
                b.Box(Gunmetal, .007, .09, .007, .002).At(0, 0, -Radius * .86);
        foreach (int end in new[] { 0, 180 })
            using (b.Group(roll: end))
            {
                b.Disc(Brass, Radius, .024).At(0, .04, 0);
                b.Disc(Ink, Radius * 1.02, .005, 0).At(0, .048, 0);
                b.Disc(Steel, Radius * .4, .008, .002).At(0, .062, 0);
            }
        b.Sign(Print, Sign.Lightning, .04, 0, 0, -Radius * .76, .003);
    }
}
