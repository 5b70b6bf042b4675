/*
 * Offers the rewarded video callbacks to games as static events. The ad layer's events come in
 * through SubscribeToRewarded, are converted to the types that games know, and leave through the
 * public On... methods, which invoke the private fields. Besides the display steps there are two
 * events with an extra argument: availability with its flag, and the reward. ResetRewarded removes
 * the subscribers of all six.
 */
using Kessa.Sdk.Ads;

namespace KessaGames.KessaTumbo;

public static partial class Events
{
    static Action<AdInfo>? _onRewardedVideoAdClosedEvent;
    /// <summary>
    /// The flag comes first here, the reverse of the ad layer's order.
    /// </summary>
    static Action<bool, AdInfo>? _onRewardedVideoAvailabilityChangedEvent;
    static Action<AdInfo>? _onRewardedVideoAdStartedEvent;
    static Action<VideoAdReward, AdInfo>? _onRewardedVideoAdRewardedEvent;
    static Action<AdInfo>? _onRewardedVideoAdShowFailedEvent;
    static Action<AdInfo>? _onRewardedVideoAdClicked;

    public static event Action<AdInfo> onRewardedVideoAdClosedEvent
    {
        add => Add(ref _onRewardedVideoAdClosedEvent, value);
        remove => Remove(ref _onRewardedVideoAdClosedEvent, value);
    }

    /// <summary>
    /// Raised for both directions, so a game can enable its button on true and disable it on false.
    /// </summary>
    public static event Action<bool, AdInfo> onRewardedVideoAvailabilityChangedEvent
    {
        add => Add(ref _onRewardedVideoAvailabilityChangedEvent, value);
        remove => Remove(ref _onRewardedVideoAvailabilityChangedEvent, value);
    }

    public static event Action<AdInfo> onRewardedVideoAdStartedEvent
    {
        add => Add(ref _onRewardedVideoAdStartedEvent, value);
        remove => Remove(ref _onRewardedVideoAdStartedEvent, value);
    }

    /// <summary>
    /// Separate from the closed event: a player who leaves early can cause a close without a
    /// reward, so a game should grant the reward here and not on closing.
    /// </summary>
    public static event Action<VideoAdReward, AdInfo> onRewardedVideoAdRewardedEvent
    {
        add => Add(ref _onRewardedVideoAdRewardedEvent, value);
        remove => Remove(ref _onRewardedVideoAdRewardedEvent, value);
    }

    public static event Action<AdInfo> onRewardedVideoAdShowFailedEvent
    {
        add => Add(ref _onRewardedVideoAdShowFailedEvent, value);
        remove => Remove(ref _onRewardedVideoAdShowFailedEvent, value);
    }

    /// <summary>Kept for games that subscribe to it; the SDK never raises it.</summary>
    public static event Action<AdInfo> onRewardedVideoAdClickedEvent
    {
        add => Add(ref _onRewardedVideoAdClicked, value);
        remove => Remove(ref _onRewardedVideoAdClicked, value);
    }

    /// <summary>
    /// Does nothing while the field is null, so callbacks that arrive before a game has subscribed
    /// are lost, not queued.
    /// </summary>
    public static void OnRewardedVideoAdClosedEvent(AdInfo adInfo) => _onRewardedVideoAdClosedEvent?.Invoke(adInfo);

    public static void OnRewardedVideoAvailabilityChangedEvent(bool available, AdInfo adInfo) =>
        _onRewardedVideoAvailabilityChangedEvent?.Invoke(available, adInfo);

    public static void OnRewardedVideoAdStartedEvent(AdInfo adInfo) => _onRewardedVideoAdStartedEvent?.Invoke(adInfo);

    public static void OnRewardedVideoAdRewardedEvent(VideoAdReward reward, AdInfo adInfo) =>
        _onRewardedVideoAdRewardedEvent?.Invoke(reward, adInfo);

    public static void OnRewardedVideoAdShowFailedEvent(AdInfo adInfo) => _onRewardedVideoAdShowFailedEvent?.Invoke(adInfo);

    public static void OnRewardedVideoAdClickedEvent(AdInfo adInfo) => _onRewardedVideoAdClicked?.Invoke(adInfo);

    /// <summary>
    /// Meant to run once for each source, since a repeated call would attach the handlers again and
    /// report one reward twice.
    /// </summary>
    static void SubscribeToRewarded(IRewardedAdEvents events)
    {
        const AdType Type = AdType.RewardedVideo;
        // The arguments change places: (ad, false) from the ad layer reaches the game as (false,
        // AdInfo).
        events.AdAvailabilityChanged += (ad, available) => OnRewardedVideoAvailabilityChangedEvent(available, new(ad, Type));
        events.AdShown += ad => OnRewardedVideoAdStartedEvent(new(ad, Type));
        events.AdShowFailed += ad => OnRewardedVideoAdShowFailedEvent(new(ad, Type));
        events.AdHidden += ad => OnRewardedVideoAdClosedEvent(new(ad, Type));
        // Here too the order is turned round. The reward is wrapped in VideoAdReward, so games
        // don't depend on the ad layer's IAdReward.
        events.AdRewardEarned += (ad, reward) => OnRewardedVideoAdRewardedEvent(new(reward), new(ad, Type));
    }

    /// <summary>
    /// Removes the games' handlers so that they don't carry over in static fields. A new event
    /// needs a line here.
    /// </summary>
    static void ResetRewarded()
    {
        _onRewardedVideoAdClosedEvent = null;
        _onRewardedVideoAvailabilityChangedEvent = null;
        _onRewardedVideoAdStartedEvent = null;
        _onRewardedVideoAdRewardedEvent = null;
        _onRewardedVideoAdShowFailedEvent = null;
        _onRewardedVideoAdClicked = null;
    }
}
