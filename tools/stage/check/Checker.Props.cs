using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Stage;

// Props that are seen in a view, where a tap on them would meet nothing that answers.
public sealed partial class Checker
{
    /// <summary>A prop smaller than this share of the frame's height is not looked at.</summary>
    const float LeastShare = .04f;

    const float FrameAspect = 16 / 9f;

    /// <summary>Where, across the prop's box as the camera sees it, taps are tried.</summary>
    static readonly (float Across, float Up)[] Taps = [(0, 0), (-.25f, 0), (.25f, 0), (0, -.25f), (0, .25f)];

    void CheckProps(Site site)
    {
        var layout = site.Layout;
        var marks = layout
            .Root.FindAll<PropMarks>(includeInactive: true)
            .SelectMany(found => found.Marks.Select(mark => (mark, found.Node)))
            .ToList();
        if (marks.Count == 0)
            return;

        Display.Resize(WindowShapes[0].Width, WindowShapes[0].Height);
        ScreenTools.SetScreenSize(WindowShapes[0].Width, WindowShapes[0].Height);
        Rect[] chrome = [site.Scene.SideBarRect, site.Scene.pauseButtonRect];
        var solids = layout
            .Root.FindAll<Model>(includeInactive: false)
            .Where(model => model.Node.IsActive && model.Mesh != null)
            .ToList();
        foreach (var (name, shot) in layout.Views)
        {
            var view = ViewOf(site, name);
            int camera = Array.IndexOf(site.Scene.cameraNames, name);
            if (view is null || camera < 0)
                continue;
            var eye = new Eye(site.Scene, camera);
            var answering = layout.Placements.Where(placement => Answers(placement, view.Value)).ToList();
            foreach (var (mark, holder) in marks)
            {
                var bounds = mark.Bounds.Transformed(holder.World);
                // What the dock hides need not answer there: nothing may be pressed under it.
                if (IsScenery(layout, mark, bounds) || eye.Covered(bounds, chrome) is not null)
                    continue;
                if (Silent(shot, bounds, solids, answering) is { } seen)
                    Require(
                        false,
                        $"{layout.Location}: the {mark.Kind} at {Metres(bounds.Centre)}, {Metres(bounds.Size)} across, is seen in {name} ({seen} of {Taps.Length} taps) and answers none. Give it a Remark, or say Scenery."
                    );
            }
        }
    }

    /// <summary>How many of the taps tried on a prop see it and meet nothing that answers; null when any of them answers or none sees it.</summary>
    static int? Silent(Shot shot, Bounds bounds, List<Model> solids, List<Placement> answering)
    {
        var eye = shot.Eye * Space.UnitsPerMetre;
        var turn = Rotations.Looking(shot.Target - shot.Eye);
        float tan = MathF.Tan((float)shot.Fov / 2 * Maths.ToRadians);

        var seenFrom = Quaternion.Conjugate(turn).Turn(bounds.Centre - eye);
        if (seenFrom.Z <= 0)
            return null;
        float across = seenFrom.X / (seenFrom.Z * tan * FrameAspect),
            up = seenFrom.Y / (seenFrom.Z * tan);
        float tall = Enumerable
            .Range(0, 8)
            .Max(corner =>
                Math.Abs(
                    Quaternion.Conjugate(turn).Turn(bounds.Corner(corner) - eye) is var c && c.Z > 0
                        ? c.Y / (c.Z * tan) - up
                        : 0
                )
            );
        if (across is < -1 or > 1 || up is < -1 or > 1 || tall < LeastShare)
            return null;

        var right = turn.Turn(Vector3.UnitX);
        var upward = turn.Turn(Vector3.UnitY);
        int silent = 0;
        foreach (var (x, y) in Taps)
        {
            var point = bounds.Centre + (right * bounds.Extents.Length() * x + upward * bounds.Extents.Length() * y);
            var ray = new Ray(eye, Vector3.Normalize(point - eye));
            float nearest = float.PositiveInfinity;
            foreach (var model in solids)
                if (model.Blocks(ray, out float distance) && distance < nearest)
                    nearest = distance;
            if (!float.IsFinite(nearest) || !bounds.Grown(.05f).Contains(ray.At(nearest)))
                continue;
            bool answered = answering.Exists(placement =>
                placement.Boxes.Exists(box =>
                    box.IsHitBy(ray, out var hit) && hit.Distance < nearest + bounds.Size.Length()
                )
            );
            if (answered)
                return null;
            silent++;
        }
        return silent > 0 ? silent : null;
    }

    /// <summary>The close-up that a view's name belongs to, or the main view; null for one that code alone enters.</summary>
    static PortalType? ViewOf(Site site, string name)
    {
        if (name == "Scene" + site.Layout.Location)
            return PortalType.None;
        return
            site
                .Layout.Placements.Find(placement =>
                    placement.Object is Portal { portalAction: Portal.PortalAction.CloseUp } portal
                    && "CloseUp" + portal.Name == name
                )
                ?.Identity
                is PortalType portal
            ? portal
            : null;
    }

    /// <summary>Whether a tap on the object in its starting state, in this view, does something or says something.</summary>
    static bool Answers(Placement placement, PortalType view)
    {
        var o = placement.Object;
        if (o.inputOverriddenAndDisabled || placement.Boxes.Count == 0 || placement.StartEntry == Site.Hidden)
            return false;
        if (!(o.activeIn is null or [] ? view == PortalType.None : o.activeIn.Contains(view)))
            return false;
        if (o is not Simple simple)
            return true;
        var change = placement.StartEntry switch
        {
            Site.Working => simple.tappingNormalChangesToState,
            Site.Locked => simple.tappingLockedChangesToState,
            _ => simple.tappingActivatedChangesToState,
        };
        return change != Simple.State.None
            || placement.Unlock.Item != CollectableType.None
            || Says(o.sceneObjectText.Source, TapLine + placement.NameOf(placement.StartEntry));
    }

    static bool IsScenery(Layout layout, PropMark mark, Bounds bounds) =>
        layout.SceneryMarks.Exists(scenery =>
            scenery.Kind == mark.Kind
            && (
                scenery.Near is not { } near
                || layout
                    .Root.FindAll<PropMarks>(includeInactive: true)
                    .SelectMany(found =>
                        found
                            .Marks.Where(other => other.Kind == mark.Kind)
                            .Select(other => other.Bounds.Transformed(found.Node.World))
                    )
                    .MinBy(other => Vector3.Distance(other.Centre, near * Space.UnitsPerMetre)) == bounds
            )
        );

    static string Metres(Vector3 units)
    {
        var m = units / Space.UnitsPerMetre;
        return $"({m.X:0.##}, {m.Y:0.##}, {m.Z:0.##})";
    }
}
