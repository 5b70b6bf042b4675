/*
 * Brings up configuration, ads and services once the first phase has succeeded, and answers how
 * far start-up has come. InitializeAsync waits for that phase's result and calls
 * StartServicesAsync, which starts analytics at once but leaves attribution, customer support and
 * the start of ads until the device is reachable. Ads and attribution wait for the remote
 * configuration as well. Services report to the shared InitializationStatus, whose completion
 * raises Events.onInitialized.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Privacy;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Startup;

/// <summary>The SDK's one bridge object. This file is the second start-up phase: configuration, ads and services.</summary>
public sealed partial class KessaBridge : IKessaTumbo
{
    static readonly TimeSpan ConnectivityCheckInterval = TimeSpan.FromSeconds(3);

    /// <summary>
    /// CoreAutomaticInitialize reads this when the first phase has ended, so a game must set it
    /// before then. If it is true, the game has to call InitializeAsync itself.
    /// </summary>
    public static bool UseManualInitialization;

    readonly InitializationStatus _initializationStatus = new();
    readonly AnalyticsHelper _analyticsHelper = new();
    bool _secondInitializationPhaseAttempted;

    public event Action Initialized
    {
        add => Events.onInitialized += value;
        remove => Events.onInitialized -= value;
    }

    public event Action PreInitializationCompleted
    {
        add => CoreInitializer.FirstInitializationPhaseCompleted += value;
        remove => CoreInitializer.FirstInitializationPhaseCompleted -= value;
    }

    public bool IsInitialized => _initializationStatus.IsInitialized;
    public bool IsPreInitializationCompleted => CoreInitializer.IsFirstInitializationPhaseCompleted;
    public bool IsPrivacyFlowCompleted => Events.IsPrivacyFlowCompleted;

    ILogger Logger => LoggerFactory.Create(this);

    /// <summary>Runs the action now if the SDK is initialised, and otherwise as soon as it is.</summary>
    public void WhenInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += action;
    }

    public void ValidateIntegration()
    {
        if (!IsInitialized)
            throw new KessaSdkNotInitializedException();
        KessaBridgeServices.ForEachService(service => service.ValidateIntegration());
    }

    public async Task InitializeAsync()
    {
        if (_secondInitializationPhaseAttempted)
            return;
        // Set before the first await, so that a second call made meanwhile returns at once instead
        // of starting the services twice. A failure does not clear it, so there is no retry.
        _secondInitializationPhaseAttempted = true;
        try
        {
            if (await CoreInitializer.GetFirstInitializationPhaseResultAsync())
                await StartServicesAsync();
        }
        catch (Exception exception)
        {
            Logger.LogError("Kessa SDK second phase of initialization failed.", exception);
        }

        // The game waits for its configuration. Without settled consent nothing may go online, so it gets the defaults.
        if (!Zarnik.Config.Initialized)
            Zarnik.Config.InitializeWithDefaults();
    }

    async Task StartServicesAsync()
    {
        await Zarnik.Config.Initialize();
        await PrepareAdsAsync();
        // This handler and the expected count have to be in place before InitializeAnalytics,
        // because a service may report ready during its own Initialize call and complete start-up
        // there.
        Events.onInitialized += OnInitialized;
        _initializationStatus.SetComponentsToInitialize(KessaBridgeServices.InstantiateServices());
        InitializeAnalytics();
        _analyticsHelper.Start();
        // Not awaited, so an offline device does not hold up InitializeAsync.
        InitializeInternetConnectivityDependantComponents().ListenForErrors();
        ListenToApplication();
        Logger.LogInfo("Kessa SDK initialization completed.");
    }

    void InitializeAnalytics()
    {
        if (!KessaBridgeServices.GetAnalytics(out _))
            WarnOfMissing("analytics");
        KessaBridgeServices.ForEachAnalytics(service => service.Initialize(_initializationStatus.OnInnerComponentInitialized));
    }

    async Task InitializeInternetConnectivityDependantComponents()
    {
        // Checks every three seconds while the device is offline. The grace period below therefore
        // starts once there is a connection, not at launch.
        await TaskUtils.WaitUntil(() => Application.IsReachable, ConnectivityCheckInterval);
        // The configuration may be ready already, in which case waiting for its event could be too
        // late.
        if (Zarnik.Config.Initialized)
            OnRemoteConfigurationReady();
        else
            Zarnik.Config.OnInitialized += OnRemoteConfigurationReady;
        if (KessaBridgeServices.GetCustomerSupport(out var customerSupport))
            customerSupport.Initialize();
        _initializationStatus.StartInitializationGracePeriod().ListenForErrors();
    }

    void OnRemoteConfigurationReady()
    {
        StartAdsAsync().ListenForErrors();
        if (!KessaBridgeServices.GetAttributions(out _))
            WarnOfMissing("attribution");
        // Services without the callback interface are skipped here. The split-run value comes from
        // the configuration, which is why attribution waits for it.
        KessaBridgeServices.ForEachAttribution(service => (service as IAttributionWithInitializationCallback)?
            .Initialize(Zarnik.Config.SPLITRUN_ID.Value, _initializationStatus.OnInnerComponentInitialized));
        AttributionEventCounter.Initialize();
    }

    void ListenToApplication()
    {
        ApplicationEvents.Broadcaster.Create();
        ApplicationEvents.ApplicationPaused += paused =>
        {
            _analyticsHelper.OnApplicationPause(paused);
            KessaBridgeServices.ForEachService(service => service.OnPauseChanged(paused));
        };

        // A window is closed without being paused first, and its play time would otherwise never be stored.
        ApplicationEvents.ApplicationQuit += () => _analyticsHelper.OnApplicationPause(true);
    }

    void WarnOfMissing(string kind) => Logger.LogWarning(
        ApplicationInfo.IsEditor ? $"No {kind} service found or it's not supported in the editor." : $"No {kind} service found.");

    /// <summary>
    /// Without this, a true left from an earlier run in the same process would keep the automatic
    /// start off.
    /// </summary>
    [OnLoad(LoadPhase.Reset)]
    static void ResetManualInitialization() => UseManualInitialization = false;
}
