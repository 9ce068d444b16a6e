/*
 * Runs the application with its Doorway scene built from the caller's rows and its Doorway text,
 * English and French, taken from the caller's words. The constructor puts the scene and the
 * current location in place before it starts play, then lets a second pass so that a test begins
 * inside the scene. From there a test reaches objects through Scene and moves time on by hand with
 * Advance.
 */
using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Tests;

/// <summary>A sketched doorway running in the real application, for tests that call its objects directly.</summary>
sealed class LiveSketch : IDisposable
{
    readonly AppRig run;

    public LiveSketch(Action<SketchedLayout> rows, string words = "", string french = "")
    {
        run = new(() =>
            TextLibrary.Current = TextLibrary.Current.With(("en/Doorway.toml", words), ("fr/Doorway.toml", french))
        );
        run.Catalogue.With(
            nameof(SceneType.Doorway),
            () =>
                Scene = new SketchedLayout(
                    SceneType.Doorway,
                    layout =>
                    {
                        layout.View(eye: (0, 1, -4), at: (0, 1, 0));
                        rows(layout);
                    }
                ).Assemble()
        );
        UserPrefs.SetCurrentSceneType(SceneType.Doorway);
        run.Play();
        Advance(1);
    }

    /// <summary>
    /// Set each time the catalogue's maker runs, so fetch objects from here again after a reload
    /// rather than keep the earlier ones.
    /// </summary>
    public SceneBase Scene { get; private set; } = null!;
    public IEnumerable<string> Complaints =>
        run.Lines.Where(line => line.Level != LogLevel.Info).Select(line => line.Text);
    public string Line => Scene.GameUI.CurrentLine;

    public void Advance(float seconds) => run.Advance(seconds);

    public void Tap(SceneObject target)
    {
        // The input methods are called directly, without a pointer or a ray, so the target's own
        // readiness has to be asked here.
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
        [
            .. Picking
                .All(new(Space.Metres(x, y, -4), Vector3.UnitZ), Layers.Mask(AppConstants.LAYER_SCENE_OBJECT))
                .Select(hit => hit.Shape.Name),
        ];

    public void Dispose() => run.Dispose();
}
