using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Tests;

/// <summary>A sketched doorway running in the real application, for tests that call its objects directly.</summary>
sealed class LiveSketch : IDisposable
{
    readonly Runtime run = new();

    public LiveSketch(Action<SketchedLayout> rows, string words = "", string french = "")
    {
        Log.Written += line =>
        {
            if (line.Level != LogLevel.Info)
                Complaints.Add(line.Text);
        };
        TextLibrary.Current = TextLibrary.Current.With(("en/Doorway.toml", words), ("fr/Doorway.toml", french));
        Scenes.Source = new Catalogue().With(
            nameof(SceneType.Doorway),
            () => Scene = new SketchedLayout(SceneType.Doorway, layout =>
                {
                    layout.View(eye: (0, 1, -4), at: (0, 1, 0));
                    rows(layout);
                }).Assemble()
        );
        Scenes.Load(AppDelegate.SceneName);
        Advance(0.1f);
        UserPrefs.SetCurrentSceneType(SceneType.Doorway);
        AppDelegate.Instance.appState = AppDelegate.AppState.Game;
        Advance(1);
        Complaints.Clear();
    }

    public SceneBase Scene { get; private set; } = null!;
    public List<string> Complaints { get; } = [];
    public string Line => Scene.GameUI.CurrentLine;

    public void Advance(float seconds) => run.Advance(seconds);

    public void Tap(SceneObject target)
    {
        Assert.True(target.inputEnabled(), $"{target.enumKey} takes no input.");
        target.inputBegan(default, default);
        target.inputEnded(default, default);
        Advance(0.05f);
    }

    public void Reload()
    {
        AppDelegate.Instance.LoadScene(SceneType.Doorway, SceneBase.TransitionType.Snap);
        Advance(0.1f);
    }

    /// <summary>The objects that a ray along +z meets at a place in metres.</summary>
    public static string[] HitAt(double x, double y) =>
        [.. Picking.All(new(Space.Metres(x, y, -4), Vector3.UnitZ), Layers.Mask(AppConstants.LAYER_SCENE_OBJECT)).Select(hit => hit.Shape.Name)];

    public void Dispose() => run.Dispose();
}
