namespace Zenmark.World;

/// <summary>The empty location that hands over to the saved one.</summary>
static class PreloaderScene
{
    [Scene(SceneType.ScenePreloader)]
    static void Build() =>
        new Node("ScenePreloader").Add(new ScenePreloader { sceneName = nameof(SceneType.ScenePreloader) });
}
