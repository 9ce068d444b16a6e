namespace Zenmark.World;

/// <summary>
/// The inlay's rings, each bearing its share of one picture: an anchor, drawn across all four rings and the hub, so that
/// it stands whole only when every ring is home. The same anchor is cut over the slab that the rings open.
/// </summary>
public static class B3LobbyRings
{
    const int ArtSize = 1000;
    const float Middle = ArtSize / 2f;

    static readonly double Outer = B3LobbySet.RingRadii[^1];

    static readonly Paint[] Bands = [Hex(0x6a5030), Hex(0x2a3a34), Hex(0x7a5c34), Hex(0x24322e), Hex(0x6a5030)];
    static readonly Paint Marks = Hex(0xc8d8d0),
        AnchorEdge = Hex(0x1a1410),
        AnchorFace = Hex(0xf0c060);

    /// <summary>The whole inlay as it looks when solved.</summary>
    static readonly Texture Art = new Drawing(ArtSize, ArtSize, Engrave).ToTexture(1024, 1024);

    /// <summary>The anchor alone, on nothing.</summary>
    static readonly Texture Mark = new Drawing(ArtSize, ArtSize, pen => DrawAnchor(pen, AnchorFace, 1)).ToTexture(
        512,
        512
    );

    public static void Hub(Builder b, double radius) => Engraved(b, 0, radius, .03);

    public static void Ring(Builder b, int ring, double inner, double outer)
    {
        Engraved(b, inner, outer, .026 - ring * .003);
        b.Ring(Hex(0x8c6a3a).Glossy(.6).As(Finish.Metal), outer - .012, outer, .034 - ring * .003, .004);
    }

    /// <summary>The anchor cut into stone, facing the viewer, a square of this size.</summary>
    public static void Carving(Builder b, double size, double x, double y, double z) =>
        b.Extrude(Hex(0xffffff).Glossy(.3), Paths.Rectangle(size, size), .004)
            .At(x, y, z)
            .Wearing(new Material { Texture = Mark })
            .NoShadow();

    static void Engraved(Builder b, double inner, double outer, double height)
    {
        float share = (float)(outer / Outer);
        var material = new Material { Texture = Art }
            .SetTiling(Material.MainTexture, new(share))
            .SetOffset(Material.MainTexture, new((1 - share) / 2));
        b.Extrude(
                Hex(0xffffff).Glossy(.4),
                Paths.Circle(outer, 96),
                height,
                0,
                inner > 0 ? [Paths.Circle(inner, 96)] : []
            )
            .Wearing(material);
    }

    static void Engrave(Pen pen)
    {
        for (int band = Bands.Length - 1; band >= 0; band--)
        {
            float radius = (float)(B3LobbySet.RingRadii[band] / Outer) * Middle;
            pen.Fill(
                Outline.Circle(Middle, Middle, band == Bands.Length - 1 ? Middle + 10 : radius),
                Bands[band].Colour
            );
            // Sixteen notches round each ring; the home notch, at the top, is longer.
            for (int tick = 0; tick < 16 && band > 0; tick++)
                pen.Stroke(
                    Outline
                        .Line(Middle, Middle - radius + 6, Middle, Middle - radius + (tick == 0 ? 30 : 16))
                        .Turned(tick * 22.5f, Middle, Middle),
                    Marks.Colour,
                    tick == 0 ? 6 : 3
                );
        }
        DrawAnchor(pen, AnchorEdge, 1.25f);
        DrawAnchor(pen, AnchorFace, 1);
    }

    /// <summary>
    /// An anchor from the outer ring at the top to the outer ring at the foot: its eye in the fourth ring, the stock across
    /// the third, the shank through the hub and the arms sweeping up through the second, third and fourth.
    /// </summary>
    static void DrawAnchor(Pen pen, Paint paint, float weight)
    {
        var colour = paint.Colour;
        pen.Stroke(Outline.Circle(500, 150, 52), colour, 34 * weight);
        pen.Stroke(Outline.Line(500, 205, 500, 850), colour, 44 * weight);
        pen.Stroke(Outline.Line(330, 300, 670, 300), colour, 40 * weight);
        pen.Fill(Outline.Circle(330, 300, 30 * weight), colour);
        pen.Fill(Outline.Circle(670, 300, 30 * weight), colour);
        pen.Stroke(Outline.Path("M215 560 C230 760 380 870 500 870 C620 870 770 760 785 560"), colour, 40 * weight);
        foreach (int side in new[] { -1, 1 })
        {
            float x = 500 + side * 285;
            pen.Fill(
                Outline.Polygon(x - 62 * weight * side, 610, x, 470 - 20 * weight, x + 40 * weight * side, 620),
                colour
            );
        }
    }
}
