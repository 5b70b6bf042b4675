namespace Kessa.Sdk.Foundation;

/// <summary>Marks a label that can be attached to a metric.</summary>
public interface IMetricLabel;

/// <summary>A named label with at most one value.</summary>
public sealed class MetricLabel(string name) : IMetricLabel
{
    public MetricLabel(string name, string? value) : this(name) => StringValue = value;

    public MetricLabel(string name, bool value) : this(name) => BoolValue = value;

    public string Name { get; } = name;
    public string? StringValue { get; }
    public bool? BoolValue { get; }
}
