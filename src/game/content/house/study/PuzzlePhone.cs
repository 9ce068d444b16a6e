/*
 * Collects keys into a saved entry and decides what each number does. A tap goes from
 * sceneAssetInputBegan to Dial, which queues an answer or the completion, and isComplete acts on
 * it only when the key is released. The entry holds the loudspeaker key first while the line is
 * open and is empty while it is closed. Toggling the loudspeaker runs refreshPhone, which stops a
 * running answer and frees the keys.
 */
namespace Zenmark.Game;

/// <summary>The loudspeaker telephone. Ringing the mobile on the pool's door sets off the charge.</summary>
public sealed partial class PuzzlePhone : StudyTelephone
{
    public enum CustomEvent
    {
        None = 0,
        OnEnteringBrokenKeypadCode = 5,
        OnDialledWhileOff = 6,
    }

    /// <summary>The mobile's own number.</summary>
    public const string Number = "921981";

    const string ServiceNumber = "1771",
        LastCallerNumber = "*69";
    const string SpeakerKey = "PuzzlePhone_loudSpeakerOn",
        OrderKey = "PuzzlePhone_buttonOrder";
    const float HintSeconds = 8;

    public required Portal portalDesk;
    public required PuzzleStudyPhoneOrder puzzleStudyPhoneOrder;

    bool blocked;

    /// <summary>The answer to what was dialled, which starts once the last key is back up.</summary>
    Func<IEnumerator<Wait>>? queuedAnswer;
    Routine? answer;
    /// <summary>
    /// Starting at -8 lets the first hint through even at clock 0, as 0 - (-8) = 8 is not under 8.
    /// </summary>
    float lastHintTime = -HintSeconds;

    public override bool loudSpeakerOn => UserPrefs.GetBool(SpeakerKey);

    static string Dialled => Typed(getButtonOrder());

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        buttonPress(Loudspeaker);
        refreshPhone();
        // Only a fresh completion plays the blast; a phone restored as completed just shows its
        // colours.
        if (state == State.Completed && newStateJustSet)
            StartRoutine(completionSequence());
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        // IndexOf gives -1 for a shape that is not a key, and the tap is then left unhandled.
        int key = Array.IndexOf(buttons, col);
        if (state != State.Normal || key < 0)
            return false;

        // Tested before blocked, so the player can hang up in the middle of an answer. Other keys
        // still move while blocked but add nothing to the entry.
        if (key == Loudspeaker)
            ToggleLoudspeaker();
        else if (!loudSpeakerOn || blocked)
        {
            buttonPress(key);
            if (!loudSpeakerOn)
                HintAtLoudspeaker();
        }
        else
            Dial(key);
        return true;
    }

    static int[] getButtonOrder() => UserPrefs.GetIntArray(OrderKey);

    static void setButtonOrder(params int[] keys) => UserPrefs.SetIntArray(OrderKey, keys);

    void ToggleLoudspeaker()
    {
        UserPrefs.SetBool(SpeakerKey, !loudSpeakerOn);
        if (loudSpeakerOn)
            AudioManager.playSFX(audioTurnOn, false);
        else
        {
            // The first dead key after the line is closed is always answered.
            lastHintTime = -HintSeconds;
            foreach (var sound in new[] { audioTurnOn, audioIncorrect, audioLastCall })
                sound.Stop();
        }
        // An entry of the loudspeaker key alone is a fresh start. When the line has just closed,
        // refreshPhone empties even that.
        setButtonOrder(Loudspeaker);
        refreshPhone();
        buttonPress(Loudspeaker);
        clickLatch();
    }

    void Dial(int key)
    {
        setButtonOrder([.. getButtonOrder(), key]);
        refreshScreenText();
        playKeyTone(key);

        // The loudspeaker's leading entry types as a blank, so it is trimmed before the digits are
        // compared or counted.
        string digits = Dialled.TrimStart();
        // The service number neither queues an answer nor clears the entry. Dialling on, as in
        // 177112, reaches six digits and fails like any other wrong number.
        if (digits == ServiceNumber)
            Say(CustomEvent.OnEnteringBrokenKeypadCode);
        else if (digits == LastCallerNumber)
            Queue(doEggSequence);
        else if (digits.Length >= Number.Length)
        {
            // The right number counts only once both items have been used correctly; otherwise it
            // is answered as a cheat.
            if (digits != Number)
                Queue(failSequence);
            else if (!WasUsed(CollectableType.ReadingRoom_Phone) || !WasUsed(CollectableType.Loungeroom_C4))
                Queue(doCheatSequence);
            else
            {
                completedQueued = true;
                // If the power fails before the key is up, the saved digits must not make the next try a seventh.
                setButtonOrder(Loudspeaker);
            }
        }
        buttonPress(key, isComplete);

        static bool WasUsed(CollectableType item) => UserPrefs.GetCollectableUsedCorrectlyCount(item) > 0;
    }

    /// <summary>A key pressed on a dead phone puts nothing on its screen, so the player is told why, now and then.</summary>
    void HintAtLoudspeaker()
    {
        if (Clock.Time - lastHintTime < HintSeconds)
            return;
        lastHintTime = Clock.Time;
        Say(CustomEvent.OnDialledWhileOff);
    }

    /// <summary>
    /// Clears the entry at once, so the next key begins a new number, while the answer itself waits
    /// for isComplete.
    /// </summary>
    void Queue(Func<IEnumerator<Wait>> sequence)
    {
        queuedAnswer = sequence;
        setButtonOrder(Loudspeaker);
    }

    void isComplete()
    {
        if (completedQueued)
        {
            state = State.Completed;
            // Written after the state change, because a refresh redraws the saved entry, which by
            // now holds no digits.
            setScreenText(keypadChars[Loudspeaker] + Number);
        }
        else if (queuedAnswer is { } sequence)
        {
            (blocked, queuedAnswer) = (true, null);
            // blocked is set before the sequence is made, and queuedAnswer is emptied so that a
            // second key release cannot start the same answer again.
            answer = StartRoutine(sequence());
        }
    }

    void refreshPhone()
    {
        blocked = false;
        StopRoutine(answer);
        Screen.Colour = state == State.Completed ? correctColour : defaultScreenColour;
        lightKeys();
        if (!loudSpeakerOn)
        {
            // Hanging up drops the digits and whatever was waiting for a key release, so nothing
            // carries over to the next call.
            setButtonOrder();
            (completedQueued, queuedAnswer) = (false, null);
        }
        refreshScreenText();
    }

    void refreshScreenText() => showTyped(getButtonOrder());
}
