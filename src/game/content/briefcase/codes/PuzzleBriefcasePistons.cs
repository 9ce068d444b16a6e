/*
 * Saves a step from 0 to 5 for each cylinder and counts the puzzle as solved when all of them are
 * 0. A press reaches spinCylinder, which saves the new step, turns the cylinder and, when the turn
 * ends on a solution, sets Completed. That state, newly set, runs completionSequence, which starts
 * the engine and moves on to the enigma's portal; on a load the engine is simply running. Once
 * Completed, the lever switches only the engine's loop sound.
 */
namespace Zenmark.Game;

/// <summary>Four cylinders of six colours. The engine starts when they show the colours of the bridge's piers.</summary>
public sealed class PuzzleBriefcasePistons : Puzzle, SimpleBriefcaseRoomLever.TechStateListener
{
    public enum CustomEvent
    {
        None,
        FirstRotation,
        RotatedSeveralClueNotSeen,
        AttemptingToSpamCompletion,
        CompletedClueSeen,
        CompletedClueNotSeen,
    }

    public const int Steps = 6;
    public const string LoopState = "PistonsLoop";

    const string StartedKey = "BriefcasePistons_first";
    const string FirstRotationKey = "BriefcasePistons_firstRot";
    const string PiersHintKey = "BriefcasePistonsPiersHintGiven";
    const string CompletionLineOwedKey = "BriefcasePistonsCompletionLineOwed";
    const float OwedLineSeconds = 0.5f;
    const float RunUpSeconds = 2.4f;
    static readonly int[] StartSteps = [2, 4, 3, 2];

    public required SimpleBriefcaseRoomLever simpleRoomLever;
    public required PortalBriefcaseEnigma portalEnigma;
    public required HitShape[] pistonColliders;
    public required Drawable[] colourCylinders;
    public required Animator pistonsAnimator;
    public required Sound audioPistonsStart,
        audioPistonsLoop,
        audioCycleColours;

    Vector3[] initRotations = [];
    /// <summary>
    /// True while a press that began on a cylinder lasts, so that inputBegan does not also treat it
    /// as a tap on the locked puzzle.
    /// </summary>
    bool hitPistonRecently;
    /// <summary>
    /// Set for the length of a turn. It covers all the cylinders, so two can't turn at once and the
    /// check at the end of a turn sees settled steps.
    /// </summary>
    bool blocked;
    /// <summary>
    /// Blind turns since this object was made. It is not saved, so the count begins again on the
    /// next visit.
    /// </summary>
    int count;

    static bool ClueSeen => UserPrefs.GetBool(SimpleBriefcaseCaseScreen.GlitchSeenKey);

    /// <summary>
    /// Chosen when the line is spoken, not when it is owed: the saved mark says only that a line is
    /// due, and a clue seen in between changes which one.
    /// </summary>
    static CustomEvent CompletionLine => ClueSeen ? CustomEvent.CompletedClueSeen : CustomEvent.CompletedClueNotSeen;

    public static int getCylinderRotationIndex(int cylinder) => UserPrefs.GetInt(StepKey(cylinder));

    public override void Init()
    {
        if (Habits.FirstTime(StartedKey))
            foreach (var (cylinder, step) in StartSteps.Index())
                setCylinderRotationIndex(cylinder, step);
        // Read before the cylinders are turned to their saved steps, since getRotation counts from
        // these angles as step 0.
        initRotations = [.. colourCylinders.Select(cylinder => cylinder.Node.LocalEuler)];
        foreach (var (i, cylinder) in colourCylinders.Index())
            cylinder.Node.LocalEuler = getRotation(i, getCylinderRotationIndex(i));
        // The last step is saved as its turn begins, and play may have stopped before that turn ended.
        if (isCorrect())
            UserPrefs.SetPuzzleState(puzzleType, State.Completed);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Completed)
            return;
        if (newStateJustSet)
        {
            StartRoutine(completionSequence());
            return;
        }
        TechStateRefreshed();
        StartPistons(speed: 1);
        // Play stopped while the last cylinder turned home leaves the word on the engine for the next load.
        this.SayOwedAfter(OwedLineSeconds, CompletionLineOwedKey, CompletionLine);
    }

    public void TechStateRefreshed()
    {
        if (state != State.Completed)
            return;
        if (simpleRoomLever.IsTechStateActive())
            AudioManager.playSFX(audioPistonsLoop);
        else
            audioPistonsLoop.Stop();
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal && !hitPistonRecently)
            onPuzzleEvent(PuzzleEvent.OnTapLocked);
        return true;
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int cylinder = Array.IndexOf(pistonColliders, col);
        if (state != State.Normal || cylinder < 0)
            return true;
        // Set even while another turn blocks this one, so that an impatient tap on a cylinder is
        // ignored rather than answered as a miss.
        hitPistonRecently = true;
        if (!blocked)
            spinCylinder(cylinder);
        return true;
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos) =>
        hitPistonRecently = false;

    static string StepKey(int cylinder) => $"BriefcasePistons_rot{cylinder}";

    static void setCylinderRotationIndex(int cylinder, int step) => UserPrefs.SetInt(StepKey(cylinder), step);

    static bool isCorrect() =>
        Enumerable.Range(0, StartSteps.Length).All(cylinder => getCylinderRotationIndex(cylinder) == 0);

    /// <summary>
    /// A step adds 60 degrees about Z, wrapped at 360: from an initial 330, step 2 gives 450 and so
    /// 90.
    /// </summary>
    Vector3 getRotation(int cylinder, int step) =>
        initRotations[cylinder] with
        {
            Z = Maths.Wrap(initRotations[cylinder].Z + 360f / Steps * step, 360),
        };

    void spinCylinder(int cylinder)
    {
        blocked = true;
        Tween.DelayedCall(Node, 0.25f, 0, _ => AudioManager.playSFX(audioCycleColours, true));
        if (!ClueSeen)
            RemarkOnGuessing();

        // Step 5 goes on to 0. Cylinders turn one way only, so overshooting costs a full round:
        // from the start steps 2, 4, 3, 2 the shortest solution is 4 + 2 + 3 + 4 = 13 turns.
        int step = (getCylinderRotationIndex(cylinder) + 1) % Steps;
        setCylinderRotationIndex(cylinder, step);
        // Owed as soon as the solving step is saved, before the turn is shown, so the line
        // survives if play stops during the turn.
        if (isCorrect())
            Habits.OweLine(CompletionLineOwedKey);
        Tween.RotateTo(
            getRotation(cylinder, step),
            colourCylinders[cylinder].Node,
            0.3f,
            0,
            TweenEase.SineIn,
            onComplete: _ =>
            {
                blocked = false;
                // Completed waits for the end of the turn, so the last cylinder is seen to arrive
                // before completionSequence leaves the close-up.
                if (isCorrect())
                    state = State.Completed;
            }
        );
    }

    void RemarkOnGuessing()
    {
        count++;
        // The piers are pointed to once in the game, at the eleventh blind turn of a visit.
        if (count == 11 && Habits.FirstTime(PiersHintKey))
            Say(CustomEvent.RotatedSeveralClueNotSeen);
        // Not tied to a saved key, so it returns at 42, 84 and so on.
        if (count % 42 == 0)
            Say(CustomEvent.AttemptingToSpamCompletion);
        // Said at the third turn, not the first. The count is tested before FirstTime, so earlier
        // turns do not use up the remark.
        if (count == 3 && Habits.FirstTime(FirstRotationKey))
            Say(CustomEvent.FirstRotation);
    }

    void StartPistons(float speed)
    {
        pistonsAnimator.Play(Animator.DefaultState);
        pistonsAnimator.Play(LoopState);
        pistonsAnimator.SetFloat(Animator.Speed, speed);
    }

    IEnumerator<Wait> completionSequence()
    {
        CurrentScene.transitionScene = true;
        this.SayOwed(CompletionLineOwedKey, CompletionLine);
        CurrentScene.exitCurrentCloseUp(false);
        yield return Wait.Seconds(0.4f);
        StartRoutine(startPistonSounds());
        // The engine is set going at speed 0, and the tween below brings it up to 1 over
        // RunUpSeconds.
        StartPistons(speed: 0);
        Tween.Create(
            Node,
            RunUpSeconds,
            0,
            TweenEase.SineIn,
            (_, speed) => pistonsAnimator.SetFloat(Animator.Speed, speed)
        );
        // Covers the run-up and 1.5 seconds at full speed before the view moves on.
        yield return Wait.Seconds(RunUpSeconds + 1.5f);
        CurrentScene.transitionScene = false;
        portalEnigma.RemoveOnArrivalText();
        portalEnigma.doPortalActionCloseUp(true, true, false);
    }

    IEnumerator<Wait> startPistonSounds()
    {
        AudioManager.playSFX(audioPistonsStart, true);
        // Waits out the starting sound, so that the loop follows it instead of playing over it.
        yield return Wait.Seconds(audioPistonsStart.Seconds);
        AudioManager.playSFX(audioPistonsLoop);
    }
}
