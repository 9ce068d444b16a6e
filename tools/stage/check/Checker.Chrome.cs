using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Stage;

// What the dock and the pause button cover: in no view may they lie over something that the player has to press or read.
public sealed partial class Checker
{
    /// <summary>
    /// The share of a thing's box, as seen, that the chrome may cover: a big one, such as a wall to turn to, may run under
    /// the edge of the picture, but not a door that is half hidden.
    /// </summary>
    const float ChromeMayCover = 1f / 3;

    /// <summary>The share of a thing that, under the chrome, leaves only a sliver of it in sight.</summary>
    const float AllButHidden = .9f;

    /// <summary>The em of the smallest lettering that a player reads, as a share of the framed picture's height.</summary>
    const float SmallestLettering = 14f / 720;

    /// <summary>The shapes of window that views are framed for, and the narrowest that they are played in.</summary>
    static readonly (int Width, int Height)[] WindowShapes = [(1280, 720), (960, 720)];

    void CheckChrome(Site site)
    {
        ScreenTools.SetApplicationSize(AppConstants.APP_WIDTH, AppConstants.APP_HEIGHT, false);
        foreach (var (width, height) in WindowShapes)
        {
            Display.Resize(width, height);
            ScreenTools.SetScreenSize(width, height);
            Rect[] chrome = [site.Scene.SideBarRect, site.Scene.pauseButtonRect];
            var eyes = EyesOf(site);
            foreach (var (view, eye) in eyes)
                CheckTargets(site, view, eye, chrome);
            CheckLettering(site, eyes, chrome);
            CheckClues(site, eyes, chrome);
        }
        Display.Resize(WindowShapes[0].Width, WindowShapes[0].Height);
        ScreenTools.SetScreenSize(WindowShapes[0].Width, WindowShapes[0].Height);
    }

    /// <summary>The main view and every close-up's, framed for the window as it is now.</summary>
    static List<(PortalType View, Eye Eye)> EyesOf(Site site) =>
        site
            .Layout.Placements.Where(IsCloseUp)
            .Select(placement => (View: placement.Object.portalType, Camera: "CloseUp" + placement.Object.Node.Name))
            .Prepend((View: PortalType.None, Camera: "Scene" + site.Layout.Location))
            .Select(view => (view.View, Camera: Array.IndexOf(site.Scene.cameraNames, view.Camera)))
            .Where(view => view.Camera >= 0)
            .Select(view => (view.View, new Eye(site.Scene, view.Camera)))
            .ToList();

    void CheckTargets(Site site, PortalType view, Eye eye, Rect[] chrome)
    {
        foreach (var placement in site.Layout.Placements)
        {
            if (!TakesInputIn(placement, view))
            {
                // The subject of a close-up is a target where a tap on it steps toward it, from a view of the room, the
                // main one or one of a wall, where a player looks for what to press: under the dock it is half a thing,
                // and the player cannot tell what it is. One all but wholly under the dock is not seen, but for a sliver
                // at the picture's edge.
                if (
                    IsRoomView(site, view)
                    && SeenAsTarget(site, placement) is { } model
                    && eye.Readable(model)
                    && LeadsTo(site, view, model.Centre)
                )
                    if (eye.Covered(model, chrome) is < AllButHidden and var seenShare)
                        Require(false, $"{placement}: its subject {Under(seenShare, view)}");
                continue;
            }
            if (eye.Covered(placement.Boxes, chrome) is { } share)
                Require(false, $"{placement} {Under(share, view)}");
            if (placement.Object is Puzzle { asset: { } puzzle })
                foreach (var part in PartsOf(puzzle))
                    if (eye.Covered([part], chrome) is { } partShare)
                        Require(false, $"{placement}: its part {part.Node.Name} {Under(partShare, view)}");
        }
    }

    /// <summary>Whether a tap at a point in a view lands in the box of something there, a wall to turn to included.</summary>
    static bool LeadsTo(Site site, PortalType view, Vector3 point) =>
        site.Layout.Placements.Exists(placement =>
            !placement.Object.inputOverriddenAndDisabled
            && (
                placement.Object.activeIn is null or []
                    ? view == PortalType.None
                    : placement.Object.activeIn.Contains(view)
            )
            && placement.Boxes.Exists(box => box.WorldBounds.Contains(point))
        );

    static bool IsRoomView(Site site, PortalType view) =>
        view == PortalType.None || site.Find(view) is { Object.asset: null };

    /// <summary>The box round the subject of a close-up that takes a tap in some view and is in sight as the location starts.</summary>
    static Bounds? SeenAsTarget(Site site, Placement placement)
    {
        var o = placement.Object;
        if (
            !IsCloseUp(placement)
            || o.asset is not { } asset
            || placement.StartEntry == Site.Hidden
            || o.posingAsset && !o.stateSettings[placement.StartEntry].asset.active
            || !(o.activeIn is null or [] ? [PortalType.None] : o.activeIn).Any(view => TakesInputIn(placement, view))
        )
            return null;
        var bounds = asset
            .FindAll<Model>(includeInactive: false)
            .Aggregate(Bounds.Empty, (all, one) => all.Including(one.Bounds));
        return bounds.IsEmpty ? null : bounds;
    }

    /// <summary>
    /// Lettering that some views show large enough to read must be clear of the chrome in one of them at least. A label
    /// must be wholly clear in the view that shows it largest and whole, where a player reads it: a word whose end runs
    /// under the dock reads as another word.
    /// </summary>
    void CheckLettering(Site site, List<(PortalType View, Eye Eye)> eyes, Rect[] chrome)
    {
        foreach (var text in site.Layout.Root.FindAll<WorldText>())
        {
            var readable = eyes.Where(view => view.Eye.Readable(text)).ToList();
            var hidden = readable.FindAll(view => view.Eye.Covered(text.Corners(), chrome) is not null);
            Require(
                readable.Count == 0 || hidden.Count < readable.Count,
                $"{site.Layout.Location}: the lettering \"{text.Text}\" ({text.Node.Path}) can be read only under the dock or the pause button, in {string.Join(", ", hidden.Select(view => Where(view.View)))} at {Display.Width}x{Display.Height}. Frame a view so that it stands clear."
            );
            if (!site.Layout.Labels.Contains(text))
                continue;
            var whole = readable.FindAll(view => view.Eye.Shows(text.Corners()));
            if (whole.Count == 0)
                continue;
            var closest = whole.MaxBy(view => view.Eye.LetteringHeight(text));
            if (closest.Eye.Covered(text.Corners(), chrome, mayCover: 0) is { } share)
                Require(
                    false,
                    $"{site.Layout.Location}: the lettering \"{text.Text}\" ({text.Node.Path}) lies {share:P0} under the dock or the pause button in {Where(closest.View)}, the view that shows it largest and whole, at {Display.Width}x{Display.Height}. Frame the view so that it stands clear."
                );
        }
    }

    /// <summary>
    /// The signs of a clue are read together, as the doodles of a note are. Where they are seen large enough to be read,
    /// the chrome hides all of them or none: a row that it cuts reads one short. Each stands wholly clear in some view.
    /// </summary>
    void CheckClues(Site site, List<(PortalType View, Eye Eye)> eyes, Rect[] chrome)
    {
        foreach (var clue in site.Layout.Clues)
        {
            var signs = clue.FindAll<SignMarks>(includeInactive: true)
                .SelectMany(marks =>
                    marks.Marks.Select(mark => (mark.Sign, Box: mark.Bounds.Transformed(marks.Node.World)))
                )
                .ToList();
            Require(signs.Count > 0, $"{site.Layout.Location}: the clue {clue.Path} has no sign drawn on it.");
            var clearIn = new bool[signs.Count];
            foreach (var (view, eye) in eyes)
            {
                var read = signs.Index().Where(sign => eye.Readable(sign.Item.Box)).ToList();
                var shares = read.Select(sign => eye.Covered(sign.Item.Box, chrome, mayCover: -1) ?? 0).ToList();
                foreach (var (i, share) in read.Select(sign => sign.Index).Zip(shares))
                    clearIn[i] |= share == 0;
                if (shares.Any(share => share > 0) && shares.Any(share => share < 1))
                {
                    var (sign, share) = read.Zip(shares).MaxBy(sign => sign.Second);
                    Require(
                        false,
                        $"{site.Layout.Location}: the sign {sign.Item.Sign} of the clue {clue.Path}, read with {read.Count - 1} more, {Under(share, view)}"
                    );
                }
            }
            foreach (var (i, sign) in signs.Index())
                Require(
                    clearIn[i] || !eyes.Any(view => view.Eye.Readable(sign.Box)),
                    $"{site.Layout.Location}: the sign {sign.Sign} of the clue {clue.Path} can be read only under the dock or the pause button at {Display.Width}x{Display.Height}. Frame a view so that it stands clear."
                );
        }
    }

    static string Under(float share, PortalType view) =>
        $"lies {share:P0} under the dock or the pause button in {Where(view)} at {Display.Width}x{Display.Height}. Frame the view so that it stands clear.";

    static string Where(PortalType view) => view == PortalType.None ? "the main view" : view.ToString();

    /// <summary>A close-up without a model is a part of the room, such as a wall to turn to, that runs off the picture.</summary>
    static bool TakesInputIn(Placement placement, PortalType view)
    {
        var o = placement.Object;
        if (o.inputOverriddenAndDisabled || placement.Boxes.Count == 0 || (IsCloseUp(placement) && o.asset == null))
            return false;
        return o.activeIn is null or [] ? view == PortalType.None : o.activeIn.Contains(view);
    }

    static IEnumerable<HitShape> PartsOf(Node model) =>
        model
            .FindAll<HitShape>(includeInactive: true)
            .Where(shape => shape.Node.Layer == AppConstants.LAYER_SCENE_ASSET && shape.Node != model);

    /// <summary>A view's camera, framed as the game frames it, without a scene to run in. Pixels count from the top left.</summary>
    sealed class Eye(SceneBase scene, int camera)
    {
        readonly Vector3 position = scene.cameraPositions[camera];
        readonly Quaternion rotation = Rotations.FromEuler(scene.cameraRotations[camera]);
        readonly float slope = MathF.Tan(scene.cameraFOVs[camera] / 2 * Maths.ToRadians);

        /// <summary>Views are framed at 16:9; a narrower window keeps their width.</summary>
        static float FramedHeight => MathF.Min(Display.Height, Display.Width / (16f / 9));

        static Rect Screen => new(0, 0, Display.Width, Display.Height);

        /// <summary>The share of the shapes' picture that the chrome covers, when it is more than it may.</summary>
        public float? Covered(IEnumerable<HitShape> shapes, Rect[] chrome) =>
            Covered(shapes.SelectMany(shape => Within(shape.LocalBounds, shape.Frame.World)), chrome);

        /// <summary>The same for a box that is square to the world's axes.</summary>
        public float? Covered(Bounds box, Rect[] chrome, float mayCover = ChromeMayCover) =>
            Covered(Within(box, Matrix4x4.Identity), chrome, mayCover);

        /// <summary>The same for lettering, given by its corners.</summary>
        public float? Covered(Vector3[] corners, Rect[] chrome, float mayCover = ChromeMayCover) =>
            Covered(
                from u in Steps
                from v in Steps
                select Vector3.Lerp(
                    Vector3.Lerp(corners[0], corners[1], u),
                    Vector3.Lerp(corners[2], corners[3], u),
                    v
                ),
                chrome,
                mayCover
            );

        /// <summary>How far across a box its points are taken, so that a long thing seen aslant counts for its own shape.</summary>
        static readonly float[] Steps = [.. Enumerable.Range(0, 6).Select(i => (i + .5f) / 6)];

        static IEnumerable<Vector3> Within(Bounds box, Matrix4x4 toWorld) =>
            from x in Steps
            from y in Steps
            from z in Steps
            select Vector3.Transform(box.Min + box.Size * new Vector3(x, y, z), toWorld);

        float? Covered(IEnumerable<Vector3> points, Rect[] chrome, float mayCover = ChromeMayCover)
        {
            int seen = 0,
                under = 0;
            foreach (var point in points)
            {
                // What lies behind the eye or out of the picture is another check's matter.
                if (Pixel(point) is not { } pixel || !Screen.Contains(pixel))
                    continue;
                seen++;
                if (chrome.Any(rect => rect.Contains(pixel)))
                    under++;
            }
            float share = seen > 0 ? (float)under / seen : 0;
            return share > mayCover ? share : null;
        }

        /// <summary>Whether lettering stands in the picture, large enough to be read.</summary>
        public bool Readable(WorldText text)
        {
            if (string.IsNullOrWhiteSpace(text.Text) || text.Size <= 0)
                return false;
            return Pixel(text.Node.Position) is { } foot
                && Screen.Contains(foot)
                && LetteringHeight(text) >= SmallestLettering * FramedHeight;
        }

        /// <summary>Whether a box stands in the picture, seen as large as the smallest lettering that is read.</summary>
        public bool Readable(Bounds box)
        {
            var corners = Enumerable.Range(0, 8).Select(corner => Pixel(box.Corner(corner))).ToList();
            if (corners.Any(pixel => pixel is null) || !corners.Any(pixel => Screen.Contains(pixel!.Value)))
                return false;
            var pixels = corners.Select(pixel => pixel!.Value).ToList();
            float across = pixels.Max(pixel => pixel.X) - pixels.Min(pixel => pixel.X),
                up = pixels.Max(pixel => pixel.Y) - pixels.Min(pixel => pixel.Y);
            return MathF.Max(across, up) >= SmallestLettering * FramedHeight;
        }

        /// <summary>Whether every corner of something lies in the picture.</summary>
        public bool Shows(Vector3[] corners) =>
            corners.All(corner => Pixel(corner) is { } pixel && Screen.Contains(pixel));

        /// <summary>How many pixels high lettering is seen; none behind the eye.</summary>
        public float LetteringHeight(WorldText text) =>
            Pixel(text.Node.Position) is { } foot && Pixel(text.Node.ToWorld(Vector3.UnitY * text.Size)) is { } head
                ? Vector2.Distance(foot, head)
                : 0;

        /// <summary>How many pixels apart two points are seen, the foot and the head of an em; none where the text is out of the picture.</summary>
        public float EmHeight(Vector3 foot, Vector3 head) =>
            Pixel(foot) is { } low && Screen.Contains(low) && Pixel(head) is { } high ? Vector2.Distance(low, high) : 0;

        /// <summary>Where a point is seen; none behind the eye.</summary>
        Vector2? Pixel(Vector3 point)
        {
            var local = Quaternion.Conjugate(rotation).Turn(point - position);
            if (local.Z <= 0)
                return null;
            var offset = local.XY() / (local.Z * slope) * FramedHeight / 2;
            return new(Display.Width / 2f + offset.X, Display.Height / 2f - offset.Y);
        }
    }
}
