/*
 * Builds the cove's close-ups with what can be tapped or used in them, and then the clips that
 * Gunter plays. Progress runs through states: an item moves one object on, and others follow it by
 * `Becomes` or `After`, as Gunter follows the log once the fish has set it to Normal. Where two
 * objects refer to each other, one is built first and joined to the other later, so the order of
 * statements in Cove matters. GuntersClips comes after `gunter` is set, and its timed callbacks
 * call that object.
 */
using static Zenmark.World.ShoreSet;

namespace Zenmark.World;

// The cove: the hut and its jerry can, the barrels and the X by them, the log, Gunter and the nest's stack, the outfall.
public sealed partial class ShoreLayout
{
    /// <summary>
    /// Needs `beach` and `sea` to be set already, since both are handed on here, and sets `gunter`
    /// for the clips. The X in the sand is returned so that the caller can refer to it.
    /// </summary>
    Simple Cove()
    {
        // The cove and Gunter need each other: he is placed in this close-up, and its class holds
        // him. His field therefore stays null until he is built further down.
        var cove = CloseUp(PortalType.Shore_Cove, null, new PortalShoreCove { simpleShoreGunter = null! })
            .In(beach)
            .Fake()
            .Hit(at: V(-12, 1.5, 2), size: (10, 3, 9))
            .View(eye: V(-6.2, GroundAt(-6.2, -5.2) + 1.7, -5.2), at: V(-13, 1.9, 2.5), fov: 52);

        var byHut = CloseUp(PortalType.Shore_CoveHut, set.Hut)
            .In(cove)
            .View(eye: HutAt + V(4.1, 1.9, -2.4), at: HutAt + V(.7, .7, -.5), fov: 44);
        // The can stands by the hut's door, in sight of the barrels too.
        Item(CollectableType.Shore_JerryCan, set.JerryCan).In(byHut, PortalType.Shore_CoveBarrels).Grow(.04);
        // The back of the hut answers; the can stands clear in front of it.
        Remark(SimpleType.Shore_TinHut, null)
            .In(byHut)
            .Hit(
                (HutAt + V(-.95, 1.1, .5), (1.6, 2.2, 1.6)),
                (HutAt + V(.56, 1.1, 1.06), (1.2, 2.3, 1.2)),
                (HutAt + V(-.56, 1.1, -1.06), (1.2, 2.3, 1.2)),
                (HutAt + V(0, 2.3, 0), (2.6, .2, 2.6))
            );

        var byBarrels = CloseUp(PortalType.Shore_CoveBarrels, set.Barrels, new PortalShoreCoveBarrels())
            .In(cove)
            .Beside(PortalType.Shore_Log)
            .View(eye: BarrelsAt + V(1.5, 2.0, -2.6), at: BarrelsAt + V(.7, .2, .4), fov: 44);
        // The fuel hose takes the barrels from Locked to Normal, while the empty can is handled by
        // their own class through `Takes`. The filled can is joined to them just below.
        var barrels = Simple(
                SimpleType.Shore_Barrels,
                set.Barrels,
                new SimpleShoreBarrels
                {
                    collectableJerrycanFilled = null!,
                    audioBarrelTap = Sound(Sfx.MetalClank, .5, pitch: .6),
                }
            )
            .In(byBarrels)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Shore_FuelHose, to: Normal)
            .Takes(CollectableType.Shore_JerryCan)
            .Plays(Normal, Sfx.Latch);
        byBarrels.Forwards(barrels);
        Simple(SimpleType.Shore_TapHose, set.TapHose).In(byBarrels).After(barrels.Is(Normal)).NoInput();
        // With no model in the scene, the filled can is never picked up by a tap: it goes from
        // Hidden to Collected by code, through the field set here.
        barrels.collectableJerrycanFilled = Item(CollectableType.Shore_JerryCanFilled, null)
            .Starts(Hidden)
            .SetByCode(Collected);
        // Holds the front barrels, so it must come after them. It accepts both the can and the
        // hose, leaving its class to answer when either is tried on the wrong barrels.
        Simple(
                SimpleType.Shore_BarrelsAtBack,
                set.BarrelsBack,
                new SimpleShoreBarrelsAtBack
                {
                    simpleBarrelsAtFront = barrels,
                    audioBarrelTap = Sound(Sfx.MetalClank, .5, pitch: .5),
                }
            )
            .In(byBarrels, cove)
            .Takes(CollectableType.Shore_JerryCan, CollectableType.Shore_FuelHose);

        // Three steps: Hidden until the second treasure map is Normal, then Locked and waiting,
        // then Activated by the shovel. The hole and the buried piece below hang on that last
        // step.
        var x = Simple(SimpleType.Shore_TreasureX, set.TreasureX)
            .In(byBarrels)
            .Starts(Hidden)
            .Becomes(Locked, when: SimpleType.Island_TreasureMap02.Is(Normal))
            .UnlockedBy(CollectableType.Lighthouse_Shovel, to: Activated)
            .Grow(.25);
        Simple(SimpleType.Shore_Hole, set.Hole).In(byBarrels).After(x).Plays(Normal, Sfx.Footstep);
        // The piece can be taken only half a second after it turns Normal, so that the tap which
        // digs the hole does not also pick it up.
        Item(CollectableType.Shore_JapPiece1, set.JapPiece).In(byBarrels).After(x).ReadyAfter(Normal, .5).Grow(.05);

        // Has no model and takes no input, so it is entered from code, by way of the log that
        // receives it below. It looks 45% of the way from the log to the nest, to hold both ends
        // of the flight.
        var flyDown = CloseUp(PortalType.Shore_FlyDown, null)
            .NoInput()
            .Glides(1.1, TweenEaseType.SineInOut)
            .View(eye: LogAt + V(3.2, 1.6, -4.4), at: Vector3.Lerp(LogAt, NestAt, .45f), fov: 55);
        var byLog = CloseUp(PortalType.Shore_Log, set.Log)
            .In(cove)
            .Beside(PortalType.Shore_CoveBarrels)
            .View(eye: LogAt + V(1.3, 1.3, -2.3), at: LogAt + V(-.2, .3, .2), fov: 42);
        var log = Simple(SimpleType.Shore_Log, set.Log, new SimpleShoreLog { portalCoveVovividFlyDown = flyDown })
            .In(byLog)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Shore_Fish, to: Normal)
            // It lies bedded in the sand, which a tap just short of it meets first.
            .Grow(.2);
        byLog.Forwards(log);
        foreach (var kind in new[] { "Starfish", "Shell", "Seaweed" })
            Scenery(kind, because: "washed up by the log, which answers for the sand round it");

        // The bird idles on its perch; what it does for the fish is a sequence, watched whole.
        set.GunterPerch.Add<Ambient>();
        // The clips move the bird, so his states carry no poses of their own and his hit shape has
        // to follow him from the nest to the log.
        gunter = Simple(
                SimpleType.Shore_Gunter,
                set.GunterPerch,
                new SimpleShoreGunter
                {
                    gunterAnimator = set.GunterAnimator,
                    gunterMover = set.GunterMover,
                    gunterSwfClip = set.GunterPerch,
                    gunterShorePositioner = set.GunterOnShore,
                    collectableFish = null!,
                    audioPeck = Sound(new Sfx("shore/Peck"), .6),
                    audioVovividFlyDown = Sound(new Sfx("shore/Wings"), .7),
                    audioVovividFlyAway = Sound(new Sfx("shore/Wings"), .8, pitch: .9),
                }
            )
            .In(cove, byLog, PortalType.Shore_BirdNest, beach)
            .Starts(Locked)
            .Becomes(Normal, when: log.Is(Normal))
            .Unposed()
            .HitFollows()
            .Grow(.15);
        ((PortalShoreCove)cove).simpleShoreGunter = gunter;
        GuntersClips();
        Simple(SimpleType.Shore_BirdPoop, set.Droppings, new SimpleShoreBirdPoop()).In(cove).Starts(Hidden).Grow(.2);

        // Until the lighthouse's rope is used there is no rope to see, so a box in front of the
        // stack takes the tap instead. It is built before its close-up, whose class needs it, and
        // is placed in that close-up afterwards.
        var nest = Simple(SimpleType.Shore_BirdNest, set.ClimbRope, new SimpleShoreBirdNest())
            .Starts(Locked)
            .UnlockedBy(CollectableType.Lighthouse_Rope, to: Normal)
            .Unseen(Locked)
            .Hit(at: StackAt + V(.6, 1.95, -1.2), size: (1.4, 3.5, .6));
        var byStack = CloseUp(PortalType.Shore_BirdNest, set.Stack, new PortalShoreBirdNest { simpleBirdNest = nest })
            .In(cove)
            .View(eye: StackAt + V(2.8, 1.9, -6.2), at: StackAt + V(.1, 2.2, -1), fov: 52);
        nest.In(byStack);
        // Shares the rope's node with the nest above, and stays Hidden until the nest is Normal,
        // so the rope becomes a way up only once it has been hung.
        Door(PortalType.Shore_Climb, set.ClimbRope, to: SceneType.BirdNest)
            .In(byStack)
            .Starts(Hidden)
            .Becomes(Open, when: nest.Is(Normal))
            .Towards(NestAt, .3);
        // Behind the rope's face and below Gunter's perch, so that the nest and the bird are met first.
        Remark(SimpleType.Shore_RockStack, set.Stack)
            .In(cove, byLog, byStack)
            .Hit(at: StackAt + V(.18, 1.36, .85), size: (5.13, 5.28, 3.5));

        // Depends on another scene: the net turns up in the cove after the peg in the bird's nest
        // has been Activated.
        Item(CollectableType.Shore_Net, set.Net)
            .In(cove)
            .Starts(Hidden)
            .Becomes(Normal, when: SimpleType.BirdNest_NetPeg.Is(Activated))
            .Grow(.1);
        // The outfall's rock stands beside the hut too, and leads on from its close-up as from the cove.
        Door(PortalType.Shore_Sewer, set.Outfall, to: SceneType.Sewer).In(cove, byHut).Towards(OutfallAt, .5);
        // The sea has no model of its own here, so a flat slab takes the taps: .2 high about y =
        // -.1, its top lies at y = 0.
        Simple(SimpleType.Shore_CoveOcean, null, new SimpleShoreCoveOcean { simpleMidShotOcean = sea })
            .In(cove, byLog, byStack)
            .Takes(CollectableType.Shore_Fish)
            .Hit(at: V(-12, -.1, 14), size: (22, .2, 12));
        return x;
    }

    /// <summary>Gunter on the nest's stack, his flight down to the log, his meal there and his raid on the boat's net.</summary>
    void GuntersClips()
    {
        var animator = set.GunterAnimator;
        var bird = set.Gunter;
        var mover = set.GunterMover;
        // The clips share these points, so that one ends where the next begins. Moving one of them
        // moves each clip that uses it.
        var home = NestAt + V(0, .1, -.2);
        var onLog = LogAt + V(0, .42, 0);
        var atNet = SternAt + V(.3, .1, .3);
        var away = V(30, 18, 60);

        // Now and then he shrieks at the beach from his nest.
        var squawk = Sound(new Sfx("shore/Squawk3"), .35);
        // Both keys are `home`, which holds him still for the whole 19-second loop. The shriek
        // sounds at 11.1, just after the Squawk act opens at 11.
        bird.Perform(
            animator
                .Add(SimpleShoreGunter.IdleCove, 19, true)
                .Travel(mover, (0, home), (19, home))
                .Do(11.1f, () => AudioManager.playSFX(squawk, true)),
            (0, BirdAct.Perch),
            (11, BirdAct.Squawk),
            (12, BirdAct.Perch)
        );
        animator.After(SimpleShoreGunter.FlyDown, SimpleShoreGunter.LogEat);
        // The middle key is pushed off the straight line by (1, .6, -1), so he swoops in a curve.
        // He arrives at 2.4, where LogEat takes over at the same point.
        bird.Perform(
            animator
                .Add(SimpleShoreGunter.FlyDown, 2.4f)
                .Travel(mover, (0, home), (1.2f, Vector3.Lerp(home, onLog, .5f) + V(1, .6, -1)), (2.4f, onLog)),
            (0, BirdAct.Flap),
            (.6f, BirdAct.Glide),
            (1.6f, BirdAct.Land),
            (2.4f, BirdAct.Perch)
        );
        // The pecks at 1, 1.6 and 4 seconds fall inside the two Peck acts, 0 to 2.4 and 3.6 to
        // 4.6; shift the sounds and acts together.
        bird.Perform(
            animator
                .Add(SimpleShoreGunter.LogEat, 6, true)
                .Travel(mover, (0, onLog), (6, onLog))
                .Do(1, () => gunter.PlayPeckingSound())
                .Do(1.6f, () => gunter.PlayPeckingSound())
                .Do(4, () => gunter.PlayPeckingSound()),
            (0, BirdAct.Peck),
            (2.4f, BirdAct.Perch),
            (3.6f, BirdAct.Peck),
            (4.6f, BirdAct.Perch)
        );
        animator.After(SimpleShoreGunter.FlyAway, SimpleShoreGunter.LogEat);
        // He waits at the net from 2.2 to 2.5, and snags the fish at 2.3 within that pause. He is
        // shown only until 5.5, so the last half second carries him back to the log unseen, ready
        // for LogEat to start there.
        bird.Perform(
            animator
                .Add(SimpleShoreGunter.FlyAway, 6)
                .Travel(mover, (0, onLog), (2.2f, atNet), (2.5f, atNet), (5.5f, away), (6, onLog))
                .Do(2.3f, () => gunter.SnagFish())
                .Do(5.4f, () => gunter.HideFish())
                .Show(set.GunterPerch, 0, 5.5f),
            (0, BirdAct.Flap),
            (1.6f, BirdAct.Land),
            (2.5f, BirdAct.Flap),
            (3.2f, BirdAct.Glide)
        );
    }
}
