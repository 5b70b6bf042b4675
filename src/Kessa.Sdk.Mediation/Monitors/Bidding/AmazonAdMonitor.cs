/*
 * Runs an auction step ahead of the mediation client's load. Initialize starts the plugin with the
 * app id from the manifest; afterwards each BeforeAdLoadAsync goes through PreBid, which reads the
 * format's slot id, requests a bid and attaches the answer to the ad unit as a local extra
 * parameter. The returned task completes only once that parameter is set, so the load has to wait
 * for it. Interstitials and rewarded videos bid once per ad unit, banners on every load.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Privacy;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.MediationMax;

/// <summary>Asks the bidding plugin for a bid before a load, and hands its answer to the mediation client.</summary>
public sealed class AmazonAdMonitor : IInterstitialAdMonitor, IRewardedAdMonitor, IBannerAdMonitor
{
    static readonly Format Interstitial = new("interstitial", "Interstitial", "interstitial_ad_unit_id", IsVideo: true);
    static readonly Format Rewarded = new("rewarded video", "Rewarded Video", "rewarded_video_ad_unit_id", IsVideo: true);
    static readonly Format Banner = new("banner", "Banner", "banner_ad_unit_id", IsVideo: false);

    /// <summary>
    /// Holds the units that have had their one bid; entries are never removed, so they last as long
    /// as this object.
    /// </summary>
    readonly HashSet<string> _interstitialFirstLoadRequested = [];
    readonly HashSet<string> _rewardedVideoFirstLoadRequested = [];
    readonly ILogger _logger = LoggerFactory.Create(typeof(AmazonAdMonitor));
    bool _initialized;

    static IBiddingClient Plugin => PlatformClients.Get<IBiddingClient>();

    /// <summary>Called once for each format.</summary>
    public Task Initialize()
    {
        // The flag stays false when the app id is missing or empty, so the next format's call
        // tries again; after a success the later calls do nothing.
        if (!_initialized)
            BeforeInitialization();
        return Task.CompletedTask;
    }

    async Task IInterstitialAdMonitor.BeforeAdLoadAsync(string adUnitId)
    {
        // The order of the two tests matters: before the plugin has started, the unit is not
        // recorded and keeps its turn for a later load. Add returns false for a known unit, so its
        // second load goes ahead without a bid. The unit is recorded before the bid is made, so a
        // failed bid uses up the turn as well.
        if (_initialized && _interstitialFirstLoadRequested.Add(adUnitId))
            await PreBid(Interstitial, MediationClient.Current.Interstitial, adUnitId);
    }

    async Task IRewardedAdMonitor.BeforeAdLoadAsync(string adUnitId)
    {
        if (_initialized && _rewardedVideoFirstLoadRequested.Add(adUnitId))
            await PreBid(Rewarded, MediationClient.Current.Rewarded, adUnitId);
    }

    // A banner is created anew for each load, so each load needs a bid, asked for even if the plugin never started.
    async Task IBannerAdMonitor.BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) =>
        await PreBid(Banner, MediationClient.Current.Banner, adUnitId);

    void BeforeInitialization()
    {
        var appId = ReadManifest("app_id",
            whenMissing: "Could not find Amazon App ID in manifest. Skipping initialization...",
            whenEmpty: "Amazon App ID is empty. Skipping initialization...");
        if (appId is null)
            return;

        Plugin.Initialize(appId);
        if (ApplicationInfo.IsDevelopmentBuild)
        {
            Plugin.EnableLogging();
            Plugin.EnableTestMode();
        }

        _initialized = true;
        _logger.LogTrace("Initialized");
    }

    async Task PreBid(Format format, IAdFormatClient client, string adUnitId)
    {
        var slotId = ReadManifest(format.ManifestKey,
            whenMissing: $"Cannot find {format.Name} ad unit id in manifest. Skipping load...",
            whenEmpty: $"Amazon {format.Title} Ad Unit ID is empty. Skipping load...");
        // Without a slot id no parameter is set, and the load simply continues without a bid.
        if (slotId is null)
            return;

        _logger.LogTrace($"Loading {format.Name} {adUnitId}...");
        // Videos ask for 320 by 480, banners for 320 by 50.
        var slot = new BidSlot(Width: 320, Height: format.IsVideo ? 480 : 50, slotId, Network: "MAX");
        var answer = await ExecuteAmazonAdRequest(
            format.IsVideo ? Plugin.CreateVideoRequest(slot) : Plugin.CreateBannerRequest(slot));
        // An error is passed on too, under a key of its own, so the client learns that bidding
        // took place and brought nothing.
        if (answer.AdError is { } error)
            client.SetLocalExtraParameter(adUnitId, "amazon_ad_error", error.Payload);
        else if (answer.AdResponse is { } response)
            client.SetLocalExtraParameter(adUnitId, "amazon_ad_response", response.Payload);
    }

    /// <summary>
    /// Turns the request's two events into one task. A failed bid is a normal result with AdError
    /// set, not an exception.
    /// </summary>
    Task<AmazonMaxAdResponse> ExecuteAmazonAdRequest(IBidRequest request)
    {
        _logger.LogTrace($"Executing AdRequest: {request.GetType().Name}");
        var answer = new TaskCompletionSource<AmazonMaxAdResponse>();
        request.Failed += error =>
        {
            _logger.LogTrace($"Ad load error: {error.Message}");
            answer.TrySetResult(new(error, null));
        };
        request.Succeeded += response =>
        {
            _logger.LogTrace("Ad load succeed");
            answer.TrySetResult(new(null, response));
        };
        // Comes after both handlers are attached, since a request that answers during Load would
        // otherwise leave the task waiting forever.
        request.Load();
        return answer.Task;
    }

    /// <summary>
    /// Returns the manifest value for the target platform, or null after logging why there is none.
    /// A missing entry or another platform is only traced, while an entry that is present but empty
    /// is a warning.
    /// </summary>
    string? ReadManifest(string key, string whenMissing, string whenEmpty)
    {
        var platform = ApplicationInfo.TargetRuntimePlatform switch
        {
            TargetRuntimePlatform.Android => "android",
            TargetRuntimePlatform.IOs => "ios",
            _ => null,
        };
        // On Android the key "app_id" is looked up as "s_android_app_id" in the "applovin_amazon"
        // section. The platform test comes first, so no key is built without a platform.
        if (platform is null
            || !KessaTumboManifestConfiguration.TryGetString(out var value, "applovin_amazon", $"s_{platform}_{key}"))
            _logger.LogTrace(whenMissing);
        else if (value.Length == 0)
            _logger.LogWarning(whenEmpty);
        else
            return value;
        return null;
    }

    sealed record Format(string Name, string Title, string ManifestKey, bool IsVideo);

    /// <summary>
    /// Exactly one of the two is set, depending on which event answered.
    /// </summary>
    sealed record AmazonMaxAdResponse(BidError? AdError, BidResponse? AdResponse);
}
