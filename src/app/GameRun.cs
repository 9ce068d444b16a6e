using Zenmark.Desktop;
using Zenmark.Game;
using Zenmark.World;

namespace Zenmark;

/// <summary>
/// One run of the real game, on the thread that makes it. It starts in memory and without a window: choose where it
/// keeps its files, <see cref="Boot"/> it, then step its <see cref="Runtime"/> or <see cref="PlayInWindow"/>.
/// </summary>
public sealed class GameRun : IDisposable
{
    public const string Title = "Zenmark";

    const string Identifier = "com.orvel.zenmark";
    const int WindowWidth = 1280;
    const int WindowHeight = 720;

    SaveFile? save;

    public GameRun(int seed = 1)
    {
        Runtime = new(seed);
        OrvelLogger.Listen();
    }

    public Runtime Runtime { get; }

    /// <summary>Carries on from an earlier run's memory: its <see cref="Preferences.Store"/> and <see cref="Services.Files"/>.</summary>
    public void KeepInMemory(PreferenceStore preferences, IDataFolder files)
    {
        Services.Current = new(files, new SimulatedDevice(), new ServiceSettings());
        Preferences.Store = preferences;
    }

    /// <summary>Runs as installed: the save and all other files in a folder, the real device, the release's settings.</summary>
    /// <exception cref="CannotStartException">Another running copy is using the folder.</exception>
    public void KeepOnDisk(string dataFolder)
    {
        var files = new DiskFolder(dataFolder);
        Services.Current = new(files, new DesktopDevice(files), ServiceSettings.Load(Assets.Locate("settings.toml")));
        save = Runtime.Own(new SaveFile(dataFolder, Services.Notices, UserPrefs.IsApplicationKey));
        Preferences.Store = save.Store;
    }

    /// <summary>Asks for the boot scene, which the next step loads: from the game's catalogue, unless another was set.</summary>
    public void Boot()
    {
        Services.App.Identifier = Identifier;
        Scenes.Open("Platform", () => new Node("Platform").Add(new NavigationSwitch()));
        Scenes.Source ??= new Catalogue();
        Scenes.Load(AppMain.GetAppStartupScene());
    }

    /// <summary>Opens the window and plays until the player leaves.</summary>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3 on it.</exception>
    public void PlayInWindow()
    {
        using var window = new Window(Title, WindowWidth, WindowHeight);
        window.SetIcon(Assets.Locate("icon.png"));
        using var loop = new GameLoop(window, save);
        loop.Run();
        Runtime.Quit();
        Preferences.Save();
    }

    /// <summary>Ends the run without telling the game; <see cref="Runtime.Quit"/> first is the orderly way out.</summary>
    public void Dispose() => Runtime.Dispose();
}
