/*
 * Handles a finished view: a reward earned for rewarded videos, an ad shown for interstitials.
 * Both handlers raise the saved history count and the attribution counter, track the events, and
 * end in CountView, which keeps a lifetime count in the preferences. First-time events depend on a
 * set held in memory for the session and on preference marks that outlast it.
 */
using Engine;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

public sealed partial class AdsAnalytics
{
    const string LifetimeRewardedVideoAdsWatchedKey = "com.kessagames.kessatumbo.lifetime_rw_watched";
    const string LifetimeInterstitialAdsWatchedKey = "com.kessagames.kessatumbo.lifetime_is_watched";
    /// <summary>
    /// MarkFirstTime puts the placement in place of {0}, so each placement has its own mark.
    /// Changing the text would make old marks unreadable and report first times again.
    /// </summary>
    const string RewardedADFirstTimeTakenEverKey = "com.kessagames.kessatumbo.rewarded_ad_first_time_taken_ever_{0}";
    const string InterstitialADFirstTimeKey = "com.kessagames.kessatumbo.interstitial_ad_first_time_{0}";

    /// <summary>
    /// Lives as long as this object and is not stored, so a new instance reports the first reward
    /// of each placement again.
    /// </summary>
    readonly HashSet<string> _rewardedAdsTakenThisSession = [];

    void OnRewardedAdProviderOnAdRewardEarned(IAdInfo adInfo, IAdReward reward)
    {
        database.AdsHistory.RewardedAdsWatched++;
        database.Save();
        AttributionEventCounter.IncrementValue(EventType.RvWatched);
        AttributionEvents.TrackRewardedWatched();

        // A view without a placement name skips the first-time events but is still tracked as
        // taken and counted below.
        if (adInfo.PlacementName is { Length: > 0 } placement)
        {
            // Add returns false for a placement already in the set. The first reward ever for
            // "shop" sends both first-time events and then RewardedAdTaken; a second one in the
            // same session sends just the last.
            if (_rewardedAdsTakenThisSession.Add(placement))
                Track(new RewardedAdFirstTakenSession(placement, Level, GameplaySeconds));
            if (MarkFirstTime(RewardedADFirstTimeTakenEverKey, placement))
                Track(new RewardedAdFirstTakenEver(placement, Level, GameplaySeconds));
        }

        Track(new RewardedAdTaken(adInfo.PlacementName, Level));
        CountView(LifetimeRewardedVideoAdsWatchedKey, everySecondView: "count_2rv_watched");
    }

    void OnInterstitialAdProviderAdShown(IAdInfo adInfo)
    {
        database.AdsHistory.InterstitialAdsWatched++;
        database.Save();
        AttributionEventCounter.IncrementValue(EventType.IsWatched);
        AttributionEvents.TrackInterstitialWatched();

        Track(new InterstitialAdShowSucceeded(adInfo.PlacementName, Level));
        // The length check comes first, so an empty placement doesn't set a mark.
        if (adInfo.PlacementName is { Length: > 0 } placement && MarkFirstTime(InterstitialADFirstTimeKey, placement))
            Track(new InterstitialAdFirstWatchedEver(placement, Level, GameplaySeconds));
        CountView(LifetimeInterstitialAdsWatchedKey, everySecondView: "count_2is_watched");
    }

    /// <summary>True once for each placement and device. The mark is saved with the view count that follows it.</summary>
    static bool MarkFirstTime(string keyFormat, string placement)
    {
        var key = string.Format(keyFormat, placement);
        // A key that was not stored yet reads as 0, which is what makes the first call return
        // true.
        var isFirst = Preferences.GetInt(key, 0) == 0;
        Preferences.SetInt(key, 1);
        return isFirst;
    }

    static void CountView(string lifetimeKey, string everySecondView)
    {
        // Both formats announce this same name, so it counts rewarded and interstitial views
        // together.
        Announce("count_rv-is_watched");
        var views = Preferences.GetInt(lifetimeKey, 0) + 1;
        Preferences.SetInt(lifetimeKey, views);
        Preferences.Save();
        // The count is tested after it was raised: views 2, 4 and 6 announce the extra event,
        // views 1, 3 and 5 don't.
        if (views % 2 == 0)
            Announce(everySecondView);
    }

    static void Announce(string eventName)
    {
        KessaTumbo.Bridge.TrackAttributionEvent(eventName);
        KessaTumbo.Analytics.DesignEvent(eventName);
    }
}
