namespace Zenmark.Game;

/// <summary>The player piano. It plays a tune, a phrase longer each round, and the player plays it back.</summary>
public sealed class PuzzlePiano : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        AchievementPerformGlissandro = 1,
        RoundRight = 2,
        WrongNote = 3,
    }

    public const int GlissandoStart = 4,
        GlissandoKeys = 8;

    const int NoKey = -1;
    const float KeyDownDegrees = 9,
        KeyVolume = .7f,
        RollDegreesPerSecond = 40,
        LampGlow = 6,
        // Quick enough that a lamp let go is dark before the next note, so a note struck twice blinks twice.
        LampFadeSeconds = .15f,
        // A click lasts a frame or two, too short for a key to be seen going down.
        LeastDownSeconds = .2f,
        HeldLight = .5f,
        PlaceDimming = .2f,
        LastPhraseShownSeconds = 3,
        // The lamps spell the tune again in light, without a sound, until a key is struck.
        SpellEverySeconds = 2.5f;
    const string GlissandoLineKey = "ReadingRoomGlissando";
    const int WrongBlinks = 3;
    static readonly Colour WrongColour = new(1, .12f, .08f);

    static readonly int[][] Phrases =
    [
        [4, 5, 7],
        [7, 9, 10],
        [10, 9, 8, 5, 4],
    ];

    public required Node pianolaRollAsset;

    /// <summary>Left to right, each on the node that tilts about its x axis.</summary>
    public required HitShape[] keyColliders;
    public required Sound[] keyAudio;

    /// <summary>
    /// In the keys' order; each lights while its key is down, so that a phrase can be seen too. The lamps of a phrase
    /// the piano plays stay half lit once their keys rise, each dimmer than the one before it, until the phrase ends,
    /// and then go out together, dark through the pause before the next phrase; the tune's last phrase stays lit a
    /// little longer. After that the lamps spell the tune over and over, note by note, until the player plays, so that
    /// a tune heard while looking away can still be seen.
    /// </summary>
    public Model[] keyLamps = [];

    readonly List<int> currentAttempt = [];
    int melodyRound,
        glissandoCount,
        currentKeyPressed = NoKey;
    bool puzzleActive,
        keysActive,
        achievementAwarded;
    float rotationSpeed;
    float[] lampLight = [],
        struckAt = [];
    Colour[] lampColours = [];
    Routine? demonstration,
        spelling;

    /// <summary>The lamp lit by the silent spelling of the tune.</summary>
    int spelledKey = NoKey;

    /// <summary>The keys of the phrase being shown, in the order played.</summary>
    readonly List<int> shownPhrase = [];

    /// <summary>How much longer the last phrase of the tune stays lit.</summary>
    float lastPhraseShownFor;

    public bool melodyPlaying { get; private set; }

    public override void Init()
    {
        lampLight = new float[keyLamps.Length];
        struckAt = new float[keyColliders.Length];
        lampColours = [.. keyLamps.Select(lamp => lamp.Material.Colour)];
        base.Init();
    }

    public override bool skipExtraChecksLocked() => true;

    [AnswersEveryTap]
    public override bool skipExtraChecksCompleted() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        keysActive = true;
        refreshPuzzleActive();
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (keysActive)
            Play(getKeyIndex(col));
        return true;
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (
            !keysActive
            || CurrentScene.AssetsAt(inputPos) is not [var hit, ..]
            || getKeyIndex(hit.Shape) == currentKeyPressed
        )
            return;
        onKeyUp(currentKeyPressed);
        Play(getKeyIndex(hit.Shape));
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (keysActive)
            onKeyUp(currentKeyPressed);
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        FadeLamps();
        rotationSpeed = Maths.Lerp(rotationSpeed, melodyPlaying ? RollDegreesPerSecond : 0, .05f);
        var angles = pianolaRollAsset.LocalEuler;
        if (rotationSpeed > .01f)
            pianolaRollAsset.LocalEuler = angles with { Z = (angles.Z + rotationSpeed * Clock.Delta) % 360 };
    }

    void FadeLamps()
    {
        if (!melodyPlaying && lastPhraseShownFor > 0 && (lastPhraseShownFor -= Clock.Delta) <= 0)
            shownPhrase.Clear();
        for (int key = 0; key < lampLight.Length; key++)
        {
            bool down = keyColliders[key].Node.LocalEuler.X > 0 || key == spelledKey;
            int place = shownPhrase.IndexOf(key);
            float light =
                down ? 1
                : place >= 0 ? HeldLight * (1 - PlaceDimming * place)
                : Math.Max(0, lampLight[key] - Clock.Delta / LampFadeSeconds);
            if (light == lampLight[key])
                continue;
            lampLight[key] = light;
            keyLamps[key].Material.Glow = LampGlow * light;
        }
    }

    int getKeyIndex(HitShape col) => Array.IndexOf(keyColliders, col);

    void refreshPuzzleActive()
    {
        bool was = puzzleActive;
        puzzleActive = state == State.Normal && !completedQueued;
        if (was || !puzzleActive)
            return;
        melodyRound = 0;
        demonstration = StartRoutine(startMelody());
    }

    /// <summary>A key struck by the player.</summary>
    void Play(int key)
    {
        if (key == NoKey)
            return;
        stopMelody();
        StopSpelling();
        shownPhrase.Clear();
        onKeyDown(key);
        FollowGlissando(key);
        if (!puzzleActive)
            return;
        currentAttempt.Add(key);
        checkCompletion();
    }

    void FollowGlissando(int key)
    {
        glissandoCount = key == GlissandoStart + glissandoCount ? glissandoCount + 1 : 0;
        if (glissandoCount < GlissandoKeys)
            return;
        glissandoCount = 0;
        if (!achievementAwarded)
            this.Award(
                AppDelegate.AchievementType.ChallengeGlissandroGlide,
                GlissandoLineKey,
                CustomEvent.AchievementPerformGlissandro
            );
        achievementAwarded = true;
    }

    void onKeyDown(int key, float keyVolume = 1)
    {
        currentKeyPressed = key;
        struckAt[key] = Clock.Time;
        Tilt(key, KeyDownDegrees);
        keyAudio[key].Stop();
        keyAudio[key].Volume = keyVolume * KeyVolume;
        AudioManager.playSFX(keyAudio[key], true);
    }

    void onKeyUp(int key)
    {
        currentKeyPressed = NoKey;
        if (key == NoKey)
            return;
        float held = Clock.Time - struckAt[key];
        if (held >= LeastDownSeconds)
            Tilt(key, 0);
        else
            Tween.DelayedCall(Node, LeastDownSeconds - held, 0, _ => RiseUnlessStruck(key));
    }

    /// <summary>Lets a key up, unless it has been struck again since and that stroke still holds it.</summary>
    void RiseUnlessStruck(int key)
    {
        if (key != currentKeyPressed && Clock.Time - struckAt[key] >= LeastDownSeconds - Clock.Delta)
            Tilt(key, 0);
    }

    void Tilt(int key, float degrees) =>
        keyColliders[key].Node.LocalEuler = keyColliders[key].Node.LocalEuler with { X = degrees };

    void ReleaseAllKeys()
    {
        for (int key = 0; key < keyColliders.Length; key++)
            onKeyUp(key);
    }

    void stopMelody()
    {
        if (!melodyPlaying)
            return;
        StopRoutine(demonstration);
        melodyPlaying = false;
        ReleaseAllKeys();
    }

    /// <summary>Plays the tune so far once more, from the top, when asked between tries; false when it cannot.</summary>
    public bool PlayAgain()
    {
        if (!puzzleActive || !keysActive || melodyPlaying)
            return false;
        StopSpelling();
        demonstration = StartRoutine(startMelody());
        return true;
    }

    void StopSpelling()
    {
        StopRoutine(spelling);
        spelling = null;
        spelledKey = NoKey;
    }

    IEnumerator<Wait> SpellTune()
    {
        yield return Wait.Seconds(LastPhraseShownSeconds);
        while (true)
        {
            yield return Wait.Seconds(SpellEverySeconds);
            for (int round = 0; round <= melodyRound; round++)
            {
                foreach (int key in Phrases[round])
                {
                    spelledKey = key;
                    yield return Wait.Seconds(.3f);
                    spelledKey = NoKey;
                    yield return Wait.Seconds(.2f);
                }
                yield return Wait.Seconds(.5f);
            }
        }
    }

    void checkCompletion()
    {
        int[] melody = [.. Phrases[..(melodyRound + 1)].SelectMany(phrase => phrase)];
        if (!melody.AsSpan().StartsWith([.. currentAttempt]))
            StartRoutine(failedSequence());
        else if (currentAttempt.Count == melody.Length)
            StartRoutine(melodyRound < Phrases.Length - 1 ? successNextSequence() : allMelodiesCompleted());
    }

    IEnumerator<Wait> startMelody()
    {
        StopSpelling();
        melodyPlaying = true;
        currentAttempt.Clear();
        shownPhrase.Clear();
        for (int round = 0; round <= melodyRound; round++)
        {
            yield return Wait.Seconds(.5f);
            foreach (int key in Phrases[round])
            {
                onKeyDown(key);
                shownPhrase.Add(key);
                yield return Wait.Seconds(.3f);
                onKeyUp(key);
                yield return Wait.Seconds(.2f);
            }
            if (round < melodyRound)
                shownPhrase.Clear();
        }
        melodyPlaying = false;
        lastPhraseShownFor = LastPhraseShownSeconds;
        spelling = StartRoutine(SpellTune());
    }

    /// <summary>A wrong note: every lamp blinks red with a clash of every key, so that it reads as wrong without a sound.</summary>
    IEnumerator<Wait> failedSequence()
    {
        onPuzzleFailed();
        Say(CustomEvent.WrongNote);
        (keysActive, melodyRound) = (false, 0);
        yield return Wait.Seconds(.3f);
        Tint(WrongColour);
        for (int blink = 0; blink < WrongBlinks; blink++)
        {
            for (int key = 0; key < keyColliders.Length; key++)
                onKeyDown(key, blink == 0 ? .5f : 0);
            yield return Wait.Seconds(.3f);
            for (int key = 0; key < keyColliders.Length; key++)
                Tilt(key, 0);
            yield return Wait.Seconds(.25f);
        }
        Tint(null);
        StartRoutine(NextRoundAfter(.3f));
    }

    /// <summary>With no colour, each lamp takes its own again.</summary>
    void Tint(Colour? colour)
    {
        foreach (var (lamp, own) in keyLamps.Zip(lampColours))
            lamp.Material.Colour = colour ?? own;
    }

    IEnumerator<Wait> successNextSequence()
    {
        keysActive = false;
        melodyRound++;
        Say(CustomEvent.RoundRight);
        return NextRoundAfter(.3f);
    }

    IEnumerator<Wait> NextRoundAfter(float heldSeconds)
    {
        yield return Wait.Seconds(heldSeconds);
        ReleaseAllKeys();
        yield return Wait.Seconds(1);
        demonstration = StartRoutine(startMelody());
        keysActive = true;
    }

    IEnumerator<Wait> allMelodiesCompleted()
    {
        (keysActive, completedQueued) = (false, true);
        refreshPuzzleActive();
        yield return Wait.Seconds(.3f);
        ReleaseAllKeys();
        yield return Wait.Seconds(.2f);
        for (int key = 0; key < keyColliders.Length; key++)
        {
            onKeyDown(key);
            yield return Wait.Seconds(.1f);
            onKeyUp(key);
        }
        yield return Wait.Seconds(1);
        state = State.Completed;
    }
}
