namespace Kessa.Sdk.Foundation;

/// <summary>Makes counters and gauges without binding the caller to a metrics back-end.</summary>
public interface IMetricRecorderFactory
{
    static IMetricRecorderFactory Default { get; } = new NoMetricsRecorderFactory();

    IMetricRecorder CreateCounter(string metricName, string? unit = null, IEnumerable<IMetricLabel>? labels = null);

    IMetricRecorder CreateGauge(string metricName, IEnumerable<IMetricLabel>? labels = null) =>
        CreateGauge(metricName, null, labels);

    IMetricRecorder CreateGauge(string metricName, string? unit, IEnumerable<IMetricLabel>? labels = null);
}
