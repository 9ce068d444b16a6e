namespace Zenmark.Game;

/// <summary>
/// The wind of the hilltop, the cliff path and the island: every tree and tuft leans a little downwind at rest, and in
/// repeated gusts they bend one after another along the wind's way, each by its own share. Placed on the node whose
/// children are the trees; a child counts as one when its name holds "tree", or "grass" for a tuft. A location that shows only some of them in
/// a close-up says which through <see cref="updateTreesEnabled"/>; the others stand frozen in their bend till they are
/// seen again.
/// </summary>
public sealed class WindBentTrees : BehaviourBase
{
    /// <summary>The curvature of a tree at rest between blows.</summary>
    public const float MinCurve = -.4f;

    /// <summary>The largest curvature a blow brings a tree to.</summary>
    public const float MaxCurve = .9f;

    /// <summary>The intensity from which a blow's delays and lengths stop shrinking.</summary>
    public const float MaxIntensity = 1.4f;

    const float FollowPerSecond = 2.5f;
    const float ShapeSeconds = 1 / 24f;
    const float DelayPerTreeSeconds = .03f;
    const int CalmBlows = 3;
    const int CyclesToGale = 4;
    const int GaleBlows = 3;

    /// <summary>The trees that the wind reaches first, in this order; then the rest from the smallest x on.</summary>
    public IReadOnlyList<Node> treesToBumpInOrder { get; set; } = [];

    /// <summary>Set once the place is being left: no tree moves again.</summary>
    public bool stopAllTrees { get; set; }

    /// <summary>The strength of the present blow.</summary>
    public float intensity { get; private set; } = 1;

    readonly List<TreeInWind> trees = [];
    bool treesReady;
    int gustCycle;
    float sinceShaped;

    /// <summary>The trees in the order the wind reaches them.</summary>
    public IReadOnlyList<Node> Trees
    {
        get
        {
            initTrees();
            return [.. trees.Select(tree => tree.Node)];
        }
    }

    /// <summary>The bend that each tree of <see cref="Trees"/> takes.</summary>
    public Bend BendOf(Node tree) => trees.First(one => one.Node == tree).Bend;

    public bool IsEnabled(Node tree) => trees.First(one => one.Node == tree).Enabled;

    public override void Init()
    {
        base.Init();
        initTrees();
        StartRoutine(blow());
    }

    /// <summary>Gives each tree its bend, once, standing on its foot and leaning along world x.</summary>
    public void initTrees()
    {
        if (treesReady)
            return;
        treesReady = true;

        var remaining = Node.Children.Where(IsTree).ToList();
        var order = new List<Node>();
        foreach (var first in treesToBumpInOrder)
            if (remaining.Remove(first))
                order.Add(first);
        while (remaining.Count > 0)
        {
            Node westmost = remaining[0];
            float best = 1_000_000;
            foreach (var tree in remaining)
                if (tree.Position.X <= best)
                    (westmost, best) = (tree, tree.Position.X);
            remaining.Remove(westmost);
            order.Add(westmost);
        }

        foreach (var tree in order)
            trees.Add(new(tree, BendFor(tree)));
    }

    /// <summary>
    /// A bend at the tree's foot whose arc rises along the trunk as far as the tree is tall, turned about the trunk so
    /// that a gust pushes it toward +x: the wind comes from the west, and reaches the westmost tree first.
    /// </summary>
    Bend BendFor(Node tree)
    {
        var node = new Node("Bend", tree);
        var bend = node.Add(
            new Bend
            {
                Length = HeightOf(tree),
                Amount = 1,
                Moves = [tree],
            }
        );
        node.SetParent(Node);
        // A bend leans toward its own -x side, so its x axis is turned to face the west.
        var right = node.Right;
        var downwind = -Vector3.UnitX;
        var across = Vector3.Cross(right, downwind);
        float cosine = Math.Clamp(Vector3.Dot(right, downwind), -1, 1);
        if (across.LengthSquared() > 1e-8f)
            node.Rotation =
                Quaternion.CreateFromAxisAngle(Vector3.Normalize(across), MathF.Acos(cosine)) * node.Rotation;
        else if (cosine < 0)
            node.Rotation = Quaternion.CreateFromAxisAngle(node.Up, MathF.PI) * node.Rotation;
        return bend;
    }

    static bool IsTree(Node child)
    {
        var name = child.Name.ToLowerInvariant();
        return name.Contains("tree") || name.Contains("grass");
    }

    static float HeightOf(Node tree)
    {
        var bounds = tree.Get<Model>()?.Bounds ?? Bounds.Empty;
        float height = bounds.Max.Y - tree.Position.Y;
        return height > 0 ? height : 1;
    }

    /// <summary>Lets the wind move these trees only; the rest freeze where they are.</summary>
    public void updateTreesEnabled(IReadOnlyList<Node>? treesToEnable)
    {
        initTrees();
        foreach (var tree in trees)
        {
            tree.Enabled = treesToEnable?.Contains(tree.Node) == true;
            if (!tree.Enabled)
                Tween.Remove(tree.Blow);
        }
    }

    public void EnableAllTrees()
    {
        initTrees();
        foreach (var tree in trees)
            tree.Enabled = true;
    }

    /// <summary>Calm blows, then a gust; every fourth time a gale of three.</summary>
    IEnumerator<Wait> blow()
    {
        while (true)
        {
            for (int i = 0; i < CalmBlows; i++)
            {
                intensity = Dice.Range(.3f, .4f);
                blowTrees();
                yield return Wait.Seconds(Dice.Range(2.7f, 3.5f));
            }

            gustCycle++;
            int gusts = 1;
            if (gustCycle == CyclesToGale)
                (gustCycle, gusts) = (0, GaleBlows);
            for (int i = 0; i < gusts; i++)
            {
                intensity = Dice.Range(.4f, .5f);
                blowTrees();
                yield return Wait.Seconds(Dice.Range(2.7f, 3.5f));
            }
        }
    }

    void blowTrees()
    {
        for (int i = 0; i < trees.Count; i++)
            if (trees[i].Enabled)
                blowTree(trees[i], i);
    }

    void blowTree(TreeInWind tree, int i)
    {
        Tween.Remove(tree.Blow);
        float peak = Dice.Range(.45f, MaxCurve),
            jitter = Dice.Range(-.2f, .2f),
            baseSeconds = Dice.Range(2, 2.4f);
        float damp = 1 - Maths.Clamp01(intensity - .8f) / .6f;
        tree.Blow = Tween.Create(
            tree.Node,
            baseSeconds * (damp * .4f + .6f),
            MathF.Max(0, i * DelayPerTreeSeconds + jitter * damp),
            TweenEase.LinearNone,
            (_, p) =>
            {
                float a = p < .5f ? TweenEase.SineInOut(2 * p, 0, 1, 1) : TweenEase.SineIn(1 - 2 * (p - .5f), 0, 1, 1);
                tree.Curve = a * (peak - MinCurve) + MinCurve;
            }
        );
    }

    public override void OnEveryFrame()
    {
        if (HeldByPause || stopAllTrees)
            return;
        // Each bend rebuilds its tree's mesh when it changes, so the trees are reshaped at a pace that the eye takes
        // for smooth in a slow sway, not at every step.
        sinceShaped += Node.Scene.Delta;
        if (sinceShaped < ShapeSeconds)
            return;
        float follow = sinceShaped * FollowPerSecond;
        sinceShaped = 0;
        foreach (var tree in trees)
            if (tree.Enabled)
                tree.Bend.Curvature = Maths.Lerp(tree.Bend.Curvature, tree.Curve * intensity, follow);
    }

    sealed class TreeInWind(Node node, Bend bend)
    {
        public Node Node { get; } = node;
        public Bend Bend { get; } = bend;
        public bool Enabled { get; set; } = true;
        public float Curve { get; set; }
        public Tween? Blow { get; set; }
    }
}
