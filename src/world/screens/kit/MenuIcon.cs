/*
 * Defines the button pictograms as outlines and turns them into drawings for different uses. An
 * icon holds only a function; Shape runs it, and Plain and the disc forms fill the result.
 * Outlines are combined with + to join and - to cut, from left to right, so the order of terms
 * matters. Open lines go through Stroked to become fillable shapes.
 */
using static Zenmark.Engine.Outline;

namespace Zenmark.World;

/// <summary>A pictogram for a button, drawn on a square of 100 with room round it for a disc.</summary>
public sealed class MenuIcon(Func<Outline> draw)
{
    public static readonly MenuIcon Play = new(() => Polygon(37, 29, 73, 50, 37, 71));
    public static readonly MenuIcon Next = new(() => Path("M29 50 H70 M53 32 L71 50 L53 68").Stroked(8));
    /// <summary>
    /// Next is read when the icon is drawn, so any change to its arrow carries over here, flipped
    /// about x 50.
    /// </summary>
    public static readonly MenuIcon Back = new(() => Next.Shape.Mirrored(50));
    public static readonly MenuIcon Tick = new(() => Line(30, 52, 44, 66, 71, 35).Stroked(9));
    public static readonly MenuIcon Cross = new(() => Path("M34 34 L66 66 M66 34 L34 66").Stroked(9));
    public static readonly MenuIcon Menu = new(() => Path("M34 36 H70 M32 50 H68 M30 64 H66").Stroked(7));
    public static readonly MenuIcon Home = new(() => Path("M50 26 L77 50 H69 V72 H56 V56 H44 V72 H31 V50 H23Z"));
    /// <summary>
    /// Needs the Outline prefix, since plain Star means this field here. The centre is at 52
    /// because a five-pointed star reaches less far down than up: it spans about 25 to 74.
    /// </summary>
    public static readonly MenuIcon Star = new(() => Outline.Star(50, 52, 5, 27, 12));

    /// <summary>
    /// Eight teeth stand 45 degrees apart. Each runs from y 24 to 35 and the body's top is at 31,
    /// so they overlap and join. The hole is cut last, from the whole.
    /// </summary>
    public static readonly MenuIcon Cog = new(() =>
        Enumerable
            .Range(0, 8)
            .Aggregate(Circle(50, 50, 19), (cog, i) => cog + Box(45, 24, 10, 11, 2).Turned(i * 45, 50, 50))
        - Circle(50, 50, 8.5f)
    );

    public static readonly MenuIcon Cup = new(() =>
        Path("M36 28 H64 V44 Q64 57 53 59 V67 H62 V73 H38 V67 H47 V59 Q36 57 36 44Z")
        + Path("M36 34 H27 Q27 49 39 51 M64 34 H73 Q73 49 61 51").Stroked(4)
    );

    public static readonly MenuIcon Music = new(() =>
        Path("M40 32 L70 25 V62 H65 V37 L45 42 V68 H40Z") + Ellipse(36, 68, 9, 7) + Ellipse(61, 62, 9, 7)
    );

    /// <summary>
    /// The brackets let one Stroked thicken both arcs while the speaker's body stays as it is.
    /// </summary>
    public static readonly MenuIcon Speaker = new(() =>
        Path("M25 42 H35 L50 29 V71 L35 58 H25Z") + (Arc(50, 50, 12, -45, 90) + Arc(50, 50, 23, -48, 96)).Stroked(4.5f)
    );

    public static readonly MenuIcon Bin = new(() =>
        Path("M29 32 H43 V27 H57 V32 H71 V38 H29Z M33 42 H67 L64 74 H36Z") - Box(42, 48, 4, 20) - Box(54, 48, 4, 20)
    );

    public static readonly MenuIcon Heart = new(() => Path("M50 74 C14 50 28 20 50 39 C72 20 86 50 50 74Z"));

    public static readonly MenuIcon Mail = new(() => Path("M26 33 H74 L50 52Z M25 38 L50 58 L75 38 V68 H25Z"));

    /// <summary>
    /// The circle is cut before the straw is added, so the hole can't bite into the straw.
    /// </summary>
    public static readonly MenuIcon Cocktail = new(() =>
        Path("M27 31 H73 L52.5 54 V70 H63 V75 H37 V70 H47.5 V54Z")
        - Circle(52, 39, 4.5f)
        + Line(57, 31, 64, 22).Stroked(2.5f)
    );

    /// <summary>
    /// Cutting 13 and then adding 7 leaves a clear ring 6 wide round the pupil; swapped, the cut
    /// would remove the pupil.
    /// </summary>
    public static readonly MenuIcon Eye = new(() =>
        Path("M22 50 Q50 16 78 50 Q50 84 22 50Z") - Circle(50, 50, 13) + Circle(50, 50, 7)
    );

    public static readonly MenuIcon Lock = new(() =>
        Box(32, 46, 36, 27, 4) - Circle(50, 59, 5) + Path("M39 46 V39 Q39 28 50 28 Q61 28 61 39 V46").Stroked(5)
    );

    /// <summary>
    /// Drawn lying level, then turned as a whole about the middle. The hole sits 2 left of the
    /// bow's centre, leaving 6 of metal at the far side and 10 by the shaft.
    /// </summary>
    public static readonly MenuIcon Key = new(() =>
        (Circle(30, 50, 14) - Circle(28, 50, 6) + Path("M42 46 H82 V64 H75 V54 H70 V61 H63 V54 H42Z")).Turned(
            -35,
            50,
            50
        )
    );

    public static readonly MenuIcon Waves = new(() =>
        Path(
                "M24 62 q6.5 -8 13 0 q6.5 8 13 0 q6.5 -8 13 0 q6.5 8 13 0 M24 75 q6.5 -8 13 0 q6.5 8 13 0 q6.5 -8 13 0 q6.5 8 13 0"
            )
            .Stroked(5) + Path("M53 20 H65 L55 34 H64 L41 56 L47 40 H39Z")
    );

    /// <summary>
    /// The two slots stop at 44 and 56, leaving solid metal round the clasp hole at 47 to 53.
    /// </summary>
    public static readonly MenuIcon Briefcase = new(() =>
        Box(23, 37, 54, 37, 4)
        - Box(23, 51, 21, 3)
        - Box(56, 51, 21, 3)
        - Box(47, 49, 6, 8)
        + Path("M41 37 V29 H59 V37").Stroked(4.5f)
    );

    public static readonly MenuIcon Stairs = new(() => Path("M24 26 H37 V38 H50 V50 H63 V62 H76 V75 H24Z"));

    public static readonly MenuIcon Submarine = new(() =>
        Path(
            "M26 58 Q36 46 66 47 Q82 48 82 58 Q82 69 66 69 Q36 70 26 58Z M47 48 L49 37 H62 L64 48Z M18 47 L31 58 L18 69Z"
        )
        - Circle(47, 58, 3)
        - Circle(58, 58, 3)
        - Circle(69, 58, 3)
        + Path("M55 37 V27 H62").Stroked(3.5f)
    );

    /// <summary>One for each chapter, in order.</summary>
    public static readonly IReadOnlyList<MenuIcon> Chapters = [Key, Waves, Briefcase, Stairs, Submarine];

    /// <summary>
    /// Builds a new outline at each read; the disc forms are kept after their first use.
    /// </summary>
    public Outline Shape => draw();

    /// <summary>In white and filling its rectangle, for an image to tint.</summary>
    public Drawing Plain { get; } = new(68, 68, pen => pen.At(-16, -16).Fill(draw(), Colour.White));

    /// <summary>On a dark disc, as the pause button is.</summary>
    public Drawing Disc => field ??= OverlayArt.RoundButton(Shape, pressed: false);

    /// <summary>
    /// Kept apart from Disc, so a button can swap between the two without drawing again.
    /// </summary>
    public Drawing LitDisc => field ??= OverlayArt.RoundButton(Shape, pressed: true);

    /// <summary>
    /// The icon is dimmed to .6 and the slash painted over it. The slash ends about 37 from the
    /// centre, inside the ring's radius of 39.
    /// </summary>
    public Drawing StruckDisc =>
        field ??= new(
            100,
            100,
            pen =>
            {
                pen.Fill(Circle(50, 50, 45), OverlayArt.Backing);
                pen.Fill(Shape, MenuArt.Cream * .6f);
                pen.Stroke(Circle(50, 50, 39), MenuArt.Orange, 2.5f);
                pen.Stroke(Line(24, 24, 76, 76), MenuArt.Orange, 6);
            }
        );
}
