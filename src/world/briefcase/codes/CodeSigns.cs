namespace Zenmark.World;

/// <summary>The signs in which the safe's codes are written, and the legend that reads them.</summary>
public static class CodeSigns
{
    /// <summary>A symbol's card is this wide, and its node is named for its signs with this in front.</summary>
    public const double Width = .1;
    public const string Prefix = "Signs:";

    /// <summary>By symbol index. Two signs, one over the other, stand for their sum.</summary>
    static readonly Sign[][] Symbols =
    [
        [Sign.Ring],
        [Sign.Triangle],
        [Sign.Hourglass],
        [Sign.Bar],
        [Sign.Chevron],
        [Sign.Square],
        [Sign.Cross],
        [Sign.Chevron, Sign.Ring],
        [Sign.Bar, Sign.Square],
    ];

    static readonly Paint Card = (Cream * .85).Glowing(.55);

    /// <summary>A card for each symbol, switched off. They face +z, because a row of them runs toward -x.</summary>
    public static Node[] Templates(Node parent) =>
        [
            .. Symbols.Select(signs =>
            {
                var card = Builder.Model(
                    Prefix + string.Join('+', signs),
                    parent,
                    b =>
                    {
                        using var facing = b.Group(yaw: 180);
                        b.Extrude(Card, Paths.Rectangle(Width, .125), .002);
                        Draw(b, signs, -.002);
                    }
                );
                card.On = false;
                return card;
            }),
        ];

    /// <summary>The place for a flat row of four cards, centred on the origin.</summary>
    public static Node Row(Builder b, double scale)
    {
        var row = b.Mark(-1.48 * Width * scale, yaw: 180, name: "Row");
        row.LocalScale = new((float)scale);
        return row;
    }

    /// <summary>A plate 0.74 by 0.49 that hangs from the origin: each single sign over its number, and one sum.</summary>
    public static void Legend(Builder b)
    {
        using var centred = b.Group(y: -.245);
        static Vector3 Place(int entry) => V((entry % 4 - 1.5) * .17, entry < 4 ? .112 : -.108, -.024);
        b.Extrude(Brass, Paths.Rectangle(.74, .49, .02), .02, .006);
        b.Extrude(Enamel, Paths.Rectangle(.71, .46, .012), .024);
        foreach (var (i, signs) in Symbols.Index().Where(symbol => symbol.Item.Length == 1))
            using (b.Group(Place(i)))
            using (b.Part($"Legend:{signs[0]}"))
                Entry(signs, SimpleBriefcaseCodeClueBase.GetCodeString(i));
        using (b.Group(Place(7)))
        {
            b.Extrude(Mustard, Paths.Rectangle(.15, .215, .012), .001, 0, Paths.Rectangle(.142, .207, .009));
            Entry([Sign.Cross, Sign.Ring], "6");
        }

        void Entry(Sign[] signs, string number)
        {
            using (b.Group(y: .034))
            {
                b.Extrude(Card, Paths.Rectangle(Width, .125, .008), .002);
                Draw(b, signs, -.002);
            }
            b.Lettering(Hex(0xffd890).Glowing(.9), number, .068, 0, -.068, 0);
        }
    }

    static void Draw(Builder b, Sign[] signs, double z)
    {
        foreach (var (i, sign) in signs.Index())
            b.Sign(Print, sign, signs.Length == 1 ? .066 : .05, 0, signs.Length == 1 ? 0 : .028 - i * .056, z);
    }
}
