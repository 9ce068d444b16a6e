/*
 * Builds splash scenes on a shared dark ground, each with its own screen component. The animated
 * one gives a Motion the local function Pose, which sets the picture from the elapsed time, and
 * its screen is told when the motion ends. The still ones use a Badge, or a logo with a message,
 * and have no Motion.
 */
using static Zenmark.World.MenuKit;

namespace Zenmark.World;

/// <summary>The maker's splash, in which an arrow finds its target, and the plain ones of other editions.</summary>
static class SplashScenes
{
    const float Seconds = 2.9f;
    /// <summary>
    /// The moment in seconds at which the arrow lands. The flight, the quiver, the ripple and the
    /// entrances of name and rule are timed from it and move with it; the target's growth, from .1
    /// to .55, is not.
    /// </summary>
    const float HitAt = .8f;

    [Scene("UISplashTarrowby")]
    static void Tarrowby()
    {
        var root = Dark();
        var splash = root.Add(new SplashScreenTarrowby { UseAnimationEndedEvent = true });
        var logo = root.Area("Logo", Spot(0, 130, 380, 380)).Node;
        var ripple = logo.Picture("Ripple", UiRect.Filling(), MenuArt.Ring);
        var target = logo.Picture("Target", UiRect.Filling(), MenuArt.MakerTarget).Node;
        var arrow = logo.Picture("Arrow", Spot(0, 0, 336, 101), MenuArt.MakerArrow).Rect;
        // With the pivot at the middle of the right end, the position set in Pose is that of the
        // tip, and the arrow swings about the point it has struck.
        arrow.Pivot = new(1, .5f);
        var name = root.Entering(0, -50, HitAt)
            .Words("Name", Spot(0, -210, 1400, 240), 190, FontRole.Title, colour: MenuArt.Cream);
        name.Text = "Tarrowby";
        root.Entering(-120, 0, HitAt + .2f).Picture("Rule", Spot(0, -360, 560, 14), MenuArt.Rule);
        var black = root.Blackout();
        root.Sound(new Sfx("interface/Splash"), autoPlay: true);
        root.Add(new Motion(Pose, Seconds) { Ended = splash.AnimationEnded });

        void Pose(float time)
        {
            float since = Math.Max(0, time - HitAt);
            // A swing that dies away. Since the time is held at 0 before the hit, the sine is 0
            // and nothing shakes until the arrow lands.
            float quiver = MathF.Exp(-5 * since) * MathF.Sin(46 * since);
            target.LocalScale = new(TweenEase.BackOut(Maths.Progress(.1f, .55f, time), 0, 1, 1) - .05f * quiver);
            // Flies in from the upper left and stops at the centre: at .69 seconds progress is .5,
            // so the arrow stands at (-550, 550).
            arrow.AnchoredPosition = new Vector2(-1, 1) * 1100 * (1 - Maths.Progress(HitAt - .22f, HitAt, time));
            arrow.Node.LocalEuler = new(0, 0, -45 + 12 * quiver);
            float spread = Motion.Settling(time, HitAt, HitAt + 1.4f);
            ripple.Node.LocalScale = new(.9f + spread);
            // Without the test the ring would show at full strength before the hit, when spread is
            // still 0.
            ripple.Colour = MenuArt.Teal.WithAlpha(since > 0 ? 1 - spread : 0);
            black.Alpha = Maths.Progress(Seconds - .4f, Seconds, time);
        }
    }

    [Scene("UISplashLumora")]
    static void Lumora() => Badge(Dark().Add(new SplashScreenLumora()).Node, "Lumora", MenuIcon.Star);

    [Scene("UISplashEngineLogo")]
    static void EngineLogo() => Badge(Dark().Add(new SplashScreenEngineLogo()).Node, "Zenmark Engine", MenuIcon.Cog);

    [Scene("UISplashPindle")]
    static void Pindle()
    {
        var root = Dark();
        root.Add(
            new SplashScreenPindle
            {
                editionLogo = Badge(root, "Pindle", MenuIcon.Key),
                secondEditionMark = Badge(root, "Pindle Plus", MenuIcon.Cup),
            }
        );
    }

    [Scene("UISplashVitrane")]
    static void Vitrane()
    {
        var root = Dark();
        root.Picture("Logo", Spot(0, 140, 1000, 270), MenuArt.Logo);
        // The messages follow the order of SceneObjectText.Languages, so an index into one list
        // fits the other.
        root.Add(
            new SplashScreenVitrane
            {
                textMessage = root.Words("Message", Spot(0, -140, 1700, 200), 64),
                messages = [.. SceneObjectText.Languages.Select(language => MenuText.ShopEdition.In(language))],
            }
        );
    }

    static Node Dark()
    {
        var root = Screen("Splash");
        root.Curtain("Ground", MenuArt.Night);
        return root;
    }

    static Node Badge(Node root, string name, MenuIcon icon)
    {
        var badge = root.Entering(0, -50);
        badge.Picture("Mark", Spot(0, 130, 380, 380), icon.LitDisc);
        badge.Words("Name", Spot(0, -200, 1600, 220), 160, FontRole.Title, colour: MenuArt.Cream).Text = name;
        return badge;
    }
}
