namespace Zenmark.World;

/// <summary>The safe's first layer: a dial of three rings, across which one R is engraved.</summary>
public sealed class SafeRings
{
    const double Face = .19;
    const int ArtSize = 1000;

    static readonly double[] Radii = [.115, .23, .345, .46];

    /// <summary>The whole dial as it looks when solved.</summary>
    static readonly Texture Art = new Drawing(ArtSize, ArtSize, Engrave).ToTexture(1024, 1024);

    public readonly Node Layer;

    /// <summary>From the inside out.</summary>
    public readonly Node[] Rings = new Node[3];

    public SafeRings(Builder b)
    {
        using (b.Part(out Layer, name: "RingsLayer"))
        {
            SafeBody.Sheet(b, Enamel, Face);
            using var face = b.Group(z: Face);
            b.Around(64, 0, i => b.Extrude(Enamel * 1.18, Paths.Flat(-.006, .49, .006, .49, 0, RayLength(i)), .003));
            b.Ring(Brass, Radii[^1] + .002, Radii[^1] + .028, .05, .008);
            b.Extrude(Red, Paths.Flat(0, .445, .028, .495, -.028, .495), .066, .005);
            foreach (int x in Props.Sides)
            foreach (int y in Props.Sides)
            {
                b.Ring(Brass, 0, .042, .012).At(x * .52, y * .42, 0);
                b.Screw(Steel, x * .52, y * .42, -.012, .024);
            }

            Engraved(b, 0, Radii[0], .056);
            b.Ring(Brass, .062, .09, .074, .008);
            b.Ring(Print, 0, .064, .058);
            for (int i = 0; i < Rings.Length; i++)
                using (b.Part(out Rings[i], name: $"Ring{i + 1}"))
                {
                    var (inner, outer, height) = (Radii[i] + .003, Radii[i + 1], .05 - i * .008);
                    Engraved(b, inner, outer, height);
                    b.Ring(i == 1 ? Steel : Brass, outer - .011, outer, height + .008, .004);
                    b.Around(
                        48 + i * 16,
                        0,
                        _ => b.Box(i == 1 ? Steel : Brass, .007, .01, .01, .003).At(0, outer - .006, -height - .006)
                    );
                }
        }
    }

    static double RayLength(int ray) =>
        Math.Min(.58 / Math.Abs(Sin(ray * 360.0 / 64)), .5 / Math.Abs(Cos(ray * 360.0 / 64)));

    /// <summary>A ring, or with no inner radius a disc, that bears its own share of the dial's picture.</summary>
    static void Engraved(Builder b, double inner, double outer, double height)
    {
        float share = (float)(outer / Radii[^1]);
        var material = new Material { Texture = Art }
            .SetTiling(Material.MainTexture, new(share))
            .SetOffset(Material.MainTexture, new((1 - share) / 2));
        b.Extrude(
                Hex(0xffffff).Glossy(.3),
                Paths.Circle(outer, 96),
                height,
                0,
                inner > 0 ? [Paths.Circle(inner, 96)] : []
            )
            .Wearing(material);
    }

    static void Engrave(Pen pen)
    {
        const float Middle = ArtSize / 2f;
        (Paint Ground, Paint Marks)[] bands =
        [
            (Print, Mustard),
            (Paper * .85, Slate),
            (Petrol * .7, Mustard),
            (Paper * .85, Slate),
        ];
        for (int band = bands.Length - 1; band >= 0; band--)
        {
            float radius = (float)(Radii[band] / Radii[^1]) * Middle;
            pen.Fill(
                band == bands.Length - 1 ? pen.Sheet : Outline.Circle(Middle, Middle, radius + 2),
                bands[band].Ground.Colour
            );
            // Each ring's mark at twelve o'clock lines up under the pointer only at home.
            for (int tick = 0; tick < 64 && band > 0; tick++)
                pen.Stroke(
                    Outline
                        .Line(Middle, Middle - radius + 14, Middle, Middle - radius + (tick % 4 == 0 ? 44 : 28))
                        .Turned(tick * 5.625f, Middle, Middle),
                    tick == 0 ? RubyRed.Colour : bands[band].Marks.Colour,
                    tick == 0 ? 9
                        : tick % 4 == 0 ? 4
                        : 2
                );
        }

        // Drawn large, so that the outer ring carries the stem's ends, the top of the bowl and the foot of the leg: with any
        // ring turned away, the letter is plainly broken.
        var letter = Outline.Path("M280 906 L280 94 L523 94 C813 94 813 500 523 500 L280 500 M500 500 L745 890");
        var serifs = Outline.Path("M204 94 L280 94 M214 890 L360 890");
        foreach (var (paint, width) in new[] { (Print, 104), (Mustard, 94), (RubyRed * .85, 74) })
        {
            pen.Stroke(letter, paint.Colour, width);
            pen.Stroke(serifs, paint.Colour, width - 20);
        }
    }
}
