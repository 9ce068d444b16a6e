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
        Assert.True(Player.HasVisited(SceneType.Chapter4Title));
    }

    [Fact]
    public void The_fifth_chapter_chosen_at_home_leads_to_the_notice_and_home_from_there()
    {
        using var p = MenuRig.NewPlayer();

        p.StartChapter(5);

        p.Until(() => p.Location == SceneType.UnbuiltChapter);
        Assert.True(Player.HasVisited(SceneType.Chapter5Title));
        LeavesTheNoticeAndComesBack(p, SceneType.Chapter5Title, AppDelegate.Chapter.Chapter5);
    }

    /// <summary>From the notice home, where the saved scene is still the one that is not built, and back to the notice.</summary>
    internal static void LeavesTheNoticeAndComesBack(Player p, SceneType saved, AppDelegate.Chapter chapter)
    {
        p.Until(() => p.Location == SceneType.UnbuiltChapter);

        var home = p.GoHome();

        Assert.Equal((saved, chapter), (UserPrefs.GetCurrentSceneType(), home.selectedChapter));
        Assert.Null(Scenes.Named(nameof(SceneType.UnbuiltChapter)));
        p.Resume();
        p.Until(() => p.Location == SceneType.UnbuiltChapter);
    }
}
