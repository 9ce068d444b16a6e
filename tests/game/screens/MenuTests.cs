/*
 * Checks the screens around the game: splashes, title, pause, options, end screen and tutorial.
 * Most tests take a player from MenuRig, set UserPrefs to the case at hand, open a screen and read
 * the outcome from the app, the preferences or the music. The splash test builds its own player
 * because it changes the catalogue in another way, and the link test needs only a Runtime. Shown
 * and Within let time run until a screen or a state arrives, so a test need not know how long that
 * takes.
 */
using System.Globalization;
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Tests;

public class MenuTests
{
    static AppDelegate App => Instance;

    [Theory]
    [InlineData("UISplashTarrowby", 2.9)]
    [InlineData("UISplashLumora", 3.5)]
    [InlineData("UISplashEngineLogo", 3)]
    [InlineData("UISplashVitrane", 3.5)]
    [InlineData("UISplashPindle", 0)]
    public void A_splash_holds_the_boot_for_its_own_time(string splash, double seconds)
    {
        // The splash under test goes in under the one name that the boot loads, so its own time is
        // all that passes before the app exists. A time of 0 means that the boot goes on at once.
        using var p = new Player
        {
            AtLaunch = () =>
                Scenes.Source = new Catalogue().With("UISplashTarrowby", new Catalogue().FindScene(splash)!),
        }.Launch();

        p.Until(() => Exists);

        Assert.InRange(Clock.RealTime, seconds, seconds + .1);
    }

    [Fact]
    public void The_intro_music_plays_on_from_the_title_into_home()
    {
        using var p = MenuRig.NewPlayer();
        p.Shown(ScreenType.Title, () => App.titleScreen);
        var music = AudioManager.Instance.musicOneOff;

        p.GoHome();

        Assert.True(AudioManager.Instance.musicIntro.IsPlaying);
        // The very same object shows that the music was carried over and not replaced by a new
        // one.
        Assert.Same(music, AudioManager.Instance.musicOneOff);
    }

    [Fact]
    public void Pause_lists_this_chapters_missions_in_story_order_and_keeps_the_game_still_through_the_options()
    {
        using var p = MenuRig.In(SceneType.Pool, chapter: 2);
        // Active but from chapter 1, so it must be missing from the list.
        UserPrefs.SetMissionState(MissionType.C1_DisableAlarm, MissionState.Active);
        UserPrefs.SetMissionState(MissionType.C2_DisarmElectricPool, MissionState.ActiveRecently);
        UserPrefs.SetMissionState(MissionType.C2_OpenStoneDoorway, MissionState.Completed);

        var pause = p.Pause();
        // Sorted from the top of the screen down, as Y grows upward. The doorway comes first
        // although it was set last and is completed, so neither the state nor the time of setting
        // decides the order.
        Assert.Equal(
            ["Missions", "Open the stone doorway", "Cut the power to the pool"],
            pause
                .backgroundLeft.Node.FindAll<UiText>()
                .OrderByDescending(text => text.Node.Position.Y)
                .Select(text => text.Text)
        );
        // Being listed once turns ActiveRecently into Active.
        Assert.Equal(MissionState.Active, UserPrefs.GetMissionState(MissionType.C2_DisarmElectricPool));

        p.Click(pause.buttonOptions);
        p.Options();
        p.Key(Key.Escape);
        p.Wait(.2);
        // Escape leaves the options for the pause screen, not for the game, and the game stays
        // still throughout.
        Assert.Equal((ScreenType.Pause, true), (App.screenType, PauseManager.Paused));
        p.Resume();
        Assert.False(PauseManager.Paused);
    }

    [Fact]
    public void Language_and_mutes_survive_a_relaunch_and_a_reset_which_takes_two_clicks()
    {
        using var p = MenuRig.NewPlayer();
        var options = p.OptionsFromHome();
        UserPrefs.SetInt("Progress", 1);
        p.Click(options.buttonMusic);
        p.Click(options.buttonSFX);
        p.Click(options.languageButtons[6]);
        Assert.Contains(options.Node.FindAll<UiText>(), text => text.Text == "НАСТРОЙКИ");

        p.QuitAndRelaunch();
        options = p.OptionsFromHome();
        Assert.False(options.buttonYes.Node.On);
        p.Click(options.buttonTrash);
        // The first click only brings up the button for yes; the progress is still there until
        // that is clicked.
        Assert.Equal(1, UserPrefs.GetInt("Progress"));
        p.Click(options.buttonYes);
        p.Shown(ScreenType.ChapterSelect, () => App.chapterSelectScreen);

        Assert.Equal(
            (Language.Russian, true, true, 0),
            (UserPrefs.GetLanguage(), UserPrefs.GetMusicMuted(), UserPrefs.GetSFXMuted(), UserPrefs.GetInt("Progress"))
        );
    }

    [Fact]
    public void Options_opened_from_the_notebook_give_way_to_it_again()
    {
        using var p = MenuRig.In(SceneType.Foyer);
        // The notebook was not opened before. Naming it as the place of access is enough to make
        // the way back lead there.
        App.DisplayOptionsScreen(OptionsScreen.AccessedFrom.Notebook);

        p.Click(p.Options().buttonBack);
        p.Wait(.1);

        Assert.Equal(ScreenType.Notebook, App.screenType);
        Assert.Null(Scenes.Find<OptionsScreen>());
    }

    /// <summary>
    /// Someone never asked is asked. After that 1.5 days are too short and 3 are enough, but once
    /// the store page has been opened 3 are too short and 21 are enough.
    /// </summary>
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(1.5, false, false)]
    [InlineData(3.0, false, true)]
    [InlineData(3.0, true, false)]
    [InlineData(21.0, true, true)]
    public void The_end_screen_asks_for_a_rating_only_now_and_then(double? daysAgo, bool openedStore, bool asks)
    {
        using var p = MenuRig.In(SceneType.Foyer);
        UserPrefs.SetBool("UserOpenedStorePage", openedStore);
        // Null leaves the key unset, which stands for never having been asked. Otherwise the time
        // is counted back from the device's clock and written in the invariant culture, so the
        // machine's settings cannot change its form.
        if (daysAgo is { } days)
            UserPrefs.SetString(
                "LastAskedForRatings",
                Services.Device.LocalNow.AddDays(-days).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
            );

        App.LoadScene(SceneType.OutroChapter1, SceneBase.TransitionType.Snap);

        Assert.Equal(asks, p.Shown(ScreenType.End, () => App.endScreen).PromoPopup.Node.On);
        Assert.True(AudioManager.Instance.musicOutro.IsPlaying);
        p.Continue();
        Assert.Equal(SceneType.Pool, p.Location);
    }

    [Theory]
    [InlineData("HTTPS://www.example.org/a", "example.org/a")]
    [InlineData("example.org/?from=http://www.a.org", "example.org/?from=http://www.a.org")]
    public void A_link_loses_only_a_real_prefix(string link, string nice)
    {
        using var run = new Runtime();
        Assert.Equal(nice, EndScreen.makeLinkNice(link));
    }

    /// <summary>
    /// The right deed goes on after 2.5 seconds but not after 1, and an early one is not kept for
    /// later: nothing may follow in the next 3 seconds either.
    /// </summary>
    [Theory]
    [InlineData("right click", 2.5, true)]
    [InlineData("right click", 1.0, false)]
    [InlineData("two fingers", 2.5, true)]
    [InlineData("one finger lingers", 2.5, false)]
    [InlineData("back key", 2.5, false)]
    public void The_tutorial_waits_for_the_way_back_that_it_teaches(string deed, double afterSeconds, bool goesOn)
    {
        using var p = MenuRig.In(SceneType.Intro);
        App.DisplayControlsScreen(ControlsScreenBase.AccessedFrom.Intro);
        p.Wait(afterSeconds);

        if (deed is "right click" or "back key")
            p.Key(deed == "back key" ? Key.Escape : MouseButton.Right);
        else
        {
            Finger(0, TouchPhase.Began, .05);
            Finger(1, TouchPhase.Began, .05);
            // For two fingers, both are up within about .05 seconds of each other. In the other
            // case the second stays down 1.2 seconds longer, which must not count as the gesture.
            Finger(0, TouchPhase.Ended, deed == "two fingers" ? .05 : 1.2);
            Finger(1, TouchPhase.Ended, .05);
        }

        Assert.Equal(goesOn, p.Within(3, () => p.Location == SceneType.Exterior));

        void Finger(int id, TouchPhase phase, double thenWait)
        {
            // The id sets the fingers 80 apart, at 300 and 380.
            Input.Queue.Finger(id, phase, new(300 + 80 * id, 300));
            p.Wait(thenWait);
        }
    }
}
