/*
 * Models the fixed parts of a building, in metres, each around the builder's current origin with
 * its near side towards -z. Larger fittings are put together from smaller ones: both kinds of door
 * share the frame and the leaf, a window lays a sheen in each column, and stairs borrow the
 * railing. The builder carries the nested groups that place the parts, and its random source
 * varies some of them. Door methods hand back nodes for the caller to turn, and a curtain hands
 * back its cloth; the rest only add shapes.
 */
namespace Zenmark.World;

/// <summary>Doors, windows, stairs and the other fittings of a building.</summary>
public static partial class Props
{
    /// <summary>Lines an opening in a wall and frames it on the near side.</summary>
    public static void DoorFrame(this Builder b, Paint paint, double width = .95, double height = 2.15)
    {
        // The jambs reach 5 mm into the opening, which hides the edge of the wall. Their outer
        // faces lie .085 beyond it on each side, hence the head's extra .17.
        foreach (int side in Sides)
            b.Box(paint, .09, height, .29, .01).At(side * (width / 2 + .04), height / 2, .09);
        b.Box(paint, width + .17, .09, .29, .01).At(0, height + .04, .09);
    }

    /// <summary>A framed door. Gives the leaf, which pivots on its hinge; a left-hinged one opens away with a negative yaw.</summary>
    public static Node Door(
        this Builder b,
        Paint paint,
        double width = .95,
        double height = 2.15,
        bool hingedLeft = true
    )
    {
        b.DoorFrame(Walnut, width, height);
        using (b.Group(z: .06))
            return b.DoorLeaf(paint, width, height, hingedLeft);
    }

    /// <summary>
    /// Two leaves of half the width, each hinged at its outer jamb, so that they meet in the
    /// middle. At 1.7 wide they are .85 each, centred at -.425 and .425. The right leaf mirrors the
    /// left, so to open the same way the two need opposite yaws.
    /// </summary>
    public static (Node Left, Node Right) DoubleDoor(
        this Builder b,
        Paint paint,
        double width = 1.7,
        double height = 2.3
    )
    {
        b.DoorFrame(Walnut, width, height);
        Node Leaf(int side)
        {
            using (b.Group(side * width / 4, 0, .06))
                return b.DoorLeaf(paint, width / 2, height, side < 0);
        }
        return (Leaf(-1), Leaf(1));
    }

    /// <summary>
    /// The leaf alone, without a frame, centred on the current origin and standing on it. Door and
    /// DoubleDoor both build through here.
    /// </summary>
    public static Node DoorLeaf(this Builder b, Paint paint, double width, double height, bool hingedLeft = true)
    {
        int side = hingedLeft ? 1 : -1;
        // The part's own origin is put on the hinge, so that turning the node swings the door. The
        // inner group undoes that shift, and the shapes can be placed from the middle of the leaf:
        // at .95 wide, -.475 and then +.475. The group must stay inside the part.
        using (b.Part(out var leaf, -side * width / 2))
        using (b.Group(side * width / 2))
        {
            b.Box(paint, width - .012, height - .012, .05).At(0, height / 2, 0);
            // Both faces get the same panels and knob, modelled towards -z. The yaw is 0 for the
            // face at -z and 180 for the one at +z.
            foreach (int face in Sides)
                using (b.Group(z: face * .025, yaw: 90 + face * 90))
                {
                    for (int i = 0; i < 3; i++)
                        using (b.Group(y: height * (.2 + i * .3)))
                        {
                            // A moulding 3 cm wide, then a raised field inside it with a groove of
                            // 3.5 cm left between them.
                            b.Extrude(
                                paint * .82,
                                Paths.Rectangle(width * .56, height * .23),
                                .012,
                                .005,
                                Paths.Rectangle(width * .56 - .06, height * .23 - .06)
                            );
                            b.Extrude(paint * 1.08, Paths.Rectangle(width * .56 - .13, height * .23 - .13), .014, .012);
                        }
                    // The half turn of one face flips x, and the factor of face cancels that, so
                    // both knobs sit at the same edge, 9 cm in from the side away from the hinge.
                    using (b.Group(-face * side * (width / 2 - .09), 1.03))
                    {
                        b.Ring(Brass, 0, .05, .01);
                        b.Turned(Brass, 16, .012, 0, .012, .04, .042, .045, .036, .085, 0, .085).Turn(-90);
                    }
                }
            return leaf;
        }
    }

    /// <summary>Frame, glazing bars and sheen for an opening, standing on its sill. The view is whatever is modelled beyond.</summary>
    public static void Window(this Builder b, Paint frame, double width, double height, int columns = 2, int rows = 1)
    {
        // The first and last uprights are the frame, thicker and deeper than the bars between. The
        // remainder picks them out, so columns and rows must be at least 1; zero would throw.
        for (int i = 0; i <= columns; i++)
            b.Box(frame, i % columns == 0 ? .08 : .05, height, i % columns == 0 ? .24 : .08)
                .At(((double)i / columns - .5) * width, height / 2, .09);
        // The lowest bar is the sill, which stands about 7 cm further into the room than the
        // uprights. The extra .08 of width reaches their outer faces.
        for (int i = 0; i <= rows; i++)
            b.Box(
                    frame,
                    width + .08,
                    i % rows == 0 ? .07 : .04,
                    i == 0 ? .32
                        : i == rows ? .25
                        : .07
                )
                .At(0, height * i / rows, i == 0 ? .06 : .09);
        for (int i = 0; i < columns; i++)
            using (b.Group(((i + .5) / columns - .5) * width, height / 2, .09))
                b.Sheen(width / columns, height);
    }

    /// <summary>Two slanting gleams, which is all that a clean pane shows of itself.</summary>
    public static void Sheen(this Builder b, double width, double height, double strength = .025)
    {
        // The bands are given as fractions of the pane, from -.5 to .5, and scaled to it, so the
        // origin must be the pane's middle. Each rises by .36 from left to right; the higher one
        // ends at .47, still inside the top edge.
        foreach (var (from, to) in new[] { (-.2, .02), (.07, .11) })
            b.Extrude(
                Hex(0xffe8f0).Glowing(strength).As(Finish.Veil),
                Paths.Flat(-.5, from, -.5, to, .5, to + .36, .5, from + .36).Scaled(width, height),
                .001
            );
    }

    /// <summary>Folds that hang from a brass pole to the origin.</summary>
    public static Piece Curtain(this Builder b, Paint cloth, double width, double height)
    {
        // One fold for each full 14 cm but at least two: a width of 1.5 gives 10. The sheet below
        // takes eight columns to a fold, enough to keep the wave round.
        int folds = Math.Max(2, (int)(width / .14));
        double phase = b.Random.Between(0, 360);
        b.Rod(Brass, .014, V(-width / 2 - .08, height + .01, -.1), V(width / 2 + .08, height + .01, -.1));
        foreach (int side in Sides)
            b.Ball(Brass, .03).At(side * (width / 2 + .08), height + .01, -.1);
        // Here v runs from the hem, 3 cm up, to the pole. The folds are .06 deep at the hem and
        // .03 at the top, and the sideways wobble fades out with 1 - v, so they hang evenly from
        // the pole and stray lower down. Angles are in degrees.
        return b.Sheet(
                cloth * .85,
                folds * 8,
                4,
                (u, v) =>
                    V(
                        (u - .5) * width,
                        .03 + v * (height - .03),
                        -.1 + (.06 - .03 * v) * Sin(u * folds * 360 + (1 - v) * 70 * Sin(u * 700 + phase))
                    )
            )
            .Fade(cloth);
    }

    /// <summary>Tilted slats that stripe the sunlight, from the origin up.</summary>
    public static void Blinds(this Builder b, Paint paint, double width, double height, double tilt = 20)
    {
        using var prop = b.Prop();
        b.Box(paint * .8, width, .07, .09).At(0, height, -.06);
        for (double y = .04; y < height - .06; y += .1)
            b.Box(b.Vary(paint, .04), width, .008, .07, .002).Turn(-tilt).At(0, y, -.06);
        // The cords lie at -.097, just in front of the slats, whose edges reach no further than
        // -.095 at any tilt.
        foreach (int side in Sides)
            b.Box(paint * .6, .02, height, .003, 0).At(side * width * .32, height / 2, -.097);
    }

    /// <summary>Open treads on a steel spine that climb along +z, with a handrail on one side (-1 or 1) or none (0).</summary>
    public static void Stairs(
        this Builder b,
        Paint tread,
        int steps,
        double width = 1.1,
        double rise = .18,
        double run = .28,
        int rail = -1
    )
    {
        // The top of tread i is at (i + 1) * rise, so the last one is level with the upper floor:
        // 10 steps at the default sizes climb 1.8 m over 2.8 m. Each tread overlaps the next by 4
        // cm.
        for (int i = 0; i < steps; i++)
            b.Box(b.Vary(tread, .05), width, .06, run + .04, .012).At(0, (i + 1) * rise - .03, (i + .5) * run);
        // The spine is drawn as a side view and turned so that its x runs along +z. It is .16
        // thick, and the shift of -.08 centres it under the treads.
        b.Extrude(
                Ink,
                Paths.Flat(.05, 0, .4, 0, steps * run, steps * rise - .24, steps * run, steps * rise - .05),
                .16,
                .01
            )
            .Turn(y: -90)
            .At(-.08, 0, 0);
        if (rail != 0)
            b.Railing(
                Brass,
                tread,
                V(rail * (width / 2 - .05), rise, run / 2),
                V(rail * (width / 2 - .05), steps * rise, (steps - .5) * run)
            );
    }

    /// <summary>Solid steps that climb along +z.</summary>
    public static void Steps(this Builder b, Paint stone, int steps, double width, double rise = .16, double run = .34)
    {
        // Each step runs on to the back of the flight, so the lower ones carry the upper: four
        // steps of .34 are 1.36, 1.02, .68 and .34 deep. The body is set back 3 cm at the front
        // and sides, which leaves the slab a nosing, and reaches 1 cm into the slab so that no gap
        // shows.
        for (int i = 0; i < steps; i++)
        {
            double depth = (steps - i) * run;
            b.Box(stone * .7, width - .06, rise - .04, depth - .03)
                .At(0, i * rise + (rise - .04) / 2, i * run + depth / 2 + .015);
            b.Box(b.Vary(stone, .04), width, .05, depth, .012).At(0, (i + 1) * rise - .025, i * run + depth / 2);
        }
    }

    /// <summary>
    /// Wedge treads around a post, each turned 26 degrees from the last. A wedge spans 30, so
    /// neighbours overlap by 4. There must be at least one step, as the handrail's count of points
    /// would otherwise be negative and Range would throw.
    /// </summary>
    public static void SpiralStairs(this Builder b, Paint tread, int steps, double radius = .8, double rise = .2)
    {
        b.Disc(Ink, .06, steps * rise + .9);
        for (int i = 0; i < steps; i++)
            using (b.Group(y: (i + 1) * rise, yaw: i * 26))
            {
                b.Extrude(tread, [V(0, 0, 0), .. Paths.Arc(0, 0, radius, radius, -105, -75, 4)], .04, .008)
                    .Turn(90)
                    .At(0, -.04, 0);
                b.Tube(Ink, .009, V(0, 0, .04 - radius), V(0, .85, .04 - radius));
            }
        // Two points to a step, 13 degrees and half a rise apart, keep the rail smooth. Every
        // second point meets the top of a baluster, so the angle, the rise and the .85 must change
        // together with the loop above.
        b.Rod(
            Brass,
            .02,
            [
                .. Enumerable
                    .Range(0, steps * 2 - 1)
                    .Select(i => Heading(180 + i * 13, 0) * (float)(radius - .04) + V(0, .85 + rise + i * rise / 2, 0)),
            ]
        );
    }

    /// <summary>Posts, two wires and a handrail above a path.</summary>
    public static void Railing(this Builder b, Paint posts, Paint handrail, params Vector3[] path)
    {
        const double Height = .88;
        // Each point is paired with the next, so a single point gives nothing, while an empty path
        // throws at the slice. Bays are rounded to about .9 m: a stretch of 2.5 gets three bays
        // and four posts.
        foreach (var (from, to) in path.Zip(path[1..]))
        {
            int bays = Math.Max(1, (int)Math.Round(Vector3.Distance(from, to) / .9));
            for (int i = 0; i <= bays; i++)
                b.Disc(posts, .013, Height, 0, 6).At(Vector3.Lerp(from, to, (float)i / bays));
            foreach (double y in new[] { .3, .59 })
                b.Tube(posts, .006, from, to).At(0, y, 0);
            b.Rod(handrail, .026, from, to).At(0, Height, 0);
        }
    }

    /// <summary>
    /// Stands 12 cm off the wall on the -z side. Rungs start at .25 and stay below the height: a
    /// ladder of 2 m has six, the last at 1.75.
    /// </summary>
    public static void Ladder(this Builder b, Paint paint, double height, double width = .45)
    {
        using var prop = b.Prop();
        foreach (int side in Sides)
            b.Rod(paint, .022, V(side * width / 2, 0, -.12), V(side * width / 2, height, -.12));
        for (double y = .25; y < height; y += .3)
            b.Rod(paint, .015, V(-width / 2, y, -.12), V(width / 2, y, -.12));
    }

    /// <summary>A pipe with rounded elbows and a collar either side of each.</summary>
    public static void Pipe(this Builder b, Paint paint, double radius, params Vector3[] path)
    {
        b.Rod(paint, radius, Paths.Bent(radius * 2.5, path));
        // The second half of the list holds the same stretches reversed, so each gets a collar
        // near both ends, just past the 2.5 radii given to the bend. Stretches of 8 radii or less
        // go without, as two collars would crowd them.
        foreach (var (from, to) in path.Zip(path[1..]).Concat(path[1..].Zip(path)))
        {
            var along = Unit(to - from) * (float)radius;
            if (Vector3.Distance(from, to) > radius * 8)
                b.Rod(paint * .8, radius * 1.3, from + along * 2.6f, from + along * 3.3f);
        }
    }

    /// <summary>
    /// Service pipes run along a wall, one over another, standing off it on steel brackets about every 1.6 m, each
    /// pipe clipped to its bracket by a band, as a basement or a plant room carries them. They lie along x, their
    /// brackets' feet on the origin's plane, and face -z.
    /// </summary>
    public static void Pipework(
        this Builder b,
        Paint bracket,
        double length,
        params (Paint Paint, double Radius)[] pipes
    )
    {
        // The thickest pipe sets how far all the axes stand off, and keeps 3 cm from the wall.
        // Radii of .05 and .03 give a stand of .08, a drop of .22 and axes at -.065 and -.175. At
        // least one pipe is needed, since Max throws on an empty list.
        double stand = pipes.Max(pipe => pipe.Radius) + .03,
            drop = pipes.Sum(pipe => 2 * pipe.Radius + .03);
        int brackets = Math.Max(2, (int)Math.Round(length / 1.6) + 1);
        double y = 0;
        foreach (var (paint, radius) in pipes)
        {
            y -= radius + .015;
            b.Rod(paint, radius, V(-length / 2, y, -stand), V(length / 2, y, -stand));
            for (int i = 0; i < brackets; i++)
                b.Disc(bracket * 1.15, radius * 1.18, .025, .004, 10)
                    .Turn(z: 90)
                    .At(-length / 2 + (i + .5) * length / brackets, y, -stand);
            y -= radius + .015;
        }
        // The same places as the bands above, which must agree: the middles of equal shares of the
        // length. A run of 4.8 m has four brackets, 1.2 apart and .6 from the ends.
        for (int i = 0; i < brackets; i++)
        {
            double x = -length / 2 + (i + .5) * length / brackets;
            b.Box(bracket, .03, drop + .04, .012, 0).At(x, -drop / 2, -.006);
            b.Box(bracket, .03, .03, stand + .02, 0).At(x, .005 - drop, -stand / 2);
        }
    }

    /// <summary>A louvred vent, open behind.</summary>
    public static void Grille(this Builder b, Paint paint, double width, double height)
    {
        b.Extrude(paint, Paths.Rectangle(width, height, .015), .025, .006, Paths.Rectangle(width - .08, height - .08));
        // The slats fill the frame's inner height. The grid counts up from its own foot, so the
        // offset moves it to the inner edge of the lower frame bar.
        b.Grid(
            width,
            height - .08,
            width,
            .055,
            (cell, _) =>
                b.Box(paint * .85, width - .07, .036, .005, .002).Turn(40).At(0, cell.Y + .04 - height / 2, -.01)
        );
        b.Screws(Steel, width - .04, height - .04, -.025, .009);
    }

    /// <summary>
    /// Boards set back 1.5 cm behind corner posts, with a rim at top and bottom and a diagonal
    /// brace on the front and back. The posts and rims give the full size.
    /// </summary>
    public static void Crate(this Builder b, Paint wood, double width, double height, double depth)
    {
        using var prop = b.Prop();
        b.Grid(
            width,
            height,
            width,
            .16,
            (cell, _) => b.Box(b.Vary(wood * .85), width - .03, cell.Height, depth - .03, .006).At(0, cell.Y, 0)
        );
        foreach (var (i, k) in Corners)
            b.Box(wood, .08, height + .008, .08).At(i * (width / 2 - .04), height / 2, k * (depth / 2 - .04));
        foreach (double y in new[] { .04, height - .035 })
            b.Extrude(
                    wood * 1.05,
                    Paths.Rectangle(width + .006, depth + .006),
                    .08,
                    .006,
                    Paths.Rectangle(width - .14, depth - .14)
                )
                .Turn(90)
                .At(0, y - .04, 0);
        // The brace spans the space inside posts and rims, 7 cm in from each edge. A crate .54
        // wide and .44 high gives .4 by .3, so a brace of .5 at about 37 degrees.
        foreach (int side in Sides)
            b.Box(wood * .95, double.Hypot(width - .14, height - .14), .07, .02, .005)
                .Turn(z: Math.Atan2(height - .14, width - .14) * 180 / Math.PI)
                .At(0, height / 2, side * (depth / 2 - .012));
    }

    /// <summary>An oil drum.</summary>
    public static void Drum(this Builder b, Paint paint)
    {
        using var prop = b.Prop();
        // The profile is pairs of radius and height: up the wall to .88, over the lip, then down
        // to a lid sunk 2 cm, on which the cap sits at .86.
        b.Lathe(paint.Glossy(.4), 24, .29, 0, .29, .88, .275, .88, .275, .86, 0, .86);
        foreach (double y in new[] { .015, .3, .58, .87 })
            b.Hoop(paint * .8, .29, .013).At(0, y, 0);
        b.Disc(Steel, .035, .02).At(.16, .86, -.06);
    }
}
