namespace Kessa.Sdk.Analytics;

/// <summary>Identifies one tracked event, so that a later one can name it as its cause.</summary>
public sealed record EventId(Guid Id)
{
    public override string ToString() => Id.ToString();
}
