namespace Zenmark.World;

/// <summary>A place as it looks: shell, furniture, lights and mood, with no identity and no state. Locations and films use it.</summary>
public abstract class Set
{
    readonly Atmosphere atmosphere;

    protected Set(Mood mood)
    {
        Root = new(GetType().Name);
        atmosphere = Root.Add(new Atmosphere { Mood = mood });
    }

    public Node Root { get; }

    public Mood Mood
    {
        get => atmosphere.Mood;
        set => atmosphere.Mood = value;
    }

    /// <summary>A builder for the set's root: <c>using var b = Build();</c></summary>
    protected Builder Build() => new(Root);
}
