namespace Zenmark.World;

/// <summary>The cork of a very large bottle of champagne.</summary>
public static class Cork
{
    /// <summary>0.13 high, standing on its narrow end, which is 0.07 across.</summary>
    public static void Model(Builder b)
    {
        Paint cork = 0xd0a068;
        b.Turned(cork * .85, 20, 0, 0, .035, 0, .036, .01, .04, .075, .056, .08, .056, .115, .03, .128, 0, .128)
            .Fade(cork * 1.1);
        b.Disc(RubyRed, .032, .008).At(0, .124, 0);
        b.Hoop(Brass, .042, .003).At(0, .07, 0);
        for (int i = 0; i < 30; i++)
            b.Ball(cork * .55, .0028).At(Heading(i * 137.5, 0) * .037f + V(0, .01 + i * .0018, 0));
    }
}
