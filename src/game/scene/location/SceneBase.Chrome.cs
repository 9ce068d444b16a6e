namespace Zenmark.Game;

// The controls around the picture come and go: the side bar slides, the pause button fades.
public partial class SceneBase
{
    /// <summary>Seconds that a slide of the side bar or a fade of the pause button takes.</summary>
    public const float SIDE_BAR_TRANSITION = 0.7f;

    Tween? sideBarTween;
    Tween? pauseButtonTween;

    /// <summary>Pixels by which the side bar is pushed off to the right.</summary>
    float sideBarOffset;
    float pauseButtonAlpha;

    public SideBarState sideBarState { get; private set; }
    public PauseButtonState pauseButtonState { get; private set; }
    public BackButtonState backButtonState { get; private set; }

    /// <summary>The pause button, in pixels from the top left.</summary>
    public Rect pauseButtonRect
    {
        get
        {
            var rect = ScreenTools.Anchor(new Rect(8.5f, 280, 34, 34), ScreenAnchor.BottomLeft);
            var leftmost = ScreenTools.SafeArea.X - ScreenTools.PointToPixel(10);
            return rect with { X = MathF.Max(rect.X, leftmost) };
        }
    }

    public void changeSideBarState(SideBarState sideBarState, bool ignoreGlobalPause = false)
    {
        if (sideBarState == this.sideBarState)
            return;

        Tween.Remove(sideBarTween);
        this.sideBarState = sideBarState;
        switch (sideBarState)
        {
            case SideBarState.OffStage:
                sideBarOffset = SideBarRect.Width;
                break;
            case SideBarState.Active:
                sideBarOffset = 0;
                break;
            case SideBarState.TransitionIn:
                slideSideBar(0, SideBarState.Active, ignoreGlobalPause);
                break;
            case SideBarState.TransitionOut:
                slideSideBar(SideBarRect.Width, SideBarState.OffStage, ignoreGlobalPause);
                break;
        }
    }

    void slideSideBar(float to, SideBarState then, bool ignoreGlobalPause)
    {
        var from = sideBarOffset;
        sideBarTween = Tween.Create(
            Node,
            SIDE_BAR_TRANSITION,
            0,
            TweenEase.StrongOut,
            (_, progress) => sideBarOffset = float.Lerp(from, to, progress),
            _ => changeSideBarState(then)
        );
        sideBarTween.IgnoreGlobalPause = ignoreGlobalPause;
    }

    public void changePauseButtonState(PauseButtonState pauseButtonState, bool ignoreGlobalPause = false)
    {
        if (pauseButtonState == this.pauseButtonState)
            return;

        Tween.Remove(pauseButtonTween);
        this.pauseButtonState = pauseButtonState;
        Log.Info("** change pause btn state: " + pauseButtonState);
        switch (pauseButtonState)
        {
            case PauseButtonState.OffStage:
                pauseButtonAlpha = 0;
                break;
            case PauseButtonState.Active:
                pauseButtonAlpha = 1;
                break;
            case PauseButtonState.TransitionIn:
                fadePauseButton(1, TweenEase.SineOut, PauseButtonState.Active, ignoreGlobalPause);
                break;
            case PauseButtonState.TransitionOut:
                fadePauseButton(0, TweenEase.SineIn, PauseButtonState.OffStage, ignoreGlobalPause);
                break;
        }
    }

    void fadePauseButton(float to, TweenEaseDelegate ease, PauseButtonState then, bool ignoreGlobalPause)
    {
        var from = pauseButtonAlpha;
        pauseButtonTween = Tween.Create(
            Node,
            SIDE_BAR_TRANSITION,
            0,
            ease,
            (_, progress) => pauseButtonAlpha = float.Lerp(from, to, progress),
            _ => changePauseButtonState(then)
        );
        pauseButtonTween.IgnoreGlobalPause = ignoreGlobalPause;
    }

    /// <summary>Allows or forbids going back. Nothing is animated, so the pause makes no difference.</summary>
    public void changeBackButtonState(BackButtonState backButtonState, bool ignoreGlobalPause = false) =>
        this.backButtonState = backButtonState;

    /// <summary>Slides the dock and the pause button in or out, and allows or forbids going back.</summary>
    public void slideChrome(bool shown)
    {
        changeSideBarState(shown ? SideBarState.TransitionIn : SideBarState.TransitionOut);
        changePauseButtonState(shown ? PauseButtonState.TransitionIn : PauseButtonState.TransitionOut);
        changeBackButtonState(shown ? BackButtonState.Active : BackButtonState.Inactive);
    }

    /// <summary>Takes side bar, pause button and back away at once.</summary>
    protected void hideChrome()
    {
        changeSideBarState(SideBarState.OffStage);
        changePauseButtonState(PauseButtonState.OffStage);
        changeBackButtonState(BackButtonState.Inactive);
    }

    public void pauseAction()
    {
        AudioManager.playSFX(AppDelegate.Instance.audioManager.buttonHighTone, false);
        AppDelegate.HapticSelectionChange();
        AppDelegate.Instance.DisplayPauseScreen();
    }
}
