/*
 * Plays each stage of an ordering call as a routine, started by processQueuedSequence or, for a
 * confirmed order, by ConfirmOrder and refreshState. A routine sets blocked while it speaks, moves
 * dialingMode on when the next kind of entry is due, and ends in Unblock. Confirmation differs by
 * hanging up instead. Since refreshPhone stops the routine held in phoneSequenceRoutine, a hang-up
 * at any point cuts the call short, and the next opening starts again at the phone number.
 */
using static Zenmark.Game.PuzzleStudyPhoneOrder.CustomEvent;

namespace Zenmark.Game;

// The ordering line's answers: the welcome and its menu, the refusals, the request for the account number, and the
// confirmation, after which the line goes dead and the door bell rings.
public sealed partial class PuzzleStudyPhoneOrder
{
    /// <summary>
    /// Each list needs one time more than its recording has lines, because an empty line is added
    /// to end the subtitles. The welcome has five lines and six times: its last line comes at 10.8
    /// and gives way to the blank at 14.2.
    /// </summary>
    static readonly float[] WelcomeTimes = [0, 1.8f, 4.1f, 7.8f, 10.8f, 14.2f],
        MenuTimes = [0, 3.8f, 6.8f, 10.2f],
        OutOfStockTimes = [0, 3.4f],
        PlaceAnOrderTimes = [0, 2.8f],
        AccountNotFoundTimes = [0, 2.7f],
        ConfirmationTimes = [0, 3.6f, 5.9f];

    const float AnswerSeconds = .2f,
        ToneSeconds = 1.5f,
        RingSeconds = 2,
        LastRingSeconds = 1.5f,
        AfterRecordingSeconds = .5f,
        DingSeconds = .5f,
        AskSeconds = 1.5f,
        ConfirmStartSeconds = .4f,
        AfterConfirmationSeconds = .2f,
        BellSeconds = .8f,
        AfterBellSeconds = 1.2f;

    GameScreen Overlay => CurrentScene.GameUI;

    void Subtitles(Sound recording, float[] times, params CustomEvent[] lines)
    {
        AudioManager.playSFX(recording, false);
        Overlay.DisplaySubtitles([.. lines.Select(line => Line(line)), ""], times);
    }

    /// <summary>
    /// The welcome has already subtitled these three choices, so the first playing goes without
    /// them. After a refusal, which cancels the subtitles, they are shown again.
    /// </summary>
    void playOrderMenu(bool addSubtitles)
    {
        AudioManager.playSFX(phoneOrderingOrderMenu, false);
        if (addSubtitles)
            Overlay.DisplaySubtitles(
                [Line(PhoneOperatorPress1), Line(PhoneOperatorPress2), Line(PhoneOperatorPress3), ""],
                MenuTimes
            );
    }

    void playPlaceAnOrder() => Subtitles(phoneOrderingToPlaceAnOrder, PlaceAnOrderTimes, PhoneOperatorToPlaceAnOrder);

    /// <summary>Back to the default screen, keys free again.</summary>
    void Unblock()
    {
        Screen.Colour = defaultScreenColour;
        blocked = false;
        refreshScreenText();
    }

    /// <summary>The screen turns red and the error tone sounds, with any words on screen taken down.</summary>
    IEnumerable<Wait> Refuse()
    {
        blocked = true;
        yield return Wait.Seconds(AnswerSeconds);
        Screen.Colour = incorrectColour;
        Overlay.CancelSubtitles();
        AudioManager.playSFX(audioIncorrect, false);
        yield return Wait.Seconds(ToneSeconds);
    }

    IEnumerator<Wait> failSequence()
    {
        blocked = true;
        yield return Wait.Seconds(AnswerSeconds);
        AudioManager.playSFX(audioIncorrect, false);
        Screen.Colour = incorrectColour;
        yield return Wait.Seconds(ToneSeconds);
        Unblock();
    }

    IEnumerator<Wait> correctPhoneNumberSequence()
    {
        blocked = true;
        yield return Wait.Seconds(AnswerSeconds);
        Screen.Colour = correctColour;
        // Three rings take 2 + 2 + 1.5 = 5.5 seconds before the welcome is heard.
        foreach (float seconds in new[] { RingSeconds, RingSeconds, LastRingSeconds })
        {
            AudioManager.playSFX(audioTurnOn, false);
            yield return Wait.Seconds(seconds);
        }
        Subtitles(
            phoneOrderingWelcome,
            WelcomeTimes,
            PhoneOperatorWelcome,
            PhoneOperatorSlogan,
            PhoneOperatorPress1,
            PhoneOperatorPress2,
            PhoneOperatorPress3
        );
        yield return Wait.Seconds(phoneOrderingWelcome.Seconds + AfterRecordingSeconds);
        // Changed before the keys are freed, so the first key after the welcome is read as a menu
        // choice. That key also stops the menu recording, in Dial.
        dialingMode = DialingMode.OrderMenu;
        playOrderMenu(false);
        Unblock();
    }

    IEnumerator<Wait> doEggSequence()
    {
        // There is no yield here, so the keys are blocked as soon as this is called. Unblock is
        // handed over to free them again.
        blocked = true;
        return lastCallerSequence(this, Unblock);
    }

    IEnumerator<Wait> orderOutOfStockSequence()
    {
        foreach (var wait in Refuse())
            yield return wait;
        Subtitles(phoneOrderingOutOfStock, OutOfStockTimes, PhoneOperatorOutOfStock);
        yield return Wait.Seconds(phoneOrderingOutOfStock.Seconds + AfterRecordingSeconds);
        // dialingMode is still OrderMenu, so the caller can choose again while the menu is
        // repeating.
        playOrderMenu(true);
        Unblock();
    }

    IEnumerator<Wait> orderOrderEntryIncorrectSequence()
    {
        foreach (var wait in Refuse())
            yield return wait;
        playOrderMenu(true);
        Unblock();
    }

    IEnumerator<Wait> orderEnterAccountNumberSequence()
    {
        blocked = true;
        yield return Wait.Seconds(AnswerSeconds);
        Overlay.CancelSubtitles();
        AudioManager.playSFX(audioDing, false);
        Screen.Colour = correctColour;
        yield return Wait.Seconds(DingSeconds);
        playPlaceAnOrder();
        // The keys come back 1.5 seconds into a request whose subtitle lasts 2.8, so the number
        // can be entered over the voice; Dial stops the recording at the first digit.
        yield return Wait.Seconds(AskSeconds);
        dialingMode = DialingMode.AccountNumber;
        Unblock();
    }

    IEnumerator<Wait> orderAccountNumberFailSequence()
    {
        foreach (var wait in Refuse())
            yield return wait;
        Subtitles(phoneOrderingAccountNotFound, AccountNotFoundTimes, PhoneOperatorAccountNotFound);
        yield return Wait.Seconds(phoneOrderingAccountNotFound.Seconds + AfterRecordingSeconds);
        playPlaceAnOrder();
        yield return Wait.Seconds(AskSeconds);
        dialingMode = DialingMode.AccountNumber;
        Unblock();
    }

    IEnumerator<Wait> orderConfirmationPortableHardDrive() => Confirmation(portableHardDrive: true);

    IEnumerator<Wait> orderConfirmationShoePhone() => Confirmation(portableHardDrive: false);

    /// <summary>
    /// The order is already saved by the time this runs, so hanging up early loses only the speech
    /// and the bell.
    /// </summary>
    IEnumerator<Wait> Confirmation(bool portableHardDrive)
    {
        blocked = true;
        yield return Wait.Seconds(ConfirmStartSeconds);
        Overlay.CancelSubtitles();
        AudioManager.playSFX(audioDing, false);
        Screen.Colour = correctColour;
        yield return Wait.Seconds(DingSeconds);
        Subtitles(phoneOrderingOrderConfirmation, ConfirmationTimes, PhoneOperatorOrderConfrimed, PhoneOperatorGoodBye);
        yield return Wait.Seconds(phoneOrderingOrderConfirmation.Seconds + AfterConfirmationSeconds);
        Screen.Colour = defaultScreenColour;
        // Started before the hang-up and not kept in phoneSequenceRoutine, because refreshPhone
        // would otherwise stop the bell along with the call.
        StartRoutine(doDoorBell(portableHardDrive));
        // The line goes dead as though the loudspeaker key were pressed.
        sceneAssetInputBegan(buttons[Loudspeaker], default, default);
        refreshPhone();
    }

    /// <summary>The parcel is at the door before the receiver is cold; it goes on after a hang-up.</summary>
    IEnumerator<Wait> doDoorBell(bool portableHardDrive)
    {
        yield return Wait.Seconds(BellSeconds);
        AudioManager.playSFX(audioDoorBell, false);
        yield return Wait.Seconds(AfterBellSeconds);
        // Spoken .8 + 1.2 = 2 seconds after the line goes dead.
        Say(portableHardDrive ? DOTTTribute : AchievementAfterOrderingShoePhone);
    }
}
