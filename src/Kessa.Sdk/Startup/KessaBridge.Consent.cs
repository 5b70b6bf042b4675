/*
 * Passes the player's consent answers to the attribution and analytics services by two routes.
 * Status changes go through PassConsent as they happen, from before the first scene on. When
 * initialisation completes, OnInitialized also hands over the current status of the four kinds,
 * which covers answers that have not changed during this run.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Privacy;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Startup;

public sealed partial class KessaBridge
{
    static readonly ConsentKind[] HandOverOrder =
        [ConsentKind.AboveRequiredAge, ConsentKind.TermsAndConditions, ConsentKind.Tracking, ConsentKind.AdsTailoring];

    // Listening from the start means that a refusal reaches the back-ends before the events that were held for them.
    [OnLoad(LoadPhase.BeforeFirstScene)]
    static void FollowConsent() => PrivacyService.Instance.ConsentStatusChanged += PassConsent;

    void OnInitialized()
    {
        // One handover is enough, since later changes arrive through ConsentStatusChanged.
        Events.onInitialized -= OnInitialized;
        foreach (var kind in HandOverOrder)
            PassConsent(kind, PrivacyService.Instance.GetConsentStatus(kind));
    }

    static void PassConsent(ConsentKind kind, ConsentStatus status)
    {
        var consent = status.CountsAsConsent();
        // The setter is chosen before the loop starts, so an unknown kind throws without reaching
        // a service.
        KessaBridgeServices.ForEachService(kind switch
        {
            ConsentKind.AboveRequiredAge => service => service.SetUserIsAboveRequiredAge(consent),
            ConsentKind.TermsAndConditions => service => service.SetTermsAndConditionsAcceptance(consent),
            ConsentKind.Tracking => service => service.SetAnalyticsTrackingConsentGranted(consent),
            ConsentKind.AdsTailoring => service => service.SetTailoredAdsConsentGranted(consent),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        });
    }
}
