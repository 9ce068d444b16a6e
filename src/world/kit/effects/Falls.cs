using System.Collections.Concurrent;

namespace Zenmark.World;

/// <summary>
/// Falls that are rehearsed once, the first time a set is built, and kept for every later build: pieces that tumble in
/// play only replay what was recorded here, so no body is ever simulated in the game.
/// </summary>
public static class Falls
{
    static readonly ConcurrentDictionary<(string What, Vector3 Where), List<PhysicsObjectData>> Kept = new();

    /// <summary>The recording of a fall, made by <paramref name="bake"/> the first time and kept after.</summary>
    /// <param name="what">Names the fall, so that two of them in one place stay apart.</param>
    /// <param name="where">Where the pieces stand, in the world: a set built elsewhere falls afresh.</param>
    public static List<PhysicsObjectData> Of(string what, Vector3 where, Func<List<PhysicsObjectData>> bake) =>
        Kept.GetOrAdd((what, where), _ => bake());

    /// <summary>Gives each piece its own fall, for its puzzle to replay.</summary>
    public static void Give(IEnumerable<Node> pieces, IEnumerable<PhysicsObjectData> falls)
    {
        foreach (var (piece, fall) in pieces.Zip(falls))
            piece.Add(new PhysicsAnimationData { objects = [fall] });
    }
}
