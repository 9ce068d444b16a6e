namespace Zenmark.World;

/// <summary>The porch's doors, pot plant and lamp, which are also seen from the drive.</summary>
public static class Porch
{
    public const double DoorWidth = 1.7,
        DoorHeight = 2.5;

    /// <summary>The roll at which the pot lies on its side.</summary>
    public const double FallenDegrees = 76;
    public const double GlobeRadius = .19;

    const double PotHeight = .62,
        PotFoot = .13,
        PotMouth = .24;

    public static readonly Paint LitGlobe = Hex(0xffc478).Glowing(1.5),
        DarkGlobe = Hex(0x585468),
        LitBulb = Hex(0xffe6b8).Glowing(5),
        Soil = 0x3e2c26;

    static readonly Paint Glaze = Mustard.Glossy(.7);

    /// <summary>Where the pot will crack, from its left side round the front to its right: bearing and height.</summary>
    static readonly (double Bearing, double Height)[] Cracks =
    [
        (110, .6),
        (145, .3),
        (180, .42),
        (215, .24),
        (255, .6),
    ];

    /// <summary>Red double doors with a brass sunburst, standing on the origin. They open away with yaws of -90 and 90.</summary>
    public static (Node Left, Node Right) Doors(Builder b) => (Leaf(b, "DoorLeft", -1), Leaf(b, "DoorRight", 1));

    /// <summary>A top-heavy plant in a narrow-footed pot. It pivots on the left edge of its foot; the shards are part of its wall.</summary>
    public static (Node Pot, Node[] Shards) PotPlant(Builder b)
    {
        using (b.Part(out var pot, -PotFoot))
        using (b.Group(PotFoot))
        {
            b.Sheet(Glaze, 72, 6, (u, v) => PotWall(u * 360, v * CrackAt(u * 360)));
            PotRim(b, Cracks[^1].Bearing, Cracks[0].Bearing + 360, Vector3.Zero);
            b.Disc(Ink, PotFoot + .012, .035);
            b.Hoop(Cream, PotWall(0, .13).Z, .008).At(0, .13, 0);
            b.Hoop(Petrol, PotWall(0, .18).Z, .012).At(0, .18, 0);
            b.Lathe(Soil, 14, 0, .04, PotFoot - .02, .04, .19, .36, PotMouth - .025, .54, 0, .58);
            using (b.Group(y: .55))
                Foliage(b);
            return (pot, [.. Cracks.Zip(Cracks[1..], (from, to) => Shard(b, from.Bearing, to.Bearing))]);
        }
    }

    /// <summary>A globe, centred on the origin, that hangs from a brass arm on a wall 0.4 behind it.</summary>
    /// <returns>The globe and the bare bulb that replaces it, each with its glass in slot 0, and the cone of light.</returns>
    public static (Node Globe, Node Bulb, Node Beam) Lamp(Builder b)
    {
        b.Ring(Brass, 0, .085, .03, .008).At(0, .02, .4);
        b.Rod(Brass, .013, Paths.Rounded([V(0, .02, .4), V(0, .02, .3), V(0, .44, .3), V(0, .44, 0), V(0, .24, 0)]));
        b.Turned(Brass, 24, .12, .15, .115, .18, .05, .22, .025, .27, 0, .27).NoShadow();
        b.Lathe(Ink, 16, 0, .15, .03, .15, .03, .1, .042, .1, .042, .16, .115, .16).NoShadow();
        b.Hoop(Brass, .118, .007).At(0, .152, 0).NoShadow();

        Node globe,
            bulb,
            beam;
        using (b.Part(out globe))
        using (b.Shadowless())
        {
            // Only the inside is frosted and lit, so that the key shows against it from any side.
            b.Lathe(LitGlobe, 48, Meridian(90, -90)).Fade(0xffe4b0).Slot();
            b.Lathe(Glass.Clear(.03), 48, Meridian(-90, 90));
            b.Egg(Hex(0xffe8c8).Glowing(4), .07, .11, .07).At(0, .05, 0);
            using (b.Group(-.01, -.095, -.04, 25, roll: 14, scale: 1.35))
            {
                b.Key(Ink, bow: Sign.Diamond);
                b.Ball(RedLamp, .013).At(-.042, 0, -.006);
            }
        }
        using (b.Part(out bulb))
        {
            b.Turned(LitBulb, 24, 0, -.09, .06, -.085, .085, -.01, .04, .06, .028, .1).Slot();
            b.Disc(Steel, .03, .03).At(0, .08, 0).NoShadow();
        }
        using (b.Part(out beam))
            b.Shaft(Lamplight, .15, .42, 1.5, .5).At(0, -.1, 0).Wearing(Haze());
        // The globe stutters and its beam with it, which shows the key inside now and then but is not read as it goes.
        globe.Add<Ambient>();
        beam.Add<Ambient>();
        return (globe, bulb, beam);
    }

    static double[] Meridian(double from, double to) =>
        [.. Paths.Arc(0, 0, GlobeRadius, GlobeRadius, from, to, 24).SelectMany(at => new double[] { at.X, at.Y })];

    static Material Haze() =>
        new()
        {
            Colour = Colour.White.WithAlpha(0),
            Blending = Blending.Additive,
            Unlit = true,
        };

    static Node Leaf(Builder b, string name, int side)
    {
        const double Width = DoorWidth / 2,
            Hub = 1.2;
        using (b.Part(name, side * Width))
        {
            // From here on, x = 0 is where the leaves meet and +x runs toward the hinge.
            using (b.Group(-side * Width))
            {
                b.Box(RubyRed * .6, Width - .008, DoorHeight, .05).At(side * Width / 2, DoorHeight / 2, .035);
                for (int i = 0; i < 6; i++)
                    b.Box(b.Vary(RubyRed * .92, .035), Width / 6 - .006, DoorHeight - .02, .03, .006)
                        .At(side * (i + .5) * Width / 6, DoorHeight / 2, .01);
                b.Box(Brass, Width - .05, .16, .012, .004).At(side * Width / 2, .1, -.008);
                foreach (double y in new[] { .35, 1.25, 2.15 })
                    b.Disc(Brass, .014, .14).At(side * (Width - .012), y - .07, -.012);
                foreach (double y in new[] { .48, 1.98, 2.24 })
                    b.Extrude(Brass, Paths.Star(4, .085, .024), .014, .004).At(side * Width / 2, y, -.005);
                using (b.Group(side * .004, Hub, -.005))
                    HalfSunburst(b, side);
            }
            return b.Node;
        }
    }

    static void HalfSunburst(Builder b, int side)
    {
        Vector3[] Half(double radius) => Paths.Arc(0, 0, radius * side, radius, -90, 90, 24);
        for (int i = 0; i < 11; i++)
            using (b.Group(roll: -side * (i + .5) * 180 / 11))
                b.Extrude(Brass, Paths.Flat(-.018, .2, .018, .2, 0, i % 2 == 0 ? .5 : .39), .012, .003);
        b.Extrude(Brass, Half(.25), .022, .007);
        b.Extrude(Ink, Half(.215), .027, .003);
        b.Extrude(Brass, Half(.13), .034, .01);
        b.Rod(Brass, .014, Paths.Bent(.03, V(0, -.15, 0), V(0, -.15, -.1), V(0, .15, -.1), V(0, .15, 0)))
            .At(side * .055, 0, 0);
    }

    static Vector3 PotWall(double bearing, double y) =>
        Heading(bearing, 0) * (float)double.Lerp(PotFoot, PotMouth, Sin(y / PotHeight * 100)) + V(0, y, 0);

    static double CrackAt(double bearing)
    {
        foreach (var (from, to) in Cracks.Zip(Cracks[1..]))
            if (bearing > from.Bearing && bearing <= to.Bearing)
                return double.Lerp(from.Height, to.Height, (bearing - from.Bearing) / (to.Bearing - from.Bearing));
        return PotHeight;
    }

    static void PotRim(Builder b, double from, double to, Vector3 origin) =>
        b.Rod(
            Cream.Glossy(.6),
            .018,
            [
                .. Enumerable
                    .Range(0, 17)
                    .Select(i => PotWall(double.Lerp(from, to, i / 16.0), PotHeight - .008) - origin),
            ]
        );

    static Node Shard(Builder b, double from, double to)
    {
        var middle = PotWall((from + to) / 2, .52);
        using (b.Part(out var shard, middle.X, middle.Y, middle.Z))
        {
            b.Sheet(Glaze, 7, 4, (u, v) => Between(double.Lerp(from, to, u), v) - middle);
            PotRim(b, from, to, middle);
            return shard;
        }

        static Vector3 Between(double bearing, double up) =>
            PotWall(bearing, double.Lerp(CrackAt(bearing), PotHeight, up));
    }

    static void Foliage(Builder b)
    {
        var r = b.Seed(7);
        Vector3 crown = V(-.06, .6, 0);
        b.Taper(Walnut, .028, .018, Paths.Rounded([V(0, 0, 0), V(.05, .3, 0), crown]));
        for (int i = 0; i < 22; i++)
            b.Leaf(b.Vary(Green.Mix(Lime, .45 - i * .02), .12), r.Between(.5, .66), .17, 70 + i * 2)
                .Turn(-84 + i * 2.6, i * 137.5)
                .At(crown - V(0, i * .006, 0));
    }
}
