/*
 * Joins the provider's loads to the ad-quality plugin's events through a table with one verdict
 * per unit. A derived monitor calls ExpectVerdict before a load, the plugin's event completes the
 * entry, and ValidateAdLoadAsync hands its task to the provider to wait for. IsStillClean asks the
 * plugin again for monitors that vet shows. Initialize must have run first; while monitoring is
 * off, both checks let the ad pass.
 */
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.MediationMax;

/// <summary>Has the ad-quality plugin watch a format's units, and holds each load until the plugin's verdict is in.</summary>
public abstract class AppHarbrAdMonitor(string adType, Func<AppHarbrSdkConfig, bool> isSwitchedOn)
{
    readonly Dictionary<string, TaskCompletionSource<bool>> _analyzedAds = [];
    IConfigHandle<AppHarbrSdkConfig>? _configHandle;

    protected IAdQualityClient Plugin { get; } = PlatformClients.Get<IAdQualityClient>();

    bool CanMonitor =>
        AppHarbrInitializer.InitializedSuccessfully && _configHandle is not null && isSwitchedOn(_configHandle.Config);

    /// <summary>
    /// Public, like ValidateAdLoadAsync, because the derived classes meet their monitor interface
    /// with these inherited methods. After a rename, the interface's do-nothing default would
    /// silently take over.
    /// </summary>
    public async Task Initialize()
    {
        _configHandle = Config.GetHandle<AppHarbrSdkConfig>();
        if (!AppHarbrInitializer.Initialized)
            await AppHarbrInitializer.Initialize();
        if (!CanMonitor)
            return;

        Plugin.AdAnalyzed += OnAdAnalyzed;
        Plugin.AdBlocked += OnAdBlocked;
    }

    public Task<bool> ValidateAdLoadAsync(string adUnitId) =>
        CanMonitor && _analyzedAds.TryGetValue(adUnitId, out var verdict) ? verdict.Task : Task.FromResult(true);

    /// <summary>Expects a new verdict on the unit, which is watched from its first load on.</summary>
    protected Task ExpectVerdict(string adUnitId, Action<string> watch)
    {
        if (!CanMonitor)
            return Task.CompletedTask;

        try
        {
            // The entry doubles as the mark that the unit is watched. It is stored after the watch
            // call, so if that throws on a first load, there is no verdict to wait for and the ad
            // passes.
            if (!_analyzedAds.ContainsKey(adUnitId))
                watch(adUnitId);
            // A completed source would repeat the verdict on the previous ad, so each load gets a
            // new one.
            _analyzedAds[adUnitId] = new TaskCompletionSource<bool>();
        }
        catch (Exception exception)
        {
            LoggerFactory.Create(this).LogError($"Exception trying to Watch{adType}.", exception);
        }

        return Task.CompletedTask;
    }

    protected void ForgetVerdict(string adUnitId) => _analyzedAds.Remove(adUnitId);

    protected bool IsStillClean(string adUnitId, Func<string, AdQualityState> stateOf)
    {
        if (!CanMonitor || stateOf(adUnitId) != AdQualityState.Blocked)
            return true;

        ReportBlocked(adUnitId);
        return false;
    }

    void OnAdAnalyzed(string adUnitId) => _analyzedAds.GetValueOrDefault(adUnitId)?.TrySetResult(true);

    void OnAdBlocked(string adUnitId)
    {
        if (!_analyzedAds.TryGetValue(adUnitId, out var verdict))
            return;

        // TrySetResult leaves an earlier verdict standing; the block is reported all the same.
        verdict.TrySetResult(false);
        ReportBlocked(adUnitId);
    }

    void ReportBlocked(string adUnitId) => AnalyticsEventTracker.TrackEvent(new AppHarbrAdBlockedEvent(adUnitId, adType));
}
