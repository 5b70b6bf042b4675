using Kessa.Sdk.Foundation;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Ads;

sealed partial class PolicyBasedBannerAdProvider
{
    CancellationTokenSource? _loadCts;
    Task _lastLoad = Task.CompletedTask;

    public void LoadAd(string? placementName)
    {
        _loadCts?.Cancel();
        _adLoadPlacementName = placementName;
        _lastLoad = Load(after: _lastLoad);
        _lastLoad.Forget(Logger);
    }

    protected override void ReplaceRejectedAd()
    {
        UnloadForReplacement();
        LoadAd(_adLoadPlacementName);
    }

    async Task Load(Task after)
    {
        using var source = CancellationTokenSource.CreateLinkedTokenSource(ApplicationEvents.ApplicationQuitCancellationToken);
        _loadCts = source;
        try
        {
            // The provider takes one load at a time, so a superseded load ends first and cannot overwrite this one.
            await after.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
            await _providerStarted.Task;
            await WaitUntilPreloadIsAllowed(source.Token);
            source.Token.ThrowIfCancellationRequested();

            UnloadForReplacement();
            LoadedAdConfig = await AdWaterfall.LoadAd(source.Token);

            // The style may have changed while the provider was loading.
            OnBannerStyleChange();
        }
        finally
        {
            if (_loadCts == source)
                _loadCts = null;
        }
    }

    /// <summary>A banner that was on screen hands its place on to the next one.</summary>
    void UnloadForReplacement()
    {
        _adShowIsPending |= _isShown;
        Unload();
    }

    void Unload()
    {
        if (LoadedAdConfig is not { } loaded)
            return;

        _adProvider.DestroyAd(loaded.AdUnitId);
        _events.MarkAdAsUnloaded();
        LoadedAdConfig = null;
        _isShown = false;
    }
}
