/*
 * Turns analytics calls into named Firebase events and keeps some crash keys current.
 * InitializeAsync waits for the shared FirebaseBridge start, sets the first crash keys, opens
 * ReadyClient and then applies stored consent. Until then ReadyClient is null, so events are
 * dropped, while the consent answer is kept. The tracking methods shape their parameters and pass
 * them to Send.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>Reports to the app-health partner, once its client is ready.</summary>
public sealed class FirebaseAnalyticsImpl : IAnalytics, IAnalyticsWithInitializationCallback, IAnalyticsAdRevenue
{
    const string LevelPrefix = "Level_";

    bool _isInitialized;
    /// <summary>
    /// Null means that no answer has come yet, which differs from a refusal: only a real answer is
    /// applied after start-up.
    /// </summary>
    bool? _trackingConsent;

    IAppHealthClient? ReadyClient => _isInitialized ? FirebaseBridge.Client : null;

    public void Initialize() => Initialize(null);

    public void Initialize(Action? onInitialized) => InitializeAsync(onInitialized).ListenForErrors();

    public void SetAnalyticsTrackingConsentGranted(bool consent)
    {
        _trackingConsent = consent;
        ReadyClient?.SetCollectionEnabled(consent);
    }

    /// <summary>
    /// Firebase event names allow letters, digits and underscores but no colon, so "shop:open" is
    /// sent as "shop_open".
    /// </summary>
    public void TrackDesignEvent(string eventName, float eventValue) =>
        Send(eventName.Replace(':', '_'), ("post_score", (double)eventValue));

    /// <summary>
    /// Only this overload maintains the crash key for the level. Start with "Level_12" sets it to
    /// "12", Complete or Fail puts it back to "None", and Start with a name lacking the prefix
    /// leaves it as it was.
    /// </summary>
    public void TrackProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score)
    {
        if (progressionStatus is ProgressionStatus.Complete or ProgressionStatus.Fail)
            ReadyClient?.SetCrashKey(CrashKeys.CurrentLevelKey, CrashKeys.EmptyValue);
        else if (progressionStatus == ProgressionStatus.Start && LevelIn(progression01) is { Length: > 0 } level)
            ReadyClient?.SetCrashKey(CrashKeys.CurrentLevelKey, level);
        SendProgression(progressionStatus, score, progression01);
    }

    public void TrackProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, int score) =>
        SendProgression(progressionStatus, score, progression01, progression02);

    public void TrackProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score) =>
        SendProgression(progressionStatus, score, progression01, progression02, progression03);

    /// <summary>
    /// Sink counts as spending; any other flow type is reported as earning.
    /// </summary>
    public void TrackResourceEvent(ResourceFlowType flowType, string currency, float amount, string? itemType, string? itemId) =>
        Send(
        flowType == ResourceFlowType.Sink ? "spend_virtual_currency" : "earn_virtual_currency",
        ("currency", currency), ("quantity", (double)amount), ("item_category", itemType), ("item_id", itemId));

    public void TrackErrorEvent(ErrorSeverity severity, string message) =>
        Send("ERROR", ("severity", $"{severity}"), ("message", message));

    public void TrackAdEvent(AdAction adAction, AdType adType, string adNetwork, string adPlacementId) =>
        Send($"{adAction}", ("ad_format", $"{adType}"), ("ad_source", adNetwork), ("ad_unit_name", adPlacementId));

    public void TrackAdRevenue(AdRevenueData data)
    {
        ReadyClient?.SetCrashKey(CrashKeys.LastNetworkNameKey, data.NetworkName);
        List<(string, object?)> parameters =
        [
            ("ad_platform", data.AdPlatform), ("ad_source", data.NetworkName), ("ad_format", data.AdType),
            ("ad_unit_name", string.IsNullOrEmpty(data.AdUnitName) ? data.AdUnitId : data.AdUnitName),
            ("currency", data.Currency), ("value", data.Revenue),
        ];
        if (!string.IsNullOrEmpty(data.Precision))
            parameters.Add(("precision", data.Precision));
        // Both events carry the same parameters, so a report that adds up "value" across the two
        // counts the revenue twice.
        Send("ad_impression", parameters);
        Send("custom_ad_impression", parameters);
    }

    async Task InitializeAsync(Action? onInitialized)
    {
        try
        {
            // The bridge's task completes only on success, so when the dependency check fails the
            // code below never runs and onInitialized is not called.
            if (!await FirebaseBridge.TryInitializeAsync())
                return;
            FirebaseBridge.Client.SetVerboseLogging(ApplicationInfo.IsDevelopmentBuild);
            // These keys go through the bridge's client directly, because ReadyClient is still
            // null at this point.
            FirebaseBridge.Client.SetCrashKey(CrashKeys.LastNetworkNameKey, CrashKeys.EmptyValue);
            if (FirebaseBridgeSettings.Instance.EnableDefaultCrashlyticsUserProperties)
                CrashKeys.Install();
            // Has to come before the consent is applied, since that call goes through ReadyClient
            // and would otherwise do nothing.
            _isInitialized = true;
            if (_trackingConsent is { } consent)
                SetAnalyticsTrackingConsentGranted(consent);
            onInitialized?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"Error while initializing Firebase Analytics.\n{FirebaseBridge.SetUpHint}\n{exception}");
        }
    }

    /// <summary>
    /// "Level_12" gives "12". A bare "Level_" or another prefix, "level_" included, gives an empty
    /// string, which the caller takes as no level.
    /// </summary>
    static string LevelIn(string progression) =>
        progression.StartsWith(LevelPrefix, StringComparison.Ordinal) ? progression[LevelPrefix.Length..] : "";

    /// <summary>
    /// Names are numbered from 1: Start with "World1", "Level_2" and score 50 sends "Start" with
    /// progression01 "World1", progression02 "Level_2" and post_score 50.
    /// </summary>
    void SendProgression(ProgressionStatus status, int score, params string[] names) =>
        Send($"{status}", [.. names.Select((name, index) => ($"progression0{index + 1}", (object?)name)), ("post_score", score)]);

    /// <summary>
    /// Parameter names must differ within one event, as ToDictionary throws on a duplicate. While
    /// the client is not ready, the dictionary is not built at all.
    /// </summary>
    void Send(string name, params IEnumerable<(string, object?)> parameters) =>
        ReadyClient?.LogEvent(name, parameters.ToDictionary());
}
