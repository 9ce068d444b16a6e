/*
 * Brings the application up in two steps and then drives it frame by frame. OnInstanceCreated
 * registers the object, sets the platform options and attaches what later code relies on;
 * OnFirstFrame sets the starting visibility, connects buttons and sign-in events and opens the
 * title screen. OnEveryFrame keeps the screen size and input source current from the start, but
 * leaves back handling, notices, films and alerts until the first-frame step has set started.
 */
using System.Globalization;

namespace Zenmark.Game;

/// <summary>The one application object, which lives for the whole run. Its other files each hold one concern.</summary>
public sealed partial class AppDelegate : CanvasScreenBase
{
    public const string SceneName = "AppDelegate";
    public const string TemplateFolder = "Templates/";

    static readonly PerRun<AppDelegate?> instance = new(() => null);

    public required AudioManager audioManager;
    public required GameCamera gameCamera;
    public required GlobalText globalText;
    public required SerializedPrefs serializedPrefs;
    public required Node globalUI;
    public required Node topParent;
    public required Node blackFillOnTop;
    public required Func<Node> InputSetupTemplate;

    /// <summary>Builds the overlay, switched off, that each location takes for its own.</summary>
    public required Func<GameScreen> GameScreenTemplate;

    public UIDebugOptions uiDebugOptions;

    SceneLoader sceneLoader = null!;
    /// <summary>
    /// Set once by OnFirstFrame; it keeps that setup from running twice and holds back most of the
    /// per-frame work until then.
    /// </summary>
    bool started;

    /// <summary>The application object, for code that cannot run without it.</summary>
    public static AppDelegate Instance =>
        instance.Value ?? throw new InvalidOperationException("The application scene is not loaded.");

    public static AppDelegate? InstanceOrNull => instance.Value;

    /// <summary>
    /// Tests for the object without the exception that Instance throws when there is none.
    /// </summary>
    public static bool Exists => instance.Value != null;

    public static string REMOTE_DEBUGGING_URL => Services.Settings.RemoteLogEndpoint;

    public AppPlayerSettings appPlayerSettings { get; set; } = null!;
    public GameScreenAssets? gameScreenAssets { get; set; }
    public Dictionary<CollectableType, CollectableTexture> inventoryTextureCache { get; set; } = [];

    /// <summary>Seconds of play that have not yet been added to the saved total.</summary>
    public float totalPlayDuration { get; set; }

    public static bool IsRemoteLoggingActive() => UserPrefs.GetBool("RemoteLoggingEnabled");

    public static Chapter GetFinalChapterAvailable() => Chapter.Chapter5;

    /// <summary>Finds what builds a template of the catalogue.</summary>
    public static Func<Node>? LoadTemplate(string fileName)
    {
        // "GameScreenAssets" becomes "Templates/GameScreenAssets". The result is null, with a
        // warning, both when no scene source is set and when the source has no such template, so
        // callers must check it.
        string path = TemplateFolder + fileName;
        Log.Info($"Loading template: {path}");
        var template = Scenes.Source?.FindTemplate(path);
        if (template == null)
            Log.Warning($"There is no template at: {path}");
        return template;
    }

    public static void ExitApp(bool forceQuitIfPossible)
    {
        Log.Info("Exit app.");
        if (forceQuitIfPossible)
            Services.App.Quit();
        else
            Services.App.Minimise();
    }

    public override void OnInstanceCreated()
    {
        // A second instance switches itself off before it touches any shared state, and the first
        // stays registered.
        if (Exists)
        {
            Log.Error("There should be only one AppDelegate.");
            Enabled = false;
            return;
        }

        // Registered before the rest of the setup, so that code reached from the calls below can
        // use Instance.
        instance.Value = this;
        // Remote logging starts ahead of the messages below, so that they can be sent too.
        if (IsRemoteLoggingActive())
            RemoteLogger.Init(REMOTE_DEBUGGING_URL);
        Log.Info("AppDelegate created.");

        ApplicationFocus = Runtime.Current.HasFocus;
        Services.App.TargetFrameRate = 120;
        Services.App.TouchesActAsMouse = false;
        Services.App.KeepsScreenAwake = true;
        adopt(InputSetupTemplate, "InputManager");
        // The settings are a component on this same node; the property is null until this line has
        // run.
        appPlayerSettings = Node.Get<AppPlayerSettings>()!;
        Log.Info($"running {OptionsScreen.GetVersionString()}");
        ScreenTools.SetApplicationSize(AppConstants.APP_WIDTH, AppConstants.APP_HEIGHT, false);
        ScreenTools.SetScreenSize(Display.Width, Display.Height);
        sceneLoader = Node.Add(new SceneLoader());
        UserPrefs.RefreshGroundhogDay();
        UserPrefs.ForgetSettledDebts();
        Services.RemoteSettings.Updated += remoteSettingsHandler;
        // This template is optional: without it gameScreenAssets stays null and startup goes on.
        if (LoadTemplate("GameScreenAssets") is { } assets)
            gameScreenAssets = adopt(assets, "GameScreenAssets").Get<GameScreenAssets>();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (started)
            return;

        Log.Info("AppDelegate first frame.");
        // Threads without a culture of their own then format and parse numbers alike on all
        // devices, with 0.5 written with a point whatever the system language.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        globalUI.On = true;
        topParent.On = true;
        videoParent.Node.On = false;
        alertPopupRect.Node.On = false;
        messagePopup.On = false;
        blackFillOnTop.On = false;
        subtitlesBackground.Node.On = false;
        // Read here, at startup, as the size to go back to if the label's font is changed later.
        alertPopupLabelInitFontSize = alertPopupLabel.FontSize;
        buttonMessageOK.Clicked = buttonActionMessageOK;
        buttonFullscreen.Clicked = fullScreenButtonAction;
        buttonSkip.Clicked = skipButtonAction;
        audioManager.refreshSFXState(UserPrefs.GetSFXMuted());
        audioManager.refreshMusicState(UserPrefs.GetMusicMuted());

        Log.Info($"PGS - isSignedIn? {isPlayerAuthenticated()} (AppDelegate)");
        Services.GameService.SignedIn += playGameServicesAuthenticated;
        Services.GameService.SignInFailed += playGameServicesAuthenticateFailed;

        // Set before navigation and the title screen start, so whatever they trigger already finds
        // the application marked as started.
        started = true;
        InitialiseNavigation();
        setTitleAppState(TitleScreen.State.Intro);
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        // Read anew each frame, so a rotated or resized display is noticed, and before
        // refreshScaleMode, which fits a film to these sizes.
        ScreenTools.SetScreenSize(Display.Width, Display.Height);
        detectInputSource();
        if (!started)
            return;

        handleHardwareBack();
        showWaitingNotice();
        if (VideoIsPlaying)
            refreshScaleMode();
        stepAlerts();
    }

    public override void OnTeardown()
    {
        // The node leaves the input listeners before the base class tears the screen down.
        RemoveInputSourceChangeListener(Node);
        base.OnTeardown();
    }

    /// <summary>
    /// A control whose name contains "ButtonSkip" keeps its size when selected; the base class
    /// decides for the others.
    /// </summary>
    public override float getHighlightedScaleForSelected(Node control) =>
        control.Name.Contains("ButtonSkip") ? 1 : base.getHighlightedScaleForSelected(control);

    Node adopt(Func<Node> template, string name)
    {
        // Builds the template's node, names it and hangs it under this one, placed relative to
        // this node instead of keeping its world position.
        var child = Scenes.Assemble(template);
        child.Name = name;
        child.SetParent(Node, keepWorldPose: false);
        return child;
    }
}
