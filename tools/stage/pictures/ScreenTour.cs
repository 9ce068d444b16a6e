/*
 * Drives a simulated player through the game's menus and photographs each screen into one album
 * group. Run reads the options, then calls one method per stretch of the menus, and writes the
 * contact sheets last. Each of those methods launches a player of its own with Prepare as the
 * launch step, so they share the album, size and language but no running game. Within a method the
 * order is binding, because each click starts from the screen that the one before it left. Every
 * picture goes through Take.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using Zenmark.World;
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Stage;

/// <summary>Pictures of every menu screen, taken while a player clicks through them.</summary>
sealed class ScreenTour(Album album, Vector2 size, SceneObjectText.Language language)
{
    public const string Name = "Screens";
    public const string Usage = $"{Name} [--size WIDTHxHEIGHT] [--language NAME]";

    static AppDelegate App => Instance;

    public static int Run(string folder, Options options)
    {
        // Called only to take the tour's own name out of the words, before RefuseTheRest looks at
        // what remains.
        options.Flag(Name);
        using var album = new Album(folder, options.Flag("--quick"));
        var (width, height) = options.WindowSize();
        var language = options.Member<SceneObjectText.Language>("--language") ?? default;
        options.RefuseTheRest();
        var tour = new ScreenTour(album, new(width, height), language);
        tour.NewGame();
        tour.ChapterEnd();
        tour.Credits();
        tour.Notebook();
        tour.Controls();
        album.WriteContactSheets();
        return 0;
    }

    void Prepare()
    {
        Display.Resize((int)size.X, (int)size.Y);
        UserPrefs.SetLanguage(language);
        UserPrefs.SetLanguageDefaultApplied(true);
    }

    /// <summary>
    /// One unbroken session from the splash to the pause screen; a step added or moved must leave
    /// the screen that the next one clicks on.
    /// </summary>
    void NewGame()
    {
        using var p = new Player { AtLaunch = Prepare, SkipsCutscenes = true }.Launch();
        Take(p, "Splash", after: 2);
        p.Shown(ScreenType.Title, () => App.titleScreen);
        Take(p, "Title", after: 1.9);

        var home = p.GoHome();
        p.Wait(2);
        foreach (var (i, button) in home.chapterButtons.Index())
            Take(p, $"Home{i + 1}", button);
        Take(p, "ChangeChapter", home.buttonPlay);
        p.Click(home.buttonNo);
        Take(p, "Maker", home.buttonOrvel);
        // The loop above ended on the last chapter. Going back through the buttons in reverse ends
        // on the first, which the later steps then start from.
        foreach (var button in Enumerable.Reverse(home.chapterButtons))
        {
            p.Click(button);
            p.Wait(1);
        }

        Take(p, "SideMenu", home.buttonMenu);
        App.AchievementCompleted(AchievementType.MissionInfiltrateLair);
        App.AchievementCompleted(AchievementType.MissionDisableAlarm);
        p.Wait(8);
        Take(p, "Achievements", home.buttonAchievements);
        p.Click(Scenes.Find<AchievementsView>()!.buttonClose);
        Take(p, "Message", home.buttonRating);
        p.Click(App.buttonMessageOK);

        p.Click(home.buttonOptions);
        var options = p.Shown(ScreenType.Options, () => App.optionsScreen);
        p.Wait(1);
        p.Click(options.buttonMusic);
        Take(p, "Options", options.buttonTrash);
        p.Click(options.buttonBack);

        Take(p, "ChapterCard", p.Shown(ScreenType.ChapterSelect, () => App.chapterSelectScreen).buttonPlay, after: 5.5);
        p.Shown(ScreenType.Controls, () => App.controlsScreen);
        Take(p, "Tutorial", after: 3.4);

        p.Resume();
        // Set before the pause, so that the screen opens on two completed missions and an active
        // one.
        UserPrefs.SetMissionState(MissionType.C1_LocateRuby, MissionState.Completed);
        UserPrefs.SetMissionState(MissionType.C1_InfiltrateLair, MissionState.Completed);
        UserPrefs.SetMissionState(MissionType.C1_DisableAlarm, MissionState.Active);
        p.Pause();
        Take(p, "Pause", after: 1);
    }

    /// <summary>
    /// Jumps straight to the outro from another location. The end screen is pictured twice, before
    /// and after its promotion is declined.
    /// </summary>
    void ChapterEnd()
    {
        using var p = TestGame.At(SceneType.Exterior, atLaunch: Prepare);
        App.LoadScene(SceneType.OutroChapter1, SceneBase.TransitionType.Snap);
        var end = p.Shown(ScreenType.End, () => App.endScreen);
        Take(p, "EndRequest", after: 2);
        Take(p, "End", end.ButtonPromoNo);
    }

    void Credits()
    {
        using var p = TestGame.At(SceneType.Exterior, atLaunch: Prepare);
        // The roll always runs over a cutscene, in which the location takes no input.
        p.Scene.transitionScene = true;
        p.Wait(12);
        App.DisplayCreditsScreen(CreditsScreen.CreditsStyle.Chapter1, null, null, null);
        // The waits add up: the three pictures fall 3, 9.6 and 13.2 seconds after the click.
        Take(p, "CreditsOpening", p.Shown(ScreenType.Credits, () => App.creditsScreen).buttonFullscreen, after: 3);
        Take(p, "CreditsRoles", after: 6.6);
        Take(p, "CreditsClosing", after: 3.6);
        // The first roll is taken down before the other style starts, so the finale's 12 seconds
        // count from its own beginning.
        App.DisplayScreen(ScreenType.None);
        App.DisplayCreditsScreen(CreditsScreen.CreditsStyle.EndOfGame, null, null, null);
        Take(p, "CreditsFinale", after: 12);
    }

    void Notebook()
    {
        using var p = TestGame.At(SceneType.Exterior, atLaunch: Prepare);
        NotebookScene.Open();
        Take(p, "NotebookHelp");
        p.Click(size / 4);
        p.Press(size / 2);
        // Draws a spiral with the pointer held down: 100 moves, 2.75 turns, the radius growing to
        // 990 / 4 = 247.5. That radius is fixed, whatever the window's size; at 720 high it stays
        // within the 360 from centre to edge.
        for (int degrees = 0; degrees < 1000; degrees += 10)
            p.MoveTo(size / 2 + new Vector2((float)Space.Cos(degrees), (float)Space.Sin(degrees)) * degrees / 4, .01);
        p.Release();
        Scenes.Find<NotebookScreen>()!.toggleAction(NotebookScreen.NotebookMode.Eraser);
        // The eraser's stroke runs through the centre, and so across the spiral; at 1280 x 720 it
        // goes from (384, 216) to (768, 432). The pointer is still down when the picture is taken.
        p.Press(size * .3f);
        p.MoveTo(size * .6f);
        Take(p, "Notebook");
    }

    void Controls()
    {
        using var p = TestGame.At(SceneType.Exterior, atLaunch: Prepare);
        PauseManager.Pause();
        foreach (string scene in ControlsScenes.Names)
        {
            // A tabbed screen gives one picture per tab, numbered from 1; any other gives one
            // under its plain name.
            var screen = p.OpenControls(scene, ControlsScreenBase.AccessedFrom.Pause);
            if (screen is ControlsTabbedScreen tabbed)
                foreach (var (i, tab) in tabbed.tabs.Index())
                    Take(p, $"{scene}{i + 1}", tab.Button);
            else
                Take(p, scene);
        }
    }

    /// <summary>
    /// Clicks if given a button, lets the game run for the seconds in after, then takes the
    /// picture. A Shown call among the arguments has finished waiting before the click.
    /// </summary>
    void Take(Player p, string caption, UiButton? click = null, double after = 1.5)
    {
        if (click is not null)
            p.Click(click);
        p.Wait(after);
        album.Take(Name, caption);
    }
}
