namespace Zenmark.World;

/// <summary>The scenes that open and close chapters: a card or an end screen over black, and no objects.</summary>
static class StoryScenes
{
    /// <summary>The title scene of every chapter, a card built from the chapter's row of the table.</summary>
    public static readonly Dictionary<string, Action> Titles = ChapterTitles.All.ToDictionary(
        title => title.Scene.ToString(),
        title => (Action)(() => ChapterCard.AddTo(Open(title.Scene, title.Make())))
    );

    [Scene(SceneType.OutroChapter1)]
    static void OutroChapter1() => Open(SceneType.OutroChapter1, new SceneOutroChapter1());

    [Scene(SceneType.OutroChapter2)]
    static void OutroChapter2() => Open(SceneType.OutroChapter2, new SceneOutroChapter2());

    [Scene(SceneType.OutroChapter3)]
    static void OutroChapter3() => Open(SceneType.OutroChapter3, new SceneOutroChapter3());

    [Scene(SceneType.OutroChapter4)]
    static void OutroChapter4() => Open(SceneType.OutroChapter4, new SceneOutroChapter4());

    static T Open<T>(SceneType type, T scene)
        where T : SceneBase
    {
        scene.sceneName = type.ToString();
        return new Node(scene.sceneName).Add(scene);
    }
}
