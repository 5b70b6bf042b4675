/*
 * Carries calls and events between the proxy types and the SDK's core types, which share names but
 * are separate types. Calls go straight to the core's current Instance. Events need more: each
 * added handler is wrapped in a delegate that converts the core's records before calling it, and
 * the wrapper, not the handler, is what the hub receives. The wrappers are kept per object and per
 * event, so a handler must be removed through the same object and event it was added to.
 */
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace KessaGames.KessaTumboProxy;

using Core = KessaGames.KessaTumbo;

/// <summary>Forwards the proxy to the SDK's core, converting the records on the way.</summary>
public sealed class InternalKessaTumboProxy : IKessaTumboBridge, IEvents
{
    /// <summary>
    /// Each event has its own map because Forget drops the entry. With a shared map, a handler
    /// added to both closed and started would lose its wrapper on leaving the first, and could then
    /// not be removed from the second.
    /// </summary>
    readonly Wrappers<Action<AdInfo>, Action<Core.AdInfo>> _rewardedClosed = new(Wrap);
    readonly Wrappers<Action<AdInfo>, Action<Core.AdInfo>> _rewardedStarted = new(Wrap);
    readonly Wrappers<Action<AdInfo>, Action<Core.AdInfo>> _interstitialShown = new(Wrap);
    readonly Wrappers<Action<AdInfo>, Action<Core.AdInfo>> _interstitialOpened = new(Wrap);
    readonly Wrappers<Action<AdInfo>, Action<Core.AdInfo>> _interstitialClosed = new(Wrap);

    readonly Wrappers<Action<bool, AdInfo>, Action<bool, Core.AdInfo>> _availabilityChanged =
        new(handler => (available, info) => handler(available, Convert(info)));

    /// <summary>
    /// Both arguments are converted inside the wrapper, once per handler and raise.
    /// </summary>
    readonly Wrappers<Action<VideoAdReward, AdInfo>, Action<Core.VideoAdReward, Core.AdInfo>> _rewarded =
        new(handler => (reward, info) => handler(Convert(reward), Convert(info)));

    public event Action<AdInfo> onRewardedVideoAdClosedEvent
    {
        add => Events.onRewardedVideoAdClosedEvent += _rewardedClosed.Remember(value);
        remove => Events.onRewardedVideoAdClosedEvent -= _rewardedClosed.Forget(value);
    }

    public event Action<bool, AdInfo> onRewardedVideoAvailabilityChangedEvent
    {
        add => Events.onRewardedVideoAvailabilityChangedEvent += _availabilityChanged.Remember(value);
        remove => Events.onRewardedVideoAvailabilityChangedEvent -= _availabilityChanged.Forget(value);
    }

    public event Action<AdInfo> onRewardedVideoAdStartedEvent
    {
        add => Events.onRewardedVideoAdStartedEvent += _rewardedStarted.Remember(value);
        remove => Events.onRewardedVideoAdStartedEvent -= _rewardedStarted.Forget(value);
    }

    public event Action<VideoAdReward, AdInfo> onRewardedVideoAdRewardedEvent
    {
        add => Events.onRewardedVideoAdRewardedEvent += _rewarded.Remember(value);
        remove => Events.onRewardedVideoAdRewardedEvent -= _rewarded.Forget(value);
    }

    public event Action<AdInfo> onInterstitialAdShowSucceededEvent
    {
        add => Events.onInterstitialAdShowSucceededEvent += _interstitialShown.Remember(value);
        remove => Events.onInterstitialAdShowSucceededEvent -= _interstitialShown.Forget(value);
    }

    public event Action<AdInfo> onInterstitialAdOpenedEvent
    {
        add => Events.onInterstitialAdOpenedEvent += _interstitialOpened.Remember(value);
        remove => Events.onInterstitialAdOpenedEvent -= _interstitialOpened.Forget(value);
    }

    public event Action<AdInfo> onInterstitialAdClosedEvent
    {
        add => Events.onInterstitialAdClosedEvent += _interstitialClosed.Remember(value);
        remove => Events.onInterstitialAdClosedEvent -= _interstitialClosed.Forget(value);
    }

    public void ShowRewardedVideoAd(string placementName, string? placementId) =>
        Core.KessaTumbo.Instance.ShowRewardedVideoAd(placementName, placementId);

    public bool IsRewardedVideoAdAvailable(string? placementId) => Core.KessaTumbo.Instance.IsRewardedVideoAdAvailable(placementId);

    public void ShowInterstitial(string placementName, string? placementId) =>
        Core.KessaTumbo.Instance.ShowInterstitial(placementName, placementId);

    public bool IsInterstitialAvailable(string? placementId) => Core.KessaTumbo.Instance.IsInterstitialAvailable(placementId);

    public void TrackDesignEvent(string eventName, float eventValue) =>
        Core.KessaTumbo.Instance.TrackDesignEvent(eventName, eventValue);

    static Action<Core.AdInfo> Wrap(Action<AdInfo> handler) => info => handler(Convert(info));

    /// <summary>
    /// The enums are cast by number, so both declarations must give each member the same value; a
    /// mismatch would not throw but yield another member.
    /// </summary>
    static AdInfo Convert(Core.AdInfo info) => new(info.PlacementId, (AdType)info.AdType, (AdPlacementType)info.AdPlacementType);

    static VideoAdReward Convert(Core.VideoAdReward reward) =>
        new(reward.getPlacementName(), reward.getRewardName(), reward.getRewardAmount());

    /// <summary>Gives each handler one wrapper, so that the hub recognises it when it is added again or removed.</summary>
    sealed class Wrappers<THandler, TWrapper>(Func<THandler, TWrapper> wrap) where THandler : Delegate
    {
        /// <summary>
        /// Delegates compare by target and method, so a method group passed again finds the entry
        /// made for the earlier one.
        /// </summary>
        readonly Dictionary<THandler, TWrapper> _known = [];

        /// <summary>
        /// Null cannot be a key, so a null handler throws here and in Forget.
        /// </summary>
        public TWrapper Remember(THandler handler) =>
            _known.TryGetValue(handler, out var wrapper) ? wrapper : _known[handler] = wrap(handler);

        /// <summary>
        /// An unknown handler gets a new wrapper that was never added to the hub, so the removal
        /// matches nothing.
        /// </summary>
        public TWrapper Forget(THandler handler) => _known.Remove(handler, out var wrapper) ? wrapper : wrap(handler);
    }
}
