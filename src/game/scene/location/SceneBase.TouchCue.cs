namespace Zenmark.Game;

// Every touch that the location takes is heard: an object's own sound, or else a soft cue. A new object gets this
// without a line of its own, and one that moves, refuses or speaks with a sound of its own keeps it.
public partial class SceneBase
{
    /// <summary>How long after a tap's release its own sound may still start, before the cue stands in.</summary>
    const float AnswerSeconds = .08f;

    /// <summary>A press held this long is a drag or a turn, and is answered without waiting for its release.</summary>
    const float HoldSeconds = .25f;

    float touchedAt = float.NegativeInfinity;
    float touchReleasedAt = float.NegativeInfinity;
    bool touchCueOwed;

    /// <summary>An object, a part or an item has taken a touch, which it may answer with a sound from now on.</summary>
    void touchTaken(bool released)
    {
        touchedAt = Clock.RealTime;
        touchReleasedAt = released ? touchedAt : float.NegativeInfinity;
        touchCueOwed = true;
    }

    /// <summary>When an object, a part or an item last took a touch, in real time.</summary>
    public float TouchTakenAt => touchedAt;

    void touchReleased() => touchReleasedAt = Clock.RealTime;

    void answerTouch()
    {
        float now = Clock.RealTime;
        bool due =
            now >= touchReleasedAt + AnswerSeconds && touchReleasedAt >= touchedAt || now >= touchedAt + HoldSeconds;
        if (!touchCueOwed || !due)
            return;
        touchCueOwed = false;
        // A loop that a grip starts, a crank's or a clock's ticking, is a bed and lies under the music: the cue is
        // heard over it.
        if (Listener.LastStart(Bus.Effects) >= touchedAt || Listener.LastStart(Bus.Voices) >= touchedAt)
            return;
        AudioManager.playSFX(AudioManager.Instance.touchCue, oneShot: true);
    }
}
