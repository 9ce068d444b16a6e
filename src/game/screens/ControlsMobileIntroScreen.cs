/*
 * Teaches the "back" input by waiting for the player to perform it. Init notes where the icon and
 * text rest, and OnFirstFrame slides them up to those places. When the slide ends, detection is
 * switched on and the finger hints start to pulse. OnEveryFrame then polls for a two-finger tap or
 * a back button press and release, and the first one found starts the closing fade.
 */
using static Zenmark.Game.GlobalText;

namespace Zenmark.Game;

/// <summary>The tutorial after the intro: it asks for the gesture or click that means "back", and goes on when it gets one.</summary>
public sealed class ControlsMobileIntroScreen : ControlsScreenBase
{
    const float SlideUnits = 145;
    const float SlideDelaySeconds = 1.5f;
    const float SlideSeconds = .9f;
    const float HintSeconds = 1.5f;
    const float AbandonSeconds = 1;

    /// <summary>The pulse under one finger: the whole of it, its spreading ring and its fingertip, all authored at scale 1.</summary>
    public sealed record Hint(UiGroup Parent, UiGroup Middle, Node Top);

    public required UiImage instructionIcon;
    public required UiText actionText,
        tryItNowText;
    public required UiGroup tryItNowCanvasGroup;
    public required Hint[] hints;

    /// <summary>
    /// Resting places, taken in Init before slide first moves anything; slide computes from them,
    /// so repeated calls do not add up.
    /// </summary>
    Vector2 instructionIconPos,
        actionTextPos;
    bool fingersDown;
    bool buttonDown;
    float gestureStateChangedAt;

    public bool detectBackGesture { get; private set; }

    public override void Init()
    {
        base.Init();
        (instructionIconPos, actionTextPos) = (instructionIcon.Rect.AnchoredPosition, actionText.Rect.AnchoredPosition);
    }

    public override void OnFirstFrame()
    {
        actionText.Text = uiText(UIText.TouchInstructionActionNew);
        tryItNowText.Text = uiCapitals(UIText.TouchInstructionTryItNow);
        showInvitation(false);
        // Puts everything at the start of the slide at once, or it would stand at rest during the
        // 1.5 second delay.
        slide(0);
        animate(
            SlideSeconds,
            SlideDelaySeconds,
            TweenEase.StrongInOut,
            progress =>
            {
                tryItNowText.Node.On = true;
                slide(progress);
            },
            () =>
            {
                detectBackGesture = true;
                // Posed before being shown, so that the hints do not flash up at their authored
                // look.
                poseHints(0);
                showInvitation(true);
                animate(HintSeconds, 0, TweenEase.SineIn, poseHints).Looping = true;
            }
        );
        base.OnFirstFrame();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        // The tests stop at the first that decides, so no finger or button state is gathered
        // before detection starts, and exitingScreen keeps the fade from starting twice.
        if (exitingScreen || !detectBackGesture || !(twoFingersLifted() || backButtonReleased()))
            return;
        showInvitation(false);
        exitingScreen = true;
        blackFadeEnd(fadeEnded);
    }

    bool twoFingersLifted()
    {
        // Starting takes exactly two fingers, but once begun, more may join. Fingers may lift one
        // after the other: with two last seen at 10.0 s, lifting the second at 10.6 counts, while
        // one still down at 11.0 abandons the gesture.
        int fingers = Input.Touches.Length;
        if (fingersDown ? fingers >= 2 : fingers == 2)
            (fingersDown, gestureStateChangedAt) = (true, Clock.RealTime);
        else if (fingers == 1 && Clock.RealTime - gestureStateChangedAt >= AbandonSeconds)
            fingersDown = false;
        return fingersDown && fingers == 0;
    }

    bool backButtonReleased()
    {
        // A release counts only after a press seen here, so letting go of a button held since
        // before detection does nothing.
        buttonDown |= Input.WentDown(Buttons.Back);
        return buttonDown && Input.WentUp(Buttons.Back);
    }

    void showInvitation(bool shown)
    {
        tryItNowText.Node.On = shown;
        foreach (var hint in hints)
            hint.Parent.Node.On = shown;
    }

    void slide(float progress)
    {
        // Progress 0 gives 145 units below rest, 0.5 gives 72.5 and 1 gives none.
        var below = new Vector2(0, -SlideUnits * (1 - progress));
        instructionIcon.Rect.AnchoredPosition = instructionIconPos + below;
        actionText.Rect.AnchoredPosition = actionTextPos + below;
        tryItNowCanvasGroup.Alpha = progress;
    }

    void poseHints(float progress)
    {
        // The ring spreads over the last quarter of the pulse, after the fingertip has shrunk
        // between .65 and .75.
        float spread = Maths.Progress(.75f, 1, progress);
        foreach (var (parent, middle, top) in hints)
        {
            (parent.Node.LocalScale, parent.Alpha) = (new(float.Lerp(1, 1.2f, progress)), 2 * progress);
            (middle.Node.LocalScale, middle.Alpha) = (new(float.Lerp(1, 1.2f, spread)), 1 - spread);
            top.LocalScale = new(float.Lerp(1, .85f, Maths.Progress(.65f, .75f, progress)));
        }
    }
}
