using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Splitrun;

/// <summary>The one failure of a live-ops request; the inner exception says what happened.</summary>
public sealed class LiveOpsRequestException : Exception
{
    public LiveOpsRequestException(Exception inner) : base("Internal operation failed.", inner) { }

    public LiveOpsRequestException(HttpRequestExecutionException inner, LiveOpsErrorResponse? body)
        : base(Describe(inner, body), inner) { }

    public bool HttpRequestTimeout => InnerException is HttpRequestExecutionException { Cause: HttpRequestFailureCause.Timeout };

    static string Describe(HttpRequestExecutionException failure, LiveOpsErrorResponse? body) => body is null
        ? $"Server returned code: {failure.StatusCode}."
        : $"Server returned code: {failure.StatusCode}, Status {body.Status} Message: {body.Message}.";
}
