namespace Kessa.Sdk.Ads;

/// <summary>What a provider of either full-screen format does.</summary>
public interface IFullScreenAdSource : IFullScreenAdSourceEvents
{
    Task InitializeAsync();
    bool CanShowAd(string adId);

    /// <summary>The outcome arrives through the provider's events.</summary>
    void ShowAd(string adId, string placementName);

    /// <summary>True when an ad of the unit is loaded.</summary>
    Task<bool> LoadAdAsync(string adUnitId);
}

/// <summary>Loads and shows interstitials.</summary>
public interface IInterstitialAdProvider : IFullScreenAdSource, IInterstitialAdProviderEvents;

/// <summary>Loads and shows rewarded videos.</summary>
public interface IRewardedAdProvider : IFullScreenAdSource, IRewardedAdProviderEvents;

/// <summary>Loads, places and shows banners.</summary>
public interface IBannerAdProvider : IBannerAdProviderEvents
{
    Task InitializeAsync();
    bool CanShowAd(string adId);
    void ShowAd(string adId);
    void HideAd(string adId);
    void DestroyAd(string adId);
    IReadOnlyBannerStyle? GetAdStyle(string adId);
    void SetAdStyle(string adId, IReadOnlyBannerStyle style);
    Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style);
    AdRect GetAdRect(string adId);
}
