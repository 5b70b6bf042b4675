/*
 * Holds the newest response and replaces it as requests are answered. Initialize comes first: it
 * sets the token and loads the response whose hash the first request sends. FetchConfig numbers
 * each request and hands it to a worker, where Exchange asks the server and Keep puts the answer
 * in memory and in the cache, one answer at a time.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Splitrun;

/// <summary>Finds the newest response: the cached or the default one at first, then each one that it fetches.</summary>
public sealed class SplitrunClient(
    ILiveOpsClient liveOpsClient,
    ISplitrunResponseCache responseCache,
    IActiveEnvironmentProvider environmentProvider,
    IFileSystem fileSystem,
    ILogger logger)
{
    public const string PathToDefaultConfig = "Split-run/default-response-data.json";

    readonly SemaphoreSlim _processingLock = new(1);
    /// <summary>
    /// Volatile, because workers write it in Keep while callers read it through NewestResponse.
    /// </summary>
    volatile SplitrunResponseData? _lastSplitrunConfig;
    string? _token = "";
    int _requestsMade;
    int _newestAnsweredRequest;

    public DebugOptions DebugOptions { get; } = new();
    public SplitrunResponseData? NewestResponse => _lastSplitrunConfig;

    public async Task<SplitrunResponseData?> Initialize(string? token)
    {
        _token = token;
        return _lastSplitrunConfig = await responseCache.Load() ?? await DefaultResponse.Load(fileSystem, logger);
    }

    public Task<SplitrunResponseData?> FetchConfig(
        string? userId, IDictionary<string, object>? attributes, CancellationToken cancellationToken)
    {
        // Numbers follow the order of the calls, so that Keep can tell a late answer from a new
        // one.
        var requestNumber = Interlocked.Increment(ref _requestsMade);
        var body = new PostConfigRequestBody
        {
            TokenId = _token,
            UserId = userId,
            ConfigHash = _lastSplitrunConfig?.ConfigHash,
            DebugParameter = new LiveOpsDebugParameter(DebugOptions.ForceConfigRefresh, DebugOptions.ShowUserAttributesWarnings),
            // Copied, because a worker writes the body while the caller goes on.
            Attributes = attributes?.ToDictionary() ?? [],
            EnvironmentName = environmentProvider.ActiveEnvironment?.Name,
        };
        // The work starts even if the caller's token is already cancelled; that token is left to
        // GetConfig.
        return Task.Run(() => Exchange(body, requestNumber, cancellationToken), CancellationToken.None);
    }

    async Task<SplitrunResponseData?> Exchange(
        PostConfigRequestBody body, int requestNumber, CancellationToken cancellationToken)
    {
        var response = await liveOpsClient.GetConfig(body, cancellationToken);
        logger.LogTrace("Remote config received from server");
        if (ApplicationInfo.IsEditor && response.Warnings is { Length: > 0 } warnings)
            logger.LogWarning($"Received the following warnings from Kessa Vantor:\n{string.Join('\n', warnings)}");

        if (response.Configuration is { } configuration)
            await Keep(SplitrunResponseData.From(configuration), requestNumber);
        return _lastSplitrunConfig;
    }

    async Task Keep(SplitrunResponseData data, int requestNumber)
    {
        await _processingLock.WaitAsync();
        try
        {
            // Answers can arrive out of order. If request 2 is kept first, the newest number is 2,
            // and the answer to request 1 is dropped.
            if (requestNumber < _newestAnsweredRequest)
                return;
            _newestAnsweredRequest = requestNumber;

            // The service leaves the parameters out when they have not changed.
            if (data.Config is not { Count: > 0 })
                data = data with { Config = _lastSplitrunConfig?.Config };
            // By now the earlier parameters are filled in where the answer had none, so memory and
            // cache both hold a complete response.
            _lastSplitrunConfig = data;
            await responseCache.Save(data);
        }
        finally
        {
            _processingLock.Release();
        }
    }
}
