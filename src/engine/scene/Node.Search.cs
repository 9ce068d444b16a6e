namespace Zenmark.Engine;

// Finding things in the tree. Searches go depth first, start with the node itself, and skip what was destroyed.
public sealed partial class Node
{
    /// <summary>The node's first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found && (IsGone || !component.IsGone))
                return found;
        return null;
    }

    /// <summary>The first such component on this node or below it.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        if (IsGone || !(includeInactive || IsActive))
            return null;
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if (child.Find<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every such component on this node or below it.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds every such component on this node or below it to a list.</summary>
    public void Collect<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        if (!(includeInactive || IsActive))
            return;
        foreach (var component in components)
            if (component is T found && !component.IsGone)
                into.Add(found);
        foreach (var child in children)
            child.Collect(into, includeInactive);
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>A child by name, or a deeper node by names joined with "/", active or not.</summary>
    public Node? FindChild(string path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in children)
            if (!child.IsGone && name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>The first node of that name at any depth, active or not.</summary>
    public Node? FindNamed(string name) => Descendants().Find(node => node.Name == name);

    /// <summary>This node and all below it, active or not.</summary>
    public List<Node> Descendants()
    {
        List<Node> found = [];
        Visit(this);
        return found;

        void Visit(Node node)
        {
            if (node.IsGone)
                return;
            found.Add(node);
            foreach (var child in node.children)
                Visit(child);
        }
    }
}
