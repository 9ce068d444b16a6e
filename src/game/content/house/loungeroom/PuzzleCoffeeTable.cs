namespace Zenmark.Game;

/// <summary>The coffee table's top: three times a snake of tiles flashes, and the player lights the same tiles.</summary>
public sealed class PuzzleCoffeeTable : Puzzle
{
    public const int Rows = 6;
    public const int Columns = 5;

    const float RIPPLE_DELAY = 0.07f;
    const float RIPPLE_DURATION = 0.5f;
    const float FirstFlashDelay = 4.5f;

    /// <summary>
    /// The snake is shown a tile at a time, each staying lit until the whole of it stands, so that its order can be
    /// followed and all of it read even where the picture comes only two or three times a second. It stands whole for
    /// the hold from when a picture of it whole is on the screen, however long that picture takes to draw.
    /// </summary>
    const float ShowStepSeconds = 0.45f,
        ShowFadeInSeconds = 0.15f,
        ShowHoldSeconds = 1.2f,
        ShowFadeOutSeconds = 0.6f;
    const string CurrentPuzzleKey = "PuzzleCoffeeTable_currentPuzzle";
    const string CurrentTileKey = "PuzzleCoffeeTable_currentTile";

    /// <summary>Each stage's tiles, in the order in which they flash.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> Snakes =
    [
        [0, 5, 10, 11, 12, 13, 18, 23, 22, 27],
        [0, 1, 6, 7, 8, 9, 14, 19, 18, 17, 16, 21, 22, 27, 28, 29],
        [0, 1, 2, 7, 6, 11, 10, 19, 18, 13, 14, 9, 4, 25, 20, 21, 22, 23, 28, 29],
    ];

    /// <summary>In reading order.</summary>
    public required HitShape[] tiles;

    /// <summary>A lamp for each stage.</summary>
    public required Simple[] lights;
    public required Portal coffeeTableDrawerPortal;
    public Colour selectedColour,
        incorrectColour;
    public float selectedEmission = 0.2f,
        incorrectEmission = 0.2f;
    public required Sound audioPress,
        audioPressFail,
        audioSuccess,
        audioFail;

    Model[] tileRenderers = [];
    Colour[] initColours = [];
    bool inputActive,
        resetQueued;
    Routine? showRoutine;

    /// <summary>The stage being played, from 0; after the last, their number.</summary>
    public static int CurrentPuzzle
    {
        get => UserPrefs.GetInt(CurrentPuzzleKey);
        set => UserPrefs.SetInt(CurrentPuzzleKey, value);
    }

    static int currentTile
    {
        get => UserPrefs.GetInt(CurrentTileKey);
        set => UserPrefs.SetInt(CurrentTileKey, value);
    }

    static bool AllStagesWon => CurrentPuzzle >= Snakes.Count;

    public static bool IsGlowing(int tile) => UserPrefs.GetBool(GlowingKey(tile));

    public override void Init()
    {
        tileRenderers = [.. tiles.Select(tile => tile.Node.Get<Model>()!)];
        initColours = [.. tileRenderers.Select(tile => tile.Material.Colour)];
        FinishWonStage();
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        foreach (var lamp in lights.Where(lamp => lamp.state == Simple.State.Activated))
            Light(lamp);

        for (int tile = 0; tile < tiles.Length; tile++)
            setTileState(tile, state == State.Normal && IsGlowing(tile));
        inputActive = state == State.Normal;
        if (inputActive && newStateJustSet && currentTile == 0)
            resetPuzzle(firstVisit: true);
    }

    public override void sceneWillExit()
    {
        base.sceneWillExit();
        if (resetQueued)
            resetPuzzle(firstVisit: false);
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        Touch(inputPos);
        return base.inputBegan(worldPos, inputPos);
    }

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta) => Touch(inputPos);

    static string GlowingKey(int tile) => $"PuzzleCoffeeTable_tileGlowing{tile}";

    static IReadOnlyList<int> getCorrectTilesArray() => Snakes[CurrentPuzzle];

    /// <summary>Play may have stopped between a stage's last tile and its lamp, the clearing of the top or the drawer.</summary>
    void FinishWonStage()
    {
        foreach (var lamp in lights.Take(CurrentPuzzle))
            UserPrefs.SetSimpleState(lamp.simpleType, Simple.State.Activated);
        if (AllStagesWon)
            UserPrefs.SetPuzzleState(puzzleType, State.Completed);
        else if (Enumerable.Range(0, tiles.Length).Where(IsGlowing).Except(getCorrectTilesArray()).Any())
            Clear();
    }

    void Touch(Vector2 pixel)
    {
        if (state != State.Normal || !inputActive || CurrentScene.AssetsAt(pixel) is not [var first, ..])
            return;
        int tile = Array.IndexOf(tiles, first.Shape);
        if (tile >= 0 && !IsGlowing(tile))
            tileHit(tile);
    }

    void tileHit(int tile)
    {
        inputActive = false;
        if (currentTile == 0)
            Clear();
        bool right = getCorrectTilesArray().Contains(tile);
        AudioManager.playSFX(right ? audioPress : audioPressFail, oneShot: true);
        StartRoutine(right ? nextTile(tile) : failed(tile));
    }

    IEnumerator<Wait> nextTile(int tile)
    {
        yield return Wait.Frame;
        currentTile++;
        setTileState(tile, true);
        if (currentTile == getCorrectTilesArray().Count)
            StartRoutine(success());
        else
            inputActive = true;
    }

    IEnumerator<Wait> failed(int wrong)
    {
        AudioManager.playSFX(audioFail, oneShot: true);
        onPuzzleFailed();
        resetQueued = true;

        int lastRing = 0;
        for (int tile = 0; tile < tiles.Length; tile++)
        {
            int ring = Math.Max(Math.Abs(tile / Columns - wrong / Columns), Math.Abs(tile % Columns - wrong % Columns));
            lastRing = Math.Max(lastRing, ring);
            FadeOut(tile, incorrectColour, incorrectEmission, RIPPLE_DURATION, ring * RIPPLE_DELAY);
        }
        yield return Wait.Seconds(lastRing * RIPPLE_DELAY + RIPPLE_DURATION + 0.1f);
        if (resetQueued)
            resetPuzzle(firstVisit: false);
    }

    // No tile is taken until the next snake shows: it would be judged against one that the player has not seen.
    IEnumerator<Wait> success()
    {
        CurrentPuzzle++;
        completedQueued = AllStagesWon;
        yield return Wait.Seconds(0.2f);

        AudioManager.playSFX(audioSuccess, oneShot: true);
        var lamp = lights[CurrentPuzzle - 1];
        lamp.state = Simple.State.Activated;
        Light(lamp);
        foreach (int tile in Enumerable.Range(0, tiles.Length).Where(IsGlowing))
            FadeOut(tile, selectedColour, selectedEmission, 0.5f, 0);
        yield return Wait.Seconds(0.6f);

        if (!AllStagesWon)
        {
            resetPuzzle(firstVisit: false);
            yield break;
        }
        state = State.Completed;
        yield return Wait.Seconds(0.5f);
        coffeeTableDrawerPortal.doPortalActionCloseUp(true, true, false);
    }

    void resetPuzzle(bool firstVisit)
    {
        (attemptStarted, inputActive, resetQueued) = (false, true, false);
        Clear();
        var snake = getCorrectTilesArray();
        float start = firstVisit ? FirstFlashDelay : 0;
        foreach (var (i, tile) in snake.Index())
            showTile(tile, start + i * ShowStepSeconds);
        showRoutine = StartRoutine(putOut(snake, start + (snake.Count - 1) * ShowStepSeconds + ShowFadeInSeconds));
    }

    /// <summary>Puts the snake out once it has stood whole on the screen for the hold.</summary>
    IEnumerator<Wait> putOut(IReadOnlyList<int> snake, float standsWholeAfter)
    {
        yield return Wait.Seconds(standsWholeAfter);
        long whole = Clock.Frame;
        while (Clock.ShownFrame < whole)
            yield return Wait.Frame;
        yield return Wait.Seconds(ShowHoldSeconds);
        showRoutine = null;
        foreach (int tile in snake.Where(tile => !IsGlowing(tile)))
            FadeOut(tile, selectedColour, selectedEmission, ShowFadeOutSeconds, 0);
    }

    void Clear()
    {
        showRoutine?.Stop();
        showRoutine = null;
        currentTile = 0;
        for (int tile = 0; tile < tiles.Length; tile++)
        {
            Tween.RemoveTweens(tiles[tile].Node);
            setTileState(tile, false);
        }
    }

    void setTileState(int tile, bool glowing)
    {
        Blend(tile, selectedColour, selectedEmission, glowing ? 1 : 0);
        UserPrefs.SetBool(GlowingKey(tile), glowing);
    }

    /// <summary>Lights a tile of the snake as it is shown.</summary>
    void showTile(int tile, float delay) =>
        Tween.Create(
            tiles[tile].Node,
            ShowFadeInSeconds,
            delay,
            TweenEase.SineInOut,
            (_, progress) => Blend(tile, selectedColour, selectedEmission, progress)
        );

    void FadeOut(int tile, Colour from, float emission, float seconds, float delay) =>
        Tween.Create(
            tiles[tile].Node,
            seconds,
            delay,
            TweenEase.SineInOut,
            (_, progress) => Blend(tile, from, emission, 1 - progress)
        );

    void Blend(int tile, Colour colour, float emission, float share) =>
        Tint(tileRenderers[tile], Colour.Lerp(initColours[tile], colour, share), emission * share);

    void Light(Simple lamp) => Tint(lamp.asset.Get<Model>()!, selectedColour, selectedEmission);

    static void Tint(Model model, Colour colour, float emission) =>
        model.Material.SetFloat(Material.EmissionStrength, emission).Colour = colour;
}
