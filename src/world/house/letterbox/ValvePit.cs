/*
 * Models a tiled basin standing on the ground, with a water main running through it, a valve wheel
 * on the spindle, a glass hatch on top and a card reader at one corner. The constructor sets the
 * moving or changing pieces up as nodes, while Walls and Pipework supply the fixed surroundings;
 * just the walls and floor belong to Pit. Heights build up from the floor at y .02 through PipeY
 * and WheelY to Rim, and several literals rely on those values, so a changed constant needs its
 * neighbours checked.
 */
namespace Zenmark.World;

/// <summary>The water main, in a tiled pit under a glass hatch that a card reader opens.</summary>
public sealed class ValvePit
{
    public const double Width = 1.1,
        Depth = .9,
        Rim = .42,
        WheelY = .3;

    const double PipeY = .12;

    /// <summary>
    /// Sin works in degrees here. With coordinates from 0 to 1, X covers two whole waves and the Y
    /// term is zero at both ends, so the pattern meets itself at every edge. The cube narrows the
    /// bright streaks: a middling .5 drops to .125.
    /// </summary>
    static readonly Texture Flow = Texture.Painted(
        64,
        16,
        at => Hex(0x1878d8).Mix(0xb0f0ff, Math.Pow(.5 + .5 * Sin(at.X * 720 + 110 * Sin(at.Y * 540)), 3))
    );

    public readonly Node Pit,
        Hatch,
        Reader,
        Post,
        Card,
        Lamp,
        Wheel,
        SightGlass,
        Needle;
    public readonly Node[] Pins = new Node[3];

    /// <summary>Stands on the origin, with the valve's spindle at its centre.</summary>
    public ValvePit(Builder b)
    {
        using (b.Part(out Pit))
            Walls(b);
        Pipework(b);
        // Fills the gap that Pipework leaves in the main between x -.44 and -.18: centre -.31,
        // with .13 to either side.
        using (b.Part(out SightGlass, -.31, PipeY))
        {
            foreach (double x in new[] { -.13, .13 })
                Flange(b, x);
            for (int bar = 0; bar < 4; bar++)
                using (b.Group(pitch: 45 + bar * 90))
                    b.Rod(Brass, .005, V(-.13, .068, 0), V(.13, .068, 0));
            // A tube made from a flat sheet: u runs along the pipe and v once round it in 12
            // steps, at radius .056 against the iron's .055.
            b.Sheet(
                    Hex(0xffffff).Glossy(.8),
                    1,
                    12,
                    (u, v) => V((.5 - u) * .26, .056 * Sin(v * 360), .056 * Cos(v * 360))
                )
                .Slot(1)
                .Wearing(new() { Texture = Flow, Glow = 1.3f });
        }
        // The gauge tops the brass stem that Pipework raises to y .22 at the same x.
        using (b.Group(.36, .23, 0, pitch: 80))
            (Needle = b.Gauge(.075)).LocalEuler = V(0, 0, -40);
        // Three pins 120 degrees apart, from y .28 to .34. They stand on the plate below and pass
        // through the wheel's height at .3.
        for (int i = 0; i < Pins.Length; i++)
            using (b.Part(out Pins[i], .024 * Sin(i * 120), WheelY - .02, .024 * Cos(i * 120), name: $"Pin{i + 1}"))
                b.Disc(Steel, .006, .06, .002);
        // The handle is laid flat by the inner group, so the node keeps an upright axis and a yaw
        // turns the wheel.
        using (b.Part(out Wheel, 0, WheelY))
        using (b.Group(pitch: 90))
            ValveHandle.Model(b);

        // The hinge is at the back edge. The half turn points the node's z forwards, so the inner
        // Depth / 2 brings the glass back over the middle of the pit: .45 - .45 = 0.
        using (b.Part(out Hatch, 0, Rim + .005, Depth / 2, 180))
        using (b.Group(z: Depth / 2, pitch: 90))
        {
            b.Extrude(
                Steel,
                Paths.Rectangle(Width, Depth, .03),
                .025,
                .006,
                Paths.Rectangle(Width - .08, Depth - .08, .02)
            );
            b.Box(Hex(0x90d8f0).Glossy(.9).Clear(.05), Width - .07, Depth - .07, .004, 0).At(0, 0, -.01).NoShadow();
            using (b.Group(z: -.014))
                b.Sheen(Width - .1, Depth - .1, .03);
        }
        foreach (double x in new[] { -.3, .3 })
            b.Rod(Brass, .02, V(x - .07, Rim + .015, Depth / 2), V(x + .07, Rim + .015, Depth / 2));

        using (b.Group(-Width / 2 - .2, 0, -Depth / 2 + .1))
        {
            using (b.Part(out Post))
                b.Turned(Gunmetal, 16, .08, 0, .07, .03, .025, .06, .025, .62);
            using (b.Part(out Reader, 0, .66, 0, -8, 42))
            {
                b.Box(Gunmetal, .18, .23, .06).At(0, 0, .025);
                b.Plate(Mustard, Steel, .2, .25);
                b.Extrude(Steel, Paths.Rectangle(.13, .036, .012), .046, .004).At(0, -.04, 0);
                b.Extrude(Print, Paths.Rectangle(.108, .012, .004), .047).At(0, -.04, 0);
                b.Sign(Petrol, Sign.Drop, .07, -.03, .045, -.035, .002);
                Lamp = b.Indicator(GreenLamp, .016, .038, .045, -.035);
                // Built inside Reader at the slot's height, so it tilts with the reader; part of
                // its .14 length is already in the slot.
                using (b.Part(out Card, 0, -.04, -.06))
                {
                    b.Box(Cream, .095, .005, .14, .002);
                    b.Box(Teal, .095, .006, .025, .002).At(0, 0, -.04);
                }
            }
        }
    }

    static void Walls(Builder b)
    {
        using (b.Group(y: .02))
            b.TileFloor(Petrol, Petrol * 1.15, Width, Depth, .11);
        // Length runs along a side and reach is the distance across, so the two swap with every
        // quarter turn.
        foreach (
            var (yaw, length, reach) in new[]
            {
                (0, Width, Depth),
                (90, Depth, Width),
                (180, Width, Depth),
                (270, Depth, Width),
            }
        )
            using (b.Group(yaw: yaw))
            {
                // The small term lowers the 90 and 270 degree kerbs by .0009, so that overlapping
                // tops at the corners do not flicker in one plane.
                b.Box(Hex(0xa89c98), length + .1, .06, .13, .012).At(0, Rim - .03 - yaw % 180 * 1e-5, reach / 2);
                // Rows of 4, 5 and 4 blocks stagger the joints. Three rows of .12 reach .36, the
                // underside of the kerb at Rim - .06, so a different Rim needs the rows adjusted.
                for (int row = 0; row < 3; row++)
                    b.Row(
                        4 + row % 2,
                        (length + .06) / (4 + row % 2),
                        _ =>
                            b.Box(b.Vary(Stone * .8), (length + .06) / (4 + row % 2) - .004, .118, .09, .01)
                                .At(0, .06 + row * .12, reach / 2)
                    );
            }
        b.Bulb(Hex(0x50b8ff), .3, 1.4, V(-.25, .36, -.12));
    }

    static void Pipework(Builder b)
    {
        var iron = Hex(0x3868a0).Glossy(.5);
        // The main is laid in two lengths, leaving the gap for the sight glass.
        b.Rod(iron, .055, V(-.18, PipeY, 0), V(Width / 2, PipeY, 0));
        b.Rod(iron, .055, V(-Width / 2, PipeY, 0), V(-.44, PipeY, 0));
        using (b.Group(y: PipeY))
        {
            Flange(b, .2);
            // Where the main comes through the walls, a collar bolted round it at each.
            foreach (int side in Props.Sides)
            {
                // The inner face of the wall: its blocks are .09 thick and centred on Width / 2.
                double face = side * (Width / 2 - .045);
                // A turned disc extends towards -x, hence the + .011 whatever the side. Both
                // collars end up inside the pit: .483 to .505 on the right and -.505 to -.483 on
                // the left.
                b.Disc(Gunmetal, .085, .022).Turn(z: 90).At(face - side * .011 + .011, 0, 0);
                for (int bolt = 0; bolt < 4; bolt++)
                    b.Disc(Steel * .8, .009, .012)
                        .Turn(z: 90)
                        .At(face - side * .026 + .006, .066 * Sin(45 + bolt * 90), .066 * Cos(45 + bolt * 90));
            }
        }
        // The main rests on two cradles of concrete, each with a strap over it bolted down either side.
        foreach (double x in new[] { -.49, .46 })
            using (b.Group(x, .02, 0))
            {
                // The block rises from the floor to the pipe's axis, so the pipe lies half sunk in
                // it and the strap arches over the upper half.
                b.Box(Hex(0x8a8684), .07, PipeY - .02, .17, .008).At(0, (PipeY - .02) / 2, 0);
                b.Rod(Steel * .85, .006, [.. Paths.Arc(0, PipeY - .02, .059, .059, 0, 180, 10)]).Turn(y: 90);
                foreach (int side in Props.Sides)
                    b.Disc(Steel * .7, .01, .008).At(0, PipeY - .02, side * .068);
            }
        b.Turned(Brass, 24, 0, .03, .09, .05, .1, .14, .05, .2, .05, .22, 0, .22);
        b.Disc(Steel, .014, WheelY + .02);
        // Its top is at WheelY - .02, exactly where the pins begin.
        b.Disc(Gunmetal, .036, .015).At(0, WheelY - .035, 0);
        b.Disc(Brass, .015, .22).At(.36, 0, 0);

        // Painted on the floor: clockwise leads to no water.
        using (b.Group(y: .023, pitch: 90))
        {
            var paint = Cream.Glowing(.25);
            // The second arc runs backwards so that the outline closes as a band .02 wide; in the
            // same direction it would cross itself.
            b.Patch(paint, [.. Paths.Arc(0, 0, .295, .295, -55, -125), .. Paths.Arc(0, 0, .275, .275, -125, -55)]);
            // The arrowhead is drawn at the top of the circle, and 90 + 145 = 235 degrees is the
            // same as -125, the end of the band.
            using (b.Group(roll: 145))
                b.Patch(paint, Paths.Flat(0, .25, 0, .32, .06, .28));
            b.Sign(paint, Sign.Drop, .1, .25, -.19);
            b.Sign(paint, Sign.Drop, .1, -.28, -.17);
            using (b.Group(-.28, -.175, roll: 40))
                b.Patch(Red.Glowing(.5), Paths.Rectangle(.14, .016));
        }
    }

    /// <summary>
    /// The offset is half the disc's thickness, so x is the middle of the flange.
    /// </summary>
    static void Flange(Builder b, double x) => b.Disc(Brass, .08, .025).Turn(z: 90).At(x + .0125, 0, 0);
}
