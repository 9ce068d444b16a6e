/*
 * Ties the sewer scene's view, close-up, remarks and key to the nodes that SewerSet builds. The
 * wheel drives the puzzle: once it has been turned, the gate and the key, which both name it in
 * `Becomes`, change state in answer, so it has to be built before them.
 */
using static Zenmark.World.SewerSet;

namespace Zenmark.World;

/// <summary>The outfall under the beach, with the sluice whose wheel lowers the water and lets go of the lighthouse's key.</summary>
public sealed class SewerLayout : Layout
{
    protected override void Build()
    {
        var set = Use(new SewerSet());
        View(Inside);
        BackTo(SceneType.Shore);
        Ambience(Sfx.Trickle, .5);

        // The gate, and the wheel beside it that works it.
        var sluice = CloseUp(PortalType.Sewer_Sluice, set.Gate)
            .Hit(set.Gate, set.Wheel)
            .View(eye: GateAt + V(.2, 1.45, -2.3), at: GateAt + V(.3, 1.05, 0), fov: 44);
        var wheel = Simple(SimpleType.Sewer_SluiceWheel, set.Wheel)
            .In(sluice)
            .Tap()
            .Grow(.05)
            .Pose(Activated, turn: (0, 0, 170), seconds: 1.6, ease: TweenEaseType.SineInOut, sound: Sfx.Ratchet)
            .Plays(Activated, Sfx.Gurgle, delay: 1);
        Remark(SimpleType.Sewer_Brickwork, set.Tunnel).In(Main, sluice);
        Remark(SimpleType.Sewer_Water, set.Water);
        Simple(SimpleType.Sewer_Gate, set.Gate)
            .In(sluice)
            .Becomes(Activated, when: wheel)
            .Pose(Activated, move: (0, .55, 0), seconds: 1.6, ease: TweenEaseType.SineInOut, sound: Sfx.MetalSlide);
        // Locked keeps the key out of reach behind the grating until the wheel turns. Its move
        // then drops it .75 and brings it .4 towards the player, from .1 behind the gate's line to
        // .3 in front.
        Item(CollectableType.Sewer_LighthouseKey, set.Key)
            .In(sluice)
            .Starts(Locked)
            .Becomes(Normal, when: wheel)
            .Pose(
                Normal,
                move: (0, -.75, -.4),
                seconds: 1,
                delay: 1.2,
                ease: TweenEaseType.BounceOut,
                sound: Sfx.MetalTink
            )
            .Grow(.04);
        RunBy(new SceneSewer());
    }
}
