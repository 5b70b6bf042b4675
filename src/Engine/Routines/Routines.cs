/*
 * Holds the started routines in one list and steps them in that order. Start runs a routine to its
 * first wait at once, and each Resume offers the others a moment of the frame. Stopping only marks
 * a routine; the next Resume removes it.
 */
using System.Collections;

namespace Engine;

/// <summary>Resumes the running routines in the order they were started.</summary>
static class Routines
{
    static readonly List<RunningRoutine> running = [];

    public static RunningRoutine Start(Component owner, IEnumerator routine)
    {
        var started = new RunningRoutine(owner, routine);
        if (owner.IsDestroyed || !owner.Owner.IsActive)
        {
            Log.Warning($"{owner.GetType().Name} can't start a routine while \"{owner.Owner.Path}\" is inactive.");
            started.Stop();
            return started;
        }

        // Listed before its first step, so that a StopAll made during that step finds it.
        running.Add(started);
        started.Begin();
        return started;
    }

    public static void StopAll(Component owner)
    {
        for (var index = 0; owner.RoutineCount > 0 && index < running.Count; index++)
        {
            if (running[index].Owner == owner)
                running[index].Stop();
        }
    }

    /// <summary>The frame's main pass is <see cref="WaitKind.Condition"/>; it serves the timed waits too.</summary>
    public static void Resume(WaitKind moment)
    {
        running.RemoveAll(static routine => routine.IsDone);
        // The count is taken first: a routine started during this loop has already had its first
        // step.
        for (int index = 0, count = running.Count; index < count; index++)
            running[index].Resume(moment);
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => running.Clear();
}
