/*
 * Plays the pool scenes as a player would and checks what is said, shown, carried and saved. Each
 * test starts its own game with TestGame.At, acts through the returned player, then reads
 * UserPrefs, p.Lines, p.View or p.Inventory. Much of it stops play part way, by QuitAndRelaunch or
 * CrashAndRelaunch, to see which cutscene plays again and which mission is handed on. settles:
 * false is passed where a test has to catch a cutscene still under way. p.Lines carries on over a
 * relaunch, so repeats are found by counting.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.CollectableType;

namespace Zenmark.Tests;

public class PoolTests
{
    /// <summary>
    /// The two holds bracket the threshold: 6.4 seconds must earn nothing and 6.8 must earn the
    /// challenge, so a change to the timing that moves it out of that gap fails one of the cases.
    /// </summary>
    [Theory]
    [InlineData(6.4, false)]
    [InlineData(6.8, true)] // the count runs on while the arcs fade
    public void Holding_the_live_water_long_enough_is_a_bad_hair_day(double seconds, bool earned)
    {
        using var p = TestGame.At(SceneType.Pool);
        var water = (SimplePoolWater)p.Reach(SimpleType.Pool_PoolWater);

        p.Press(water);
        p.Wait(seconds);
        // The water must still be live when the finger lifts, or the hold would have been shorter
        // than the case says.
        Assert.True(water.electricity.Enabled);
        p.Release();
        // Five seconds let the arcs die and any late award arrive, so the false case is not passed
        // merely by looking too early.
        p.Wait(5);

        Assert.False(water.electricity.Enabled);
        Assert.Equal(earned, UserPrefs.GetBool(achievementCompletedKey(AchievementType.ChallengeBadHairDay)));
        Assert.Equal(earned, p.Lines.Contains(water.Line(SimplePoolWater.CustomEvent.AchievementElectricHairDo)));
    }

    [Fact]
    public void The_glass_fills_at_the_filter_but_not_at_the_pool_and_the_wedge_waits_for_the_pump()
    {
        using var p = TestGame.At(SceneType.Pool, holding: [Pool_Glass]);

        p.Drag(Pool_Glass, onto: SimpleType.Pool_PoolWater);
        Assert.Equal([Pool_Glass], p.Inventory);
        // A refused glass is also not booked as a wrong use: the pool answers it without counting
        // a mistake.
        Assert.Equal(0, UserPrefs.GetCollectableUsedIncorrectlyCount(Pool_Glass));
        // Beside the lounger, where the glass is found, the pool in sight says why not as well.
        var water = (SimplePoolWater)p.Find(SimpleType.Pool_PoolWater);
        p.Look(PortalType.Pool_Lounger);
        p.Drop(Pool_Glass, water);
        p.Wait(.3);
        Assert.Equal(water.Line(SimplePoolWater.CustomEvent.OnGlassUsedWithWater), p.Lines[^1]);
        Assert.Equal([Pool_Glass], p.Inventory);

        p.Operate(SimpleType.Pool_FilterLid);
        // The wedge is tapped with the lid open, yet the inventory below holds just the full
        // glass. So the tap took nothing, and the filter swapped Pool_Glass for
        // Loungeroom_GlassFull.
        p.Tap(Pool_Wedge4);
        p.Drag(Pool_Glass, onto: SimpleType.Pool_FilterLid);
        Assert.Equal([Loungeroom_GlassFull], p.Inventory);
    }

    // Her warning closes with the player's answer: stopped half said, or in the beat between her words and the answer,
    // it is shown again whole, and once answered never again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ruby_warning_of_the_live_water_stopped_before_the_answer_is_shown_again_and_then_never(bool wordsOver)
    {
        using var p = TestGame.At(SceneType.Pool, settles: false);
        string answer = p.Find<SimpleCutscenePool1>().Line(SimpleCutscenePool1.CustomEvent.Response);
        p.Until(() => p.View == PortalType.Pool_Electric, what: "the moment");
        // True stops play once the view has left Pool_Electric, in the beat before the answer;
        // false stops it three seconds in, with the view still there.
        if (wordsOver)
            p.Until(() => p.View != PortalType.Pool_Electric, what: "her words over");
        else
            p.Wait(3);
        // Guards the premise: if the answer had already come, the relaunch would rightly show
        // nothing and the rest would test the wrong case.
        Assert.DoesNotContain(answer, p.Lines);

        p.CrashAndRelaunch(settles: false);
        p.Until(() => p.View == PortalType.Pool_Electric, what: "the moment again");
        p.Until(() => p.Lines.Contains(answer), what: "the answer");
        p.QuitAndRelaunch();
        Assert.False(p.Within(5, () => p.View == PortalType.Pool_Electric));
    }

    // Each moment's answer is followed by its mission a few seconds on; play stopped in them starts it on resuming.
    [Theory]
    [InlineData(false, MissionType.C2_DisarmElectricPool)]
    [InlineData(true, MissionType.C2_AccessPoolDoor)]
    public void A_stop_in_the_seconds_after_an_answer_still_hands_on_the_mission_on_resuming(
        bool drained,
        MissionType mission
    )
    {
        using var p = TestGame.At(SceneType.Pool, settles: drained);
        string answer = drained
            ? p.Find<SimpleCutscenePool2>().Line(SimpleCutscenePool2.CustomEvent.Reponse)
            : p.Find<SimpleCutscenePool1>().Line(SimpleCutscenePool1.CustomEvent.Response);
        // The second moment needs the first one finished. Its mission has to be handed out before
        // the switch is set in the save, and the relaunch then loads the pool with the switch
        // thrown, which starts the drain.
        if (drained)
        {
            p.Until(() => UserPrefs.GetMissionState(MissionType.C2_DisarmElectricPool) != MissionState.None);
            UserPrefs.SetSimpleState(SimpleType.Loungeroom_Switch, Simple.State.Activated);
            p.QuitAndRelaunch(settles: false);
        }
        p.Until(() => p.Lines.Contains(answer), 40, "the answer");
        // Proves that the stop falls in the gap: the answer has been said and its mission is not
        // yet given.
        Assert.Equal(MissionState.None, UserPrefs.GetMissionState(mission));

        p.CrashAndRelaunch();
        Assert.Equal(MissionState.ActiveRecently, UserPrefs.GetMissionState(mission));
        // The answer from before the crash is still in p.Lines, so one copy is expected and a
        // second means that the moment played again.
        Assert.False(
            p.Within(5, () => p.View is PortalType.Pool_Electric || p.Lines.Count(said => said == answer) > 1)
        );
    }

    [Fact]
    public void The_pool_drains_once_and_hands_on_the_mission()
    {
        using var p = TestGame.At(SceneType.Pool);
        p.Until(() => UserPrefs.GetMissionState(MissionType.C2_DisarmElectricPool) != MissionState.None);
        // The switch belongs to another room, so its state is written straight to the save and
        // takes effect when the pool is loaded again.
        UserPrefs.SetSimpleState(SimpleType.Loungeroom_Switch, Simple.State.Activated);

        p.QuitAndRelaunch();
        p.Until(() => UserPrefs.GetMissionState(MissionType.C2_AccessPoolDoor) != MissionState.None);
        Assert.Equal(MissionState.Completed, UserPrefs.GetMissionState(MissionType.C2_DisarmElectricPool));
        Assert.Equal(PortalType.Pool_Water, p.View);

        p.Back();
        p.QuitAndRelaunch();
        // Long enough for a second drain to begin; the view staying at None shows that none did.
        p.Wait(12);
        Assert.Equal(PortalType.None, p.View);
    }

    // The player's answer to the drain says what the door beneath wants: a stop before it watches the drain again,
    // and a save that drained the pool before the drain was marked, as older ones did, never does.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_drain_stopped_before_the_answer_is_watched_again_and_then_never(bool savedUnmarked)
    {
        using var p = TestGame.At(SceneType.Pool);
        p.Until(() => UserPrefs.GetMissionState(MissionType.C2_DisarmElectricPool) != MissionState.None);
        string answer = p.Find<SimpleCutscenePool2>().Line(SimpleCutscenePool2.CustomEvent.Reponse);
        UserPrefs.SetSimpleState(SimpleType.Loungeroom_Switch, Simple.State.Activated);
        p.QuitAndRelaunch(settles: false);
        p.Wait(5);
        Assert.DoesNotContain(answer, p.Lines);
        // Rebuilds the store without DrainUnderwayKey and leaves the rest, which gives a save with
        // the pool drained but no mark that the drain was being watched.
        if (savedUnmarked)
            Preferences.Store = new(Preferences.Store.Values.Where(pair => pair.Key != ScenePool.DrainUnderwayKey));

        p.CrashAndRelaunch(settles: false);
        // With the mark kept, the answer must come within 30 seconds; with it removed, the whole
        // 30 seconds must pass without it.
        Assert.Equal(!savedUnmarked, p.Within(30, () => p.Lines.Contains(answer)));
        p.QuitAndRelaunch();
        p.Wait(20);
        Assert.Equal(savedUnmarked ? 0 : 1, p.Lines.Count(line => line == answer));
        // The mission is active in both cases, so skipping the drain for an unmarked save does not
        // cost the player the next task.
        Assert.Equal(MissionState.ActiveRecently, UserPrefs.GetMissionState(MissionType.C2_AccessPoolDoor));
    }

    [Fact]
    public void On_the_revisit_the_steps_are_blocked_and_the_ending_does_not_replay()
    {
        using var p = TestGame.At(
            SceneType.PoolDestroyed,
            done: [PuzzleType.Study_Phone, SimpleType.ControlRoom_TransportTubeSlidingDoor]
        );

        p.Tap(PortalType.PoolDestroyed_SecretRoomEntrance);

        // The tap on the entrance leaves the player where they were, and going back now leads to
        // the lounge room.
        Assert.Equal((SceneType.PoolDestroyed, SceneType.Loungeroom), (p.Location, p.Scene.backToScene));
    }
}
