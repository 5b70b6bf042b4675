/*
 * Carries one impression's revenue from a provider's callback to the revenue trackers; texts start
 * out empty and Revenue at 0, so a field left unset doesn't read as null.
 */
namespace KessaGames.KessaTumbo;

/// <summary>The revenue of one impression, as the mediation layer reports it.</summary>
public sealed class AdRevenueData
{
    public string AdPlatform { get; set; } = "";
    public string Currency { get; set; } = "";
    public double Revenue { get; set; }
    public string NetworkName { get; set; } = "";
    /// <summary>
    /// AdsAnalytics overwrites this with its own format name, such as "rewarded_video", before
    /// passing the object on.
    /// </summary>
    public string AdType { get; set; } = "";
    public string AdGroupType { get; set; } = "";
    public string ImpressionId { get; set; } = "";
    public string AdPlacamentName { get; set; } = "";
    public string AdUnitId { get; set; } = "";
    public string AdUnitName { get; set; } = "";
    public string AdGroupId { get; set; } = "";
    public string AdGroupName { get; set; } = "";
    public string AdGroupPriority { get; set; } = "";
    public string Precision { get; set; } = "";
    public string PlacementId { get; set; } = "";

    /// <summary>
    /// The invariant culture keeps the decimal point, so 0.5 doesn't become "0,5" on some devices.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"AdRevenueData: {AdPlatform} - {Revenue} {Currency}");
}
