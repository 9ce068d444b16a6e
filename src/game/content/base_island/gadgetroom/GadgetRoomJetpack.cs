namespace Zenmark.Game;

/// <summary>
/// The jetpack's test button. Pressed once it has fuel, the pack strains at its rig, tears loose and leaves through
/// the ceiling, and the rack it knocks down bares a machete. A later visit finds the hole and the fallen rack.
/// </summary>
public sealed class SimpleGadgetRoomJetpackButton : Simple
{
    public const string CutsceneName = "GadgetRoomJetpack";

    const float BeforeCutsceneSeconds = 0.3f;
    const float FirstLineSeconds = 1.7f;
    const float AfterLineSeconds = 0.3f;
    const string CeilingLineOwedKey = "GadgetRoomJetpackCeilingLineOwed";

    public enum CustomEvent
    {
        None,
        JetpackStarted,
        JetpackSmashedCeiling,
    }

    public required Sound cutsceneAudio;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;

        var room = CurrentScene;
        if (!newStateJustSet)
        {
            var animator = room.Node.Get<Animator>()!;
            animator.Play(Animator.DefaultState);
            animator.Play(CutsceneName, 1);
            // The flight plays once, but a stop before the word on its end leaves that for the next load, said as the
            // room opens.
            this.SayOwedAfter(0, CeilingLineOwedKey, CustomEvent.JetpackSmashedCeiling);
            return;
        }
        room.transitionScene = false;
        Habits.OweLine(CeilingLineOwedKey);
        StartRoutine(launch());
    }

    IEnumerator<Wait> launch()
    {
        yield return Wait.Seconds(BeforeCutsceneSeconds);
        var room = CurrentScene;
        room.GameUI.ClearCurrentDialogueText();
        this.SayAfter(FirstLineSeconds, CustomEvent.JetpackStarted);
        AudioManager.playSFX(cutsceneAudio, false);
        room.PlayCutscene(SceneBase.CutsceneType.AnimatorInScene, CutsceneName, null, launched, true, 0, null, false);
    }

    void launched(string name, bool userSkipped)
    {
        if (userSkipped)
            cutsceneAudio.Stop();
        UserPrefs.SetCloseUpHistory(SceneType.GadgetRoom, []);
        AppDelegate.Instance.gameCamera.resetCamera();
        this.SayOwedAfter(AfterLineSeconds, CeilingLineOwedKey, CustomEvent.JetpackSmashedCeiling);
    }
}

/// <summary>The machete behind the jetpack's rack, seen only once the rack has fallen.</summary>
public sealed class CollectableGadgetRoomMachete : Collectable
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Normal)
            asset.On = false;
    }

    public void ShowMachete() => asset.On = true;
}
