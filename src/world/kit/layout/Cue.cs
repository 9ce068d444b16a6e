namespace Zenmark.World;

/// <summary>
/// What a rule waits for: an object of any location reaching a state. An object or an identity by itself stands for its
/// final state: Activated, Open, Completed or Collected.
/// </summary>
public readonly record struct Cue(Enum Identity, int Entry = StateName.FinalEntry)
{
    public static implicit operator Cue(SceneObject sceneObject) => new(Placement.Of(sceneObject).Identity);

    public static implicit operator Cue(SimpleType identity) => new(identity);

    public static implicit operator Cue(PortalType identity) => new(identity);

    public static implicit operator Cue(PuzzleType identity) => new(identity);

    public static implicit operator Cue(CollectableType identity) => new(identity);
}

/// <summary>A view, named by its portal or by that portal's identity.</summary>
public readonly record struct ViewName(PortalType Portal)
{
    public static implicit operator ViewName(Portal portal) => new(portal.portalType);

    public static implicit operator ViewName(PortalType portal) => new(portal);
}
