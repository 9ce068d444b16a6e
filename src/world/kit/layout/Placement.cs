namespace Zenmark.World;

/// <summary>What a layout knows of one of its objects beyond the object's own fields. It lies on the object's node.</summary>
public sealed class Placement(Layout layout, Enum identity, SceneObject sceneObject) : Component
{
    /// <summary>No hit box is thinner than this, so that a sheet of paper can be hit at a slant.</summary>
    const float LeastMetres = 0.03f;

    public Layout Layout => layout;
    public Enum Identity => identity;
    public SceneObject Object => sceneObject;

    /// <summary>The rule for each entry of the per-state settings.</summary>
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

    /// <summary>Boxes that ride on their models even where the rest stay put.</summary>
    readonly HashSet<HitBox> Riding = [];
    internal (int Entry, float Seconds)? Ready { get; set; }

    public int StartEntry => sceneObject.startEntry;

    /// <summary>The item that unlocks the object, and the entry that it leads to.</summary>
    public (CollectableType Item, int Entry) Unlock => (sceneObject.unlocksWithCollectable, sceneObject.unlockEntry);

    public static Placement Of(SceneObject sceneObject) =>
        sceneObject.Node?.Get<Placement>()
        ?? throw new LayoutException($"A {sceneObject.GetType().Name} is wired before it is placed.");

    public override string ToString() => $"{layout.Location}: {sceneObject.family} {identity}";

    public string NameOf(int entry) => sceneObject.getStateNames()[entry + 1];

    internal LayoutException Mistake(string what) => new($"{this} {what}");

    internal void Start(int entry) => sceneObject.startEntry = entry;

    internal void UnlockWith(CollectableType item, int entry) =>
        (sceneObject.unlocksWithCollectable, sceneObject.unlockEntry) = (item, entry);

    internal void AddRule(int entry, Cue cue)
    {
        if (Rules[entry] != null)
            throw Mistake($"has two rules for {NameOf(entry)}; a state can have one.");

        Rules[entry] = cue;
        var family = Layout.FamilyOf(cue.Identity);
        sceneObject.stateSettings[entry].rule = new(
            family,
            Convert.ToInt32(cue.Identity),
            SceneObject.StateValuesOf(family)[cue.Entry + 1]
        );
    }

    /// <summary>Makes the asset's present pose that of every state, unless the states have poses already.</summary>
    internal void SeedPoses()
    {
        if (sceneObject.asset is not { } asset)
            throw Mistake("has no model to pose, show or hide.");
        if (sceneObject.posingAsset)
            return;

        asset.Add(new StateManagement()).InitStateManagment(StateManagement.ManagmentType.SceneAsset, sceneObject);
        sceneObject.updateDefaultState(asset.LocalPosition, asset.LocalEuler, asset.LocalScale);
    }

    internal void ClearBoxes()
    {
        // Nothing is running yet, so a box that is switched off is never seen by a ray.
        Boxes.ForEach(box => box.Enabled = false);
        Boxes.Clear();
        Riding.Clear();
    }

    internal void AddBox(Bounds bounds, Node frame, bool rides = false)
    {
        if (bounds.IsEmpty)
            return;
        var box = Node.Add(Box(bounds, frame));
        Boxes.Add(box);
        if (rides)
            Riding.Add(box);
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
            Boxes.Except(Riding).ToList().ForEach(Detach);

        if (Ready is var (entry, seconds))
            HoldBackHitBox(entry, seconds);

        if (
            sceneObject is Simple
            {
                tappingActivatedChangesToState: Simple.State.Normal,
                stateSettings: [_, { asset.usingDefault: true }, _, { asset.usingDefault: false }]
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
                sceneObject.posingAsset
                && sceneObject.stateSettings[entry].asset is var pose
                && (!pose.active || pose.localScale == Vector3.Zero)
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
        Array.ForEach(o.stateSettings, settings => settings.hitCollider.active = true);
        o.stateSettings[StartEntry].hitCollider.localScale = Vector3.Zero;
        var hit = o.stateSettings[entry].hitCollider;
        (hit.changeAction, hit.animateDelay, hit.animateDuration) = (SceneObject.StateChangeAction.Animate, seconds, 0);
    }

    void RetraceOnTheWayBack()
    {
        const int Back = StateName.WorkingEntry,
            Out = StateName.FinalEntry;
        var (back, @out) = (sceneObject.stateSettings[Back], sceneObject.stateSettings[Out]);
        back.asset.usingDefault = false;
        (back.asset.changeAction, back.asset.animateDuration, back.asset.animateEase) = (
            @out.asset.changeAction,
            @out.asset.animateDuration,
            @out.asset.animateEase
        );
        back.audio ??= @out.audio;
    }
}

/// <summary>A mistake in a layout that the compiler could not catch. The message names the location and the object.</summary>
public sealed class LayoutException(string message) : Exception(message);
