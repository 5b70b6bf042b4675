using Newtonsoft.Json;

namespace Kessa.Sdk.Splitrun;

/// <summary>Recognises an analytics event by name and category; "*" stands for any.</summary>
public sealed record AnalyticsEventPredicate(
    [property: JsonProperty("eventName")] string EventName,
    [property: JsonProperty("categoryName")] string CategoryName = AnalyticsEventPredicate.Any)
{
    const string Any = "*";

    /// <summary>Reads "category:event" or "event"; anything else gives null.</summary>
    public static AnalyticsEventPredicate? Parse(string? text) => text?.Split(':') switch
    {
        [var name] => new AnalyticsEventPredicate(name),
        [var category, var name] => new AnalyticsEventPredicate(name, category),
        _ => null,
    };

    public bool Match(string? eventName, string? categoryName) =>
        (EventName == Any || EventName == eventName) && (CategoryName == Any || CategoryName == categoryName);
}
