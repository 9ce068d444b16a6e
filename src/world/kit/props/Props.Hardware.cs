namespace Zenmark.World;

/// <summary>The small parts that mechanisms are made of. They face the viewer with their backs on z = 0.</summary>
public static partial class Props
{
    public static void Screw(this Builder b, Paint metal, double x, double y, double z, double radius)
    {
        using (b.Group(x, y, z, roll: b.Random.Between(0, 180), scale: radius))
        {
            b.Disc(Ink, 1.2, .05, 0, 16).Turn(-90).NoShadow();
            foreach (int half in new[] { 0, 180 })
                b.Extrude(metal, Paths.Arc(0, 0, 1, 1, 9, 171, 8), .45, .16).Turn(z: half);
        }
    }

    /// <summary>A screw at each corner of a rectangle.</summary>
    public static void Screws(this Builder b, Paint metal, double width, double height, double z, double radius = .007)
    {
        foreach (var (i, k) in Corners)
            b.Screw(metal, i * width / 2, k * height / 2, z, radius);
    }

    public static Piece Rivet(this Builder b, Paint metal, double x, double y, double z, double radius) =>
        b.Lathe(metal, 8, 1, 0, .7, .45, 0, .6).Size(radius, radius, radius).Turn(-90).At(x, y, z).NoShadow();

    /// <summary>A rivet at each corner of a rectangle: a tenth of the triangles of screws, for what is seen from afar.</summary>
    public static void Rivets(this Builder b, Paint metal, double width, double height, double z, double radius = .009)
    {
        foreach (var (i, k) in Corners)
            b.Rivet(metal, i * width / 2, k * height / 2, z, radius);
    }

    /// <summary>An enamelled plate in a metal rim, screwed on. Its face is at z = -0.035.</summary>
    public static void Plate(this Builder b, Paint face, Paint rim, double width, double height)
    {
        b.Extrude(rim, Paths.Rectangle(width, height, .026), .022, .006);
        b.Extrude(face, Paths.Rectangle(width - .022, height - .022, .018), .035, .006);
        b.Screws(Steel, width - .062, height - .062, -.035, .0065);
    }

    /// <summary>A push button in a brass collar. Gives the cap, whose paint is its slot 0.</summary>
    public static Node Button(this Builder b, Paint cap, double radius, double x = 0, double y = 0, double z = 0)
    {
        b.Ring(Brass, radius * 1.05, radius * 1.35, radius * .35, radius * .1).At(x, y, z);
        b.Ring(Ink, 0, radius * 1.1, .001).At(x, y, z);
        using (b.Part(out var button, x, y, z))
        {
            b.Turned(cap.Glossy(.6), 24, 1, 0, 1, .55, 1, .75, .7, .8, 0, .85)
                .Size(radius, radius, radius)
                .Turn(-90)
                .Slot();
            return button;
        }
    }

    /// <summary>A domed lamp in a collar. Gives its glass, whose paint is its slot 0.</summary>
    public static Node Indicator(this Builder b, Paint glass, double radius, double x = 0, double y = 0, double z = 0)
    {
        b.Ring(Brass, radius, radius * 1.45, radius * .6, radius * .2).At(x, y, z);
        using (b.Part(out var lamp, x, y, z))
        {
            b.Ball(glass.Glossy(.9), radius).At(0, 0, -radius * .15).Slot();
            return lamp;
        }
    }

    /// <summary>A knurled knob with a pointer.</summary>
    public static void Knob(this Builder b, Paint paint, double radius)
    {
        b.Ring(Brass, 0, radius * 1.2, radius * .15);
        b.Extrude(
            paint,
            Paths.Rounded(Paths.Star(18, radius * 1.04, radius * .88), true, 1),
            radius * .8,
            radius * .06
        );
        b.Ring(Steel, 0, radius * .7, radius * .9);
        b.Extrude(Red, Paths.Mirrored(0, .62, .16, .1).Scaled(radius), radius * .93);
    }

    /// <summary>A ball-ended lever in a slotted housing. Gives the arm, which points at the viewer and swings in pitch.</summary>
    public static Node Lever(this Builder b, Paint grip, double length = .25)
    {
        using (b.Group(scale: length))
        {
            b.Extrude(Gunmetal, Paths.Rectangle(.5, .9, .08), .06, .02);
            b.Screws(Steel, .34, .74, -.06, .035);
            foreach (int side in Sides)
                b.Ring(Brass, 0, .22, .07, .02).Turn(y: side * 90).At(-side * .05, 0, -.06);
            using (b.Part(out var lever, z: -.08))
            {
                b.Rod(Steel, .04, V(0, 0, 0), V(0, 0, -1));
                b.Ball(grip.Glossy(.7), .14).At(0, 0, -1).Slot();
                return lever;
            }
        }
    }

    /// <summary>A dial with ticks and a red zone. Gives the needle, which points up and turns in roll.</summary>
    public static Node Gauge(this Builder b, double radius)
    {
        using (b.Group(scale: radius))
        {
            b.Ring(Brass, .86, 1, .32, .04);
            b.Ring(Paper, 0, .88, .2);
            b.Extrude(Red, [.. Paths.Arc(0, 0, .78, .78, -45, 10, 6), .. Paths.Arc(0, 0, .64, .64, 10, -45, 6)], .205)
                .NoShadow();
            b.Around(
                24,
                -135,
                i =>
                {
                    if (i <= 18)
                        b.Box(Print, i % 3 == 0 ? .04 : .02, i % 3 == 0 ? .2 : .12, .02, 0).At(0, .7, -.2).NoShadow();
                }
            );
            using (b.Part(out var needle, z: -.22))
            {
                b.Extrude(Print, Paths.Mirrored(0, .7, .05, -.2), .02);
                b.Ring(Brass, 0, .11, .06);
                return needle;
            }
        }
    }

    /// <summary>A gear with its first tooth at the top; the radius is where it meshes. Large ones are pierced.</summary>
    public static Piece Cog(this Builder b, Paint metal, double radius, int teeth, double thickness = .02)
    {
        double tooth = radius * 2 / teeth,
            step = 360.0 / teeth;
        Vector3 At(double r, double angle) => V(r * Sin(angle), r * Cos(angle), 0);
        Vector3[] outline =
        [
            .. Enumerable
                .Range(0, teeth)
                .SelectMany(i =>
                    new[]
                    {
                        At(radius - tooth, (i - .31) * step),
                        At(radius + tooth * .9, (i - .13) * step),
                        At(radius + tooth * .9, (i + .13) * step),
                        At(radius - tooth, (i + .31) * step),
                    }
                ),
        ];
        Vector3[][] holes =
        [
            .. Enumerable
                .Range(0, teeth < 12 ? 0 : 5)
                .Select(i => At(radius * .52, 36 + i * 72))
                .Select(at => Paths.Circle(radius * .17, 14).Moved(at.X, at.Y)),
        ];
        b.Ring(metal * .85, radius * .1, radius * .27, thickness * 1.5, thickness * .2);
        b.Ring(Steel, 0, radius * .1, thickness * 1.8, thickness * .2);
        return b.Extrude(metal, outline, thickness, Math.Min(thickness, tooth) * .22, holes);
    }

    /// <summary>A spoked hand wheel, centred on its hub.</summary>
    public static void ValveWheel(this Builder b, Paint paint, double radius)
    {
        b.Hoop(paint, radius, radius * .11).Turn(90).At(0, 0, -radius * .15);
        b.Around(5, 0, _ => b.Taper(paint, radius * .085, radius * .06, V(0, 0, 0), V(0, radius, -radius * .15)));
        b.Ring(paint, 0, radius * .24, radius * .26).At(0, 0, radius * .12);
        b.Extrude(Brass, Paths.Polygon(6, radius * .14), radius * .25, radius * .025);
    }

    /// <summary>
    /// A door key, centred, with its bow toward -x. The bow may be a sign's outline; a suit of cards points its foot at
    /// the shaft.
    /// </summary>
    public static void Key(this Builder b, Paint metal, double length = .14, Sign? bow = null)
    {
        using (b.Group(scale: length))
        {
            if (bow is Sign.Club or Sign.Spade or Sign.Heart)
                using (b.Group(-.3, 0, 0, roll: 90))
                    b.Sign(metal, bow.Value, .46, 0, 0, .035, .07);
            else if (bow is { } sign)
                b.Sign(metal, sign, .46, -.3, 0, .035, .07);
            else
                b.Extrude(metal, Paths.Circle(.2, 24), .07, .02, Paths.Circle(.1, 20)).At(-.3, 0, .035);
            b.Lathe(metal, 12, 0, -.18, .036, -.18, .036, -.08, .06, -.07, .06, -.04, .036, -.03, .036, .48, 0, .5)
                .Turn(z: -90);
            b.Extrude(
                    metal,
                    Paths.Flat(
                        .2,
                        0,
                        .45,
                        0,
                        .45,
                        -.19,
                        .38,
                        -.19,
                        .38,
                        -.11,
                        .32,
                        -.11,
                        .32,
                        -.16,
                        .26,
                        -.16,
                        .26,
                        -.2,
                        .2,
                        -.2
                    ),
                    .04,
                    .008
                )
                .At(0, 0, .02);
        }
    }

    public static void Keyhole(this Builder b, Paint metal, double radius = .035)
    {
        b.Ring(metal, radius * .8, radius, radius * .3, radius * .08);
        b.Ring(Print, 0, radius * .85, radius * .05);
        b.Extrude(
            metal,
            Paths.Circle(radius * .82, 24),
            radius * .2,
            radius * .03,
            Signs.KeyholeOutline.Scaled(radius * 1.15)
        );
    }

    /// <summary>A loudspeaker's cone behind a guard.</summary>
    public static void Loudspeaker(this Builder b, Paint rim, double radius)
    {
        using var prop = b.Prop();
        b.Ring(rim, radius * .86, radius, radius * .25, radius * .04);
        b.Lathe(Ink, 24, .88, .18, .3, .02, .2, .12, 0, .16).Size(radius, radius, radius).Turn(-90);
        b.Row(
            5,
            radius * .3,
            i => b.Box(rim, radius * .06, radius * 1.8 * Cos((i - 2) * 20), radius * .05, 0).At(0, 0, -radius * .2)
        );
    }

    /// <summary>Slanting yellow and black bars, centred.</summary>
    public static void HazardStripes(this Builder b, double width, double height)
    {
        b.Extrude(Mustard, Paths.Rectangle(width, height), .002).NoShadow();
        b.Row(
            Math.Max(1, (int)(width / height / 2)),
            height * 2,
            _ => b.Extrude(Print, Paths.Flat(-1, -.5, 0, .5, 1, .5, 0, -.5).Scaled(height), .003).NoShadow()
        );
    }

    /// <summary>One of the twelve triangles that lock Ruby's trunk, point up, centred.</summary>
    public static void Wedge(this Builder b, double side = .16)
    {
        using (b.Group(scale: side))
        {
            b.Extrude(Brass, Paths.Polygon(3, .577), .14, .03);
            b.Extrude(Ink, Paths.Polygon(3, .43), .15, .01);
            b.Extrude(RubyRed.Glowing(.25), Paths.Polygon(3, .3), .23, .08);
        }
    }

    /// <summary>A cut stone with its table upward, centred on its girdle.</summary>
    public static Piece Gem(this Builder b, Paint stone, double radius, int facets = 8) =>
        b.Rock(stone.Glossy(.9) * .7, facets, 0, 0, -1, 1, 0, 1, .06, .6, .45, 0, .45)
            .Size(radius, radius, radius)
            .Fade(stone.Mix(Cream, .2));
}
