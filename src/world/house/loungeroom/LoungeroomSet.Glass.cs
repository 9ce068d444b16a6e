/*
 * Builds the wall of glass at GlassX, with its pair of doors, the alarm beams across them and the
 * terrace and pool outside. GlassWall sets up the frame, has SlidingDoor make each leaf, and keeps
 * the doors, beams and pool light in properties for later use. Terrace is a separate step that
 * shares only the set's constants. The door group is yawed, so inside it x runs along the wall and
 * negative z points into the room.
 */
namespace Zenmark.World;

// The glass wall, its doors, and the terrace beyond.
public sealed partial class LoungeroomSet
{
    /// <summary>
    /// Centre height of the rail above the doors. The leaves take their height from it, so they
    /// follow if it moves.
    /// </summary>
    const double Transom = 2.5;

    public Node DoorLeft { get; private set; } = null!;
    public Node DoorRight { get; private set; } = null!;

    /// <summary>The pool's cyan glow on the glass wall and the ceiling.</summary>
    public Light PoolGlow { get; private set; } = null!;

    /// <summary>They grow along x from the left jamb.</summary>
    public Node Beams { get; private set; } = null!;

    void GlassWall(Builder b)
    {
        // Each leaf is DoorWidth wide and they meet at DoorsZ. The extra .04 is half a post's
        // thickness, so the posts' inner edges land exactly at the ends of the opening.
        const double Jamb = DoorWidth + .04;
        foreach (double z in new[] { -4.6, -2.9, -1.25, DoorsZ - Jamb, DoorsZ + Jamb, Back })
            b.Box(Ink, .11, Ceiling, .08).At(GlassX, Ceiling / 2, z);
        // Each post here brings a ceiling beam and the sheen for the bay on its lower-z side. For
        // -1.25 the pane is centred at -2.07, midway between the posts at -2.9 and -1.25.
        foreach (double z in new[] { -2.9, -1.25, DoorsZ - Jamb })
        {
            b.Box(Teak * .8, 8.2, .2, .11, .012).At(-.45, Ceiling - .1, z);
            using (b.Group(GlassX, 1.5, z - .82, yaw: 90))
                b.Sheen(1.5, 2, .02);
        }
        // Floor, transom and ceiling rails. The short second piece turns the corner along the
        // back, as far as the post at x 2.8 where the solid wall stops.
        foreach (double y in new[] { 0, Transom, Ceiling - .03 })
        {
            b.Box(Ink, .1, .07, 8).At(GlassX, y, -1);
            b.Box(Ink, .85, .07, .1).At(GlassX - .42, y, Back);
        }
        b.Box(Ink, .08, Ceiling, .14).At(2.8, Ceiling / 2, Back);

        using (b.Group(GlassX, 0, DoorsZ, yaw: 90))
        {
            (DoorLeft, DoorRight) = (SlidingDoor(b, -1), SlidingDoor(b, 1));
            // Shared by the brass fittings and the beams, so the beams keep starting and ending at
            // fittings.
            double[] heights = [.3, .75, 1.2, 1.65, 2.1];
            foreach (int side in Props.Sides)
            {
                b.Box(Gunmetal, .07, 2.1, .09, .012).At(side * Jamb, 1.2, -.1);
                foreach (double y in heights)
                    b.Lathe(Brass, 12, .03, 0, .03, .02, .018, .04, 0, .04)
                        .Turn(z: side * 90)
                        .At(side * (Jamb - .03), y, -.1);
            }
            // The origin is on the jamb and the beams run from 0 to 2 * Jamb, so scaling the
            // node's x draws them out from that side. With the origin at the centre they would
            // grow both ways.
            Beams = b.Mark(-Jamb, 0, -.1, name: "Beams");
            using (b.Within(Beams))
                foreach (var (from, to) in heights.Zip(heights[1..]))
                {
                    // Each neighbouring pair of heights gets two diagonals that cross, so five
                    // heights make four crosses.
                    b.Beam(0xff1410, V(0, from, 0), V(2 * Jamb, to, 0), .005);
                    b.Beam(0xff1410, V(0, to, 0), V(2 * Jamb, from, 0), .005);
                }
        }
        PoolGlow = b.Spot(0x38e0e0, 7, 6, V(GlassX + 1, .15, DoorsZ), V(GlassX - 1.6, Ceiling, DoorsZ - .2), 48, .08)!;
    }

    /// <summary>
    /// Makes one leaf and returns its node; side is -1 or 1, and -side points to the edge where the
    /// leaves meet. Returning from inside the using still closes the part.
    /// </summary>
    static Node SlidingDoor(Builder b, int side)
    {
        // Rails .07 thick are centred at 0 and Transom, which leaves .035 to 2.465 clear. A leaf
        // of this height centred at Transom / 2 fills that exactly.
        const double Height = Transom - .07;
        // Hung .11 outwards, which puts the front of the .05 frame at .06, just clear of the
        // posts' half depth of .055.
        using (b.Part(out var door, side * DoorWidth / 2, Transom / 2, .11))
        {
            b.Extrude(
                Teal.Glossy(.4),
                Paths.Rectangle(DoorWidth, Height),
                .05,
                .01,
                Paths.Rectangle(DoorWidth - .14, Height - .24, .04)
            );
            b.Sheen(DoorWidth - .14, Height - .24, .03);
            // A brass seal down the edge where the two doors meet.
            b.Box(Brass * .75, .016, Height - .05, .09, .004).At(-side * (DoorWidth / 2 - .012), 0, .02);
            double x = -side * (DoorWidth / 2 - .04);
            b.Rod(Brass, .014, Paths.Bent(.03, V(x, -.45, -.04), V(x, -.45, -.11), V(x, .1, -.11), V(x, .1, -.04)));
            // On both faces of the stile where the doors meet: a gasket by the glass, a column of screws, and the
            // alarm's contact, which is what the remote arms.
            foreach (double face in new[] { -.051, .001 })
            {
                b.Box(Ink, .008, Height - .26, .004, 0).At(-side * (DoorWidth / 2 - .068), 0, face);
                for (int screw = 0; screw < 7; screw++)
                    using (b.Group(-side * (DoorWidth / 2 - .05), -1 + screw * .33, face, yaw: face < 0 ? 0 : 180))
                        b.Screw(Steel, 0, 0, 0, .006);
                using (b.Group(-side * (DoorWidth / 2 - .03), .1, face, yaw: face < 0 ? 0 : 180))
                {
                    b.Box(Cream * .85, .032, .09, .016, .004).At(0, 0, -.008);
                    b.Ball(Hex(0x6a1410).Glossy(.8), .005).At(0, .03, -.016);
                    b.Box(Ink, .02, .003, .002, 0).At(0, -.03, -.017);
                }
            }
            return door;
        }
    }

    static void Terrace(Builder b)
    {
        const double Width = 7,
            Depth = 13,
            X = GlassX + Width / 2,
            Z = 2;
        // Measured from the terrace's centre, with its height along z. In the room's terms the
        // water runs from x 5.1 to 9.7 and z 1.4 to 7.
        var basin = Opening.Between(-2, 2.6, -.6, 5);
        b.Seed(6);
        using (b.Group(X, -.02, Z))
        {
            b.Paving(Stone * .55, Width, Depth, basin);
            using (b.Group(basin.X, 0, basin.Y))
            {
                // A glowing floor under the water surface, which lights the pool from below.
                b.Box(Hex(0x18b8c0).Glowing(.8), basin.Width, .02, basin.Height, 0).At(0, -.1, 0);
                b.Pool(StillWater, Paths.Rectangle(basin.Width, basin.Height)).At(0, -.01, 0);
                // The rim reaches .25 beyond the basin and .05 over the water, hiding the cut edge
                // of the paving.
                b.Extrude(
                        Cream * .62,
                        Paths.Rectangle(basin.Width + .5, basin.Height + .5, .2),
                        .04,
                        .012,
                        Paths.Rectangle(basin.Width - .1, basin.Height - .1, .3)
                    )
                    .Turn(90);
            }
        }
        // Carries the ground round the corner behind the back wall, where the railing's last
        // stretch ends at x 2.8.
        b.Box(Stone * .5, .9, .04, 5.5).At(GlassX - .45, -.04, Back + 2.8);
        b.Railing(Ink, Teak, V(GlassX + Width - .1, 0, -4.4), V(GlassX + Width - .1, 0, 8.4), V(2.8, 0, 8.4));
        foreach (double z in new[] { 3.9, 4.4 })
            b.Rod(Steel, .02, Paths.Bent(.2, V(4.7, 0, z), V(4.7, .7, z), V(5.3, .7, z), V(5.3, -.1, z)));
        using (b.Shadowless())
        {
            using (b.Group(5.6, 0, 7.8))
                b.Palm(3.8, .7);
            using (b.Group(5.2, 0, -.9))
                b.SpikyPlant(Orange * .8);
        }

        // Wet footprints, from the doors to the water.
        for (int step = 0; step < 4; step++)
            using (b.Group(GlassX + .25 + step * .3, -.015, DoorsZ + step * .14 + step % 2 * .16, yaw: 65, pitch: 90))
            {
                b.Patch(Slate, Paths.Circle(.045, 12).Scaled(1, 1.7));
                b.Patch(Slate, Paths.Circle(.022, 8).Moved(0, -.13));
            }
    }
}
