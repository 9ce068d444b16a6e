using System.Runtime.CompilerServices;

namespace Zenmark.World;

/// <summary>
/// Models in metres under a node. Pieces merge into one mesh for the node and one for each part. Scale goes into the
/// vertices, so every node made here has scale 1 and a position in the game's units. Dispose of it to make the meshes.
/// </summary>
public sealed partial class Builder(Node root) : IDisposable
{
    readonly Node root = root;

    Level level = new(root, [], Matrix4x4.CreateScale(UnitsPerMetre), UnitsPerMetre) { Holder = root };

    /// <summary>The part being modelled; outside any part, the node that the builder was given.</summary>
    public Node Node => level.Part;
    public Random Random { get; private set; } = new(1);

    /// <summary>Ends a group or a part when disposed of.</summary>
    public readonly struct Scope(Builder builder) : IDisposable
    {
        public void Dispose() => builder.Leave();
    }

    /// <summary>Models one thing as a new node, under a parent or on its own.</summary>
    public static Node Model(string name, Node? parent, Action<Builder> build)
    {
        var node = new Node(name, parent);
        using var b = new Builder(node);
        build(b);
        return node;
    }

    /// <summary>Moves, turns and scales all that is modelled inside it.</summary>
    public Scope Group(
        double x = 0,
        double y = 0,
        double z = 0,
        double yaw = 0,
        double pitch = 0,
        double roll = 0,
        double scale = 1
    )
    {
        var frame =
            Matrix4x4.CreateScale((float)scale)
            * Euler(pitch, yaw, roll)
            * Matrix4x4.CreateTranslation(V(x, y, z))
            * level.Frame;
        bool inPlace = x == 0 && y == 0 && z == 0 && yaw == 0 && pitch == 0 && roll == 0;
        return Enter(
            level with
            {
                Frame = frame,
                Scale = level.Scale * (float)scale,
                Holder = inPlace ? level.Holder : null,
            }
        );
    }

    public Scope Group(Vector3 at, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        Group(at.X, at.Y, at.Z, yaw, pitch, roll, scale);

    /// <summary>A group measured in the game's units, for mechanisms whose distances the game's code fixes.</summary>
    public Scope InUnits() => Group(scale: 1 / level.Scale);

    /// <summary>A group in which nothing casts a shadow.</summary>
    public Scope Shadowless() => Enter(level with { Shadowless = true });

    /// <summary>A group whose pieces all go into one material slot; see <see cref="Piece.Slot"/>.</summary>
    public Scope Slot(int number = 0) => Enter(level with { Slot = number });

    /// <summary>
    /// Starts a node of its own, which pivots on the given place. Its local position and angles are just those given:
    /// the group around it becomes its parent. It is named after the variable that takes it.
    /// </summary>
    public Scope Part(
        out Node part,
        double x = 0,
        double y = 0,
        double z = 0,
        double yaw = 0,
        double pitch = 0,
        double roll = 0,
        [CallerArgumentExpression(nameof(part))] string name = ""
    )
    {
        var scope = Part(name[(name.LastIndexOf(' ') + 1)..], x, y, z, yaw, pitch, roll);
        part = Node;
        return scope;
    }

    public Scope Part(
        string name,
        double x = 0,
        double y = 0,
        double z = 0,
        double yaw = 0,
        double pitch = 0,
        double roll = 0
    ) => Within(Mark(x, y, z, yaw, pitch, roll, name));

    /// <summary>Models under a node that exists already, in its own space and at the current scale.</summary>
    public Scope Within(Node part) =>
        Enter(
            new(part, [], Matrix4x4.CreateScale(level.Scale), level.Scale)
            {
                Holder = part,
                Shadowless = level.Shadowless,
            }
        );

    /// <summary>An empty node: a pivot, a waypoint, a place for an item or a sound.</summary>
    public Node Mark(
        double x = 0,
        double y = 0,
        double z = 0,
        double yaw = 0,
        double pitch = 0,
        double roll = 0,
        string name = "Mark"
    )
    {
        if (level.Holder is null)
        {
            Matrix4x4.Decompose(level.Frame, out _, out var rotation, out var position);
            level.Holder = new("Group", level.Part) { LocalPosition = position, LocalRotation = rotation };
        }
        return new(name, level.Holder) { LocalPosition = V(x, y, z) * level.Scale, LocalEuler = V(pitch, yaw, roll) };
    }

    /// <summary>Builds something several times along x, centred on the origin.</summary>
    public void Row(int count, double spacing, Action<int> build)
    {
        for (int i = 0; i < count; i++)
            using (Group((i - (count - 1) / 2.0) * spacing))
                build(i);
    }

    /// <summary>Builds something several times around z, clockwise from a starting angle, as on a dial.</summary>
    public void Around(int count, double start, Action<int> build)
    {
        for (int i = 0; i < count; i++)
            using (Group(roll: -start - 360.0 * i / count))
                build(i);
    }

    /// <summary>Restarts the dice, so that editing one prop does not reshuffle the next.</summary>
    public Random Seed(int seed) => Random = new(seed);

    /// <summary>A little lighter or darker, as planks and stones are.</summary>
    public Paint Vary(Paint paint, double by = .1) => paint * Random.Between(1 - by, 1 + by);

    /// <summary>A light that shines every way. A power of 0 gives none.</summary>
    public Light? Bulb(Paint colour, double power, double range, Vector3 at) =>
        Spot(colour, power, range, at, at - Vector3.UnitY, 180, 1);

    /// <summary>
    /// A pool of light on what is to be touched: a soft, warm cone from a little way off that lights a circle of the given
    /// radius round it, and fades out not far behind.
    /// </summary>
    public Light? Pool(Vector3 on, Vector3 from, double radius, double power = 2.5, Paint? colour = null)
    {
        double metres = Vector3.Distance(on, from);
        return Spot(
            colour ?? Palette.Lamplight,
            power,
            metres * 1.6,
            from,
            on,
            double.RadiansToDegrees(Math.Atan2(radius, metres)),
            .12
        );
    }

    /// <summary>A close-up's own <see cref="Pool"/>, lit only in the close-ups named, which lie in one location.</summary>
    public Light? CloseUpLight(Vector3 on, Vector3 from, double radius, double power, params PortalType[] closeUps) =>
        CloseUpLight(Palette.Lamplight, on, from, radius, power, closeUps);

    /// <summary>A close-up's own light of another colour: the sky's fill, or what the ground throws back.</summary>
    public Light? CloseUpLight(
        Paint colour,
        Vector3 on,
        Vector3 from,
        double radius,
        double power,
        params PortalType[] closeUps
    )
    {
        var light = Pool(on, from, radius, power, colour);
        light?.Node.Add(
            new CloseUpLamp
            {
                location = Enum.Parse<SceneType>(closeUps[0].ToString().Split('_')[0]),
                closeUps = closeUps,
            }
        );
        return light;
    }

    /// <summary>A cone of light; spill is the share that leaves outside it. A power of 0 gives none.</summary>
    public Light? Spot(
        Paint colour,
        double power,
        double range,
        Vector3 at,
        Vector3 target,
        double halfAngle,
        double spill = 0,
        bool shadow = false
    )
    {
        if (power == 0)
            return null;
        var toward = Unit(Vector3.TransformNormal(target - at, level.Frame));
        var node = new Node("Light", level.Part)
        {
            LocalPosition = Vector3.Transform(at, level.Frame),
            LocalEuler =
                V(-Math.Asin(Math.Clamp(toward.Y, -1, 1)), Math.Atan2(toward.X, toward.Z), 0)
                * float.RadiansToDegrees(1),
        };
        return node.Add(
            new Light
            {
                Colour = colour,
                Intensity = (float)power,
                Range = (float)range * UnitsPerMetre,
                Cone = (float)halfAngle,
                Spill = (float)spill,
                CastsShadows = shadow,
            }
        );
    }

    /// <summary>A length in the current group, as the game's units.</summary>
    public float ToUnits(double length) => (float)length * level.Scale;

    public void Dispose() => Bake(level.Part, level.Pieces);

    Scope Enter(Level inner)
    {
        (inner.Outer, level) = (level, inner);
        return new(this);
    }

    void Leave()
    {
        var inner = level;
        level = inner.Outer!;
        if (inner.Pieces != level.Pieces)
            Bake(inner.Part, inner.Pieces);
    }

    /// <summary>One step of the nesting. The frame leads from its measures to the part's units.</summary>
    sealed record Level(Node Part, List<Piece> Pieces, Matrix4x4 Frame, float Scale)
    {
        public Level? Outer { get; set; }

        /// <summary>The node that stands where this level does, made when a part first needs it.</summary>
        public Node? Holder { get; set; }
        public bool Shadowless { get; init; }
        public int? Slot { get; init; }
        public int Patches { get; set; }
    }
}
