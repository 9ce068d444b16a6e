namespace Zenmark.World;

// The room's works: the four posts and their beams, the turbine and its light, the floating box and the keypad.
public sealed partial class LaserRoomSet
{
    static readonly double[] PostBearings = [45, 135, 225, 315];

    /// <summary>Each beam runs between two posts at a height: the four diagonals, then round the sides.</summary>
    static readonly (int From, int To, double Height)[] BeamRuns =
    [
        (0, 2, .45),
        (0, 2, 1.25),
        (1, 3, .85),
        (1, 3, 1.62),
        (0, 1, .3),
        (1, 2, 1.05),
        (2, 3, .62),
        (3, 0, 1.42),
    ];

    public static Vector3 PostAt(int post) => V(Sin(PostBearings[post]), 0, Cos(PostBearings[post])) * (float)PostRing;

    /// <summary>Four steel posts round the pad, each with a column of emitter heads.</summary>
    void LaserPosts(Builder b)
    {
        using (b.Part(out Posts))
            for (int post = 0; post < PostBearings.Length; post++)
                using (b.Group(PostAt(post), yaw: PostBearings[post] + 180))
                {
                    b.Disc(Rib, .14, .06, .01).At(0, 0, 0);
                    b.Disc(Gunmetal, .055, 1.85, .008);
                    b.Disc(Rib, .08, .06, .01).At(0, 1.85, 0);
                    foreach (double y in BeamRuns.Select(run => run.Height).Distinct())
                        b.Box(PanelDark, .1, .07, .1, .01).At(0, y, 0);
                }
    }

    void Beams(Builder b)
    {
        using (b.Part(out Lasers))
            foreach (var (from, to, height) in BeamRuns)
            {
                Vector3 start = PostAt(from) + V(0, height, 0),
                    end = PostAt(to) + V(0, height, 0);
                var node = b.LaserBeam(BeamRed, .03, .03, start, end).Node;
                // The emitter's lens and the catcher's glow go dark with the beam.
                using (b.Within(node))
                    foreach (var (at, toward) in new[] { (start, end), (end, start) })
                        using (b.Group(at + Unit(toward - at) * .055f, yaw: Bearing(toward - at)))
                            b.Disc(RedLamp, .022, .012).Turn(90).NoShadow();
            }
        Lasers.Add(new BeamShimmer());
    }

    static double Bearing(Vector3 direction) => double.RadiansToDegrees(Math.Atan2(direction.X, direction.Z));

    /// <summary>The ceiling, the turbine in its housing over the pad, the strips and shafts of light it sends down.</summary>
    void Ceiling(Builder b)
    {
        b.Disc(PanelDark, Radius + .05, .05, 0, 56).At(0, Height, 0);
        foreach (double ring in new[] { 1.6, 2.8 })
            b.Hoop(Rib, ring, .03).At(0, Height - .03, 0);
        using (b.Part(out TurbineHousing, 0, Height - .02, 0))
        {
            b.Ring(Rib, 1.02, 1.2, .28).Turn(90).At(0, -.28, 0);
            b.Disc(Ink, 1.02, .02).At(0, -.02, 0);
            b.Disc(Turquoise.Glowing(1.2) * .5, .9, .01).At(0, -.04, 0).Slot(1);
        }
        using (b.Part(out Turbine, 0, Height - .22, 0))
        {
            b.Disc(Gunmetal, .2, .12, .02).At(0, -.06, 0);
            b.Ball(Steel, .09).At(0, -.08, 0);
            for (int blade = 0; blade < 10; blade++)
                using (b.Group(yaw: blade * 36))
                    b.Box(Steel * .85, .12, .015, .8, .004).Turn(0, 0, 28).At(0, 0, .55);
        }

        using (b.Part(out LightStrips))
        {
            using (b.Slot(0))
            {
                double each = 360.0 / WallPanels;
                for (int i = 1; i < WallPanels; i += 2)
                {
                    double bearing = i * each + each / 2;
                    if (Math.Abs(Maths.Wrap((float)bearing, 360) - 180) < each * 1.5)
                        continue;
                    using (b.Group(OnWall(bearing, 0, .06), yaw: bearing))
                        b.Box(Turquoise.Glowing(2.4), .03, Height - .9, .02, .006).At(0, Height / 2 + .1, 0).NoShadow();
                }
                b.Hoop(Turquoise.Glowing(2.4), PadRadius + .24, .012).At(0, .006, 0).NoShadow();
            }
        }

        using (b.Part(out LightBeams))
        using (b.Slot(0))
        {
            var shaft = Turquoise.Glowing(1.6).Clear(.12);
            b.Disc(Turquoise.Glowing(1).Clear(.04), .5, Height - PadTop - .3, 0, 32).At(0, PadTop, 0).NoShadow();
            for (int i = 0; i < 6; i++)
                b.Disc(shaft, .05, Height - PadTop - .3, 0, 10)
                    .At(Sin(i * 60) * .82, PadTop, Cos(i * 60) * .82)
                    .NoShadow();
        }
    }

    /// <summary>
    /// The sci-fi box, pearl enamel, faceted and banded in gunmetal, with five sockets in a row across its face and a lid that lifts; the hearts key
    /// above it. Both are modelled raised, where they float once the beams are off, and marked where they rest before.
    /// </summary>
    void ScifiBox(Builder b)
    {
        BoxRest = b.Mark(BoxLowered.X, BoxLowered.Y, BoxLowered.Z, name: "BoxRest");
        KeyRest = b.Mark(KeyLowered.X, KeyLowered.Y, KeyLowered.Z, 30, 90, name: "KeyRest");
        // Pearl enamel a shade off white, so that the beams' light does not burn it to a white block, on a gunmetal frame.
        var shell = Hex(0xc8d2d8).Glossy(.6);
        using (b.Part(out Box, BoxRaised.X, BoxRaised.Y, BoxRaised.Z))
        {
            using (b.Part(out BoxBody))
            {
                b.Box(shell, .6, .36, .46, .07).At(0, -.02, 0);
                b.Box(Gunmetal * .7, .5, .04, .5, .02).At(0, -.22, 0);
                foreach (int side in Props.Sides)
                {
                    b.Box(shell * .9, .04, .26, .36, .015).At(side * .31, -.02, 0);
                    b.Box(Turquoise.Glowing(2), .006, .2, .3, .002).At(side * .332, -.02, 0).NoShadow();
                }
                b.Box(Turquoise.Glowing(2), .5, .008, .006, .002).At(0, .1, -.232).NoShadow();
                // A gunmetal band round its waist that carries the sockets, broad and standing proud enough to show dark
                // under the beams' light as well as close, and the face's panel seams and its screws.
                b.Box(Gunmetal * .55, .64, .1, .5, .012).At(0, -.04, 0);
                foreach (int side in Props.Sides)
                    b.Box(shell * .6, .004, .2, .002, 0).At(side * .26, -.02, -.2305).NoShadow();
                b.Screws(Gunmetal, .5, .2, -.231, .006);
                // The row of sockets across the face.
                for (int i = 0; i < Gems.Length; i++)
                {
                    double x = (i - 2) * .1;
                    b.Ring(Gunmetal * 1.2, .026, .04, .016).At(x, -.04, -.25);
                    b.Disc(Ink, .026, .01).Turn(-90).At(x, -.04, -.246);
                    using (b.Part(out Gems[i], x, -.04, -.256, name: $"Gem{i + 1}"))
                        b.Gem(Turquoise.Glowing(2.2), .024).Turn(-90);
                }
            }
            b.Box(Ink, .42, .006, .32, .002).At(0, .161, 0);
            using (b.Part(out SubPass, .02, .168, .02, yaw: 12))
                SubPassModel(b);
            // The lid hinges at its back edge.
            using (b.Part(out BoxLid, 0, .198, .23))
            {
                b.Box(shell, .56, .07, .46, .03).At(0, 0, -.23);
                b.Box(shell * .9, .3, .03, .22, .012).At(0, .045, -.23);
                using (b.Group(0, .062, -.23, pitch: 90))
                    b.Sign(Turquoise.Glowing(2), Sign.Diamond, .1);
            }
        }
        using (b.Part(out HeartsKey, KeyRaised.X, KeyRaised.Y, KeyRaised.Z))
        using (b.Group(scale: 1.7))
            World.HeartsKey.Model(b);
    }

    /// <summary>A plastic pass with a submarine on it, lying flat.</summary>
    static void SubPassModel(Builder b)
    {
        b.Box(Hex(0xe8b040).Glossy(.6), .14, .006, .09, .003);
        using (b.Group(0, .004, 0, pitch: 90))
        {
            b.Sign(Ink, Sign.Fish, .05, -.03, 0, -.001);
            b.Box(Ink, .05, .008, .001, .001).At(.035, .015, -.001);
            b.Box(Ink, .05, .008, .001, .001).At(.035, -.005, -.001);
        }
    }

    /// <summary>A steel pedestal by the door, its keypad tilted up to be read: nine blank keys under a speaker.</summary>
    void KeypadConsole(Builder b)
    {
        // Its cable runs across the floor to the pad.
        using (b.Group(KeypadAt, yaw: 46))
            b.Rod(Ink, .012, V(.1, .04, .12), V(.16, .01, .4), V(.5, .01, .9), V(.9, .01, 1.25));
        // A ribbed rubber mat under it with a striped edge, where an operator would stand, and a floor box for its cable.
        using (b.Group(KeypadAt, yaw: 46))
        {
            b.Box(Hex(0x30323a).Glossy(.2), .9, .012, .9, .004).At(0, .006, -.12).NoShadow();
            for (int rib = 0; rib < 8; rib++)
                b.Box(Hex(0x3a3c46).Glossy(.2), .8, .006, .025, .002).At(0, .014, -.48 + rib * .1).NoShadow();
            foreach (int side in Props.Sides)
                using (b.Group(side * .43, .013, -.12, yaw: 90, pitch: 90))
                    b.HazardStripes(.86, .04);
            b.Box(Rib, .2, .06, .14, .01).At(.12, .03, .2);
        }
        using (b.Part(out Console, KeypadAt.X, KeypadAt.Y, KeypadAt.Z, yaw: 46))
        {
            b.Box(PanelDark, .3, 1, .22, .02).At(0, .5, 0);
            b.Box(Rib, .4, .05, .3, .012).At(0, .025, 0);
            b.Box(Rib, .04, .9, .01, .004).At(0, .5, -.115);
            using (b.Group(0, .16, -.114))
                b.HazardStripes(.28, .08);
            // A gooseneck lamp clamped to its side and bent over the keys.
            b.Box(Rib, .05, .09, .06, .01).At(.17, .9, .03);
            b.Rod(Gunmetal, .009, V(.17, .94, .03), V(.19, 1.22, .05), V(.2, 1.44, 0), V(.17, 1.54, -.09));
            using (b.Group(.15, 1.53, -.12, roll: 28, pitch: -18))
            {
                b.Lathe(Mustard * .85, 18, .02, .04, .05, .0, .075, -.07, .07, -.075);
                b.Disc(Hex(0xffe0b0).Glowing(2.4), .062, .006).At(0, -.07, 0).NoShadow();
            }
            // The room's own pool lights the keys from afar; the lamp's is lit only for a look at them.
            b.CloseUpLight(Hex(0xffd0a0), V(0, 1.05, -.04), V(.14, 1.45, -.13), .3, 1.6, PortalType.LaserRoom_Keypad);
            using (b.Group(0, 1.12, -.02, pitch: 35))
            {
                using (b.Part(out KeypadHousing))
                {
                    b.Box(Hex(0x2c323c).Glossy(.5).As(Finish.Metal), .38, .5, .06, .014).At(0, 0, .03);
                    b.Extrude(Gunmetal, Paths.Rectangle(.36, .48, .01), .01, .003, Paths.Rectangle(.33, .45, .008))
                        .At(0, 0, -.003);
                    b.Screws(Gunmetal, .32, .44, -.004, .006);
                    b.Box(Ink, .32, .34, .01, .004).At(0, -.06, -.001);
                }
                using (b.Part(out Speaker, 0, .17, -.005))
                {
                    b.Ring(Turquoise.Glowing(2.2), .045, .055, .006).At(0, 0, -.004);
                    b.Disc(Ink, .045, .006).Turn(-90).At(0, 0, 0);
                    for (int row = -2; row <= 2; row++)
                    for (int column = -2; column <= 2; column++)
                        if (row * row + column * column <= 5)
                            b.Disc(Gunmetal, .005, .004).Turn(-90).At(column * .014, row * .014, -.003);
                }
                // A strip of lamps beside the speaker and a maker's plate under the keys.
                for (int lamp = 0; lamp < 4; lamp++)
                    b.Box((lamp == 0 ? Hex(0xff5040) : Hex(0x40d0c0)).Glowing(2), .016, .008, .006, .002)
                        .At(.09 + lamp * .022, .17, -.004)
                        .NoShadow();
                b.Box(Brass, .14, .016, .004, .002).At(0, -.214, -.007);
                b.Sign(Ink, Sign.Lightning, .012, -.045, -.214, -.01);
                b.Sign(Ink, Sign.Keyhole, .012, .045, -.214, -.01);
                int[][] rows =
                [
                    [1, 0, 2],
                    [4, 5, 3],
                    [6, 7, 8],
                ];
                foreach (var (row, keys) in rows.Index())
                foreach (var (column, key) in keys.Index())
                    KeypadKey(b, key, (column - 1) * .1, .04 - row * .1);
            }
        }
    }

    /// <summary>
    /// A blank square key whose body is its first material and face its second. Its part's y axis points into the
    /// keypad, the way a press pushes it.
    /// </summary>
    void KeypadKey(Builder b, int key, double x, double y)
    {
        using (b.Part(out Keys[key], x, y, -.012, pitch: 90, name: $"Key{key}"))
        using (b.Group(pitch: -90))
        {
            b.Box(Gunmetal * .9, .086, .086, .03, .008).Slot(0);
            b.Box(Hex(0x46525e).Glossy(.4), .07, .07, .006, .003).At(0, 0, -.016).Slot(1);
        }
    }
}
