using Kessa.Sdk.Analytics;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.MediationMax;

/// <summary>Something happened to one of the mediation client's ad units.</summary>
public abstract class MaxAdEvent(AdType adType, string adUnitId, string category) : AnalyticsEvent(category)
{
    public string AdType { get; } = adType switch
    {
        KessaGames.KessaTumbo.AdType.RewardedVideo => "rv",
        KessaGames.KessaTumbo.AdType.Interstitial => "is",
        KessaGames.KessaTumbo.AdType.Banner => "bn",
        _ => "unknown",
    };

    public string AdUnit { get; } = adUnitId;
}

/// <summary>A full-screen ad was closed after so many seconds.</summary>
public sealed class AdDurationEvent(AdType adType, string networkName, string adUnitId, float duration, bool wasClicked)
    : MaxAdEvent(adType, adUnitId, "ad_event")
{
    public float Duration { get; } = duration;
    public bool WasClicked { get; } = wasClicked;
    public string NetworkName { get; } = networkName;

    public override string EventName => "ad_duration";
}

/// <summary>The previous run ended while a full-screen ad was open.</summary>
public sealed class AppKilledDuringAdEvent(AdType adType, string adUnitId, DateTime timestamp)
    : MaxAdEvent(adType, adUnitId, "ad_event")
{
    public DateTime AdOpenTimestamp { get; } = timestamp;

    public override string EventName => "app_killed_during_ad";
}
