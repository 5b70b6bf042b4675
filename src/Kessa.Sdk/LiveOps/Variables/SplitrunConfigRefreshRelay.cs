/*
 * Turns a burst of matching analytics events into one refresh request. OnEventTracked tests each
 * event against the predicates, and a match restarts the delay whose end raises
 * ConfigRefreshRequested. With no predicates nothing matches, so no refresh is requested.
 */
using Engine;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Splitrun;

namespace KessaGames.Zarnik;

/// <summary>Asks for one refresh shortly after a burst of events that can move the player to another segment.</summary>
public sealed class SplitrunConfigRefreshRelay
{
    public static readonly TimeSpan RefreshDelay = TimeSpan.FromSeconds(5);

    CancellationTokenSource _refreshCancellationTokenSource = new();

    public event Action? ConfigRefreshRequested;

    public List<AnalyticsEventPredicate> EventPredicatesForRefresh { get; } = [];

    internal void OnEventTracked(AnalyticsEvent tracked)
    {
        if (!EventPredicatesForRefresh.Exists(predicate => predicate.Match(tracked.EventName, tracked.EventCategory)))
            return;

        // Cancelling the earlier wait restarts the delay: matches at 0 s and 3 s give one request,
        // at about 8 s.
        _refreshCancellationTokenSource.Cancel();
        _refreshCancellationTokenSource = new CancellationTokenSource();
        RequestAfterDelay(_refreshCancellationTokenSource.Token).Forget();
    }

    async Task RequestAfterDelay(CancellationToken cancellationToken)
    {
        await Clock.Delay(RefreshDelay, cancellationToken);
        Guard.Raise(ConfigRefreshRequested);
    }
}
