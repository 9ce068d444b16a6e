/*
 * Binds the models of a MechanicalBoxSet to close-ups, props, collectables and a puzzle, all in
 * one pass through Build. The set is made first, because the later declarations take its nodes,
 * while positions come from its static anchors, so hit boxes and cameras follow when an anchor
 * moves. Two chains drive play: lowering the rope brings down the crowbar and blueprint, and
 * opening the padlock releases the reagent and swings the door, which in turn opens the outpost
 * screen. Handles such as rope, padlock and door are kept in locals so that later declarations can
 * wait on them.
 */
using static Zenmark.World.MechanicalBoxSet;

namespace Zenmark.World;

/// <summary>
/// Ruby's mooring under the waterfall: a crate to let down from the tree, an antenna that sings when flicked, her launch
/// at the jetty while she is at home, and the padlocked cabinet that hides the fourth outpost.
/// </summary>
public sealed class MechanicalBoxLayout : Layout
{
    protected override void Build()
    {
        // With withRuby left false, the set builds neither Ruby nor the screen of leaves near the
        // camera, and set.Ruby stays null.
        var set = Use(new MechanicalBoxSet());
        View(Arriving);
        BackTo(SceneType.OutdoorPath);
        Ambience(Sfx.Garden, .4);

        var midShot = CloseUp(PortalType.MechanicalBox_MidShot, null)
            .Hit(at: V(2.2, 1.5, 4.5), size: (7, 3, 6))
            .View(eye: V(2.3, 1.8, -1.4), at: V(3.1, 1.5, 4.6), fov: 50);

        // The box runs from the bank to 3.8 above it, so it covers the crate both hanging at 2.3
        // and lowered.
        var byTree = CloseUp(PortalType.MechanicalBox_Tree, set.Tree)
            .In(midShot)
            .Hit(at: CrateAt + V(.4, 1.9, .2), size: (2.2, 3.8, 1.6))
            .View(eye: CrateAt + V(1.3, 1.9, -3.5), at: CrateAt + V(.4, 1.3, 0), fov: 56);
        // The set models the crate already lowered, so Normal lifts it by Drop at once and
        // Activated lets it return to where it was built. The thud at 2.1 falls just before the
        // 2.2 second descent ends.
        var rope = Simple(SimpleType.MechanicalBox_Rope, set.Rope)
            .In(byTree)
            .Tap()
            .Grow(.06)
            .Pose(Normal, move: (0, Drop, 0), seconds: 0)
            .Pose(Activated, seconds: 2.2, ease: TweenEaseType.SineInOut, sound: Sfx.Creak)
            .Plays(Activated, Sfx.WoodDrop, delay: 2.1);
        // Both items share the crate's Drop, duration and easing, so they ride down with it. They
        // can be taken at 2.3, a tenth of a second after it settles.
        foreach (
            var (item, model) in new[]
            {
                (CollectableType.MechanicalBox_Crowbar, set.Crowbar),
                (CollectableType.MechanicalBox_BlueprintAerial1, set.Blueprint),
            }
        )
            Item(item, model)
                .In(byTree)
                .After(rope)
                .Pose(Hidden, move: (0, Drop, .3), seconds: 0)
                .Pose(Normal, seconds: 2.2, ease: TweenEaseType.SineInOut)
                .ReadyAfter(Normal, 2.3)
                .Grow(.05);
        Remark(SimpleType.MechanicalBox_TreeTrunk, null)
            .In(Main, PortalType.MechanicalBox_MidShot)
            .Hit((TreeAt + V(0, 2.2, 0), (.7, 4.4, .7)), (TreeAt + V(-.4, 4.6, 0), (4.2, 1.8, 2.8)));

        // Reaches from x -3.6 to .6, taking in the launch moored beside the planks as well as the
        // jetty.
        var byJetty = CloseUp(PortalType.MechanicalBox_Jetty, set.Jetty)
            .In(midShot)
            .Hit(at: JettyAt + V(-.8, .6, 3.8), size: (3.4, 1.4, 7.5))
            .View(eye: JettyAt + V(.4, 1.55, 1.0), at: BoatAt + V(.2, .5, -1.4), fov: 44);
        var boat = Simple(SimpleType.MechanicalBox_Boat, set.Boat, new SimpleMechanicalBoxBoat())
            .In(byJetty)
            .SetByCode(Hidden)
            .Unposed();
        Remark(SimpleType.MechanicalBox_Lifebuoy, set.Lifebuoy).In(byJetty).Grow(.04);

        var byPadlock = CloseUp(PortalType.MechanicalBox_Padlock, set.Padlock)
            .In(midShot)
            .Becomes(Hidden, when: PuzzleType.MechanicalBox_DoorLock)
            .Grow(.12)
            .View(eye: PadlockAt + V(-.4, .22, -1.15), at: PadlockAt + V(-.08, -.04, 0), fov: 36);
        // The key only moves the lock from Locked to Normal. On Completed it falls .93, from y
        // 1.45 to .52, just above the bank at .45, and .2 forward, which carries it past the front
        // edge of the concrete pad.
        var padlock = Puzzle(PuzzleType.MechanicalBox_DoorLock, set.Padlock, new PuzzleMechanicalBoxPadlock())
            .In(byPadlock)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Aerial_PadlockKey, to: Normal)
            .Grow(.04)
            .Plays(Normal, Sfx.KeyTurn)
            .Pose(
                Completed,
                move: (0, -.93, -.2),
                turn: (0, 0, 70),
                seconds: .5,
                ease: TweenEaseType.BounceOut,
                sound: Sfx.MetalDrop
            );
        byPadlock.Forwards(padlock);
        // The .5 delay lets the padlock finish falling before the door moves.
        var door = Simple(SimpleType.MechanicalBox_Doors, set.Door)
            .In(midShot, byTree)
            .Starts(Locked)
            .Becomes(Activated, when: padlock)
            .Pose(
                Activated,
                turn: (0, 105, 0),
                seconds: 1.2,
                delay: .5,
                ease: TweenEaseType.SineInOut,
                sound: Sfx.Creak
            );
        // Ready at 1.7, when the door has finished: .5 delay plus 1.2 of swing. Change these
        // timings together.
        Item(CollectableType.MechanicalBox_Reagent, set.Reagent)
            .In(midShot)
            .After(padlock)
            .ReadyAfter(Normal, 1.7)
            .Grow(.1);
        // Repeats the terminal's placing in EquipmentCabinet: .12 of plinth, 1.12 up, .35 for half
        // the cabinet's depth less .03, then forward by the terminal's own depth to its face. Keep
        // both in step.
        var faceAt = CabinetAt + V(0, .12 + 1.12, .35 - .03 - OutpostTerminal.Depth);
        CloseUp(PortalType.MechanicalBox_OutpostScreen, set.Outpost.Node)
            .In(midShot)
            .Starts(Hidden)
            .Becomes(Open, when: door)
            .View(eye: faceAt + V(-.1, .1, -1.2), at: faceAt + V(0, .02, 0), fov: 36);
        set.Outpost.Place(this, PortalType.MechanicalBox_OutpostScreen);

        // The box spans 2.05 to 4.55 above the cabinet's base, nearly the full height of spring
        // and whip, and is far wider than the thin rod.
        Simple(
                SimpleType.MechanicalBox_Antenna,
                set.Antenna,
                new SimpleMechanicalBoxAntenna
                {
                    boings =
                    [
                        Sound(new Sfx("mechanicalbox/Boing1"), .7),
                        Sound(new Sfx("mechanicalbox/Boing2"), .7),
                        Sound(new Sfx("mechanicalbox/Boing3"), .7),
                    ],
                    whip = set.Whip,
                }
            )
            .In(midShot, byTree, Main)
            .Unposed()
            .Hit(at: CabinetAt + V(.5, 3.3, .15), size: (.3, 2.5, .3));
        // The cabinet answers behind its door and padlock, which answer for themselves.
        Remark(SimpleType.MechanicalBox_Cabinet, null)
            .In(Main, PortalType.MechanicalBox_MidShot)
            .Hit(
                (CabinetAt + V(-.64, 1.07, 0), (.1, 1.95, .7)),
                (CabinetAt + V(.64, 1.07, 0), (.1, 1.95, .7)),
                (CabinetAt + V(0, 2.05, 0), (1.4, .1, .8)),
                (CabinetAt + V(0, .06, 0), (1.8, .12, 1.2))
            );
        Remark(SimpleType.MechanicalBox_Waterfall, set.Falls)
            .In(Main, PortalType.MechanicalBox_MidShot, PortalType.MechanicalBox_Tree);
        Remark(SimpleType.MechanicalBox_Jetty, set.Jetty).In(Main, PortalType.MechanicalBox_Tree);
        Scenery("Fern", because: "undergrowth round the clearing, low at the feet of what answers");
        Scenery("Bush", because: "undergrowth round the clearing, low at the feet of what answers");
        Remark(SimpleType.MechanicalBox_Inlet, null)
            .In(Main, PortalType.MechanicalBox_MidShot)
            .Hit(at: V(-2, 0, 8), size: (10, .2, 14));
        // A box to each cliff round the clearing, clear of the falls: one round them all would hold the eye.
        Remark(SimpleType.MechanicalBox_Rocks, set.Rocks)
            .In(Main, PortalType.MechanicalBox_MidShot, PortalType.MechanicalBox_Tree)
            .Hit(
                (V(-8.5, 3.25, 6), (8.4, 6.5, 8.4)),
                (V(-7.5, 4.5, 14), (9.4, 9, 9.4)),
                (V(4.6, 5.25, 17.5), (8, 10.5, 8)),
                (V(-.5, 5.25, 19.6), (8.8, 10.5, 8.8)),
                (V(11.5, 4.5, 9.5), (9.2, 9, 9.2)),
                (V(11, 3, -1), (7.6, 6, 7.6)),
                (V(-7, 2, -4), (7.2, 4, 7.2))
            );

        // The scene gets the launch both as node and as prop, since its state is set by code and
        // starts Hidden.
        RunBy(new SceneMechanicalBox { boatAsset = set.Boat, boatSimple = boat });
    }
}
