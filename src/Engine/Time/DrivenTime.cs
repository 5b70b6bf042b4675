/*
 * Supplies time and timers from a tick counter that only Advance moves. Advancing fires nothing:
 * FireDueTimers then runs the callbacks of the timers that are due, earliest first. Armed timers
 * are in one list, guarded by a lock on the list itself.
 */
namespace Engine;

/// <summary>A clock that moves only when told to, so that an hour of play takes seconds. Its time zone is UTC.</summary>
public sealed class DrivenTime(DateTimeOffset start) : TimeProvider
{
    readonly List<Timer> timers = [];
    long ticks;

    public DrivenTime() : this(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    /// <summary>
    /// One timestamp unit is one TimeSpan tick, so Due and GetUtcNow can add ticks without
    /// converting.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Moves the time on. Timers that have come due fire with the next frame's continuations.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    internal void FireDueTimers()
    {
        // Callbacks run after TakeDue has released the lock. A timer they set with no delay is due
        // at once and fires in this same loop.
        while (TakeDue() is { } timer)
            Guard.Run(timer.Fire);
    }

    internal void DropTimers()
    {
        lock (timers)
            timers.Clear();
    }

    Timer? TakeDue()
    {
        lock (timers)
        {
            Timer? first = null;
            foreach (var timer in timers)
            {
                if (timer.Due <= GetTimestamp() && (first is null || timer.Due < first.Due))
                    first = timer;
            }

            // Rearmed from now, not from the old due time: with a period of 1 s and due at 1 s, a
            // jump to 5 s fires it once and sets 6 s. Without a positive period it leaves the
            // list.
            first?.Change(first.Period > TimeSpan.Zero ? first.Period : Timeout.InfiniteTimeSpan, first.Period);
            return first;
        }
    }

    sealed class Timer(DrivenTime time, Action fire) : ITimer
    {
        public Action Fire => fire;
        public long Due { get; private set; }
        public TimeSpan Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // TakeDue calls this while holding the same lock, which a thread may enter again.
            lock (time.timers)
            {
                (Due, Period) = (time.GetTimestamp() + dueTime.Ticks, period);
                // Removed first, so that a timer is listed once at most; an infinite due time
                // leaves it out, which is how Dispose stops it.
                time.timers.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    time.timers.Add(this);
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
