/*
 * Starts the Adjust client once and keeps its parameters and consent up to date. Initialize runs
 * InitializeAsync, which reads the app token, has StartClient set up and start the client, then
 * waits for the device id and the attribution. Attribution reaches the analytics back-ends through
 * OnAttributionChanged, whether it was asked for here or pushed by the client. The _adjustInitDone
 * flag, set at the end of StartClient, opens the tracking methods.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Privacy;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Analytics;

/// <summary>Connects the attribution partner. This file starts its client, with the ids and the consent that it needs.</summary>
public sealed partial class AdjustAttributionAdapter : IAttribution, IAttributionWithInitializationCallback
{
    const string InstallVersionKey = "AdjustAppVersionAtInstall";
    const string ExternalIdParameter = "s_external_id";

    static readonly ILogger Logger = LoggerFactory.Following(typeof(AdjustAttributionAdapter));

    bool _adjustInitDone;

    /// <summary>The partner's own id for this device, once it has given one.</summary>
    public string? Adid { get; private set; }

    static IAttributionClient Client => PlatformClients.Get<IAttributionClient>();

    /// <summary>
    /// Worked out on each read, settings included, so the setup, the global parameter and a later
    /// consent change each use the value current at that moment.
    /// </summary>
    static string ExternalId =>
        KessaAdjustConfig.ReadSettings().ExternalDeviceIdType == ExternalDeviceIdType.CustomId
            ? Identifiers.GetUserId() : Identifiers.Asid;

    public void Initialize(string? appSubversion) => Initialize(appSubversion, null);

    public void Initialize(string? appSubversion, Action? onInitialized) => InitializeAsync(onInitialized).Forget(Logger);

    /// <summary>
    /// StartClient runs before the first await, hence on the caller's thread. Without an app token
    /// the client is not started, but onInitialized still runs, so a caller waiting for it can go
    /// on.
    /// </summary>
    async Task InitializeAsync(Action? onInitialized)
    {
        if (KessaAdjustConfig.TryGetAppToken(out var appToken))
        {
            StartClient(appToken);
            Adid = await Client.GetDeviceIdAsync();
            Logger.LogTrace($"Adjust SDK initialized with ADID (Adjust Device ID) '{Redacted.Text}'.");
            OnAttributionChanged(await Client.GetAttributionAsync());
        }
        else
        {
            Logger.LogError($"Current platform: {ApplicationInfo.RuntimePlatformName} isn't compatible with Adjust SDK.");
        }

        onInitialized?.Invoke();
    }

    void StartClient(string appToken)
    {
        if (!MainThread.IsCurrent)
            throw new InvalidOperationException("The attribution client must run on the main thread.");
        // A second Initialize stops here; otherwise the consent handler would be subscribed twice
        // and a second "Adjust" object added.
        if (_adjustInitDone)
            return;

        var setup = CreateSetup(appToken);
        // Parameters and consent are set before Start, so that they are in place when the client
        // begins its work.
        SetGlobalParameters();
        PrivacyService.Instance.ConsentStatusChanged += OnConsentChanged;
        SendSharingConsent();
        Scenes.Add(new SceneObject("Adjust")).KeepAcrossScenes();
        Client.Start(setup);
        // Set last, so that tracking calls stay dropped until Start has returned.
        _adjustInitDone = true;
    }

    static AttributionClientSetup CreateSetup(string appToken)
    {
        var (environment, logLevel) = ApplicationInfo.IsDevelopmentBuild ? ("Sandbox", "Verbose") : ("Production", "Warn");
        Logger.LogTrace($"App Token: {Redacted.Text} Log Level: {logLevel} Environment: {environment}");
        if (KessaAdjustConfig.TryGetFacebookAppId(out var socialAppId))
            Logger.LogTrace("Meta App Id sent to Adjust: " + socialAppId);
        return new AttributionClientSetup(appToken, environment, logLevel)
        {
            SendsInBackground = true,
            SocialAppId = socialAppId,
            ExternalDeviceId = ExternalId,
            AttributionChanged = OnAttributionChanged,
            Delivered = AdjustLogCallbacks.OnDelivered,
        };
    }

    static void SetGlobalParameters()
    {
        // The subscription also handles later changes of the id. Null, empty and "0" are skipped,
        // which leaves any value set earlier in place.
        Zarnik.Config.SPLITRUN_ID.Subscribe(id =>
        {
            if (id is not (null or "" or "0"))
                Client.SetGlobalParameter("s_splitrun_version", id);
        }, notifyOnSubscribe: true);
        Client.SetGlobalParameter("s_kessa_games_id", Identifiers.KessaGamesId);
        Client.SetGlobalParameter("s_kessa_install_id", Identifiers.InstallId);
        Client.SetGlobalParameter(ExternalIdParameter, ExternalId);
        // Keep this step last, because the return skips whatever follows. The first run stores the
        // version and sends it; later runs find the key and do neither.
        if (Preferences.HasKey(InstallVersionKey))
            return;
        Preferences.SetString(InstallVersionKey, ApplicationInfo.ApplicationVersion);
        Client.SetGlobalParameter("s_install_app_version", ApplicationInfo.ApplicationVersion);
        Preferences.Save();
    }

    /// <summary>
    /// Other kinds of consent affect neither the external id nor the sharing flags, so they are
    /// ignored.
    /// </summary>
    static void OnConsentChanged(ConsentKind kind, ConsentStatus status)
    {
        if (kind is not (ConsentKind.AdsTailoring or ConsentKind.Tracking))
            return;
        Client.SetGlobalParameter(ExternalIdParameter, ExternalId);
        SendSharingConsent();
    }

    /// <summary>
    /// Reads the current state instead of taking the changed status, so the three flags go out
    /// together. In a region that requires consent management, with tailoring granted and tracking
    /// refused, they are "1", "1" and "0".
    /// </summary>
    static void SendSharingConsent()
    {
        var privacy = PrivacyService.Instance;
        Client.ShareWithPartner("google_dma", enabled: true, new Dictionary<string, string>
        {
            ["eea"] = privacy.RegionRequiresConsentManagement(ConsentKind.AdsTailoring) ? "1" : "0",
            ["ad_personalization"] = privacy.GetConsentStatus(ConsentKind.AdsTailoring).CountsAsConsent() ? "1" : "0",
            ["ad_user_data"] = privacy.GetConsentStatus(ConsentKind.Tracking).CountsAsConsent() ? "1" : "0",
        });
    }

    /// <summary>
    /// A null record means that there is no attribution to report, so no event is raised.
    /// </summary>
    static void OnAttributionChanged(AttributionRecord? record)
    {
        if (record is not null)
            AnalyticsEventTracker.TrackEvent(new AttributionChangeEvent(record));
    }
}
