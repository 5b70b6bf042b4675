/*
 * Listens to the ad providers and the banner manager and turns their callbacks into tracked
 * events, each stamped with the level at that moment. Initialize attaches the handlers; the public
 * methods report what callbacks can't, such as an attempt to show an ad or the reason it was
 * refused. Views that count as watched go to the handlers in the other half of the class. Revenue
 * from all three formats runs through OnAdRevenuePaid, which passes it to the player's profile,
 * the analytics and the attribution manager.
 */
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>Turns what the ad layer does into analytics events, watch counters and revenue reports.</summary>
public sealed partial class AdsAnalytics(AnalyticsDatabase database, GameplayClock gameplayClock)
{
    public const string BannerAdTypeName = "banner";
    public const string InterstitialAdTypeName = "interstitial";
    public const string RewardedVideoAdTypeName = "rewarded_video";

    /// <summary>
    /// Null until Initialize has run.
    /// </summary>
    AttributionAdViewEventManager? _attributionAdViewEventManager;

    public string? LastInterstitialPlacementNameAttempt { get; private set; }
    public string? LastRewardedPlacementNameAttempt { get; private set; }
    public int RewardedAdsWatched => database.AdsHistory.RewardedAdsWatched;
    public int InterstitialAdsWatched => database.AdsHistory.InterstitialAdsWatched;

    /// <summary>
    /// Read anew for each event, so a handler attached at startup reports the level at which the ad
    /// event happened.
    /// </summary>
    int Level => database.LevelHistory.CurrentLevelId;
    long GameplaySeconds => gameplayClock.GetTotalGameplaySeconds();

    /// <summary>
    /// Call it once for each set of adverts: a second call would attach a second set of handlers,
    /// and views and revenue would be counted twice. The lambdas are not kept, so they can't be
    /// detached later.
    /// </summary>
    public void Initialize(Adverts adverts, IConfigService configService)
    {
        _attributionAdViewEventManager = new AttributionAdViewEventManager(configService.GetHandle<AttributionConfig>());

        adverts.BannerAdProvider.AdClicked += ad => Track(new BannerAdClicked(ad.PlacementName));
        // Load failures are taken from the banner manager, whereas clicks and revenue come
        // straight from the provider.
        adverts.Banner.Events.AdLoadFailed += ad => Track(new BannerAdLoadFailed(ad.PlacementName));
        adverts.BannerAdProvider.AdRevenuePaid += data => OnAdRevenuePaid(BannerAdTypeName, data).Forget();

        var interstitial = adverts.InterstitialAdProvider;
        interstitial.AdLoaded += ad => Track(new InterstitialAdReady(ad.PlacementName, Level));
        interstitial.AdLoadFailed += ad => Track(new InterstitialAdLoadFailed(ad.PlacementName, Level));
        interstitial.AdHidden += ad => Track(new InterstitialAdClosed(ad.PlacementName, Level));
        interstitial.AdClicked += ad => Track(new InterstitialAdClicked(ad.PlacementName, Level));
        interstitial.AdShowFailed += ad => Track(new InterstitialAdShowFailed(ad.PlacementName, Level));
        interstitial.AdShown += OnInterstitialAdProviderAdShown;
        interstitial.AdRevenuePaid += data => OnAdRevenuePaid(InterstitialAdTypeName, data).Forget();

        var rewarded = adverts.RewardedAdProvider;
        // A rewarded video counts as watched when the reward is earned. AdShown below merely
        // tracks that it was opened, so a video closed early adds nothing to the counters.
        rewarded.AdRewardEarned += OnRewardedAdProviderOnAdRewardEarned;
        rewarded.AdShowFailed += ad => Track(new RewardedAdShowFailed(ad.PlacementName, Level));
        rewarded.AdShown += ad => Track(new RewardedAdOpened(ad.PlacementName, Level));
        rewarded.AdHidden += ad => Track(new RewardedAdClosed(ad.PlacementName, Level));
        rewarded.AdRevenuePaid += data => OnAdRevenuePaid(RewardedVideoAdTypeName, data).Forget();
    }

    public string? GetCurrentImpressionIdFor(string? placementId) => null;

    public EventId RewardedAdSuggested(string placementName, IDictionary<string, object?>? extraParameters) =>
        Track(new RewardedAdSuggested(placementName, Level) { ExtraParameters = extraParameters });

    /// <summary>
    /// Remembers the latest attempt for interstitials and rewarded videos, whether or not an ad is
    /// shown afterwards. A null placement replaces the earlier name, and a banner attempt is
    /// tracked without being remembered.
    /// </summary>
    public void UserTriesToShowAnAd(string? placementName, string adTypeName)
    {
        if (adTypeName == InterstitialAdTypeName)
            LastInterstitialPlacementNameAttempt = placementName;
        else if (adTypeName == RewardedVideoAdTypeName)
            LastRewardedPlacementNameAttempt = placementName;
        Track(new UserTriesToShowAnAd(placementName, adTypeName, Level));
    }

    public void AdShowFailed(string? placementName, AdUnavailableReason reason, string adTypeName) =>
        Track(new AdShowFailed(placementName, reason, adTypeName, Level));

    public void AdProviderShowRequest(string? placementName, string adTypeName) =>
        Track(new AdProviderShowRequest(placementName, adTypeName, Level));

    static EventId Track(AnalyticsEvent adEvent) => AnalyticsEventTracker.TrackEvent(adEvent);

    /// <summary>
    /// The callers don't wait for this task. The steps run in order, so if the profile fails,
    /// neither the analytics nor the attribution manager receives this revenue.
    /// </summary>
    async Task OnAdRevenuePaid(string adTypeName, AdRevenueData data)
    {
        // Set before the object is passed on, because all three receivers get this same instance.
        // It replaces whatever type the provider had filled in.
        data.AdType = adTypeName;
        await PlayerMonetizationProfile.TrackAdRevenue(data);
        AnalyticsEventTracker.TrackAdRevenue(data);
        _attributionAdViewEventManager?.OnAdRevenue(data);
    }
}
