/*
 * Lets one block at a time be dragged along its length. A press measures how far the block can go
 * before another block or the edge, moves are clamped to that range, and a release eases it to the
 * nearest cell, or the plug into its socket, which completes the puzzle. Cells are worked out
 * afresh from each block's saved Position, so there is no separate grid to keep in step.
 * OnEveryFrame turns the held block's speed into the slide sound.
 */
namespace Zenmark.Game;

/// <summary>The sliding blocks of the fuse box. The plug, pushed out to the right, starts the pool's filter.</summary>
public sealed partial class PuzzleFuseBox : Puzzle
{
    /// <summary>Set once the blocks have been explained, on the first slide.</summary>
    const string SlidKey = "GarageFuseBoxSlid";

    public enum CustomEvent
    {
        None = 0,
        OnFirstSlidingABlock = 5,
    }

    public const int GridSize = 6;
    public const int SocketColumn = 4;
    const float SecondsPerCell = 0.5f;

    /// <summary>
    /// Exactly one must be the plug, or Single in OnFirstFrame throws.
    /// </summary>
    public required PuzzleFuseBoxBlock[] blocks;

    /// <summary>Spans the grid, in an x-y plane of the world.</summary>
    public required HitShape boundsCollider;
    public required Sound audioSlide,
        audioImpact1,
        audioImpact2;

    /// <summary>
    /// Stays set after the release until the block has settled, so no other can be taken meanwhile.
    /// </summary>
    PuzzleFuseBoxBlock? currentBlock;
    Vector3 hitWorldPos,
        prevPos;

    /// <summary>How far the held block's middle may go along its axis.</summary>
    float slideMin,
        slideMax;
    float mag;

    public Vector3 unitSize => boundsCollider.WorldBounds.Size / GridSize;

    bool takesInput => state == State.Normal && !introPhase;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Every step of the plug is stored, so play may have stopped with it home and the box not yet completed.
        var plug = blocks.Single(block => block.isPlug);
        if (state != State.Normal || blockBottomLeftGridPoint(plug).X < SocketColumn)
            return;
        // The saved place may be from midway through the settling tween, so the plug is put fully
        // home.
        plug.Position = inSocket(plug);
        state = State.Completed;
    }

    /// <summary>The column and row, from the bottom left, of the cell nearest to the block's own bottom left one.</summary>
    public (int X, int Y) blockBottomLeftGridPoint(PuzzleFuseBoxBlock block)
    {
        // The middle, counted in cells from the grid's corner. A block two wide in column 1 has it
        // at 2; less 0.5 that is 1.5, cut to 1. The spare half makes the cut a rounding to the
        // nearest cell.
        var cell = (block.Position - boundsCollider.WorldBounds.Min) / unitSize;
        return ((int)(cell.X - (block.width - 1) / 2f), (int)(cell.Y - (block.height - 1) / 2f));
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (!takesInput || currentBlock != null || col.Node.Get<PuzzleFuseBoxBlock>() is not { } block)
            return false;

        (currentBlock, prevPos, hitWorldPos) = (block, block.Position, worldPos);
        var (x, y) = blockBottomLeftGridPoint(block);
        bool across = block.direction == PuzzleFuseBoxBlock.Directions.Horizontal;
        int length = Math.Max(block.width, block.height),
            first = across ? x : y,
            last = first;
        // Both loops probe just outside the block, so its own cells never stop it. With length 2
        // at cell 1 and only cell 5 taken, first falls to 0 and last rises to 3, which puts the
        // middle between 1 and 4 cells.
        while (IsFree(first - 1))
            first--;
        while (IsFree(last + length))
            last++;
        (slideMin, slideMax) = (middleAt(block, first), middleAt(block, last));
        return true;

        // Cells off the grid count as taken, which ends the loops at the edge.
        bool IsFree(int along) =>
            along is >= 0 and < GridSize && !(across ? isGridFilledAt(along, y) : isGridFilledAt(x, along));
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (!takesInput || currentBlock is not { } block)
            return;
        if (Habits.FirstTime(SlidKey))
            Say(CustomEvent.OnFirstSlidingABlock);

        int axis = (int)block.direction;
        block.Position = block.Position.WithElement(
            axis,
            Math.Clamp((block.Position + worldPos - hitWorldPos)[axis], slideMin, slideMax)
        );
        // Updated even when the clamp held the block back, so it follows as soon as the pointer
        // turns round, without first making up the overshoot.
        hitWorldPos = worldPos;
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (!takesInput || currentBlock is not { } block)
            return;

        var (x, y) = blockBottomLeftGridPoint(block);
        int axis = (int)block.direction;
        Vector3 from = block.Position,
            to = from.WithElement(axis, middleAt(block, axis == 0 ? x : y));
        // In proportion to the distance: a quarter of a cell takes 0.125 seconds. The minimum
        // keeps the time above zero for a block let go exactly in place.
        float seconds = Math.Max(0.01f, Vector3.Distance(from, to) / unitSize[axis] * SecondsPerCell);
        completedQueued = block.isPlug && x >= SocketColumn;
        if (completedQueued)
            (to, seconds) = (inSocket(block), SecondsPerCell);

        // Moves the block through Position, so each step is saved as well as shown.
        Tween.Create(
            block.Node,
            seconds,
            0,
            TweenEase.SineIn,
            (_, progress) => block.Position = Vector3.Lerp(from, to, progress),
            _ =>
            {
                currentBlock = null;
                playImpact();
                if (completedQueued)
                    state = State.Completed;
            }
        );
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || introPhase)
            return;
        if (currentBlock is null)
        {
            audioSlide.Mute = true;
            return;
        }

        // Smooths the distance moved per frame, so that a single frame without movement does not
        // cut the sound.
        mag = float.Lerp(mag, Vector3.Distance(currentBlock.Position, prevPos), Clock.Delta * 6);
        prevPos = currentBlock.Position;
        bool sliding = mag > 0.0001f;
        // Rewinds only when the sound is about to be heard again, not while it is already
        // sounding.
        if (sliding && audioSlide.Mute)
            audioSlide.Time = 0;
        audioSlide.Mute = !sliding;
    }

    bool isGridFilledAt(int x, int y) =>
        blocks.Any(block =>
            blockBottomLeftGridPoint(block) is var corner
            && x >= corner.X
            && x < corner.X + block.width
            && y >= corner.Y
            && y < corner.Y + block.height
        );

    /// <summary>Where along its axis a block's middle is when it begins at a cell.</summary>
    float middleAt(PuzzleFuseBoxBlock block, int cell) =>
        (boundsCollider.WorldBounds.Min + unitSize * (cell + Math.Max(block.width, block.height) / 2f))[
            (int)block.direction
        ];

    /// <summary>
    /// Half a cell in from the right edge, 5.5 cells along; a plug two wide in column 4 would have
    /// its middle at 5, so it goes half a cell further.
    /// </summary>
    Vector3 inSocket(PuzzleFuseBoxBlock plug) =>
        plug.Position with
        {
            X = boundsCollider.WorldBounds.Max.X - unitSize.X / 2,
        };

    void playImpact() => AudioManager.playSFX(Dice.Range(0f, 1f) < 0.5f ? audioImpact1 : audioImpact2);
}
