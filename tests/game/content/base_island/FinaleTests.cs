/*
 * Watches the game's closing films from the dock office to the home screen, mostly by letting the
 * clock run and examining what the camera frames, what is said and what is saved. InTheOffice
 * starts the call with a chosen play time, inventory and language, and leaves it unsettled because
 * the film runs from the start. Framed and AboveTheTop turn points of the set into picture
 * positions, and handlers on the player's Stepped event use them to judge each step between the
 * waits. The times come from FinaleLayout and EpilogueLayout, so they follow changes to the films.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>The end of the game: the dock office's call, the parting gift, the credits and the epilogue.</summary>
public class FinaleTests
{
    /// <summary>
    /// The default play time of 9000 seconds lies beyond the speed run's two hours, so tests that
    /// do not ask for the challenge do not earn it.
    /// </summary>
    static Player InTheOffice(
        int playSeconds = 9000,
        CollectableType[]? holding = null,
        SceneObjectText.Language language = SceneObjectText.Language.English
    ) =>
        TestGame.At(
            SceneType.Finale,
            chapter: 5,
            holding: holding,
            settles: false,
            prepare: () =>
            {
                UserPrefs.SetTotalPlaySeconds(playSeconds);
                UserPrefs.SetLanguage(language);
                UserPrefs.SetLanguageDefaultApplied(true);
            }
        );

    /// <summary>Whether a point stands within the picture that a film's camera frames.</summary>
    static bool Framed(Camera camera, Vector3 point)
    {
        // A point behind the camera can still project inside the rectangle, so its depth is
        // checked first. Sideways the pixel rectangle is the limit, but up and down it is the
        // framed height about the centre: with a centre of 500 and a framed height of 600, Y may
        // run from 200 to 800.
        var (at, frame) = (camera.WorldToScreen(point), camera.PixelRect);
        return at.Z > 0
            && at.X >= frame.Min.X
            && at.X <= frame.Max.X
            && MathF.Abs(at.Y - frame.Centre.Y) <= camera.FramedHeight / 2;
    }

    /// <summary>Whether a point stands above the picture rather than beside it.</summary>
    static bool AboveTheTop(Camera camera, Vector3 point)
    {
        // Larger Y is higher on the screen. A point beyond the left or right edge gives false
        // however high it stands.
        var (at, frame) = (camera.WorldToScreen(point), camera.PixelRect);
        return at.Z > 0
            && at.X >= frame.Min.X
            && at.X <= frame.Max.X
            && at.Y - frame.Centre.Y > camera.FramedHeight / 2;
    }

    /// <summary>
    /// The key is built from the challenge's enum name, so renaming a member changes which saved
    /// value is read.
    /// </summary>
    static bool Achieved(AppDelegate.AchievementType challenge) =>
        UserPrefs.GetBool($"achievementCompleted_{challenge}");

    /// <summary>
    /// Two hours are 7200 seconds, and reaching that limit is already too late: 7199 earns the
    /// challenge and 7200 does not.
    /// </summary>
    [Theory]
    [InlineData(7199, true)]
    [InlineData(7200, false)]
    public void Two_hours_of_play_and_not_a_second_more_earn_the_speed_run(int seconds, bool earned)
    {
        using var p = InTheOffice(seconds);
        p.Wait(1);
        Assert.Equal(earned, Achieved(AppDelegate.AchievementType.ChallengeSpeedRun));
    }

    [Fact]
    public void The_desk_lamp_stands_whole_in_the_wide_shots_and_wholly_out_of_the_close_shots_of_the_screen()
    {
        using var p = InTheOffice();
        var camera = p.Scene.CutsceneCamera!;
        var band = p.Scene.GameUI.subtitlesBackground.Node;
        // Gives the eight corners of a box around the lamp, 0.4 wide and 0.24 deep, from the given
        // height up to the lamp's top.
        Vector3[] Corners(double low) =>
            [
                .. from x in new[] { -.2, .2 }
                from y in new[] { low, FinaleSet.LampHeight }
                from z in new[] { -.12, .12 }
                select Space.Metres(FinaleSet.LampAt.X + x, FinaleSet.LampAt.Y + y, FinaleSet.LampAt.Z + z),
            ];
        // The whole lamp is measured from its foot; the hood is the same box begun higher up, at
        // LampHoodFrom.
        Vector3[] lamp = Corners(0),
            hood = Corners(FinaleSet.LampHoodFrom);
        // Clear of the subtitles along the bottom, where the handler's words stand throughout his call.
        bool Seen(Vector3 corner) =>
            Framed(camera, corner)
            && (!band.On || camera.WorldToScreen(corner).Y > band.Get<UiRect>()!.ScreenRect.Max.Y);

        // From the screen's waking to the static, the hood is never half in the picture or half under the words.
        long woke = Clock.Frame;
        var cut = new List<string>();
        p.Stepped += () =>
        {
            // Seconds since the test began, counted in clock frames so that they line up with the
            // times in FinaleLayout.
            float at = (Clock.Frame - woke) / (float)Clock.StepsPerSecond;
            // Two conditions pass: every corner seen, or none framed. Three of eight corners in
            // the picture is a cut, and so are eight in the picture with one of them behind the
            // subtitle band.
            if (
                at > FinaleLayout.Wakes
                && at < FinaleLayout.ShowStatic
                && !(hood.All(Seen) || !hood.Any(corner => Framed(camera, corner)))
            )
                cut.Add($"{at:0.00} s");
        };
        float shown = 0;
        foreach (
            var (moment, whole) in new[]
            {
                (10f, true),
                (18f, true),
                (40f, false),
                (55f, false),
                (70f, false),
                (104f, false),
            }
        )
        {
            // The moments count from the start, so only the difference is waited: 10 seconds, then
            // 8, then 22. The step handler above runs during these waits.
            p.Wait(moment - shown);
            shown = moment;
            Assert.True(
                whole ? lamp.All(Seen) : !lamp.Any(corner => Framed(camera, corner)),
                $"the lamp at {moment} s"
            );
        }
        Assert.True(cut.Count == 0, $"the hood cut off at {string.Join(", ", cut.Take(3))}");
    }

    [Fact]
    public void The_epilogue_holds_its_window_and_lamp_whole_until_its_swing_to_the_terminal_carries_them_out_briskly()
    {
        using var p = TestGame.At(SceneType.Epilogue, chapter: 5, settles: false);
        var camera = p.Scene.CutsceneCamera!;
        // Gives the eight corners of a box between two opposite points.
        Vector3[] Box(Vector3 low, Vector3 high) =>
            [
                .. from x in new[] { low.X, high.X }
                from y in new[] { low.Y, high.Y }
                from z in new[] { low.Z, high.Z }
                select Space.Metres(x, y, z),
            ];
        var (window, lamp) = (EpilogueSet.WindowAt, EpilogueSet.BedsideLampAt);
        // The box has no depth, so its corners fall together in pairs. That does not upset the
        // count below, since both of a pair are in the picture or neither is.
        var blinds = Box(
            window - new Vector3((float)EpilogueSet.WindowWidth / 2, 0, 0),
            window + new Vector3((float)EpilogueSet.WindowWidth / 2, (float)EpilogueSet.WindowHeight + .04f, 0)
        );
        // Only the shade is boxed, from 0.42 to 0.7 above the lamp's foot, so its stem may be cut
        // off freely.
        var shade = Box(lamp + new Vector3(-.21f, .42f, -.21f), lamp + new Vector3(.21f, .7f, .21f));
        // Steps in which each is half in the picture: what the camera passes on its way in goes by, it does not linger.
        var cut = new Dictionary<string, int> { ["blinds"] = 0, ["shade"] = 0 };
        int overTheTop = 0;
        p.Stepped += () =>
        {
            foreach (var (name, corners) in new[] { ("blinds", blinds), ("shade", shade) })
            {
                var framed = corners.Where(corner => Framed(camera, corner)).ToList();
                // No corner framed means wholly out and all of them means wholly in; only what
                // lies between counts as cut.
                if (framed.Count == 0 || framed.Count == corners.Length)
                    continue;
                cut[name]++;
                // Cut by the top as well as by the side, they would leave as a corner of light rather than slide out.
                if (name == "blinds" && corners.Any(corner => AboveTheTop(camera, corner)))
                    overTheTop++;
            }
        };
        // The handler judges each step of this wait, which runs to a second past ShowIncoming.
        p.Wait(EpilogueLayout.ShowIncoming + 1);
        // The allowance is three quarters of a second in all, added up over the whole wait and not
        // per passing. At 60 steps a second it would be 45 steps.
        foreach (var (name, steps) in cut)
            Assert.True(steps <= .75f * Clock.StepsPerSecond, $"the {name} cut off at the edge for {steps} steps");
        Assert.Equal(0, overTheTop);
    }

    [Fact]
    public void Without_fish_bones_the_dock_stays_away_after_the_static()
    {
        using var p = InTheOffice();
        // Goes as far past the static as the next test allows for the window to open, so the
        // closed window here is not merely early.
        p.Wait(FinaleLayout.HideStatic + 4);
        var office = (SceneFinale)p.Scene;
        Assert.False(office.GiftWindowOpen);
        Assert.True(office.DockHidden);
    }

    [Fact]
    public void Bones_left_in_the_tray_during_the_window_earn_the_parting_gift_once()
    {
        using var p = InTheOffice(holding: [CollectableType.Ventilation_FishBones]);
        var office = (SceneFinale)p.Scene;
        p.Until(() => office.GiftWindowOpen, FinaleLayout.HideStatic + 4, "the window for a parting gift");
        p.Wait(1);
        // The side bar and input have to be open although the film is still running, or the bones
        // could not be offered at all.
        Assert.Equal(SceneBase.SideBarState.Active, office.sideBarState);
        Assert.True(office.AcceptsInput);
        // The film still runs, so the player's own hands would wait for it: the bones are offered to the tray itself.
        var tray = p.Find<SimpleFinaleFishBones>();
        // The tray must say that it takes input before the drop is made, and the drop's result of
        // true means that it took the bones.
        Assert.True(tray.inputEnabled());
        Assert.True(tray.onCollectableDrop(CollectableType.Ventilation_FishBones, default));
        p.Wait(.5);
        Assert.True(Achieved(AppDelegate.AchievementType.ChallengeAPartingGift));
        // Used and no longer carried are checked apart, since an item could be marked as used and
        // still be in the inventory.
        Assert.True(Player.HasUsed(CollectableType.Ventilation_FishBones));
        Assert.DoesNotContain(CollectableType.Ventilation_FishBones, p.Inventory);
        p.Until(() => !office.GiftWindowOpen, 15, "the window's end");
        // With the window over, the scene has to be on its way out, gift or no gift being settled
        // by then.
        Assert.True(office.transitionScene);
    }

    [Fact]
    public void The_credits_lead_to_the_epilogue_which_goes_home_when_its_music_ends_and_resumes_on_the_finale()
    {
        using var p = InTheOffice();
        p.Until(() => Player.App.screenType == AppDelegate.ScreenType.Credits, 120, "the credits");
        p.Until(() => p.Location == SceneType.Epilogue, 240, "the epilogue");
        // The credits' screen has to be closed by the time the epilogue is on, or it would still
        // lie over the new scene.
        Assert.Equal(AppDelegate.ScreenType.None, Player.App.screenType);
        var epilogue = (SceneEpilogue)p.Scene;
        p.Wait(EpilogueLayout.ShowGraveDanger + 6);
        // Six seconds after its cue the message has to be complete, compared to the letter with
        // its line breaks.
        Assert.Equal(
            "The Chief is a double agent.\n\nYou are in grave danger. Trust no one. I'm on my way.",
            epilogue.Shown
        );

        p.Until(() => Player.App.appState == AppDelegate.AppState.Home, 30, "the home screen");
        // The epilogue goes home with the Finale as the saved scene, so playing on starts at the
        // dock office.
        Assert.Equal(SceneType.Finale, UserPrefs.GetCurrentSceneType());
        Assert.Equal(AppDelegate.ScreenType.ChapterSelect, Player.App.screenType);
    }

    [Theory]
    [InlineData(SceneObjectText.Language.English)]
    [InlineData(SceneObjectText.Language.Korean)] // whose answers stay longest
    public void Each_answer_is_gone_before_the_handler_goes_on(SceneObjectText.Language language)
    {
        using var p = InTheOffice(language: language);
        var words = p.Find<SimpleFinaleCutsceneSubtitles>();
        string Handler(int line) => words.Line((SimpleFinaleCutsceneSubtitles.CustomEvent)line, language);
        // Answers follow the handler's lines in the same enum, 13 places on: answer 1 is event 14
        // and answer 8 is event 21.
        string Answer(int line) => words.Line((SimpleFinaleCutsceneSubtitles.CustomEvent)(13 + line), language);
        int[] answers = [1, 2, 3, 4, 5, 7, 8, 9]; // the handler's line that each of the first eight answers
        var seen = new HashSet<int>();
        var overlaps = new List<string>();
        p.Stepped += () =>
        {
            string top = p.Scene.GameUI.CurrentLine,
                bottom = p.Scene.GameUI.CurrentSubtitle;
            for (int k = 1; k <= answers.Length; k++)
                if (top == Answer(k))
                {
                    seen.Add(k);
                    if (bottom != "" && bottom != Handler(answers[k - 1]))
                        overlaps.Add($"answer {k} over \"{bottom}\"");
                }
        };
        p.Wait(FinaleLayout.ShowStatic);
        Assert.Empty(overlaps);
        // Each answer must have been seen at least once; otherwise an empty list of overlaps would
        // prove nothing.
        Assert.Equal(answers.Length, seen.Count);
    }

    [Theory]
    [InlineData(30, SceneType.Finale)] // in the call
    [InlineData((double)(FinaleLayout.ShowCredits + 6), SceneType.Finale)] // in the credits
    [InlineData(10, SceneType.Epilogue)] // in the epilogue
    public void A_stop_in_the_ending_resumes_on_its_scene_from_the_start(double seconds, SceneType resumed)
    {
        using var p = InTheOffice();
        // For the epilogue's row the ten seconds begin once that scene is reached; the other rows
        // count from the start of the call.
        if (resumed == SceneType.Epilogue)
            p.Until(() => p.Location == SceneType.Epilogue, 240, "the epilogue");
        p.Wait(seconds);
        // Left unsettled so that the film can be found running a second after loading.
        p.QuitAndRelaunch(settles: false);
        p.Wait(1);
        Assert.Equal(resumed, p.Location);
        Assert.True(p.Scene.CutsceneIsPlaying);
        // A stop during the credits returns to the office's film, so the credits' screen must not
        // be up.
        Assert.Equal(AppDelegate.ScreenType.None, Player.App.screenType);
    }
}
