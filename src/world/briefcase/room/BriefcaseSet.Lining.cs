/*
 * Dresses the cell as the inside of a case and fills it with oversized objects. Lining draws fixed
 * leather and satin straight into the room's builder, while BackFrieze and Belongings make
 * separate nodes and keep them in fields and lists, so that other code can point at them.
 * Belongings hangs its objects on the floor's rings and must therefore run after the floor is
 * built. BackFrieze draws in the builder's current frame, which its caller has to set to the foot
 * of the back wall, facing the room.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

// What gives the cell away as a briefcase: its lining, its hinges, and the things that Ruby keeps in it.
public sealed partial class BriefcaseSet
{
    /// <summary>
    /// The z of the leather wall that closes the room behind the viewer; the Room shot stands just
    /// inside it, at 8.5.
    /// </summary>
    const double Front = 8.75;

    static void Lining(Builder b)
    {
        using var unshaded = b.Shadowless();
        // Eight by six tiles of 1.25 cover 10 by 7.5, from the back wall at z -5 to z 2.5, where
        // the plain satin takes over as far as Front.
        using (b.Group(0, Height + .05, -1.25, pitch: -90))
            b.Quilt(8, 6, Tile);
        b.Box(Satin, 2 * Half, .1, Front - 2.5, 0).At(0, Height + .1, (Front + 2.5) / 2);
        b.Box(Leather, 2 * Half, Height + 1, .1, 0).At(0, Height / 2, Front);

        // The same places and yaws as the brick walls, so the leather continues them upward from
        // Frieze, at 3.78. The 0.0 matters: it gives the array one element type to which the other
        // two tuples convert.
        foreach (var (x, z, yaw) in new[] { (Half, 0, 90), (0, -Half, 180), (-Half, 0.0, -90) })
            using (b.Group(x, 0, z, yaw))
            {
                b.Box(Leather * 1.15, 2 * Half, Height - Frieze + .1, .2, .02).At(0, (Height + Frieze + .1) / 2, 0);
                b.Rod(Tan, .05, V(-Half, Frieze + .02, -.1), V(Half, Frieze + .02, -.1));
                b.Stitches(V(-Half, Frieze + .14, -.1), V(Half, Frieze + .14, -.1), .2);
                // Only the side walls have pockets; the back wall's strip is taken by the hinges,
                // lamps and loudspeakers.
                if (x != 0)
                    Pocket(b, Math.Sign(x));
            }

        foreach (int side in Props.Sides)
        {
            b.Box(Leather, .2, Height + 1, Front - Half, .02).At(side * (Half + .05), Height / 2, (Front + Half) / 2);
            // Yaw 135 or 225, halfway between the back wall's 180 and the side wall's 90 or 270,
            // so the post faces diagonally into the room and covers the joint.
            using var corner = b.Group(side * Half, 0, -Half, yaw: 180 - side * 45);
            b.Box(Leather * 1.15, .44, Height + 1, .3, .06).At(0, Height / 2, -.06);
            b.Stitches(V(0, .5, -.21), V(0, Frieze - .4, -.21), .2);
            b.Extrude(Bronze, Paths.Mirrored(.62, .5, .56, .1, .24, -.3, .1, -.62), .1, .04)
                .Turn(-16)
                .At(0, Height - .5, -.42);
            // The bracket is tilted by 16 degrees, so a rivet higher by y must also come forward
            // by about .28 y to sit on its face.
            foreach (var (x, y) in new[] { (-.34, .24), (.34, .24), (0, -.24) })
                b.Ball(Bronze, .055).At(x, Height - .53 + y, -.52 - y * .28);
        }
    }

    /// <summary>Letters and files tucked behind a strap along the top of a side wall.</summary>
    static void Pocket(Builder b, int side)
    {
        // Multiplying by side mirrors the row, because x runs toward the back on the left wall and
        // toward the front on the right one: 3.2 lands at world z -3.2 on both. The lean also
        // shifts the depth a little (5 gives -.145, -4 gives -.127), which keeps overlapping
        // sheets from sharing a plane.
        foreach (
            var (along, width, lean, paint) in new[]
            {
                (3.2, 1.3, 5, Paper),
                (2.3, 1.1, -4, Mustard),
                (.6, 1.5, 3, Teal),
                (-.2, 1, -6, Paper),
            }
        )
            b.Box(paint * .8, width, .5, .02)
                .Turn(-6, 0, lean * side)
                .At(side * along, Frieze + .44, -.135 - lean * .002);
        b.Box(Satin, 5.2, .2, .1, .03).At(side * 1.6, Frieze + .3, -.14);
    }

    /// <summary>The hinges and loudspeakers along the top of the back wall. Gives the row of lamps between them.</summary>
    Node BackFrieze(Builder b)
    {
        const double Middle = Frieze + .42;
        foreach (int side in Props.Sides)
        {
            using (b.Part(out var hinge, side * 2.65, Middle, -.1))
            {
                Hinges.Add(hinge);
                b.Extrude(Bronze, Paths.Rectangle(1.8, .5, .08), .04, .015);
                b.Row(5, .36, _ => b.Disc(Bronze, .11, .34, .02).Turn(0, 0, 90).At(.17, 0, -.07));
                b.Row(4, .46, _ => b.Screw(Gunmetal, 0, -.18, -.04, .04));
            }
            // The yaw turns each loudspeaker toward the middle of the room and the pitch tips it
            // down.
            using (b.Part(out var speaker, side * 4.05, Middle - .04, -.3, yaw: side * 18, pitch: -16))
            {
                Loudspeakers.Add(speaker);
                b.Box(Ink, .56, .56, .3, .04).At(0, 0, .15);
                b.Loudspeaker(RubyRed, .24);
            }
        }

        // A fixed seed repeats the same row of lamps at each build.
        var r = b.Seed(9);
        using (b.Part(out var lamps, 0, Middle - .04, -.1))
        {
            b.Extrude(TechDark, Paths.Rectangle(2.9, .34, .1), .05, .015);
            b.Row(
                11,
                .25,
                _ =>
                {
                    // Amber is listed twice and so comes up for half of the lamps; about one in
                    // three is then drawn dark, without glow.
                    var glass = r.Pick(RedLamp, AmberLamp, GreenLamp, AmberLamp);
                    b.Ring(Gunmetal, .065, .09, .08);
                    b.Ball(r.Next(3) == 0 ? glass.Glowing(0) * .4 : glass, .066).At(0, 0, -.06);
                }
            );
            return lamps;
        }
    }

    void Belongings()
    {
        Pen = On(
            2.9,
            2.7,
            yaw: 20,
            b =>
            {
                // Laid on its side and raised by the barrel's radius, so that it rests on the
                // tiles.
                using var pen = b.Group(y: .17, roll: 90);
                b.Turned(Petrol.Glossy(.9), 20, 0, -1.3, .13, -1.27, .17, -.8, .17, .3);
                b.Disc(Bronze, .176, .1).At(0, .26, 0);
                b.Disc(Bronze, .176, .03).At(0, -.85, 0);
                b.Lathe(Ink, 20, .15, .36, .11, .72, .125, .76, 0, .76);
                b.Extrude(
                        Steel,
                        Paths.Mirrored(.004, .55, .13, .16, .09, 0),
                        .03,
                        .01,
                        Paths.Circle(.022, 10).Moved(0, .22)
                    )
                    .Turn(0, -90)
                    .At(.03, .74, 0);
                b.Box(Bronze, .04, .7, .07, .015).At(.19, -.55, 0);
            }
        );
        Lipstick = On(
            -2.9,
            3.2,
            yaw: 12,
            b =>
            {
                using var lipstick = b.Group(y: .2, roll: -90);
                b.Box(Ink.Glossy(.9), .4, .7, .4, .04).At(0, -.35, 0);
                b.Disc(Bronze, .17, .36, .015);
                b.Turned(RubyRed.Glossy(.7), 20, .135, .36, .135, .62, .11, .76, 0, .8);
            }
        );
        PaperClip = On(.9, 2.9, yaw: -25, DrawPaperClip);

        Coin = On(
            -.6,
            -3.2,
            yaw: 14,
            b =>
            {
                b.Disc(Steel * .8, .42, .05, .012, 32);
                using (b.Group(y: .05, pitch: 90))
                    b.Sign(Steel, Sign.Star, .5, depth: .012);
            }
        );

        // The model becomes a child of the floor ring under (x, z) and sinks with it. That node's
        // axes are the world's, so the same x and z place the model inside it. The coin at (-.6,
        // -3.2) falls in ring .5 + 2.5 = 3. A place without tiles has no ring, and the lookup
        // throws.
        Node On(double x, double z, double yaw, Action<Builder> model) =>
            Builder.Model(
                "Belonging",
                FloorAt(x, z),
                b =>
                {
                    using (b.Group(x, 0, z, yaw))
                        model(b);
                }
            );
    }

    /// <summary>
    /// One wire in a flat plane: each arc begins at the height where the last one ended (-.05, .08,
    /// -.1, .13), so a changed radius needs its centre moved too. The clip is then laid flat and
    /// lifted by the wire's radius.
    /// </summary>
    static void DrawPaperClip(Builder b) =>
        b.Rod(
                Steel,
                .016,
                [
                    V(-.2, -.05, 0),
                    .. Paths.Arc(.22, .015, .065, .065, -90, 90, 8),
                    .. Paths.Arc(-.33, -.01, .09, .09, 90, 270, 8),
                    .. Paths.Arc(.33, .015, .115, .115, -90, 90, 8),
                    V(-.2, .13, 0),
                ]
            )
            .Turn(90)
            .At(0, .016, 0);
}
