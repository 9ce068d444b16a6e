namespace Zenmark.Game;

// The room judges the three turrets together, and shows what they set off.
public sealed partial class SceneBriefcase
{
    /// <summary>From the last beam finding its receptor to the camera leaving.</summary>
    public const float LaserSettleSeconds = .4f;

    /// <summary>The notches at which the beams meet on the red dot.</summary>
    public const int FrontDotNotch = 6,
        LeftDotNotch = 2,
        RightDotNotch = 4;

    public PuzzleBriefcaseLaserFront puzzleBriefcaseLaserFront = null!;
    public PuzzleBriefcaseLaserLeft puzzleBriefcaseLaserLeft = null!;
    public PuzzleBriefcaseLaserRight puzzleBriefcaseLaserRight = null!;
    public SimpleBriefcaseReceptor[] receptors = null!;
    public Portal portalFrickenLaserTransition = null!;

    Routine? laserCompletionRoutine;

    public PuzzleBriefcaseLaserBase[] Turrets =>
        [puzzleBriefcaseLaserLeft, puzzleBriefcaseLaserRight, puzzleBriefcaseLaserFront];

    (int Left, int Right, int Front) Notches =>
        (
            puzzleBriefcaseLaserLeft.GetCurrentAngleIndex(),
            puzzleBriefcaseLaserRight.GetCurrentAngleIndex(),
            puzzleBriefcaseLaserFront.GetCurrentAngleIndex()
        );

    public bool IsLaserPuzzleComplete()
    {
        Log.Info($"l: {Notches.Left}, r: {Notches.Right}, f: {Notches.Front}");
        return Turrets.All(turret => turret.IsLaserExtended() && turret.IsCorrect());
    }

    public bool AreLasersLinedUpWithDot() =>
        Turrets.All(turret => turret.IsLaserExtended()) && Notches == (LeftDotNotch, RightDotNotch, FrontDotNotch);

    public void DoLaserCompletionSequence(float delay)
    {
        if (puzzleBriefcaseLaserFront.state != Puzzle.State.Completed)
            laserCompletionRoutine ??= StartRoutine(laserCompletionSequence(delay));
    }

    IEnumerator<Wait> laserCompletionSequence(float delay)
    {
        // The button that raised the last turret lets input go again, on its way to watching it.
        for (float until = Clock.Time + delay; Clock.Time < until; )
        {
            transitionScene = true;
            yield return Wait.Frame;
        }
        transitionScene = true;
        exitCloseUps(UserPrefs.GetCloseUpHistory(sceneType).Count);
        foreach (var turret in Turrets)
            turret.state = Puzzle.State.Completed;
        foreach (var receptor in receptors)
            receptor.showLightRampingUp();
        portalFrickenLaserTransition.doPortalActionCloseUp(false, true, false);
        yield return Wait.Seconds(2.9f);
        AppDelegate.Instance.gameCamera.shake(6, 2.5f);
        transitionScene = false;
    }
}
