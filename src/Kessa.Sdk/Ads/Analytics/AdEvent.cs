/*
 * Defines the base classes of the ad events, and the events that are not tied to one format's life
 * cycle. AdsAnalytics creates them and passes them to the tracker, and ToGameAnalyticsFormat turns
 * an event into a colon-separated name and a number. Banner events use a fixed name, while level
 * events join a prefix, the placement and the level.
 */
using Kessa.Sdk.Analytics;

namespace Kessa.Sdk.Ads;

/// <summary>Something happened to an ad.</summary>
public abstract class AdEvent(string? placementName, string adType) : AnalyticsEvent("ad_event")
{
    public string? PlacementName { get; } = placementName;
    public string AdType { get; } = adType;

    /// <summary>Always empty: no provider names its impressions.</summary>
    public string? ImpressionId => null;
}

/// <summary>Something happened to an ad while the player was at some level.</summary>
public abstract class LevelAdEvent(string? placementName, string adType, int levelId, string prefix)
    : AdEvent(placementName, adType)
{
    public int LevelId { get; } = levelId;

    /// <summary>
    /// With the prefix "UserTriesToShowAnAd:rewarded_video", placement "shop" and level 7 the name
    /// is "UserTriesToShowAnAd:rewarded_video:shop:7". A null placement leaves its segment empty,
    /// as in "::7".
    /// </summary>
    public override (string Name, float Value) ToGameAnalyticsFormat() => ($"{prefix}:{PlacementName}:{LevelId}", 0);
}

public sealed class BannerAdClicked(string? placementName) : AdEvent(placementName, AdsAnalytics.BannerAdTypeName)
{
    public override (string Name, float Value) ToGameAnalyticsFormat() => ("Banners:Clicked", 0);
}

public sealed class BannerAdLoadFailed(string? placementName) : AdEvent(placementName, AdsAnalytics.BannerAdTypeName)
{
    public override (string Name, float Value) ToGameAnalyticsFormat() => ("Banners:LoadFailed", 0);
}

public sealed class UserTriesToShowAnAd(string? placementName, string adType, int levelId)
    : LevelAdEvent(placementName, adType, levelId, $"UserTriesToShowAnAd:{adType}");

public sealed class AdProviderShowRequest(string? placementName, string adType, int levelId)
    : LevelAdEvent(placementName, adType, levelId, $"AdProviderShowRequest:{adType}");

public sealed class AdShowFailed(string? placementName, AdUnavailableReason reason, string adType, int levelId)
    : LevelAdEvent(placementName, adType, levelId, $"AdShowFailed:{adType}:{reason}")
{
    /// <summary>
    /// The enum member's name, the same text that ends the prefix above.
    /// </summary>
    public string Reason { get; } = reason.ToString();
}
