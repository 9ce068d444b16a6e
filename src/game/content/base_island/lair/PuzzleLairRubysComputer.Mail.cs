/*
 * Runs the mail side of Ruby's computer: the taps in the inbox, the mission message typed out page
 * by page, and the download of its attachment. The mission mail, continue and download buttons are
 * shaded on the press and act on the release, and the long sequences run as routines kept in
 * messageRoutine, so that a change of screen or a new download attempt can stop them.
 * displayMessage and MessageInputEnded work together through the continue button's face and
 * messageCount: the routine shows the face and waits, and the release hides it. The download
 * screen ends either by activating the portable drive or by reporting that none was found.
 */
using static Zenmark.Game.AppDelegate;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

// After the login: the inbox, Ruby's mission mail typed out page by page, the flashback it sets off the first time,
// and the download of its attachment onto the drive in the port.
public sealed partial class PuzzleLairRubysComputer
{
    public const string FlashbackFilm = "c4_Chapter4Flashback";

    /// <summary>
    /// One letter per wait gives at most 40 letters a second, so a page of 200 letters takes about
    /// five seconds unless it is sped up.
    /// </summary>
    const float CharacterSeconds = 0.025f;
    const int CharactersPerFastFrame = 4;
    const float PageEndSeconds = 0.2f,
        PopupSeconds = 0.5f,
        MusicFadeSeconds = 4,
        MusicVolume = 0.75f;
    const float CloseUpSeconds = 1.5f,
        FadeSeconds = 1,
        BackFromFilmSeconds = 1,
        AfterLineSeconds = 0.7f;
    const float DownloadSeconds = 3.3f,
        DoneSeconds = 1,
        NoDriveSeconds = 2,
        OffSeconds = 0.5f,
        OutSeconds = 1;
    /// <summary>
    /// Has to match MessagePage, which gives the last text for any number from 2 up; a higher count
    /// here would only repeat that page.
    /// </summary>
    public const int Pages = 3;

    /// <summary>A grey share of white over a pressed download button, which stays so until the screen is shown anew.</summary>
    const float GreyedShare = 0.35f;

    /// <summary>
    /// Set by the film's end callback and polled by displayMessage, which clears it before the fade
    /// so that an earlier showing can't end the wait at once.
    /// </summary>
    bool flashbackEnded;

    /// <summary>
    /// Returns true when the touch was used. Only the mission mail is kept in buttonPressed and
    /// waits for the release; a decoy speaks its line on the press, and a shape that is no mail row
    /// comes out as None and is refused.
    /// </summary>
    bool InboxInputBegan(HitShape col)
    {
        if (col == emailButton1)
        {
            buttonPressed = col;
            subjectLinesTop.Colour = subjectTopColour * PressedLabelShade;
            AudioManager.playSFX(audioButtonPress, true);
            return true;
        }
        var decoy =
            col == emailButton2 ? CustomEvent.OnTapDecoyEmail2
            : col == emailButton3 ? CustomEvent.OnTapDecoyEmail3
            : col == emailButton4 ? CustomEvent.OnTapDecoyEmail4
            : col == emailButton5 ? CustomEvent.OnTapDecoyEmail5
            : CustomEvent.None;
        if (decoy == CustomEvent.None)
            return false;
        Say(decoy);
        return true;
    }

    void InboxInputEnded(HitShape held)
    {
        if (held != emailButton1)
            return;
        subjectLinesTop.Colour = subjectTopColour;
        Say(CustomEvent.OnTapMissionEmail);
        changeDisplayMode(DisplayMode.Message);
    }

    bool MessageInputBegan(HitShape col)
    {
        // The hit shape stays on during the whole message screen, so the visible face decides
        // whether the button can be pressed: it is hidden while a page is being typed.
        if (col == continueButton && continueButtonFace.Node.On)
        {
            buttonPressed = col;
            continueButtonFace.Colour = continueColour * PressedShade;
            continueText.Colour = continueLabelColour * PressedLabelShade;
            AudioManager.playSFX(audioButtonPress, true);
            return true;
        }
        // Speeds up the page being typed and no other, since displayMessage clears the flag before
        // each page.
        if (col == fullscreenButton)
            speedUpText = true;
        return false;
    }

    void MessageInputEnded(HitShape held)
    {
        if (held != continueButton)
            return;
        continueButtonFace.Colour = continueColour;
        continueText.Colour = continueLabelColour;
        // Hiding the face is the signal that displayMessage polls for between pages. On pages 0
        // and 1 messageCount is still below 3, so only the routine moves on; after the last page
        // the loop has left it at 3, and this release opens the download screen.
        continueButtonFace.Node.On = false;
        if (messageCount >= Pages)
            changeDisplayMode(DisplayMode.Download);
    }

    bool DownloadInputBegan(HitShape col)
    {
        if (col != downloadButton || !downloadButtonActive)
            return false;
        buttonPressed = col;
        downloadButtonFace.Colour = downloadColour * PressedShade;
        downloadIcon.Colour = downloadIconColour * PressedShade;
        downloadText.Colour = downloadLabelColour * PressedLabelShade;
        // Cleared on the press, so that a second press is refused. The release sets it again if no
        // drive is ready; otherwise it stays off until displayDownloadScreen runs.
        downloadButtonActive = false;
        AudioManager.playSFX(audioButtonPress, true);
        return true;
    }

    void DownloadInputEnded(HitShape held)
    {
        if (held != downloadButton)
            return;
        downloadIcon.Colour = downloadIconColour;
        downloadText.Colour = downloadLabelColour;
        // Ends a no-drive notice still on show, whose delayed clearing would otherwise wipe the
        // text of the new attempt.
        removeMessageRoutine();
        if (simpleLairPortableHardDrive.state == Simple.State.Normal)
        {
            downloadButtonFace.Colour = Colour.Lerp(downloadColour, Colour.White, GreyedShare);
            messageRoutine = StartRoutine(downloading());
        }
        else
        {
            downloadButtonFace.Colour = downloadColour;
            downloadButtonActive = true;
            messageRoutine = StartRoutine(noDriveFound());
        }
    }

    /// <summary>The first reading, unless the lair is only watched through the vent, plays the flashback.</summary>
    bool FlashbackDue => !UserPrefs.GetBool(FlashbackWatchedKey) && !OpenedOnVentView;

    /// <summary>
    /// Opens the window, types the pages and, when due, plays the flashback before the last
    /// continue button appears. The page reached isn't saved, only the display mode, so coming back
    /// to this screen starts again at page 0.
    /// </summary>
    IEnumerator<Wait> displayMessage()
    {
        // Read once, so that the music, the back button and the film all follow the same answer.
        bool doFlashbackSequence = FlashbackDue;
        if (doFlashbackSequence)
        {
            AudioManager.Instance.playOneOffMusic(musicEmailLoop, true, MusicVolume);
            AudioManager.Instance.musicOneOff?.fadeIn(MusicFadeSeconds);
        }

        messageBodyText.Text = progressText.Text = "";
        downloadButtonFace.Node.On = downloadIcon.Node.On = continueButtonFace.Node.On = false;
        progressBar.Node.On = false;
        var firstFrom = messageBG1Color.WithAlpha(0);
        var secondFrom = messageBG2Color.WithAlpha(0);
        messageParent.On = true;
        popupGroup.LocalScale = Vector3.Zero;
        messageBodyText.Node.On = true;

        AudioManager.playSFX(audioWindowOpen, true);
        // p runs from 0 to 1 while the window pops up. The backgrounds stay clear until .3, and
        // the inbox has faded out by .7.
        void frame(float p)
        {
            float tint = SineOut(p < .3f ? 0 : (p - .3f) / .7f);
            messageBG1.Colour = Colour.Lerp(firstFrom, messageBG1Color, tint);
            messageBG2.Colour = Colour.Lerp(secondFrom, messageBG2Color, tint);
            // Beyond 1 the sine turns back, which makes the window bounce: at p = .5 grow is 1 and
            // the scale 1, at p = .65 grow is 1.3 and the scale about .89, and at p = 1 both are 1
            // again.
            float grow = p < .65f ? 2 * p : ((p - .65f) / -.35f + 1) * .29999995f + 1;
            popupGroup.LocalScale = Vector3.One * float.Lerp(0, 1, SineOut(grow));
            inboxCanvasGroup.Alpha = p < .7f ? SineOut(1 - p / .7f) : 0;
        }
        frame(0);
        popupTween = Tween.Create(Node, PopupSeconds, onUpdate: (_, p) => frame(p));
        yield return Wait.Seconds(PopupSeconds);
        // The wait and the tween are timed apart, so the end values are set by hand in case the
        // tween stopped short of them.
        frame(1);
        popupTween = null;

        inboxParent.On = false;
        Missions.Complete(MissionType.C4_UncoverRubysMission);
        for (messageCount = 0; messageCount < Pages; messageCount++)
        {
            messageBodyText.Text = "";
            string page = MessagePage(messageCount);
            // The back button goes inactive before the last page is typed, not just when the film
            // starts, so the player can't leave in between.
            if (messageCount == Pages - 1 && doFlashbackSequence)
                CurrentScene.changeBackButtonState(SceneBase.BackButtonState.Inactive);

            speedUpText = false;
            // The flag is read at each step, so a tap takes effect in the middle of a page.
            // Math.Min keeps the last step inside the text: 10 letters at the fast rate come as 4,
            // 4 and 2.
            for (int at = 0; at < page.Length; )
            {
                int count = speedUpText ? CharactersPerFastFrame : 1;
                messageBodyText.Text += page.Substring(at, Math.Min(count, page.Length - at));
                at += count;
                yield return speedUpText ? Wait.Frame : Wait.Seconds(CharacterSeconds);
            }
            yield return Wait.Seconds(PageEndSeconds);

            // The last page doesn't wait here, because its continue button must not appear until
            // the flashback, if due, is over.
            if (messageCount < Pages - 1)
            {
                continueButtonFace.Node.On = true;
                while (continueButtonFace.Node.On)
                    yield return Wait.Frame;
            }
        }

        if (doFlashbackSequence)
        {
            var scene = CurrentScene;
            scene.transitionScene = true;
            scene.changeSideBarState(SceneBase.SideBarState.TransitionOut);
            scene.changePauseButtonState(SceneBase.PauseButtonState.TransitionOut);
            scene.changeBackButtonState(SceneBase.BackButtonState.Inactive);
            computerScreenChiefCloseup.doPortalActionCloseUp(false, true, false);
            yield return Wait.Seconds(CloseUpSeconds);

            flashbackEnded = false;
            scene.GameUI.FadeToBlack(
                FadeSeconds,
                0,
                () =>
                    scene.PlayCutscene(
                        SceneBase.CutsceneType.Video,
                        FlashbackFilm,
                        cutsceneEndedDelegate: (_, _) =>
                        {
                            flashbackEnded = true;
                            // The film's end frees the location, which must still take no touch until the chrome is back.
                            scene.transitionScene = true;
                        },
                        hideUI: false
                    )
            );
            while (!flashbackEnded)
                yield return Wait.Frame;

            scene.exitCurrentCloseUp(false);
            AudioManager.Instance.stopOneOffMusic(0);
            AudioManager.Instance.startGameMusic(AudioManager.GameMusicStartTrack.UpbeatResumeAtNext);
            yield return Wait.Seconds(BackFromFilmSeconds);

            scene.changeSideBarState(SceneBase.SideBarState.TransitionIn);
            scene.changePauseButtonState(SceneBase.PauseButtonState.TransitionIn);
            scene.changeBackButtonState(SceneBase.BackButtonState.Active);
            // Only now is the flashback over: one stopped before the player's thought on it is shown again whole.
            UserPrefs.SetBool(FlashbackWatchedKey, true);
            Say(CustomEvent.AfterWatchingFlashback);
            scene.transitionScene = false;
            yield return Wait.Seconds(AfterLineSeconds);
        }
        yield return Wait.Seconds(PageEndSeconds);

        continueButtonFace.Node.On = true;
        // Dropped before the clean-up, or removeMessageRoutine would stop the very routine that is
        // calling it.
        messageRoutine = null;
        removeMessageRoutine();
    }

    /// <summary>A page of her orders, from 0, in the current language; the last ends with the sign-off, in English.</summary>
    public string MessagePage(int page) =>
        page switch
        {
            0 => Line(CustomEvent.MessageBody1),
            1 => Line(CustomEvent.MessageBody2),
            _ => Line(CustomEvent.MessageBody3)
                + "\n\n"
                + Line(CustomEvent.MessageBody4)
                + "\n"
                + Line(CustomEvent.MessageBody5, Language.English),
        };

    /// <summary>
    /// Rises fast and flattens out towards 1: .5 gives about .71. Above 1 it falls again, which the
    /// window's bounce relies on.
    /// </summary>
    static float SineOut(float x) => MathF.Sin(x * MathF.PI / 2);

    /// <summary>
    /// Sets scale, colours and visibility itself instead of counting on displayMessage: a saved
    /// Download mode comes straight here, and a message stopped halfway can leave the window small
    /// or transparent.
    /// </summary>
    public void displayDownloadScreen()
    {
        messageParent.On = true;
        popupGroup.LocalScale = Vector3.One;
        messageBG1.Colour = messageBG1Color;
        messageBG2.Colour = messageBG2Color;
        messageBodyText.Text = progressText.Text = "";
        continueButtonFace.Node.On = false;
        downloadButtonActive = true;
        downloadButtonFace.Colour = downloadColour;
        downloadButtonFace.Node.On = downloadIcon.Node.On = true;
        progressBar.Node.On = false;
        messageBodyText.Node.On = false;
        // Wrong passwords are counted in the same field, so it starts from zero here for the third
        // failed download to be the one that is remarked on.
        errorCount = 0;
        if (UserPrefs.GetMissionState(MissionType.C4_DownloadRubysMission) == MissionState.None)
        {
            Say(CustomEvent.FirstSeeingDownloadButton);
            Missions.Start(MissionType.C4_DownloadRubysMission);
        }
    }

    IEnumerator<Wait> downloading()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        progressText.Text = Line(CustomEvent.PleaseWaitFeedback);
        progressBar.Node.On = true;
        var bar = progressBar.Rect;
        // The width found here is taken as the full one, so the routine has to leave the bar at
        // that width. It is 0 on the first frame and half after 1.65 of the 3.3 seconds.
        float full = bar.SizeDelta.X;
        for (float time = 0; time < DownloadSeconds; time += Clock.Delta)
        {
            bar.SizeDelta = bar.SizeDelta with { X = full * time / DownloadSeconds };
            yield return Wait.Frame;
        }
        // The loop ends once the time is up, without having drawn the bar whole.
        bar.SizeDelta = bar.SizeDelta with { X = full };
        progressText.Text = Line(CustomEvent.DoneFeedback);
        AudioManager.playSFX(audioDownloadDone, true);
        portalComputerUSB.doPortalActionCloseUp(false, true, false);
        scene.transitionScene = false;
        yield return Wait.Seconds(DoneSeconds);
        Missions.Complete(MissionType.C4_DownloadRubysMission);
        simpleLairPortableHardDrive.state = Simple.State.Activated;
    }

    IEnumerator<Wait> noDriveFound()
    {
        // Each third failure brings a spoken line, and the drive speaks it instead of the computer
        // if the message was already downloaded.
        if ((errorCount = (errorCount + 1) % TriesPerLine) == 0)
        {
            if (SimpleLairPortableHardDrive.IsMessageDownloaded())
                simpleLairPortableHardDrive.Say(
                    SimpleLairPortableHardDrive.CustomEvent.OnPortableDriveDropAfterDownloadingMessage
                );
            else
                Say(CustomEvent.EveryThreeDownloadAttemptsNoDrive);
        }
        AudioManager.playSFX(audioError, true);
        progressText.Text = Line(CustomEvent.NoDriveFeedback);
        yield return Wait.Seconds(NoDriveSeconds);
        progressText.Text = "";
        messageRoutine = null;
        removeMessageRoutine();
    }

    /// <summary>
    /// Started by refreshState for the Completed state. Scene input stays in transition until the
    /// close-ups have been left, and only then does the desk's button become Normal.
    /// </summary>
    IEnumerator<Wait> successSeq()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        yield return Wait.Seconds(OffSeconds);
        scene.exitCurrentCloseUp(false);
        scene.exitCurrentCloseUp(false);
        yield return Wait.Seconds(OutSeconds);
        scene.transitionScene = false;
        simpleLairDeskBtn02.state = Simple.State.Normal;
    }
}
