/*
 * Lets an older typed back-end take whole events: each event picks the typed calls to make on it,
 * while optional abilities are found by testing for their interfaces.
 */
using Kessa.Sdk.Ads;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>Presents an <see cref="IAnalytics"/> as an <see cref="AnalyticsBase"/>.</summary>
public sealed class AnalyticsInterfaceForwarder(IAnalytics implementer) : AnalyticsWrapper(implementer)
{
    /// <summary>
    /// Looks for the text, case-sensitive, in the type's short name without namespace, so renaming
    /// an implementer can change this.
    /// </summary>
    public bool IsForwardingToKessaAnalytics { get; } = implementer.GetType().Name.Contains("KessaAnalytics");

    IAnalytics Implementer { get; } = implementer;

    public override void Initialize(Action? onInitialized)
    {
        if (Implementer is IAnalyticsWithInitializationCallback withCallback)
        {
            withCallback.Initialize(onInitialized);
            return;
        }

        // Without the callback interface, the back-end counts as ready once this returns.
        Implementer.Initialize();
        onInitialized?.Invoke();
    }

    public override void TrackErrorEvent(ErrorSeverity severity, string message) =>
        Implementer.TrackErrorEvent(severity, message);

    /// <summary>
    /// Revenue is dropped when the implementer lacks this interface.
    /// </summary>
    public override void TrackAdRevenue(AdRevenueData adRevenueData) =>
        (Implementer as IAnalyticsAdRevenue)?.TrackAdRevenue(adRevenueData);

    public override void TrackEvent(AnalyticsEvent analyticsEvent) =>
        analyticsEvent.TrackThroughIAnalytics(Implementer, IsForwardingToKessaAnalytics);
}
