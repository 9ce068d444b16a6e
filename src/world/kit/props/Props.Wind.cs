namespace Zenmark.World;

// Trees and grass that the wind bends. A set models them straight inside one part of its own; the layout puts a
// WindBentTrees on that part, and the wind then finds each one by its name.
public static partial class Props
{
    /// <summary>
    /// Starts a part that the wind bends, standing on its foot: model one tree or tuft inside it. Call it straight in
    /// the part that holds a windy place's trees, with no group between, for the wind takes only that part's own
    /// children.
    /// </summary>
    public static Builder.Scope WindBent(
        this Builder b,
        out Node part,
        double x,
        double y,
        double z,
        double yaw = 0,
        bool grass = false
    )
    {
        var scope = b.Part((grass ? "Grass" : "Tree") + b.Node.Children.Count, x, y, z, yaw);
        part = b.Node;
        return scope;
    }

    /// <summary>
    /// A pine of an exposed place, grown lopsided by the wind from -x: its trunk leans toward +x and its boughs reach
    /// out that way, flat and ragged on the weather side.
    /// </summary>
    public static void WindPine(this Builder b, Paint leaf, double height)
    {
        using var prop = b.Prop();
        double lean = height * .07;
        Vector3[] trunk =
        [
            V(0, -.3, 0),
            V(lean * .2, height * .35, 0),
            V(lean, height * .7, 0),
            V(lean * 1.3, height, 0),
        ];
        b.Taper(Walnut.Glossy(0) * .8, height * .028, height * .008, Paths.Rounded(trunk, rounds: 2));
        for (int i = 0; i < 5; i++)
        {
            double t = .38 + i * .13,
                reach = height * (.3 - i * .045),
                at = height * t;
            var foot = V(lean * t * 1.2, at, 0);
            double yaw = b.Random.Between(-25, 25);
            // Each bough a flat shelf of needles, longer downwind than up it.
            b.Rock(b.Vary(leaf * .7, .12), 8, .14, 0, .06, 1, 0, .45, .5, 0, 1)
                .Size(reach * 1.5, height * .09, reach)
                .Turn(0, yaw, -6)
                .At(foot + V(reach * .35, 0, 0))
                .Fade(leaf * 1.1);
            b.Taper(Walnut.Glossy(0) * .75, height * .006, height * .003, foot, foot + V(reach * .8, height * .02, 0));
        }
    }

    /// <summary>A clump of long grass, combed toward +x, for <see cref="WindBent"/> with grass.</summary>
    public static void WindGrass(this Builder b, Paint blade, double height, int tufts = 4, double spread = .35)
    {
        for (int i = 0; i < tufts; i++)
            using (b.Group(b.Random.Between(-spread, spread), 0, b.Random.Between(-spread, spread), roll: -9))
                b.GrassTuft(blade, height * b.Random.Between(.7, 1.1));
    }
}
