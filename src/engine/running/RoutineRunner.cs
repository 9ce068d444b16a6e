/*
 * Start runs a routine to its first wait at once, and Advance resumes the listed ones, dropping
 * those that are done only after the loop.
 */
namespace Zenmark.Engine;

/// <summary>Advances a run's routines once a frame, oldest first.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsDone)
            return routine;
        running.Add(routine);
        Runtime.Guard(routine, static r => r.RunToNextWait());
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Advance()
    {
        // Indexed because a resumed routine may start another, which grows the list; the new one
        // has rested in this frame and is passed over.
        for (int i = 0; i < running.Count; i++)
            running[i].Advance();
        running.RemoveAll(static routine => routine.IsDone);
    }
}
