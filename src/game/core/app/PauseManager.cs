/*
 * Keeps a single on-or-off pause, not a count: however often Pause was called, one Resume ends it.
 * Pause remembers the clock's speed and Resume puts it back.
 */
namespace Zenmark.Game;

/// <summary>The global pause: time stops, animated things hold still and sound effects wait.</summary>
public sealed class PauseManager
{
    static readonly PerRun<PauseManager> instance = new(() => new());

    bool paused;
    float timeScale;

    public static PauseManager Instance => instance.Value;

    public static bool Paused => Instance.paused;

    public static void Pause()
    {
        // Without this check a second Pause would store the stopped clock's 0, and Resume would
        // leave time standing still.
        if (Paused)
            return;

        Log.Info("--- PAUSE");
        Instance.timeScale = Clock.Scale;
        Set(paused: true, timeScale: 0);
    }

    public static void Resume()
    {
        if (!Paused)
            return;

        Log.Info("--- RESUME");
        Set(paused: false, Instance.timeScale);
    }

    static void Set(bool paused, float timeScale)
    {
        Instance.paused = paused;
        BehaviourBase.paused = paused;
        Clock.Scale = timeScale;
        Listener.Paused = paused;
    }
}
