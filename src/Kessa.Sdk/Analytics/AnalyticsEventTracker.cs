using Kessa.Sdk.Ads;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>Hands every event, on the main thread, to every registered back-end.</summary>
public static class AnalyticsEventTracker
{
    /// <summary>Raised after each delivery.</summary>
    public static event Action<AnalyticsEvent>? EventTracked;

    public static EventId TrackEvent(AnalyticsEvent analyticsEvent)
    {
        if (MainThread.IsCurrent)
            Deliver(analyticsEvent);
        else
            MainThread.Post(() => Deliver(analyticsEvent));
        return analyticsEvent.EventId;
    }

    public static void TrackAdRevenue(AdRevenueData adRevenueData)
    {
        KessaBridgeServices.ForEachAnalytics(service => service.TrackAdRevenue(adRevenueData));
        KessaBridgeServices.ForEachAttribution(service => service.TrackAdRevenue(adRevenueData));
    }

    public static void Log(params IEnumerable<(string Key, object? Value)> values)
    {
        var pairs = string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value ?? "null"}"));
        LoggerFactory.Create(typeof(AnalyticsEventTracker)).LogTrace($"Tracking Event : {pairs}".Trim());
    }

    static void Deliver(AnalyticsEvent analyticsEvent)
    {
        KessaBridgeServices.ForEachAnalytics(service => service.TrackEvent(analyticsEvent));
        Guard.Raise(EventTracked, analyticsEvent);
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => EventTracked = null;
}
