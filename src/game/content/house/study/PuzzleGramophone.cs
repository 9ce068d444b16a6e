namespace Zenmark.Game;

/// <summary>The wind-up gramophone. With its handle and a record it plays as fast as it is cranked, and at full tilt it clears its horn.</summary>
public sealed class PuzzleGramophone : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        OnRotateNoRecord = 5,
        AchievementWukaWuka = 6,
        OnLetGoTooSoon = 7,
    }

    public const float START_BUMP_ANGLE = 10;

    /// <summary>The share of its full swing at which the needle stands when the horn clears.</summary>
    public const float WinningSwing = WinningSpeed * UnsolvedSwing;

    const float TopSpeed = 2800,
        WinningSpeed = .92f,
        UnsolvedSwing = .85f;
    const float GrabReach = .3f,
        SilentCrankDegrees = 270,
        ScratchSeconds = 10,
        ScratchPoints = 7,
        HintSeconds = 12,
        LampGlow = 4,
        EffortGlow = 3.2f,
        RattleDegrees = 6,
        HeldBleed = 200;

    /// <summary>How long the view stays on the horn after the pop: the screwdriver's flight and its landing, seen.</summary>
    const float PopWatchedSeconds = 2.4f;
    const string ScratchLineKey = "StudyGramoScratch";
    const CollectableType Handle = CollectableType.Foyer_GramophoneHandle,
        Record = CollectableType.Study_Record;

    /// <summary>Turns about its y axis, which lies along the world's z.</summary>
    public required Node handle;
    public required Node record,
        vuMeter;

    /// <summary>Left to right, each lit once the speed has come that share of the way to the winning speed.</summary>
    public Model[] windLamps = [];

    /// <summary>What is stuck in the horn, which rattles with every turn of the crank until it is blown out.</summary>
    public Node? hornBlockage;
    public required Portal gramophoneCompletionPortal;
    public required Sound audioGramophoneMusic,
        audioHandleAdded,
        audioRecordAdded,
        audioMusicStarted,
        audioMusicEnded,
        audioScrewdriverPop,
        audioCrankLoop,
        audioCrankLetGo;

    Vector3 blockageRest;
    float rotationSpeed,
        crankPace,
        crankedThisFrame,
        previousInputAngle,
        noRecordRotation,
        startVUAngle,
        crankLoopMax,
        lastHintTime = -HintSeconds;
    float prevScratchX,
        scratchFactor,
        scratchTime;
    bool grabbedHandle,
        autoRotatingHandle,
        playing,
        touchingRecord,
        achievementAwarded;

    public override bool workedByDragging => true;

    public override void Init()
    {
        (startVUAngle, crankLoopMax) = (vuMeter.LocalEuler.Z, audioCrankLoop.Volume);
        blockageRest = hornBlockage?.LocalEuler ?? default;
        base.Init();
    }

    public override bool skipExtraChecksLocked() => true;

    [AnswersEveryTap]
    public override bool skipExtraChecksCompleted() => true;

    public override CollectableType[] getCustomUnlockWithCollectables() => [Handle, Record];

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        (handle.On, record.On) = (IsFitted(Handle), IsFitted(Record));
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        bool fits = base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (!fits || !useCollectable)
            return fits;

        (withCollectable == Record ? record : handle).On = true;
        AudioManager.playSFX(withCollectable == Record ? audioRecordAdded : audioHandleAdded, false);
        if (handle.On && record.On)
            state = State.Normal;
        return true;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (!handle.On || touchingRecord || grabbedHandle)
            return true;
        // A crank begun away from its knob would turn nothing: it says at once, not only on a tap, where to take hold.
        if (Vector3.Distance(worldPos, handle.Get<Model>()!.Bounds.Centre) >= GrabReach)
        {
            tappedWithoutDragging(onWorkingPart: false);
            return true;
        }

        AudioManager.playSFX(audioCrankLoop, false);
        (grabbedHandle, noRecordRotation, previousInputAngle) = (true, 0, handle.DialAngleOf(worldPos));
        handle.LocalEuler = handle.LocalEuler with { Y = START_BUMP_ANGLE };
        return true;
    }

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta)
    {
        if (!grabbedHandle)
            return;
        float angle = handle.DialAngleOf(worldPos);
        rotateHandle(angle - previousInputAngle, angle);
        previousInputAngle = angle;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => letGo();

    // A touch that is not taken never ends, so it must not count as a finger on the record: the crank would stay dead.
    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        prevScratchX = inputPos.X;
        return touchingRecord = col.Node == record && state is State.Normal or State.Completed;
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        scratchFactor = Math.Clamp(
            scratchFactor + inputPos.X - prevScratchX,
            0,
            ScreenTools.PointToPixel(ScratchPoints)
        );
        prevScratchX = inputPos.X;
        rotationSpeed = Maths.Lerp(80, 800, scratchFactor / ScratchPoints);
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos) =>
        touchingRecord = false;

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        if (!completedQueued)
            rotationSpeed = Math.Max(0, rotationSpeed - Clock.Delta * (grabbedHandle ? HeldBleed : 600));
        if (Clock.Delta > 0)
            crankPace = Maths.Lerp(crankPace, crankedThisFrame / Clock.Delta, Maths.Clamp01(6 * Clock.Delta));
        crankedThisFrame = 0;
        if (!record.On)
            return;

        float speed = Maths.Clamp01(rotationSpeed / TopSpeed),
            pace = Maths.Clamp01((speed - .01f) * 4),
            ease = 4 * Clock.Delta;
        SetPlaying(pace > 0);
        CountScratching();
        float effort = grabbedHandle ? Maths.Clamp01(crankPace / HeldBleed) : 0;
        LightLamps(state == State.Completed ? 1 : speed / WinningSpeed, effort);
        Rattle(state == State.Normal ? RattleDegrees * (effort + speed) : 0);

        var music = audioGramophoneMusic;
        (music.Pitch, music.Volume) = (Maths.Lerp(music.Pitch, pace, ease), Maths.Lerp(music.Volume, pace, ease));
        audioCrankLoop.Volume = (1 - music.Volume) * crankLoopMax;

        float swing = startVUAngle + (180 - 2 * startVUAngle) * speed * (state == State.Completed ? 1 : UnsolvedSwing);
        float jitter = speed > .1f ? Dice.Range(-1.5f * pace, 1.5f * pace) : 0;
        if (playing || Math.Abs(vuMeter.LocalEuler.Z - swing) > .01f)
            vuMeter.LocalEuler = vuMeter.LocalEuler with { Z = Maths.Lerp(vuMeter.LocalEuler.Z, swing, ease) + jitter };
        if (playing)
            record.LocalEuler = record.LocalEuler with { Z = (record.LocalEuler.Z - 240 * pace * Clock.Delta) % 360 };

        if (!completedQueued && state == State.Normal && speed > WinningSpeed)
            StartRoutine(compeletedSequence());
    }

    /// <summary>
    /// Fills the lamps to the share of the winning speed. While the crank turns, the next lamp throbs with each turn,
    /// as bright as its pace, full once the crank outruns what the spring loses: a slow turn is seen to count, and to
    /// fall short.
    /// </summary>
    void LightLamps(float share, float effort)
    {
        float throb = .55f + .45f * MathF.Cos(handle.LocalEuler.Y * Maths.ToRadians);
        int lit = 0;
        for (int lamp = 0; lamp < windLamps.Length; lamp++)
        {
            bool on = share * windLamps.Length > lamp + .5f;
            windLamps[lamp].Material.Glow =
                on ? LampGlow
                : lamp == lit ? EffortGlow * Maths.Clamp01(effort) * throb
                : 0;
            lit += on ? 1 : 0;
        }
    }

    /// <summary>Rocks what is stuck in the horn three times a turn of the crank, so that even a slow turn is seen to reach it.</summary>
    void Rattle(float degrees)
    {
        if (hornBlockage is not { } stuck || degrees <= 0 && stuck.LocalEuler == blockageRest)
            return;
        float rock = degrees * MathF.Sin(3 * handle.LocalEuler.Y * Maths.ToRadians);
        stuck.LocalEuler = blockageRest with { Z = blockageRest.Z + rock };
    }

    static bool IsFitted(CollectableType item) => UserPrefs.GetCollectableUsedCorrectlyCount(item) > 0;

    void SetPlaying(bool turning)
    {
        if (playing == turning)
            return;
        playing = turning;
        foreach (
            var (sound, heard) in new[]
            {
                (audioGramophoneMusic, turning),
                (audioMusicStarted, turning),
                (audioMusicEnded, !turning),
            }
        )
            if (heard)
                AudioManager.playSFX(sound, false);
            else
                sound.Stop();
    }

    void CountScratching()
    {
        scratchTime =
            !playing ? 0
            : touchingRecord ? scratchTime + Clock.Delta
            : scratchTime;
        if (scratchTime <= ScratchSeconds || achievementAwarded)
            return;
        achievementAwarded = true;
        this.Award(AppDelegate.AchievementType.ChallengeWukaWuka, ScratchLineKey, CustomEvent.AchievementWukaWuka);
    }

    void rotateHandle(float delta, float angle)
    {
        if (Math.Abs(delta) >= 180)
            return;
        rotationSpeed = Math.Min(rotationSpeed + Math.Abs(delta), TopSpeed);
        crankedThisFrame += Math.Abs(delta);
        if (!record.On && Math.Abs(noRecordRotation += delta) > SilentCrankDegrees)
        {
            noRecordRotation = 0;
            Say(CustomEvent.OnRotateNoRecord);
        }
        handle.LocalEuler = handle.LocalEuler with { Y = angle };
    }

    void letGo()
    {
        if (!grabbedHandle)
            return;
        audioCrankLoop.Stop();
        if (autoRotatingHandle)
            return;
        HintAtWinding();
        autoRotatingHandle = true;
        AudioManager.playSFX(audioCrankLetGo, false);
        Tween.RotateTo(
            Vector3.Zero,
            handle,
            .4f,
            0,
            TweenEase.BounceOut,
            onComplete: _ => grabbedHandle = autoRotatingHandle = false
        );
    }

    /// <summary>Cranking that stopped short of the red is told to go faster and longer, now and then.</summary>
    void HintAtWinding()
    {
        bool won = rotationSpeed / TopSpeed > WinningSpeed;
        if (state != State.Normal || won || !record.On || Clock.Time - lastHintTime < HintSeconds)
            return;
        lastHintTime = Clock.Time;
        Say(CustomEvent.OnLetGoTooSoon);
    }

    IEnumerator<Wait> compeletedSequence()
    {
        letGo();
        completedQueued = true;
        gramophoneCompletionPortal.doPortalActionCloseUp(
            removeCurrentCloseup: false,
            animate: true,
            userActivated: false
        );
        yield return Wait.Seconds(1.4f);
        AudioManager.playSFX(audioScrewdriverPop, false);
        state = State.Completed;
        yield return Wait.Seconds(PopWatchedSeconds);
        CurrentScene.exitCurrentCloseUp(false);
        CurrentScene.exitCurrentCloseUp(false);
        yield return Wait.Seconds(2);
        completedQueued = false;
    }
}
