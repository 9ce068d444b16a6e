/*
 * Supplies the colours, plates, grounds, logo and small emblems that menu screens are built from.
 * Elastic drawings work out their shapes from the pen's width and height, while the others have a
 * fixed sheet. Plates and bars get their slanted shape from Across, which fits a leaning block
 * inside the sheet, and larger emblems are assembled from Target, Arrow and Rings by placing the
 * pen. White drawings are meant to be tinted by the image that shows them.
 */
namespace Zenmark.World;

/// <summary>The plates, grounds and emblems of the menus: cut paper in the overlay's colours, leaning as its plates do.</summary>
public static partial class MenuArt
{
    /// <summary>
    /// Static fields are set from top to bottom, and the plates below receive their colours as
    /// arguments straight away, so these must stay above them.
    /// </summary>
    public static readonly Colour Night = OverlayArt.Night,
        Cream = OverlayArt.Cream,
        Orange = OverlayArt.Orange,
        Mustard = OverlayArt.Mustard,
        Teal = OverlayArt.Teal,
        Petrol = OverlayArt.Petrol,
        Plum = OverlayArt.Flat(Palette.Plum),
        Red = OverlayArt.Flat(Palette.Red),
        Navy = Colour.Hex(0x161d3e);

    public static readonly Drawing BoldPlate = Plate(Mustard, Orange);
    /// <summary>
    /// The face is orange moved a fifth of the way to mustard.
    /// </summary>
    public static readonly Drawing WarningPlate = Plate(Colour.Lerp(Orange, Mustard, .2f), Red * .8f);
    public static readonly Drawing CoolPlate = Plate(Colour.Lerp(Teal, Cream, .3f), Petrol);
    public static readonly Drawing QuietPlate = Plate(Petrol, Teal);

    /// <summary>A white leaning block, for an image to tint.</summary>
    public static readonly Drawing Bar = Drawing.Elastic(pen => pen.Fill(Across(pen, 0), Colour.White));

    /// <summary>
    /// The stroke reaches 3 to either side of its path, so an inset of 4 leaves 1 free at the top
    /// and bottom.
    /// </summary>
    public static readonly Drawing BarEdge = Drawing.Elastic(pen =>
        pen.Stroke(Across(pen, 4), Colour.White, 6, sharp: true)
    );

    public static readonly Drawing Dot = new(100, 100, pen => pen.Fill(Outline.Circle(50, 50, 49), Colour.White));
    /// <summary>
    /// Radius 47 plus half the stroke of 4 gives an outer edge of 49, the same as Dot, so the two
    /// line up when stacked.
    /// </summary>
    public static readonly Drawing Ring = new(100, 100, pen => pen.Stroke(Outline.Circle(50, 50, 47), Colour.White, 4));

    /// <summary>
    /// The wash is clear by radius 50, where it meets the sheet's sides, so the glow has no visible
    /// edge.
    /// </summary>
    public static readonly Drawing Glow = new(
        100,
        100,
        pen =>
            pen.Fill(
                pen.Sheet,
                Wash.Radial(
                    50,
                    50,
                    50,
                    Colour.White,
                    Colour.White.WithAlpha(.3f),
                    Colour.White.WithAlpha(.08f),
                    Colour.Clear
                )
            )
    );

    /// <summary>The rule under a heading, in three colours.</summary>
    public static readonly Drawing Rule = Drawing.Elastic(pen =>
    {
        // Takes off what the lean adds at the top right, so the last block ends at the sheet's
        // edge. The shares .52, .3 and .18 make up the whole, with gaps of 8: a length of 500
        // gives 0 to 252, 260 to 402 and 410 to 500.
        float length = pen.Width - pen.Height * OverlayArt.Slant;
        pen.Fill(Leaning(0, 0, length * .52f - 8, pen.Height), Orange);
        pen.Fill(Leaning(length * .52f, 0, length * .3f - 8, pen.Height), Mustard);
        pen.Fill(Leaning(length * .82f, 0, length * .18f, pen.Height), Teal);
    });

    /// <summary>What a whole screen lies on: night blue, with rings in one corner and stripes across the other.</summary>
    public static readonly Drawing Ground = Drawing.Elastic(pen =>
    {
        pen.Fill(pen.Sheet, Wash.Linear(0, 0, pen.Width * .4f, pen.Height, Night, Navy));
        Rings(pen, pen.Width - 120, pen.Height - 60, 150, Teal.WithAlpha(.2f));
        // The x given is that of a stripe's foot, left of the sheet, so only the part that the
        // lean carries past 0 shows. Stripes are 30 wide and 46 apart, leaving gaps of 16.
        foreach (var (i, colour) in new[] { Orange, Mustard, Teal }.Index())
            pen.Fill(Leaning(-200 + i * 46, 0, 30, 1000), colour);
    });

    /// <summary>A beam from left to right: a pale core in a red haze.</summary>
    public static readonly Drawing Laser = new(
        8,
        100,
        pen =>
        {
            // Nothing here changes from left to right, so the narrow sheet can be stretched to any
            // length. The haze, the red band and the pale core share the middle height of 50 and
            // are painted from widest to narrowest.
            var red = Colour.Hex(0xff3428);
            pen.Fill(
                pen.Sheet,
                Wash.Linear(
                    0,
                    0,
                    0,
                    100,
                    Colour.Clear,
                    red.WithAlpha(.12f),
                    red.WithAlpha(.6f),
                    red.WithAlpha(.12f),
                    Colour.Clear
                )
            );
            pen.Fill(Outline.Box(0, 44, 8, 12), red);
            pen.Fill(Outline.Box(0, 48, 8, 4), Colour.Hex(0xffe6d8));
        }
    );

    /// <summary>The game's name, its letters dancing.</summary>
    public static readonly Drawing Logo = new(
        1000,
        270,
        pen =>
        {
            const string Name = "ZENMARK";
            const float Size = 232;
            // Both arrays are read by letter index, so each needs an entry for every letter of
            // Name.
            float[] lifts = [0, -9, 6, -6, 8, -8, 3],
                tilts = [-4, 2, -2, 2, -3, 3, -2];
            // Measures each letter by itself and adds 5 for spacing, because the letters are
            // placed one at a time.
            float[] widths = [.. Name.Select(letter => new TextLayout($"{letter}", FontRole.Title, Size).Size.X + 5)];
            // Shrinks the word only when it is over 960 wide, leaving a margin in the sheet of
            // 1000: a sum of 1200 gives a scale of .8.
            var word = pen.At(496, 130, Math.Min(1, 960 / widths.Sum()));
            float x = -widths.Sum() / 2;
            foreach (var (i, letter) in Name.Index())
            {
                // The letter is turned about its own origin before it is moved; the other order
                // would swing it round the middle of the word.
                var shape = Outline
                    .Lettering($"{letter}", FontRole.Title, Size, 0, 0)
                    .Turned(tilts[i], 0, 0)
                    .Moved(x + widths[i] / 2, lifts[i]);
                // The shadow goes first, 9 right and down, so that the letter covers it.
                word.Fill(shape.Moved(9, 9), Orange);
                word.Fill(shape, i < 3 ? Mustard : Cream);
                x += widths[i];
            }
        }
    );

    /// <summary>The maker's target, without its arrow.</summary>
    public static readonly Drawing MakerTarget = new(100, 100, pen => Target(pen.At(50, 50)));

    /// <summary>Points to the right, with its tip in the middle of the right edge.</summary>
    public static readonly Drawing MakerArrow = new(80, 24, pen => Arrow(pen.At(80, 12)));

    /// <summary>
    /// Both emblems share the point 74, 74, putting the arrow's tip in the bull's eye. The target
    /// stops at 123 of 130, and the extra room at the upper left takes the arrow, which is 88 long
    /// at this scale.
    /// </summary>
    public static readonly Drawing MakerMark = new(
        130,
        130,
        pen =>
        {
            Target(pen.At(74, 74));
            Arrow(pen.At(74, 74, 1.1f, 45));
        }
    );

    /// <summary>A block whose top is pushed to the right, from its bottom left corner's x.</summary>
    public static Outline Leaning(float x, float y, float width, float height) =>
        OverlayArt.Leaning(x, y, width, height);

    /// <summary>Five rings that fade as they spread.</summary>
    public static void Rings(Pen pen, float x, float y, float pitch, Colour colour)
    {
        // The factors run .92, .74, .56, .38, .2. More than six rings would make alpha negative.
        // Each stroke takes .4 of the pitch, leaving .6 as the gap.
        for (int ring = 1; ring <= 5; ring++)
            pen.Stroke(
                Outline.Circle(x, y, ring * pitch),
                colour.WithAlpha(colour.A * (1.1f - ring * .18f)),
                pitch * .4f
            );
    }

    /// <summary>Zenmark at a run, briefcase in hand: 300 high, with the origin on the ground.</summary>
    public static void Agent(Pen at, Colour body, Colour trim)
    {
        // The figure's paths are written from a top left corner with the soles at y 296; this
        // shift puts the soles at 0.
        var pen = at.At(-96, -296);
        pen.Fill(
            Outline.Path(
                "M82 42 L160 29 L161 35 L84 49Z M100 41 L99 15 L116 15 L133 7 L143 33Z"
                    + "M107 44 L141 38 L150 55 L142 57 L141 70 L114 70Z M96 56 L120 72 L146 66 L136 88 L96 84Z"
                    + "M94 76 L136 80 L139 116 L124 146 L160 194 L104 208 L62 204 L18 180 L76 140 L80 102Z"
                    + "M98 78 L52 84 L18 110 L27 122 L58 103 L92 104Z M130 82 L158 113 L190 96 L197 109 L153 137 L122 108Z"
                    + "M116 196 L146 180 L180 218 L172 284 L158 284 L155 228Z M157 281 L173 280 L202 291 L202 296 L155 296Z"
                    + "M72 196 L106 200 L76 250 L10 258 L8 245 L58 230Z M13 243 L-3 241 L-10 286 L-4 287 L13 260Z"
            ),
            body
        );
        pen.Fill(Outline.Circle(198, 99, 9) + Outline.Circle(19, 119, 9), body);
        // The case and its band turn by the same angle about the rear hand at 19, 119, so it hangs
        // from the grip. Change both turns together.
        pen.Fill(Outline.Box(-16, 128, 62, 42, 3).Turned(24, 19, 119), body);
        pen.Fill(Outline.Box(-16, 139, 62, 3).Turned(24, 19, 119), trim);
        pen.Fill(Outline.Path("M100 32 L140 25 L142 31 L100 38Z M77 133 L127 139 L124 146 L75 141Z"), trim);
    }

    /// <summary>
    /// Painted from largest to smallest, each disc leaving a band of the one before; the origin is
    /// the centre.
    /// </summary>
    static void Target(Pen pen)
    {
        pen.Fill(Outline.Circle(0, 0, 49), Teal);
        pen.Fill(Outline.Circle(0, 0, 37), Mustard);
        pen.Fill(Outline.Circle(0, 0, 25), Orange);
        pen.Fill(Outline.Circle(0, 0, 12), Night);
    }

    /// <summary>
    /// The origin is the tip and the shaft runs back to x -80, so callers place the pen where the
    /// arrow should strike.
    /// </summary>
    static void Arrow(Pen pen) =>
        pen.Fill(
            Outline.Path("M0 0 L-15 -7 L-12 -2 L-56 -2 L-64 -11 L-80 -11 L-72 0 L-80 11 L-64 11 L-56 2 L-12 2 L-15 7Z"),
            Cream
        );

    /// <summary>
    /// The lean pushes the top right corner out by the height times the slant, so that much comes
    /// off the width to keep the block inside the inset.
    /// </summary>
    static Outline Across(Pen pen, float inset)
    {
        float height = pen.Height - 2 * inset;
        return Leaning(inset, inset, pen.Width - 2 * inset - height * OverlayArt.Slant, height);
    }

    static Drawing Plate(Colour face, Colour edge) =>
        Drawing.Elastic(pen =>
        {
            pen.Fill(Across(pen, 0), face);
            // The edge strip stays 16 wide however long the plate is, and is painted after the
            // face to lie on its left side.
            pen.Fill(Leaning(0, 0, 16, pen.Height), edge);
        });
}
