/*
 * Sets up the firing lane as a chain of states running from the gun to the spring. Bullets unlock
 * the gun; once the melon is Hidden, the splat and the target stand appear; the rusty box placed
 * on the stand becomes a prop of its own, and its Activated state gives up the spring. The gun's
 * behaviour is handed the melon, the box and both far views, so these are made before it.
 */
using static Zenmark.World.GadgetRoomSet;

namespace Zenmark.World;

// The firing lane: the gun and its trigger, and at the far end the melon, the target stand and the rusty box.
public sealed partial class GadgetRoomLayout
{
    /// <summary>
    /// Needs only the built set, since the gun view is made here and the other two views hang from
    /// it.
    /// </summary>
    void GunRange(GadgetRoomSet set)
    {
        var byGun = CloseUp(PortalType.GadgetRoom_Gun, null)
            .Hit(at: V(4.1, .8, 4.6), size: (1.7, 1.6, 6.8))
            .View(eye: GunAt + V(-.95, .5, -1.05), at: GunAt + V(.05, -.05, .6), fov: 46);
        // Has no hit area and takes no input, so a tap can't open it; the gun receives it as
        // portalGunRange. The narrow view of 24 looks down the lane to the melon.
        var lane = CloseUp(PortalType.GadgetRoom_GunRange, null)
            .In(byGun)
            .NoInput()
            .View(eye: GunAt + V(-.35, .2, 1.2), at: MelonAt + V(0, 1, 0), fov: 24);
        var far = CloseUp(PortalType.GadgetRoom_GunRangeBase, null)
            .In(byGun)
            .Hit(at: MelonAt + V(0, .8, .2), size: (1.7, 1.6, 1.2))
            .View(eye: MelonAt + V(-.75, 1.45, -1.65), at: MelonAt + V(0, .95, .2), fov: 44);

        // Seen down the lane from the jetpack's rig too.
        var melon = Simple(SimpleType.GadgetRoom_Watermelon, set.Melon)
            .In(far, PortalType.GadgetRoom_Jetpack)
            .Grow(.03);
        // Stands in for the whole melon. No rule here hides the melon, so the splat waits on
        // whatever code does.
        Simple(
                SimpleType.GadgetRoom_WatermelonSmashed,
                set.Splat,
                new SimpleGadgetRoomWatermelonSmashed { splatRenderer = ModelOf(set.Splat) }
            )
            .NoInput()
            .Starts(Hidden)
            .Becomes(Normal, when: melon.Is(Hidden))
            .Unposed();
        // Hidden while the melon is there, Locked and waiting for the rusty box once it has gone,
        // then Activated when the box is used.
        var stand = Simple(SimpleType.GadgetRoom_TargetStand, set.TargetStand)
            .In(far)
            .Starts(Hidden)
            .Becomes(Locked, when: melon.Is(Hidden))
            .UnlockedBy(CollectableType.OutdoorPath_RustyBox, to: Activated)
            .Grow(.04)
            .Plays(Activated, Sfx.MetalClank);
        far.Forwards(stand);
        var box = Simple(
                SimpleType.GadgetRoom_RustyBox,
                set.RustyBox,
                new SimpleGadgetRoomRustyBox { rustyBoxAnimator = set.RustyBoxAnimator }
            )
            .In(far)
            .Starts(Hidden)
            .Becomes(Normal, when: stand)
            .Grow(.03)
            .Unposed();
        // Waits for the box to be Activated, not merely present, and ReadyAfter adds a delay of .5
        // once it is Normal.
        Item(CollectableType.GadgetRoom_Spring, set.Spring)
            .In(far)
            .Starts(Hidden)
            .Becomes(Normal, when: box.Is(Activated))
            .ReadyAfter(Normal, .5)
            .Grow(.07);

        // Moved through the gun, which holds it as simpleTrigger, and not by taps: .012 back in
        // .04 seconds, then home in .06.
        var trigger = Simple(SimpleType.GadgetRoom_Trigger, set.Trigger)
            .NoInput()
            .Pose(Activated, move: (0, 0, -.012), seconds: .04)
            .Pose(Normal, seconds: .06);
        var gun = Simple(
                SimpleType.GadgetRoom_Gun,
                set.Gun,
                new SimpleGadgetRoomGun
                {
                    audioTriggerClick = Sound(Sfx.Click, .9),
                    audioGunShoot = Sound(new Sfx("gadgetroom/GunShot")),
                    audioGunShootSlow = Sound(new Sfx("gadgetroom/GunShot")),
                    watermelonSplatSound = Sound(new Sfx("gadgetroom/Splat")),
                    audioHitRustyBox = Sound(Sfx.MetalClank),
                    simpleTrigger = trigger,
                    gunShotParticles = set.MuzzleFlash,
                    bulletTrail = set.Tracer,
                    bulletTrailNoBullet = set.TracerEmpty,
                    bulletTrailBullseye = set.TracerBullseye,
                    watermelonSplatParticles = set.MelonSplat,
                    impactParticles = set.Impacts,
                    watermelon = melon,
                    rustyBox = box,
                    portalGunRange = lane,
                    portalGunRangeBase = far,
                }
            )
            .In(byGun)
            .Starts(Locked)
            .UnlockedBy(CollectableType.GadgetRoom_Bullets, to: Normal)
            .Hit(set.Gun)
            .Grow(.04)
            .Plays(Normal, Sfx.Ratchet)
            .Unposed();
        byGun.Forwards(gun);
        Remark(SimpleType.GadgetRoom_GunBench, set.GunBench).In(byGun);
        // The box matches the two stacked crates from Dressing: .42 and .34 high make .76, so its
        // centre is at .38. Move them together.
        Remark(SimpleType.GadgetRoom_AmmoCrates).In(byGun).Hit(at: V(2.55, .38, 1.4), size: (.7, .76, .5));
        // Listed in both views because the low wall runs beside the lane, from 1.4 to 7.8 in
        // depth.
        Remark(SimpleType.GadgetRoom_LaneWall).In(byGun, far).Hit(at: V(3.2, .45, 4.6), size: (.14, .9, 6.4));
        Remark(SimpleType.GadgetRoom_Backstop).In(far).Hit(at: V(4.1, .45, Back - .15), size: (1.8, .9, .3));
        Remark(SimpleType.GadgetRoom_Plinth).In(far).Hit(at: MelonAt + V(0, .42, 0), size: (.42, .85, .42));
    }
}
