/*
 * Plays the first basement lobby: the brick puzzle at the old doorway, the lift and its button
 * panel, the ride to the lobby below and back, and the casket with four keyholes. The helpers
 * AtTheBricks, InTheCar and WithTheKeys bring a fresh game to the right place, and the tests then
 * tap or drag and wait in game time. Results are read partly from the scene's nodes and partly
 * from saved state, which is static and belongs to the game now running. Tests that relaunch check
 * what that saved state brings back.
 */
using Zenmark.Walkthrough;
using Zenmark.World;

namespace Zenmark.Tests;

public class B1LobbyTests
{
    /// <summary>
    /// Indices into the puzzle's buttons in the order of pressing: buttons[2] goes first and
    /// buttons[4] last. The tests slice it, so Solution[..4] is everything but the brick that
    /// solves the puzzle.
    /// </summary>
    static readonly int[] Solution = [2, 3, 0, 1, 4];

    static Player AtTheBricks()
    {
        var p = TestGame.At(SceneType.B1Lobby, chapter: 4);
        p.Look(PortalType.B1Lobby_OutdoorPathDoorBricks);
        return p;
    }

    /// <summary>
    /// The default wait lets a brick finish going in before the next press. The test that stops
    /// play halfway passes .1 or .9 instead, to catch the brick while it still moves.
    /// </summary>
    static void Press(Player p, int brick, double thenWait = 1.3) =>
        p.Tap(p.Find<PuzzleB1LobbyBricks>().buttons[brick], thenWait);

    [Fact]
    public void The_chalked_order_opens_the_old_doorway_and_the_bricks_come_back_out_once_the_camera_has_left()
    {
        using var p = AtTheBricks();
        var bricks = p.Find<PuzzleB1LobbyBricks>();
        // ToArray takes the positions now. Left as a lazy query, it would read them again at the
        // comparison and match whatever the bricks had come to.
        var outward = bricks.buttons.Select(brick => brick.Node.LocalPosition).ToArray();

        foreach (int brick in Solution[..4])
            Press(p, brick);
        Assert.All(Solution[..4], brick => Assert.NotEqual(outward[brick], bricks.buttons[brick].Node.LocalPosition));
        Assert.False(Player.Is(PortalType.B1Lobby_OutdoorPath));

        Press(p, Solution[4], 1.5);
        Assert.True(Player.Is(PuzzleType.B1Lobby_Bricks));
        // The solved state is there within 1.5 seconds of the last press, but the camera leaving,
        // the bricks coming out and the doorway opening take longer.
        p.Wait(4);
        Assert.Equal(PortalType.None, p.View);
        Assert.Equal(outward, bricks.buttons.Select(brick => brick.Node.LocalPosition));
        Assert.True(Player.Is(SimpleType.B1Lobby_BrickDoor));
        Assert.True(Player.Is(PortalType.B1Lobby_OutdoorPath));
    }

    [Fact]
    public void A_wrong_brick_loses_the_progress_and_every_brick_bounces_out_to_be_pressed_again()
    {
        using var p = AtTheBricks();
        var bricks = p.Find<PuzzleB1LobbyBricks>();
        var outward = bricks.buttons.Select(brick => brick.Node.LocalPosition).ToArray();

        Press(p, 2);
        Press(p, 3);
        // After 2 and 3 the solution wants 0, so 1 is the wrong brick. The longer wait covers the
        // bounce back out.
        Press(p, 1, 2.5);
        Assert.Empty(bricks.ButtonOrder);
        Assert.Equal(outward, bricks.buttons.Select(brick => brick.Node.LocalPosition));
        Assert.Equal(bricks.Line(PuzzleB1LobbyBricks.CustomEvent.WrongOrder), p.Lines[^1]);

        // A brick that is in takes the press and does nothing.
        Press(p, 2);
        // Were this second press counted, it would stand where 3 is due and clear the progress;
        // the order staying at [2] shows that it was ignored.
        Press(p, 2);
        Assert.Equal([2], bricks.ButtonOrder);
    }

    [Theory]
    [InlineData(.1)] // the fifth brick has only started in
    [InlineData(.9)] // nearly home
    public void Play_stopped_while_the_fifth_brick_goes_in_still_opens_the_doorway(double after)
    {
        using var p = AtTheBricks();
        foreach (int brick in Solution[..4])
            Press(p, brick);
        Press(p, Solution[4], after);
        p.CrashAndRelaunch();

        // The solution must already be saved at the relaunch, without another press. The doorway
        // may follow later, which is why it is waited for and not asserted at once.
        Assert.True(Player.Is(PuzzleType.B1Lobby_Bricks));
        p.Until(() => Player.Is(PortalType.B1Lobby_OutdoorPath), what: "the doorway to open");
    }

    [Fact]
    public void Progress_on_the_bricks_outlasts_leaving_and_the_next_right_brick_goes_on_from_it()
    {
        using var p = AtTheBricks();
        Press(p, 2);
        Press(p, 3);
        p.QuitAndRelaunch();

        var bricks = p.Find<PuzzleB1LobbyBricks>();
        Assert.Equal([2, 3], bricks.ButtonOrder);
        p.Look(PortalType.B1Lobby_OutdoorPathDoorBricks);
        // Only 0, 1 and 4 are pressed here, so the puzzle can be solved only if the saved 2 and 3
        // still count.
        foreach (int brick in Solution[2..])
            Press(p, brick);
        p.Until(() => Player.Is(PuzzleType.B1Lobby_Bricks), what: "the bricks to be solved");
    }
}

public class B1LobbyLiftTests
{
    static Player InTheCar(params Enum[] done)
    {
        // The lift's open button is always among the things done, so that the view inside the car
        // can be reached; callers add only what their own case needs.
        var p = TestGame.At(SceneType.B1Lobby, chapter: 4, done: [SimpleType.B1Lobby_ElevatorOpenButton, .. done]);
        p.Look(PortalType.B1Lobby_ElevatorInside);
        return p;
    }

    static SimpleLiftButtonPanelBase.FeedbackType Shown(SceneType lobby) => SimpleLiftButtonPanelBase.StoredFor(lobby);

    [Fact]
    public void The_floor_the_car_stands_at_has_its_button_lit_and_a_floor_without_clearance_dark()
    {
        using var p = InTheCar();
        // A colour brighter than paint glows by its excess.
        float Brightest<T>()
            where T : SimpleElevatorButtonBase =>
            p.Find<T>()
                .asset.Get<Drawable>()!
                .Materials.Take(2)
                .Min(slot => Math.Max(slot.Colour.R, Math.Max(slot.Colour.G, slot.Colour.B)));

        // Brightest takes the strongest channel of each of the first two material slots and
        // returns the smaller. Slots at 2.0 and 1.6 give 1.6, so both have to glow to pass here,
        // while below a single slot at 1 or less is enough.
        Assert.True(Brightest<SimpleB1LobbyB1Button>() > 1.5f, "the own floor's button glows");
        Assert.True(Brightest<SimpleB1LobbyB3Button>() <= 1, "a floor without clearance stays dark");
    }

    [Fact]
    public void A_floor_without_clearance_flashes_red_shows_its_digit_and_goes_nowhere()
    {
        using var p = InTheCar();
        var button = p.Find<SimpleB1LobbyB2Button>();
        // The paint is noted before the tap, so the end of the test can show that the red flash
        // put back the colour it found.
        var front = button.asset.Get<Drawable>()!.Materials[1].Colour;

        p.Tap(SimpleType.B1Lobby_B2Button);
        // After .6 seconds the refusal is still showing; the further 3 seconds below see it end.
        p.Wait(.6);
        Assert.Equal(SimpleLiftButtonPanelBase.FeedbackType.ClearanceFail2, Shown(SceneType.B1Lobby));
        Assert.True(p.Find<SimpleB1LobbyLiftButtonPanel>().liftNumber2.On);
        p.Wait(3);
        Assert.Equal(SimpleLiftButtonPanelBase.FeedbackType.None, Shown(SceneType.B1Lobby));
        Assert.Equal(front, button.asset.Get<Drawable>()!.Materials[1].Colour);
        Assert.Equal(SceneType.B1Lobby, p.Location);
        Assert.False(p.Scene.transitionScene);
    }

    [Fact]
    public void A_newly_cleared_floor_pulses_its_digit_shrugs_off_a_refusal_and_rides_down_after_a_green_ding()
    {
        // The hack gives clearance for the second floor only, which leaves the third as the
        // refusing button further down.
        using var p = InTheCar(PuzzleType.Aerial_OutpostHack);
        Assert.Equal(Simple.State.Normal, p.Find<SimpleB1LobbyB2Button>().state);
        Assert.Equal(SimpleLiftButtonPanelBase.FeedbackType.ClearanceUnlocked2, Shown(SceneType.B1Lobby));

        // The floor below that is still refused says so only by its sound while the granted digit pulses.
        p.Tap(SimpleType.B1Lobby_B3Button);
        p.Wait(1);
        Assert.Equal(SimpleLiftButtonPanelBase.FeedbackType.ClearanceUnlocked2, Shown(SceneType.B1Lobby));

        List<SimpleLiftButtonPanelBase.FeedbackType> shown = [],
            shownBelow = [];
        // The panel is sampled at every step because a feedback can come and go between two waits.
        // Only changes are stored. On an empty list LastOrDefault gives the enum's zero value, so
        // a leading run of that value is not recorded.
        p.Stepped += () =>
        {
            if (shown.LastOrDefault() != Shown(SceneType.B1Lobby))
                shown.Add(Shown(SceneType.B1Lobby));
            if (shownBelow.LastOrDefault() != Shown(SceneType.B2Lobby))
                shownBelow.Add(Shown(SceneType.B2Lobby));
        };
        p.Tap(SimpleType.B1Lobby_B2Button);
        p.Until(() => UserPrefs.GetCurrentSceneType() == SceneType.B2Lobby, what: "the ride down");
        Assert.Equal(
            [
                SimpleLiftButtonPanelBase.FeedbackType.ClearanceUnlocked2,
                SimpleLiftButtonPanelBase.FeedbackType.ClearanceSuccess2,
                SimpleLiftButtonPanelBase.FeedbackType.ArrowDown,
            ],
            shown
        );
        // The car arrives below with the same arrow, which its panel puts out soon after.
        Assert.Contains(SimpleLiftButtonPanelBase.FeedbackType.ArrowDown, shownBelow);
    }

    [Fact]
    public void The_floors_own_button_only_clicks_and_play_stopped_in_the_car_goes_on_in_the_lobby_with_the_chapters_music()
    {
        using var p = InTheCar();
        p.Tap(SimpleType.B1Lobby_B1Button);
        p.Wait(1);
        Assert.Equal(SceneType.B1Lobby, p.Location);
        Assert.Equal(PortalType.B1Lobby_ElevatorInside, p.View);
        Assert.False(p.Scene.transitionScene);

        // The car's tune and the chapter's music trade places: in the car the tune is heard and
        // the master volume is 0, and after the relaunch into the lobby it is the other way round.
        var tune = ((SceneB1Lobby)p.Scene).musicElevatorLoop;
        Assert.True(tune.IsPlaying);
        Assert.True(tune.Volume > 0);
        Assert.Equal(0, AudioManager.Instance.MasterMusicVolume);

        p.QuitAndRelaunch();
        p.Settle();
        // The view inside the car is not restored on a relaunch; play resumes in the lobby's own
        // view.
        Assert.Equal(PortalType.None, p.View);
        Assert.Equal(0, ((SceneB1Lobby)p.Scene).musicElevatorLoop.Volume);
        Assert.Equal(1, AudioManager.Instance.MasterMusicVolume);
    }
}

public class LiftRideTests
{
    [Fact]
    public void A_ride_down_arrives_in_the_car_with_its_arrow_and_glides_out_and_the_ride_back_ends_in_the_first_lobby()
    {
        using var p = TestGame.At(
            SceneType.B1Lobby,
            chapter: 4,
            done: [SimpleType.B1Lobby_ElevatorOpenButton, PuzzleType.Aerial_OutpostHack]
        );
        p.Look(PortalType.B1Lobby_ElevatorInside);
        // The arrow of the trip is lit as the car arrives, and put out soon after.
        List<bool> arrowLit = [];
        // The location is tested first, so the lower lobby's panel is looked up only once that
        // scene is the current one. The pattern "is var lit" matches any value and just names it.
        // Repeats are dropped: lit, lit, dark, dark is stored as [true, false], so a second flash
        // would show up as extra entries.
        p.Stepped += () =>
        {
            if (p.Location == SceneType.B2Lobby && p.Find<SimpleB2LobbyLiftButtonPanel>().liftArrow.On is var lit)
                if (arrowLit.Count == 0 || arrowLit[^1] != lit)
                    arrowLit.Add(lit);
        };
        p.Tap(SimpleType.B1Lobby_B2Button);
        // The view alone is not enough, as it may be set while the camera still moves; the
        // transition must be over too.
        p.Until(() => p.View == PortalType.B2Lobby_B2Lobby && !p.Scene.transitioning, what: "the glide out of the car");
        Assert.Equal([true, false], arrowLit);
        Assert.Equal(
            SimpleLiftButtonPanelBase.FeedbackType.None,
            SimpleLiftButtonPanelBase.StoredFor(SceneType.B2Lobby)
        );
        Assert.True(Player.Is(SimpleType.B2Lobby_ElevatorDoorLeftInner));
        Assert.Equal(1, AudioManager.Instance.MasterMusicVolume);

        // Back in the car, the way up needs no clearance.
        p.Look(PortalType.None);
        p.Tap(SimpleType.B2Lobby_B1Button);
        p.Until(() => p.Location == SceneType.B1Lobby, what: "the first floor");
        // The same view value means different places at the two ends: below, None is the inside of
        // the car, while here it is the lobby itself.
        p.Until(() => p.View == PortalType.None && !p.Scene.transitioning, what: "the lobby");
        // Before the first ride this button is Normal and its digit pulses. The ride has moved it
        // on to Activated, so the panel comes to rest at None and does not announce the clearance
        // again.
        Assert.Equal(Simple.State.Activated, p.Find<SimpleB1LobbyB2Button>().state);
        p.Wait(1);
        Assert.Equal(
            SimpleLiftButtonPanelBase.FeedbackType.None,
            SimpleLiftButtonPanelBase.StoredFor(SceneType.B1Lobby)
        );
    }
}

public class B1LobbyCasketTests
{
    /// <summary>
    /// Paired by index with Keyholes: Keys[i] fits Keyholes[i]. A change to the order of one needs
    /// the same change in the other.
    /// </summary>
    static readonly CollectableType[] Keys =
    [
        CollectableType.Vault_SpadesKey,
        CollectableType.Lair_DiamondsKey,
        CollectableType.Study_ClubsKey,
        CollectableType.LaserRoom_HeartsKey,
    ];

    /// <summary>
    /// The keys handed to TestGame.At as unbuilt. The clubs key is held like the others but is not
    /// listed here.
    /// </summary>
    static readonly CollectableType[] KeysOfUnbuiltPlaces =
    [
        CollectableType.Vault_SpadesKey,
        CollectableType.Lair_DiamondsKey,
        CollectableType.LaserRoom_HeartsKey,
    ];

    static readonly SimpleType[] Keyholes =
    [
        SimpleType.B1Lobby_KeyholeSpades,
        SimpleType.B1Lobby_KeyholeDiamonds,
        SimpleType.B1Lobby_KeyholeClubs,
        SimpleType.B1Lobby_KeyholeHearts,
    ];

    static Player WithTheKeys(int seed = 1, Action? atLaunch = null) =>
        TestGame.At(
            SceneType.B1Lobby,
            chapter: 5,
            holding: Keys,
            unbuilt: KeysOfUnbuiltPlaces,
            seed: seed,
            atLaunch: atLaunch
        );

    [Fact]
    public void In_the_narrowest_window_the_way_from_one_end_of_the_box_to_the_other_goes_back_out_where_the_dock_hides_it()
    {
        // The window is resized at launch, so the whole playthrough is framed at 4:3, from the
        // first key to the gem.
        using var p = WithTheKeys(atLaunch: () => Display.Resize(1024, 768));
        p.Play(Goal.SuitBox);
        Assert.True(Player.HasTaken(CollectableType.B1Lobby_ScifiGem));
    }

    [Fact]
    public void Keys_in_any_order_are_counted_aloud_and_the_fourth_opens_the_lid_into_the_grid_while_a_wrong_suit_is_turned_away()
    {
        using var p = WithTheKeys();
        var lid = p.Find<SimpleB1LobbyBoxLid>();

        // A key in the wrong hole earns a line of its own, stays in the inventory and is not
        // counted as an incorrect use.
        p.Drag(CollectableType.LaserRoom_HeartsKey, onto: SimpleType.B1Lobby_KeyholeSpades);
        Assert.Equal(lid.Line(SimpleB1LobbyBoxLid.CustomEvent.RightKeyWrongLock), p.Lines[^1]);
        Assert.Contains(CollectableType.LaserRoom_HeartsKey, p.Inventory);
        Assert.Equal(0, UserPrefs.GetCollectableUsedIncorrectlyCount(CollectableType.LaserRoom_HeartsKey));

        SimpleB1LobbyBoxLid.CustomEvent[] counted =
        [
            SimpleB1LobbyBoxLid.CustomEvent.AddedFirstKey,
            SimpleB1LobbyBoxLid.CustomEvent.AddedSecondKey,
            SimpleB1LobbyBoxLid.CustomEvent.AddedThirdKey,
            SimpleB1LobbyBoxLid.CustomEvent.AddedLastKey,
        ];
        // The index picks both the keyhole and the expected line: i = 0 puts the spades key in and
        // expects AddedFirstKey, i = 3 the hearts key and AddedLastKey. The line depends on how
        // many keys are in, not on the suit.
        foreach (var (i, key) in Keys.Index())
        {
            p.Drag(key, onto: Keyholes[i]);
            p.Wait(.5);
            Assert.Contains(lid.Line(counted[i]), p.Lines);
            Assert.True(Player.Is(Keyholes[i], Simple.State.Normal));
        }
        // Nothing is tapped after the fourth key; the lid and the camera must move by themselves.
        p.Until(() => p.View == PortalType.B1Lobby_BoxInside, what: "the camera in the casket");
        Assert.True(Player.Is(SimpleType.B1Lobby_BoxLid));
        p.Take(CollectableType.B1Lobby_ScifiGem);

        p.QuitAndRelaunch();
        // The lines heard before the relaunch are still in the list, so exactly one match means
        // that resuming did not say the last key's line again.
        Assert.Single(p.Lines, said => said == lid.Line(SimpleB1LobbyBoxLid.CustomEvent.AddedLastKey));
    }

    [Fact]
    public void A_key_of_the_other_end_dropped_on_the_casket_goes_in_close_and_is_told_it_is_the_wrong_suit()
    {
        using var p = WithTheKeys();
        var lid = p.Find<SimpleB1LobbyBoxLid>();

        // On the front of the casket's left half, away from the keyholes at its end.
        var leftHalf =
            (B1LobbySet.BoxAt + new Vector3(-.15f, .08f, -(float)B1LobbySet.BoxDepth / 2)) * Space.UnitsPerMetre;
        // The key is dropped on a point of the casket and not on a keyhole, so the casket has to
        // choose the close-up. The point lies .15 m to the left of BoxAt, .08 m up and half the
        // depth towards the front, scaled to world units.
        p.Drop(CollectableType.LaserRoom_HeartsKey, leftHalf);
        p.Settle();
        Assert.Equal(PortalType.B1Lobby_BoxLeft, p.View);
        Assert.Contains(lid.Line(SimpleB1LobbyBoxLid.CustomEvent.RightKeyWrongLock), p.Lines);
        Assert.Contains(CollectableType.LaserRoom_HeartsKey, p.Inventory);

        // Backing out first makes the second drop start from the wider view again. The same point
        // now takes the clubs key, which belongs to this end and finds its own keyhole.
        p.Back();
        p.Drop(CollectableType.Study_ClubsKey, leftHalf);
        p.Settle();
        Assert.True(Player.Is(SimpleType.B1Lobby_KeyholeClubs, Simple.State.Normal));
    }

    [Fact]
    public void The_grid_lights_fourteen_different_cells_drawn_once_for_each_game()
    {
        int[] first,
            again,
            other;
        using (var p = WithTheKeys(seed: 3))
        {
            first = SimpleB1LobbyBoxInside.Code;
            var cells = p.Find<SimpleB1LobbyBoxInside>().clueParent.Children;
            Assert.Equal(49, cells.Count);
            // Index yields the lit cells in ascending order, hence the sorted code: 30, 4 would be
            // compared as 4, 30. A cell drawn twice would fail here, because a child's index turns
            // up only once.
            Assert.Equal(
                first.Order(),
                cells
                    .Index()
                    .Where(cell =>
                        cell.Item.Get<Drawable>()!.Material.Colour == p.Find<SimpleB1LobbyBoxInside>().highlightedColour
                    )
                    .Select(cell => cell.Index)
            );
            p.QuitAndRelaunch();
            again = SimpleB1LobbyBoxInside.Code;
        }
        // The first game is disposed before this one starts, as the code is read through a static
        // member that follows the running game.
        using (WithTheKeys(seed: 4))
            other = SimpleB1LobbyBoxInside.Code;

        Assert.Equal(14, first.Distinct().Count());
        // The range is that of the 49 children, so a code value can be used directly as an index
        // into them.
        Assert.All(first, cell => Assert.InRange(cell, 0, 48));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }
}
