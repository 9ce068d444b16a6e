/*
 * Builds the alarm box's model in the constructor and keeps handles to the pieces that
 * LoungeroomLayout later swings, hides or recolours. Emitter, Sensor, LidFace and Ray draw through
 * the same Builder, in metres, with z growing more negative towards the room. The laser runs along
 * x from Muzzle to Centre, and from there four beams fan out to the sensors, all at the depth
 * BeamZ. Nothing here switches a beam or a lamp: both beam states are built at once, and
 * PuzzleAlarm is given them to choose from.
 */
namespace Zenmark.World;

/// <summary>The alarm's wall box. Under its lid one beam ends at an empty, three-sided mount, short of four sensors.</summary>
public sealed class AlarmBox
{
    /// <summary>
    /// BeamZ is half of Depth, so the beams run midway between the wall and the lid, clear of both.
    /// </summary>
    const double Width = .72,
        Height = .58,
        Depth = .17,
        BeamZ = -.085;

    public static readonly Paint BeaconOff = 0x2a0a08;

    static readonly Vector3 Muzzle = V(-.215, .03, BeamZ),
        Centre = V(-.04, .03, BeamZ);
    static readonly Paint Laser = 0xff2818;

    public readonly Node Case,
        Lid,
        Beacon,
        Mount,
        Crystal,
        MainLamp;
    /// <summary>
    /// Index i stands for the same sensor here and in SplitBeams, counted from the top, and
    /// PuzzleAlarm receives both arrays in that order.
    /// </summary>
    public readonly Node[] SensorLamps = new Node[4];
    /// <summary>
    /// StoppedBeam is only the first .03 m out of the muzzle, while MainBeam covers the whole .175
    /// m to the mount. They start at the same point, so they are meant as alternatives.
    /// </summary>
    public readonly Line StoppedBeam,
        MainBeam;
    public readonly Line[] SplitBeams = new Line[4];

    public AlarmBox(Builder b)
    {
        using (b.Part(out Case))
        {
            var outline = Paths.Rectangle(Width, Height, .05);
            b.Extrude(Cream.Glossy(.4) * .8, outline, Depth, .008, Paths.Rectangle(Width - .05, Height - .05, .03));
            b.Extrude(Enamel * .6, outline.Scaled(.97), .03);
            b.Screws(Brass, Width - .11, Height - .11, -.03, .01);
            b.Disc(Brass, .075, .03, .008).At(0, Height / 2, -.09);
            // The two discs sit on the lower front edge, where the lid's node has its origin, and
            // so mark the axis on which it turns.
            foreach (double x in new[] { -.17, .24 })
                b.Disc(Brass, .016, .07).Turn(z: 90).At(x, -Height / 2, -Depth);
        }
        using (b.Part(out Beacon, 0, Height / 2 + .03, -.09))
            b.Turned(RedLamp.Glossy(.9), 20, .06, 0, .06, .07, .045, .11, 0, .115).Slot();
        // Its flashes only say that the alarm is armed.
        Beacon.Add<Ambient>();

        Emitter(b);
        using (b.Part(out Mount, Centre.X, Centre.Y, -.03))
        {
            // The seat is a fifth larger than the prism, which leaves a gap round the crystal. The
            // same outline is the hole in the brass frame and the shape of the floor behind it.
            var seat = Paths.Polygon(3, Prism.Radius * 1.2);
            b.Ring(Ink, 0, .125, .006);
            b.Extrude(Brass, seat.Scaled(1.3), .03, .005, seat);
            b.Extrude(Petrol * 1.6, seat, .008);
        }
        using (b.Part(out Crystal, Centre.X, Centre.Y, -.095))
            Prism.Model(b);
        for (int i = 0; i < SensorLamps.Length; i++)
            Sensor(b, i);
        MainLamp = b.Indicator(RedLamp, .026, Centre.X, -.195, -.03);
        StoppedBeam = Ray(b, Laser, Muzzle, Muzzle + V(.03, 0, 0));
        MainBeam = Ray(b, Laser, Muzzle, Centre);

        // The node's origin is the lower front edge, so turning it swings the lid down like a
        // flap. The inner group moves back up by half the height, which lets LidFace draw round
        // the lid's centre.
        using (b.Part(out Lid, 0, -Height / 2, -Depth))
        using (b.Group(y: Height / 2))
            LidFace(b);
        b.Spot(Lamplight, 2.6, 3.2, V(-.35, 1.3, -1.2), V(0, -.1, 0), 34);
    }

    static void Emitter(Builder b)
    {
        b.Box(Gunmetal, .07, .11, .06, .008).At(-.29, Muzzle.Y, -.055);
        // A lathe profile climbs along y, so a quarter turn lays it along x. The barrel ends .01
        // short of Muzzle and the brass nozzle below reaches .002 past it, which makes the beam
        // seem to leave its mouth.
        b.Lathe(Steel, 20, 0, 0, .034, 0, .034, .07, .024, .075, .024, .1, 0, .1)
            .Turn(z: -90)
            .At(Muzzle - V(.11, 0, 0));
        b.Lathe(Brass, 20, .029, 0, .029, .014, .012, .018, .012, 0).Turn(z: -90).At(Muzzle - V(.016, 0, 0));
        b.Rod(RubyRed, .008, Paths.Bent(.03, V(-.29, 0, -.045), V(-.29, -.1, -.045), V(-.35, -.1, -.045)));
        using (b.Group(-.21, -.195, -.031))
            b.HazardStripes(.17, .045);
    }

    void Sensor(Builder b, int i)
    {
        // The eyes stand at y .195, .085, -.025 and -.135, evenly about the mount's .03, so the
        // fan of beams is symmetrical.
        var eye = V(.2, .195 - i * .11, BeamZ);
        b.Box(Gunmetal, .11, .085, .05, .008).At(eye.X + .06, eye.Y, -.05);
        b.Lathe(Brass, 16, 0, 0, .014, 0, .03, .035, .024, .035, 0, .012).Turn(z: 90).At(eye + V(.03, 0, 0));
        SensorLamps[i] = b.Indicator(RedLamp, .018, eye.X + .075, eye.Y, -.075);
        // Sensors 0 to 3 take spectrum entries 0, 2, 3 and 4, passing over entry 1. The fitter's
        // card in LidFace repeats this choice and has to change with it.
        SplitBeams[i] = Ray(b, Prism.Spectrum[i == 0 ? 0 : i + 1], Centre, eye);

        // A printed track shows where a beam is wanted, and a wire takes its answer to the main lamp.
        for (float share = .55f; share < .95; share += .1f)
            b.Ball(Cream * .8, .004).At(Vector3.Lerp(Centre, eye, share) with { Z = -.03f });
        // Each wire turns a little further in and higher than the one before, from (.325, -.222)
        // to (.313, -.186). The bends nest, so no wire crosses or covers another.
        double x = .325 - i * .004,
            y = -.222 + i * .012;
        b.Tube(Copper, .003, Paths.Bent(.015, V(x, eye.Y, -.034), V(x, y, -.034), V(Centre.X + .02, y, -.034)));
    }

    static void LidFace(Builder b)
    {
        b.Extrude(Cream.Glossy(.4) * .8, Paths.Rectangle(Width, Height, .05), .025, .008);
        b.Extrude(RubyRed * .85, Paths.Rectangle(Width - .07, Height - .07, .03), .032, .004);
        b.Box(Slate, Width - .06, Height - .06, .008).At(0, 0, .002);
        b.Screws(Steel, Width - .14, Height - .14, -.032, .011);
        using (b.Group(-.1, .04, -.032))
        {
            b.Ring(Ink, 0, .165, .004);
            b.Turned(Brass, 36, .15, 0, .15, .025, .11, .06, .03, .07, 0, .07).Turn(-90);
            b.Ball(Steel, .02).At(0, 0, -.07);
            b.Rod(Steel, .006, V(.22, -.14, -.012), V(.19, -.03, -.02));
            b.Ball(Steel, .02).At(.185, -.02, -.02);
        }
        for (int i = 0; i < 5; i++)
            b.Box(Ink, .13, .014, .006, .002).At(.21, .17 - i * .03, -.032);
        using (b.Group(0, -.19, -.033))
            b.HazardStripes(.46, .05);

        // Its inside, seen once it hangs open: a rubber seal, and the fitter's card of how the beams should run.
        using (b.Group(z: .006, pitch: 180))
        {
            // The half turn about x also swaps top and bottom, so the card reads upright once the
            // lid hangs from its lower edge.
            b.Extrude(
                Ink * 1.3,
                Paths.Rectangle(Width - .07, Height - .07, .02),
                .012,
                .003,
                Paths.Rectangle(Width - .11, Height - .11, .01)
            );
            using (b.Group(-.06, .16, 0, roll: 2))
            {
                b.Box(Cream * .9, .26, .15, .003, .002).NoShadow();
                b.Box(Teal, .26, .026, .001, 0).At(0, .062, -.002).NoShadow();
                b.Box(RubyRed, .08, .004, .001, 0).At(-.08, -.015, -.002).NoShadow();
                b.Sign(Ink, Sign.Triangle, .05, -.02, -.015, -.002);
                // The strokes tilt by 24, 8, -8 and -24 degrees, and each is shifted in y by .0015
                // per degree. At 24 degrees the middle lies at .021, which brings the left ends
                // close together beside the triangle.
                for (int i = 0; i < 4; i++)
                    b.Box(Prism.Spectrum[i == 0 ? 0 : i + 1], .09, .004, .001, 0)
                        .Turn(z: 24 - i * 16)
                        .At(.06, -.015 + (24 - i * 16) * .0015, -.002)
                        .NoShadow();
                b.Digits(Ink, "4", .1, .062, -.003, .018);
            }
            b.Box(Mustard, .09, .045, .003, .002).At(.2, .2, 0).NoShadow();
            b.Digits(Ink, "217", .2, .2, -.002, .016);
        }
    }

    /// <summary>
    /// Line takes its points in world units, hence the scaling from metres, while the widths are
    /// given in world units already. Additive and unlit, the beam brightens what lies behind it and
    /// needs no lamp.
    /// </summary>
    static Line Ray(Builder b, Paint light, Vector3 from, Vector3 to) =>
        b.Mark(name: "Beam")
            .Add(
                new Line
                {
                    Points = [from * UnitsPerMetre, to * UnitsPerMetre],
                    StartWidth = .04f,
                    EndWidth = .04f,
                    Material = new()
                    {
                        Colour = light,
                        Texture = Texture.Beam,
                        Blending = Blending.Additive,
                        Glow = 4,
                        Unlit = true,
                    },
                }
            );
}
