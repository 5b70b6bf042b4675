using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Ads;

/// <summary>A format's manager that gets its ads from a waterfall.</summary>
public interface IWaterfallAdManager
{
    AdPlacementConfig? LoadedAdConfig { get; }

    bool IsAdAvailable(out AdUnavailableReason reason);
}

/// <summary>The rules that the managers of all formats share: when to load, and when an ad counts as available.</summary>
abstract class WaterfallAdManager(AdManagerContext context) : IWaterfallAdManager
{
    protected static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    /// <summary>The unit of the ad that is loaded and not yet used up.</summary>
    public AdPlacementConfig? LoadedAdConfig { get; protected set; }

    protected abstract IAdWaterfall AdWaterfall { get; }
    protected ITypedAdBlocker AdBlocker => context.AdBlocker;
    protected ILogger Logger => context.Logger;
    protected bool IsInitialized { get; set; }

    public bool IsAdAvailable(out AdUnavailableReason reason)
    {
        reason = FindObstacle();
        if (reason == AdUnavailableReason.RejectedByAdProvider)
            ReplaceRejectedAd();
        return reason == AdUnavailableReason.Unknown;
    }

    protected abstract bool ProviderCanShow(string adUnitId);

    /// <summary>Drops an ad that has expired in the provider. Kept, it would block the format for the rest of the run.</summary>
    protected abstract void ReplaceRejectedAd();

    /// <summary>Runs with each availability tick, so that an expired ad is replaced before the game needs it.</summary>
    protected void CheckLoadedAd()
    {
        if (LoadedAdConfig is { } loaded && !ProviderCanShow(loaded.AdUnitId))
            ReplaceRejectedAd();
    }

    protected async Task WaitUntilPreloadIsAllowed(CancellationToken cancellationToken)
    {
        while (!AdBlocker.CanPreloadAd() || !context.Connectivity.IsInternetReachable)
            await context.GameClock.Delay(PollInterval, cancellationToken);
    }

    protected async Task WaitUntilOnline(CancellationToken cancellationToken)
    {
        while (!context.Connectivity.IsInternetReachable)
            await context.GameClock.Delay(PollInterval, cancellationToken);
    }

    AdUnavailableReason FindObstacle()
    {
        if (!IsInitialized)
            return AdUnavailableReason.ModuleNotInitialized;
        if (!AdBlocker.CanShowAd())
            return AdUnavailableReason.RejectedByAdPolicy;
        if (LoadedAdConfig is null)
            return AdWaterfall.IsInProgress ? AdUnavailableReason.AdLoading : AdUnavailableReason.AdNotLoaded;
        return ProviderCanShow(LoadedAdConfig.AdUnitId) ? AdUnavailableReason.Unknown : AdUnavailableReason.RejectedByAdProvider;
    }
}
