namespace Zenmark.Game;

// The whole picture fades to black, from black, or flashes white.
public sealed partial class GameScreen
{
    /// <summary>A delay that outlasts any location.</summary>
    const float ForGoodSeconds = 99999;

    public delegate void FadeOverlayComplete();

    Tween? overlayTween;

    /// <summary>Whether the sheet hides the whole picture, as at the height of a fade. No control is drawn over it.</summary>
    public bool CoversPicture => overlayFill.Node.On && overlayFillCanvasGroup.Alpha >= 1;

    /// <summary>Whether the sheet lies over the picture, or has just begun to come over it.</summary>
    public bool IsVeiled => overlayFill.Node.On;

    /// <summary>The black is gone when the fade ends: <paramref name="onComplete"/> must hold it or fade back.</summary>
    public void FadeToBlack(float duration, float delay, FadeOverlayComplete? onComplete = null) =>
        fadeOverlay(Colour.Black, 0, 1, duration, delay, TweenEase.SineIn, onComplete);

    public void FadeFromBlack(float duration, float delay, FadeOverlayComplete? onComplete = null) =>
        fadeOverlay(Colour.Black, 1, 0, duration, delay, TweenEase.SineIn, onComplete);

    /// <summary>Keeps the picture black until the next fade, or until the location is gone.</summary>
    public void HoldBlack() => FadeFromBlack(0, ForGoodSeconds);

    public void WhiteFlash(float duration, float holdFor, float delay, FadeOverlayComplete? onComplete = null) =>
        fadeOverlay(
            Colour.White,
            0,
            1,
            duration,
            delay,
            TweenEase.SineOut,
            () => fadeOverlay(Colour.White, 1, 0, 1.5f * duration, holdFor, TweenEase.SineIn, onComplete)
        );

    /// <summary>Clears the picture at once; the fade's callback is never called.</summary>
    public void CancelOverlay()
    {
        Tween.Remove(overlayTween);
        overlayTween = null;
        overlayFill.Node.On = false;
    }

    void fadeOverlay(
        Colour colour,
        float from,
        float to,
        float duration,
        float delay,
        TweenEaseDelegate ease,
        FadeOverlayComplete? onComplete
    )
    {
        CancelOverlay();
        overlayFill.Colour = colour;
        overlayFill.Node.On = true;
        overlayFillCanvasGroup.Alpha = from;
        overlayTween = fadeGroup(
            overlayFillCanvasGroup,
            to,
            duration,
            delay,
            ease,
            _ =>
            {
                overlayFill.Node.On = false;
                overlayTween = null;
                onComplete?.Invoke();
            }
        );
    }

    Tween fadeGroup(
        UiGroup group,
        float to,
        float duration,
        float delay,
        TweenEaseDelegate ease,
        Tween.OnComplete? onComplete
    )
    {
        var from = group.Alpha;
        return Tween.Create(
            Node,
            duration,
            delay,
            ease,
            (_, progress) => group.Alpha = float.Lerp(from, to, progress),
            onComplete
        );
    }
}
