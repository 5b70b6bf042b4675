/*
 * Merges newValue into a record's JSON through JsonMerger. An empty path targets the record
 * itself, so the value must be an object or convert to one. PatchApplier uses the returned bool to
 * collect the ids of modified records.
 */
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Configuration;

/// <summary>Merges a value into a record's JSON, at its root or at a path inside it.</summary>
public sealed class MergePatchOperation(string targetConfigId, PropertyPath propertyPath, object newValue) : IPatchOperation
{
    public string TargetConfigId { get; } = targetConfigId;
    public PropertyPath PropertyPath { get; } = propertyPath;

    /// <summary>
    /// Arrays are replaced, not joined: [1,2] merged with [3] gives [3]. A null in the new value
    /// overwrites the old one instead of being skipped.
    /// </summary>
    public JsonMergeSettings MergeSettings { get; } = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Merge,
        PropertyNameComparison = StringComparison.InvariantCulture,
    };

    public bool ApplyTo(JObject config)
    {
        if (PropertyPath.Length == 0)
            return JsonMerger.Merge(config, newValue as JObject ?? JObject.FromObject(newValue), MergeSettings);

        var content = newValue as JToken ?? JToken.FromObject(newValue);
        try
        {
            return JsonMerger.Merge(config, content, PropertyPath, MergeSettings);
        }
        catch (Exception exception)
        {
            // Adds the record and path, which the inner exception may not name.
            var message = $"Failed to apply merge operation.\nConfigId: '{TargetConfigId}'\nPath: '{PropertyPath}'";
            throw new InvalidOperationException(message, exception);
        }
    }
}
