namespace Kessa.Sdk.Ads;

/// <summary>The events of a full-screen format, raised on the main thread.</summary>
public interface IFullScreenAdEvents
{
    /// <summary>The ad is null when availability drops because none is loaded.</summary>
    event Action<IAdInfo?, bool>? AdAvailabilityChanged;
    event Action<IAdInfo>? AdShown;
    event Action<IAdInfo>? AdShowFailed;
    event Action<IAdInfo>? AdHidden;
}

/// <summary>The events of interstitials.</summary>
public interface IInterstitialAdEvents : IFullScreenAdEvents;

/// <summary>The events of rewarded videos.</summary>
public interface IRewardedAdEvents : IFullScreenAdEvents
{
    event Action<IAdInfo, IAdReward>? AdRewardEarned;
}

/// <summary>The events of the banner, raised on the main thread.</summary>
public interface IBannerAdEvents
{
    event Action<IAdInfo>? AdLoaded;
    event Action<IAdInfo>? AdLoadFailed;
}
