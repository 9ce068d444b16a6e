/*
 * Plays the answers to a dialled number as timed routines. isComplete sets blocked and starts a
 * refusal or the last caller, so these must end in ClearTheLine or the keys stay dead until the
 * loudspeaker is toggled. refreshState starts completionSequence instead, when the puzzle is newly
 * completed, and it runs through to the jump to the ruined pool.
 */
namespace Zenmark.Game;

// What happens at the other end of the line.
public sealed partial class PuzzlePhone
{
    public const float EXPLOSION_TIME = 2.7f;

    static readonly string[] CheatTexts = ["CHEAT = )", "ORVELS ❤ U"];
    static readonly PerRun<int> cycle = new();

    /// <summary>
    /// Not an iterator itself, so onPuzzleFailed runs as soon as this is called, before the
    /// routine's first wait.
    /// </summary>
    IEnumerator<Wait> failSequence()
    {
        onPuzzleFailed();
        return Refusal(cheating: false);
    }

    IEnumerator<Wait> doCheatSequence() => Refusal(cheating: true);

    IEnumerator<Wait> Refusal(bool cheating)
    {
        yield return Wait.Seconds(.2f);
        AudioManager.playSFX(audioIncorrect, false);
        Screen.Colour = incorrectColour;
        if (cheating)
        {
            // The texts take turns: index 0, then 1, then (1 + 1) % 2 = 0 again.
            setScreenText(CheatTexts[cycle.Value]);
            cycle.Value = (cycle.Value + 1) % CheatTexts.Length;
        }
        yield return Wait.Seconds(1.5f);
        ClearTheLine();
    }

    IEnumerator<Wait> doEggSequence() => lastCallerSequence(puzzleStudyPhoneOrder, ClearTheLine);

    void ClearTheLine()
    {
        Screen.Colour = defaultScreenColour;
        blocked = false;
        refreshScreenText();
    }

    IEnumerator<Wait> completionSequence()
    {
        var (scene, audio) = (CurrentScene, AudioManager.Instance);
        blocked = true;
        scene.changeSideBarState(SceneBase.SideBarState.TransitionOut);
        scene.changePauseButtonState(SceneBase.PauseButtonState.TransitionOut);
        scene.changeBackButtonState(SceneBase.BackButtonState.Inactive);
        audio.stopGameMusic(false);
        scene.GameUI.WhiteFlash(.08f, 0, 0);
        AppDelegate.Instance.gameCamera.shake(EXPLOSION_TIME, 1);
        scene.transitionScene = true;
        AppDelegate.SetOffFor(SceneType.PoolDestroyed);
        // Outlasts the 2.7 of EXPLOSION_TIME, so the outro music starts after it.
        yield return Wait.Seconds(3);

        audio.playOneOffMusic(audio.musicOutro, false, AudioManager.OutroVolume);
        yield return Wait.Seconds(.2f);

        (portalDesk.closeUpAnimEase, portalDesk.closeUpAnimationDuration) = (TweenEaseType.SineInOut, 10);
        // The desk's ease and duration must be set before these exits for the way out to use them.
        scene.exitCurrentCloseUp(false);
        scene.exitCurrentCloseUp(false);
        scene.GameUI.FadeToBlack(
            5,
            4,
            () =>
            {
                scene.GameUI.FadeFromBlack(4, 20);
                StartRoutine(delayJumpingToPool());
            }
        );
    }

    /// <summary>
    /// Started from the fade's callback, so the 2.5 seconds count from there and not from the
    /// blast.
    /// </summary>
    IEnumerator<Wait> delayJumpingToPool()
    {
        yield return Wait.Seconds(2.5f);
        CurrentScene.JumpToScene(
            SceneType.PoolDestroyed,
            SceneBase.TransitionType.Snap,
            PortalType.None,
            SceneType.None
        );
    }
}
