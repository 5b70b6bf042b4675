/*
 * Keeps the device's A/B-test state by joining the environment, the HTTP client and the response
 * client. Initialize comes first and applies the cached or default response; FetchConfig and
 * PushAttributes then both reach the server through TryFetch. Responses end in UpdateValues, which
 * raises an event only for the part that changed. Attributes pushed before the first successful
 * fetch wait in _pendingAttributes until a fetch has carried them.
 */
using Engine;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Splitrun;

/// <inheritdoc cref="ISplitrunService"/>
public sealed class SplitrunService : ISplitrunService
{
    static SplitrunService? _instance;

    readonly ILogger _logger = LoggerFactory.Following(typeof(SplitrunService));
    /// <summary>
    /// Holds one value for each name, so a later push replaces a value that is still waiting.
    /// </summary>
    readonly Dictionary<string, object> _pendingAttributes = [];
    readonly ResourcesEnvironmentProvider _environmentProvider;
    readonly LiveOpsClient _liveOpsClient;
    readonly SplitrunClient _splitrunClient;
    bool _firstConfigFetched;
    bool _hasReportedNoHost;

    SplitrunService()
    {
        var files = IFileSystem.Default;
        _environmentProvider = new ResourcesEnvironmentProvider(_logger);
        _liveOpsClient = new LiveOpsClient(new LiveOpsClientConfig(), _logger);
        _splitrunClient = new(_liveOpsClient, new SplitrunResponseCache(files, _logger), _environmentProvider, files, _logger);
    }

    public event Action? ConfigUpdated;

    public event Action? SegmentationInfoUpdated;

    public event Action<CompletedRequestInfo>? RequestCompleted
    {
        add => _liveOpsClient.RequestCompleted += value;
        remove => _liveOpsClient.RequestCompleted -= value;
    }

    public static SplitrunService Instance => _instance ??= new SplitrunService();

    public SplitrunConfig Config { get; private set; } = SplitrunConfig.Empty;
    public SegmentationInfo SegmentationInfo { get; private set; } = SegmentationInfo.Empty;
    public DebugOptions DebugOptions => _splitrunClient.DebugOptions;
    public SplitrunEnvironment? Environment => _environmentProvider.ActiveEnvironment is { } active ? new(active.Name) : null;

    public async Task Initialize(string? token)
    {
        _logger.LogTrace("Starting Split-run service initialization");
        // Read now, so that the first request body already has the environment name.
        _environmentProvider.Initialize();
        UpdateValues(await _splitrunClient.Initialize(token));
        _logger.LogTrace("Split-run service initialized");
    }

    public async Task FetchConfig(string? userId)
    {
        _logger.LogTrace("Starting fetching Split-run config");
        // Without a host no request is made, _firstConfigFetched stays false, and attributes go on
        // waiting.
        if (!_liveOpsClient.HasHost)
        {
            ReportNoHost();
            return;
        }

        // A copy, so that the loop below can compare what was sent with what was pushed during the
        // wait.
        var sent = _pendingAttributes.ToDictionary();
        if (!await TryFetch(userId, sent, _logger.LogWarning))
            return;

        // An attribute that changed while the request was on its way has not been sent yet.
        foreach (var (name, value) in sent)
        {
            // If level 3 was sent and level 4 pushed meanwhile, the waiting 4 does not equal 3 and
            // stays for the next fetch.
            if (Equals(_pendingAttributes.GetValueOrDefault(name), value))
                _pendingAttributes.Remove(name);
        }
        // Reached only after a success, so a failed fetch leaves the attributes waiting and later
        // pushes join them.
        _firstConfigFetched = true;
    }

    public async Task PushAttributes(string? userId, IDictionary<string, object> attributes)
    {
        _logger.LogTrace("Starting pushing User Attributes");
        foreach (var (name, value) in attributes)
        {
            // Once pushes are sent at once, a value that is still waiting must not come after them with an older state.
            if (!_firstConfigFetched || _pendingAttributes.ContainsKey(name))
                _pendingAttributes[name] = value;
        }

        if (_firstConfigFetched)
            await TryFetch(userId, attributes, Log.Warning);
    }

    async Task<bool> TryFetch(string? userId, IDictionary<string, object> attributes, Action<string> warn)
    {
        try
        {
            await _splitrunClient.FetchConfig(userId, attributes, CancellationToken.None);
            // The newest response can belong to a later request that was answered first, so the
            // state does not step back.
            UpdateValues(_splitrunClient.NewestResponse);
            return true;
        }
        catch (LiveOpsRequestException failure) when (failure.InnerException is HttpRequestExecutionException http)
        {
            // Timeouts and lost connections are only a warning, sent through the caller's choice
            // of logger; other HTTP failures are errors.
            if (http.Cause is HttpRequestFailureCause.Timeout or HttpRequestFailureCause.ConnectionError)
                warn($"Failed to fetch config due to network error: {http.Message}");
            else
                _logger.LogError($"Failed to fetch config. {http.Message}");
        }
        catch (Exception failure)
        {
            _logger.LogError($"Config error: {failure.GetType().Name} {failure.Message}");
        }
        return false;
    }

    void UpdateValues(SplitrunResponseData? data)
    {
        if (data is null)
            return;

        // The hash alone decides. Under an unchanged hash the parameters are not looked at.
        if (data.ConfigHash != Config.Hash)
        {
            // Set before the event, because handlers such as the one in Config read it back from
            // the service.
            Config = new SplitrunConfig(data.ConfigHash, data.Config);
            Guard.Raise(ConfigUpdated);
        }

        // Missing lists become empty ones, so that two responses without variants compare as
        // equal.
        var segmentation = new SegmentationInfo(
            data.VariantIds ?? [], data.SegmentNames ?? [], data.SegmentBitArray, data.SegmentationEventPredicates ?? []);
        if (segmentation != SegmentationInfo)
        {
            SegmentationInfo = segmentation;
            Guard.Raise(SegmentationInfoUpdated);
        }
    }

    void ReportNoHost()
    {
        if (!_hasReportedNoHost)
            _logger.LogInfo("No live-ops address is set: tuning comes from the cache or the default response.");
        _hasReportedNoHost = true;
    }

    /// <summary>
    /// The next use of Instance builds a new service, with no waiting attributes and no
    /// subscribers.
    /// </summary>
    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _instance = null;
}
