namespace Zenmark.World;

/// <summary>The round fish tank, from floor to ceiling. Bearings round it are degrees to the right of its front.</summary>
public sealed partial class FishTank
{
    public const double Radius = .95,
        Sand = .82,
        Surface = 3.75;

    /// <summary>The key's corner of the tank: where it lies, and where the walls that pen it in begin.</summary>
    public const double FirstBearing = -60;

    /// <summary>
    /// Where the close-up's camera stands, and the orbit starts a quarter turn to the right. Far enough round that the
    /// intake lies inside the part of the magnet's reach that leaves the room still, and the arrows are seen from in front.
    /// </summary>
    public const double ViewBearing = -12;

    /// <summary>High enough that the key is held at the intake without the view rising, and shows above the sand's rim.</summary>
    public const double EyeHeight = 1.55,
        FilterBearing = 21;

    const double IntakeHeight = 1.85,
        PipeRadius = .8;
    const double LedgeFrom = -104,
        LedgeTo = -36,
        LedgeHeight = 1.46;

    public readonly Node Axis,
        Whole,
        Key,
        Magnet,
        Intake,
        PipeWay;
    public readonly Node FilterDoor,
        FilterNote,
        FilterKey,
        FilterWedge;
    public readonly Node Shark1,
        Shark2,
        Bubbles,
        Sucking1,
        Sucking2,
        Puffs,
        SandCaustics,
        FloorCaustics;

    public FishTank(Builder b)
    {
        Axis = b.Mark(name: "TankAxis");
        using (b.Part(out Whole))
        {
            Casing(b);
            Reef(b);
            PipeWay = Pump(b);
            Water(b);
            Barriers(b);
            (FilterDoor, FilterNote, FilterKey, FilterWedge) = FilterBox(b);
        }

        var lying = At(FirstBearing, .8, Sand + .075);
        using (b.Part(out Key, lying.X, lying.Y, lying.Z, -FirstBearing, 20, -8))
        using (b.Group(scale: 1.25))
            UpstairsKey.Model(b);
        // Above the eye, so that the view rises only from the top of the magnet's reach, and slowly: the magnet can
        // bring the key up to the intake without carrying the room away. It first shows a little lower.
        var onGlass = At(ViewBearing, Radius + .012, EyeHeight + .1);
        using (b.Part(out Magnet, onGlass.X, onGlass.Y, onGlass.Z, -ViewBearing))
            World.Magnet.Model(b);
        using (b.Group(At(0, PipeRadius + .04, IntakeHeight - .02)))
            Intake = b.Mark(name: "Intake");

        Shark1 = Swimmer(b, 1.2, .52, 19, 20, Mustard);
        Shark2 = Swimmer(b, 2.75, .58, -23, 60, Orange);
        // The aerator's small bubbles and its large puffs rise in one column, so that what moves by itself in the
        // close-up is one strip of the picture rather than two.
        using (b.Group(At(-150, .7, Sand)))
        {
            Bubbles = b.Bubbles(Surface - Sand).Node;
            using var beside = b.Group(.05, 0, .03);
            var puffs = b.Bubbles(Surface - Sand);
            (puffs.Rate, puffs.Size, Puffs) = (1.2f, (.05f, .09f), puffs.Node);
        }
        (Sucking1, Sucking2) = (Suction(b, -1), Suction(b, 1));
        (SandCaustics, FloorCaustics) = (Caustics(b, Radius - .02, Sand + .012, .5f), Caustics(b, 2.5, .004, .3f));
        SandCaustics.Add(
            new TextureOffsetAnimator
            {
                textureProperties = [TextureOffsetAnimator.TextureProperty.Main],
                speedPerSecond = new(.012f, .02f),
                // They cover most of the close-up's sand: moved on at every other picture of the player's, they change
                // half as many of its frames, and often enough that the sand between is never taken to be at rest.
                stepsPerSecond = 15,
            }
        );
    }

    /// <summary>A place by its bearing, its distance from the axis and its height.</summary>
    public static Vector3 At(double bearing, double radius, double y) =>
        V(radius * Sin(bearing), y, -radius * Cos(bearing));

    /// <summary>A group at such a place that faces outward.</summary>
    public static Builder.Scope Facing(Builder b, double bearing, double radius, double y = 0) =>
        b.Group(At(bearing, radius, y), -bearing);

    /// <summary>The slatted drum that closes the tank, or the tube, at the ceiling.</summary>
    public static void Drum(Builder b, double from, double to)
    {
        b.Disc(Ink, Radius + .02, to - from - .02, sides: 48).At(0, from + .01, 0).NoShadow();
        for (int slat = 0; slat < 56; slat++)
            using (Facing(b, slat * 360 / 56.0, Radius + .03))
                b.Box(b.Vary(Teak * .8), .085, to - from - .02, .04).At(0, (from + to) / 2, 0).NoShadow();
        foreach (double y in new[] { from, to - .06 })
            b.Lathe(
                    Brass,
                    64,
                    Radius - .02,
                    y,
                    Radius + .07,
                    y,
                    Radius + .08,
                    y + .03,
                    Radius + .07,
                    y + .06,
                    Radius - .02,
                    y + .06
                )
                .NoShadow();
    }

    static void Casing(Builder b)
    {
        Drum(b, 0, Sand - .015);
        Drum(b, Surface, FoyerSet.Height);

        // Arrows etched in the glass show the way round the ledge to the intake.
        (double Bearing, double Y, double Roll)[] way =
        [
            (-42, 1.04, -88),
            (-34, 1.08, -80),
            (-26, 1.14, -66),
            (-19, 1.23, -52),
            (-12, 1.35, -38),
            (-7, 1.48, -26),
            (-2.5, 1.63, -14),
        ];
        // Frosted, and strung on an etched groove, so that they are seen to lie on the glass and not to float in the water.
        var frost = Hex(0xd8f4ee).Glowing(.25).Clear(.7);
        foreach (var (bearing, y, roll) in way)
            using (Facing(b, bearing, Radius + .002, y))
            using (b.Group(roll: roll))
                b.Sign(frost, Sign.Chevron, .06);
        const int StepsBetween = 4;
        var groove = way.Zip(way.Skip(1))
            .SelectMany(pair =>
                Enumerable
                    .Range(0, StepsBetween)
                    .Select(step => (double)step / StepsBetween)
                    .Select(t =>
                        At(
                            double.Lerp(pair.First.Bearing, pair.Second.Bearing, t),
                            Radius + .003,
                            double.Lerp(pair.First.Y, pair.Second.Y, t)
                        )
                    )
            )
            .Append(At(way[^1].Bearing, Radius + .003, way[^1].Y));
        b.Tube(frost, .0025, [.. groove]).NoShadow();
    }

    /// <summary>Gives the points that the key passes on its way through the pipe.</summary>
    static Node Pump(Builder b)
    {
        const double Top = IntakeHeight + .3;
        Vector3[] pipe =
        [
            At(0, PipeRadius, IntakeHeight),
            At(0, PipeRadius, Top - .08),
            At(FilterBearing / 2, PipeRadius, Top),
            At(FilterBearing, PipeRadius, Top - .08),
            At(FilterBearing, PipeRadius, 1.7),
            At(FilterBearing, PipeRadius, 1.2),
            At(FilterBearing, PipeRadius, Sand - .15),
        ];
        b.Rod(Hex(0xa0e8e0).Glowing(.3).Clear(.16), .055, Paths.Rounded(pipe));
        foreach (double y in new[] { Sand, 1.3, 1.85 })
            b.Lathe(Brass, 20, .056, 0, .07, .01, .07, .05, .056, .06).At(At(FilterBearing, PipeRadius, y));
        using (b.Group(pipe[0]))
        {
            b.Turned(Orange.Glossy(.5).Glowing(.45), 28, .135, -.08, .125, -.05, .07, .02, .064, .11, .05, .11);
            b.Lathe(Print, 28, 0, 0, .13, -.075);
            b.Hoop(AmberLamp, .135, .008).At(0, -.08, 0);
        }
        using (b.Part(out var pipeWay))
        {
            Array.ForEach(pipe, at => b.Mark(at.X, at.Y, at.Z));
            return pipeWay;
        }
    }

    static Node Suction(Builder b, int side)
    {
        using (b.Group(At(side * 7, PipeRadius, IntakeHeight - .34), roll: side * 18))
        {
            var stream = b.Bubbles(.3);
            (stream.Rate, stream.Size, stream.Area) = (9, (.008f, .02f), new(.1f, .05f, .1f));
            return stream.Node;
        }
    }

    static (Node Door, Node Note, Node Key, Node Wedge) FilterBox(Builder b)
    {
        const double Width = .56,
            Height = .46,
            Depth = .2;
        using (Facing(b, FilterBearing, Radius + Depth / 2 + .06, .26))
        {
            b.Carcass(Enamel * 1.3, Width, Height, Depth, .025);
            b.Box(Cream * .55, Width - .04, Height - .04, .01).At(0, Height / 2, .05);
            for (int rib = 0; rib < 11; rib++)
                b.Box(Cream * .7, .02, Height - .1, .02).At((rib - 5) * .044, Height / 2, .045);
            b.Box(Slate, Width - .05, .012, .15, .003).At(0, .1, -.02);
            b.Pipe(Brass, .04, V(0, Height, 0), V(0, Height + .05, 0), V(0, Height + .05, .18));
            b.Bulb(Coldlight, .22, 1.3, V(.05, .45, -.5));
            Node key,
                wedge;
            using (b.Part(out key, -.11, .118, -.035, 14, 70, 0))
                UpstairsKey.Model(b);
            using (b.Part(out wedge, .14, .155, -.02, 0, 12))
                b.Wedge();
            using (b.Part(out var door, -Width / 2, Height / 2, -Depth / 2))
            using (b.Group(Width / 2))
            {
                b.Plate(Enamel * 1.3, Brass, Width, Height);
                b.Extrude(Enamel, Paths.Rectangle(Width - .01, Height - .01, .022), .008).At(0, 0, .001).Turn(y: 180);
                Node note;
                using (b.Group(z: .01, yaw: 180))
                using (b.Part(out note))
                    PictureNote(b);
                b.Sign(Cream, Sign.Drop, .17, -.1, 0, -.035, .004);
                using (b.Group(.11, 0, -.035))
                    b.Gauge(.08);
                return (door, note, key, wedge);
            }
        }
    }

    /// <summary>
    /// The keeper's note in pictures, as plain as a sign: the filter's ribs and a month of days with the last ringed,
    /// and below, a fish struck through, underlined twice.
    /// </summary>
    static void PictureNote(Builder b)
    {
        const double Face = -.003;
        b.Note(.2, .27);
        using (b.Group(-.045, .075, Face))
        {
            foreach (double y in (double[])[-.032, .032])
                b.Box(Petrol, .07, .008, .001, 0).At(0, y, 0).NoShadow();
            for (int rib = -2; rib <= 2; rib++)
                b.Box(Petrol, .007, .056, .001, 0).At(rib * .014, 0, 0).NoShadow();
        }
        using (b.Group(.05, .075, Face))
        {
            b.Box(Petrol, .066, .012, .001, 0).At(0, .028, 0).NoShadow();
            for (int day = 0; day < 12; day++)
                b.Box(Petrol * 1.4, .012, .01, .001, 0).At((day % 4 - 1.5) * .016, .01 - day / 4 * .015, 0).NoShadow();
            b.Sign(RubyRed, Sign.Ring, .026, .024, -.02, -.0005);
        }
        b.Sign(Petrol, Sign.Fish, .1, 0, -.045, Face);
        b.Sign(RubyRed, Sign.Cross, .09, 0, -.045, Face - .0005);
        foreach (double y in (double[])[-.1, -.112])
            b.Box(RubyRed, .13, .005, .001, 0).At(0, y, Face).NoShadow();
    }

    /// <summary>What the key bumps into. They pen it in where the magnet can always get at it.</summary>
    static void Barriers(Builder b)
    {
        const double Thick = .3,
            From = FirstBearing - 28,
            To = FirstBearing + 118;
        using (b.Part(out var barriers))
        {
            barriers.Add(new Body { IsKinematic = true, Friction = 0 });
            void Block(double bearing, double radius, double y, double width, double height, double depth)
            {
                using (Facing(b, bearing, radius, y))
                    b.Mark().Add(new HitBox { Size = Metres(width, height, depth) });
            }

            for (double bearing = From; bearing < To + 6; bearing += 6)
                Block(bearing, Radius - .02 + Thick / 2, 2, .3, 4, Thick);
            for (double bearing = From; bearing < To + 20; bearing += 20)
                Block(bearing, .7 - Thick / 2, 2, .3, 4, Thick);
            for (double bearing = From; bearing < LedgeTo - 5; bearing += 9)
                Block(bearing, .82, LedgeHeight, .2, .08, .3);
            Block(From - 8, .8, 2, .2, 4, .6);
            Block(To + 8, .8, 2, .2, 4, .6);
            Block(0, 0, Sand - Thick / 2, 3, Thick, 3);
            Block(0, 0, 3.05 + Thick / 2, 3, Thick, 3);
        }
    }
}
