/*
 * Carries a blocked ad's unit and format to analytics; AppHarbrAdMonitor sends it on a block event
 * or a refused show.
 */
using Kessa.Sdk.Analytics;

namespace Kessa.Sdk.MediationMax;

/// <summary>The ad-quality plugin blocked an ad.</summary>
public sealed class AppHarbrAdBlockedEvent(string adUnitId, string adType) : AnalyticsEvent("ad_event")
{
    public string AdUnitId { get; } = adUnitId;
    public string AdType { get; } = adType;

    public override string EventName => "appharbr_ad_blocked";
}
