/*
 * Starts the game through the walkthrough player, moves it on by one command and waits for the
 * scene that should follow. Saved progress is checked only after that wait, since the title scene
 * on the way has come and gone by then.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>Where the game goes once the briefcase is behind the player.</summary>
public class ChapterEndTests
{
    [Fact]
    public void Continuing_from_the_third_chapters_end_opens_the_fourth_in_the_storeroom()
    {
        using var p = TestGame.At(SceneType.BriefcaseOutro, chapter: 3);
        p.SkipsCutscenes = true;

        p.Continue();

        p.Until(() => p.Location == SceneType.Blueprint, what: "the storeroom");
        // The wait sees only where the game ends up; the visited mark shows that the title was
        // passed on the way.
        Assert.True(Player.HasVisited(SceneType.Chapter4Title));
    }

    [Fact]
    public void The_fifth_chapter_chosen_at_home_plays_its_title_and_the_crash_on_the_hilltop()
    {
        using var p = new Player().Launch();

        p.StartChapter(5);

        p.Until(() => p.Location == SceneType.Aerial && p.Scene is SceneAerial, what: "the hilltop");
        Assert.True(Player.HasVisited(SceneType.Chapter5Title));
        Assert.Equal(AppDelegate.Chapter.Chapter5, UserPrefs.GetCurrentChapter());
        p.Until(() => Player.Is(SimpleType.Aerial_JetpackTwo, Simple.State.Normal), what: "the jetpack's crash");
        // A game begun at this chapter never played the gadget room, so the start itself has to
        // leave the machete taken and unused.
        Assert.True(Player.HasTaken(CollectableType.GadgetRoom_Machete));
        Assert.False(Player.HasUsed(CollectableType.GadgetRoom_Machete));
    }
}
