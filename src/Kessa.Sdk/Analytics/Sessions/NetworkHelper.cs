/*
 * Runs one polling loop under a stop flag and raises an event when the reachability differs from
 * the last one seen, which is kept across a stop.
 */
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Analytics;

/// <summary>Checks the network every few seconds and announces when it comes or goes.</summary>
public sealed class NetworkHelper
{
    const int ReachabilityCheckIntervalInSeconds = 10;

    bool _stopListeningRequested;
    bool _isListening;
    bool? _lastReachabilityDetected;

    public event Action<bool>? OnInitialNetworkReachabilityFetched;
    public event Action<bool>? OnNetworkReachabilityChange;

    public void StartListening()
    {
        // Withdraws a stop that the loop, still in its delay, has not seen, so that loop carries
        // on and no second one starts.
        _stopListeningRequested = false;
        if (!_isListening)
            ListenAsync().ListenForErrors();
    }

    public void StopListening() => _stopListeningRequested = true;

    async Task ListenAsync()
    {
        _isListening = true;
        while (!_stopListeningRequested)
        {
            await Clock.Delay(TimeSpan.FromSeconds(ReachabilityCheckIntervalInSeconds));
            if (!_stopListeningRequested)
                Check();
        }

        _isListening = false;
    }

    void Check()
    {
        var reachable = Application.IsReachable;
        if (reachable == _lastReachabilityDetected)
            return;
        // No earlier value means the first check, which goes to the initial event even when
        // offline.
        var listeners = _lastReachabilityDetected.HasValue ? OnNetworkReachabilityChange : OnInitialNetworkReachabilityFetched;
        _lastReachabilityDetected = reachable;
        Guard.Raise(listeners, reachable);
    }
}
