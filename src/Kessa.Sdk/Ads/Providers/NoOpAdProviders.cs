/*
 * Gives callers a provider object to work with when there is no real one. A load request takes the
 * same path for all three formats: FailLoad raises AdLoadFailed and returns a finished task with
 * false. The base class carries what the formats share, and the banner class adds the calls that
 * only banners have. Nothing is ever loaded, so CanShowAd stays false and ShowAd does nothing.
 */
using Engine;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>Stands in when the build has no provider for a format: every load fails at once.</summary>
abstract class NoOpAdProvider : IFullScreenAdSource
{
    /// <summary>
    /// The one event here that keeps its handlers; the others drop them, as nothing in these
    /// classes raises them.
    /// </summary>
    public event Action<IAdInfo>? AdLoadFailed;
    public event Action<IAdInfo>? AdLoaded { add { } remove { } }
    public event Action<IAdInfo>? AdShown { add { } remove { } }
    public event Action<IAdInfo>? AdShowFailed { add { } remove { } }
    public event Action<IAdInfo>? AdHidden { add { } remove { } }
    public event Action<IAdInfo>? AdClicked { add { } remove { } }
    public event Action<AdRevenueData>? AdRevenuePaid { add { } remove { } }

    public Task InitializeAsync() => Task.CompletedTask;

    public bool CanShowAd(string adId) => false;

    public void ShowAd(string adId, string placementName) { }

    public Task<bool> LoadAdAsync(string adUnitId) => FailLoad(adUnitId, null);

    protected Task<bool> FailLoad(string adUnitId, string? placementName)
    {
        Guard.Raise(AdLoadFailed, new NoOpAdInfo(adUnitId, placementName));
        return Task.FromResult(false);
    }

    sealed record NoOpAdInfo(string? AdUnitId, string? PlacementName) : IAdInfo;
}

/// <summary>Never has an interstitial.</summary>
sealed class NoOpInterstitialAdProvider : NoOpAdProvider, IInterstitialAdProvider;

/// <summary>Never has a rewarded video.</summary>
sealed class NoOpRewardedAdProvider : NoOpAdProvider, IRewardedAdProvider
{
    public event Action<IAdInfo, IAdReward>? AdRewardEarned { add { } remove { } }
}

/// <summary>Never has a banner.</summary>
sealed class NoOpBannerAdProvider : NoOpAdProvider, IBannerAdProvider
{
    /// <summary>
    /// The banner form without a placement; the inherited two-argument ShowAd serves the
    /// full-screen formats.
    /// </summary>
    public void ShowAd(string adId) { }

    public void HideAd(string adId) { }

    public void DestroyAd(string adId) { }

    public IReadOnlyBannerStyle? GetAdStyle(string adId) => null;

    public void SetAdStyle(string adId, IReadOnlyBannerStyle style) { }

    public Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style) =>
        FailLoad(adUnitId, placementName);

    public AdRect GetAdRect(string adId) => default;
}
