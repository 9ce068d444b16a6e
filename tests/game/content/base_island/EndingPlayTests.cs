/*
 * Runs the ending through the shared FinaleSteps, whose Sabotage, FinalBlow and TheEnd follow one
 * another, each from where the one before left the player. The tests check the way through, the
 * gems that give the pass, and stops in the middle. A stop is made by throwing from the player's
 * Stepped event or by a plain crash, after which the same steps are played again on the relaunched
 * game.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>The game's last three steps played by pointer and keys, from the cavern door to the home screen.</summary>
public class EndingPlayTests
{
    /// <summary>
    /// Both items are spent during Sabotage, which is why the first test expects an empty inventory
    /// straight after it.
    /// </summary>
    static readonly CollectableType[] Needed =
    [
        CollectableType.LaserRoom_SubPass,
        CollectableType.Lighthouse_ValveWheel,
    ];

    static Player AtTheCavern() =>
        TestGame.At(
            SceneType.Cavern,
            chapter: 5,
            holding: Needed,
            prepare: () =>
                UserPrefs.SetMissionState(
                    AppDelegate.MissionType.C5_FindRubysSubmarine,
                    AppDelegate.MissionState.Active
                )
        );

    [Fact]
    public void The_game_plays_from_the_submarine_to_the_home_screen_with_an_empty_dock()
    {
        using var p = AtTheCavern();
        FinaleSteps.Sabotage(p);
        Assert.Empty(p.Inventory);
        FinaleSteps.FinalBlow(p);
        Assert.Equal(
            AppDelegate.MissionState.Completed,
            UserPrefs.GetMissionState(AppDelegate.MissionType.C5_SabotageSubmarine)
        );
        FinaleSteps.TheEnd(p);
        Assert.Equal(AppDelegate.ScreenType.ChapterSelect, Player.App.screenType);
        // The saved scene is still the Finale once the player is back at the home screen.
        Assert.Equal(SceneType.Finale, UserPrefs.GetCurrentSceneType());
    }

    [Fact]
    public void The_five_gems_in_the_laser_rooms_box_give_the_pass()
    {
        using var p = TestGame.At(
            SceneType.LaserRoom,
            chapter: 5,
            holding: [.. PuzzleLaserRoomScifiBox.GemItems],
            done: [PuzzleType.LaserRoom_EntryKeypad, CollectableType.LaserRoom_HeartsKey]
        );
        FinaleSteps.GemsForThePass(p);
        Assert.Equal([CollectableType.LaserRoom_SubPass], p.Inventory);
    }

    [Theory]
    [InlineData(5)] // turning the valve
    [InlineData(40)] // in Ruby's escape, or on the beach
    public void A_stop_at_any_moment_of_the_ending_is_played_on_from(double seconds)
    {
        using var p = AtTheCavern();
        // The moment is turned into a clock frame, so the stop falls on the same step in each run.
        var stopAt = Clock.Frame + (long)(seconds * Clock.StepsPerSecond);
        bool stopped = false;
        // Throwing from the step handler breaks off whichever wait is running. The flag lets it
        // happen once, so the replay after the relaunch is left alone.
        p.Stepped += () =>
        {
            if (!stopped && Clock.Frame >= stopAt)
            {
                stopped = true;
                throw new StopHere();
            }
        };
        // The stop may arrive bare or wrapped in a PlayException. A PlayException with any other
        // cause is not caught and fails the test.
        try
        {
            FinaleSteps.Sabotage(p);
            FinaleSteps.FinalBlow(p);
        }
        catch (StopHere) { }
        catch (PlayException fault) when (fault.InnerException is StopHere) { }
        p.CrashAndRelaunch(settles: false);
        p.Wait(1);
        // The game is settled first unless the beach's film is already playing.
        if (p.Location != SceneType.TheFinalBlow || !p.Scene.CutsceneIsPlaying)
            p.Settle();
        // Both steps are called again from their start, so they have to cope with whatever was
        // done before the stop.
        FinaleSteps.Sabotage(p);
        FinaleSteps.FinalBlow(p);
        Assert.Equal(Portal.State.Open, UserPrefs.GetPortalState(PortalType.Cavern_ExitToFinale));
    }

    [Fact]
    public void A_stop_in_the_dock_office_plays_on_from_the_start_of_its_call_to_the_home_screen()
    {
        using var p = TestGame.At(SceneType.Finale, chapter: 5, settles: false);
        p.Wait(50);
        p.CrashAndRelaunch();
        Assert.Equal(SceneType.Finale, p.Location);
        FinaleSteps.TheEnd(p);
        Assert.Equal(AppDelegate.ScreenType.ChapterSelect, Player.App.screenType);
    }

    /// <summary>
    /// A type of its own, so the catches above cannot mistake a real failure for the planned stop.
    /// </summary>
    sealed class StopHere : Exception;
}
