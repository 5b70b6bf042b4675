using Kessa.Sdk.Foundation;
using Newtonsoft.Json;

namespace Kessa.Sdk.Configuration;

/// <summary>A type by its full name. Only the application's own types resolve, and of those only the expected kind.</summary>
public sealed class TypeJsonConverter(Type expectedKind) : JsonConverter<Type>
{
    public TypeJsonConverter() : this(typeof(object)) { }

    public override void WriteJson(JsonWriter writer, Type? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.FullName);

    public override Type? ReadJson(
        JsonReader reader, Type objectType, Type? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.String)
            return Resolve((string)reader.Value!, expectedKind);
        reader.Skip();
        return null;
    }

    internal static Type? Resolve(string fullName, Type expectedKind) =>
        ReflectionUtility.GetType(fullName) is { } type && expectedKind.IsAssignableFrom(type) ? type : null;
}
