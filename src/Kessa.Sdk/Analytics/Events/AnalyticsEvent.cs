/*
 * Gives each event an id, a creation time, a category and a name, and turns it into output in two
 * ways. GetData reads the concrete class's public properties by reflection under snake-case keys,
 * and ToJson serializes the result. TrackThroughIAnalytics instead sends the name and number from
 * ToGameAnalyticsFormat as a design event. Derived classes override the step that does not suit
 * them.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;

namespace Kessa.Sdk.Analytics;

/// <summary>Something worth reporting. The properties that a derived class declares are the event's data.</summary>
public abstract class AnalyticsEvent(string category)
{
    static readonly ConcurrentDictionary<Type, (string Key, PropertyInfo Property)[]> DataProperties = new();

    protected AnalyticsEvent(EventCategory category) : this(category.ToString())
    {
    }

    public EventId EventId { get; } = new(Guid.NewGuid());
    public string EventCategory { get; } = category;
    public IDictionary<string, object?>? ExtraParameters { get; set; }

    /// <summary>When it happened, which for an event of the first seconds is well before a back-end sees it.</summary>
    public DateTimeOffset CreatedAt { get; } = Clock.Provider.GetUtcNow();

    public virtual string EventName => SnakeCase.Of(GetType().Name);

    public virtual Dictionary<string, object?> GetData()
    {
        // Two properties whose names give the same snake-case key would make ToDictionary throw.
        var data = DataProperties.GetOrAdd(GetType(), FindDataProperties)
            .ToDictionary(entry => entry.Key, entry => entry.Property.GetValue(this));
        // Extras are written last, so they replace a property with the same key, and their keys
        // are not put into snake case.
        foreach (var (key, value) in ExtraParameters ?? Enumerable.Empty<KeyValuePair<string, object?>>())
            data[key] = value;
        if (Zarnik.Config.SplitrunEnvironment?.Name is { Length: > 0 } environment)
            data["liveops_env"] = environment;
        return data;
    }

    public virtual void TrackThroughIAnalytics(IAnalytics implementer, bool isForwardingToKessaAnalytics)
    {
        var (name, value) = ToGameAnalyticsFormat();
        implementer.TrackDesignEvent(name, value);
    }

    public virtual (string Name, float Value) ToGameAnalyticsFormat() => (EventName, 0);

    public string ToJson() => JsonConvert.SerializeObject(GetData());

    /// <summary>
    /// Comparing the getter's base definition leaves out an overridden EventName as well, since its
    /// first declaration is in AnalyticsEvent.
    /// </summary>
    static (string, PropertyInfo)[] FindDataProperties(Type type) =>
    [
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetMethod!.GetBaseDefinition().DeclaringType != typeof(AnalyticsEvent))
            .Select(property => (SnakeCase.Of(property.Name), property)),
    ];
}
