/*
 * Checks the start of the game from the intro film to the gate, what changes outside with the
 * number of visits, and the step from one chapter to the next. Visit counts are written to the
 * save beforehand instead of being earned by walking in and out. The film test plays the opening
 * twice with separate players and compares what each leaves behind. The others begin at a ready
 * scene.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>The way into the game, and the foot of the drive.</summary>
public sealed class ExteriorTests
{
    [Fact]
    public void Skipping_the_film_ends_in_the_same_state_as_watching_it()
    {
        // The two runs go one after the other, each with its own player, which is disposed before
        // the next begins.
        var (watched, skipped) = (Begin(skipping: false), Begin(skipping: true));

        // Watching must take about the film's whole length. Otherwise both runs might have skipped
        // it, and comparing them would show nothing.
        Assert.InRange(watched.FilmSeconds, IntroFilm.Seconds - 1, IntroFilm.Seconds + 2);
        Assert.InRange(skipped.FilmSeconds, 0.1f, 10);
        Assert.Equal(watched.Save, skipped.Save);
        Assert.Equal(watched.Music, skipped.Music);

        static (float FilmSeconds, string[] Save, float Music) Begin(bool skipping)
        {
            using var p = new Player { SkipsCutscenes = skipping }.Launch();
            float filmSeconds = 0;
            // Adds up real time only in steps during which the video plays. When there is no app
            // instance the pattern doesn't match and the step counts as 0.
            p.Stepped += () =>
                filmSeconds += AppDelegate.InstanceOrNull is { VideoIsPlaying: true } ? Clock.RealDelta : 0;
            p.Play(Goal.NewGame);
            p.Wait(6);
            Assert.Equal(SceneType.Exterior, p.Location);
            Assert.False(Film.IsShowing);
            // The saved values are turned into text and sorted, so the order in which they were
            // written can't make two equal saves differ.
            return (
                filmSeconds,
                [.. p.CopyOfSave().Values.Select(entry => $"{entry}").Order()],
                AudioManager.Instance.MasterMusicVolume
            );
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_search_for_Ruby_starts_after_a_while_or_on_leaving(bool leaves)
    {
        using var p = TestGame.At(SceneType.Exterior);
        // Proves that the mission has not begun on arrival, so that the waiting or the leaving is
        // what starts it.
        Assert.Equal(AppDelegate.MissionState.None, UserPrefs.GetMissionState(AppDelegate.MissionType.C1_LocateRuby));

        if (leaves)
            p.GoTo(SceneType.Letterbox);
        else
            p.Wait(4.8);

        Assert.NotEqual(
            AppDelegate.MissionState.None,
            UserPrefs.GetMissionState(AppDelegate.MissionType.C1_LocateRuby)
        );
    }

    [Theory]
    [InlineData(0, "I'll try the door first")]
    [InlineData(1, "safer from the inside")]
    public void The_scenery_gets_new_lines_once_the_house_has_been_entered(int foyerVisits, string line)
    {
        // One visit to the foyer is what counts as having entered the house. With 0 the earlier
        // lines are still given.
        using var p = TestGame.At(
            SceneType.Exterior,
            prepare: () => UserPrefs.SetSceneVisitCount(SceneType.Foyer, foyerVisits)
        );
        p.Tap(SimpleType.Exterior_Balcony);
        p.Until(() => p.Lines.Exists(said => said.Contains(line)), 2);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, false)]
    public void The_gull_lands_on_two_visits_and_leaves_only_the_letterbox(int earlierVisits, bool seen, bool takesOff)
    {
        using var p = TestGame.At(
            SceneType.Exterior,
            prepare: () => UserPrefs.SetSceneVisitCount(SceneType.Exterior, earlierVisits)
        );
        var gull = p.Find<SimpleExteriorBird>();
        // Called before the gull has had time to land, when it must have no lasting effect: the
        // bird is still expected on its perch 9 seconds later.
        gull.visitingLetterbox();
        p.Wait(9);
        Assert.Equal(seen, gull.bird.On);
        Assert.Equal(seen, gull.birdAnimator.State is "Landing" or "Eat");

        var perch = gull.bird.Position;
        // The same call again, now with the gull down. On the first visit it stays, on the second
        // it flies up, and on the third there is no bird to move.
        gull.visitingLetterbox();
        p.Wait(1);
        Assert.Equal(takesOff, gull.bird.Position != perch);
    }

    [Theory]
    [InlineData(SceneType.OutroChapter1, SceneType.Chapter2Title)]
    [InlineData(SceneType.OutroChapter2, SceneType.Chapter3Title)]
    public void An_outro_shows_the_end_screen_and_leads_to_the_next_title(SceneType outro, SceneType title)
    {
        using var p = TestGame.At(SceneType.Exterior);
        // Goes straight to the outro without playing the chapter, with a snap so that no fade uses
        // up the 1 second allowed below.
        Player.App.LoadScene(outro, SceneBase.TransitionType.Snap);
        p.Until(() => Player.App.screenType == AppDelegate.ScreenType.End, 1);

        SceneOutroBase.NextChapter();
        p.Until(() => p.Location == title, 1);
    }
}
