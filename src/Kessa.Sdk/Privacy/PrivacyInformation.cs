/*
 * Translates the privacy service's events and statuses into two older events and two yes-or-no
 * properties. PrivacyService calls Initialize during its own start, and from then on each change
 * of the tracking or tailored-ads consent is passed on.
 */
using Kessa.Sdk.Privacy;

namespace Kessa.Sdk.DataPrivacy;

/// <summary>The privacy service's state and changes, in the terms that the SDK's older packages use.</summary>
public static class PrivacyInformation
{
    public static event Action<AttAuthorizationStatus>? AttAuthorizationStatusChanged;
    public static event Action<bool>? UserGivenTrackingConsentChanged;

    public static bool IsPlayerInDataProtectedRegion =>
        PrivacyService.Instance.IsInitialized
            && PrivacyService.Instance.RegionRequiresConsentManagement(ConsentKind.AdsTailoring);

    /// <summary>
    /// Stricter than CountsAsConsent: a question not yet answered gives false here.
    /// </summary>
    public static bool UserGaveTrackingConsent => Manager.Instance.IsTailoredAdsGranted();

    /// <summary>
    /// Each call adds a subscription, so call it once per PrivacyService instance or the events are
    /// raised twice.
    /// </summary>
    public static void Initialize() => PrivacyService.Instance.ConsentStatusChanged += OnConsentStatusChanged;

    static void OnConsentStatusChanged(ConsentKind kind, ConsentStatus status)
    {
        switch (kind)
        {
            // These two kinds have no event here, but need a case to stay out of the throwing
            // default.
            case ConsentKind.TermsAndConditions or ConsentKind.AboveRequiredAge:
                break;
            case ConsentKind.Tracking:
                Guard.Raise(AttAuthorizationStatusChanged, ToAuthorization(status));
                break;
            case ConsentKind.AdsTailoring:
                Guard.Raise(UserGivenTrackingConsentChanged, status == ConsentStatus.Granted);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    /// <summary>
    /// Mapped by name because the numbers differ: NotDetermined is 0 in ConsentStatus, and 0 here
    /// means Authorized.
    /// </summary>
    static AttAuthorizationStatus ToAuthorization(ConsentStatus status) => status switch
    {
        ConsentStatus.NotDetermined => AttAuthorizationStatus.NotDetermined,
        ConsentStatus.Denied => AttAuthorizationStatus.Denied,
        ConsentStatus.Restricted => AttAuthorizationStatus.Restricted,
        ConsentStatus.Granted => AttAuthorizationStatus.Authorized,
        _ => throw new ArgumentOutOfRangeException(nameof(status)),
    };

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        // Static events would otherwise keep handlers from before the reset.
        AttAuthorizationStatusChanged = null;
        UserGivenTrackingConsentChanged = null;
    }
}
