/*
 * Builds one wall at a time as a grid of four by five panels, each with bricks on one side and
 * steel on the other, and gives each panel its turn in the room's transformation. Wall sets the
 * frame and the timing, then has Bricks and SteelBack draw the two sides. Both draw in the wall's
 * own measure, in which the gaps are also given, so a hole lines up across neighbouring panels and
 * on both faces.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

// The walls: panels of brick that tumble over to show their steel backs.
public sealed partial class BriefcaseSet
{
    /// <summary>
    /// Bricks and steel depend on this grid: a panel must hold a whole number of .5 bricks, and
    /// SteelBack picks its details by row and column number.
    /// </summary>
    const int PanelColumns = 4,
        PanelRows = 5;
    const double PanelWidth = 2 * Half / PanelColumns,
        PanelHeight = .7,
        Skirting = .28,
        Frieze = Skirting + PanelRows * PanelHeight;

    Node Wall(Builder b, double x, double z, double yaw, Opening[] gaps)
    {
        // The yaw doubles as the seed, so the walls differ from one another but look the same at
        // each build.
        b.Seed((int)yaw);
        using var wall = b.Group(x, 0, z, yaw);
        // The board reaches below the depth to which the floor sinks, so no slit opens under the
        // wall.
        foreach (var board in Opening.Between(-Half, Half, Sink - .05, Skirting).Without(gaps))
            b.Box(Leather, board.Width, board.Height, .1, .012).At(board.X, board.Y, .01);
        foreach (var piping in Opening.Between(-Half, Half, Skirting - .05, Skirting).Without(gaps))
            b.Box(Tan, piping.Width, piping.Height, .12, .015).At(piping.X, piping.Y, .005);

        // What shows for a moment between the turning panels.
        foreach (var hollow in Opening.Between(-Half - .5, Half + .5, 0, Frieze + .3).Without(gaps))
            b.Box(TechViolet.Glowing(1.1) * .7, hollow.Width, hollow.Height, .02, 0)
                .At(hollow.X, hollow.Y, .42)
                .NoShadow();

        for (int column = 0; column < PanelColumns; column++)
        for (int row = 0; row < PanelRows; row++)
        {
            var area = new Opening(
                (column + .5) * PanelWidth - Half,
                PanelWidth,
                PanelHeight,
                Skirting + row * PanelHeight
            );
            using (b.Part(out var panel, area.X, area.Y))
            {
                Node bricks,
                    steel;
                // The panel's node lies at its centre so that it can turn there; the inner groups
                // undo that offset and bring back the wall's measure. The steel starts pitched by
                // 180, which the panel's own half turn cancels, leaving it upright and facing the
                // room.
                using (b.Shadowless())
                {
                    using (b.Part(out bricks))
                    using (b.Group(-area.X, -area.Y))
                        Bricks(b, area, gaps);
                    using (b.Part(out steel, pitch: 180))
                    using (b.Group(-area.X, -area.Y))
                        SteelBack(b, area, row, column, gaps);
                }

                // The wave starts at the foot of the back wall's middle and runs toward the viewer.
                var place = panel.Position / UnitsPerMetre;
                // The offsets make the back wall's two middle panels at the foot (x 1.25, z -5)
                // start at exactly 1 s. The last, at the top front of a side wall, starts at 1 +
                // 12.5 * .075 + .36, about 2.3 s, and ends at 3 s, within the clip's four.
                float start = 1 + (MathF.Abs(place.X) + place.Z + (float)Half - 1.25f) * .075f + row * .09f;
                Transformation
                    .Turn(panel, (start, default), (start + .7f, V(-180, 0, 0)))
                    .Show(bricks, 0, start + .6f)
                    .Show(steel, start + .1f);
            }
        }
        return b.Mark(name: "Wall");
    }

    static void Bricks(Builder b, Opening area, Opening[] gaps)
    {
        const double Length = .5,
            Rise = PanelHeight / 4,
            Joint = .022;
        foreach (var mortar in area.Without(gaps))
            b.Box(Hex(0x4a3a38), mortar.Width, mortar.Height, .01, 0).At(mortar.X, mortar.Y, -.001);
        // Odd courses begin half a brick early. Their end bricks are cut at the panel's edges,
        // since a brick that crossed over would stick out of a turning panel. The .01 stops
        // rounding from adding a sliver at the right.
        for (int course = 0; course < 4; course++)
        for (double x = area.Left - course % 2 * Length / 2; x < area.Right - .01; x += Length)
        {
            double foot = area.Sill + course * Rise;
            var clay = CellBrick.Mix(b.Random.Pick(Plum, Teak, CellBrick, CellBrick), .22);
            var glaze = course == 3 ? Cream.Glossy(.5) * .62 : Petrol.Glossy(.5);
            // Only the bottom row has its sill at Skirting, so it alone is glazed: three courses
            // of petrol under one of cream.
            var paint = b.Vary(area.Sill > Skirting ? clay : glaze, .12);
            double proud = b.Random.Between(.02, .03);
            // A gap can leave a narrow piece of brick, so the bevel is limited to a third of its
            // shorter side.
            foreach (
                var brick in Opening
                    .Between(
                        Math.Max(x + Joint / 2, area.Left),
                        Math.Min(x + Length - Joint / 2, area.Right),
                        foot + Joint / 2,
                        foot + Rise - Joint / 2
                    )
                    .Without(gaps)
            )
                b.Extrude(
                        paint,
                        Paths.Rectangle(brick.Width, brick.Height),
                        proud,
                        Math.Min(.01, Math.Min(brick.Width, brick.Height) / 3)
                    )
                    .At(brick.X, brick.Y, 0);
        }
    }

    static void SteelBack(Builder b, Opening area, int row, int column, Opening[] gaps)
    {
        Lay(TechDark * .5, area, .006);
        foreach (int side in Props.Sides)
        {
            var plate = new Opening(
                area.X + side * PanelWidth / 4,
                PanelWidth / 2 - .04,
                PanelHeight - .04,
                area.Sill + .02
            );
            Lay(b.Vary(row is 0 or 4 ? TechDark * 1.25 : TechSteel * .85, .1), plate, .022, .01);
            // A plate that a gap has cut into stays bare, as its bolts and slots could hang over
            // the hole. The .001 allows for rounding in the areas.
            if (plate.Without(gaps).Sum(part => part.Width * part.Height) < plate.Width * plate.Height - .001)
                continue;

            using var face = b.Group(plate.X, plate.Y, -.022);
            foreach (var (x, y) in Props.Corners)
                b.Extrude(Gunmetal, Paths.Polygon(6, .022), .008).At(x * .54, y * .26, 0);
            // In row 0 this picks both plates of columns 1 and 3; in row 3 it picks the two plates
            // that meet at the middle of the wall.
            if (row == 0 && (column + side) % 2 == 0 || row == 3 && (column * 2 + side) % 3 == 0)
                b.Row(9, .1, _ => b.Extrude(Print, Paths.Rectangle(.045, .36, .02), .003));
            else if (row == 4)
                b.Row(
                    3,
                    .09,
                    i => b.Extrude(i == column % 3 ? TechCyan : Print, Paths.Rectangle(.055, .04), .004).At(.3, -.18, 0)
                );
        }

        if (row is 0 or 3)
            Lay(TechCyan, Opening.Between(area.Left, area.Right, area.Top - .022, area.Top), .024);
        // Cables are not cut around gaps as plates are, so they are left out of a panel that a gap
        // touches.
        if (row == 4 && gaps.All(gap => gap.Top < area.Sill || gap.Right < area.Left || gap.Left > area.Right))
            foreach (double drop in new[] { .16, .3 })
                b.Tube(
                    TechViolet,
                    .018,
                    Paths.Sag(V(area.Left, area.Top - .12, -.05), V(area.Right, area.Top - .12, -.05), drop)
                );

        void Lay(Paint paint, Opening whole, double depth, double bevel = 0)
        {
            foreach (var part in whole.Without(gaps))
                b.Extrude(
                        paint,
                        Paths.Rectangle(part.Width, part.Height),
                        depth,
                        Math.Min(bevel, Math.Min(part.Width, part.Height) / 3)
                    )
                    .At(part.X, part.Y, 0);
        }
    }
}
