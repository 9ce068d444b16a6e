namespace Zenmark.Game;

/// <summary>
/// Pieces that come down one by one, each along the fall recorded for it when the room was built: the first hits
/// replay their falls, and a later visit finds every piece that fell lying where it landed.
/// </summary>
public sealed class Tumble(Component owner, IReadOnlyList<Node> pieces)
{
    const float SoonestSeconds = 0.15f,
        LatestSeconds = 0.45f;

    readonly bool[] updated = new bool[pieces.Count];

    public IReadOnlyList<Node> Pieces => pieces;

    public static PhysicsAnimationData FallOf(Node piece) => piece.Get<PhysicsAnimationData>()!;

    /// <summary>Brings down every piece up to the count that has not come down in this visit.</summary>
    /// <param name="animate">False on arriving: the pieces are simply put where they lie.</param>
    /// <param name="scattered">Each piece waits a moment of its own, as a wall does that gives way all at once.</param>
    public void updateDamage(int fallen, bool animate, bool scattered)
    {
        for (int i = 0; i < Math.Min(fallen, pieces.Count); i++)
        {
            if (updated[i])
                continue;
            updated[i] = true;
            var piece = pieces[i];
            var fall = FallOf(piece);
            if (fall.objects.Count == 0 || fall.IgnoreRecording)
            {
                Log.Error($"{piece.Path} has no recorded fall: bake one when its set is built.");
                continue;
            }
            if (!animate)
            {
                fall.InitDefaults(piece);
                fall.ShowLastFrame();
                continue;
            }
            float delay = scattered ? Dice.Range(SoonestSeconds, LatestSeconds) : 0;
            Tween.DelayedCall(owner.Node, delay, 0, _ => Drop(piece, fall));
        }
    }

    static void Drop(Node piece, PhysicsAnimationData fall)
    {
        if (fall.PlayCount > 0)
            return;
        fall.InitDefaults(piece);
        fall.Play();
    }
}
