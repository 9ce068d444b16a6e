/*
 * Swells the static from silence when the close-up opens and fades it out when the close-up is
 * about to close, each time removing the node's tweens first so that two fades don't fight over
 * the volume.
 */
namespace Zenmark.Game;

/// <summary>The close-up of the cracked screen, where the static hisses; the hiss swells as the camera comes in.</summary>
public sealed class PortalControlRoomConsoleBroken : Portal
{
    public required Sound staticLoop;

    float vol;

    public override void Init()
    {
        vol = staticLoop.Volume;
        base.Init();
    }

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
        staticLoop.Stop();
        staticLoop.Volume = 0;
        AudioManager.playSFX(staticLoop, false);
        Tween.RemoveTweens(Node);
        Tween.Create(Node, .7f, .4f, TweenEase.SineIn, (_, p) => staticLoop.Volume = vol * p);
    }

    public override void aboutToExitCloseUp()
    {
        base.aboutToExitCloseUp();
        // The fade starts from the volume reached so far, so leaving mid-swell makes no jump: from
        // half of vol, p at .5 gives a quarter.
        float v = staticLoop.Volume;
        Tween.RemoveTweens(Node);
        Tween.Create(
            Node,
            .5f,
            .4f,
            TweenEase.SineOut,
            (_, p) => staticLoop.Volume = (1 - p) * v,
            _ => staticLoop.Stop()
        );
    }
}
