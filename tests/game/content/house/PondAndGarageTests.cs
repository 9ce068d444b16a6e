/*
 * Plays the pond and the garage through a scripted player, often stopping the game at a chosen
 * instant to see what a relaunch makes of it. The two tests of the slamming door clear
 * ScenePond.SeenKey, put the door back to Normal and relaunch, which makes the moment play. The
 * other pond tests start from AtThePond, which sets that key so that the moment stays out of their
 * way. Where something must be caught between two actions, a handler on p.Stepped looks at the
 * game at every step.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.CollectableType;

namespace Zenmark.Tests;

/// <summary>The pond's water, door and sluice, and the garage's fuse box.</summary>
public sealed class PondAndGarageTests
{
    const PuzzleType WaterOff = PuzzleType.Letterbox_ValveExterior,
        Keypad = PuzzleType.Pond_GarageKeypad,
        Fusebox = PuzzleType.Garage_Fusebox;

    /// <summary>
    /// Read from the preferences at each use, so it is right after a relaunch as well.
    /// </summary>
    static AppDelegate.MissionState Mission => UserPrefs.GetMissionState(AppDelegate.MissionType.C2_OpenStoneDoorway);

    [Fact]
    public void The_door_slams_once_in_sight_and_starts_the_mission()
    {
        using var p = TestGame.At(SceneType.Pond, 2);
        // While it drops the door is watched, so that it is drawn in every picture though the player's hands are still;
        // and from the first picture on, the doorway is seen open only framed as the moment, never in the grotto's view.
        List<bool> watchedWhileFalling = [];
        List<(float Height, PortalType View)> seen = [];
        Vector3? was = null;
        p.Stepped += () =>
        {
            // During a relaunch there may be no app, another scene or no door model yet; such
            // steps are passed over.
            if (AppDelegate.InstanceOrNull?.currentScene is not ScenePond { garageDoor.asset: { } door })
                return;
            var at = door.Position;
            bool watched = false;
            // Watching any parent of the door counts as watching the door, so the search climbs to
            // the root.
            for (var node = door; node is not null; node = node.Parent)
                watched |= Camera.Main!.Watched.Contains(node);
            // Only steps in which the door has moved are recorded. The last position outlives the
            // relaunch, so a jump between the two sessions would be recorded too.
            if (was is { } before && before != at)
                watchedWhileFalling.Add(watched);
            was = at;
            seen.Add((at.Y, p.View));
        };
        UserPrefs.SetBool(ScenePond.SeenKey, false);
        UserPrefs.SetSimpleState(SimpleType.Garage_Door, Simple.State.Normal);
        p.CrashAndRelaunch();
        // Assert.All passes on an empty list, so it must first be shown that the door was seen to
        // move at all.
        Assert.NotEmpty(watchedWhileFalling);
        Assert.All(watchedWhileFalling, Assert.True);

        p.Wait(7);
        // The last recorded height is taken as shut. Any step more than .01 above it saw the door
        // open, and must have been framed by the slam view.
        float shut = seen[^1].Height;
        Assert.All(
            seen.Where(step => step.Height > shut + .01f),
            step => Assert.Equal(PortalType.Pond_Slam, step.View)
        );
        Assert.True(Player.Is(SimpleType.Garage_Door, Simple.State.Locked));
        Assert.Equal((AppDelegate.MissionState.ActiveRecently, PortalType.None), (Mission, p.View));
        Assert.Empty(Camera.Main!.Watched);

        // With the door locked and the moment seen, a further launch must leave the view alone for
        // three seconds.
        p.QuitAndRelaunch();
        Assert.False(p.Within(3, () => p.View != PortalType.None));
    }

    // Before the door drops the moment is played again; after, the player's answer to it, which points to the garage,
    // is still given, and only once; and the mission that the answer leads to is started, however soon after it play
    // stopped.
    [Theory]
    [InlineData("before the drop")]
    [InlineData("after the drop")]
    [InlineData("after the answer")]
    public void A_stop_in_the_moment_still_drops_the_door_and_gives_the_answer(string stopped)
    {
        using var p = TestGame.At(SceneType.Pond, 2);
        // The text is fetched now, while the scene that holds it is still loaded, for comparison
        // across the relaunches below.
        string answer = p.Find<SimpleCutscenePond>().Line(SimpleCutscenePond.CustomEvent.Response);
        UserPrefs.SetBool(ScenePond.SeenKey, false);
        UserPrefs.SetSimpleState(SimpleType.Garage_Door, Simple.State.Normal);
        UserPrefs.SetMissionState(AppDelegate.MissionType.C2_OpenStoneDoorway, AppDelegate.MissionState.None);
        // Lines are kept over relaunches, so anything said while the game was being set up would
        // otherwise be counted at the end.
        p.Lines.Clear();
        // Without settling, control comes back early enough to catch the moment while it is
        // playing.
        p.CrashAndRelaunch(settles: false);
        p.Until(() => p.View == PortalType.Pond_Slam, what: "the moment");
        if (stopped == "before the drop")
            p.Wait(1);
        else if (stopped == "after the drop")
            p.Until(() => Player.Is(SimpleType.Garage_Door, Simple.State.Locked), what: "the drop");
        else
            p.Until(() => p.Lines.Contains(answer), what: "the answer");
        // Confirms that the stop falls where the row says. In all three rows the mission has not
        // started yet, so starting it is left to the next launch.
        Assert.Equal(stopped == "after the answer", p.Lines.Contains(answer));
        Assert.Equal(AppDelegate.MissionState.None, Mission);

        p.CrashAndRelaunch();
        Assert.True(Player.Is(SimpleType.Garage_Door, Simple.State.Locked));
        p.Wait(6);
        Assert.Equal((AppDelegate.MissionState.ActiveRecently, PortalType.None), (Mission, p.View));
        p.QuitAndRelaunch();
        p.Wait(6);
        // Counted over all the sessions: the answer must be given later if the stop came before
        // it, and not repeated if it had been heard.
        Assert.Single(p.Lines, said => said == answer);
    }

    /// <summary>
    /// Each digit stands for one pipe, 1 while it runs. With no cork the first two run; one cork
    /// stops the first, and both send the water out of the third. With the mains off nothing runs,
    /// corks or not.
    /// </summary>
    [Theory]
    [InlineData(0, false, "110")]
    [InlineData(1, false, "010")]
    [InlineData(2, false, "001")]
    [InlineData(2, true, "000")]
    public void Only_both_corks_and_the_mains_flush_out_the_bones(int corks, bool waterOff, string jets)
    {
        Enum[] plugged = [SimpleType.Pond_Cork1, SimpleType.Pond_Cork2];
        using var p = AtThePond([], waterOff ? [.. plugged[..corks], WaterOff] : plugged[..corks]);
        p.Tap(PortalType.Pond_Closeup);

        SimpleType[] spouts = [SimpleType.Pond_PipeWater1, SimpleType.Pond_PipeWater2, SimpleType.Pond_PipeWater3];
        Assert.Equal(jets, string.Concat(spouts.Select(jet => Player.Is(jet) ? 1 : 0)));
        // The bones lie free only while the third pipe runs alone, and only then is their goal
        // played.
        Assert.Equal(jets == "001", p.Find<CollectablePondFishBones>().state == Collectable.State.Normal);
        if (jets == "001")
            p.Play(Goal.FishBones);
    }

    [Fact]
    public void Running_water_refuses_a_cork_and_guards_the_switch()
    {
        // The mains are left on here, so the first pipe runs: the cork must come back to the hand
        // and the switch must stay as it was.
        using var p = AtThePond([Garage_Cork1]);
        p.Drag(Garage_Cork1, onto: SimpleType.Pond_PipeWater1);
        p.Tap(SimpleType.Pond_GarageSwitch);

        Assert.Equal([Garage_Cork1], p.Inventory);
        Assert.False(Player.Is(SimpleType.Pond_GarageSwitch));
    }

    [Fact]
    public void The_keypad_refuses_a_wrong_code_and_a_stop_on_the_last_press_still_opens_the_door()
    {
        using var p = AtThePond([], WaterOff);
        p.Play(Goal.GarageSwitch);
        var keypad = (PuzzleGarageKeypad)p.Reach(Keypad);
        // The code is 1, 1, 4, as entered below. This attempt goes wrong at its second button, and
        // nothing of it may remain after two seconds.
        foreach (int button in new[] { 1, 4, 1, 1 })
            p.Tap(keypad.buttons[button]);
        p.Wait(2);
        Assert.Empty(PuzzleGarageKeypad.buttonOrder);

        p.Tap(keypad.buttons[1]);
        p.Tap(keypad.buttons[1]);
        // The last button is pressed and not released, and the keypad does not count as solved yet
        // when the crash comes. The relaunched game has five seconds to complete the mission by
        // itself.
        p.Press(keypad.buttons[4]);
        Assert.False(Player.Is(Keypad));
        p.CrashAndRelaunch();

        p.Until(() => Mission == AppDelegate.MissionState.Completed, 5);
        p.GoTo(SceneType.Garage);
    }

    [Fact]
    public void The_sluice_counts_turns_both_ways_and_keeps_them()
    {
        using var p = AtThePond([Garage_OilCan, Garage_Cork1, Garage_Cork2], WaterOff);
        p.Use(Garage_OilCan, on: PuzzleType.Pond_ValvePond);
        var valve = (PuzzleValvePond)p.Reach(PuzzleType.Pond_ValvePond);
        p.WindSluice(valve, 1000);
        p.WindSluice(valve, -360);
        p.QuitAndRelaunch();

        // 1000 degrees one way and 360 back leave 640. The range allows 60 either way, but not a
        // count that ignored direction, 1360, or one that was lost, 0.
        Assert.InRange(p.Find<PuzzleValvePond>().totalRotation, 580, 700);
        p.Play(Goal.Corks);
    }

    [Fact]
    public void Blocks_stop_at_their_neighbours_and_a_stop_with_the_plug_home_completes_the_box()
    {
        using var p = TestGame.At(SceneType.Garage, 2, [Letterbox_Fuse, Letterbox_ToolboxKey]);
        p.Play(Goal.GarageTools);
        p.Use(Letterbox_Fuse, on: SimpleType.Garage_Fuse);
        p.Wait(2);
        var box = p.Find<PuzzleFuseBox>();
        var plug = box.blocks[0];
        // The plug starts in column 0. A slide of .35 cells falls back there, one of 4 is stopped
        // at column 1 by a neighbour, and one of -.65 is more than half a cell and so returns it
        // to 0. The 3 must not change.
        foreach (var (cells, column) in new[] { (.35f, 0), (4, 1), (-.65f, 0) })
        {
            p.Slide(box, plug, cells);
            Assert.Equal((column, 3), box.blockBottomLeftGridPoint(plug));
        }
        // The blocks are explained at the first slide of all, and not again at the first after a relaunch.
        string explained = box.Line(PuzzleFuseBox.CustomEvent.OnFirstSlidingABlock);
        p.QuitAndRelaunch();
        box = p.Find<PuzzleFuseBox>();

        PreferenceStore? plugHome = null;
        // Copies the save at the first step in which completion is queued; once a copy is held,
        // ??= takes no other.
        p.Stepped += () => plugHome ??= box.completedQueued ? p.CopyOfSave() : null;
        p.Play(Goal.FuseBox);
        // Relaunching from that copy discards what was saved afterwards, as if play had stopped
        // with the plug just home.
        p.CrashAndRelaunch(plugHome);
        Assert.True(Player.Is(Fusebox));
        Assert.Single(p.Lines, line => line == explained);
    }

    /// <summary>
    /// The items in done are marked before play starts, so a test can begin with corks in place or
    /// the mains off.
    /// </summary>
    static Player AtThePond(CollectableType[] holding, params Enum[] done) =>
        TestGame.At(SceneType.Pond, 2, holding, done, () => UserPrefs.SetBool(ScenePond.SeenKey, true));
}
