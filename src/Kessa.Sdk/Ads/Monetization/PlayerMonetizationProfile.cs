/*
 * Collects ad revenue in two static trackers, one by day and one by impression, and answers
 * queries from memory. TrackAdRevenue updates both, saves the whole history and then notifies
 * listeners. Initialize is to run once per pair of trackers: LtvTracker appends what was stored,
 * so a repeat would count those days twice.
 */
using Engine;
using Kessa.Sdk.Foundation;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>A short history, kept on the device, of the ad revenue that this player has brought in.</summary>
public static class PlayerMonetizationProfile
{
    static LtvTracker _ltvTracker = new();
    static AbpTracker _abpTracker = new();

    public static event Action? AdRevenueTracked;

    static PlayerMonetizationDataStorage DataStorage => new(IFileSystem.Default);

    public static async Task Initialize()
    {
        var record = await DataStorage.LoadPersistedData();
        _ltvTracker.Initialize(record.RevenueRecords);
        _abpTracker.Initialize(record.AbpImpressionRecords);
    }

    public static async Task TrackAdRevenue(AdRevenueData? data)
    {
        // Null data and revenue that is zero, negative or NaN stop here, and so cannot lower the
        // averages or cause a save.
        if (data is not { Revenue: > 0 })
            return;

        _ltvTracker.TrackAdRevenue(data.Revenue);
        _abpTracker.TrackBidPrice(data.AdType, data.Revenue);
        // The trackers' live collections are passed without copying, which works because the
        // storage serializes them before it returns.
        await DataStorage.SavePersistedData(new PlayerMonetizationProfileData
        {
            RevenueRecords = _ltvTracker.RevenueRecords,
            AbpImpressionRecords = _abpTracker.BidPriceRecords,
        });
        // Raised last, so handlers that query the profile already see this impression.
        Guard.Raise(AdRevenueTracked);
    }

    /// <summary>The revenue of today and of so many days before it.</summary>
    public static double GetRollingLtvForDays(int days) => _ltvTracker.GetRollingLtvForDays(days);

    public static double GetBannerAbpForImpressions(int impressions) =>
        _abpTracker.GetAbpForImpressions(AdsAnalytics.BannerAdTypeName, impressions);

    public static double GetInterstitialAbpForImpressions(int impressions) =>
        _abpTracker.GetAbpForImpressions(AdsAnalytics.InterstitialAdTypeName, impressions);

    public static double GetRewardedVideoAbpForImpressions(int impressions) =>
        _abpTracker.GetAbpForImpressions(AdsAnalytics.RewardedVideoAdTypeName, impressions);

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        // New trackers are needed here, because Initialize adds to whatever they hold.
        _ltvTracker = new LtvTracker();
        _abpTracker = new AbpTracker();
        AdRevenueTracked = null;
    }
}
