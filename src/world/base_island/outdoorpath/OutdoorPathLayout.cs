/*
 * Ties the cliff path's scenery to its play: close-ups, the blueprint scrap, the statue puzzle,
 * two doors and the remarks. Build makes the set first, since the rest takes its nodes and anchor
 * points from there. Two chains of state run through it. The ventilation's fan blades change the
 * grille and free the blueprint, while the statue's puzzle, once Normal, opens the nearer view of
 * the statue. Each close-up is made before the things placed in it, so links from a close-up back
 * to its contents are filled in afterwards.
 */
using static Zenmark.World.OutdoorPathSet;

namespace Zenmark.World;

/// <summary>
/// The cliff path out of the base: the exhaust hatch of the shaft, whose grille holds a scrap of the blueprint until the
/// great fan is turned about, the stone statue at the fork with its missing stones, and the ways down to the water and
/// up to the mast.
/// </summary>
public sealed class OutdoorPathLayout : Layout
{
    protected override void Build()
    {
        var set = Use(new OutdoorPathSet());
        View(Standing);
        BackTo(SceneType.B1Lobby);
        Ambience(Sfx.Wind, .45);
        Words("Jetty", set.JettyWord);
        Words("Mast", set.MastWord);
        // Only the far trees and the grass hang under this node. The near pines are built under
        // NearPines, outside it, and keep still.
        set.Trees.Add(new WindBentTrees());

        // The two null fields are filled further down, because the grille and the blueprint need
        // this close-up to exist before they can be placed in it.
        var byHatch = CloseUp(
                PortalType.OutdoorPath_ExhaustHatchMid,
                set.Hatch,
                new PortalOutdoorPathExhaustHatchMid { simpleOutdoorPathExhaustGrill = null!, blueprint = null! }
            )
            .Grow(.1)
            .View(eye: HatchAt + V(-2.05, .25, -.55), at: HatchAt + V(0, -.15, 0), fov: 40);
        var grill = Simple(
                SimpleType.OutdoorPath_ExhaustGrill,
                set.Grille,
                new SimpleOutdoorPathExhaustGrill
                {
                    particlesSuckingIn = set.SuckingIn,
                    particlesBlowingOut = set.BlowingOut,
                    exhaustFanLoop = Sound(Sfx.MotorLoop, .3, loop: true, pitch: .45),
                }
            )
            .In(byHatch)
            .Becomes(Activated, when: SimpleType.Ventilation_FanBlades)
            .Unposed();
        // The animator sits on the outer node but turns only the paper inside it, so the flutter
        // and the fall, which is posed on the outer node, add up instead of overwriting each
        // other.
        var jitter = set.Blueprint.Add(
            new Animator { FirstState = CollectableOutdoorPathBlueprintMechanicalBox2.StillState }
        );
        // The first and last keys are both zero, so the loop of .6 seconds closes without a jump.
        jitter
            .Add(CollectableOutdoorPathBlueprintMechanicalBox2.JitterState, .6f, loops: true)
            .Turn(
                set.BlueprintPaper,
                (0, V(0, 0, 0)),
                (.1f, V(4, -3, 3)),
                (.22f, V(-3, 2, -3)),
                (.36f, V(3, 1, 2)),
                (.48f, V(-2, -2, -2)),
                (.6f, V(0, 0, 0))
            );
        // A single key at zero sets the paper straight again when the flutter ends, whatever angle
        // it had reached.
        jitter.Add(CollectableOutdoorPathBlueprintMechanicalBox2.StillState).Turn(set.BlueprintPaper, (0, V(0, 0, 0)));
        // The same fan condition that changes the grille unlocks the scrap and drops it. It hangs
        // at a height of 1.10 and falls .42 to .68, just above the sill, whose top is at .63, and
        // the turn of -86 lays it nearly flat. ReadyAfter repeats the 1.1 seconds of the fall, so
        // change both together or the scrap can be taken in mid-air.
        var blueprint = Item(
                CollectableType.OutdoorPath_BlueprintMechanicalBox2,
                set.Blueprint,
                new CollectableOutdoorPathBlueprintMechanicalBox2 { blueprintJitter = jitter }
            )
            .In(byHatch)
            .Starts(Locked)
            .NoLine("pinned to the grille, it takes no touch; the grille speaks for it")
            .Becomes(Normal, when: SimpleType.Ventilation_FanBlades)
            .Pose(
                Normal,
                move: (-.22, -.42, 0),
                turn: (0, 0, -86),
                seconds: 1.1,
                ease: TweenEaseType.BounceOut,
                sound: Sfx.Paper
            )
            .ReadyAfter(Normal, 1.1)
            .Grow(.05);
        byHatch.simpleOutdoorPathExhaustGrill = grill;
        byHatch.blueprint = blueprint;
        // The frame answers round the grille, which answers for itself.
        Remark(SimpleType.OutdoorPath_HatchFrame, null)
            .In(byHatch)
            .Hit(
                (HatchAt + V(.05, .54, 0), (.2, .2, 1.4)),
                (HatchAt + V(.05, -.54, 0), (.2, .2, 1.4)),
                (HatchAt + V(.05, 0, .64), (.2, .9, .14)),
                (HatchAt + V(.05, 0, -.64), (.2, .9, .14))
            );

        var byStatue = CloseUp(PortalType.OutdoorPath_Statue, set.Statue)
            .Hit(at: StatueAt + V(0, .9, 0), size: (1.3, 1.8, 1.3))
            .View(eye: StatueAt + V(-1.3, 1.6, -3.3), at: StatueAt + V(.02, 1.12, 0), fov: 44);
        // This view opens on the puzzle's state, yet the puzzle is placed inside this view. That
        // is why the puzzle starts Locked and is made Normal by code, and why portal and puzzle
        // each hold a reference to the other.
        var closer = CloseUp(
                PortalType.OutdoorPath_JapaneseStatueCloser,
                set.Statue,
                new PortalOutdoorPathJapaneseStatueCloser { puzzleOutdoorPathJapaneseStatue = null! }
            )
            .In(byStatue)
            .Starts(Locked)
            .Becomes(Open, when: PuzzleType.OutdoorPath_JapaneseStatue.Is(Normal))
            .Takes(CollectableType.Shore_JapPiece1, CollectableType.Island_JapPiece2)
            .Hit(at: StatueAt + V(0, 1.15, 0), size: (.75, 1.75, .75))
            .View(eye: StatueAt + FacingTheStatue, at: StatueAt + V(0, 1.12, 0), fov: 46);
        var slide = Sound(Sfx.StoneSlide, .8);
        // Array order matters here: Tiers runs from the broad foot to the crown, in step with the
        // rows of StatueFaces, and StatuePieces holds the finial at 0 and the eave corner at 1.
        // The puzzle has no node of its own, so its hit box is given by hand, a little smaller
        // than that of the close-up around it.
        var statue = Puzzle(
                PuzzleType.OutdoorPath_JapaneseStatue,
                null,
                new PuzzleOutdoorPathJapaneseStatue
                {
                    AudioPiecePlaced = Sound(Sfx.Place, .9, pitch: .8),
                    AudioUnlocked = Sound(Sfx.Solved),
                    AudioRockSlide = Sound(Sfx.SlideShort, .8, pitch: .8),
                    AudioRockSlideIntroShort = slide,
                    AudioRockSlidePoleUp = Sound(Sfx.StoneSlide, .7, pitch: 1.2),
                    AudioRockSlidePoleDown = Sound(Sfx.StoneSlide, .7, pitch: .9),
                    reveal = Sound(Sfx.Reveal),
                    portalOutdoorPathJapaneseStatueCloser = closer,
                    puzzlePieces = set.StatuePieces,
                    discColliders = Parts(set.Tiers),
                    pole = set.StatuePole,
                    rotationHelper = set.Statue,
                }
            )
            .In(closer)
            .Starts(Locked)
            .SetByCode(Normal)
            .Hit(at: StatueAt + V(0, 1.15, 0), size: (.7, 1.7, .7));
        ((PortalOutdoorPathJapaneseStatueCloser)closer).puzzleOutdoorPathJapaneseStatue =
            (PuzzleOutdoorPathJapaneseStatue)statue;
        Item(CollectableType.OutdoorPath_RustyBox, set.RustyBox).In(byStatue, closer).Grow(.05);

        // The aim point follows the modelled steps, which run 2.52 to the left and drop 1.4. If
        // their count, rise or run changes, this has to move too.
        Door(
                PortalType.OutdoorPath_MechanicalBox,
                set.WayDown,
                to: SceneType.MechanicalBox,
                new PortalOutdoorPathMechanicalBox()
            )
            .Hit(at: DownAt + V(-.5, .65, .3), size: (2.2, 1.9, 2.6))
            .Towards(DownAt + V(-2.5, -1.2, 0));
        // The box is 3.2 deep and centred 1.6 along, so it covers the whole first flight, nine
        // steps of .34 or 3.06.
        Door(PortalType.OutdoorPath_Aerial, set.WayUp, to: SceneType.Aerial)
            .Hit(at: UpAt + V(0, .9, 1.6), size: (1.3, 1.9, 3.2))
            .Towards(UpAt + V(.3, 1.6, 3.5));

        Remark(SimpleType.OutdoorPath_FingerPost, set.Post)
            .In(Main, PortalType.OutdoorPath_Statue, PortalType.OutdoorPath_JapaneseStatueCloser);
        // The rock is answered behind the face of the hatch, which is set into it.
        Remark(SimpleType.OutdoorPath_Cliff, null)
            .In(Main, PortalType.OutdoorPath_ExhaustHatchMid)
            .Hit((V(5.9, 4.5, 1.2), (6.6, 9, 6)), (V(5.4, 3.5, -4.5), (5.4, 7, 5)), (V(6.7, 5, 9.6), (6, 10, 7.5)));
        // The far trees share their node with tufts of grass, so they are picked out by name. A
        // tree whose name no longer began with "Tree" would silently drop out of the remark.
        // NearPines holds nothing but pines and is taken whole.
        Remark(SimpleType.OutdoorPath_Pines, null)
            .In(Main, PortalType.OutdoorPath_Statue)
            .Hit([.. set.Trees.Children.Where(tree => tree.Name.StartsWith("Tree")), .. set.NearPines.Children]);
        Remark(SimpleType.OutdoorPath_Ledge, set.Ledge)
            .In(Main, PortalType.OutdoorPath_Statue, PortalType.OutdoorPath_JapaneseStatueCloser);
    }
}
