/*
 * Plays the shore scene through a Player and checks both what the game says and what it stores in
 * UserPrefs, from the stone door and Gunter's thefts to the vine lock, the hex board and the
 * statue's plaque. Most tests start from AtShore, seed further state in its prepare step, act by
 * dragging items or calling input handlers, then wait for animation and speech. QuitAndRelaunch
 * and CrashAndRelaunch show what survives a restart. After a relaunch a test finds its scene
 * objects again before it touches them or reads their state.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.PuzzleShoreHex;
using Style = Zenmark.Game.PuzzleShoreHex.PuzzleStyle;

namespace Zenmark.Tests;

public class ShoreTests
{
    /// <summary>
    /// Three items named for other scenes that tests here put in the player's hands. AtShore and
    /// the stone door test both pass them as unbuilt.
    /// </summary>
    static readonly CollectableType[] Elsewhere =
    [
        CollectableType.Vault_CavernWallKey,
        CollectableType.Lighthouse_CavernWallKey,
        CollectableType.Lighthouse_Shovel,
    ];

    /// <summary>
    /// The stone door is stored as Activated before the caller's own prepare runs, so a test can
    /// build on that state or overwrite it. Leaving out prepare adds nothing, and leaving out
    /// holding passes null on to TestGame.At. The caller owns the returned Player and disposes it.
    /// </summary>
    static Player AtShore(Action? prepare = null, CollectableType[]? holding = null) =>
        TestGame.At(
            SceneType.Shore,
            chapter: 5,
            holding: holding,
            unbuilt: Elsewhere,
            prepare: () =>
            {
                // Past the first walk out of the stone door.
                UserPrefs.SetSimpleState(SimpleType.Shore_StoneDoor, Simple.State.Activated);
                prepare?.Invoke();
            }
        );

    /// <summary>
    /// Goes through the game's own key builder, so it turns true only once the challenge is stored
    /// under that key.
    /// </summary>
    static bool Earned(AppDelegate.AchievementType challenge) =>
        UserPrefs.GetBool(AppDelegate.achievementCompletedKey(challenge));

    /// <summary>
    /// The arrays are compared in order, so TurnsWith must list neighbours in this sequence and not
    /// merely return the same set. The tapped tile itself is not in its own list, and the
    /// individual style gives an empty one.
    /// </summary>
    [Theory]
    [InlineData(Style.Individual, 2, new int[0])]
    [InlineData(Style.Surrounding, 2, new[] { 3, 7, 1 })] // the top corner: only the neighbours on the board
    [InlineData(Style.Surrounding, 12, new[] { 7, 8, 13, 16, 11, 6 })]
    [InlineData(Style.SurroundingSmaller, 0, new[] { 1, 4, 3 })]
    public void A_tap_turns_the_tiles_round_it_only_in_the_surrounding_styles(Style style, int tile, int[] alongWith) =>
        Assert.Equal(alongWith, TurnsWith(style, tile));

    [Fact]
    public void The_first_arrival_walks_out_of_the_stone_door_and_backing_off_the_beach_walks_back_in()
    {
        // Starts without AtShore, because AtShore stores the door as Activated and the walk out of
        // it would then count as already done.
        using var p = TestGame.At(SceneType.Shore, chapter: 5, unbuilt: Elsewhere);
        p.Wait(3);
        Assert.Equal(Simple.State.Activated, UserPrefs.GetSimpleState(SimpleType.Shore_StoneDoor));
        Assert.Equal(PortalType.Shore_Shore, p.View);

        // The second start finds the door Activated and must leave the player on the same view.
        // Only then does backing out of the close-up lead to the lobby.
        p.QuitAndRelaunch();
        p.Wait(4);
        Assert.Equal(PortalType.Shore_Shore, p.View);
        p.Scene.exitCurrentCloseUp(true);
        p.Wait(5);
        Assert.Equal(SceneType.B3Lobby, UserPrefs.GetCurrentSceneType());
    }

    [Fact]
    public void The_X_in_the_sand_is_drawn_only_while_the_shovel_is_in_hand_and_never_before_the_map()
    {
        using var p = AtShore(holding: [CollectableType.Lighthouse_Shovel]);
        var x = (Simple)p.Find(SimpleType.Shore_TreasureX);
        // Seen and Gone are not opposites: with the asset on and the node off, or the reverse,
        // both are false. Each assertion therefore needs the two switches to agree.
        bool Seen() => x.asset.On && x.Node.On;
        bool Gone() => !x.asset.On && !x.Node.On;

        p.Scene.selectedInventory = CollectableType.Lighthouse_Shovel;
        p.Wait(.2);
        Assert.True(Gone(), "the shovel in hand shows no X before the map is read");

        UserPrefs.SetSimpleState(SimpleType.Island_TreasureMap02, Simple.State.Normal);
        p.QuitAndRelaunch();
        // Both local functions capture the variable x, not the object in it, so this assignment
        // also points them at the X of the relaunched scene.
        x = (Simple)p.Find(SimpleType.Shore_TreasureX);
        // Reading the map unlocks the drawing but does not mark the X as found: it stays Locked
        // until something is dug up, and only its visibility follows the item in hand.
        Assert.Equal(Simple.State.Locked, x.state);
        p.Scene.selectedInventory = CollectableType.Lighthouse_Shovel;
        p.Wait(.2);
        Assert.True(Seen());
        p.Scene.selectedInventory = CollectableType.None;
        p.Wait(.2);
        Assert.True(Gone());
    }

    [Fact]
    public void Once_the_map_is_read_the_shovel_dug_in_anywhere_points_to_the_sand_by_the_barrels()
    {
        const string Hint = "Not here. The map's red X was in the sand beside the cove's barrels.";
        using var p = AtShore(holding: [CollectableType.Lighthouse_Shovel]);
        p.Drag(CollectableType.Lighthouse_Shovel, onto: SimpleType.Shore_Boat);
        // Indexing from the end throws on an empty list, so this also needs some line to have been
        // said by now, just not the one about the map.
        Assert.NotEqual(Hint, p.Lines[^1]);

        UserPrefs.SetSimpleState(SimpleType.Island_TreasureMap02, Simple.State.Normal);
        p.QuitAndRelaunch();
        // The barrels are tried as well because the hint names them: a drop on the barrels
        // themselves is still not a drop on the sand beside them.
        foreach (Enum target in new Enum[] { SimpleType.Shore_Boat, SimpleType.Shore_Barrels })
        {
            p.Drag(CollectableType.Lighthouse_Shovel, onto: target);
            Assert.Equal(Hint, p.Lines[^1]);
        }
    }

    [Fact]
    public void Gunter_steals_the_fish_from_each_trip_with_a_new_word_for_three_and_none_for_the_fourth()
    {
        // The log in state Normal is what all the theft tests share; it puts Gunter at the log,
        // within reach of the net.
        using var p = AtShore(() => UserPrefs.SetSimpleState(SimpleType.Shore_Log, Simple.State.Normal));
        var log = p.Find<SimpleShoreLog>();
        // The texts are read once, up front, so they can be compared with lines heard across the
        // four relaunches that follow.
        string[] thefts =
        [
            log.Line(SimpleShoreLog.CustomEvent.GunterFliesOffWithFish1),
            log.Line(SimpleShoreLog.CustomEvent.GunterFliesOffWithFish2),
            log.Line(SimpleShoreLog.CustomEvent.GunterFliesOffWithFish3),
        ];
        for (int trip = 0; trip < 4; trip++)
        {
            // Setting the flag stands for one finished fishing trip. The relaunch acts on it, and
            // the theft must clear it again and leave the fish Locked, or the next pass would
            // start from a leftover.
            UserPrefs.SetBool(CollectableShoreFish.QueuedUpKey, true);
            p.QuitAndRelaunch();
            // Long enough for him to snatch it from the net and carry it out of sight.
            p.Wait(7);
            Assert.False(UserPrefs.GetBool(CollectableShoreFish.QueuedUpKey));
            Assert.Equal(Collectable.State.Locked, UserPrefs.GetCollectableState(CollectableType.Shore_Fish));
        }
        // Keeps only the theft lines out of everything said and compares them in order. A word
        // repeated on the fourth trip, one left out or two swapped would each break the match.
        Assert.Equal(thefts, p.Lines.Where(thefts.Contains));
    }

    [Fact]
    public void A_stop_before_Gunter_s_word_on_a_theft_leaves_the_word_for_the_next_theft()
    {
        using var p = AtShore(() => UserPrefs.SetSimpleState(SimpleType.Shore_Log, Simple.State.Normal));
        string word = p.Find<SimpleShoreLog>().Line(SimpleShoreLog.CustomEvent.GunterFliesOffWithFish1);
        UserPrefs.SetBool(CollectableShoreFish.QueuedUpKey, true);
        // The stop has to fall between two moments: half a second in, the fish is already stored
        // as Locked but the word about it has not been said.
        p.QuitAndRelaunch(settles: false);
        p.Wait(.5);
        Assert.Equal(Collectable.State.Locked, UserPrefs.GetCollectableState(CollectableType.Shore_Fish));
        Assert.DoesNotContain(word, p.Lines);

        // The crash does not bring the word back by itself, since no new fish is queued. It is
        // heard only after the next theft, and it is still the first word, so the count of words
        // moves on with the speech and not with the theft.
        p.CrashAndRelaunch();
        p.Wait(7);
        Assert.DoesNotContain(word, p.Lines);
        UserPrefs.SetBool(CollectableShoreFish.QueuedUpKey, true);
        p.QuitAndRelaunch();
        p.Wait(7);
        Assert.Single(p.Lines, said => said == word);
    }

    [Fact]
    public void A_fish_waits_in_the_net_and_a_caught_one_is_one_at_a_time_and_goes_back_to_the_sea_for_a_challenge()
    {
        using var p = AtShore(() =>
        {
            // The hook and the hung net must both be in place for a queued fish to show in the
            // net. The log is left as it was, so Gunter does not steal this one.
            UserPrefs.SetSimpleState(SimpleType.Shore_Hook, Simple.State.Normal);
            UserPrefs.SetSimpleState(SimpleType.Shore_HungNet, Simple.State.Normal);
            UserPrefs.SetBool(CollectableShoreFish.QueuedUpKey, true);
        });
        var fish = p.Find<CollectableShoreFish>();
        var log = p.Find<SimpleShoreLog>();
        Assert.Equal(Collectable.State.Normal, fish.state);
        Assert.True(fish.fishAnimated.On);
        p.Wait(2);
        Assert.Contains(log.Line(SimpleShoreLog.CustomEvent.FirstFishSeenInNet), p.Lines);

        fish.inputBegan(default, default);
        Assert.Equal(Collectable.State.Collected, fish.state);
        // This flag is kept apart from the fish's own state, under a key that belongs to the fish
        // bones' class, so catching and releasing must both keep it up to date.
        Assert.True(UserPrefs.GetBool(CollectableVentilationFishBones.ShoreFishCollectedKey));

        // Another trip: the next fish waits in the net while the first is still in hand.
        UserPrefs.SetBool(CollectableShoreFish.QueuedUpKey, true);
        p.QuitAndRelaunch();
        fish = p.Find<CollectableShoreFish>();
        // The tap on the second fish is refused with a line, and the fish stays Normal in the net,
        // because the first is still carried.
        fish.inputBegan(default, default);
        p.Wait(.2);
        Assert.Equal(Collectable.State.Normal, fish.state);
        Assert.Contains(log.Line(SimpleShoreLog.CustomEvent.AlreadyHaveAFish), p.Lines);

        var sea = p.Find<SimpleShoreMidShotOcean>();
        // The sea turns down the net, so the net cannot be lost there. It takes the fish, clears
        // the collected flag and awards the challenge.
        Assert.False(sea.onCollectableDrop(CollectableType.Shore_Net, default));
        Assert.True(sea.onCollectableDrop(CollectableType.Shore_Fish, default));
        Assert.False(UserPrefs.GetBool(CollectableVentilationFishBones.ShoreFishCollectedKey));
        Assert.True(Earned(AppDelegate.AchievementType.ChallengeCatchAndRelease));

        // With the first gone, the one in the net is a fresh fish for the dock.
        fish.inputBegan(default, default);
        Assert.Equal(Collectable.State.Collected, fish.state);
        // Letting a fish go is not a correct use. Were it counted, the log's later need for a fish
        // could look already met.
        Assert.Equal(0, UserPrefs.GetCollectableUsedCorrectlyCount(CollectableType.Shore_Fish));
    }

    [Fact]
    public void A_fish_let_go_over_the_sea_on_its_way_to_the_log_is_fished_again_to_bait_the_log()
    {
        using var p = AtShore(() =>
        {
            UserPrefs.SetSimpleState(SimpleType.Shore_Hook, Simple.State.Normal);
            UserPrefs.SetSimpleState(SimpleType.Shore_HungNet, Simple.State.Normal);
            UserPrefs.SetSimpleState(SimpleType.Shore_FuelNozzle, Simple.State.Activated);
            UserPrefs.SetSimpleState(SimpleType.Shore_BirdNest, Simple.State.Normal);
            UserPrefs.SetBool(CollectableShoreFish.QueuedUpKey, true);
        });
        // The fish is taken and thrown back before the goal is played, so Play has to notice that
        // the bait is gone and fetch another.
        p.Take(CollectableType.Shore_Fish);
        p.Drag(CollectableType.Shore_Fish, onto: SimpleType.Shore_CoveOcean);
        Assert.DoesNotContain(CollectableType.Shore_Fish, p.Inventory);

        p.Play(Goal.NestGem);

        Assert.Equal(Simple.State.Normal, UserPrefs.GetSimpleState(SimpleType.Shore_Log));
        Assert.True(Player.HasTaken(CollectableType.BirdNest_ScifiGem));
        // Two fish were caught but only the one on the log counts, which gives 1 and not 2.
        Assert.Equal(1, UserPrefs.GetCollectableUsedCorrectlyCount(CollectableType.Shore_Fish));
        Assert.DoesNotContain(CollectableType.Shore_Fish, SceneBase.CarriedItems());
    }

    [Fact]
    public void Each_wall_key_fills_the_slot_it_was_dropped_nearer_and_the_second_turns_the_lock()
    {
        using var p = AtShore(
            () => UserPrefs.SetSimpleState(SimpleType.Shore_Vines, Simple.State.Activated),
            [CollectableType.Vault_CavernWallKey, CollectableType.Lighthouse_CavernWallKey]
        );
        // Slot 0 is the left one and slot 1 the right one in cavernKeys.
        var vineLock = p.Find<SimpleShoreVineLock>();
        var (left, right) = (vineLock.cavernKeys[0], vineLock.cavernKeys[1]);

        // The vault key is dropped exactly on the right slot, so the right one fills first and the
        // left stays Hidden. Which key it is does not decide the slot.
        Assert.True(vineLock.onCollectableDrop(CollectableType.Vault_CavernWallKey, right.asset.Position));
        p.Wait(.2);
        Assert.Equal((Simple.State.Hidden, Simple.State.Normal), (left.state, right.state));
        Assert.Equal(Simple.State.Locked, vineLock.state);
        Assert.Contains(vineLock.Line(SimpleShoreVineLock.CustomEvent.OnFirstKeyAdded), p.Lines);

        // Dropped on the right slot again, which is now taken, so the key goes to the left one.
        // With both filled the lock turns at once, and the hex board wakes within half a second.
        Assert.True(vineLock.onCollectableDrop(CollectableType.Lighthouse_CavernWallKey, right.asset.Position));
        Assert.Equal((Simple.State.Normal, Simple.State.Normal), (left.state, right.state));
        Assert.Equal(Simple.State.Activated, vineLock.state);
        p.Wait(.5);
        Assert.Equal(Puzzle.State.Normal, p.Find<PuzzleShoreHex>().state);
    }

    [Fact]
    public void The_board_is_scrambled_once_and_put_right_tap_by_tap_opens_the_rock_door()
    {
        using var p = AtShore(() => UserPrefs.SetSimpleState(SimpleType.Shore_VineLock, Simple.State.Activated));
        var hex = p.Find<PuzzleShoreHex>();
        Assert.Equal(Puzzle.State.Normal, hex.state);
        // The scramble gives fixed starting values, here 4 for tile 0 and 2 for tile 18, so a
        // changed scramble must change these numbers too.
        Assert.Equal(4, getHexRotationIndex(0));

        // Six taps bring a tile round to where it was.
        for (int tap = 0; tap < 6; tap++)
            hex.sceneAssetInputBegan(hex.buttons[18], default, default);
        Assert.Equal(2, getHexRotationIndex(18));

        // A reload keeps the board as it was left.
        p.QuitAndRelaunch();
        hex = p.Find<PuzzleShoreHex>();
        // Turning one tile at a time works only because the default style leaves the other tiles
        // alone; in a surrounding style a later tap would undo earlier tiles. The board counts as
        // solved when all indexes are 0.
        for (int tile = 0; tile < hex.buttons.Length; tile++)
            while (getHexRotationIndex(tile) != 0)
                Assert.True(hex.sceneAssetInputBegan(hex.buttons[tile], default, default));
        Assert.Equal(Puzzle.State.Completed, hex.state);
        // Once completed, the board refuses input and the tile stays at 0, so a stray tap cannot
        // unsolve it while the door opens.
        Assert.False(hex.sceneAssetInputBegan(hex.buttons[0], default, default));
        Assert.Equal(0, getHexRotationIndex(0));
        p.Wait(4);
        Assert.Equal(PortalType.Shore_CavernDoor, p.View);
        Assert.Equal(Simple.State.Activated, UserPrefs.GetSimpleState(SimpleType.Shore_RockDoor));
        Assert.Equal(Portal.State.Open, UserPrefs.GetPortalState(PortalType.Shore_Cavern));
    }

    [Fact]
    public void A_stop_as_the_board_is_made_whole_says_the_word_on_it_on_resuming()
    {
        using var p = AtShore(() =>
        {
            UserPrefs.SetSimpleState(SimpleType.Shore_VineLock, Simple.State.Activated);
            // With this flag set the board is not scrambled again, so tiles without a stored index
            // read 0. Only tile 0, stored as 1, is out of place, and turning it alone completes
            // the puzzle.
            UserPrefs.SetBool("ShoreHexDefault", true);
            UserPrefs.SetPuzzleState(PuzzleType.Shore_Hex, Puzzle.State.Normal);
            UserPrefs.SetInt("ShoreHex0_rotIndex", 1);
        });
        var hex = p.Find<PuzzleShoreHex>();
        string whole = hex.Line(PuzzleShoreHex.CustomEvent.OnCompletion);
        while (getHexRotationIndex(0) != 0)
            hex.sceneAssetInputBegan(hex.buttons[0], default, default);
        Assert.Equal(Puzzle.State.Completed, hex.state);
        // Short enough that the crash lands before the completion line, which is then owed on
        // resuming.
        p.Wait(.2);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(whole, "the word on the board", quiet: 2);
    }

    [Fact]
    public void A_stop_as_the_lock_turns_says_the_word_on_the_board_on_resuming()
    {
        using var p = AtShore();
        var hex = p.Find<PuzzleShoreHex>();
        string revealed = hex.Line(PuzzleShoreHex.CustomEvent.Revealed);
        // Sets the lock's state directly in place of dropping two keys; the board must react to
        // the state change itself. Half a second later it is already Normal but not yet spoken of,
        // and the crash falls in that gap.
        p.Find<SimpleShoreVineLock>().state = Simple.State.Activated;
        p.Wait(.5);
        Assert.Equal(Puzzle.State.Normal, hex.state);
        Assert.DoesNotContain(revealed, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(revealed, "the word on the board", quiet: 3);
    }

    [Fact]
    public void A_board_scrambled_in_a_surrounding_style_keeps_that_style_after_a_reload()
    {
        using var p = AtShore(() =>
        {
            UserPrefs.SetBool("ShoreHexDefault", true);
            // The style is seeded next to the indexes because it decides which tiles a tap moves.
            // If it were lost on loading, tiles 3, 7 and 1 would stay at 0.
            UserPrefs.SetInt("ShoreHexPuzzleStyle", (int)Style.Surrounding);
            UserPrefs.SetPuzzleState(PuzzleType.Shore_Hex, Puzzle.State.Normal);
            UserPrefs.SetInt("ShoreHex2_rotIndex", 1);
        });
        var hex = p.Find<PuzzleShoreHex>();
        hex.sceneAssetInputBegan(hex.buttons[2], default, default);
        Assert.Equal(0, getHexRotationIndex(2));
        // One tap lowers an index by one and wraps below zero: tile 2 goes from 1 to 0, while its
        // three neighbours go from 0 to 5. Tile 12 is not next to tile 2 and keeps its 0.
        Assert.Equal([5, 5, 5], new[] { 3, 7, 1 }.Select(getHexRotationIndex));
        Assert.Equal(0, getHexRotationIndex(12));
    }

    [Theory]
    [InlineData(false, Simple.State.Locked, Collectable.State.Locked)]
    [InlineData(true, Simple.State.Activated, Collectable.State.Normal)]
    public void The_plaque_opens_on_the_gem_once_the_statue_stands_right(
        bool statueRight,
        Simple.State plaque,
        Collectable.State gem
    )
    {
        using var p = AtShore(() =>
        {
            // Never seen at all, the statue is not right either.
            if (!statueRight)
                return;
            // The solution has to be drawn before the loop, which copies each disc's right rest
            // into its current angle.
            PuzzleOutdoorPathJapaneseStatue.DrawSolutionOnce();
            foreach (var disc in PuzzleOutdoorPathJapaneseStatue.DiscTypes)
                PuzzleOutdoorPathJapaneseStatue.SetJapaneseDiscAngleIndex(
                    disc,
                    PuzzleOutdoorPathJapaneseStatue.GetJapaneseDiscCorrectIndex(disc)
                );
        });
        Assert.Equal(plaque, p.Find<SimpleShorePlaque>().state);
        Assert.Equal(gem, p.Find<SimpleShorePlaque>().collectableGem.state);
    }

    [Fact]
    public void A_fish_on_the_log_brings_Gunter_down_off_his_nest_and_leaves_the_gem_up_there_unguarded()
    {
        using var p = AtShore(holding: [CollectableType.Shore_Fish]);
        var log = p.Find<SimpleShoreLog>();
        var gunter = p.Find<SimpleShoreGunter>();
        // Gunter must start on his cove idle, or the later change to eating at the log would prove
        // nothing.
        Assert.Equal(SimpleShoreGunter.IdleCove, gunter.gunterAnimator.State);

        Assert.True(log.onCollectableDrop(CollectableType.Shore_Fish, default));
        p.Wait(.2);
        Assert.Equal(Simple.State.Normal, gunter.state);
        // The scene is held in transition while he flies down and is released by the time he eats,
        // within about four seconds.
        Assert.True(p.Scene.transitionScene);
        p.Wait(4);
        Assert.False(p.Scene.transitionScene);
        Assert.Equal(SimpleShoreGunter.LogEat, gunter.gunterAnimator.State);
        Assert.Contains(log.Line(SimpleShoreLog.CustomEvent.GotGunterOffTheNest), p.Lines);

        // The nest is another scene, so the empty nest and the free gem there can only come from
        // what the shore has stored.
        AppDelegate.Instance.LoadScene(SceneType.BirdNest, SceneBase.TransitionType.Snap);
        p.Wait(1);
        Assert.Equal(Simple.State.Hidden, p.Find<SimpleBirdNestBird>().state);
        Assert.Equal(Collectable.State.Normal, UserPrefs.GetCollectableState(CollectableType.BirdNest_ScifiGem));
    }

    [Fact]
    public void Gunter_takes_the_beach_s_view_of_him_whole_and_gives_it_back_in_the_cove()
    {
        using var p = AtShore();
        var gunter = p.Find<SimpleShoreGunter>();
        var (bird, onShore) = (gunter.gunterSwfClip, gunter.gunterShorePositioner);
        // Right and Up together fix the whole orientation, so no Euler angles need comparing,
        // where one turn can be written in several ways. Scale is compared locally, which is fair
        // because the nodes made here share the bird's parent.
        static void Same(Node expected, Node actual)
        {
            Assert.True(Vector3.Distance(expected.Position, actual.Position) < 1e-4f);
            Assert.True(Vector3.Distance(expected.Right, actual.Right) < 1e-4f);
            Assert.True(Vector3.Distance(expected.Up, actual.Up) < 1e-4f);
            Assert.Equal(expected.LocalScale, actual.LocalScale);
        }
        // A copy of the bird's starting pose, taken before either view moves it, since the bird's
        // own node is about to be overwritten.
        var cove = new Node("Cove", bird.Parent);
        (cove.LocalPosition, cove.LocalEuler, cove.LocalScale) = (bird.LocalPosition, bird.LocalEuler, bird.LocalScale);
        // Position, turn and scale all get distinct values, so a view that takes over only part of
        // the pose is caught.
        var seen = new Node("Seen", bird.Parent);
        (seen.LocalPosition, seen.LocalEuler, seen.LocalScale) = (new(1, 2, 3), new(0, 30, 0), new(.5f));
        (onShore.LocalPosition, onShore.LocalEuler, onShore.LocalScale) = (
            seen.LocalPosition,
            seen.LocalEuler,
            seen.LocalScale
        );

        gunter.ShowGunterShoreView();
        Same(seen, bird);
        // The cove pose must come back although the shore view has just replaced it on the same
        // node.
        gunter.ShowGunterCoveView();
        Same(cove, bird);
    }

    [Fact]
    public void A_stop_while_Gunter_flies_down_to_the_log_says_so_on_resuming_and_then_never()
    {
        using var p = AtShore(holding: [CollectableType.Shore_Fish]);
        var log = p.Find<SimpleShoreLog>();
        string line = log.Line(SimpleShoreLog.CustomEvent.GotGunterOffTheNest);
        Assert.True(log.onCollectableDrop(CollectableType.Shore_Fish, default));
        p.Wait(1);
        // The log is already stored as used a second into the flight, so the resumed game will not
        // play the flight again and owes only the line.
        Assert.Equal(Simple.State.Normal, log.state);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the empty nest", quiet: 3);
    }
}
