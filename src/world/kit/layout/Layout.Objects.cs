namespace Zenmark.World;

// Placing objects. Each call takes the identity, the model and, last, an instance of the object's own class if it has one.
// Objects are initialised, and their rules tried, in the order in which they are placed.
public abstract partial class Layout
{
    public Simple Simple(SimpleType identity, Node? model = null) => Simple(identity, model, new Simple());

    public T Simple<T>(SimpleType identity, Node? model, T simple)
        where T : Simple => Place(identity, model, simple, posed: true);

    /// <summary>Something that only gets a word from the player when tapped. It leaves its model alone.</summary>
    public Simple Remark(SimpleType identity, Node? model = null) => Remark(identity, model, new Simple());

    public T Remark<T>(SimpleType identity, Node? model, T simple)
        where T : Simple
    {
        Placement.Of(Place(identity, model, simple, posed: false)).IsRemark = true;
        return simple;
    }

    public Puzzle Puzzle(PuzzleType identity, Node? model = null) => Puzzle(identity, model, new Puzzle());

    public T Puzzle<T>(PuzzleType identity, Node? model, T puzzle)
        where T : Puzzle => Place(identity, model, puzzle, posed: true);

    public Collectable Item(CollectableType identity, Node? model) => Item(identity, model, new Collectable());

    public T Item<T>(CollectableType identity, Node? model, T item)
        where T : Collectable => Place(identity, model, item, posed: true);

    /// <summary>A closer view, entered by tapping the model, or by code alone if there is none. It needs a <c>View</c>.</summary>
    public Portal CloseUp(PortalType identity, Node? model = null) => CloseUp(identity, model, new Portal());

    public T CloseUp<T>(PortalType identity, Node? model, T portal)
        where T : Portal
    {
        portal.portalAction = Portal.PortalAction.CloseUp;
        return Place(identity, model, portal, posed: false).HitStays();
    }

    public Portal Door(PortalType identity, Node? model, SceneType to) => Door(identity, model, to, new Portal());

    public T Door<T>(PortalType identity, Node? model, SceneType to, T portal)
        where T : Portal
    {
        portal.portalAction = Portal.PortalAction.ChangeScene;
        portal.linkToScene = to;
        return Place(identity, model, portal, posed: false).HitStays();
    }

    /// <summary>An object placed earlier, perhaps by another file of this layout.</summary>
    public T Find<T>(Enum identity)
        where T : SceneObject =>
        Placements.Find(placement => placement.Identity.Equals(identity))?.Object as T
        ?? throw new LayoutException(
            $"{Location}: no {typeof(T).Name} {identity} is placed yet. Look for it in Later(...) if it comes further on."
        );

    /// <summary>Makes a model a working part that puzzles are offered touches on: a box fitted round it.</summary>
    public HitShape Part(Node model, double grow = 0, string layer = AppConstants.LAYER_SCENE_ASSET)
    {
        var bounds = Space.BoundsOf(model);
        if (bounds.IsEmpty)
            throw new LayoutException(
                $"{Location}: the part {model.Path} has no model to fit a hit box to. Give it a size."
            );
        model.Layer = layer;
        return model.Add(Placement.Box(bounds.Grown((float)grow * Space.UnitsPerMetre)));
    }

    /// <summary>A working part with a box of a given size, in metres, round its node.</summary>
    public HitShape Part(Node node, Xyz size, string layer = AppConstants.LAYER_SCENE_ASSET)
    {
        node.Layer = layer;
        return node.Add(new HitBox { Size = size.Units });
    }

    /// <summary>A working part that is hit on its very surface: a ring within rings, a cog, the hand of a clock.</summary>
    public HitShape ExactPart(Node model, string layer = AppConstants.LAYER_SCENE_ASSET)
    {
        model.Layer = layer;
        return model.Add(new HitMesh { Mesh = ModelOf(model).Mesh });
    }

    public HitShape[] Parts(IEnumerable<Node> models, double grow = 0) =>
        [.. models.Select(model => Part(model, grow))];

    /// <summary>What draws a node, for a class that tints it or swaps its material.</summary>
    public Model ModelOf(Node node) =>
        node.Get<Model>() ?? throw new LayoutException($"{Location}: {node.Path} has no model of its own.");

    public static SceneObject.Family FamilyOf(Enum identity) =>
        identity switch
        {
            SimpleType => SceneObject.Family.Simple,
            PortalType => SceneObject.Family.Portal,
            PuzzleType => SceneObject.Family.Puzzle,
            CollectableType => SceneObject.Family.Collectable,
            _ => SceneObject.Family.None,
        };

    T Place<T>(Enum identity, Node? model, T sceneObject, bool posed)
        where T : SceneObject
    {
        if (Placements.Exists(other => other.Identity.Equals(identity)))
            throw new LayoutException($"{Location}: {sceneObject.family} {identity} is placed twice.");

        // The object gets a node of its own, which stays on while its model is hidden, so that its sounds and timers run.
        string key = sceneObject.enumKey = identity.ToString();
        var node = objects.Child(key.StartsWith($"{Location}_") ? key[(key.IndexOf('_') + 1)..] : key);
        node.Layer = AppConstants.LAYER_SCENE_OBJECT;
        node.Add(sceneObject);
        sceneObject.sceneObjectText = node.Add(
            new SceneObjectText { sceneObject = sceneObject, Source = TextLibrary.Current.Of(sceneObject.family, key) }
        );

        var placement = node.Add(new Placement(this, identity, sceneObject));
        Placements.Add(placement);
        if (model == null)
            return sceneObject;

        (node.Position, node.Rotation) = (model.Position, model.Rotation);
        sceneObject.asset = model;
        placement.AddBox(Space.BoundsOf(model), model);
        if (posed)
            placement.SeedPoses();
        return sceneObject;
    }
}
