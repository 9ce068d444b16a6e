namespace Zenmark.World;

// Close-ups and doors.
public static partial class Wiring
{
    /// <summary>What the close-up shows.</summary>
    public static T View<T>(this T portal, Xyz eye, Xyz at, double fov = Layout.CloseUpFov)
        where T : Portal => portal.Note(placement => placement.Layout.View("CloseUp" + portal.Name, eye, at, fov));

    public static T View<T>(this T portal, Shot shot)
        where T : Portal => portal.View(shot.Eye, shot.Target, shot.Fov);

    /// <summary>A point that the camera curves through on its way into the close-up. Repeat it for more.</summary>
    public static T Via<T>(this T portal, Xyz eye, Xyz at)
        where T : Portal
    {
        portal.closeUpAnimationType = Portal.CloseUpAnimationType.Spline;
        var point = (portal.closeUpSplineParent ??= Placement.Of(portal).Layout.Root.Child(portal.Name + "Path")).Child(
            "Point"
        );
        point.Position = eye.Units;
        point.LookAt(at.Units);
        return portal;
    }

    /// <summary>Also taps in these close-ups, from which it is a step sideways rather than a step deeper.</summary>
    public static T Beside<T>(this T portal, params ViewName[] views)
        where T : Portal
    {
        portal.In(views);
        portal.stepsAsideFrom = [.. portal.stepsAsideFrom, .. views.Select(view => view.Portal)];
        return portal;
    }

    /// <summary>The length and easing of the camera's move, in and out.</summary>
    public static T Glides<T>(this T portal, double seconds, TweenEaseType ease = TweenEaseType.StrongInOut)
        where T : Portal => portal.With(p => (p.closeUpAnimationDuration, p.closeUpAnimEase) = ((float)seconds, ease));

    /// <summary>The move passes through black, as if the location changed.</summary>
    public static T Fake<T>(this T portal)
        where T : Portal => portal.With(p => p.closeUpFakesSceneChange = true);

    /// <summary>While Closed, a tap goes through the portal, and opens it only if asked to.</summary>
    public static T Passable<T>(this T portal, bool opens = false)
        where T : Portal => portal.With(p => (p.canTraversePortalWhenClosed, p.openPortalWhenClosed) = (true, opens));

    /// <summary>An item dropped on the close-up from outside goes to this object in it, and the camera follows.</summary>
    public static T Forwards<T>(this T portal, SceneObject to)
        where T : Portal => portal.With(p => p.inventoryForwarding = to);

    /// <summary>The close-up's own bloom.</summary>
    public static T Blooms<T>(this T portal, double intensity, double threshold)
        where T : Portal
    {
        portal.bloomOverrideActive = true;
        portal.bloomIntensity = portal.bloomIntensityAlternative = (float)intensity;
        portal.bloomThreshold = portal.bloomThresholdAlternative = (float)threshold;
        return portal;
    }

    /// <summary>Where the camera heads as the door fades out, and what share of the way it gets; otherwise the middle of the hit box.</summary>
    public static T Towards<T>(this T door, Xyz point, double share = 0.2)
        where T : Portal
    {
        door.transitionReference = door.Node.Child("Threshold");
        door.transitionReference.Position = point.Units;
        door.transitionToPercent = (float)share;
        return door;
    }

    /// <summary>The door leads straight into a close-up of the next location, from which back leads to the given one.</summary>
    public static T ArrivesIn<T>(this T door, PortalType closeUp, SceneType backTo)
        where T : Portal => door.With(p => (p.overridePortalCloseUp, p.overrideBackToScene) = (closeUp, backTo));
}
