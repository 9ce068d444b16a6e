/*
 * Rolls the credits up the screen and tells the caller's delegates when they start, where they are
 * and when they end. Configure has to supply the style and the delegates before OnFirstFrame,
 * which writes the texts, places the blocks and starts an almost endless tween that calls scroll
 * on each step. The end comes either from scroll, once the sponsor logo has passed, or from the
 * skip button, and both lead to creditsEnded. With the style EndOfGame the backgrounds start
 * clear, no skip button is offered and the end comes without a delay.
 */
namespace Zenmark.Game;

/// <summary>The credits, which roll over the finale, or after the last chapter that a build has.</summary>
public sealed class CreditsScreen : CanvasScreenBase, IMenuScreen
{
    const int RussianFontSize = 28;
    const float MiddleBandShare = .46875f;
    const float ScrollDelaySeconds = 2.5f,
        EndDelaySeconds = 2.5f,
        ForeverSeconds = 1e8f;
    const float SkipFadeSeconds = .5f,
        SkipStaysSeconds = 5;
    const float Smoothing = .005f;

    /// <summary>The frame rate that the speeds are given for. At the game's own, the roll would pass too fast to read.</summary>
    const float FramesPerSecond = 60;

    public enum CreditsStyle
    {
        Chapter1 = 0,
        Chapter2 = 1,
        Chapter3 = 2,
        Chapter4 = 3,
        EndOfGame = 4,
    }

    public required UiGroup blackBackground,
        purpleBackground,
        creditsCanvasGroup;

    /// <summary>Hangs from the top of the screen; its children are the blocks, each placed by its top.</summary>
    public required UiRect creditsContentParent;
    public required UiText? toBeConintuedText;
    public required UiText creditsTitleGameBy,
        creditsTitleTarrowby,
        creditsLeft,
        creditsRight,
        creditsEngineLicense,
        creditsReleasedWith,
        creditsAssitanceFrom;
    public required UiRect creditsSponsorLogo;
    public required UiButton buttonFullscreen,
        buttonSkip;
    public required UiGroup buttonSkipCanvasGroup;

    /// <summary>
    /// Units moved per sixtieth of a second; it starts at zero, so the roll eases in.
    /// </summary>
    float scrollSpeed;
    Tween? skipButtonFadeTween,
        delayTween;

    public CreditsStyle creditsStyle { get; private set; }
    public Action? creditsStartedDelegate { get; private set; }
    public Action? creditsEndedDelegate { get; private set; }
    public Action<Vector3>? creditsScrollDelegate { get; private set; }

    bool endsTheGame => creditsStyle == CreditsStyle.EndOfGame;

    public override void Init()
    {
        base.Init();
        AppDelegate.Instance.CreditsSceneLoaded(this);
    }

    public void Configure(CreditsStyle style, Action? started, Action? ended, Action<Vector3>? scrolled) =>
        (creditsStyle, creditsStartedDelegate, creditsEndedDelegate, creditsScrollDelegate) = (
            style,
            started,
            ended,
            scrolled
        );

    public void CleanUp() => creditsScrollDelegate = null;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Services.App.InterfaceWatched = true;
        writeTexts();
        placeBlocks();
        buttonSkipCanvasGroup.Alpha = 0;
        buttonSkip.Node.On = false;
        buttonFullscreen.Node.On = !endsTheGame;
        blackBackground.Alpha = purpleBackground.Alpha = endsTheGame ? 0 : 1;
        // The finale stays visible at first: after 5 seconds the purple comes in over 10, and it
        // halts with a global pause.
        if (endsTheGame)
            animate(10, 5, TweenEase.SineInOut, progress => purpleBackground.Alpha = progress).IgnoreGlobalPause =
                false;
        else
            AudioManager.Instance.playOneOffMusic(AudioManager.Instance.musicTheme, false, .75f);

        creditsCanvasGroup.Alpha = 0;
        animate(2.5f, .25f, TweenEase.SineInOut, progress => creditsCanvasGroup.Alpha = progress);
        Tween
            .Create(
                creditsContentParent.Node,
                ForeverSeconds,
                ScrollDelaySeconds,
                TweenEase.LinearNone,
                (_, _) => scroll(),
                onStart: _ => reportPosition()
            )
            .IgnoreGlobalPause = true;
        AppAnalytics.GameOver();
        InitialiseNavigation();
        ActivateNavigation();
        StartRoutine(reportStart());
    }

    public override void OnTeardown()
    {
        base.OnTeardown();
        Services.App.InterfaceWatched = false;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (Input.WentDown(Buttons.HardwareBack))
            controllerSkipPressed();
        if (Input.WentUp(Buttons.HardwareBack))
            controllerSkipRelease();
        if (!endsTheGame)
            relayMappedAction("Interact", buttonSkip.Node.On ? buttonSkip : buttonFullscreen);
    }

    public override float getHighlightedScaleForSelected(Node control) =>
        control.Name.Contains("ButtonSkip") ? 1 : base.getHighlightedScaleForSelected(control);

    public void fullScreenButtonAction()
    {
        if (endsTheGame)
            return;
        // The skip button comes in over .5 seconds, stays for 5 and fades out over .5, so there
        // are about six seconds in which to press it. Another call during that time starts the
        // cycle again from the present alpha.
        buttonSkip.Node.On = true;
        buttonSkip.Select();
        fadeSkip(
            1,
            0,
            TweenEase.SineOut,
            () => fadeSkip(0, SkipStaysSeconds, TweenEase.SineIn, () => buttonSkip.Node.On = false)
        );
    }

    public void skipButtonAction()
    {
        if (!buttonSkip.Node.On)
            return;
        buttonFullscreen.Node.On = buttonSkip.Node.On = false;
        Ui.Selected = null;
        creditsEnded();
    }

    public void controllerSkipPressed()
    {
        if (buttonSkip.Node.On)
            forceButtonPress(buttonSkip);
    }

    public void controllerSkipRelease()
    {
        if (buttonSkip.Node.On)
            forceButtonRelease(buttonSkip);
        else if (buttonFullscreen.Node.On)
            forceButtonRelease(buttonFullscreen);
    }

    public void creditsEnded()
    {
        // Cleared before the call, so the end is reported once even if the skip button and the
        // delayed call both get here.
        var ended = creditsEndedDelegate;
        creditsEndedDelegate = null;
        ended?.Invoke();
    }

    void writeTexts()
    {
        var text = AppDelegate.Instance.globalText;
        var (titles, names) = (text.creditsTitles, text.creditsNames);
        // Three titles at the front and five at the back are not roles: of 20 titles, 12 are
        // taken, entries 3 to 14. The names use the same count, so the two columns keep their
        // lines paired.
        int roles = Math.Max(0, titles.Length - 8);
        (UiText Label, string Words)[] blocks =
        [
            (creditsTitleGameBy, titles[0]),
            (creditsTitleTarrowby, titles[1]),
            (creditsLeft, Column(titles)),
            (creditsRight, Column(names)),
            (creditsEngineLicense, titles[^4]),
            (creditsReleasedWith, titles[^2]),
            (creditsAssitanceFrom, titles[^1]),
        ];
        foreach (var (label, words) in blocks)
        {
            label.Text = words;
            if (UserPrefs.GetLanguage() == SceneObjectText.Language.Russian)
                label.FontSize = RussianFontSize;
        }

        string Column(string[] lines) => string.Concat(lines.Skip(3).Take(roles).Select(line => line + "\n"));
    }

    void placeBlocks()
    {
        // The foot of the right column depends on the names and the font size, so writeTexts has
        // to run first. At Y -500, with a height of 1000 and a scale of .5, it is -1000, and the
        // logo goes to -1464.
        float foot =
            creditsRight.Rect.AnchoredPosition.Y - creditsRight.PreferredHeight * creditsRight.Node.LocalScale.Y;
        foreach (
            var (block, drop) in new[]
            {
                (creditsEngineLicense.Rect, 0),
                (creditsReleasedWith.Rect, 290),
                (creditsAssitanceFrom.Rect, 348),
                (creditsSponsorLogo, 464),
            }
        )
            block.AnchoredPosition = block.AnchoredPosition with { Y = foot - drop };

        // Pushes the blocks down by one screen height, or one and a half in the finale. They are
        // placed against one another before this, so their spacing holds.
        float height = Node.Get<UiRect>()!.Size.Y;
        foreach (var block in creditsContentParent.Node.Children)
            moveBy(block.Get<UiRect>()!, 0, endsTheGame ? -1.5f * height : -height);

        if (endsTheGame)
        {
            toBeConintuedText?.Node.Destroy();
            toBeConintuedText = null;
            return;
        }
        toBeConintuedText?.Text = uiCapitals(GlobalText.UIText.ToBeContinued);
        // Set after the shift, so this line stands on the screen at the start instead of below it:
        // 468.75 units down from its anchor on a height of 1000.
        toBeConintuedText?.Rect.AnchoredPosition = new(0, -MiddleBandShare * height);
    }

    IEnumerator<Wait> reportStart()
    {
        yield return Wait.Frame;
        var started = creditsStartedDelegate;
        creditsStartedDelegate = null;
        started?.Invoke();
    }

    void scroll()
    {
        // A step of 1/30 second counts as two frames, so the roll keeps its pace at other frame
        // rates. The speed climbs towards 6 units a frame, or 4 in the finale: outside the finale,
        // a first step of 1/60 second brings it to .03.
        float frames = Clock.RealDelta * FramesPerSecond;
        scrollSpeed = float.Lerp(scrollSpeed, endsTheGame ? 4 : 6, Smoothing * frames);
        moveBy(creditsContentParent, 0, scrollSpeed * frames);
        reportPosition();

        // True once the roll has risen by the logo's depth and height: with the logo at Y -2000
        // and 100 tall, beyond 2100.
        bool passed =
            creditsContentParent.AnchoredPosition.Y > creditsSponsorLogo.Size.Y - creditsSponsorLogo.AnchoredPosition.Y;
        // The roll goes on after the logo has passed, so the check on delayTween keeps the delay
        // from being started again on each step.
        if (passed && creditsEndedDelegate != null && delayTween == null)
            callCreditsEndedAfterDelay();
    }

    /// <summary>Tells the finale where the roll is, as a point on the roll's plane seen through its camera.</summary>
    void reportPosition()
    {
        if (
            creditsScrollDelegate is null
            || AppDelegate.Instance.currentScene is not { IsGone: false, CutsceneCamera: { } camera }
        )
            return;
        var ray = camera.ScreenRay(creditsContentParent.AnchoredPosition);
        // Finds where the ray meets the plane at the roll's Z: from Z -10 to a plane at 0, with a
        // direction Z of .5, the distance is 20. A ray parallel to the plane gives infinity or
        // NaN, and one that points away gives a negative value; neither is reported.
        float distance = (creditsContentParent.Node.Position.Z - ray.Origin.Z) / ray.Direction.Z;
        if (float.IsFinite(distance) && distance >= 0)
            creditsScrollDelegate(ray.Origin + ray.Direction * distance);
    }

    void callCreditsEndedAfterDelay()
    {
        if (endsTheGame)
        {
            blackBackground.Alpha = purpleBackground.Alpha = 1;
            creditsEnded();
            return;
        }
        AudioManager.Instance.stopOneOffMusic(2);
        delayTween = Tween.DelayedCall(Node, EndDelaySeconds, 0, _ => creditsEnded());
        delayTween.IgnoreGlobalPause = true;
    }

    void fadeSkip(float to, float delay, TweenEaseDelegate ease, Action then)
    {
        float from = buttonSkipCanvasGroup.Alpha;
        Tween.Remove(skipButtonFadeTween);
        skipButtonFadeTween = animate(
            SkipFadeSeconds,
            delay,
            ease,
            progress => buttonSkipCanvasGroup.Alpha = float.Lerp(from, to, progress),
            then
        );
    }
}
