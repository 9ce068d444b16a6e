namespace Zenmark.World;

// The room and its fittings, each modelled facing the middle of the room (-z) and standing on its origin.
public sealed partial class LighthouseSet
{
    /// <summary>Stone walls washed white, a plank floor, the door behind the camera, and the shaft up to the lantern.</summary>
    static void Room(Builder b)
    {
        const int Segments = 30;
        double width = 2 * Math.PI * (Radius + .1) / Segments + .04;
        for (int i = 0; i < Segments; i++)
        {
            double bearing = i * 360.0 / Segments;
            var at = Around(bearing, Radius + .1);
            using (b.Group(at.X, 0, at.Z, yaw: bearing))
            {
                b.Box(b.Vary(Whitewash, .04), width, LanternY + .2, .2, 0)
                    .At(0, LanternY / 2, 0)
                    .Fade(Whitewash * 1.08);
                // Grime at the foot, where the sea gets in.
                b.Box(Whitewash * .72, width, .35, .02, 0).At(0, .175, -.105);
            }
        }
        WallStones(b);
        for (double y = StonesTop + .55; y < LanternY; y += .55)
            b.Hoop(Whitewash * .84, Radius - .005, .008).At(0, y, 0);
        var r = b.Random;
        using (b.Prop("Floor"))
            for (double x = -Radius; x < Radius; x += .18)
            {
                double half = Math.Sqrt(Math.Max(0, Radius * Radius - x * x));
                b.Box(b.Vary(Planks, .12), .17, .04, half * 2, .006).At(x + .09, -.02, 0);
            }
        b.Disc(Iron * .8, .9, .02).At(CageAt.X, .005, CageAt.Z);
        // The door, shut behind the player, and a coat hook beside it.
        using (b.Group(0, 0, -Radius + .05, yaw: 180))
        {
            b.Box(Hex(0x34465c), .92, 1.98, .06, .012).At(0, 1.0, 0);
            b.Box(Whitewash * .7, 1.12, .12, .16, .02).At(0, 2.04, 0);
        }
        // The ceiling of the room is the lantern's floor: a ring round the shaft the cage climbs.
        b.Extrude(Planks * .7, Paths.Circle(Radius + .05, 30), .15, 0, Paths.Circle(1.0, 20))
            .Turn(90)
            .At(0, LanternY + .15, 0);
        b.Tube(Iron, .04, V(-Radius, LanternY - .3, CageAt.Z), V(Radius, LanternY - .3, CageAt.Z));
        b.Disc(Iron * 1.2, .14, .08).Turn(90).At(0, LanternY - .3, CageAt.Z);
        // The lift's hauling chains, from the pulley down to the cage's roof at the bottom.
        foreach (int side in Props.Sides)
            b.Tube(Iron * .7, .012, V(side * .12, LanternY - .3, CageAt.Z), V(side * .12, 2.4, CageAt.Z));
    }

    /// <summary>How high the wall's stones are laid one by one, above the ledge; beyond it they are only courses.</summary>
    const double StonesTop = 4.43;

    /// <summary>
    /// The stones of the wall under their whitewash, course by course from the grime at its foot to above the ledge,
    /// each proud of the render by a finger's width and a little lighter or darker than the next, the courses broken
    /// by half a stone. The door and the slatted window leave gaps in them. It draws nothing from the dice.
    /// </summary>
    static void WallStones(Builder b)
    {
        const int Stones = 32;
        const double Course = .34,
            Joint = .018,
            Proud = .03;
        double step = 360.0 / Stones,
            chord = 2 * (Radius - Proud) * Math.Sin(double.DegreesToRadians(step / 2));
        int row = 0;
        for (double y = .35; y + Course <= StonesTop; y += Course, row++)
        for (int i = 0; i < Stones; i++)
        {
            double bearing = i * step + row % 2 * step / 2;
            if (InAGap(bearing, y, y + Course))
                continue;
            // A chord of the round wall, its ends on the render and its middle standing off it.
            var at = Around(bearing, Radius - Proud / 2 - (Radius - Math.Sqrt(Radius * Radius - chord * chord / 4)));
            // A tenth apart, and about one in six flaked back towards the grey stone under the wash, so that the
            // round wall reads as old limewash rather than one pale sheet.
            double grain = Math.Sin(i * 12.9898 + row * 78.233) * Math.Cos(i * 4.1 + row * 1.7),
                shade = .9 + .1 * grain;
            var wash = Math.Abs(Math.Sin(i * 7.31 + row * 3.17)) > .86 ? Whitewash.Mix(Stone, .45) : Whitewash;
            using (b.Group(at.X, y + Course / 2, at.Z, yaw: bearing))
                b.Box(wash * shade, chord - Joint, Course - Joint, Proud, .008);
        }
    }

    /// <summary>Whether a stone from one height to another at a bearing would lie across the door or the window.</summary>
    static bool InAGap(double bearing, double from, double to)
    {
        static bool Near(double bearing, double to, double within) =>
            Math.Abs(((bearing - to) % 360 + 540) % 360 - 180) < within;
        return Near(bearing, 180, 13) && from < 2.2
            || Near(bearing, WindowBearing, 13) && to > WindowAt.Y - .7 && from < WindowAt.Y + .7;
    }

    /// <summary>An open iron cage, its floor plate, corner posts and rails, and a lamp in its roof.</summary>
    static void LiftCage(Builder b)
    {
        using var prop = b.Prop("Cage");
        const double Half = .62,
            Height = 2.35;
        // The car's floor is worn boards laid across an iron frame, rather than one dark plate.
        b.Box(Iron * .9, Half * 2, .04, Half * 2, .01).At(0, .02, 0);
        const int Boards = 6;
        for (int i = 0; i < Boards; i++)
            b.Box(Oak * (.62 + .07 * Math.Sin(i * 2.3)), Half * 2 - .07, .025, Half * 2 / Boards - .012, .005)
                .At(0, .052, -Half + (i + .5) * Half * 2 / Boards);
        foreach (int side in Props.Sides)
        {
            b.Box(Iron, Half * 2, .03, .035, .005).At(0, .06, side * (Half - .0175));
            b.Box(Iron, .035, .03, Half * 2, .005).At(side * (Half - .0175), .06, 0);
        }
        b.Box(Iron * .7, Half * 2, .04, Half * 2, .01).At(0, Height, 0);
        foreach (var (i, k) in Props.Corners)
            b.Tube(Iron, .025, V(i * Half, 0, k * Half), V(i * Half, Height, k * Half));
        foreach (double y in new[] { 1.0, 1.1 })
        foreach (var (from, to) in new[] { ((-1, 1), (1, 1)), ((-1, -1), (-1, 1)), ((1, -1), (1, 1)) })
            b.Tube(Iron, .014, V(from.Item1 * Half, y, from.Item2 * Half), V(to.Item1 * Half, y, to.Item2 * Half));
        for (int i = -3; i <= 3; i++)
            foreach (int side in Props.Sides)
                b.Tube(Iron * .8, .008, V(side * Half, 0, i * Half / 4), V(side * Half, Height, i * Half / 4));
        b.Ball(Lamplight.Glowing(2.5), .05).At(0, Height - .06, 0);
        b.Box(Brass, .12, .08, .02, .005).At(Half - .02, 1.05, -Half);
    }

    /// <summary>A chain from the cage's roof to a wooden grip with an arrow on it; the grip rises back when let go.</summary>
    static void PullChain(Builder b, out Node grip, bool up)
    {
        const double GripY = 1.3;
        foreach (double y in Enumerable.Range(0, 11).Select(i => GripY + .08 + i * .085))
            b.Hoop(Iron * 1.2, .018, .005).Turn(y * 700 % 2 < 1 ? 90 : 0).At(0, y, 0);
        // The grip's part has its z axis up, so that the pull the code makes runs along the chain.
        using (b.Part(out grip, 0, GripY - .17, 0, pitch: -90))
        using (b.Group(pitch: 90))
        {
            b.Lathe(Teak, 10, .025, -.09, .03, -.08, .03, .08, .025, .09).Turn(z: 90);
            b.Tube(Iron, .006, V(0, .01, 0), V(0, .17, 0));
            using (b.Group(0, -.002, -.032, roll: up ? 90 : -90))
                b.Sign((up ? Hex(0x50a060) : Hex(0xc05040)).Glowing(.8), Sign.Arrow, .05);
        }
    }

    /// <summary>The keeper's desk against the wall, with a lamp, a mug of pens and a tide table pinned above.</summary>
    static void KeepersDesk(Builder b)
    {
        using (b.Prop("Desk"))
        {
            b.Table(Planks, 1.2, .62, .76);
            b.Box(Planks * .8, .4, .14, .5, .01).At(.35, .62, 0);
        }
        using (b.Group(-.4, .76, .12))
            b.TableLamp(Hex(0x4c6c5c), 1.2);
        using (b.Group(.42, .76, .15))
            b.Teacup(Cream * .9);
        using (b.Group(-.1, .77, .18, yaw: 15))
            b.Note(.14, .1, 4);
        using (b.Group(.1, 1.5, .3))
        {
            b.Box(Paper * .9, .34, .24, .004, 0);
            for (int i = 0; i < 6; i++)
                b.Box(KeeperInk * 1.6, .26, .006, .002, 0).At(0, .08 - i * .03, -.003);
        }
    }

    /// <summary>
    /// A green iron motor bolted to a bench, finned and plated, its flywheel and belt up to the shaft, its leads out to
    /// the battery in its tray, and a spanner, a rag and an oil can beside them.
    /// </summary>
    static void LiftMotor(Builder b, out Node motor, out Node flywheel, out Node socket, out Node battery)
    {
        var green = Hex(0x3c5c48).Glossy(.4);
        using (b.Prop("MotorBench"))
        {
            b.Box(Planks * .8, 1.0, .06, .6, .01).At(0, .55, 0);
            foreach (var (i, k) in Props.Corners)
                b.Box(Planks * .7, .06, .55, .06).At(i * .45, .275, k * .25);
        }
        using (b.Part(out motor))
        {
            b.Box(green, .42, .34, .34, .03).At(-.15, .75, 0);
            b.Lathe(green * .8, 16, .14, 0, .14, .3).Turn(z: 90).At(-.36, .78, 0);
            b.Box(Copper, .1, .1, .2, .01).At(.08, .66, 0);
            b.Tube(Hex(0x2c2420), .012, V(-.36, .78, 0), V(-.3, 2.8, .25));
            // Cooling fins over its top, its maker's plate, an oil cup, and its feet bolted down.
            for (int i = 0; i < 4; i++)
                b.Box(green * 1.12, .34, .014, .014, .004).At(-.15, .926, -.12 + i * .08);
            b.Box(Brass * .9, .16, .08, .004, .002).At(-.15, .78, -.172);
            using (b.Group(-.15, .78, -.174))
                b.Rivets(Steel * .6, .14, .06, 0, .005);
            foreach (double y in new[] { .795, .78, .765 })
                b.Box(Brass * .55, .1, .004, .002).At(-.15, y, -.175);
            b.Lathe(Brass, 10, .012, 0, .012, .03, .02, .04, .02, .05, 0, .05).At(-.3, .92, .08);
            foreach (var (i, k) in Props.Corners)
            {
                b.Box(Iron, .07, .025, .05, .006).At(-.15 + i * .2, .5925, k * .15);
                b.Lathe(Steel * .7, 6, .011, 0, .011, .01, 0, .011).At(-.15 + i * .22, .605, k * .15);
            }
        }
        // The motor's leads, from its terminal box over the bench to a clip for each pole by the tray.
        foreach (var (paint, x) in new[] { (Red, .0), (Ink, .045) })
        {
            b.Tube(
                paint,
                .007,
                V(.13, .64, -.05 + x * .4),
                V(.16 + x, .6, -.13),
                V(.19 + x, .588, -.21),
                V(.2 + x, .588, -.24)
            );
            b.Box(paint * 1.1, .02, .014, .045, .004).At(.2 + x, .59, -.265);
        }
        // A spanner, a rag and an oil can, left on the bench.
        using (b.Group(-.36, .583, -.2, yaw: 20))
        {
            b.Box(Steel * .7, .15, .006, .02, .002);
            foreach (int side in Props.Sides)
                b.Ring(Steel * .7, .012, .022, .006, .002).Turn(90).At(side * .085, -.003, 0);
        }
        b.Cushion(Hex(0x9c8c74), .16, .03, .12, .7, .5).Turn(y: 15).At(-.02, .595, -.22);
        using (b.Group(.4, .58, .2, scale: .6))
        {
            b.Lathe(Copper * .8, 14, .07, 0, .075, .02, .07, .14, .03, .2, .012, .2);
            b.Taper(Copper * .8, .012, .005, V(.02, .16, 0), V(.1, .26, 0));
        }
        using (b.Part(out flywheel, -.38, .82, -.02))
        using (b.Group(yaw: 90))
        {
            b.Hoop(Iron, .13, .02).Turn(90);
            for (int i = 0; i < 6; i++)
                b.Box(Iron * .9, .012, .24, .012).Turn(z: i * 30);
            b.Box(Red.Glowing(.4), .03, .03, .03).At(0, .12, -.015);
        }
        using (b.Part(out socket, .35, .58, -.05))
        {
            b.Box(Iron * .8, .3, .03, .22, .008);
            foreach (int side in Props.Sides)
                b.Box(Iron, .3, .06, .015, .004).At(0, .03, side * .11);
            b.Box(Red, .03, .03, .03, .004).At(-.12, .04, -.12);
            b.Box(Ink, .03, .03, .03, .004).At(.12, .04, -.12);
        }
        using (b.Part(out battery, .35, .6, -.05))
            LighthouseBattery.Model(b);
    }

    /// <summary>
    /// The right-hand window: seven wooden shutters, each with twenty figures painted on its room side, turning on brass
    /// studs in a frame whose whitewash has flaked off its stones; the keeper's glass and mug on the sill, and a
    /// barometer on the wall beside it.
    /// </summary>
    static void Shuttered(Builder b, Node[] shutters, Node[] numbers)
    {
        using (b.Prop("WindowFrame"))
        {
            // A deep reveal in the wall round the slats, the evening beyond them, and a sill below.
            foreach (int side in Props.Sides)
            {
                b.Box(Whitewash * .8, .11, 1.22, .34, .02).At(side * .425, 0, .12);
                b.Box(Whitewash * .8, .96, .11, .34, .02).At(0, side * .555, .12);
            }
            b.Box(Hex(0x7c7cb0).Glowing(1.1), .76, 1.02, .02).At(0, 0, .3).Fade(Hex(0xe09070).Glowing(1.2));
            b.Box(Planks, 1.02, .06, .34, .01).At(0, -.62, -.02);
            b.Box(Planks * .8, .9, .05, .03, .006).At(0, -.67, -.17);
        }
        // Dressed stones of the frame where the whitewash has flaked from them, and cracks in the render round it.
        foreach (
            var (x, y, w, h) in new[]
            {
                (-.425, .42, .1, .14),
                (-.425, .12, .1, .1),
                (-.425, -.34, .1, .16),
                (.425, .46, .1, .12),
                (.425, -.1, .1, .15),
                (-.12, .555, .2, .1),
                (.22, .555, .12, .1),
            }
        )
            b.Box(b.Vary(Stone, .1), w - .01, h - .01, .012, .004).At(x, y, -.056);
        foreach (
            var (x, y, length, angle) in new[] { (-.78, .3, .3, 70.0), (.72, -.34, .24, 110), (.66, .64, .18, 40) }
        )
            b.Box(Whitewash * .6, .004, length, .003).Turn(z: angle).At(x, y, WallZ(x) - .002);
        // Brass studs where each shutter turns in the frame.
        for (int i = 0; i < shutters.Length; i++)
            foreach (int side in Props.Sides)
                b.Disc(Brass * .9, .012, .006).Turn(-90).At(side * .375, .42 - i * .14, -.055);
        // On the sill, the keeper's glass, closed up, and his mug.
        using (b.Group(-.12, -.59, -.06, yaw: 8))
        {
            b.Lathe(Brass * .85, 14, .032, 0, .032, .2, .026, .21, .026, .38, .021, .39, .021, .52)
                .Turn(z: 90)
                .At(.26, .034, 0);
            b.Lathe(Leather * 1.2, 14, .034, 0, .034, .14).Turn(z: 90).At(.2, .034, 0);
            foreach (int side in Props.Sides)
                b.Box(Planks * .7, .03, .012, .06, .003).At(side * .12, .006, 0);
        }
        using (b.Group(.3, -.59, -.09))
        {
            b.Lathe(Hex(0x3c6c7c).Glossy(.5), 14, .036, 0, .04, .004, .04, .09, .034, .09, .034, .012, 0, .012);
            b.Tube(Hex(0x3c6c7c).Glossy(.5), .007, Paths.Arc(.045, .05, .018, .026, -80, 80, 6));
        }
        // A barometer on the wall beside the window: a brass case, a dial of ticks and two hands.
        using (b.Group(.74, .12, WallZ(.74) - .006, yaw: 14))
        {
            b.Ring(Brass * .9, .09, .115, .03, .006);
            b.Ring(Cream * .9, 0, .092, .012);
            for (int i = 0; i < 21; i++)
            {
                double a = 225 - i * 13.5;
                b.Box(KeeperInk, .002, i % 5 == 0 ? .018 : .01, .002)
                    .Turn(z: a - 90)
                    .At(Cos(a) * .074, Sin(a) * .074, -.014);
            }
            b.Box(KeeperInk, .004, .07, .002).Turn(z: -25).At(.014, .03, -.016);
            b.Box(Brass * 1.1, .003, .06, .002).Turn(z: 30).At(-.015, .026, -.018);
            b.Disc(Brass, .008, .006).Turn(-90).At(0, 0, -.016);
        }
        for (int i = 0; i < shutters.Length; i++)
            using (b.Part(out shutters[i], 0, .42 - i * .14, .0))
            {
                b.Box(b.Vary(Hex(0x8c7c5c), .05), .74, .135, .02, .004);
                b.Box(Hex(0x6c5c44), .74, .01, .022, .002).At(0, -.063, 0);
                using (b.Part(out numbers[i], 0, 0, -.012))
                    for (int n = 1; n <= 20; n++)
                        using (b.Part($"Number {n}"))
                            b.Lettering(Hex(0xece4cc), n.ToString(), .12, 0, -.005, font: FontRole.Hand);
            }
    }

    /// <summary>How far the room's wall lies behind the window's frame at a distance across it.</summary>
    static double WallZ(double across) => Math.Sqrt(Radius * Radius - across * across) - (Radius - .12);

    /// <summary>A spade with a worn ash handle, leaning on the wall under the window.</summary>
    static void ShovelModel(Builder b)
    {
        using (b.Group(roll: 12))
        {
            b.Extrude(Iron * 1.3, Paths.Flat(-.1, 0, .1, 0, .1, .22, 0, .27, -.1, .22), .008, .002).At(0, .02, 0);
            b.Rod(Hex(0xb89a6c), .018, V(0, .26, 0), V(0, 1.05, 0));
            b.Box(Hex(0xb89a6c), .14, .03, .03, .008).At(0, 1.06, 0);
        }
    }

    /// <summary>A small paraffin lamp for the hand: a brass fount, a glass chimney in its guard wires, a cap and a bail.</summary>
    static void HurricaneLamp(Builder b)
    {
        b.Disc(Brass * .8, .05, .035, .006, 16).At(0, .0175, 0);
        b.Lathe(Glass, 14, .026, .035, .042, .08, .03, .14);
        foreach (double angle in new[] { 0.0, 120, 240 })
            b.Rod(
                Steel * .7,
                .003,
                V(.048 * Cos(angle), .035, .048 * Sin(angle)),
                V(.048 * Cos(angle), .14, .048 * Sin(angle))
            );
        b.Lathe(Brass * .8, 14, .05, .14, .03, .17, .012, .185);
        b.Tube(Steel * .7, .003, Paths.Rounded([V(-.05, .15, 0), V(-.035, .25, 0), V(.035, .25, 0), V(.05, .15, 0)]));
    }

    /// <summary>A glass-fronted wall cabinet of diving gear, the spare valve wheel on its shelf.</summary>
    static void GlassCabinet(Builder b, out Node glass, out Node wheel)
    {
        using (b.Prop("Cabinet"))
        {
            // A hollow case of planks: its sides, top and foot, and a dark back.
            foreach (int side in Props.Sides)
                b.Box(Planks, .04, 1.9, .42, .01).At(side * .43, .95, .06);
            b.Box(Planks, .9, .04, .42, .01).At(0, 1.88, .06);
            b.Box(Planks, .9, .08, .42, .01).At(0, .04, .06);
            b.Box(Planks * .6, .82, 1.82, .02).At(0, .95, .26);
            foreach (double y in new[] { .5, 1.15 })
                b.Box(Planks * .9, .82, .03, .36, .006).At(0, y, .08);
            // A hurricane lamp on the upper shelf, cold, and a coil of line laid flat beside it with its end hanging.
            using (b.Group(-.3, 1.165, .12))
                HurricaneLamp(b);
            var line = Hex(0xc8a86c);
            b.Tube(line, .013, Paths.Coil(.1, .055, 4).Select(point => point + V(.2, 1.178, .1)).ToArray());
            b.Tube(
                line,
                .012,
                Paths.Rounded([V(.3, 1.19, .1), V(.36, 1.175, -.06), V(.35, 1.1, -.1), V(.37, .98, -.09)])
            );
        }
        // A lamp under the cabinet's top, so that what it keeps is seen through the glass.
        b.Pool(V(0, .8, .1), V(0, 1.8, -.05), .55, 1.2, Hex(0xffe0b0));
        // Fins, a mask and a coil of hose on the shelves.
        foreach (int side in Props.Sides)
            b.Box(Hex(0x2c4c58).Glossy(.3), .1, .02, .34, .01).At(-.25 + side * .06, .53, .08).Turn(y: side * 6);
        // The mask hangs by its strap from a hook in the cabinet's back.
        using (b.Group(-.06, 1.36, .2, pitch: -8))
        {
            b.Box(Hex(0x1c2428), .2, .1, .03, .012);
            b.Box(Glass, .17, .07, .005, 0).At(0, 0, -.017);
            b.Tube(Hex(0x1c2428), .006, Paths.Rounded([V(-.09, .02, .01), V(0, .17, .03), V(.09, .02, .01)]));
        }
        b.Rod(Brass, .005, V(-.06, 1.515, .245), V(-.06, 1.515, .212), V(-.06, 1.535, .204));
        using (b.Part(out glass, -.43, .95, -.16))
        {
            b.Box(CabinetPane, .84, 1.76, .008, 0).At(.43, 0, 0);
            b.Box(Planks * 1.1, .86, .04, .03, .005).At(.43, .88, 0);
            b.Box(Planks * 1.1, .86, .04, .03, .005).At(.43, -.88, 0);
            b.Box(Brass, .02, .08, .02, .004).At(.8, 0, -.02);
        }
        using (b.Part(out wheel, .02, .69, .16, pitch: -12))
            b.ValveWheel(Hex(0xb03028).Glossy(.5), .16);
    }

    /// <summary>
    /// A sea chest of planks, bound in iron and capped in brass at its corners, with rope beckets at its ends and
    /// straps over its round lid, a heavy chain padlocked round it, and the key of the cavern inside.
    /// </summary>
    static void SeaChest(
        Builder b,
        out Node chain,
        out Node[] links,
        out Node padlock,
        out Node[] tails,
        out Node lid,
        out Node key
    )
    {
        var wood = Hex(0x5c3c28).Glossy(.3);
        var band = Iron * 1.1;
        using (b.Prop("Chest"))
        {
            // A hollow chest: its floor, lined dark, and four walls of planking.
            b.Box(Hex(0x3c2418), .78, .04, .46, .006).At(0, .02, 0);
            foreach (int side in Props.Sides)
            {
                b.Box(wood, .8, .42, .03, .008).At(0, .21, side * .225);
                b.Box(wood, .03, .42, .48, .008).At(side * .385, .21, 0);
            }
            // The boards of the front and the ends, each a shade apart, standing a little proud of the carcass.
            for (int i = 0; i < 3; i++)
            {
                double y = .07 + i * .14;
                b.Box(b.Vary(wood, .1), .79, .128, .01, .004).At(0, y, -.244);
                foreach (int side in Props.Sides)
                    b.Box(b.Vary(wood, .1), .01, .128, .47, .004).At(side * .404, y, 0);
            }
            // Iron bands round it with their rivets, and brass caps over the corners.
            foreach (double x in new[] { -.3, .3 })
            {
                b.Box(band, .045, .43, .5, .004).At(x, .215, 0);
                foreach (double y in new[] { .06, .21, .36 })
                    b.Rivet(Steel * .7, x, y, -.25, .008);
            }
            foreach (var (i, k) in Props.Corners)
            {
                b.Box(Brass * .85, .06, .43, .006, .002).At(i * .38, .215, k * .253);
                b.Box(Brass * .85, .006, .43, .06, .002).At(i * .412, .215, k * .222);
            }
            // Rope beckets through iron eyes at the ends, to carry it by.
            foreach (int side in Props.Sides)
            {
                foreach (double z in new[] { -.08, .08 })
                    b.Lathe(band, 8, .018, 0, .018, .012, .01, .018).Turn(z: side * -90).At(side * .41, .3, z);
                b.Tube(
                    Hex(0xa89068),
                    .012,
                    V(side * .42, .3, -.08),
                    V(side * .445, .26, -.04),
                    V(side * .445, .26, .04),
                    V(side * .42, .3, .08)
                );
            }
        }
        using (b.Part(out lid, 0, .42, .24))
        {
            // A low round top over a flat board, closed at its ends, with iron straps over the curve and brass at
            // its edges.
            b.Sheet(wood, 2, 14, (u, v) => LidTop(u * .8 - .4, v, 0));
            foreach (int side in Props.Sides)
                b.Extrude(wood, Paths.Arc(0, 0, LidHalfDepth, LidRise, 0, 180, 12), .012)
                    .Turn(y: -90)
                    .At(side * .394 - .006, .012, -.24);
            b.Box(Hex(0x4c2c1c), .78, .015, .46, .004).At(0, .005, -.24);
            b.Box(Brass, .06, .08, .02, .005).At(0, -.02, -.49);
            foreach (double x in new[] { -.3, .3 })
                b.Sheet(band, 2, 14, (u, v) => LidTop(x + (u - .5) * .045, v, .004));
            foreach (int side in Props.Sides)
                b.Sheet(Brass * .85, 2, 14, (u, v) => LidTop(side * (.4 - u * .014), v, .003));
        }
        using (b.Part(out chain, 0, 0, 0))
        {
            links = LinkChain(b, Iron * 1.3);
            // The padlock: an iron body with a brass keyhole cover, its shackle through a tail of each run.
            using (b.Part(out padlock, 0, .24, -.285))
            {
                b.Box(Iron * 1.1, .1, .11, .04, .012);
                b.Box(Iron * .8, .104, .01, .036, .002).At(0, -.04, 0);
                b.Rod(
                    Steel * .8,
                    .008,
                    [V(.035, .055, 0), .. Paths.Arc(0, .06, .035, .035, 0, 180, 8), V(-.035, .055, 0)]
                );
                using (b.Group(0, -.005, -.02))
                {
                    b.Disc(Brass, .02, .004).Turn(-90);
                    using (b.Group(0, 0, -.004))
                        b.Keyhole(Ink, .012);
                }
            }
            tails = Tails(b, Iron * 1.3, padlock);
        }
        // A till across the back, where the key lies.
        b.Box(Hex(0x4c2c1c), .74, .03, .14, .004).At(0, .3, .14);
        using (b.Part(out key, .05, .33, .13, pitch: 90))
            CavernWallKeyModel(b);
    }

    const double LidHalfDepth = .245,
        LidRise = .1;

    /// <summary>A point on the sea chest's round lid, in the lid's frame: across it, from its front edge to its back, and above it.</summary>
    static Vector3 LidTop(double across, double frontToBack, double above)
    {
        double a = frontToBack * 180;
        return V(across, .012 + (LidRise + above) * Sin(a), -.24 - (LidHalfDepth + above) * Cos(a));
    }

    /// <summary>
    /// Round the chest, in its frame: a life ring on a peg on the wall above it, and a coil of line on the floor.
    /// </summary>
    static void ChestGear(Builder b)
    {
        using (b.Group(0, 1.12, .66))
        {
            b.Rod(Planks, .018, V(0, .2, .06), V(0, .2, -.1));
            b.Hoop(Cream * .85, .2, .052).Turn(90);
            foreach (double a in new[] { 45.0, 135, 225, 315 })
                b.Lathe(Hex(0xb8382c), 12, .056, -.03, .056, .03).Turn(z: a).At(Cos(a) * .2, Sin(a) * .2, 0);
        }
        using (b.Group(-.66, .014, -.06))
            b.Tube(Hex(0xa89068), .016, Paths.Coil(.13, .07, 3.5));
    }

    /// <summary>
    /// A big key for the cavern's wall, its bow a drop with a smaller drop let into it: the keeper's is dark iron and
    /// brass, and Ruby's copy, kept in her vault, is bright steel and gold, so that the two are told apart in the dock.
    /// </summary>
    public static void CavernWallKeyModel(Builder b, Paint? body = null, Paint? inlay = null)
    {
        b.Key(body ?? Iron * 1.8, .22, Sign.Drop);
        using (b.Group(scale: .22))
            b.Sign(inlay ?? Brass, Sign.Drop, .26, -.3, 0, -.035, .012);
    }

    /// <summary>
    /// A copper diving helmet on a turned post: its breastplate bolted on with wing nuts, a brass-rimmed port with
    /// guard bars on each side, the air inlet at the back, green where the sea has worked on its neck, and its round
    /// faceplate screwed shut over a key inside it.
    /// </summary>
    static void DivingHelmet(Builder b, out Node faceplate, out Node key)
    {
        var verdigris = Hex(0x4c8c78).Glossy(.2);
        using (b.Prop("HelmetStand"))
        {
            // The stand: three feet, a turned post and a block that the breastplate sits on.
            foreach (int i in new[] { 0, 1, 2 })
            {
                double a = i * 120 + 30;
                b.Box(Planks * .85, .07, .05, .3, .012).Turn(y: a).At(Sin(a) * .12, .025, Cos(a) * .12);
            }
            b.Lathe(Planks, 12, .06, .05, .05, .12, .035, .16, .035, .78, .05, .82, .05, .86);
            b.Box(Planks * .9, .3, .08, .22, .012).At(0, .9, 0);
            // The breastplate: its shoulders, a band of brass bolts round the rim, and the neck ring.
            b.Lathe(Copper, 18, .3, .94, .3, .97, .27, 1.0, .2, 1.05, .17, 1.07);
            b.Lathe(Brass, 18, .305, .935, .305, .965, .29, .965, .29, .935);
            for (int i = 0; i < 12; i++)
                b.Ball(Brass * .8, .012).At(Sin(i * 30) * .305, .95, Cos(i * 30) * .305);
            b.Lathe(Brass * .9, 18, .2, 1.04, .21, 1.06, .21, 1.09, .19, 1.1);
            // Wing nuts at the front and back that hold the helmet to the breastplate.
            foreach (double a in new[] { 150.0, 210, 30, 330 })
            {
                var at = V(Sin(a) * .23, 1.035, Cos(a) * .23);
                b.Lathe(Brass, 8, .012, 0, .012, .02, 0, .022).At(at);
                b.Box(Brass * .9, .05, .018, .006, .002).Turn(y: -a).At(at + V(0, .024, 0));
            }
            // The bowl, and green along its seam with the neck ring.
            b.Ball(Copper, .24).At(0, 1.25, 0);
            b.Lathe(verdigris, 18, .206, 1.07, .21, 1.1, .18, 1.1);
            // A port on each side in a brass rim, with three guard bars across it.
            foreach (int side in Props.Sides)
                using (b.Group(side * .225, 1.28, 0, yaw: side * 90))
                {
                    b.Disc(Glass, .06, .02).Turn(-90).At(0, 0, .004);
                    b.Ring(Brass, .058, .075, .024, .004).At(0, 0, .004);
                    foreach (double y in new[] { -.03, 0, .03 })
                        b.Rod(Brass * .85, .005, V(-.06, y, -.026), V(.06, y, -.026));
                }
            // The air inlet, a gooseneck at the back, and the exhaust valve on the right.
            b.Rod(Brass * .9, .016, V(0, 1.4, .2), V(0, 1.44, .28), V(0, 1.4, .34));
            b.Lathe(Brass, 8, .024, 0, .024, .03, .018, .036).Turn(-60).At(0, 1.4, .34);
            b.Lathe(Brass, 10, .03, 0, .03, .05, .018, .06, .018, .08).Turn(z: -90).At(.2, 1.14, -.06);
            b.Lathe(Ink, 8, .012, .08, .016, .09, 0, .1).Turn(z: -90).At(.2, 1.14, -.06);
            // The rim of the front port.
            b.Ring(Brass * .9, .097, .118, .018, .004).At(0, 1.26, -.23);
        }
        // The port behind the faceplate, dark inside, with the key hung in it.
        b.Disc(Hex(0x1c1814), .095, .01).Turn(90).At(0, 1.26, -.236);
        using (b.Part(out faceplate, -.1, 1.26, -.255))
        {
            b.Hoop(Brass, .1, .018).Turn(90).At(.1, 0, 0);
            b.Disc(Glass, .09, .012).Turn(90).At(.1, 0, .003);
            for (int i = 0; i < 4; i++)
                b.Ball(Brass * .8, .01).At(.1 + Sin(i * 90 + 45) * .11, Cos(i * 90 + 45) * .11, -.01);
            // Its hinge on the left.
            b.Rod(Brass * .85, .012, V(-.012, -.04, -.004), V(-.012, .04, -.004));
        }
        using (b.Part(out key, 0, 1.25, -.245, roll: 80))
            b.Key(Brass * .9, .09, Sign.Fish);
    }

    /// <summary>The helmet's air hose, in the frame of its stand, coiled on a peg on the wall to its right.</summary>
    static void HelmetHose(Builder b)
    {
        double wall = Math.Sqrt(Radius * Radius - .55 * .55) - 2.45;
        using (b.Group(.55, 1.5, wall))
        {
            b.Rod(Planks, .02, V(0, 0, .02), V(0, 0, -.16));
            b.Rod(
                Hex(0x8c6c4c).Glossy(.25),
                .02,
                [.. Paths.Coil(.16, .08, 3).Select(p => V(p.X, -p.Z - .16, -.1 + p.Y * .5))]
            );
        }
    }

    /// <summary>A stone ledge round the wall a third of the way up, a canvas over a coil of rope on it.</summary>
    static void LedgeShelf(Builder b, out Node cover, out Node rope)
    {
        using (b.Prop("Ledge"))
        {
            b.Box(Stone, 2.4, .12, .5, .02).At(0, 0, .05);
            foreach (int side in Props.Sides)
                b.Box(Iron, .04, .3, .3, .005).Turn(45).At(side * .9, -.15, .15);
            using (b.Group(-.7, .06, 0))
                b.Crate(Planks, .4, .3, .3);
            using (b.Group(.75, .06, .05))
                b.Drum(Hex(0x8c4a30));
        }
        using (b.Part(out rope, .1, .06, -.02))
            LighthouseRope.Model(b);
        using (b.Part(out cover, .1, .06, .22))
        {
            b.Sheet(
                Hex(0x8c8460),
                8,
                6,
                (u, v) => V((u - .5) * .62, .2 * Math.Sin(v * Math.PI) * (1 - .3 * Math.Abs(u - .5)) + .01, -v * .46)
            );
        }
    }

    /// <summary>A deep little window with the evening sky in it.</summary>
    static void SmallWindow(Builder b)
    {
        using var prop = b.Prop("SmallWindow");
        b.Box(Whitewash * .7, .5, .72, .24, .02).At(0, 0, .1);
        b.Box(Hex(0xd8906c).Glowing(1.4), .36, .56, .02).At(0, 0, .2).Fade(Hex(0x6c70a8).Glowing(1.2));
        foreach (double x in new[] { 0.0 })
            b.Box(Iron, .02, .56, .02).At(x, 0, .18);
    }

    /// <summary>
    /// The lantern room over the shaft: a parapet and glass all round, the great lens on its pedestal at the back, a
    /// ladder up to the roof hatch and the supply box's key on a nail.
    /// </summary>
    static void LanternRoom(Builder b, out Node ladder, out Node key)
    {
        const double R = 2.4;
        using (b.Prop("Lantern"))
        {
            // The parapet: whitewash over a band of red iron, a brass rail round it on brackets.
            b.Lathe(Whitewash * .9, 30, R, 0, R, .9);
            b.Lathe(Hex(0x7c2c26).Glossy(.35), 30, R - .01, 0, R - .01, .3);
            b.Lathe(Iron, 30, R - .015, .88, R - .09, .9, R - .09, .94, R - .015, .94);
            b.Hoop(Brass, R - .2, .025).At(0, 1.02, 0);
            for (int i = 0; i < 12; i++)
            {
                double a = i * 30 + 15;
                b.Rod(
                    Brass * .8,
                    .01,
                    V(Sin(a) * (R - .03), 1.0, Cos(a) * (R - .03)),
                    V(Sin(a) * (R - .2), 1.02, Cos(a) * (R - .2))
                );
            }
            // The glazing between the mullions, with two glazing bars across it.
            using (b.Shadowless())
                b.Lathe(Hex(0x9cb8c8).Glossy(1).Clear(.1), 30, R + .01, .94, R + .01, 2.7);
            for (int i = 0; i < 12; i++)
            {
                double a = i * 30;
                b.Tube(Iron, .03, V(Sin(a) * R, .9, Cos(a) * R), V(Sin(a) * R, 2.7, Cos(a) * R));
                // The roof's ribs, running up inside the red cap to its vent.
                b.Tube(
                    Iron * .8,
                    .022,
                    V(Sin(a) * (R + .05), 2.72, Cos(a) * (R + .05)),
                    V(Sin(a) * .35, 3.55, Cos(a) * .35)
                );
            }
            foreach (double y in new[] { 1.5, 2.1 })
                b.Hoop(Iron, R, .018).At(0, y, 0);
            b.Hoop(Iron, R, .04).At(0, 2.7, 0);
            b.Lathe(Hex(0xb02c28), 18, R + .1, 2.7, .3, 3.6);
            b.Lathe(Hex(0x8c2420), 18, R + .05, 2.69, .28, 3.56);
            b.Hoop(Brass * .8, .3, .03).At(0, 3.55, 0);
            Lens(b, V(0, 0, 1.35));
            // A post by the glass with a nail for the keeper's keys.
            b.Rod(Planks, .03, V(1.15, 0, .35), V(1.15, 1.5, .35));
            b.Box(Iron, .02, .02, .06).At(1.15, 1.3, .32);
            // The keeper's oil can and a rag, left on the parapet's ledge.
            using (b.Group(Sin(62) * (R - .1), .94, Cos(62) * (R - .1)))
            {
                b.Lathe(Copper * .8, 14, .07, 0, .075, .02, .07, .14, .03, .2, .012, .2);
                b.Taper(Copper * .8, .012, .005, V(.02, .16, 0), V(.1, .26, 0));
                b.Cushion(Hex(0xb8a888), .16, .03, .12, .7, .5).At(-.14, .015, .06).Turn(y: 25);
            }
        }
        using (b.Part(out ladder, -1.1, 0, .6, yaw: -20))
            b.Ladder(Hex(0x8c6c48), 2.7);
        // The key of the supply box hangs on the nail by a red tag, so that it shows against the dark post.
        using (b.Part(out key, 1.15, 1.2, .28))
        {
            using (b.Group(roll: 90))
                b.Key(Brass * 1.15, .2, Sign.Square);
            b.Rod(Hex(0xd8d0b8), .003, V(0, .095, -.005), V(.04, .05, -.012));
            b.Box(Hex(0xd03c2c), .07, .1, .006, .002).At(.06, .0, -.015).Turn(z: -8);
        }
    }

    /// <summary>
    /// The great lens on its iron column: rings of thick glass stacked between brass ribs round a lamp long out, under a
    /// brass cap.
    /// </summary>
    static void Lens(Builder b, Vector3 at)
    {
        var glass = Hex(0xa8d0c8).Glossy(1).Clear(.4);
        using (b.Group(at))
        {
            b.Lathe(Iron * .8, 16, .34, 0, .3, .08, .24, .1, .24, .8, .32, .84, .36, .9);
            b.Hoop(Brass, .37, .03).At(0, .92, 0);
            for (int k = 0; k < 6; k++)
            {
                double y = .94 + k * .16;
                b.Lathe(glass, 18, .29, y, .36 + .01 * Math.Abs(k - 2.5), y + .08, .29, y + .16);
            }
            for (int i = 0; i < 8; i++)
            {
                double a = i * 45 + 22.5;
                b.Rod(Brass * .9, .012, V(Sin(a) * .37, .92, Cos(a) * .37), V(Sin(a) * .37, 1.9, Cos(a) * .37));
            }
            b.Lathe(Brass, 16, .38, 1.9, .38, 1.94, .22, 2.04, .06, 2.12, 0, 2.16);
            b.Ball(Lamplight * .6, .1).At(0, 1.4, 0);
            b.Rod(Brass * .7, .015, V(0, .9, 0), V(0, 1.32, 0));
        }
    }

    /// <summary>The sea and sky seen from the lantern, far off all round.</summary>
    static void SkyBeyond(Builder b)
    {
        using (b.Shadowless())
        {
            b.Sea(Hex(0x1c5c78));
            for (int i = 0; i < 24; i++)
            {
                double a = i * 15;
                b.Box(Hex(0xf0a070).Glowing(1.2), 12, 30, .5, 0)
                    .Turn(y: a)
                    .At(Sin(a) * 45, 12, Cos(a) * 45)
                    .Fade(Hex(0x4c5c9c).Glowing(1.0));
            }
        }
    }
}
