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
        var silentAtStart = new HashSet<(string Kind, Vector3 Centre, string View)>();
        using (var start = new Moment(site, later: false))
            CheckProps(site, start, silentAtStart);
        // What the story brings about, a towel fallen, a panel turned round, an item taken from its hollow, is seen as
        // long as what was there at first, and must answer as well.
        using (var later = new Moment(site, later: true))
            CheckProps(site, later, silentAtStart);
    }

    void CheckProps(Site site, Moment moment, HashSet<(string, Vector3, string)> silentAtStart)
    {
        var layout = site.Layout;
        var entry = moment.Entry;
        bool later = entry != Moment.Start;
        var props = Props(layout, entry)
            .Where(prop => !later || prop.Owner is Placement placement && entry(placement) != placement.StartEntry)
            .ToList();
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
            .Placements.Where(placement =>
                placement.Object is not Portal && AnswersSomewhere(site, placement, entry(placement))
            )
            .ToList();
        var reached = later ? Reached(layout, entry) : null;
        foreach (var (name, shot) in layout.Views)
        {
            var view = ViewOf(site, name);
            int camera = Array.IndexOf(site.Scene.cameraNames, name);
            // A close-up that is hidden shows what is not yet there to be judged, and one in which nothing takes a touch
            // is a moment to watch. So, once the story has moved on, is one that only code still shows: the landing's
            // view of its doors, held while they swing open and then left for good. One whose way in hands the player
            // on is never stayed in.
            if (
                view is null
                || camera < 0
                || IsHidden(site, view.Value, entry)
                || IsMoment(layout, view.Value)
                || reached?.Contains(view.Value) == false
                || site.Find(view.Value)?.Object is PortalHandingOn
            )
                continue;
            var eye = new Eye(site.Scene, camera);
            var answering = layout
                .Placements.Where(placement => Answers(placement, view.Value, entry(placement)))
                .ToList();
            foreach (var (kind, bounds, owner) in props)
            {
                // What the dock hides need not answer there: nothing may be pressed under it.
                if (IsScenery(layout, kind, bounds, props) || eye.Covered(bounds, chrome) is not null)
                    continue;
                // Later, what goes silent is an object that answered before the story moved it on.
                if (later && !(owner is Placement moved && AnswersSomewhere(site, moved, moved.StartEntry)))
                    continue;
                if (
                    Silent(shot, bounds, solids, answering, elsewhere, (owner as Placement)?.Object.asset)
                    is not var (seen, partly, intoElsewhere)
                )
                    continue;
                // Once is enough for what is silent from the start and stays so.
                if (
                    later
                        ? silentAtStart.Contains((kind, bounds.Centre, name))
                        : !silentAtStart.Add((kind, bounds.Centre, name))
                )
                    continue;
                var when = owner is Placement changed && later ? $" once {changed.NameOf(entry(changed))}" : "";
                var where =
                    $"{layout.Location}: the {kind} at {Metres(bounds.Centre)}, {Metres(bounds.Size)} across, is seen in {name}{when} ({seen} of {Taps.Length} taps)";
                // An object that answers only in a view of its own must be led to from every view that shows it, or a
                // tap that meets nothing there cannot be told from a tap in the wrong view.
                if (
                    owner is Placement placement
                        && !answering.Contains(placement)
                        && AnswersSomewhere(site, placement, entry(placement))
                    || partly && intoElsewhere
                )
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
    static List<(string Kind, Bounds Bounds, object Owner)> Props(Layout layout, Func<Placement, int> entry)
    {
        List<(string, Bounds, object)> props =
        [
            .. layout
                .Root.FindAll<PropMarks>(includeInactive: false)
                .Where(found => found.Node.IsActive)
                .SelectMany(found =>
                    found.Marks.Select(mark => (mark.Kind, mark.Bounds.Transformed(found.Node.World), (object)mark))
                ),
        ];
        foreach (var placement in layout.Placements)
        {
            var o = placement.Object;
            int now = entry(placement);
            // A taken item has gone to the dock, whether its pose or its class puts it away.
            bool unseen = o.posingAsset && !o.stateSettings[now].asset.active || o is Collectable && now == Site.Final;
            if (o is Portal || now == Site.Hidden || unseen || o.asset is not { } model)
                continue;
            var bounds = model
                .FindAll<Model>(includeInactive: false)
                .Aggregate(Bounds.Empty, (all, one) => all.Including(one.Bounds));
            if (!bounds.IsEmpty)
                props.Add((placement.Identity.ToString(), bounds, placement));
        }
        return props;
    }

    static bool AnswersSomewhere(Site site, Placement placement, int entry) =>
        (placement.Object.activeIn is null or [] ? [PortalType.None] : placement.Object.activeIn).Any(view =>
            Answers(placement, view, entry)
        );

    static bool IsMoment(Layout layout, PortalType view) =>
        view != PortalType.None
        && !layout.Placements.Exists(placement =>
            !placement.Object.inputOverriddenAndDisabled && placement.Object.activeIn?.Contains(view) == true
        );

    /// <summary>
    /// The views that a player can tap their way into with the objects in these states: the main view, and every
    /// close-up with a box in a view that is reached.
    /// </summary>
    static HashSet<PortalType> Reached(Layout layout, Func<Placement, int> entry)
    {
        var closeUps = layout
            .Placements.Where(placement =>
                placement.Object
                    is Portal { portalAction: Portal.PortalAction.CloseUp, inputOverriddenAndDisabled: false }
                && placement.Boxes.Count > 0
                && entry(placement) != Site.Hidden
            )
            .ToList();
        var reached = new HashSet<PortalType> { PortalType.None };
        for (bool grew = true; grew; )
        {
            grew = false;
            foreach (var closeUp in closeUps)
                if (
                    (closeUp.Object.activeIn is null or [] ? [PortalType.None] : closeUp.Object.activeIn).Any(
                        reached.Contains
                    )
                )
                    grew |= reached.Add((PortalType)closeUp.Identity);
        }
        return reached;
    }

    static bool IsHidden(Site site, PortalType view, Func<Placement, int> entry) =>
        view != PortalType.None && site.Find(view) is { } closeUp && entry(closeUp) == Site.Hidden;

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
        List<Placement> elsewhere,
        Node? own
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
            Model? met = null;
            foreach (var model in solids)
                if (model.Blocks(ray, out float distance) && distance < nearest)
                    (nearest, met) = (distance, model);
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
            // A surface within the box of an object's model that is none of its own, the seat that a robe lies on,
            // is what the tap lands on instead.
            if (own != null && nearest <= beyond && !met!.Node.IsWithin(own))
                continue;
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

    /// <summary>Whether a tap on the object in a state, in this view, does something or says something.</summary>
    static bool Answers(Placement placement, PortalType view, int entry)
    {
        var o = placement.Object;
        if (o.inputOverriddenAndDisabled || placement.Boxes.Count == 0 || entry == Site.Hidden)
            return false;
        if (!(o.activeIn is null or [] ? view == PortalType.None : o.activeIn.Contains(view)))
            return false;
        switch (o)
        {
            // A taken item has left its place.
            case Collectable:
                return entry != Site.Final;
            // A finished puzzle takes a tap only to say something, unless its class answers it.
            case Puzzle when entry == Site.Final:
                return Says(o.sceneObjectText.Source, TapLine + placement.NameOf(entry))
                    || AnswersEveryTap(o, nameof(Puzzle.skipExtraChecksCompleted));
            case not Simple:
                return true;
        }
        var simple = (Simple)o;
        var (change, byClass) = entry switch
        {
            Site.Working => (simple.tappingNormalChangesToState, nameof(Simple.skipExtraChecksNormal)),
            Site.Locked => (simple.tappingLockedChangesToState, nameof(Simple.skipExtraChecksLocked)),
            _ => (simple.tappingActivatedChangesToState, nameof(Simple.skipExtraChecksActivated)),
        };
        return change != Simple.State.None
            || entry == Site.Locked && placement.Unlock.Item != CollectableType.None
            || Says(o.sceneObjectText.Source, TapLine + placement.NameOf(entry))
            || AnswersEveryTap(o, byClass);
    }

    /// <summary>Whether the object's class says that it answers every tap in a state by itself.</summary>
    static bool AnswersEveryTap(SceneObject o, string method) =>
        o.GetType().GetMethod(method)?.IsDefined(typeof(AnswersEveryTapAttribute), inherit: true) == true;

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
