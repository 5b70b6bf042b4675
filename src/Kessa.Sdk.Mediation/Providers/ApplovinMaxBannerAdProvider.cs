/*
 * Keeps a record for each created banner and runs the client's banner calls beside it. A load
 * creates the banner and its record, after which it can be shown, hidden and restyled until
 * DestroyAd removes both. Those three calls need a record and throw for an unknown unit, while the
 * queries answer with false, null or an empty rectangle. Custom data is set at load, and again for
 * all banners when analytics invalidates it.
 */
using Engine;
using Kessa.Sdk.Ads;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Mediation;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.MediationMax;

/// <summary>Creates, places and measures banners through the mediation client, one for each ad unit.</summary>
sealed class ApplovinMaxBannerAdProvider : ApplovinMaxAdProvider, IBannerAdProvider
{
    /// <summary>
    /// Compared with a squared length, which spares the square root; it stands for a length of
    /// 0.00001.
    /// </summary>
    const float EmptySizeSquared = 1e-5f * 1e-5f;

    readonly IBannerAdClient _client = MediationClient.Current.Banner;
    readonly BannerAdMonitorBundle _bannerAdMonitor;
    readonly Dictionary<string, BannerInfo> _createdBanners = [];

    /// <summary>
    /// Builds the bundle here, so that the private constructor can give the same object to the base
    /// class and to the field.
    /// </summary>
    public ApplovinMaxBannerAdProvider(
        ILogger logger, IMaxInitializer initializer, AdAnalytics analytics, IEnumerable<IBannerAdMonitor> monitors)
        : this(logger, initializer, analytics, new BannerAdMonitorBundle(monitors, logger))
    {
    }

    ApplovinMaxBannerAdProvider(
        ILogger logger, IMaxInitializer initializer, AdAnalytics analytics, BannerAdMonitorBundle monitors)
        : base(MediationClient.Current.Banner, logger, initializer, analytics, monitors) => _bannerAdMonitor = monitors;

    /// <summary>Never raised: banner revenue is not reported to the app.</summary>
    public event Action<AdRevenueData>? AdRevenuePaid { add { } remove { } }

    protected override string LoadErrorMessage => "Exception while loading a banner ad.";

    /// <summary>
    /// A record exists from the load's start step on, so true does not mean that an ad has arrived.
    /// </summary>
    public bool CanShowAd(string adUnitId) => _createdBanners.ContainsKey(adUnitId);

    public Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle bannerStyle) =>
        Load(adUnitId, () => StartLoad(adUnitId, placementName, bannerStyle));

    public void ShowAd(string adUnitId)
    {
        // The record comes first, so a unit without a banner throws here and the client is not
        // called.
        _createdBanners[adUnitId].IsShown = true;
        _client.Show(adUnitId);
    }

    public void HideAd(string adUnitId)
    {
        _createdBanners[adUnitId].IsShown = false;
        _client.Hide(adUnitId);
    }

    /// <summary>
    /// Also runs after a failed load, when there may be no record yet; Remove accepts that.
    /// </summary>
    public void DestroyAd(string adUnitId)
    {
        _bannerAdMonitor.AdLoadConsumed(adUnitId);
        _createdBanners.Remove(adUnitId);
        _client.Destroy(adUnitId);
    }

    public IReadOnlyBannerStyle? GetAdStyle(string adUnitId) => _createdBanners.GetValueOrDefault(adUnitId)?.BannerStyle;

    public void SetAdStyle(string adUnitId, IReadOnlyBannerStyle bannerStyle)
    {
        _createdBanners[adUnitId].BannerStyle = bannerStyle;
        _client.SetBackgroundColor(adUnitId, bannerStyle.BackgroundColor);
        _client.UpdatePosition(adUnitId, DockOf(bannerStyle));
    }

    /// <summary>
    /// A hidden or unknown banner gives an empty rectangle without asking the client for a layout.
    /// </summary>
    public AdRect GetAdRect(string adUnitId) => _createdBanners.GetValueOrDefault(adUnitId) is { IsShown: true }
        ? ToPixels(_client.GetLayout(adUnitId), _client.ScreenDensity, Display.Size.Y)
        : default;

    /// <summary>
    /// Scales the layout to pixels and turns the vertical axis over. With X 10, Y 20, width 320,
    /// height 50, density 2 and screen height 1000, the size is 640 by 100, X is 20 and Y is 1000 -
    /// 40 - 100 = 860.
    /// </summary>
    internal static AdRect ToPixels(Rect layout, float density, float screenHeight)
    {
        var size = new Vector2(layout.Width, layout.Height);
        // Without this, a banner that has no size yet would give a rectangle with a position but
        // no area.
        if (size.LengthSquared() < EmptySizeSquared)
            return default;

        size *= density;
        return AdRect.Rounded(layout.X * density, screenHeight - layout.Y * density - size.Y, size.X, size.Y);
    }

    /// <summary>
    /// Any position other than Top is docked at the bottom.
    /// </summary>
    internal static BannerDock DockOf(IReadOnlyBannerStyle style) =>
        style.Position == Ads.BannerPosition.Top ? BannerDock.TopCenter : BannerDock.BottomCenter;

    protected override void Subscribe() => AnalyticsController.CustomBannerDataInvalidated += UpdateAllCustomBannerData;

    // A unit has one banner at most, so a failed one must go before the waterfall can try the unit again.
    protected override void Discard(string adUnitId) => DestroyAd(adUnitId);

    /// <summary>
    /// The placement comes from the record and is null once the banner has been destroyed.
    /// </summary>
    protected override void OnAdClickedEvent(string adUnitId, MediatedAd ad) =>
        RaiseClicked(new Ads.AdInfo(adUnitId, _createdBanners.GetValueOrDefault(adUnitId)?.PlacementName));

    async Task StartLoad(string adUnitId, string? placementName, IReadOnlyBannerStyle bannerStyle)
    {
        await _bannerAdMonitor.BeforeAdLoadAsync(adUnitId, bannerStyle);
        AnalyticsController.RegisterAdLoadStarted(adUnitId);
        // No separate load call follows; the answer that the base class waits for comes from
        // creating the banner.
        _client.Create(adUnitId, DockOf(bannerStyle));
        _client.SetExtraParameter(adUnitId, "adaptive_banner", "true");
        _client.SetExtraParameter(adUnitId, "disable_auto_retries", "true");
        // Add throws if the unit still has a record, and the load then fails, so destroy a banner
        // before loading its unit again. The record must be in place before SetAdStyle, which
        // writes to it.
        _createdBanners.Add(adUnitId, new BannerInfo { BannerStyle = bannerStyle, PlacementName = placementName });
        SetAdStyle(adUnitId, bannerStyle);
        _client.SetPlacement(adUnitId, placementName);
        UpdateCustomBannerData(adUnitId, placementName);
    }

    void UpdateCustomBannerData(string adUnitId, string? placementName) =>
        _client.SetCustomData(adUnitId, AnalyticsController.MakeBannerAdCustomData(adUnitId, placementName));

    /// <summary>
    /// The data in use was made by analytics at load time, so every existing banner needs a new
    /// one, with its own placement kept.
    /// </summary>
    void UpdateAllCustomBannerData()
    {
        foreach (var (adUnitId, banner) in _createdBanners)
            UpdateCustomBannerData(adUnitId, banner.PlacementName);
    }

    sealed class BannerInfo
    {
        public required IReadOnlyBannerStyle BannerStyle { get; set; }
        public bool IsShown { get; set; }
        public string? PlacementName { get; init; }
    }
}
