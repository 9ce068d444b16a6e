/*
 * Draws the bridge pictures for the case's screen and wraps them, and the snow, as glowing
 * materials. Draw lays out the scene, Picture turns it into a texture for one camera's zoom, tilt
 * and car, and OnScreen adds the shared scan lines. The bridge textures are made once, by static
 * initialisers; each read of Bridge makes new materials over those same textures.
 */
namespace Zenmark.World;

/// <summary>What the screen in the case shows: snow, and three cameras on the bridge that the Chief is to cross.</summary>
public static class BridgePictures
{
    /// <summary>The piers from left to right, as places in <see cref="BriefcasePaints.PistonColours"/>.</summary>
    public static readonly int[] Piers = [2, 0, 4, 1];

    const int Width = 640,
        Height = 368;

    /// <summary>
    /// Multiplied over a picture, so it can only darken: the first 8% of the height falls to .82,
    /// and below that rows alternate between 1 and .94.
    /// </summary>
    static readonly Texture ScanLines = Texture.Painted(
        2,
        128,
        at =>
            Colour.White
            * (
                at.Y < .08f ? .82f
                : (int)(at.Y * 128) % 2 == 0 ? 1
                : .94f
            )
    );

    // The coloured piers are one still picture, whichever camera they break into, so that flicking between the cameras
    // while they show moves nothing.
    static readonly Texture Coloured = Picture(1, 0, 60, tinted: true);

    /// <summary>
    /// Pairs, so camera c has its plain picture at 2c and the coloured one at 2c + 1; entries 1, 3
    /// and 5 are one texture. Static fields initialise in textual order, so Coloured must stay
    /// above this array or its places would hold null.
    /// </summary>
    static readonly Texture[] Pictures =
    [
        .. new (float Zoom, float Tilt, float Car)[] { (1, 0, 60), (1.1f, -4, 130), (1.05f, 3, 200) }.SelectMany(
            camera => new[] { Picture(camera.Zoom * 1.05f, camera.Tilt, camera.Car, tinted: false), Coloured }
        ),
    ];

    /// <summary>
    /// Draw gets the pen twice: moved to the centre with zoom and tilt for the scene, and as it
    /// came for what is fixed to the screen.
    /// </summary>
    static Texture Picture(float zoom, float tilt, float carX, bool tinted) =>
        new Drawing(Width, Height, pen => Draw(pen.At(Width / 2, Height / 2, zoom, tilt), carX, tinted, pen)).ToTexture(
            Width,
            Height
        );

    /// <summary>Each camera's picture, followed by the same with the piers coloured.</summary>
    public static Material[] Bridge => [.. Pictures.Select(OnScreen)];

    public static Material Snow(int frame) => OnScreen(Effects.Snow[frame]);

    static Material OnScreen(Texture picture) =>
        new Material { Texture = picture, Glow = 1 }.SetTexture(Material.MultiplyTexture, ScanLines);

    /// <summary>
    /// Later shapes cover earlier ones, so the order is the depth. The scene is 800 wide against
    /// the picture's 640, which keeps a tilted camera from showing bare edges.
    /// </summary>
    static void Draw(Pen pen, float carX, bool tinted, Pen frame)
    {
        var night = Colour.Hex(0x1c1830);
        // Only the backdrop is dimmed when tinted, so that the coloured piers stand out against
        // it.
        float dim = tinted ? .45f : 1;
        pen.Fill(
            Outline.Box(-400, -260, 800, 350),
            Wash.Linear(
                0,
                -180,
                0,
                90,
                Colour.Hex(0x4a3878) * dim,
                Colour.Hex(0xc86070) * dim,
                Colour.Hex(0xffb070) * dim
            )
        );
        pen.Fill(Outline.Circle(0, 62, 30), Cream.Colour * dim);
        pen.Fill(
            Outline.Box(-400, 90, 800, 170),
            Wash.Linear(0, 90, 0, 190, Colour.Hex(0xa06880) * dim, Colour.Hex(0x283058) * dim)
        );
        foreach (int side in Props.Sides)
            pen.Fill(
                Outline.Polygon(side * 400, -50, side * 292, -30, side * 268, 50, side * 250, 240, side * 400, 240),
                night
            );
        pen.Fill(Outline.Box(-400, -34, 800, 16), night);
        pen.Stroke(Outline.Line(-400, -46, 400, -46), night, 2);

        foreach (var (i, colour) in Piers.Index())
        {
            // Centres at -192, -64, 64 and 192; cables reaching 64 to either side meet halfway
            // between neighbours.
            float x = (i - 1.5f) * 128;
            pen.Stroke(
                Outline.Line(x - 64, -34, x, -112, x + 64, -34) + Outline.Line(x - 32, -34, x, -112, x + 32, -34),
                night,
                2
            );
            pen.Fill(Outline.Box(x - 5, -118, 10, 90), night);
            pen.Fill(
                Outline.Polygon(x - 20, -18, x + 20, -18, x + 28, 140, x - 28, 140),
                tinted ? BriefcasePaints.PistonColours[colour].Colour : night
            );
            if (!tinted)
                pen.Fill(Outline.Circle(x, -8, 5), RedLamp.Colour);
            // A pier has one pip more than its colour's index, centred on y = 60: colour 2 gives
            // three, at 34, 60 and 86.
            for (int pip = 0; tinted && pip <= colour; pip++)
                pen.Fill(Outline.Circle(x, 60 + (pip - colour / 2f) * 26, 9), night);
        }
        pen.Fill(Outline.Box(carX - 330, -48, 38, 12, 4) + Outline.Box(carX - 322, -56, 20, 12, 5), night);
        pen.Fill(Outline.Polygon(carX - 292, -43, carX - 240, -50, carX - 240, -35), Lamplight.Colour.WithAlpha(.7f));

        // Drawn with the untransformed pen, so the lamp and border stay put while the cameras
        // change.
        frame.Fill(Outline.Circle(40, 36, 9), RedLamp.Colour);
        frame.Stroke(Outline.Box(16, 14, Width - 32, Height - 28, 10), Cream.Colour.WithAlpha(.4f), 2);
    }
}
