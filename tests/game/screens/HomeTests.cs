/*
 * Drives the home screen, where a chapter is chosen and started, by mouse, keys and controller.
 * Each test takes a player from MenuRig, brings up home and waits for it to settle before it acts.
 * Results are read from the app's single instance, from the controls on the screen and from
 * UserPrefs, which holds the save.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

public class HomeTests
{
    /// <summary>
    /// Asks for the instance on each use, so no test holds on to one.
    /// </summary>
    static AppDelegate App => Instance;

    [Fact]
    public void Another_chapter_costs_the_save_only_after_a_yes()
    {
        using var p = MenuRig.In(SceneType.Pool, chapter: 2, () => UserPrefs.SetInt("Progress", 1));
        var home = p.GoHome();
        Assert.Equal((Chapter.Chapter2, "CONTINUE"), (home.selectedChapter, home.buttonPlayTitle.Text));
        p.Wait(2);

        p.Click(home.chapterButtons[0]);
        // The saved progress belongs to chapter 2, so choosing chapter 1 offers a beginning and
        // not a continuation. Nothing is lost yet.
        Assert.Equal("BEGIN", home.buttonPlayTitle.Text);
        p.Click(home.buttonPlay);
        p.Key(Key.Escape);
        p.Wait(3);
        // Escape answers the question with a no: home stays, the question is closed and the
        // progress is still 1.
        Assert.Equal((AppState.Home, false, 1), (App.appState, home.changeChapterOpen, UserPrefs.GetInt("Progress")));

        p.StartChapter(1);
        Assert.Equal(
            (SceneType.Intro, Chapter.Chapter1, 0),
            (p.Location, UserPrefs.GetCurrentChapter(), UserPrefs.GetInt("Progress"))
        );
    }

    [Fact]
    public void Neither_clicks_nor_keys_reach_the_screen_while_it_fades_into_the_game()
    {
        using var p = MenuRig.NewPlayer();
        var home = p.GoHome();
        p.Wait(2);
        p.Key(Key.Up);
        p.Click(home.buttonPlay);

        p.Click(home.chapterButtons[2].Rect.ScreenRect.Centre);
        p.Key(Key.Down);
        p.Key(Key.Right);
        p.Wait(1.5);
        // This key comes at least 1.5 seconds after the start. The game must then be up within 1.2
        // seconds, so the late key may neither cancel the start nor delay it much.
        p.Key(Key.Enter);

        Assert.Equal(Chapter.Chapter1, home.selectedChapter);
        Assert.True(p.Within(1.2, () => App.appState == AppState.Game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_and_controllers_get_everywhere_with_the_focus_in_sight(bool controller)
    {
        // Key and PadButton both convert to Controls, which lets one route serve for both devices.
        Controls Either(Key key, PadButton button) => controller ? button : key;
        var (up, down, left, right, submit, back) = (
            Either(Key.Up, PadButton.Up),
            Either(Key.Down, PadButton.Down),
            Either(Key.Left, PadButton.Left),
            Either(Key.Right, PadButton.Right),
            Either(Key.Enter, PadButton.South),
            Either(Key.Escape, PadButton.East)
        );
        using var p = MenuRig.NewPlayer();

        Display.Resize(960, 720);
        // Early in the boot there is neither an app nor a title screen. The null-conditional chain
        // then simply compares as false and the wait goes on.
        p.Until(() => InstanceOrNull?.titleScreen?.state == TitleScreen.State.StartGameInteraction);
        p.Key(submit);
        var home = p.Shown(ScreenType.ChapterSelect, () => App.chapterSelectScreen);

        // Each call to Reach goes on from the focus that the last one left, so the order of these
        // steps matters.
        Reach(home.buttonOrvel, right, right, right, right, right);
        // Nothing was submitted on the way: the details open by the focus arriving.
        Assert.True(home.orvelDetailsOpen);
        Reach(App.buttonMessageOK, up, submit);
        Reach(home.chapterButtons[1], submit, down, left);
        Reach(home.buttonYes, submit, submit, left, down);
        Reach(home.buttonPlay, back);
        Reach(Scenes.Find<AchievementsView>()!.buttonClose, up, submit, right, submit, down);
        Reach(home.buttonOptions, submit, right, right);
        Press(submit);
        Reach(p.Options().languageButtons[0], down, submit);
        Assert.Equal(SceneObjectText.Language.German, UserPrefs.GetLanguage());
        Press(back);
        Reach(App.chapterSelectScreen!.buttonPlay, submit);

        void Reach(UiButton button, params Controls[] keys)
        {
            Array.ForEach(keys, Press);
            Assert.Equal(button.Node, Ui.Selected);
        }

        void Press(Controls key)
        {
            p.Key(key);
            p.Wait(1);
            var focus = Assert.Single(Scenes.FindAll<UiImage>(), image => image.Name == "Halo");
            // Looks up what lies under the middle of the only halo, so a selection whose highlight
            // is elsewhere on the screen fails.
            Assert.Equal(Ui.Selected, Ui.NodeAt(focus.Rect.ScreenRect.Centre));
        }
    }

    [Theory]
    [InlineData("https://example.org/follow", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void A_link_opens_only_if_it_is_a_web_address_and_otherwise_says_so(string link, bool opens)
    {
        using var p = MenuRig.NewPlayer();
        var home = p.GoHome();
        p.Wait(2);
        // Set when home is already up, so the link has to be read at the click.
        UserPrefs.SetString("URL_Follow", link);
        p.ExpectedInLog.Add("Not opening");

        p.Click(home.buttonOrvel);
        p.Click(home.orvelTitleFollowAndroid.Node.FindAbove<UiButton>()!);

        Assert.Equal(opens ? [link] : [], ((SimulatedDevice)Services.Device).Browsed);
        Assert.Equal(!opens, App.MessagePopupIsOpen);
    }
}
