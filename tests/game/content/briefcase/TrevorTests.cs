/*
 * Plays the mouse Trevor's conversations and the peg-board power chain through a simulated player,
 * and checks both what is said and what the save keeps. TestGame.At starts the game in a scene
 * with chosen items held and puzzles done; the Player it returns then looks, taps, drops and waits
 * as a person would, and is disposed at the end of the test. Several tests quit and relaunch
 * half-way, so objects found in the scene are looked up again afterwards instead of being kept.
 * The last test builds its own small Blueprint scene in place of the catalogue's.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Game.PuzzleBriefcasePegBoard;
using static Zenmark.Game.SimpleType;

namespace Zenmark.Tests;

/// <summary>Trevor's conversations, and the power chain that his key opens.</summary>
public class TrevorTests
{
    /// <summary>
    /// What has to be done before the room's lever is bare. The lever itself is left out, so a test
    /// that wants it thrown adds Briefcase_RoomLever. The element type is Enum because puzzle and
    /// simple types are mixed.
    /// </summary>
    static readonly Enum[] LeverBared =
    [
        PuzzleType.Briefcase_LockedCase,
        Briefcase_CaseTop,
        Briefcase_RotatingLockLid,
        Briefcase_PlinthCasing,
        Briefcase_RoomLeverCover,
    ];

    [Fact]
    public void Talking_to_Trevor_at_every_hole_earns_the_challenge()
    {
        // The blueprint room's conversations are set as seen beforehand, so only the holes in this
        // scene are left to visit for the challenge.
        using var p = TestGame.At(
            SceneType.Briefcase,
            chapter: 3,
            done: LeverBared,
            prepare: () => SimpleBlueprintMouseHole.Talk.ConversationSeenArray = [1, 1, 1, 1]
        );
        // Two lines are due on each visit, so the count must read 2, 4 and 6. A visit that lost or
        // repeated a line fails at its own number.
        for (int visit = 0; visit < 3; visit++)
        {
            // The first time he is poked after one line, and the second follows him out.
            p.Look(PortalType.Briefcase_MouseHoleA);
            p.Wait(visit == 0 ? 0 : 6);
            p.Tap(Briefcase_MouseHoleA);
            p.Wait(5);
            Assert.Equal(2 * visit + 2, PortalBriefcaseMouseHoleA.TrevorConvoSeen);
            // Turning to another hole ends the visit, so the next look at hole A begins a new one.
            p.Look(PortalType.Briefcase_MouseHoleB1);
        }
        BriefcaseSteps.Room(p, tech: true);
        p.Tap(Briefcase_MouseHoleB2);
        // With the relaunch between the last two holes, the challenge can only be earned if the
        // save remembers the conversations held before it.
        p.QuitAndRelaunch();

        p.Tap(Briefcase_MouseHoleC);
        p.Wait(1);
        // One tap at the last hole is not enough. This guards against the challenge coming a line
        // early.
        Assert.False(Earned());
        p.Tap(Briefcase_MouseHoleC);
        Assert.True(Earned());

        static bool Earned() =>
            UserPrefs.GetBool(
                AppDelegate.achievementCompletedKey(AppDelegate.AchievementType.ChallengeTrevorConversations)
            );
    }

    [Fact]
    public void The_ducts_pegs_land_apart_in_the_tray_and_lie_there_after_a_relaunch()
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3, done: LeverBared);
        BriefcaseSteps.Room(p, tech: true);
        p.Take(CollectableType.Briefcase_TurbineHandle);
        // The pegs need time to fall and come to rest, since these positions are compared with
        // those after the relaunch.
        p.Wait(6);
        var landed = Places();
        foreach (var (i, peg) in landed.Index())
        {
            // Heights are in world units, so they are turned into metres before the tray's height
            // is taken off. What remains must lie between the tray's floor and one peg's length
            // above it.
            Assert.InRange(peg.Y / World.Space.UnitsPerMetre - World.FanDuct.TrayHeight, 0, World.PowerPeg.Length);
            // Comparing with the earlier pegs alone covers each pair once: peg 2 is held against
            // pegs 0 and 1, and peg 0 against an empty slice, which passes. The half is in world
            // units, not metres.
            Assert.All(landed[..i], other => Assert.True(Vector3.Distance(peg, other) >= .5f));
        }

        p.QuitAndRelaunch();

        // Pegs are paired by their index in the hatch's list, so the list's order has to survive
        // the relaunch as well as the positions.
        Assert.All(landed.Zip(Places()), peg => Assert.True(Vector3.Distance(peg.First, peg.Second) < .01f));
        p.Take(PegItems[..6]);

        // Finds the hatch at each call, because the one from before the relaunch no longer belongs
        // to the running scene.
        Vector3[] Places() => [.. p.Find<SimpleBriefcaseExhaustHatch>().pegs.Select(peg => peg.Position)];
    }

    [Theory]
    [InlineData(PortalType.Briefcase_Left)]
    [InlineData(PortalType.Briefcase_PegBoard)]
    public void The_plaque_over_the_peg_board_answers_for_itself(PortalType view)
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3, done: LeverBared);
        p.Look(view);
        // Aims at the pixel where the plaque's own origin is seen, so whatever lies on top there
        // would take the click.
        p.Click(Player.PixelOf(p.Find(Briefcase_BoardPlaque).asset!.ToWorld(Vector3.Zero)));
        p.Settle();
        // From the wider view, a click that fell through to the peg board would have moved the
        // player closer. An unchanged view shows that the plaque took it.
        Assert.Equal(view, p.View);
        Assert.StartsWith("A seven in ten dots", p.Lines[^1]);
    }

    /// <summary>
    /// The lamps on the board's back look much like pegs in holes, and say where a peg belongs; on its front, the middle
    /// column runs between the spindle's two ends, which once took the drops meant for its holes.
    /// </summary>
    [Fact]
    public void A_peg_goes_into_the_hole_it_is_let_go_over_and_the_lamps_behind_say_where_it_belongs()
    {
        using var p = TestGame.At(
            SceneType.Briefcase,
            chapter: 3,
            [.. PegItems],
            [.. LeverBared, Briefcase_RoomLever],
            prepare: () =>
                Array.ForEach(
                    PegItems,
                    peg => UserPrefs.SetAutoStateAppliedCollectable(peg, Collectable.State.Normal, true)
                )
        );
        // Let go over the lamps on the back, a peg must be answered with words about them.
        p.Drop(PegItems[0], p.Reach(PuzzleType.Briefcase_PowerBoard));
        p.Wait(.3);
        Assert.StartsWith("These are lamps", p.Lines[^1]);

        BriefcaseSteps.Room(p, tech: false);
        var board = (PuzzleBriefcasePegBoard)p.Reach(PuzzleType.Briefcase_PegBoard);
        // The five holes of the middle column, where the spindle's ends are in the way, and then
        // two opposite corners.
        GridPosition[] holes = [new(2, 0), new(2, 1), new(2, 2), new(2, 3), new(2, 4), new(0, 0), new(4, 4)];
        foreach (var (peg, hole) in PegItems.Zip(holes))
        {
            // The grid gives a place local to the parent of the peg template, so it has to go
            // through that parent to become a world position.
            p.Drop(peg, board.PegTemplate.Parent!.ToWorld(board.ConvertGridToVector(hole)));
            p.Wait(.3);
            Assert.True(board.IsGridPositionOccupied(hole), $"{peg} let go over {hole}: {p.Lines[^1]}");
        }
    }

    [Fact]
    public void A_seven_from_the_front_only_earns_the_clue_and_its_pegs_stay_put()
    {
        using var p = TestGame.At(
            SceneType.Briefcase,
            chapter: 3,
            [.. PegItems, CollectableType.Briefcase_TurbineHandle],
            [.. LeverBared, Briefcase_FloorPanelLock],
            prepare: () =>
                Array.ForEach(
                    PegItems,
                    peg => UserPrefs.SetAutoStateAppliedCollectable(peg, Collectable.State.Normal, true)
                )
        );
        PowerSteps.Peg(p, FlippedPositions);
        p.Until(() => p.Lines[^1].StartsWith("A perfect seven"));

        // The pattern must be read back from the save: PuzzleSeemsCorrect is asked of the newly
        // loaded board, before anything is touched.
        p.QuitAndRelaunch();
        Assert.True(p.Find<PuzzleBriefcasePegBoard>().PuzzleSeemsCorrect());
        BriefcaseSteps.Room(p, tech: true);
        p.Use(CollectableType.Briefcase_TurbineHandle, on: PortalType.Briefcase_FloorPanel);
        PowerSteps.Crank(p);
        p.Wait(4);

        var lit = p.Find<PuzzleBriefcasePowerBoard>()
            .powerLEDs.Where(led => led.currentPercent > .9f)
            .Select(led => led.GridPosition);
        // Compared as sets, since the order of the lamps does not matter. Exactly the pegged
        // positions must be lit, with none missing and none extra.
        Assert.Equal(FlippedPositions.ToHashSet(), lit.ToHashSet());
        // The pattern seems correct and the power is on, yet the turbine must not count as solved,
        // because the seven is flipped.
        Assert.False(Player.Is(PuzzleType.Briefcase_Turbine));
    }

    [Fact]
    public void Stopping_while_Trevor_fetches_the_blueprint_rooms_key_does_not_lose_it()
    {
        using var p = TestGame.At(
            SceneType.Blueprint,
            unbuilt: [CollectableType.Blueprint_SmallKey],
            atLaunch: () =>
                Scenes.Source = new World.Catalogue().With(
                    nameof(SceneType.Blueprint),
                    () => new SketchedLayout(SceneType.Blueprint, Room).Assemble()
                )
        );
        // Unlocking the hole sends Trevor for the key. The stop comes 1 second later, while the
        // animation set up in Room has a length of 3.
        p.Find<SimpleBlueprintMouseHole>().state = Simple.State.Normal;
        p.Wait(1);

        p.QuitAndRelaunch();

        p.Take(CollectableType.Blueprint_SmallKey);

        // The least scene in which the fetching can run: a view, the animation, the key and the
        // hole. The key starts hidden and the hole locked, so the key can't be taken until the
        // hole's state is changed.
        static void Room(SketchedLayout l)
        {
            l.View(eye: (0, 1, -4), at: (0, 1, 0));
            l.Animator.Add("TrevorRetrieveKey", 3);
            var key = l.Item(CollectableType.Blueprint_SmallKey, l.Block());
            var squeak = l.Sound(World.Sfx.Squeak);
            var hole = new SimpleBlueprintMouseHole
            {
                trevor = l.Animator,
                animatedSmallKey = l.ModelOf(l.Block(1)),
                smallKey = key,
                audioTrevorTap1 = squeak,
                audioTrevorTap2 = squeak,
            };
            (key.defaultState, l.Simple(Blueprint_MouseHole, null, hole).defaultState) = (
                Collectable.State.Hidden,
                Simple.State.Locked
            );
        }
    }
}
