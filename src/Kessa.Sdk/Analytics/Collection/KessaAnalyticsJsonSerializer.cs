using Kessa.Sdk.Foundation;
using Newtonsoft.Json;

namespace Kessa.Sdk.Analytics;

/// <summary>Events as JSON. No type name is written or read, so a tampered file cannot choose what is created.</summary>
static class KessaAnalyticsJsonSerializer
{
    /// <returns>Null when a value cannot be written as JSON.</returns>
    public static string? SerializeForSend(object value) => Serialize(value, NullValueHandling.Include);

    /// <inheritdoc cref="SerializeForSend"/>
    public static string? SerializeForStorage(object value) => Serialize(value, NullValueHandling.Ignore);

    /// <returns>Null when the text is not an event.</returns>
    public static RuntimeAnalyticsEvent? Deserialize(string text)
    {
        try
        {
            return SdkJson.Parse<RuntimeAnalyticsEvent>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string? Serialize(object value, NullValueHandling nulls)
    {
        try
        {
            return JsonConvert.SerializeObject(value, new JsonSerializerSettings { NullValueHandling = nulls });
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
