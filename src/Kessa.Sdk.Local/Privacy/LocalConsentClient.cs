using System.Globalization;
using Engine;
using Kessa.Sdk.Privacy;

namespace Kessa.Sdk.Local;

/// <summary>Stands in for the consent platform: it asks in the window, where the system's region calls for it.</summary>
public sealed class LocalConsentClient : IConsentClient
{
    const string EveryPurpose = "1111111111";
    const string NoPurpose = "0000000000";

    // The European Economic Area with its outlying parts, then the United Kingdom and Switzerland.
    static readonly string[] ProtectedRegions =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU", "IE", "IS", "IT", "LI", "LT", "LU",
        "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK", "AX", "EA", "IC", "GF", "GP", "MF", "MQ", "RE", "YT",
        "GB", "CH",
    ];

    Task _form = Task.CompletedTask;
    Func<CultureInfo> _language = () => Application.Culture;

    public ConsentRequirement Requirement { get; private set; }
    public bool HasAnswer => Answer.HasValue;

    static bool? Answer =>
        Preferences.GetString(IConsentClient.PurposeConsentsKey) is { Length: > 0 } purposes ? purposes.Contains('1') : null;

    public Task UpdateAsync()
    {
        Requirement = ProtectedRegions.Contains(Application.Region)
            ? ConsentRequirement.Required : ConsentRequirement.NotRequired;
        return Task.CompletedTask;
    }

    public Task ShowFormIfRequiredAsync() =>
        Requirement == ConsentRequirement.Required && !HasAnswer ? ShowOptionsFormAsync() : Task.CompletedTask;

    public Task ShowOptionsFormAsync() => _form.IsCompleted ? _form = AskAsync() : _form;

    /// <summary>Lets the game have the form in the language that it speaks; otherwise it is in the system's.</summary>
    public void SpeakWith(Func<CultureInfo> language) => _language = language;

    async Task AskAsync()
    {
        var accepted = await ConsentForm.Ask(Answer, ConsentTexts.For(_language()));
        Preferences.SetString(IConsentClient.PurposeConsentsKey, accepted ? EveryPurpose : NoPurpose);
        Preferences.Save();
    }
}
