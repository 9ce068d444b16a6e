/*
 * Keeps each tile's quarter turns in UserPrefs and poses the tiles from there, so a half-solved
 * circuit survives a reload. Entering Normal lays the tiles out and flips them face up; each tap
 * then stores a new rotation, redraws that tile and tests all twenty. The flip turns a tile's
 * parent and the tap turns the tile itself, so neither disturbs the other.
 */
namespace Zenmark.Game;

/// <summary>The safe's second layer: twenty tiles that a tap turns clockwise, and that form a circuit when upright.</summary>
public sealed class PuzzleSafe02Tiles : Puzzle
{
    public enum TileRotation
    {
        Rotation0 = 0,
        Rotation90 = 1,
        Rotation180 = 2,
        Rotation270 = 3,
    }

    const string StartedKey = "PuzzleSafe02_firstRun";
    const float FlipSeconds = 1.3f;
    const float StaggerSeconds = 0.1f;
    const float BlockedSeconds = 1.4f;
    const float FaceDownDegrees = 180;

    /// <summary>The tile that is right either way up, counted from 1.</summary>
    const int Straight = 16;

    /// <summary>The tiles that never matter, counted from 1.</summary>
    static readonly int[] Rosettes = [6, 8, 9, 18];
    /// <summary>
    /// Quarter turns by index from 0. Tile 16 starts at 1, so a single tap brings it to
    /// Rotation180, which IsRight accepts.
    /// </summary>
    static readonly int[] StartingRotations = [1, 2, 1, 3, 1, 1, 1, 1, 1, 1, 3, 1, 3, 2, 3, 1, 1, 2, 2, 0];

    /// <summary>In reading order. Each turns about its own z, on a parent of its own that flips about y.</summary>
    public required HitShape[] tiles;
    public required Sound audioTilesAnimateIn,
        audioTileRotate,
        audioCompleteClick;

    bool blocked;

    public static TileRotation getTileRotation(int tile) => (TileRotation)UserPrefs.GetInt(KeyOf(tile));

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        tiles[0].Node.On = state != State.Locked;
        switch (state)
        {
            case State.Locked:
                foreach (var tile in tiles)
                    tile.Node.Parent!.LocalEuler = new(0, FaceDownDegrees, 0);
                break;
            case State.Normal:
                LayOut();
                if (newStateJustSet)
                    animateIn();
                break;
            // A Completed state that was not just set matches no case, so the click and the layer
            // update are not repeated.
            case State.Completed when newStateJustSet:
                AudioManager.playSFX(audioCompleteClick);
                ((SceneLoungeroom)CurrentScene).updateSafeLayers();
                break;
        }
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int tile = Array.IndexOf(tiles, col);
        if (blocked || state != State.Normal || tile < 0)
            return false;

        AudioManager.playSFX(audioTileRotate);
        // Three wraps to zero, so a fourth tap restores the tile. The new value must be stored
        // before the check below, because IsRight reads it back from UserPrefs.
        UserPrefs.SetInt(KeyOf(tile), ((int)getTileRotation(tile) + 1) % 4);
        refreshTileRotation(tile);
        if (Enumerable.Range(0, tiles.Length).All(IsRight))
            state = State.Completed;
        return true;
    }

    void LayOut()
    {
        if (Habits.FirstTime(StartedKey))
            foreach (var (tile, rotation) in StartingRotations.Index())
                UserPrefs.SetInt(KeyOf(tile), rotation);
        for (int tile = 0; tile < tiles.Length; tile++)
            refreshTileRotation(tile);
    }

    void animateIn()
    {
        // Taps are refused for 1.4 seconds only, while the last of twenty tiles starts at 1.9 and
        // lands at 3.2. The sound is stopped at 3.3.
        blocked = true;
        AudioManager.playSFX(audioTilesAnimateIn);
        foreach (var (index, tile) in tiles.Index())
            Tween.RotateTo(Vector3.Zero, tile.Node.Parent!, FlipSeconds, index * StaggerSeconds, TweenEase.SineInOut);
        Tween.DelayedCall(Node, BlockedSeconds, 0, _ => blocked = false);
        Tween.DelayedCall(Node, tiles.Length * StaggerSeconds + FlipSeconds, 0, _ => audioTilesAnimateIn.Stop());
    }

    void refreshTileRotation(int tile) => tiles[tile].Node.LocalEuler = new(0, 0, -90 * (int)getTileRotation(tile));

    static bool IsRight(int tile) =>
        getTileRotation(tile) is var rotation
        && (
            rotation == TileRotation.Rotation0
            || Rosettes.Contains(tile + 1)
            || (tile + 1 == Straight && rotation == TileRotation.Rotation180)
        );

    /// <summary>
    /// Keys count from 0, unlike Rosettes and Straight: tile 16 is kept under index 15.
    /// </summary>
    static string KeyOf(int tile) => $"PuzzleSafe02_tileRotation{tile}";
}
