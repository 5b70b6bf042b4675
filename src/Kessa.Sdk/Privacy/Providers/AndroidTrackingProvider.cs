/*
 * Asks for the advertising id and turns the flag that comes with it into a consent status. The
 * status is NotDetermined until AskForConsent completes, and GetConsentStatus then returns the
 * cached result without asking again.
 */
using Kessa.Sdk.Logging;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Privacy;

/// <summary>The operating system's answer about tracking.</summary>
public interface IPlatformTrackingProvider
{
    Task<ConsentStatus> AskForConsent();
    ConsentStatus GetConsentStatus();
}

/// <summary>Takes the answer from the "limit ad tracking" flag that comes with the advertising id.</summary>
public sealed class AndroidTrackingProvider : IPlatformTrackingProvider
{
    ConsentStatus _cachedConsent = ConsentStatus.NotDetermined;

    public async Task<ConsentStatus> AskForConsent()
    {
        // Turns the callback into a task that can be awaited. TrySetResult ignores a repeated
        // callback, where SetResult would throw.
        var consentReceived = new TaskCompletionSource<ConsentStatus>();
        var wasAsked = PlatformClients.Get<IDeviceIdClient>().RequestAdvertisingId(
            (_, trackingEnabled, error) => consentReceived.TrySetResult(ToStatus(trackingEnabled, error)));
        // When the request was refused the callback never comes, so awaiting it would never end.
        return _cachedConsent = wasAsked ? await consentReceived.Task : ConsentStatus.Granted;
    }

    public ConsentStatus GetConsentStatus() => _cachedConsent;

    ConsentStatus ToStatus(bool trackingEnabled, string? error)
    {
        // With an error the flag is ignored and the status stays open.
        if (string.IsNullOrEmpty(error))
            return trackingEnabled ? ConsentStatus.Granted : ConsentStatus.Denied;
        LoggerFactory.Create(this).LogError("Failed obtaining consent. " + error);
        return ConsentStatus.NotDetermined;
    }
}
