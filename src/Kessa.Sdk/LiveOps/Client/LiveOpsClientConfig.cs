using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Splitrun;

/// <summary>Where the live-ops service is, and how patient to be with it.</summary>
public sealed record LiveOpsClientConfig
{
    /// <summary>Null when the game runs on its own.</summary>
    public Uri? LiveOpsHost { get; init; } = KessaSettings.Current.LiveOpsHost;

    public string ConfigRequestPath { get; init; } = "/api/v2/config";
    public TimeSpan SingleRequestTimeout { get; init; } = TimeSpan.FromSeconds(2);
    public int RequestRetryCount { get; init; } = 2;
}
