namespace Zenmark.Engine;

/// <summary>Scenes of one realm share a space; a camera sees only its own realm.</summary>
public enum Realm
{
    Game,

    /// <summary>Runs on real time, so a film plays on while the game is paused.</summary>
    Film,
}

/// <summary>A named set of node trees that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name, Realm realm) => (Name, Realm) = (name, realm);

    public string Name { get; }
    public Realm Realm { get; }
    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>The seconds that this step covers for what is in this scene.</summary>
    public float Delta => Realm == Realm.Film ? Clock.RealDelta : Clock.Delta;

    internal List<Node> RootList { get; } = [];

    /// <summary>
    /// Packs the vertices of the models that are switched off, or under nodes that are, which are not drawn until they
    /// are switched on and so are never lent to the card: what a place shows only later, a hatch's inside or an engine,
    /// would be held whole.
    /// </summary>
    public void PackSwitchedOff()
    {
        static void Pack(Node node)
        {
            foreach (var component in node.Components)
                if (component is Model { Mesh: { } mesh } model && !(node.IsActive && model.Enabled))
                    mesh.Pack();
            foreach (var child in node.Children)
                Pack(child);
        }

        foreach (var root in RootList)
            Pack(root);
    }
}

/// <summary>Where scenes and templates come from.</summary>
public interface ISceneSource
{
    /// <summary>What builds the scene of that name, or null. Nodes it makes without a parent become the scene's roots.</summary>
    Action? FindScene(string name);

    /// <summary>What builds the template at that path and gives its root, or null.</summary>
    Func<Node>? FindTemplate(string path);
}

/// <summary>A load or unload that was asked for. Requests are served in order at the start of the next step.</summary>
public sealed class SceneRequest
{
    internal SceneRequest(Action work) => Work = work;

    public bool IsDone { get; internal set; }

    internal Action Work { get; }
}
