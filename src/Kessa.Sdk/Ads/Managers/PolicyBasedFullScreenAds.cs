/*
 * Keeps an interstitial or rewarded ad in stock. InitializeAsync starts the provider, Preload
 * waits until loading is allowed and begins the first load, and each hidden or failed ad then
 * triggers the next through StartReload. LoadedAdConfig decides whether ShowAd can go ahead, while
 * _availability, shared with Events, drives what the game is told. Its ticks also have the loaded
 * ad checked, so an expired one is replaced.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>Keeps one ad of a full-screen format loaded, and shows it when the policies allow.</summary>
sealed class PolicyBasedFullScreenAds<T> : WaterfallAdManager, IRewardedAds, IInterstitialAds
    where T : AdWaterfallConfig, new()
{
    readonly IFullScreenAdProvider _adProvider;
    readonly AdAvailability _availability;
    readonly CancellationToken _quit = ApplicationEvents.ApplicationQuitCancellationToken;
    bool _isReloading;

    public PolicyBasedFullScreenAds(IFullScreenAdProvider adProvider, AdManagerContext context)
        : base(context)
    {
        _adProvider = adProvider;
        _availability = new AdAvailability(context);
        _availability.Ticking += CheckLoadedAd;
        Events = new FullScreenAdEvents(adProvider, _availability);
        AdWaterfall = new AdWaterfall<T>(adProvider.LoadAdAsync, context.ConfigService.GetHandle<T>(), context.Logger);
    }

    public FullScreenAdEvents Events { get; }

    IRewardedAdEvents IRewardedAds.Events => Events;
    IInterstitialAdEvents IInterstitialAds.Events => Events;

    protected override IAdWaterfall AdWaterfall { get; }

    public async Task InitializeAsync()
    {
        await _adProvider.InitializeAsync();
        // Subscribed before the first load can start, so that its result reaches the availability
        // state.
        Events.Initialize();
        Preload().Forget(Logger);
        IsInitialized = true;
    }

    public bool IsAdAvailable() => IsAdAvailable(out _);

    public bool IsHighValueAdAvailable() => IsAdAvailable() && LoadedAdConfig!.IsHighValue;

    public void ShowAd(string placementName)
    {
        var analytics = KessaTumbo.Analytics.Ads;
        var adTypeName = _adProvider.AnalyticsAdTypeName;
        analytics.UserTriesToShowAnAd(placementName, adTypeName);

        // Read before the check, which may drop a rejected ad and clear LoadedAdConfig. The
        // refusal can then still name the unit; it is null when nothing was loaded.
        var unit = LoadedAdConfig?.AdUnitId;
        if (!IsAdAvailable(out var reason))
        {
            analytics.AdShowFailed(placementName, reason, adTypeName);
            Logger.LogError($"Ad show failed: {reason}");
            Events.RaiseShowRefused(new AdInfo(unit, placementName));
            return;
        }

        // Cleared before the provider is called, so a second ShowAd is refused until another ad
        // has loaded.
        LoadedAdConfig = null;
        analytics.AdProviderShowRequest(placementName, adTypeName);
        Logger.LogTrace($"Requesting ShowAd from the Ad Provider. Ad Id:{unit}");
        _adProvider.ShowAd(unit!, placementName);
    }

    protected override bool ProviderCanShow(string adUnitId) => _adProvider.CanShowAd(adUnitId);

    protected override void ReplaceRejectedAd()
    {
        LoadedAdConfig = null;
        // Both records must go: LoadedAdConfig governs shows, and this one governs what is
        // announced. During a tick the loss is announced in that same tick, because Ticking is
        // raised before the comparison.
        _availability.LoadedAd = null;
        StartReload();
    }

    async Task Preload()
    {
        await WaitUntilPreloadIsAllowed(_quit);
        // Subscribed only after the wait, so neither event can start a load while preloading is
        // still barred.
        _adProvider.AdShowFailed += _ => StartReload();
        _adProvider.AdHidden += _ => StartReload();
        StartReload();
    }

    void StartReload()
    {
        // A provider runs one load at a time, and may report both a failure and a close for the same ad.
        if (!_isReloading)
            Reload().Forget(Logger);
    }

    async Task Reload()
    {
        // Set before the first await, so a second event finds it even while this load is waiting
        // for a connection.
        _isReloading = true;
        try
        {
            await WaitUntilOnline(_quit);
            LoadedAdConfig = await AdWaterfall.LoadAd(_quit);
        }
        finally
        {
            // Cleared after a failure or cancellation too, or no later event could load again.
            _isReloading = false;
        }
    }
}
