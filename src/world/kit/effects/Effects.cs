namespace Zenmark.World;

/// <summary>Fire, water, light and smoke. Each that moves is a node of its own, to switch on and off.</summary>
public static partial class Effects
{
    /// <summary>Frames of television snow.</summary>
    public static readonly IReadOnlyList<Texture> Snow = [.. Enumerable.Range(1, 3).Select(SnowFrame)];

    /// <summary>A screen's look of snow in a tint, to lay over its face and to swap for another frame.</summary>
    public static Material SnowLook(Paint tint, int frame) =>
        new()
        {
            Unlit = true,
            Colour = tint,
            Texture = Snow[frame],
        };

    /// <summary>Leaping flames with their glow, which is thrown toward -z.</summary>
    public static Node Fire(this Builder b, double width, double height, double power = 7, bool shadow = false)
    {
        const int Tongues = 9,
            Sets = 3;
        var r = b.Random;
        using (b.Part(out var fire))
        {
            using (b.Part("Tongues"))
            {
                b.Node.Add<Flicker>();
                b.Node.Add<Ambient>();
                for (int set = 0; set < Sets; set++)
                    using (b.Part("Tongue"))
                        for (int i = set; i < Tongues; i += Sets)
                        {
                            double across = i / (Tongues - 1.0) * 2 - 1,
                                girth = width / .6;
                            b.Rock(Hex(0xffb838).Glowing(3), 5, .3, 0, 0, .06, .14, .07, .34, .032, .66, 0, 1)
                                .Size(girth, height * (1 - Math.Abs(across) * .6) * r.Between(.75, 1.1), girth)
                                .Turn(z: r.Between(-10, 10))
                                .At(across * width * .43, 0, r.Between(-.12, .12) * width)
                                .Fade(0xd82808);
                        }
            }
            b.Spot(Firelight, power, 5.5, V(0, height * .57, -.05), V(0, 0, -2), 68, .06, shadow);
            b.Bulb(Firelight, power * .043, 1.7, V(0, height * .36, -.35));
            return fire;
        }
    }

    /// <summary>Three logs on a bed of embers.</summary>
    public static void Logs(this Builder b)
    {
        var r = b.Random;
        foreach (var (y, z, yaw) in new[] { (.06, -.1, 6), (.06, .1, -8), (.15, 0, 24) })
            b.Rock(Walnut * .6, 7, .08, 0, -.36, .06, -.36, .06, .36, 0, .36)
                .Turn(z: 90)
                .Turn(y: yaw)
                .At(0, y, z)
                .NoShadow();
        for (int i = 0; i < 14; i++)
            b.Boulder(Hex(0xff5018).Glowing(r.Between(1, 4)), .035, .035).At(r.Between(-.4, .4), 0, r.Between(-.2, .1));
    }

    /// <summary>Clear, rippling water at y = 0 within an outline, whose y runs along z.</summary>
    public static Piece Pool(this Builder b, Paint water, Vector3[] outline) =>
        b.Extrude(water, outline, .001).Turn(90);

    /// <summary>A sheet of water that slides over a lip at the given height and falls to the origin, curving out toward -z.</summary>
    public static Piece Waterfall(this Builder b, double width, double height, double reach = .15) =>
        b.Sheet(
            RunningWater,
            8,
            8,
            (u, v) => V((u - .5) * width, height * (1 - (1 - v) * (1 - v)), -reach * (1 - v) + .008 * Sin(u * 1260))
        );

    /// <summary>A stream from a spout that curves down to where it lands.</summary>
    public static Piece Jet(this Builder b, double radius, Vector3 from, Vector3 to) =>
        b.Taper(
            RunningWater,
            radius,
            radius * 1.3,
            [
                .. Enumerable
                    .Range(0, 11)
                    .Select(i => Vector3.Lerp(from, to, i / 10f) with { Y = float.Lerp(from.Y, to.Y, i * i / 100f) }),
            ]
        );

    /// <summary>A centred pane of glass with its gleam.</summary>
    public static Piece Pane(this Builder b, double width, double height)
    {
        using (b.Group(z: -.005))
            b.Sheen(width, height, .05);
        return b.Box(Glass, width, height, .008, .003);
    }

    /// <summary>A cone of lit air that hangs from the origin and fades toward its foot.</summary>
    public static Piece Shaft(
        this Builder b,
        Paint light,
        double topRadius,
        double footRadius,
        double length,
        double strength = .08
    ) => b.Lathe(Hex(0).Glowing(strength).As(Finish.Veil), 24, footRadius, -length, topRadius, 0).Fade(light);

    /// <summary>A laser's bright core in its halo.</summary>
    public static void Beam(this Builder b, Paint light, Vector3 from, Vector3 to, double radius = .004)
    {
        b.Tube(light.Glowing(6), radius, from, to);
        b.Tube(light.Glowing(.25).As(Finish.Veil), radius * 3.5, from, to);
    }

    /// <summary>A monitor's bezel and glowing face. Gives the face: a picture may go into its material, or lettering on it.</summary>
    public static Node Screen(this Builder b, Paint casing, Paint glow, double width, double height)
    {
        double corner = Math.Min(width, height) * .1;
        b.Extrude(
            casing,
            Paths.Rectangle(width + corner * 1.6, height + corner * 1.6, corner),
            .045,
            .012,
            Paths.Rectangle(width, height, corner)
        );
        using (b.Group(z: -.032))
            b.Sheen(width, height, .02);
        using (b.Part(out var screen, z: -.02))
        {
            b.Extrude(glow.Glowing(1), Paths.Rectangle(width, height, corner), .01).At(0, 0, .01).Slot();
            return screen;
        }
    }

    static Texture SnowFrame(int seed) =>
        Texture.Painted(
            256,
            144,
            at =>
            {
                double grain = Math.Abs(Math.Sin(at.X * 917.3 + at.Y * 5821.7 + seed) * 43758.5 % 1);
                return Hex(0xc8d4e8) * (.1 + grain * (.65 + .15 * Math.Sin(at.Y * 9 + seed * 2)));
            }
        );
}
