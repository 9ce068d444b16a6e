namespace Zenmark.Game;

/// <summary>Nodes that asked to hear of a change; the newest hears first, and destroyed ones are dropped.</summary>
public sealed class ListenerList<TListener>
    where TListener : class
{
    readonly List<Node> nodes = [];

    public void Add(Node? node)
    {
        if (node != null)
            nodes.Add(node);
    }

    public void Remove(Node? node)
    {
        if (node != null)
            nodes.Remove(node);
    }

    public void Broadcast(Action<TListener> tell)
    {
        // A copy, because a listener may add or remove listeners.
        foreach (var node in Enumerable.Reverse(nodes).ToArray())
        {
            if (node.IsGone)
                nodes.Remove(node);
            else
                foreach (var listener in node.Components.OfType<TListener>().ToArray())
                    tell(listener);
        }
    }
}
