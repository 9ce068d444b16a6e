namespace Zenmark.Game;

/// <summary>
/// The vault's floor of seven by seven glass tiles, each pressed down or lifted by a touch. It is solved when the tiles
/// down are exactly the cells lit inside the suit box in the first lobby, no more and no fewer.
/// </summary>
public sealed class PuzzleVaultFloorPuzzle : Puzzle
{
    public enum CustomEvent
    {
        None,
        OnCompletion,
        AllButtonsPressed,
        NeedAClue,
    }

    const string PressedKeyPrefix = "VaultFloorPuzzleButtonPressed";
    const string CompletionLineOwedKey = "VaultFloorPuzzleCompletionLineOwed";
    const string ClueAskedKey = "VaultFloorPuzzleClueAsked";
    const int ClueLineAt = 8;
    const float StartSeconds = 0.5f,
        LeaveSeconds = 4,
        LineSeconds = 0.2f;

    /// <summary>The tiles, row by row from the far left; a tile's number is its place.</summary>
    public required HitShape[] buttons;

    public Colour buttonSelected = Colour.Hex(0x60c0ff),
        buttonCorrect = Colour.Hex(0xffc040);

    /// <summary>The close-up over the floor, which the solved floor leaves slowly.</summary>
    public required Portal portalFloorPuzzle;
    public required Sound audioKeypadPress,
        audioKeypadComplete;

    Colour buttonInit;

    public override void Init()
    {
        buttonInit = Look(0).Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Completed)
        {
            Habits.OweLine(CompletionLineOwedKey);
            StartRoutine(completion());
            return;
        }
        refreshButtons();
        // Play stopped before the word on the opened hatch leaves it for the next load, said as the vault opens.
        if (state == State.Completed)
            this.SayOwedAfter(0, CompletionLineOwedKey, CustomEvent.OnCompletion);
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int button = getButtonIndex(col);
        if (button < 0 || state != State.Normal)
            return false;
        pressButton(button);
        return true;
    }

    /// <summary>The tile's number, or -1 for anything that is not a tile of this floor.</summary>
    public int getButtonIndex(HitShape col) => Array.IndexOf(buttons, col);

    public static bool getButtonPressed(int buttonIndex) => UserPrefs.GetBool(PressedKeyPrefix + buttonIndex);

    static void setButtonPressed(int buttonIndex, bool value) =>
        UserPrefs.SetBool(PressedKeyPrefix + buttonIndex, value);

    void pressButton(int buttonIndex)
    {
        AudioManager.playSFX(audioKeypadPress, true);
        bool down = !getButtonPressed(buttonIndex);
        setButtonPressed(buttonIndex, down);
        refreshButtonState(buttonIndex, down);

        var code = SimpleB1LobbyBoxInside.Code;
        int pressed = 0;
        bool right = true;
        for (int i = 0; i < buttons.Length; i++)
        {
            bool isDown = getButtonPressed(i);
            if (isDown)
                pressed++;
            if (isDown != code.Contains(i))
                right = false;
        }

        // The suit box is pointed to once in the game, while it is still shut.
        if (
            pressed == ClueLineAt
            && UserPrefs.GetSimpleState(SimpleType.B1Lobby_BoxLid) != Simple.State.Activated
            && Habits.FirstTime(ClueAskedKey)
        )
            Say(CustomEvent.NeedAClue);
        else if (pressed == buttons.Length)
            Say(CustomEvent.AllButtonsPressed);

        if (right)
            state = State.Completed;
    }

    void refreshButtons()
    {
        for (int i = 0; i < buttons.Length; i++)
            refreshButtonState(i, getButtonPressed(i));
    }

    void refreshButtonState(int buttonIndex, bool pressed) =>
        Look(buttonIndex).Colour =
            !pressed ? buttonInit
            : state == State.Completed ? buttonCorrect
            : buttonSelected;

    Material Look(int buttonIndex) => buttons[buttonIndex].Node.Get<Drawable>()!.Materials[0];

    IEnumerator<Wait> completion()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        yield return Wait.Seconds(StartSeconds);

        scene.slideChrome(false);
        refreshButtons();
        AudioManager.playSFX(audioKeypadComplete, true);
        float seconds = portalFloorPuzzle.closeUpAnimationDuration;
        portalFloorPuzzle.closeUpAnimationDuration = LeaveSeconds;
        scene.exitCurrentCloseUp(false);
        portalFloorPuzzle.closeUpAnimationDuration = seconds;
        yield return Wait.Seconds(LeaveSeconds);

        scene.transitionScene = false;
        scene.slideChrome(true);
        this.SayOwedAfter(LineSeconds, CompletionLineOwedKey, CustomEvent.OnCompletion);
    }
}
