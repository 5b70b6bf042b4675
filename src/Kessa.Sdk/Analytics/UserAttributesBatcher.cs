/*
 * Collects attributes under a lock, the latest value winning for each key, and lets one scheduled
 * send take the whole batch.
 */
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Analytics;

/// <summary>Gathers user attributes and sends them to live-ops at most once a minute.</summary>
sealed class UserAttributesBatcher(Func<IDictionary<string, object>, Task> send)
{
    static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);
    static readonly TimeSpan ShortestWait = TimeSpan.FromMilliseconds(20);

    readonly Lock _lock = new();
    Dictionary<string, object> _pending = [];
    bool _scheduled;
    DateTimeOffset? _lastSend;

    public void BatchSetAttributes(IEnumerable<KeyValuePair<string, object>> pairs)
    {
        lock (_lock)
        {
            foreach (var (key, value) in pairs)
                _pending[key] = value;
            if (_scheduled)
                return;
            _scheduled = true;
        }

        SendSoonAsync().ListenForErrors();
    }

    async Task SendSoonAsync()
    {
        // Null before the first send, and then the shortest wait applies. A send 20 seconds ago
        // leaves 40 to wait.
        var wait = _lastSend + Interval - Clock.Provider.GetUtcNow();
        await Clock.Delay(wait > ShortestWait ? wait.Value : ShortestWait);

        Dictionary<string, object> batch;
        lock (_lock)
        {
            (batch, _pending) = (_pending, []);
            // Cleared under the same lock that swaps the batch, so an attribute set afterwards
            // schedules the next send.
            _scheduled = false;
            _lastSend = Clock.Provider.GetUtcNow();
        }

        await send(batch);
    }
}
