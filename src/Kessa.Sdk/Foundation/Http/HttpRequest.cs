/*
 * Checks the address, then sends the request until an answer is final or the attempts run out, and
 * finally checks and parses the body. RunAsync drives this: RunWithRetriesAsync loops over
 * AttemptAsync, and ReadAsync turns the response into T. Failures leave as
 * HttpRequestExecutionException, except the caller's own cancellation. The attempt counter is
 * instance state that is not reset, so an instance serves one run.
 */
using System.Net;
using System.Text;
using Engine;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Foundation;

/// <summary>Runs one request on the thread pool: its attempts, the pauses between them, and the reading of the answer.</summary>
sealed class HttpRequest<T>(HttpRequestPlan plan, bool expectsJson, Func<HttpResponse, T> parse) : IHttpRequest<T>
{
    const string JsonMediaType = "application/json";
    const double BasePauseSeconds = 2;
    const double PauseGrowthSeconds = 1.25;

    readonly ILogger _logger = LoggerFactory.Create(typeof(HttpRequestBuilder));
    readonly HttpRequestMetrics _metrics = new(plan.Address, plan.Method, plan.MetricsOptions);
    readonly TimeProvider _time = Clock.Provider;
    int _attemptsMade;

    string Target => plan.Address.Host + plan.Address.AbsolutePath;
    /// <summary>
    /// With Retries at 2 this holds after attempts 1 and 2 and fails after 3, which makes three
    /// attempts in all.
    /// </summary>
    bool HasAttemptsLeft => _attemptsMade <= plan.Retries;

    public Task<T> ExecuteAsync(CancellationToken cancellationToken) =>
        Task.Run(() => RunAsync(cancellationToken), cancellationToken);

    async Task<T> RunAsync(CancellationToken cancellationToken)
    {
        // No attempt has been made yet, so this failure reports AttemptsMade as 0.
        if (!HttpRequestBuilder.IsAllowed(plan.Address))
            throw Failure(HttpRequestFailureCause.Other, "Only HTTPS is allowed, or plain HTTP to this machine.", null);

        // Declared outside the try so that a failure while reading or parsing can still carry the
        // response.
        HttpResponseMessage? response = null;
        try
        {
            response = await RunWithRetriesAsync(cancellationToken);
            return await ReadAsync(response);
        }
        catch (Exception failure) when (failure is not HttpRequestExecutionException)
        {
            // The caller's cancellation and an attempt's timeout both arrive as
            // OperationCanceledException. Throwing here for the caller's token leaves only
            // timeouts for From to classify.
            cancellationToken.ThrowIfCancellationRequested();
            throw HttpRequestExecutionException.From(failure, _attemptsMade, response);
        }
    }

    async Task<HttpResponseMessage> RunWithRetriesAsync(CancellationToken cancellationToken)
    {
        while (true)
        {
            try
            {
                var response = await AttemptAsync(cancellationToken);
                // Anything below 500 is final, so a 404 is not retried. A 5xx is retried while
                // attempts remain; the last one is returned, and ReadAsync reports it.
                if (response.StatusCode < HttpStatusCode.InternalServerError || !HasAttemptsLeft)
                    return response;
                response.Dispose();
            }
            catch (Exception failure) when (HasAttemptsLeft && !HttpRequestExecutionException.IsOversized(failure))
            {
                // Only the last attempt's failure counts.
            }

            // The pause grows with the attempts made: 3.25 seconds after the first, 4.5 after the
            // second. If the caller cancelled during the attempt, the catch above may have
            // swallowed that, but the delay then throws at once and ends the loop.
            var pause = TimeSpan.FromSeconds(BasePauseSeconds + PauseGrowthSeconds * _attemptsMade);
            await Task.Delay(pause, _time, cancellationToken).ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        }
    }

    async Task<HttpResponseMessage> AttemptAsync(CancellationToken cancellationToken)
    {
        _attemptsMade++;
        _logger.LogTrace($"HTTP request to {Target}. Attempt {_attemptsMade} of {plan.Retries + 1}");

        // Real time, because a server does not answer any sooner when the game's clock is driven fast.
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        // SendAsync buffers the whole body before it returns, so this limit covers the download as
        // well as the wait for headers.
        timeout.CancelAfter(plan.AttemptTimeout);
        var stopwatch = ForegroundOnlyStopwatchSource.StartNew();
        try
        {
            // Asked for on each attempt, so a retry can pick up a fresh client once the old one
            // has expired.
            var client = HttpClientFactory.Instance.CreateClient(plan.ClientName ?? plan.Address.Host);
            // HttpClient refuses to send the same message twice, so each attempt builds its own.
            using var message = CreateMessage();
            var response = await client.SendAsync(message, timeout.Token);
            _metrics.RecordResponseTime(stopwatch.Elapsed, response.StatusCode);
            _logger.LogTrace($"HTTP response from {Target}: {response.StatusCode}");
            return response;
        }
        catch (Exception failure)
        {
            _metrics.RecordResponseTime(stopwatch.Elapsed, failure);
            _logger.LogTrace($"HTTP request to {Target} failed. {failure.GetType().FullName}");
            throw;
        }
    }

    HttpRequestMessage CreateMessage()
    {
        var message = new HttpRequestMessage(plan.Method, plan.Address);
        message.Headers.Add("Accept", [JsonMediaType, "text/json"]);
        if (plan.JsonBody is not null)
            message.Content = new StringContent(plan.JsonBody.Value, Encoding.UTF8, JsonMediaType);
        // Retries send the same body, so its size is recorded only once, as 0 when there is none.
        if (_attemptsMade == 1)
            _metrics.RecordRequestSize(message.Content?.Headers.ContentLength ?? 0);
        return message;
    }

    async Task<T> ReadAsync(HttpResponseMessage response)
    {
        var status = response.StatusCode;
        if (!response.IsSuccessStatusCode)
        {
            var message = $"Response finished with status code other than 2xx. Status code: {(int)status} ({status})";
            throw Failure(HttpRequestFailureCause.NonSuccessStatusCode, message, response);
        }

        var text = await response.Content.ReadAsStringAsync();
        // Counted from the decoded text, so this is the size after decompression, re-encoded as
        // UTF-8.
        _metrics.RecordResponseSize(Encoding.UTF8.GetByteCount(text), status);

        var contentType = response.Content.Headers.ContentType;
        // Matches variants such as "application/problem+json". A missing content type compares as
        // null and is refused as well.
        if (expectsJson && contentType?.MediaType?.Contains("json", StringComparison.OrdinalIgnoreCase) != true)
        {
            var message = $"Could not find a suitable deserializer for content type '{contentType}'";
            throw Failure(HttpRequestFailureCause.UnsupportedResponsePayload, message, response);
        }
        return parse(new HttpResponse(status, text));
    }

    HttpRequestExecutionException Failure(HttpRequestFailureCause cause, string message, HttpResponseMessage? response) =>
        new(message, cause, _attemptsMade, response);
}
