/*
 * Checks the beach scene from Ruby's rescue to the return to the cavern, mostly by stopping the
 * game at awkward moments and seeing what the relaunch restores. OnTheBeach writes the saved
 * progress that leads there and decides whether the rescue has been watched; PressTheButton bares
 * the button and sets off the final film. The tests then read the lines said, the animator's
 * state, the music and the saved preferences.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>The beach beyond the cavern: Ruby's rescue, the sand over the jetpack's button and the final blow.</summary>
public class FinalBlowTests
{
    const AppDelegate.MissionType Sabotage = AppDelegate.MissionType.C5_SabotageSubmarine;
    /// <summary>
    /// Has to match the game's line word for word, since the wipes test looks for it among whole
    /// lines.
    /// </summary>
    const string Nudge = "There's the button. One flight left in it, if I'm lucky.";

    /// <summary>On the beach after Ruby's escape, the rescue already watched unless asked.</summary>
    static Player OnTheBeach(bool rescueSeen = true) =>
        TestGame.At(
            SceneType.TheFinalBlow,
            chapter: 5,
            settles: rescueSeen,
            prepare: () =>
            {
                // These saves stand in for the way through the cavern. Only the rescue's own key
                // varies: when it is false the film is still to come, and the start is left
                // unsettled so that the test can act while it plays.
                UserPrefs.SetBool(SceneCavern.HatchSeenKey, true);
                UserPrefs.SetBool(SceneTheFinalBlow.RubySavedSeenKey, rescueSeen);
                UserPrefs.SetMissionState(Sabotage, AppDelegate.MissionState.Active);
                UserPrefs.SetSimpleState(SimpleType.Cavern_SteelDoor, Simple.State.Activated);
                UserPrefs.SetPortalState(PortalType.Cavern_BridgeMiddle, Portal.State.Open);
            }
        );

    /// <summary>Presses the bared button, and lets go without waiting for the film it starts.</summary>
    static void PressTheButton(Player p)
    {
        // One wipe is enough to bare the button, so the pile is tapped once before the press.
        p.Tap(SimpleType.TheFinalBlow_SandPile);
        p.Press(p.Reach(SimpleType.TheFinalBlow_JetpackButton));
        p.Release();
        p.Wait(.1);
    }

    [Fact]
    public void The_rescue_plays_on_the_first_arrival_only_and_leaves_the_big_submarine_in_the_bay()
    {
        using var p = OnTheBeach(rescueSeen: false);
        p.Until(() => p.Scene.CutsceneIsPlaying, what: "the rescue");
        Assert.Equal(SceneTheFinalBlow.RubySavedCutscene, p.Scene.CurrentCutsceneName);
        // Stopped on the way, the rescue is shown again from its start.
        p.Wait(3);
        // The crash comes three seconds into the film, before it could count as watched.
        p.CrashAndRelaunch(settles: false);
        p.Until(() => p.Location == SceneType.TheFinalBlow && p.Scene.CutsceneIsPlaying, what: "the rescue again");
        Assert.Equal(SceneTheFinalBlow.RubySavedCutscene, p.Scene.CurrentCutsceneName);
        p.Until(() => !p.Scene.CutsceneIsPlaying, 60, "the rescue's end");
        // The beach's first line, which the film would have covered, is said after it, and the plan follows it.
        p.Wait(12);
        string arrived = "Sand, sea and a sky the colour of a bruise. And my old jetpack.",
            plan = "No boat, no sub. But I do have a jetpack with one flight in it.";
        // A missing line gives an index of -1, hence the first condition: without it, a beach line
        // never said would pass as coming before the plan. A missing plan fails the second
        // condition by itself.
        Assert.True(p.Lines.LastIndexOf(arrived) >= 0 && p.Lines.LastIndexOf(arrived) < p.Lines.IndexOf(plan));
        Assert.Equal(SceneTheFinalBlow.BigSubDive, p.Scene.Node.Get<Animator>()!.State);
        Assert.Equal(1, AudioManager.Instance.MasterMusicVolume, 2);

        // This time the game is left after the whole film, so the rescue must not play again while
        // the submarine keeps its place.
        p.QuitAndRelaunch();
        p.Wait(2);
        Assert.False(p.Scene.CutsceneIsPlaying);
        Assert.Equal(SceneTheFinalBlow.BigSubDive, p.Scene.Node.Get<Animator>()!.State);
        Assert.Equal(AudioManager.Instance.musicCh5Intense, AudioManager.Instance.musicOneOff?.audioSource);
    }

    [Fact]
    public void A_skipped_rescue_still_says_the_plan_brings_the_chase_back_once_and_leaves_the_big_submarine_in_the_bay()
    {
        using var p = OnTheBeach(rescueSeen: false);
        // Collects the log lines of the fade in the order they are written, so that repeats can be
        // seen at the end.
        var faded = new List<string>();
        Log.Written += line =>
        {
            if (line.Text.StartsWith("FadeMusicBackUp"))
                faded.Add(line.Text);
        };
        p.Until(() => p.Scene.CutsceneIsPlaying, what: "the rescue");
        p.Wait(2);
        // Skipping is on for this one film and off again before the wait in which the plan is
        // said.
        p.SkipsCutscenes = true;
        p.Until(() => !p.Scene.CutsceneIsPlaying, 5, "the rescue skipped");
        p.SkipsCutscenes = false;
        p.Wait(12);

        Assert.Contains("No boat, no sub. But I do have a jetpack with one flight in it.", p.Lines);
        Assert.Equal(SceneTheFinalBlow.BigSubDive, p.Scene.Node.Get<Animator>()!.State);
        Assert.Equal(1, AudioManager.Instance.MasterMusicVolume, 2);
        Assert.Equal(AudioManager.Instance.musicCh5Intense, AudioManager.Instance.musicOneOff?.audioSource);
        ((SceneTheFinalBlow)p.Scene).FadeMusicBackUp();
        // The list is compared whole and in order, with the direct call just above included, so
        // one fade too many would show up as an extra entry.
        Assert.Equal(["FadeMusicBackUp 1", "FadeMusicBackUp 2", "FadeMusicBackUp 1"], faded);
    }

    [Fact]
    public void A_stop_between_the_rescue_and_the_plan_it_leads_to_says_the_plan_on_resuming_and_then_never()
    {
        using var p = OnTheBeach(rescueSeen: false);
        string arrived = "Sand, sea and a sky the colour of a bruise. And my old jetpack.",
            plan = "No boat, no sub. But I do have a jetpack with one flight in it.";
        p.Until(() => p.Scene.CutsceneIsPlaying, what: "the rescue");
        p.Until(() => !p.Scene.CutsceneIsPlaying, 60, "the rescue's end");
        p.Wait(1);
        // Makes sure the crash falls in the gap: the film is over but the plan has not been said.
        Assert.DoesNotContain(plan, p.Lines);

        p.CrashAndRelaunch();
        Assert.False(p.Scene.CutsceneIsPlaying);
        p.HearsOwedLineOnce(plan, "the plan", quiet: 12);
        // The beach's first line, said before the stop, is not said again with the plan.
        Assert.Single(p.Lines, line => line == arrived);
    }

    [Fact]
    public void Wipes_bare_the_button_shrink_the_pile_only_so_far_and_nudge_from_the_third()
    {
        using var p = OnTheBeach();
        var pile = p.Find<SimpleTheFinalBlowSandPile>();
        var scales = new List<float>();
        var nudged = new List<bool>();
        for (int wipe = 1; wipe <= 6; wipe++)
        {
            // Cleared before each wipe, so that the entry added to nudged speaks for that wipe
            // alone.
            p.Lines.Clear();
            p.Tap(SimpleType.TheFinalBlow_SandPile);
            p.Wait(.4);
            scales.Add(pile.sandPile.LocalScale.Y);
            nudged.Add(p.Lines.Contains(Nudge));
            // The first wipe is already enough for the button to be saved as Normal, ready to be
            // pressed.
            if (wipe == 1)
                Assert.Equal(Simple.State.Normal, UserPrefs.GetSimpleState(SimpleType.TheFinalBlow_JetpackButton));
        }
        // All six wipes are counted, though the pile stops shrinking after the fourth.
        Assert.Equal(6, SimpleTheFinalBlowSandPile.Taps);
        // The lists count from zero: scales[3] is the fourth wipe and scales[5] the sixth.
        Assert.True(scales[0] < 1 && scales[3] < scales[0], "the first four wipes shrink the pile");
        Assert.Equal(scales[3], scales[5], 3); // the fifth and sixth do not
        Assert.Equal(pile.ScaleFor(4).Y, scales[5], 3);
        // The nudge is missing after wipes one and two and comes with each from the third on.
        Assert.Equal([false, false, true, true, true, true], nudged);
    }

    [Fact]
    public void The_button_sends_the_pack_into_the_tower_and_leads_back_to_the_cavern_with_the_sabotage_done()
    {
        using var p = OnTheBeach();
        PressTheButton(p);
        p.Until(() => p.Scene.CutsceneIsPlaying, what: "the final blow");
        // The cavern is saved as the current scene while the film is still running, so a stop
        // during the film resumes there and not on the beach.
        Assert.Equal(SceneType.Cavern, UserPrefs.GetCurrentSceneType());
        p.Wait(5);
        // PressTheButton wiped only once, so the other five taps in this count come from the film.
        Assert.Equal(6, SimpleTheFinalBlowSandPile.Taps); // the blast flattens it
        Assert.Contains("Up you come, old friend.", p.Lines);

        p.Until(() => p.Location == SceneType.Cavern, 40, "the way back into the cavern");
        p.Settle();
        Assert.Equal(AppDelegate.MissionState.Completed, UserPrefs.GetMissionState(Sabotage));
        Assert.Equal(Portal.State.Open, UserPrefs.GetPortalState(PortalType.Cavern_ExitToFinale));
        Assert.Equal(Portal.State.Hidden, UserPrefs.GetPortalState(PortalType.Cavern_Beach));
        Assert.Equal(SceneCavern.LadderDownAnim, p.Scene.Node.Get<Animator>()!.State);
        // Holds both when there is no one-off music at all and when there is one without a source.
        Assert.Null(AudioManager.Instance.musicOneOff?.audioSource);
        p.QuitAndRelaunch();
        // After a reload the ladder is at rest in its lowered state; the animation of its coming
        // down belongs to the first return only.
        Assert.Equal(SceneCavern.LadderDownIdle, p.Scene.Node.Get<Animator>()!.State);
    }

    [Fact]
    public void A_plan_still_due_as_the_button_is_pressed_is_let_go_with_the_beach()
    {
        using var p = OnTheBeach();
        // Writes the mark of a plan still owed by hand, under the key the scene uses for it.
        UserPrefs.SetBool("TheFinalBlowPlanDue", true);
        PressTheButton(p);
        // The key itself has to be gone; a stored false would not be enough.
        Assert.False(UserPrefs.HasKey("TheFinalBlowPlanDue"));
    }

    [Theory]
    [InlineData(.5)] // as the pack bursts out
    [InlineData(12)] // as it strikes
    public void A_stop_during_the_final_blow_resumes_in_the_cavern_with_the_sabotage_done(double seconds)
    {
        using var p = OnTheBeach();
        PressTheButton(p);
        p.Wait(seconds);
        // At neither moment has the running film completed the mission, so its completion below
        // comes from the resumed game.
        Assert.NotEqual(AppDelegate.MissionState.Completed, UserPrefs.GetMissionState(Sabotage));

        p.CrashAndRelaunch();
        Assert.Equal(SceneType.Cavern, p.Location);
        Assert.Equal(AppDelegate.MissionState.Completed, UserPrefs.GetMissionState(Sabotage));
        Assert.Equal(Portal.State.Open, UserPrefs.GetPortalState(PortalType.Cavern_ExitToFinale));
    }

    [Fact]
    public void After_the_final_blow_the_beach_shows_the_pile_flat_and_the_pack_gone()
    {
        using var p = OnTheBeach();
        // The state after the film is written straight into the saves and read by the relaunch, so
        // the beach can be seen in it without playing the film.
        UserPrefs.SetSimpleState(SimpleType.TheFinalBlow_JetpackButton, Simple.State.Activated);
        UserPrefs.SetInt("TheFinalBlowSandPileTaps", 6);
        p.QuitAndRelaunch();
        var pile = p.Find<SimpleTheFinalBlowSandPile>();
        // The pile must take its size from the saved count on loading, with no wipe made in this
        // session.
        Assert.Equal(pile.ScaleFor(6), pile.sandPile.LocalScale);
        Assert.False(p.Find<SimpleTheFinalBlowJetpackButton>().jetpack.On);
    }
}
