using Newtonsoft.Json;

namespace Kessa.Sdk.Foundation;

/// <summary>Converts a value that is a few named numbers. Those that the JSON leaves out keep their existing value.</summary>
public abstract class ComponentsConverter<T, TNumber>(Func<JsonReader, TNumber?> readNumber, params string[] keys)
    : JsonConverter<T> where TNumber : struct
{
    protected abstract TNumber[] Split(T? value);

    protected abstract T Join(TNumber[] components);

    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (key, component) in keys.Zip(Split(value)))
        {
            writer.WritePropertyName(key);
            writer.WriteValue(component);
        }
        writer.WriteEndObject();
    }

    public override T? ReadJson(
        JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.StartObject)
        {
            reader.Skip();
            return existingValue;
        }

        var components = Split(existingValue);
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var index = Array.IndexOf(keys, (string?)reader.Value);
            if (index < 0)
                reader.Skip();
            else if (readNumber(reader) is { } number)
                components[index] = number;
        }
        return Join(components);
    }
}
