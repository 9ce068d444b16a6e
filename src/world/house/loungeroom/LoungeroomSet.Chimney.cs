/*
 * Builds the chimney breast once, while the set's constructor runs. ChimneyBreast lays the stone
 * skin, hangs the painting over the safe's gap and calls Hearth for the firebox, fire and switch;
 * the constructor calls AlarmCable separately. Z grows from the room towards the back wall, so a
 * smaller z is nearer the room, and the stone's face at 2.4 stands .6 in front of the wall at 3.
 * Nodes and lights needed later are stored in properties along the way. Many positions are fitted
 * by hand to the shared constants, so a changed dimension must be followed through stone, firebox
 * and cable.
 */
namespace Zenmark.World;

// The chimney breast: the fire, the switch behind it, the painting and the hollow for the safe.
public sealed partial class LoungeroomSet
{
    const double Face = 2.4,
        BreastHalf = 1.26,
        HearthY = .2;

    /// <summary>The middle of the safe's opening, on the face of the stone.</summary>
    public static readonly Vector3 SafeAt = V(0, 1.85, Face);
    /// <summary>
    /// Inside the firebox: .75 lies between the mouth's sill at .2 and its top at 1.04, and z 2.92
    /// is just in front of the back bricks at 2.94. The plate, key, cable and close-up light are
    /// all placed from this point.
    /// </summary>
    public static readonly Vector3 SwitchAt = V(.08, .75, Back - .08);

    /// <summary>From the alarm to the edge of the painting, and on behind it.</summary>
    public static readonly IReadOnlyList<Vector3> Cable = Paths.Bent(
        .05,
        V(1.7, 1.4, Back - .1),
        V(BreastHalf + .04, 1.4, Back - .1),
        V(BreastHalf + .04, 1.4, Face - .04),
        V(1, 1.4, Face - .04),
        V(1, 1.85, Face - .04),
        V(.47, 1.85, Face - .04),
        V(.47, 1.85, Face + .04)
    );

    /// <summary>
    /// Centre x, width, height and sill, so the mouth spans -.65 to .65 across and .2 to 1.04 up.
    /// Both heights are also entries in the stone beds; keep them matched, or a course will be cut
    /// part way up.
    /// </summary>
    static readonly Opening Mouth = new(0, 1.3, .84, HearthY);

    /// <summary>
    /// These stay null until the constructor has run ChimneyBreast and Hearth, which set them. The
    /// null! only quiets the compiler and checks nothing.
    /// </summary>
    public Node SafeMount { get; private set; } = null!;
    public Node Painting { get; private set; } = null!;
    public Node Flames { get; private set; } = null!;
    public Node SwitchPlate { get; private set; } = null!;
    public Node SwitchKey { get; private set; } = null!;
    public Light PaintingLight { get; private set; } = null!;
    public Light FireLight { get; private set; } = null!;
    public Particles Embers { get; private set; } = null!;
    public Particles Steam { get; private set; } = null!;

    void ChimneyBreast(Builder b)
    {
        // The stone leaves a gap around SafeAt, and the mark below gives whatever is mounted there
        // the same point as its origin.
        Stonework(b);
        SafeMount = b.Mark(SafeAt.X, SafeAt.Y, SafeAt.Z, name: "SafeMount");
        foreach (int side in Props.Sides)
        {
            // The painting's rails stop short of the alarm's cable.
            var foot = V(side * .6, 2.04, Face - .045);
            b.Rod(Brass, .009, foot, foot with { Y = (float)Ceiling });
            // The bracket reaches from .058 in front of the face to .002 inside it, so it meets
            // the stone while the rail itself hangs clear.
            b.Box(Brass, .036, .036, .06, .006).At(foot + V(0, 0, .017));
        }
        // Everything drawn for the painting goes inside this one node, so it moves as a piece and
        // leaves the rails and the safe's mount in place. At 1.42 by .98 it is larger than the .6
        // by .5 gap in the stone.
        Painting = b.Mark(0, 1.9, Face - .075, name: "Painting");
        using (b.Within(Painting))
            b.Painting(Artwork.Orbit, 1.42, .98);
        PaintingLight = b.Spot(Lamplight, 5, 5, V(-.35, Ceiling - .35, .7), V(0, 2, Face), 48, shadow: true)!;

        b.Box(Teak, 2.3, .07, .22, .014).At(0, 1.2, Face - .1);
        using (b.Group(0, 1.235, Face - .12))
        {
            using (b.Prop("Vases"))
            {
                b.Vase(Teal, .06, .34).At(-1.02, 0, 0);
                b.Vase(Cream, .065, .19).At(-.89, 0, -.02);
            }
            using (b.Prop("Candle"))
            using (b.Group(.85))
                b.Candle(.16);
        }
        Hearth(b);
    }

    /// <summary>A skin of stone, since the safe's layers need the room behind it.</summary>
    static void Stonework(Builder b)
    {
        const double Skin = .05;
        // The second gap is the safe's: .5 high and centred on SafeAt, so it runs from 1.6 to 2.1,
        // which are bed lines too.
        Opening[] gaps = [Mouth, new(0, .6, .5, SafeAt.Y - .25)];
        var r = b.Seed(5);
        // Stone is listed twice to weight the pick towards it. Each call takes fresh draws from r,
        // so an extra call anywhere changes the stones laid after it.
        Paint AnyStone() => r.Pick(Stone, Stone, Hex(0xa89482), Hex(0x85828c)) * r.Between(.86, 1.06);
        // Lays an area in front of the void, cut around both gaps. A piece's front is at Face -
        // proud and its back at that plus depth; the joint is taken off its width and height, half
        // from each edge.
        void Lay(Paint paint, Opening area, double proud, double depth, double joint)
        {
            foreach (var piece in area.Without(gaps))
                b.Box(paint, piece.Width - joint, piece.Height - joint, depth, joint * 1.5)
                    .At(piece.X, piece.Y, Face - proud + depth / 2);
        }

        // A dark sheet from 2.43 to 2.45, set back behind the stones' fronts, so that the joints
        // read as shadow and not as holes. Its proud value is negative because it sits behind the
        // face.
        Lay(Ink, new(0, 2 * BreastHalf - .04, Ceiling), -.03, Skin - .03, 0);
        // Heights of the bed joints, in rising order, since each neighbouring pair makes one
        // course. The values .2, 1.04, 1.6 and 2.1 match the edges of the two gaps, and the last
        // must be Ceiling for the stone to reach the top.
        double[] beds =
        [
            0,
            .2,
            .34,
            .48,
            .62,
            .76,
            .9,
            1.04,
            1.2,
            1.32,
            1.48,
            1.6,
            1.74,
            1.84,
            1.98,
            2.1,
            2.26,
            2.36,
            2.5,
            2.66,
            2.76,
            2.9,
            3.06,
            3.22,
            Ceiling,
        ];
        foreach (var (bottom, top) in beds.Zip(beds[1..]))
        {
            // The tiny inset keeps rounding from making a course overlap a gap that it only
            // touches, such as the course that starts at 1.04 above the mouth.
            foreach (var run in Opening.Between(-BreastHalf, BreastHalf, bottom + 1e-4, top - 1e-4).Without(gaps))
                for (double x = run.Left, width; x < run.Right - .01; x += width)
                {
                    width = r.Between(.24, .56);
                    // Takes up a remainder too narrow for a stone of its own, and also trims a
                    // stone that would overrun. With .61 left and a draw of .5, the .11 over is
                    // less than .16, so this stone becomes .61 wide and the run ends.
                    if (run.Right - x - width < .16)
                        width = run.Right - x;
                    double proud = r.Between(0, .024);
                    // Depth grows with proud, so the fronts vary by up to .024 while the backs all
                    // end at Face + .045, short of the .05 skin.
                    Lay(AnyStone(), run with { X = x + width / 2, Width = width }, proud, Skin + proud - .005, .008);
                }
            // The returns to the back wall use the same beds, so the joints carry round the
            // corner. They start at Face + Skin, behind the front stones, and their outer sides
            // lie up to .012 inside BreastHalf.
            foreach (int side in Props.Sides)
                b.Box(AnyStone(), .08, top - bottom - .008, Back - Face - Skin, .012)
                    .At(side * (BreastHalf - .04 - r.Between(0, .012)), (top + bottom) / 2, (Face + Skin + Back) / 2);
        }
        // Dark strips within the thickness of the side stones, seen only through their joints.
        foreach (int side in Props.Sides)
            b.Box(Ink, .02, Ceiling, Back - Face - .04, 0)
                .At(side * (BreastHalf - .06), Ceiling / 2, (Face + Back) / 2 + .02);
        // Closes the view through the safe's gap, from 1.1 up to the ceiling, just in front of the
        // wall.
        b.Box(Ink, 2 * BreastHalf - .1, 2.3, .01, 0).At(0, 2.25, Back - .008);
    }

    void Hearth(Builder b)
    {
        Paint soot = 0x54382e;
        b.Box(Ink, 2.5, .12, .8).At(0, .06, Back - .42);
        // The slab's top comes out exactly at HearthY (.155 + .045 = .2), the level that the
        // mouth, bricks, firedogs and irons stand on.
        b.Box(Stone * .72, 2.8, .09, .98, .018).At(0, HearthY - .045, Back - .49);
        b.Box(Ink, Mouth.Width + .14, .09, .06).At(0, Mouth.Top, Face - .03);
        // The roof of the firebox, from 1.05 to 1.09, which separates the fire from the hollow
        // above.
        b.Box(Ink, Mouth.Width + .2, .04, .52).At(0, Mouth.Top + .03, Back - .28);
        using (b.Group(0, HearthY, Back - .06))
            b.BrickWall(soot, Mouth.Width, Mouth.Height);
        foreach (int side in Props.Sides)
            using (b.Group(side * Mouth.Width / 2, HearthY, Back - .28, yaw: side * 90))
                b.BrickWall(soot, .46, Mouth.Height);

        // Firebricks laid flat on the floor of the grate, and a pair of firedogs to hold the logs.
        var r = b.Seed(11);
        // Odd and even rows shift .025 in opposite directions, so the joints are staggered by .05.
        // Each brick is .205 wide at a pitch of .215, which leaves a gap of .01.
        for (int row = 0; row < 4; row++)
        for (int brick = 0; brick < 6; brick++)
            b.Box(r.Pick(soot, soot * .8, Hex(0x6a4436)) * r.Between(.85, 1.05), .205, .012, .108, .004)
                .At((brick - 2.5) * .215 + (row % 2 - .5) * .05, HearthY + .006, Face + .1 + row * .112)
                .NoShadow();
        foreach (int side in Props.Sides)
            using (b.Group(side * .36, HearthY, Face + .12))
            {
                b.Box(Ink * 1.2, .035, .2, .035, .008).At(0, .1, 0);
                b.Ball(Brass.Glossy(.7), .026).At(0, .22, 0);
                b.Box(Ink * 1.2, .03, .03, .36, .008).At(0, .02, .17);
            }
        // The isolator's cable, clipped along the firebrick and down into the floor.
        b.Rod(
            Steel * .7,
            .011,
            Paths.Bent(
                .04,
                SwitchAt + V(.28, -.1, -.015),
                V(.6, SwitchAt.Y - .1, SwitchAt.Z - .015),
                V(.6, HearthY, SwitchAt.Z - .015)
            )
        );
        // Clips on the cable's vertical run at x .6, between its bend at .65 and the hearth at .2.
        foreach (double y in new[] { .55, .38 })
            b.Box(Steel, .035, .014, .03, .003).At(.6, y, SwitchAt.Z - .015);
        // The bed of the fire, whose children are placed from here. Cinders sit outside the Flames
        // node, so they remain when that node is hidden.
        using (b.Group(0, HearthY + .01, Face + .2))
        {
            Cinders(b);
            Embers = b.Embers(.4);
            using (b.Group(y: .15))
                Steam = b.Puff(0xc8ccd8, .7);
            using (b.Group(y: .08))
                Flames = b.Fire(.74, .6, power: 0);
            // The logs belong to the Flames node and share its fate. The -.08 cancels the .08 by
            // which that node is raised, putting them back on the bed.
            using (b.Within(Flames))
            using (b.Group(y: -.08))
                b.Logs();
            // Placed relative to the fire's group and aimed towards lower z, out of the mouth and
            // across the room.
            FireLight = b.Spot(Firelight, 7, 5.5, V(0, .42, -.08), V(0, .1, -2), 68, .07, shadow: true)!;
        }
        using (b.Prop("FireIrons"))
        using (b.Group(-1.02, HearthY, Face - .2))
            FireIrons(b);
        b.Spot(Lamplight, 1.7, 2.6, V(.35, .9, Face - .55), SwitchAt - V(0, .15, 0), 40);
        b.CloseUpLight(
            SwitchAt + V(.02, -.08, -.05),
            SwitchAt + V(-.3, .5, -1.2),
            .42,
            2.2,
            PortalType.Loungeroom_Hearth
        );

        using (b.Group(SwitchAt))
        {
            (SwitchPlate, SwitchKey) = (b.Mark(name: "SwitchPlate"), b.Mark(.11, 0, -.07, name: "SwitchKey"));
            // SwitchKey is a sibling of SwitchPlate, not a child, so either can be moved or turned
            // without the other. Both the key and the keyhole are at x .11, and the two positions
            // have to change together.
            using (b.Within(SwitchPlate))
            {
                b.Plate(Ink, Brass, .56, .34);
                b.Extrude(RubyRed.Glowing(.3), Paths.Rectangle(.19, .25, .02), .04, .003).At(-.135, 0, 0);
                b.Sign(Mustard.Glowing(.6), Sign.Lightning, .2, -.135, 0, -.04, .003);
                using (b.Group(.11, 0, -.035))
                {
                    b.Ring(Cream * .8, .05, .095, .004);
                    b.Ball(RedLamp, .011).At(0, .115, 0);
                    b.Ball(Green, .011).At(.115, 0, 0);
                    b.Keyhole(Steel, .055);
                }
            }
            using (b.Within(SwitchKey))
            using (b.Group(yaw: -90))
                IsolatorKey.Model(b);

            // A warning band under the plate, the box that the cable leaves by, and a sooty rating tag.
            using (b.Group(0, -.2, -.005))
                b.HazardStripes(.5, .03);
            using (b.Group(.28, -.1, -.02))
            {
                b.Box(Steel * .8, .07, .06, .035, .004).At(0, 0, -.0175);
                b.Screws(Steel, .05, .04, -.036, .005);
            }
            using (b.Group(-.35, .1, -.005, roll: 4))
            {
                b.Extrude(Cream * .7, Paths.Rectangle(.07, .09, .006), .003);
                b.Sign(RubyRed, Sign.Lightning, .05, 0, .01, -.004);
                b.Digits(Print, "32", 0, -.03, -.004, .016);
                b.Screw(Brass, 0, .037, -.003, .004);
            }
        }
    }

    /// <summary>What is left when the flames have gone: charred, split logs on a bed of ash and char, a few still warm.</summary>
    static void Cinders(Builder b)
    {
        var r = b.Seed(23);
        Paint char1 = 0x2a2224,
            char2 = 0x3a3032,
            ash = 0x6e6660;
        // The lumps cover .72 by .34, about the footprint of the logs that lie among them.
        for (int lump = 0; lump < 46; lump++)
            b.Boulder(r.Pick(char1, char2, char2, Hex(0x4a4244), ash * .8), r.Between(.018, .045), r.Between(.006, .02))
                .At(r.Between(-.36, .36), 0, r.Between(-.17, .17))
                .NoShadow();
        // Two logs lie low at nearly opposite yaws, and the third crosses them. Its height of .13
        // is a little less than the .138 at which it would just touch the thinner one, so it looks
        // settled.
        foreach (
            var (y, z, yaw, length, radius) in new[]
            {
                (.05, -.1, 6, .64, .05),
                (.05, .1, -8, .58, .046),
                (.13, 0, 24, .5, .042),
            }
        )
            using (b.Group(0, y, z, yaw: yaw))
            {
                // After the first three arguments come pairs of radius and height. The first and
                // last radius are 0 to close the ends, and the quarter turn lays the upright shape
                // along x.
                b.Rock(
                        char1,
                        10,
                        .2,
                        0,
                        -length / 2,
                        radius,
                        -length / 2,
                        radius * 1.1,
                        0,
                        radius * .9,
                        length / 2,
                        0,
                        length / 2
                    )
                    .Turn(z: 90)
                    .NoShadow();
                // Ridges of bark along it, burnt grey at their crests.
                for (int ridge = 0; ridge < 5; ridge++)
                {
                    // Angles from the top of the log, -70 to 70 in steps of 35 with up to 8 of
                    // jitter. The cosine stays positive even at 78, so the ridges keep to the
                    // upper half.
                    double around = -70 + ridge * 35 + r.Between(-8, 8);
                    b.Box(r.Pick(char2, Hex(0x4a4240)), length * r.Between(.5, .85), .006, .008, .002)
                        .Turn(x: around)
                        .At(r.Between(-.05, .05), radius * Cos(around), -radius * Sin(around))
                        .NoShadow();
                }
                // Sawn ends, pale within a ring of char, and the cracked skin of burnt bark along the top.
                foreach (int end in Props.Sides)
                    using (b.Group(end * length / 2, 0, 0, yaw: end * 90))
                    {
                        b.Ring(char2, radius * .7, radius * .95, .006).At(0, 0, -.001);
                        b.Ring(Walnut * .75, 0, radius * .72, .006).At(0, 0, -.002);
                        b.Ring(Walnut * .5, radius * .28, radius * .34, .004).At(0, 0, -.004);
                    }
                // Spread over the middle four fifths of the length, with about three in ten
                // glowing. The offsets .95 and .35 put each one about 1.01 radii from the axis, on
                // the skin and turned towards the room.
                for (int crack = 0; crack < 9; crack++)
                    b.Box(
                            r.NextDouble() < .3 ? Hex(0xff5018).Glowing(.9) : Hex(0x1a1416),
                            .005,
                            .004,
                            radius * r.Between(.9, 1.5),
                            0
                        )
                        .Turn(y: r.Between(-25, 25))
                        .At((crack - 4) * length / 10 + r.Between(-.01, .01), radius * .95, -radius * .35)
                        .NoShadow();
            }
    }

    static void FireIrons(Builder b)
    {
        b.Disc(Ink, .09, .025);
        b.Rod(Brass, .009, V(0, 0, 0), V(0, .66, 0));
        b.Ball(Brass, .024).At(0, .68, 0);
        b.Rod(Brass, .007, V(-.08, .58, 0), V(.08, .58, 0));
        // Both shafts hang just in front of the crossbar and end at .1, inside the box on the left
        // and the tapered piece on the right.
        foreach (int side in Props.Sides)
            b.Rod(Ink, .007, V(side * .07, .6, -.01), V(side * .07, .1, -.01));
        b.Box(Ink, .08, .11, .012, .004).At(-.07, .11, -.01);
        b.Lathe(Walnut, 10, 0, 0, .035, 0, .018, .1, 0, .1).At(.07, .06, -.01);
    }

    static void AlarmCable(Builder b)
    {
        b.Rod(RubyRed.Glowing(.35), .016, [.. Cable]);
        // One clip on each of the cable's first five straight runs. The points are written out
        // separately from Cable, so they must be moved by hand if its route changes.
        foreach (
            var at in new[]
            {
                V(1.5, 1.4, Back - .1),
                V(BreastHalf + .04, 1.4, 2.62),
                V(1.14, 1.4, Face - .04),
                V(1, 1.63, Face - .04),
                V(.84, 1.85, Face - .04),
            }
        )
            b.Box(Brass, .042, .042, .042, .008).At(at);
    }
}
