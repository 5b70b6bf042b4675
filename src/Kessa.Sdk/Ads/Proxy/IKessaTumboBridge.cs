/*
 * Sets the contract between add-on packages and the SDK: calls go in through IKessaTumboBridge and
 * news comes back through IEvents.
 */
namespace KessaGames.KessaTumboProxy;

/// <summary>The few SDK operations that add-on packages use.</summary>
public interface IKessaTumboBridge
{
    /// <summary>
    /// The default belongs to calls through this interface; the implementing classes declare none,
    /// so a call on their own type must pass placementId.
    /// </summary>
    void ShowRewardedVideoAd(string placementName, string? placementId = null);
    bool IsRewardedVideoAdAvailable(string? placementId = null);
    void ShowInterstitial(string placementName, string? placementId = null);
    bool IsInterstitialAvailable(string? placementId = null);
    void TrackDesignEvent(string eventName, float eventValue = 0);
}

/// <summary>The few ad events that add-on packages use.</summary>
public interface IEvents
{
    event Action<AdInfo> onRewardedVideoAdClosedEvent;
    event Action<bool, AdInfo> onRewardedVideoAvailabilityChangedEvent;
    event Action<AdInfo> onRewardedVideoAdStartedEvent;
    event Action<VideoAdReward, AdInfo> onRewardedVideoAdRewardedEvent;
    event Action<AdInfo> onInterstitialAdShowSucceededEvent;
    event Action<AdInfo> onInterstitialAdOpenedEvent;
    event Action<AdInfo> onInterstitialAdClosedEvent;
}
