/*
 * Runs the keypad as a puzzle in Normal and as an electric hazard when it is locked after the bulb
 * is collected. Presses reach sceneAssetInputBegan, which starts either failed, ending in a reset,
 * or success, ending in Completed; refreshState then starts doorUnlockSequence, which lights the
 * lamp and unlocks the foyer portal. failSequence and completedQueued shut out presses while those
 * routines wait. In the live state, inputBegan and inputEnded start and stop the shock instead.
 */
namespace Zenmark.Game;

/// <summary>Six buttons, of which the four worn ones open the door. After a short circuit it is a live wire.</summary>
public sealed class PuzzleDoorwayKeypad : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        WrongButtonFirstTime = 5,
        OnTapZap = 10,
        OnBadHairDayAchievement = 15,
    }

    const string DustRemarkedKey = "DoorwayKeypadDustRemarked";
    const int RedFlashes = 3;
    const float BadHairSeconds = 8;
    const float HumFadeSeconds = 0.4f;

    /// <summary>The numbers on the right buttons, which may be pressed in any order.</summary>
    static readonly int[] Code = [2, 3, 5, 6];

    /// <summary>In the order of their numbers.</summary>
    public required HitShape[] buttons;
    public required Material defaultMaterial,
        correctMaterial,
        incorrectMaterial;
    public required Portal doorCloseup;
    public required PortalDoorwayFoyer foyerPortal;
    public required SimpleDoorwayDoorLight doorLight;
    public required Sound audioButtonPress,
        audioCorrect,
        audioIncorrect,
        keypadBang,
        audioElectricity;
    public required Particles keypadExplode,
        keypadSparks;

    readonly List<HitShape> buttonsPressed = [];
    bool failSequence;
    Routine? badHairDayRoutine;
    Tween? humFade;

    /// <summary>
    /// Locked alone isn't enough: before the bulb is collected, a locked keypad just shows its
    /// default buttons and gives no shock.
    /// </summary>
    bool IsLive => state == State.Locked && CollectableGarageBulb.IsCollected;

    public override void Init()
    {
        if (CollectableGarageBulb.IsCollected)
            UseLine(CustomEvent.OnTapZap, sceneObjectText.setPuzzleOnTapLocked);
        base.Init();
    }

    public override bool skipExtraChecksLocked() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        switch (state)
        {
            case State.Normal:
                resetPuzzle();
                break;
            case State.Completed when newStateJustSet:
                // Left standing, it would complete a keypad that is knocked out later in the same visit.
                completedQueued = false;
                StartRoutine(doorUnlockSequence());
                break;
            // A keypad found already solved skips the sequence and its waits, and applies the
            // result at once.
            case State.Completed:
                ShowSolved();
                UnlockDoor();
                break;
            case State.Locked when IsLive:
                setMaterialOnAllButtons(incorrectMaterial);
                if (newStateJustSet)
                    StartRoutine(keypadBurst());
                else
                    keypadSparks.Play();
                break;
            case State.Locked:
                setMaterialOnAllButtons(defaultMaterial);
                break;
        }
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        // Presses are swallowed during the red flashes and during the pause after the last right
        // button, so neither routine can be started twice.
        if (failSequence || completedQueued || state != State.Normal)
            return true;

        AudioManager.playSFX(audioButtonPress, true);
        // Array positions start at 0 and button numbers at 1: index 1 is button 2, which is in
        // Code, while index 0 is button 1, which is wrong. A shape not in the array gives -1 + 1 =
        // 0 and also counts as wrong.
        if (!Code.Contains(Array.IndexOf(buttons, col) + 1))
        {
            Light(col, incorrectMaterial);
            StartRoutine(failed());
        }
        else if (!buttonsPressed.Contains(col))
        {
            buttonsPressed.Add(col);
            Light(col, correctMaterial);
            // Repeated presses aren't added, so the count reaches four only when four different
            // right buttons are lit.
            if (buttonsPressed.Count == Code.Length)
                StartRoutine(success());
        }
        return true;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (IsLive)
            StartElectricity();
        return true;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos)
    {
        if (IsLive)
            StopElectricity();
    }

    public void StartElectricity()
    {
        // Clears the last touch's countdown and fade first; otherwise a new touch within 0.4
        // seconds would be silenced when the old fade ended.
        CutElectricity();
        badHairDayRoutine = StartRoutine(badHairDay());
        // The fade leaves the volume lowered, so it is restored before playing.
        audioElectricity.Volume = 1;
        AudioManager.playSFX(audioElectricity);
    }

    /// <summary>
    /// The hum sinks to nothing over 0.4 seconds, and only then does CutElectricity stop the sound
    /// and the badHairDay countdown.
    /// </summary>
    public void StopElectricity() =>
        humFade = Tween.DelayedCall(
            Node,
            HumFadeSeconds,
            0,
            _ => CutElectricity(),
            onUpdate: (_, p) => audioElectricity.Volume = 1 - p
        );

    void CutElectricity()
    {
        StopRoutine(badHairDayRoutine);
        audioElectricity.Stop();
        Tween.Remove(humFade);
    }

    IEnumerator<Wait> failed()
    {
        // Input stays blocked for 0.4 + 3 × 0.14 + 1.25 = 2.07 seconds. The reset at the end also
        // clears the right buttons already found, so one wrong press costs all progress.
        failSequence = true;
        onPuzzleFailed();
        // The dust is remarked on at the first wrong press of the game, not of every launch.
        if (Habits.FirstTime(DustRemarkedKey))
            Say(CustomEvent.WrongButtonFirstTime);
        yield return Wait.Seconds(0.4f);

        AudioManager.playSFX(audioIncorrect);
        for (int flash = 0; flash < RedFlashes; flash++)
        {
            setMaterialOnAllButtons(incorrectMaterial);
            yield return Wait.Seconds(0.09f);
            setMaterialOnAllButtons(defaultMaterial);
            yield return Wait.Seconds(0.05f);
        }
        setMaterialOnAllButtons(incorrectMaterial);
        yield return Wait.Seconds(1.25f);

        failSequence = false;
        resetPuzzle();
    }

    IEnumerator<Wait> success()
    {
        // Set before the first wait, so that no press gets in during the 1.75 seconds before the
        // state changes.
        completedQueued = true;
        yield return Wait.Seconds(1);
        AudioManager.playSFX(audioCorrect);
        setMaterialOnAllButtons(correctMaterial);
        yield return Wait.Seconds(0.75f);
        state = State.Completed;
    }

    IEnumerator<Wait> doorUnlockSequence()
    {
        // With the bulb collected, the view steps back first and the door unlocks 1.3 seconds in.
        // Otherwise the door's close-up replaces the keypad's, the door unlocks in view after 1.6
        // seconds, and the view steps back 0.6 seconds later.
        if (CollectableGarageBulb.IsCollected)
        {
            yield return Wait.Seconds(0.2f);
            StepBack();
            yield return Wait.Seconds(1.1f);
            ShowSolved();
            UnlockDoor();
            yield break;
        }

        ShowSolved();
        doorCloseup.doPortalActionCloseUp(removeCurrentCloseup: true, animate: true, userActivated: false);
        yield return Wait.Seconds(1.6f);
        UnlockDoor();
        yield return Wait.Seconds(0.6f);
        StepBack();
    }

    IEnumerator<Wait> keypadBurst()
    {
        yield return Wait.Seconds(1.25f);
        keypadExplode.Play();
        AudioManager.playSFX(keypadBang);
        yield return Wait.Seconds(0.8f);
        keypadSparks.Play();
    }

    IEnumerator<Wait> badHairDay()
    {
        yield return Wait.Seconds(BadHairSeconds);
        Say(CustomEvent.OnBadHairDayAchievement);
        AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeBadHairDay);
    }

    void StepBack()
    {
        UserPrefs.CloseUpExited(SceneType.Doorway, PortalType.Doorway_Light);
        // Passing false marks this exit as not the player's own, so SceneTeachingBack doesn't take
        // it as proof that they know the way back.
        CurrentScene.exitCurrentCloseUp(false);
    }

    void ShowSolved()
    {
        setMaterialOnAllButtons(correctMaterial);
        keypadSparks.Stop();
    }

    void UnlockDoor()
    {
        doorLight.state = Simple.State.Activated;
        // This also runs when a solved keypad is refreshed, so only a locked portal is changed;
        // one already open must not be shut again.
        if (foyerPortal.state == Portal.State.Locked)
            foyerPortal.state = Portal.State.Closed;
    }

    void resetPuzzle()
    {
        attemptStarted = false;
        buttonsPressed.Clear();
        setMaterialOnAllButtons(defaultMaterial);
    }

    void setMaterialOnAllButtons(Material material)
    {
        foreach (var button in buttons)
            Light(button, material);
    }

    static void Light(HitShape button, Material material) => button.Node.Get<Model>()!.Material = material;
}
