namespace Kessa.Sdk.Foundation;

/// <summary>Takes the values of one counter or gauge.</summary>
public interface IMetricRecorder
{
    void Record(double value) => Record(value, Array.Empty<IMetricLabel>());

    void Record(double value, params IMetricLabel[] labels);

    void Record(double value, IEnumerable<IMetricLabel> labels);
}
