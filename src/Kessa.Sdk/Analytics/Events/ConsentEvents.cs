/*
 * Reports consent as a system event whose data is the list of processors. The first-screen event
 * keeps the inherited name and adds its action, while the change event overrides the name, so the
 * two differ on the wire.
 */
using Kessa.Sdk.Privacy;

namespace Kessa.Sdk.Analytics;

/// <summary>The player's answer to a consent form.</summary>
public abstract class DataProcessorEvent(IReadOnlyList<DataProcessorConsent> dataProcessors)
    : AnalyticsEvent(Analytics.EventCategory.system_event)
{
    public IReadOnlyList<DataProcessorConsent> DataProcessors { get; } = dataProcessors;

    public override string EventName => "consent";
}

public sealed class DataPrivacyFirstScreenConsentGiven(string action, IReadOnlyList<DataProcessorConsent> dataProcessors)
    : DataProcessorEvent(dataProcessors)
{
    public string Action { get; } = action;
}

public sealed class DataPrivacyConsentChanged(IReadOnlyList<DataProcessorConsent> dataProcessors)
    : DataProcessorEvent(dataProcessors)
{
    public override string EventName => "consent_changed";
}
