namespace Zenmark.World;

// The sea chest's chain: two runs of links that lie up the back, over the lid and down the front, and fall away by
// sliding along that same way off the front and into a coil on the floor before the chest.
public sealed partial class LighthouseSet
{
    /// <summary>The runs, across the chest, and the distance from one link's middle to the next along a run.</summary>
    static readonly double[] ChainRuns = [-.14, .14];

    const double LinkPitch = .046,
        LinkRadius = .022,
        // How far the runs stand off the chest's boards and its lid, so that no link cuts into them.
        ChainClear = .28,
        ChainOverLid = .035,
        // A link on the floor leans over on its neighbour, its middle this high.
        OnFloor = .024;

    /// <summary>Each run's way, in the chest's metres, from the foot of its back to the end of its coil on the floor.</summary>
    static readonly ChainWay[] chainWays = [.. ChainRuns.Select(TraceChain)];

    /// <summary>The length of a run's way while it is round the chest, from the foot of the back to the foot of the front.</summary>
    static readonly double chainOnChest = chainWays[0].Foot;

    /// <summary>Links on each run.</summary>
    static readonly int linksPerRun = (int)(chainOnChest / LinkPitch);

    /// <summary>How far the runs slide before their last link, from the foot of the back, is off the chest.</summary>
    public static readonly double ChainFallen = chainOnChest + .04;

    /// <summary>The links of both runs, as parts of the chain, laid round the chest.</summary>
    static Node[] LinkChain(Builder b, Paint iron)
    {
        var links = new Node[ChainRuns.Length * linksPerRun];
        for (int i = 0; i < links.Length; i++)
            using (b.Part(out links[i], name: $"Link{i}"))
                b.Hoop(iron, LinkRadius, .006, sides: 12, section: 6);
        LayChain(links, 0);
        return links;
    }

    /// <summary>
    /// Lays the links with each run slid this many metres along its way: 0 round the chest, <see cref="ChainFallen"/>
    /// coiled on the floor. Each link stands square to the last, and on the floor they lean over, alternately.
    /// </summary>
    public static void LayChain(Node[] links, double slid)
    {
        for (int i = 0; i < links.Length; i++)
        {
            int k = i % linksPerRun;
            var way = chainWays[i / linksPerRun];
            double s = (k + .5) * LinkPitch + slid;
            var (at, along) = way.At(s);
            var side = Vector3.Cross(along, Vector3.UnitY);
            side = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
            var normal = k % 2 == 0 ? side : Vector3.Cross(along, side);
            double lean = Math.Clamp((s - chainOnChest) / .08, 0, 1) * (k % 2 == 0 ? 40 : -40);
            normal = Rotations.About(along, (float)lean).Turn(normal);
            links[i].LocalPosition = at * Space.UnitsPerMetre;
            links[i].LocalRotation = Rotations.Looking(along, normal);
        }
    }

    /// <summary>Where each run's tail leaves it, and where on the padlock it goes through the shackle.</summary>
    static readonly Vector3[] TailsOnRuns = [V(-.14, .28, -.28), V(.14, .28, -.28)],
        TailsInShackle = [V(-.03, .08, 0), V(.03, .08, 0)];

    /// <summary>A tail of each run, from the run to the padlock's shackle, each a metre along its own axis until laid.</summary>
    static Node[] Tails(Builder b, Paint iron, Node padlock)
    {
        var tails = new Node[TailsOnRuns.Length];
        for (int i = 0; i < tails.Length; i++)
            using (b.Part(out tails[i], name: $"Tail{i}"))
                b.Tube(iron, .006, V(0, 0, 0), V(0, 0, 1));
        LayTails(tails, padlock, 0);
        return tails;
    }

    /// <summary>
    /// Lays the tails from the runs to the padlock's shackle as it stands, slipped this far out of it: at 1 they are
    /// drawn back into the runs, which carry them off with the rest of the chain.
    /// </summary>
    public static void LayTails(Node[] tails, Node padlock, double slipped)
    {
        for (int i = 0; i < tails.Length; i++)
        {
            var onRun = TailsOnRuns[i] * Space.UnitsPerMetre;
            var inShackle = padlock.LocalPosition + padlock.LocalRotation.Turn(TailsInShackle[i] * Space.UnitsPerMetre);
            var reach = Vector3.Lerp(inShackle, onRun, (float)slipped) - onRun;
            tails[i].On = slipped < 1;
            tails[i].LocalPosition = onRun;
            tails[i].LocalRotation = Rotations.Looking(reach);
            tails[i].LocalScale = new(1, 1, reach.Length() / Space.UnitsPerMetre);
        }
    }

    static ChainWay TraceChain(double x)
    {
        List<Vector3> points = [V(x, .05, ChainClear)];
        for (int i = 0; i <= 24; i++)
            points.Add(LidTop(x, 1 - i / 24.0, ChainOverLid) + V(0, .42, .24));
        points.Add(V(x, .05, -ChainClear));
        int foot = points.Count;
        // Off the front it lies in a coil, wound inward and a little higher at each turn, the two runs mirrored.
        int side = Math.Sign(x);
        var middle = V(side * .22, OnFloor, -.4);
        points.Add(V(x, OnFloor, -.31));
        for (int i = 0; i <= 128; i++)
        {
            double turns = i / 40.0,
                radius = .105 - .02 * turns;
            double a = turns * 360;
            points.Add(middle + V(side * radius * Sin(a), .02 * turns, radius * Cos(a)));
        }
        return new([.. points], foot);
    }

    /// <summary>A way of straight pieces between points, measured along its length.</summary>
    sealed class ChainWay
    {
        readonly Vector3[] points;
        readonly double[] reached;
        readonly int foot;

        public ChainWay(Vector3[] points, int foot)
        {
            (this.points, this.foot) = (points, foot);
            reached = new double[points.Length];
            for (int i = 1; i < points.Length; i++)
                reached[i] = reached[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        /// <summary>The length up to the point where the way leaves the chest for the floor.</summary>
        public double Foot => reached[foot - 1];

        /// <summary>The place this far along, held at the ends, and the way's direction there.</summary>
        public (Vector3 At, Vector3 Along) At(double s)
        {
            int i = 1;
            while (i < points.Length - 1 && reached[i] < s)
                i++;
            double t = Math.Clamp((s - reached[i - 1]) / (reached[i] - reached[i - 1]), 0, 1);
            return (Vector3.Lerp(points[i - 1], points[i], (float)t), Vector3.Normalize(points[i] - points[i - 1]));
        }
    }
}
