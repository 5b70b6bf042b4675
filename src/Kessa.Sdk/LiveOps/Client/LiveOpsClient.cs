using System.Diagnostics;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Splitrun;

/// <summary>Asks the live-ops service for the configuration over HTTP.</summary>
public sealed class LiveOpsClient(LiveOpsClientConfig config, ILogger logger) : ILiveOpsClient
{
    /// <summary>Raised once for each request, on a worker thread.</summary>
    public event Action<CompletedRequestInfo>? RequestCompleted;

    public bool HasHost => config.LiveOpsHost is not null;

    public async Task<LiveOpsConfigResponse> GetConfig(PostConfigRequestBody payload, CancellationToken cancellationToken)
    {
        var stopwatch = Stopwatch.StartNew();
        string? error = null;
        try
        {
            var host = config.LiveOpsHost ?? throw new InvalidOperationException("No live-ops host is set.");
            var answer = await HttpRequestBuilder.Post<LiveOpsConfigResponse>(new Uri(host, config.ConfigRequestPath))
                .SetRetries(config.RequestRetryCount)
                .SetJsonPayload(payload)
                .SetSingleRequestTimeout(config.SingleRequestTimeout)
                .Build()
                .ExecuteAsync(cancellationToken);
            return answer.Response;
        }
        catch (HttpRequestExecutionException failure)
        {
            error = $"Error code {(int)failure.StatusCode}: {failure.HttpResponseMessage}";
            throw new LiveOpsRequestException(failure, await TryReadErrorBody(failure.HttpResponseMessage));
        }
        catch (Exception failure)
        {
            error = $"{failure.GetType().FullName}: {failure.Message}";
            throw new LiveOpsRequestException(failure);
        }
        finally
        {
            Report(new CompletedRequestInfo(config.ConfigRequestPath, payload.UserId, stopwatch.Elapsed, error));
        }
    }

    static async Task<LiveOpsErrorResponse?> TryReadErrorBody(HttpResponseMessage? response)
    {
        try
        {
            var body = response is null ? "" : await response.Content.ReadAsStringAsync();
            return body.Length == 0 ? null : SdkJson.ParseStrictly<LiveOpsErrorResponse>(body);
        }
        catch (Exception)
        {
            // The status code alone still describes the failure.
            return null;
        }
    }

    void Report(CompletedRequestInfo request)
    {
        try
        {
            RequestCompleted?.Invoke(request);
        }
        catch (Exception exception)
        {
            logger.LogError("Error while invoking RequestCompleted", exception);
        }
    }
}
