namespace Kessa.Sdk.Splitrun;

/// <summary>The device's A/B-test state. Fetches never fail: they log, and leave the state as it was.</summary>
public interface ISplitrunService
{
    event Action? ConfigUpdated;

    event Action? SegmentationInfoUpdated;

    /// <summary>Raised once for each request, on a worker thread.</summary>
    event Action<CompletedRequestInfo>? RequestCompleted;

    SplitrunConfig Config { get; }
    SegmentationInfo SegmentationInfo { get; }
    SplitrunEnvironment? Environment { get; }
    DebugOptions DebugOptions { get; }

    /// <summary>Applies the cached response, or else the default one.</summary>
    Task Initialize(string? token);

    Task FetchConfig(string? userId);

    /// <summary>Until a fetch has succeeded the attributes wait for the next one; after that each push is a fetch.</summary>
    Task PushAttributes(string? userId, IDictionary<string, object> attributes);
}
