/*
 * Gives each reporting call an empty body, so a back-end overrides just those it acts on and the
 * rest do nothing.
 */
using Kessa.Sdk.Ads;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>An analytics back-end that takes whole events. Every concrete one is found and registered at load time.</summary>
public abstract class AnalyticsBase : IReportingService
{
    public virtual bool SupportsEditor => false;

    /// <summary>
    /// This body does not invoke onInitialized, so an override has to do so once it is ready.
    /// AnalyticsWithSampling, for one, hangs the release of its held events on that callback.
    /// </summary>
    public virtual void Initialize(Action? onInitialized) { }
    public virtual void OnPauseChanged(bool pause) { }
    public virtual void ValidateIntegration() { }
    public virtual void SetUserIsAboveRequiredAge(bool consent) { }
    public virtual void SetTermsAndConditionsAcceptance(bool consent) { }
    public virtual void SetAnalyticsTrackingConsentGranted(bool consent) { }
    public virtual void SetTailoredAdsConsentGranted(bool consent) { }
    public virtual void TrackErrorEvent(ErrorSeverity severity, string message) { }
    public virtual void TrackAdRevenue(AdRevenueData adRevenueData) { }
    public virtual void SetCustomDimension01(string customDimension) { }
    public virtual void SetCustomDimension02(string customDimension) { }
    public virtual void SetCustomDimension03(string customDimension) { }
    public virtual void TrackEvent(AnalyticsEvent analyticsEvent) { }
}
