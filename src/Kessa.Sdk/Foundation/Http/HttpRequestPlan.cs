namespace Kessa.Sdk.Foundation;

/// <summary>Everything that a builder has settled about a request.</summary>
sealed record HttpRequestPlan(HttpMethod Method, Uri Address)
{
    public string? ClientName { get; init; }
    public TimeSpan AttemptTimeout { get; init; } = TimeSpan.FromSeconds(100);
    public int Retries { get; init; }
    public HttpRequestMetricsOptions MetricsOptions { get; init; } = new();

    /// <summary>Serialized once, off the main thread, and reused by every attempt.</summary>
    public Lazy<string>? JsonBody { get; init; }
}
