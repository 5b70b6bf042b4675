using System.Globalization;
using Newtonsoft.Json;

namespace Kessa.Sdk.Analytics;

/// <summary>One event as the collection service takes it.</summary>
public abstract class EventApiQueryModel : ApiQueryModel
{
    public string? InstallId { get; set; }
    public string? SessionId { get; set; }
    public string? SplitrunId { get; set; }
    public string? SplitrunOverrideId { get; set; }
    [JsonRequired] public string EventId { get; set; } = Guid.NewGuid().ToString();
    [JsonRequired] public string EventCategory { get; set; } = "";
    [JsonRequired] public string EventName { get; set; } = "";
    public string CreatedTimeStamp { get; set; } = Stamp(Clock.Provider.GetUtcNow());
    public Dictionary<string, object?> EventValues { get; set; } = [];

    public static string Stamp(DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    public override Dictionary<string, object?> ToDictionary() => new(base.ToDictionary())
    {
        ["iid"] = InstallId,
        ["sid"] = SessionId,
        ["eid"] = EventId,
        ["splitrun_id"] = SplitrunId,
        ["ect"] = CreatedTimeStamp,
        ["ectz"] = Clock.Provider.LocalTimeZone.StandardName,
        ["evn"] = EventText.Sanitize(EventName),
        ["evc"] = EventText.Sanitize(EventCategory),
        ["evv"] = EventValues,
    };
}
