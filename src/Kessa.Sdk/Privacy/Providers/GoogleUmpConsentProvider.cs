/*
 * Answers for three kinds of consent from one form. AskForConsent shows the form if it is needed,
 * then ReadAnswer copies the platform's result into two fields, from which GetConsentStatus
 * derives the status of each kind. OpenConsentManagement follows the same path for a later change
 * of mind.
 */
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Privacy;

/// <summary>Obtains the terms, age and tailored-ads consents together, through the consent platform's one form.</summary>
public sealed class GoogleUmpConsentProvider : IConsentProvider
{
    /// <summary>
    /// Only ReadAnswer sets this, so an answer from an earlier session counts once AskForConsent
    /// has run in this one.
    /// </summary>
    bool _consentCollected;
    bool _adsTailoringConsent;

    public IEnumerable<ConsentKind> SupportedConsents { get; } =
        [ConsentKind.AboveRequiredAge, ConsentKind.TermsAndConditions, ConsentKind.AdsTailoring];

    IGoogleUmpPlatform Platform { get; } = new GoogleUpmAndroid();

    public Task Initialize() => Platform.Initialize();

    /// <summary>
    /// The requirement is the same for all three kinds, and Unknown still counts as applicable.
    /// </summary>
    public bool IsConsentApplicable(ConsentKind consentKind) =>
        Platform.GetConsentCollectionRequirement() != ConsentRequirement.NotRequired;

    public bool IsConsentManagementAvailable(ConsentKind consentKind) =>
        consentKind == ConsentKind.AdsTailoring && Platform.IsConsentManagementRequired();

    public ConsentStatus GetConsentStatus(ConsentKind consentKind)
    {
        if (ApplicationInfo.IsEditor)
            return ConsentStatus.Granted;
        if (!_consentCollected)
            return ConsentStatus.NotDetermined;
        // Once an answer is collected, terms and age count as granted; only tailored ads can be
        // denied.
        return consentKind == ConsentKind.AdsTailoring && !_adsTailoringConsent ? ConsentStatus.Denied : ConsentStatus.Granted;
    }

    public async Task<IEnumerable<Consent>> AskForConsent()
    {
        if (!ApplicationInfo.IsEditor)
        {
            if (Platform.GetConsentCollectionRequirement() == ConsentRequirement.Required && !Platform.HasCollectedConsent())
                await Platform.CollectConsent();
            // Read even when no form was shown, to pick up an answer the platform already holds.
            ReadAnswer();
            AnalyticsEventTracker.TrackEvent(
                new DataPrivacyFirstScreenConsentGiven(_adsTailoringConsent ? "accept_all" : "deny_all", []));
        }

        return [.. SupportedConsents.Select(kind => new Consent(kind, GetConsentStatus(kind)))];
    }

    public async Task<ConsentStatus?> OpenConsentManagement(ConsentKind consentKind)
    {
        await Platform.OpenConsentManagement();
        ReadAnswer();
        AnalyticsEventTracker.TrackEvent(new DataPrivacyConsentChanged([]));
        return _adsTailoringConsent ? ConsentStatus.Granted : ConsentStatus.Denied;
    }

    void ReadAnswer()
    {
        _consentCollected = Platform.HasCollectedConsent();
        // A single '1' anywhere is enough: "0100" gives true, while "0000", an empty text or null
        // gives false.
        _adsTailoringConsent = Platform.GetVendorConsents()?.Contains('1') ?? false;
    }
}
