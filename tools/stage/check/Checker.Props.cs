using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Stage;

// Props that are seen in a view, where a tap on them would meet nothing that answers.
public sealed partial class Checker
{
    /// <summary>A prop smaller than this share of the frame's height is not looked at.</summary>
    const float LeastShare = .04f;

    /// <summary>The share of a prop, as the camera sees it, that the frame must show for it to be looked at.</summary>
    const float LeastShown = .4f;

    const float FrameAspect = 16 / 9f;

    /// <summary>How far before a prop's own box a surface may be met and still be taken for the prop's own.</summary>
    const float Hiding = .005f * Space.UnitsPerMetre;

    /// <summary>Where, across the prop's box as the camera sees it, taps are tried.</summary>
    static readonly (float Across, float Up)[] Taps = [(0, 0), (-.25f, 0), (.25f, 0), (0, -.25f), (0, .25f)];

    void CheckProps(Site site)
    {
        var layout = site.Layout;
        var props = Props(layout);
        if (props.Count == 0)
            return;

        Display.Resize(WindowShapes[0].Width, WindowShapes[0].Height);
        ScreenTools.SetScreenSize(WindowShapes[0].Width, WindowShapes[0].Height);
        Rect[] chrome = [site.Scene.SideBarRect, site.Scene.pauseButtonRect];
        var solids = layout
            .Root.FindAll<Model>(includeInactive: false)
            .Where(model => model.Node.IsActive && model.Mesh != null)
            .ToList();
        var elsewhere = layout
            .Placements.Where(placement => placement.Object is not Portal && AnswersSomewhere(site, placement))
            .ToList();
        foreach (var (name, shot) in layout.Views)
        {
            var view = ViewOf(site, name);
            int camera = Array.IndexOf(site.Scene.cameraNames, name);
            // A close-up that starts hidden shows what is not yet there to be judged, and one in which nothing takes
            // a touch is a moment to watch.
            if (view is null || camera < 0 || StartsHidden(site, view.Value) || IsMoment(layout, view.Value))
                continue;
            var eye = new Eye(site.Scene, camera);
            var answering = layout.Placements.Where(placement => Answers(placement, view.Value)).ToList();
            foreach (var (kind, bounds, owner) in props)
            {
                // What the dock hides need not answer there: nothing may be pressed under it.
                if (IsScenery(layout, kind, bounds, props) || eye.Covered(bounds, chrome) is not null)
                    continue;
                if (Silent(shot, bounds, solids, answering, elsewhere) is not var (seen, partly, intoElsewhere))
                    continue;
                var where =
                    $"{layout.Location}: the {kind} at {Metres(bounds.Centre)}, {Metres(bounds.Size)} across, is seen in {name} ({seen} of {Taps.Length} taps)";
                // An object that answers only in a view of its own must be led to from every view that shows it, or a
                // tap that meets nothing there cannot be told from a tap in the wrong view.
                if (owner is Placement placement && AnswersSomewhere(site, placement) || partly && intoElsewhere)
                    Require(
                        false,
                        $"{where} but answers only in its own view. Let this view lead to it, or the object answer here too."
                    );
                else if (partly)
                    Require(
                        false,
                        $"{where} where nothing answers, though a tap elsewhere on it does. Give that part a Remark, or a larger box."
                    );
                else
                    Require(false, $"{where} and answers none. Give it a Remark, or say Scenery.");
            }
        }
    }

    /// <summary>
    /// What a player would take for a thing of its own, in the world's space: the props that the set marks, and the model
    /// of each object that is in sight as the location starts.
    /// </summary>
    static List<(string Kind, Bounds Bounds, object Owner)> Props(Layout layout)
    {
        List<(string, Bounds, object)> props =
        [
            .. layout
                .Root.FindAll<PropMarks>(includeInactive: true)
                .SelectMany(found =>
                    found.Marks.Select(mark => (mark.Kind, mark.Bounds.Transformed(found.Node.World), (object)mark))
                ),
        ];
        foreach (var placement in layout.Placements)
        {
            var o = placement.Object;
            bool unseen = o.posingAsset && !o.stateSettings[placement.StartEntry].asset.active;
            if (o is Portal || placement.StartEntry == Site.Hidden || unseen || o.asset is not { } model)
                continue;
            var bounds = model
                .FindAll<Model>(includeInactive: false)
                .Aggregate(Bounds.Empty, (all, one) => all.Including(one.Bounds));
            if (!bounds.IsEmpty)
                props.Add((placement.Identity.ToString(), bounds, placement));
        }
        return props;
    }

    static bool AnswersSomewhere(Site site, Placement placement) =>
        (placement.Object.activeIn is null or [] ? [PortalType.None] : placement.Object.activeIn).Any(view =>
            Answers(placement, view)
        );

    static bool IsMoment(Layout layout, PortalType view) =>
        view != PortalType.None
        && !layout.Placements.Exists(placement =>
            !placement.Object.inputOverriddenAndDisabled && placement.Object.activeIn?.Contains(view) == true
        );

    static bool StartsHidden(Site site, PortalType view) =>
        view != PortalType.None && site.Find(view) is { StartEntry: Site.Hidden };

    /// <summary>
    /// How many of the taps tried on a prop see it and meet nothing that answers, whether others on it answer, and
    /// whether each silent one meets an object that answers in a view of its own; null when no tap is silent, or when
    /// the silent ones only look through its gaps while another tap on it answers.
    /// </summary>
    static (int Taps, bool Partly, bool IntoElsewhere)? Silent(
        Shot shot,
        Bounds bounds,
        List<Model> solids,
        List<Placement> answering,
        List<Placement> elsewhere
    )
    {
        var eye = shot.Eye * Space.UnitsPerMetre;
        var turn = Rotations.Looking(shot.Target - shot.Eye);
        float tan = MathF.Tan((float)shot.Fov / 2 * Maths.ToRadians);

        // Where the prop lies in the frame, from -1 to 1 each way, cut to what the frame shows.
        var toView = Quaternion.Conjugate(turn);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var c = toView.Turn(bounds.Corner(corner) - eye);
            if (c.Z <= 0)
                continue;
            var at = new Vector2(c.X / (c.Z * tan * FrameAspect), c.Y / (c.Z * tan));
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }
        var whole = high - low;
        (low, high) = (Vector2.Max(low, -Vector2.One), Vector2.Min(high, Vector2.One));
        // A prop that only peeks in at the frame's edge is not taken for a thing to touch there.
        var shown = high - low;
        if (shown.X <= 0 || shown.Y / 2 < LeastShare || shown.X * shown.Y < LeastShown * whole.X * whole.Y)
            return null;

        var (middle, half) = ((low + high) / 2, (high - low) / 2);
        int silent = 0;
        bool answered = false,
            landedInSilence = false,
            allIntoElsewhere = true;
        foreach (var (x, y) in Taps)
        {
            var onFrame = middle + 2 * new Vector2(x, y) * half;
            var ray = new Ray(
                eye,
                turn.Turn(Vector3.Normalize(new(onFrame.X * tan * FrameAspect, onFrame.Y * tan, 1)))
            );
            float nearest = float.PositiveInfinity;
            foreach (var model in solids)
                if (model.Blocks(ray, out float distance) && distance < nearest)
                    nearest = distance;
            // The prop is seen where nothing stands before it: a tap between its slats or leaves still lands on it.
            if (!bounds.Grown(.05f).IsCrossedBy(ray, out float reached, out float beyond) || nearest < reached)
                continue;
            // The margin is for gaps, not for a lid or a cloth laid just over the prop: what the tap meets before
            // the prop's own box hides it.
            if (bounds.IsCrossedBy(ray, out float enters) && nearest < enters - Hiding)
                continue;
            // A box that the tap meets beyond the prop belongs to something else, which answers in its stead.
            if (
                answering.Exists(placement =>
                    placement.Boxes.Exists(box => box.IsHitBy(ray, out var hit) && hit.Distance < beyond)
                )
            )
            {
                answered = true;
                continue;
            }
            silent++;
            // One that meets a surface within the prop's box has landed on the thing itself, so that what answers
            // elsewhere on it, or in front of a part of it, does not speak for this part.
            landedInSilence |= nearest <= beyond;
            allIntoElsewhere &= elsewhere.Exists(placement =>
                placement.Boxes.Exists(box => box.IsHitBy(ray, out var hit) && hit.Distance < beyond)
            );
        }
        return silent > 0 && (!answered || landedInSilence) ? (silent, answered, allIntoElsewhere) : null;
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

    static bool IsScenery(
        Layout layout,
        string kind,
        Bounds bounds,
        List<(string Kind, Bounds Bounds, object Owner)> props
    ) =>
        layout.SceneryMarks.Exists(scenery =>
            scenery.Kind == kind
            && (
                scenery.Near is not { } near
                || props
                    .Where(other => other.Kind == kind)
                    .MinBy(other => Vector3.Distance(other.Bounds.Centre, near * Space.UnitsPerMetre))
                    .Bounds == bounds
            )
        );

    static string Metres(Vector3 units)
    {
        var m = units / Space.UnitsPerMetre;
        return $"({m.X:0.##}, {m.Y:0.##}, {m.Z:0.##})";
    }
}
