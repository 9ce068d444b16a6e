namespace Zenmark.World;

/// <summary>
/// Shared props. Each stands on its group's origin and faces -z; what hangs on a wall is centred, with its back on the
/// origin. These are the walls, floors and ceilings: centred across, with the face at z = 0 (or y = 0) and the body behind.
/// </summary>
public static partial class Props
{
    const double WallThickness = .2;

    /// <summary>Plain plaster over a skirting board.</summary>
    public static void Wall(this Builder b, Paint paint, double width, double height, params Opening[] gaps)
    {
        b.Backing(paint, width, height, gaps, 0);
        b.Band(Walnut, width, 0, .12, .025, gaps);
    }

    /// <summary>A strip laid over a wall from one height to another: skirting, rail, dado, painted stripe.</summary>
    public static void Band(
        this Builder b,
        Paint paint,
        double width,
        double from,
        double to,
        double proud,
        params Opening[] gaps
    ) => b.Block(paint, new(0, width, to - from, from), gaps, proud, .006);

    public static void SlatWall(this Builder b, Paint wood, double width, double height, params Opening[] gaps)
    {
        b.Backing(Ink, width, height, gaps, 0);
        b.Grid(width, height, .085, height, (cell, _) => b.Block(b.Vary(wood), cell, gaps, .035, .008, .019));
    }

    /// <summary>Tall veneered sheets with dark joints.</summary>
    public static void PanelWall(this Builder b, Paint wood, double width, double height, params Opening[] gaps)
    {
        b.Backing(wood * .35, width, height, gaps);
        b.Grid(width, height, .62, height, (cell, _) => b.Block(b.Vary(wood, .07), cell, gaps, 0, .006, .01));
        b.Band(wood * .6, width, 0, .12, .02, gaps);
    }

    /// <summary>Framed panels to waist height, to lay over another wall.</summary>
    public static void Wainscot(this Builder b, Paint wood, double width, double height = 1, params Opening[] gaps)
    {
        b.Band(wood * .8, width, 0, height, .028, gaps);
        b.Band(wood, width, height - .02, height + .03, .06, gaps);
        b.Band(wood, width, 0, .14, .05, gaps);
        b.Grid(
            width,
            height,
            .6,
            height,
            (cell, _) => b.Block(b.Vary(wood, .05), new(cell.X, cell.Width - .12, height - .3, .21), gaps, .045, .014)
        );
    }

    /// <summary>Wallpaper: thin stripes strung with diamonds.</summary>
    public static void PaperedWall(
        this Builder b,
        Paint ground,
        Paint motif,
        double width,
        double height,
        params Opening[] gaps
    )
    {
        b.Wall(ground, width, height, gaps);
        b.Grid(
            width,
            height,
            .3,
            .4,
            (cell, odd) =>
            {
                b.Block(motif, cell with { Width = .006 }, gaps, .001, 0);
                if (odd && cell.Without(gaps).FirstOrDefault() == cell)
                    b.Extrude(motif, Paths.Polygon(4, .1).Scaled(.45, 1), .002).At(cell.X, cell.Y, 0).NoShadow();
            }
        );
    }

    /// <summary>
    /// A band of rock wall 1.1 m high hewn in blocks of their own lengths, each standing a little in or out and leaning
    /// its own way over a dark bed, so that the seams between them show and the wall reads as rock rather than boards.
    /// </summary>
    public static void HewnBand(this Builder b, Random dice, Paint rock, double width, double y)
    {
        double Between(double low, double high) => low + dice.NextDouble() * (high - low);
        b.Box(rock * .45, width, 1.1, .06, 0).At(0, y + .55, .3);
        for (double left = -width / 2; left < width / 2 - .01; )
        {
            double length = Between(1.0, 2.4);
            if (width / 2 - left - length < .7)
                length = width / 2 - left;
            double depth = Between(.26, .46),
                shade = Between(.78, 1.22);
            b.Box(rock * shade, length - .04, 1.1 - Between(.03, .1), depth, .07)
                .Turn(Between(-2.5, 2.5), Between(-2.5, 2.5), Between(-1.2, 1.2))
                .At(left + length / 2, y + .55 + Between(-.03, .03), .29 - depth / 2);
            left += length;
        }
    }

    /// <summary>Fieldstone in uneven courses.</summary>
    public static void StoneWall(this Builder b, Paint stone, double width, double height, params Opening[] gaps) =>
        b.StoneWall(stone, width, height, .26, .62, gaps);

    /// <summary>Fieldstone in uneven courses of stones between the lengths given: shorter ones for a close look.</summary>
    public static void StoneWall(
        this Builder b,
        Paint stone,
        double width,
        double height,
        double shortest,
        double longest,
        params Opening[] gaps
    )
    {
        b.Backing(Ink, width, height, gaps);
        for (double y = 0, course; y < height - .01; y += course)
        {
            course = Math.Min(b.Random.Pick(.1, .14, .19), height - y);
            foreach (var cell in b.Course(width, y, course, shortest, longest))
                b.Block(
                    b.Vary(b.Random.Pick(stone, stone, stone.Mix(0xb89470, .3), stone.Mix(0x70748c, .35))),
                    cell,
                    gaps,
                    b.Random.Between(0, .04),
                    .014,
                    .008
                );
        }
    }

    public static void BrickWall(this Builder b, Paint brick, double width, double height, params Opening[] gaps)
    {
        const double Length = .36,
            Rise = .14;
        b.Backing(brick.Mix(Stone, .5) * .5, width, height, gaps, .012);
        for (int row = 0; row * Rise < height; row++)
        for (double x = -width / 2 - row % 2 * Length / 2; x < width / 2; x += Length)
            b.Block(
                b.Vary(brick, .12),
                Opening.Between(
                    Math.Max(x, -width / 2),
                    Math.Min(x + Length, width / 2),
                    row * Rise,
                    Math.Min(height, (row + 1) * Rise)
                ),
                gaps,
                b.Random.Between(0, .006),
                .008,
                .012
            );
    }

    public static void TileWall(
        this Builder b,
        Paint glaze,
        double width,
        double height,
        double tile = .2,
        params Opening[] gaps
    )
    {
        b.Backing(glaze * .6, width, height, gaps, .004);
        b.Grid(
            width,
            height,
            tile,
            tile,
            (cell, _) => b.Block(b.Vary(glaze.Glossy(.6), .06), cell, gaps, 0, 0, tile * .04)
        );
    }

    /// <summary>Cast slabs with their tie holes.</summary>
    public static void ConcreteWall(
        this Builder b,
        Paint concrete,
        double width,
        double height,
        params Opening[] gaps
    ) =>
        b.Slabs(
            concrete,
            width,
            height,
            gaps,
            1.5,
            .8,
            .16,
            (x, y) => b.Extrude(concrete * .5, Paths.Circle(.018, 8), .001).At(x, y, 0).NoShadow()
        );

    /// <summary>
    /// One sheet of corrugated iron, centred across, its foot on the origin and its ribs running up it, seen from both
    /// faces; its top edge climbs by <paramref name="rise"/> from left to right, to meet a roof that slopes. A few corners
    /// to a rib, smoothly shaded, draw the ripple that a flat board would only pretend.
    /// </summary>
    public static Piece CorrugatedSheet(
        this Builder b,
        Paint metal,
        double width,
        double height,
        double rise = 0,
        double pitch = .076,
        double depth = .018
    )
    {
        int ribs = Math.Max(1, (int)Math.Round(width / pitch));
        return b.Sheet(
            metal,
            ribs * 4,
            1,
            (u, v) => V((u - .5) * width, v * (height + u * rise), depth / 2 * Math.Sin(u * ribs * Math.Tau))
        );
    }

    /// <summary>Riveted steel plates.</summary>
    public static void PlateWall(this Builder b, Paint steel, double width, double height, params Opening[] gaps) =>
        b.Slabs(steel.Glossy(.35), width, height, gaps, 1, 1.1, .06, (x, y) => b.Rivet(steel * 1.25, x, y, 0, .016));

    /// <summary>Boards that run along z.</summary>
    public static void PlankFloor(this Builder b, Paint wood, double width, double depth, params Opening[] gaps) =>
        b.Flooring(
            wood * .3,
            width,
            depth,
            gaps,
            shifted =>
                b.Grid(
                    width,
                    depth,
                    .2,
                    depth,
                    (strip, _) =>
                    {
                        foreach (var run in b.Course(depth, 0, 1, .9, 2.4))
                            b.Block(
                                b.Vary(wood.Glossy(.45), .09),
                                strip with
                                {
                                    Sill = run.Left + depth / 2,
                                    Height = run.Width,
                                },
                                shifted,
                                0,
                                .003,
                                shadow: false
                            );
                    }
                )
        );

    /// <summary>A chequer; give one paint twice for plain tiles.</summary>
    public static void TileFloor(
        this Builder b,
        Paint light,
        Paint dark,
        double width,
        double depth,
        double tile = .6,
        params Opening[] gaps
    ) =>
        b.Flooring(
            dark * .5,
            width,
            depth,
            gaps,
            shifted =>
                b.Grid(
                    width,
                    depth,
                    tile,
                    tile,
                    (cell, odd) =>
                        b.Block(
                            b.Vary((odd ? dark : light).Glossy(.4), .04),
                            cell,
                            shifted,
                            0,
                            .004,
                            .006,
                            shadow: false
                        )
                )
        );

    /// <summary>Flagstones of mixed sizes.</summary>
    public static void Paving(this Builder b, Paint stone, double width, double depth, params Opening[] gaps) =>
        b.Flooring(
            stone * .4,
            width,
            depth,
            gaps,
            shifted =>
                b.Grid(
                    width,
                    depth,
                    width,
                    .6,
                    (row, _) =>
                    {
                        foreach (var cell in b.Course(width, row.Sill, row.Height, .5, 1.2))
                            b.Block(b.Vary(stone, .07), cell, shifted, 0, .012, .02, shadow: false);
                    }
                )
        );

    /// <summary>Polished slabs, speckled with chips.</summary>
    public static void Terrazzo(this Builder b, Paint ground, double width, double depth)
    {
        b.TileFloor(ground, ground * .96, width, depth, 1.5);
        var r = b.Random;
        for (int i = 0; i < width * depth * 36; i++)
            b.Extrude(
                    ground.Mix(r.Pick(Cream, Cream, Ink, Teal, Orange), .45).Glossy(.4),
                    Paths.Polygon(r.Next(3, 6), r.Between(.012, .04)),
                    r.Between(.0004, .001)
                )
                .Turn(90, r.Between(0, 360))
                .At(r.Between(-.49, .49) * width, 0, r.Between(-.49, .49) * depth)
                .NoShadow();
    }

    /// <summary>Boards overhead, their underside on the origin, over beams that run along x.</summary>
    public static void Ceiling(this Builder b, Paint boards, double width, double depth, int beams = 0)
    {
        b.Box(Ink, width, .1, depth, 0).At(0, .09, 0);
        b.Grid(
            width,
            depth,
            width,
            .3,
            (cell, _) =>
                b.Box(b.Vary(boards, .04), width, .05, cell.Height - .004, .006).At(0, .025, cell.Y - depth / 2)
        );
        for (int i = 0; i < beams; i++)
            b.Box(Teak * .8, width, .2, .11, .012).At(0, -.1, ((i + .5) / beams - .5) * depth);
    }

    static void Backing(this Builder b, Paint paint, double width, double height, Opening[] gaps, double behind = .02)
    {
        foreach (var part in new Opening(0, width, height).Without(gaps))
            b.Box(paint, part.Width, part.Height, WallThickness - behind, 0)
                .At(part.X, part.Y, (WallThickness + behind) / 2);
    }

    static void Block(
        this Builder b,
        Paint paint,
        Opening cell,
        Opening[] gaps,
        double proud,
        double bevel,
        double joint = 0,
        bool shadow = true
    )
    {
        const double Sunk = .04;
        foreach (var part in cell.Without(gaps).Where(part => part.Width > joint && part.Height > joint))
        {
            var piece = b.Box(paint, part.Width - joint, part.Height - joint, proud + Sunk, bevel)
                .At(part.X, part.Y, (Sunk - proud) / 2);
            if (!shadow || proud < .01)
                piece.NoShadow();
        }
    }

    /// <summary>Divides a wall into whole cells of about the given size, telling the dark squares of a chequer from the light.</summary>
    static void Grid(this Builder b, double width, double height, double across, double up, Action<Opening, bool> build)
    {
        int columns = Math.Max(1, (int)Math.Round(width / across)),
            rows = Math.Max(1, (int)Math.Round(height / up));
        for (int i = 0; i < rows; i++)
        for (int j = 0; j < columns; j++)
            build(
                new((j + .5) * width / columns - width / 2, width / columns, height / rows, i * height / rows),
                (i + j) % 2 == 1
            );
    }

    static IEnumerable<Opening> Course(
        this Builder b,
        double width,
        double sill,
        double height,
        double shortest,
        double longest
    )
    {
        for (double x = -width / 2, length; x < width / 2 - .001; x += length)
        {
            length = b.Random.Between(shortest, longest);
            if (width / 2 - x - length < shortest * .6)
                length = width / 2 - x;
            yield return new(x + length / 2, length, height, sill);
        }
    }

    static void Slabs(
        this Builder b,
        Paint paint,
        double width,
        double height,
        Opening[] gaps,
        double across,
        double up,
        double inset,
        Action<double, double> corner
    )
    {
        b.Backing(paint * .4, width, height, gaps);
        b.Grid(
            width,
            height,
            across,
            up,
            (cell, _) =>
            {
                b.Block(b.Vary(paint, .06), cell, gaps, 0, .01, .008);
                foreach (var (i, k) in Corners)
                {
                    var spot = new Opening(
                        cell.X + i * (cell.Width / 2 - inset),
                        .04,
                        .04,
                        cell.Y + k * (cell.Height / 2 - inset) - .02
                    );
                    if (spot.Without(gaps).FirstOrDefault() == spot)
                        corner(spot.X, spot.Y);
                }
            }
        );
    }

    /// <summary>Lays a wall on its back, centred on the origin.</summary>
    static void Flooring(
        this Builder b,
        Paint joints,
        double width,
        double depth,
        Opening[] gaps,
        Action<Opening[]> lay
    )
    {
        Opening[] shifted = [.. gaps.Select(gap => gap with { Sill = gap.Sill + depth / 2 })];
        using (b.Group(z: -depth / 2, pitch: 90))
        {
            b.Backing(joints, width, depth, shifted);
            lay(shifted);
        }
    }
}
