using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Splitrun;

/// <summary>The service's answer. Without a configuration, the device keeps the one it has.</summary>
public sealed record LiveOpsConfigResponse(
    [property: JsonProperty("warnings")] string[]? Warnings,
    [property: JsonProperty("config")] LiveOpsConfiguration? Configuration);

/// <summary>The player's test variants and the parameters that follow from them.</summary>
public sealed record LiveOpsConfiguration(
    [property: JsonProperty("variant_ids")] string[]? VariantIds,
    [property: JsonProperty("segmentation")] SegmentationConfig? Segmentation,
    [property: JsonProperty("config_hash")] string? Hash,
    [property: JsonProperty("conf")] Dictionary<string, JToken>? Config);

/// <summary>The player's segments, and the analytics events after which they may change.</summary>
public sealed record SegmentationConfig(
    [property: JsonProperty("segment_names")] string[]? SegmentNames,
    [property: JsonProperty("segment_bit_array")] string? SegmentBitArray,
    [property: JsonProperty("segmentation_event_names")] string?[]? SegmentationEventNames);

/// <summary>The body of a failed answer.</summary>
public sealed record LiveOpsErrorResponse(
    [property: JsonProperty("status", Required = Required.Always)] string Status,
    [property: JsonProperty("message")] string? Message);
