/*
 * Builds plants, rocks, sea, clouds and boats, in metres, with y up and the ground or water at y =
 * 0. Small builders feed larger ones: Pot holds the house plants, Crown makes the clumps of bushes
 * and trees, and Coast sets Sea, Cliff and Cloud into one view. Leaves and branches are mostly
 * spaced by 137.5 degrees of yaw, so that successive ones do not line up. Shapes vary through the
 * builder's Random, so the order of draws is part of the result.
 */
namespace Zenmark.World;

/// <summary>Plants, rocks, sea and sky.</summary>
public static partial class Props
{
    /// <summary>
    /// The bowl hangs from .14 to .515 with legs beneath. Its inner wall ends at .46, within the
    /// thickness of the soil disc, which spans .45 to .47. The potted plants rely on this and root
    /// at y = .45, so a change here must be carried over to them.
    /// </summary>
    public static void Pot(this Builder b, Paint glaze)
    {
        using var prop = b.Prop();
        b.Lathe(glaze.Glossy(.4), 20, 0, .14, .14, .14, .19, .2, .23, .5, .22, .515, .2, .5, .2, .46);
        // Dark earth rather than a black disc, with a few pebbles on it, so that a close look into the pot finds soil.
        b.Disc(Hex(0x3a2a22), .2, .02).At(0, .45, 0);
        // Set at .46, below the soil's surface, so the pebbles look half buried.
        foreach (var (x, z, r) in new[] { (.09, -.06, .022), (-.07, -.1, .018), (.02, .12, .016) })
            b.Boulder(b.Vary(Stone * .8, .15), r, r * .6).At(x, .46, z).NoShadow();
        b.Legs(Walnut, .12, .12, .3, .02);
    }

    public static void BroadPlant(this Builder b, Paint glaze, int leaves, double height)
    {
        using var prop = b.Prop();
        b.Pot(glaze);
        for (int i = 0; i < leaves; i++)
            using (b.Group(yaw: i * 137.5))
            {
                // t is the leaf's place from bottom to top, taken at the middle of its share: with
                // five leaves it runs .1, .3 up to .9. Leaves start above .7 and end below height,
                // which should therefore exceed .7. The factor falls from nearly 1.2 to .4, so
                // upper leaves stay closer to the stem.
                double t = (i + .5) / leaves,
                    y = .7 + (height - .7) * t,
                    reach = b.Random.Between(.2, .34) * (1.2 - t * .8);
                b.Taper(
                    Green,
                    .011,
                    .006,
                    Paths.Rounded([V(0, .45, .03), V(0, y - .1, .08), V(0, y, reach)], rounds: 2)
                );
                // The leaf is set at the same point where its stem ends, and tilts more steeply
                // upward the higher it sits.
                b.Leaf(Green * b.Random.Between(.85, 1.25), b.Random.Between(.48, .62), .3, 75)
                    .Turn(-35 - 45 * t, 0, b.Random.Between(-25, 25))
                    .At(0, y, reach);
            }
    }

    /// <summary>
    /// Puts fifteen blades in a pot, the tallest in the middle. A pitch of -90 is upright; each
    /// later blade leans out by 1.2 degrees more, is .035 shorter and starts further out, the last
    /// at radius .128, still inside the .2 soil.
    /// </summary>
    public static void SpikyPlant(this Builder b, Paint glaze)
    {
        using var prop = b.Prop();
        b.Pot(glaze);
        for (int i = 0; i < 15; i++)
            using (b.Group(yaw: i * 137.5))
                b.Leaf(Green * b.Random.Between(.9, 1.35), 1.05 - i * .035, .11, 10 + i * 2)
                    .Turn(-90 + i * 1.2)
                    .At(0, .45, .03 + i * .007);
    }

    /// <summary>
    /// Grows a trunk that curves sideways to its top at x = lean, with fifteen fronds there. The
    /// trunk starts a metre below ground, so a slope does not bare its foot. Fronds go from a pitch
    /// of -15, nearly level, to -71, nearly upright.
    /// </summary>
    public static void Palm(this Builder b, double height, double lean)
    {
        using var prop = b.Prop();
        b.Taper(Walnut, .2, .1, Paths.Rounded([V(0, -1, 0), V(lean * .1, height * .55, 0), V(lean, height, 0)]));
        for (int i = 0; i < 15; i++)
            b.Leaf(Green * b.Random.Between(.8, 1.2), b.Random.Between(2.2, 3), .62, 95)
                .Turn(-15 - i * 4, i * 137.5)
                .At(lean, height, 0);
    }

    public static void Succulent(this Builder b, Paint glaze)
    {
        using var prop = b.Prop();
        b.Lathe(glaze.Glossy(.4), 16, 0, 0, .045, 0, .062, .09, .054, .09, 0, .07);
        // The little pot's filling rises to .07 at its centre, so the rosette starts just over it.
        using (b.Group(y: .075))
            b.Agave(Lime * .8, .15);
    }

    /// <summary>
    /// Makes a rosette of sixteen leaves from one point: the first almost upright at -85, the last
    /// spread out at -40. It opens no prop scope of its own, so it can go on the ground or, as in
    /// Succulent, inside another prop.
    /// </summary>
    public static void Agave(this Builder b, Paint leaf, double size)
    {
        for (int i = 0; i < 16; i++)
            b.Leaf(b.Vary(leaf, .2), size * b.Random.Between(.8, 1.2), size * .17, 45).Turn(-85 + i * 3, i * 137.5);
    }

    /// <summary>
    /// Draws eleven fronds, each walked outward from the root in eleven steps with a pair of
    /// leaflets at each step. Lengths are for a fern of size one, and the group scales them.
    /// </summary>
    public static void Fern(this Builder b, Paint leaf, double size)
    {
        for (int i = 0; i < 11; i++)
            using (b.Group(yaw: i * 137.5, scale: size * b.Random.Between(.8, 1.1)))
            {
                var (green, at) = (b.Vary(leaf, .2), Vector3.Zero);
                for (int k = 0; k < 11; k++)
                {
                    // The climb falls 8 degrees a step, so the first frond goes from 85 to 5 and
                    // the last from 55 to -25, drooping at its tip. The sine makes leaflets
                    // longest near the middle: about .13 at the root, .25 halfway, .08 at the end.
                    double climb = 85 - i * 3 - k * 8,
                        length = .05 + .2 * Sin(25 + k * 14.5);
                    var next = at + Heading(0, climb) * .09f;
                    b.Tube(green * .8, .005, at, next).NoShadow();
                    // The end of this piece is where its leaflets sit and where the next piece
                    // starts, so it must move on before the leaflets are placed.
                    at = next;
                    foreach (int side in Sides)
                        b.Leaf(green, length, .075, 25, 2).Turn(y: side * (75 - k * 5)).Turn(-climb).At(at);
                }
            }
    }

    /// <summary>
    /// Fans nine narrow blades from the origin, upright at first and then leaning up to 26 degrees.
    /// They cast no shadow.
    /// </summary>
    public static void GrassTuft(this Builder b, Paint blade, double height = .35)
    {
        for (int i = 0; i < 9; i++)
            b.Leaf(b.Vary(blade, .2), height * b.Random.Between(.6, 1.1), height * .08, 50, 3)
                .Turn(-88 + i * 3, i * 137.5)
                .NoShadow();
    }

    /// <summary>A leafy strand that hangs from the origin.</summary>
    public static void Vine(this Builder b, Paint leaf, double length)
    {
        // A random start to the wave, so that vines side by side do not sway alike.
        double phase = b.Random.Between(0, 360);
        // Points lie .07 apart. The extra two give even a zero length a stem of one piece, and
        // carry the last point a little past the length asked: for .5 there are nine, ending at
        // -.56.
        Vector3[] stem =
        [
            .. Enumerable.Range(0, (int)(length / .07) + 2).Select(i => V(.04 * Sin(phase + i * 35), -i * .07, -.02)),
        ];
        b.Tube(leaf * .6, .005, stem);
        // Leaves alternate 50 degrees to either side of a yaw of 180, so they all look toward -z,
        // away from the wall side.
        foreach (var (i, at) in stem.Index())
            b.Leaf(b.Vary(leaf, .2), .13, .09, 50, 3).Turn(20, 180 + (i % 2 == 0 ? 50 : -50)).At(at);
    }

    /// <summary>
    /// One large clump in the middle, raised to .55 of the radius, with five smaller ones round it
    /// at 72 degree steps. The first takes no random size, as the conditional skips that draw.
    /// </summary>
    public static void Bush(this Builder b, Paint leaf, double radius)
    {
        using var prop = b.Prop();
        for (int i = 0; i < 6; i++)
            b.Crown(leaf, radius * (i == 0 ? .75 : b.Random.Between(.4, .58)))
                .At(Heading(i * 72, 0) * (float)(i == 0 ? 0 : radius * .6) + V(0, radius * (i == 0 ? .55 : .3), 0));
    }

    /// <summary>A forked trunk under clumps of leaves.</summary>
    public static void Tree(this Builder b, Paint leaf, double height)
    {
        using var prop = b.Prop();
        // All that follows is laid out for a tree one unit high, and the group's scale brings it
        // to the real height.
        using (b.Group(yaw: b.Random.Between(0, 360), scale: height))
        {
            b.Taper(
                Walnut.Glossy(0),
                .04,
                .018,
                Paths.Rounded([V(0, -.05, 0), V(.04, .3, 0), V(0, .75, 0)], rounds: 2)
            );
            b.Crown(leaf, .24).Size(.27, .19, .27).At(0, .82, 0);
            for (int i = 0; i < 5; i++)
            {
                // Each branch leaves the trunk .04 higher than the one before and ends .05 higher,
                // with its own clump of leaves at the same tip.
                var tip = Heading(i * 137.5, 0) * (float)b.Random.Between(.2, .3) + V(0, .52 + i * .05, 0);
                b.Taper(Walnut.Glossy(0), .018, .008, V(.025, .28 + i * .04, 0), tip);
                b.Crown(leaf, .17).Size(.2, .13, .2).At(tip);
            }
        }
    }

    /// <summary>
    /// Stacks four cones on a trunk that starts below ground and ends hidden at half height. Each
    /// cone is .34 of the height tall and starts .17 above the last, so half of it is overlapped;
    /// the top one starts at .66 and so ends exactly at the full height.
    /// </summary>
    public static void Pine(this Builder b, Paint leaf, double height)
    {
        using var prop = b.Prop();
        b.Taper(Walnut.Glossy(0), height * .03, height * .015, V(0, -.3, 0), V(0, height * .5, 0));
        for (int i = 0; i < 4; i++)
            b.Rock(leaf * .65, 8, .14, 0, .06, 1, 0, .45, .5, 0, 1)
                .Size(height * (.25 - i * .045), height * .34, height * (.25 - i * .045))
                .At(0, height * (.15 + i * .17), 0)
                .Fade(leaf * 1.15);
    }

    /// <summary>
    /// A single slim piece standing on y = 0, with a radius of .11 of its height and its widest
    /// ring a third of the way up.
    /// </summary>
    public static Piece Cypress(this Builder b, Paint leaf, double height) =>
        b.Rock(leaf * .6, 7, .14, .3, 0, .9, .14, 1, .34, .75, .6, .4, .82, 0, 1)
            .Size(height * .11, height, height * .11)
            .Fade(leaf * 1.1);

    /// <summary>
    /// A clump of leaves whose profile runs from -.9 to 1, so it is placed by its middle and not by
    /// its foot, unlike the other rocks and trees here.
    /// </summary>
    static Piece Crown(this Builder b, Paint leaf, double radius) =>
        b.Rock(leaf * .6, 8, .13, 0, -.9, .7, -.65, 1, -.1, .9, .45, .5, .85, 0, 1)
            .Size(radius, radius, radius)
            .Fade(b.Vary(leaf * 1.15));

    /// <summary>A stepped stack with lower buttresses around it, so the outline is never one lump.</summary>
    public static void Cliff(
        this Builder b,
        Paint rock,
        Paint grass,
        double x,
        double z,
        double radius,
        double height,
        int buttresses = 5
    )
    {
        // Builds one stepped column at an offset from the cliff's centre. The profile begins at
        // -.05 so that the foot is under ground or water, and at 1.25 of the radius, so the base
        // spreads wider than r. The random turn keeps the columns' facets from matching.
        void Stack(double dx, double dz, double r, double h, int sides) =>
            b.Rock(
                    rock * .62,
                    sides,
                    .17,
                    1.25,
                    -.05,
                    1.05,
                    .14,
                    1.02,
                    .3,
                    .9,
                    .46,
                    .92,
                    .62,
                    .8,
                    .78,
                    .78,
                    .92,
                    .58,
                    .985,
                    0,
                    1
                )
                .Size(r, h, r)
                .Turn(y: b.Random.Between(0, 90))
                .At(x + dx, 0, z + dz)
                .Fade(rock)
                .Top(grass);
        Stack(0, 0, radius, height, 11);
        for (int i = 0; i < buttresses; i++)
        {
            // Each buttress keeps to its own sector and shifts by up to .6 of it: with five, the
            // second falls between 72 and 115 degrees. Taller ones stand closer in, at .77 of the
            // radius for .8 of the height against 1.13 for .2. With no buttresses the division is
            // not reached.
            double angle = (i + b.Random.Between(0, .6)) * 360 / buttresses,
                tall = b.Random.Between(.2, .8),
                reach = radius * (1.25 - tall * .6);
            Stack(reach * Cos(angle), reach * Sin(angle), radius * b.Random.Between(.3, .45), height * tall, 6);
        }
    }

    /// <summary>
    /// A six-sided stone for the pot, the pebbles and the ground. Its profile starts a tenth of the
    /// height below y = 0, so the underside stays buried.
    /// </summary>
    public static Piece Boulder(this Builder b, Paint paint, double radius, double height) =>
        b.Rock(paint, 6, .22, .8, -.1, 1, .35, .62, .82, 0, 1).Size(radius, height, radius);

    /// <summary>
    /// An outcrop of stone laid down in beds: one faceted mass whose sides run on up unbroken from its foot to its
    /// shoulder, tapering as they go, with each bed's seam a narrow groove cut round it, so that it reads as one rock
    /// split along its strata rather than as plates laid on one another. Its top is flat.
    /// </summary>
    public static void LayeredRock(this Builder b, Paint stone, double radius, double height, int beds)
    {
        // Ground, as a boulder is, rather than a prop of its own.
        var r = b.Random;
        // Stored as an array because the values are read twice, for the sum and bed by bed; a lazy
        // sequence would draw new numbers each time.
        var thickness = Enumerable.Range(0, beds).Select(_ => r.Between(.7, 1.3)).ToArray();
        // Dividing by the total makes the beds fill a height of exactly one, whatever was drawn.
        // With no beds the loop is skipped, and the rock is only a foot and a shoulder.
        double total = thickness.Sum(),
            y = 0,
            lean = r.Between(.24, .34);
        // The outline tapers evenly through every bed; a bed only swells or draws in a little, where its seam is cut.
        double Reach(double at) => 1 - lean * at * at - .06 * at;
        // Pairs of radius and height, added from the bottom up. The heights must keep rising,
        // which holds while each bed is thicker than .024, the room taken by the lips at its two
        // seams.
        List<double> profile = [0, 0, .92, 0];
        for (int i = 0; i < beds; i++)
        {
            double thick = thickness[i] / total,
                swell = r.Between(.98, 1.03);
            // The seam below this bed: a ring drawn in to 93%, then the bed's lower lip .012 above
            // it. The first bed stands on the ground and has none.
            if (i > 0)
                profile.AddRange([Reach(y) * .93, y, Reach(y + .012) * swell, y + .012]);
            profile.AddRange([Reach(y + thick * .5) * swell, y + thick * .5]);
            y += thick;
            // y is now the top of this bed, so its upper lip goes just under it. The next bed adds
            // the groove itself; the last has no seam above and runs on to the shoulder.
            if (i < beds - 1)
                profile.AddRange([Reach(y - .012) * swell, y - .012]);
        }
        // Between .6 and .7 of the foot's radius, depending on the lean. The rings after it bevel
        // the edge and close the top flat at height 1.
        double shoulder = Reach(1);
        profile.AddRange([shoulder * .9, .985, shoulder * .55, 1, 0, 1]);
        // Grey dust rather than buff, so that a warm lamp on the grooves and the top does not turn the stone pink.
        var dust = stone.Mix(0x8a8c86, .3) * 1.1;
        b.Rock(stone, 9, .1, [.. profile])
            .Size(radius, height, radius * r.Between(.8, .95))
            .Turn(y: r.Between(0, 360))
            .Fade(stone * 1.15)
            .Top(dust);
    }

    /// <summary>Small stones strewn over the ground around the origin.</summary>
    public static void Pebbles(this Builder b, Paint stone, double width, double depth, int count, double size = .04)
    {
        var r = b.Random;
        // Positions are spread over a rectangle centred on the origin. The default size gives
        // radii from .02 to .056, and heights drawn apart from them, so some stones are flat and
        // some round.
        for (int i = 0; i < count; i++)
            b.Boulder(b.Vary(stone, .2), size * r.Between(.5, 1.4), size * r.Between(.4, 1))
                .At(r.Between(-.5, .5) * width, 0, r.Between(-.5, .5) * depth)
                .NoShadow();
    }

    /// <summary>
    /// A bank of flat streaks at a compass bearing, far away and lit from below. A small or distant one keeps its outline
    /// with fewer rounds of cut corners, at a fraction of the vertices.
    /// </summary>
    public static void Cloud(
        this Builder b,
        Paint under,
        Paint over,
        double bearing,
        double elevation,
        double length,
        int rounds = 3
    )
    {
        // The group aims the z axis at the bearing and elevation, so the streaks need only be set
        // 2000 out along it. Each is 22% of the length shorter than the one before, a little
        // higher, and 30 further back so that their faces do not coincide.
        using (b.Group(yaw: bearing, pitch: -elevation))
            for (int i = 0; i < 3; i++)
                b.Extrude(
                        under.Glowing(1),
                        Paths.Rounded(
                            Paths.Flat(-1.4, 0, -.4, .45, -.15, 1.25, .25, .9, .45, .35, 1.4, 0, 0, -.12),
                            true,
                            rounds
                        ),
                        1
                    )
                    .Size(length * (1 - i * .22), length * .085, 1)
                    .At(b.Random.Between(-.6, .6) * length, i * length * .06, 2000 + i * 30)
                    .Fade(over);
    }

    /// <summary>Water to the horizon, with its surface on the origin.</summary>
    public static void Sea(this Builder b, Paint water) =>
        b.Box(water.As(Finish.Water), 7000, 1, 7000, 0).At(0, -.5, 0);

    /// <summary>Arcs of foam around something that stands in water.</summary>
    public static void Surf(this Builder b, double x, double z, double radius)
    {
        for (int i = 0; i < 14; i++)
        {
            // The band of foam widens with the square root of the radius, so big rocks are not
            // ringed too broadly: up to .83 out for a radius of 1.9, and 3 for 25.
            double r = radius + b.Random.Between(0, 1) * Math.Sqrt(radius) * .6,
                start = i * 137.5;
            // The arc is drawn upright and then pitched flat. The .2 squeeze on z comes first, so
            // it ends up thinning the foam vertically, and .02 keeps it just above the water.
            b.Taper(
                    Hex(0x7098b8).Glowing(.6),
                    .05 * Math.Sqrt(radius),
                    .01,
                    Paths.Arc(0, 0, r, r, start, start + b.Random.Between(25, 60), 6)
                )
                .Size(1, 1, .2)
                .Turn(90)
                .At(x, .02, z);
        }
    }

    /// <summary>The view from the house at dusk: sea, stacks and clouds around the bearing of the setting sun.</summary>
    public static void Coast(this Builder b, double sunBearing = Moods.SunBearing)
    {
        (double Bearing, double Distance, double Radius, double Height)[] cliffs =
        [
            (-41, 150, 9, 35),
            (-45.5, 165, 6, 27),
            (-49.5, 175, 4.5, 19),
            (-53, 185, 2.4, 11),
            (-35, 130, 10, 44),
            (-47, 420, 26, 66),
            (-51.5, 440, 14, 40),
            (-69, 230, 8, 19),
            (-73.5, 220, 12, 38),
            (-64.5, 240, 3, 7),
            (-68, 1100, 40, 58),
            (-65, 1150, 28, 30),
        ];
        // Seeded before the first draw, so that the cliffs and clouds come out alike each time the
        // view is built.
        b.Seed(11);
        // The bearings in the tables suit Moods.SunBearing. Turning by the difference keeps them
        // in place around another sun, and by default turns nothing.
        using (b.Group(yaw: sunBearing - Moods.SunBearing))
        using (b.Shadowless())
        {
            // The sea lies 22 below the house, and the cliffs share its group so that they stand
            // in the water. The clouds stay outside it, as their elevations are measured from the
            // origin.
            using (b.Group(y: -22))
            {
                b.Sea(0x185878);
                // Turns bearing and distance into x and z, with 0 along +z: -41 at 150 gives about
                // -98 and 113.
                foreach (var (bearing, distance, radius, height) in cliffs)
                    b.Cliff(0x8878a4, 0x58785c, distance * Sin(bearing), distance * Cos(bearing), radius, height);
            }
            foreach (
                var (bearing, elevation, length) in new[]
                {
                    (-70, 5.6, 190),
                    (-56, 7.6, 220),
                    (-66, 11.5, 260),
                    (-46, 10.5, 170),
                    (-61, 2.2, 110.0),
                    (-24, 6, 240),
                    (-92, 8, 260),
                }
            )
                b.Cloud(0xffa878, 0xb05880, bearing, elevation, length);
        }
    }

    /// <summary>A lighthouse to be seen from afar, 15 m high.</summary>
    public static void DistantLighthouse(this Builder b)
    {
        // Four bands, each 3 high and narrowing by .25. Each starts at the radius where the last
        // ended, so the tower tapers without a step.
        for (int i = 0; i < 4; i++)
            b.Lathe(i % 2 == 0 ? Cream : Red, 10, 2.2 - i * .25, i * 3, 1.95 - i * .25, i * 3 + 3);
        // The lamp fills 12.2 to 13.8, where the roof begins.
        b.Disc(Lamplight.Glowing(10), 1, 1.6).At(0, 12.2, 0);
        b.Lathe(Ink, 10, 1.8, 13.8, 0, 15.4);
        // The beam is a wedge widening from 1 to 12 over a length of 80. It is drawn upright and
        // turned by 87 degrees, which leaves it 3 degrees above level, at the middle of the lamp.
        b.Extrude(Lamplight.Glowing(.5).As(Finish.Veil), Paths.Flat(-.5, 0, .5, 0, 6, 80, -6, 80), .1)
            .Turn(z: 87)
            .At(0, 13, -2)
            .Fade(0x000000);
    }

    /// <summary>A motor launch afloat on the origin, bow toward -x: cream with a red band, or its hull all in one paint.</summary>
    public static void Launch(this Builder b, Paint? hull = null)
    {
        var deck = Paths.Rounded(
            Paths.Flat(-3.4, 0, -1.2, 1, 2.2, .9, 2.4, .8, 2.4, -.8, 2.2, -.9, -1.2, -1, -3.4, -.01),
            true,
            2
        );
        // Four layers, .18 high, from -.05 up to .67. Growing them while shifting them back keeps
        // the stern near 2.4 but moves the bow from -2.72 to -3.4, so it rakes forward. The second
        // layer is the band: red on the default hull, cream when a hull paint is given.
        for (int i = 0; i < 4; i++)
            b.Extrude(i == 1 ? (hull is null ? Red : Cream) : hull ?? Cream, deck, .18)
                .Size(.88 + i * .04, .82 + i * .06, 1)
                .Turn(90)
                .At(.27 - i * .09, i * .18 - .05, 0);
        // Starts at .67, where the hull's top layer ends, and a little inside its edge.
        b.Extrude(Teak, deck, .1, .06).Size(.97, .92, 1).Turn(90).At(0, .67, 0);
        b.Box(Ink, 2, .04, 1.3).At(.8, .77, 0);
        foreach (double x in new[] { .7, 1.7 })
            b.Cushion(Orange, .25, .5, 1.2).At(x, .85, 0);
        // The frame's feet are at .75, just under the deck's top at .77, so they look fixed into
        // it.
        b.Tube(
            Cream,
            .035,
            Paths.Rounded(
                [V(.3, .75, -.72), V(0, 1.25, -.65), V(-.2, 1.25, 0), V(0, 1.25, .65), V(.3, .75, .72)],
                rounds: 2
            )
        );
        b.Tube(Ink, .02, V(2.2, .7, 0), V(2.4, 1.7, 0));
        // Two corners of the pennant lie on the staff, at its tip and at y = 1.3, where the staff
        // has reached x = 2.32.
        b.Extrude(Mustard, Paths.Flat(2.4, 1.7, 3.1, 1.45, 2.33, 1.3), .02);
        using (b.Group(-.3))
            b.Surf(0, 0, 1.9);
    }
}
