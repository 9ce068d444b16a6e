/*
 * Turns raw touches, mouse buttons and the back key into gesture calls, the pause action and a
 * queued back. OnEveryFrame drives it: it passes on the back key, sits out a paused frame, and
 * otherwise hands the phase from readPointer to its handler. Finger and mouse both end in
 * pointerPressed, pointerMoved and pointerReleased, which keep the shared positions and drag flag.
 * The scheme that began a press owns it until release or a pause, and the other is not read
 * meanwhile.
 */
namespace Zenmark.Game;

// Each frame, fingers and mouse boil down to at most one phase of one gesture.
public partial class SceneBase
{
    const int NoFinger = -1;
    const int PlayTimeStepSeconds = 10;

    /// <summary>A press that strays further than this is a drag.</summary>
    const int DragPoints = 8;

    /// <summary>One finger of two that stays down this long was not tapping.</summary>
    const float LingeringFingerSeconds = 1;

    enum Phase
    {
        None,
        Began,
        Moved,
        Ended,
    }

    AppDelegate.InputScheme inputBeganWithScheme;
    /// <summary>
    /// Stays NoFinger while the mouse drives; while it is set, other fingers give no phase.
    /// </summary>
    int currentFingerId = NoFinger;
    GestureState gestureState;
    /// <summary>
    /// Real time of the last frame with two or more fingers down, from which LingeringFingerSeconds
    /// is measured.
    /// </summary>
    float gestureStateChangedAt;
    bool backGestureQueued;

    // In pixels from the bottom left.
    Vector2 inputBegan;
    Vector2 inputMoved;
    Vector2 inputMovedDelta;
    Vector2 inputEnded;
    bool inputMovedActivated;

    /// <summary>The pointer came up while the game was paused, so the gesture never got its end.</summary>
    bool releasedWhilePaused;

    /// <summary>The back key is down, and the pause button shows it.</summary>
    bool fakeDownState;

    public virtual void InputSourceChanged(AppDelegate.InputSource inputSource)
    {
        if (!usingInventoryReticleScrolling())
            selectedInventory = CollectableType.None;
    }

    public override void OnEveryFrame()
    {
        if (!AppDelegate.Exists)
            return;

        // Read before the back key is passed on: should that end the pause, this frame still
        // counts as paused and readPauseKey does not see the same press.
        var wasPaused = paused;
        if (Input.WentDown(Buttons.HardwareBack))
            GameUI.ControllerSkipPressed();
        if (Input.WentUp(Buttons.HardwareBack))
            GameUI.ControllerSkipRelease();

        if (wasPaused)
        {
            sitOutThePause();
            return;
        }
        if (releasedWhilePaused)
        {
            releasedWhilePaused = false;
            abandonGesture();
        }

        countPlayTime();
        readPauseKey();
        deliverHeldPress();
        switch (readPointer())
        {
            case Phase.Began:
                gestureBegan();
                break;
            case Phase.Moved:
                gestureMoved();
                break;
            case Phase.Ended:
                gestureEnded();
                break;
        }
        answerTouch();
        readDockWheel();
        easeDock(Clock.Delta);
        watchCloseUp();
    }

    /// <summary>
    /// Drops a half-done two-finger tap and a queued back, so neither fires after the pause.
    /// currentFingerId is kept, because pointerIsDown looks for that finger.
    /// </summary>
    void sitOutThePause()
    {
        gestureState = GestureState.None;
        inputBeganWithScheme = AppDelegate.InputScheme.None;
        backGestureQueued = false;
        fakeDownState = false;
        // One frame without the pointer is enough, even if it is pressed again before the pause
        // ends. With nothing held at all this is set too, so abandonGesture also follows such a
        // pause.
        releasedWhilePaused |= !pointerIsDown();
    }

    bool pointerIsDown()
    {
        if (currentFingerId == NoFinger)
            return Input.IsHeld(MouseButton.Left);

        foreach (var touch in Input.Touches)
            if (touch.FingerId == currentFingerId)
                return !touch.IsLifted;
        return false;
    }

    /// <summary>
    /// Time reaches the prefs only in whole steps: at 9.99 seconds nothing is written, and the
    /// frame that reaches 10 adds 10 and starts again from zero.
    /// </summary>
    static void countPlayTime()
    {
        var app = AppDelegate.Instance;
        app.totalPlayDuration += Clock.Delta;
        if (app.totalPlayDuration < PlayTimeStepSeconds)
            return;
        app.totalPlayDuration = 0;
        UserPrefs.SetTotalPlaySeconds(UserPrefs.GetTotalPlaySeconds() + PlayTimeStepSeconds);
    }

    // Only a press that began here counts: the one that closes the pause screen must not open it again.
    void readPauseKey()
    {
        if (pauseButtonState != PauseButtonState.Active)
        {
            fakeDownState = false;
            return;
        }

        // Set before the release is tested, so a press and release within one frame still pauses.
        fakeDownState |= Input.WentDown(Buttons.HardwareBack);
        if (fakeDownState && Input.WentUp(Buttons.HardwareBack))
        {
            fakeDownState = false;
            pauseAction();
        }
    }

    Phase readPointer()
    {
        var phase = Phase.None;
        if (AppDelegate.TouchSupported && mayBeDrivenBy(AppDelegate.InputScheme.Touch))
        {
            readTwoFingerTap();
            phase = readFinger();
        }
        // Tested after the touch branch, so a finger that has just pressed already shuts the mouse
        // out. Where both are read, a mouse phase wins.
        if (AppDelegate.MouseSupported && mayBeDrivenBy(AppDelegate.InputScheme.Mouse))
            phase = readMouse() is not Phase.None and var byMouse ? byMouse : phase;
        return phase;

        bool mayBeDrivenBy(AppDelegate.InputScheme scheme) =>
            inputBeganWithScheme == AppDelegate.InputScheme.None || inputBeganWithScheme == scheme;
    }

    void readTwoFingerTap()
    {
        var fingers = Input.Touches.Length;
        if (gestureState != GestureState.TwoFingerTap)
        {
            if (fingers != 2)
                return;
            gestureState = GestureState.TwoFingerTap;
        }

        // Each frame with two fingers restarts the wait: if the second lifts at 5.0 seconds and
        // the other is still down at 6.0, the tap is dropped.
        if (fingers > 1)
            gestureStateChangedAt = Clock.RealTime;
        else if (fingers == 1 && Clock.RealTime - gestureStateChangedAt >= LingeringFingerSeconds)
            gestureState = GestureState.None;
        // The right mouse button shares this state, and goes back on its own release.
        else if (fingers == 0 && !Input.IsHeld(MouseButton.Right))
            queueBack();
    }

    Phase readFinger()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && currentFingerId == NoFinger)
            {
                currentFingerId = touch.FingerId;
                return pointerPressed(touch.Position, AppDelegate.InputScheme.Touch);
            }
            if (touch.FingerId != currentFingerId)
                continue;
            if (!touch.IsLifted)
                return touch.Phase == TouchPhase.Began ? Phase.None : pointerMoved(touch.Position);

            currentFingerId = NoFinger;
            return pointerReleased(touch.Position);
        }
        return Phase.None;
    }

    Phase readMouse()
    {
        var position = Input.MousePosition;
        if (gestureState == GestureState.None && Input.WentDown(MouseButton.Right))
        {
            gestureState = GestureState.TwoFingerTap;
        }
        else if (gestureState == GestureState.TwoFingerTap && Input.WentUp(MouseButton.Right))
        {
            queueBack();
        }
        else if (Input.WentDown(MouseButton.Left))
        {
            // Replaces a right-button press in progress, whose release then no longer goes back.
            gestureState = GestureState.SingleTap;
            return pointerPressed(position, AppDelegate.InputScheme.Mouse);
        }
        else if (Input.IsHeld(MouseButton.Left) && position != inputMoved)
        {
            return pointerMoved(position);
        }
        else if (Input.WentUp(MouseButton.Left))
        {
            gestureState = GestureState.None;
            return pointerReleased(position);
        }
        return Phase.None;
    }

    void queueBack()
    {
        gestureState = GestureState.None;
        backGestureQueued = true;
    }

    Phase pointerPressed(Vector2 position, AppDelegate.InputScheme scheme)
    {
        inputBegan = inputMoved = position;
        inputMovedDelta = Vector2.Zero;
        currentSwipeSpeed = 0;
        inputBeganWithScheme = scheme;
        return Phase.Began;
    }

    /// <summary>
    /// Once past DragPoints the flag stays up until release, so moving back toward the start is
    /// still a drag. inputMoved follows unreported steps too: if 8 points are 16 pixels, going 10
    /// and then 8 pixels right gives None, then Moved with a delta of 8, not 18.
    /// </summary>
    Phase pointerMoved(Vector2 position)
    {
        inputMovedDelta = position - inputMoved;
        inputMoved = position;
        inputMovedActivated |= Vector2.Distance(inputBegan, position) > ScreenTools.PointToPixel(DragPoints);
        return inputMovedActivated ? Phase.Moved : Phase.None;
    }

    Phase pointerReleased(Vector2 position)
    {
        inputEnded = position;
        // Measured from the last position read before the release: Y 300 to 280 in 0.02 seconds
        // gives 1000 pixels a second, positive for downward. A frame of no length gives 0 instead
        // of dividing by zero.
        currentSwipeSpeed = Clock.Delta > 0 ? (inputMoved.Y - position.Y) / Clock.Delta : 0;
        inputMovedActivated = false;
        inputBeganWithScheme = AppDelegate.InputScheme.None;
        return Phase.Ended;
    }
}
