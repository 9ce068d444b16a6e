/*
 * Covers the developer aids: the debug panel, the screenshot recorder, the normals gizmo and the
 * log file. Tests that need the app's services use an AppRig, while the others run on a plain
 * Runtime. Results are read from where the aids leave them, such as preferences, files on disk or
 * a callback.
 */
namespace Zenmark.Tests;

public class DebugAidTests
{
    [Fact]
    public void The_debug_panel_stores_its_switches_and_wipes_everything()
    {
        using var rig = new AppRig();
        new Node().Add(new DebugOptions());

        rig.Click(new Vector2(50, Display.Height - 230));
        Assert.True(UserPrefs.GetBool("DebugTestingMode"));
        // The first click has stored a switch, so an empty store afterwards shows that this second
        // button removed it.
        rig.Click(new Vector2(50, Display.Height - 50));
        Assert.Empty(Preferences.Store.Values);
    }

    [Fact]
    public void Each_recording_fills_a_new_folder_at_its_frame_rate()
    {
        using var folder = new TempFolder();
        using var run = new Runtime();
        var recorder = new Node().Add(
            new ScreenShotUtil { capture = (_, _) => new Texture(1, 1, new byte[4]), outputRootFolder = folder.Root }
        );

        // The pause in the middle ends the first recording, so the last entry must open Capture2
        // and number from 0001 again. At 30 frames a second, 1 s gives 30 files and 0.1 s gives 3.
        foreach (var (record, seconds) in new[] { (true, 1), (false, 1), (true, .1f) })
        {
            recorder.record = record;
            run.Advance(seconds);
        }

        Assert.Equal(30, Directory.GetFiles(Path.Combine(folder.Root, "Capture1")).Length);
        Assert.Equal(
            ["0001.png", "0002.png", "0003.png"],
            Directory.GetFiles(Path.Combine(folder.Root, "Capture2")).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void Normals_are_drawn_where_the_model_stands()
    {
        using var run = new Runtime();
        var root = new Node { Position = Vector3.UnitY * 10 };
        // A quarter turn about X carries the quad's -Z normal to +Y and lays its four corners
        // level at height 10.
        root.Child("Quad").Add(new Model { Mesh = Mesh.Quad }).Node.Rotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitX,
            MathF.PI / 2
        );
        List<(Vector3 From, Vector3 Along)> rays = [];

        root.Add(new GizmoMeshNormals()).OnEditorGizmos((from, along, _) => rays.Add((from, along)));

        Assert.Equal(4, rays.Count);
        Assert.All(rays, ray => Assert.Equal((10, 2), (MathF.Round(ray.From.Y), MathF.Round(ray.Along.Y))));
    }

    [Fact]
    public void The_example_lines_reach_the_log_file()
    {
        using var rig = new AppRig();
        new Node().Add(new ExampleScript { remoteLogger = false });
        rig.Advance(.1f);

        string log = System.Text.Encoding.UTF8.GetString(Services.Files.Read("orvellog.log")!);
        Assert.Contains("*** APP STATE: Title\n", log);
        // One joined string also proves that the three lines are adjacent and that only warnings
        // and errors gain a prefix.
        Assert.Contains("Test - Log\nWarning: Test - Warning\nError: Test - Error\n", log);
    }
}
