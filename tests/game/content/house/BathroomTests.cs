/*
 * Tries the bathroom's water, its hidden safe room and Ruby's message there, mostly by clicking
 * and dropping at the pixels where things are seen. Tests of the safe room start with the towel
 * and the fog puzzle done, then throw Bathroom_Switch, which brings the room out and sets off the
 * message. Waits and stops are timed against that sequence, so a change to its length can move a
 * stop to the wrong side of a line. The list of lines heard runs on over a relaunch, which is how
 * a line said twice is caught.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.CollectableType;
using static Zenmark.Game.SimpleType;

namespace Zenmark.Tests;

public class BathroomTests
{
    /// <summary>A click made while the view still glides in goes, once it rests, to what was seen under the pointer.</summary>
    [Fact]
    public void A_click_on_the_lever_while_the_view_glides_to_it_throws_it_once_the_view_rests()
    {
        using var p = TestGame.At(
            SceneType.Bathroom,
            chapter: 2,
            done: [Bathroom_Towel, PuzzleType.Bathroom_BathroomFog]
        );
        var lever = (Simple)p.Find(Bathroom_Switch);
        Assert.Equal(Simple.State.Normal, lever.state);
        p.Look(PortalType.Bathroom_TowelRail);

        var plate = p.Find(PortalType.Bathroom_Switch);
        // Aims at the first hit shape of the plate's portal, which starts the glide towards the
        // lever.
        p.Click(Player.PixelOf(plate.Node.FindAll<HitShape>()[0].WorldBounds.Centre));
        p.Wait(.4);
        // Only .4 seconds into the glide, so the lever's pixel is worked out from where the camera
        // is at this moment, not from where it will rest.
        p.Click(Player.PixelOf(lever.asset!.Position));
        // The click must be held back, not acted on in passing. Without this check, a lever thrown
        // at once would pass the test too.
        Assert.Equal(Simple.State.Normal, lever.state);
        p.Settle();
        Assert.Equal(Simple.State.Activated, lever.state);
    }

    [Fact]
    public void With_the_mains_off_the_shower_fills_no_glass_but_its_clue_stays()
    {
        using var p = TestGame.At(SceneType.Bathroom, holding: [Pool_Glass]);
        p.Operate(Bathroom_ShowerTaps);
        p.Wait(5);
        // Closes the main directly in the save. The relaunch that follows loads the bathroom with
        // the water off, though the taps were left running.
        UserPrefs.SetPuzzleState(PuzzleType.Letterbox_ValveExterior, Puzzle.State.Completed);
        p.QuitAndRelaunch();

        p.Drag(Pool_Glass, onto: Bathroom_ShowerTaps);
        p.Wait(.5);

        Assert.Equal([Pool_Glass], p.Inventory);
        Assert.Contains("off at the main", p.Lines[^1]);
        // The clue is drawn on the shower's screen, and a strength above zero means that it can
        // still be seen.
        Assert.True(p.Find<SimpleBathroomShowerTaps>().showerScreen.Material.GetFloat(Material.AdditiveStrength) > 0);
    }

    /// <summary>
    /// Running water takes the glass wherever it is seen falling, not only at its tap; where the shower's screen stands
    /// in front of it, the screen says why not.
    /// </summary>
    [Theory]
    [InlineData(Bathroom_ShowerTaps, 0, 1.8, 0)]
    [InlineData(Bathroom_ShowerTaps, 0, 1.1, 0)]
    [InlineData(Bathroom_ShowerTaps, .15, .5, .1)]
    [InlineData(Bathroom_ShowerTaps, -.15, .5, -.1, "Not through the screen")]
    [InlineData(Bathroom_TapWater, 0, 1.06, 0)]
    [InlineData(Bathroom_TapWater, 0, .97, 0)]
    public void Falling_water_fills_the_glass_wherever_it_is_seen(
        SimpleType source,
        double x,
        double y,
        double z,
        string? refusal = null
    )
    {
        // The rows give a point in metres from the origin of the falling water, y being the
        // height. The two shower rows at .5 differ only in the signs of x and z: one side is open,
        // the other is behind the screen.
        using var p = TestGame.At(SceneType.Bathroom, holding: [Pool_Glass]);
        p.Operate(source);
        p.Wait(1);
        // The shower's water is placed by the whole fitting, the basin's by its stream alone, so
        // the same offsets would mean different places if these were swapped.
        var water =
            source == Bathroom_ShowerTaps
                ? p.Find<SimpleBathroomShowerTaps>().asset
                : p.Find<SimpleBathroomTapWater>().stream;

        p.Drop(Pool_Glass, water.ToWorld(Space.Metres((float)x, (float)y, (float)z)));
        p.Wait(.5);
        // Without a refusal the empty glass is replaced by the full one. With one, the glass must
        // still be there and still be empty.
        Assert.Equal([refusal is null ? Loungeroom_GlassFull : Pool_Glass], p.Inventory);
        if (refusal is not null)
            Assert.StartsWith(refusal, p.Lines[^1]);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5.5, true)]
    public void A_finger_held_in_the_unblocked_basin_until_it_is_full_earns_its_challenge(double seconds, bool earned)
    {
        using var p = TestGame.At(SceneType.Bathroom, holding: [Garage_Plunger]);
        // The plunger clears the basin but is not used up, so it must still be held.
        p.Drag(Garage_Plunger, onto: Bathroom_SinkWater);
        Assert.Equal([Garage_Plunger], p.Inventory);
        p.Play(Goal.Basin);
        p.Wait(2);

        p.Press(Player.PixelOf(p.Find(Bathroom_SinkWater).asset.Position));
        // The basin needs somewhere between 3 and 5.5 seconds to fill under the finger, and the
        // two rows stand on either side of that.
        p.Wait(seconds);
        p.Release();
        // Waits long enough for a late award to arrive, so that the short hold is shown to earn
        // nothing rather than nothing yet.
        p.Wait(6);

        Assert.Equal(
            earned,
            UserPrefs.GetBool(AppDelegate.achievementCompletedKey(AppDelegate.AchievementType.ChallengeFingerPlunge))
        );
    }

    [Fact]
    public void The_safe_room_bars_the_way_out_over_a_relaunch_and_Ruby_speaks_only_once()
    {
        using var p = TestGame.At(SceneType.Bathroom, done: [Bathroom_Towel, PuzzleType.Bathroom_BathroomFog]);
        p.Operate(Bathroom_Switch);
        p.Wait(6);
        p.QuitAndRelaunch();

        // Going back would normally leave for another scene. While the safe room is out it must
        // not, even though the room was loaded from the save this time.
        p.Back();
        p.Wait(1);
        Assert.Equal(SceneType.Bathroom, p.Location);

        p.Play(Goal.SafeRoom);
        p.QuitAndRelaunch();
        // Sets the pond's keypad panel straight in the save, to spare the test the way there
        // before the footage is played.
        UserPrefs.SetSimpleState(Pond_KeypadPanel, Simple.State.Activated);
        p.Play(Goal.Footage);
        p.GoTo(SceneType.Upstairs);

        Assert.Equal("225", p.Notes["garage"]);
        // Counted over the whole test, with two relaunches in it, so a message started again on
        // loading would show up as a second line.
        Assert.Single(p.Lines, line => line.Contains("marking my work"));
        Assert.Single(p.Lines, line => line.Contains("wash my hands"));
    }

    // The player's answer, that her cameras cover the garden, is the clue to the screens: a stop with them in view
    // before it is given, in her words or in the beat after them, comes back to her at once, without a step back out.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ruby_stopped_before_the_answer_with_the_screens_in_view_speaks_again_at_once(bool afterHerWords)
    {
        using var p = TestGame.At(SceneType.Bathroom, done: [Bathroom_Towel, PuzzleType.Bathroom_BathroomFog]);
        p.Operate(Bathroom_Switch);
        p.Settle();
        // Takes the answer's text from the cutscene itself, so the test still holds if the words
        // are changed.
        string answer = p.Find<SimpleCutsceneBathroom>().Line(SimpleCutsceneBathroom.CustomEvent.Response);
        var screens = p.Find(PortalType.Bathroom_BathroomCabinet);
        p.Click(Player.PixelOf(screens.Node.FindAll<HitShape>()[0].WorldBounds.Centre));
        p.Wait(12);
        // Once input is accepted her words have ended but the answer has not yet come: this is the
        // beat after them. Otherwise the stop falls while she is still talking.
        if (afterHerWords)
            p.Until(() => p.Scene.AcceptsInput, what: "her words over");
        // Makes sure that the stop comes before the answer. If it came later, nothing would be
        // owed and the rest would prove nothing.
        Assert.DoesNotContain(answer, p.Lines);

        p.CrashAndRelaunch();
        Assert.Equal(PortalType.Bathroom_BathroomCabinet, p.View);
        p.HearsOwedLineOnce(answer, "the answer", quiet: 20, seconds: 40);
    }

    [Fact]
    public void Ruby_stopped_in_the_middle_of_her_message_gives_it_again_once()
    {
        using var p = TestGame.At(SceneType.Bathroom, done: [Bathroom_Towel, PuzzleType.Bathroom_BathroomFog]);
        p.Operate(Bathroom_Switch);
        p.Until(() => p.Scene.AcceptsInput, what: "the safe room out");
        // The player's answer closes her message.
        string answer = p.Find<SimpleCutsceneBathroom>().Line(SimpleCutsceneBathroom.CustomEvent.Response);
        using var stops = new Interruptions(p, seed: 1);
        float? began = null;
        // The clock starts at the first moment a transition scene is seen and is not set again.
        // Until then began is null, and a comparison with null is false, so no stop can come
        // early. It comes more than 6 seconds into the message.
        stops.Arm(() =>
        {
            if (p.Scene.transitionScene)
                began ??= Clock.RealTime;
            return Clock.RealTime - began > 6;
        });
        // The stop is thrown out of the middle of the look, so catching it here also proves that
        // it happened.
        Assert.Throws<Interruptions.Stop>(() => p.Look(PortalType.Bathroom_BathroomCabinet));
        Assert.DoesNotContain(answer, p.Lines);
        // Lines heard before the stop don't count, only what is said from here on.
        int before = p.Lines.Count;
        stops.StopAndStartAgain(Interruptions.Way.Close);

        // Given again once, at once if play resumed with the screens in view or at the next look at them, then never.
        for (int look = 0; look < 2; look++)
        {
            p.Back();
            p.Look(PortalType.Bathroom_BathroomCabinet);
            p.Wait(12);
            // The starting point stays the same for both looks, so on the second pass the count
            // must still be one: that look may add nothing.
            Assert.Single(p.Lines.Skip(before), line => line == answer);
            p.QuitAndRelaunch();
        }
    }

    [Fact]
    public void The_safe_room_s_fittings_answer_only_while_it_is_out_and_its_switch_is_found_from_the_screens()
    {
        using var p = TestGame.At(SceneType.Bathroom, done: [Bathroom_Towel, PuzzleType.Bathroom_BathroomFog]);
        // Before the switch is thrown, the fittings are in the scene but must not take input.
        Assert.False(p.Find(Bathroom_Monitors).inputEnabled());

        p.Operate(Bathroom_Switch);
        // Both conditions are needed: input may be accepted while Ruby still speaks, and her lines
        // would then pass for an answer from a fitting.
        p.Until(() => p.Scene.AcceptsInput && !p.Scene.CutsceneIsPlaying, what: "the safe room out, and Ruby done");
        foreach (var fitting in new[] { Bathroom_Monitors, Bathroom_Hatch, Bathroom_Stores })
        {
            int said = p.Lines.Count;
            p.Tap(fitting);
            Assert.True(p.Lines.Count > said, $"{fitting} said nothing");
        }

        p.Look(PortalType.Bathroom_BathroomCabinet);
        p.Click(Player.PixelOf(p.Find(Bathroom_Switch).asset.Position));
        p.Settle();
        Assert.Equal(PortalType.Bathroom_TowelRail, p.View);
    }
}
