namespace Zenmark.Game;

/// <summary>
/// The jetpack that Zenmark set loose in the gadget room, come home. The first time the hilltop opens after chapter 4
/// it whistles down out of the sky, fells the radar mast onto the container and ends nose down by the fence, smoking;
/// from then on the hilltop is a wreck. Its start button still works: the pack lifts off the wreck and wobbles away
/// toward the coast.
/// </summary>
public sealed class SimpleAerialJetpackTwo : Simple
{
    public const string CrashCutscene = "AerialJetpackCrash";
    public const string LaunchCutscene = "AerialJetpackTwo";

    /// <summary>The pose that the hilltop holds once the crash is over, whether it was watched or not.</summary>
    public const string CrashState = "AerialCrashState";

    const float BeforeWhistleSeconds = .5f;
    const float WhistleSeconds = .5f;
    const float LookUpSeconds = 2.2f;
    const float SwapSeconds = .5f;
    const float SettleSeconds = 4;
    const float ReactionSeconds = 3;
    const string ReactionOwedKey = "AerialCrashReactionOwed";
    const string FollowUpOwedKey = "AerialJetpackTwoFollowUpOwed";
    const float BeforeLaunchSeconds = 1.2f;
    const float StartedSeconds = .7f;
    const float OffHeGoesSeconds = 3.2f;
    const float FollowUpSeconds = 1;

    public enum CustomEvent
    {
        None,
        CrashStarted,
        CrashReaction,
        JetpackStarted,
        JetpackOffHeGoes,
        JetpackEndFollowUp,
    }

    public required Node jetpackMover;
    public required Sound jetpackTwoAudio;
    public required Sound jetpackCrashAudio;
    public required Node aerialContainer;
    public required Node aerialContainerBroken;
    public required Node radarParent;
    public required Node supplyBoxParent;
    public required Portal portalJetpackButton;
    public required Particles particlesSmoke;
    public required PuzzleAerialComms puzzleAerialComms;

    /// <summary>The view along the fence, where the crash leaves the player looking at the wreck.</summary>
    public required Portal portalFence;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (UserPrefs.HasVisited(SceneType.OutroChapter4) && state == State.Hidden)
            state = State.Normal;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Hidden)
        {
            showWreck(false);
            jetpackMover.On = false;
            return;
        }
        if (!newStateJustSet)
        {
            showWreck(true);
            showSmoke(prewarmed: true);
        }

        if (state == State.Normal)
        {
            if (newStateJustSet)
            {
                Habits.OweLine(ReactionOwedKey);
                StartRoutine(crash());
                return;
            }
            jetpackMover.On = true;
            holdCrashPose();
            puzzleAerialComms.showJetpackCrashStatic();
            // The crash plays once, but a stop before its reaction leaves the reaction for the next load, said as the
            // hilltop opens: a player who moves on at once, and need never come back, would otherwise not hear it.
            this.SayOwedAfter(0, ReactionOwedKey, CustomEvent.CrashReaction);
        }
        else if (state == State.Activated)
        {
            puzzleAerialComms.showJetpackCrashStatic();
            if (newStateJustSet)
            {
                Habits.OweLine(FollowUpOwedKey);
                StartRoutine(launch());
                return;
            }
            holdCrashPose();
            jetpackMover.On = false;
            // The flight plays once, but a stop before the word on what it left leaves that for the next load, said
            // as the hilltop opens.
            this.SayOwedAfter(0, FollowUpOwedKey, CustomEvent.JetpackEndFollowUp);
        }
    }

    public override bool skipExtraChecksNormal() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Normal)
            return false;
        base.inputBegan(worldPos, inputPos);
        CurrentScene.visitCloseUp(portalJetpackButton, true, false);
        return true;
    }

    IEnumerator<Wait> crash()
    {
        var hill = CurrentScene;
        hill.transitionScene = true;
        yield return Wait.Seconds(BeforeWhistleSeconds);

        AudioManager.playSFX(jetpackCrashAudio, false);
        hill.slideChrome(shown: false);
        AudioManager.Instance.MasterMusicVolume = 0;
        AudioManager.Instance.stopAllPercussion();
        yield return Wait.Seconds(WhistleSeconds);
        Say(CustomEvent.CrashStarted);
        yield return Wait.Seconds(LookUpSeconds);

        hill.transitionScene = false;
        hill.PlayCutscene(
            SceneBase.CutsceneType.AnimatorInScene,
            CrashCutscene,
            cutsceneEndedDelegate: (_, skipped) =>
            {
                if (skipped)
                    jetpackCrashAudio.Stop();
            },
            allowSkipping: false
        );
        // The dust of the landing is up by the time the cutscene rolls, and hides the swap to the wreck.
        yield return Wait.Seconds(SwapSeconds);
        jetpackMover.On = true;
        showWreck(true);
        yield return Wait.Seconds(SettleSeconds);

        showSmoke(prewarmed: false);
        hill.visitCloseUp(portalFence, false, false);
        puzzleAerialComms.showJetpackCrashStatic();
        yield return Wait.Seconds(ReactionSeconds);
        this.SayOwedAfter(0, ReactionOwedKey, CustomEvent.CrashReaction);
        (hill as SceneAerial)?.Ch5IntroDone();
    }

    IEnumerator<Wait> launch()
    {
        var hill = CurrentScene;
        hill.transitionScene = true;
        AudioManager.Instance.MasterMusicVolume = 0;
        AudioManager.Instance.stopAllPercussion();
        AudioManager.playSFX(jetpackTwoAudio, false);
        hill.exitCurrentCloseUp(false);
        yield return Wait.Seconds(BeforeLaunchSeconds);

        hill.transitionScene = false;
        hill.PlayCutscene(
            SceneBase.CutsceneType.AnimatorInScene,
            LaunchCutscene,
            cutsceneEndedDelegate: (_, skipped) => flown(skipped),
            allowSkipping: false
        );
        yield return Wait.Seconds(StartedSeconds);
        Say(CustomEvent.JetpackStarted);
        yield return Wait.Seconds(OffHeGoesSeconds);
        Say(CustomEvent.JetpackOffHeGoes);
    }

    void flown(bool skipped)
    {
        if (skipped)
            jetpackTwoAudio.Stop();
        jetpackMover.On = false;
        CurrentScene.GameUI.ClearCurrentDialogueText();
        this.SayOwedAfter(FollowUpSeconds, FollowUpOwedKey, CustomEvent.JetpackEndFollowUp);
    }

    void holdCrashPose()
    {
        var animator = CurrentScene.Node.Get<Animator>()!;
        animator.Play(Animator.DefaultState);
        animator.Play(CrashState);
    }

    void showWreck(bool wrecked)
    {
        aerialContainer.On = !wrecked;
        radarParent.On = !wrecked;
        supplyBoxParent.On = !wrecked;
        aerialContainerBroken.On = wrecked;
        if (!wrecked)
            showSmoke(null);
    }

    /// <summary>Lights the smoke off the wreck, already drifting or just starting; or with no value, puts it out.</summary>
    void showSmoke(bool? prewarmed)
    {
        particlesSmoke.Node.On = prewarmed != null;
        if (prewarmed is not { } warm)
        {
            particlesSmoke.Stop();
            return;
        }
        particlesSmoke.Prewarm = warm;
        particlesSmoke.Restart();
    }
}
