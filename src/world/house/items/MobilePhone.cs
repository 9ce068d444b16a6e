namespace Zenmark.World;

/// <summary>The brick of a mobile phone that Ruby keeps in her couch.</summary>
public static class MobilePhone
{
    /// <summary>0.1 by 0.24 without its aerial, centred and facing -z. Gives the lettering of its display, which has room for six digits.</summary>
    public static WorldText Model(Builder b, string shown = "")
    {
        b.Box(Cream.Glossy(.4) * .92, .1, .24, .045, .012);
        b.Extrude(Slate, Paths.Rectangle(.084, .18, .008), .026, .002).At(0, -.02, 0);
        b.Box(Hex(0xa8d878).Glowing(.9), .076, .036, .004, 0).At(0, .046, -.025);
        for (int i = 0; i < 3; i++)
            b.Box(Ink, .044, .004, .004, .001).At(0, .086 + i * .009, -.022);
        for (int i = 0; i < 12; i++)
            b.Box(
                    i == 9 ? Lime
                        : i == 11 ? Red
                        : Cream,
                    .02,
                    .02,
                    .008,
                    .003
                )
                .At((i % 3 - 1) * .026, .006 - i / 3 * .032, -.027);
        b.Taper(Ink, .009, .005, V(.03, .115, 0), V(.03, .21, 0));
        b.Ball(Red, .008).At(.03, .21, 0);
        return b.Lettering(Print, shown, .02, 0, .046, -.027, FontRole.Mono);
    }
}
