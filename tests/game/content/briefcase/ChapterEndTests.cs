using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>Where the game goes once the briefcase is behind the player.</summary>
public class ChapterEndTests
{
    [Fact]
    public void Continuing_from_the_third_chapters_end_leads_to_the_notice_and_home_from_there()
    {
        using var p = TestGame.At(SceneType.BriefcaseOutro, chapter: 3);
        p.SkipsCutscenes = true;

        p.Continue();

        LeavesTheNoticeAndComesBack(p, SceneType.Chapter4Title, AppDelegate.Chapter.Chapter4);
    }

    [Theory]
    [InlineData(4, SceneType.Chapter4Title, AppDelegate.Chapter.Chapter4)]
    [InlineData(5, SceneType.Chapter5Title, AppDelegate.Chapter.Chapter5)]
    public void A_later_chapter_chosen_at_home_does_the_same(int number, SceneType title, AppDelegate.Chapter chapter)
    {
        using var p = MenuRig.NewPlayer();

        p.StartChapter(number);

        LeavesTheNoticeAndComesBack(p, title, chapter);
    }

    static void LeavesTheNoticeAndComesBack(Player p, SceneType title, AppDelegate.Chapter chapter)
    {
        p.Until(() => p.Location == SceneType.UnbuiltChapter);
        Assert.True(Player.HasVisited(title));

        var home = p.GoHome();

        Assert.Equal((title, chapter), (UserPrefs.GetCurrentSceneType(), home.selectedChapter));
        Assert.Null(Scenes.Named(nameof(SceneType.UnbuiltChapter)));
        p.Resume();
        p.Until(() => p.Location == SceneType.UnbuiltChapter);
    }
}
