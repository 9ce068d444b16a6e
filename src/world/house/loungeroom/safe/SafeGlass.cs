/*
 * Builds a pane of glass that cracks and then comes apart, all from one web of spokes and joints.
 * SpinWeb works the web out before the pictures, and the drawn cracks, the modelled cracks and the
 * shards all take their corners from it, so the cracks run about where the shards will part. The
 * constructor makes the whole pane and its loose shards together in one place, and neither shows
 * nor hides them. RecordFalls is a later step, because it reads where the shards stand.
 */
namespace Zenmark.World;

/// <summary>The pane of the safe's third layer, with the cracks that spread over it and the shards it breaks into.</summary>
public sealed class SafeGlass
{
    const int Spokes = 11;
    /// <summary>
    /// Both sides come to 800 pixels a unit (1.2 by 1 gives 960 by 800), so ArtHeight doubles as
    /// the scale in OnPicture and Fading. If the pane changes shape these must follow, or the drawn
    /// cracks part from the modelled ones.
    /// </summary>
    const int ArtWidth = 960,
        ArtHeight = 800;
    const float HalfWidth = (float)SafeBody.Width / 2,
        HalfHeight = (float)SafeBody.Height / 2;

    /// <summary>
    /// Must stay above Web, and Web above the pictures: static fields are set in the order they are
    /// written, and SpinWeb reads this one.
    /// </summary>
    static readonly Vector3 Chip = V(-.38, .14, 0);
    static readonly Paint Tint = Hex(0xa8d8e0).Glossy(.9).Clear(.05);
    static readonly Colour Frost = Colour.Hex(0xd8f0ff);

    /// <summary>Corners of the cracks' web: along each spoke, from the chip out to the pane's edge.</summary>
    static readonly Vector3[][] Web = SpinWeb();
    static readonly Texture Bruise = Picture(pen =>
            pen.Fill(pen.Sheet, Fading(.2f, Colour.Hex(0x607078), Colour.White))
        ),
        SpokeCracks = Picture(DrawSpokes),
        RingCracks = Picture(DrawRings);

    public readonly Node Pane,
        Shards;

    /// <summary>The cracks that each tap adds, in order: the first tap shows the first child, and so on.</summary>
    public readonly Node Spread;

    public SafeGlass(Builder b)
    {
        using (b.Part(out Pane))
        {
            var cracks = new Material()
                .SetTexture(Material.MultiplyTexture, Bruise)
                .SetTexture(Material.SecondAdditiveTexture, SpokeCracks)
                .SetTexture(Material.AdditiveTexture, RingCracks)
                .SetFloat(Material.MultiplyStrength, 1)
                .SetFloat(Material.FirstAdditiveStrength, 1)
                .SetFloat(Material.SecondAdditiveStrength, 2.5f);
            b.Extrude(Tint, Paths.Rectangle(SafeBody.Width, SafeBody.Height), .004).NoShadow().Slot().Wearing(cracks);
            // Negative z comes out toward the room, so the sheen and the chip lie just before the
            // glass, and the spreading cracks a little before them.
            using (b.Group(z: -.006))
            {
                b.Sheen(SafeBody.Width, SafeBody.Height, .035);
                using (b.Group(Chip))
                    Chipped(b);
            }
            using (b.Part(out Spread, z: -.007))
                SpreadCracks(b);
        }
        // Three bands of 11 spokes make 33 shards; the remainder joins the last spoke back to the
        // first.
        using (b.Part(out Shards))
            for (int band = 1; band < Web[0].Length; band++)
            for (int spoke = 0; spoke < Spokes; spoke++)
                Shard(b, Web[spoke], Web[(spoke + 1) % Spokes], band);
    }

    /// <summary>Gives each shard its fall to the floor. Call it once the safe stands in its room.</summary>
    public void RecordFalls()
    {
        // Centred half a unit down and one unit high, so that its top lies at zero.
        var floor = Bounds.Around(Shards.Position with { Y = -.5f }, new(40, 1, 40));
        var falls = Falls.Of(
            nameof(Shards),
            Shards.Position,
            () =>
                [
                    .. Shards.Children.Select(
                        (shard, seed) =>
                            PhysicsAnimationData.Bake(
                                [shard],
                                [floor],
                                (body, _) =>
                                {
                                    body.Velocity = new(
                                        Dice.Range(-.4f, .4f),
                                        Dice.Range(.3f, .9f),
                                        Dice.Range(-2.4f, -1.8f)
                                    );
                                    body.AngularVelocity = Dice.InBall() * 6;
                                },
                                seed
                            )[0]
                    ),
                ]
        );
        Falls.Give(Shards.Children, falls);
    }

    /// <summary>A ragged pit, and crooked hairlines that start along the cracks to come.</summary>
    static void Chipped(Builder b)
    {
        var r = new Random(6);
        var edge = Hex(0xb8d4e0).Glowing(.55);
        // Measured from the chip, where the caller's group stands, with one pit corner to each
        // spoke. The fixed seed gives the same chip each time, as long as the draws keep their
        // order.
        Vector3[] ways = [.. Web.Select(spoke => Unit(spoke[^1] - Chip))],
            pit = [.. ways.Select(way => way * (float)r.Between(.022, .046))];
        b.Patch(edge * .8, pit);
        b.Patch(Slate * .7, [.. pit.Select(corner => corner * .66f + V(.004, -.004, 0))]);
        // Leaves out spokes 1, 4, 7 and 10, so seven of the eleven start with a hairline.
        foreach (var (i, way) in ways.Index().Where(spoke => spoke.Index % 3 != 1))
        {
            // Held to four fifths of the spoke, so that a hairline on a short spoke stops before
            // the pane's edge.
            double length = Math.Min(r.Between(.12, .36), Vector3.Distance(Chip, Web[i][^1]) * .8);
            Vector3 Along(double share) =>
                way * (float)(length * share) + V(way.Y, -way.X, 0) * (float)r.Between(-.016, .016);
            Vector3[] crack = [pit[i], Along(.4), Along(.6), Along(.8), Along(1)];
            b.Taper(edge, .0022, .0007, crack).NoShadow();
            if (i % 2 == 0)
                b.Taper(edge, .0015, .0006, crack[1], crack[1] + ways[(i + 2) % Spokes] * .07f).NoShadow();
        }
    }

    /// <summary>
    /// The web of the shards to come, traced out from the chip a little further at every tap: each spoke to its first
    /// joint, the ring there, each spoke to its second joint, that ring, then out to the frame.
    /// </summary>
    static void SpreadCracks(Builder b)
    {
        const int Taps = PuzzleSafe03Casing.TOTAL_HITS_STAGE1 - 1;
        // Broad and bright enough that each tap's share reads at a glance.
        var edge = Hex(0xe0f2fc).Glowing(1.1);
        // Eleven lines to each group, in the order they are to appear: spokes, ring, spokes, ring,
        // spokes, 55 in all. The outermost joints get no ring, as they lie on the frame.
        List<(Vector3 From, Vector3 To)> lines = [];
        for (int band = 1; band < Web[0].Length; band++)
        {
            lines.AddRange(Web.Select(spoke => (spoke[band - 1], spoke[band])));
            if (band < Web[0].Length - 1)
                lines.AddRange(Web.Select((spoke, i) => (spoke[band], Web[(i + 1) % Spokes][band])));
        }
        var r = new Random(12);
        for (int tap = 0; tap < Taps; tap++)
            using (b.Part("Crack"))
                foreach (var (from, to) in lines.Take((tap + 1) * lines.Count / Taps).Skip(tap * lines.Count / Taps))
                {
                    // Pushes the middle sideways by up to 8% of the line's length; the ends stay
                    // put, so neighbouring cracks still meet.
                    var bend =
                        Vector3.Lerp(from, to, .5f) + V(to.Y - from.Y, from.X - to.X, 0) * (float)r.Between(-.08, .08);
                    b.Taper(edge, .0055, .0025, from, bend, to).NoShadow();
                }
    }

    static void Shard(Builder b, Vector3[] one, Vector3[] next, int band)
    {
        List<Vector3> corners = [one[band - 1], one[band]];
        var (from, to) = (one[band], next[band]);
        // Where the two spokes end on different sides of the pane, a straight edge would cut its
        // corner off. From (.6, .3) to (.2, .5), the corner (.6, .5) is put in between.
        if (band == one.Length - 1 && Math.Abs(from.X - to.X) > 1e-4 && Math.Abs(from.Y - to.Y) > 1e-4)
            corners.Add(Math.Abs(Math.Abs(from.X) - HalfWidth) < 1e-4 ? V(from.X, to.Y, 0) : V(to.X, from.Y, 0));
        corners.Add(to);
        // In band 1 this point would be the chip again, so those shards are left as triangles.
        if (band > 1)
            corners.Add(next[band - 1]);

        // The outline is taken about its own middle and the part is set there, so a shard turns
        // about itself. The slight shrinking leaves a gap between neighbours.
        var middle = corners.Aggregate(Vector3.Add) / corners.Count;
        Vector3[] outline = [.. corners.Select(corner => (corner - middle) * .975f)];
        using (b.Part("Shard", middle.X, middle.Y, pitch: b.Random.Between(-3, 3)))
        using (b.Shadowless())
        {
            b.Extrude(Tint.Clear(b.Random.Between(.05, .16)), outline, .012);
            foreach (var (start, end) in outline.Zip([.. outline[1..], outline[0]]))
                b.Tube(Hex(0xc8e8f8).Glowing(.6), .0016, start, end).At(0, 0, -.012);
        }
    }

    static Vector3[][] SpinWeb()
    {
        var r = new Random(4);
        return
        [
            .. Enumerable
                .Range(0, Spokes)
                .Select(spoke =>
                {
                    // Bunched toward the wide side of the pane, so that the shards there are no bigger.
                    double angle = (spoke + r.Between(-.2, .2)) * 360 / Spokes;
                    // Turns 0 into -12, 90 into 50 and 270 into 286, which crowds the spokes to
                    // the right. The angles still rise from spoke to spoke, as the shards need.
                    angle -= 28 * Sin(angle) + 12;
                    var way = V(Cos(angle), Sin(angle), 0);
                    // Distance to the side edge and to the top or bottom edge that the spoke heads
                    // for; the nearer is where it leaves the pane.
                    float reach = Math.Min(
                        (MathF.CopySign(HalfWidth, way.X) - Chip.X) / way.X,
                        (MathF.CopySign(HalfHeight, way.Y) - Chip.Y) / way.Y
                    );
                    // The two ranges don't overlap, so the joints run outward in order.
                    return new[] { 0, r.Between(.25, .4), r.Between(.58, .74), 1 }
                        .Select(share => Chip + way * reach * (float)share)
                        .ToArray();
                }),
        ];
    }

    /// <summary>The cracks pale away from the chip, so they seem to lengthen as their strength is raised.</summary>
    static void DrawSpokes(Pen pen)
    {
        pen.Fill(pen.Sheet, Colour.Black);
        foreach (var spoke in Web)
            pen.Stroke(Outline.Line(spoke.Select(OnPicture)), Fading(1.05f, Frost, Frost * .45f, Frost * .2f), 2.2f);
    }

    static void DrawRings(Pen pen)
    {
        var r = new Random(9);
        pen.Fill(pen.Sheet, Colour.Black);
        foreach (var (one, next) in Web.Zip([.. Web[1..], Web[0]]))
        {
            for (int band = 1; band < one.Length - 1; band++)
                pen.Stroke(
                    Outline.Line([OnPicture(one[band]), OnPicture(next[band])]),
                    Fading(1.1f, Frost, Frost * .5f),
                    2.2f
                );
            for (int splinter = 0; splinter < 7; splinter++)
            {
                // Squaring crowds the splinters toward the chip: a draw of .5 lands a quarter of
                // the way out.
                float share = (float)Math.Pow(r.Between(.15, 1), 2);
                Vector3[] ends =
                [
                    Vector3.Lerp(Chip, one[^1], share),
                    Vector3.Lerp(Chip, next[^1], share * (float)r.Between(.6, 1)),
                ];
                pen.Stroke(Outline.Line(ends.Select(OnPicture)), Fading(1, Frost * .8f, Frost * .2f), 1.2f);
            }
        }
    }

    static Wash Fading(float radius, params Colour[] colours) =>
        Wash.Radial(OnPicture(Chip).X, OnPicture(Chip).Y, radius * ArtHeight, colours);

    /// <summary>
    /// The pen counts down from the top left, hence the turned Y: the chip at (-.38, .14) falls on
    /// pixel (176, 288).
    /// </summary>
    static Vector2 OnPicture(Vector3 point) => new Vector2(point.X + HalfWidth, HalfHeight - point.Y) * ArtHeight;

    static Texture Picture(Action<Pen> draw) => new Drawing(ArtWidth, ArtHeight, draw).ToTexture(ArtWidth, ArtHeight);
}
