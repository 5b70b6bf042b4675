/*
 * Keeps the requested calls in one list and makes those whose game time has come. Run drops the
 * calls that are cancelled or whose owner is destroyed, then goes through the rest in the order
 * they were added. Cancel only sets a flag, which Run checks again before each call.
 */
namespace Engine;

/// <summary>A call that a component has asked for at a later game time.</summary>
public sealed class TimedCall
{
    internal TimedCall(Component owner, Action action) => (Owner, Action) = (owner, action);

    public bool IsPending => !IsOver && !Owner.IsDestroyed;

    internal Component Owner { get; }
    internal Action Action { get; }
    internal double Due { get; set; }
    internal float Period { get; init; }
    bool IsOver { get; set; }

    public void Cancel() => IsOver = true;
}

/// <summary>Makes the timed calls that are due, each at most once a frame.</summary>
static class TimedCalls
{
    static readonly List<TimedCall> calls = [];

    public static TimedCall Add(Component owner, float delay, float period, Action action)
    {
        var call = new TimedCall(owner, action) { Due = Clock.PreciseTime + delay, Period = period };
        calls.Add(call);
        return call;
    }

    public static void Run()
    {
        calls.RemoveAll(static call => !call.IsPending);
        // Calls added by an action lie past this count and wait for the next Run, even with no
        // delay.
        for (int index = 0, count = calls.Count; index < count; index++)
        {
            var call = calls[index];
            if (!call.IsPending || call.Due > Clock.PreciseTime)
                continue;

            // Counts from the last due time, so late frames cause no drift: due at 1.0 with period
            // 0.5, a frame at 2.2 makes one call and sets 1.5.
            if (call.Period > 0)
                call.Due += call.Period;
            else
                call.Cancel();
            Guard.Run(call.Action);
        }
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => calls.Clear();
}
