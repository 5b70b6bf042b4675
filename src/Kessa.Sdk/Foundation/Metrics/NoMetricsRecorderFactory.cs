namespace Kessa.Sdk.Foundation;

/// <summary>The back-end that records nothing.</summary>
public sealed class NoMetricsRecorderFactory : IMetricRecorderFactory
{
    readonly NoMetricRecorder _recorder = new();

    public IMetricRecorder CreateCounter(string metricName, string? unit, IEnumerable<IMetricLabel>? labels) => _recorder;

    public IMetricRecorder CreateGauge(string metricName, string? unit, IEnumerable<IMetricLabel>? labels) => _recorder;

    sealed class NoMetricRecorder : IMetricRecorder
    {
        public void Record(double value, params IMetricLabel[] labels) { }

        public void Record(double value, IEnumerable<IMetricLabel> labels) { }
    }
}
