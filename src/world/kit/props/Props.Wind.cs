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
        double lean = height * .12;
        Vector3[] trunk =
        [
            V(0, -.3, 0),
            V(lean * .15, height * .35, 0),
            V(lean * .7, height * .72, 0),
            V(lean * 1.4, height, 0),
        ];
        b.Taper(Walnut.Glossy(0) * .8, height * .028, height * .008, Paths.Rounded(trunk, rounds: 2));
        for (int i = 0; i < 5; i++)
        {
            double t = .36 + i * .14 + b.Random.Between(-.03, .03),
                reach = height * (.3 - i * .042) * b.Random.Between(.85, 1.15),
                at = height * t;
            var foot = V(lean * t * t * 1.4, at, 0);
            double yaw = b.Random.Between(-30, 30);
            // Each bough a ragged shelf of needles that streams downwind, with hardly any on the weather side.
            b.Rock(b.Vary(leaf * .7, .12), 7, .2, 0, .06, 1, 0, .45, .5, 0, 1)
                .Size(reach * 1.7, height * .085, reach * .8)
                .Turn(0, yaw, -8)
                .At(foot + V(reach * .62, -height * .01, 0))
                .Fade(leaf * 1.1);
            b.Taper(
                Walnut.Glossy(0) * .75,
                height * .006,
                height * .003,
                foot,
                foot + V(reach * 1.1, -height * .02, 0)
            );
        }
        b.Rock(b.Vary(leaf * .75, .1), 6, .2, 0, .06, 1, 0, .45, .5, 0, 1)
            .Size(height * .1, height * .12, height * .08)
            .At(lean * 1.5 + height * .04, height * .97, 0)
            .Fade(leaf * 1.15);
    }

    /// <summary>A clump of long grass, combed toward +x, for <see cref="WindBent"/> with grass.</summary>
    public static void WindGrass(this Builder b, Paint blade, double height, int tufts = 4, double spread = .35)
    {
        for (int i = 0; i < tufts; i++)
            using (b.Group(b.Random.Between(-spread, spread), 0, b.Random.Between(-spread, spread), roll: -9))
                b.GrassTuft(blade, height * b.Random.Between(.7, 1.1));
    }
}
