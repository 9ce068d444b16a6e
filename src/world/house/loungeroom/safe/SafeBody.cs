namespace Zenmark.World;

/// <summary>
/// The wall safe: a bolted frame round an opening 1.2 by 1, four layers one behind another, and a velvet-lined vault.
/// It is measured in the game's units from the middle of the opening, with z running into the wall.
/// </summary>
public sealed class SafeBody
{
    public const double Width = 1.2,
        Height = 1,
        Depth = 1.12;

    public static readonly Vector3 GemAt = V(0, 0, .11),
        // On the floor of the opening, just inside the frame, so that it rests on something rather than hangs before it.
        SillAt = V(.3, -.44, .06),
        ButtonAt = V(0, -.13, Depth - .04);

    public readonly SafeRings Rings;
    public readonly SafeTiles Tiles;
    public readonly SafeWorks Works;
    public readonly SafeScanner Scanner;
    public readonly Node Frame,
        CavityDoor,
        Gold,
        Lining,
        Ruby,
        Charge,
        Panel,
        Button;

    public SafeBody(Node mount)
    {
        using var b = new Builder(mount);
        using var units = b.InUnits();
        using (b.Part(out Frame))
            Surround(b);
        Shaft(b);
        using (b.Part(out CavityDoor, -Width / 2 - .01, 0, .44))
        {
            b.Box(Gunmetal * .7, .02, Height, .72);
            for (int rib = -2; rib <= 2; rib++)
                b.Box(Brass, .03, .02, .66).At(0, rib * .18, 0);
        }

        Rings = new(b);
        Tiles = new(b);
        Works = new(b);
        Scanner = new(b);

        using (b.Part(out Ruby, GemAt.X, GemAt.Y, GemAt.Z))
        using (b.Group(scale: UnitsPerMetre))
            Gem.Model(b);
        using (b.Part(out Charge, 0, -.14, .92))
        using (b.Group(scale: UnitsPerMetre * 1.2))
            C4.Model(b);
        using (b.Part(out Panel, ButtonAt.X, ButtonAt.Y, ButtonAt.Z))
        {
            b.Ring(Brass, 0, .165, .012, .004);
            b.Ring(Ink, 0, .15, .016);
            b.Around(12, 0, _ => b.Extrude(Mustard, Paths.Flat(-.025, .112, .008, .112, .03, .143, -.008, .146), .018));
            Button = b.Button(Red.Glowing(.5), .075, z: -.016);
        }
        (Gold, Lining) = Vault(b);

        b.Spot(Lamplight, 2.8, 3, V(-.6, .7, -2.4), V(0, 0, .4), 22, shadow: true);
        b.Spot(Coldlight, .7, 2.2, V(1.1, -.3, -1.7), V(0, 0, .3), 28);
    }

    /// <summary>The enamelled sheet that a layer is built on, its face at a depth. It reaches in behind the frame.</summary>
    public static void Sheet(Builder b, Paint paint, double z, params Vector3[][] holes) =>
        b.Extrude(paint, Paths.Rectangle(Width + .06, Height + .06), .02, 0, holes).At(0, 0, z + .02);

    static void Surround(Builder b)
    {
        Vector3[] Outline(double margin, double corner) =>
            Paths.Rectangle(Width + 2 * margin, Height + 2 * margin, corner);
        b.Extrude(Brass, Outline(.235, .16), .03, .01, Outline(.1, .05));
        b.Extrude(Gunmetal, Outline(.215, .14), .07, .022, Outline(.04, .05));
        b.Extrude(Brass, Outline(.06, .07), .1, .016, Outline(-.012, .03)).At(0, 0, .012);
        foreach (int side in Props.Sides)
        {
            foreach (double x in new[] { -.45, -.15, .15, .45 })
                b.Screw(Steel, x, side * .635, -.07, .024);
            foreach (double y in new[] { -.62, .62 })
                b.Extrude(Brass, Paths.Polygon(6, .045), .095, .012).At(side * .72, y, 0);
            foreach (double y in new[] { -.3, .3 })
                using (b.Group(side * .735, y, -.07, roll: 90))
                {
                    b.Disc(Steel, .026, .17, .01).At(0, -.085, -.015);
                    b.Box(Brass, .15, .075, .018, .006);
                    b.Box(Brass, .08, .085, .075, .016).At(0, 0, -.012);
                    foreach (double x in new[] { -.058, .058 })
                        b.Screw(Steel, x, 0, -.009, .01);
                }
            b.Extrude(Enamel, Paths.Rectangle(.085, .34, .04), .078, .006).At(side * .737, 0, 0);
            b.Extrude(Brass, Paths.Star(4, .036, .012).Scaled(1, 3.4), .09, .004).At(side * .737, 0, 0);
        }
        // The gland that takes the alarm's cable.
        b.Lathe(Brass, 6, .06, 0, .06, .07, .05, .08).Turn(z: -90).At(.81, 0, -.072);
        b.Disc(Gunmetal, .046, .2, .01).Turn(z: -90).At(.84, 0, -.072);
        b.Box(Steel, Width - .02, .03, .16, .01).At(0, -Height / 2 - .03, -.06);
    }

    /// <summary>The lining, open above and on the left where the layers come and go.</summary>
    static void Shaft(Builder b)
    {
        b.Box(Gunmetal * .7, .02, Height, Depth, 0).At(Width / 2 + .01, 0, Depth / 2);
        b.Box(Gunmetal * .8, Width + .1, .02, Depth, 0).At(0, -Height / 2 - .01, Depth / 2);
        b.Box(Ink, Width + .1, .02, Depth, 0).At(0, Height / 2 + .01, Depth / 2).NoShadow();
        b.Box(Print, .02, Height, Depth, 0).At(-Width / 2 - .06, 0, Depth / 2);
        foreach (double z in new[] { .11, .22, .32, .63, .79 })
            b.Box(Brass, .02, Height, .014, .004).At(Width / 2, 0, z);
    }

    /// <summary>The vault's gold, and its buttoned back wall, which lies behind the button and the gold.</summary>
    static (Node Gold, Node Lining) Vault(Builder b)
    {
        const double Front = .8;
        Node gold,
            lining;
        var velvet = Hex(0x701828);
        using (b.Part(out lining))
        {
            b.Box(velvet * .6, Width + .1, Height + .1, .02, 0).At(0, 0, Depth);
            for (int column = 0; column < 6; column++)
            for (int row = 0; row < 5; row++)
            {
                b.Cushion(velvet, .21, .21, .07, .45, .6).At((column - 2.5) * .2, (row - 2) * .2, Depth);
                if (column > 0 && row > 0)
                    b.Ball(Brass, .012).At((column - 3) * .2, (row - 2.5) * .2, Depth - .02);
            }
        }
        b.Box(velvet, .02, Height, Depth - Front, 0).At(-Width / 2, 0, (Depth + Front) / 2);
        b.Box(Brass, .76, .03, .27).At(0, -.355, .94);
        b.Box(Ink, .68, .14, .23).At(0, -.43, .94);
        using (b.Part(out gold))
            foreach (int side in Props.Sides)
                for (int bar = 0; bar < 3; bar++)
                    b.Box(Hex(0xf0b848).Glossy(.7).As(Finish.Metal), .075, .05, .2, .014)
                        .At(side * (bar == 2 ? .48 : .44 + bar * .082), bar == 2 ? -.425 : -.475, .94);
        b.Spot(Lamplight, .22, .8, V(0, .42, Front), V(0, -.1, Depth), 50);
        return (gold, lining);
    }
}
