using Newtonsoft.Json;

namespace Kessa.Sdk.Foundation;

/// <summary>How the SDK reads JSON from outside: text stays text, and nothing in the data chooses a type.</summary>
public static class SdkJson
{
    static readonly JsonSerializerSettings Lenient = CreateSettings(MissingMemberHandling.Ignore);
    static readonly JsonSerializerSettings Strict = CreateSettings(MissingMemberHandling.Error);

    /// <exception cref="JsonException">The text is empty, is not JSON or does not fit the type.</exception>
    public static T Parse<T>(string text) => Parse<T>(text, Lenient);

    /// <summary>As <see cref="Parse{T}(string)"/>, but an unknown member is an error too.</summary>
    public static T ParseStrictly<T>(string text) => Parse<T>(text, Strict);

    public static JsonSerializerSettings CreateSettings(MissingMemberHandling unknown = MissingMemberHandling.Ignore) => new()
    {
        TypeNameHandling = TypeNameHandling.None,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        MissingMemberHandling = unknown,
    };

    static T Parse<T>(string text, JsonSerializerSettings settings) =>
        JsonConvert.DeserializeObject<T>(text, settings) ?? throw new JsonSerializationException("The text holds no value");
}
