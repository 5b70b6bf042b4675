namespace Kessa.Sdk.Analytics;

public sealed partial class AnalyticsFacade
{
    /// <returns>Null when the amount is negative.</returns>
    public EventId? ResourceFlowEvent(
        ResourceFlowType flowType, string currency, float flowAmount, float finalAmount, string? itemType = null,
        string? itemId = null, FlowReason flowReason = FlowReason.Other, EventId? triggeredByEventId = null,
        IDictionary<string, object?>? extraParameters = null)
    {
        if (flowAmount < 0)
        {
            Logger.LogError("flowAmount cannot be negative. If you want to track subtraction transaction, " +
                "please use ResourceFlowType.Sink with absolute flowAmount.");
            return null;
        }

        var flow = new ResourceFlow
        {
            FlowType = flowType,
            Currency = currency,
            FlowAmount = flowAmount,
            FinalAmount = finalAmount,
            ItemType = itemType,
            ItemId = itemId,
            FlowReason = flowReason,
            Reference = ReferenceFor(flowReason, triggeredByEventId),
        };
        return Track(flow, extraParameters);
    }

    public EventId ItemObtained(
        string itemId, int itemLevel, FlowReason reason, EventId? triggeredByEventId = null,
        IDictionary<string, object?>? extraParameters = null) =>
        Track(new ItemObtained(itemId, itemLevel, reason, ReferenceFor(reason, triggeredByEventId)), extraParameters);

    public EventId ItemConsumed(
        string itemId, int itemLevel, FlowReason reason, EventId? triggeredByEventId = null,
        IDictionary<string, object?>? extraParameters = null) =>
        Track(new ItemConsumed(itemId, itemLevel, reason, ReferenceFor(reason, triggeredByEventId)), extraParameters);

    public EventId ItemUpgraded(
        ItemUpgradeType upgradeType, string itemId, int itemLevel, FlowReason reason, EventId? triggeredByEventId = null,
        IDictionary<string, object?>? extraParameters = null) =>
        Track(new ItemUpgraded(upgradeType, itemId, itemLevel, reason, ReferenceFor(reason, triggeredByEventId)),
            extraParameters);

    string? ReferenceFor(FlowReason reason, EventId? triggeredBy) => reason switch
    {
        FlowReason.RewardedVideoAd => Ads.LastRewardedPlacementNameAttempt,
        FlowReason.InterstitialAd => Ads.LastInterstitialPlacementNameAttempt,
        FlowReason.Progression => triggeredBy?.ToString(),
        FlowReason.Other => triggeredBy?.ToString() ?? "Other",
        _ => "",
    };
}
