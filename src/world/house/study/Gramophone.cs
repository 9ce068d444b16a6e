/*
 * Models the machine in its constructor and keeps as separate nodes the parts that have to move,
 * light up or vanish. The cabinet, horn and moving parts are nested in Whole, while the flight's
 * marks and the fallen screwdriver are built after Whole is closed and so do not belong to it.
 * Turntable, Horn, Gauge and Socket only add shapes to the group that is open when they are
 * called. StudyLayout hands the nodes to the puzzle and to the collectable screwdriver.
 */
namespace Zenmark.World;

/// <summary>The wind-up gramophone: a cabinet with a crank and a gauge on its front, under a brass horn with something stuck in it.</summary>
public sealed class Gramophone
{
    public const double Width = .62,
        Tall = .31,
        Front = -.22;

    /// <summary>
    /// NeedleRest sets both the needle's pose and the start of the gauge's scale; the horn's angles
    /// set the bell, the stuck screwdriver and the first marks of its flight.
    /// </summary>
    const double NeedleRest = 30,
        HornYaw = 38,
        HornPitch = -66;

    public static readonly Vector3 CrankAt = V(.12, .155, Front),
        Throat = V(.22, .6, .2);

    public readonly Node Whole,
        Crank,
        Record,
        Needle,
        Stuck,
        Flight,
        Screwdriver;

    /// <summary>Bulbs along the lid's edge that fill from left to right as it is wound, the last one in the red.</summary>
    public readonly Node[] WindLamps = new Node[10];

    public Gramophone(Builder b)
    {
        using (b.Part(out Whole))
        {
            b.Box(Walnut * 1.15, Width, Tall - .04, -2 * Front, .01).At(0, Tall / 2, 0);
            foreach (double y in new[] { .015, Tall - .015 })
                b.Box(Teak, Width + .04, .03, .04 - 2 * Front, .01).At(0, y, 0);
            foreach (int side in Props.Sides)
                b.Turned(Brass, 12, .014, .03, .008, .06, .016, .155, .008, .25, .014, .28)
                    .At(side * (Width / 2 - .005), 0, Front);
            Turntable(b);
            Horn(b);
            using (b.Group(-.165, .1, Front))
                Gauge(b);
            using (b.Group(CrankAt))
                Socket(b);
            // Subtracting 4.5 centres ten lamps, from -.225 to .225. It has to change with the
            // array's length.
            for (int i = 0; i < WindLamps.Length; i++)
                using (b.Group((i - 4.5) * .05, Tall - .015, Front - .022))
                {
                    b.Disc(Brass, .014, .006, sides: 14).Turn(-90);
                    using (b.Part(out WindLamps[i], name: $"WindLamp{i}"))
                        b.Disc(i == WindLamps.Length - 1 ? Red * .8 : Hex(0xe8c070) * .7, .01, .009, sides: 14)
                            .Turn(-90)
                            .At(0, 0, -.002)
                            .NoShadow();
                }

            // The two quarter turns cancel out for the model, but the part between them has its y
            // axis along the axle, so turning Crank about y winds it.
            using (b.Group(CrankAt, pitch: 90))
            using (b.Part(out Crank))
            using (b.Group(pitch: -90))
            {
                b.Rod(Brass, .01, Paths.Bent(.016, V(0, 0, 0), V(0, 0, -.04), V(.1, 0, -.04), V(.1, 0, -.07)));
                b.Turned(RubyRed, 16, .01, .05, .016, .07, .03, .095, .022, .125, 0, .125).Turn(-90).At(.1, 0, 0);
            }
            using (b.Group(-.05, Tall + .026, -.03, pitch: 90))
            using (b.Part(out Record))
                GramophoneRecord.Model(b);
            // From the front, the needle points left at a roll of 0 and swings over the top to the
            // right as the roll grows. Gauge measures its angles the same way.
            using (b.Group(-.165, .1, Front - .012, yaw: 180))
            using (b.Part(out Needle, roll: NeedleRest))
                b.Extrude(Print, Paths.Mirrored(.005, -.012, 0, .108), .003).Turn(z: -90).At(0, 0, .004);
            using (b.Group(Throat, HornYaw, HornPitch))
            using (b.Part(out Stuck, .03, .33, 0, roll: -104))
                World.Screwdriver.Model(b);
        }

        using (b.Part(out Flight))
        {
            // The direction of the bell's axis. The rim is .42 along it, so the mark at .3 is
            // still inside the horn and the one at .65 is clear of it. The last mark repeats the
            // place and yaw of Screwdriver below, and the two must stay equal for the flight to
            // end where it lies.
            var mouth = Vector3.Transform(Vector3.UnitY, Euler(HornPitch, HornYaw, 0));
            foreach (
                var (at, yaw, roll) in new[]
                {
                    (Throat + mouth * .3f, -52.0, -24.0),
                    (Throat + mouth * .65f, -40, 70),
                    (V(-.46, .5, -.3), -30, 170),
                    (V(-.54, .025, -.2), 20, 0),
                }
            )
                b.Mark(at.X, at.Y, at.Z, yaw, 0, roll);
        }
        using (b.Part(out Screwdriver, -.54, .025, -.2, 20))
            World.Screwdriver.Model(b);
    }

    static void Turntable(Builder b)
    {
        using (b.Group(-.05, Tall, -.03))
        {
            b.Disc(Steel, .158, .022, sides: 40);
            b.Disc(Green * 1.1, .148, .025, .001, 40);
            b.Disc(Steel, .005, .05, .002, 10);
        }
        b.Disc(Brass, .035, .03).At(.22, Tall, .14);
        b.Taper(
            Steel,
            .016,
            .009,
            Paths.Rounded([V(.22, Tall + .05, .14), V(.2, Tall + .09, -.04), V(.07, Tall + .07, -.09)])
        );
        b.Ring(Brass, 0, .028, .016).At(.06, Tall + .065, -.085);
    }

    static void Horn(Builder b)
    {
        b.Taper(
            Brass,
            .018,
            .03,
            Paths.Rounded([V(.22, Tall, .14), V(.27, Tall + .1, .26), V(.27, Throat.Y - .03, .26), Throat])
        );
        using (b.Group(Throat, HornYaw, HornPitch))
        {
            // Pairs of radius and height. The lining after it is listed the other way, from rim to
            // throat, so that its surface faces inwards, and it closes at radius 0.
            double[] bell = [.028, -.01, .04, .14, .085, .29, .19, .39, .29, .42];
            b.Turned(Brass, 32, bell);
            b.Turned(Hex(0x582410).Glossy(.7), 32, .29, .422, .185, .395, .08, .295, .035, .14, 0, .12).Fade(0xe8a848);
            b.Hoop(Brass, .29, .008).At(0, .42, 0);
            for (int i = 0; i < 10; i++)
                b.Tube(Copper, .003, Paths.Rounded(Paths.Flat(.04, .16, .08, .295, .185, .395, .288, .423), rounds: 2))
                    .Turn(y: i * 36)
                    .NoShadow();
        }
    }

    static void Gauge(Builder b)
    {
        Vector3[] Band(double from, double to, double inner, double outer) =>
            [
                .. Paths.Arc(0, 0, outer, outer, 180 - from, 180 - to),
                .. Paths.Arc(0, 0, inner, inner, 180 - to, 180 - from),
            ];
        // The scale runs from 30 to 150 degrees, and the winning swing is a share of those 120: a
        // share of .5 would give 90, straight up. The teal band ends here; the red one starts 4
        // degrees earlier and is slightly thicker, so it covers the join.
        double red = NeedleRest + (180 - 2 * NeedleRest) * PuzzleGramophone.WinningSwing;
        Vector3[] Fan(double radius, double foot) =>
            [V(radius, -foot, 0), .. Paths.Arc(0, 0, radius, radius, 0, 180, 20), V(-radius, -foot, 0)];
        b.Extrude(Brass, Fan(.13, .035), .008, .004);
        b.Extrude(Cream.Glowing(.3) * .88, Fan(.12, .025), .009);
        b.Extrude(Teal, Band(NeedleRest, red, .098, .106), .01).NoShadow();
        b.Extrude(Red.Glowing(.5), Band(red - 4, 180 - NeedleRest, .076, .11), .0105).NoShadow();
        b.Around(
            24,
            NeedleRest - 90,
            i =>
            {
                // Each tick is .003 longer than the last and its centre .0015 lower, so the outer
                // ends all stay at .096, just inside the teal band's .098.
                if (i < 6)
                    b.Box(Print, .003, .014 + i * .003, .002, 0).At(0, .089 - i * .0015, -.009).NoShadow();
            }
        );
        b.Sign(Cream, Sign.Star, .024, .093 * Cos(44), .093 * Sin(44), -.0105);
        b.Ring(Brass, 0, .014, .022);
    }

    /// <summary>The empty square socket, ringed by an arrow that says how the missing handle goes.</summary>
    static void Socket(Builder b)
    {
        b.Ring(Brass, 0, .036, .01);
        b.Box(Print, .022, .022, .022, 0);
        b.Tube(Cream * .85, .004, Paths.Arc(0, 0, .098, .098, 330, 50, 28));
        // The arc runs clockwise and ends at 50 degrees; the arrowhead sits a little past that, at
        // 46, rolled to follow the direction of travel there.
        using (b.Group(.098 * Cos(46), .098 * Sin(46), roll: -134))
            b.Sign(Cream * .85, Sign.Triangle, .032);
    }
}
