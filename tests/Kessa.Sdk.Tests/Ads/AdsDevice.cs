/*
 * Launches the SDK in a headless host and turns what it reports into plain lists that tests can
 * compare. The constructor hands Install to the base class, which needs the catalog and options
 * for the launch, and then Listen subscribes to the event hub and the analytics tracker. Tests act
 * through Bridge as the game would, script the network side through Client and usually call Ready
 * first to have both full-screen formats loaded. Restart relaunches over the same data and
 * subscribes again.
 */
using Engine;
using Kessa.Sdk.Ads;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Local;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Tests;

/// <summary>The whole SDK over the local ad services, with the catalog and the manifest that the game ships.</summary>
sealed class AdsDevice : HeadlessHost
{
    /// <summary>
    /// These ids must match the shipped catalog. Of the two rewarded units, HighRewarded is tried
    /// first.
    /// </summary>
    public const string HighRewarded = "3f7a0e5c2b8d6149";
    public const string LowRewarded = "b4e1c9a7f0d35628";
    public const string HighInterstitial = "5a0c7e3b9f1d4628";
    public const string BannerUnit = "c1f8a3e5b7d2064e";

    /// <summary>Nothing has been answered yet when this returns, so the local services can still be scripted.</summary>
    public AdsDevice(string catalogChanges = "{}", Func<bool>? isOnline = null, string? manifest = null)
        : base(folder => Install(folder, catalogChanges, isOnline, manifest)) => Listen();

    public static IKessaTumboAds Bridge => KessaTumbo.Instance;
    public static LocalMediationClient Client => LocalAdServices.Mediation;

    /// <summary>What the game heard on the hub, apart from availability.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Kept out of Heard so that exact comparisons there do not depend on when ads happen to load.
    /// </summary>
    public List<(bool Available, string? Unit)> Availability { get; } = [];
    /// <summary>
    /// Emptied by Restart, unlike Heard and Availability, which go on across launches.
    /// </summary>
    public List<AnalyticsEvent> Tracked { get; } = [];

    public List<string> ErrorLines => Lines(LogSeverity.Error);
    public List<string> WarningLines => Lines(LogSeverity.Warning);

    public static bool Shows(string objectName) => Scenes.FindNamed(objectName) is not null;

    /// <summary>
    /// Asks for availability only to get the reason. The format must also be an
    /// IWaterfallAdManager, or the cast throws.
    /// </summary>
    public static AdUnavailableReason ReasonOf(IFullScreenAds format)
    {
        ((IWaterfallAdManager)format).IsAdAvailable(out var reason);
        return reason;
    }

    /// <summary>
    /// Waits for a rewarded video and an interstitial, not for a banner. Returning the device lets
    /// the call follow the constructor or a Restart directly.
    /// </summary>
    public AdsDevice Ready()
    {
        RunUntil(() => Bridge.IsRewardedVideoAdAvailable() && Bridge.IsInterstitialAvailable());
        return this;
    }

    /// <summary>
    /// Looks only among controls that can be reached by a tap; First throws if the named one is not
    /// there, which fails the test.
    /// </summary>
    public void Tap(string controlName) =>
        Tap(UiInput.Reachable().First(found => found.Control.Owner.Name == controlName).ScreenPoint);

    /// <summary>
    /// In tracked order, and empty if the event was never tracked.
    /// </summary>
    public List<Dictionary<string, object?>> DataOf(string eventName) =>
        [.. Tracked.Where(tracked => tracked.EventName == eventName).Select(tracked => tracked.GetData())];

    public void Restart()
    {
        Relaunch();
        // Cleared after the relaunch, so that events from the end of the old run go too. Listen
        // comes last because the new launch starts without the old handlers.
        Tracked.Clear();
        Listen();
    }

    /// <summary>
    /// Flushes first, so that lines the logger still holds are among the entries. Each call builds
    /// a new list.
    /// </summary>
    List<string> Lines(LogSeverity severity)
    {
        (LoggerFactory.Instance as StreamLoggerFactory)?.Flush();
        return [.. Entries.Where(entry => entry.Severity == severity).Select(entry => entry.ToString())];
    }

    /// <summary>
    /// Rewarded videos and interstitials both report "closed" and "failed", so a test has to know
    /// which of them it showed.
    /// </summary>
    void Listen()
    {
        AnalyticsEventTracker.EventTracked += Tracked.Add;
        Events.onRewardedVideoAvailabilityChangedEvent += (available, ad) => Availability.Add((available, ad.PlacementId));
        Events.onRewardedVideoAdStartedEvent += _ => Heard.Add("started");
        Events.onRewardedVideoAdRewardedEvent += (reward, _) => Heard.Add($"paid {reward}");
        Events.onRewardedVideoAdClosedEvent += _ => Heard.Add("closed");
        Events.onRewardedVideoAdShowFailedEvent += _ => Heard.Add("failed");
        Events.onInterstitialAdShowSucceededEvent += ad => Heard.Add($"shown {ad}");
        Events.onInterstitialAdClosedEvent += _ => Heard.Add("closed");
        Events.onInterstitialAdShowFailedEvent += _ => Heard.Add("failed");
        Events.onBannerAdLoadedEvent += _ => Heard.Add("banner loaded");
        Events.onBannerAdLoadFailedEvent += _ => Heard.Add("banner failed");
    }

    /// <summary>
    /// Static because it runs for the base constructor, before this object's own constructor body.
    /// </summary>
    static LaunchOptions Install(string folder, string catalogChanges, Func<bool>? isOnline, string? manifest)
    {
        var catalog = JObject.Parse(Shipped.Text("Catalog.json"));
        // Objects are merged key by key, so a test names only the settings it changes; an array in
        // the changes replaces the whole shipped array.
        catalog.Merge(JObject.Parse(catalogChanges), new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
        var streaming = Path.Combine(folder, "Streaming");
        // Written under the host's own folder, which leaves the shipped catalog as it is.
        Files.Replace(Path.Combine(streaming, RuntimeCatalogProvider.ConfigCatalogFilePath), catalog.ToString());
        return new LaunchOptions
        {
            DataFolder = folder,
            StreamingAssetsFolder = streaming,
            Assemblies = [typeof(Config).Assembly, typeof(IMediationClient).Assembly, typeof(LocalAdServices).Assembly],
            Resources = Shipped.Resources(manifest),
            Reachability = isOnline ?? (() => true),
        };
    }
}
