using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Configuration;

/// <summary>What one source wants changed in the catalog.</summary>
public sealed class Patch(Guid guid, IEnumerable<IPatchOperation> operations)
{
    public Guid Guid { get; } = guid;
    public IReadOnlyList<IPatchOperation> Operations { get; } = [.. operations];
}

/// <summary>One change to one record's JSON.</summary>
public interface IPatchOperation
{
    string TargetConfigId { get; }

    /// <returns>Whether it changed the object.</returns>
    bool ApplyTo(JObject config);
}
