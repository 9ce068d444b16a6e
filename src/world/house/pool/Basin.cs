/*
 * Models the pool from one curve, Rim, which gives the edge at an angle and can move it outward or
 * inward. Outline samples that curve for the solid pieces, while Walls and Paving also ask Rim for
 * single tiles and stones. Model runs its parts in a fixed order over one seeded random source.
 * When wrecked, Scorch turns the distance from the door into soot, missing tiles and tilt.
 * DoorFrame stands apart and is drawn about the caller's origin.
 */
namespace Zenmark.World;

/// <summary>The kidney-shaped pool and the paving round it, whole or blown apart. The paving lies at y = 0.</summary>
public static class Basin
{
    public const double Floor = -1.15,
        DoorRadius = .72;
    public static readonly Vector3 DoorAt = V(.85, Floor, .9);

    /// <summary>
    /// One step is 5 degrees. Outline and Walls share the count, so that each column of tiles lies
    /// along one side of the slate behind it.
    /// </summary>
    const int Segments = 72;
    const double StepsAngle = 228;

    static readonly Paint Tile = Hex(0x64c4d0).Glossy(.45),
        Border = Hex(0x1e5c84).Glossy(.5),
        Flag = 0xb4acb0;

    /// <summary>The water's edge, moved outward, with its y running along z.</summary>
    public static Vector3[] Outline(double outward = 0) =>
        [.. Enumerable.Range(0, Segments).Select(i => Flat(Rim(360.0 * i / Segments, outward)))];

    /// <summary>The place on the pool's edge at an angle from +x toward +z.</summary>
    public static Vector3 Rim(double angle, double outward = 0)
    {
        static Vector3 At(double angle)
        {
            // This shapes a smooth dent, deepest at 108 degrees, where it takes the full .8 off z,
            // so that 1.81 becomes 1.01. At 28 degrees to either side it still takes .29.
            double dent = Maths.TurnBetween(108, (float)angle) / 28;
            return V(3.2 * Cos(angle), 0, 2 * Sin(angle) * (1 + .16 * Cos(angle)) - .8 * Math.Exp(-dent * dent));
        }
        // The run of the edge is taken between points a degree to either side, then turned a
        // quarter round to point out of the pool: at angle 0 the edge runs toward +z and out is
        // +x. Moving along this keeps a border equally wide round the curve.
        var along = Unit(At(angle + 1) - At(angle - 1));
        return At(angle) + V(along.Z, 0, -along.X) * (float)outward;
    }

    public static void Model(Builder b, bool wrecked)
    {
        // Walls, bottom and paving draw in turn from this seed, so another order or one more draw
        // changes the tints, gaps and tilts of what comes after.
        b.Seed(3);
        Walls(b, wrecked);
        Bottom(b, wrecked);
        Paving(b, wrecked);
        for (int step = 0; step < 4; step++)
        {
            // The steps are whole drums about one point of the rim, each wider and .23 lower than
            // the last, so that only a ring of it shows as a tread. The top one's cap ends at
            // -.236, just under the paving slab at -.235, which hides the half outside the pool.
            double radius = .62 + step * .26,
                top = -.24 - step * .23;
            var centre = Rim(StepsAngle) + V(0, Floor, 0);
            b.Disc(Border, radius, top - Floor, .01, 40).At(centre);
            b.Disc(Tile * 1.1, radius - .06, top - Floor + .004, .002, 40).At(centre);
        }
        foreach (double angle in new[] { StepsAngle - 7, StepsAngle + 7 })
        {
            // Added to the two middle points only, so that a bent rail still meets its foot and
            // its lower end.
            var bent = wrecked ? V(-.35, -.25, -.2) : default;
            Vector3 foot = Rim(angle, .3),
                toe = Rim(angle, -.8);
            b.Rod(
                Steel,
                .022,
                Paths.Bent(.2, foot, foot + V(0, .8, 0) + bent, toe + V(0, .35, 0) + bent, toe - V(0, .5, 0))
            );
            b.Disc(Steel, .05, .05).At(foot);
        }
    }

    /// <summary>The door's frame in the pool's floor, about the origin.</summary>
    public static void DoorFrame(Builder b)
    {
        using (b.Group(pitch: 90))
        {
            b.Ring(Gunmetal, DoorRadius, DoorRadius + .17, .05, .01);
            b.Around(
                24,
                0,
                i => b.Extrude(i % 2 == 0 ? Mustard : Ink, Paths.Flat(-.1, .765, -.115, .85, .115, .85, .1, .765), .054)
            );
        }
    }

    /// <summary>
    /// Puts z into y, as the path shapes are drawn upright; Turn(90) then lays them down with y
    /// along z and their thickness rising.
    /// </summary>
    static Vector3 Flat(Vector3 point) => V(point.X, point.Z, 0);

    static bool IsInside(double x, double z, Vector3[] outline)
    {
        bool inside = false;
        for (int i = 0, k = outline.Length - 1; i < outline.Length; k = i++)
        {
            // An edge counts only if its ends lie on different sides of z, so the division never
            // meets a level edge. Each crossing beyond x flips the answer, and an odd number means
            // inside.
            var (from, to) = (outline[k], outline[i]);
            inside ^= from.Y > z != to.Y > z && x < double.Lerp(from.X, to.X, (z - from.Y) / (to.Y - from.Y));
        }
        return inside;
    }

    /// <summary>How badly the blast marked a place, from 0 to 1.</summary>
    static double Scorch(Vector3 place, bool wrecked) =>
        wrecked ? Maths.Clamp01(1.15f - Vector3.Distance(place with { Y = 0 }, DoorAt with { Y = 0 }) / 3.2f) : 0;

    static Paint Sooty(Builder b, Paint paint, double scorch) =>
        b.Vary(paint, .07).Mix(Ink.Glossy(0), scorch * b.Random.Between(.55, .95));

    static void Walls(Builder b, bool wrecked)
    {
        const int Rows = 5;
        const double Course = -Floor / Rows;
        b.Extrude(Slate, Outline(.3), -Floor, 0, Outline(.035)).Turn(90).At(0, Floor - .03, 0);
        for (int i = 0; i < Segments; i++)
        {
            Vector3 from = Rim(360.0 * i / Segments, .015),
                to = Rim(360.0 * (i + 1) / Segments, .015);
            var (middle, run) = ((from + to) / 2, to - from);
            double scorch = Scorch(middle, wrecked);
            for (int row = 0; row < Rows; row++)
                if (b.Random.NextDouble() >= scorch * .4)
                    b.Box(Sooty(b, row == 0 ? Border : Tile, scorch), .03, Course - .008, run.Length() - .006, 0)
                        .Turn(y: double.RadiansToDegrees(Math.Atan2(run.X, run.Z)))
                        .At(middle - V(0, (row + .5) * Course, 0));
        }
    }

    static void Bottom(Builder b, bool wrecked)
    {
        const double Size = .25;
        var r = b.Random;
        var reach = Outline(.18);
        b.Extrude(
                wrecked ? Slate * .6 : Tile * .6,
                reach,
                .02,
                0,
                Paths.Circle(DoorRadius + .05).Moved(DoorAt.X, DoorAt.Z)
            )
            .Turn(90)
            .At(0, Floor - .03, 0);
        for (double x = -3.4; x < 3.4; x += Size)
        for (double z = -2.4; z < 2.4; z += Size)
        {
            var place = V(x, Floor - .015, z);
            double fromDoor = Vector3.Distance(place, DoorAt),
                scorch = Scorch(place, wrecked);
            // The reach is .18 past the rim, so tiles run on under the walls and leave no gap
            // there. Scorch drops up to three tiles in ten.
            if (!IsInside(x, z, reach) || fromDoor < DoorRadius + (wrecked ? .2 : .06) || r.NextDouble() < scorch * .3)
                continue;
            bool wave = Math.Abs(z + .55 - .45 * Sin(x * 70)) < Size * .55 && fromDoor > 1.2;
            // Squared, so that the tilt fades faster than the soot: up to 22 degrees at full
            // scorch, but 5.5 at half.
            double heave = scorch * scorch * 22;
            b.Box(Sooty(b, wave ? Border * 1.3 : Tile, scorch), Size - .008, .03, Size - .008, 0)
                .Turn(r.Between(-heave, heave), r.Between(-heave, heave), r.Between(-heave, heave))
                .At(place)
                .NoShadow();
        }
    }

    static void Paving(Builder b, bool wrecked)
    {
        const double Size = .6;
        var r = b.Random;
        b.Extrude(Slate * .8, Paths.Rectangle(15.6, 10.2).Moved(0, -1.3), .2, 0, Outline(.1)).Turn(90).At(0, -.235, 0);
        var edge = Outline(.42);
        for (double x = -7.5; x < 7.6; x += Size)
        for (double z = -6.1; z < 3.6; z += Size)
            if (!IsInside(x, z, edge))
                b.Box(Sooty(b, Flag * .88, Scorch(V(x, 0, z), wrecked)), Size - .012, .03, Size - .012, .005)
                    .At(x, -.027, z)
                    .NoShadow();

        foreach (
            var (inner, outer, stones, paint, top) in new[]
            {
                (-.05, .34, 36, Cream * .9, .03),
                (.35, .43, 72, Border, .004),
                (.44, .88, 45, Flag, .004),
            }
        )
            for (int i = 0; i < stones; i++)
            {
                double from = 360.0 * i / stones + .1,
                    to = 360.0 * (i + 1) / stones - .1,
                    middle = (from + to) / 2;
                var centre = Rim(middle, (inner + outer) / 2);
                // The inner side runs one way and the outer side back, so the outline does not
                // cross itself; the middle points bend the stone with the curve.
                Vector3[] corners =
                [
                    Rim(from, inner),
                    Rim(middle, inner),
                    Rim(to, inner),
                    Rim(to, outer),
                    Rim(middle, outer),
                    Rim(from, outer),
                ];
                // Only the innermost ring has a negative inner edge, so only its stones are
                // heaved.
                double scorch = Scorch(centre, wrecked),
                    heave = inner < 0 ? scorch * 26 : 0;
                b.Extrude(Sooty(b, paint, scorch), [.. corners.Select(corner => Flat(corner - centre))], .06, top / 2.5)
                    .Turn(90)
                    .Turn(r.Between(-heave, heave), r.Between(-heave, heave), r.Between(-heave, heave))
                    .At(centre + V(0, top - .06, 0));
            }
    }
}
