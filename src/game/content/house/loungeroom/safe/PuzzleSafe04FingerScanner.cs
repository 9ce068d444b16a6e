/*
 * Plays a one-second scan while a finger rests on the screen, then rejects it with an error sound,
 * an event and red flashes. fingerDown starts the scan tween, whose completion starts
 * failSequence; fingerUp cancels it after a short grace. No path here reaches Completed:
 * PuzzleSafe04Hacker sets that state and draws its download on Screen.
 */
namespace Zenmark.Game;

/// <summary>The safe's last layer: a scanner that refuses every finger, and gives in only to the hacker.</summary>
public sealed class PuzzleSafe04FingerScanner : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        OnFingerScanFail = 5,
    }

    const int ScreenSlot = 1;
    const float ScanSeconds = 1;
    const float ScanTravel = 0.9f;
    const int RedFlashes = 3;

    public required Drawable hackerScreenRenderer;
    public required Texture fail,
        downloading,
        success;
    public required Sound audioScan,
        audioScanError;

    Texture? defaultTexture;
    Vector2 startOffset;
    bool fingerOnScreen,
        blocked;

    public Material Screen => hackerScreenRenderer.Materials[ScreenSlot];

    public override void Init()
    {
        (defaultTexture, startOffset) = (Screen.Texture, Screen.GetOffset(Material.AdditiveTexture));
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Completed)
            ((SceneLoungeroom)CurrentScene).updateSafeLayers();
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        fingerDown();
        return base.inputBegan(worldPos, inputPos);
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => fingerUp();

    void fingerDown()
    {
        if (state is not (State.Normal or State.Locked) || fingerOnScreen || blocked)
            return;

        // Clears whatever the previous touch left on the node, so that the line starts from its
        // resting offset.
        EndScan();
        AudioManager.playSFX(audioScan);
        fingerOnScreen = true;
        Tween.Create(
            hackerScreenRenderer.Node,
            ScanSeconds,
            0,
            TweenEase.SineIn,
            (_, progress) => ShowScanLine(progress),
            _ => StartRoutine(failSequence())
        );
    }

    void fingerUp()
    {
        // The scan outlives the finger by 0.2 s: lifted at 0.5 s it is cut off at 0.7 s, but
        // lifted at 0.9 s it still runs out at 1 s and fails.
        if (fingerOnScreen)
            Tween.DelayedCall(hackerScreenRenderer.Node, 0.2f, 0, _ => EndScan());
        fingerOnScreen = false;
    }

    void EndScan()
    {
        audioScan.Stop();
        Tween.RemoveTweens(hackerScreenRenderer.Node);
        ShowScanLine(0);
    }

    void ShowScanLine(float progress) =>
        Screen.SetOffset(Material.AdditiveTexture, startOffset + new Vector2(0, ScanTravel * progress));

    IEnumerator<Wait> failSequence()
    {
        // Counts the finger as lifted even if it still rests there, so the line returns to its
        // start and the real lift does nothing.
        fingerUp();
        // Refuses new scans while the flashes run, 3 × (0.17 + 0.12) = 0.87 s.
        blocked = true;
        Say(CustomEvent.OnFingerScanFail);
        AudioManager.playSFX(audioScanError);
        for (int flash = 0; flash < RedFlashes; flash++)
        {
            Screen.Texture = fail;
            yield return Wait.Seconds(0.17f);
            Screen.Texture = defaultTexture;
            yield return Wait.Seconds(0.12f);
        }
        blocked = false;
    }
}
