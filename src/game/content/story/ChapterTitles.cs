namespace Zenmark.Game;

/// <summary>
/// Each chapter's title card: the scene that shows it, its number and name, and the scene that it opens on. A chapter
/// that is still to come opens on the notice that says so.
/// </summary>
public static class ChapterTitles
{
    public readonly record struct Title(
        AppDelegate.Chapter Chapter,
        SceneType Scene,
        GlobalText.UIText Number,
        GlobalText.UIText Name,
        SceneType Opens,
        Func<SceneChapterTitleBase> Make
    );

    public static readonly Title[] All =
    [
        new(
            AppDelegate.Chapter.Chapter1,
            SceneType.Chapter1Title,
            GlobalText.UIText.Chapter1Number,
            GlobalText.UIText.Chapter1Name,
            SceneType.Intro,
            () => new SceneChapter1Title()
        ),
        new(
            AppDelegate.Chapter.Chapter2,
            SceneType.Chapter2Title,
            GlobalText.UIText.Chapter2Number,
            GlobalText.UIText.Chapter2Name,
            SceneType.Pool,
            () => new SceneChapter2Title()
        ),
        new(
            AppDelegate.Chapter.Chapter3,
            SceneType.Chapter3Title,
            GlobalText.UIText.Chapter3Number,
            GlobalText.UIText.Chapter3Name,
            SceneType.Briefcase,
            () => new SceneChapter3Title()
        ),
        new(
            AppDelegate.Chapter.Chapter4,
            SceneType.Chapter4Title,
            GlobalText.UIText.Chapter4Number,
            GlobalText.UIText.Chapter4Name,
            SceneType.Blueprint,
            () => new SceneChapter4Title()
        ),
        new(
            AppDelegate.Chapter.Chapter5,
            SceneType.Chapter5Title,
            GlobalText.UIText.Chapter5Number,
            GlobalText.UIText.Chapter5Name,
            SceneType.Aerial,
            () => new SceneChapter5Title()
        ),
    ];

    public static Title Of(AppDelegate.Chapter chapter) => Array.Find(All, title => title.Chapter == chapter);
}

/// <summary>The title card of chapter 1, which leads to the opening film.</summary>
public sealed class SceneChapter1Title : SceneChapterTitleBase
{
    public override AppDelegate.Chapter Chapter => AppDelegate.Chapter.Chapter1;
}

/// <summary>The title card of chapter 2, which leads to the pool.</summary>
public sealed class SceneChapter2Title : SceneChapterTitleBase
{
    public override AppDelegate.Chapter Chapter => AppDelegate.Chapter.Chapter2;
}

/// <summary>The title card of chapter 3, which opens in the briefcase.</summary>
public sealed class SceneChapter3Title : SceneChapterTitleBase
{
    public override AppDelegate.Chapter Chapter => AppDelegate.Chapter.Chapter3;
}

/// <summary>The title card of chapter 4, which opens in the storeroom of the base.</summary>
public sealed class SceneChapter4Title : SceneChapterTitleBase
{
    public override AppDelegate.Chapter Chapter => AppDelegate.Chapter.Chapter4;
}

/// <summary>The title card of chapter 5, which opens on the hilltop as the jetpack comes down.</summary>
public sealed class SceneChapter5Title : SceneChapterTitleBase
{
    public override AppDelegate.Chapter Chapter => AppDelegate.Chapter.Chapter5;
}
