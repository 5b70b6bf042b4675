/*
 * Runs the SDK on a headless engine with a prepared catalog, default Split-run response and
 * settings, as a common base for the live-ops tests. The constructor hands Install to the base
 * class, which calls it with the data folder before launch. Tests then step frames through
 * WaitUntilReady, read variables and log lines, and may call Restart to launch again on the same
 * folder, so that files such as the response cache carry over.
 */
using Engine;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Splitrun;

namespace Kessa.Sdk.Tests;

/// <summary>A device that ships with SPEED = 1, and whose catalog binds PREFIX to a property of the logger's record.</summary>
sealed class LiveOpsDevice : HeadlessHost
{
    public const string Token = "secret-token";

    /// <summary>
    /// Shipped and cached responses use these names, while the server's reply, as built by Serve,
    /// says config_hash and conf.
    /// </summary>
    const string ShippedResponse = """{ "ConfigHash": "shipped", "Config": { "SPEED": 1 } }""";
    const string Catalog = """
        {
          "sdk-logger": { "StackTraceOptions": { "LogLevelsWithStackTrace": 0 } },
          "sdk-ad-policies": {
            "UseAdPolicies": true, "RewardedAdPolicies": { "AllowAds": false }, "InterstitialAdPolicies": { "AllowAds": false }
          },
          "sdk-split-run": { "ConfigBindings": [
            { "SplitrunVariableName": "PREFIX", "ConfigId": "sdk-logger",
              "ConfigPropertyPath": "PrefixLogMessageWithItsCategory" }
          ] }
        }
        """;

    /// <summary>
    /// Without a server there is no live-ops address, and the device runs on its cache and shipped
    /// values.
    /// </summary>
    public LiveOpsDevice(LoopbackServer? server = null, string defaultResponse = ShippedResponse)
        : base(folder => Install(folder, server?.Address, defaultResponse)) { }

    /// <summary>
    /// The fallback of -1 tells "no value at all" apart from the shipped 1.
    /// </summary>
    public static int Speed => Read("SPEED", -1);
    public static string CacheFile => TargetDirectory.Persistent.GetPath(SplitrunResponseCache.CacheFilePath);

    /// <summary>Every line so far, those still on their way to the console included.</summary>
    public List<LogEntry> Lines
    {
        // Flushing first matters because lines reach the console with a delay, and an assertion
        // could otherwise miss the latest. The result is a copy, so later logging does not change
        // it.
        get
        {
            ((StreamLoggerFactory)LoggerFactory.Instance).Flush();
            return [.. Entries];
        }
    }

    /// <summary>
    /// Tests compare this whole list, so an unexpected warning or error fails them too.
    /// </summary>
    public List<string> Complaints => [.. Lines.Where(line => line.Severity != LogSeverity.Info).Select(line => line.Message)];

    public static T Read<T>(string name, T fallback) => Zarnik.DynamicVariable<T>.Get(name, fallback);

    /// <summary>
    /// The parameters and the segmentation are inserted as raw JSON and must be valid JSON
    /// themselves, unless a test wants a broken reply. The hash is put between quotes.
    /// </summary>
    public static Reply Serve(string hash, string parameters, string segmentation = "null") => Reply.Json($$"""
        { "config": {
          "variant_ids": ["a", "b"], "config_hash": "{{hash}}", "conf": {{parameters}}, "segmentation": {{segmentation}}
        } }
        """);

    /// <summary>The clock is hurried, so that the pauses between attempts pass quickly.</summary>
    public void WaitUntilReady() => WaitUntil(() =>
    {
        // The condition has a side effect: each time it is asked, the clock moves on by 0.1 s.
        Time.Advance(TimeSpan.FromSeconds(0.1));
        return Zarnik.Config.Initialized;
    });

    public void Restart(KessaSettings settings)
    {
        // The old run must end before the log is cleared, or its last lines could show up in the
        // new one. The given settings replace the earlier ones entirely, address included, and
        // only the token is filled in.
        Runtime.Quit();
        ClearLog();
        Relaunch(options => options with { Settings = [settings with { LiveOpsToken = Token }] });
        WaitUntilReady();
    }

    /// <summary>
    /// Static because it is used in the call to the base constructor, when the instance cannot be
    /// touched yet.
    /// </summary>
    static LaunchOptions Install(string folder, Uri? host, string defaultResponse)
    {
        var streaming = Path.Combine(folder, "Streaming");
        // Both files have to be in place before the launch options are returned, since the SDK
        // reads them while starting.
        Files.Replace(Path.Combine(streaming, RuntimeCatalogProvider.ConfigCatalogFilePath), Catalog);
        Files.Replace(Path.Combine(streaming, SplitrunClient.PathToDefaultConfig), defaultResponse);
        return new LaunchOptions
        {
            DataFolder = folder,
            StreamingAssetsFolder = streaming,
            Version = "3.2.1",
            Assemblies = [typeof(Config).Assembly, typeof(Local.LocalAdServices).Assembly],
            Resources = Shipped.Resources().AddText(ResourcesEnvironmentProvider.ResourcePath, """{ "name": "staging" }"""),
            Settings = [new KessaSettings { LiveOpsHost = host, LiveOpsToken = Token }],
        };
    }
}
