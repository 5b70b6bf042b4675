/*
 * Routes each kind of consent to the provider that supports it and announces the answers through
 * ConsentStatusChanged. Initialize creates the providers and has to finish first, since without
 * them each status is NotDetermined. RequestAllConsents then puts the open questions in a fixed
 * order, with the tracking question first or last as configured. The answers themselves live in
 * the providers.
 */
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Privacy;

/// <summary>Knows what the player has consented to, asks where it must, and announces every change.</summary>
public sealed class PrivacyService
{
    readonly List<IConsentProvider> _providers = [];
    bool _trackingConsentRequestedThisSession;

    public static PrivacyService Instance { get; private set; } = new();

    public event Action<ConsentKind, ConsentStatus>? ConsentStatusChanged;
    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    ILogger Logger => LoggerFactory.Create(this);
    static PrivacyConfig Settings => Config.GetHandle<PrivacyConfig>().Config;

    public async Task Initialize()
    {
        if (Settings.EnablePrivacyService)
        {
            _providers.AddRange(Implementations.CreateAll<IConsentProvider>(
                (type, exception) => Logger.LogError($"Could not create a consent provider type `{type}`", exception)));
            // Providers start one at a time. An exception that escapes one leaves IsInitialized
            // false and Initialized unraised, so providers should handle failures they can live
            // with.
            foreach (var provider in _providers)
                await provider.Initialize();
            DataPrivacy.PrivacyInformation.Initialize();
        }

        // Set before the event, so that handlers already see the service as initialized.
        IsInitialized = true;
        Guard.Raise(Initialized);
    }

    /// <summary>
    /// No provider means the question is open. A provider that finds the kind not applicable means
    /// nothing needs asking, which counts as Granted. Otherwise the provider's own answer is used.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentKind consentKind) => GetConsentProvider(consentKind) switch
    {
        null => ConsentStatus.NotDetermined,
        var provider when provider.IsConsentApplicable(consentKind) => provider.GetConsentStatus(consentKind),
        _ => ConsentStatus.Granted,
    };

    public bool RegionRequiresConsentManagement(ConsentKind consentKind) =>
        GetConsentProvider(consentKind) is { } provider
        && provider.IsConsentApplicable(consentKind)
        && provider.IsConsentManagementAvailable(consentKind);

    public async Task RequestAllConsents()
    {
        await AskForTrackingConsentIfNeeded(AttPopupTiming.BeforeAdsTailoringConsent);
        // One provider may settle several kinds at once. When GoogleUmpConsentProvider collects an
        // answer here, the next two calls find their status decided and return without asking.
        await AskForConsent(ConsentKind.TermsAndConditions);
        await AskForConsent(ConsentKind.AboveRequiredAge);
        await AskForConsent(ConsentKind.AdsTailoring);
        // Has to come after the tailored-ads question, because that answer can decide whether this
        // one is put.
        await AskForTrackingConsentIfNeeded(AttPopupTiming.AfterAdsTailoringConsent);
    }

    public async Task AskForConsent(ConsentKind consentKind)
    {
        if (GetConsentStatus(consentKind) != ConsentStatus.NotDetermined)
            return;
        if (GetConsentProvider(consentKind) is not { } provider)
        {
            Logger.LogWarning($"Cannot find any provider to obtain consent: {consentKind}");
            return;
        }

        // Announces each kind the provider returns, not just the one asked for.
        foreach (var consent in await provider.AskForConsent())
            ConsentChanged(consent.Kind, consent.Status);
    }

    public Task AskForTrackingConsentIfNeeded(AttPopupTiming timing)
    {
        // A moment that is not due leaves the flag unset, so the later moment can still ask.
        if (_trackingConsentRequestedThisSession || !IsTrackingPromptDue(timing))
            return Task.CompletedTask;
        // Set before the question is put, so a second call made while it is open does nothing.
        _trackingConsentRequestedThisSession = true;
        return AskForConsent(ConsentKind.Tracking);
    }

    /// <summary>Lets the player change an earlier answer.</summary>
    public async Task ShowConsentManagement(ConsentKind consentKind)
    {
        if (consentKind is ConsentKind.TermsAndConditions or ConsentKind.AboveRequiredAge)
        {
            Logger.LogWarning($"{consentKind} can't be managed after it was granted.");
        }
        else if (GetConsentProvider(consentKind) is not { } provider)
        {
            Logger.LogError($"Cannot find any provider to obtain consent: {consentKind}");
        }
        else if (!provider.IsConsentApplicable(consentKind))
        {
            Logger.LogError($"Cannot manage \"{consentKind}\" consent, not currently applicable");
        }
        else
        {
            // Null means that there is no new answer to announce.
            if (await provider.OpenConsentManagement(consentKind) is { } status)
                ConsentChanged(consentKind, status);
            // A player who has just agreed to tailored ads may now be due the tracking question
            // that the earlier refusal held back.
            await AskForTrackingConsentIfNeeded(AttPopupTiming.AfterAdsTailoringConsent);
        }
    }

    /// <summary>
    /// Only raises the event and stores nothing, so a provider must have updated its own status
    /// beforehand.
    /// </summary>
    public void ConsentChanged(ConsentKind kind, ConsentStatus status) =>
        Guard.Raise(ConsentStatusChanged, kind, status);

    /// <summary>
    /// If several providers support a kind, the first in the list is used.
    /// </summary>
    IConsentProvider? GetConsentProvider(ConsentKind kind) =>
        _providers.Find(provider => provider.SupportedConsents.Contains(kind));

    bool IsTrackingPromptDue(AttPopupTiming timing)
    {
        var settings = Settings.AppTrackingTransparencySettings;
        // A setting of 0 is due at both moments, and the session flag stops the second. A setting
        // of 10 fails 10 <= 0 at the first moment and passes at the last, where the tailored-ads
        // answer also counts.
        return settings.ShowPopupTiming <= timing && timing switch
        {
            AttPopupTiming.BeforeAdsTailoringConsent => true,
            AttPopupTiming.AfterAdsTailoringConsent =>
                settings.ShowPopupIfAdsTailoringConsentWasDeclined
                    || GetConsentStatus(ConsentKind.AdsTailoring).CountsAsConsent(),
            _ => throw new ArgumentOutOfRangeException(nameof(timing)),
        };
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => Instance = new PrivacyService();
}
