using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Splitrun;

/// <summary>The remote parameters in force, and the hash that identifies them.</summary>
public sealed record SplitrunConfig(string? Hash, IReadOnlyDictionary<string, JToken>? Parameters)
{
    public static SplitrunConfig Empty { get; } = new("", new Dictionary<string, JToken>());
}
