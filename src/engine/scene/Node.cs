namespace Zenmark.Engine;

/// <summary>A named place in a scene's tree, with a pose, children and components.</summary>
public sealed partial class Node : Mortal
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool on = true;

    /// <summary>Makes a node at its parent's origin; without a parent, in the scene being built or else the active one.</summary>
    public Node(string name = "", Node? parent = null)
    {
        Name = name;
        Scene = parent?.Scene ?? Scenes.HomeOfNewNodes;
        IsAwake = !Scenes.IsAssembling && parent is not { IsAwake: false };
        IsGone = parent is { IsGone: true };
        IsActive = parent?.IsActive ?? true;
        Parent = parent;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    /// <summary>The layer on which rays find this node's hit shapes.</summary>
    public string Layer { get; set; } = Layers.Default;

    public Scene Scene { get; private set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Node Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own switch. Switching it off switches off all below it.</summary>
    public bool On
    {
        get => on;
        set
        {
            if (on == value)
                return;
            on = value;
            RefreshActive();
        }
    }

    /// <summary>Whether this node and all above it are on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>False while its scene or template is still being put together: no callback runs yet.</summary>
    internal bool IsAwake { get; private set; }

    List<Node> Siblings => Parent?.children ?? Scene.RootList;

    /// <summary>Makes a child.</summary>
    public Node Child(string name) => new(name, this);

    /// <summary>Attaches a component. In a loaded scene its creation runs inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Path} as well.");
        component.Node = this;
        component.IsGone = IsGone;
        components.Add(component);
        component.OnPlaced(keptWorldPose: false);
        if (IsAwake)
            component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Moves the node to the end of another's children, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        if (parent is not null && parent.Scene != Scene)
            foreach (var node in Descendants())
                node.Scene = parent.Scene;
        Siblings.Add(this);
        Moved();

        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        foreach (var component in components)
            component.OnPlaced(keepWorldPose);
        RefreshActive();
        if (parent is { IsGone: true })
            Destroy();
    }

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    public override void Destroy()
    {
        if (IsGone)
            return;
        MarkGone();
        Runtime.Current.Lifecycle.Bury(this);
    }

    public override string ToString() => Path;

    /// <summary>Starts trees that were put together asleep: first every creation, top down, then every switching on.</summary>
    internal static void Wake(IEnumerable<Node> roots)
    {
        var nodes = roots.SelectMany(root => root.Descendants()).ToList();
        // Listed beforehand: a thing that hides itself on creation must not keep its fellows from being created.
        var due = nodes.Where(node => node.IsActive).SelectMany(node => node.components).ToList();
        foreach (var node in nodes)
            node.IsAwake = true;
        foreach (var component in due)
            component.Create();
        foreach (var component in due)
            component.Refresh();
    }

    internal void MarkGone()
    {
        IsGone = true;
        foreach (var component in components)
            component.IsGone = true;
        foreach (var child in children)
            child.MarkGone();
    }

    internal void Remove()
    {
        TearDown();
        Siblings.Remove(this);
    }

    internal void Remove(Component component)
    {
        component.TearDown();
        components.Remove(component);
    }

    void TearDown()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].TearDown();
        for (int i = 0; i < children.Count; i++)
            children[i].TearDown();
    }

    void RefreshActive()
    {
        if (SpreadActive())
            RefreshComponents();
    }

    bool SpreadActive()
    {
        bool active = on && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in children)
            child.SpreadActive();
        return true;
    }

    void RefreshComponents()
    {
        if (!IsAwake)
            return;
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
            if (children[i].on)
                children[i].RefreshComponents();
    }
}
