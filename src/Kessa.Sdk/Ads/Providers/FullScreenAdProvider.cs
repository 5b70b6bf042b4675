using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>The events of either full-screen format, as its manager sees them.</summary>
public interface IFullScreenAdProviderEvents : IRewardedAdProviderEvents;

/// <summary>A provider of either full-screen format, as its manager sees it.</summary>
public interface IFullScreenAdProvider : IFullScreenAdSource, IFullScreenAdProviderEvents
{
    string AnalyticsAdTypeName { get; }
}

/// <summary>Passes everything that the two full-screen formats share on to the chosen provider.</summary>
abstract class FullScreenAdProvider(IFullScreenAdSource source, string analyticsAdTypeName) : IFullScreenAdProvider
{
    public event Action<IAdInfo>? AdLoaded { add => source.AdLoaded += value; remove => source.AdLoaded -= value; }
    public event Action<IAdInfo>? AdLoadFailed { add => source.AdLoadFailed += value; remove => source.AdLoadFailed -= value; }
    public event Action<IAdInfo>? AdShown { add => source.AdShown += value; remove => source.AdShown -= value; }
    public event Action<IAdInfo>? AdShowFailed { add => source.AdShowFailed += value; remove => source.AdShowFailed -= value; }
    public event Action<IAdInfo>? AdHidden { add => source.AdHidden += value; remove => source.AdHidden -= value; }
    public event Action<IAdInfo>? AdClicked { add => source.AdClicked += value; remove => source.AdClicked -= value; }

    public event Action<AdRevenueData>? AdRevenuePaid
    {
        add => source.AdRevenuePaid += value;
        remove => source.AdRevenuePaid -= value;
    }

    public abstract event Action<IAdInfo, IAdReward>? AdRewardEarned;

    public string AnalyticsAdTypeName => analyticsAdTypeName;

    public Task InitializeAsync() => source.InitializeAsync();

    public bool CanShowAd(string adId) => source.CanShowAd(adId);

    public void ShowAd(string adId, string placementName) => source.ShowAd(adId, placementName);

    public Task<bool> LoadAdAsync(string adUnitId) => source.LoadAdAsync(adUnitId);
}

/// <summary>A rewarded-video provider as its manager sees it.</summary>
sealed class FullScreenRewardedAdProvider(IRewardedAdProvider provider)
    : FullScreenAdProvider(provider, AdsAnalytics.RewardedVideoAdTypeName)
{
    public override event Action<IAdInfo, IAdReward>? AdRewardEarned
    {
        add => provider.AdRewardEarned += value;
        remove => provider.AdRewardEarned -= value;
    }
}

/// <summary>An interstitial provider as its manager sees it; it never rewards.</summary>
sealed class FullScreenInterstitialAdProvider(IInterstitialAdProvider provider)
    : FullScreenAdProvider(provider, AdsAnalytics.InterstitialAdTypeName)
{
    public override event Action<IAdInfo, IAdReward>? AdRewardEarned { add { } remove { } }
}
