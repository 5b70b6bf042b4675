/*
 * Posts an event as JSON to the appevent path below the host and translates the outcome into an
 * EventDispatchResult. DispatchEvent gathers the fields on the calling thread, then leaves
 * serialization and the request to the thread pool. PostAsync checks the body, sends it and
 * records the metrics, while ResultOf decides which failed requests are worth another try.
 */
using System.Net;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Analytics;

/// <summary>Posts one event to the collection service. The work is done on the thread pool.</summary>
sealed class HttpEventDispatcher(Uri host)
{
    /// <summary>
    /// Measured in characters of the JSON text: 32768 still goes out, 32769 is refused.
    /// </summary>
    const int MaxBodyLength = 32768;
    const int Retries = 2;

    static readonly TimeSpan AttemptTimeout = TimeSpan.FromSeconds(10);
    static readonly ILogger Logger = LoggerFactory.Following(typeof(HttpEventDispatcher));

    /// <summary>
    /// Trimming first gives the same address with or without a trailing slash, and keeps any path
    /// that the host has.
    /// </summary>
    readonly Uri _address = new(host.AbsoluteUri.TrimEnd('/') + "/appevent");
    readonly IMetricRecorder _dispatched = IMetricRecorderFactory.Default.CreateCounter("sdk.analytics.event.dispatched");
    readonly IMetricRecorder _failed = IMetricRecorderFactory.Default.CreateCounter("sdk.analytics.event.fail");

    /// <summary>
    /// KessaAnalyticsAdapter uses these labels too, so created and dispatched events can be
    /// compared by name and category.
    /// </summary>
    public static IMetricLabel[] LabelsOf(RuntimeAnalyticsEvent sent) =>
        [new MetricLabel("event_name", sent.EventName), new MetricLabel("event_category", sent.EventCategory)];

    public Task<EventDispatchResult> DispatchEvent(RuntimeAnalyticsEvent sent, CancellationToken cancellation = default)
    {
        // Gathered before Task.Run, so that setting a property of the event later does not change
        // what is posted. UserProperties is passed on by reference, not copied.
        var fields = sent.ToDictionary();
        var quitting = ApplicationEvents.ApplicationQuitCancellationToken;
        return Task.Run(async () =>
        {
            // Either token ends the request. The await below keeps the linked source alive until
            // the post is over.
            using var linked = CancellationTokenSource.CreateLinkedTokenSource(cancellation, quitting);
            return await PostAsync(sent, KessaAnalyticsJsonSerializer.SerializeForSend(fields), linked.Token);
        });
    }

    async Task<EventDispatchResult> PostAsync(RuntimeAnalyticsEvent sent, string? body, CancellationToken cancellation)
    {
        if (body is null)
            return EventDispatchResult.InvalidEvent("Could not serialize data");
        if (body.Length > MaxBodyLength)
            return Failed("EventTooBig", EventDispatchResult.InvalidEvent($"Event size too large: {body.Length}"));
        try
        {
            var response = await HttpRequestBuilder.Post(_address).SetJsonPayload(body).UseHttpClient("sdk.kessa_analytics")
                .SetSingleRequestTimeout(AttemptTimeout).SetRetries(Retries).SetMetricsOptions(new HttpRequestMetricsOptions())
                .Build().ExecuteAsync(cancellation);
            Logger.LogTrace($"Event {sent.EventName} sent successfully. Code: {(int)response.StatusCode}");
            _dispatched.Record(1, LabelsOf(sent));
            return EventDispatchResult.Success;
        }
        catch (HttpRequestExecutionException failure)
        {
            return Failed($"{failure.Cause}", ResultOf(failure), failure.StatusCode);
        }
        catch (OperationCanceledException)
        {
            return Failed("cancelled", EventDispatchResult.OtherError("Cancelled"));
        }
    }

    EventDispatchResult Failed(string cause, EventDispatchResult result, HttpStatusCode status = 0)
    {
        // Hands back the result it was given, so that callers can count and return in one step.
        // Without a response the status is recorded as 0.
        _failed.Record(1, new MetricLabel("cause", cause), new MetricLabel("status_code", $"{(int)status}"));
        return result;
    }

    static EventDispatchResult ResultOf(HttpRequestExecutionException failure)
    {
        switch (failure.Cause)
        {
            case HttpRequestFailureCause.ConnectionError:
                return EventDispatchResult.NetworkFailure("No connection");
            case HttpRequestFailureCause.Timeout:
                return EventDispatchResult.NetworkFailure("Client timeout");
            case HttpRequestFailureCause.NonSuccessStatusCode:
                var message = $"Can't post event to server. Code: {(int)failure.StatusCode} Message: {failure.Message}.";
                // A 503 may pass, so it counts as a network failure and the event is kept. A 400
                // would be refused again, so the event is given up as invalid.
                var isServerFault = failure.StatusCode >= HttpStatusCode.InternalServerError;
                return isServerFault ? EventDispatchResult.NetworkFailure(message) : EventDispatchResult.InvalidEvent(message);
            case HttpRequestFailureCause.UnsupportedResponsePayload:
                Logger.LogError($"Unsupported response payload, but event sent properly with status code {(int)failure.StatusCode}");
                // The event has arrived and only the answer was unreadable; reporting a network
                // failure would send it twice.
                return EventDispatchResult.Success;
            default:
                return EventDispatchResult.InvalidEvent($"Exception: {failure.GetType().Name} {failure.Message}");
        }
    }
}
