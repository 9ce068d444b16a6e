namespace Zenmark.World;

/// <summary>Ruby's pencil, sharpened to a pin's point.</summary>
public static class Pencil
{
    public const double Length = .24;

    /// <summary>Centred along y, point down.</summary>
    public static void Model(Builder b)
    {
        b.Lathe(Ink, 8, 0, -.12, .004, -.106);
        b.Lathe(Hex(0xe8c490), 8, .004, -.106, .012, -.075);
        b.Lathe(Mustard.Glossy(.6), 6, .0125, -.075, .0125, .085);
        b.Disc(Steel, .0128, .016, .001, 12).At(0, .085, 0);
        b.Disc(RubyRed, .012, .02, .004, 12).At(0, .1, 0);
    }
}
