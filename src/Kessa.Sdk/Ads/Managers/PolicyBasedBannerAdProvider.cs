/*
 * Takes a banner from the game's request to the screen and off it again. ShowAd either shows the
 * loaded banner at once or leaves _adShowIsPending set, and OnAdAvailabilityChange repeats the
 * call when an ad becomes available. _isShown means that the provider was asked to show the loaded
 * banner and that no hide or unload has followed. Ticks of the availability check also look for a
 * banner that the provider no longer accepts.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>Loads a banner on request, and shows it as soon as the game wants it and the policies allow.</summary>
sealed partial class PolicyBasedBannerAdProvider : WaterfallAdManager, IBannerAds
{
    readonly IBannerAdProvider _adProvider;
    readonly BannerStyle _adStyle;
    readonly BannerAdEvents _events;
    /// <summary>
    /// Completed at the end of InitializeAsync. Load awaits it, so a LoadAd call made earlier is
    /// held back and not lost.
    /// </summary>
    readonly TaskCompletionSource _providerStarted = new();
    string? _adLoadPlacementName = "defaultPlacementName";
    bool _adShowIsPending;
    bool _isShown;

    public PolicyBasedBannerAdProvider(IBannerAdProvider adProvider, AdManagerContext context)
        : base(context)
    {
        _adProvider = adProvider;
        var handle = context.ConfigService.GetHandle<BannerWaterfallConfig>();
        _adStyle = new BannerStyle(handle.Config.DefaultBannerStyle);
        _adStyle.PropertyChanged += (_, _) => OnBannerStyleChange();
        AdWaterfall = new AdWaterfall<BannerWaterfallConfig>(
            unit => adProvider.LoadAdAsync(unit, _adLoadPlacementName, _adStyle),
            handle,
            LoggerFactory.Create(typeof(AdWaterfall<BannerWaterfallConfig>)));

        var availability = new AdAvailability(context);
        availability.Ticking += CheckLoadedAd;
        _events = new BannerAdEvents(adProvider, availability);
    }

    public IBannerAdEvents Events => _events;
    public IBannerStyle AdStyle => _adStyle;

    protected override IAdWaterfall AdWaterfall { get; }

    public async Task InitializeAsync()
    {
        await _adProvider.InitializeAsync();
        _events.Initialize();
        _events.AdAvailabilityChanged += OnAdAvailabilityChange;
        // Set before the waiting loads are released, because IsAdAvailable reports
        // ModuleNotInitialized until then.
        IsInitialized = true;
        _providerStarted.TrySetResult();
    }

    public void ShowAd()
    {
        var analytics = KessaTumbo.Analytics.Ads;
        analytics.UserTriesToShowAnAd(_adLoadPlacementName, AdsAnalytics.BannerAdTypeName);

        // The check can itself unload a rejected banner and start a new load. The flag is assigned
        // after that, so the show stays pending for the replacement.
        _adShowIsPending = !IsAdAvailable(out var reason);
        if (reason == AdUnavailableReason.RejectedByAdPolicy)
        {
            Logger.LogWarning("Ad cannot be shown due to ad policies. Banner will be shown automatically when ad policies " +
                "allow it, unless you call HideAd() in the meantime.");
        }

        if (_adShowIsPending)
            return;

        analytics.AdProviderShowRequest(_adLoadPlacementName, AdsAnalytics.BannerAdTypeName);
        _isShown = true;
        _adProvider.ShowAd(LoadedAdConfig!.AdUnitId);
    }

    /// <summary>Hides whatever the policies say by now: they must never keep a banner on screen.</summary>
    public void HideAd()
    {
        _adShowIsPending = false;
        if (_isShown && LoadedAdConfig is { } loaded)
            _adProvider.HideAd(loaded.AdUnitId);
        _isShown = false;
    }

    public void DestroyAd()
    {
        // A show that is only pending is called off and a loaded banner is kept. With a banner
        // held back by the policies, the first call ends the wait and a second one unloads it.
        var onlyPending = _adShowIsPending && !_isShown;
        _adShowIsPending = false;
        if (!onlyPending)
            Unload();
    }

    public AdRect GetAdRect() => LoadedAdConfig is { } loaded ? _adProvider.GetAdRect(loaded.AdUnitId) : default;

    protected override bool ProviderCanShow(string adUnitId) => _adProvider.CanShowAd(adUnitId);

    void OnAdAvailabilityChange(IAdInfo? ad, bool available)
    {
        // The flag is also set when a banner on screen is replaced, so its successor appears from
        // here without a new call by the game.
        if (available && _adShowIsPending)
            ShowAd();
    }

    void OnBannerStyleChange()
    {
        // With nothing loaded there is nothing to restyle: the next load is given _adStyle anyway.
        if (LoadedAdConfig is { } loaded)
            _adProvider.SetAdStyle(loaded.AdUnitId, _adStyle);
    }
}
