/*
 * Turns blows on the parts of a bomb into visible and audible damage, and leaves for the outro
 * once enough of it is broken. A press reaches hit, which passes the blow to the BombPart and
 * plays sounds; the look is not changed there, but worked out anew on each frame by OnEveryFrame
 * from the parts' Damage and Hits. The mean damage of three parts also drives the alarm and the
 * pace of the lamps. When IsWrecked holds, the state becomes Completed, and refreshState starts
 * the fade and the scene load. StartBombSequence and GoToBomb set the light and the view, and
 * RefreshEndStateOfSequence joins them after a reload.
 */
namespace Zenmark.Game;

/// <summary>The bomb inside the case, which is beaten to pieces. The damage is not saved.</summary>
public sealed class PuzzleBriefcaseSabotageBomb : Puzzle
{
    /// <summary>
    /// The values follow from the order, so a name put in the middle would renumber those after it.
    /// </summary>
    public enum CustomEvent
    {
        None,
        BombRevealed,
        InteractionPrompt1,
        InteractionPrompt2,
        InteractionPrompt3,
        Reaction1,
        Reaction2,
        Reaction3,
        Reaction4,
        Reaction5,
        Reaction6,
        Reaction7,
        Reaction8,
    }

    public const string LightingState = "ExplosivesLighting";

    const float SparksFrom = 0.2f;
    const float FireFrom = 0.5f;
    const float BigSparksFrom = 0.6f;
    const float AlarmAbove = 0.6f;
    /// <summary>
    /// The board keeps its first stage until the fifth hit, whereas the glass and the tube change
    /// on their first.
    /// </summary>
    const int HitsToScarBoard = 5;
    const int FlickerLoops = 3;

    public required BombPart CircuitBoard,
        DialsAndWires,
        Explosives,
        LiquidTube;

    /// <summary>Stages of damage, of which one is shown at a time.</summary>
    public required Node[] CircuitBoardStates,
        GlassStates,
        LiquidStates,
        Wires;
    public required Light[] RoomLights;
    public required Light ExplosivesLightingLight;
    public required Animator ExplosivesLightingAnimator;
    public required Particles ParticlesOverallSmoke,
        ParticlesCircuitBoardSparks,
        ParticlesCircuitBoardFire,
        ParticlesWiresSparksBig,
        ParticlesWiresSparksLil,
        ParticlesPinkSmoke;
    public required PuzzleSabotageBombLight[] PuzzleSabotageBombLights;
    public required Sound audioTapThud1,
        audioTapThud2,
        audioTapThudLow,
        audioElecLoop,
        audioFireLoop,
        audioAlarmLoop,
        audioBulbPop;

    /// <summary>Seven, of which the second to the fourth are soft.</summary>
    public required Sound[] audioGlassCracks;
    public required Sound[] audioElecZaps;

    /// <summary>The objects that stay switched on beside the bomb.</summary>
    public SceneObject[] optimisationExclusions = [];

    /// <summary>
    /// Places in the run of crack sounds, not totals: they wrap to 0 at its end. The dials and the
    /// tube share glassCount, while the board has its own.
    /// </summary>
    int glassCount,
        glassSoftCount;
    /// <summary>
    /// Both are set once and not cleared, so the frame loop can ask again on each frame without
    /// starting a second alarm or more flicker routines.
    /// </summary>
    bool flickering,
        playingAlarm;

    /// <summary>
    /// Each part must pass its own mark, so a high mean is not enough. The explosives do not count,
    /// however often they are struck.
    /// </summary>
    public bool IsWrecked =>
        CircuitBoard.Damage >= 0.65f && DialsAndWires.Damage >= 0.45f && LiquidTube.Damage >= 0.65f;

    /// <summary>
    /// False when no one-off music is set. With a track of 100 seconds it turns true just after the
    /// 65th.
    /// </summary>
    public static bool passedHeroMoment() =>
        AudioManager.Instance.musicOneOff?.audioSource is { } music && music.Time > music.Seconds * 0.65f;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Locked)
            ExplosivesLightingLight.Node.On = ExplosivesLightingAnimator.Node.On = false;
        else if (state == State.Normal)
        {
            // The rest of the scene is switched off while the bomb is in play, so anything that
            // must stay visible belongs in optimisationExclusions.
            foreach (var other in CurrentScene.sceneObjects.Except([this, .. optimisationExclusions]))
                other.Node.On = false;
            foreach (var stages in new[] { CircuitBoardStates, GlassStates, LiquidStates, Wires })
                ShowStage(stages, 0);
        }
        else if (state == State.Completed && newStateJustSet)
            StartRoutine(completedSequence());
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        // The shape that was touched picks the part by its Target. A touch that matches none is
        // still taken, but does nothing.
        if (Array.Find([CircuitBoard, DialsAndWires, Explosives, LiquidTube], part => part.Target == col) is { } struck)
            hit(struck);
        return true;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || state is not (State.Normal or State.Completed))
            return;

        ShowBoardDamage();
        ShowDialsDamage();
        ShowTubeDamage();
        Explosives.Settle();

        // At the least damage that wrecks the bomb, the mean is (0.65 + 0.45 + 0.65) / 3, or about
        // 0.58. That is below AlarmAbove, so the bomb can be finished without the alarm ever
        // sounding.
        float mean = (CircuitBoard.Damage + DialsAndWires.Damage + LiquidTube.Damage) / 3;
        if (mean > AlarmAbove && !playingAlarm)
        {
            playingAlarm = true;
            AudioManager.playSFX(audioAlarmLoop);
        }
        foreach (var lamp in PuzzleSabotageBombLights)
            lamp.TotalPercent = mean;
        if (IsWrecked)
            state = State.Completed;
    }

    /// <summary>Trades the room's lights for the red one.</summary>
    public void StartBombSequence()
    {
        foreach (var light in RoomLights)
            light.Node.On = false;
        ExplosivesLightingLight.Node.On = ExplosivesLightingAnimator.Node.On = true;
        ExplosivesLightingAnimator.Play(LightingState);
    }

    /// <summary>Takes up the scene after a reload. No tap leads to the bomb, and play may have stopped before the camera got there.</summary>
    public void RefreshEndStateOfSequence()
    {
        if (CurrentScene.GetCurrentCloseUpPortalType() != PortalType.Briefcase_SabotageBomb)
            GoToBomb(animate: false);
        StartBombSequence();
    }

    public void GoToBomb(bool animate)
    {
        // The stored close-up history is emptied before the view opens. The scene must hold this
        // portal, as the result of GetPortal is used without a check.
        UserPrefs.SetCloseUpHistory(CurrentScene.sceneType, []);
        CurrentScene.GetPortal(PortalType.Briefcase_SabotageBomb)!.doPortalActionCloseUp(true, animate, false);
    }

    void hit(BombPart part)
    {
        part.Hit(flash: part == DialsAndWires ? 8 : 5);
        // The second throw is made just when the first fails, so the first thud comes half the
        // time and the other two a quarter each.
        var thud =
            Dice.Range(0, 2) == 0 ? audioTapThud1
            : Dice.Range(0, 2) == 0 ? audioTapThud2
            : audioTapThudLow;
        AudioManager.playSFX(thud, oneShot: true);
        // Every blow shakes the explosives a little, wherever it lands. A blow on them ends here,
        // with no glass or sparks.
        Explosives.Shake(0.075f);
        if (part == Explosives)
            return;

        part.Shake(0.25f);
        // The slice takes the second to the fourth sound, so the array needs at least four or
        // AsSpan throws.
        if (part == CircuitBoard)
            Crack(audioGlassCracks.AsSpan(1, 3), ref glassSoftCount);
        else
            Crack(audioGlassCracks, ref glassCount);
        // The big sparks are lit by ShowDialsDamage once the damage is above 0.6, so zaps are
        // heard from the first blow after that.
        if (part == DialsAndWires && ParticlesWiresSparksBig.Node.On)
            AudioManager.playSFX(audioElecZaps[Dice.Range(0, audioElecZaps.Length)], oneShot: true);
    }

    /// <summary>Plays the cracks in turn, but one time in five any of them.</summary>
    static void Crack(ReadOnlySpan<Sound> cracks, ref int next)
    {
        AudioManager.playSFX(cracks[Dice.Range(0, 5) == 0 ? Dice.Range(0, cracks.Length) : next], oneShot: true);
        // The turn moves on even when a random crack was played, so the run skips the sound whose
        // turn it was.
        next = (next + 1) % cracks.Length;
    }

    void ShowBoardDamage()
    {
        float damage = CircuitBoard.Damage;
        Emit(ParticlesCircuitBoardSparks, damage, SparksFrom, 4, 22);
        Emit(ParticlesCircuitBoardFire, damage, FireFrom, 8, 24, audioFireLoop);
        Emit(ParticlesOverallSmoke, damage, FireFrom, 4, 22);
        if (CircuitBoard.Hits >= HitsToScarBoard)
            Break(CircuitBoardStates, damage, audioBulbPop);
        CircuitBoard.Settle();
    }

    void ShowDialsDamage()
    {
        float damage = DialsAndWires.Damage;
        Emit(ParticlesWiresSparksLil, damage, SparksFrom, 4, 20);
        Emit(ParticlesWiresSparksBig, damage, BigSparksFrom, 4, 20, audioElecLoop);
        // The glass is broken by the dials' damage as a whole, but the wires wait for the big
        // sparks and then use the rest of the scale: damage of 0.8 is halfway from 0.6 to 1, so
        // they get 0.5.
        if (DialsAndWires.Hits > 0)
            Break(GlassStates, damage);
        if (ParticlesWiresSparksBig.Node.On)
            Break(Wires, Maths.Progress(BigSparksFrom, 1, damage));
        DialsAndWires.Settle();
    }

    void ShowTubeDamage()
    {
        Emit(ParticlesPinkSmoke, LiquidTube.Damage, SparksFrom, 3, 5);
        if (LiquidTube.Hits > 0)
            Break(LiquidStates, LiquidTube.Damage, audioBulbPop);
        LiquidTube.Settle();
    }

    /// <summary>Starts an effect and its loop once the damage has passed a share, and feeds it as the damage grows.</summary>
    static void Emit(Particles particles, float damage, float from, float leastRate, float mostRate, Sound? loop = null)
    {
        // Below the mark the effect is left as it is, not switched off.
        if (damage <= from)
            return;
        // Asked before the node goes on, so the loop starts once, on the frame when the effect
        // does.
        if (!particles.Node.On)
            AudioManager.playSFX(loop);
        particles.Node.On = true;
        // For the board's sparks, damage of 0.6 is halfway from 0.2 to 1, which gives a rate of 13
        // between 4 and 22.
        particles.Rate = float.Lerp(leastRate, mostRate, Maths.Progress(from, 1, damage));
    }

    void Break(Node[] stages, float damage, Sound? onChange = null)
    {
        RunRandomSequence();
        // Stage 0 is the whole look, so a broken part shows at least stage 1. With four stages,
        // 0.3 gives 1 and 0.8 gives 3, and 1 would give 4 but is held to 3. An array of fewer than
        // two stages makes Clamp throw.
        int stage = Math.Clamp((int)(damage * stages.Length), 1, stages.Length - 1);
        // This runs on each frame, so a stage that is already shown must not play its sound again.
        if (stages[stage].On)
            return;
        AudioManager.playSFX(onChange, oneShot: true);
        ShowStage(stages, stage);
    }

    static void ShowStage(Node[] stages, int stage)
    {
        for (int i = 0; i < stages.Length; i++)
            stages[i].On = i == stage;
    }

    void RunRandomSequence()
    {
        if (flickering)
            return;
        flickering = true;
        for (int i = 0; i < FlickerLoops; i++)
            StartRoutine(randomSequence());
    }

    /// <summary>
    /// Runs without end, several at once. Two loops may pick the same lamp, which is harmless to
    /// the count of tweens, as FlashLED removes the old ones first. The wait shortens with damage:
    /// at a mean of 0.25 it lies between 0.175 and 0.225 seconds, and from 0.5 on it is 0.05.
    /// </summary>
    IEnumerator<Wait> randomSequence()
    {
        while (true)
        {
            var lamp = PuzzleSabotageBombLights[Dice.Range(0, PuzzleSabotageBombLights.Length)];
            lamp.FlashLED(0);
            yield return Wait.Seconds(lamp.Seconds(wrecked: (0.05f, 0.05f), whole: (0.3f, 0.4f)));
        }
    }

    IEnumerator<Wait> completedSequence()
    {
        // Not set back here, since the sequence ends by leaving the scene. The wait keeps the load
        // from cutting off the fade and the end of the game music.
        CurrentScene.transitionScene = true;
        AppDelegate.SetOffFor(SceneType.BriefcaseOutro);
        CurrentScene.GameUI.FadeToBlack(1, 0, CurrentScene.GameUI.HoldBlack);
        AudioManager.Instance.stopGameMusic(true);
        yield return Wait.Seconds(1);
        AudioManager.Instance.stopOneOffMusic(0);
        AppDelegate.Instance.LoadScene(SceneType.BriefcaseOutro, SceneBase.TransitionType.Snap);
    }
}
