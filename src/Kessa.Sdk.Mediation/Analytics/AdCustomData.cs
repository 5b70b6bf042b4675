using Kessa.Sdk.Foundation;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;
using Newtonsoft.Json;

namespace Kessa.Sdk.MediationMax;

/// <summary>Travels with a banner, so that the back office can join its impressions with the player's test group.</summary>
class BannerCustomData(string adUnitId, string? placementName)
{
    [JsonProperty("placement", Order = 0)]
    public string? PlacementName { get; } = placementName;

    [JsonProperty("impression_id", Order = 1)]
    public string? ImpressionId { get; } = KessaTumbo.Analytics.GetCurrentImpressionIdFor(adUnitId);

    [JsonProperty("splitrunid", Order = 2)]
    public string? SplitrunId { get; } = Zarnik.Config.SPLITRUN_ID.Value;

    [JsonProperty("segment_bit_array", Order = 3)]
    public string? SegmentBitArray { get; } = Zarnik.Config.SegmentationIdentifiers.PlayerSegmentsId;
}

/// <summary>Travels with a full-screen ad: the banner's data, the player's progress and the user properties.</summary>
sealed class AdCustomData(string adUnitId, string? placementName) : BannerCustomData(adUnitId, placementName)
{
    [JsonExtensionData]
    readonly SortedDictionary<string, object> _analyticsProperties = new(
        KessaTumbo.Analytics.GetUserProperties().ToDictionary(property => property.Key, object (property) => property.Value),
        StringComparer.InvariantCulture);

    [JsonProperty("total_playtime", Order = 4)]
    public double TotalPlayTime { get; } = GameClock.UnpausedUnscaledTime;

    [JsonProperty("level", Order = 5)]
    public int Level { get; } = KessaTumbo.Analytics.CurrentLevelId;

    [JsonProperty("app_version", Order = 6)]
    public string AppVersion { get; } = ApplicationInfo.ApplicationVersion;
}
