namespace Zenmark.Engine;

/// <summary>The loaded scenes, one on top of another.</summary>
public static class Scenes
{
    static readonly PerRun<State> state = new(() => new());

    public static ISceneSource? Source
    {
        get => state.Value.Source;
        set => state.Value.Source = value;
    }

    public static IReadOnlyList<Scene> Loaded => state.Value.Loaded;

    /// <summary>The scene that takes nodes made without a parent: the first loaded, until another is chosen.</summary>
    public static Scene Active
    {
        get => state.Value.Active ?? Open("", () => { });
        set => state.Value.Active = value;
    }

    /// <summary>Raised once a requested scene is built and its components are created.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => state.Value.SceneLoaded += value;
        remove => state.Value.SceneLoaded -= value;
    }

    internal static bool IsAssembling => state.Value.Assembling is not null;
    internal static Scene HomeOfNewNodes => state.Value.Assembling ?? Active;

    /// <summary>The scene of a realm that was loaded last, if any is.</summary>
    public static Scene? Newest(Realm realm)
    {
        var loaded = state.Value.Loaded;
        for (int i = loaded.Count - 1; i >= 0; i--)
            if (loaded[i].Realm == realm)
                return loaded[i];
        return null;
    }

    /// <summary>Whether there is anything to build a scene of that name.</summary>
    public static bool Exists(string name) => Source?.FindScene(name) is not null;

    public static Scene? Named(string name) => state.Value.Loaded.Find(scene => scene.Name == name);

    /// <summary>Asks for a scene on top of the loaded ones, or in their place. It is there before a one-frame wait ends.</summary>
    public static SceneRequest Load(string name, bool replaceLoaded = false) =>
        Request(() =>
        {
            var ahead = state.Value.Prepared is { } prepared && prepared.Name == name ? prepared : null;
            state.Value.Prepared = null;
            var build = ahead is null ? Source?.FindScene(name) : null;
            if (ahead is null && build is null)
            {
                Log.Error($"There is no scene named {name}.");
                return;
            }
            if (replaceLoaded)
                CloseAll();
            var scene = ahead is null ? Open(name, build!) : Wake(ahead);
            state.Value.SceneLoaded?.Invoke(scene);
        });

    /// <summary>
    /// Builds a scene now, asleep, so that the next <see cref="Load"/> of it need only create its components. Building
    /// a large place takes long: done while a still picture is up, the wait is spent on that picture rather than on
    /// black. Whatever is loaded next instead, the prepared scene is dropped.
    /// </summary>
    public static void Prepare(string name)
    {
        if (state.Value.Prepared?.Name == name || Source?.FindScene(name) is not { } build)
            return;
        var scene = new Scene(name, Realm.Game);
        BuildAsleep(scene, build);
        state.Value.Prepared = scene;
    }

    /// <summary>Asks for the oldest loaded scene of that name to go.</summary>
    public static SceneRequest Unload(string name) =>
        Request(() =>
        {
            if (Named(name) is { } scene)
                Close(scene);
        });

    /// <summary>Builds a scene and creates its components, now.</summary>
    public static Scene Open(string name, Action build, Realm realm = Realm.Game)
    {
        var scene = new Scene(name, realm);
        BuildAsleep(scene, build);
        return Wake(scene);
    }

    /// <summary>Tears a scene down, now. Its routines and sounds end silently.</summary>
    public static void Close(Scene scene)
    {
        var now = state.Value;
        if (!now.Loaded.Remove(scene))
            return;
        if (now.Active == scene)
            now.Active = now.Loaded.FirstOrDefault();
        foreach (var root in scene.RootList)
            root.MarkGone();
        foreach (var root in scene.RootList.ToList())
            root.Remove();
        Ui.ForgetOnScreen();
        Camera.ForgetGone();
    }

    /// <summary>Makes a fresh tree from the template at a path; null, with an error logged, when there is none.</summary>
    public static Node? Instantiate(string path, Node? parent = null)
    {
        if (Source?.FindTemplate(path) is not { } build)
        {
            Log.Error($"There is no template at {path}.");
            return null;
        }
        return Assemble(() =>
        {
            var root = build();
            root.SetParent(parent, keepWorldPose: false);
            return root;
        });
    }

    /// <summary>Builds a tree in a running game as a scene is built: no component is created before all are in place.</summary>
    public static Node Assemble(Func<Node> build)
    {
        if (IsAssembling)
            return build();
        Node root = null!;
        BuildAsleep(Active, () => root = build());
        if (root.Parent is not { IsAwake: false })
            Node.Wake([root]);
        return root;
    }

    /// <summary>Every such component in the loaded scenes.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var scene in state.Value.Loaded)
        foreach (var root in scene.RootList)
            root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first such component in the loaded scenes.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in state.Value.Loaded)
        foreach (var root in scene.RootList)
            if (root.Find<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    internal static void ServeRequests()
    {
        var requests = state.Value.Requests;
        for (int waiting = requests.Count; waiting > 0; waiting--)
        {
            var request = requests.Dequeue();
            Runtime.Guard(request, static r => r.Work());
            request.IsDone = true;
        }
    }

    internal static void CloseAll()
    {
        state.Value.Prepared = null;
        while (state.Value.Loaded is [.., var newest])
            Close(newest);
    }

    static Scene Wake(Scene scene)
    {
        state.Value.Loaded.Add(scene);
        state.Value.Active ??= scene;
        Node.Wake(scene.Roots);
        // Once its sounds are switched on, so that a clip that the last place shared with it is not decoded again.
        SoundClip.LetGoOfUnwanted();
        return scene;
    }

    static SceneRequest Request(Action work)
    {
        var request = new SceneRequest(work);
        state.Value.Requests.Enqueue(request);
        return request;
    }

    static void BuildAsleep(Scene scene, Action build)
    {
        var now = state.Value;
        var outer = now.Assembling;
        now.Assembling = scene;
        try
        {
            build();
        }
        finally
        {
            now.Assembling = outer;
        }
    }

    sealed class State
    {
        public readonly List<Scene> Loaded = [];
        public readonly Queue<SceneRequest> Requests = [];
        public ISceneSource? Source;
        public Scene? Active;
        public Scene? Assembling;
        public Scene? Prepared;
        public Action<Scene>? SceneLoaded;
    }
}
