using System.Diagnostics.CodeAnalysis;
using Engine;
using Kessa.Sdk.Configuration;
using Newtonsoft.Json;

namespace Kessa.Sdk.Ads;

/// <summary>The banner's waterfall and the style it starts with.</summary>
[Config("sdk-ads-banner-waterfall")]
public sealed class BannerWaterfallConfig : AdWaterfallConfig
{
    public static IReadOnlyBannerStyle NullEquivalentBannerStyle { get; } = new StoredStyle();

    [AllowNull]
    [JsonConverter(typeof(StoredStyleConverter))]
    public IReadOnlyBannerStyle DefaultBannerStyle
    {
        get;
        set => field = value ?? NullEquivalentBannerStyle;
    } = NullEquivalentBannerStyle;

    sealed class StoredStyle : IReadOnlyBannerStyle
    {
        public BannerPosition Position { get; init; } = BannerPosition.Bottom;
        public Color BackgroundColor { get; init; }
    }

    /// <summary>The catalog names no type for the style, and the shared default must not be filled in place.</summary>
    sealed class StoredStyleConverter : JsonConverter
    {
        public override bool CanConvert(Type objectType) => objectType == typeof(IReadOnlyBannerStyle);

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            serializer.Deserialize<StoredStyle>(reader);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            serializer.Serialize(writer, value);
    }
}
