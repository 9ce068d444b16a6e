/*
 * Plays the mechanical box scene of chapter 4 through a scripted player and compares what happens
 * with the save. The visit counts of two other scenes, Chapter4RubyLeaves and Chapter4Outro, stand
 * for Ruby's leaving and her return; the tests write them before the scene loads, and they settle
 * whether the launch is moored and whether her lair counts as empty. The remaining tests work the
 * padlock, the antenna and the rope. Each test opens its own player or runtime first, because the
 * static UserPrefs calls belong to that game.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class MechanicalBoxTests
{
    const AppDelegate.MissionType Mission = AppDelegate.MissionType.C4_SneakIntoRubysHideout;

    [Theory]
    [InlineData(false, false, true, false)] // a fresh save: she is at home
    [InlineData(true, false, false, false)] // seen casting off
    [InlineData(true, true, true, true)] // back after the closing call
    public void Ruby_is_away_only_between_leaving_and_the_chapters_closing_call(
        bool left,
        bool outro,
        bool inLair,
        bool returned
    )
    {
        // Both questions are static and are answered from the visit counts, so a bare runtime is
        // enough and no scene is loaded. On a fresh save she is in the lair yet has not returned:
        // returning takes the outro's visit, not just her presence.
        using var run = new Runtime();
        if (left)
            UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1);
        if (outro)
            UserPrefs.SetSceneVisitCount(SceneType.Chapter4Outro, 1);

        Assert.Equal(inLair, SceneMechanicalBox.IsRubyInTheLair());
        Assert.Equal(returned, SceneMechanicalBox.HasRubyReturnedToTheLair());
    }

    [Fact]
    public void The_launch_is_moored_while_she_is_at_home()
    {
        using var p = TestGame.At(SceneType.MechanicalBox, chapter: 4);
        var scene = (SceneMechanicalBox)p.Scene;
        Assert.True(scene.boatAsset.On);
        Assert.Equal(Simple.State.Normal, scene.boatSimple.state);
        Assert.Equal(AppDelegate.MissionState.None, UserPrefs.GetMissionState(Mission));
    }

    [Fact]
    public void The_first_arrival_after_she_left_notes_the_empty_mooring_once_and_starts_the_mission()
    {
        using var p = TestGame.At(
            SceneType.MechanicalBox,
            chapter: 4,
            prepare: () => UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1)
        );
        var scene = (SceneMechanicalBox)p.Scene;
        Assert.False(scene.boatAsset.On);
        // Six seconds let the arrival sequence run out, so the checks below see the state it
        // leaves behind.
        p.Wait(6);
        Assert.False(scene.transitionScene);
        Assert.Equal(Simple.State.Hidden, scene.boatSimple.state);
        Assert.Equal(AppDelegate.MissionState.ActiveRecently, UserPrefs.GetMissionState(Mission));
        string[] said = ["The launch is gone. Ruby went out on the water.", "Her lair is empty. Now's my chance."];
        // The filter keeps order and repeats, so equality means that each line came once and in
        // this order.
        Assert.Equal(said, p.Lines.Where(said.Contains));

        // Back again later: no sequence, no lines, and the mission is left as it stands.
        AppDelegate.Instance.missionStateChanged(Mission, AppDelegate.MissionState.Active);
        p.QuitAndRelaunch();
        p.Wait(6);
        scene = (SceneMechanicalBox)p.Scene;
        Assert.False(scene.boatAsset.On);
        Assert.False(scene.transitionScene);
        // Lines still holds what was said before the relaunch, so an unchanged pair shows that
        // neither line was repeated.
        Assert.Equal(said, p.Lines.Where(said.Contains));
        Assert.Equal(AppDelegate.MissionState.Active, UserPrefs.GetMissionState(Mission));
    }

    [Fact]
    public void A_stop_before_the_chance_is_seen_says_it_on_resuming_and_then_never()
    {
        using var p = TestGame.At(
            SceneType.MechanicalBox,
            chapter: 4,
            prepare: () => UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1),
            settles: false
        );
        var boat = ((SceneMechanicalBox)p.Scene).boatSimple;
        // The text is read now because the crash below replaces the scene and its objects.
        string line = boat.Line(SimpleMechanicalBoxBoat.CustomEvent.ResponseNowsMyChance);
        p.Until(() => boat.state == Simple.State.Hidden, what: "the launch to be gone");
        // One second after the launch has gone, the line on the chance is still to come, so the
        // crash leaves it owed.
        p.Wait(1);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the chance", quiet: 3);
    }

    [Fact]
    public void The_padlock_springs_once_however_quickly_it_is_tapped_and_opens_the_cabinet()
    {
        using var p = TestGame.At(
            SceneType.MechanicalBox,
            chapter: 4,
            prepare: () => UserPrefs.SetPuzzleState(PuzzleType.MechanicalBox_DoorLock, Puzzle.State.Normal)
        );
        p.Look(PortalType.MechanicalBox_Padlock);
        var padlock = p.Find<PuzzleMechanicalBoxPadlock>();

        Assert.Equal(PortalType.MechanicalBox_Padlock, p.View);
        // Calling the handler directly puts two touches in with no game time between them; the
        // third follows a tenth of a second later.
        padlock.inputBegan(default, default);
        padlock.inputBegan(default, default);
        p.Wait(.1);
        padlock.inputBegan(default, default);
        p.Wait(2);

        // One completion steps back once, to the clearing, and not on out of it.
        Assert.Equal(Puzzle.State.Completed, padlock.state);
        Assert.Equal(PortalType.MechanicalBox_MidShot, p.View);
        Assert.Equal(Simple.State.Activated, ((Simple)p.Find(SimpleType.MechanicalBox_Doors)).state);
        Assert.True(Player.Is(PortalType.MechanicalBox_OutpostScreen));
        p.Take(CollectableType.MechanicalBox_Reagent);
    }

    [Fact]
    public void Ten_boings_within_four_seconds_earn_the_challenge_once_a_visit_and_a_late_tap_starts_the_count_again()
    {
        using var p = TestGame.At(SceneType.MechanicalBox, chapter: 4);
        var antenna = p.Find<SimpleMechanicalBoxAntenna>();
        void Boings(int count)
        {
            // Taps come .3 seconds apart, so ten of them span 2.7 seconds from first to last,
            // inside the limit of four.
            for (int i = 0; i < count; i++)
            {
                antenna.inputBegan(default, default);
                p.Wait(.3);
            }
        }
        bool Reported() => p.Lines.Contains("Ten boings. The fish are dancing, I'm sure.");

        Boings(5);
        // The five taps take 1.5 seconds with their waits, so the next one lands 6 seconds after
        // the first.
        p.Wait(4.5);
        Boings(10); // the first of these came too late: it is not counted, and the count starts again after it
        Assert.False(Reported());
        // Ten taps since the pause, less the late one, make nine; this is the tenth that counts.
        Boings(1);
        Assert.True(Reported());

        // Emptying the list lets Reported see only a second report, which must not come in the
        // same visit.
        p.Lines.Clear();
        Boings(10);
        Assert.False(Reported());
    }

    [Fact]
    public void Letting_the_rope_go_brings_the_crate_down_with_the_crowbar_and_the_scrap()
    {
        using var p = TestGame.At(SceneType.MechanicalBox, chapter: 4);
        p.Operate(SimpleType.MechanicalBox_Rope);
        p.Take(CollectableType.MechanicalBox_Crowbar);
        p.Take(CollectableType.MechanicalBox_BlueprintAerial1);
        Assert.True(Player.HasTaken(CollectableType.MechanicalBox_Crowbar));
        Assert.True(Player.HasTaken(CollectableType.MechanicalBox_BlueprintAerial1));
    }
}
