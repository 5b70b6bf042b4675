/*
 * Relays the banner provider's load results to the game on the main thread, and records a loaded
 * ad in the shared AdAvailability, whose ticks announce availability. Initialize is meant to run
 * once, since its lambda handlers are not removed.
 */
using Engine;

namespace Kessa.Sdk.Ads;

/// <summary>Publishes the banner provider's load events on the main thread.</summary>
sealed class BannerAdEvents(IBannerAdProviderEvents provider, AdAvailability availability) : IBannerAdEvents
{
    public event Action<IAdInfo>? AdLoaded;
    public event Action<IAdInfo>? AdLoadFailed;

    public event Action<IAdInfo?, bool>? AdAvailabilityChanged
    {
        add => availability.Changed += value;
        remove => availability.Changed -= value;
    }

    public void Initialize()
    {
        provider.AdLoaded += ad => MainThread.Post(() =>
        {
            // Recorded first, so the state is current when handlers run.
            availability.LoadedAd = ad;
            Guard.Raise(AdLoaded, ad);
        });
        provider.AdLoadFailed += ad => MainThread.Post(() => Guard.Raise(AdLoadFailed, ad));
        availability.StartTicking();
    }

    public void MarkAdAsUnloaded() => availability.Forget();
}
