/*
 * Sends named events through a sampling gate to the wrapped back-end, while error events and ad
 * revenue go straight to it, neither sampled nor held.
 */
using Kessa.Sdk.Ads;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>Drops the events that this install is not sampled for, before they reach an analytics back-end.</summary>
public sealed class AnalyticsWithSampling(AnalyticsBase inner) : AnalyticsWrapper(inner)
{
    readonly SamplingGate<AnalyticsSamplingConfig> _gate = new();

    public AnalyticsBase Inner { get; } = inner;

    public override void Initialize(Action? onInitialized)
    {
        // The gate releases nothing until it is open, so it opens first; the held events then go
        // out before onInitialized runs.
        _gate.Open();
        Inner.Initialize(_gate.ReleaseEarlyEvents + onInitialized);
    }

    public override void TrackEvent(AnalyticsEvent analyticsEvent) =>
        _gate.Pass(analyticsEvent.EventName, () => Inner.TrackEvent(analyticsEvent));

    public override void TrackErrorEvent(ErrorSeverity severity, string message) => Inner.TrackErrorEvent(severity, message);

    public override void TrackAdRevenue(AdRevenueData adRevenueData) => Inner.TrackAdRevenue(adRevenueData);
}
