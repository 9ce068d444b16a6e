/*
 * Lets the player reorder a row of cubes by dragging, with the order kept in UserPrefs as one cube
 * number per cubby. Picking a cube up lifts it and notes its place; each frame then finds the
 * cubby nearest to it, rewrites the stored order and slides the others. Letting go snaps the cubes
 * into place, compares the order with Solution and may speak a hint.
 */
namespace Zenmark.Game;

// A held cube takes the nearest place in the row, and the others slide aside for it.
public sealed partial class PuzzleSpyCubes
{
    /// <summary>How far a cube is lifted out of the row, along its own up axis.</summary>
    public const float DRAG_DISTANCE = -0.35f;

    const int ReleasesBeforeHint = 9;
    const string HintGivenKey = "SpyCubesOrderHintGiven";

    HitShape? currentCube;
    /// <summary>
    /// The original index is the cube's fixed number in cubes; the moved index is the cubby it
    /// holds now and changes during the drag.
    /// </summary>
    int currentCubeOriginalIndex,
        currentCubeMovedIndex,
        cubbyTakenFrom;
    Vector3 dragOffset;
    int interactionCount;

    /// <summary>The number of the cube in each cubby.</summary>
    public static List<int> getCubeOrder() => [.. Solution.Select((_, cubby) => UserPrefs.GetInt(KeyOf(cubby)))];

    public static void setCubeOrder(IReadOnlyList<int> order)
    {
        foreach (var (cubby, cube) in order.Index())
            UserPrefs.SetInt(KeyOf(cubby), cube);
    }

    /// <summary>
    /// Gives -1 for a shape that is not one of the cubes, which is how sceneAssetInputBegan turns
    /// other shapes away.
    /// </summary>
    public int getCubeOriginalIndex(HitShape cube) => Array.IndexOf(cubes, cube);

    public int getCubeMovedIndex(HitShape cube, List<int> order) => order.IndexOf(getCubeOriginalIndex(cube));

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Normal || completedQueued || blocked || currentCube != null || getCubeOriginalIndex(col) < 0)
            return false;

        AudioManager.playSFX(audioClick1, false);
        currentCube = col;
        // Keeps the gap between pointer and cube, so the cube does not jump to the pointer but
        // only shifts by DRAG_DISTANCE.
        dragOffset = col.Node.Position - worldPos + col.Node.Up * DRAG_DISTANCE;
        col.Node.Position = worldPos + dragOffset;
        (currentCubeOriginalIndex, currentCubeMovedIndex) = (
            getCubeOriginalIndex(col),
            getCubeMovedIndex(col, getCubeOrder())
        );
        cubbyTakenFrom = currentCubeMovedIndex;
        return true;
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos) =>
        currentCube?.Node.Position = worldPos + dragOffset;

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (currentCube != null)
            releaseCube();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || currentCube == null)
            return;

        var held = currentCube.Node.Position;
        int nearest = 0;
        for (int cubby = 1; cubby < cubes.Length; cubby++)
            if (Vector3.DistanceSquared(outPlace(cubby), held) < Vector3.DistanceSquared(outPlace(nearest), held))
                nearest = cubby;
        // Without this the order would be saved and the slides restarted on every frame of a drag.
        if (nearest == currentCubeMovedIndex)
            return;

        var order = getCubeOrder();
        // Moves one cube and keeps the rest in sequence: with cube 2 going from cubby 0 to cubby
        // 2, 2,0,1,3 becomes 0,1,3 and then 0,1,2,3.
        order.Remove(currentCubeOriginalIndex);
        order.Insert(currentCubeMovedIndex = nearest, currentCubeOriginalIndex);
        setCubeOrder(order);
        updateCubes(true);
    }

    void releaseCube()
    {
        AudioManager.playSFX(audioClick2, false);
        // Cleared before updateCubes, which skips the held cube and would otherwise leave this one
        // where it was dropped.
        currentCube = null;
        updateCubes(false);
        // Comes before the hint, so that completedQueued is already set and a winning move does
        // not get it.
        checkCompletion();
        // The frieze is pointed to once in the game, at the ninth cube let go in a visit.
        if (++interactionCount == ReleasesBeforeHint && !completedQueued && Habits.FirstTime(HintGivenKey))
            Say(CustomEvent.SolutionHintThirdBlock);
        else if (currentCubeMovedIndex == cubbyTakenFrom)
            Say(CustomEvent.HowTheyMove);
    }

    void updateCubes(bool animate)
    {
        var order = getCubeOrder();
        foreach (var cube in cubes.Where(cube => cube != currentCube))
        {
            var place = outPlace(getCubeMovedIndex(cube, order));
            // A slide still running from an earlier change would otherwise pull the cube away from
            // its new place.
            Tween.RemoveTweens(cube.Node);
            if (animate)
                Tween.MoveTo(place, cube.Node, 0.25f, 0, TweenEase.StrongOut, worldSpace: true);
            else
                cube.Node.Position = place;
        }
    }

    void checkCompletion()
    {
        if (state != State.Normal || completedQueued || !getCubeOrder().SequenceEqual(Solution))
            return;

        // Set at once, since the state stays Normal for another half second in which no cube may
        // be picked up.
        completedQueued = true;
        StartRoutine(completeAfterDelay());
    }

    IEnumerator<Wait> completeAfterDelay()
    {
        yield return Wait.Seconds(0.5f);
        state = State.Completed;
    }

    static string KeyOf(int cubby) => $"PuzzleSpyCubes_cube{cubby}";
}
