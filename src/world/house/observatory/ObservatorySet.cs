/*
 * Models the observatory and hands its movable pieces to the layout as nodes. The constructor
 * opens one builder, then calls Dome, Counterweights, TelescopeWell, Table and Furnishings, three
 * of them inside a group that sets their place and turn, so those write local coordinates.
 * Bearings are in degrees, with 0 at +z and 90 at +x. The helpers share the builder's random
 * source, so an added draw changes the look of what is built after it, up to the next seed.
 */
namespace Zenmark.World;

/// <summary>A copper dome, half greenhouse, with its slit open toward +z on the first stars.</summary>
public sealed class ObservatorySet : Set
{
    const double Radius = 4,
        DrumHeight = 1,
        DomeHeight = 3.5,
        BayDegrees = 15;
    const double RackX = -.3,
        RackZ = 2.45,
        RackWidth = 2.7,
        BeamY = 3.02;
    /// <summary>
    /// PotStep turns the puzzle's own step into metres, so the lines painted on the rack stay level
    /// with the heights the puzzle moves a pot to.
    /// </summary>
    const double LowestPotY = 1.22,
        PotStep = PuzzleHangingPlants.PLANT_MOVE_Y / UnitsPerMetre;

    /// <summary>How far the telescope comes up out of its well, and the prism down its wire.</summary>
    public const double TelescopeRise = 1,
        PrismDrop = 1.45;

    /// <summary>
    /// Each shot is a viewpoint, a point to look at and an angle. The close-ups look at places
    /// close to the groups in the constructor, for example (1.85, .8) for the well at (1.85, .9),
    /// so moving a group means moving its shot.
    /// </summary>
    public static readonly Shot Room = new(V(.15, 1.55, -3.5), V(-.15, 1.55, 2), 48);
    public static readonly Shot Rack = new(V(-.05, 1.62, -1.05), V(-.2, 1.92, RackZ), 41);
    public static readonly Shot Well = new(V(.2, 1.6, -1.55), V(1.85, .9, .8), 37);
    public static readonly Shot Charts = new(V(-1.37, 1.95, -.72), V(-2, .93, .22), 36);

    /// <summary>
    /// Places the real pots and, scaled by .16, the pots in the drawing. There must be no more
    /// entries than Plants has slots, and the layout also lists one pulley pitch for each of the
    /// four.
    /// </summary>
    static readonly double[] PotOffsets = [-1, -.42, .42, 1];
    static readonly Paint Verdigris = Hex(0x3c8478).Glossy(.3),
        DomeCopper = Hex(0xa05c40).Glossy(.45);

    public readonly Node[] Plants = new Node[4];
    /// <summary>
    /// These cannot be readonly: the helper methods fill them through out, which C# allows for a
    /// readonly field only in the constructor itself. They are null until their helper has run.
    /// </summary>
    public Node PlantRack = null!,
        Crystal = null!,
        Rainbow = null!,
        PotWedge = null!;
    public Node Telescope = null!,
        LensRing = null!,
        Lens = null!,
        Eyepiece = null!;
    public Node ChartTable = null!,
        Sketch = null!,
        TableWedge = null!,
        Cube = null!,
        Orrery = null!;

    public ObservatorySet()
        : base(
            (
                Moods.Night with
                {
                    Sky =
                    [
                        Hex(0xd8807c).Linear(.7),
                        Hex(0x6a5ca0).Linear(.7),
                        Hex(0x2c4088).Linear(.7),
                        Hex(0x182058).Linear(.7),
                    ],
                    Disc = Heading(-27, 15),
                    Key = Heading(-35, 38),
                    Above = Hex(0x7890d0).Linear(.56),
                    Below = Hex(0x7c70a0).Linear(.5),
                }
            ).Over(V(0, 1.5, 0), 11)
        )
    {
        using var b = Build();
        Dome(b);
        using (b.Group(RackX, 0, RackZ))
            Counterweights(b);
        using (b.Group(1.85, 0, .9, yaw: -38))
            TelescopeWell(b);
        using (b.Group(-2.05, 0, .25, yaw: -36))
            Table(b);
        Furnishings(b);

        // The sea and cliffs are built 32 metres below the floor, so that the dome stands high
        // above them.
        using (b.Group(0, -32, 0))
        {
            b.Sea(0x1c3060);
            b.Cliff(0x343458, 0x2c4858, -150, 330, 26, 44);
            b.Cliff(0x343458, 0x2c4858, 95, 420, 20, 38);
        }
    }

    /// <summary>
    /// Gives a point on the dome, where up runs from 0 at the top of the drum to 90 at the crown:
    /// OnDome(0, 0) is (0, 1, 4) and up 90 gives (0, 4.5, 0) for any bearing. A positive inset
    /// moves the point inwards.
    /// </summary>
    static Vector3 OnDome(double bearing, double up, double inset = 0) =>
        V(
            (Radius - inset) * Cos(up) * Sin(bearing),
            DrumHeight + (DomeHeight - inset) * Sin(up),
            (Radius - inset) * Cos(up) * Cos(bearing)
        );

    static void Dome(Builder b)
    {
        b.PlankFloor(Oak * .85, 2 * Radius + .4, 2 * Radius + .4);
        // Twenty-four bays of 15 degrees make the full circle. Each pass builds its bay and the
        // rib on its left edge only, so that neighbours do not draw a rib twice.
        for (double from = -180; from < 180; from += BayDegrees)
        {
            // A for loop has one variable for all its passes, so the lambdas below capture the
            // copies left and low; capturing from or up would give them a later value if they ran
            // late.
            double middle = from + BayDegrees / 2,
                left = from;
            // The tests use the bay's middle, so no bay falls on a limit. Middles -22.5, -7.5 and
            // 7.5 are the slit, and the four from -82.5 to -37.5 are glazed.
            bool slit = middle is > -30 and < 15,
                glazed = middle is > -90 and < -30;
            // The drum wall runs under the slit too. A bay is 2 × 4 × tan 7.5 = 1.053 wide at this
            // radius, so panels of 1.08 overlap a little and leave no gap.
            using (b.Group(Radius * Sin(middle), 0, Radius * Cos(middle), yaw: middle))
            {
                b.SlatWall(Walnut, 1.08, DrumHeight);
                b.Box(Teak, 1.1, .06, .34).At(0, DrumHeight, -.06);
                b.Box(Brass, 1.05, .025, .02).At(0, DrumHeight - .1, -.06);
            }

            // Seven bands of 12 degrees reach up to 84. The small hole left round the crown is
            // closed by the cap after the loop.
            for (double up = 0; up < 84; up += 12)
            {
                double low = up;
                if (!slit && !glazed)
                    b.Sheet(
                        b.Vary(b.Random.Next(5) == 0 ? Verdigris : DomeCopper, .12),
                        2,
                        2,
                        (u, v) => OnDome(left + u * BayDegrees, low + v * 12)
                    );
                // The lowest band needs no hoop, as the teak sill already runs there. In glazed
                // bays these bars and the ribs are all that is drawn.
                if (!slit && up > 0)
                    b.Tube(
                        glazed ? Petrol : Copper * .7,
                        glazed ? .018 : .022,
                        OnDome(from, up, .02),
                        OnDome(middle, up, .02),
                        OnDome(from + BayDegrees, up, .02)
                    );
                if (!slit && !glazed)
                    for (int rivet = 1; rivet < 4; rivet++)
                        b.Box(Brass, .025, .025, .025).At(OnDome(from + rivet * BayDegrees / 4, up + 1.6, .012));
            }

            // The slit's two edges are the left edges of bay -30, which is itself open, and bay
            // 15, which is not. Testing the edge apart from the bay gives both a thick rib, while
            // -15 and 0 inside the slit get none. The exact match holds because from moves in
            // whole steps of 15.
            bool edgesSlit = from is -30 or 15;
            if (!slit || edgesSlit)
                b.Rod(
                    edgesSlit ? Copper
                        : glazed ? Petrol
                        : Walnut,
                    edgesSlit ? .075 : .04,
                    [.. Enumerable.Range(0, 15).Select(i => OnDome(left, i * 6, .03))]
                );
        }
        // A lathe's profile is given as pairs of radius and height. At 84 degrees the dome's
        // radius is 4 × cos 84 = .42, so a cap of radius .6 covers the hole.
        b.Lathe(Walnut, 24, 0, -.04, .6, 0, .6, .1, 0, .1).At(0, DrumHeight + DomeHeight - .08, 0);
        b.Spot(Lamplight, 7, 7, V(2.3, 1.2, 2.2), V(2.6, 3.4, 2.2), 62, .05);
    }

    void Counterweights(Builder b)
    {
        using (b.Part(out PlantRack))
        {
            foreach (int side in Props.Sides)
            {
                b.Box(Walnut, .11, BeamY, .11).At(side * RackWidth / 2, BeamY / 2, .22);
                b.Rod(Brass, .016, V(side * RackWidth / 2, 2.55, .2), V(side * (RackWidth / 2 - .3), BeamY, .1));
            }
            b.Box(Walnut, RackWidth + .35, .15, .42).At(0, BeamY + .06, .1);
            // The three lines are the heights at which a pot can be compared with the sketch:
            // LowestPotY and one and two steps above it. They lie behind the pots, at z .2.
            for (int line = 0; line < 3; line++)
            {
                b.Box(Cream.Glowing(.25), RackWidth, .024, .02).At(0, LowestPotY + line * PotStep, .2);
                foreach (int side in Props.Sides)
                    b.Sign(
                        RubyRed.Glowing(.3),
                        Sign.Diamond,
                        .1,
                        side * RackWidth / 2,
                        LowestPotY + line * PotStep,
                        .165,
                        .01
                    );
            }
        }

        b.Mark(0, LowestPotY, .2, name: "LowestLine");

        using (b.Group(0, 0, .02))
        {
            b.Box(Enamel, RackWidth - .15, .42, .55, .02).At(0, .29, 0);
            b.Box(Brass, RackWidth - .1, .035, .6).At(0, .5, 0);
            b.Box(Ink, RackWidth - .3, .09, .45).At(0, .045, 0);
            b.Row(9, .28, _ => b.Box(Brass * .8, .014, .3, .012).At(0, .28, -.28));
            b.Row(7, .36, i => Planted(b, 0, .5, 0, () => b.Fern(b.Vary(i % 2 == 0 ? Green : Lime * .7), .36)));
        }

        foreach (var (i, x) in PotOffsets.Index())
        {
            // This sleeve hangs from the beam down to 2.40 and hides the top of the chain. With
            // the pot on the lowest line the last link is centred at 1.22 + .455 + 18 × .041 =
            // 2.413, just inside, and it slides further in as the pot rises.
            b.Lathe(Brass, 14, .045, 0, .045, .04, .028, .06, .028, .62).At(x, BeamY - .62, 0);
            b.Cog(Brass, .15, 16, .025).At(x, BeamY + .02, -.12);
            b.Screw(Steel, x, BeamY + .02, -.15, .025);
            using (b.Part(out Plants[i], x, LowestPotY, 0, name: $"Plant{i + 1}"))
                HangingPot(b, i);
        }
        // Reopens the third pot's node so that the wedge becomes its child; its position is
        // therefore measured from the pot and not from the rack.
        using (b.Within(Plants[2]))
        using (b.Part(out PotWedge, .02, .14, -.1, roll: -14))
            b.Wedge();

        // The wire runs down to .5, past the .97 where the prism ends its drop, so the prism has
        // wire beside it all the way.
        b.Tube(Steel * .7, .003, V(0, .5, -.12), V(0, BeamY, -.12));
        using (b.Part(out Crystal, 0, 2.42, -.22, yaw: 18))
            Prism.Model(b);
        // The bands fan out from .004 wide to .024. Band i spans 2 - i to 3 - i widths, so each
        // one's lower edge is the next one's upper edge, and the 2.5 centres a run of six on the
        // axis.
        using (b.Part(out Rainbow, 0, 2.42, -.22, yaw: 24, roll: -37))
            foreach (var (i, colour) in Prism.Spectrum.Index())
                b.Sheet(
                        colour.Glowing(.3).As(Finish.Veil),
                        1,
                        1,
                        (u, v) => V(.04 + u * .55, (2.5 - i + v - .5) * (.004 + u * .02), 0)
                    )
                    .NoShadow();

        b.Spot(Lamplight, 13, 7, V(.2, 3.3, -2.1), V(0, 1.5, 0), 36, 0, shadow: true);
    }

    static void HangingPot(Builder b, int index)
    {
        var glaze = Cream.Glossy(.6);
        b.Lathe(glaze, 24, 0, -.11, .07, -.11, .125, -.05, .14, .02, .135, .1, .12, .1, .12, .07, 0, .07);
        // The red band is centred on the pot's origin, which is the height the puzzle moves, so it
        // is the band that lines up with the rack's lines.
        b.Lathe(RubyRed, 24, .136, -.018, .143, 0, .143, .018, .138, .02);
        b.Disc(Walnut * .5, .12, .01).At(0, .07, 0);
        for (int cord = 0; cord < 3; cord++)
            b.Tube(Brass, .004, V(.135 * Sin(cord * 120), .09, .135 * Cos(cord * 120)), V(0, .42, 0));
        b.Ball(Brass, .018).At(0, .42, 0);
        // Links are .052 long and set .041 apart, so they overlap, and every second one is turned
        // 80 degrees to pass through its neighbours.
        for (int link = 0; link < 19; link++)
            b.Tube(Brass, .0045, Paths.Rectangle(.024, .052).Closed())
                .Turn(y: link % 2 * 80)
                .At(0, .455 + link * .041, 0);

        // Seeding by index makes a pot's leaves and vines depend on the pot and not on how many
        // draws came before it.
        b.Seed(40 + index);
        var leaf = index % 2 == 0 ? Green * 1.15 : Lime * .9;
        // Steps of 137 degrees keep successive leaves from lining up, so thirteen of them fill the
        // pot evenly.
        for (int i = 0; i < 13; i++)
            b.Leaf(b.Vary(leaf), b.Random.Between(.17, .26), .06, 75)
                .Turn(-b.Random.Between(45, 80), i * 137)
                .At(0, .08, 0);
        foreach (int side in Props.Sides)
            using (b.Group(side * .13, .1, .04, scale: .55))
                b.Vine(leaf, b.Random.Between(.4, .7));
        for (int i = 0; i < 4; i++)
            b.Ball((index % 2 == 0 ? Orange : Blush).Glowing(.15), .018)
                .At(.09 * Sin(i * 100 + 130), b.Random.Between(.17, .25), .09 * Cos(i * 100 + 130));
    }

    void TelescopeWell(Builder b)
    {
        const double Pivot = .34;
        b.Lathe(Enamel, 40, 1.02, 0, 1, .05, .97, .24, .86, .24, .86, 0);
        b.Lathe(Brass, 40, 1, .23, 1, .27, .85, .27, .85, .23);
        b.Disc(Print, .87, .02, sides: 32);
        // Forty-eight ticks of 7.5 degrees close the circle, with a long one every 30 degrees.
        for (int tick = 0; tick < 48; tick++)
            using (b.Group(yaw: tick * 7.5))
                b.Box(Ink, .008, .004, tick % 4 == 0 ? .11 : .05, 0).At(0, .271, .925);

        // The column reaches 1.32 below this node, to -.98, and so stands mostly under the floor.
        // Raising the node by TelescopeRise brings its foot to .02; a change to either length must
        // keep that match.
        using (b.Part(out Telescope, 0, Pivot, 0))
        {
            b.Lathe(Petrol.Glossy(.5), 20, .3, -1.32, .3, -1.08, .14, -.96, .085, -.4, .11, -.32, 0, -.32);
            b.Lathe(Brass, 20, .12, -.33, .15, -.3, .15, -.26, 0, -.26);
            b.Hoop(Brass, .3, .018).At(0, -1.08, 0);
            foreach (int side in Props.Sides)
                b.Box(Petrol.Glossy(.5), .03, .34, .11, .012).At(side * .125, -.12, .2);
            b.Box(Petrol.Glossy(.5), .28, .04, .32, .012).At(0, -.26, .1);
            using (b.Group(-.145, 0, .2, yaw: 90))
            {
                b.Cog(Brass, .1, 20, .016);
                b.Screw(Steel, 0, 0, -.018, .022);
            }

            // Along the tube, which points up this group's y.
            using (b.Group(0, 0, .2, pitch: 79))
            {
                // The profile goes out along the tube, round the mouth at .58 and back inside to
                // .5, where the front glass of the same radius, .108, closes it.
                b.Lathe(
                    Brass,
                    28,
                    0,
                    -.2,
                    .1,
                    -.2,
                    .1,
                    -.16,
                    .09,
                    -.15,
                    .1,
                    .36,
                    .125,
                    .38,
                    .125,
                    .58,
                    .108,
                    .58,
                    .108,
                    .5
                );
                b.Lathe(Walnut, 28, .098, .1, .105, .11, .107, .3, .1, .31);
                b.Disc(Hex(0x80c8f0).Glossy(.9).Glowing(.5), .108, .01).At(0, .5, 0);
                b.Rod(Brass * .85, .022, V(0, -.1, -.16), V(0, .22, -.16));
                foreach (double along in new[] { -.05, .17 })
                    b.Box(Ink, .02, .02, .08).At(0, along, -.12);
                // These two rods bridge the gap between the tube's end at -.2 and the eyepiece's
                // housing at -.5, leaving room for the lens ring at -.35.
                foreach (int turn in new[] { 45, 135 })
                    b.Rod(
                        Steel,
                        .008,
                        V(.085 * Cos(turn), -.2, .085 * Sin(turn)),
                        V(.085 * Cos(turn), -.52, .085 * Sin(turn))
                    );
                b.Lathe(Brass, 24, .045, -.74, .05, -.66, .075, -.64, .08, -.55, .098, -.54, .098, -.5, 0, -.5);

                // The pitch lays the ring's axis along the tube. The yaw inside it then swings the
                // ring out of line by 48 degrees until the layout turns the node back, and the
                // lens, being nested, turns with it.
                using (b.Part(out LensRing, 0, -.35, 0, pitch: -90))
                using (b.Group(yaw: 48))
                {
                    b.Ring(RubyRed.Glowing(.2), .085, .118, .035, .006);
                    b.Box(Steel, .03, .05, .03).At(0, -.135, -.017);
                    using (b.Part(out Lens, 0, 0, -.017))
                        b.Egg(Hex(0xa8e0f8).Glossy(.95).Glowing(.6), .176, .176, .04);
                }
                using (b.Part(out Eyepiece, 0, -.74, 0))
                    b.Lathe(
                        Ink,
                        20,
                        0,
                        -.13,
                        .03,
                        -.13,
                        .05,
                        -.16,
                        .055,
                        -.14,
                        .032,
                        -.09,
                        .032,
                        -.03,
                        .05,
                        -.02,
                        .05,
                        0
                    );
            }
        }
        b.Spot(Lamplight, 15, 7, V(-1.7, 2.9, -.4), V(0, .8, 0), 33, 0, shadow: true);
    }

    /// <summary>
    /// The sketch, wedge and cube are parts beside the table's own, not children of it, so that
    /// each can be tapped and taken by itself.
    /// </summary>
    void Table(Builder b)
    {
        using (b.Part(out ChartTable))
        {
            b.Table(Teak, 1.45, .85, .86);
            b.Box(Petrol, 1.33, .006, .74, 0).At(0, .862, 0);
        }
        // At a pitch of 76 the board's lower edge is .27 × cos 76 = .065 below its middle, which
        // puts it at .86, on the table top. The walnut bar behind props up the far side.
        using (b.Part(out Sketch, -.02, .925, .03, pitch: 76))
        {
            b.Box(Walnut, .8, .54, .025).At(0, 0, .014);
            Diagram(b);
        }
        b.Box(Walnut, .7, .1, .04).At(-.02, .91, .26);
        using (b.Part(out TableWedge, -.56, .866, -.17, yaw: 24, pitch: 90))
            b.Wedge();
        using (b.Part(out Cube, .53, .92, -.17, yaw: 20))
            SpyCube.Model(b);
        using (b.Group(-.56, .865, .2))
            b.BookPile(Plum, Mustard, Teal);

        using (b.Group(.42, .865, .33))
        {
            b.Lathe(Brass, 20, 0, 0, .08, 0, .075, .02, .015, .04, 0, .04);
            b.Rod(Brass, .011, Paths.Rounded([V(0, 0, 0), V(0, .56, 0), V(-.2, .56, -.04)]));
            b.Cushion(Hex(0x20a868).Glossy(.8).Glowing(.55), .36, .1, .15, .7, .4).At(-.3, .56, -.05).NoShadow();
            b.Spot(Hex(0xffeec0), 1.15, 3.2, V(-.35, .62, -.3), V(-.42, 0, -.32), 64, .12);
        }
    }

    /// <summary>Ruby's drawing of the pots as they must hang, and of what comes of it.</summary>
    static void Diagram(Builder b)
    {
        const double LineGap = .095,
            Lowest = -.15;
        var pencil = Hex(0x203050);
        b.Patch(Paper * .85, Paths.Rectangle(.75, .49));
        b.Patch(pencil, Paths.Rectangle(.72, .46), Paths.Rectangle(.712, .452));
        for (int line = 0; line < 3; line++)
            b.Patch(pencil, Paths.Rectangle(.43, .005)).At(-.115, Lowest + line * LineGap, 0);
        b.Patch(pencil, Paths.Rectangle(.45, .016)).At(-.115, .17, 0);
        // Pots one and three are drawn on the lowest line and two and four one line up. This
        // pattern comes from i % 2 and is not read from the puzzle, so it must be kept in step
        // with the puzzle's answer.
        foreach (var (i, offset) in PotOffsets.Index())
        {
            double x = -.115 + offset * .16,
                y = Lowest + i % 2 * LineGap;
            // The cord hangs from the beam at .17 down to the pot: for y -.15 it is .32 long and
            // centred at .01.
            b.Patch(pencil, Paths.Rectangle(.003, .17 - y)).At(x, (.17 + y) / 2, 0);
            b.Patch(Green, Paths.Flat(0, 0, -.036, .056, -.01, .04, 0, .07, .01, .04, .036, .056)).At(x, y, 0);
            b.Patch(RubyRed, Paths.Mirrored(.018, -.027, .031, -.008, .032, .024)).At(x, y, 0);
        }
        b.Sign(pencil, Sign.Telescope, .17, .235, .07);
        b.Patch(RubyRed, Paths.Mirrored(.014, -.06, .014, 0, .04, 0, 0, .055)).At(.235, -.11, 0);
        foreach (var (x, y) in Props.Corners)
            b.Rivet(Brass, x * .36, y * .23, 0, .009);
    }

    void Furnishings(Builder b)
    {
        using (b.Group(-.35, 0, .2))
            b.RoundRug(Hex(0x1c2c58), Plum, 1.15);

        // The three tall plants stand in the glazed bays, between -90 and -30. The layout holds
        // tap boxes copied from these bearings and from the ones below.
        foreach (var (bearing, height) in new[] { (-44, 2.1), (-66, 1.7), (-82, 2.2) })
            Planted(
                b,
                3.25 * Sin(bearing),
                0,
                3.25 * Cos(bearing),
                () => b.BroadPlant(bearing == -66 ? Orange : Cream, 13, height)
            );
        // A radius of 3.88 and a height of DrumHeight + .03 put these on top of the teak sill,
        // which is .06 thick and centred on the drum's edge.
        foreach (int bearing in new[] { -72, -56, -50, -37, -33, 24, 33, 52 })
            Planted(
                b,
                3.88 * Sin(bearing),
                DrumHeight + .03,
                3.88 * Cos(bearing),
                () => b.Succulent(b.Random.Pick(Orange, Mustard, Teal, Cream))
            );
        Planted(b, -1.75, 0, -1.75, () => b.SpikyPlant(Teal));
        Planted(b, 3.1, 0, 1.75, () => b.BroadPlant(Mustard, 11, 1.5));

        using (b.Part(out Orrery, 1.75, 0, 2.95))
        {
            b.Lathe(Walnut, 20, 0, 0, .26, 0, .24, .05, .06, .12, .05, .95, .2, 1.02, .2, 1.06, 0, 1.06);
            b.Rod(Brass, .012, V(0, 1.05, 0), V(0, 1.5, 0));
            b.Ball(AmberLamp.Glowing(1.4), .075).At(0, 1.52, 0);
            // Each arm starts .05 higher than the last but rises .05 less, so all four planets end
            // at 1.12 + .4 = 1.52, level with the lamp in the middle.
            foreach (var (i, paint) in new[] { Teal, Orange, Cream, Mustard }.Index())
                using (b.Group(0, 1.12 + i * .05, 0, yaw: 40 + i * 115))
                {
                    double reach = .44 - i * .085;
                    b.Tube(Brass, .006, Paths.Rounded([V(0, 0, 0), V(reach, 0, 0), V(reach, .36 - i * .05, 0)]));
                    b.Ball(paint.Glossy(.6), .05 - i * .007).At(reach, .4 - i * .05, 0);
                }
        }
    }

    /// <summary>
    /// Takes the plant as an action because it must be built while the turned group is open. The
    /// turn is drawn first, before any draws that the plant makes.
    /// </summary>
    static void Planted(Builder b, double x, double y, double z, Action plant)
    {
        using (b.Group(x, y, z, yaw: b.Random.Between(0, 360)))
            plant();
    }
}
