/*
 * Loads ads on the base class's path and adds the show, which the monitors can refuse; otherwise
 * the client shows the ad and reports back through events. The handlers for display, failure,
 * hiding and clicks update the monitors or analytics first and then raise the public event, so
 * subscribers see settled state. Subscribe runs within the base class's InitializeAsync, so
 * nothing is reported before that. A load's monitor state ends when the load fails or the ad is
 * displayed, fails to display or is refused.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Mediation;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.MediationMax;

/// <summary>Loads and shows the ads of a full-screen format through the mediation client, with the monitors' say.</summary>
abstract class ApplovinMaxFullScreenAdProvider(
    IFullScreenAdClient client, ILogger logger, IMaxInitializer initializer, AdAnalytics analytics,
    IFullScreenAdMonitorBundle monitors)
    : ApplovinMaxAdProvider(client, logger, initializer, analytics, monitors), IFullScreenAdSource
{
    readonly IFullScreenAdMonitorBundle _monitors = monitors;

    public event Action<IAdInfo>? AdShown;
    public event Action<IAdInfo>? AdShowFailed;
    public event Action<IAdInfo>? AdHidden;
    public event Action<AdRevenueData>? AdRevenuePaid;

    protected IFullScreenAdClient Client { get; } = client;

    /// <summary>
    /// Asks the client alone. The monitors are asked in ShowAd, so true can still be followed by
    /// AdShowFailed.
    /// </summary>
    public bool CanShowAd(string adUnitId) => Client.IsReady(adUnitId);

    public Task<bool> LoadAdAsync(string adUnitId) => Load(adUnitId, async () =>
    {
        // The monitors' preparations must be complete before the client requests the ad; the
        // ad-quality monitor, for one, sets up the verdict that the load later waits for.
        await _monitors.BeforeAdLoadAsync(adUnitId);

        // Retrying is the waterfall's business, and it counts on one answer for each request.
        Client.SetExtraParameter(adUnitId, "disable_auto_retries", "true");
        AnalyticsController.RegisterAdLoadStarted(adUnitId);
        // Gives no result here; the base class waits for the client's Loaded or LoadFailed event.
        Client.Load(adUnitId);
    });

    public void ShowAd(string adUnitId, string placementName)
    {
        if (!_monitors.ValidateAdCanShow(adUnitId))
        {
            // Consumed first: the failure starts the next load, whose monitor state must not be the one that is dropped.
            _monitors.AdLoadConsumed(adUnitId);
            EventSafeInvoker.SafeInvoke(AdShowFailed, new Ads.AdInfo(adUnitId, placementName), Logger);
            return;
        }

        var customData = AnalyticsController.MakeFullScreenAdCustomData(adUnitId, placementName);
        // Begun before Show, so that tracking already runs when the ad opens.
        AnalyticsController.StartTrackingAppKilledDuringAd(adUnitId);
        Client.Show(adUnitId, placementName, customData);
    }

    protected static IAdInfo Describe(MediatedAd ad) => new Ads.AdInfo(ad.AdUnitId, ad.Placement);

    protected override void Subscribe()
    {
        Client.Displayed += OnAdDisplayedEvent;
        Client.DisplayFailed += OnAdDisplayFailed;
        Client.Hidden += OnAdHiddenEvent;
        Client.RevenuePaid += OnAdRevenuePaid;
    }

    protected override void OnAdClickedEvent(string adUnitId, MediatedAd ad)
    {
        AnalyticsController.RegisterAdClicked(adUnitId);
        RaiseClicked(Describe(ad));
    }

    void OnAdDisplayedEvent(string adUnitId, MediatedAd ad)
    {
        // The ad is used up once it is displayed. This precedes AdShown, whose subscribers may
        // already start the next load.
        _monitors.AdLoadConsumed(adUnitId);
        AnalyticsController.RegisterAdDisplayed(adUnitId);
        EventSafeInvoker.SafeInvoke(AdShown, Describe(ad), Logger);
    }

    void OnAdDisplayFailed(string adUnitId, MediationError error, MediatedAd ad)
    {
        _monitors.AdLoadConsumed(adUnitId);
        AnalyticsController.RegisterAdDisplayFailed(adUnitId);
        EventSafeInvoker.SafeInvoke(AdShowFailed, Describe(ad), Logger);
    }

    /// <summary>
    /// The monitors are not told here, because the display has already consumed the ad.
    /// </summary>
    void OnAdHiddenEvent(string adUnitId, MediatedAd ad)
    {
        AnalyticsController.RegisterAdHidden(adUnitId, ad);
        EventSafeInvoker.SafeInvoke(AdHidden, Describe(ad), Logger);
    }

    void OnAdRevenuePaid(string adUnitId, MediatedAd ad) =>
        EventSafeInvoker.SafeInvoke(AdRevenuePaid, ApplovinMaxAdRevenue.CreateAdRevenueData(ad), Logger);
}
