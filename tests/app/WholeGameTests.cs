using Zenmark.Game;
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>One new game, from the splash to the end of the last chapter, with every film watched.</summary>
public sealed class WholeGameTests
{
    [Fact]
    public void A_new_game_can_be_played_to_the_end()
    {
        using var player = new Player().Launch();
        new Walk(player, Enum.GetValues<Goal>()) { Finished = goal => CheckChapterEnd(player, goal) }.Run();
    }

    [Fact]
    public void The_first_chapter_can_be_played_in_the_narrowest_window()
    {
        using var player = new Player { SkipsCutscenes = true, AtLaunch = () => Display.Resize(1024, 768) }.Launch();
        var walk = new Walk(player, Plot.Order(Goal.NewGame, Goal.Chapter1End, shuffle: null));
        walk.Run();
        CheckChapterEnd(player, Goal.Chapter1End);
    }

    internal static void CheckChapterEnd(Player player, Goal goal)
    {
        if (goal == Goal.TheEnd)
        {
            // Everything picked up on the way was used up by the end, and the save still says what was picked up.
            Assert.Equal(AppDelegate.AppState.Home, Player.App.appState);
            Assert.NotEmpty(UserPrefs.GetCollectableHistory());
            Assert.Empty(SceneBase.CarriedItems());
            return;
        }
        if (goal is not (Goal.Chapter1End or Goal.Chapter2End or Goal.Chapter3End))
            return;

        Assert.Equal(AppDelegate.ScreenType.End, Player.App.screenType);
        if (goal != Goal.Chapter1End)
            Assert.Empty(player.Inventory);

        string chapter = $"C{goal.ToString()["Chapter".Length]}_";
        var missions = Enum.GetValues<AppDelegate.MissionType>()
            .Where(mission => mission.ToString().StartsWith(chapter))
            .ToList();
        Assert.NotEmpty(missions);
        foreach (var mission in missions)
        {
            Assert.Equal(AppDelegate.MissionState.Completed, UserPrefs.GetMissionState(mission));
            string achievement = Player.App.getAchievementId(Player.App.getAchievementType(mission));
            player.Until(() => Services.GameService.IsUnlocked(achievement), what: $"the achievement of {mission}");
        }
    }
}

/// <summary>A later chapter, chosen on the home screen of a new game, starts from its preset.</summary>
public sealed class ChosenChapterTests
{
    [Theory]
    [InlineData(2, Goal.Poolside, Goal.Chapter2End)]
    [InlineData(3, Goal.CaseCatch, Goal.Chapter3End)]
    [InlineData(4, Goal.Crackers, Goal.Bricks)]
    [InlineData(5, Goal.CrashSite, Goal.TheEnd)]
    public void A_chosen_chapter_can_be_played_to_its_end(int chapter, Goal first, Goal last)
    {
        using var player = new Player { Seed = chapter, SkipsCutscenes = true }.Launch();
        player.StartChapter(chapter);
        new Walk(player, Plot.Order(first, last, shuffle: chapter))
        {
            Finished = goal => WholeGameTests.CheckChapterEnd(player, goal),
        }.Run();
    }
}
