/*
 * Boots the application for other tests, gives them ways to pass time, press and click, and
 * collects what is logged and heard. The constructor puts plain scenes in place of the splash, the
 * title, the home and the locations, and Play, Press and Click each advance the runtime so that
 * their effect is there when they return.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

/// <summary>The real application scene, booted to the title, over empty locations and a title and home that wait.</summary>
sealed class AppRig : IDisposable
{
    readonly GameRun run = new();

    public AppRig(Action? beforeBoot = null)
    {
        // Attached before Boot, so that its lines and sounds are caught too.
        Log.Written += Lines.Add;
        Listener.Heard += Heard.Add;
        run.Boot();
        Scenes.Source = Catalogue
            .With("UISplashTarrowby", () => AppMain.Instance!.SplashScreenCompleted())
            .With("UITitle", () => { })
            .With("UIChapterSelect", () => { });
        foreach (string name in Enum.GetNames<SceneType>())
            Catalogue.With(name, () => new Node(name).Add(new SceneBase { sceneName = name }));
        // Runs after the plain scenes are in place and before the first step, so it can still
        // replace a scene or a service.
        beforeBoot?.Invoke();
        Advance(.1f);
    }

    public Catalogue Catalogue { get; } = new();
    public List<LogLine> Lines { get; } = [];
    public List<Sound> Heard { get; } = [];
    public Runtime Runtime => run.Runtime;
    public AppDelegate App => Instance;

    public IEnumerable<string> Errors => Lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);

    /// <summary>Boots and goes on into the foyer.</summary>
    public static AppRig InGame(Action? beforeBoot = null)
    {
        var rig = new AppRig(beforeBoot);
        UserPrefs.SetCurrentSceneType(SceneType.Foyer);
        rig.Play();
        return rig;
    }

    public void Play()
    {
        // Going home first makes Game a fresh entry even when a game is running.
        App.setAppState(AppState.Home);
        App.setAppState(AppState.Game);
        Advance(.1f);
    }

    public void Advance(float seconds) => Runtime.Advance(seconds);

    public void Press(Controls control)
    {
        Input.Queue.Press(control);
        // Time must pass between press and release for the application to see both.
        Advance(.05f);
        Input.Queue.Release(control);
        Advance(.05f);
    }

    public void Click(Vector2 pixel)
    {
        Input.Queue.MoveMouse(pixel);
        Press(MouseButton.Left);
    }

    public void Click(UiElement element) => Click(element.Rect.ScreenRect.Centre);

    public void Dispose() => run.Dispose();
}
