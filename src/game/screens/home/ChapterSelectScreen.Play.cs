/*
 * Starts the game from the home screen, or first asks whether to give up the current chapter.
 * playAction opens the question unless the state is Continue, in which case it fades to black and
 * hands over to startGame. A confirmed answer resets the save, loads the chosen chapter and comes
 * back through playAction. Sign-in for achievements and for the start of play shares one pending
 * callback and one pair of service handlers, attached in authPlayGameServices and detached on a
 * result or in CleanUp.
 */
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.GlobalText;

namespace Zenmark.Game;

// Into the game: at once for the chapter that the save is in, and after a question for any other.
public sealed partial class ChapterSelectScreen
{
    const float FadeSeconds = 2.5f;
    const float MusicFadeSeconds = 2;
    /// <summary>
    /// Serves as a delay, not a duration: the fade from black waits about eleven and a half days,
    /// so in practice the screen stays black.
    /// </summary>
    const float HoldBlackSeconds = 999_999;

    public enum BeginButtonState
    {
        Hidden = -1,
        Continue = 0,
        ChangeChapter = 1,
        Subscribe = 3,
    }

    public delegate void FadeOverlayComplete();

    public delegate void AuthPlayGameServicesResult(bool success);

    public required UiGroup changeChapter;
    public required UiText changeChapterTitle,
        changeChapterMessage1,
        changeChapterMessage2;
    public required UiButton buttonYes,
        buttonNo;
    public required UiImage blackOverlay;

    Tween? changeChapterTween;
    Tween? overlayTween;
    /// <summary>
    /// Holds one waiting caller at most. A new attempt replaces it, and null means that nobody
    /// needs the outcome.
    /// </summary>
    AuthPlayGameServicesResult? authPlayGameServicesResult;

    public BeginButtonState beginButtonState { get; private set; }
    public bool changeChapterOpen { get; private set; }

    public void playAction(bool userDriven)
    {
        Log.Info(
            $"*** playAction - beginButtonState: {beginButtonState} currentScene: {UserPrefs.GetCurrentSceneType()}"
        );
        bool continues = beginButtonState == BeginButtonState.Continue;
        // False when changeChapterAction calls in, which has already played its own tone for the
        // same press.
        if (userDriven)
        {
            playHighTone();
            HapticImpactLight();
            AppAnalytics.FirstInteraction(continues ? "BeginOrContinue" : "AttemptChangeChapter");
        }

        // Every state but Continue leads to the question, and nothing is reset or started until it
        // is answered.
        if (!continues)
        {
            changeChapterOpen = true;
            refreshChangeChapter();
            return;
        }

        // The music takes 2 seconds and the picture 2.5, so the sound has faded out before
        // startGame removes it.
        if (AudioManager.Instance.musicOneOff is { } music)
            music.fadeOut(MusicFadeSeconds, music.stop);
        // In this order: a screen that holds the focus would select something else at once.
        DeactivateNavigation();
        Ui.Selected = null;
        fadeToBlack(FadeSeconds, 0, startGame);
    }

    public void changeChapterAction(bool confirm)
    {
        playLowTone();
        // Cleared before the refresh, which reads it to decide whether the panel shows.
        changeChapterOpen = false;
        refreshChangeChapter();
        if (!confirm)
        {
            // The focus was on a button of the panel that has just been hidden, so it needs a new
            // home.
            buttonPlay.Select();
            return;
        }

        // The reset comes first, so that the values loaded for the chosen chapter have the last
        // word.
        Instance.resetGame(true);
        Instance.serializedPrefs.LoadSerializedPrefsForChapter(selectedChapter);
        // Without this, playAction would find the old state and open the question again.
        beginButtonState = BeginButtonState.Continue;
        Log.Info("*** calling playAction");
        playAction(false);
    }

    public void refreshChangeChapter()
    {
        // A fade still running from an earlier opening would go on writing the same alpha.
        Tween.Remove(changeChapterTween);
        changeChapter.Node.On = changeChapterOpen;
        if (!changeChapterOpen)
            return;
        // The focus starts on No, so a bare confirm press keeps the save as it is.
        buttonNo.Select();
        // A game that has not been started has no progress to lose.
        changeChapterMessage2.Node.On = UserPrefs.GetCurrentChapter() != Chapter.None;
        changeChapter.Alpha = 0;
        changeChapterTween = animate(.5f, 0, TweenEase.StrongOut, progress => changeChapter.Alpha = progress);
    }

    public void fadeToBlack(float duration, float delay, FadeOverlayComplete? onComplete) =>
        fadeOverlay(0, 1, duration, delay, TweenEase.SineOut, onComplete);

    public void fadeFromBlack(float duration, float delay, FadeOverlayComplete? onComplete) =>
        fadeOverlay(1, 0, duration, delay, TweenEase.SineIn, onComplete);

    public void fadeOverlay(
        float from,
        float to,
        float duration,
        float delay,
        TweenEaseDelegate? ease,
        FadeOverlayComplete? onComplete
    )
    {
        // All fades write the alpha of one image, so only one may run at a time.
        Tween.Remove(overlayTween);
        // Sets the starting shade now, so that it also holds throughout the delay. startGame
        // relies on this to stay black.
        Shade(0);
        blackOverlay.Node.On = true;
        overlayTween = animate(duration, delay, ease ?? TweenEase.SineIn, Shade, () => onComplete?.Invoke());

        // Progress arrives already eased. From 1 to 0, a progress of .25 gives an alpha of .75.
        void Shade(float progress) =>
            blackOverlay.Colour = blackOverlay.Colour.WithAlpha(float.Lerp(from, to, progress));
    }

    public void achievementsAction()
    {
        AppAnalytics.FirstInteraction("AchievementsView");
        AppAnalytics.CustomEvent("AchievementsView");
        playHighTone();
        if (Instance.isPlayerAuthenticated())
        {
            Log.Info("-- PGS button action: ALREADY AUTHENTICATED - showAchievements!");
            showAchievements();
            return;
        }

        Log.Info("-- PGS button action: TRYING TO AUTH");
        // A failed attempt shows a message only when the device is offline; with a connection it
        // ends silently.
        authPlayGameServices(success =>
        {
            if (success)
            {
                // Lets startGame try to sign in by itself again, which it does not do while this
                // flag is set.
                UserPrefs.SetBool(AutoSignInFailedKey, false);
                showAchievements();
            }
            else if (!Services.Device.IsOnline)
                Instance.showServerUnavailable();
        });
    }

    public void showAchievements()
    {
        Instance.StartAchievementQueue();
        if (Instance.isPlayerAuthenticated())
            CheckIfSignedInAfterAchievementsView = true;
        Services.GameService.ShowAchievements();
    }

    public void authPlayGameServices(AuthPlayGameServicesResult? result)
    {
        Log.Info("-- PGS: attempting auth... (HomeScreen)");
        authPlayGameServicesResult = result;
        // Detaching first keeps a repeated attempt from attaching the handlers twice, which would
        // run them twice for one result. They are attached before SignIn so that an immediate
        // answer is not missed.
        stopAwaitingSignIn();
        Services.GameService.SignedIn += playGameServicesAuthenticated;
        Services.GameService.SignInFailed += playGameServicesAuthenticateFailed;
        Services.GameService.SignIn();
    }

    public void playGameServicesAuthenticated(string param)
    {
        Log.Info($"-- PGS AUTHENTICATED (HomeScreen) - param: {param}");
        signInEnded(true);
    }

    public void playGameServicesAuthenticateFailed(string error)
    {
        Log.Info($"-- PGS FAILED (HomeScreen) - param: {error}");
        signInEnded(false);
    }

    /// <summary>
    /// Keeps the service from calling a screen that is done with. The waiting callback is not
    /// invoked.
    /// </summary>
    public void CleanUp() => stopAwaitingSignIn();

    void setUpChangeChapter()
    {
        changeChapterTitle.Text = uiCapitals(UIText.ChangeChapterTitle);
        changeChapterMessage1.Text = uiText(UIText.ChangeChapterMessage1);
        changeChapterMessage2.Text = uiText(UIText.ChangeChapterMessage2);
    }

    /// <summary>
    /// Runs as the completion of fadeToBlack, so the change of state happens behind a black screen.
    /// </summary>
    void startGame()
    {
        AudioManager.Instance.removeOneOffMusic();
        if (!Instance.isPlayerAuthenticated())
        {
            Log.Info("-- Play button action: Try Auth PGS");
            fadeFromBlack(FadeSeconds, HoldBlackSeconds, null);
            if (!UserPrefs.GetBool(AutoSignInFailedKey))
            {
                CheckNextPlayGameAuthEvent = true;
                // No callback is passed, because the game state is set below without waiting for
                // the answer.
                authPlayGameServices(null);
            }
        }

        Instance.setAppState(AppState.Game);
    }

    void signInEnded(bool success)
    {
        stopAwaitingSignIn();
        var result = authPlayGameServicesResult;
        // Cleared before the call, so that a callback which starts another attempt does not have
        // its new callback wiped afterwards.
        authPlayGameServicesResult = null;
        result?.Invoke(success);
    }

    void stopAwaitingSignIn()
    {
        Services.GameService.SignedIn -= playGameServicesAuthenticated;
        Services.GameService.SignInFailed -= playGameServicesAuthenticateFailed;
    }
}
