namespace Zenmark.Engine;

/// <summary>Lettering on a surface in the world, facing -z and lit as the surface is. Lengths are in its node's units.</summary>
public sealed class WorldText : Drawable
{
    /// <summary>Short texts get many pixels for each em, as they may fill a close-up; a whole page gets by on fewer.</summary>
    const float PixelBudget = 160_000;
    const float FewestPixelsPerEm = 48;
    const float MostPixelsPerEm = 256;
    const float LongestSidePixels = 2048;

    /// <summary>Room for accents and flourishes that reach out of their line.</summary>
    const float MarginEms = 0.25f;

    TextBlock laidOut;
    TextLayout? layout;

    public WorldText() => Material = new() { Blending = Blending.Decal };

    public string Text { get; set; } = "";
    public FontRole Font { get; set; }

    /// <summary>The em; capitals stand about 0.7 of it tall.</summary>
    public float Size { get; set; } = 0.1f;

    /// <summary>How its lines are aligned, and so which point of the text lies on the node.</summary>
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>At zero, lines end only where the text says.</summary>
    public float WrapWidth { get; set; }

    /// <summary>Above zero, the text shrinks until it fits this height and the wrap width: for words that are translated.</summary>
    public float FitHeight { get; set; }

    /// <summary>
    /// Above zero, and with no height to fit, the lines as written shrink until the longest fits this width: for the
    /// translated words of a sign or a stencil, which keep to their plate or wall.
    /// </summary>
    public float FitWidth { get; set; }

    public float LineSpacing { get; set; } = 1;

    public Colour Colour
    {
        get => Material.Colour;
        set => Material.Colour = value;
    }

    /// <inheritdoc cref="Vertex.Glow"/>
    public float Glow
    {
        get => Material.Glow;
        set => Material.Glow = value;
    }

    /// <summary>The width of its longest line.</summary>
    public float PreferredWidth => Layout.Size.X;
    public float PreferredHeight => Layout.Size.Y;

    public TextLayout Layout
    {
        get
        {
            bool toWidth = FitHeight <= 0 && FitWidth > 0;
            var box = toWidth
                ? new Vector2(FitWidth, float.PositiveInfinity)
                : new Vector2(WrapWidth > 0 ? WrapWidth : float.PositiveInfinity, FitHeight);
            var block = new TextBlock(
                Text ?? "",
                Font,
                Size,
                Align,
                box,
                Wrap: !toWidth,
                ShrinkToFit: toWidth || FitHeight > 0,
                LineSpacing
            );
            if (layout is null || block != laidOut)
            {
                (laidOut, layout) = (block, block.LayOut());
                Material.Texture = null;
            }
            return layout;
        }
    }

    /// <summary>The corners of the lines as laid out, in the world.</summary>
    public Vector3[] Corners()
    {
        var size = Layout.Size;
        var centre = (new Vector2(0.5f) - Align.Shares()) * size;
        return
        [
            .. from corner in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)]
            select Node.ToWorld(new(centre.X + corner.X * size.X / 2, -centre.Y + corner.Y * size.Y / 2, 0)),
        ];
    }

    public override Mesh? ShapeFrom(in Matrix4x4 eye, out Matrix4x4 toWorld)
    {
        var text = Layout;
        var sheet = text.Size + new Vector2(2 * MarginEms * text.FontSize);
        var centre = (new Vector2(0.5f) - Align.Shares()) * text.Size;
        toWorld =
            Matrix4x4.CreateScale(sheet.X, sheet.Y, 1)
            * Matrix4x4.CreateTranslation(centre.X, -centre.Y, 0)
            * Node.World;
        if (text.Letters.Count == 0 || Size <= 0)
            return null;

        Material.Texture ??= Print(text, sheet);
        return Mesh.Quad;
    }

    static Texture Print(TextLayout text, Vector2 sheet)
    {
        var ems = sheet / text.FontSize;
        float pixelsPerEm = Math.Clamp(MathF.Sqrt(PixelBudget / (ems.X * ems.Y)), FewestPixelsPerEm, MostPixelsPerEm);
        var pixels = Vector2.Min(ems * pixelsPerEm, new(LongestSidePixels));
        var print = new Drawing(
            ems.X,
            ems.Y,
            pen =>
            {
                foreach (var (glyph, origin) in text.Letters)
                    pen.At(origin.X / text.FontSize + MarginEms, origin.Y / text.FontSize + MarginEms)
                        .Fill(glyph.Outline, Colour.White);
            }
        );
        return print.ToTexture((int)pixels.X, (int)pixels.Y);
    }
}
