/*
 * A headless host that writes a config catalog into its data folder, launches the SDK from it and
 * records the analytics events. The constructor passes the finished options through the caller's
 * change, which can therefore replace any of them. Time moves only when a test asks, through
 * Ready, Press, StayAway or the host's own run methods.
 */
using System.Globalization;
using Engine;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Local;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Tests;

/// <summary>The whole SDK as a game launches it: the splash scene, then one empty scene.</summary>
sealed class SdkDevice : HeadlessHost
{
    /// <summary>The splash screen is still on when this returns, so the local clients can be scripted.</summary>
    public SdkDevice(
        string culture = "en-US", Uri? analytics = null, string catalog = "{}", Func<LaunchOptions, LaunchOptions>? change = null)
        : base(folder => (change ?? (options => options))(Install(folder, culture, analytics, catalog))) => Listen();

    public static AnalyticsFacade Analytics => KessaTumbo.Analytics;

    /// <summary>What was tracked in this launch.</summary>
    public List<AnalyticsEvent> Tracked { get; } = [];

    public List<string> Complaints
    {
        // Messages may still be buffered in the log stream, so it is flushed before the entries
        // are read. Warnings count as well as errors.
        get
        {
            (LoggerFactory.Instance as StreamLoggerFactory)?.Flush();
            return [.. Entries.Where(entry => entry.Severity != LogSeverity.Info).Select(entry => entry.Message)];
        }
    }

    /// <summary>
    /// Runs until the second phase is done. Where the region requires the consent form, press a
    /// button first, or this cannot finish.
    /// </summary>
    public SdkDevice Ready()
    {
        RunUntil(() => KessaTumbo.Bridge.IsInitialized);
        Step();
        return this;
    }

    public SdkDevice Restart(Func<LaunchOptions, LaunchOptions>? change = null)
    {
        // Whatever is tracked during the relaunch itself is cleared away. Listen then subscribes
        // anew, which relies on the previous launch's subscription being gone; otherwise events
        // would be recorded twice.
        Relaunch(change);
        Tracked.Clear();
        Listen();
        return this;
    }

    public void Press(string name)
    {
        // Waits until the control can be reached by input, not merely until it exists, then taps
        // its position as a finger would. The half second afterwards lets the result take effect.
        RunUntil(() => UiInput.Reachable().Any(found => found.Control.Owner.Name == name));
        Tap(UiInput.Reachable().First(found => found.Control.Owner.Name == name).ScreenPoint);
        Run(0.5f);
    }

    public void StayAway(TimeSpan span)
    {
        Application.SetPaused(true);
        // The clock jumps while the app is paused, and the step after resuming lets the SDK react.
        Time.Advance(span);
        Application.SetPaused(false);
        Step();
    }

    void Listen() => AnalyticsEventTracker.EventTracked += Tracked.Add;

    /// <summary>
    /// Static because it runs inside the base constructor call, before this instance can be used.
    /// </summary>
    static LaunchOptions Install(string folder, string culture, Uri? analytics, string catalog)
    {
        var contents = JObject.Parse(Shipped.Text("Catalog.json"));
        // Merging overrides just the settings that are named and keeps the shipped rest. Arrays
        // are joined, not replaced.
        contents.Merge(JObject.Parse(catalog));
        var streaming = Path.Combine(folder, "Streaming");
        Files.Replace(Path.Combine(streaming, RuntimeCatalogProvider.ConfigCatalogFilePath), contents.ToString());
        return new LaunchOptions
        {
            DataFolder = folder,
            StreamingAssetsFolder = streaming,
            BuildOrder = [SplashScene.Scene, new Scene("Game", () => [])],
            Assemblies = [typeof(Config).Assembly, typeof(IMediationClient).Assembly, typeof(LocalPartners).Assembly],
            Resources = Shipped.Resources(),
            Settings = [new KessaSettings { AnalyticsHost = analytics }],
            Culture = CultureInfo.GetCultureInfo(culture),
        };
    }
}
