/*
 * Keeps a grid of lamps that presses turn on and off, and completes when the lit ones match
 * solution2. UserPrefs holds the only record of each lamp, so a press stores the change first,
 * then repaints the grid, flashes the piece of the torn pattern that the lamp belongs to, and
 * compares the whole grid with the known patterns. Two wrong patterns start a delayed hint
 * instead.
 */
namespace Zenmark.Game;

/// <summary>A five by five grid of lamps, to be set to a pattern that has been torn in three.</summary>
public sealed class PuzzleBriefcaseQRCode : Puzzle
{
    public enum ShapeGroup
    {
        None = 0,
        Left = 1,
        Middle = 2,
        Right = 3,
    }

    public enum CustomEvent
    {
        None = 0,
        WrongCluePegBoard = 5,
        WrongClueAllButtons = 10,
    }

    public const int Side = 5;

    // Patterns, in reading order.
    public const string solution2 = "#.#.#" + "###.." + ".#..#" + "#.###" + "#.##.";
    public const string sevenPattern = "#####" + "#..#." + "..#.." + ".#..." + "#....";
    const string filledPattern = "#####" + "#####" + "#####" + "#####" + "#####";
    const string Shapes = "LMMRR" + "LMMMR" + "LLMMR" + "LLMRR" + "LLMRR";
    const float MAX_ALPHA = 1;
    const float ShapeHolds = 0.65f;

    public required HitShape[] buttons;
    public required Model shapeLeft,
        shapeMiddle,
        shapeRight;
    public required Material offMaterial,
        onMaterial,
        correctMaterial;
    public required Sound audioCorrect,
        audioButtonPress;

    public static bool getButtonPressed(int index) => UserPrefs.GetBool(KeyOf(index));

    /// <summary>
    /// IndexOf gives 0 to 2, or -1 for no match, and adding 1 lands on the enum. Index 7 is the
    /// third letter of the second row, M, so 1 + 1 is Middle; an index past the end gives None.
    /// </summary>
    public static ShapeGroup getShapeType(int index) =>
        (ShapeGroup)("LMR".IndexOf(Shapes.ElementAtOrDefault(index)) + 1);

    public override void Init()
    {
        resetShapes();
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Normal)
            refreshButtons();
        else if (state == State.Completed && newStateJustSet)
            StartRoutine(success());
        else if (state == State.Completed)
            Show(_ => correctMaterial);
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int index = Array.IndexOf(buttons, col);
        if (state != State.Normal || completedQueued || index < 0)
            return true;

        AudioManager.playSFX(audioButtonPress, oneShot: true);
        UserPrefs.SetBool(KeyOf(index), !getButtonPressed(index));
        refreshButtons();
        Flash(getShapeType(index));
        // Read back from the stored lamps after the toggle. A match needs the buttons array to
        // hold 25 entries in the patterns' reading order.
        switch (string.Concat(Enumerable.Range(0, buttons.Length).Select(i => getButtonPressed(i) ? '#' : '.')))
        {
            case solution2:
                state = State.Completed;
                break;
            case sevenPattern:
                StartRoutine(delayHintText(CustomEvent.WrongCluePegBoard));
                break;
            case filledPattern:
                StartRoutine(delayHintText(CustomEvent.WrongClueAllButtons));
                break;
        }
        return true;
    }

    static string KeyOf(int index) => $"QRCodeButtonPressed{index}";

    static void setAlpha(Model shape, float alpha) => shape.Material.Colour = shape.Material.Colour.WithAlpha(alpha);

    void refreshButtons() => Show(index => getButtonPressed(index) ? onMaterial : offMaterial);

    void Show(Func<int, Material> materialOf)
    {
        // Each button's node must carry a Model, whose material is swapped whole.
        foreach (var (index, button) in buttons.Index())
            button.Node.Get<Model>()!.Material = materialOf(index);
    }

    void resetShapes()
    {
        foreach (var shape in new[] { shapeLeft, shapeMiddle, shapeRight })
        {
            Tween.RemoveTweens(shape.Node);
            setAlpha(shape, 0);
        }
    }

    void Flash(ShapeGroup group)
    {
        // Clears any flash still running, whose tween would otherwise go on writing its own alpha
        // over this one.
        resetShapes();
        var shape = group switch
        {
            ShapeGroup.Left => shapeLeft,
            ShapeGroup.Middle => shapeMiddle,
            _ => shapeRight,
        };
        setAlpha(shape, MAX_ALPHA);
        // The shape stays fully opaque until the tween's progress reaches 0.65, then fades to
        // nothing by its end.
        Tween.Create(
            shape.Node,
            2.5f,
            0,
            TweenEase.StrongIn,
            (_, progress) => setAlpha(shape, 1 - Maths.Progress(ShapeHolds, 1, progress))
        );
    }

    IEnumerator<Wait> delayHintText(CustomEvent hint)
    {
        yield return Wait.Seconds(0.6f);
        Say(hint);
    }

    /// <summary>
    /// Presses are already ignored here, as the state has left Normal. The lamps change colour
    /// after 0.4 seconds, and the scene stays in transition for 3.1 in all, so that leaving the
    /// close-up falls within it.
    /// </summary>
    IEnumerator<Wait> success()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(0.4f);
        AudioManager.playSFX(audioCorrect);
        Show(_ => correctMaterial);
        CurrentScene.exitCurrentCloseUp(false);
        yield return Wait.Seconds(2.7f);
        CurrentScene.transitionScene = false;
    }
}
