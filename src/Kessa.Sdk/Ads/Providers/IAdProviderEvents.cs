using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>What a provider of any format reports.</summary>
public interface IAdProviderEvents
{
    event Action<IAdInfo>? AdLoaded;
    event Action<IAdInfo>? AdLoadFailed;
    event Action<IAdInfo>? AdClicked;
    event Action<AdRevenueData>? AdRevenuePaid;
}

/// <summary>What a provider of either full-screen format reports.</summary>
public interface IFullScreenAdSourceEvents : IAdProviderEvents
{
    event Action<IAdInfo>? AdShown;
    event Action<IAdInfo>? AdShowFailed;
    event Action<IAdInfo>? AdHidden;
}

/// <summary>What a banner provider reports.</summary>
public interface IBannerAdProviderEvents : IAdProviderEvents;

/// <summary>What an interstitial provider reports.</summary>
public interface IInterstitialAdProviderEvents : IFullScreenAdSourceEvents;

/// <summary>What a rewarded-video provider reports.</summary>
public interface IRewardedAdProviderEvents : IFullScreenAdSourceEvents
{
    event Action<IAdInfo, IAdReward>? AdRewardEarned;
}
