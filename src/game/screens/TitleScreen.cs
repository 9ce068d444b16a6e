/*
 * Runs the title screen as a small state machine: Intro fades in the logo, StartGameInteraction
 * flashes a prompt, and Outro fades to black and asks AppDelegate for the home screen. Init
 * prepares the parts and hands the screen to AppDelegate; after that SetState alone changes the
 * state, cleaning up the old one before it starts the new. The intro's tween moves on by itself
 * when it ends, while a press on the full-screen button leads to Outro from either earlier state.
 * Intro and outro share transitionTween, so each removes the other's tween before it sets its own.
 */
using static Zenmark.Game.GlobalText;

namespace Zenmark.Game;

/// <summary>The game's logo between two lasers, until a click leads on to the home screen.</summary>
public sealed class TitleScreen : CanvasScreenBase, IMenuScreen
{
    const float LogoSwell = 1.04f;
    const float FlashSeconds = 1.6f;

    static readonly string[] StartActions = [Buttons.Submit, "UI Back", "UI Resume", "All Others"];

    public enum State
    {
        None = 0,
        Intro = 1,
        StartGameInteraction = 2,
        Outro = 3,
    }

    public required UiButton fullScreenButton;
    public required UiText textMessage;
    public required UiGroup textMessageCanvasGroup;
    public required UiGroup blackFill;
    public required UiImage logo;
    public required UiImage laserTop,
        laserBottom;
    public required Node signedOutPopup,
        noControllerPopup;
    public required UiText textUserSignedOut,
        signedOutMainMenuText,
        textNoController,
        noControllerMainMenuText;

    Tween? textFlashing;
    Tween? transitionTween;
    Vector3 logoScale;
    LaserFlicker[] flickers = [];

    public State state { get; private set; }

    bool takesTap => state is State.Intro or State.StartGameInteraction;

    public override void Init()
    {
        base.Init();
        // Both tweens multiply this resting scale instead of the current one, so the swell never
        // builds up when the intro is replayed.
        logoScale = logo.Node.LocalScale;
        flickers = [new(laserTop, (-.07f, .04f), (.03f, .08f), 30), new(laserBottom, (-.09f, .05f), (.05f, .17f), 5)];
        textUserSignedOut.Text = textNoController.Text = "";
        signedOutMainMenuText.Text = noControllerMainMenuText.Text = uiCapitals(UIText.MainMenu);
        // Russian text is cut to four fifths of its size, rounded down, so 36 becomes 28. The cut
        // starts from the current size, so Init must run once per instance.
        if (UserPrefs.GetLanguage() == SceneObjectText.Language.Russian)
            foreach (
                var text in new[]
                {
                    textMessage,
                    signedOutMainMenuText,
                    noControllerMainMenuText,
                    textUserSignedOut,
                    textNoController,
                }
            )
                text.FontSize = (int)(text.FontSize * .8f);

        signedOutPopup.On = noControllerPopup.On = fullScreenButton.Node.On = false;
        textMessageCanvasGroup.Alpha = blackFill.Alpha = 0;
        NavigationDefaultSelection = fullScreenButton.Node;
        InitialiseNavigation();
        AppDelegate.Instance.TitleSceneLoaded(this);
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        foreach (var flicker in flickers)
            flicker.Step();
        if (usesInputMapping && takesTap)
            foreach (string action in StartActions)
                relayMappedAction(action, fullScreenButton);
    }

    public void SetState(State state)
    {
        if (state == this.state)
            return;
        cleanUpState(this.state);
        // takesTap reads the property, so it must be set before the check below. Going from Intro
        // to StartGameInteraction, the cleanup has just turned the button off and the check turns
        // it on again.
        this.state = state;
        Log.Info($"TitleScreen STATE: {state}");
        if (takesTap)
        {
            fullScreenButton.Node.On = true;
            StartRoutine(IntroMusic.startMusic());
        }

        switch (state)
        {
            case State.Intro:
                StartRoutine(doIntroAnimation());
                break;
            case State.StartGameInteraction:
                ActivateNavigation();
                fullScreenButton.Select();
                textMessage.Text = uiCapitals(UIText.InstructionStartGame);
                startTextFlashing();
                break;
            case State.Outro:
                StartRoutine(doOutroAnimation());
                break;
        }
    }

    public void FullScreenButtonAction()
    {
        if (!takesTap)
            return;
        playLowTone();
        SetState(State.Outro);
    }

    public void MainMenuButtonAction() => SetState(State.Intro);

    public void CleanUp() { }

    void cleanUpState(State old)
    {
        if (old == State.StartGameInteraction)
        {
            Tween.Remove(textFlashing);
            textMessageCanvasGroup.Alpha = 0;
            DeactivateNavigation();
        }

        if (old is State.Intro or State.StartGameInteraction)
            fullScreenButton.Node.On = false;
    }

    IEnumerator<Wait> doIntroAnimation()
    {
        blackFill.Alpha = 1;
        yield return Wait.Frame;
        Tween.Remove(transitionTween);
        transitionTween = animate(
            1,
            .1f,
            TweenEase.CubicOut,
            progress =>
            {
                blackFill.Alpha = 1 - progress / .8f;
                logo.Node.LocalScale = logoScale * Maths.Lerp(LogoSwell, 1, progress / .7f);
            },
            () =>
            {
                // A tap during the intro has already set Outro, and the outro waits a frame before
                // it removes this tween; without the check, an intro ending in that frame would
                // pull the state back.
                if (state == State.Intro)
                    SetState(State.StartGameInteraction);
            }
        );
    }

    void startTextFlashing()
    {
        Tween.Remove(textFlashing);
        textMessageCanvasGroup.Alpha = 0;
        // One flash takes 1.6 seconds: the alpha rises over the first .4 of it, or .64 seconds,
        // and falls over the last .4. It is 0 at both ends, so the loop has no visible jump.
        textFlashing = animate(
            FlashSeconds,
            0,
            TweenEase.LinearNone,
            progress =>
                textMessageCanvasGroup.Alpha =
                    progress < .4f
                        ? TweenEase.SineOut(progress / .4f, 0, 1, 1)
                        : TweenEase.SineIn(1 - Maths.Progress(.6f, 1, progress), 0, 1, 1)
        );
        textFlashing.Looping = true;
    }

    IEnumerator<Wait> doOutroAnimation()
    {
        blackFill.Alpha = 0;
        yield return Wait.Frame;
        Tween.Remove(transitionTween);
        // Taken once before the tween, as each step adds its whole offset to the start: at
        // progress .5 the top laser is 30 units up and the bottom one 40 down.
        var (laserTopPos, laserBottomPos) = (laserTop.Rect.AnchoredPosition, laserBottom.Rect.AnchoredPosition);
        transitionTween = animate(
            .3f,
            0,
            TweenEase.ExpoOut,
            progress =>
            {
                blackFill.Alpha = progress;
                logo.Node.LocalScale = logoScale * Maths.Lerp(1, LogoSwell, progress);
                laserTop.Rect.AnchoredPosition = laserTopPos + new Vector2(0, 60 * progress);
                laserBottom.Rect.AnchoredPosition = laserBottomPos - new Vector2(0, 80 * progress);
            },
            () =>
            {
                blackFill.Alpha = 1;
                AppDelegate.Instance.setAppState(AppDelegate.AppState.Home);
            }
        );
    }
}
