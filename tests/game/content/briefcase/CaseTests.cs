/*
 * Plays the briefcase room in chapter 3 and checks the case, its kill switch, the room's lever and
 * the views between them. Most of the work starts in Enter, which begins a game with given steps
 * done and items held and has films skipped; the test then drives the player and reads Player,
 * UserPrefs, the view and the lines said. Where stopping matters, a test starts an action with
 * Press and Release or with Drop, halts the game before it has played out, and checks that the
 * relaunched game makes up what was owed.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.SimpleType;

namespace Zenmark.Tests;

/// <summary>The case on the plinth and the lever, wherever the player stops.</summary>
public class CaseTests
{
    static readonly CollectableType[] Cells = SimpleBriefcasePowerCellSlot.Cells;
    /// <summary>
    /// The steps that leave the case standing open; tests that begin inside it pass these as done,
    /// often with further steps added.
    /// </summary>
    static readonly Enum[] Opened =
    [
        PuzzleType.Briefcase_LockedCase,
        Briefcase_CaseLockLeft,
        Briefcase_CaseLockRight,
        Briefcase_CaseTop,
    ];

    /// <summary>
    /// Read from UserPrefs at each use, so waits on it see the state change, also after a relaunch.
    /// </summary>
    static MissionState Mission => UserPrefs.GetMissionState(MissionType.C3_HitKillSwitch);

    static Player Enter(Enum[] done, CollectableType[]? holding = null)
    {
        var p = TestGame.At(SceneType.Briefcase, chapter: 3, holding, done);
        p.SkipsCutscenes = true;
        return p;
    }

    [Fact]
    public void The_catch_under_the_handle_glints_until_it_is_slid()
    {
        using var p = Enter([]);
        var brass = p.Find<SimpleBriefcaseCaseHandleCatch>().asset!.Get<Model>()!.Materials[1];
        var (dimmest, brightest) = (float.MaxValue, float.MinValue);
        // The check returns false to keep Within going for the full 4 seconds, so the glow is
        // sampled over the whole time and not just until a first match.
        p.Within(
            4,
            () =>
            {
                (dimmest, brightest) = (MathF.Min(dimmest, brass.Glow), MathF.Max(brightest, brass.Glow));
                return false;
            }
        );
        Assert.True(brightest > dimmest + 1, $"{dimmest} to {brightest}");

        p.Operate(Briefcase_CaseHandleCatch);
        p.Wait(4);
        // Once slid, the catch has to rest at the dimmest glow seen before, not stop partway
        // through a glint.
        Assert.Equal(dimmest, brass.Glow, .001);
    }

    [Theory]
    [InlineData(SceneType.None)] // on the way to the film
    [InlineData(SceneType.BriefcaseTrialBegins)]
    [InlineData(SceneType.Briefcase)] // during the talk after the film
    public void Stopping_after_the_lid_opens_still_shows_the_first_film_and_starts_the_mission(SceneType stopIn)
    {
        using var p = Enter([PuzzleType.Briefcase_LockedCase]);
        p.Operate(Briefcase_CaseLockRight);
        p.Operate(Briefcase_CaseLockLeft);
        // Two locks were opened but the line is there once: it goes with the first one opened,
        // whichever side that is, here the right.
        Assert.Single(p.Lines, "That's one.");
        p.Press(p.Reach(Briefcase_CaseTop));
        p.Release();
        if (stopIn != SceneType.None)
        {
            // The film has to be waited for first. Play is already in the briefcase room, so with
            // that as stopIn the second wait alone would be met at once, before any film.
            p.Until(() => p.Location == SceneType.BriefcaseTrialBegins);
            p.Until(() => p.Location == stopIn);
        }
        p.Wait(.5);
        // The mission must not have started before the stop, so that its start below is the work
        // of the relaunched game.
        Assert.Equal(MissionState.None, Mission);

        p.QuitAndRelaunch();
        p.Until(() => Mission == MissionState.ActiveRecently);
        // The player's answer to her follows the film, wherever play stopped before it.
        string answer = p.Find<SimpleCutsceneBriefcase>().Line(SimpleCutsceneBriefcase.CustomEvent.TrialBeginsResponse);
        p.Until(() => p.Lines.Contains(answer), what: "the answer to the film");

        Assert.True(Player.HasVisited(SceneType.BriefcaseTrialBegins));
        Assert.Equal(SceneType.Briefcase, p.Location);
    }

    [Theory]
    [InlineData(SceneType.None, .5)] // on the way to the film
    [InlineData(SceneType.BriefcaseTrialEnds, .5)]
    [InlineData(SceneType.Briefcase, .5)] // back in the room, before the camera goes to the bomb
    [InlineData(SceneType.Briefcase, 5)]
    public void Stopping_after_the_kill_switch_leads_to_the_bomb_with_the_mission_completed(
        SceneType stopIn,
        double after
    )
    {
        // All is done but the kill switch itself, and the room's lever is among what is done; the
        // last check expects that to be undone.
        using var p = Enter([.. Opened, Briefcase_RotatingLockLid, Briefcase_KillSwitchCover, Briefcase_RoomLever]);
        p.Press(p.Reach(Briefcase_KillSwitch));
        p.Release();
        if (stopIn != SceneType.None)
        {
            // As with the first film, the film's scene is awaited before stopIn, since the room is
            // both where play starts and where it returns.
            p.Until(() => p.Location == SceneType.BriefcaseTrialEnds);
            p.Until(() => p.Location == stopIn);
        }
        p.Wait(after);
        // The state is wiped by hand, so the Completed awaited after the relaunch cannot be left
        // over from before the stop.
        UserPrefs.SetMissionState(MissionType.C3_HitKillSwitch, MissionState.None);

        p.QuitAndRelaunch();
        p.Until(() => Mission == MissionState.Completed);
        // The player's answer to the film is given once, wherever play stopped.
        string answer = p.Find<SimpleCutsceneBriefcase>().Line(SimpleCutsceneBriefcase.CustomEvent.TrialEndsResponse);
        Assert.Single(p.Lines, said => said == answer);
        p.Back();

        Assert.Equal(PortalType.Briefcase_SabotageBomb, p.View);
        Assert.True(Player.HasVisited(SceneType.BriefcaseTrialEnds));
        Assert.True(Player.Is(Briefcase_CaseBase));
        Assert.False(Player.Is(Briefcase_RoomLever));
    }

    [Fact]
    public void Cells_dropped_on_the_cavities_fill_their_slots_in_turn_and_only_the_fourth_frees_the_cover()
    {
        using var p = Enter([.. Opened, Briefcase_CaseCavitySwitch], Cells);
        var (left, right) = (PortalType.Briefcase_CaseInsideCavityLeft, PortalType.Briefcase_CaseInsideCavityRight);

        // Each cavity fills its inner numbers first: the left takes slot 2 and then 1, the right 3
        // and then 4.
        foreach (var (i, (cavity, slot)) in new[] { (left, 2), (right, 3), (left, 1), (right, 4) }.Index())
        {
            // Checked before each of the four cells, so the cover is seen to be held with none,
            // one, two and three in place.
            Assert.False(Player.Is(Briefcase_KillSwitchCover, Simple.State.Normal));
            p.Use(Cells[i], on: cavity);
            // Slots are reached by adding to the first one's enum value, so slot 3 is KillSwitch1
            // + 2; the four members have to stay next to each other and in order.
            Assert.True(Player.Is(Briefcase_PowerCellSlotKillSwitch1 + slot - 1));
            // The first cell leaves the player looking at the plinth, and the later ones at the
            // kill switch.
            Assert.Equal(i == 0 ? PortalType.Briefcase_Plinth : PortalType.Briefcase_KillSwitch, p.View);
        }

        Assert.True(Player.Is(Briefcase_KillSwitchCover, Simple.State.Normal));
    }

    [Fact]
    public void A_stop_before_the_word_on_a_latch_says_it_on_resuming_and_then_never()
    {
        using var p = Enter([.. Opened, Briefcase_CaseCavitySwitch], Cells);
        string line = p.Find<SimpleBriefcaseKillSwitch>().Line(SimpleBriefcaseKillSwitch.CustomEvent.FirstLatchOpens);
        // Drop is used here in place of Use so that the game can be stopped between the cell going
        // in and the word on it.
        p.Drop(Cells[0], p.Reach(PortalType.Briefcase_CaseInsideCavityLeft));
        p.Wait(1);
        Assert.True(Player.Is(Briefcase_PowerCellSlotKillSwitch2));
        Assert.DoesNotContain(line, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the latch", quiet: 3);
    }

    [Fact]
    public void A_cell_put_in_before_the_last_latch_s_word_still_hears_that_word_then_its_own()
    {
        using var p = Enter([.. Opened, Briefcase_CaseCavitySwitch], Cells);
        var latches = p.Find<SimpleBriefcaseKillSwitch>();
        p.Use(Cells[0], on: PortalType.Briefcase_CaseInsideCavityLeft);
        p.Drop(Cells[1], p.Reach(PortalType.Briefcase_CaseInsideCavityRight));
        p.Wait(1);
        // The third cell is handed straight to its slot a second after the second one, while that
        // one's word is still due; true means that the slot took it.
        Assert.True(p.Find<SimpleBriefcasePowerCellKillSwitch1>().onCollectableDrop(Cells[2], default));
        p.Wait(5);

        string[] words =
        [
            latches.Line(SimpleBriefcaseKillSwitch.CustomEvent.SecondLatchOpens),
            latches.Line(SimpleBriefcaseKillSwitch.CustomEvent.ThirdLatchOpens),
        ];
        // The filter keeps order and repeats, so equality means that each word came once, the
        // second latch's before the third's.
        Assert.Equal(words, p.Lines.Where(words.Contains));
    }

    [Fact]
    public void The_room_is_reloaded_in_the_look_that_its_transformation_ends_in()
    {
        using var p = Enter([.. Opened, Briefcase_RotatingLockLid, Briefcase_PlinthCasing, Briefcase_RoomLeverCover]);
        // Look gathers floor height, bricks, ambient light and decoy state into a tuple, which
        // compares by value. The light is rounded to three places so that tiny differences do not
        // count.
        var cell = Look();

        BriefcaseSteps.Room(p, tech: true);
        var machine = Look();
        Assert.Equal((SceneBriefcase.TECH_FLOOR_OFFSET_Y, false), (machine.Floor, machine.Bricks));
        p.QuitAndRelaunch();
        // The tuple from before the relaunch is compared with one taken after it, so the changed
        // room has to load as it stood.
        Assert.Equal(machine, Look());

        BriefcaseSteps.Room(p, tech: false);
        Assert.Equal(cell, Look());

        (float Floor, bool Bricks, double Fill, int Decoy) Look() =>
            (
                p.Named("ring").Position.Y,
                p.Named("bricks").On,
                Math.Round(Lighting.Ambient.R, 3),
                p.Find(Briefcase_DecoyBricks).getState()
            );
    }

    [Fact]
    public void Ruby_s_taunt_at_the_bared_lever_stopped_before_the_answer_is_given_again_and_then_never()
    {
        using var p = Enter([.. Opened, Briefcase_RotatingLockLid, Briefcase_PlinthCasing, Briefcase_RoomLeverCover]);
        string answer = p.Find<SimpleCutsceneBriefcase>()
            .Line(SimpleCutsceneBriefcase.CustomEvent.TauntWouldntDoThatResponse);
        // With the cover done, the lever is bare but still locked, which is the moment of the
        // taunt; the game is stopped there before the answer.
        Assert.True(Player.Is(Briefcase_RoomLever, Simple.State.Locked));
        Assert.DoesNotContain(answer, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(answer, "the answer", quiet: 12);
    }

    [Fact]
    public void The_pencil_dropped_on_the_note_earns_its_own_refusal_and_is_kept()
    {
        using var p = Enter(Opened, [CollectableType.Briefcase_Pencil]);

        p.Drag(CollectableType.Briefcase_Pencil, onto: PortalType.Briefcase_CaseInsideRubyNote);

        Assert.Contains("not writing back", p.Lines[^1]);
        // The refusal must not use up the pencil.
        Assert.Contains(CollectableType.Briefcase_Pencil, p.Inventory);
    }

    [Fact]
    public void The_hasps_beside_the_handle_open_from_the_handles_view()
    {
        using var p = Enter([PuzzleType.Briefcase_LockedCase]);
        p.Look(PortalType.Briefcase_CaseHandle);

        foreach (var hasp in new[] { Briefcase_CaseLockLeft, Briefcase_CaseLockRight })
        {
            // The hasp is pressed where it is, from the handle's view, and the last check makes
            // sure that the camera stayed there.
            p.Press(p.Find(hasp));
            p.Release();
            p.Settle();
        }

        Assert.True(Player.Is(Briefcase_CaseLockLeft) && Player.Is(Briefcase_CaseLockRight));
        Assert.Equal(PortalType.Briefcase_CaseHandle, p.View);
    }

    [Theory]
    [InlineData(PortalType.Briefcase_CaseInsideRubyNote)]
    [InlineData(PortalType.Briefcase_CaseInsideCavityLeft)]
    public void What_lies_beside_the_kill_switch_is_a_step_sideways_from_it(PortalType beside)
    {
        using var p = Enter(Opened);
        p.Look(PortalType.Briefcase_KillSwitch);

        p.Tap(beside);
        Assert.Equal(beside, p.View);
        p.Back();

        // Going back leads to the case and not to the kill switch, so the sideways step replaced
        // that view and did not go deeper from it.
        Assert.Equal(PortalType.Briefcase_Case, p.View);
    }

    // The left cavity's view looks down into it, with the lid's screen above the picture: it once led there all the
    // same, by a tap on nothing to be seen.
    [Theory]
    [InlineData(PortalType.Briefcase_KillSwitch)]
    [InlineData(PortalType.Briefcase_CaseInsideCavityLeft)]
    public void The_case_s_screen_is_reached_from_inside_the_case(PortalType from)
    {
        using var p = Enter(Opened);
        p.Look(from);

        p.Look(PortalType.Briefcase_CaseScreen);
        Assert.Equal(PortalType.Briefcase_CaseScreen, p.View);
    }

    [Fact]
    public void The_pencil_and_the_chip_dropped_where_their_holes_are_seen_from_the_case_go_into_them()
    {
        using var p = Enter(Opened, [CollectableType.Briefcase_Pencil, CollectableType.Briefcase_CPUChip]);
        foreach (
            var (item, hole) in new[]
            {
                (CollectableType.Briefcase_Pencil, Briefcase_CaseCavitySwitch),
                (CollectableType.Briefcase_CPUChip, Briefcase_CPUChipSlotLeft),
            }
        )
        {
            // The view of the case is taken anew for each item, since the drop before may have
            // moved the camera.
            p.Look(PortalType.Briefcase_Case);
            p.Drop(item, p.Find(hole).asset.ToWorld(Vector3.Zero));
            p.Settle();
            Assert.True(Player.Is(hole));
        }

        // Both items are used up by their holes.
        Assert.Empty(p.Inventory);
    }

    // The screen's rolling is scenery, drawn in turns with the room's life; the piers' flashes are read, and drawn as
    // often as the display allows.
    [Fact]
    public void The_coloured_piers_hold_still_until_the_bridge_comes_back()
    {
        using var p = Enter(Opened);
        p.Look(PortalType.Briefcase_CaseScreen);
        var screen = p.Find<SimpleBriefcaseCaseScreen>();
        var model = screen.asset!.Get<Model>()!;
        p.Wait(.2);
        // While the bridge is shown the screen is listed as scenery; it has to leave that list for
        // the colours and return to it afterwards.
        Assert.Contains(screen.asset, Camera.Main!.Scenery);
        p.Tap(Briefcase_CaseScreen);

        // The assertions run again and again for 2.5 seconds, as false keeps Within going. Both
        // texture offsets must stay at zero, since either one moving would make the piers roll.
        p.Within(
            2.5,
            () =>
            {
                Assert.Equal(SimpleBriefcaseCaseScreen.ScreenMode.ColoursClue, screen.screenMode);
                Assert.Equal(Vector2.Zero, model.Material.TextureOffset);
                Assert.Equal(Vector2.Zero, model.Material.GetOffset(Material.MultiplyTexture));
                Assert.DoesNotContain(screen.asset, Camera.Main.Scenery);
                return false;
            }
        );
        // The bridge has one more second to return, so the colours last over 2.5 seconds but not
        // much beyond 3.5.
        p.Until(() => screen.screenMode == SimpleBriefcaseCaseScreen.ScreenMode.Bridge, 1);
        p.Wait(.2);
        Assert.Contains(screen.asset, Camera.Main.Scenery);
    }

    [Fact]
    public void A_tap_on_the_raised_lid_from_across_the_room_goes_to_the_case_not_the_wall_behind()
    {
        using var p = Enter(Opened);
        p.Back();
        Assert.Equal(PortalType.None, p.View);

        // The click goes to the pixel where the screen is seen from across the room, so whatever
        // lies along that line decides the view.
        p.Click(Player.PixelOf(p.Find(Briefcase_CaseScreen).asset.ToWorld(Vector3.Zero)));
        p.Settle();
        Assert.Equal(PortalType.Briefcase_Case, p.View);
    }

    [Fact]
    public void The_camera_on_the_back_wall_is_reached_from_the_screen_by_way_of_the_case_whose_lid_hides_the_wall()
    {
        using var p = Enter([.. Opened, Briefcase_RoomLever]);
        p.Look(PortalType.Briefcase_CaseScreen);

        // Operate has to find its own way from the screen to the camera.
        p.Operate(Briefcase_SecurityCamera);
        Assert.Equal(PortalType.Briefcase_SecurityCamera, p.View);
    }

    [Theory]
    [InlineData(PortalType.Briefcase_Case)]
    [InlineData(PortalType.Briefcase_CaseHandle)]
    public void The_back_wall_seen_past_the_case_is_a_step_across_to_it(PortalType from)
    {
        using var p = Enter(Opened);
        p.Look(from);

        // The click is aimed at the camera on the wall, yet it leads only as far as the view of
        // the wall; the camera's own view is a further step.
        p.Click(Player.PixelOf(p.Find(PortalType.Briefcase_SecurityCamera).asset.ToWorld(Vector3.Zero)));
        p.Settle();
        Assert.Equal(PortalType.Briefcase_Back, p.View);
    }

    [Fact]
    public void From_the_left_wall_the_back_wall_and_its_fan_lead_back_one_view_at_a_time()
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3);
        p.Look(PortalType.Briefcase_Left);
        var fan = Player.PixelOf(p.Find(PortalType.Briefcase_Fan).Node.FindAll<HitShape>()[0].WorldBounds.Centre);
        p.Click(fan);
        p.Settle();
        Assert.Equal(PortalType.Briefcase_Back, p.View);
        // The fan's pixel is worked out again because the move to the back wall has changed where
        // it appears.
        p.Click(Player.PixelOf(p.Find(PortalType.Briefcase_Fan).Node.FindAll<HitShape>()[0].WorldBounds.Centre));
        p.Settle();
        Assert.Equal(PortalType.Briefcase_Fan, p.View);

        // Back retraces the way in, from the fan to the back wall and then to the left wall.
        p.Back();
        Assert.Equal(PortalType.Briefcase_Back, p.View);
        p.Back();
        Assert.Equal(PortalType.Briefcase_Left, p.View);
    }

    [Fact]
    public void A_handful_of_pegs_gets_one_banner()
    {
        using var p = Enter([]);
        EventAlertData peg = new(CollectableType.Briefcase_PowerPegA1, true),
            pencil = new(CollectableType.Briefcase_Pencil, true);

        // A peg is let through when only a pencil is about, but refused if a peg is either the
        // second argument or in the list. A pencil is let through even with pegs in both places,
        // so the limit is on pegs alone.
        Assert.True(p.Scene.allowCollectableAlert([pencil], pencil, peg));
        Assert.False(p.Scene.allowCollectableAlert([], peg, peg));
        Assert.False(p.Scene.allowCollectableAlert([peg], null, peg));
        Assert.True(p.Scene.allowCollectableAlert([peg], peg, pencil));
    }
}
