namespace Zenmark.Game;

/// <summary>
/// The keypad by the laser room's door: nine blank keys, and a voice that asks for the access code. The code is six
/// keys, pressed in any order; each stays lit once pressed, and the sixth has the set judged. Keyed in as the lobby's
/// floor shows it, not as its mirror turns it round, the code earns a hint rather than the usual refusal.
/// </summary>
public sealed partial class PuzzleLaserRoomEntryKeypad : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        WrongCodeNeedClue = 1,
        VoicePleaseEnter = 2,
        VoiceWelcomeBack = 3,
        VoiceInitiating = 4,
        VoicePleaseWait = 5,
        VoiceActivated = 6,
        VoiceGem4Remaining = 7,
        VoiceGem3Remaining = 8,
        VoiceGem2Remaining = 9,
        VoiceGem1Remaining = 10,
        VoiceGemUnlocked = 11,
        ResponseFirstHearingAI = 12,
        ResponseAfterActivation = 13,
        HintIfUsingRawB2Code = 14,
    }

    public const float PAD_OFF_ALPHA = .4f,
        PAD_ON_ALPHA = 1;

    /// <summary>The keys that make the access code, by their place in <see cref="buttons"/>.</summary>
    public static readonly int[] AccessCode = [0, 1, 3, 5, 6, 7];

    /// <summary>The same cells read straight off the lobby's floor, without undoing the mirror.</summary>
    public static readonly int[] RawB2Code = [0, 2, 4, 5, 7, 8];

    const string WelcomeUnderwayKey = "LaserRoomWelcomeUnderway";
    const string AnswerOwedKey = "LaserRoomWelcomeAnswerOwed";
    const string FirstHearingOwedKey = "LaserRoomFirstHearingLineOwed";
    const float OwedAnswerSeconds = 1.5f;
    const int CodeLength = 6;
    const int WrongTriesPerClue = 3;
    const int FaceSlot = 1;
    const float KeyTravel = .015f;
    const float PromptDelaySeconds = .5f,
        PromptSubtitleSeconds = 3,
        AfterPromptSeconds = .3f;
    const float FailStartSeconds = .2f,
        FlashOnSeconds = .09f,
        FlashOffSeconds = .05f,
        FailHoldSeconds = 1;
    const int Flashes = 3;
    const float FirstMaterialShare = .8f;

    /// <summary>The keys, numbered by their place here: rows of 1 0 2, 4 5 3 and 6 7 8 from the top.</summary>
    public required List<Drawable> buttons;
    public required Colour incorrectColour,
        correctColour;
    public required Portal portalScfi;

    /// <summary>Each child is one beam.</summary>
    public required Node laserParent;

    /// <summary>The floor pad; its second material's colour is its rim of light.</summary>
    public required Drawable groundPad;
    public required Drawable lightBeams;
    public required PuzzleLaserRoomScifiBox puzzleLaserRoomScifiBox;
    public required Node floatingBox,
        floatingBoxPositioner;
    public required CollectableLaserRoomHeartsKey heartsKey;
    public required Node heartsKeyPositioner;
    public required Particles particlesPad;
    public required Sound audioKeypadPress,
        audioKeypadWrong,
        audioKeypadComplete;
    public required Sound audioVoicePleaseEnter,
        audioVoiceWelcomeBack,
        audioVoiceInitiating,
        audioVoicePleaseWait,
        audioVoiceActivated;
    public required Sound audioVoiceGem4Remaining,
        audioVoiceGem3Remaining,
        audioVoiceGem2Remaining,
        audioVoiceGem1Remaining,
        audioVoiceGemUnlocked;
    public required Sound audioTurbineStart,
        audioTurbineLoop;

    /// <summary>The turbine over the pad, which spins while it runs.</summary>
    public required Node turbine;

    /// <summary>The room's strips of light, dark while the beams are on.</summary>
    public required Drawable lightStrips;

    /// <summary>The lamps of the solved room, and the ambient light they leave.</summary>
    public required List<Light> solvedLights;
    public required Colour solvedAmbientLight;

    readonly List<int> keysPressed = [];
    Vector3[] initPositions = [];
    Colour[][] initColours = [];
    Drawable? currentButton;
    bool blocked;
    Colour padInitColour,
        lightBeamsInitColour,
        lightStripsInitColour;
    Vector3 boxInitPos,
        boxInitRot,
        heartInitPos,
        heartInitRot;
    int failCount;
    float[] solvedPowers = [];
    Colour armedAmbientLight;

    Material PadGlow => groundPad.Materials[1];

    public override void Init()
    {
        initPositions = [.. buttons.Select(button => button.Node.LocalPosition)];
        initColours = [.. buttons.Select(button => button.Materials.Select(material => material.Colour).ToArray())];
        padInitColour = PadGlow.Colour;
        lightBeamsInitColour = lightBeams.Material.Colour;
        lightStripsInitColour = lightStrips.Material.Colour;
        (boxInitPos, boxInitRot) = (floatingBox.LocalPosition, floatingBox.LocalEuler);
        (heartInitPos, heartInitRot) = (heartsKey.asset.LocalPosition, heartsKey.asset.LocalEuler);
        solvedPowers = [.. solvedLights.Select(light => light.Intensity)];
        armedAmbientLight = Lighting.Ambient;
        keysPressed.Clear();
        base.Init();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (state == State.Completed && !WelcomeUnderway)
            return;
        (floatingBox.LocalPosition, floatingBox.LocalEuler) = (
            floatingBoxPositioner.LocalPosition,
            floatingBoxPositioner.LocalEuler
        );
        (heartsKey.asset.LocalPosition, heartsKey.asset.LocalEuler) = (
            heartsKeyPositioner.LocalPosition,
            heartsKeyPositioner.LocalEuler
        );
    }

    static bool WelcomeUnderway => UserPrefs.GetBool(WelcomeUnderwayKey);

    [AnswersEveryTap]
    public override bool skipExtraChecksCompleted() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // The welcome counts as had only once the player may leave: one stopped on the way is played again whole.
        if (state == State.Completed && (newStateJustSet || WelcomeUnderway))
        {
            if (!newStateJustSet)
                ShowLook(solved: false);
            UserPrefs.SetBool(WelcomeUnderwayKey, true);
            StartRoutine(completionSequence());
            return;
        }

        bool solved = state == State.Completed;
        ShowLook(solved);
        if (solved)
        {
            particlesPad.Play();
            puzzleLaserRoomScifiBox.Hover();
            heartsKey.Hover();
            turbineSpeed = 1;
            audioTurbineLoop.Volume = TurbineQuietVolume;
            AudioManager.playSFX(audioTurbineLoop, false);
            this.SayOwedAfter(OwedAnswerSeconds, AnswerOwedKey, CustomEvent.ResponseAfterActivation);
            return;
        }
        particlesPad.Stop();
        StartRoutine(pleaseEnterAccessCode());
    }

    void ShowLook(bool solved)
    {
        SetAllColours(null);
        SetLasers(!solved);
        ShowSolvedLook(solved ? 1 : 0);
        PadGlow.Colour = padInitColour * (solved ? PAD_ON_ALPHA : PAD_OFF_ALPHA);
    }

    // The first visit's answer to the voice is owed from its start, which comes before the visit is counted, until
    // said: a stop before it says it at the next.
    IEnumerator<Wait> pleaseEnterAccessCode()
    {
        if (!UserPrefs.HasVisited(SceneType.LaserRoom))
            Habits.OweLine(FirstHearingOwedKey);
        yield return Wait.Seconds(PromptDelaySeconds);
        AudioManager.playSFX(audioVoicePleaseEnter, false);
        CurrentScene.GameUI.DisplaySubtitles([Line(CustomEvent.VoicePleaseEnter), ""], [0, PromptSubtitleSeconds]);
        yield return Wait.Seconds(audioVoicePleaseEnter.Seconds + AfterPromptSeconds);
        this.SayOwed(FirstHearingOwedKey, CustomEvent.ResponseFirstHearingAI);
    }

    // The keypad takes every touch on its keys, whatever it does with them.
    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        base.sceneAssetInputBegan(col, worldPos, inputPos);
        int key = buttons.FindIndex(button => button.Node == col.Node);
        if (key < 0 || !inputEnabled() || blocked)
            return true;

        var button = buttons[key];
        currentButton = button;
        button.Node.LocalPosition = initPositions[key] + new Vector3(0, KeyTravel, 0);
        for (int slot = 0; slot < button.Materials.Count; slot++)
            button.Materials[slot].Colour = slot == FaceSlot ? Colour.White : initColours[key][slot];
        AudioManager.playSFX(audioKeypadPress, true);
        return true;
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos) => letGo();

    void letGo()
    {
        if (currentButton is not { } button)
            return;
        int key = buttons.IndexOf(button);
        button.Node.LocalPosition = initPositions[key];
        if (!keysPressed.Contains(key))
            keysPressed.Add(key);
        currentButton = null;
        if (keysPressed.Count < CodeLength)
            return;

        blocked = true;
        bool raw = keysPressed.All(RawB2Code.Contains);
        if (keysPressed.All(AccessCode.Contains))
            state = State.Completed;
        else
            StartRoutine(failSequence(raw));
    }

    IEnumerator<Wait> failSequence(bool usedRawB2Code)
    {
        var room = CurrentScene;
        room.transitionScene = true;
        yield return Wait.Seconds(FailStartSeconds);
        if (usedRawB2Code)
            Say(CustomEvent.HintIfUsingRawB2Code);
        else
        {
            failCount = (failCount + 1) % WrongTriesPerClue;
            if (failCount == 0)
                Say(CustomEvent.WrongCodeNeedClue);
        }
        AudioManager.playSFX(audioKeypadWrong, true);

        for (int flash = 0; flash < Flashes; flash++)
        {
            SetAllColours(incorrectColour);
            yield return Wait.Seconds(FlashOnSeconds);
            SetAllColours(null);
            yield return Wait.Seconds(FlashOffSeconds);
        }
        SetAllColours(incorrectColour);
        yield return Wait.Seconds(FailHoldSeconds);

        keysPressed.Clear();
        SetAllColours(null);
        room.transitionScene = false;
        blocked = false;
    }

    /// <summary>Every key in a flash colour, its body a little darker than its face; with none, as they were built.</summary>
    void SetAllColours(Colour? flash)
    {
        foreach (var (key, button) in buttons.Index())
            for (int slot = 0; slot < button.Materials.Count; slot++)
                button.Materials[slot].Colour = flash switch
                {
                    null => initColours[key][slot],
                    { } colour when slot == 0 => colour * FirstMaterialShare,
                    { } colour => colour,
                };
    }

    void SetLasers(bool on)
    {
        foreach (var beam in laserParent.Children)
            beam.On = on;
    }
}
