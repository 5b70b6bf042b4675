/*
 * Sends both kinds of named event through a sampling gate to the wrapped back-end; the other calls
 * go straight to it. Either Initialize opens the gate, starts the back-end and then releases the
 * events held so far. They differ in the moment of release: on return from the back-end, or when
 * it calls back.
 */
using Kessa.Sdk.Ads;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>Drops the events that this install is not sampled for, before they reach an attribution back-end.</summary>
public sealed class AttributionWithSampling(IAttribution inner) : IAttribution, IAttributionWithInitializationCallback
{
    readonly SamplingGate<AttributionSamplingConfig> _gate = new();

    public bool SupportsEditor => inner.SupportsEditor;

    public void Initialize(string? appSubversion)
    {
        _gate.Open();
        inner.Initialize(appSubversion);
        _gate.ReleaseEarlyEvents();
    }

    public void Initialize(string? appSubversion, Action? onInitialized)
    {
        _gate.Open();
        // This class offers the callback interface whatever it wraps, so whether the wrapped
        // back-end has it shows only here.
        if (inner is not IAttributionWithInitializationCallback withCallback)
            throw new NotImplementedException(
                "Attribution implementation does not implement IAttributionWithInitializationCallback");
        withCallback.Initialize(appSubversion, _gate.ReleaseEarlyEvents + onInitialized);
    }

    /// <summary>
    /// A held event keeps the caller's dictionary, not a copy, so it must stay unchanged until
    /// delivery.
    /// </summary>
    public void TrackEvent(string eventName, IDictionary<string, object?>? arguments) =>
        _gate.Pass(eventName, () => inner.TrackEvent(eventName, arguments));

    /// <summary>
    /// Only the event name decides the sampling; both dictionaries pass through untouched.
    /// </summary>
    public void TrackEventWithPartnerParameters(
        string eventName, IDictionary<string, object?>? partnerParameters, IDictionary<string, object?>? arguments) =>
        _gate.Pass(eventName, () => inner.TrackEventWithPartnerParameters(eventName, partnerParameters, arguments));

    public void TrackAdRevenue(AdRevenueData adRevenueData) => inner.TrackAdRevenue(adRevenueData);
    public void OnPauseChanged(bool pause) => inner.OnPauseChanged(pause);
    public void ValidateIntegration() => inner.ValidateIntegration();
    public void SetUserIsAboveRequiredAge(bool consent) => inner.SetUserIsAboveRequiredAge(consent);
    public void SetTermsAndConditionsAcceptance(bool consent) => inner.SetTermsAndConditionsAcceptance(consent);
    public void SetAnalyticsTrackingConsentGranted(bool consent) => inner.SetAnalyticsTrackingConsentGranted(consent);
    public void SetTailoredAdsConsentGranted(bool consent) => inner.SetTailoredAdsConsentGranted(consent);

    public override string? ToString() => inner.ToString();
}
