namespace Zenmark.Engine;

/// <summary>The components of one kind that are switched on, oldest first, so that no frame has to search the scenes.</summary>
static class Running<T>
    where T : Component
{
    static readonly PerRun<List<T>> all = new(() => []);

    public static List<T> All => all.Value;

    public static T? Newest(Realm realm)
    {
        var running = All;
        for (int i = running.Count - 1; i >= 0; i--)
            if (IsIn(running[i], realm))
                return running[i];
        return null;
    }

    public static void Collect(Realm realm, List<T> into)
    {
        into.Clear();
        foreach (var component in All)
            if (IsIn(component, realm))
                into.Add(component);
    }

    static bool IsIn(T component, Realm realm) => !component.IsGone && component.Node.Scene.Realm == realm;
}
