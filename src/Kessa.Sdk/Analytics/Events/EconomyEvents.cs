/*
 * Describes changes to items and currencies, each with two outputs. The properties feed the
 * inherited GetData in full, while the partner call carries less: obtained and consumed items and
 * currency flows become resource events, and an upgrade becomes a design event through its
 * formatted name.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>Why the player gained or lost an item or some currency.</summary>
public enum FlowReason { RewardedVideoAd, InterstitialAd, Progression, Obsolete, Other }

public enum ItemUpgradeType { Item, Upgrade }

/// <summary>Something happened to an item. <see cref="Reference"/> names the ad placement or event behind it.</summary>
public abstract class ItemEvent(string itemId, int itemLevel, FlowReason reason, string? reference)
    : AnalyticsEvent(Analytics.EventCategory.item_event)
{
    public string ItemId { get; } = itemId;
    public int ItemLevel { get; } = itemLevel;
    /// <summary>
    /// GetData passes the enum value itself, which Json.NET writes as a number by default, so
    /// Progression becomes 2 and reordering FlowReason would change the meaning of the data.
    /// </summary>
    public FlowReason Reason { get; } = reason;
    public string? Reference { get; } = reference;
}

public sealed class ItemObtained(string itemId, int itemLevel, FlowReason reason, string? reference)
    : ItemEvent(itemId, itemLevel, reason, reference)
{
    /// <summary>
    /// The partner gets the fixed currency "item", an amount of 0 and no item type. Level, reason
    /// and reference travel only in GetData.
    /// </summary>
    public override void TrackThroughIAnalytics(IAnalytics implementer, bool isForwardingToKessaAnalytics) =>
        implementer.TrackResourceEvent(ResourceFlowType.Source, "item", 0, null, ItemId);
}

public sealed class ItemConsumed(string itemId, int itemLevel, FlowReason reason, string? reference)
    : ItemEvent(itemId, itemLevel, reason, reference)
{
    public override void TrackThroughIAnalytics(IAnalytics implementer, bool isForwardingToKessaAnalytics) =>
        implementer.TrackResourceEvent(ResourceFlowType.Sink, "item", 0, null, ItemId);
}

public sealed class ItemUpgraded(ItemUpgradeType upgradeType, string itemId, int itemLevel, FlowReason reason, string? reference)
    : ItemEvent(itemId, itemLevel, reason, reference)
{
    public ItemUpgradeType ItemType { get; } = upgradeType;

    /// <summary>
    /// Item "sword" at level 3 gives "Item:Upgraded:sword:3". The upgrade type is not part of this
    /// name.
    /// </summary>
    public override (string Name, float Value) ToGameAnalyticsFormat() => ($"Item:Upgraded:{ItemId}:{ItemLevel}", 0);
}

/// <summary>The player earned or spent some currency.</summary>
public sealed class ResourceFlow() : AnalyticsEvent(Analytics.EventCategory.resource_event)
{
    public required string Currency { get; init; }
    public required float FinalAmount { get; init; }
    public required ResourceFlowType FlowType { get; init; }
    public required FlowReason FlowReason { get; init; }
    public required float FlowAmount { get; init; }
    public string? Reference { get; init; }
    public string? ItemType { get; init; }
    public string? ItemId { get; init; }

    /// <summary>
    /// FinalAmount, FlowReason and Reference have no place in this call and reach only GetData.
    /// </summary>
    public override void TrackThroughIAnalytics(IAnalytics implementer, bool isForwardingToKessaAnalytics) =>
        implementer.TrackResourceEvent(FlowType, Currency, FlowAmount, ItemType, ItemId);
}
