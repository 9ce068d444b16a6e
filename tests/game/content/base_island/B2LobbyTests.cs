/*
 * Plays the second basement lobby: the laser beams, the door whose spring snaps and is replaced,
 * the cat flap, and Ruby's door with its porthole and panel. InTheLobby starts a game in the lift
 * car and returns once the camera has glided out, with earlier progress given as puzzles done,
 * items held or values written straight into the save. Several tests stop play in the middle of an
 * action and relaunch, to show that the saved state and the lines still owed to the player agree.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class B2LobbyTests
{
    const SimpleType Spring = SimpleType.B2Lobby_SpringBroken,
        Door = SimpleType.B2Lobby_LaserRoomDoor,
        Statue = SimpleType.B2Lobby_Statue,
        LairPanel = SimpleType.B2Lobby_LairSecurityPanel;

    /// <summary>
    /// Whatever is held is also passed as unbuilt, with null read as an empty list. The wait
    /// matters: until the glide ends the view is not yet the lobby's, and the tests start from
    /// there.
    /// </summary>
    static Player InTheLobby(Enum[]? done = null, CollectableType[]? holding = null, Action? prepare = null)
    {
        var p = TestGame.At(
            SceneType.B2Lobby,
            chapter: 4,
            done: done,
            holding: holding,
            prepare: prepare,
            unbuilt: [.. holding ?? []]
        );
        p.Until(() => p.View == PortalType.B2Lobby_B2Lobby, what: "the glide out of the car");
        return p;
    }

    [Fact]
    public void The_beams_light_the_grid_until_the_laser_room_is_solved_and_then_none_shows()
    {
        // The block ends the first game before the second one starts with the puzzle solved.
        using (var p = InTheLobby())
            Assert.All(p.Find<SceneB2Lobby>().lasers, beam => Assert.True(beam.Node.IsActive));

        using var solved = InTheLobby(done: [PuzzleType.LaserRoom_EntryKeypad]);
        // Inactive nodes have to be included, since the beams are expected to be off. The count of
        // 6 keeps the next check from passing on an empty list.
        var beams = solved.Scene.Node.FindAll<Line>(includeInactive: true);
        Assert.Equal(6, beams.Count);
        Assert.All(beams, beam => Assert.False(beam.Node.IsActive));
        Assert.False(Player.Is(SimpleType.B2Lobby_Painting, Simple.State.Locked));
    }

    [Fact]
    public void A_stop_as_the_spring_snaps_says_so_on_resuming_and_then_never()
    {
        using var p = InTheLobby(done: [PuzzleType.Study_OutpostHack]);
        string line = p.Find<SimpleB2LobbySpringBroken>().Line(SimpleB2LobbySpringBroken.CustomEvent.DoorIsBroken);
        p.Press(p.Reach(SimpleType.B2Lobby_LaserRoomSecurityPanel));
        p.Release();
        p.Until(() => Player.Is(Spring, Simple.State.Locked), what: "the spring to snap");
        // The state changes before the line is spoken. The crash has to fall in that gap, or no
        // line would be owed on resuming.
        Assert.DoesNotContain(line, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the spring", quiet: 2);
    }

    [Fact]
    public void A_stop_as_the_new_spring_goes_in_says_so_on_resuming_and_then_never()
    {
        using var p = InTheLobby(done: [PuzzleType.Study_OutpostHack], holding: [CollectableType.GadgetRoom_Spring]);
        string line = p.Find<SimpleB2LobbySpringBroken>().Line(SimpleB2LobbySpringBroken.CustomEvent.DoorIsFixed);
        p.Operate(SimpleType.B2Lobby_LaserRoomSecurityPanel);
        p.Until(() => Player.Is(Spring, Simple.State.Locked), what: "the spring to snap");
        // The line about the break must be out before the new spring goes in, so that the only
        // line owed after the crash is the one about the repair.
        p.Until(() => p.Lines.Count > 0 && p.Lines[^1].Contains("spring"), what: "the line that it broke");
        // The drop handler is called directly, without a drag, so the crash can follow .2 seconds
        // after the spring is accepted. True means that the item was taken.
        Assert.True(p.Find<SimpleB2LobbySpringBroken>().onCollectableDrop(CollectableType.GadgetRoom_Spring, default));
        p.Wait(.2);
        Assert.True(Player.Is(Spring, Simple.State.Activated));

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the new spring", quiet: 3);
    }

    [Fact]
    public void Hack_three_bares_a_spring_that_snaps_and_a_new_one_sets_the_door_running_into_the_statue()
    {
        using var p = InTheLobby(done: [PuzzleType.Study_OutpostHack], holding: [CollectableType.GadgetRoom_Spring]);
        p.Operate(SimpleType.B2Lobby_LaserRoomSecurityPanel);
        p.Until(() => Player.Is(Spring, Simple.State.Locked), what: "the spring to snap");
        p.Until(() => p.Lines.Count > 0 && p.Lines[^1].Contains("spring"), what: "the line that it broke");
        // The broken spring leaves the door at Normal with the way in still shut; only the new
        // spring below sets it moving.
        Assert.True(Player.Is(Door, Simple.State.Normal));
        Assert.False(Player.Is(PortalType.B2Lobby_LaserRoom));

        p.Use(CollectableType.GadgetRoom_Spring, on: Spring);
        p.Until(() => Player.Is(Statue), what: "the door to knock the statue down");
        p.Take(CollectableType.B2Lobby_BlueprintMechanicalBox3);
        Assert.True(Player.Is(PortalType.B2Lobby_LaserRoom));
        Assert.True(Player.Is(PortalType.B2Lobby_LaserRoomDoor, Portal.State.Hidden));

        // The resting place is measured after the fall, and the relaunch must set the statue down
        // within .02 units of it without playing the fall again.
        var fallen = p.Find(Statue).asset.Position;
        p.QuitAndRelaunch();
        Assert.True(Vector3.Distance(fallen, p.Find(Statue).asset.Position) < .02f);
    }

    [Fact]
    public void The_cat_flap_lets_the_scrap_be_snatched_only_while_it_swings()
    {
        using var p = InTheLobby();
        var piece = CollectableType.B2Lobby_BlueprintStudy3;
        p.Look(PortalType.B2Lobby_CatDoor);
        Assert.False(Player.Is(piece, Collectable.State.Normal));
        p.Tap(SimpleType.B2Lobby_CatDoor);
        // After .35 seconds the flap is in mid-swing and the scrap can be taken; two seconds later
        // it is at rest and the scrap locked.
        p.Wait(.35);
        Assert.True(Player.Is(piece, Collectable.State.Normal));
        p.Wait(2);
        Assert.True(Player.Is(piece, Collectable.State.Locked));

        // A stop in the middle of a swing comes back to the flap at rest, and the scrap shut in behind it.
        p.Tap(SimpleType.B2Lobby_CatDoor);
        p.Wait(.35);
        p.QuitAndRelaunch();
        Assert.True(Player.Is(piece, Collectable.State.Locked));

        p.Tap(SimpleType.B2Lobby_CatDoor);
        p.Wait(.3);
        // This tap must land while the flap still swings, which is why it follows after only .3
        // seconds.
        p.Tap(piece);
        Assert.Equal([piece], p.Inventory);
    }

    [Fact]
    public void The_porthole_says_three_things_before_Ruby_leaves_and_nothing_once_she_has()
    {
        using var p = InTheLobby();
        p.Look(PortalType.B2Lobby_LairDoorWindow);
        var said = new List<string>();
        // Four taps for three lines: the fourth repeats the third, so the sequence runs A, B, C,
        // C, and the stored count stops at 2.
        for (int i = 0; i < 4; i++)
        {
            p.Tap(SimpleType.B2Lobby_LairDoorWindow);
            p.Wait(1);
            said.Add(p.Lines[^1]);
        }
        Assert.Equal(3, said.Distinct().Count());
        Assert.Equal(said[2], said[3]);
        Assert.Equal(2, SimpleB2LobbyLairDoorWindow.TextCount);

        UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1);
        // The earlier lines stay in the list, so the check below has to skip them and look only at
        // what this tap adds.
        int before = p.Lines.Count;
        p.Tap(SimpleType.B2Lobby_LairDoorWindow);
        p.Wait(1);
        Assert.DoesNotContain(p.Lines.Skip(before), line => said.Contains(line));
    }

    [Fact]
    public void Leaving_her_door_after_a_visit_inside_locks_it_again_while_she_is_away()
    {
        using var p = InTheLobby(
            done: [PuzzleType.MechanicalBox_OutpostHack],
            prepare: () =>
            {
                // The visits are written into the save, so that her leaving and the time inside
                // count as past without being played.
                UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1);
                UserPrefs.SetSceneVisitCount(SceneType.Lair, 1);
            }
        );
        p.Operate(LairPanel);
        p.Until(() => Player.Is(LairPanel), what: "the panel to let me in");
        p.Tap(LairPanel);
        p.Until(() => Player.Is(SimpleType.B2Lobby_LairDoor), what: "her door to open");
        // While her door stands open the view through its window is withdrawn; it comes back below
        // once the door has locked.
        Assert.False(Player.Is(PortalType.B2Lobby_LairDoorWindow));

        // Stepping back from the door is what resets it: the panel falls back to Normal, the door
        // locks and the window can be looked through again.
        p.Back();
        p.Settle();
        Assert.True(Player.Is(LairPanel, Simple.State.Normal));
        Assert.True(Player.Is(SimpleType.B2Lobby_LairDoor, Simple.State.Locked));
        Assert.True(Player.Is(PortalType.B2Lobby_LairDoorWindow, Portal.State.Open));
    }

    [Fact]
    public void Once_the_warning_is_out_her_door_lets_no_one_through_even_with_the_panel_pressed()
    {
        using var p = InTheLobby(
            done: [PuzzleType.MechanicalBox_OutpostHack, PuzzleType.Aerial_Comms],
            prepare: () =>
            {
                // Inside once already, as the drive's download needed.
                UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1);
                UserPrefs.SetSceneVisitCount(SceneType.Lair, 1);
                UserPrefs.SetPortalState(PortalType.B2Lobby_Lair, Portal.State.Open);
                // The save starts with the way in open and marked as opened automatically. Finding
                // it Hidden at the end therefore proves that it was taken away, not that it had
                // never been granted.
                UserPrefs.SetAutoStateAppliedPortal(PortalType.B2Lobby_Lair, Portal.State.Open, true);
            }
        );
        p.Operate(LairPanel);
        p.Until(() => Player.Is(LairPanel), what: "the panel to let me in");
        p.Tap(LairPanel);
        p.Until(() => Player.Is(SimpleType.B2Lobby_LairDoor), what: "her door to open");

        // The panel accepts and the door swings open as usual; only the portal behind it is gone,
        // so the player stays in this lobby.
        Assert.Equal(Portal.State.Hidden, UserPrefs.GetPortalState(PortalType.B2Lobby_Lair));
        Assert.Equal(SceneType.B2Lobby, p.Location);
    }

    [Fact]
    public void A_fish_given_at_the_flap_stays_there_and_Onyx_thanks_the_player_once_a_save()
    {
        const CollectableType Fish = CollectableType.Shore_Fish;
        using var p = InTheLobby(holding: [Fish]);
        p.Use(Fish, on: SimpleType.B2Lobby_CatDoor);
        Assert.True(Player.Is(SimpleType.B2Lobby_Fish, Simple.State.Normal));
        // Giving the fish must not set the key that the ventilation's fish bones use for a
        // collected fish.
        Assert.False(UserPrefs.GetBool(CollectableVentilationFishBones.ShoreFishCollectedKey));

        p.Tap(SimpleType.B2Lobby_CatDoor);
        p.Wait(1.5);
        string thanks = p.Lines[^1];
        Assert.Contains("Onyx", thanks);
        p.QuitAndRelaunch();
        p.Tap(SimpleType.B2Lobby_CatDoor);
        p.Wait(1.5);
        // The list still holds the thanks from before the relaunch, so a single match means that
        // the second tap at the flap did not bring them again.
        Assert.Single(p.Lines, thanks);
    }
}
