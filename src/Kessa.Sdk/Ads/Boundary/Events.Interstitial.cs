/*
 * Offers the interstitial callbacks to games as static events, with the same build as the other
 * formats: a private field, an event that adds to it and a public method that invokes it.
 * SubscribeToInterstitial feeds four of them, ready, show succeeded, show failed and closed, from
 * the ad layer. ResetInterstitial drops the subscribers of all seven.
 */
using Kessa.Sdk.Ads;

namespace KessaGames.KessaTumbo;

public static partial class Events
{
    /// <summary>
    /// One field for each event, null while it has no subscriber.
    /// </summary>
    static Action<AdInfo>? _onInterstitialAdReadyEvent;
    static Action<AdInfo>? _onInterstitialAdLoadFailedEvent;
    static Action<AdInfo>? _onInterstitialAdShowSucceededEvent;
    static Action<AdInfo>? _onInterstitialAdShowFailedEvent;
    static Action<AdInfo>? _onInterstitialAdClickedEvent;
    static Action<AdInfo>? _onInterstitialAdOpenedEvent;
    static Action<AdInfo>? _onInterstitialAdClosedEvent;

    /// <summary>
    /// Raised when an interstitial becomes available. A game isn't told through this event that one
    /// is no longer available.
    /// </summary>
    public static event Action<AdInfo> onInterstitialAdReadyEvent
    {
        add => Add(ref _onInterstitialAdReadyEvent, value);
        remove => Remove(ref _onInterstitialAdReadyEvent, value);
    }

    /// <summary>Kept for games that subscribe to it; the SDK never raises it.</summary>
    public static event Action<AdInfo> onInterstitialAdLoadFailedEvent
    {
        add => Add(ref _onInterstitialAdLoadFailedEvent, value);
        remove => Remove(ref _onInterstitialAdLoadFailedEvent, value);
    }

    /// <summary>
    /// Raised from the ad layer's AdShown, so it marks the start of the display; the closed event
    /// follows from AdHidden.
    /// </summary>
    public static event Action<AdInfo> onInterstitialAdShowSucceededEvent
    {
        add => Add(ref _onInterstitialAdShowSucceededEvent, value);
        remove => Remove(ref _onInterstitialAdShowSucceededEvent, value);
    }

    public static event Action<AdInfo> onInterstitialAdShowFailedEvent
    {
        add => Add(ref _onInterstitialAdShowFailedEvent, value);
        remove => Remove(ref _onInterstitialAdShowFailedEvent, value);
    }

    /// <summary>Kept for games that subscribe to it; the SDK never raises it.</summary>
    public static event Action<AdInfo> onInterstitialAdClickedEvent
    {
        add => Add(ref _onInterstitialAdClickedEvent, value);
        remove => Remove(ref _onInterstitialAdClickedEvent, value);
    }

    /// <summary>Kept for games that subscribe to it; the SDK never raises it.</summary>
    public static event Action<AdInfo> onInterstitialAdOpenedEvent
    {
        add => Add(ref _onInterstitialAdOpenedEvent, value);
        remove => Remove(ref _onInterstitialAdOpenedEvent, value);
    }

    public static event Action<AdInfo> onInterstitialAdClosedEvent
    {
        add => Add(ref _onInterstitialAdClosedEvent, value);
        remove => Remove(ref _onInterstitialAdClosedEvent, value);
    }

    /// <summary>
    /// These methods call the subscribers directly, on the caller's thread. An exception in one
    /// handler keeps the later ones from running and reaches the caller.
    /// </summary>
    public static void OnInterstitialAdReadyEvent(AdInfo adInfo) => _onInterstitialAdReadyEvent?.Invoke(adInfo);

    public static void OnInterstitialAdLoadFailedEvent(AdInfo adInfo) => _onInterstitialAdLoadFailedEvent?.Invoke(adInfo);

    public static void OnInterstitialAdShowSucceededEvent(AdInfo adInfo) => _onInterstitialAdShowSucceededEvent?.Invoke(adInfo);

    public static void OnInterstitialAdShowFailedEvent(AdInfo adInfo) => _onInterstitialAdShowFailedEvent?.Invoke(adInfo);

    public static void OnInterstitialAdClickedEvent(AdInfo adInfo) => _onInterstitialAdClickedEvent?.Invoke(adInfo);

    public static void OnInterstitialAdOpenedEvent(AdInfo adInfo) => _onInterstitialAdOpenedEvent?.Invoke(adInfo);

    public static void OnInterstitialAdClosedEvent(AdInfo adInfo) => _onInterstitialAdClosedEvent?.Invoke(adInfo);

    /// <summary>
    /// Attaches handlers that are not kept and so can't be detached. One call for each source is
    /// enough; a second would raise each event twice.
    /// </summary>
    static void SubscribeToInterstitial(IInterstitialAdEvents events)
    {
        const AdType Type = AdType.Interstitial;
        // Availability arrives as a flag, but the ready event has no room for one, so just the
        // change to true is passed on: true, false, true raises it twice. The rewarded counterpart
        // passes both values.
        events.AdAvailabilityChanged += (ad, available) =>
        {
            if (available)
                OnInterstitialAdReadyEvent(new(ad, Type));
        };
        // AdShown has a different name on each side: the ad layer's "shown" is the game's "show
        // succeeded", and its "hidden" is "closed". AdInfo carries the ad unit and the format, but
        // not the placement name.
        events.AdShown += ad => OnInterstitialAdShowSucceededEvent(new(ad, Type));
        events.AdShowFailed += ad => OnInterstitialAdShowFailedEvent(new(ad, Type));
        events.AdHidden += ad => OnInterstitialAdClosedEvent(new(ad, Type));
    }

    /// <summary>
    /// Clears the fields and nothing else. The connection to the ad layer stays, and its callbacks
    /// then find no subscribers until a game adds some. A field added above must be cleared here as
    /// well, or its handlers would outlive the reset.
    /// </summary>
    static void ResetInterstitial()
    {
        _onInterstitialAdReadyEvent = null;
        _onInterstitialAdLoadFailedEvent = null;
        _onInterstitialAdShowSucceededEvent = null;
        _onInterstitialAdShowFailedEvent = null;
        _onInterstitialAdClickedEvent = null;
        _onInterstitialAdOpenedEvent = null;
        _onInterstitialAdClosedEvent = null;
    }
}
