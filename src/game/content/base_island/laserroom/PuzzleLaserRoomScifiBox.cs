namespace Zenmark.Game;

/// <summary>
/// The faceted box that floats over the laser room's pad. Once the hearts key is off it, it takes five gems into the
/// sockets across its face, lighting one for each in the order they come, while the keypad's voice counts down what is
/// still missing. With the fifth its lid lifts.
/// </summary>
public sealed class PuzzleLaserRoomScifiBox : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        AfterCollectingKey = 1,
        OnTapLockedNoGems = 2,
        OnTapLockedAfterAddingAGem = 3,
    }

    const string GemAddedKey = "ScifiBoxGemAdded";
    const float VoiceDelaySeconds = .5f,
        VoiceSubtitleSeconds = 3.5f;
    const float FanfareSeconds = 3.7f;
    const float LidOpenDegrees = -105,
        LidSeconds = 1.4f;

    /// <summary>The gems the box takes, in the order it counts them.</summary>
    public static readonly CollectableType[] GemItems =
    [
        CollectableType.B1Lobby_ScifiGem,
        CollectableType.B2Lobby_ScifiGem,
        CollectableType.BirdNest_ScifiGem,
        CollectableType.Vault_ScifiGem,
        CollectableType.Shore_ScifiGem,
    ];

    public required PuzzleLaserRoomEntryKeypad puzzleLaserRoomEntryKeypad;
    public required Sound AudioKeyPlaced1,
        AudioKeyPlaced2,
        revealTriumphant;

    /// <summary>The stones in the sockets, lit in this order as gems arrive, whichever gem it was.</summary>
    public required List<Simple> gems;
    public required Node floatingBox;

    /// <summary>The lid, hinged at its back edge; it lifts with the fanfare.</summary>
    public required Node lid;

    readonly Hovering hovering = new(bobSeconds: 1.8f, swaySeconds: 6.3f, swayDegrees: 8);
    Vector3 initPos,
        initRot,
        lidShut;

    /// <summary>The count of gems that the voice now playing announces.</summary>
    Sound? playingGemsPlaced;

    public override void Init()
    {
        (initPos, initRot, lidShut) = (floatingBox.Position, floatingBox.Euler, lid.LocalEuler);
        base.Init();
    }

    public override bool skipExtraChecksLocked() => true;

    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        state != State.Normal && base.inputEnabled(inputEnabledMode);

    public override CollectableType[] getCustomUnlockWithCollectables() => GemItems;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Locked)
            refreshLockedState(false);
        else if (state == State.Completed && newStateJustSet)
            StartRoutine(doCompletion());
        else if (state == State.Completed)
            lid.LocalEuler = lidShut with { X = lidShut.X + LidOpenDegrees };
    }

    void refreshLockedState(bool playVoice)
    {
        int gemsPlaced = 0;
        bool added = false;
        foreach (var item in GemItems)
        {
            if (UserPrefs.GetCollectableUsedCorrectlyCount(item) <= 0)
                continue;
            if (gems[gemsPlaced].state == Simple.State.Hidden)
            {
                gems[gemsPlaced].state = Simple.State.Normal;
                UserPrefs.SetBool(GemAddedKey, true);
                added = true;
            }
            gemsPlaced++;
        }
        if (added && playVoice)
            StartRoutine(gemDetected(gemsPlaced));
        if (gemsPlaced == GemItems.Length)
            state = State.Completed;
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        bool right = base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (useCollectable && state == State.Locked && GemItems.Contains(withCollectable))
        {
            AudioManager.playSFX(Dice.Range(0, 2) == 0 ? AudioKeyPlaced1 : AudioKeyPlaced2, true);
            refreshLockedState(true);
        }
        return right;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Locked)
            return false;
        base.inputBegan(worldPos, inputPos);
        Say(UserPrefs.GetBool(GemAddedKey) ? CustomEvent.OnTapLockedAfterAddingAGem : CustomEvent.OnTapLockedNoGems);
        return true;
    }

    /// <summary>Starts the float over, about the place the box was built at.</summary>
    public void Hover() => hovering.Start(floatingBox, initPos, initRot);

    public void stopHover() => hovering.Stop();

    /// <summary>The keypad's line for a count of gems placed: how many are still missing, or that the box is open.</summary>
    public static PuzzleLaserRoomEntryKeypad.CustomEvent getTextEvent(int gemsPlaced) =>
        gemsPlaced switch
        {
            1 => PuzzleLaserRoomEntryKeypad.CustomEvent.VoiceGem4Remaining,
            2 => PuzzleLaserRoomEntryKeypad.CustomEvent.VoiceGem3Remaining,
            3 => PuzzleLaserRoomEntryKeypad.CustomEvent.VoiceGem2Remaining,
            4 => PuzzleLaserRoomEntryKeypad.CustomEvent.VoiceGem1Remaining,
            _ => PuzzleLaserRoomEntryKeypad.CustomEvent.VoiceGemUnlocked,
        };

    public Sound getTextAudio(int gemsPlaced)
    {
        var voice = puzzleLaserRoomEntryKeypad;
        return gemsPlaced switch
        {
            1 => voice.audioVoiceGem4Remaining,
            2 => voice.audioVoiceGem3Remaining,
            3 => voice.audioVoiceGem2Remaining,
            4 => voice.audioVoiceGem1Remaining,
            _ => voice.audioVoiceGemUnlocked,
        };
    }

    IEnumerator<Wait> gemDetected(int gemsPlaced)
    {
        yield return Wait.Seconds(VoiceDelaySeconds);
        playingGemsPlaced?.Stop();
        playingGemsPlaced = getTextAudio(gemsPlaced);
        AudioManager.playSFX(playingGemsPlaced, false);
        var screen = CurrentScene.GameUI;
        screen.CancelSubtitles();
        screen.DisplaySubtitles(
            [puzzleLaserRoomEntryKeypad.Line(getTextEvent(gemsPlaced)), ""],
            [0, VoiceSubtitleSeconds]
        );
    }

    IEnumerator<Wait> doCompletion()
    {
        var room = CurrentScene;
        room.transitionScene = true;
        yield return Wait.Seconds(FanfareSeconds);
        AudioManager.playSFX(revealTriumphant, false);
        Tween.RotateTo(lidShut with { X = lidShut.X + LidOpenDegrees }, lid, LidSeconds, 0, TweenEase.BackOut);
        room.transitionScene = false;
    }
}
