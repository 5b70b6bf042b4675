/*
 * Wires the analytics engine together and feeds it. The constructor creates the sink only when a
 * host is configured, and Initialize attaches the tools and the sink to one scene object that
 * passes on frames, pauses and the quit. Events from the tools and the public methods meet in
 * Track, which hands them to the sink. They can queue there at once, but are sent only after
 * Zarnik.Config is initialized.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Privacy;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>The SDK's own back-end. Without a collection host it neither sends nor stores anything.</summary>
public sealed class KessaAnalyticsAdapter : AnalyticsBase
{
    const double KilobytesPerByte = 1.0 / 1024;

    static readonly ILogger Logger = LoggerFactory.Following(typeof(KessaAnalyticsAdapter));

    readonly IMetricRecorder _eventCreatedMetricRecorder =
        IMetricRecorderFactory.Default.CreateCounter("sdk.analytics.event.created");
    readonly PlaytimeTool _playtimeTool = new();
    readonly AppLifeCycleTool _appLifeCycleTool;
    readonly EventsSink? _sink;

    public KessaAnalyticsAdapter()
    {
        // The delegate reads _sink when it is called, so it may be handed out before that field is
        // set.
        _appLifeCycleTool = new AppLifeCycleTool(Track);
        if (KessaSettings.Current.AnalyticsHost is { } host)
            _sink = new EventsSink(host, new EventContext(_appLifeCycleTool, _playtimeTool, new GameOpsSegmentationInfo()));
    }

    public override void Initialize(Action? onInitialized)
    {
        if (_sink is null)
        {
            onInitialized?.Invoke();
            return;
        }

        // The sink comes last, so that the application_paused event is queued before the sink
        // saves its queue at the same pause.
        var proxy = new KessaAnalyticsComponentProxy([new KessaAnalyticsFpsTool(Track), _appLifeCycleTool, _playtimeTool, _sink]);
        // If a scene change removed this object, no frame would reach the sink and sending would
        // stop.
        Scenes.Add(new SceneObject("KessaAnalyticsProxy", proxy)).KeepAcrossScenes();
        // Precedes the sink's start, so that events find a session id when their context is filled
        // in.
        _appLifeCycleTool.StartSession();
        new KessaAnalyticsSceneChangeTool(Track, _playtimeTool).Start();

        // The parts run in this order: the sink first, so that new_install gets its context at
        // once, and the caller's callback last. A null callback adds nothing.
        var startSending = _sink.Initialize + (Action)TrackNewInstall + onInitialized;
        if (Zarnik.Config.Initialized)
            startSending();
        else
            Zarnik.Config.OnInitialized += startSending;
        TrackLegacyStorageSize();
    }

    public override void TrackEvent(AnalyticsEvent analyticsEvent)
    {
        if (_sink is not null && KessaTumboRuntimeAnalyticsEvent.FromAnalyticsEvent(analyticsEvent) is { } converted)
            Track(converted);
    }

    public override void TrackAdRevenue(AdRevenueData adRevenueData) => Track(new AdRevenueAnalyticsEvent(adRevenueData));

    public override void TrackErrorEvent(ErrorSeverity severity, string message) =>
        Track(new ErrorAnalyticsEvent(severity, message));

    public void Track(RuntimeAnalyticsEvent runtimeEvent)
    {
        _eventCreatedMetricRecorder.Record(0, HttpEventDispatcher.LabelsOf(runtimeEvent));
        Logger.LogTrace("KA Event: " + runtimeEvent.EventName);
        _sink?.TrackEvent(runtimeEvent);
    }

    // No store installs a desktop build, so there is no install source to add.
    void TrackNewInstall()
    {
        if (Identifiers.IsFreshInstall)
            Track(new SystemAnalyticsEvent("new_install", null));
    }

    void TrackLegacyStorageSize()
    {
        var folder = new DirectoryInfo(Path.Combine(ApplicationInfo.PersistentDataPath, "EventStorage"));
        var files = folder.Exists ? folder.GetFiles() : [];
        // Files of 1024 and 512 bytes give 1.5. A missing folder gives 0, and is still reported.
        var size = files.Sum(file => file.Length) * KilobytesPerByte;
        Track(new SystemAnalyticsEvent("legacy_storage_size_tracked", new() { ["size"] = size, ["file_count"] = files.Length }));
    }
}
