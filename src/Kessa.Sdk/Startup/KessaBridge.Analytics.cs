/*
 * Translates the bridge's tracking calls for the layers below. Resource, design, ad and
 * progression events go to the AnalyticsFacade, errors straight to each analytics service,
 * attribution events to each attribution service, and user attributes to a batcher. The
 * progression overloads differ only in how many names they pass, and TrackProgression reduces them
 * to level started, completed or failed.
 */
using System.Text.RegularExpressions;
using Kessa.Sdk.Ads;
using Kessa.Sdk.Analytics;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Startup;

public sealed partial class KessaBridge
{
    readonly UserAttributesBatcher _userAttributes = new(Zarnik.Config.SendUserAttributes);

    public void SetUserAttribute(string key, object value) => _userAttributes.BatchSetAttributes([new(key, value)]);

    public void SetUserAttributes(IDictionary<string, object> attributes) => _userAttributes.BatchSetAttributes(attributes);

    /// <summary>
    /// The caller gives no balance, so finalAmount is sent as 0.
    /// </summary>
    public void TrackResourceEvent(ResourceFlowType flowType, string currency, float amount, string? itemType, string? itemId) =>
        KessaTumbo.Analytics.ResourceFlowEvent(flowType, currency, amount, finalAmount: 0, itemType, itemId);

    /// <summary>
    /// TrackProgression takes the names as a params array, which must come last, so the score moves
    /// ahead of them.
    /// </summary>
    public void TrackProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score = 0) =>
        TrackProgression(progressionStatus, score, progression01);

    public void TrackProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, int score = 0) =>
        TrackProgression(progressionStatus, score, progression01, progression02);

    public void TrackProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score = 0) =>
        TrackProgression(progressionStatus, score, progression01, progression02, progression03);

    public void TrackErrorEvent(ErrorSeverity severity, string message) =>
        KessaBridgeServices.ForEachAnalytics(service => service.TrackErrorEvent(severity, message));

    /// <summary>
    /// A value of 0 counts as no value: the event is sent without dimensions, while 2.5 becomes a
    /// Score of 2.5.
    /// </summary>
    public void TrackDesignEvent(string eventName, float eventValue = 0) =>
        KessaTumbo.Analytics.DesignEvent(eventName, eventValue == 0 ? null : new DesignDimensions(Score: eventValue));

    public void TrackAdEvent(AdAction adAction, AdType adType, string adNetwork, string adPlacementId) =>
        KessaTumbo.Analytics.DesignEvent("AdEvent", new DesignDimensions($"{adAction}", $"{adType}", adNetwork, adPlacementId));

    public void TrackAdRevenue(AdRevenueData adRevenueData) => AnalyticsEventTracker.TrackAdRevenue(adRevenueData);

    public void TrackAttributionEvent(string eventName, IDictionary<string, object?>? arguments = null) =>
        KessaBridgeServices.ForEachAttribution(service => service.TrackEvent(eventName, arguments));

    public void TrackAttributionEventWithPartnerParameters(
        string eventName, IDictionary<string, object?>? partnerParameters, IDictionary<string, object?>? arguments = null) =>
        KessaBridgeServices.ForEachAttribution(
            service => service.TrackEventWithPartnerParameters(eventName, partnerParameters, arguments));

    /// <summary>Reports a progression as a level event. The level is the first number in its names, as in "Level_12".</summary>
    static void TrackProgression(ProgressionStatus status, int score, params string[] names)
    {
        var analytics = KessaTumbo.Analytics;
        var progression = string.Join(':', names);
        var details = new Dictionary<string, object?> { ["progression"] = progression, ["score"] = score };
        switch (status)
        {
            case ProgressionStatus.Start:
                // The names are joined first, so "World_2" and "Level_7" give "World_2:Level_7"
                // and level 2. Without digits, or with a number too large for an int, parsing
                // fails and the current level's id is used.
                var isNumbered = int.TryParse(Number.Match(progression).ValueSpan, out var level);
                analytics.LevelStarted(isNumbered ? level : analytics.CurrentLevelId, details);
                break;
            // Complete and Fail pass no level number, so a number in their names appears only in
            // the progression text.
            case ProgressionStatus.Complete:
                analytics.LevelCompleted(details);
                break;
            // Neither a reason nor a percentage is known here, so null and 0 are passed.
            case ProgressionStatus.Fail:
                analytics.LevelFailed(reason: null, percentCompleted: 0, details);
                break;
        }
    }

    [GeneratedRegex("[0-9]+")]
    static partial Regex Number { get; }
}
