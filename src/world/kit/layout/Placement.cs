namespace Zenmark.World;

/// <summary>What a layout knows of one of its objects beyond the object's own fields. It lies on the object's node.</summary>
public sealed class Placement(Layout layout, Enum identity, SceneObject sceneObject) : Component
{
    /// <summary>No hit box is thinner than this, so that a sheet of paper can be hit at a slant.</summary>
    const float LeastMetres = 0.03f;

    public Layout Layout => layout;
    public Enum Identity => identity;
    public SceneObject Object => sceneObject;

    /// <summary>The rule for each entry of the per-state arrays.</summary>
    public Cue?[] Rules { get; } = new Cue?[SceneObject.StateEntries];

    /// <summary>Entries that code is declared to write.</summary>
    public HashSet<int> SetByCode { get; } = [];

    /// <summary>Items that code is declared to accept here.</summary>
    public List<CollectableType> Takes { get; } = [];

    /// <summary>Keys of lines that are left out on purpose, each with its reason.</summary>
    public Dictionary<string, string> Silences { get; } = [];

    public bool IsRemark { get; internal set; }
    public List<HitBox> Boxes { get; } = [];

    internal Node? Icon { get; set; }
    internal bool HitStays { get; set; }
    internal (int Entry, float Seconds)? Ready { get; set; }

    public int StartEntry =>
        sceneObject switch
        {
            Simple simple => Simple.EntryOf(simple.defaultState),
            Portal portal => Portal.EntryOf(portal.defaultState),
            Puzzle puzzle => Puzzle.EntryOf(puzzle.defaultState),
            _ => Collectable.EntryOf(((Collectable)sceneObject).defaultState),
        };

    /// <summary>The item that unlocks the object, and the entry that it leads to.</summary>
    public (CollectableType Item, int Entry) Unlock =>
        sceneObject switch
        {
            Simple simple => UnlockOf(simple),
            Portal portal => UnlockOf(portal),
            Puzzle puzzle => UnlockOf(puzzle),
            _ => UnlockOf((Collectable)sceneObject),
        };

    public static Placement Of(SceneObject sceneObject) =>
        sceneObject.Node?.Get<Placement>()
        ?? throw new LayoutException($"A {sceneObject.GetType().Name} is wired before it is placed.");

    public override string ToString() => $"{layout.Location}: {sceneObject.family} {identity}";

    public string NameOf(int entry) => sceneObject.getStateNames()[entry + 1];

    internal LayoutException Mistake(string what) => new($"{this} {what}");

    internal void Start(int entry) => Edit(entry, start: true);

    internal void UnlockWith(CollectableType item, int entry) => Edit(entry, start: false, item);

    internal void AddRule(int entry, Cue cue)
    {
        if (Rules[entry] != null)
            throw Mistake($"has two rules for {NameOf(entry)}; a state can have one.");

        Rules[entry] = cue;
        var o = sceneObject;
        o.stateFamilies[entry] = Layout.FamilyOf(cue.Identity);
        switch (cue.Identity)
        {
            case SimpleType simple:
                (o.stateSimpleTypes[entry], o.stateSimpleStates[entry]) = (simple, Wanted<Simple.State>());
                break;
            case PortalType portal:
                (o.statePortalTypes[entry], o.statePortalStates[entry]) = (portal, Wanted<Portal.State>());
                break;
            case PuzzleType puzzle:
                (o.statePuzzleTypes[entry], o.statePuzzleStates[entry]) = (puzzle, Wanted<Puzzle.State>());
                break;
            case CollectableType item:
                (o.stateCollectableTypes[entry], o.stateCollectableStates[entry]) = (item, Wanted<Collectable.State>());
                break;
        }

        T Wanted<T>()
            where T : struct, Enum => Enum.GetValues<T>()[cue.Entry + 1];
    }

    /// <summary>Makes the asset's present pose that of every state, unless the states have poses already.</summary>
    internal void SeedPoses()
    {
        if (sceneObject.asset is not { } asset)
            throw Mistake("has no model to pose, show or hide.");
        if (sceneObject.stateObjectActive.Length > 0)
            return;

        asset.Add(new StateManagement()).InitStateManagment(StateManagement.ManagmentType.SceneAsset, sceneObject);
        sceneObject.updateDefaultState(asset.LocalPosition, asset.LocalEuler, asset.LocalScale);
    }

    internal void ClearBoxes()
    {
        // Nothing is running yet, so a box that is switched off is never seen by a ray.
        Boxes.ForEach(box => box.Enabled = false);
        Boxes.Clear();
    }

    internal void AddBox(Bounds bounds, Node frame)
    {
        if (!bounds.IsEmpty)
            Boxes.Add(Node.Add(Box(bounds, frame)));
    }

    internal static HitBox Box(Bounds bounds, Node? carrier = null) =>
        new()
        {
            Centre = bounds.Centre,
            Size = Vector3.Max(bounds.Size, new(LeastMetres * Space.UnitsPerMetre)),
            Carrier = carrier,
        };

    /// <summary>Settles what depends on the object's whole wiring.</summary>
    internal void Finish(SceneBase scene)
    {
        sceneObject.CurrentScene = sceneObject.sceneObjectText.CurrentScene = scene;
        if (HitStays || IsUnseenWhileTouchable())
            Boxes.ForEach(Detach);

        if (Ready is var (entry, seconds))
            HoldBackHitBox(entry, seconds);

        if (
            sceneObject is Simple
            {
                tappingActivatedChangesToState: Simple.State.Normal,
                stateUsingDefault: [_, true, _, false]
            }
        )
            RetraceOnTheWayBack();

        if (sceneObject is Portal { transitionReference: null } portal)
        {
            portal.transitionReference = Node.Child("Threshold");
            portal.transitionReference.Position = Boxes is [var first, ..] ? first.WorldBounds.Centre : Node.Position;
        }
    }

    /// <summary>An empty socket must take its item although the model that fills it is not there yet.</summary>
    bool IsUnseenWhileTouchable() =>
        Enumerable
            .Range(StateName.WorkingEntry, sceneObject is Collectable ? 2 : 3)
            .Any(entry =>
                sceneObject.stateObjectActive.Length > 0
                && (!sceneObject.stateObjectActive[entry] || sceneObject.stateLocalScales[entry] == Vector3.Zero)
            );

    void Detach(HitBox box)
    {
        var (source, standIn) = (box.Frame, Node.Child("HitBox"));
        (standIn.Position, standIn.Rotation, standIn.WorldScale) = (
            source.Position,
            source.Rotation,
            source.WorldScale
        );
        box.Carrier = standIn;
    }

    void HoldBackHitBox(int entry, float seconds)
    {
        var o = sceneObject;
        Node.Add(new StateManagement()).OnEditorReset();
        o.useAssetAnimationSettingsIfAvailable = false;
        Array.Fill(o.hitColliderStateObjectActive, true);
        o.hitColliderStateLocalScales[StartEntry] = Vector3.Zero;
        o.hitColliderStateChangeAction[entry] = SceneObject.StateChangeAction.Animate;
        o.hitColliderStateChangeAnimateDelay[entry] = seconds;
        o.hitColliderStateChangeAnimateDuration[entry] = 0;
    }

    void RetraceOnTheWayBack()
    {
        const int Back = StateName.WorkingEntry,
            Out = StateName.FinalEntry;
        var o = sceneObject;
        o.stateUsingDefault[Back] = false;
        o.stateChangeAction[Back] = o.stateChangeAction[Out];
        o.stateChangeAnimateDuration[Back] = o.stateChangeAnimateDuration[Out];
        o.stateChangeAnimateEase[Back] = o.stateChangeAnimateEase[Out];
        o.stateAudioSources[Back] ??= o.stateAudioSources[Out];
    }

    void Edit(int entry, bool start, CollectableType item = default)
    {
        switch (sceneObject)
        {
            case Simple simple:
                Apply(simple);
                break;
            case Portal portal:
                Apply(portal);
                break;
            case Puzzle puzzle:
                Apply(puzzle);
                break;
            case Collectable collectable:
                Apply(collectable);
                break;
        }

        void Apply<T>(FamilyObject<T> o)
            where T : struct, Enum
        {
            var state = Enum.GetValues<T>()[entry + 1];
            if (start)
                o.defaultState = state;
            else
                (o.unlocksWithCollectable, o.unlockChangesToState) = (item, state);
        }
    }

    static (CollectableType, int) UnlockOf<T>(FamilyObject<T> o)
        where T : struct, Enum => (o.unlocksWithCollectable, FamilyObject<T>.EntryOf(o.unlockChangesToState));
}

/// <summary>A mistake in a layout that the compiler could not catch. The message names the location and the object.</summary>
public sealed class LayoutException(string message) : Exception(message);
