/*
 * Carries one response between the server's answer, the cache file and the service. From flattens
 * the server's configuration into it, while the cache and the default response fill it straight
 * from JSON, so the property names are part of the file format.
 */
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Splitrun;

/// <summary>A processed response; also the format of the cache file and of the shipped default response.</summary>
public sealed record SplitrunResponseData
{
    public string[]? VariantIds { get; init; }
    public string[]? SegmentNames { get; init; }
    public string? SegmentBitArray { get; init; }
    public AnalyticsEventPredicate[]? SegmentationEventPredicates { get; init; }
    public string? ConfigHash { get; init; }
    public Dictionary<string, JToken>? Config { get; init; }

    /// <summary>
    /// Without segmentation its fields stay null. OfType drops the names for which Parse gives
    /// null.
    /// </summary>
    internal static SplitrunResponseData From(LiveOpsConfiguration configuration) => new()
    {
        VariantIds = configuration.VariantIds,
        SegmentNames = configuration.Segmentation?.SegmentNames,
        SegmentBitArray = configuration.Segmentation?.SegmentBitArray,
        SegmentationEventPredicates = configuration.Segmentation?.SegmentationEventNames
            ?.Select(AnalyticsEventPredicate.Parse).OfType<AnalyticsEventPredicate>().ToArray(),
        ConfigHash = configuration.Hash,
        Config = configuration.Config,
    };
}
