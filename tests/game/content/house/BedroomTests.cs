/*
 * Covers the trunk with its twelve wedges, and the cat that has to be fed or lured away. The trunk
 * tests come at the puzzle from several sides: items dropped from the inventory, a narrow window,
 * and a loose board on which a wedge is rolled about its corner. An item's index in
 * PuzzleTrunk.Items is also how the tests choose which wedges are held and which are in already.
 * Relaunches check that what was placed, or where the cat went, is read back from the save.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class BedroomTests
{
    const PuzzleType Trunk = PuzzleType.Bedroom_Trunk;

    [Fact]
    public void The_trunk_keeps_its_wedges_and_opens_on_the_twelfth_even_if_play_stops_there()
    {
        // Ten of the twelve wedges are in and the last two are held.
        using var p = TestGame.At(
            SceneType.Bedroom,
            holding: PuzzleTrunk.Items[^2..],
            done: [.. PuzzleTrunk.Items[..^2].Cast<Enum>()]
        );
        p.Use(PuzzleTrunk.Items[^2], on: Trunk);
        p.QuitAndRelaunch();
        Assert.False(Player.Is(Trunk));
        // Ten from the start and the one just placed make 11, which must survive the relaunch
        // without the trunk opening.
        Assert.Equal(11, p.Find<PuzzleTrunk>().wedges.Count(wedge => wedge.Node.On));

        // The crash follows the last wedge at once, leaving no time for an opening to play. The
        // key can only be taken afterwards if the solved trunk was saved as the wedge went in.
        p.Drag(PuzzleTrunk.Items[^1], onto: Trunk);
        p.CrashAndRelaunch();
        p.Take(CollectableType.Bedroom_IsolatorKey);

        Assert.Equal([CollectableType.Bedroom_IsolatorKey], p.Inventory);
    }

    [Fact]
    public void The_wedges_go_on_their_own_cells_in_the_narrowest_window_where_the_board_fills_the_trunk()
    {
        // A window of 1024 by 768 is 4:3, so the board takes up the most of its width and the
        // cells have the least room around them.
        using var p = TestGame.At(
            SceneType.Bedroom,
            chapter: 2,
            holding: PuzzleTrunk.Items,
            atLaunch: () => Display.Resize(1024, 768)
        );
        p.Play(Goal.Trunk);
        Assert.Equal([CollectableType.Bedroom_IsolatorKey], p.Inventory);
    }

    [Fact]
    public void A_tap_on_the_bowl_is_answered_by_the_bowl_and_the_fish_bones_let_go_over_it_still_feed_the_cat()
    {
        using var p = TestGame.At(SceneType.Bedroom, chapter: 2, holding: [CollectableType.Pond_FishBones]);
        p.Look(PortalType.Bedroom_Chair);
        // The middle of the model as seen, used for both the click and the drop, so that the two
        // differ only in what is done there.
        var bowl = p.Find(SimpleType.Bedroom_Bowl).asset.Get<Model>()!.Bounds.Centre;
        p.Click(Player.PixelOf(bowl));
        p.Wait(.5);
        Assert.Equal("A fish skeleton, painted on. The cat knows what it likes.", p.Lines[^1]);

        p.Drop(CollectableType.Pond_FishBones, bowl);
        p.Wait(1);
        Assert.True(Player.Is(SimpleType.Bedroom_Cat));
    }

    [Theory]
    [InlineData(true, 9, true)] // the star: where the wedge from among the hanging plants was hidden
    [InlineData(true, 5, false)] // the key is another wedge's place
    [InlineData(false, 5, false)] // from across the room as well
    public void A_wedge_goes_only_into_the_place_that_it_is_let_go_over(bool closeBy, int cell, bool fits)
    {
        const CollectableType Wedge = CollectableType.Observatory_Wedge9;
        using var p = TestGame.At(SceneType.Bedroom, chapter: 2, holding: [Wedge]);
        var trunk = (PuzzleTrunk)p.Find(Trunk);
        if (closeBy)
            p.Look(PortalType.Bedroom_Trunk);

        // Lets go over the chosen cell, whether or not it is the wedge's own.
        p.Drop(Wedge, trunk.wedges[cell].Node.Position);
        p.Wait(1);

        Assert.Equal(fits, Player.HasUsed(Wedge));
        // The wedge may turn up only in place 9, its own. Let go over cell 5 it must leave both 9
        // and 5 empty and stay unused.
        Assert.Equal(fits, trunk.wedges[9].Node.On);
        Assert.False(trunk.wedges[5].Node.On);
        if (!fits)
            Assert.Equal("Not that place. A tap on a wedge in the dock says where it was found.", p.Lines[^1]);
        else // What the wedge is was said as it was picked up, and does not stay up once it is in.
            Assert.Equal("", p.Scene.GameUI.CurrentLine);
        // Whether it fits or not, and also when it is let go from across the room, the player ends
        // up close to the trunk.
        Assert.Equal(PortalType.Bedroom_Trunk, p.View);
    }

    [Fact]
    public void On_a_loose_board_a_wedge_rolls_into_a_free_cell_and_back_home_to_complete_it()
    {
        using var p = TestGame.At(
            SceneType.Bedroom,
            prepare: () => UserPrefs.SetPuzzleState(Trunk, Puzzle.State.Normal)
        );
        // Normal is the loose board: the wedges lie in their cells and can be rolled, but the
        // trunk is not yet solved.
        var trunk = (PuzzleTrunk)p.Reach(Trunk);
        var wedge = trunk.wedges[1];

        // Its lower corner: the cell on its right is free, the one on its left taken.
        (trunk.pivotMethod, wedge.Pivot) = (PuzzleTrunk.PivotMethod.Constant, trunk.pivots[4]);
        // A sixth of a turn about the fixed corner carries the wedge from cell 1 to cell 2, and it
        // keeps the 60 degrees it has turned.
        Roll(60);
        Assert.Equal((2, 60f, false), (wedge.GridIndex, wedge.Rotation, Player.Is(Trunk)));

        // From 60 degrees this swings 50 past home, towards the taken cell. The wedge must still
        // end in cell 1 at exactly 0, which completes the board.
        Roll(-110);
        Assert.Equal((1, 0f, true), (wedge.GridIndex, wedge.Rotation, Player.Is(Trunk)));

        // Presses the wedge, carries the pointer round its pivot on the vertical axis, and lets
        // go. The wait gives it time to settle into a cell before its index is read.
        void Roll(float degrees)
        {
            p.Press(wedge.Node);
            p.Swing(wedge.Pivot.Position, Vector3.UnitY, degrees);
            p.Release();
            p.Wait(.5);
        }
    }

    [Fact]
    public void On_the_revisit_the_toy_mouse_draws_the_cat_off_the_blueprint()
    {
        const CollectableType Blueprint = CollectableType.Bedroom_BlueprintMechanicalBox1;
        using var p = TestGame.At(
            SceneType.Bedroom,
            chapter: 2,
            holding: [CollectableType.GadgetRoom_ToyMouse],
            done: [SimpleType.ControlRoom_TransportTubeSlidingDoor, SimpleType.Study_CatRun],
            unbuilt: [CollectableType.GadgetRoom_ToyMouse]
        );
        // Lets the cat run through first and then go out of sight, and relaunches, so that the nap
        // is met as on a later visit.
        p.Operate(SimpleType.Bedroom_CatRun);
        p.Wait(4);
        p.Operate(SimpleType.Bedroom_CatRun, Simple.State.Hidden);
        p.QuitAndRelaunch();

        p.Use(CollectableType.GadgetRoom_ToyMouse, on: PuzzleType.Bedroom_CatNap);
        p.Tap(PuzzleType.Bedroom_CatNap);
        p.Take(Blueprint);

        // The toy mouse is used up, so the blueprint is the only thing left in hand.
        Assert.Equal([Blueprint], p.Inventory);
    }
}
