namespace Kessa.Sdk.Analytics;

/// <summary>An event with a free name and free parameters, both put into snake case.</summary>
public sealed class CustomEvent : AnalyticsEvent
{
    readonly Dictionary<string, object?> _parameters = [];

    public CustomEvent(string eventName, IDictionary<string, object?>? parameters) : base(Analytics.EventCategory.custom_event)
    {
        EventName = SnakeCase.Of(eventName);
        foreach (var (key, value) in parameters ?? Enumerable.Empty<KeyValuePair<string, object?>>())
            _parameters[SnakeCase.Of(key)] = value;
    }

    public override string EventName { get; }

    public override Dictionary<string, object?> GetData() => new(_parameters);
}
