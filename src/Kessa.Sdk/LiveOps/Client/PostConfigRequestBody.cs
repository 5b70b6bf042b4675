using Kessa.Sdk.Foundation;
using Newtonsoft.Json;

namespace Kessa.Sdk.Splitrun;

/// <summary>Tells the service who the player is and which configuration the device already has.</summary>
public sealed class PostConfigRequestBody
{
    [JsonProperty("ua")]
    public string UserAgent { get; } = ApplicationInfo.UserAgent;

    [JsonProperty("av")]
    public string AppVersion { get; } = ApplicationInfo.ApplicationVersion;

    [JsonProperty("sv")]
    public string? SdkVersion { get; } = SdkInfo.GetModuleVersionString(SdkInfo.CoreModuleId);

    [JsonProperty("ti")]
    public string? TokenId { get; init; }

    [JsonProperty("dbg"), JsonConverter(typeof(Base64JsonConverter))]
    public LiveOpsDebugParameter? DebugParameter { get; init; }

    [JsonProperty("ch")]
    public string? ConfigHash { get; init; }

    [JsonProperty("di")]
    public string? UserId { get; init; }

    [JsonProperty("attrs")]
    public IDictionary<string, object> Attributes { get; init; } = new Dictionary<string, object>();

    [JsonProperty("env")]
    public string? EnvironmentName { get; init; }
}

/// <summary>The debug switches of a request.</summary>
public sealed record LiveOpsDebugParameter(
    [property: JsonProperty("force_config_refresh")] bool ForceConfigRefresh,
    [property: JsonProperty("show_validation_details")] bool ShowValidationDetails);
