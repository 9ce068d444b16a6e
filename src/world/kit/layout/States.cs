namespace Zenmark.World;

/// <summary>A state that objects of a family can be in. Naming one that the family lacks does not compile.</summary>
public interface IStateOf<in TObject>
{
    /// <summary>Its place among the per-state settings.</summary>
    int Entry { get; }
}

/// <summary>
/// A state by name alone, so that a layout can say <c>Locked</c> of any family. Being also a state of itself keeps the
/// compiler from widening an object's class to its family's when it infers the type of a chained call.
/// </summary>
public abstract record StateName(int Entry) : IStateOf<StateName>
{
    internal const int HiddenEntry = 0,
        WorkingEntry = 1,
        LockedEntry = 2,
        FinalEntry = 3;

    public sealed record OfAll(int Entry) : StateName(Entry), IStateOf<SceneObject>;

    public sealed record OfAllButPortals(int Entry)
        : StateName(Entry),
            IStateOf<Simple>,
            IStateOf<Puzzle>,
            IStateOf<Collectable>;

    public sealed record Of<TFamily>(int Entry) : StateName(Entry), IStateOf<TFamily>;
}

public abstract partial class Layout
{
    public static readonly StateName.OfAll Hidden = new(StateName.HiddenEntry),
        Locked = new(StateName.LockedEntry);
    public static readonly StateName.OfAllButPortals Normal = new(StateName.WorkingEntry);
    public static readonly StateName.Of<Portal> Closed = new(StateName.WorkingEntry),
        Open = new(StateName.FinalEntry);
    public static readonly StateName.Of<Simple> Activated = new(StateName.FinalEntry);
    public static readonly StateName.Of<Puzzle> Completed = new(StateName.FinalEntry);
    public static readonly StateName.Of<Collectable> Collected = new(StateName.FinalEntry);
}
