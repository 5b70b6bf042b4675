namespace Kessa.Sdk.Analytics;

/// <summary>How many full-screen ads the player has watched.</summary>
public sealed class AdsHistory
{
    public int InterstitialAdsWatched { get; set; }
    public int RewardedAdsWatched { get; set; }
}
