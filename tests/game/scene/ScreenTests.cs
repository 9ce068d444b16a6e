/*
 * Follows one call on the transmitter from the press to the end of its clip, in the order the
 * player sees it: flash and static together, then the typed line with its reply, then the clip
 * running on game time. The steps build on each other, so each wait counts from the one before.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Tests.Workshop;

namespace Zenmark.Tests;

/// <summary>What is shown on and over the picture: a view on a monitor, a flat clip, a flash, static and a typed line.</summary>
public class ScreenTests
{
    [Fact]
    public void A_call_flashes_snows_over_the_whole_picture_types_its_line_and_plays_a_clip_on_game_time()
    {
        using var player = Enter();
        var transmitter = player.Find<Transmitter>();
        var (clip, fill) = (transmitter.clip, player.Scene.GameUI.overlayFill);
        player.See(clip.Node);
        List<Camera> picturing = [];
        Camera.CollectPicturing(picturing);
        Assert.Single(picturing);
        Assert.Same(Player.App.gameCamera.cam, Camera.Main);
        Assert.False(clip.IsPlaying);

        player.Press(transmitter);
        player.Release();
        player.Wait(.05);
        Assert.True(fill.Node.IsActive && fill.Colour == Colour.White);
        var cover = transmitter.Static!;
        Assert.True(cover.IsRunning && cover.Node.Parent == Camera.Main!.Node);
        var half = cover.Size / 2;
        // Opposite corners of the static are projected to the screen; both must fall outside it,
        // or a strip of the picture would stay clear.
        var (low, high) = (Seen(-half), Seen(half));
        Assert.True(low.X < 0 && low.Y < 0 && high.X > Display.Width && high.Y > Display.Height, $"{low} {high}");

        player.Wait(StaticSeconds + 1);
        Assert.False(cover.Node.Exists() || fill.Node.IsActive);
        // The typing cursor is trimmed, as it may or may not be showing at this moment.
        Assert.Equal(Incoming, player.Read(transmitter.line).TrimEnd('█'));
        Assert.Equal("Who is this?", transmitter.reply.Text);
        Assert.Equal(1, transmitter.reply.Node.Get<UiGroup>()!.Alpha);

        int frame = clip.Frame;
        player.Pause();
        player.Wait(.5);
        Assert.Equal(frame, clip.Frame);
        player.Resume();
        player.Wait(.35);
        Assert.NotEqual(frame, clip.Frame);

        clip.Loops = false;
        // A full length from any frame is enough to reach the end, where the clip holds its last
        // frame.
        player.Wait(clip.Seconds);
        Assert.Equal((false, clip.FrameCount - 1), (clip.IsPlaying, clip.Frame));

        Vector3 Seen(Vector2 corner) => Camera.Main!.WorldToScreen(cover.Node.ToWorld(new(corner, 0)));
    }
}
