namespace Kessa.Sdk.Ads;

/// <summary>A value that grows by a fixed share at every step.</summary>
public record struct GrowthCurve
{
    public GrowthCurve(int initialValue, float growthRate) => (InitialValue, GrowthRate) = (initialValue, growthRate);

    public float InitialValue { get; set; }

    public float GrowthRate { get; set; }

    public readonly float GetExponentialGrowth(int step) => InitialValue * MathF.Pow(1 + GrowthRate, step);
}
