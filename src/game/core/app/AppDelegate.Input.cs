/*
 * Holds the input source in one field and lets the rest of the game react to it. detectInputSource
 * turns new touches and clicks into a write to CurrentInputSource, whose setter tells the
 * registered listeners and adjusts the cursor. handleHardwareBack maps the back key to whichever
 * button is in front, or to leaving the game from the title. Both look at what went down or up in
 * the current frame and keep nothing between calls, so they have to be called every frame.
 */
namespace Zenmark.Game;

// What the player plays with, which screen holds the focus, and the back key.
public partial class AppDelegate
{
    readonly ListenerList<IInputSourceListener> inputSourceChangeListeners = new();
    InputSource currentInputSource = getDefaultInputSource();

    public static bool TouchSupported => Input.TouchSupported;
    public static bool MouseSupported => Input.MousePresent;
    /// <summary>
    /// False while there is no instance; otherwise true for GameController and Keyboard, false for
    /// Touch and Mouse.
    /// </summary>
    public static bool CursorSupported => InstanceOrNull?.CurrentInputSourceUsesNavigation() ?? false;
    public static bool PlatformUsesInputMapping => false;
    public static bool InputMappingActive => true;

    public ControllerMapCategoryType ControllerMapCategory { get; set; }
    public CanvasScreenBase? ActivatedNavigationScreen { get; set; }
    public bool ApplicationFocus { get; set; }
    public bool ApplicationPaused { get; set; }

    public InputSource CurrentInputSource
    {
        get
        {
            // The default goes straight into the field, so filling it in on a read tells no
            // listener.
            if (currentInputSource == InputSource.None)
                currentInputSource = getDefaultInputSource();
            return currentInputSource;
        }
        set
        {
            var previous = currentInputSource;
            currentInputSource = value;
            // The field is already written, so a listener that reads the property sees the new
            // source. Touch to Mouse is broadcast; Mouse to Mouse, or a change from None, is not.
            if (previous != InputSource.None && previous != value)
            {
                Log.Info($"InputSourceChanged: {value}");
                broadcastInputSourceChange(value);
            }

            // Touch and Keyboard leave the cursor as it was.
            if (value is InputSource.GameController or InputSource.Mouse)
                Services.App.CursorVisible = value == InputSource.Mouse;
        }
    }

    public static InputSource getDefaultInputSource() => InputSource.Touch;

    public static bool InputSourceUsesNavigation(InputSource source) =>
        source is InputSource.GameController or InputSource.Keyboard;

    public bool CurrentInputSourceUsesNavigation() => InputSourceUsesNavigation(CurrentInputSource);

    // A platform that maps controller input decides these; this one reads its controls directly.
    public static bool IsPlayerInputAllowed(ControllerPlayer player, string actionName) => true;

    public static bool CheckPlayerInputSources(IEnumerable<InputSource> sources) => true;

    public void RefreshControllerMapCategory() { }

    public void onControllerConnected(EventArgs arguments) { }

    public void AddInputSourceChangeListener(Node? listener) => inputSourceChangeListeners.Add(listener);

    public void RemoveInputSourceChangeListener(Node? listener) => inputSourceChangeListeners.Remove(listener);

    public void ActivateNavigationScreen(CanvasScreenBase screen)
    {
        ActivatedNavigationScreen?.DeactivateNavigation();
        ActivatedNavigationScreen = screen;
    }

    public void DeactivateNavigationScreen(CanvasScreenBase screen)
    {
        // A screen that closes after another took the focus must not clear the newer one's hold.
        if (ActivatedNavigationScreen == screen)
            ActivatedNavigationScreen = null;
    }

    public override void OnAppFocusChanged(bool focus) => ApplicationFocus = focus;

    public override void OnAppSuspended(bool suspended)
    {
        // Goes on only when the app comes back, and only once for each time the flag is set.
        if (suspended || !CheckIfSignedInAfterAchievementsView)
            return;

        CheckIfSignedInAfterAchievementsView = false;
        if (!isPlayerAuthenticated())
            UserPrefs.SetBool(AutoSignInFailedKey, true);
    }

    void broadcastInputSourceChange(InputSource source) =>
        inputSourceChangeListeners.Broadcast(listener => listener.InputSourceChanged(source));

    void detectInputSource()
    {
        bool touchBegan = false;
        if (TouchSupported)
            foreach (var touch in Input.Touches)
                touchBegan |= touch.Phase == TouchPhase.Began;
        bool clicked = MouseSupported && (Input.WentDown(MouseButton.Left) || Input.WentDown(MouseButton.Right));

        // A touch and a click in the same frame do not flip the source: Touch stays Touch and
        // Mouse stays Mouse. Coming from GameController, the touch wins.
        var source = CurrentInputSource;
        if ((touchBegan && source == InputSource.Touch) || (clicked && source == InputSource.Mouse))
            return;

        if (touchBegan)
            CurrentInputSource = InputSource.Touch;
        else if (clicked)
            CurrentInputSource = InputSource.Mouse;
    }

    void handleHardwareBack()
    {
        bool down = Input.WentDown(Buttons.HardwareBack);
        bool up = Input.WentUp(Buttons.HardwareBack);
        // What lies beneath reads the same key later in this frame.
        if (MessagePopupIsOpen || VideoIsPlaying)
            Input.ConsumeThisStep(Buttons.HardwareBack);

        // While the popup is open the key belongs to its button alone, so the return keeps the
        // same release from skipping a film or leaving the game.
        if (MessagePopupIsOpen)
        {
            if (down)
                forceButtonPress(buttonMessageOK);
            if (up)
                forceButtonRelease(buttonMessageOK);
            return;
        }

        if (down && VideoIsPlaying && buttonSkip.Node.IsActive)
            forceButtonPress(buttonSkip);
        if (!up)
            return;

        // The release acts on the first match only, so with the skip button showing on the title
        // the game does not exit.
        if (buttonSkip.Node.IsActive)
            forceButtonRelease(buttonSkip);
        else if (buttonFullscreen.Node.IsActive)
            forceButtonRelease(buttonFullscreen);
        else if (screenType == ScreenType.Title)
            ExitApp(false);
    }
}
