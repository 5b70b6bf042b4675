/*
 * Gives the steps of an interstitial their event classes, which differ in little but the step name
 * put into the prefix. LevelAdEvent builds the final name from it, so InterstitialAdReady for
 * placement "shop" at level 7 becomes "Interstitials:Ready:shop:7".
 */
namespace Kessa.Sdk.Ads;

/// <summary>A step in the life of an interstitial.</summary>
public abstract class InterstitialAdEvent(string? placementName, int levelId, string step)
    : LevelAdEvent(placementName, AdsAnalytics.InterstitialAdTypeName, levelId, $"Interstitials:{step}");

public sealed class InterstitialAdReady(string? placement, int level) : InterstitialAdEvent(placement, level, "Ready");

public sealed class InterstitialAdLoadFailed(string? placement, int level) : InterstitialAdEvent(placement, level, "LoadFailed");

public sealed class InterstitialAdShowSucceeded(string? placement, int level)
    : InterstitialAdEvent(placement, level, "ShowSucceeded");

public sealed class InterstitialAdShowFailed(string? placement, int level) : InterstitialAdEvent(placement, level, "ShowFailed");

public sealed class InterstitialAdClicked(string? placement, int level) : InterstitialAdEvent(placement, level, "Clicked");

public sealed class InterstitialAdClosed(string? placement, int level) : InterstitialAdEvent(placement, level, "Closed");

public sealed class InterstitialAdFirstWatchedEver(string placement, int level, long gameplaySeconds)
    : InterstitialAdEvent(placement, level, "FirstWatched")
{
    /// <summary>
    /// Carried as a property of the event. The name and value come from the inherited
    /// ToGameAnalyticsFormat, whose value is 0.
    /// </summary>
    public long GameplaySeconds { get; } = gameplaySeconds;
}
