using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

/// <summary>How chapter 4 ends at the hilltop's mid shot, whatever the moment at which play stops.</summary>
public class AerialEndingTests
{
    const PortalType MidShot = PortalType.Aerial_AerialMidShot;
    const MissionType Submarine = MissionType.C5_FindRubysSubmarine;

    static Player AfterTheBroadcast(int seed = 1) =>
        TestGame.At(SceneType.Aerial, chapter: 4, done: [PuzzleType.Aerial_Comms], seed: seed);

    /// <summary>Walks into the mid shot from the arrival's view, and lets go at once.</summary>
    static void StepIn(Player p)
    {
        while (p.View != PortalType.None)
            p.Back();
        p.Press(p.Find(MidShot));
        p.Release();
    }

    [Fact]
    public void Before_the_broadcast_the_mid_shot_is_only_a_view()
    {
        using var p = TestGame.At(SceneType.Aerial, chapter: 4);
        p.Look(MidShot);
        p.Wait(10);

        Assert.Equal((SceneType.Aerial, MidShot), (p.Location, p.View));
        Assert.False(p.Scene.transitionScene);
        Assert.False(Player.HasVisited(SceneType.Chapter4Outro));
    }

    [Theory]
    [InlineData(1, .5)] // the chrome going
    [InlineData(2, 3.5)] // the dish swinging round
    [InlineData(3, 6.5)] // the caller on the terminal
    [InlineData(4, 8.3)] // fading to black
    public void A_stop_on_the_way_to_the_call_plays_it_again_on_the_next_arrival(int seed, double seconds)
    {
        using var p = AfterTheBroadcast(seed);
        StepIn(p);
        p.Wait(seconds);
        Assert.False(Player.HasVisited(SceneType.Chapter4Outro));

        // The relaunch reopens the view it stopped in: the mid shot arrives again at once, and from the terminal's
        // screen the way back passes it.
        p.QuitAndRelaunch();
        while (
            !Player.HasVisited(SceneType.Chapter4Outro)
            && p.View is PortalType.Aerial_CommsScreen or PortalType.Aerial_CommsScreenIncoming
        )
            p.Back();
        p.Until(() => Player.HasVisited(SceneType.Chapter4Outro), what: "the intercepted call");
    }

    [Theory]
    [InlineData(1, 1.0)] // the glide just under way
    [InlineData(2, 5.0)] // the first line said, the mission given
    [InlineData(3, 11.0)] // fading to black
    public void The_closing_glide_runs_on_every_load_until_the_end_screen_and_gives_the_mission_once(
        int seed,
        double seconds
    )
    {
        using var p = AfterTheBroadcast(seed);
        UserPrefs.SetSceneVisitCount(SceneType.Chapter4Outro, 1);
        UserPrefs.SetCloseUpHistory(SceneType.Aerial, [MidShot, PortalType.Aerial_Fence]);
        Instance.LoadScene(SceneType.Aerial, SceneBase.TransitionType.Snap);
        p.Wait(seconds);
        // A mission moved on meanwhile is not set back by the replay.
        bool given = UserPrefs.GetMissionState(Submarine) != MissionState.None;
        if (given)
            Instance.missionStateChanged(Submarine, MissionState.Active);

        p.QuitAndRelaunch();
        p.ReachEndScreen(SceneType.OutroChapter4);
        Assert.Equal(given ? MissionState.Active : MissionState.ActiveRecently, UserPrefs.GetMissionState(Submarine));
        Assert.Equal(AppDelegate.Chapter.Chapter5, UserPrefs.GetCurrentChapter());
        Assert.Equal([MidShot], UserPrefs.GetCloseUpHistory(SceneType.Aerial));
    }

    [Fact]
    public void From_the_broadcast_the_chapter_ends_and_the_next_opens_on_the_crash()
    {
        using var p = AfterTheBroadcast();
        StepIn(p);
        p.Until(() => p.Location == SceneType.Chapter4Outro, what: "the intercepted call");
        p.SkipsCutscenes = true;
        p.ReachEndScreen(SceneType.OutroChapter4);
        Assert.Equal(MissionState.ActiveRecently, UserPrefs.GetMissionState(Submarine));

        p.Continue();
        p.Until(() => p.Location == SceneType.Aerial, what: "the hilltop in chapter 5");
        Assert.True(Player.HasVisited(SceneType.Chapter5Title));
        p.Until(() => UserPrefs.GetSimpleState(SimpleType.Aerial_JetpackTwo) == Simple.State.Normal, what: "the crash");
    }
}
