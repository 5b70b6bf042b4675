/*
 * Holds the static access point through which add-on packages call the SDK and hear its events.
 * Both properties start with dummies, so callers never meet null: calls do nothing, availability
 * is false and subscriptions are dropped. The bridge and the events are replaced separately, each
 * by its own inject call.
 */
using Engine;

namespace KessaGames.KessaTumboProxy;

/// <summary>How packages that must not depend on the SDK's core reach it. Inert until the core is injected.</summary>
public static class KessaTumboProxy
{
    public static IKessaTumboBridge Instance { get; private set; } = new DummyKessaTumboBridge();

    /// <summary>
    /// Handlers added while the dummy is in place are not carried over on injection, so subscribe
    /// after it.
    /// </summary>
    public static IEvents Events { get; private set; } = new DummyEvents();

    /// <summary>
    /// Null keeps the current bridge, so the property is never emptied.
    /// </summary>
    public static void InjectImplementation(IKessaTumboBridge? bridge) => Instance = bridge ?? Instance;

    public static void InjectEventsImplementation(IEvents? events) => Events = events ?? Events;

    /// <summary>
    /// Static state returns to the dummies here, so an injection has to come after this phase to
    /// last.
    /// </summary>
    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        Instance = new DummyKessaTumboBridge();
        Events = new DummyEvents();
    }

    sealed class DummyKessaTumboBridge : IKessaTumboBridge
    {
        public void ShowRewardedVideoAd(string placementName, string? placementId) { }

        public bool IsRewardedVideoAdAvailable(string? placementId) => false;

        public void ShowInterstitial(string placementName, string? placementId) { }

        public bool IsInterstitialAvailable(string? placementId) => false;

        public void TrackDesignEvent(string eventName, float eventValue) { }
    }

    sealed class DummyEvents : IEvents
    {
        public event Action<AdInfo> onRewardedVideoAdClosedEvent { add { } remove { } }
        public event Action<bool, AdInfo> onRewardedVideoAvailabilityChangedEvent { add { } remove { } }
        public event Action<AdInfo> onRewardedVideoAdStartedEvent { add { } remove { } }
        public event Action<VideoAdReward, AdInfo> onRewardedVideoAdRewardedEvent { add { } remove { } }
        public event Action<AdInfo> onInterstitialAdShowSucceededEvent { add { } remove { } }
        public event Action<AdInfo> onInterstitialAdOpenedEvent { add { } remove { } }
        public event Action<AdInfo> onInterstitialAdClosedEvent { add { } remove { } }
    }
}
