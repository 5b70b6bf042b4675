using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Configuration;

/// <summary>The patched catalog, and the ids of the records that changed in it.</summary>
public sealed record PatchingResult(JObject Catalog, IReadOnlySet<string> ModifiedConfigIds);

/// <summary>Applies patches to the catalog in place, lowest priority first. A failed operation stops no other.</summary>
public static class PatchApplier
{
    /// <summary>An operation and the patch that it belongs to.</summary>
    public sealed record OperationInfo(IPatchOperation Operation, CompletePatchData Patch);

    public static PatchingResult ApplyPatches(JObject catalog, IEnumerable<CompletePatchData> patches, IPatchingReport report) =>
        new(catalog, ApplyOperations(catalog, GetSortedPatchOperations(patches), report));

    public static IEnumerable<OperationInfo> GetSortedPatchOperations(IEnumerable<CompletePatchData> patches) => patches
        .OrderBy(patch => patch.Priority)
        .SelectMany(patch => patch.Operations.Select(operation => new OperationInfo(operation, patch)));

    public static HashSet<string> ApplyOperations(JObject catalog, IEnumerable<OperationInfo> operations, IPatchingReport report)
    {
        HashSet<string> modifiedIds = [];
        foreach (var (operation, patch) in operations)
        {
            try
            {
                var id = operation.TargetConfigId;
                var config = GetConfig(catalog, id) ?? throw new InvalidOperationException($"'{id}' is not a JSON object.");
                if (operation.ApplyTo(config))
                    modifiedIds.Add(id);
            }
            catch (Exception exception)
            {
                report.LogFailedOperation(operation, patch, exception);
            }
        }
        return modifiedIds;
    }

    /// <returns>The entry, added when it is missing; null when it is there but is no object.</returns>
    public static JObject? GetConfig(JObject catalog, string configId) => (catalog[configId] ??= new JObject()) as JObject;
}
