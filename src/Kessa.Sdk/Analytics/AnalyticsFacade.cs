using Kessa.Sdk.Ads;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Analytics;

/// <summary>What games call to report play (<c>KessaTumbo.Analytics</c>). It builds the events and keeps their history.</summary>
public sealed partial class AnalyticsFacade
{
    internal AnalyticsFacade()
    {
        Database.Load();
        Ads = new AdsAnalytics(Database, GameplayClock);
    }

    public AnalyticsDatabase Database { get; } = new();
    public GameplayClock GameplayClock { get; } = new();
    public AdsAnalytics Ads { get; }

    public int CurrentLevelId => Database.LevelHistory.CurrentLevelId;
    public int RewardedAdsWatched => Database.AdsHistory.RewardedAdsWatched;
    public int InterstitialAdsWatched => Database.AdsHistory.InterstitialAdsWatched;

    long GameplaySeconds => GameplayClock.GetTotalGameplaySeconds();
    static ILogger Logger => LoggerFactory.Create(typeof(AnalyticsFacade));

    public EventId DesignEvent(string eventName, DesignDimensions? designDimensions = null) =>
        Track(new DesignEvent(eventName, designDimensions));

    public EventId CustomEvent(string eventName, IDictionary<string, object?>? parameters = null) =>
        Track(new CustomEvent(eventName, parameters));

    public EventId MainMenuLoaded(IDictionary<string, object?>? extraParameters = null) =>
        Track(new MainMenuLoaded(GameplaySeconds), extraParameters);

    public EventId GameplayStarted(IDictionary<string, object?>? extraParameters = null) =>
        Track(new GameplayStarted(GameplaySeconds), extraParameters);

    public EventId MenuOpened(string menuName, IDictionary<string, object?>? extraParameters = null) =>
        Track(new MenuOpened(menuName), extraParameters);

    public EventId MenuClosed(string menuName, IDictionary<string, object?>? extraParameters = null) =>
        Track(new MenuClosed(menuName), extraParameters);

    public EventId InternalPackageEvent(
        string name, string version, InternalPackageStatus status, IDictionary<string, object?>? extraParameters = null) =>
        Track(new InternalPackage(name, version, status), extraParameters);

    public void SetUserProperty(string name, object? value)
    {
        Database.UserProperties.Set(name, value);
        Database.Save();
    }

    public Dictionary<string, string> GetUserProperties() => new(Database.UserProperties.Properties);

    public void OnApplicationPause(bool paused) => GameplayClock.OnApplicationPause(paused);

    static EventId Track(AnalyticsEvent analyticsEvent, IDictionary<string, object?>? extraParameters = null)
    {
        analyticsEvent.ExtraParameters = extraParameters;
        return AnalyticsEventTracker.TrackEvent(analyticsEvent);
    }
}
