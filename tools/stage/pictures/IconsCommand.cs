/*
 * Renders a square icon for each collectable item wanted, by building the locations that place the
 * items and photographing each item's model in a studio scene. Run checks the names, then gives
 * every location it visits a runtime of its own, assembles the layout, switches it off and goes
 * through its placements. For each item, Pose builds a studio round a copy of the model, and the
 * offscreen screen saves what its camera sees. Pose relies on Extent to measure the model after
 * each turn, so its order of steps matters.
 */
using Zenmark.Desktop;
using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Stage;

/// <summary><c>./stage icons</c>: pictures the named items, those of the named locations, or all, into assets/icons.</summary>
static class IconsCommand
{
    public const string Usage = "[Location | Item ...]";

    const int Pixels = 176;
    const float FieldOfView = 16;

    /// <summary>The share of the picture that an item fills.</summary>
    const float Fill = .88f;

    /// <summary>An item this many times longer than it is broad is laid along the diagonal.</summary>
    const float Slender = 1.7f;

    /// <summary>
    /// The shadow values go with Pose, which puts the copy's origin at zero and scales its diagonal
    /// to one unit.
    /// </summary>
    static readonly Mood Studio = Moods.Indoors with
    {
        Key = Space.Heading(-145, 38),
        KeyColour = Palette.Lamplight.Linear(2.2),
        Above = Palette.Hex(0xd0dcf0).Linear(.9),
        Below = Palette.Hex(0xc0a8a8).Linear(.7),
        ShadowCentre = Vector3.Zero,
        ShadowSpan = 2,
    };

    public static int Run(string[] names)
    {
        var known = Layouts.Locations.ToDictionary(location => location.ToString());
        if (
            names.FirstOrDefault(name => !known.ContainsKey(name) && !Enum.IsDefined(typeof(CollectableType), name)) is
            { } unknown
        )
            throw new UsageException(
                $"{unknown} is no item, and has no layout. These have: {string.Join(' ', known.Keys)}"
            );

        string folder = Directory.CreateDirectory(Repository.Locate("assets/icons")).FullName;
        using var screen = new Offscreen();
        HashSet<string> made = [];
        var items = names.Except(known.Keys).ToHashSet();
        // Named locations alone are visited by themselves. One item among the names, or no names,
        // brings in every location, since only the placements tell where an item lies.
        foreach (string name in names.Length > 0 && items.Count == 0 ? names : [.. known.Keys])
        {
            using var run = new Runtime();
            Display.Resize(Pixels, Pixels);
            var layout = Layouts.Make(known[name])!;
            Scenes.Open(name, () => layout.Assemble());
            layout.Root.On = false;

            foreach (var item in layout.Placements.Select(placement => placement.Object).OfType<Collectable>())
            {
                string path = Path.Combine(folder, Collectable.GetIconName(item.collectableType) + ".png");
                // Remove comes first so that it runs for each placement: what is left in the set
                // at the end was never met in a layout.
                bool wanted = items.Remove($"{item.collectableType}") || names.Length == 0 || names.Contains(name);
                // The path is claimed last, so a placement without a model does not keep a later
                // one from making the icon.
                if (!wanted || item.IconModel() is not { } model || !made.Add(path))
                    continue;

                var studio = Scenes.Open("Studio", () => Pose(model));
                screen.Save(path);
                Scenes.Close(studio);
                Console.WriteLine(path);
            }
        }
        return items.Count == 0 ? 0 : throw new UsageException($"No layout places {string.Join(", ", items)}.");
    }

    /// <summary>Stands a copy of a model, one unit across, before a camera with its broadest side showing.</summary>
    static void Pose(Node model)
    {
        var root = new Node("Studio");
        root.Add(new Atmosphere { Mood = Studio });
        var tilt = root.Child("Tilt");
        var copy = model.Clone(tilt);
        copy.On = true;
        copy.FindAll<Light>().ForEach(light => light.Enabled = false);

        var size = Space.BoundsOf(copy).Size;
        copy.LocalPosition = Vector3.Zero;
        // Dividing by the diagonal puts items of all sizes on one scale.
        copy.LocalScale = new(1 / size.Length());
        // A flat item is tipped up: at 1 x .2 x .8, .2 * 1.7 = .34 is under .8. One that is narrow
        // in X gets a quarter turn, which brings its long Z side across the view.
        copy.LocalEuler =
            size.Y * Slender < Math.Min(size.X, size.Z) ? new(-50, 0, 0)
            : size.X * Slender < size.Z ? new(0, 90, 0)
            : Vector3.Zero;

        // Measured while the tilt is still level, so the roll is chosen from the outline after the
        // turn above: 1 wide and .4 high gives 1 > .68, hence -35.
        var seen = Extent(copy).Size;
        float roll =
            seen.X > seen.Y * Slender ? -35
            : seen.Y > seen.X * Slender ? -30
            : 0;
        tilt.LocalEuler = new(-14, 20, roll);

        // The tilt has changed the outline, so it is measured again for the framing.
        var bounds = Extent(copy);
        float half = Math.Max(bounds.Extents.X, bounds.Extents.Y) / Fill;
        var eye = root.Child("Camera");
        // Half the view angle is 8 degrees: a half extent of .44 gives half = .5, and a distance
        // of .5 / tan 8°, about 3.56.
        eye.Position = bounds.Centre - Vector3.UnitZ * half / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        eye.Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Transparent = true,
                Vignette = 0,
            }
        );
    }

    /// <summary>The tightest box, square to the world, round what is modelled on and under a node.</summary>
    static Bounds Extent(Node node)
    {
        // Going by vertices keeps the box tight at any angle, where turning a ready-made box would
        // loosen it. With no mesh the result stays empty.
        var bounds = Bounds.Empty;
        foreach (var model in node.FindAll<Model>().Where(model => model.Mesh != null))
        foreach (var vertex in model.Mesh!.Vertices)
            bounds = bounds.Including(model.Node.ToWorld(vertex.Position));
        return bounds;
    }
}
