/*
 * Wires the bird, gem, peg and net at the nest to the models in BirdNestSet, and gives the bird
 * its clips. Build makes the set first, because everything after it takes models from there, then
 * makes the bird, calls Clips and hands the same bird to SceneBirdNest. Bird and gem both follow
 * the state of Shore_Log, while the net follows the peg.
 */
using static Zenmark.World.BirdNestSet;

namespace Zenmark.World;

/// <summary>The top of the nest's stack: Vovivid on the gem, who talks and eats fish, and the peg that lets the net drop.</summary>
public sealed class BirdNestLayout : Layout
{
    BirdNestSet set = null!;
    /// <summary>
    /// Clips reads this only inside its callbacks, as a clip plays, but reads set at once, so set
    /// must be filled before Clips runs.
    /// </summary>
    SimpleBirdNestBird bird = null!;

    protected override void Build()
    {
        set = Use(new BirdNestSet());
        View(Top);
        BackTo(SceneType.Shore);
        Ambience(Sfx.Wind, .45);

        bird = Simple(
                SimpleType.BirdNest_Bird,
                set.BirdParent,
                new SimpleBirdNestBird
                {
                    birdAnimator = set.BirdAnimator,
                    birdParent = set.BirdParent,
                    audioGulp = Sound(new Sfx("shore/Gulp"), .7),
                    audioHiccup = Sound(new Sfx("shore/Hiccup"), .6),
                    audioSquawk =
                    [
                        Sound(new Sfx("shore/Squawk1"), .7),
                        Sound(new Sfx("shore/Squawk2"), .7),
                        Sound(new Sfx("shore/Squawk3"), .7),
                    ],
                }
            )
            .Starts(Locked)
            .Becomes(Hidden, when: SimpleType.Shore_Log.Is(Normal))
            .Takes(CollectableType.Shore_Fish)
            .Unposed()
            .HitFollows()
            .Grow(.05);
        Clips();
        // The gem waits on the same condition that hides the bird, so it comes free as the bird
        // goes.
        Item(CollectableType.BirdNest_ScifiGem, set.Gem)
            .Starts(Locked)
            .Becomes(Normal, when: SimpleType.Shore_Log.Is(Normal))
            .Grow(.04);
        Remark(SimpleType.BirdNest_Nest, set.Nest);
        Simple(
                SimpleType.BirdNest_NetPeg,
                set.Peg,
                new SimpleBirdNestNetPeg { audioNetDropCrash = Sound(new Sfx("shore/NetDrop"), .8) }
            )
            .Tap()
            .Grow(.08)
            .Pose(Activated, turn: (0, 0, 60), seconds: .3, sound: Sfx.Creak);
        // The net has no tap of its own: the peg's state sends it to Hidden, falling 5 units in a
        // second.
        Simple(SimpleType.BirdNest_CargoNet, set.Net)
            .Becomes(Hidden, when: SimpleType.BirdNest_NetPeg.Is(Activated))
            .Pose(Hidden, move: (0, -5, 0), seconds: 1, ease: TweenEaseType.SineIn);
        Remark(SimpleType.BirdNest_View, set.Cove);
        RunBy(new SceneBirdNest { bird = bird });
    }

    /// <summary>The bird's idles, its squawks and its meal, each calling back to the bird where it should.</summary>
    void Clips()
    {
        var animator = set.BirdAnimator;
        var vovivid = set.Bird;
        // A start of 99 lies far past the end of this 12-second loop, so the fish stays out of
        // sight.
        vovivid.Perform(
            animator.Add(SimpleBirdNestBird.Idle, 12, true).Show(set.Fish, 99),
            (0, BirdAct.Perch),
            (7, BirdAct.Hop),
            (8, BirdAct.Perch)
        );
        // Each hiccup sounds .1 s into its pose: poses at 1.1 and 4, sounds at 1.2 and 4.1.
        vovivid.Perform(
            animator
                .Add(SimpleBirdNestBird.HiccupIdle, 6, true)
                .Show(set.Fish, 99)
                .Do(1.2f, () => bird.PlayHiccup())
                .Do(4.1f, () => bird.PlayHiccup()),
            (0, BirdAct.Perch),
            (1.1f, BirdAct.Hiccup),
            (1.9f, BirdAct.Perch),
            (4, BirdAct.Hiccup),
            (4.8f, BirdAct.Perch)
        );
        // The fish goes at 1.3, before the gulp pose ends at 1.6, and the callback at 2.3 still
        // falls inside the 2.4-second clip.
        vovivid.Perform(
            animator.Add(SimpleBirdNestBird.EatFish, 2.4f).Show(set.Fish, 0, 1.3f).Do(2.3f, () => bird.EatFishEnded()),
            (0, BirdAct.Gulp),
            (1.6f, BirdAct.Perch)
        );
        // All the times stretch together by .3 s a step: for n = 2 the clip lasts 1.2 s, the pose
        // ends at 1.0 and the callback comes at 1.15.
        for (int n = 1; n <= 3; n++)
            vovivid.Perform(
                animator
                    .Add(SimpleBirdNestBird.Squawk + n, .6f + .3f * n)
                    .Show(set.Fish, 99)
                    .Do(.55f + .3f * n, () => bird.SquawkEnded()),
                (0, n == 2 ? BirdAct.Flap : BirdAct.Squawk),
                (.4f + .3f * n, BirdAct.Perch)
            );
    }
}
