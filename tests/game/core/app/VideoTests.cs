/*
 * Plays a small film through `App.playVideo` and checks the pause, the camera, the sound, the
 * subtitles and the ending callback around it. The constructor enters two films in the rig's
 * catalogue: one whose builder makes nothing, and one of eight seconds with a moving camera and a
 * soundtrack. That second builder also fills the fields the tests read, so a film must be started
 * before they are used.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

public sealed class VideoTests : IDisposable
{
    const float Seconds = 8;

    readonly AppRig rig = AppRig.InGame();
    /// <summary>
    /// Holds what the callback was given for each film that ended: true when it was skipped, false
    /// when it ran out or could not play.
    /// </summary>
    readonly List<bool> endings = [];
    Sound soundtrack = null!;
    Camera camera = null!;

    public VideoTests() =>
        rig
            .Catalogue.With(GetVideoPath("broken"), () => { })
            .With(
                GetVideoPath("film"),
                () =>
                {
                    var root = new Node("Film");
                    camera = root.Child("Camera").Add(new Camera());
                    root.Add(
                        new Film
                        {
                            Seconds = Seconds,
                            Camera = camera,
                            FieldOfView = 90,
                        }
                    );
                    // The camera moves one unit a second along Z, so its position tells how far
                    // the film has come: 2 after two seconds.
                    root.Add(new Animator { FirstState = "Track" })
                        .Add("Track", Seconds)
                        .Move(camera.Node, Glide.Linear, (0, Vector3.Zero), (Seconds, Vector3.UnitZ * Seconds));
                    soundtrack = root.Add(
                        new Sound { Clip = App.audioManager.musicTheme!.Clip, PlaysWhenSwitchedOn = true }
                    );
                }
            );

    AppDelegate App => rig.App;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_film_plays_through_the_pause_and_leaves_the_game_as_it_was(bool pausedAndMuted)
    {
        UserPrefs.SetSFXMuted(pausedAndMuted);
        if (pausedAndMuted)
            PauseManager.Pause();
        App.playVideo("film", endings.Add);

        rig.Advance(2);
        Assert.Same(camera, Camera.Showing);
        var overTheFilm = new UiFrame();
        overTheFilm.Refresh();
        Assert.Equal(0, overTheFilm.Patches.Length);
        Assert.Equal(2, camera.Node.Position.Z, .05f);
        Assert.Equal(2, soundtrack.Time, .05f);
        // The game counts as paused in both rows, because the film holds it so. The soundtrack
        // follows the mute of the sound effects.
        Assert.Equal((true, pausedAndMuted), (PauseManager.Paused, soundtrack.Mute));

        // Brings the total to 8.1 seconds, just past the end of the film.
        rig.Advance(Seconds - 1.9f);
        Assert.Equal([false], endings);
        // A pause made before the film must outlast it, and one that the film made must not.
        Assert.Equal(pausedAndMuted, PauseManager.Paused);
        Assert.Same(App.gameCamera.cam, Camera.Showing);
        Assert.False(soundtrack.IsPlaying);
    }

    [Fact]
    public void Subtitles_keep_time_with_the_film()
    {
        App.playVideo("film", ["A", "", "", "B", ""], [1, 2, 3, 4, 5], null);
        List<string?> seen = [];
        for (int i = 0; i < 12; i++)
        {
            // Samples fall at .25, .75, 1.25 seconds and so on, a quarter of a second clear of
            // each cue. "A", due at 1 and replaced at 2, is thus seen twice, at 1.25 and 1.75. A
            // null stands for a hidden background.
            rig.Advance(i == 0 ? .25f : .5f);
            seen.Add(App.subtitlesBackground.Node.IsActive ? App.subtitlesTextLabel.Text : null);
        }

        Assert.Equal([null, "", "A", "A", "", "", "", "", "B", "B", "", null], seen);
    }

    [Fact]
    public void A_tap_offers_the_skip_button_for_a_while_and_the_back_key_skips_on_its_second_press()
    {
        App.playVideo("film", endings.Add);
        rig.Click(Display.Size / 2);
        rig.Advance(1);
        Assert.Equal(1, App.buttonSkipCanvasGroup.Alpha);
        rig.Advance(5.1f);
        Assert.False(App.buttonSkip.Node.On);

        // The button has gone again by now, so the first press must end nothing.
        rig.Press(Key.Escape);
        Assert.Empty(endings);
        rig.Press(Key.Escape);

        Assert.Equal([true], endings);
        Assert.Equal((false, ScreenType.None), (PauseManager.Paused, App.screenType));
    }

    [Theory]
    [InlineData("")]
    [InlineData("missing")]
    [InlineData("broken")]
    public void A_film_that_cannot_play_is_logged_and_the_story_goes_on(string id)
    {
        App.playVideo(id, endings.Add);
        rig.Advance(.1f);

        Assert.Equal([false], endings);
        // One error is logged, and the callback still gets false as after a film that ran out, so
        // whatever waits for it can go on.
        Assert.Single(rig.Errors);
        Assert.Equal((false, false), (PauseManager.Paused, App.VideoIsPlaying));
    }

    [Fact]
    public void A_film_may_start_the_next_and_going_home_drops_one_without_its_ending()
    {
        // The second film starts inside the first one's callback, so the closing of the first must
        // not take the second down with it. Just over sixteen seconds covers both.
        App.playVideo("film", _ => App.playVideo("film", endings.Add));
        rig.Advance(2 * Seconds + .1f);
        Assert.Equal([false], endings);

        App.playVideo("film", endings.Add);
        rig.Advance(1);
        App.setAppState(AppState.Home);
        rig.Advance(Seconds);

        // The wait would have carried the third film past its end, so a second entry here would
        // mean its callback had still run.
        Assert.Single(endings);
        Assert.False(Film.IsShowing);
    }

    /// <summary>
    /// The picture is 16:9. At 1024 wide it is 1024 * 9 / 16 = 576 high, which leaves bars and the
    /// full 90 degrees. At 1920 wide it would be 1080 high, but 540 fit, so the tangent of the half
    /// angle is halved: 2 * atan(.5) = 53.13 degrees.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 576, 90)]
    [InlineData(1920, 540, 540, 53.13f)]
    public void A_narrow_screen_gets_bars_and_a_wide_one_a_crop(
        int width,
        int height,
        float pictureHeight,
        float fieldOfView
    )
    {
        App.playVideo("film", null);
        rig.Advance(.1f);
        Display.Resize(width, height);
        rig.Advance(.1f);

        Assert.Equal(width, camera.PixelRect.Width, .1f);
        Assert.Equal(pictureHeight, camera.PixelRect.Height, .1f);
        Assert.Equal(fieldOfView, camera.FieldOfView, .1f);
    }
}
