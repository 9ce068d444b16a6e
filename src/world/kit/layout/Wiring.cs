namespace Zenmark.World;

/// <summary>The words of a layout's rows. Each returns the object it was given, under its own class, so they chain.</summary>
public static partial class Wiring
{
    /// <summary>The views in which the object takes input; without this, the main view.</summary>
    public static T In<T>(this T o, params ViewName[] views)
        where T : SceneObject
    {
        o.activeIn = [.. o.activeIn ?? [], .. views.Select(view => view.Portal)];
        return o;
    }

    /// <summary>The object takes no touch and no item: only rules and code change it, or enter it.</summary>
    public static T NoInput<T>(this T o)
        where T : SceneObject
    {
        o.inputOverriddenAndDisabled = true;
        return o;
    }

    public static T Starts<T>(this T o, IStateOf<T> state)
        where T : SceneObject => o.Note(placement => placement.Start(state.Entry));

    /// <summary>A tap takes it from Normal to Activated.</summary>
    public static T Tap<T>(this T o)
        where T : Simple => o.Tap(Layout.Normal, Layout.Activated);

    public static T Tap<T>(this T o, IStateOf<Simple> from, IStateOf<Simple> to)
        where T : Simple
    {
        var target = Enum.GetValues<Simple.State>()[to.Entry + 1];
        _ = from.Entry switch
        {
            StateName.WorkingEntry => o.tappingNormalChangesToState = target,
            StateName.LockedEntry => o.tappingLockedChangesToState = target,
            StateName.FinalEntry => o.tappingActivatedChangesToState = target,
            _ => throw Placement.Of(o).Mistake("cannot be tapped while Hidden."),
        };
        return o;
    }

    /// <summary>Taps take it to Activated and back; the way back mirrors the way out unless Normal has a pose of its own.</summary>
    public static T Toggles<T>(this T o)
        where T : Simple => o.Tap().Tap(Layout.Activated, Layout.Normal);

    /// <summary>While the object is Locked, this item is right for it and takes it to a state.</summary>
    public static T UnlockedBy<T>(this T o, CollectableType item, IStateOf<T> to)
        where T : SceneObject => o.Note(placement => placement.UnlockWith(item, to.Entry));

    /// <summary>A rule: once in a saved game, when the cue is met, the object goes to the state from whichever it is in.</summary>
    public static T Becomes<T>(this T o, IStateOf<T> state, Cue when)
        where T : SceneObject => o.Note(placement => placement.AddRule(state.Entry, when));

    /// <summary>Hidden until the cue, then Normal or, for a portal, Open.</summary>
    public static T After<T>(this T o, Cue cue)
        where T : SceneObject =>
        o.Note(placement =>
        {
            placement.Start(StateName.HiddenEntry);
            placement.AddRule(o is Portal ? StateName.FinalEntry : StateName.WorkingEntry, cue);
        });

    public static Cue Is<T>(this T o, IStateOf<T> state)
        where T : SceneObject => new(Placement.Of(o).Identity, state.Entry);

    public static Cue Is(this SimpleType identity, IStateOf<Simple> state) => new(identity, state.Entry);

    public static Cue Is(this PortalType identity, IStateOf<Portal> state) => new(identity, state.Entry);

    public static Cue Is(this PuzzleType identity, IStateOf<Puzzle> state) => new(identity, state.Entry);

    public static Cue Is(this CollectableType identity, IStateOf<Collectable> state) => new(identity, state.Entry);

    /// <summary>Sets any further fields in the middle of a row.</summary>
    public static T With<T>(this T o, Action<T> set)
        where T : SceneObject
    {
        set(o);
        return o;
    }

    /// <summary>
    /// Tells the checks that code puts the object into these states: code which holds no reference to it, or its own
    /// class where the state is the last that the story leaves it in.
    /// </summary>
    public static T SetByCode<T>(this T o, params IStateOf<T>[] states)
        where T : SceneObject =>
        o.Note(placement => placement.SetByCode.UnionWith(states.Select(state => state.Entry)));

    /// <summary>Tells the checks that the object's class accepts these items by itself.</summary>
    public static T Takes<T>(this T o, params CollectableType[] items)
        where T : SceneObject => o.Note(placement => placement.Takes.AddRange(items));

    /// <summary>Tells the checks that the object says nothing when it is tapped while Locked, and why.</summary>
    public static T NoLine<T>(this T o, string because)
        where T : SceneObject => o.NoLine(Simple.SimpleEvent.OnTapLocked, because);

    /// <summary>The same for a custom line that is never shown.</summary>
    public static T NoLine<T>(this T o, Enum line, string because)
        where T : SceneObject => o.Note(placement => placement.Silences[line.ToString()] = because);

    /// <summary>The model to take the item's icon from, when that is not the one it lies in the location as.</summary>
    public static T Icon<T>(this T item, Node model)
        where T : Collectable =>
        item.Note(placement =>
        {
            // A model that belongs nowhere would be seen lying at the origin.
            model.On &= model.Parent != null;
            placement.Icon = model;
        });

    public static Node? IconModel(this Collectable item) => Placement.Of(item).Icon ?? item.asset;

    static T Note<T>(this T o, Action<Placement> note)
        where T : SceneObject
    {
        note(Placement.Of(o));
        return o;
    }
}
