namespace Kessa.Sdk.Analytics;

/// <summary>The A/B test variants and the segments that the player is in.</summary>
interface ISegmentationInfo
{
    string? VariantId { get; }
    string? SegmentsId { get; }
    string? ConfigHash { get; }
}

/// <summary>The segmentation as live-ops last reported it.</summary>
sealed class GameOpsSegmentationInfo : ISegmentationInfo
{
    public string? VariantId => Zarnik.Config.SPLITRUN_ID.Value;
    public string? SegmentsId => Zarnik.Config.SegmentationIdentifiers.PlayerSegmentsId;
    public string? ConfigHash => Zarnik.Config.SegmentationIdentifiers.ConfigHash;
}
