namespace Zenmark.Game;

// How one object of a location finds another: by class, by node name or by identity.
public partial class SceneBase
{
    public T? GetCollectable<T>()
        where T : Collectable => firstOfClass<T>(collectables);

    public T? GetPortal<T>()
        where T : Portal => firstOfClass<T>(portals);

    public T? GetPuzzle<T>()
        where T : Puzzle => firstOfClass<T>(puzzles);

    public T? GetSimple<T>()
        where T : Simple => firstOfClass<T>(simples);

    public Collectable? GetCollectable(string name) => firstNamed(collectables, name);

    public Portal? GetPortal(string name) => firstNamed(portals, name);

    public Puzzle? GetPuzzle(string name) => firstNamed(puzzles, name);

    public Simple? GetSimple(string name) => firstNamed(simples, name);

    public Portal? GetPortal(PortalType portalType)
    {
        foreach (var portal in portals)
            if (portal.portalType == portalType)
                return portal;
        return null;
    }

    /// <summary>The first door that leads to that location.</summary>
    public Portal? getPortalToScene(SceneType type) =>
        Array.Find(
            portals,
            portal => portal.portalAction == Portal.PortalAction.ChangeScene && portal.linkToScene == type
        );

    /// <summary>Where the named view stands in the camera arrays, or -1.</summary>
    public int GetCameraIndex(string camName) => Array.IndexOf(cameraNames, camName);

    static T? firstOfClass<T>(SceneObject[] family)
        where T : SceneObject
    {
        foreach (var sceneObject in family)
            if (sceneObject is T found)
                return found;
        return null;
    }

    static T? firstNamed<T>(T[] family, string name)
        where T : SceneObject
    {
        foreach (var sceneObject in family)
            if (sceneObject.Node.Name == name)
                return sceneObject;
        return null;
    }
}
