namespace Zenmark.Game;

/// <summary>The settings screen.</summary>
public sealed class OptionsScreen : CanvasScreenBase, IMenuScreen
{
    public enum AccessedFrom
    {
        ChapterSelect = 0,
        Pause = 1,
        Notebook = 2,
    }

    public AccessedFrom accessedFrom { get; set; }

    public static string GetVersionString()
    {
        if (AppDelegate.InstanceOrNull?.appPlayerSettings is { } settings)
            return $"v{settings.bundleVersion} TE ({settings.buildNumberAndroid})";

        Log.Warning("this method isn't safe to call, AppDelegate doesn't exist");
        return "v";
    }

    public override void Init()
    {
        base.Init();
        AppDelegate.Instance.OptionsSceneLoaded(this);
    }

    public void CleanUp() { }
}
