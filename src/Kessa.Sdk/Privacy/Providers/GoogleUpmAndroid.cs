/*
 * Wraps the consent client so that a failed update or form is logged instead of thrown. Callers
 * therefore learn the outcome by reading the answer afterwards, not from the returned task. The
 * consent information has to be updated before the form is collected, and one successful update
 * serves the life of this object.
 */
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Privacy;

/// <summary>Drives the consent platform's client. Its failures are logged and leave the answer as it was.</summary>
public sealed class GoogleUpmAndroid : IGoogleUmpPlatform
{
    bool _consentInfoUpdatedOnce;

    static IConsentClient Client => PlatformClients.Get<IConsentClient>();

    public async Task Initialize()
    {
        try
        {
            // A failure here does not stop the start-up, and CollectConsent tries the update
            // again.
            await UpdateOnceAsync();
        }
        catch (Exception exception)
        {
            Log.Error($"Failed request consent update: {Describe(exception)}");
        }
    }

    public bool HasCollectedConsent() => Client.HasAnswer;

    public string? GetVendorConsents() => Preferences.GetString(IConsentClient.PurposeConsentsKey, "");

    public Task CollectConsent() => ShowFormAsync("Failed to show consent.", "Failed to show consent form:", async () =>
    {
        // Does nothing if the update at start succeeded; otherwise this is the second attempt, and
        // its failure is logged as a form failure.
        await UpdateOnceAsync();
        await Client.ShowFormIfRequiredAsync();
    });

    public Task OpenConsentManagement() =>
        ShowFormAsync("Failed to privacy options form.", "Failed to show privacy options form:", Client.ShowOptionsFormAsync);

    public ConsentRequirement GetConsentCollectionRequirement() => Client.Requirement;

    public bool IsConsentManagementRequired() => Client.Requirement == ConsentRequirement.Required;

    async Task UpdateOnceAsync()
    {
        if (!_consentInfoUpdatedOnce)
            await Client.UpdateAsync();
        // Reached only if the update did not throw, so a failed one is repeated on the next call.
        _consentInfoUpdatedOnce = true;
    }

    static async Task ShowFormAsync(string networkFailure, string otherFailure, Func<Task> show)
    {
        try
        {
            // A network error is logged as a warning and other failures as errors. Neither is
            // rethrown, so the task completes normally in both cases.
            await show();
        }
        catch (ConsentException exception) when (exception.Error == ConsentError.Network)
        {
            Log.Warning($"{networkFailure} Network error: {exception.Message}");
        }
        catch (Exception exception)
        {
            Log.Error($"{otherFailure} {Describe(exception)}");
        }
    }

    static string Describe(Exception exception) => $"{exception.GetType().Name}: {exception.Message}";
}
