using Engine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Configuration;

/// <summary>Lets "$type" choose only among the application's own implementations of a member's declared type.</summary>
/// <remarks>The JSON may come from a server, so the JSON library's own type names stay switched off.</remarks>
sealed class KindConverter(Type declaredType) : JsonConverter
{
    const string TypeKey = "$type";

    public override bool CanConvert(Type objectType) => declaredType.IsAssignableFrom(objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var json = JObject.FromObject(value!, serializer);
        if (value!.GetType() != declaredType)
            json.AddFirst(new JProperty(TypeKey, value.GetType().FullName));
        json.WriteTo(writer);
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var json = JObject.Load(reader);
        var kind = (string?)json[TypeKey] is { } name ? Resolve(name) : existingValue?.GetType() ?? declaredType;
        if (existingValue?.GetType() != kind)
            return json.ToObject(kind, serializer);

        serializer.Populate(json.CreateReader(), existingValue);
        return existingValue;
    }

    Type Resolve(string name)
    {
        // The name may be followed by its assembly, which is not needed to find it.
        if (TypeJsonConverter.Resolve(name.Split(',')[0].Trim(), declaredType) is { IsAbstract: false } kind)
            return kind;

        var refusal = $"The configuration names '{name}', which is no known kind of {declaredType.Name}. It is ignored.";
        Log.Warning(refusal);
        throw new JsonSerializationException(refusal);
    }
}
