/*
 * Checks that a location's views, doors, hit boxes and component references hang together, across
 * locations as well as within one. CheckViews works on the whole site and hands the comparison of
 * cameras to CheckTwins; CheckPlace takes one placement at a time and passes doors to built
 * locations on to CheckDoor; CheckReferences reads the components' fields by reflection. A broken
 * rule goes to Require, while a link to a place that is not built yet goes to Pend, which the
 * command lists without counting it as a mistake.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Stage;

// Views, doors, hit boxes and authored references.
public sealed partial class Checker
{
    readonly NullabilityInfoContext nullability = new();

    /// <summary>
    /// A location where nothing has a hit box may do without a main view. The way back is checked
    /// from the other side: the previous location must hold a door that leads here.
    /// </summary>
    void CheckViews(Site site)
    {
        var (location, back) = (site.Layout.Location, site.Scene.backToScene);
        Require(
            site.Scene.cameraNames.Contains("Scene" + location)
                || !site.Layout.Placements.Exists(placement => placement.Boxes.Count > 0),
            $"{location} has no main view."
        );
        CheckTwins(site);
        if (back == SceneType.None || site.Layout.NoDoorBecause != null)
            return;

        if (SiteOf(back) is { } previous)
            Require(
                previous.Layout.Placements.Exists(placement =>
                    placement.Object is Portal { portalAction: Portal.PortalAction.ChangeScene } door
                    && door.linkToScene == location
                ),
                $"{location} leads back to {back}, which has no door to return from."
            );
        else
            Pend($"{location} leads back to {back}.");
    }

    /// <summary>
    /// Two views that the player enters, whose cameras stand and look alike, show the same picture twice. A
    /// view that only code enters, a close-up that hands a tap on to the other, and two close-ups entered at one spot,
    /// which are one place in two looks, are left out.
    /// </summary>
    void CheckTwins(Site site)
    {
        var views = site
            .Layout.Views.Select(view => (view.Key, view.Value, Entered: ViewOf(site, view.Key)))
            .Where(view => view.Entered is not null)
            .ToList();
        // Starting j after i compares each pair once and no view with itself.
        for (int i = 0; i < views.Count; i++)
        for (int j = i + 1; j < views.Count; j++)
        {
            var (a, b) = (views[i].Value, views[j].Value);
            // The dot product of two unit vectors is the cosine of the angle between them, so
            // distance to the target does not matter.
            float aim = Vector3.Dot(Vector3.Normalize(a.Target - a.Eye), Vector3.Normalize(b.Target - b.Eye));
            bool alike = Vector3.Distance(a.Eye, b.Eye) <= TwinReach && aim >= TwinAim && Math.Abs(a.Fov - b.Fov) <= 2;
            Require(
                !alike || OneLook(site, views[i].Entered!.Value, views[j].Entered!.Value),
                $"{site.Layout.Location}: {views[i].Key} and {views[j].Key} show the same picture. Move one, or let one view serve."
            );
        }
    }

    /// <summary>
    /// A view with no placement of its own gets no excuse here, so its twin is reported.
    /// </summary>
    static bool OneLook(Site site, PortalType one, PortalType other)
    {
        if (site.Find(one) is not { } a || site.Find(other) is not { } b)
            return false;
        // Two empty lists would count as equal, so the count comes first. The boxes must match
        // exactly and in the same order.
        bool sameSpot = a.Boxes.Count > 0 && a.Boxes.Select(Spot).SequenceEqual(b.Boxes.Select(Spot));
        return sameSpot || HandsOn(a, b) || HandsOn(b, a);
    }

    /// <summary>
    /// World bounds let boxes that hang from different nodes be compared.
    /// </summary>
    static Bounds Spot(HitBox box) => box.LocalBounds.Transformed(box.Node.World);

    /// <summary>
    /// The link is found by reflection, as a field typed as a portal that holds the very object of
    /// the other placement.
    /// </summary>
    static bool HandsOn(Placement from, Placement to) =>
        Site.OwnFields(from.Object)
            .Where(field => typeof(Portal).IsAssignableFrom(field.FieldType))
            .Any(field => ReferenceEquals(field.GetValue(from.Object), to.Object));

    /// <summary>How close two cameras stand, in metres, and how nearly alike they look, to show the same picture.</summary>
    const float TwinReach = .03f;
    /// <summary>
    /// A cosine of .9995 is an angle of about 1.8 degrees.
    /// </summary>
    const float TwinAim = .9995f;

    void CheckPlace(Site site, Placement placement)
    {
        var o = placement.Object;
        foreach (var view in o.activeIn ?? [])
            Require(
                view == PortalType.None || IsCloseUp(site.Find(view)),
                $"{placement} is in {view}, which is no close-up of this location."
            );

        // Any one of these makes a placement need a box, unless its input is disabled.
        bool waitsForTouch =
            o.asset != null
            || placement.IsRemark
            || placement.Unlock.Item != CollectableType.None
            || o is Simple { tappingNormalChangesToState: not Simple.State.None };
        Require(
            !waitsForTouch || o.inputOverriddenAndDisabled || placement.Boxes.Count > 0,
            $"{placement} has no hit box. Give it Hit(...) or NoInput()."
        );

        // Only earlier placements are searched, so a shared model is reported at the later one and
        // not twice.
        var rival = site
            .Layout.Placements.TakeWhile(other => other != placement)
            .FirstOrDefault(other => other.Object.asset == o.asset && other.Object.posingAsset);
        Require(
            rival == null || !o.posingAsset,
            $"{placement} and {rival?.Identity} both pose one model. Make one Unposed()."
        );

        if (o is not Portal portal)
            return;

        // The order matters: a close-up needs a camera, not a destination, and an unbuilt
        // destination has no site to check. SceneType.None is kept out of the unbuilt list, so a
        // door without a destination reaches CheckDoor and fails there.
        if (IsCloseUp(placement))
            Require(site.Scene.cameraNames.Contains("CloseUp" + portal.Name), $"{placement} has no View.");
        else if (unbuilt.Contains(portal.linkToScene))
            Pend($"{placement} leads to {portal.linkToScene}.");
        else
            CheckDoor(placement, portal);
    }

    void CheckDoor(Placement placement, Portal door)
    {
        Require(door.linkToScene != SceneType.None, $"{placement} leads nowhere.");
        // The arrival view can be looked up only where the destination has a site.
        if (door.overridePortalCloseUp != PortalType.None && SiteOf(door.linkToScene) is { } next)
            Require(
                IsCloseUp(next.Find(door.overridePortalCloseUp)),
                $"{placement} arrives in {door.overridePortalCloseUp}, which is no close-up of {door.linkToScene}."
            );
    }

    void CheckReferences(Site site)
    {
        foreach (var component in site.Content)
        foreach (var field in Site.OwnFields(component))
        {
            // A property's value lies in a hidden field named <Property>k__BackingField.
            string name = field.Name.TrimStart('<').Split('>')[0];
            // A private field counts only as the store of a required public property.
            bool authored =
                field.IsPublic
                || field.DeclaringType!.GetProperty(name)?.IsDefined(typeof(RequiredMemberAttribute)) == true;
            if (!authored || field.FieldType.IsValueType)
                continue;

            var declared = nullability.Create(field);
            // For an array the element's annotation decides, so one null among non-nullable
            // elements is a mistake. A field that is itself null is no Array here and is judged by
            // its own annotation.
            bool needed =
                (field.GetValue(component) is Array ? declared.ElementType! : declared).ReadState
                == NullabilityState.NotNull;
            Require(
                !needed || !Site.ValuesOf(field, component).Contains(null),
                $"{site.Layout.Location}: {component.GetType().Name}.{name} is not set."
            );
        }
    }

    /// <summary>
    /// A null placement gives false, so a view that Find does not know fails the checks that call
    /// this.
    /// </summary>
    static bool IsCloseUp(Placement? placement) =>
        placement?.Object is Portal { portalAction: Portal.PortalAction.CloseUp };
}
