namespace Kessa.Sdk.Analytics;

/// <summary>What start-up tells every analytics and attribution back-end. A back-end overrides what it cares about.</summary>
public interface IReportingService
{
    bool SupportsEditor => false;

    void OnPauseChanged(bool pause) { }
    void ValidateIntegration() { }
    void SetUserIsAboveRequiredAge(bool consent) { }
    void SetTermsAndConditionsAcceptance(bool consent) { }
    void SetAnalyticsTrackingConsentGranted(bool consent) { }
    void SetTailoredAdsConsentGranted(bool consent) { }
}
