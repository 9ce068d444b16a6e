/*
 * Takes the whole application through its states: boot, title, home, game, pause, menus, reset and
 * change of chapter. A test builds an AppRig, prepares the save through UserPrefs or Preferences,
 * calls AppDelegate and advances time, since scenes change over the steps that follow. It then
 * looks at the loaded scenes, the current scene and the stored values. Order matters when
 * preparing a save: SetCurrentSceneType moves the place it replaces into the previous one.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

public class AppStateTests
{
    /// <summary>
    /// Platform is left out, so the lists expected below need not name it.
    /// </summary>
    static IEnumerable<string> Loaded => Scenes.Loaded.Select(scene => scene.Name).Where(name => name != "Platform");

    [Fact]
    public void Boot_waits_for_the_splash_and_leaves_only_the_application_and_the_title()
    {
        // The rig's own splash completes at once; this one does nothing, so boot stays there until
        // the test completes it.
        using var rig = new AppRig(() =>
        {
            ((Catalogue)Scenes.Source!).With("UISplashTarrowby", () => { });
            ((SimulatedDevice)Services.Device).Language = "fr";
            // Shows after boot as a listener volume of 0.
            Preferences.SetInt("SFXMuted", 1);
        });
        rig.Advance(5);
        Assert.Equal(["AppMain", "UISplashTarrowby"], Loaded);
        Assert.Equal(SceneObjectText.Language.French, UserPrefs.GetLanguage());

        AppMain.Instance!.SplashScreenCompleted();
        rig.Advance(.1f);

        Assert.Equal(["AppDelegate", "UITitle"], Loaded);
        Assert.Equal((AppState.Title, true, false), (rig.App.appState, PauseManager.Paused, AppMain.Exists));
        Assert.Equal(0, Listener.Volume);
        Assert.True(rig.App.ApplicationFocus);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// An outro not yet visited is played, and one already visited gives way to the next chapter's
    /// title. A place with an unknown number falls back to the previous one and, if that is unknown
    /// too, to the title of the chapter that the visits show: Pool gives Chapter2Title.
    /// </summary>
    [Theory]
    [InlineData(SceneType.None, SceneType.None, SceneType.None, SceneType.Chapter1Title)]
    [InlineData(SceneType.Study, SceneType.Foyer, SceneType.None, SceneType.Study)]
    [InlineData(SceneType.OutroChapter2, SceneType.Pool, SceneType.OutroChapter2, SceneType.Chapter3Title)]
    [InlineData(SceneType.OutroChapter2, SceneType.UnderPool, SceneType.None, SceneType.OutroChapter2)]
    [InlineData(SceneType.OutroChapter3, SceneType.BriefcaseOutro, SceneType.None, SceneType.OutroChapter3)]
    [InlineData((SceneType)999, SceneType.Foyer, SceneType.Pool, SceneType.Foyer)]
    [InlineData((SceneType)999, (SceneType)998, SceneType.Pool, SceneType.Chapter2Title)]
    [InlineData(SceneType.ScenePreloader, SceneType.None, SceneType.None, SceneType.Chapter1Title)]
    public void Play_resumes_in_a_location_whatever_the_save_says(
        SceneType saved,
        SceneType previous,
        SceneType visited,
        SceneType expected
    )
    {
        using var rig = new AppRig();
        // Set first, so that the next call pushes it into the previous place.
        UserPrefs.SetCurrentSceneType(previous);
        UserPrefs.SetCurrentSceneType(saved);
        UserPrefs.SetSceneVisitCount(visited, 1);

        rig.Play();

        Assert.Equal(expected, rig.App.currentScene?.sceneType);
        Assert.Equal(expected, UserPrefs.GetCurrentSceneType());
        // A replaced place is pushed back even when it is unknown: with 999 over Foyer, Foyer
        // becomes current and 999 previous.
        Assert.Equal(saved == expected ? previous : saved, UserPrefs.GetPreviousSceneType());
        Assert.Equal(1, UserPrefs.GetSceneVisitCount(visited));
        Assert.False(PauseManager.Paused);
    }

    // An edited or damaged save may hold the place as text or as a number with a point, or not at all; it is no new game.
    [Theory]
    [InlineData(SceneType.Foyer, "text")]
    [InlineData(SceneType.Foyer, "point")]
    [InlineData(SceneType.None, "text")]
    [InlineData(SceneType.Foyer, "missing")]
    [InlineData(SceneType.None, "missing")]
    public void A_place_the_save_cannot_tell_resumes_where_the_rest_of_it_can(SceneType previous, string stored)
    {
        using var rig = new AppRig();
        UserPrefs.SetCurrentSceneType(previous);
        UserPrefs.SetCurrentSceneType(SceneType.Study);
        UserPrefs.SetSceneVisitCount(SceneType.Chapter2Title, 1);
        // The number is the right one, and only the type it is stored as differs.
        if (stored == "text")
            Preferences.SetString("SceneType", $"{(int)SceneType.Study}");
        else if (stored == "point")
            Preferences.SetFloat("SceneType", (int)SceneType.Study);
        else
            Preferences.Store = new(Preferences.Store.Values.Where(pair => pair.Key != "SceneType"));

        rig.Play();

        // Taken for a new game, a save without a previous place would start at Chapter1Title; the
        // visit to Chapter2Title tells otherwise.
        var expected = previous == SceneType.None ? SceneType.Chapter2Title : previous;
        Assert.Equal(expected, rig.App.currentScene?.sceneType);
        Assert.Equal(expected, UserPrefs.GetCurrentSceneType());
    }

    [Theory]
    [InlineData(SceneType.Study)]
    [InlineData(SceneType.Foyer)]
    public void A_location_replaces_the_last_even_when_it_is_the_same(SceneType next)
    {
        using var rig = AppRig.InGame();
        // Held on to in order to prove that even Foyer after Foyer is a new object and the old one
        // is destroyed.
        var left = rig.App.currentScene;

        rig.App.LoadScene(next, SceneBase.TransitionType.Snap);
        rig.Advance(.1f);

        Assert.False(left.Exists());
        Assert.Same(rig.App.currentScene, Assert.Single(Scenes.FindAll<SceneBase>()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Objects_store_what_is_pending_when_the_player_goes_home_or_quits(bool quits)
    {
        using var rig = AppRig.InGame();
        // The flag is stored only from sceneWillExit, so both ways out have to call it on the
        // scene's objects.
        rig.App.currentScene!.sceneObjects = [new StoresOnExit()];

        if (quits)
            rig.Runtime.Quit();
        else
            rig.App.setAppState(AppState.Home);

        Assert.True(UserPrefs.GetBool("Stored"));
    }

    [Fact]
    public void Pausing_twice_still_resumes_at_the_old_speed()
    {
        using var rig = AppRig.InGame();
        Clock.Scale = .5f;

        PauseManager.Pause();
        // The second call must not take the 0 set by the first for the speed to go back to.
        PauseManager.Pause();
        Assert.Equal((0, true, true), (Clock.Scale, BehaviourBase.paused, Listener.Paused));
        PauseManager.Resume();
        Assert.Equal((.5f, false, false), (Clock.Scale, BehaviourBase.paused, Listener.Paused));
    }

    [Fact]
    public void One_menu_shows_at_a_time_however_quickly_they_change()
    {
        using var rig = AppRig.InGame();
        rig.App.DisplayPauseScreen();
        rig.Advance(.1f);

        rig.App.DisplayOptionsScreen(OptionsScreen.AccessedFrom.Pause);
        rig.Advance(.1f);
        Assert.Equal(OptionsScreen.AccessedFrom.Pause, rig.App.optionsScreen?.accessedFrom);
        Assert.DoesNotContain("UIPause", Loaded);

        // Closing and opening follow without a step between them, so the old options screen may
        // still be on its way out; the end must be one live screen, not two or none.
        rig.App.DisplayScreen(ScreenType.None);
        rig.App.DisplayOptionsScreen(OptionsScreen.AccessedFrom.ChapterSelect);
        rig.Advance(.1f);
        Assert.True(rig.App.optionsScreen.Exists());
        Assert.Single(Loaded, "UIOptions");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reset_loses_progress_and_keeps_settings(bool dataOnly)
    {
        using var rig = AppRig.InGame();
        UserPrefs.SetLanguage(SceneObjectText.Language.Korean);
        UserPrefs.SetMusicMuted(true);
        UserPrefs.SetInt("JoystickSensitivity", -2);
        UserPrefs.SetString("URL_Like", "https://example.org/");
        UserPrefs.SetSceneVisitCount(SceneType.Chapter3Title, 1);
        // Kept by a data-only reset, while the Chapter1 key below goes in both kinds.
        UserPrefs.SetBool("SceneFirstVisit_Chapter3_Briefcase", true);
        UserPrefs.SetBool("SceneFirstVisit_Chapter1_Foyer", true);
        rig.App.missionStateChanged(MissionType.C1_LocateRuby, MissionState.Completed);
        string[] kept =
        [
            "UserData_UUID",
            "Language",
            "MusicMuted",
            "JoystickSensitivity",
            "URL_Like",
            "achievementCompleted_MissionLocateRuby",
        ];
        // ToArray reads the values now; a lazy query would read them after the reset and compare
        // them with themselves. A key that the reset removed makes the later lookup throw.
        var before = kept.Select(key => Preferences.Store.Values[key]).ToArray();

        rig.App.resetGame(dataOnly);
        rig.Advance(.1f);

        Assert.Equal(before, kept.Select(key => Preferences.Store.Values[key]));
        Assert.Equal((SceneType.None, Chapter.None), (UserPrefs.GetCurrentSceneType(), UserPrefs.GetCurrentChapter()));
        Assert.Equal(MissionState.None, UserPrefs.GetMissionState(MissionType.C1_LocateRuby));
        Assert.Equal(dataOnly, UserPrefs.GetBool("SceneFirstVisit_Chapter3_Briefcase"));
        Assert.False(UserPrefs.HasKey("SceneFirstVisit_Chapter1_Foyer"));
        // A data-only reset stays in the game, and a full one goes home.
        Assert.Equal(dataOnly ? AppState.Game : AppState.Home, rig.App.appState);
        Assert.Null(rig.App.currentEventAlert);
    }

    [Fact]
    public void A_preset_carries_progress_but_no_settings_codes_or_speed_run()
    {
        using var rig = new AppRig();
        // Quotes and a line break have to survive a text that holds one entry to a line.
        const string Awkward = "two \"words\"\nand a line";
        Preferences.SetFloat("Dial", .1f);
        Preferences.SetString("Note", Awkward);
        Preferences.SetString("BlueprintCode3", "123");
        Preferences.SetInt("TotalPlaySeconds", 3000);
        string preset = SerializedPrefs.Record(Preferences.Store);
        Preferences.DeleteAll();

        // The added line has the form of an entry but names a setting, so Apply leaves it out.
        SerializedPrefs.Apply(preset + "int MusicMuted 1\r\n");

        Assert.DoesNotContain("BlueprintCode", preset);
        Assert.Equal(["Dial", "Note", "TotalPlaySeconds"], Preferences.Store.Values.Keys.Order());
        // The 3000 seconds come back as 7201, one more than two hours.
        Assert.Equal(
            (.1f, Awkward, 7201),
            (Preferences.GetFloat("Dial"), Preferences.GetString("Note"), UserPrefs.GetTotalPlaySeconds())
        );
    }

    [Fact]
    public void Every_chapter_starts_at_its_title()
    {
        using var rig = new AppRig();
        foreach (var chapter in Enum.GetValues<Chapter>().Where(chapter => chapter != Chapter.None))
        {
            // Clears what the preset before it left, so that each chapter is judged alone.
            rig.App.resetGame(dataOnly: true);
            rig.App.serializedPrefs.LoadSerializedPrefsForChapter(chapter);
            rig.Play();
            Assert.Equal($"{chapter}Title", rig.App.currentScene?.sceneName);
        }
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_chapters_first_place_is_built_while_its_card_stands_and_comes_in_beneath_it()
    {
        using var rig = new AppRig();
        int builds = 0;
        // The rig's plain title gives way to the one from a fresh Catalogue, which brings the
        // ChapterTitleScreen looked for below, and Briefcase now counts how often it is built.
        rig.Catalogue.With(nameof(SceneType.Chapter3Title), new Catalogue().FindScene(nameof(SceneType.Chapter3Title))!)
            .With(
                nameof(SceneType.Briefcase),
                () =>
                {
                    builds++;
                    new Node(nameof(SceneType.Briefcase)).Add(
                        new SceneBase { sceneName = nameof(SceneType.Briefcase) }
                    );
                }
            );
        rig.App.serializedPrefs.LoadSerializedPrefsForChapter(Chapter.Chapter3);
        rig.Play();

        rig.Advance(2);
        // Built already, though the title is still the current scene.
        Assert.Equal((1, "Chapter3Title"), (builds, rig.App.currentScene?.sceneName));

        // The place comes in beneath the card, which still stands, and fades off it.
        for (int step = 0; step < 1000 && rig.App.currentScene?.sceneName != "Briefcase"; step++)
            rig.Runtime.Step();
        // Still 1, so the place built ahead is the one that comes in, not a second.
        Assert.Equal(1, builds);
        Assert.True(Scenes.Find<ChapterTitleScreen>() is { rootCanvasGroup.Alpha: > .9f, curtain.Alpha: 1 });
        rig.Advance(2.5f);
        Assert.Null(Scenes.Find<ChapterTitleScreen>());
        Assert.Equal("Briefcase", rig.App.currentScene?.sceneName);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        using var rig = AppRig.InGame();
        // Lets the work of starting, which may allocate, finish before the count.
        rig.Advance(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Advance(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    sealed class StoresOnExit : Simple
    {
        public override void sceneWillExit() => UserPrefs.SetBool("Stored", true);
    }
}
