/*
 * Drives one enumerator, and those it yields, from wait to wait. Resume checks the current wait
 * against the moment, Step runs code until something other than an enumerator is yielded, and
 * BeginWait makes that the next wait. Stop keeps the owner's RoutineCount in balance with the
 * constructor, however often it is called.
 */
using System.Collections;

namespace Engine;

/// <summary>A routine that has been started.</summary>
public sealed class RunningRoutine
{
    // Keeps a loop over a condition that always holds from freezing the frame.
    const int MaxStepsPerFrame = 64;

    readonly Stack<IEnumerator> nesting = [];
    Wait wait = Wait.NextFrame;
    /// <summary>
    /// Kept here and not in Wait, since routines can share one Wait, such as NextFrame.
    /// </summary>
    double due;
    long waitFrame;

    internal RunningRoutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        owner.RoutineCount++;
        nesting.Push(routine);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        Owner.RoutineCount--;
    }

    internal void Begin() => Resume(moment: null);

    /// <summary>Steps on if the wait is over at this moment of the frame; without a moment, steps once regardless.</summary>
    internal void Resume(WaitKind? moment)
    {
        try
        {
            if (moment is not null && (IsDone || !IsWaitOver(moment.Value)))
                return;

            var steps = 0;
            // On the main pass a condition that already holds lets the routine go on in the same
            // frame, for 64 steps at most.
            do
                Step();
            while (moment == WaitKind.Condition && !IsDone && ++steps < MaxStepsPerFrame && IsWaitOver(WaitKind.Condition));
        }
        catch (Exception exception)
        {
            // An exception from the routine, from its condition or from an unsupported yield ends
            // it here.
            Stop();
            Log.Exception(exception, $"A routine of {Owner.GetType().Name} on \"{Owner.Owner.Path}\"");
        }
    }

    /// <summary>
    /// Timed waits also need a later frame: a zero-second wait begun in frame 5 is due at once but
    /// resumes in frame 6.
    /// </summary>
    bool IsWaitOver(WaitKind moment) => wait.Kind switch
    {
        WaitKind.PhysicsStep or WaitKind.EndOfFrame => wait.Kind == moment,
        _ when moment != WaitKind.Condition => false,
        WaitKind.GameTime => Clock.Frame > waitFrame && Clock.PreciseTime >= due,
        WaitKind.RealTime => Clock.Frame > waitFrame && Clock.PreciseUnscaledTime >= due,
        _ => wait.Condition!(),
    };

    void Step()
    {
        // A finished inner enumerator is popped and its outer one moves on in the same step, so
        // nesting costs no frame.
        while (!IsDone)
        {
            if (!nesting.TryPeek(out var routine))
                Stop();
            else if (!routine.MoveNext())
                nesting.Pop();
            else if (routine.Current is IEnumerator inner)
                nesting.Push(inner);
            else
            {
                BeginWait(routine.Current);
                return;
            }
        }
    }

    void BeginWait(object? yielded)
    {
        wait = yielded is null ? Wait.NextFrame : ToWait(yielded);
        waitFrame = Clock.Frame;
        due = (wait.Kind == WaitKind.RealTime ? Clock.PreciseUnscaledTime : Clock.PreciseTime) + wait.Duration;
    }

    static Wait ToWait(object yielded) => yielded as Wait ?? ToCondition(yielded);

    /// <summary>
    /// IsCompleted is also true of a failed or cancelled task, so the routine goes on then too.
    /// </summary>
    static Wait ToCondition(object yielded) => yielded switch
    {
        RunningRoutine other => Wait.Until(() => other.IsDone),
        SceneLoad load => Wait.Until(() => load.IsDone),
        Task task => Wait.Until(() => task.IsCompleted),
        _ => throw new InvalidOperationException($"A routine can't wait for a {yielded.GetType().Name}."),
    };
}
