/*
 * Plays the lounge: its taps and refused items, the film that leads into it, the alarm, and the
 * coffee table's buttons and tiles. Many tests stop the game partway with QuitAndRelaunch or
 * CrashAndRelaunch and then check that progress was kept, through Player.Is, UserPrefs or the
 * puzzles' static state. Puzzle objects are reached or found anew after a relaunch. The table top
 * tests start from AtTheTop, and Lit tells which tiles the puzzle holds as glowing.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.CollectableType;

namespace Zenmark.Tests;

public class LoungeroomTests
{
    const PuzzleType Buttons = PuzzleType.Loungeroom_CoffeeTableButtons;
    const PuzzleType Top = PuzzleType.Loungeroom_CoffeeTable;

    [Theory]
    [InlineData(SimpleType.Loungeroom_Telephone, "Nobody I could ring would come. Not to this house.")]
    [InlineData(
        SimpleType.Loungeroom_SafeCentre,
        "The stone is set fast in the dial. It will come loose when the R is whole."
    )]
    [InlineData(
        SimpleType.Loungeroom_SafeCable,
        "The alarm's cable runs into the safe here. What frees the alarm is inside."
    )]
    public void What_stands_behind_or_inside_a_bigger_thing_still_answers_its_own_tap(SimpleType thing, string line)
    {
        using var p = TestGame.At(SceneType.Loungeroom, done: [SimpleType.Loungeroom_Painting]);
        p.Tap(thing);
        Assert.Equal(line, p.Lines[^1]);
    }

    [Fact]
    public void A_wrong_item_dropped_where_a_newcomer_tries_it_says_what_is_missing()
    {
        using var p = TestGame.At(
            SceneType.Loungeroom,
            holding: [Foyer_Wedge10, Study_Screwdriver],
            done: [SimpleType.Loungeroom_Painting]
        );
        (CollectableType item, Enum on)[] drops =
        [
            (Foyer_Wedge10, PortalType.Loungeroom_TableButtons),
            (Study_Screwdriver, PortalType.Loungeroom_Safe),
            // From the wide view: the lid answers, though it takes a touch only in its close-up.
            (Study_Screwdriver, PortalType.Loungeroom_Alarm),
        ];
        Assert.Equal(
            [
                "A triangle button, not a triangular hole. These want pressing, in her order.",
                "Not on the frame. Each lock of the safe wants its own thing, in turn.",
                "Those screws are for show. I should follow the cable.",
            ],
            drops.Select(drop =>
            {
                // Select is lazy, so each drag is played only when Assert.Equal asks for the next
                // line, and the last line is read before the following drop can add another.
                p.Drag(drop.item, drop.on);
                return p.Lines[^1];
            })
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_film_hands_over_to_the_lounge_and_its_mission_whether_watched_or_skipped(bool skipped)
    {
        // The mission has to be active beforehand, so that its completion below is the film's
        // doing.
        using var p = TestGame.At(
            SceneType.Doorway,
            prepare: () => UserPrefs.SetMissionState(MissionType.C1_LocateRuby, MissionState.Active)
        );
        // This is set before the scene is loaded, because the film begins with it.
        p.SkipsCutscenes = skipped;

        Player.App.LoadScene(SceneType.LoungeAlarm, SceneBase.TransitionType.Snap);
        p.Until(() => p.Lines.Any(line => line.StartsWith("Found her.")));
        p.Wait(4);

        Assert.Equal(MissionState.Completed, UserPrefs.GetMissionState(MissionType.C1_LocateRuby));
        Assert.Equal(MissionState.ActiveRecently, UserPrefs.GetMissionState(MissionType.C1_DisableAlarm));
        Assert.True(UserPrefs.GetBool(SceneLoungeAlarm.SeenKey));
        // The two flags part here: the film stays marked as seen, while the mark that it was just
        // shown must be gone once the answer has been given.
        Assert.False(UserPrefs.GetBool(SceneLoungeAlarm.JustShownKey));
    }

    [Fact]
    public void A_stop_as_the_lounge_comes_in_after_the_film_gives_its_answer_on_resuming_and_then_never()
    {
        using var p = TestGame.At(
            SceneType.Doorway,
            prepare: () => UserPrefs.SetMissionState(MissionType.C1_LocateRuby, MissionState.Active)
        );
        p.SkipsCutscenes = true;
        Player.App.LoadScene(SceneType.LoungeAlarm, SceneBase.TransitionType.Snap);
        p.Until(() => p.Location == SceneType.Loungeroom, what: "the lounge after the film");
        // The stop has to fall after the lounge has come in but before the answer starts; the next
        // assertion proves that .2 seconds is still early enough.
        p.Wait(.2);
        Assert.DoesNotContain(p.Lines, line => line.StartsWith("Found her."));

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(
            p.Find<SimpleCutsceneLoungeroom>().Line(SimpleCutsceneLoungeroom.CustomEvent.Response1),
            "the answer to the film",
            quiet: 5
        );
        Assert.Equal(MissionState.Completed, UserPrefs.GetMissionState(MissionType.C1_LocateRuby));
    }

    [Fact]
    public void The_doors_refuse_until_the_prism_is_in_and_a_power_cut_then_loses_neither_them_nor_the_mission()
    {
        using var p = TestGame.At(
            SceneType.Loungeroom,
            holding: [Observatory_Prism],
            done: [SimpleType.Loungeroom_SafeButton],
            prepare: () => UserPrefs.SetMissionState(MissionType.C1_DisableAlarm, MissionState.Active)
        );
        p.Look(PortalType.Loungeroom_PoolDoor);
        p.Tap(PortalType.Loungeroom_Pool);
        p.Until(() => p.Lines.Any(line => line.StartsWith("Not through those beams.")));

        p.Look(PortalType.None);
        p.Drop(Observatory_Prism, p.Find(PortalType.Loungeroom_Alarm));
        // The scene change is already under way right after the drop, so the crash lands in the
        // middle of it. Playing on to the chapter's end then proves that the doors and the mission
        // survived.
        Assert.True(p.Scene.transitionScene);
        p.CrashAndRelaunch();
        p.Play(Goal.Chapter1End);

        Assert.Equal(MissionState.Completed, UserPrefs.GetMissionState(MissionType.C1_DisableAlarm));
        Assert.Contains(p.Lines, line => line.StartsWith("Wet footprints."));
    }

    [Fact]
    public void A_wrong_button_loses_the_order_and_a_power_cut_never_does()
    {
        using var p = TestGame.At(SceneType.Loungeroom, chapter: 2);
        // The right order is 1, 0, 0, 3, 2, as the presses further down show, so this goes wrong
        // at the third button and must empty the whole order.
        Press(1, 0, 2);
        p.Wait(1);
        Assert.Empty(p.Find<PuzzleCoffeeTableButtons>().ButtonOrder);

        // The first two right presses are made before the crash and the other three after it, so
        // the order is only completed if the two were kept.
        Press(1, 0);
        p.CrashAndRelaunch();
        Press(0, 3, 2);
        // The last press is in but the puzzle does not count as solved yet. The crash falls into
        // that gap, and the relaunched game must still finish it.
        Assert.False(Player.Is(Buttons));
        p.CrashAndRelaunch();

        p.Reach(SimpleType.Loungeroom_CoffeeTableKeyHole);
        Assert.True(Player.Is(Buttons));

        void Press(params int[] buttons)
        {
            // The puzzle is reached again at each call, because a relaunch in between leaves the
            // earlier object behind.
            var puzzle = (PuzzleCoffeeTableButtons)p.Reach(Buttons);
            foreach (int button in buttons)
                p.Tap(puzzle.buttons[button], thenWait: .05);
        }
    }

    [Fact]
    public void Dragged_tiles_outlast_a_relaunch_and_a_stray_one_puts_them_out()
    {
        using var p = AtTheTop();
        var table = (PuzzleCoffeeTable)p.Reach(Top);
        // The finger goes down on tile 10 and is drawn to tile 0. Tile 5 is never aimed at, and
        // lights only because the drag passes over it.
        p.Press(table.tiles[10]);
        p.MoveTo(table.tiles[0].Node.Position, .5);
        p.Release();
        p.QuitAndRelaunch();
        Assert.Equal([0, 5, 10], Lit());

        // Tile 4 does not belong with the three that are lit, so it must put them all out and
        // count as one failure.
        p.Tap(((PuzzleCoffeeTable)p.Reach(Top)).tiles[4], thenWait: 1.2);

        Assert.Empty(Lit());
        Assert.Equal(1, UserPrefs.GetPuzzleFails(Top));
    }

    [Fact]
    public void The_snake_stands_whole_until_a_picture_of_it_whole_has_been_up_for_the_hold()
    {
        using var p = AtTheTop();
        var table = (PuzzleCoffeeTable)p.Reach(Top);
        // Reads the glow from the tile's material, which is what a picture would show, whereas Lit
        // asks the puzzle's own state.
        bool shownLit(int tile) =>
            table.tiles[tile].Node.Get<Model>()!.Material.GetFloat(Material.EmissionStrength) > .1f;

        // The window is slow: the last picture it put up was drawn before the snake was whole.
        Clock.PictureShown();
        // Fifteen seconds pass with no further picture reported. If the hold ran on time alone,
        // the snake would be out by now.
        p.Wait(15);
        Assert.All(PuzzleCoffeeTable.Snakes[0], tile => Assert.True(shownLit(tile), $"Tile {tile} went out unseen."));

        // The hold may start from this picture: the snake must still be lit after 1 second and out
        // after 2.2.
        Clock.PictureShown();
        p.Wait(1);
        Assert.All(PuzzleCoffeeTable.Snakes[0], tile => Assert.True(shownLit(tile)));
        p.Wait(1.2);
        Assert.DoesNotContain(true, Enumerable.Range(0, table.tiles.Length).Select(shownLit));
    }

    [Fact]
    public void A_power_cut_on_the_last_tile_of_any_stage_keeps_the_stage_won()
    {
        using var p = AtTheTop();
        // All the stages are won in one game, with a crash straight after each. After the second
        // pass, for example, no tile may glow and exactly two lamps must be on.
        for (int won = 1; won <= PuzzleCoffeeTable.Snakes.Count; won++)
        {
            p.LightSnake((PuzzleCoffeeTable)p.Reach(Top));
            p.CrashAndRelaunch();

            Assert.Empty(Lit());
            Assert.Equal(won, p.Find<PuzzleCoffeeTable>().lights.Count(lamp => Player.Is(lamp.simpleType)));
        }
        // The wedge can be taken only if the last stage, too, was kept through its crash.
        p.Take(Loungeroom_Wedge3);
    }

    /// <summary>
    /// Starts with the buttons and the key hole done, so that the table top can be reached at once.
    /// The caller disposes of the player.
    /// </summary>
    static Player AtTheTop() =>
        TestGame.At(SceneType.Loungeroom, chapter: 2, done: [Buttons, SimpleType.Loungeroom_CoffeeTableKeyHole]);

    /// <summary>
    /// The indexes come in ascending order, whatever order the tiles were lit in, so expected lists
    /// must be sorted.
    /// </summary>
    static int[] Lit() =>
        [.. Enumerable.Range(0, PuzzleCoffeeTable.Rows * PuzzleCoffeeTable.Columns).Where(PuzzleCoffeeTable.IsGlowing)];
}
