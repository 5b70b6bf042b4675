/*
 * Tracks how far start-up has come and tells the game through handler lists. The first
 * OnInitialized call of a launch is the one that can hook this hub to the ad layer's banner,
 * interstitial and rewarded events; it then sets HasInitialized, which IKessaTumboAds checks
 * before it touches an ad. Reset empties the lists and leaves the flags alone, while
 * ResetForLaunch clears both.
 */
using System.Collections.Immutable;
using Engine;
using Kessa.Sdk.Startup;
using Ads = Kessa.Sdk.Ads;

namespace KessaGames.KessaTumbo;

/// <summary>The hub on which a game hears of the SDK's start-up and of its ads. A handler added twice is called once.</summary>
public static partial class Events
{
    static Action? _onInitialized;

    public static event Action? PrivacyFlowCompleted;

    public static event Action onInitialized
    {
        add => Add(ref _onInitialized, value);
        remove => Remove(ref _onInitialized, value);
    }

    public static bool IsPrivacyFlowCompleted { get; private set; }

    internal static bool HasInitialized { get; private set; }

    public static void OnPrivacyFlowCompleted()
    {
        IsPrivacyFlowCompleted = true;
        Guard.Raise(PrivacyFlowCompleted);
    }

    public static void OnInitialized()
    {
        // Before any handler runs, because handlers start loading ads.
        if (!HasInitialized && KessaTumbo.Ads is { } ads)
            SubscribeToAdEvents(ads);
        // Set before the raise, so a handler that calls an ad operation already finds it working.
        // It also keeps a repeated call from subscribing to the ad events twice.
        HasInitialized = true;
        Guard.Raise(_onInitialized);
    }

    /// <summary>Empties every handler list.</summary>
    public static void Reset()
    {
        _onInitialized = null;
        PrivacyFlowCompleted = null;
        ResetRewarded();
        ResetInterstitial();
        ResetBanner();
    }

    [OnLoad(LoadPhase.Reset)]
    static void ResetForLaunch()
    {
        Reset();
        IsPrivacyFlowCompleted = false;
        HasInitialized = false;
    }

    static void SubscribeToAdEvents(Ads.IAdverts ads)
    {
        SubscribeToBanner(ads.Banner.Events);
        SubscribeToInterstitial(ads.Interstitial.Events);
        SubscribeToRewarded(ads.Rewarded.Events);
    }

    /// <summary>
    /// Update runs the lambda again if another thread changed the field meanwhile, so the lambda
    /// must stay free of side effects. With A and B listed, adding A returns the same list.
    /// </summary>
    static void Add<T>(ref T? handlers, T handler) where T : Delegate =>
        ImmutableInterlocked.Update(
            ref handlers,
            list => list?.GetInvocationList().Contains(handler) == true ? list : (T?)Delegate.Combine(list, handler));

    static void Remove<T>(ref T? handlers, T handler) where T : Delegate =>
        ImmutableInterlocked.Update(ref handlers, list => (T?)Delegate.Remove(list, handler));
}
