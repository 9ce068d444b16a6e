namespace Zenmark.Game;

/// <summary>
/// The board of hexagonal tiles behind the vines. Each tile shows one of six turns, and a tap turns it back by a sixth;
/// in the surrounding styles its neighbours turn with it. With every tile back at its first turn the rock door opens.
/// The board is scrambled once, when it is first revealed.
/// </summary>
public sealed class PuzzleShoreHex : Puzzle
{
    public const int TOTAL_NOTCHES = 6;
    const string DefaultKey = "ShoreHexDefault";
    const string StyleKey = "ShoreHexPuzzleStyle";
    const float RevealLineSeconds = 1.4f;
    const string CompletionLineOwedKey = "ShoreHexCompletionLineOwed";
    const string RevealLineOwedKey = "ShoreHexRevealLineOwed";

    public enum PuzzleStyle
    {
        Individual,
        Surrounding,
        SurroundingSmaller,
    }

    public enum CustomEvent
    {
        None,
        OnCompletion,
        Revealed,
    }

    /// <summary>The rows of the large board, top first: tile numbers on a doubled grid, -1 where there is none.</summary>
    static readonly int[][] LargeRows =
    [
        [-1, -1, -1, -1, 2, -1, -1, -1, -1],
        [-1, -1, 1, -1, -1, -1, 3, -1, -1],
        [0, -1, -1, -1, 7, -1, -1, -1, 4],
        [-1, -1, 6, -1, -1, -1, 8, -1, -1],
        [5, -1, -1, -1, 12, -1, -1, -1, 9],
        [-1, -1, 11, -1, -1, -1, 13, -1, -1],
        [10, -1, -1, -1, 16, -1, -1, -1, 14],
        [-1, -1, 15, -1, -1, -1, 17, -1, -1],
        [-1, -1, -1, -1, 18, -1, -1, -1, -1],
    ];

    static readonly int[][] SmallRows =
    [
        [-1, -1, 1, -1, -1],
        [0, -1, -1, -1, 2],
        [-1, -1, 4, -1, -1],
        [3, -1, -1, -1, 5],
        [-1, -1, 6, -1, -1],
    ];

    /// <summary>The six neighbours, as steps of column and row: above, then round clockwise.</summary>
    public static readonly (int X, int Y)[] Neighbours = [(0, -2), (2, -1), (2, 1), (0, 2), (-2, 1), (-2, -1)];

    static readonly Dictionary<PuzzleStyle, int[]> StartingTurns = new()
    {
        [PuzzleStyle.Individual] = [4, 3, 4, 3, 5, 5, 3, 3, 4, 3, 4, 5, 3, 5, 3, 4, 4, 4, 2],
        [PuzzleStyle.Surrounding] = [5, 2, 1, 0, 4, 5, 4, 4, 5, 5, 4, 0, 2, 1, 3, 5, 3, 3, 2],
        [PuzzleStyle.SurroundingSmaller] = [3, 5, 5, 2, 0, 4, 2],
    };

    public PuzzleStyle initPuzzleStyle;

    /// <summary>The 19 tiles of the large board, by tile number.</summary>
    public required HitShape[] buttons;

    /// <summary>The 7 tiles of the small board, where a location has one.</summary>
    public HitShape[] buttonsB = [];
    public required Sound audioTileRotate,
        audioCompleteClick;
    public required Portal portalCavernDoor;

    /// <summary>The style in play. It is stored when the board is scrambled and read back on every load.</summary>
    public PuzzleStyle puzzleStyle => (PuzzleStyle)UserPrefs.GetInt(StyleKey);

    public static int getGridSize(PuzzleStyle style) => style == PuzzleStyle.SurroundingSmaller ? 5 : 9;

    public HitShape[] getButtons(PuzzleStyle style) => style == PuzzleStyle.SurroundingSmaller ? buttonsB : buttons;

    static int[][] rowsOf(PuzzleStyle style) => style == PuzzleStyle.SurroundingSmaller ? SmallRows : LargeRows;

    public static int getHexRotationIndex(int tile) => UserPrefs.GetInt(TurnKey(tile));

    static string TurnKey(int tile) => "ShoreHex" + tile + "_rotIndex";

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Normal && newStateJustSet)
        {
            if (!UserPrefs.GetBool(DefaultKey))
            {
                UserPrefs.SetBool(DefaultKey, true);
                UserPrefs.SetInt(StyleKey, (int)initPuzzleStyle);
                var turns = StartingTurns[initPuzzleStyle];
                for (int tile = 0; tile < turns.Length; tile++)
                    UserPrefs.SetInt(TurnKey(tile), turns[tile]);
            }
            Habits.OweLine(RevealLineOwedKey);
            StartRoutine(revealed());
        }
        else if (state == State.Normal)
            // Play stopped in the wait after the lock turned leaves the word on the board for the next load.
            this.SayOwedAfter(0, RevealLineOwedKey, CustomEvent.Revealed);

        foreach (var tile in getButtons(puzzleStyle))
            setHexRotation(tile, getHexRotationIndex(getButtonIndex(tile)), false);

        if (state == State.Completed && newStateJustSet)
        {
            Habits.OweLine(CompletionLineOwedKey);
            StartRoutine(completion());
        }
        else if (state == State.Completed)
            // Play stopped before the click leaves the word on the picture made whole for the next load, said as the
            // close-up comes in, before a player can leave it unsaid.
            this.SayOwedAfter(0, CompletionLineOwedKey, CustomEvent.OnCompletion);
    }

    IEnumerator<Wait> revealed()
    {
        yield return Wait.Seconds(RevealLineSeconds);
        this.SayOwed(RevealLineOwedKey, CustomEvent.Revealed);
    }

    /// <summary>Stores a tile's turn and shows it at once: the tiles snap from one sixth to the next.</summary>
    void setHexRotation(HitShape col, int turn, bool playSFX)
    {
        UserPrefs.SetInt(TurnKey(getButtonIndex(col)), turn);
        if (playSFX)
            AudioManager.playSFX(audioTileRotate, true);
        col.Node.LocalEuler = new(turn * 360f / TOTAL_NOTCHES, 0, 0);
    }

    void rotateHexTile(HitShape col, bool clockwise, bool playSFX)
    {
        int turn = getHexRotationIndex(getButtonIndex(col));
        setHexRotation(
            col,
            clockwise ? (turn + TOTAL_NOTCHES - 1) % TOTAL_NOTCHES : (turn + 1) % TOTAL_NOTCHES,
            playSFX
        );
    }

    int getButtonIndex(HitShape col) => Array.IndexOf(getButtons(puzzleStyle), col);

    /// <summary>The column (or row) on the board of the present style at which a tile lies; -1 where it is not.</summary>
    public static int findGridPos(PuzzleStyle style, int tile, bool findX)
    {
        var rows = rowsOf(style);
        for (int y = 0; y < rows.Length; y++)
            if (Array.IndexOf(rows[y], tile) is >= 0 and var x)
                return findX ? x : y;
        return -1;
    }

    /// <summary>The tiles that turn with a tapped one in the present style, which are none in the one-tile style.</summary>
    public static IEnumerable<int> TurnsWith(PuzzleStyle style, int tile)
    {
        if (style == PuzzleStyle.Individual)
            yield break;
        var rows = rowsOf(style);
        int size = getGridSize(style),
            x = findGridPos(style, tile, true),
            y = findGridPos(style, tile, false);
        foreach (var (dx, dy) in Neighbours)
        {
            int nx = x + dx,
                ny = y + dy;
            if (nx >= 0 && nx < size && ny >= 0 && ny < size && rows[ny][nx] >= 0)
                yield return rows[ny][nx];
        }
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        var style = puzzleStyle;
        var tiles = getButtons(style);
        int tile = Array.IndexOf(tiles, col);
        if (state != State.Normal || tile < 0)
            return false;

        rotateHexTile(col, true, true);
        foreach (int other in TurnsWith(style, tile))
            rotateHexTile(tiles[other], true, false);
        checkCompletion();
        return true;
    }

    void checkCompletion()
    {
        if (
            state == State.Normal
            && getButtons(puzzleStyle).All(tile => getHexRotationIndex(getButtonIndex(tile)) == 0)
        )
            state = State.Completed;
    }

    IEnumerator<Wait> completion()
    {
        var room = CurrentScene;
        room.transitionScene = true;
        yield return Wait.Seconds(.5f);
        AudioManager.playSFX(audioCompleteClick, true);
        this.SayOwed(CompletionLineOwedKey, CustomEvent.OnCompletion);
        yield return Wait.Seconds(.5f);
        portalCavernDoor.doPortalActionCloseUp(true, true, false);
        room.transitionScene = false;
    }
}
