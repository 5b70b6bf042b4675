/*
 * Builds JSON from the inside out: the value is set first, then each part of the path, last to
 * first, wraps the current result in a new object. JsonMerger uses the outcome as the content of a
 * merge.
 */
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Configuration;

/// <summary>Wraps a value in nested objects along a path: a.b and 5 give {"a":{"b":5}}.</summary>
public sealed class JsonBuilder
{
    public JToken? Result { get; private set; }

    public static JContainer? CreateWithProperty(PropertyPath propertyPath, JToken? propertyValue)
    {
        ThrowIfPathIsInvalid(propertyPath);
        var builder = new JsonBuilder();
        builder.Build(propertyPath, propertyValue);
        // An empty path wraps nothing, so a plain value such as 5 stays bare and fails this cast.
        return (JContainer?)builder.Result;
    }

    public static void ThrowIfPathIsInvalid(PropertyPath path)
    {
        // Called only for its exceptions; the names are dropped.
        foreach (var part in path.Parts)
            PropertyNameOf(part);
    }

    public void Build(PropertyPath path, JToken? value)
    {
        SetValue(value);
        foreach (var part in path.Parts.Reverse())
            VisitProperty(PropertyNameOf(part));
    }

    public void SetValue(JToken? value) => Result = value;

    public void VisitProperty(string name) => Result = new JObject { [name] = Result };

    /// <summary>
    /// A string key counts as one name even with dots in it: ["a.b"] becomes a single property
    /// "a.b".
    /// </summary>
    static string PropertyNameOf(PathPart part) => part switch
    {
        PathPart.Name(var name) => name,
        PathPart.Key(string key) => key,
        PathPart.Key => throw new ArgumentException("Path contains non-string key which is not supported."),
        _ => throw new ArgumentException("Path contains index which is not supported."),
    };
}
