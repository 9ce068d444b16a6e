/*
 * Checks the bird that is fed fish and the peg that holds up the cargo net, calling their input
 * handlers directly instead of clicking on the screen. The number of fish eaten lives in the saved
 * BirdNestFishFed, and tests write it before or during play to bring the bird to a chosen line.
 * The waits after a call let the meal, the fall or the line run on; a short wait before a crash or
 * a walk out cuts it off on purpose.
 */
using Zenmark.Walkthrough;
using Line = Zenmark.Game.SimpleBirdNestBird.CustomEvent;

namespace Zenmark.Tests;

public class BirdNestTests
{
    /// <summary>
    /// One fish is held from the start, and prepare writes the saved values that the bird should
    /// begin with.
    /// </summary>
    static Player AtNest(Action? prepare = null) =>
        TestGame.At(SceneType.BirdNest, chapter: 5, holding: [CollectableType.Shore_Fish], prepare: prepare);

    [Fact]
    public void Taps_before_any_fish_run_through_four_lines_then_repeat_the_fifth_and_after_fish_follow_the_count()
    {
        using var p = AtNest();
        var bird = p.Find<SimpleBirdNestBird>();
        Line[] expected =
        [
            Line.TapSquawk1,
            Line.TapSquawk2,
            Line.TapSquawk3,
            Line.TapSquawk4,
            Line.TapSquawkBeforeFishEaten,
            Line.TapSquawkBeforeFishEaten,
            Line.TapSquawkAfterTwoFishEaten,
        ];
        for (int tap = 0; tap < 7; tap++)
        {
            // The count changes between two taps without a reload, so the seventh tap passes only
            // if the bird reads the saved count at each tap.
            if (tap == 6)
                UserPrefs.SetInt("BirdNestFishFed", 2);
            bird.inputBegan(default, default);
            p.Wait(4);
        }
        // The fifth line is said for each tap until a fish is eaten.
        Assert.Equal(expected.Select(bird.Line), p.Lines.Where(expected.Select(bird.Line).Contains));
    }

    [Fact]
    public void The_fifth_fish_earns_the_buffet_once_and_leaves_the_bird_hiccuping_and_the_next_fish_gets_the_loop_line()
    {
        using var p = AtNest(() => UserPrefs.SetInt("BirdNestFishFed", 4));
        var bird = p.Find<SimpleBirdNestBird>();
        const string Buffet = "achievementCompleted_ChallengeBirdBuffet";

        // With useCollectable off, the bird accepts the fish without eating it. Had this drop
        // counted as well, FishFed would reach 6 below instead of 5.
        Assert.True(bird.onCollectableDrop(CollectableType.Shore_Fish, default, useCollectable: false));
        Assert.True(bird.onCollectableDrop(CollectableType.Shore_Fish, default));
        Assert.True(Player.HasUsed(CollectableType.Shore_Fish));
        bird.inputBegan(default, default); // eating: the tap is taken, and nothing is squawked
        p.Wait(4);
        Assert.Equal(5, SimpleBirdNestBird.FishFed);
        Assert.True(UserPrefs.GetBool(Buffet));
        Assert.Equal(bird.Line(Line.FeedFish5), p.Scene.GameUI.CurrentLine);
        Assert.Equal(SimpleBirdNestBird.HiccupIdle, bird.birdAnimator.State);
        Assert.DoesNotContain(bird.Line(Line.TapSquawk1), p.Lines);

        // The award is cleared so that a second grant would show; left set, it would look the same
        // whether or not the sixth fish earned it again.
        UserPrefs.SetBool(Buffet, false);
        bird.onCollectableDrop(CollectableType.Shore_Fish, default);
        p.Wait(4);
        Assert.Equal(bird.Line(Line.FeedFishLoop), p.Scene.GameUI.CurrentLine);
        Assert.False(UserPrefs.GetBool(Buffet));
    }

    [Fact]
    public void A_fish_eaten_counts_even_when_the_player_walks_off_before_the_meal_is_over()
    {
        using var p = AtNest(() => UserPrefs.SetInt("BirdNestFishFed", 4));
        var bird = p.Find<SimpleBirdNestBird>();
        bird.onCollectableDrop(CollectableType.Shore_Fish, default);
        // Long enough for the meal to begin but not to end, so the count and the award must not
        // depend on the player staying in the scene.
        p.Wait(.8);
        p.Back();
        p.Until(() => UserPrefs.GetCurrentSceneType() != SceneType.BirdNest, seconds: 5, what: "the way down");
        p.Wait(3);
        Assert.Equal(5, SimpleBirdNestBird.FishFed);
        Assert.True(UserPrefs.GetBool("achievementCompleted_ChallengeBirdBuffet"));
    }

    [Fact]
    public void A_stop_while_the_bird_eats_says_the_word_on_its_meal_on_resuming_and_then_never()
    {
        using var p = AtNest(() => UserPrefs.SetInt("BirdNestFishFed", 1));
        var bird = p.Find<SimpleBirdNestBird>();
        string line = bird.Line(Line.FeedFish2);
        bird.onCollectableDrop(CollectableType.Shore_Fish, default);
        p.Wait(.3);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the second fish", quiet: 4);
        // The lines are numbered from 1 and the array from 0, hence the minus one. A line heard
        // only after the relaunch still counts as heard.
        Assert.Equal(1, SimpleBirdNestBird.ConversationSeenArray[(int)Line.FeedFish2 - 1]);
    }

    [Fact]
    public void Every_one_of_the_fifteen_lines_must_be_heard_across_visits_for_the_conversation_challenge()
    {
        const string Conversations = "achievementCompleted_ChallengeVovividConversations";
        int[] allButFeedFive = [.. Enumerable.Repeat(1, 15)];
        // Leaves the fifth fish's line as the only one unheard, so a single feeding decides the
        // challenge.
        allButFeedFive[(int)Line.FeedFish5 - 1] = 0;
        using var p = AtNest(() =>
        {
            UserPrefs.SetIntArray("BirdNestConversationSeenArray", allButFeedFive);
            // With five eaten, the next fish brings the loop line, which is already marked as
            // heard, and the gap stays open.
            UserPrefs.SetInt("BirdNestFishFed", 5);
        });
        var bird = p.Find<SimpleBirdNestBird>();
        bird.onCollectableDrop(CollectableType.Shore_Fish, default);
        p.Wait(4);
        Assert.Equal(bird.Line(Line.FeedFishLoop), p.Scene.GameUI.CurrentLine);
        Assert.False(UserPrefs.GetBool(Conversations));

        // Sets the count back so that the next fish is the fifth again and its line fills the gap.
        UserPrefs.SetInt("BirdNestFishFed", 4);
        bird.onCollectableDrop(CollectableType.Shore_Fish, default);
        p.Wait(4);
        Assert.True(UserPrefs.GetBool(Conversations));
    }

    [Fact]
    public void Pulling_the_peg_drops_the_net_to_the_cove_and_says_so()
    {
        using var p = AtNest();
        var peg = p.Find<SimpleBirdNestNetPeg>();
        peg.inputBegan(default, default);
        p.Wait(9);
        Assert.Equal(Simple.State.Activated, peg.state);
        Assert.Contains(peg.Line(SimpleBirdNestNetPeg.CustomEvent.AfterCargoNetDrop), p.Lines);
        Assert.Equal(Simple.State.Hidden, UserPrefs.GetSimpleState(SimpleType.BirdNest_CargoNet));
        // The peg is already out, so a second tap pulls nothing and brings a line of its own.
        peg.inputBegan(default, default);
        p.Wait(.2);
        Assert.Equal(peg.Line(SimpleBirdNestNetPeg.CustomEvent.OnTapActivatedAfterDrop), p.Scene.GameUI.CurrentLine);
    }

    [Fact]
    public void A_stop_while_the_net_falls_says_so_on_resuming_and_then_never()
    {
        using var p = AtNest();
        var peg = p.Find<SimpleBirdNestNetPeg>();
        string line = peg.Line(SimpleBirdNestNetPeg.CustomEvent.AfterCargoNetDrop);
        peg.inputBegan(default, default);
        // The peg is saved as Activated within the first second, while the net is still falling
        // and the line is yet to come.
        p.Wait(1);
        Assert.Equal(Simple.State.Activated, peg.state);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the net", quiet: 3);
    }
}
