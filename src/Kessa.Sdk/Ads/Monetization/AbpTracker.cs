/*
 * Keeps recent bid prices per ad type, ignoring the case of its name, and averages the newest of
 * them on request.
 */
namespace Kessa.Sdk.Ads;

/// <summary>The prices of each format's latest impressions, oldest first, for an average bid price.</summary>
sealed class AbpTracker
{
    const int MaxImpressionsToKeep = 50;

    public Dictionary<string, List<double>> BidPriceRecords { get; } = new(EmptyRecords(), StringComparer.OrdinalIgnoreCase);

    public static Dictionary<string, List<double>> EmptyRecords() => new()
    {
        [AdsAnalytics.BannerAdTypeName] = [],
        [AdsAnalytics.InterstitialAdTypeName] = [],
        [AdsAnalytics.RewardedVideoAdTypeName] = [],
    };

    public void Initialize(Dictionary<string, List<double>>? stored)
    {
        // A stored type replaces its list, a null list becomes an empty one, and types missing
        // from the store keep theirs.
        foreach (var (adType, prices) in stored ?? [])
            BidPriceRecords[adType] = [.. prices ?? []];
    }

    public void TrackBidPrice(string adType, double price)
    {
        if (!BidPriceRecords.TryGetValue(adType, out var prices))
            BidPriceRecords[adType] = prices = [];

        prices.Add(price);
        // At 51 prices this removes the oldest one; up to 50 it removes none.
        prices.RemoveRange(0, Math.Max(0, prices.Count - MaxImpressionsToKeep));
    }

    /// <summary>
    /// Too short a history gives 0, not a partial average: with 1, 2 and 6, two impressions give 4
    /// and four give 0.
    /// </summary>
    public double GetAbpForImpressions(string adType, int impressions) =>
        impressions is >= 1 and <= MaxImpressionsToKeep
        && BidPriceRecords.TryGetValue(adType, out var prices) && prices.Count >= impressions
            ? prices.TakeLast(impressions).Average()
            : 0;
}
