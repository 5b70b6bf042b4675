/*
 * Passes events on to the core's tracker and serializes the custom data that travels with ads.
 * Initialize has to finish before CustomBannerDataInvalidated can be raised, because it is what
 * subscribes to the two configuration values behind it. Each request for custom data builds a new
 * object, so the JSON holds the values of that moment.
 */
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Privacy;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;
using Newtonsoft.Json;

namespace Kessa.Sdk.MediationMax;

/// <summary>What the mediation package needs from an analytics system.</summary>
interface IExternalAnalytics
{
    event Action? CustomBannerDataInvalidated;

    string UserId { get; }

    Task Initialize();
    void TrackEvent(AnalyticsEvent analyticsEvent);
    string GetCustomFullScreenAdDataFor(string adUnitId, string? placementName);
    string GetCustomBannerDataFor(string adUnitId, string? placementName);
}

/// <summary>Connects the mediation package to the analytics of the SDK's core.</summary>
sealed class KessaSdkAnalytics : IExternalAnalytics
{
    bool _initialized;

    public event Action? CustomBannerDataInvalidated;

    public string UserId => Identifiers.KessaGamesId;

    public async Task Initialize()
    {
        if (_initialized)
            return;

        await WaitForPreInitialization(KessaTumbo.Initialization);
        // The split-run id and the segments are copied into the banner's JSON when it is built, so
        // a change to either makes JSON handed out earlier stale.
        Zarnik.Config.SPLITRUN_ID.ValueChanged += _ => CustomBannerDataInvalidated?.Invoke();
        Zarnik.Config.SegmentationIdentifiers.IdentifiersChanged += () => CustomBannerDataInvalidated?.Invoke();
        _initialized = true;
    }

    public void TrackEvent(AnalyticsEvent analyticsEvent) => AnalyticsEventTracker.TrackEvent(analyticsEvent);

    public string GetCustomFullScreenAdDataFor(string adUnitId, string? placementName) =>
        JsonConvert.SerializeObject(new AdCustomData(adUnitId, placementName));

    public string GetCustomBannerDataFor(string adUnitId, string? placementName) =>
        JsonConvert.SerializeObject(new BannerCustomData(adUnitId, placementName));

    static async Task WaitForPreInitialization(IKessaTumboInitialization sdk)
    {
        // An event that has already been raised would never complete the task below, so the
        // finished case returns here.
        if (sdk.IsPreInitializationCompleted)
            return;

        var completed = new TaskCompletionSource();
        sdk.PreInitializationCompleted += completed.SetResult;
        await completed.Task;
        // SetResult throws on a task that is already complete, so the handler must not stay
        // subscribed.
        sdk.PreInitializationCompleted -= completed.SetResult;
    }
}
