namespace Zenmark.Game;

/// <summary>
/// The study's telephone on the return from the base. The number on the control room's television rings an ordering
/// line with a spoken menu; an item is chosen by its key and paid for with Ruby's account number from her lair, and
/// the door bell goes a moment later. The first order is always the hard drive; once chapter five has begun, a shoe
/// that takes calls can be had too. The chapter-two phone's last caller answers here as well.
/// </summary>
public sealed partial class PuzzleStudyPhoneOrder : StudyTelephone
{
    public enum CustomEvent
    {
        None = 0,
        PhoneOperatorWelcome = 1,
        PhoneOperatorSlogan = 2,
        PhoneOperatorPress1 = 3,
        PhoneOperatorPress2 = 4,
        PhoneOperatorPress3 = 5,
        PhoneOperatorOutOfStock = 6,
        PhoneOperatorToPlaceAnOrder = 7,
        PhoneOperatorAccountNotFound = 8,
        PhoneOperatorOrderConfrimed = 9,
        PhoneOperatorGoodBye = 10,
        DOTTTribute = 11,
        AchievementAfterOrderingShoePhone = 12,
        AchievementStar69OperatorLine1 = 13,
        AchievementStar69OperatorLine2 = 14,
        AchievementStar69Response = 15,
        OnDialledWhileOff = 16,
    }

    public enum DialingMode
    {
        None = 0,
        PhoneNumber = 1,
        OrderMenu = 2,
        AccountNumber = 3,
    }

    public enum PhoneSequence
    {
        None = 0,
        PhoneNumberFail = 1,
        PhoneNumberCorrect = 2,
        PhoneNumberEaseterEgg = 3,
        OrderOutOfStock = 4,
        OrderEntryIncorrect = 5,
        OrderEnterAccountNumber = 6,
        OrderAccountNumberFail = 7,
        OrderConfirmation = 8,
    }

    public delegate void OnButtonUp();

    /// <summary>Saved once the shoe phone is ordered; the letterbox's shoe box reads it.</summary>
    public const string OrderedShoePhoneKey = SimpleLetterboxShoeBoxLid.OrderedKey;

    /// <summary>Dialled before the television's four digits.</summary>
    public const string Exchange = "555";

    const int StarKey = 10,
        SixKey = 5,
        NineKey = 8;
    const float HintSeconds = 8;

    public required Sound phoneOrderingWelcome,
        phoneOrderingOrderMenu,
        phoneOrderingOutOfStock,
        phoneOrderingToPlaceAnOrder,
        phoneOrderingAccountNotFound,
        phoneOrderingOrderConfirmation;
    public required Sound audioDing,
        audioDoorBell;

    bool speakerLatched;
    readonly List<int> buttonOrderList = [];
    DialingMode dialingMode;
    PhoneSequence phoneSequenceQueued;
    Routine? phoneSequenceRoutine;
    bool blocked;
    int[]? correctPhoneNumber,
        correctAccountNumber;
    float lastHintTime = -HintSeconds;

    /// <summary>In memory only: every visit finds the line closed.</summary>
    public override bool loudSpeakerOn => speakerLatched;

    /// <summary>The keys of 555 and the television's four digits, after the loudspeaker's blank.</summary>
    int[] CorrectPhoneNumber =>
        correctPhoneNumber ??= Keys(Exchange + SimpleControlRoomLoungeTV.GetRandomPhoneNumberExt());

    /// <summary>The keys of the six digits on the invoice in Ruby's lair, after the loudspeaker's blank.</summary>
    int[] CorrectAccountNumber => correctAccountNumber ??= Keys(SimpleLairAccountNumber.GetAccountNumber());

    static int[] Keys(string digits) => [Loudspeaker, .. digits.Select(digit => digit - '1')];

    static bool ShoePhoneAvailable =>
        UserPrefs.GetSceneVisitCount(SceneType.Chapter5Title) > 0 && !UserPrefs.GetBool(OrderedShoePhoneKey);

    bool DriveOrdered => state == State.Completed;

    public override void Init()
    {
        buttonOrderList.Clear();
        base.Init();
    }

    [AnswersEveryTap]
    public override bool skipExtraChecksCompleted() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        return true;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Completed && newStateJustSet)
        {
            phoneSequenceRoutine = StartRoutine(orderConfirmationPortableHardDrive());
            return;
        }
        buttonPress(Loudspeaker);
        refreshPhone();
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int key = Array.IndexOf(buttons, col);
        if (key < 0)
            return false;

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

    void ToggleLoudspeaker()
    {
        speakerLatched = !speakerLatched;
        if (speakerLatched)
        {
            AudioManager.playSFX(audioTurnOn, false);
            dialingMode = DialingMode.PhoneNumber;
        }
        else
        {
            // The first dead key after the line is closed is always answered.
            lastHintTime = -HintSeconds;
            foreach (var sound in AllRecordings)
                sound.Stop();
            CurrentScene.GameUI.CancelSubtitles();
        }
        buttonOrderList.Add(Loudspeaker);
        refreshPhone();
        buttonPress(Loudspeaker);
        clickLatch();
    }

    IEnumerable<Sound> AllRecordings =>
        [
            audioTurnOn,
            audioIncorrect,
            audioLastCall,
            phoneOrderingWelcome,
            phoneOrderingOrderMenu,
            phoneOrderingOutOfStock,
            phoneOrderingToPlaceAnOrder,
            phoneOrderingAccountNotFound,
            phoneOrderingOrderConfirmation,
        ];

    void Dial(int key)
    {
        buttonOrderList.Add(key);
        refreshScreenText();
        playKeyTone(key);
        switch (dialingMode)
        {
            case DialingMode.PhoneNumber:
                if (buttonOrderList is [_, StarKey, SixKey, NineKey])
                    Queue(PhoneSequence.PhoneNumberEaseterEgg);
                else if (buttonOrderList.Count == CorrectPhoneNumber.Length)
                    Queue(
                        buttonOrderList.SequenceEqual(CorrectPhoneNumber)
                            ? PhoneSequence.PhoneNumberCorrect
                            : PhoneSequence.PhoneNumberFail
                    );
                break;
            case DialingMode.OrderMenu:
                phoneOrderingOrderMenu.Stop();
                if (buttonOrderList.Count == 2)
                    Queue(MenuChoice(key));
                break;
            case DialingMode.AccountNumber:
                phoneOrderingToPlaceAnOrder.Stop();
                if (buttonOrderList.Count == CorrectAccountNumber.Length)
                    Queue(
                        buttonOrderList.SequenceEqual(CorrectAccountNumber)
                            ? PhoneSequence.OrderConfirmation
                            : PhoneSequence.OrderAccountNumberFail
                    );
                break;
        }
        buttonPress(key, processQueuedSequence);
    }

    /// <summary>One is always out of stock; two is the shoe, in chapter five; three the drive, until it is ordered.</summary>
    PhoneSequence MenuChoice(int key) =>
        keypadChars[key] switch
        {
            '1' => PhoneSequence.OrderOutOfStock,
            '2' => ShoePhoneAvailable ? PhoneSequence.OrderEnterAccountNumber : PhoneSequence.OrderOutOfStock,
            '3' => DriveOrdered ? PhoneSequence.OrderOutOfStock : PhoneSequence.OrderEnterAccountNumber,
            _ => PhoneSequence.OrderEntryIncorrect,
        };

    /// <summary>A right answer waits for nothing else queued; a wrong one takes the place of what was. The entry starts again.</summary>
    void Queue(PhoneSequence sequence)
    {
        bool right = sequence is PhoneSequence.PhoneNumberCorrect or PhoneSequence.OrderConfirmation;
        if (!right || phoneSequenceQueued == PhoneSequence.None)
            phoneSequenceQueued = sequence;
        buttonOrderList.Clear();
        buttonOrderList.Add(Loudspeaker);
    }

    /// <summary>A key pressed on a dead phone puts nothing on its screen, so the player is told why, now and then.</summary>
    void HintAtLoudspeaker()
    {
        if (Clock.Time - lastHintTime < HintSeconds)
            return;
        lastHintTime = Clock.Time;
        Say(CustomEvent.OnDialledWhileOff);
    }

    /// <summary>Once the key is back up, what it asked for starts.</summary>
    void processQueuedSequence()
    {
        var queued = phoneSequenceQueued;
        phoneSequenceQueued = PhoneSequence.None;
        Func<IEnumerator<Wait>>? sequence = queued switch
        {
            PhoneSequence.PhoneNumberFail => failSequence,
            PhoneSequence.PhoneNumberCorrect => correctPhoneNumberSequence,
            PhoneSequence.PhoneNumberEaseterEgg => doEggSequence,
            PhoneSequence.OrderOutOfStock => orderOutOfStockSequence,
            PhoneSequence.OrderEntryIncorrect => orderOrderEntryIncorrectSequence,
            PhoneSequence.OrderEnterAccountNumber => orderEnterAccountNumberSequence,
            PhoneSequence.OrderAccountNumberFail => orderAccountNumberFailSequence,
            _ => null,
        };
        if (sequence is not null)
            phoneSequenceRoutine = StartRoutine(sequence());
        else if (queued == PhoneSequence.OrderConfirmation)
            ConfirmOrder();
    }

    /// <summary>The first order confirmed is the drive, whichever key asked for it; a later one the shoe.</summary>
    void ConfirmOrder()
    {
        if (!DriveOrdered)
            state = State.Completed;
        else if (!UserPrefs.GetBool(OrderedShoePhoneKey))
        {
            UserPrefs.SetBool(OrderedShoePhoneKey, true);
            phoneSequenceRoutine = StartRoutine(orderConfirmationShoePhone());
        }
    }

    void refreshPhone()
    {
        blocked = false;
        StopRoutine(phoneSequenceRoutine);
        Screen.Colour = defaultScreenColour;
        lightKeys();
        if (!loudSpeakerOn)
        {
            buttonOrderList.Clear();
            phoneSequenceQueued = PhoneSequence.None;
        }
        refreshScreenText();
    }

    void refreshScreenText() => showTyped(buttonOrderList);
}
