using Kessa.Sdk.Configuration;
using Newtonsoft.Json;

namespace Kessa.Sdk.Analytics;

/// <summary>The share of installs that report an event: by the first override that matches, or else the default.</summary>
public abstract class EventSamplingConfig
{
    [JsonProperty("default")] public float DefaultSampling { get; set; } = 1;
    [JsonProperty("override")] public EventSamplingInfo?[]? Overrides { get; set; } = [];
    [JsonProperty("editor_disable_sampling")] public bool DisableSamplingInEditor { get; set; } = true;
}

public sealed class EventSamplingInfo
{
    [JsonProperty("event")] public string? EventMatchRegex { get; set; }
    [JsonProperty("sampling")] public float Sampling { get; set; }
}

[Config("sdk-analytics-sampling")]
public sealed class AnalyticsSamplingConfig : EventSamplingConfig;

[Config("sdk-attribution-sampling")]
public sealed class AttributionSamplingConfig : EventSamplingConfig;
