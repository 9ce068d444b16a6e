namespace Zenmark.World;

/// <summary>The scenes that open and close chapters: a card or an end screen over black, and no objects.</summary>
static class StoryScenes
{
    [Scene(SceneType.Chapter1Title)]
    static void Chapter1Title() => ChapterCard.AddTo(Open(SceneType.Chapter1Title, new SceneChapter1Title()));

    [Scene(SceneType.OutroChapter1)]
    static void OutroChapter1() => Open(SceneType.OutroChapter1, new SceneOutroChapter1());

    [Scene(SceneType.Chapter2Title)]
    static void Chapter2Title() => ChapterCard.AddTo(Open(SceneType.Chapter2Title, new SceneChapter2Title()));

    [Scene(SceneType.OutroChapter2)]
    static void OutroChapter2() => Open(SceneType.OutroChapter2, new SceneOutroChapter2());

    [Scene(SceneType.Chapter3Title)]
    static void Chapter3Title() => ChapterCard.AddTo(Open(SceneType.Chapter3Title, new SceneChapter3Title()));

    [Scene(SceneType.OutroChapter3)]
    static void OutroChapter3() => Open(SceneType.OutroChapter3, new SceneOutroChapter3());

    [Scene(SceneType.Chapter4Title)]
    static void Chapter4Title() => ChapterCard.AddTo(Open(SceneType.Chapter4Title, new SceneChapter4Title()));

    [Scene(SceneType.Chapter5Title)]
    static void Chapter5Title() => ChapterCard.AddTo(Open(SceneType.Chapter5Title, new SceneChapter5Title()));

    static T Open<T>(SceneType type, T scene)
        where T : SceneBase
    {
        scene.sceneName = type.ToString();
        return new Node(scene.sceneName).Add(scene);
    }
}
