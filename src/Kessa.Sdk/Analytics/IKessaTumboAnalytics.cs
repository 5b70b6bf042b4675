/*
 * Lists the reports a caller can make: user attributes, resource, progression, error and design
 * events, ad events and revenue, and events for the attribution partner.
 */
using Kessa.Sdk.Ads;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>The bridge's reporting operations.</summary>
public interface IKessaTumboAnalytics
{
    void SetUserAttribute(string key, object value);
    void SetUserAttributes(IDictionary<string, object> attributes);
    void TrackResourceEvent(ResourceFlowType flowType, string currency, float amount, string? itemType, string? itemId);
    /// <summary>
    /// A number after the first name binds to score, so (Start, "Level_3", 5) reports one name with
    /// score 5.
    /// </summary>
    void TrackProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score = 0);
    void TrackProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score = 0);

    void TrackProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score = 0);

    void TrackErrorEvent(ErrorSeverity severity, string message);
    void TrackDesignEvent(string eventName, float eventValue = 0);
    void TrackAdEvent(AdAction adAction, AdType adType, string adNetwork, string adPlacementId);
    void TrackAdRevenue(AdRevenueData adRevenueData);
    void TrackAttributionEvent(string eventName, IDictionary<string, object?>? arguments = null);

    /// <summary>
    /// Both dictionaries have the same type, so swapping them still compiles; partnerParameters
    /// comes first and has to be passed, even as null.
    /// </summary>
    void TrackAttributionEventWithPartnerParameters(
        string eventName, IDictionary<string, object?>? partnerParameters, IDictionary<string, object?>? arguments = null);
}
