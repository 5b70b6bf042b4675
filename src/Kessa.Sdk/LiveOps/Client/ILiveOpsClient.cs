namespace Kessa.Sdk.Splitrun;

/// <summary>The one exchange with the live-ops service.</summary>
public interface ILiveOpsClient
{
    /// <exception cref="LiveOpsRequestException">For every kind of failure.</exception>
    Task<LiveOpsConfigResponse> GetConfig(PostConfigRequestBody payload, CancellationToken cancellationToken);
}

/// <summary>How one request went. <paramref name="Error"/> is null when it succeeded.</summary>
public sealed record CompletedRequestInfo(string RequestPath, string? UserId, TimeSpan Duration, string? Error);
