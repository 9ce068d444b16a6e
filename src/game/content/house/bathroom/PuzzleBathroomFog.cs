/*
 * Rubbing the mirror calls wipe for each streak and adds up the drag, and past a threshold fades
 * out the fog that is left before the puzzle is Completed.
 */
namespace Zenmark.Game;

/// <summary>The steamed mirror, which comes clear after enough rubbing.</summary>
public sealed class PuzzleBathroomFog : Puzzle
{
    const float ALPHA_CUTOFF = 0.4f;
    const float WholeMirrorPixels = 8000;
    const float ClearSeconds = 1;

    public required Drawable fog;

    /// <summary>Clears a streak of the fog between two points of the world.</summary>
    public required Action<Vector3, Vector3> wipe;

    float moveDistance;
    Vector3 lastPoint;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        lastPoint = worldPos;
        return state == State.Normal;
    }

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta)
    {
        if (state != State.Normal || completedQueued)
            return;

        wipe(lastPoint, worldPos);
        lastPoint = worldPos;
        moveDistance += inputMovedDelta.Length();
        // The cutoff falls at 0.4 × 8000 = 3200 of summed drag; rubbing one spot twice counts
        // twice, since no cleared area is measured.
        if (moveDistance / WholeMirrorPixels <= ALPHA_CUTOFF)
            return;

        // The state stays Normal until the fade ends, so this flag keeps further moves from
        // starting more fades.
        completedQueued = true;
        Tween.Create(
            Node,
            ClearSeconds,
            0,
            TweenEase.SineOut,
            (_, progress) => fog.Material.Colour = fog.Material.Colour.WithAlpha(1 - progress),
            _ => state = State.Completed
        );
    }
}
