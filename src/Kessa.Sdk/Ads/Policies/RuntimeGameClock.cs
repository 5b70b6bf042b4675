using Engine;

namespace Kessa.Sdk.Ads;

/// <summary>The ad layer's view of time. It is real time, which goes on while the game is paused.</summary>
public interface IGameClock
{
    TimeSpan TimeSinceStartup { get; }

    Task Delay(TimeSpan delay, CancellationToken cancellationToken);

    /// <summary>Calls back on the main thread after every interval, until cancelled.</summary>
    void ScheduleCallback(Action callback, TimeSpan interval, CancellationToken cancellationToken);
}

/// <summary>The engine's clock.</summary>
sealed class RuntimeGameClock : IGameClock
{
    public TimeSpan TimeSinceStartup => TimeSpan.FromSeconds(Clock.RealTime);

    public Task Delay(TimeSpan delay, CancellationToken cancellationToken) => Clock.Delay(delay, cancellationToken);

    public void ScheduleCallback(Action callback, TimeSpan interval, CancellationToken cancellationToken)
    {
        // One timer and one delegate for the whole run, where a loop of delays would allocate at every turn.
        var mainThread = MainThread.Context;
        SendOrPostCallback run = _ =>
        {
            if (!cancellationToken.IsCancellationRequested)
                callback();
        };
        var timer = Clock.Provider.CreateTimer(_ => mainThread.Post(run, null), null, interval, interval);
        cancellationToken.Register(timer.Dispose);
    }
}
