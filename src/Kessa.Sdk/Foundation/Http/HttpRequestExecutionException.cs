/*
 * Describes a failed request by cause, attempts made and, where one arrived, the response.
 * HttpRequest calls the constructor for failures it detects itself and From for exceptions thrown
 * while sending, reading or parsing. IsOversized also tells its retry loop when another attempt is
 * pointless.
 */
using System.Net;
using Newtonsoft.Json;

namespace Kessa.Sdk.Foundation;

/// <summary>The kind of an HTTP failure.</summary>
public enum HttpRequestFailureCause
{
    Other,
    NonSuccessStatusCode,
    Timeout,
    UnsupportedResponsePayload,
    ConnectionError,
}

/// <summary>The one failure of an HTTP request, whatever went wrong.</summary>
public sealed class HttpRequestExecutionException(
    string message, HttpRequestFailureCause cause, int attemptsMade,
    HttpResponseMessage? response = null, Exception? inner = null)
    : Exception($"Network request failed: {message}", inner)
{
    public HttpRequestFailureCause Cause { get; } = cause;
    public int AttemptsMade { get; } = attemptsMade;
    public HttpResponseMessage? HttpResponseMessage { get; } = response;

    /// <summary>0 when there was no response.</summary>
    public HttpStatusCode StatusCode => HttpResponseMessage?.StatusCode ?? 0;

    internal static HttpRequestExecutionException From(Exception failure, int attemptsMade, HttpResponseMessage? response)
    {
        // The order of the arms matters. An oversized answer is itself an HttpRequestException
        // with a known error, so it must be matched before the ConnectionError arms. A
        // cancellation can be read as a timeout because RunAsync has already rethrown the caller's
        // own.
        var (cause, message) = failure switch
        {
            _ when IsOversized(failure) => (HttpRequestFailureCause.UnsupportedResponsePayload, "The response is too large."),
            // The kind of transport failure, where the client knows it, reads better than its long sentence.
            HttpRequestException { HttpRequestError: not HttpRequestError.Unknown and var error } =>
                (HttpRequestFailureCause.ConnectionError, error.ToString()),
            HttpRequestException => (HttpRequestFailureCause.ConnectionError, failure.Message),
            OperationCanceledException => (HttpRequestFailureCause.Timeout, "Client side timeout."),
            JsonException =>
                (HttpRequestFailureCause.UnsupportedResponsePayload, $"Payload deserialization error: {failure.Message}."),
            _ => (HttpRequestFailureCause.Other, "Unexpected error."),
        };
        return new HttpRequestExecutionException(message, cause, attemptsMade, response, failure);
    }

    /// <summary>
    /// HttpClient raises this error when a body outgrows MaxResponseContentBufferSize, which
    /// HttpClientFactory sets to 4 MiB.
    /// </summary>
    internal static bool IsOversized(Exception failure) =>
        failure is HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded };
}
