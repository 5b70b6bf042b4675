using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.Analytics;

/// <summary>Which ad impressions are reported to attribution partners, per ad format.</summary>
[Config("sdk-attribution-ad-view")]
public sealed class AttributionConfig
{
    public AdViewEventSettings DefaultSettings { get; set; } = new();
    public AdViewEventSettings BannerSettings { get; set; } = new();
    public AdViewEventSettings InterstitialSettings { get; set; } = new();
    public AdViewEventSettings RewardedVideoSettings { get; set; } = new();
}

/// <summary>One event stands for a group of impressions, if together they earned the threshold.</summary>
public sealed class AdViewEventSettings
{
    public bool Enabled { get; set; } = true;
    public int Cadence { get; set => field = Math.Max(value, 0); } = 1;
    public double RevenueThreshold { get => Math.Max(field, 0); set; }
}
