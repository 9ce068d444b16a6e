using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class B1LobbyTests
{
    static readonly int[] Solution = [2, 3, 0, 1, 4];

    static Player AtTheBricks()
    {
        var p = TestGame.At(SceneType.B1Lobby, chapter: 4);
        p.Look(PortalType.B1Lobby_OutdoorPathDoorBricks);
        return p;
    }

    static void Press(Player p, int brick, double thenWait = 1.3) =>
        p.Tap(p.Find<PuzzleB1LobbyBricks>().buttons[brick], thenWait);

    [Fact]
    public void The_chalked_order_opens_the_old_doorway_and_the_bricks_come_back_out_once_the_camera_has_left()
    {
        using var p = AtTheBricks();
        var bricks = p.Find<PuzzleB1LobbyBricks>();
        var outward = bricks.buttons.Select(brick => brick.Node.LocalPosition).ToArray();

        foreach (int brick in Solution[..4])
            Press(p, brick);
        Assert.All(Solution[..4], brick => Assert.NotEqual(outward[brick], bricks.buttons[brick].Node.LocalPosition));
        Assert.False(Player.Is(PortalType.B1Lobby_OutdoorPath));

        Press(p, Solution[4], 1.5);
        Assert.True(Player.Is(PuzzleType.B1Lobby_Bricks));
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
        Press(p, 1, 2.5);
        Assert.Empty(bricks.ButtonOrder);
        Assert.Equal(outward, bricks.buttons.Select(brick => brick.Node.LocalPosition));

        // A brick that is in takes the press and does nothing.
        Press(p, 2);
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
        foreach (int brick in Solution[2..])
            Press(p, brick);
        p.Until(() => Player.Is(PuzzleType.B1Lobby_Bricks), what: "the bricks to be solved");
    }
}
