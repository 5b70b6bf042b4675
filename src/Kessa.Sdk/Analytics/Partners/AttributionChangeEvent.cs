/*
 * Presents an AttributionRecord as a system event named "attribution_event", which
 * AdjustAttributionAdapter tracks whenever it receives a record. The properties read straight from
 * that record, so a detail that the partner did not supply stays null here instead of becoming
 * empty text.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>Tells the analytics back-ends which campaign the attribution partner credits this install to.</summary>
public sealed class AttributionChangeEvent(AttributionRecord record) : AnalyticsEvent(Analytics.EventCategory.system_event)
{
    public override string EventName => "attribution_event";

    public string? Network => record.Network;
    public string? Campaign => record.Campaign;
    public string? AdGroup => record.AdGroup;
    public string? Creative => record.Creative;
    public string? ClickLabel => record.ClickLabel;
    public string? TrackerName => record.TrackerName;
    public string? TrackerToken => record.TrackerToken;
    public string? Adid => record.Adid;
    public string? CostType => record.CostType;
    public double? CostAmount => record.CostAmount;
    public string? CostCurrency => record.CostCurrency;
    public string? FbInstallReferrer => record.FbInstallReferrer;
}
