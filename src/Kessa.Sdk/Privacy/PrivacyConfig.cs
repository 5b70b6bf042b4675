/*
 * Holds the defaults for the consent flow, which PrivacyService reads whenever it needs one.
 */
using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.Privacy;

/// <summary>Whether the SDK asks for consent, and when it puts the tracking question.</summary>
[Config("kessa-privacy-config", ProjectSettingsTabPath = "KESSA/Privacy")]
public sealed class PrivacyConfig
{
    /// <summary>
    /// When false, no provider is created and each status stays NotDetermined, yet the service
    /// still reports itself initialized.
    /// </summary>
    public bool EnablePrivacyService { get; set; } = true;
    public AppTrackingTransparencySettings AppTrackingTransparencySettings { get; set; } = new();
}

public sealed class AppTrackingTransparencySettings
{
    public string PopupMessage { get; set; } = "We use your information in order to enhance your game experience, " +
        "by serving you personalized ads and measuring the performance of our game.";

    public AttPopupTiming ShowPopupTiming { get; set; } = AttPopupTiming.AfterAdsTailoringConsent;
    /// <summary>
    /// While false, a Denied or Restricted answer about tailored ads suppresses a tracking question
    /// timed after it.
    /// </summary>
    public bool ShowPopupIfAdsTailoringConsentWasDeclined { get; set; }
}
