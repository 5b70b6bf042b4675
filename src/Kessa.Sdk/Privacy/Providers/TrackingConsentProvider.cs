/*
 * Keeps the operating system's tracking answer in front of an IPlatformTrackingProvider.
 * GetConsentStatus asks the platform on first use and then repeats the stored answer, which a
 * later AskForConsent replaces. The game cannot change the answer, so OpenConsentManagement logs a
 * warning and returns null.
 */
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Privacy;

/// <summary>Reads the tracking consent, which the player gives to the operating system rather than to the game.</summary>
public sealed class TrackingConsentProvider : IConsentProvider
{
    readonly IPlatformTrackingProvider _platformProvider = new AndroidTrackingProvider();
    ConsentStatus? _cachedConsent;

    public IEnumerable<ConsentKind> SupportedConsents { get; } = [ConsentKind.Tracking];

    public Task Initialize() => Task.CompletedTask;

    public bool IsConsentApplicable(ConsentKind consentKind) => true;

    public bool IsConsentManagementAvailable(ConsentKind consentKind) => false;

    public ConsentStatus GetConsentStatus(ConsentKind consentKind) => _cachedConsent ??= _platformProvider.GetConsentStatus();

    public async Task<IEnumerable<Consent>> AskForConsent()
    {
        var status = await _platformProvider.AskForConsent();
        // Without this, a status read before the question would still be returned after the player
        // had answered.
        _cachedConsent = status;
        return [new Consent(ConsentKind.Tracking, status)];
    }

    public Task<ConsentStatus?> OpenConsentManagement(ConsentKind consentKind)
    {
        LoggerFactory.Create(this).LogWarning("Platform does not allow to change the tracking consent from application.");
        return Task.FromResult<ConsentStatus?>(null);
    }
}
