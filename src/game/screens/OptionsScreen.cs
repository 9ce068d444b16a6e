/*
 * Shows the settings and writes each change to UserPrefs at once, then redraws its toggles from
 * there, so the prefs and not the buttons hold the state. Configure tells it where Back should
 * lead. Back, Controls and the confirmed reset leave through beginExit with exitingScreen, which
 * also blocks the music, sound, language and trash actions. The privacy page runs apart from this:
 * a fetch calls back, the link is opened, and OnAppSuspended looks at the opt-out when the player
 * returns. The language listener added in OnFirstFrame is removed in CleanUp.
 */
using static Zenmark.Game.GlobalText;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

/// <summary>The settings screen: music, sound, language, the reset and the privacy page.</summary>
public sealed class OptionsScreen : CanvasScreenBase, IMenuScreen, ILanguageListener
{
    const int PressesToFlipRemoteLogging = 20;
    const string OptOutReportedKey = "GDPROptedOutReported";

    public static readonly IReadOnlyList<Language> languages =
    [
        Language.German,
        Language.English,
        Language.Spanish,
        Language.French,
        Language.Italian,
        Language.BrazilianPortuguese,
        Language.Russian,
        Language.Korean,
        Language.Japanese,
        Language.ChineseSimplified,
        Language.ChineseTraditional,
    ];

    public enum AccessedFrom
    {
        ChapterSelect = 0,
        Pause = 1,
        Notebook = 2,
    }

    public required UiButton buttonBack,
        buttonPrivacy,
        buttonYes,
        buttonTrash,
        buttonMusic,
        buttonSFX;
    public required UiText textVersion,
        textPrivacy,
        textReset;

    /// <summary>In the order of <see cref="languages"/>.</summary>
    public required UiButton[] languageButtons;

    bool exitingScreen;
    bool showResetConfrimation;
    /// <summary>
    /// True from when the privacy page opens until the app comes back to the front.
    /// </summary>
    bool checkOptOutStatusOnReturn;
    int trashPressCount;

    public AccessedFrom accessedFrom { get; set; }

    static AppDelegate app => AppDelegate.Instance;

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
        app.OptionsSceneLoaded(this);
    }

    public void Configure(AccessedFrom accessedFrom) => this.accessedFrom = accessedFrom;

    public override void OnFirstFrame()
    {
        // The device id shows only with remote logging on. It is written here alone, so a flip by
        // the trash button shows when the screen is next opened.
        textVersion.Text = GetVersionString() + (AppDelegate.IsRemoteLoggingActive() ? $" ~ {Services.Device.Id}" : "");
        refreshLanguageButtons();
        refreshMusicButton();
        refreshSFXButton();
        refreshResetButton();
        refreshText();
        app.AddLanguageChangeListener(Node);
        InitialiseNavigation();
        ActivateNavigation();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!exitingScreen)
            relayBackKey(buttonBack);
    }

    public override void OnAppSuspended(bool pauseStatus)
    {
        // Goes on only when the app returns, and only after the privacy page was opened. The pref
        // then keeps the opt-out event from being sent twice, in later runs too.
        if (pauseStatus || !checkOptOutStatusOnReturn)
            return;
        Log.Warning("**** REFRESHING OPT OUT STATUS");
        checkOptOutStatusOnReturn = false;
        if (!Services.Analytics.OptedOut || UserPrefs.GetBool(OptOutReportedKey))
            return;
        UserPrefs.SetBool(OptOutReportedKey, true);
        AppAnalytics.CustomEvent("GDPROptedOut");
    }

    public override float getHighlightedScaleForSelected(Node control) =>
        control.Get<UiDropDown>() != null ? 1.09f : base.getHighlightedScaleForSelected(control);

    public void CleanUp() => AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);

    public void LanguageChanged(Language language) => refreshText();

    public void backAction()
    {
        if (!beginExit(ref exitingScreen))
            return;
        if (accessedFrom == AccessedFrom.Pause)
            app.DisplayPauseScreen();
        else if (accessedFrom == AccessedFrom.Notebook)
            app.DisplayScreen(AppDelegate.ScreenType.Notebook);
        else
            app.DisplayChapterSelectScreen();
    }

    public void musicAction()
    {
        if (exitingScreen)
            return;
        // The pref is flipped first and then read back, so the haptic marks only turning the music
        // on.
        UserPrefs.SetMusicMuted(!UserPrefs.GetMusicMuted());
        playHighTone();
        if (!UserPrefs.GetMusicMuted())
            AppDelegate.HapticImpactLight();
        refreshMusicButton();
    }

    public void sfxAction()
    {
        if (exitingScreen)
            return;
        UserPrefs.SetSFXMuted(!UserPrefs.GetSFXMuted());
        if (!UserPrefs.GetSFXMuted())
            AppDelegate.HapticImpactLight();
        playHighTone();
        refreshSFXButton();
    }

    /// <summary>
    /// Takes the value of a Language, not a position in languages.
    /// </summary>
    public void languageAction(int languageId) => languageAction((Language)languageId);

    public void languageAction(Language language)
    {
        if (exitingScreen)
            return;
        // Stored first, because refreshLanguageButtons reads it back. The broadcast then reaches
        // this screen's LanguageChanged, which redraws the texts.
        UserPrefs.SetLanguage(language);
        playLowTone();
        AppDelegate.HapticSelectionChange();
        refreshLanguageButtons();
        app.BroadcastLanguageChange(language);
    }

    public void resetTrashAction()
    {
        if (exitingScreen)
            return;
        // Runs from 0 to 19 and flips remote logging on each return to 0, so on the 20th press.
        // Each press also shows or hides the confirmation, so after those 20 it is back as it was.
        trashPressCount = (trashPressCount + 1) % PressesToFlipRemoteLogging;
        if (trashPressCount == 0)
            UserPrefs.SetBool("RemoteLoggingEnabled", !AppDelegate.IsRemoteLoggingActive());
        playLowTone();
        showResetConfrimation = !showResetConfrimation;
        if (showResetConfrimation)
            AppDelegate.HapticNotificationWarning();
        refreshResetButton();
    }

    public void resetYesAction()
    {
        if (!beginExit(ref exitingScreen))
            return;
        AppDelegate.HapticSelectionChange();
        app.resetGame(false);
    }

    public void ButtonActionControls()
    {
        if (beginExit(ref exitingScreen))
            app.DisplayControlsScreen(ControlsScreenBase.AccessedFrom.Options);
    }

    public void ButtonActionPrivacy()
    {
        // Off until one of the two callbacks turns it on again, so that a second fetch cannot
        // start meanwhile.
        buttonPrivacy.Interactable = false;
        Services.Analytics.FetchPrivacyAddress(FetchPrivacyUrlSuccess, FetchPrivacyUrlFail);
    }

    public void FetchPrivacyUrlSuccess(string url)
    {
        buttonPrivacy.Interactable = true;
        // The result is used twice: true means that the opt-out has to be looked at on return,
        // false that the page did not open and the message is shown.
        checkOptOutStatusOnReturn = Services.Links.Open(url);
        if (!checkOptOutStatusOnReturn)
            app.showServerUnavailable();
    }

    public void FetchPrivacyUrlFail(string error)
    {
        buttonPrivacy.Interactable = true;
        app.showServerUnavailable();
    }

    void refreshLanguageButtons()
    {
        // Zip pairs by position and stops at the shorter list, so a language added to one has to
        // be added to the other at the same place.
        foreach (var (button, language) in languageButtons.Zip(languages))
            setToggle(button, language == UserPrefs.GetLanguage());
    }

    void refreshMusicButton() => setToggle(buttonMusic, !UserPrefs.GetMusicMuted());

    void refreshSFXButton() => setToggle(buttonSFX, !UserPrefs.GetSFXMuted());

    void refreshResetButton()
    {
        setToggle(buttonTrash, showResetConfrimation);
        buttonYes.Node.On = textReset.Node.On = showResetConfrimation;
    }

    // The label shrinks only as far as its plate needs: a fixed share for a language made a long word tiny.
    void refreshText()
    {
        textReset.Text = uiText(UIText.ResetConfirmation);
        textPrivacy.Text = uiCapitals(UIText.ButtonPrivacy);
    }
}
