namespace Zenmark.Game;

/// <summary>A mechanism to be solved. It counts attempts, and is offered the touches on its own working parts.</summary>
public class Puzzle : FamilyObject<Puzzle.State>
{
    public enum State
    {
        None = 0,
        Hidden = 10,
        Normal = 20,
        Locked = 30,
        Completed = 40,
    }

    public enum PuzzleEvent
    {
        None = 0,
        OnTapLocked = 5,
        OnTapCompleted = 10,
        OnTapNormal = 15,
        OnStateChangeHidden = 20,
        OnStateChangeNormal = 30,
        OnStateChangeLocked = 40,
        OnStateChangeCompleted = 50,
        OnPuzzleAttemptStarted = 60,
        OnPuzzleFailed = 70,
    }

    /// <summary>
    /// Solved, with the closing sequence still running: leaving the location now completes the puzzle. The save holds it
    /// too, so that play stopped before the sequence's end finds the puzzle solved at the next visit, rather than asking
    /// for the last move again.
    /// </summary>
    public bool completedQueued
    {
        get;
        set
        {
            field = value;
            UserPrefs.SetPuzzleCompletionQueued(puzzleType, value && state == State.Normal);
        }
    }

    public Puzzle()
    {
        family = Family.Puzzle;
        defaultState = State.Normal;
        unlockChangesToState = State.Normal;
    }

    public float attemptTime { get; private set; }

    /// <summary>Setting it false ends the attempt without counting a failure.</summary>
    public bool attemptStarted
    {
        get;
        set
        {
            field = value;
            if (!value)
                attemptTime = 0;
        }
    }

    public override void OnEveryFrame()
    {
        if (!paused && attemptStarted && state == State.Normal)
            attemptTime += Clock.Delta;
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (state == State.Normal && UserPrefs.GetPuzzleCompletionQueued(puzzleType))
            state = State.Completed;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Normal)
            UserPrefs.SetPuzzleCompletionQueued(puzzleType, false);
    }

    public override void sceneWillExit()
    {
        if (completedQueued)
            state = State.Completed;
    }

    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        base.inputEnabled(inputEnabledMode)
        && state switch
        {
            State.Normal => true,
            State.Locked => skipExtraChecksLocked()
                || unlocksWithCollectable != CollectableType.None
                || Says(sceneObjectText?.puzzleOnTapLocked),
            State.Completed => skipExtraChecksCompleted() || Says(sceneObjectText?.puzzleOnTapCompleted),
            _ => false,
        };

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state == State.Locked)
            onPuzzleEvent(PuzzleEvent.OnTapLocked);
        else if (state == State.Completed)
            onPuzzleEvent(PuzzleEvent.OnTapCompleted);
        return true;
    }

    /// <summary>
    /// Whether its working parts move only when dragged round, so that a tap on them would pass unseen. Such a puzzle
    /// says so when tapped, in its own words or the kit's.
    /// </summary>
    public virtual bool workedByDragging => false;

    /// <summary>A press that was let go without being dragged, on a working part or on the puzzle's own box.</summary>
    public void tappedWithoutDragging(bool onWorkingPart)
    {
        if (state == State.Normal && (workedByDragging || !onWorkingPart))
            sayHowItIsWorked();
    }

    /// <summary>Says how the puzzle is worked: its own Normal tap line, or the kit's for one that is dragged.</summary>
    void sayHowItIsWorked()
    {
        var line = sceneObjectText?.puzzleOnTapNormal;
        if (string.IsNullOrEmpty(line) && workedByDragging)
            line = TextLibrary
                .Current.Section(TextLibrary.ApplicationBook, KitHeading)
                .Line(nameof(PuzzleEvent.OnTapNormal), UserPrefs.GetLanguage());
        CurrentScene?.GameUI?.DisplayDialogueText(line);
    }

    /// <summary>Where the application's text file keeps the lines that every puzzle shares.</summary>
    public const string KitHeading = "Puzzle";

    public virtual bool skipExtraChecksLocked() => false;

    public virtual bool skipExtraChecksCompleted() => false;

    /// <summary>Offered each working part under a new touch, nearest first. Returns true to take the touch on that part.</summary>
    public virtual bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos) => false;

    public virtual void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos) { }

    public virtual void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos) { }

    public void onPuzzleAttemptStarted()
    {
        if (attemptStarted || state != State.Normal)
            return;

        attemptStarted = true;
        UserPrefs.SetPuzzleAttempts(puzzleType, UserPrefs.GetPuzzleAttempts(puzzleType) + 1);
        onPuzzleEvent(PuzzleEvent.OnPuzzleAttemptStarted);
    }

    public void onPuzzleFailed()
    {
        if (!attemptStarted || state != State.Normal)
            return;

        attemptStarted = false;
        UserPrefs.SetPuzzleFails(puzzleType, UserPrefs.GetPuzzleFails(puzzleType) + 1);
        onPuzzleEvent(PuzzleEvent.OnPuzzleFailed);
    }

    public bool onPuzzleEvent(PuzzleEvent puzzleEvent, float textDelay = 0, Action? settled = null) =>
        sceneObjectText?.onPuzzleEvent(puzzleEvent, textDelay, settled) ?? false;

    public string getCustomPuzzleText(int type) => CustomLine(type, UserPrefs.GetLanguage());

    public string getCustomPuzzleText(int type, SceneObjectText.Language language) => CustomLine(type, language);

    private protected override int identityValue => (int)puzzleType;

    private protected override bool AnnounceState(State value, float lineDelay, bool owed, Action settled)
    {
        if (value == State.Completed && !owed)
            AppAnalytics.PuzzleCompleted(puzzleType);

        var change = value switch
        {
            State.Hidden => PuzzleEvent.OnStateChangeHidden,
            State.Normal => PuzzleEvent.OnStateChangeNormal,
            State.Locked => PuzzleEvent.OnStateChangeLocked,
            State.Completed => PuzzleEvent.OnStateChangeCompleted,
            _ => PuzzleEvent.None,
        };
        return onPuzzleEvent(change, lineDelay, settled);
    }
}
