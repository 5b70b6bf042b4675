/*
 * Holds the switches and labels that HttpRequestMetrics consults for each value. SendMetrics must
 * be true for any of the three separate flags to count.
 */
namespace Kessa.Sdk.Foundation;

/// <summary>Which metrics a request records, and under which labels.</summary>
public sealed record HttpRequestMetricsOptions
{
    public bool SendMetrics { get; init; } = true;
    public bool SendResponseTimeMetric { get; init; } = true;
    public bool SendRequestSizeMetric { get; init; } = true;
    public bool SendResponseSizeMetric { get; init; } = true;
    public IReadOnlyList<IMetricLabel>? CustomLabels { get; init; }
    public bool IncludePathLabel { get; init; } = true;
}
