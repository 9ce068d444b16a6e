/*
 * Builds scenes with no pictures: a screen component, where there is one, shares its node with a
 * PassOn that carries out a single action. The entry screens act after their first frame, while
 * the pause and options screens wait until the back key is released and then close through Resume.
 */
namespace Zenmark.World;

/// <summary>Screens without a picture: the way into the game passes straight through them, and the back key ends a pause.</summary>
static class PlainScreens
{
    [Scene("UISplashTarrowby")]
    static void Splash() => new Node("Splash").Add(new PassOn(() => AppMain.Instance!.SplashScreenCompleted()));

    [Scene("UITitle")]
    static void Title() =>
        Screen(new TitleScreen()).Add(new PassOn(() => AppDelegate.Instance.setAppState(AppDelegate.AppState.Home)));

    [Scene("UIChapterSelect")]
    static void Home() =>
        Screen(new ChapterSelectScreen())
            .Add(new PassOn(() => AppDelegate.Instance.setAppState(AppDelegate.AppState.Game)));

    [Scene("UIPause")]
    static void Pause() => Screen(new PauseScreen()).Add(new PassOn(Resume, waitsForBackKey: true));

    [Scene("UIOptions")]
    static void Options() => Screen(new OptionsScreen()).Add(new PassOn(Resume, waitsForBackKey: true));

    [Scene("UIControlsMobileIntro")]
    static void Controls()
    {
        var controls = new ControlsScreenBase { blackOverlay = new Node("Black").Add(new UiGroup()) };
        Screen(controls).Add(new PassOn(controls.ButtonActionNext));
    }

    static void Resume()
    {
        AppDelegate.Instance.DisplayScreen(AppDelegate.ScreenType.None);
        PauseManager.Resume();
    }

    /// <summary>
    /// Returns the node rather than the screen, so that the caller can put a PassOn beside the
    /// screen on the same node.
    /// </summary>
    static Node Screen(CanvasScreenBase screen) => new Node(screen.GetType().Name).Add(screen).Node;

    sealed class PassOn(Action next, bool waitsForBackKey = false) : Component
    {
        public override void OnAfterFrame()
        {
            if (waitsForBackKey && !Input.WentUp(Buttons.HardwareBack))
                return;
            // Switched off before the action runs, so that a later frame does not start it a
            // second time.
            Enabled = false;
            next();
        }
    }
}
