namespace Zenmark.World;

/// <summary>The first scene of every run, which brings up the splash and then the application.</summary>
public static class BootScene
{
    [Scene(AppMain.SceneName)]
    static void Build()
    {
        var root = new Node("AppMain");
        root.Add(new AppMain { globalTextAppMain = root.Child("Text").Add(new GlobalTextAppMain()) });
    }
}
