using Engine;
using Newtonsoft.Json;

namespace Kessa.Sdk.Foundation;

/// <summary>Writes a colour as "#RRGGBBAA"; reads any HTML colour text, or an object of its channels.</summary>
public abstract class HtmlColorConverter<T, TChannel>(Func<JsonReader, TChannel?> readChannel)
    : ComponentsConverter<T, TChannel>(readChannel, "r", "g", "b", "a") where TChannel : struct
{
    protected abstract Color32 ToBytes(T? value);

    protected abstract T FromBytes(Color32 bytes);

    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) =>
        writer.WriteValue(ToBytes(value).ToHtml());

    public override T? ReadJson(
        JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.Value is string text && Color32.TryParseHtml(text, out var parsed)
            ? FromBytes(parsed)
            : base.ReadJson(reader, objectType, existingValue, hasExistingValue, serializer);
}

/// <summary>The JSON form of a <see cref="Color"/>, whose channels run from 0 to 1.</summary>
public sealed class ColorConverter() : HtmlColorConverter<Color, float>(JsonReaderExtension.ReadAsFloat)
{
    protected override float[] Split(Color value) => [value.R, value.G, value.B, value.A];

    protected override Color Join(float[] parts) => new(parts[0], parts[1], parts[2], parts[3]);

    protected override Color32 ToBytes(Color value) => Color32.From(value);

    protected override Color FromBytes(Color32 bytes) => bytes.ToColor();
}

/// <summary>The JSON form of a <see cref="Color32"/>, whose channels run from 0 to 255.</summary>
public sealed class Color32Converter() : HtmlColorConverter<Color32, byte>(JsonReaderExtension.ReadAsByte)
{
    protected override byte[] Split(Color32 value) => [value.R, value.G, value.B, value.A];

    protected override Color32 Join(byte[] parts) => new(parts[0], parts[1], parts[2], parts[3]);

    protected override Color32 ToBytes(Color32 value) => value;

    protected override Color32 FromBytes(Color32 bytes) => bytes;
}
