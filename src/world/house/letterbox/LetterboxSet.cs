/*
 * Builds one corner of a garden, all in the constructor: walls and planting first, then the rocket
 * letterbox, the meter box, the valve pit, the parcels and the lamps on them. One builder is
 * passed down through everything, and its nested Group and Part scopes set the frame for what is
 * built inside them. Each prop class can therefore model itself about its own origin while this
 * class decides where that origin lands. MeterAt, PitAt and ParcelsAt place a prop and also its
 * spotlight, so changing an anchor moves both. The finished props and nodes stay reachable through
 * readonly fields.
 */
namespace Zenmark.World;

/// <summary>A corner of the garden wall in the last light. The letterbox stands on the origin, on gravel.</summary>
public sealed class LetterboxSet : Set
{
    const double SunBearing = 15,
        Back = 1.1,
        Side = -3.1,
        Pier = -1.15,
        LowWall = .95,
        HighWall = 2.3;

    /// <summary>
    /// The meter needs the high wall behind it, which runs from Side (-3.1) to Pier (-1.15): its .8
    /// case reaches y 1.75, far above LowWall. PitAt keeps y at 0 because the gravel slab runs on
    /// beneath the pit, and a lower anchor would sink the pit's floor into it.
    /// </summary>
    public static readonly Vector3 MeterAt = V(-1.9, 1.35, Back - .05),
        PitAt = V(1.65, 0, -.3),
        ParcelsAt = V(-.85, 0, -.85);

    public static readonly Shot Corner = new(V(.75, 1.6, -4.7), V(.05, 1.02, 0));

    static readonly Paint Gravel = 0x988474,
        Coping = 0xb0a49c;

    public readonly RocketLetterbox Letterbox;
    public readonly MeterBox Meter;
    public readonly ValvePit Valve;
    public readonly Parcels Parcels;
    public readonly Node Key,
        Wedge;

    public LetterboxSet()
        : base(Moods.DuskOutside.Facing(SunBearing).Over(V(0, 1, 0), 13))
    {
        using var b = Build();
        // The coast takes the same bearing as the mood given to the base constructor, so the two
        // turn together.
        b.Coast(SunBearing);
        Walls(b);
        Garden(b);

        Letterbox = new(b);
        // Key and wedge take their height from HatchY and lie at z -.37 and -.365, between the
        // hatch door at -.42 and the porthole's back at -.305, so the closed door hides them. The
        // scale sits in an inner group, which leaves the Key node itself unscaled.
        using (b.Part(out Key, -.085, RocketLetterbox.HatchY - .015, -.37, 0, 0, -100))
        using (b.Group(scale: 1.15))
            ToolboxKey.Model(b);
        using (b.Part(out Wedge, .05, RocketLetterbox.HatchY - .055, -.365, 0, 8))
            b.Wedge(.15);
        using (b.Group(MeterAt))
            Meter = new(b);
        using (b.Group(PitAt))
            Valve = new(b);
        using (b.Group(ParcelsAt))
            Parcels = new(b);

        b.Spot(Lamplight, 10, 6, V(-.9, 2.3, -2.5), V(-.1, .9, 0), 34, .03, shadow: true);
        b.Spot(Lamplight, 4, 4, MeterAt + V(.45, .85, -1.3), MeterAt, 34, shadow: true);
        b.Spot(Lamplight, 7, 5, PitAt + V(-.8, 1.7, -1.4), PitAt + V(-.1, .15, .05), 32, shadow: true);
        b.Spot(Lamplight, 5, 4.5, ParcelsAt + V(.2, 2.4, -.9), ParcelsAt + V(-.2, 0, 0), 28, shadow: true);
        // At y .72 these two lamps sit on the face of the low wall, below its top at .95, on
        // either side of the pit's centre at x 1.65.
        foreach (double x in new[] { 1.05, 2.55 })
            using (b.Group(x, .72, Back - .06))
            {
                b.Box(Copper, .16, .05, .08).NoShadow();
                b.Box(Lamplight.Glowing(4), .12, .014, .05, .004).At(0, -.03, 0);
                b.Spot(Lamplight, 1.1, 1.8, V(0, -.04, -.14), V(0, -1, 0), 65);
            }
        using (b.Group(-.6, .8, .3))
            b.Dust(4, 1.2, 1);
    }

    static void Walls(Builder b)
    {
        b.Seed(3);
        // Fills the square behind the corner, where the back wall ends at Side and the side wall
        // ends at Back.
        b.Box(Ink, .3, HighWall, .3).At(Side - .15, HighWall / 2, Back + .15);
        Wall(Side, Pier, HighWall);
        Wall(Pier, 5.5, LowWall);
        // Closes the end of the high wall where it shows above the low one, from y .95 to 2.3.
        b.Box(Stone * .75, .06, HighWall - LowWall, .3).At(Pier - .02, (HighWall + LowWall) / 2, Back + .13);
        // A wall of length 4 centred at Back - 2 ends exactly at Back, so it meets the back wall
        // at the corner.
        using (b.Group(Side, 0, Back - 2, -90))
        {
            b.StoneWall(Stone * .85, 4, HighWall);
            b.Box(Coping, 4.3, .08, .4, .015).At(0, HighWall + .04, .1);
        }

        // The pipes start .4 below the meter's centre, which is the bottom edge of its case, and
        // drop straight to y 0.
        foreach (double x in new[] { -.14, .14 })
            b.Pipe(Gunmetal, .018, MeterAt + V(x, -.4, -.06), MeterAt with { Y = 0 } + V(x, 0, -.06));
        using (b.Group(MeterAt + V(0, .78, 0)))
        {
            b.Rod(Ink, .012, Paths.Bent(.06, V(0, 0, .05), V(0, .06, -.3), V(0, -.05, -.3)));
            b.Turned(Copper, 20, .13, -.14, .1, -.07, .02, -.04, 0, -.04).At(0, 0, -.3).NoShadow();
            b.Ball(Lamplight.Glowing(5), .04).At(0, -.14, -.3);
            b.Bulb(Lamplight, .7, 2, V(0, -.2, -.35));
        }

        // Takes the two ends along x and builds about their midpoint: from -3.1 to -1.15 gives a
        // centre of -2.125 and a length of 1.95. The coping overhangs each end by .06.
        void Wall(double from, double to, double height)
        {
            using (b.Group((from + to) / 2, 0, Back))
            {
                b.StoneWall(Stone * .9, to - from, height);
                b.Box(Coping, to - from + .12, .08, .42, .015).At(0, height + .04, .12);
            }
        }
    }

    static void Garden(Builder b)
    {
        // Seeding again here keeps the garden's scatter independent of how much the walls have
        // drawn.
        b.Seed(8);
        // The slab is .2 thick and centred at y -.1, so its top is y 0, the ground level the rest
        // of the set relies on.
        b.Box(Gravel, 12, .2, 8, 0).At(.5, -.1, -2.7);
        foreach (var (x, width, z, depth) in new[] { (-1, 4, -.8, 3.4), (2.6, 3.2, -1.7, 1.6) })
            using (b.Group(x, 0, z))
            using (b.Shadowless())
            {
                // The count follows the area, so a resized patch keeps its density. The cast
                // truncates: 3.2 by 1.6 is 5.12, giving 153 light pebbles and 92 dark ones.
                b.Pebbles(Gravel * 1.15, width, depth, (int)(width * depth * 30), .022);
                b.Pebbles(Gravel * .75, width, depth, (int)(width * depth * 18), .018);
            }
        using (b.Prop("LaunchPad"))
        {
            b.Disc(Coping * .9, .68, .012, .006, 48);
            b.Hoop(Brass, .62, .006).At(0, .012, 0);
        }
        using (b.Prop("SteppingStones"))
            foreach (var (x, z, yaw) in new[] { (.2, -1.15, 8), (.45, -1.8, -10), (.5, -2.45, 5) })
                b.Extrude(b.Vary(Coping * .85), Paths.Rectangle(.8, .48, .1), .03, .01).Turn(90, yaw).At(x, 0, z);

        // A planting bank behind the wall. Its top, at y .8, stays below the low wall's .95, and
        // the agaves on it all stand right of the pier, where they can show over that wall.
        b.Box(Hex(0x2c4040), 14, .8, 2.4, 0).At(1, .4, Back + 1.4);
        foreach (var (x, z, size) in new[] { (-.75, 1.9, 1.0), (1.15, 2, .8), (3.5, 1.8, 1.35), (4.7, 2.3, 1.0) })
            using (b.Group(x, .85, z))
                b.Agave(Green * .4, size);
        foreach (var (x, z, height, lean) in new[] { (-4.2, 5.5, 4.4, .7), (7.2, 7, 4.6, -.9) })
            using (b.Group(x, 0, z))
                b.Palm(height, lean);

        foreach (
            var (x, z, size, shade) in new[]
            {
                (-2.6, .55, .8, .9),
                (2.95, .5, .75, .85),
                (-1.75, -2.1, .95, .4),
                (2.65, -2, .8, .4),
            }
        )
            using (b.Group(x, 0, z))
                b.Agave(Green.Mix(Teal, .4) * shade, size);
        using (b.Group(-1, 0, .7))
            b.Fern(Green, .75);
        foreach (double x in new[] { -1.55, .6, .85, 2.3 })
            using (b.Group(x, 0, Back - .2))
                b.GrassTuft(Lime * .7, .45);
        b.Boulder(Stone * .8, .28, .3).At(-2.55, 0, -.35);
        // Vines hang from HighWall, so x has to stay between Side and Pier; these values also
        // clear the meter case, which spans -2.23 to -1.57.
        foreach (var (x, length) in new[] { (-2.95, 1.5), (-2.8, 1), (-2.62, .55), (-1.3, .6) })
            using (b.Group(x, HighWall, Back - .08))
                b.Vine(Green, length);
    }
}
