namespace Zenmark.Game;

// The strip of chapters glides in on the first visit, and afterwards keeps the chosen button near the middle.
public sealed partial class ChapterSelectScreen
{
    const string AutoScrollKey = "ChapterSelectAutoScroll";
    const float GlideFromX = -560;
    const float GlideSeconds = 2;
    const float CentringPerSecond = 4;

    public required UiScrollView scrollRect;
    public required UiRect scrollSizeReference;

    UiButton? latestScrollButton;
    UiButton? autoCenterButton;
    Tween? autoScrollTween;

    public static Rect GetScreenCoordinates(UiRect rect) => rect.ScreenRect;

    void placeStrip()
    {
        var content = scrollRect.Content;
        var button = latestScrollButton = chapterButtons[(int)selectedChapter];
        if (UserPrefs.GetBool(AutoScrollKey))
        {
            content.AnchoredPosition = centredOn(button);
            autoCenterButton = button;
            CurrentSelection = button.Node;
            return;
        }

        UserPrefs.SetBool(AutoScrollKey, true);
        content.AnchoredPosition = new(GlideFromX, 0);
        autoScrollTween = animate(
            GlideSeconds,
            0,
            TweenEase.ExpoOut,
            progress => content.AnchoredPosition = new((1 - progress) * GlideFromX, 0)
        );
    }

    void centreOn(UiButton button)
    {
        autoCenterButton = latestScrollButton = button;
        refreshNavigationRelationships();
    }

    /// <summary>Where the strip has a button as near the middle as its ends allow. In a wide window it does not move at all.</summary>
    Vector2 centredOn(UiButton button)
    {
        float window = scrollRect.Rect.Size.X;
        float overflow = Math.Max(0, scrollRect.Content.Size.X - window);
        return new(Math.Clamp(window / 2 - button.Rect.AnchoredPosition.X, -overflow, 0), 0);
    }

    void moveStrip()
    {
        var content = scrollRect.Content;
        if (autoCenterButton != null)
            content.AnchoredPosition = Maths.Lerp(
                content.AnchoredPosition,
                centredOn(autoCenterButton),
                Clock.RealDelta * CentringPerSecond
            );

        if (pointerTookHold() is { } point && GetScreenCoordinates(scrollSizeReference).Contains(point))
        {
            autoCenterButton = null;
            // A strip that fits its window cannot be dragged, so nothing could bring it back from half way.
            if (content.Size.X > scrollRect.Rect.Size.X)
                Tween.Remove(autoScrollTween);
        }
    }

    static Vector2? pointerTookHold()
    {
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began)
                return touch.Position;
        return Input.WentDown(MouseButton.Left) || Input.Scroll != default ? Input.MousePosition : null;
    }
}
