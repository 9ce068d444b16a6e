/*
 * Shows the controls and offers one way out, chosen by accessedFrom, which Configure sets and
 * OnFirstFrame reads, so Configure has to come before the first frame. Back is shown for Options
 * and Pause, Next for Intro. OnEveryFrame relays the back key or Submit to whichever button is
 * active, until exitingScreen stops it. The button actions pass that flag through beginExit before
 * they leave, and Next fades to black first and then loads the exterior scene.
 */
namespace Zenmark.Game;

/// <summary>A screen that explains the controls, with a way back to the menu it came from or on into the game.</summary>
public class ControlsScreenBase : CanvasScreenBase, IMenuScreen
{
    const float FadeSeconds = .8f;

    public enum AccessedFrom
    {
        Options = 0,
        Intro = 1,
        Pause = 2,
    }

    public required UiGroup blackOverlay;
    public UiButton? buttonBack;
    public UiButton? buttonNext;

    protected bool exitingScreen;

    public AccessedFrom accessedFrom { get; set; }

    public override void Init()
    {
        base.Init();
        AppDelegate.Instance.ConstrolsSceneLoaded(this);
        blackOverlay.Node.On = false;
    }

    public void Configure(AccessedFrom accessedFrom) => this.accessedFrom = accessedFrom;

    public override void OnFirstFrame()
    {
        bool intro = accessedFrom == AccessedFrom.Intro;
        buttonBack?.Node.On = !intro;
        buttonNext?.Node.On = intro;
        // Picks the button that was just shown; if it is absent, the default selection stays as it
        // was.
        NavigationDefaultSelection = (intro ? buttonNext : buttonBack)?.Node ?? NavigationDefaultSelection;
        InitialiseNavigation();
        ActivateNavigation();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (exitingScreen)
            return;
        if (buttonBack is { Node.IsActive: true })
            relayBackKey(buttonBack);
        if (buttonNext is { Node.IsActive: true })
            relayMappedAction(Buttons.Submit, buttonNext);
    }

    public virtual void CleanUp() { }

    public void ButtonActionBack()
    {
        if (!beginExit(ref exitingScreen))
            return;
        var app = AppDelegate.Instance;
        if (accessedFrom == AccessedFrom.Pause)
            app.DisplayPauseScreen();
        else if (accessedFrom == AccessedFrom.Options)
            app.DisplayOptionsScreen(app.optionsAccessedFrom);
    }

    public void ButtonActionNext()
    {
        if (beginExit(ref exitingScreen) && accessedFrom == AccessedFrom.Intro)
            blackFadeEnd(fadeEnded);
    }

    protected static void fadeEnded() =>
        AppDelegate.Instance.LoadScene(false, SceneType.Exterior, SceneBase.TransitionType.TransitionForward);

    protected void blackFadeEnd(Action onComplete)
    {
        // Alpha goes to zero before the node is turned on, so the overlay cannot flash up opaque
        // before the fade. onComplete runs when the tween ends.
        blackOverlay.Alpha = 0;
        blackOverlay.Node.On = true;
        Tween.Create(
            Node,
            FadeSeconds,
            0,
            TweenEase.ExpoOut,
            (_, progress) => blackOverlay.Alpha = progress,
            _ => onComplete()
        );
    }
}
