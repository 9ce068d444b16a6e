using static Zenmark.World.AerialSet;

namespace Zenmark.World;

// Chapter 5 opens here: the runaway jetpack comes down on the hilltop, fells the mast onto the container and flattens
// the supply box, and later lifts off the wreck for the coast, uncovering the scrap of blueprint pinned under it.
public sealed partial class AerialLayout
{
    const float CrashSeconds = 7,
        Strikes = 1,
        MastLands = 2.3f,
        LaunchSeconds = 7;

    [AlsoBuilds]
    void Crash()
    {
        var midShot = Find<Portal>(PortalType.Aerial_AerialMidShot);
        var byFence = Find<Portal>(PortalType.Aerial_Fence);
        var crashed = SimpleType.Aerial_JetpackTwo.Is(Normal);

        var byCrash = CloseUp(PortalType.Aerial_JetpackTwo, null, new PortalAerialJetpackTwo())
            .In(midShot, byFence)
            .Starts(Hidden)
            .Becomes(Open, when: crashed)
            .Hit(at: CrashAt + V(0, .6, 0), size: (3, 1.6, 3))
            .View(eye: CrashAt + V(-1.4, 1.7, -2.4), at: CrashAt + V(0, .2, 0), fov: 42);
        var byButton = CloseUp(PortalType.Aerial_JetpackTwoButton, null, new PortalAerialJetpackTwoButton())
            .In(byCrash)
            .View(eye: PackAt + V(-.45, .55, -.75), at: PackAt + V(0, .05, 0), fov: 36);
        var button = Simple(SimpleType.Aerial_JetpackTwoButton, set.PackButton).In(byButton).Tap().Grow(.05);
        var jetpack = Simple(
                SimpleType.Aerial_JetpackTwo,
                set.Pack,
                new SimpleAerialJetpackTwo
                {
                    jetpackMover = set.JetpackMover,
                    jetpackTwoAudio = Sound(new Sfx("aerial/JetpackTwo"), .9),
                    jetpackCrashAudio = Sound(new Sfx("aerial/JetpackCrash"), .9),
                    aerialContainer = set.Container,
                    aerialContainerBroken = set.Wreck,
                    radarParent = set.Mast,
                    supplyBoxParent = set.SupplyBox,
                    portalJetpackButton = byButton,
                    particlesSmoke = set.CrashSmoke,
                    puzzleAerialComms = Find<PuzzleAerialComms>(PuzzleType.Aerial_Comms),
                    portalFence = byFence,
                }
            )
            .In(byCrash)
            .Starts(Hidden)
            .Becomes(Activated, when: button)
            .Unposed()
            .Grow(.1);
        hilltop.simpleJetpackTwo = jetpack;

        Item(
                CollectableType.Aerial_BlueprintGadgetRoom2,
                set.PinnedBlueprint,
                new CollectableAerialBlueprintGadgetRoom2()
            )
            .In(byCrash)
            .Starts(Hidden)
            .Becomes(Locked, when: crashed)
            .Becomes(Normal, when: jetpack)
            .Grow(.04);
        // Only the heap where the mast came down on the container answers, not the length of mast beyond the fence.
        Remark(SimpleType.Aerial_Wreck, set.Wreck)
            .In(midShot, byFence, byCrash)
            .Starts(Hidden)
            .Becomes(Normal, when: crashed)
            .Hit(at: ContainerAt + V(.8, 1.3, 0), size: (7, 2.8, 3));

        Animator.Add(Animator.DefaultState);
        var rest = set.JetpackMover.LocalPosition;
        Animator
            .Add(SimpleAerialJetpackTwo.CrashState)
            .Turn(set.FallenMast, (0, FallenTurn))
            .Move(set.JetpackMover, (0, rest))
            .Turn(set.Pack, (0, PackFallen));
        CrashFilm();
        LaunchFilm(rest);
    }

    /// <summary>
    /// Seen from before the gate: a streak out of the western sky strikes the mast high up, and the mast goes over
    /// onto the container in a cloud of dust that drifts east to show the pack lying by the fence. The dust is up round
    /// the container from the first moment, for the wreck is already there under it.
    /// </summary>
    void CrashFilm()
    {
        var units = Space.UnitsPerMetre;
        var top = MastAt + V(0, MastHeight - 2.5, 0);
        Cutscene(
                SimpleAerialJetpackTwo.CrashCutscene,
                CrashSeconds,
                [
                    new(0, MidShot.Eye, top + V(-7, -1, -5), 50),
                    new(Strikes, MidShot.Eye + V(.2, .1, .3), top + V(-.4, -.5, 0), 44),
                    new(Strikes + .15, V(-7.5, 2.6, -1.8), V(1.6, 4.5, 10), 56, Cut: true),
                    new(MastLands + .3, V(-7.1, 2.4, -1.2), V(1.2, 2.6, 10.4), 54),
                    new(CrashSeconds, CrashAt + V(-3.2, 2.2, -2.6), PackAt + V(.4, .2, .4), 46),
                ]
            )
            .Show(set.Streak, 0, Strikes)
            .Move(set.Streak, Glide.Linear, (0, (top + V(-18, 11, -13)) * units), (Strikes, top * units))
            .Turn(set.Streak, (0, V(38, 54, 0)))
            .Turn(
                set.FallenMast,
                Glide.Linear,
                (0, V(0, 0, 0)),
                (Strikes + .1f, V(0, 0, 2)),
                (1.6f, V(0, 1, 18)),
                (2.0f, V(0, 3, 50)),
                (MastLands, FallenTurn),
                (MastLands + .15f, FallenTurn + V(0, 0, -3)),
                (MastLands + .3f, FallenTurn)
            )
            .Do(0, () => set.CrashDust.Play())
            .Do(Strikes, () => set.MastDust.Play())
            .Do(MastLands, () => set.CrashDust.Play());
    }

    /// <summary>The pack rights itself on its flames, lifts off the wreck wobbling, and makes for the coast.</summary>
    void LaunchFilm(Vector3 rest)
    {
        var units = Space.UnitsPerMetre;
        Cutscene(
                SimpleAerialJetpackTwo.LaunchCutscene,
                LaunchSeconds,
                [
                    new(0, CrashAt + V(-2.4, 1.3, -3.3), PackAt + V(0, .4, 0), 46),
                    new(2.6, CrashAt + V(-2.8, 1.5, -3.7), PackAt + V(0, 1.8, 0), 50),
                    new(4.4, CrashAt + V(-2.6, 1.7, -3.6), PackAt + V(-4, 5, 4), 50),
                    new(LaunchSeconds, CrashAt + V(-2.2, 1.9, -3.4), PackAt + V(-34, 16, 30), 42),
                ]
            )
            .Show(set.PackFlames, .8f, LaunchSeconds)
            .Turn(
                set.Pack,
                (0, PackFallen),
                (.8f, PackFallen + V(6, 0, -8)),
                (1.8f, V(0, 20, 0)),
                (2.4f, V(8, 20, -10)),
                (3.0f, V(-6, 30, 12)),
                (3.6f, V(10, 40, -8)),
                (4.5f, V(22, 60, -15)),
                (LaunchSeconds, V(26, 70, -8))
            )
            .Move(
                set.JetpackMover,
                (0, rest),
                (1.0f, rest + V(0, .1, 0) * units),
                (1.8f, rest + V(0, .9, 0) * units),
                (2.6f, rest + V(.2, 1.6, -.1) * units),
                (3.4f, rest + V(-.3, 2.6, .2) * units),
                (4.4f, rest + V(-3, 5, 4) * units),
                (LaunchSeconds, rest + V(-40, 18, 35) * units)
            );
    }
}
