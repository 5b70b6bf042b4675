/*
 * Compares before it merges, so that callers learn whether a record differed. The path overload
 * looks up the present value, wraps the new one in objects along the path, and hands that to the
 * root overload.
 */
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Configuration;

/// <summary>Merges JSON into an object. Each merge says whether the content differed from what was there.</summary>
public static class JsonMerger
{
    public static bool Merge(JObject target, JObject content, JsonMergeSettings settings)
    {
        if (JToken.DeepEquals(target, content))
            return false;
        target.Merge(content, settings);
        return true;
    }

    public static bool Merge(JObject target, JToken propertyContent, PropertyPath propertyPath, JsonMergeSettings settings)
    {
        // A missing value is a C# null, which does not equal a JSON null, so merging null into an
        // absent property still adds it.
        if (JToken.DeepEquals(GetJTokenAtPath(propertyPath, target), propertyContent))
            return false;
        if (JsonBuilder.CreateWithProperty(propertyPath, propertyContent) is JObject wrapper)
            return Merge(target, wrapper, settings);
        throw new InvalidOperationException(
            $"Property path '{propertyPath}' does not point to a JSON object and cannot be merged.");
    }

    /// <summary>
    /// Units[2].Id steps to the array, its third item, then that item's Id. Once a part finds
    /// nothing, null carries through the rest.
    /// </summary>
    public static JToken? GetJTokenAtPath(PropertyPath propertyPath, JToken? container) =>
        propertyPath.Parts.Aggregate(container, (current, part) => (current, part) switch
        {
            (JObject json, PathPart.Name(var name)) => json[name],
            (JArray array, PathPart.Index(var index)) when index >= 0 && index < array.Count => array[index],
            _ => null,
        });
}
