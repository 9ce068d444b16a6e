namespace Zenmark.World;

/// <summary>A claw hammer with an orange grip.</summary>
public static class ClawHammer
{
    /// <summary>0.32 long, upright and centred, with its side toward -z.</summary>
    public static void Model(Builder b)
    {
        b.Limb(Hex(0xd0a068).Glossy(.4), (0, -.14, 0, .014), (0, .02, 0, .011), (0, .14, 0, .012));
        b.Limb(Orange.Glossy(.4), (0, -.145, 0, .019), (0, -.09, 0, .017), (0, -.03, 0, .016));
        b.Extrude(
                Steel,
                Paths.Flat(-.04, .112, -.04, .148, .03, .155, .07, .14, .1, .095, .06, .118, .025, .11),
                .034,
                .005
            )
            .At(0, 0, .017);
        b.Disc(Steel, .025, .04).Turn(z: 90).At(-.035, .13, 0);
    }
}
