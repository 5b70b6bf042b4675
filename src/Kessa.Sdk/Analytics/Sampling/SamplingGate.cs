using Kessa.Sdk.Configuration;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Privacy;

namespace Kessa.Sdk.Analytics;

/// <summary>Samples the events of one back-end, and holds those that come before the back-end is initialised.</summary>
sealed class SamplingGate<TConfig> where TConfig : EventSamplingConfig, new()
{
    // Bounds the memory of a run in which the back-end never starts, such as one that stays offline.
    const int MaxEarlyEvents = 1000;

    readonly Queue<(string? Name, Action Deliver)> _earlyEvents = new();
    EventSampler<TConfig>? _sampler;
    bool _hasOverflowed;

    public void Open()
    {
        var handle = Config.GetHandle<TConfig>();
        handle.UpdateAvailable += handle.UpdateConfig;
        _sampler = new EventSampler<TConfig>(handle, Identifiers.InstallId);
    }

    public void Pass(string? eventName, Action deliver)
    {
        if (_sampler is null)
            Hold(eventName, deliver);
        else if (!_sampler.IsEventDiscarded(eventName))
            deliver();
    }

    public void ReleaseEarlyEvents()
    {
        while (_sampler is not null && _earlyEvents.TryDequeue(out var early))
        {
            try
            {
                Pass(early.Name, early.Deliver);
            }
            catch (Exception exception)
            {
                LoggerFactory.Create(this).LogError($"A back-end failed on the early event {early.Name}.", exception);
            }
        }
    }

    void Hold(string? eventName, Action deliver)
    {
        _earlyEvents.Enqueue((eventName, deliver));
        if (_earlyEvents.Count <= MaxEarlyEvents)
            return;
        _earlyEvents.Dequeue();
        if (!_hasOverflowed)
            LoggerFactory.Create(this).LogWarning("Too many events are waiting for a back-end to start. Dropping the oldest.");
        _hasOverflowed = true;
    }
}
