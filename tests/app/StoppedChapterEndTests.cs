using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Walkthrough.Interruptions;

namespace Zenmark.Tests;

/// <summary>Play stopped as a chapter ends, in any of the ways a player can stop it, still ends the chapter once.</summary>
public sealed class StoppedChapterEndTests
{
    public enum Moment
    {
        /// <summary>The last moment at which the pause button could be pressed instead of what ends the chapter.</summary>
        LastPause,

        /// <summary>The press that ends the chapter is held: letting go of it, to reach the pause button, sets the end off.</summary>
        EndPressed,

        /// <summary>The outro is stored as the scene to resume in, but has not had its first frame.</summary>
        OnTheWay,

        /// <summary>The end screen has been up long enough for the save file to have it.</summary>
        OnTheEndScreen,
    }

    const int Seed = 1;

    /// <summary>Longer than a change takes to reach the save file.</summary>
    const float SaveSeconds = 3;

    static readonly (Goal First, Goal End, SceneType Outro)[] Chapters =
    [
        (Goal.NewGame, Goal.Chapter1End, SceneType.OutroChapter1),
        (Goal.Poolside, Goal.Chapter2End, SceneType.OutroChapter2),
        (Goal.CaseCatch, Goal.Chapter3End, SceneType.OutroChapter3),
    ];

    static readonly Lazy<Rehearsal>[] Rehearsals =
    [
        .. Enumerable.Range(1, 3).Select(c => new Lazy<Rehearsal>(() => Rehearse(c))),
    ];

    public static TheoryData<int, Way, Moment> Stops()
    {
        var stops = new TheoryData<int, Way, Moment>();
        for (int chapter = 1; chapter <= Chapters.Length; chapter++)
        {
            stops.Add(chapter, Way.GoHome, Moment.LastPause);
            stops.Add(chapter, Way.GoHome, Moment.EndPressed);
            stops.Add(chapter, Way.Close, Moment.OnTheWay);
            stops.Add(chapter, Way.CutPower, Moment.OnTheWay);
            stops.Add(chapter, Way.Close, Moment.OnTheEndScreen);
            stops.Add(chapter, Way.CutPower, Moment.OnTheEndScreen);
        }
        return stops;
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void Play_stopped_at_a_chapters_end_reaches_its_end_screen_once(int chapter, Way way, Moment moment)
    {
        var (_, end, outro) = Chapters[chapter - 1];
        var rehearsal = Rehearsals[chapter - 1].Value;
        using var player = new Player { Seed = Seed, SkipsCutscenes = true }.Launch(new(rehearsal.Before.Values));
        int endScreens = 0;
        float endScreenSince = float.PositiveInfinity;
        player.Stepped += CountEndScreens;
        using var stops = new Interruptions(player, Seed);
        stops.Arm(
            moment switch
            {
                Moment.LastPause => () => Clock.Frame == rehearsal.LastPauseFrame,
                Moment.EndPressed => () => Clock.Frame == rehearsal.LastPauseFrame + 1,
                Moment.OnTheWay => () => UserPrefs.GetCurrentSceneType() == outro && !UserPrefs.HasVisited(outro),
                _ => () => Clock.RealTime - endScreenSince > SaveSeconds,
            }
        );

        Assert.Throws<Stop>(() =>
        {
            player.Play(end);
            player.Wait(SaveSeconds * 2);
        });
        var how = stops.StopAndStartAgain(way).How;
        // Letting go of the end's press may take the pause button away; going home is then closing the window.
        if (moment != Moment.EndPressed)
            Assert.Equal(way, how);
        player.Play(end);
        player.Resume();

        Assert.Equal(1, endScreens);
        Assert.Equal(1, UserPrefs.GetSceneVisitCount(outro));
        Assert.Equal(rehearsal.Missions, MissionsOf(chapter));
        Assert.Equal(rehearsal.Achievements, Achievements());
        // The chapter after it has begun; a relaunch from its end screen goes straight on into it.
        Assert.Equal((AppDelegate.Chapter)chapter, UserPrefs.GetCurrentChapter());
        Assert.Equal(
            moment == Moment.OnTheEndScreen ? AppDelegate.ScreenType.None : AppDelegate.ScreenType.End,
            Player.App.screenType
        );

        void CountEndScreens()
        {
            bool up = AppDelegate.InstanceOrNull?.screenType == AppDelegate.ScreenType.End;
            if (up && endScreenSince == float.PositiveInfinity)
                (endScreens, endScreenSince) = (endScreens + 1, Clock.RealTime);
            else if (!up)
                endScreenSince = float.PositiveInfinity;
        }
    }

    /// <summary>The save just before a chapter's last step, and what playing that step straight through leaves.</summary>
    sealed record Rehearsal(
        PreferenceStore Before,
        long LastPauseFrame,
        AppDelegate.MissionState[] Missions,
        AppDelegate.AchievementType[] Achievements
    );

    static Rehearsal Rehearse(int chapter)
    {
        var (first, end, _) = Chapters[chapter - 1];
        PreferenceStore before;
        using (var walker = new Player { Seed = Seed, SkipsCutscenes = true }.Launch())
        {
            if (chapter > 1)
                walker.StartChapter(chapter);
            new Walk(walker, Plot.Order(first, end, shuffle: null).SkipLast(1).ToList()).Run();
            before = walker.CopyOfSave();
        }

        using var player = new Player { Seed = Seed, SkipsCutscenes = true }.Launch(new(before.Values));
        // The frame before the last press made where the pause button could have been pressed instead. A pause
        // asked for later, as the end sets off, would be swept away by the change of scene.
        (long lastPause, long pausable, bool held) = (-1, -1, false);
        player.Stepped += () =>
        {
            bool wasHeld = held;
            held = Input.IsHeld(MouseButton.Left);
            if (held && !wasHeld && pausable == Clock.Frame - 1)
                lastPause = pausable;
            else if (!held && player.CanPause)
                pausable = Clock.Frame;
        };
        player.Play(end);
        return new(before, lastPause, MissionsOf(chapter), Achievements());
    }

    static AppDelegate.MissionState[] MissionsOf(int chapter) =>
        [
            .. Enum.GetValues<AppDelegate.MissionType>()
                .Where(mission => mission.ToString().StartsWith($"C{chapter}_"))
                .Select(mission => UserPrefs.GetMissionState(mission)),
        ];

    static AppDelegate.AchievementType[] Achievements() =>
        [
            .. Enum.GetValues<AppDelegate.AchievementType>()
                .Where(type => UserPrefs.GetBool(AppDelegate.achievementCompletedKey(type))),
        ];
}
