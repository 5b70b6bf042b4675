using Kessa.Sdk.Privacy;

namespace Kessa.Sdk.DataPrivacy;

/// <summary>Answers the game's simple privacy questions. Every answer is false until the privacy service has started.</summary>
public sealed class Manager
{
    public static Manager Instance { get; private set; } = new();

    public event Action? OnShow;
    public event Action? OnDismiss;

    public static bool IsGdprProtectedRegion => PrivacyInformation.IsPlayerInDataProtectedRegion;
    public static bool IsiOS14_5OrHigher => false;

    static PrivacyService Service => PrivacyService.Instance;

    /// <summary>Opens the form in which the player changes their answer about tailored ads.</summary>
    public async Task ShowDataPrivacySettings()
    {
        Guard.Raise(OnShow);
        try
        {
            await Service.ShowConsentManagement(ConsentKind.AdsTailoring);
        }
        finally
        {
            Guard.Raise(OnDismiss);
        }
    }

    // Start-up shows the first form by itself. These remain for games that still ask for it.
    public void Show() { }
    public void Show(bool internetReachable) { }
    public void Show(bool internetReachable, bool forceDisableGdpr) { }

    public bool IsAboveRequiredAge() => IsGranted(ConsentKind.AboveRequiredAge);
    public bool IsTermsAndConditionsAccepted() => IsGranted(ConsentKind.TermsAndConditions);
    public bool IsAnalyticsGranted() => IsGranted(ConsentKind.Tracking);
    public bool IsTailoredAdsGranted() => IsGranted(ConsentKind.AdsTailoring);

    public bool IsIOSIDFAFlowDone() =>
        Service.IsInitialized && Service.GetConsentStatus(ConsentKind.Tracking) != ConsentStatus.NotDetermined;

    static bool IsGranted(ConsentKind kind) => Service.IsInitialized && Service.GetConsentStatus(kind) == ConsentStatus.Granted;

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => Instance = new Manager();
}
