using Zenmark.Game;
using Zenmark.Walkthrough;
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
        options.Flag(Name);
        using var album = new Album(folder, options.Flag("--quick"));
        var size = ParseSize(options.Text("--size") ?? $"{SheetCommand.Width}x{SheetCommand.Height}");
        var language = options.Member<SceneObjectText.Language>("--language") ?? default;
        options.RefuseTheRest();
        var tour = new ScreenTour(album, size, language);
        tour.NewGame();
        tour.ChapterEnd();
        album.WriteContactSheets();
        return 0;
    }

    static Vector2 ParseSize(string text) =>
        text.Split('x') is [var across, var down]
        && ushort.TryParse(across, out ushort width)
        && ushort.TryParse(down, out ushort height)
            ? new(width, height)
            : throw new UsageException($"--size needs something like 1280x720, not {text}.");

    void Prepare()
    {
        Display.Resize((int)size.X, (int)size.Y);
        UserPrefs.SetLanguage(language);
        UserPrefs.SetLanguageDefaultApplied(true);
    }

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
        UserPrefs.SetMissionState(MissionType.C1_LocateRuby, MissionState.Completed);
        UserPrefs.SetMissionState(MissionType.C1_InfiltrateLair, MissionState.Completed);
        UserPrefs.SetMissionState(MissionType.C1_DisableAlarm, MissionState.Active);
        p.Pause();
        Take(p, "Pause", after: 1);
    }

    void ChapterEnd()
    {
        using var p = TestGame.At(SceneType.Exterior, atLaunch: Prepare);
        App.LoadScene(SceneType.OutroChapter1, SceneBase.TransitionType.Snap);
        var end = p.Shown(ScreenType.End, () => App.endScreen);
        Take(p, "EndRequest", after: 2);
        Take(p, "End", end.ButtonPromoNo);
    }

    void Take(Player p, string caption, UiButton? click = null, double after = 1.5)
    {
        if (click is not null)
            p.Click(click);
        p.Wait(after);
        album.Take(Name, caption);
    }
}
