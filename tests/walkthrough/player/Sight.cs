/*
 * Tests by sampling pixels whether a target can be pressed, seen or read through the main camera.
 * Each At checks that its target takes input, then gives Search the hit shapes, the drawn parts
 * and a way to ask what a press would hit. Search and ProblemSeeing box the thing on the screen,
 * lay a grid over the box and drop pixels under the interface; Shows and IsUnhidden then compare
 * distances with the drawn surface. Nothing is kept between calls, so an answer holds only for the
 * camera and scene as they stood.
 */
namespace Zenmark.Walkthrough;

/// <summary>What a player can see and hit from where the camera stands. Pixels count from the bottom left.</summary>
static class Sight
{
    const int SmallestTargetPoints = 13;

    /// <summary>The em of the smallest lettering that counts as readable, as a share of the framed picture's height.</summary>
    const float SmallestLettering = 14f / 720;

    /// <summary>How far, in world units, a thing may lie behind a surface and still count as on it.</summary>
    const float Skin = .02f;

    static Camera Eye => Camera.Main!;

    /// <summary>Where a thing can be pressed, or why it cannot.</summary>
    public readonly record struct Aim(Vector2 Pixel, Vector3 Point, string? Problem = null);

    public static Aim At(SceneBase scene, SceneObject target)
    {
        // A failed Aim leaves Pixel and Point at zero, which is also a real corner of the picture,
        // so callers must look at Problem first.
        if (!target.inputEnabled())
            return new() { Problem = "takes no input here and now" };

        // A doorway or a view is a place rather than a thing: it only has to lie unhidden.
        var looks = target is Portal || !target.asset.Exists() ? [] : Visible(target.asset);
        // Only the first hit at a pixel counts as taking the press, so anything listed ahead of
        // the target covers it there.
        return Search(
            scene,
            target.Node.Components.OfType<HitShape>().Where(shape => shape.IsRunning),
            looks,
            pixel => scene.ObjectsAt(pixel).Select(hit => ((object)hit.Object, hit.Point)).FirstOrDefault(),
            target
        );
    }

    /// <summary>Aims at a working part of a puzzle.</summary>
    public static Aim At(SceneBase scene, HitShape part) =>
        !part.IsRunning ? new() { Problem = "is switched off" }
        : !scene.puzzles.Any(puzzle => !puzzle.IsGone && puzzle.inputEnabled())
            ? new() { Problem = "belongs to no puzzle that takes input here and now" }
        : Search(
            scene,
            [part],
            Visible(part.Frame),
            pixel => scene.AssetsAt(pixel).Select(hit => ((object)hit.Shape, hit.Point)).FirstOrDefault(),
            part
        );

    /// <summary>Why a thing cannot be seen, or null if it can.</summary>
    public static string? ProblemSeeing(SceneBase scene, Node thing)
    {
        var looks = Visible(thing);
        if (looks.Count == 0)
            return "is not drawn";
        var area = ScreenArea(looks.SelectMany(look => Corners(look.Bounds, Matrix4x4.Identity)));
        // One clear pixel that shows the thing is enough, and the search stops at it; a hidden
        // thing costs all 576 samples.
        return Grid(area, 24).Any(pixel => IsClear(scene, pixel) && Shows(looks, pixel))
            ? null
            : "is hidden or out of the picture";
    }

    /// <summary>Why some lettering cannot be read, or null if it can.</summary>
    public static string? ProblemReading(SceneBase scene, WorldText text)
    {
        if (ProblemSeeing(scene, text.Node) is { } problem)
            return problem;
        var (foot, head) = (
            Eye.WorldToScreen(text.Node.Position),
            Eye.WorldToScreen(text.Node.ToWorld(Vector3.UnitY * text.Size))
        );
        float height = Vector2.Distance(foot.XY(), head.XY());
        // The limit scales with the picture: at a framed height of 1080 it is 14 / 720 * 1080 = 21
        // pixels.
        return height < SmallestLettering * Eye.FramedHeight ? $"is only {height:F0} pixels high" : null;
    }

    /// <summary>Why a caption on a screen cannot be read, or null if it can.</summary>
    public static string? ProblemReading(SceneBase scene, UiText caption, Canvas canvas, WorldSprite screen)
    {
        if (ProblemSeeing(scene, screen.Node) is { } problem)
            return problem;
        // Converts the font size from canvas units to the sprite's own: size 30 on a canvas 600
        // high, shown on a sprite 2 high, gives 0.1.
        float letters = screen.Size.Y * caption.FontSize / canvas.SurfaceSize.Y;
        var (foot, head) = (
            Eye.WorldToScreen(screen.Node.Position),
            Eye.WorldToScreen(screen.Node.ToWorld(Vector3.UnitY * letters))
        );
        float height = Vector2.Distance(foot.XY(), head.XY());
        return height < SmallestLettering * Eye.FramedHeight ? $"is only {height:F0} pixels high" : null;
    }

    static Aim Search(
        SceneBase scene,
        IEnumerable<HitShape> shapes,
        List<Drawable> looks,
        Func<Vector2, (object? Taker, Vector3 Point)> press,
        object target
    )
    {
        var area = ScreenArea(shapes.SelectMany(shape => Corners(shape.LocalBounds, shape.Frame.World)));
        if (area.Width <= 0 || area.Height <= 0)
            return new() { Problem = "is out of the picture" };

        string problem = "";
        // The coarse grid usually settles it with 144 presses; only a failure moves on to 2304,
        // which can find slivers that the first missed. The problem reported is the one from the
        // finer pass.
        foreach (int cells in (int[])[12, 48])
        {
            var presses = Grid(area, cells)
                .Where(pixel => IsClear(scene, pixel))
                .Select(pixel => (Pixel: pixel, Hit: press(pixel)))
                .ToList();
            // Both sides are typed object, so this compares references: the very same object must
            // take the press.
            var taken = presses.FindAll(p => p.Hit.Taker == target);
            if (taken.Count == 0)
            {
                problem =
                    $"is covered by {presses.Select(p => p.Hit.Taker).FirstOrDefault(taker => taker is not null) ?? "the interface"}";
                continue;
            }

            // Pixels are cell centres, so one cell is added to reach the outer edges: centres from
            // 35 to 65 with cells 10 wide span 30 + 10 = 40.
            var span =
                taken.Select(p => p.Pixel).Aggregate(Vector2.Max)
                - taken.Select(p => p.Pixel).Aggregate(Vector2.Min)
                + area.Size / cells;
            float points = ScreenTools.PixelToPoint(MathF.Min(span.X, span.Y));
            if (points < SmallestTargetPoints)
            {
                problem =
                    $"is only {points:F1} design points across, of the {SmallestTargetPoints} that a finger needs";
                continue;
            }

            // The mean can fall in a gap between the taken pixels, so the taken ones are tried
            // outwards from it rather than pressing the mean itself.
            var middle = taken.Select(p => p.Pixel).Aggregate(Vector2.Add) / taken.Count;
            foreach (var (pixel, (_, point)) in taken.OrderBy(p => Vector2.DistanceSquared(p.Pixel, middle)))
                if (
                    looks.Count > 0
                        ? Shows(looks, pixel)
                        : IsUnhidden(pixel, Vector3.Distance(Eye.ScreenRay(pixel).Origin, point))
                )
                    return new(pixel, point);
            problem =
                $"cannot be seen where it can be hit; there the picture shows {Eye.DrawnAt(middle, out _)?.Node.Path ?? "the sky"}";
        }
        return new() { Problem = problem };
    }

    /// <summary>
    /// The running test applies to all four kinds, since the or-pattern binds before the
    /// &amp;&amp;.
    /// </summary>
    static List<Drawable> Visible(Node node) =>
        node.FindAll<Drawable>()
            .FindAll(look => look is Model or WorldText or WorldSprite or FlatClip && look.IsRunning);

    static bool IsClear(SceneBase scene, Vector2 pixel) => !scene.ChromeAt(pixel) && Ui.NodeAt(pixel) is null;

    /// <summary>
    /// Finds the nearest of the looks' meshes along the pixel's ray, then asks whether something
    /// else is drawn in front. A ray that misses them all leaves infinity and gives false.
    /// </summary>
    static bool Shows(List<Drawable> looks, Vector2 pixel)
    {
        var ray = Eye.ScreenRay(pixel);
        float nearest = float.PositiveInfinity;
        foreach (var look in looks)
            if (
                look.ShapeFrom(Eye.Pose, out var toWorld) is { } mesh
                && Matrix4x4.Invert(toWorld, out var toLocal)
                && mesh.Cast(ray.Transformed(toLocal), out float distance, out _)
            )
                nearest = MathF.Min(nearest, distance);
        return float.IsFinite(nearest) && IsUnhidden(pixel, nearest);
    }

    /// <summary>
    /// With a surface drawn 5.00 away, a point at 5.01 passes and one at 5.03 is hidden. Where
    /// nothing is drawn, nothing can hide it.
    /// </summary>
    static bool IsUnhidden(Vector2 pixel, float distance) =>
        Eye.DrawnAt(pixel, out var surface) is null
        || Vector3.Distance(Eye.ScreenRay(pixel).Origin, surface) > distance - Skin;

    static IEnumerable<Vector3> Corners(Bounds bounds, Matrix4x4 toWorld) =>
        bounds.IsEmpty ? [] : Enumerable.Range(0, 8).Select(i => Vector3.Transform(bounds.Corner(i), toWorld));

    static Rect ScreenArea(IEnumerable<Vector3> corners)
    {
        var seen = corners.Select(Eye.WorldToScreen).ToList();
        // All is also true of an empty list, so a thing without corners leaves here, before
        // Aggregate, which throws on an empty sequence.
        if (seen.All(corner => corner.Z <= 0))
            return default;
        // A corner behind the camera has no usable place on the screen, so the whole picture is
        // searched instead.
        if (seen.Any(corner => corner.Z <= 0))
            return Eye.PixelRect;
        return Rect.Between(seen.Aggregate(Vector3.Min).XY(), seen.Aggregate(Vector3.Max).XY()).Within(Eye.PixelRect);
    }

    /// <summary>
    /// Gives cell centres row by row from the area's Min: with 12 cells, i = 13 is column 1, row 1,
    /// at 1.5 / 12 of each side. An empty area gives none.
    /// </summary>
    static IEnumerable<Vector2> Grid(Rect area, int cells) =>
        Enumerable
            .Range(0, area.Width > 0 && area.Height > 0 ? cells * cells : 0)
            .Select(i => area.Min + area.Size * new Vector2(i % cells + .5f, i / cells + .5f) / cells);
}
