using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class ControlRoomTests
{
    static readonly Enum[] LeverFound = [SimpleType.ControlRoom_PotPlantButton, SimpleType.ControlRoom_Painting];

    [Fact]
    public void The_lever_turns_the_room_both_ways_says_its_line_on_the_first_turn_only_and_a_reload_keeps_the_look()
    {
        using var p = TestGame.At(SceneType.ControlRoom, chapter: 4, done: LeverFound);
        var room = (SceneControlRoom)p.Scene;
        var lever = (SimpleControlRoomRoomLever)p.Reach(SimpleType.ControlRoom_RoomLever);
        string line = lever.Line(SimpleControlRoomRoomLever.CustomEvent.OnFirstRoomTransition);

        foreach (bool toControlRoom in new[] { true, false, true })
        {
            p.Reach(SimpleType.ControlRoom_RoomLever);
            p.Tap(SimpleType.ControlRoom_RoomLever);
            p.Wait(.5);
            Assert.Equal(PortalType.None, p.View);
            p.Wait(4);
            Assert.False(lever.RoomTransforming);
            Assert.Equal(toControlRoom ? room.alternativeAmbientLight : room.ambientLight, Lighting.Ambient);
            Assert.Equal(toControlRoom, Player.Is(PortalType.ControlRoom_Console));
            Assert.Equal(!toControlRoom, Player.Is(PortalType.ControlRoom_Lounge));
        }
        Assert.Single(p.Lines, said => said == line);

        p.QuitAndRelaunch();
        room = (SceneControlRoom)p.Scene;
        Assert.Equal(room.alternativeAmbientLight, Lighting.Ambient);
        Assert.True(p.Find<PortalControlRoomTransportTube>().Node.On);
        Assert.Single(p.Lines, said => said == line);
    }

    [Theory]
    [InlineData(.5, false)] // too early in the turn: the tap is lost
    [InlineData(1.2, true)] // later: the ride waits for the turn to end
    public void A_tap_on_the_tube_while_the_room_turns_is_ignored_early_and_queued_later(double after, bool rides)
    {
        using var p = TestGame.At(
            SceneType.ControlRoom,
            chapter: 4,
            done: [.. LeverFound, SimpleType.ControlRoom_RoomLever, SimpleType.ControlRoom_TransportTubeSlidingDoor]
        );
        var lever = p.Find<SimpleControlRoomRoomLever>();
        var inside = p.Find<PortalControlRoomTransportTubeInside>();

        // Turned back to the lounge and at once to the command centre again, the tube stands through the turn.
        lever.state = Simple.State.Normal;
        p.Wait(4);
        lever.state = Simple.State.Activated;
        p.Wait(after);
        inside.doPortalActionCloseUp(false, true, true);
        p.Wait(.1);
        Assert.NotEqual(SceneControlRoom.TubeCutscene, p.Scene.CurrentCutsceneName);
        if (!rides)
        {
            p.Wait(9);
            Assert.Equal(SceneType.ControlRoom, p.Location);
            return;
        }
        p.Until(() => p.Location == SceneType.Foyer, seconds: 12, what: "the ride to the house");
        p.Settle();
        Assert.Equal(PortalType.None, p.View);
    }
}
