using System.Text;
using Newtonsoft.Json;

namespace Kessa.Sdk.Splitrun;

/// <summary>Writes a value as the Base64 of its compact JSON.</summary>
public sealed class Base64JsonConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => true;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(value is null ? null : Encode(JsonConvert.SerializeObject(value)));

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException("This converter does not support reading.");

    static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));
}
