/*
 * Drives the grid of lamps: which ones flash, when, and what is said alongside. refreshLEDTypes
 * copies the state of the pegs onto the lamps, and the rain sequences then light each lamp by the
 * type it was given. One set of sequence routines runs at a time, for run stops the last set
 * before starting the next, and both the clue and the completion end by handing back to the random
 * twinkle. The turbine asks for the clue, while this puzzle's own move to Completed starts the
 * completion sequence.
 */
using static Zenmark.Game.PuzzleBriefcasePegBoard;
using static Zenmark.Game.PuzzlePowerLED;

namespace Zenmark.Game;

/// <summary>The back of the peg board: lamps that twinkle, and that show the pegs from this side when the turbine is cranked.</summary>
public sealed class PuzzleBriefcasePowerBoard : Puzzle
{
    const float RowSeconds = .06f;
    const string CorrectLineOwedKey = "BriefcasePowerBoardCorrectLineOwed";
    const float CorrectLineSeconds = 1.2f;

    public enum CustomEvent
    {
        None = 0,
        RainSequenceIncorrect = 5,
        RainSequenceCorrect = 10,
        OnTapRandomSequence = 15,
        PegOnLamps = 20,
    }

    public required PuzzleBriefcasePegBoard puzzlePegBoard;

    /// <summary>In reading order.</summary>
    public required PuzzlePowerLED[] powerLEDs;
    public required Portal portalPowerBoard;

    Routine[] sequences = [];
    bool rainCluePlaying;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        refreshLEDTypes();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        StartRoutine(showState(newStateJustSet));
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal)
            Say(rainCluePlaying ? CustomEvent.RainSequenceIncorrect : CustomEvent.OnTapRandomSequence);
        return true;
    }

    /// <summary>A peg offered to the lamps is told where it belongs, for a lamp in its socket looks much like a peg in a hole.</summary>
    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        // Anything but a peg takes the ordinary path. For a peg the answer is false either way,
        // and useCollectable decides only whether the line is spoken.
        if (!PegItems.Contains(withCollectable))
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (useCollectable)
            Say(CustomEvent.PegOnLamps);
        return false;
    }

    /// <summary>
    /// Types are a snapshot: a peg moved between calls does not change its lamp, so both rains call
    /// this before they flash anything.
    /// </summary>
    public void refreshLEDTypes()
    {
        foreach (var led in powerLEDs)
            led.SetLEDType(
                !puzzlePegBoard.IsGridPositionOccupied(led.GridPosition) ? LEDType.Normal
                : IsCorrectPosition(led.GridPosition) ? LEDType.Correct
                : LEDType.Incorrect
            );
    }

    public void RunRandomSequence() => run(twinkle(), twinkle(), twinkle());

    public void RunRainSequenceClue() => run(rainClue());

    public void RunRainSequenceCompleted() => run(rainCompleted());

    /// <summary>
    /// A sequence that ends by calling RunRandomSequence is itself in the set being stopped, so
    /// that call has to stay its last step. The showState routine is not in the set and is left
    /// alone.
    /// </summary>
    void run(params IEnumerator<Wait>[] routines)
    {
        foreach (var sequence in sequences)
            sequence.Stop();
        sequences = Array.ConvertAll(routines, StartRoutine);
    }

    IEnumerator<Wait> showState(bool newStateJustSet)
    {
        yield return Wait.Frame;
        if (state == State.Completed && newStateJustSet)
        {
            // The debt is recorded before the sequence starts, so stopping at any point before the
            // line is spoken leaves it to be said on loading.
            Habits.OweLine(CorrectLineOwedKey);
            RunRainSequenceCompleted();
            yield break;
        }

        // Play stopped before the word on the right sequence leaves it for the next load.
        if (state == State.Completed)
        {
            rain(SequenceType.RainCompletion, () => .02f);
            this.SayOwedAfter(CorrectLineSeconds, CorrectLineOwedKey, CustomEvent.RainSequenceCorrect);
        }
        if (state is State.Normal or State.Completed)
            RunRandomSequence();
    }

    IEnumerator<Wait> twinkle()
    {
        while (true)
        {
            var led = powerLEDs[Dice.Range(0, powerLEDs.Length)];
            // Once completed, pegged lamps stay lit from the rain. A random flash would put them
            // back to their first colour and fade them out, so only Normal lamps twinkle then.
            if (led.Node.IsActive && (state != State.Completed || led.type == LEDType.Normal))
                led.FlashLED(SequenceType.Random, 0);
            yield return Wait.Seconds(Dice.Range(.07f, .55f));
        }
    }

    /// <summary>
    /// Lamps are indexed as row * COLS + column, so powerLEDs needs at least ROWS * COLS entries in
    /// that order. Delays grow along and down the grid: with a step of .02, row 2, column 3 starts
    /// after 2 * .06 + 3 * .02 = .18 seconds.
    /// </summary>
    void rain(SequenceType kind, Func<float>? columnSeconds = null)
    {
        for (int row = 0; row < ROWS; row++)
        {
            // The .02 is added to the random value alone, giving .07 to .12 seconds; a step from
            // columnSeconds is used as it comes. It is drawn once a row, so rows run at different
            // speeds.
            float step = columnSeconds?.Invoke() ?? Dice.Range(.05f, .1f) + .02f;
            for (int column = 0; column < COLS; column++)
                powerLEDs[row * COLS + column].FlashLED(kind, row * RowSeconds + column * step);
        }
    }

    IEnumerator<Wait> rainClue()
    {
        refreshLEDTypes();
        // While rainCluePlaying is set, a tap repeats the clue's line instead of the ordinary one.
        rainCluePlaying = CurrentScene.transitionScene = true;
        yield return Wait.Seconds(.5f);
        CurrentScene.transitionScene = false;
        portalPowerBoard.doPortalActionCloseUp(false, true, false);
        yield return Wait.Seconds(2);
        rain(SequenceType.RainClue);
        // A pegged lamp takes .3 + 2.2 + .6 = 3.1 seconds, so the first lamp has finished before
        // the second rain begins.
        yield return Wait.Seconds(3.4f);
        Say(CustomEvent.RainSequenceIncorrect);
        rain(SequenceType.RainClue);
        yield return Wait.Seconds(3.4f);
        rainCluePlaying = false;
        RunRandomSequence();
    }

    IEnumerator<Wait> rainCompleted()
    {
        refreshLEDTypes();
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(.5f);
        portalPowerBoard.doPortalActionCloseUp(true, true, false);
        yield return Wait.Seconds(2);
        rain(SequenceType.RainCompletion);
        yield return Wait.Seconds(CorrectLineSeconds);
        // Says the line owed since showState, with no further delay because the wait above has
        // already been served.
        this.SayOwedAfter(0, CorrectLineOwedKey, CustomEvent.RainSequenceCorrect);
        yield return Wait.Seconds(2);
        CurrentScene.transitionScene = false;
        RunRandomSequence();
    }
}
