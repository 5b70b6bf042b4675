using Newtonsoft.Json;

namespace Kessa.Sdk.Splitrun;

/// <summary>A live-ops environment as the build stores it.</summary>
public sealed record LiveOpsEnvironment([property: JsonProperty("name")] string? Name);

/// <summary>The active environment as the service hands it out.</summary>
public sealed record SplitrunEnvironment(string? Name);

/// <summary>Names a live-ops environment on a declaration, for build tools.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class EnvironmentAttribute(string environmentName) : Attribute
{
    public string EnvironmentName { get; } = environmentName;
}
