namespace Zenmark.Game;

/// <summary>
/// The jetpack that left the gadget room through its ceiling, come down nose first in the turf before the electric box.
/// Its own button starts it again: it coughs, rips the box's cover off as it goes, and spirals up into the clouds. While
/// it lies there it hides the box; once gone, the dent it left stays.
/// </summary>
public sealed class SimpleAerialJetpackOne : Simple
{
    public const string CutsceneName = "AerialJetpackOne";

    const float BeforeFilmSeconds = 1.2f;
    const float FirstLineSeconds = .7f;
    const float SecondLineSeconds = 5.8f;
    const float FollowUpSeconds = .5f;
    const string FollowUpOwedKey = "AerialJetpackOneFollowUpOwed";

    public enum CustomEvent
    {
        None,
        JetpackStarted,
        JetpackOffHeGoes,
        JetpackEndFollowUp,
    }

    public required Sound cutsceneAudio;

    /// <summary>The turf as it was, and the dent that the pack's fall left in it.</summary>
    public required Node hillA,
        hillA_JetpackDent;
    public required Portal portalElectricBox;

    /// <summary>What carries the pack, and what the film flies.</summary>
    public required Node jetpackMover;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        hillA.On = state == State.Hidden;
        hillA_JetpackDent.On = state != State.Hidden;
        if (state != State.Activated)
        {
            jetpackMover.On = state != State.Hidden;
            return;
        }
        if (!newStateJustSet)
        {
            jetpackMover.On = false;
            // The flight plays once, but a stop before the word on what it took leaves that for the next load.
            this.SayOwedAfter(FollowUpSeconds, FollowUpOwedKey, CustomEvent.JetpackEndFollowUp);
            return;
        }
        Habits.OweLine(FollowUpOwedKey);
        jetpackMover.On = true;
        var scene = CurrentScene;
        scene.transitionScene = true;
        scene.exitCurrentCloseUp(false);
        StartRoutine(launch());
    }

    IEnumerator<Wait> launch()
    {
        var scene = CurrentScene;
        AudioManager.playSFX(cutsceneAudio, false);
        AudioManager.Instance.MasterMusicVolume = 0;
        AudioManager.Instance.stopAllPercussion();
        portalElectricBox.doPortalActionCloseUp(true, true, false);
        yield return Wait.Seconds(BeforeFilmSeconds);
        scene.transitionScene = false;
        scene.PlayCutscene(SceneBase.CutsceneType.AnimatorInScene, CutsceneName, null, flown, true, 0, null, false);
        this.SayAfter(FirstLineSeconds, CustomEvent.JetpackStarted);
        this.SayAfter(FirstLineSeconds + SecondLineSeconds, CustomEvent.JetpackOffHeGoes);
    }

    void flown(string name, bool userSkipped)
    {
        if (userSkipped)
            cutsceneAudio.Stop();
        jetpackMover.On = false;
        CurrentScene.GameUI.ClearCurrentDialogueText();
        this.SayOwedAfter(FollowUpSeconds, FollowUpOwedKey, CustomEvent.JetpackEndFollowUp);
    }
}

/// <summary>The starter on the runaway jetpack's belt; pressed, it sets the pack going again.</summary>
public sealed class SimpleAerialJetpackOneButton : Simple;
