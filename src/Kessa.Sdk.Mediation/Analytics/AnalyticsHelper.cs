/*
 * Turns ad unit ids into prefixed keys over one set of timers and one data store. Durations and
 * click marks live in memory and are kept per unit, while the record of an open ad goes to the
 * preferences, so that the next run can still find it. Reading a duration or a click mark leaves
 * it in place until the matching Clear method is called.
 */
using Engine;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.MediationMax;

/// <summary>Keeps the timers, the click marks and the open-ad record of each ad unit between its reports.</summary>
sealed class AnalyticsHelper
{
    const string AppKilledKey = "com.kessagames.analytics.app_killed_key";

    readonly AnalyticsDataStore _dataStore = new();
    readonly AnalyticsTimer _timer = new();

    public void StartAdLoadTimer(string id) => _timer.StartTimer(LoadKey(id));

    public TimeSpan GetAdLoadDuration(string id) => _timer.GetElapsedTime(LoadKey(id)) ?? TimeSpan.Zero;

    public void ClearAdLoadDuration(string id) => _timer.StopTimer(LoadKey(id));

    public void StartAdDurationTimer(string id) => _timer.StartTimer(DurationKey(id));

    /// <summary>
    /// Without a running timer for the unit the result is 0, not an error.
    /// </summary>
    public float GetAdDuration(string id) => (float)(_timer.GetElapsedTime(DurationKey(id))?.TotalSeconds ?? 0);

    public void ClearAdDuration(string id) => _timer.StopTimer(DurationKey(id));

    public void MarkAdAsClicked(string id) => _dataStore.SetSession(ClickKey(id), new AnalyticsData { WasClicked = true });

    public bool GetWasAdClicked(string id) => _dataStore.TryGetSession(ClickKey(id), out var mark) && mark.WasClicked;

    public void ClearAdClickedData(string id) => _dataStore.RemoveSession(ClickKey(id));

    public void StoreAppKilledDuringAdData(AdType adType, string placementId) => _dataStore.SetPersistent(
        AppKilledKey,
        new AnalyticsData { AdType = adType, PlacementId = placementId, Timestamp = Clock.Provider.GetUtcNow().UtcDateTime });

    /// <summary>
    /// One key serves every ad unit, so the stored unit is compared first: clearing unit A leaves a
    /// record that unit B has since written.
    /// </summary>
    public void ClearAppKilledDuringAdData(string placementId)
    {
        if (_dataStore.TryGetPersistent(AppKilledKey, out var openAd) && openAd.PlacementId == placementId)
            _dataStore.RemovePersistent(AppKilledKey);
    }

    public AnalyticsData? GetAndClearAppKilledDuringAdData()
    {
        _dataStore.TryGetPersistent(AppKilledKey, out var openAd);
        // Runs whether or not a record was read, so a second call returns null.
        _dataStore.RemovePersistent(AppKilledKey);
        return openAd;
    }

    static string LoadKey(string id) => $"ad_load_{id}";

    static string DurationKey(string id) => $"ad_duration_{id}";

    static string ClickKey(string id) => $"ad_clicked_{id}";
}
