/*
 * Starts every test from OnIsland and drives the scene by looking, tapping and using keys, then
 * reads views, saved states and lines. Camera moves are waited out by asking for the target view
 * and the end of the transition together. Two tests crash in the middle of a change, the boat ride
 * and the map's leaving the bottle, to check that loading carries it to its end.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>The lighthouse's island: the way in and home, the blinds' handle, the bottle and the keeper's box.</summary>
public class IslandTests
{
    /// <summary>
    /// The lighthouse key is listed as unbuilt for every test here, whether or not it is held. Both
    /// arguments may be left null for a plain arrival.
    /// </summary>
    static Player OnIsland(CollectableType[]? holding = null, Action? prepare = null) =>
        TestGame.At(
            SceneType.Island,
            chapter: 5,
            holding: holding,
            unbuilt: [CollectableType.Sewer_LighthouseKey],
            prepare: prepare
        );

    [Fact]
    public void The_island_opens_on_its_mid_shot_and_backing_out_of_it_rides_the_boat_home_forgetting_the_way()
    {
        using var p = OnIsland();
        p.Until(() => p.View == PortalType.Island_MidShot && !p.Scene.transitionCloseup, seconds: 8);
        p.Look(PortalType.Island_RocksRight);
        p.Back();
        Assert.Equal(PortalType.Island_MidShot, p.View);

        // The first Back merely returned from the rocks to the mid shot. This one has no closer
        // view to leave, so it ends the visit, and the close-up history must be empty afterwards.
        p.Back();
        p.Until(() => UserPrefs.GetCurrentSceneType() == SceneType.Shore, seconds: 10);
        Assert.Empty(UserPrefs.GetCloseUpHistory(SceneType.Island));
    }

    [Fact]
    public void A_stop_as_the_boat_is_boarded_rides_on_home_on_resuming()
    {
        using var p = OnIsland();
        p.Until(() => p.View == PortalType.Island_MidShot && !p.Scene.transitionCloseup, seconds: 8);
        // Leaves the mid shot by a direct call, then stops .3 seconds later, when the boat is in
        // view but the saved scene is not yet the shore.
        p.Scene.exitCurrentCloseUp(true);
        p.Wait(.3);
        Assert.Equal(PortalType.Island_Boat, p.View);

        p.CrashAndRelaunch();
        p.Until(() => UserPrefs.GetCurrentSceneType() == SceneType.Shore, seconds: 10);
        Assert.Empty(UserPrefs.GetCloseUpHistory(SceneType.Island));
    }

    [Fact]
    public void The_handle_shuts_and_opens_all_seven_blinds_and_the_first_shutting_is_remarked_once()
    {
        using var p = OnIsland();
        const string First = "The blinds shut. From in there, that window would look very different.";
        // Adding 0 to 6 to Island_Blind01 relies on the seven blinds having consecutive enum
        // values in order.
        var blinds = Enumerable.Range(0, 7).Select(i => SimpleType.Island_Blind01 + i).ToArray();
        p.Operate(SimpleType.Island_BlindHandle);
        Assert.All(blinds, blind => Assert.True(Player.Is(blind, Simple.State.Activated)));
        p.Operate(SimpleType.Island_BlindHandle, Simple.State.Normal);
        Assert.All(blinds, blind => Assert.True(Player.Is(blind, Simple.State.Normal)));
        // A second shutting, so that Single below can tell a remark made once from one made at
        // each shutting.
        p.Operate(SimpleType.Island_BlindHandle);
        Assert.Single(p.Lines, line => line == First);

        // The lighthouse's shutters follow the handle from the next visit.
        Assert.Equal(Simple.State.Activated, UserPrefs.GetSimpleState(SimpleType.Island_BlindHandle));
    }

    [Fact]
    public void The_bottle_gives_up_its_map_which_opens_to_show_where_to_dig()
    {
        using var p = OnIsland();
        p.Operate(SimpleType.Island_TreasureMap01);
        p.Until(() => p.View == PortalType.Island_TreasureMap && !p.Scene.transitionCloseup, seconds: 6);
        Assert.True(Player.Is(SimpleType.Island_TreasureMap01, Simple.State.Hidden));
        Assert.True(Player.Is(SimpleType.Island_TreasureMap02, Simple.State.Normal));
        Assert.True(Player.Is(PortalType.Island_TreasureMap, Portal.State.Open));
    }

    [Fact]
    public void A_stop_as_the_paper_comes_out_of_the_bottle_leaves_it_out()
    {
        using var p = OnIsland();
        // Sets the state directly to begin the paper's exit, and stops .2 seconds in. The three
        // states expected after loading are the same as when the exit is played through.
        p.Find<SimpleIslandTreasureMap01>().state = Simple.State.Activated;
        p.Wait(.2);
        p.CrashAndRelaunch();
        Assert.True(Player.Is(SimpleType.Island_TreasureMap01, Simple.State.Hidden));
        Assert.True(Player.Is(SimpleType.Island_TreasureMap02, Simple.State.Normal));
        Assert.True(Player.Is(PortalType.Island_TreasureMap, Portal.State.Open));
    }

    [Fact]
    public void The_key_opens_the_padlock_the_door_swings_in_and_the_lighthouse_is_open()
    {
        using var p = OnIsland(holding: [CollectableType.Sewer_LighthouseKey]);
        // The door is tried before the key is used, so the line about the padlock is heard while
        // it still holds.
        p.Tap(SimpleType.Island_LighthouseDoor);
        Assert.Contains("It rattles in its frame, and no more. The padlock holds it.", p.Lines);
        p.Use(CollectableType.Sewer_LighthouseKey, on: SimpleType.Island_LighthousePadlock);
        p.Until(() => p.View == PortalType.Island_Door && !p.Scene.transitionScene, seconds: 6);
        Assert.True(Player.Is(SimpleType.Island_LighthouseDoor));
        Assert.True(Player.Is(PortalType.Island_Lighthouse, Portal.State.Open));
    }

    [Fact]
    public void The_supply_key_opens_the_box_and_the_camera_moves_in_on_the_carved_stone()
    {
        using var p = OnIsland(holding: [CollectableType.Lighthouse_SupplyKey]);
        p.Use(CollectableType.Lighthouse_SupplyKey, on: SimpleType.Island_SupplyBoxLid1);
        p.Until(() => p.View == PortalType.Island_SupplyBoxCloser && !p.Scene.transitionCloseup, seconds: 6);
        // The wider view of the box is retired once the camera has gone on to the closer one.
        Assert.True(Player.Is(PortalType.Island_SupplyBox, Portal.State.Hidden));
        p.Take(CollectableType.Island_JapPiece2);
    }
}
