namespace Zenmark.World;

/// <summary>The steam on the bathroom's mirror: a picture whose pixels a hand rubs clear.</summary>
public sealed class SteamedMirror
{
    const int Across = 220,
        Up = 170;
    const float HandPixels = 13;

    static readonly GradientNoise Noise = new(1);

    readonly Vector2 size;
    readonly Texture steam = Texture.Painted(Across, Up, Steam, repeats: false);

    public readonly Node Node;

    /// <summary>Centred, facing -z.</summary>
    public SteamedMirror(Builder b, double width, double height)
    {
        size = new(b.ToUnits(width), b.ToUnits(height));
        using (b.Part(out Node, name: "Steam"))
            b.Extrude(Hex(0xffffff), Paths.Rectangle(width, height, .06), .001)
                .NoShadow()
                .Slot()
                .Wearing(new() { Texture = steam, Blending = Blending.Alpha });
    }

    /// <summary>Clears a hand's breadth between two points of the world.</summary>
    public void Wipe(Vector3 from, Vector3 to)
    {
        var (start, end) = (PixelAt(from), PixelAt(to));
        int dabs = 1 + (int)(Vector2.Distance(start, end) / 3);
        for (int dab = 1; dab <= dabs; dab++)
            Dab(Vector2.Lerp(start, end, (float)dab / dabs));
        steam.Touch();
    }

    void Dab(Vector2 centre)
    {
        for (int y = Math.Max(0, (int)(centre.Y - HandPixels)); y < Math.Min(Up, centre.Y + HandPixels); y++)
        for (int x = Math.Max(0, (int)(centre.X - HandPixels)); x < Math.Min(Across, centre.X + HandPixels); x++)
        {
            ref byte alpha = ref steam.Pixels[4 * (y * Across + x) + 3];
            float rubbed = Maths.Clamp01(1 - Vector2.Distance(new(x, y), centre) / HandPixels);
            alpha = (byte)(alpha * (1 - .45f * rubbed));
        }
    }

    Vector2 PixelAt(Vector3 point)
    {
        var share = Node.ToLocal(point).XY() / size;
        return new((.5f + share.X) * Across, (.5f - share.Y) * Up);
    }

    /// <summary>Mottled, with a few runs where drops have slid down.</summary>
    static Colour Steam(Vector2 at)
    {
        float mottle = Noise.At(new(at.X * 7, at.Y * 6, 0)),
            run = Maths.Clamp01(Noise.At(new(at.X * 60, at.Y * 1.5f, 3)) * 4 - 1.5f);
        return Colour.Hex(0x9cb4bc, Maths.Clamp01(.93f + mottle * .1f - run * .3f));
    }
}
