namespace Zenmark.World;

/// <summary>The shapes to model with. Each takes its paint first and gives a piece to place.</summary>
public sealed partial class Builder
{
    /// <summary>How far each patch lies in front of the last, in the game's units.</summary>
    const float PatchThickness = .001f;

    /// <summary>Centred, with chamfered edges.</summary>
    public Piece Box(Paint p, double w, double h, double d, double bevel = .008) =>
        Add(p, Shape.Box(V(w, h, d), (float)bevel));

    /// <summary>A centred, stuffed box: 0.2 is square and 1 round, seen from the side and from above.</summary>
    public Piece Cushion(Paint p, double w, double h, double d, double side = .45, double plan = .22) =>
        Add(p, Shape.Cushion(side, plan), V(w, h, d));

    public Piece Ball(Paint p, double r) => Egg(p, 2 * r, 2 * r, 2 * r);

    public Piece Egg(Paint p, double w, double h, double d) => Cushion(p, w, h, d, 1, 1);

    /// <summary>Spins (radius, height) pairs around y. Go up the outside and down the inside.</summary>
    public Piece Lathe(Paint p, int sides, params double[] profile) => Add(p, Shape.Lathe(sides, profile));

    /// <summary>A lathe whose profile is rounded off: horns, domes, knobs, bodies.</summary>
    public Piece Turned(Paint p, int sides, params double[] profile) =>
        Add(
            p,
            Shape.Lathe(
                sides,
                [
                    .. Paths
                        .Rounded(Paths.Flat(profile), rounds: 2)
                        .SelectMany(point => new double[] { point.X, point.Y }),
                ],
                smooth: true
            )
        );

    /// <summary>A lathe that goes only part of the way round, from +x toward +z.</summary>
    public Piece Sweep(Paint p, double degrees, params double[] profile) =>
        Add(p, Shape.Lathe((int)Math.Ceiling(degrees / 7.5), profile, sweep: degrees));

    /// <summary>A cylinder standing on the origin. <c>Turn(-90)</c> points it at the viewer.</summary>
    public Piece Disc(Paint p, double r, double h, double bevel = .004, int sides = 24)
    {
        bevel = Math.Min(bevel, Math.Min(r, h) / 2);
        return Lathe(p, sides, 0, 0, r, 0, r, h - bevel, r - bevel, h, 0, h);
    }

    /// <summary>A ring, or with no inner radius a plate, that faces the viewer. Metal is dished, or it would read as plastic.</summary>
    public Piece Ring(Paint p, double inner, double outer, double height, double bevel = .003)
    {
        bevel = Math.Min(bevel, Math.Min(outer - inner, height) / 2);
        double dish = p.Finish == Finish.Metal ? Math.Min((outer - inner) * .13, height - bevel) : 0;
        return Lathe(
                p,
                Math.Clamp((int)(ToUnits(outer) * 30) * 8, 24, 96),
                outer,
                0,
                outer,
                height - bevel - dish,
                outer - bevel,
                height - dish,
                inner == 0 ? 0 : inner + bevel,
                height,
                inner,
                height - bevel,
                inner,
                0,
                outer,
                0
            )
            .Turn(-90);
    }

    /// <summary>A ring of round section, lying flat; small ones seen by the dozen, links of a chain, take fewer sides.</summary>
    public Piece Hoop(Paint p, double radius, double thickness, int sides = 32, int section = 12) =>
        Add(
            p,
            Shape.Lathe(
                sides,
                [
                    .. Paths
                        .Arc(radius, 0, thickness, thickness, 0, 360, section)
                        .SelectMany(point => new double[] { point.X, point.Y }),
                ],
                smooth: true
            )
        );

    /// <summary>An outline in x and y, less any holes, standing out from z = 0 toward the viewer. <c>Turn(90)</c> lays it flat, face up.</summary>
    public Piece Extrude(Paint p, Vector3[] outline, double depth, double bevel = 0, params Vector3[][] holes) =>
        Add(p, Shape.Extrude(outline, (float)depth, (float)bevel, holes));

    /// <summary>Flat print on z = 0, over the patches that came before it in this group and the groups around it.</summary>
    public Piece Patch(Paint p, Vector3[] outline, params Vector3[][] holes) =>
        Extrude(
                p with
                {
                    Gloss = 0,
                    Finish = p.Finish == Finish.Metal ? Finish.Plain : p.Finish,
                },
                outline,
                ++level.Patches * PatchThickness / level.Scale,
                0,
                holes
            )
            .NoShadow();

    /// <summary>A thin line through points: wire, stem, rail.</summary>
    public Piece Tube(Paint p, double r, params Vector3[] path) => Add(p, Shape.Tube(path, _ => r, 6));

    /// <summary>A tube round enough to be seen close.</summary>
    public Piece Rod(Paint p, double r, params Vector3[] path) => Add(p, Shape.Tube(path, _ => r, 14));

    public Piece Taper(Paint p, double from, double to, params Vector3[] path) =>
        Add(p, Shape.Tube(path, i => double.Lerp(from, to, i / (path.Length - 1.0)), 8));

    /// <summary>A soft form through (x, y, z, radius) knots: bodies, tails, fingers, fish.</summary>
    public Piece Limb(Paint p, params (double X, double Y, double Z, double Radius)[] knots) =>
        Add(p, Shape.Limb([.. knots.Select(k => (V(k.X, k.Y, k.Z), k.Radius))], 14));

    /// <summary>
    /// A two-sided surface over u and v from 0 to 1; or, with one side only, a surface seen from the side to which the
    /// cross of its v direction with its u direction points, such as a cover laid over ground that falls away behind a
    /// crown, whose underside would otherwise show there as a dark seam.
    /// </summary>
    public Piece Sheet(Paint p, int columns, int rows, Func<double, double, Vector3> at, bool bothSides = true) =>
        Add(p, Shape.Sheet(columns, rows, at, bothSides));

    /// <summary>A lathe shaken into facets.</summary>
    public Piece Rock(Paint p, int sides, double rough, params double[] profile) =>
        Add(p, Shape.Rock(Random, sides, rough, profile));

    /// <summary>Faceted land, centred on the origin, with a height for each x and z.</summary>
    public Piece Ground(Paint p, double width, double depth, double cell, Func<double, double, double> height) =>
        Add(p, Shape.Ground(Random, width, depth, cell, height));

    /// <summary>Starts along +z and bends down by the droop angle.</summary>
    public Piece Leaf(Paint p, double length, double width, double droop, int steps = 6) =>
        Add(p, Shape.Leaf(length, width, droop, steps));

    /// <summary>Raised figures, centred on a place and facing the viewer.</summary>
    public void Digits(Paint p, string text, double x, double y, double z, double height)
    {
        for (int i = 0; i < text.Length; i++)
            foreach (var stroke in Paths.Digit(text[i]))
                Tube(p, .1, stroke)
                    .Size(height, height, height * .4)
                    .At(x + (i - (text.Length - 1) / 2.0) * height * .82, y, z)
                    .NoShadow();
    }

    Piece Add(Paint paint, Shape shape, Vector3? extent = null)
    {
        var piece = new Piece(shape, paint, extent ?? Vector3.One, level.Frame);
        level.Pieces.Add(piece);
        KeepForProp(piece);
        if (level.Slot is { } slot)
            piece.Slot(slot);
        return level.Shadowless ? piece.NoShadow() : piece;
    }
}
