/*
 * Keeps which buttons are in solely in UserPrefs: a push stores the pushed button as in and its
 * partner as out, and updateButtons redraws them from what is stored. Init takes the resting
 * places and colours that this drawing starts from. Once checkCompletion finds every button in, it
 * queues completion, which shuts out pushes, and after CompletionSeconds the state becomes
 * Completed and refreshState moves the view on to spyCubesCloseup.
 */
namespace Zenmark.Game;

/// <summary>Six latching buttons that must all be in, although pushing one pops another out.</summary>
public sealed class PuzzleToggleButtons : Puzzle
{
    const int PressedAtFirst = 3;
    const float TravelSeconds = 0.25f;
    const float CompletionSeconds = 0.5f;
    const float PressedShade = 0.35f;
    static readonly Vector3 Travel = new(0, 0.009f, -0.002f);

    /// <summary>Each has its colour in its second material.</summary>
    public required HitShape[] buttons;
    public required Portal spyCubesCloseup;
    public required Sound audioClick1,
        audioClick2;

    Vector3[] initPositions = [];
    Model[] renderers = [];
    Colour[] initColours = [];

    bool takesPushes => state == State.Normal && !completedQueued;

    /// <summary>The button that this one pops out, or -1.</summary>
    public static int getConnectedButtonIndex(int buttonIndex) =>
        buttonIndex switch
        {
            0 => 3,
            1 => 4,
            3 => 2,
            4 => 0,
            5 => 1,
            _ => -1,
        };

    public static bool getButtonPressed(int buttonIndex) => UserPrefs.GetBool(KeyOf(buttonIndex));

    public static void setButtonPressed(int buttonIndex, bool value) => UserPrefs.SetBool(KeyOf(buttonIndex), value);

    public int getButtonIndex(HitShape button) => Array.IndexOf(buttons, button);

    public override void Init()
    {
        initPositions = Array.ConvertAll(buttons, button => button.Node.LocalPosition);
        renderers = Array.ConvertAll(buttons, button => button.Node.Get<Model>()!);
        initColours = Array.ConvertAll(renderers, model => model.Materials[1].Colour);
        // Button 0's key stands for the whole set: the loop writes it, so buttons 0 to 2 start
        // pressed just when it is not yet saved.
        if (!UserPrefs.HasKey(KeyOf(0)))
            for (int button = 0; button < PressedAtFirst; button++)
                setButtonPressed(button, true);
        base.Init();

        // Play may have stopped between the last push and its effect.
        checkCompletion();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet)
            updateButtons(false);
        else if (state == State.Completed)
            spyCubesCloseup.doPortalActionCloseUp(true, true, false);
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int button = getButtonIndex(col);
        // A button that is in cannot be pushed out directly; it comes out as the partner of
        // another.
        if (!takesPushes || button < 0 || getButtonPressed(button))
            return false;

        AudioManager.playSFX(Dice.Range(0, 2) == 0 ? audioClick1 : audioClick2, false);
        setButtonPressed(button, true);
        // The links run 5, 1, 4, 0, 3, 2, and button 2 pops nothing. With 0, 1 and 2 in at first,
        // pushing in that order ends with all six in.
        if (getConnectedButtonIndex(button) is >= 0 and var partner)
            setButtonPressed(partner, false);
        updateButtons(true);
        checkCompletion();
        return true;
    }

    void updateButtons(bool animate)
    {
        foreach (var (index, button) in buttons.Index())
        {
            bool pressed = getButtonPressed(index);
            var place = initPositions[index] + (pressed ? Travel : default);
            // Worked from the initial colour, not the present one, or each redraw would darken a
            // pressed button further.
            renderers[index].Materials[1].Colour = initColours[index] * (pressed ? PressedShade : 1);
            Tween.RemoveTweens(button.Node);
            if (animate)
                Tween.MoveTo(place, button.Node, TravelSeconds, 0, TweenEase.StrongIn);
            else
                button.Node.LocalPosition = place;
        }
    }

    void checkCompletion()
    {
        if (!takesPushes || !Enumerable.Range(0, buttons.Length).All(getButtonPressed))
            return;

        // Makes takesPushes false, so that during the delay no push can pop a button out and no
        // second routine can start.
        completedQueued = true;
        StartRoutine(completionDelay());
    }

    IEnumerator<Wait> completionDelay()
    {
        yield return Wait.Seconds(CompletionSeconds);
        state = State.Completed;
    }

    static string KeyOf(int button) => $"PuzzleToggleButtons_button{button}";
}
