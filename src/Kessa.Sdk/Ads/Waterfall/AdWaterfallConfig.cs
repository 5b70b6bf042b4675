using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.Ads;

/// <summary>The ad units of a format in the order they are tried, and how hard to try.</summary>
public abstract class AdWaterfallConfig
{
    /// <summary>The passes of one load, and the failed passes in a row after which the format gives up for the run.</summary>
    public int MaxWaterfallAttempts { get; set; } = 3;

    /// <summary>Further tries of the last unit at the end of a pass.</summary>
    public int ExtraLoadAttempts { get; set; } = 2;

    /// <summary>Milliseconds before each further try.</summary>
    public GrowthCurve ExtraLoadDelay { get; set; } = new(500, 0.5f);

    public AdPlacementConfig[] Ads { get; set; } = [];
}

/// <summary>One ad unit of a waterfall.</summary>
public sealed class AdPlacementConfig
{
    public string AdUnitId { get; set; } = "";
    public bool IsHighValue { get; set; }
}

/// <summary>The waterfall of rewarded videos.</summary>
[Config("sdk-ads-rewarded-waterfall")]
public sealed class RewardedWaterfallConfig : AdWaterfallConfig;

/// <summary>The waterfall of interstitials.</summary>
[Config("sdk-ads-interstitial-waterfall")]
public sealed class InterstitialWaterfallConfig : AdWaterfallConfig;
