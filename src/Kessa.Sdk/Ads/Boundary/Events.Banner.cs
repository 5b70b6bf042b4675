/*
 * Offers the banner callbacks to games as static events. Each event stores its handlers in a
 * private field, and a public On... method invokes that field. SubscribeToBanner connects two of
 * them, loaded and load failed, to the ad layer and converts its ad description to AdInfo on the
 * way. ResetBanner empties all the fields, since static state would otherwise keep its
 * subscribers.
 */
using Kessa.Sdk.Ads;

namespace KessaGames.KessaTumbo;

public static partial class Events
{
    /// <summary>
    /// Null means that nobody has subscribed. The fields are written out because the accessors
    /// below hand them by reference to Add and Remove.
    /// </summary>
    static Action? _onBannerAdLeftApplicationEvent;
    static Action? _onBannerAdScreenDismissedEvent;
    static Action<string>? _onBannerAdScreenPresentedEvent;
    static Action<AdInfo>? _onBannerAdClickedEvent;
    static Action<AdInfo>? _onBannerAdLoadFailedEvent;
    static Action<AdInfo>? _onBannerAdLoadedEvent;

    /// <summary>Kept for games that subscribe to it; the SDK never raises it.</summary>
    public static event Action onBannerAdLeftApplicationEvent
    {
        add => Add(ref _onBannerAdLeftApplicationEvent, value);
        remove => Remove(ref _onBannerAdLeftApplicationEvent, value);
    }

    /// <summary>Kept for games that subscribe to it; the SDK never raises it.</summary>
    public static event Action onBannerAdScreenDismissedEvent
    {
        add => Add(ref _onBannerAdScreenDismissedEvent, value);
        remove => Remove(ref _onBannerAdScreenDismissedEvent, value);
    }

    /// <summary>Kept for games that subscribe to it; the SDK never raises it.</summary>
    public static event Action<string> onBannerAdScreenPresentedEvent
    {
        add => Add(ref _onBannerAdScreenPresentedEvent, value);
        remove => Remove(ref _onBannerAdScreenPresentedEvent, value);
    }

    /// <summary>Kept for games that subscribe to it; the SDK never raises it.</summary>
    public static event Action<AdInfo> onBannerAdClickedEvent
    {
        add => Add(ref _onBannerAdClickedEvent, value);
        remove => Remove(ref _onBannerAdClickedEvent, value);
    }

    /// <summary>
    /// Raised for the failures that SubscribeToBanner hears of.
    /// </summary>
    public static event Action<AdInfo> onBannerAdLoadFailedEvent
    {
        add => Add(ref _onBannerAdLoadFailedEvent, value);
        remove => Remove(ref _onBannerAdLoadFailedEvent, value);
    }

    public static event Action<AdInfo> onBannerAdLoadedEvent
    {
        add => Add(ref _onBannerAdLoadedEvent, value);
        remove => Remove(ref _onBannerAdLoadedEvent, value);
    }

    /// <summary>
    /// The raising methods are public because an event can't be invoked from outside its class.
    /// Without subscribers they do nothing.
    /// </summary>
    public static void OnBannerAdLeftApplicationEvent() => _onBannerAdLeftApplicationEvent?.Invoke();

    public static void OnBannerAdScreenDismissedEvent() => _onBannerAdScreenDismissedEvent?.Invoke();

    public static void OnBannerAdScreenPresentedEvent(string placement) => _onBannerAdScreenPresentedEvent?.Invoke(placement);

    public static void OnBannerAdClickedEvent(AdInfo adInfo) => _onBannerAdClickedEvent?.Invoke(adInfo);

    public static void OnBannerAdLoadFailedEvent(AdInfo adInfo) => _onBannerAdLoadFailedEvent?.Invoke(adInfo);

    public static void OnBannerAdLoadedEvent(AdInfo adInfo) => _onBannerAdLoadedEvent?.Invoke(adInfo);

    /// <summary>
    /// Each call attaches another pair of handlers, so calling it twice with the same source would
    /// raise both events twice for one ad.
    /// </summary>
    static void SubscribeToBanner(IBannerAdEvents events)
    {
        // AdInfo accepts a null ad and then has a null PlacementId, so the game is still told
        // about the event.
        events.AdLoaded += ad => OnBannerAdLoadedEvent(new(ad, AdType.Banner));
        events.AdLoadFailed += ad => OnBannerAdLoadFailedEvent(new(ad, AdType.Banner));
    }

    /// <summary>
    /// Handlers attached before this call are dropped, and a game must subscribe again to hear
    /// more. The handlers that SubscribeToBanner attached to the ad layer stay where they are. A
    /// new event in this class half needs its field cleared here too.
    /// </summary>
    static void ResetBanner()
    {
        _onBannerAdLeftApplicationEvent = null;
        _onBannerAdScreenDismissedEvent = null;
        _onBannerAdScreenPresentedEvent = null;
        _onBannerAdClickedEvent = null;
        _onBannerAdLoadFailedEvent = null;
        _onBannerAdLoadedEvent = null;
    }
}
