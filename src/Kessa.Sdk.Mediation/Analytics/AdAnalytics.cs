/*
 * Turns the life of one ad format's ads into analytics events. The Register methods start and read
 * timers in the shared helper by ad unit, and those that make an event build it inside Report,
 * which sends it to the external analytics and logs an exception instead of passing it on. While
 * an ad is open the helper also keeps a record of it, which is cleared on hide or failed display;
 * a record still there at the next Initialize means that the session ended during an ad.
 */
using Engine;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Mediation;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.MediationMax;

/// <summary>Reports each step in the life of one format's ads. A report that fails never disturbs the ad.</summary>
sealed class AdAnalytics(IExternalAnalytics externalAnalytics, AdType adType)
{
    readonly AnalyticsHelper _helper = new();

    public event Action? CustomBannerDataInvalidated
    {
        add => externalAnalytics.CustomBannerDataInvalidated += value;
        remove => externalAnalytics.CustomBannerDataInvalidated -= value;
    }

    /// <summary>
    /// Call it before the first ad is shown: the record left by the last session has to be read
    /// before this session stores its own.
    /// </summary>
    public Task Initialize()
    {
        TrackIfLastSessionEndedDuringAnAd();
        return externalAnalytics.Initialize();
    }

    public void RegisterAdLoadStarted(string adUnitId) => Report(() =>
    {
        _helper.StartAdLoadTimer(adUnitId);
        return new AdLoadStartedEvent(adType, adUnitId);
    });

    public void RegisterAdLoaded(string adUnitId, MediatedAd? ad) =>
        Report(() => new AdLoadSucceededEvent(adType, adUnitId, TakeLoadDuration(adUnitId), ad));

    public void RegisterAdLoadFailed(string adUnitId, MediationError? error) =>
        Report(() => new AdLoadFailedEvent(adType, adUnitId, TakeLoadDuration(adUnitId), error));

    public void RegisterAdShowStarted(string adUnitId) => StartTrackingAppKilledDuringAd(adUnitId);

    public void StartTrackingAppKilledDuringAd(string adUnitId) => _helper.StoreAppKilledDuringAdData(adType, adUnitId);

    public void StopTrackingAppKilledDuringAd(string adUnitId) => _helper.ClearAppKilledDuringAdData(adUnitId);

    public void RegisterAdDisplayed(string adUnitId) => _helper.StartAdDurationTimer(adUnitId);

    public void RegisterAdDisplayFailed(string adUnitId) => StopTrackingAppKilledDuringAd(adUnitId);

    public void RegisterAdClicked(string adUnitId) => _helper.MarkAdAsClicked(adUnitId);

    public void RegisterAdHidden(string adUnitId, MediatedAd ad)
    {
        RegisterAdDuration(adUnitId, ad.NetworkName);
        // Report swallows a failure, so this record is cleared even if the duration event cannot
        // be made.
        StopTrackingAppKilledDuringAd(adUnitId);
    }

    public void RegisterAdDuration(string adUnitId, string networkName) => Report(() =>
    {
        var duration = _helper.GetAdDuration(adUnitId);
        var wasClicked = _helper.GetWasAdClicked(adUnitId);
        // Cleared only after both values are read, so that the unit's next ad starts with no time
        // or click from this one.
        _helper.ClearAdDuration(adUnitId);
        _helper.ClearAdClickedData(adUnitId);
        return new AdDurationEvent(adType, networkName, adUnitId, duration, wasClicked);
    });

    public string MakeFullScreenAdCustomData(string adUnitId, string? placementName) =>
        externalAnalytics.GetCustomFullScreenAdDataFor(adUnitId, placementName);

    public string MakeBannerAdCustomData(string adUnitId, string? placementName) =>
        externalAnalytics.GetCustomBannerDataFor(adUnitId, placementName);

    // All formats share the record, so the first to start reports it, under the format it names.
    void TrackIfLastSessionEndedDuringAnAd() => Report(() => _helper.GetAndClearAppKilledDuringAdData() is { } openAd
        ? new AppKilledDuringAdEvent(openAd.AdType, openAd.PlacementId, openAd.Timestamp)
        : null);

    TimeSpan TakeLoadDuration(string adUnitId)
    {
        var duration = _helper.GetAdLoadDuration(adUnitId);
        _helper.ClearAdLoadDuration(adUnitId);
        return duration;
    }

    /// <summary>
    /// Takes a function rather than an event, so that failures in building it, timer calls
    /// included, are caught as well. A null event sends nothing.
    /// </summary>
    void Report(Func<AnalyticsEvent?> createEvent)
    {
        try
        {
            if (createEvent() is { } adEvent)
                externalAnalytics.TrackEvent(adEvent);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
