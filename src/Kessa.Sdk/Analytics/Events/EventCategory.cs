namespace Kessa.Sdk.Analytics;

/// <summary>The event categories, spelt as they go on the wire.</summary>
public enum EventCategory
{
    progression_event,
    session_event,
    system_event,
    design_event,
    custom_event,
    ad_event,
    item_event,
    resource_event,
    internal_package,
    remote_configuration_fetch_event,
    config_change_event,
}
