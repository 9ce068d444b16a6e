namespace Zenmark.World;

/// <summary>
/// What the sea does round someone standing, wading or swimming in it: a collar of foam where they meet the surface,
/// rings that spread from it while they stand, and once they move, foam shed from both shoulders that drifts outward
/// as they go on, so that it lies behind them in the two arms of a V, with drops kicked up while they stride. Its node
/// is kept on the surface under them, turned the way they go, by <see cref="Follow"/>.
/// </summary>
public sealed class Wading
{
    /// <summary>Metres a second over which drops fly.</summary>
    const double Striding = .25;

    /// <summary>Metres a second over which the water is parted into a wake.</summary>
    const double Gliding = .1;

    /// <summary>Rings a second round someone standing still, and round someone on the move.</summary>
    const float Still = 1.6f,
        Moving = .5f;

    /// <summary>How fast the wake's arms open out, as a share of the mover's speed: the tangent of half the V.</summary>
    const double Opening = .36;

    public readonly Node Node;
    readonly Particles rings,
        splashes;
    readonly Particles[] crests;
    Vector3? last;
    float lastTime;

    readonly double girth;

    public Wading(Builder b, double girth = .3)
    {
        this.girth = girth;
        using (b.Part(out Node, name: "Wading"))
        {
            b.Hoop(Props.Foam, girth * .8, .035).Size(1, .3, .75).At(0, .008, 0).NoShadow();
            using (b.Group(0, .02, 0))
                rings = b.Ripples(girth);
            using (b.Group(0, .02, 0))
                splashes = b.Spray(girth * 1.6, 1.3);
            splashes.Cone = 55;
            splashes.Rate = 28;
            crests =
            [
                .. Props.Sides.Select(side =>
                {
                    using (b.Group(side * girth * .7, .015, -girth * .2))
                    {
                        var crest = b.Crests(girth);
                        crest.Direction = Vector3.UnitX * side;
                        return crest;
                    }
                }),
            ];
        }
    }

    /// <summary>
    /// Keeps the effect on the water at the surface's height under a figure, for as long as it is in the water, at a
    /// moment of a clip: the drops fly while it strides or swims, and the rings and foam it leaves stay where they were
    /// made, the foam drifting apart behind it.
    /// </summary>
    public void Follow(Node figure, float surface, bool inTheWater, float time)
    {
        Node.On = inTheWater;
        var at = figure.Position with { Y = surface * Space.UnitsPerMetre };
        float since = time - lastTime;
        var way = last is { } before && since is > 0 and < .5f ? at - before : Vector3.Zero;
        double speed = way == Vector3.Zero ? 0 : way.Length() / Space.UnitsPerMetre / since;
        splashes.Emitting = speed > Striding;
        bool gliding = speed > Gliding;
        if (gliding)
            Node.Rotation = Rotations.Looking(way);
        rings.Rate = gliding ? Moving : Still;
        foreach (var crest in crests)
        {
            crest.Emitting = gliding;
            crest.Speed = (float)(speed * Opening);
            // A fleck for every quarter of its own girth gone by, so that they run together into a line.
            crest.Rate = (float)(speed / (girth * .25));
        }
        Node.Position = at;
        last = inTheWater ? at : null;
        lastTime = time;
    }
}
