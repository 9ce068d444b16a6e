/*
 * Turns queued input into what one step can see. Advance clears the one-step results, then takes
 * entries from the head of the queue until TryShow refuses one. The refused entry stays at the
 * head and holds back those behind it, so order is kept and it is tried again in the next step.
 * Held controls, the mouse position and the stick carry over between steps.
 */
using System.Runtime.InteropServices;
using Kind = Zenmark.Engine.InputQueue.Kind;

namespace Zenmark.Engine;

/// <summary>
/// Takes as much from the queue as one step can show. Code that polls once a step sees a press where it
/// happened, the last move before a release, and the release, each in a step of its own.
/// </summary>
sealed class InputState
{
    const int StepsBeforeRepeat = 54;
    const int StepsBetweenRepeats = 15;

    readonly List<Touch> touches = [];
    Controls held;
    Controls wentDown;
    Controls wentUp;
    int stepsSincePress;
    long fingerLiftedInFrame = -1;
    bool mouseMoved;
    int movesLeft;

    public InputQueue Queue { get; } = new();
    public ControllerPlayer[] Players { get; }
    public bool TouchSupported { get; set; }
    public bool StylusSupported { get; set; }
    public Vector2 MousePosition { get; private set; } = new(-1, -1);
    public Vector2 Scroll { get; private set; }
    public Vector2 Stick { get; private set; }
    /// <summary>
    /// The span lies over the list's own storage, so read it afresh after Advance, which adds and
    /// removes touches.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    public Controls Held => held;
    public Controls WentDown => wentDown;
    public Controls WentUp => wentUp;

    /// <summary>
    /// The step whose picture was on the screen when the last press or finger's landing was made, or 0 where that is
    /// not known.
    /// </summary>
    public long PressSeen { get; private set; }

    public InputState() => Players = [new ControllerPlayer(this)];

    /// <summary>
    /// Held stays as it is, so the later release of a consumed press still shows in WentUp.
    /// </summary>
    public void ConsumeThisStep(Controls controls) =>
        (wentDown, wentUp) = (wentDown.Without(controls), wentUp.Without(controls));

    public void Advance()
    {
        ForgetLastStep();
        movesLeft = MovesThisStep();
        while (Queue.Entries.TryPeek(out var entry) && TryShow(entry))
            Queue.Entries.Dequeue();
        RepeatHeldDirection();
    }

    void ForgetLastStep()
    {
        wentDown = wentUp = default;
        Scroll = default;
        mouseMoved = false;
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].IsLifted)
                touches.RemoveAt(i);
            else
                touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
        }
    }

    /// <summary>
    /// Spreads the waiting moves over the steps left, rounding up: 7 moves over 3 steps go as 3, 2
    /// and 2, the final step having no limit.
    /// </summary>
    int MovesThisStep()
    {
        int steps = Queue.StepsToShare;
        if (steps <= 1)
            return int.MaxValue;
        Queue.StepsToShare--;
        int moves = 0;
        foreach (var entry in Queue.Entries)
            moves += entry.Kind == Kind.Mouse ? 1 : 0;
        return (moves + steps - 1) / steps;
    }

    bool TryShow(in InputQueue.Entry entry)
    {
        // A release also waits for a step in which the mouse has not moved. A press does not, so
        // it lands at the position just reached.
        bool buttonChanged = !(wentDown | wentUp).IsEmpty;
        switch (entry.Kind)
        {
            case Kind.Mouse when buttonChanged:
            case Kind.Press when buttonChanged:
            case Kind.Release when buttonChanged || mouseMoved:
            case Kind.Mouse when movesLeft == 0:
                return false;
            case Kind.Mouse:
                movesLeft--;
                mouseMoved |= entry.Value != MousePosition;
                MousePosition = entry.Value;
                return true;
            case Kind.Press:
                // A control already held does not go down twice, just as one not held does not go
                // up.
                wentDown = entry.Controls.Without(held);
                held |= entry.Controls;
                PressSeen = entry.Seen;
                return true;
            case Kind.Release:
                wentUp = entry.Controls & held;
                held = held.Without(entry.Controls);
                return true;
            case Kind.Scroll:
                Scroll += entry.Value;
                return true;
            case Kind.Stick:
                Stick = entry.Value;
                return true;
            default:
                return TryShow(entry.Touch, entry.Seen);
        }
    }

    bool TryShow(Touch touch, long seen)
    {
        TouchSupported = true;
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != touch.FingerId)
            index--;

        // After a lift in frame 10 a landing waits until frame 12, so frame 11 shows the finger
        // gone.
        if (touch.Phase == TouchPhase.Began)
        {
            // Code that counts fingers must see that one has gone before it sees the next land.
            if (Clock.Frame <= fingerLiftedInFrame + 1)
                return false;
            if (index < 0)
                touches.Add(touch);
            PressSeen = seen;
            return true;
        }
        // A move or lift of an unknown finger is dropped as if shown; refusing it would block the
        // queue.
        if (index < 0)
            return true;

        var shown = touches[index].Phase;
        // A touch shows one phase a step: a move after a landing waits, while a second move
        // replaces the first.
        if (shown != TouchPhase.Stationary && shown != touch.Phase)
            return false;
        touches[index] = touch;
        if (touch.IsLifted)
            fingerLiftedInFrame = Clock.Frame;
        return true;
    }

    void RepeatHeldDirection()
    {
        var directions = held & Buttons.Directions;
        // Any new press restarts the count, even one that is no direction. Repeats come 54, 69 and
        // 84 steps after it, as each takes 15 off the count. They set wentDown after this test, so
        // they do not restart it.
        stepsSincePress = directions.IsEmpty || !wentDown.IsEmpty ? 0 : stepsSincePress + 1;
        if (stepsSincePress < StepsBeforeRepeat)
            return;
        stepsSincePress -= StepsBetweenRepeats;
        wentDown = directions;
    }
}
