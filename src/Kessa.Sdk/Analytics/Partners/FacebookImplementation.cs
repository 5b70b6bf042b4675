/*
 * Starts the social client, reports app activation and passes on two consent settings. Consent
 * given before the client is ready waits in a dictionary, which OnClientInitialized applies and
 * empties. A return from pause either activates the app or, if the client is not initialized,
 * tries to start it again.
 */
using Kessa.Sdk.Logging;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Analytics;

/// <summary>Tells the social network of launches and of consent. It takes none of the game's events.</summary>
public sealed class FacebookImplementation : IAnalytics, IAnalyticsWithInitializationCallback
{
    static readonly ILogger Logger = LoggerFactory.Following(typeof(FacebookImplementation));

    // One per setting, so that the player's latest answer is the one applied.
    readonly Dictionary<string, Action> _delayedActionsUntilInitialization = [];

    static ISocialClient Client => PlatformClients.Get<ISocialClient>();

    public void Initialize() => Initialize(null);

    /// <summary>
    /// Delegates run in the order they are joined, so waiting consent is applied before
    /// onInitialized; adding a null callback changes nothing.
    /// </summary>
    public void Initialize(Action? onInitialized) => Client.Initialize(OnClientInitialized + onInitialized);

    public void SetAnalyticsTrackingConsentGranted(bool consent) =>
        ApplyConsent("analytics tracking", () => Client.SetAutomaticEventsEnabled(consent));

    public void SetTailoredAdsConsentGranted(bool consent) =>
        ApplyConsent("tailored ads", () => Client.SetAdvertiserTrackingEnabled(consent));

    public void OnPauseChanged(bool pause)
    {
        if (pause)
            return;
        if (Client.IsInitialized)
            Client.ActivateApp();
        else
            Initialize();
    }

    public void ValidateIntegration()
    {
        if (Client.AppIds.Count > 0)
            Logger.LogTrace("[Validate Integration] Facebook successfully integrated");
        else
            Logger.LogWarning("[Validate Integration] Wrong configuration. Facebook APP_IDs not found");
    }

    void ApplyConsent(string kind, Action apply)
    {
        if (Client.IsInitialized)
        {
            apply();
            return;
        }

        Logger.LogTrace($"Delaying {kind} consent notification...");
        // Assigning by kind replaces an earlier answer: granted and then refused before start-up
        // leaves only the refusal to apply.
        _delayedActionsUntilInitialization[kind] = apply;
    }

    void OnClientInitialized()
    {
        Client.ActivateApp();
        Logger.LogTrace("FB Initialized. Invoking delayed actions");
        foreach (var action in _delayedActionsUntilInitialization.Values.Reverse())
        {
            Logger.LogTrace("Invoking delayed action " + action.Method.Name);
            action();
        }

        // Without this, a later completion, such as one after a retry on resume, could put old
        // answers over newer ones.
        _delayedActionsUntilInitialization.Clear();
    }
}
