/*
 * Checks the reading room through a simulated player: the pianola's tune and lamps, its keys, the
 * gear, and the way back from the dossier. Most piano tests fit the roll with FitRoll and then
 * alternate between p.Listen, which gives the keys that the piano plays, and p.PlayKeys, which
 * answers them. Lamp tests read the glow of the materials, some of them frame by frame with
 * p.Step, because a blink can fall between longer waits. Keys and lamps are named by their index,
 * and the first round is 4, 5, 7.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

public class ReadingRoomTests
{
    const PuzzleType Piano = PuzzleType.ReadingRoom_Piano;

    /// <summary>
    /// Needs a game started with the roll in the inventory; dragging it on is what sets the tune
    /// going.
    /// </summary>
    static PuzzlePiano FitRoll(Player p)
    {
        p.Drag(CollectableType.Upstairs_PianolaRoll, onto: SimpleType.ReadingRoom_PianolaRoll);
        return p.Find<PuzzlePiano>();
    }

    [Fact]
    public void Each_round_adds_a_phrase_and_a_wrong_note_goes_back_to_the_first()
    {
        using var p = TestGame.At(SceneType.ReadingRoom, holding: [CollectableType.Upstairs_PianolaRoll]);
        var piano = FitRoll(p);
        p.PlayKeys(piano, 4, 5, 7);
        Assert.Equal([4, 5, 7, 7, 9, 10], p.Listen(piano));
        // The second round is 4, 5, 7, 7, 9, 10, so the 9 played fourth, where a second 7 belongs,
        // is the wrong note. The piano falls back to the three notes of round one and one failure
        // is counted.
        p.PlayKeys(piano, 4, 5, 7, 9);
        Assert.Equal([4, 5, 7], p.Listen(piano));
        Assert.Equal(1, UserPrefs.GetPuzzleFails(Piano));

        p.Play(Goal.Piano);
        p.Wait(3);
        Assert.True(Player.Is(PortalType.ReadingRoom_Observatory));
        Assert.Equal(PortalType.None, p.View);
    }

    [Fact]
    public void The_tunes_lamps_are_watched_and_stay_lit_in_playing_order_until_it_ends_then_fade_together()
    {
        using var p = TestGame.At(SceneType.ReadingRoom, holding: [CollectableType.Upstairs_PianolaRoll]);
        var piano = FitRoll(p);
        float[] Lit() => [.. piano.keyLamps.Select(lamp => MathF.Round(lamp.Material.Glow, 2))];
        // The notes returned are not needed here; the call runs the game to the end of the tune,
        // when the lamps should still be lit.
        p.Listen(piano);
        float[] shown = Lit();
        // Lamps drawn only when the picture has time to spare would miss the gaps between notes.
        bool watched = piano.keyLamps.All(lamp => Camera.Main!.Watched.Any(lamp.Node.IsWithin));
        p.Wait(4);

        // The lamps left from 4, 5, 7 glow at 3, 2.4 and 1.8, each .6 below the one before, so the
        // brightness gives the order. Lit rounds to two places so that these can be compared
        // exactly.
        float[] expected = new float[shown.Length];
        (expected[4], expected[5], expected[7]) = (3, 2.4f, 1.8f);
        Assert.Equal(expected, shown);
        Assert.True(watched);
        Assert.All(Lit(), glow => Assert.Equal(0, glow));
    }

    [Fact]
    public void Between_tries_the_lamps_spell_the_tune_in_silence_and_the_roll_plays_it_again_when_touched()
    {
        using var p = TestGame.At(SceneType.ReadingRoom, holding: [CollectableType.Upstairs_PianolaRoll]);
        var piano = FitRoll(p);
        p.Listen(piano);

        // Every lamp that lights from dark while no key moves, in order.
        List<int> spelled = [];
        int lit = -1;
        // Looks at every step for nine seconds of game time; p.Step runs after each look, so the
        // first look is at the present frame.
        for (long end = Clock.Frame + 9 * Clock.StepsPerSecond; Clock.Frame < end; p.Step())
        {
            Assert.DoesNotContain(piano.keyColliders, key => key.Node.LocalEuler.X > 1);
            // Above 5 is a lamp spelling the tune. The glow left over when a tune ends is 3 at
            // most and must not be taken for it.
            int now = Array.FindIndex(piano.keyLamps, lamp => lamp.Material.Glow > 5);
            // A lamp lit over many frames is added once. In a dark frame now is -1, which resets
            // lit, so the same lamp can be added again after a gap.
            if (now >= 0 && now != lit)
                spelled.Add(now);
            lit = now;
        }
        // The nine seconds may hold more than one spelling, so just the first three lamps are
        // compared.
        Assert.Equal([4, 5, 7], spelled.Take(3));

        p.Tap(SimpleType.ReadingRoom_PianolaRoll);
        Assert.Contains("Once more", p.Lines[^1]);
        Assert.Equal([4, 5, 7], p.Listen(piano));
    }

    [Fact]
    public void Each_try_is_answered_with_a_line()
    {
        using var p = TestGame.At(SceneType.ReadingRoom, holding: [CollectableType.Upstairs_PianolaRoll]);
        var piano = FitRoll(p);
        p.PlayKeys(piano, 4, 5, 7);
        Assert.Contains("from the top, and a little more", p.Lines[^1]);
        p.Until(() => piano.melodyPlaying, what: "the second round");
        // Round two also begins on 4, so a 9 as the first key is wrong at once.
        p.PlayKeys(piano, 9);
        Assert.Contains("Back to the top", p.Lines[^1]);

        // Without a sound, a wrong note still reads as one: every lamp blinks red, then each has its own colour again.
        var own = piano.keyLamps[0].Material.Colour;
        p.Until(() => piano.keyLamps.All(lamp => lamp.Material.Glow > 5), what: "the lamps blinking");
        Assert.All(piano.keyLamps, lamp => Assert.True(lamp.Material.Colour.R > 3 * lamp.Material.Colour.G));
        p.Until(() => piano.melodyPlaying, what: "the tune again");
        Assert.Equal(own, piano.keyLamps[0].Material.Colour);
    }

    [Fact]
    public void The_gear_under_the_lid_answers_a_tap_and_the_screwdriver_in_its_own_words()
    {
        using var p = TestGame.At(SceneType.ReadingRoom, done: [Piano], holding: [CollectableType.Study_Screwdriver]);
        p.Tap(SimpleType.ReadingRoom_Gear);
        Assert.Contains("gear", p.Lines[^1]);
        p.Drag(CollectableType.Study_Screwdriver, onto: SimpleType.ReadingRoom_Gear);
        Assert.Contains("Bolts, not screws", p.Lines[^1]);
    }

    [Fact]
    public void A_note_played_twice_across_a_pause_blinks_its_lamp_twice()
    {
        using var p = TestGame.At(SceneType.ReadingRoom, holding: [CollectableType.Upstairs_PianolaRoll]);
        var piano = FitRoll(p);
        p.PlayKeys(piano, 4, 5, 7);
        p.Until(() => piano.melodyPlaying, what: "the second round");

        // Each lamp lit from dark counts as one blink, as an eye would count it.
        int[] blinks = new int[piano.keyLamps.Length];
        // Starts from the real state of each lamp: one already alight when counting begins has to
        // go dark before it can count.
        bool[] dark = [.. piano.keyLamps.Select(lamp => lamp.Material.Glow == 0)];
        // The two loops share one body: at each step of the tune, every lamp is looked at once.
        for (; piano.melodyPlaying; p.Step())
        for (int key = 0; key < blinks.Length; key++)
        {
            float glow = piano.keyLamps[key].Material.Glow;
            if (dark[key] && glow > 0)
                blinks[key]++;
            dark[key] = glow == 0;
        }

        // Round two has 7 twice and the other notes once. If lamp 7 did not reach zero between its
        // two notes, they would count as one blink and this would fail.
        int[] expected = new int[blinks.Length];
        (expected[4], expected[5], expected[7], expected[9], expected[10]) = (1, 1, 2, 1, 1);
        Assert.Equal(expected, blinks);
    }

    /// <summary>
    /// The slide starts on key 4, so 11 is seven keys up and earns the challenge, while 10, six
    /// keys up, does not.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void A_slide_up_a_whole_octave_earns_its_challenge(int lastKey, bool earned)
    {
        using var p = TestGame.At(SceneType.ReadingRoom);
        var keys = ((PuzzlePiano)p.Reach(Piano)).keyColliders;
        p.Press(keys[4]);
        // Moves the finger by the distance between the two keys, so it lands on the last key at
        // the same spot where it took hold of the first.
        p.MoveTo(p.Grip + keys[lastKey].Node.Position - keys[4].Node.Position);
        p.Release();
        Assert.Equal(earned, UserPrefs.GetBool(achievementCompletedKey(AchievementType.ChallengeGlissandroGlide)));
    }

    [Fact]
    public void A_key_tapped_stays_down_long_enough_to_be_seen()
    {
        using var p = TestGame.At(SceneType.ReadingRoom);
        var key = ((PuzzlePiano)p.Reach(Piano)).keyColliders[4].Node;

        p.Tap(key, thenWait: .1);
        Assert.True(key.LocalEuler.X > 1);
        // About .3 seconds after the tap the key must be exactly level again, so it neither
        // flickers past unseen nor sticks.
        p.Wait(.2);
        Assert.Equal(0, key.LocalEuler.X);
    }

    [Fact]
    public void Back_from_the_dossier_returns_to_the_couch_however_often_the_page_was_turned()
    {
        using var p = TestGame.At(SceneType.ReadingRoom, chapter: 2, holding: [CollectableType.Doorway_CouchKey]);
        p.Play(Goal.Couch);
        p.Tap(PortalType.ReadingRoom_Manila);
        p.Tap(PortalType.ReadingRoom_ManilaLeft);
        // The pages have now been turned three times, yet a single Back must leave the dossier and
        // not step through them.
        p.Tap(PortalType.ReadingRoom_Manila);
        p.Back();
        Assert.Equal(PortalType.ReadingRoom_Couch, p.View);
    }
}
