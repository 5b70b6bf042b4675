/*
 * Holds one event from its creation to its sending: EventContext completes it, EventStorage writes
 * it as JSON, and HttpEventDispatcher posts what ToDictionary returns. Stored files use the member
 * names rather than the short keys below, so renaming a member loses its value in files already on
 * disk.
 */
using System.Globalization;
using Kessa.Sdk.Privacy;
using Newtonsoft.Json;

namespace Kessa.Sdk.Analytics;

/// <summary>An event with its player's context. Every stored event is read back as this one type.</summary>
public class RuntimeAnalyticsEvent : EventApiQueryModel
{
    /// <summary>
    /// Starts at -1 for not yet filled. The attribute makes the private field part of the stored
    /// JSON.
    /// </summary>
    [JsonProperty] float _totalPlayTime = -1;

    public RuntimeAnalyticsEvent(string name, string category, Dictionary<string, object?>? values)
    {
        (EventName, EventCategory, EventValues) = (name, category, values ?? []);
        EventValues["debug"] = "False";
    }

    [JsonConstructor]
    RuntimeAnalyticsEvent()
    {
    }

    public string? UserId { get; set; }
    public string? SegmentationBitArray { get; set; }
    public string? SegmentationConfigHash { get; set; }
    public Dictionary<string, object?>? UserProperties { get; set; }
    public bool FromDisk { get; set; }

    /// <summary>
    /// A stored 12.5 stays 12.5, while -1 and 0 are replaced.
    /// </summary>
    public void FillPlayTime(float seconds) => _totalPlayTime = _totalPlayTime > 0 ? _totalPlayTime : seconds;

    public override Dictionary<string, object?> ToDictionary() => new(base.ToDictionary())
    {
        ["idfa"] = "",
        ["idfv"] = "",
        ["gaid"] = Identifiers.Gaid,
        ["asid"] = Identifiers.Asid,
        ["user_id"] = UserId,
        ["tpt"] = _totalPlayTime.ToString("0.00", CultureInfo.InvariantCulture),
        ["sba"] = SegmentationBitArray,
        ["sch"] = SegmentationConfigHash,
        ["from_disk"] = FromDisk,
        ["user_props"] = UserProperties,
    };
}
