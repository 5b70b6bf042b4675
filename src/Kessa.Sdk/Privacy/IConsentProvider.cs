namespace Kessa.Sdk.Privacy;

/// <summary>Obtains and remembers some kinds of consent. Every concrete one is found when the privacy service starts.</summary>
public interface IConsentProvider
{
    IEnumerable<ConsentKind> SupportedConsents { get; }

    Task Initialize();
    bool IsConsentApplicable(ConsentKind consentKind);
    Task<IEnumerable<Consent>> AskForConsent();
    ConsentStatus GetConsentStatus(ConsentKind consentKind);
    bool IsConsentManagementAvailable(ConsentKind consentKind);
    Task<ConsentStatus?> OpenConsentManagement(ConsentKind consentKind);
}
