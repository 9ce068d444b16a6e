namespace Zenmark.World;

/// <summary>The hacker's program disc, in its card sleeve with a skull on the label.</summary>
public static class HackerCD
{
    /// <summary>0.14 across, lying flat and centred.</summary>
    public static void Model(Builder b)
    {
        b.Box(Hex(0x1c2430), .15, .008, .15, .003).At(0, .004, 0);
        b.Disc(Hex(0xc8d8e8).Glossy(.9).Glowing(.15), .066, .003).At(.02, .01, 0);
        b.Disc(Hex(0x40e0a0).Glowing(.8), .03, .0035).At(.02, .0105, 0);
        b.Disc(Ink, .008, .004).At(.02, .011, 0);
        using (b.Group(-.045, .0115, 0, pitch: 90))
            b.Sign(Cream, Sign.Cross, .035);
        b.Box(Hex(0x40e0a0).Glowing(.6), .15, .009, .012, 0).At(0, .0045, -.07);
    }
}
