namespace Kessa.Sdk.Ads;

/// <summary>The ad layer: one manager for each format.</summary>
public interface IAdverts
{
    IRewardedAds Rewarded { get; }
    IInterstitialAds Interstitial { get; }
    IBannerAds Banner { get; }
}

/// <summary>What the managers of both full-screen formats offer.</summary>
public interface IFullScreenAds
{
    bool IsAdAvailable();
    bool IsHighValueAdAvailable();
    void ShowAd(string placementName);
}

/// <summary>The manager of rewarded videos.</summary>
public interface IRewardedAds : IFullScreenAds
{
    IRewardedAdEvents Events { get; }
}

/// <summary>The manager of interstitials.</summary>
public interface IInterstitialAds : IFullScreenAds
{
    IInterstitialAdEvents Events { get; }
}

/// <summary>The manager of the banner.</summary>
public interface IBannerAds
{
    IBannerAdEvents Events { get; }
    IBannerStyle AdStyle { get; }

    void LoadAd(string? placementName);
    void ShowAd();
    void HideAd();
    AdRect GetAdRect();
    void DestroyAd();
}
