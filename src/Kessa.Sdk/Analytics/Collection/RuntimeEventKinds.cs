/*
 * Defines the kinds of event that the SDK creates itself, and converts an AnalyticsEvent into the
 * form that is sent. The kinds differ only in the name, category and values they pass to the base
 * constructor and add no state, so a stored one can be read back as a plain RuntimeAnalyticsEvent.
 */
using System.Globalization;
using Kessa.Sdk.Logging;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>
/// Null values are allowed; the base constructor then starts an empty dictionary.
/// </summary>
public class SystemAnalyticsEvent(string name, Dictionary<string, object?>? values)
    : RuntimeAnalyticsEvent(name, "system_event", values);

public sealed class ProfileAnalyticsEvent(string name, Dictionary<string, object?> values)
    : RuntimeAnalyticsEvent(name, "profile_event", values);

public sealed class ErrorAnalyticsEvent(ErrorSeverity severity, string message)
    : SystemAnalyticsEvent("error_event", new() { ["severity"] = $"{severity}", ["message"] = message });

public sealed class AdRevenueAnalyticsEvent(AdRevenueData data)
    : RuntimeAnalyticsEvent("ad_revenue", "revenue_event", ValuesOf(data))
{
    /// <summary>
    /// Static, because it supplies an argument of the base constructor, before the instance can be
    /// used. The dictionary is new for each event, since that constructor adds an entry to it.
    /// </summary>
    static Dictionary<string, object?> ValuesOf(AdRevenueData data) => new()
    {
        ["ad_platform"] = data.AdPlatform,
        ["currency"] = data.Currency,
        ["revenue"] = WithoutExponent(data.Revenue),
        ["network_name"] = data.NetworkName,
        ["ad_type"] = data.AdType,
        ["ad_group_type"] = data.AdGroupType,
        ["impression_id"] = data.ImpressionId,
        ["ad_placement_name"] = data.AdPlacamentName,
        ["ad_unit_id"] = data.AdUnitId,
        ["ad_unit_name"] = data.AdUnitName,
        ["ad_group_id"] = data.AdGroupId,
        ["ad_group_name"] = data.AdGroupName,
        ["ad_group_priority"] = data.AdGroupPriority,
        ["precision"] = data.Precision,
        ["placement_id"] = data.PlacementId,
    };

    /// <summary>
    /// As a double, 0.0000012 would be written as 1.2E-06; as a decimal it stays 0.0000012. The
    /// invariant culture keeps the point on every system.
    /// </summary>
    static string WithoutExponent(double revenue)
    {
        try
        {
            return ((decimal)revenue).ToString(CultureInfo.InvariantCulture);
        }
        catch (OverflowException exception)
        {
            LoggerFactory.Create(typeof(AdRevenueAnalyticsEvent))
                .LogError($"Error converting double to decimal value: {revenue} {exception.Message}");
            // Reached for NaN, infinity and amounts beyond the range of decimal, about 7.9E+28.
            // The event still goes out with its other values.
            return "0";
        }
    }
}

/// <summary>Turns an event of the SDK or the game into the collection service's form.</summary>
public static class KessaTumboRuntimeAnalyticsEvent
{
    /// <summary>
    /// Null gives null, and KessaAnalyticsAdapter then tracks nothing.
    /// </summary>
    public static RuntimeAnalyticsEvent? FromAnalyticsEvent(AnalyticsEvent? source)
    {
        if (source is null)
        {
            LoggerFactory.Create(typeof(KessaTumboRuntimeAnalyticsEvent))
                .LogWarning("Tried to create KessaTumboRuntimeAnalyticsEvent from null AnalyticsEvent");
            return null;
        }

        // The id and the creation time come from the source, so the event shows when it happened,
        // not when it was converted.
        return new RuntimeAnalyticsEvent(source.EventName, source.EventCategory, source.GetData())
        {
            EventId = source.EventId.ToString(),
            CreatedTimeStamp = EventApiQueryModel.Stamp(source.CreatedAt),
        };
    }
}
