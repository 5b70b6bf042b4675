using Kessa.Sdk.Ads;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>An analytics back-end of the older kind, which takes typed calls. It overrides those that it reports.</summary>
public interface IAnalytics : IReportingService
{
    void Initialize();

    void TrackResourceEvent(ResourceFlowType flowType, string currency, float amount, string? itemType, string? itemId) { }
    void TrackProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score) { }
    void TrackProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score) { }

    void TrackProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score)
    {
    }

    void TrackErrorEvent(ErrorSeverity severity, string message) { }
    void TrackDesignEvent(string eventName, float eventValue) { }
    void TrackAdEvent(AdAction adAction, AdType adType, string adNetwork, string adPlacementId) { }
}

/// <summary>For an <see cref="IAnalytics"/> that takes a while to become ready.</summary>
public interface IAnalyticsWithInitializationCallback
{
    void Initialize(Action? onInitialized);
}

/// <summary>For an <see cref="IAnalytics"/> that wants to hear of ad revenue.</summary>
public interface IAnalyticsAdRevenue
{
    void TrackAdRevenue(AdRevenueData adRevenueData);
}
