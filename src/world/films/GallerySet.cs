/*
 * Builds a dark stairwell that comes down to the origin and a papered passage that runs on from
 * there along +z to a lit doorway. The constructor lays stairs, walls, lamps and ceilings, then
 * calls Trophy for each Sitter to hang a frame with its light and name plate. The plates are kept
 * in Plaques under the sitter's number, so that a film can find and reprint one.
 */
namespace Zenmark.World;

/// <summary>The stairs under the pool, and at their foot the passage where Ruby hangs her collection.</summary>
public sealed class GallerySet : Set
{
    /// <summary>The stairs come down along +z to the origin; the portraits hang on the right-hand wall beyond.</summary>
    public const double HalfWidth = 1.3,
        FirstPortrait = 2.5,
        PortraitSpacing = 1.15,
        Rise = .18,
        Run = .32;

    const int Treads = 22;
    const double Length = 12,
        Height = 3;

    public GallerySet()
        : base(Moods.Dark)
    {
        using var b = Build();
        using (b.Group(yaw: 180))
            b.Steps(Stone * .8, Treads, 2 * HalfWidth, Rise, Run);
        foreach (int side in new[] { -1, 1 })
        {
            using (b.Group(side * HalfWidth, 0, -Treads * Run / 2, side * 90))
                b.StoneWall(Stone * .8, Treads * Run, 7);
            using (b.Group(side * HalfWidth, 0, Length / 2, side * 90))
            {
                b.PaperedWall(Plum * .9, Mustard * .55, Length, Height);
                b.Wainscot(Walnut, Length);
            }
            // The handrail keeps .95 above the stairs: 22 treads climb 3.96 over a run of 7.04,
            // and it ends at just that offset.
            b.Rod(
                Brass,
                .022,
                V(side * (HalfWidth - .14), .95, 0),
                V(side * (HalfWidth - .14), .95 + Treads * Rise, -Treads * Run)
            );
        }
        // Lamps fall on treads 2, 8, 14 and 20, whose remainders by 12 are 2, 8, 2, 8, so they
        // change sides each time.
        for (int tread = 2; tread < Treads; tread += 6)
            using (b.Group(tread % 12 == 2 ? -1.05 : 1.05, tread * Rise + 2.3, -tread * Run))
            {
                b.Box(Gunmetal, .4, .04, .08).At(tread % 12 == 2 ? -.1 : .1, .02, 0);
                b.CagedBulb(Hex(0xff3828), 2.5);
            }
        // Fills the space over the passage's mouth, from its ceiling at 3 to the black slab at 7
        // that covers the stairs.
        using (b.Group(y: Height))
            b.ConcreteWall(Stone * .6, 2 * HalfWidth, 4);
        b.Box(Ink, 2 * HalfWidth, .1, 8).At(0, 7, -4);

        using (b.Group(z: Length / 2))
        {
            b.TileFloor(Cream * .7, Ink, 2 * HalfWidth, Length, .52);
            b.Box(RubyRed.Glossy(0) * .8, 1.1, .02, Length).At(0, .01, 0);
            using (b.Group(y: Height))
                b.Ceiling(Walnut, 2 * HalfWidth, Length, 7);
        }
        using (b.Group(z: Length))
        {
            b.PanelWall(Walnut, 2 * HalfWidth, Height, new Opening(0, 1.2, 2.3));
            b.Box(Hex(0x70c0d0).Glowing(1.2), 1.3, 2.4, .02).At(0, 1.2, .3);
        }
        // The enum's order is the hanging order, and its numbers set the places: number 2 hangs at
        // 2.5 + 2 * 1.15 = 4.8. Plaques is ready here although declared further down, as field
        // initialisers run before the constructor's body.
        for (var sitter = Sitter.Corvane; sitter <= Sitter.Zenmark; sitter++)
            using (b.Group(HalfWidth - .02, 1.68, FirstPortrait + (int)sitter * PortraitSpacing, 90))
                Plaques[(int)sitter] = Trophy(b, sitter);
    }

    /// <summary>The name plate under each frame, from the first lost agent to Zenmark; a film may print them anew.</summary>
    public readonly WorldText[] Plaques = new WorldText[(int)Sitter.Zenmark + 1];

    static WorldText Trophy(Builder b, Sitter sitter)
    {
        // Sitters from Vellis on get a dark, empty frame, yet still a light and a plate.
        bool collected = sitter < Sitter.Vellis;
        using (b.Frame(Brass, collected ? Cream * .85 : Ink.Glossy(0), .66, .84))
            if (collected)
                b.Portrait(sitter, .68);
        WorldText plaque;
        using (b.Group(y: -.53))
            plaque = b.Plaque(sitter.ToString().ToUpperInvariant(), .44, .11);
        using (b.Group(y: .5))
            b.PictureLight(1.1);
        return plaque;
    }
}
