/*
 * Starts the Aerial scene before, during or after a scripted crash and checks what is seen, heard
 * and saved. Arriving loads the scene a second time so that the crash runs while the test watches,
 * and AfterTheCrash starts once it is over; both return a Player that the caller disposes.
 * LooksWrecked holds what must be true of the hilltop from then on, also after QuitAndRelaunch has
 * loaded it from the saved states.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>Chapter 5 opening on the hilltop: the jetpack's crash, the wreck it leaves, and its last flight.</summary>
public class AerialCrashTests
{
    const SimpleType Jetpack = SimpleType.Aerial_JetpackTwo;
    const CollectableType Scrap = CollectableType.Aerial_BlueprintGadgetRoom2;
    const string Whistle = "That whistle. I know that whistle.";
    const string Reaction = "My jetpack came home. It took the mast, and my line to the agency, with it.";

    static void ChapterFour() => UserPrefs.SetCloseUpHistory(SceneType.Aerial, [PortalType.Aerial_AerialMidShot]);

    /// <summary>On the hilltop once chapter 4 is over, the crash already played through.</summary>
    static Player AfterTheCrash() =>
        TestGame.At(
            SceneType.Aerial,
            chapter: 5,
            prepare: () =>
            {
                UserPrefs.SetSceneVisitCount(SceneType.OutroChapter4, 1);
                ChapterFour();
            }
        );

    /// <summary>Arriving on the hilltop as chapter 5 begins, the moment before the crash.</summary>
    static Player Arriving()
    {
        var p = TestGame.At(SceneType.Aerial, chapter: 4, prepare: ChapterFour);
        // The crash needs the chapter's outro to count as visited when the scene loads, so the
        // visit is recorded after the first load and before the second.
        UserPrefs.SetSceneVisitCount(SceneType.OutroChapter4, 1);
        AppDelegate.Instance.LoadScene(SceneType.Aerial, SceneBase.TransitionType.Snap);
        return p;
    }

    static void LooksWrecked(Player p, bool packThere)
    {
        var pack = p.Find<SimpleAerialJetpackTwo>();
        Assert.True(pack.aerialContainerBroken.On);
        Assert.False(pack.aerialContainer.On || pack.radarParent.On || pack.supplyBoxParent.On);
        // The pack is the one part that varies: it lies in the wreck until its last flight.
        Assert.Equal(packThere, pack.jetpackMover.On);
        Assert.True(pack.particlesSmoke.Node.On);
        Assert.Equal(Portal.State.Hidden, UserPrefs.GetPortalState(PortalType.Aerial_SupplyBox));
    }

    [Fact]
    public void In_chapter_four_the_hilltop_stands_whole_and_the_pack_is_nowhere()
    {
        using var p = TestGame.At(SceneType.Aerial, chapter: 4);
        // Twelve seconds is well past the moment at which the wreck appears in chapter 5, so a
        // crash started too early would show.
        p.Wait(12);

        var pack = p.Find<SimpleAerialJetpackTwo>();
        Assert.Equal(Simple.State.Hidden, pack.state);
        Assert.True(pack.aerialContainer.On && pack.radarParent.On && pack.supplyBoxParent.On);
        Assert.False(pack.aerialContainerBroken.On || pack.jetpackMover.On || pack.particlesSmoke.Node.On);
    }

    [Theory]
    [InlineData(1.5)] // the whistle
    [InlineData(4.5)] // the cutscene rolling, the wreck just swapped in
    [InlineData(20)] // all over, the music back
    public void The_crash_plays_once_and_a_stop_at_any_moment_leaves_the_hilltop_wrecked(double seconds)
    {
        using var p = Arriving();
        p.Wait(seconds);
        // The pack's new state is already saved at the whistle, before the wreck is seen, so even
        // the earliest stop leads to a wrecked hilltop.
        Assert.Equal(Simple.State.Normal, UserPrefs.GetSimpleState(Jetpack));

        p.QuitAndRelaunch();
        // A second whistle would mean that the crash had played again.
        Assert.InRange(p.Lines.Count(line => line == Whistle), 0, 1);
        LooksWrecked(p, packThere: true);
        Assert.Equal(Portal.State.Open, UserPrefs.GetPortalState(PortalType.Aerial_JetpackTwo));
        Assert.Equal(Collectable.State.Locked, UserPrefs.GetCollectableState(Scrap));
        p.HearsOwedLineOnce(Reaction, "the reaction to the crash", quiet: 5);
    }

    [Fact]
    public void A_reaction_left_owed_by_a_stop_is_said_as_the_hilltop_opens_before_a_player_could_leave()
    {
        using var p = Arriving();
        // The cutscene is still running at this point, so the stop comes before the reaction has
        // been said.
        p.Wait(4.5);
        p.QuitAndRelaunch();
        p.Wait(1);
        Assert.Contains(Reaction, p.Lines);
    }

    [Fact]
    public void The_crash_hushes_the_hilltop_says_what_came_down_and_then_lets_its_music_start()
    {
        using var p = Arriving();
        p.Wait(2.5);
        Assert.True(p.Scene.transitionScene);
        Assert.Equal(0, AudioManager.Instance.MasterMusicVolume);
        Assert.Contains(Whistle, p.Lines);

        p.Wait(14);
        Assert.False(p.Scene.CutsceneIsPlaying || p.Scene.transitionScene);
        Assert.Contains(Reaction, p.Lines);
        Assert.True(HilltopMusicPlays());
        LooksWrecked(p, packThere: true);
    }

    /// <summary>
    /// A source playing at volume 0 does not count, since the hush works through the master volume.
    /// A missing music object or source gives false instead of an exception.
    /// </summary>
    static bool HilltopMusicPlays() =>
        AudioManager.Instance.musicGameCore?.audioSource is { IsPlaying: true }
        && AudioManager.Instance.MasterMusicVolume > 0;

    [Fact]
    public void The_pack_flies_off_from_its_button_and_bares_the_scrap()
    {
        using var p = AfterTheCrash();
        // The first tap only brings up the close-up of the button; the second one starts the
        // flight.
        p.Tap(Jetpack);
        Assert.Equal(PortalType.Aerial_JetpackTwoButton, p.View);
        p.Tap(SimpleType.Aerial_JetpackTwoButton);
        p.Wait(10);
        Assert.Equal(Simple.State.Activated, UserPrefs.GetSimpleState(Jetpack));
        Assert.Contains("It left something behind, where it lay.", p.Lines);

        p.QuitAndRelaunch();
        // The flight has to survive the relaunch too: the wreck stays, the pack is gone and the
        // scrap can be taken.
        LooksWrecked(p, packThere: false);
        p.Take(Scrap);
        Assert.True(Player.HasTaken(Scrap));
    }
}
