namespace Zenmark.World;

/// <summary>
/// What the sea does round someone standing, wading or swimming in it: a collar of foam where they meet the surface,
/// rings that spread from it and are left behind as a wake once they move, and drops kicked up while they stride.
/// Its node is kept on the surface under them by <see cref="Follow"/>.
/// </summary>
public sealed class Wading
{
    /// <summary>Metres a second over which drops fly.</summary>
    const double Striding = .25;

    /// <summary>Rings a second round someone standing still.</summary>
    const float Still = 1.6f;

    public readonly Node Node;
    readonly Particles rings,
        splashes;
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
        }
    }

    /// <summary>
    /// Keeps the effect on the water at the surface's height under a figure, for as long as it is in the water, at a
    /// moment of a clip: the drops fly while it strides or swims, and the rings it leaves stay where they were made.
    /// </summary>
    public void Follow(Node figure, float surface, bool inTheWater, float time)
    {
        Node.On = inTheWater;
        var at = figure.Position with { Y = surface * Space.UnitsPerMetre };
        float since = time - lastTime;
        double speed =
            last is { } before && since is > 0 and < .5f
                ? Vector3.Distance(at, before) / Space.UnitsPerMetre / since
                : 0;
        splashes.Emitting = speed > Striding;
        // Moving, it sheds a ring for every stretch of its own girth, so that they run together into a wake.
        rings.Rate = Still + (float)(speed / girth);
        Node.Position = at;
        last = inTheWater ? at : null;
        lastTime = time;
    }
}
