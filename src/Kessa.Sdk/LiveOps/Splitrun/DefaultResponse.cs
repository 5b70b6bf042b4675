/*
 * Builds the response that stands in when the cache has none. Load reads the shipped JSON through
 * ReadShipped, then lays the host's default variables over it, each turned into a JSON token by
 * ParseValue. The result is null only when there is neither a readable shipped file nor any host
 * variable.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Splitrun;

/// <summary>What a device has before the service has ever answered: the shipped file and the host's own defaults.</summary>
static class DefaultResponse
{
    const string HostDefaultsHash = "host-defaults";

    public static async Task<SplitrunResponseData?> Load(IFileSystem fileSystem, ILogger logger)
    {
        var shipped = await ReadShipped(fileSystem, logger);
        var variables = KessaSettings.Current.DefaultVariables;
        if (variables.Count == 0)
            return shipped;

        // Without a shipped response the host's variables get a hash of their own, since
        // SplitrunService adopts parameters only when their hash differs from the one in force.
        var response = shipped ?? new SplitrunResponseData { ConfigHash = HostDefaultsHash };
        var parameters = response.Config ?? [];
        foreach (var (name, text) in variables)
            parameters[name] = ParseValue(text);
        return response with { Config = parameters };
    }

    static async Task<SplitrunResponseData?> ReadShipped(IFileSystem fileSystem, ILogger logger)
    {
        try
        {
            var text = await fileSystem.TryReadTextFileAsync(SplitrunClient.PathToDefaultConfig, TargetDirectory.StreamingAssets);
            return text is null ? null : SdkJson.Parse<SplitrunResponseData>(text);
        }
        catch (Exception failure) when (failure is JsonException or FileOperationException)
        {
            logger.LogError($"Failed to load the default Split-run response. {failure.GetType().Name} {failure.Message}");
            return null;
        }
    }

    static JToken ParseValue(string text)
    {
        try
        {
            return SdkJson.Parse<JToken>(text);
        }
        catch (JsonException)
        {
            // Text that does not parse as JSON is kept as a string token, so a host can write a
            // plain word without quotes.
            return text;
        }
    }
}
