/*
 * Relays a full-screen provider's callbacks to the game, and keeps the ad held by the shared
 * AdAvailability in step with them. Initialize subscribes and starts the ticks, and Deinitialize
 * undoes both, which is why the handlers are named methods and not lambdas.
 */
using Engine;

namespace Kessa.Sdk.Ads;

/// <summary>Publishes a full-screen provider's events on the main thread, outside the provider's own callbacks.</summary>
sealed class FullScreenAdEvents(IFullScreenAdProviderEvents provider, AdAvailability availability)
    : IRewardedAdEvents, IInterstitialAdEvents
{
    public event Action<IAdInfo>? AdShown;
    public event Action<IAdInfo>? AdShowFailed;
    public event Action<IAdInfo>? AdHidden;
    public event Action<IAdInfo, IAdReward>? AdRewardEarned;

    public event Action<IAdInfo?, bool>? AdAvailabilityChanged
    {
        add => availability.Changed += value;
        remove => availability.Changed -= value;
    }

    public void Initialize()
    {
        provider.AdLoaded += OnLoaded;
        provider.AdShown += OnShown;
        provider.AdShowFailed += OnShowFailed;
        provider.AdHidden += OnHidden;
        provider.AdRewardEarned += OnRewardEarned;
        availability.StartTicking();
    }

    public void Deinitialize()
    {
        provider.AdLoaded -= OnLoaded;
        provider.AdShown -= OnShown;
        provider.AdShowFailed -= OnShowFailed;
        provider.AdHidden -= OnHidden;
        provider.AdRewardEarned -= OnRewardEarned;
        availability.StopTicking();
    }

    /// <summary>Reports a show that never reached the provider. It runs inside the game's call, which must not throw.</summary>
    public void RaiseShowRefused(IAdInfo ad) => Guard.Raise(AdShowFailed, ad);

    /// <summary>
    /// No event is raised for the load itself: the game learns of it through AdAvailabilityChanged,
    /// at the first tick at which the policies also allow a show.
    /// </summary>
    void OnLoaded(IAdInfo ad) => MainThread.Post(() => availability.LoadedAd = ad);

    void OnShown(IAdInfo ad) => MainThread.Post(() =>
    {
        // A shown ad is used up, so it is cleared before the handlers run.
        availability.LoadedAd = null;
        Guard.Raise(AdShown, ad);
    });

    void OnShowFailed(IAdInfo ad) => MainThread.Post(() =>
    {
        // A show that failed in the provider uses the ad up too, whereas RaiseShowRefused leaves
        // it in place.
        availability.LoadedAd = null;
        Guard.Raise(AdShowFailed, ad);
    });

    void OnHidden(IAdInfo ad) => MainThread.Post(() => Guard.Raise(AdHidden, ad));

    void OnRewardEarned(IAdInfo ad, IAdReward reward) => MainThread.Post(() => Guard.Raise(AdRewardEarned, ad, reward));
}
