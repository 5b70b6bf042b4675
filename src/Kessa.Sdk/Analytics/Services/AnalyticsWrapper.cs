/*
 * Hands on the calls that analytics and attribution back-ends share, while Initialize and the
 * Track methods keep the empty bodies of AnalyticsBase until a subclass overrides them.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>Passes the life-cycle and consent calls on to the back-end that it wraps.</summary>
public abstract class AnalyticsWrapper(IReportingService inner) : AnalyticsBase
{
    public override bool SupportsEditor => inner.SupportsEditor;

    public override void OnPauseChanged(bool pause) => inner.OnPauseChanged(pause);
    public override void ValidateIntegration() => inner.ValidateIntegration();
    public override void SetUserIsAboveRequiredAge(bool consent) => inner.SetUserIsAboveRequiredAge(consent);
    public override void SetTermsAndConditionsAcceptance(bool consent) => inner.SetTermsAndConditionsAcceptance(consent);
    public override void SetAnalyticsTrackingConsentGranted(bool consent) => inner.SetAnalyticsTrackingConsentGranted(consent);
    public override void SetTailoredAdsConsentGranted(bool consent) => inner.SetTailoredAdsConsentGranted(consent);

    /// <summary>
    /// Text about a wrapper names the back-end inside it.
    /// </summary>
    public override string? ToString() => inner.ToString();
}
