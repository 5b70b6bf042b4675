/*
 * Moves events from TrackEvent through a memory queue to the HTTP dispatcher, starting at most one
 * new send per frame, and only after Initialize. An event that meets a network failure goes to
 * EventStorage, and a successful send starts the loop that resends stored files, oldest first. A
 * pause or quit writes what is queued or active to disk and stops that loop.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Analytics;

/// <summary>Queues events and sends them a few at a time. What the network does not take goes to disk, to be resent.</summary>
sealed class EventsSink(Uri host, EventContext context) : IComponentProxyListener
{
    const int MaxActive = 5;
    const int MaxPending = 2000;

    static readonly ILogger Logger = LoggerFactory.Following(typeof(EventsSink));

    readonly HttpEventDispatcher _httpDispatcher = new(host);
    readonly EventStorage _eventStorage = new(TargetDirectory.Persistent.GetPath(Path.Combine("KessaAnalytics", "FailedEvents")));
    readonly List<RuntimeAnalyticsEvent> _active = [];
    readonly Queue<RuntimeAnalyticsEvent> _pending = new();
    bool _initialized;
    bool _hasQuit;
    bool _failedEventsRunning;
    bool _stopResending;

    public void Initialize() => _initialized = true;

    public void TrackEvent(RuntimeAnalyticsEvent tracked)
    {
        // An event tracked before Initialize gets its context in SendAsync instead, even if a
        // pause stores it first.
        if (_initialized)
            context.Fill(tracked);
        _pending.Enqueue(tracked);
        // Checked after the enqueue: event 2001 pushes out the first, and 2000 remain.
        if (_pending.Count > MaxPending)
            Logger.LogWarning($"Too many events are waiting to be sent. Dropping the oldest, {_pending.Dequeue().EventName}.");

        // Objects that are destroyed at quit still report, and no frame follows.
        if (_hasQuit)
            SaveWaitingEvents();
    }

    public void OnFrame(float seconds)
    {
        if (_initialized && _active.Count < MaxActive && _pending.TryDequeue(out var next))
            DoTrackEvent(next).Forget(Logger);
    }

    public void OnPause(bool paused, float secondsPaused)
    {
        if (paused)
            SaveWaitingEvents();
    }

    public void OnQuit()
    {
        _hasQuit = true;
        SaveWaitingEvents();
    }

    void SaveWaitingEvents()
    {
        _stopResending = true;
        // Comes before the write, so that events already resent leave their file and no longer
        // count towards the storage's capacity.
        _eventStorage.SaveProgress();
        _eventStorage.WriteManySync([.. _active, .. _pending]);
        _active.Clear();
        _pending.Clear();
    }

    async Task DoTrackEvent(RuntimeAnalyticsEvent tracked)
    {
        _active.Add(tracked);
        var result = await SendAsync(tracked);

        // A pause in the meantime has stored it already.
        var wasStillActive = _active.Remove(tracked);
        // A success shows that the service can be reached, which is the cue to resend what is on
        // disk.
        if (result.IsSuccessful)
            await RunFailedEventsDispatch();
        else if (result.IsNetworkFailure && wasStillActive)
            await _eventStorage.Write(tracked);
    }

    async Task RunFailedEventsDispatch()
    {
        // Several sends can succeed close together. A second loop would open the same file and
        // send its events twice.
        if (_failedEventsRunning)
            return;
        (_failedEventsRunning, _stopResending) = (true, false);
        try
        {
            // File work goes to the thread pool, so that no frame waits for the disk.
            while (!_stopResending && await Task.Run(_eventStorage.OpenOldest) is { } file)
            {
                await ResendAsync(file);
                await Task.Run(_eventStorage.SaveProgress);
            }
        }
        finally
        {
            _failedEventsRunning = false;
        }
    }

    async Task ResendAsync(EventStorageFileReader file)
    {
        while (!_stopResending && file.Next is { } stored)
        {
            stored.FromDisk = true;
            // Done means dealt with, not delivered: an event refused as invalid is marked too, or
            // it would block the file. After a network failure the event stays next in line for a
            // later run.
            if ((await SendAsync(stored)).IsNetworkFailure)
                _stopResending = true;
            else
                file.MarkNextAsDone();
        }
    }

    async Task<EventDispatchResult> SendAsync(RuntimeAnalyticsEvent sent)
    {
        Logger.LogTrace($"Tracking: {sent.EventName} {sent.EventId} from disk: {sent.FromDisk}");
        context.Fill(sent);
        var result = INetworkInformation.Default.IsNetworkReachable
            ? await _httpDispatcher.DispatchEvent(sent)
            : EventDispatchResult.NetworkFailure("Network not reachable");
        if (result.IsNetworkFailure)
            Logger.LogWarning($"Unable to track event {sent.EventName} because of a network failure. {result}");
        else if (!result.IsSuccessful)
            Logger.LogError($"Unable to track event {sent.EventName}. {result}");
        return result;
    }
}
