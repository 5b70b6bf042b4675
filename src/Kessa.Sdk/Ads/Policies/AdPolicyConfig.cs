using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.Ads;

/// <summary>When ads may be preloaded and shown. Delays are seconds; "onboarding" values apply in the first session.</summary>
[Config("sdk-ad-policies", CanCreateManually = false)]
public sealed class AdPolicyConfig
{
    public bool UseAdPolicies { get; set; }
    public BannerAdPolicyConfig BannerAdPolicies { get; set; } = new();
    public RewardedAdPolicyConfig RewardedAdPolicies { get; set; } = new();
    public InterstitialAdPolicyConfig InterstitialAdPolicies { get; set; } = new();
}

/// <summary>The settings that every format has.</summary>
public abstract class FormatAdPolicyConfig
{
    public bool AllowAds { get; set; } = true;
    public int PreloadOnboardingBootDelay { get; set; }
    public int PreloadBootDelay { get; set; }
}

/// <summary>The banner's policy settings.</summary>
public sealed class BannerAdPolicyConfig : FormatAdPolicyConfig
{
    public int ShowOnboardingBootDelay { get; set; } = 400;
}

/// <summary>The policy settings of rewarded videos.</summary>
public sealed class RewardedAdPolicyConfig : FormatAdPolicyConfig
{
    public int ShowImprLimit { get; set; } = 50;
    public int ShowImprLimitCooldown { get; set; } = 300;
}

/// <summary>The policy settings of interstitials.</summary>
public sealed class InterstitialAdPolicyConfig : FormatAdPolicyConfig
{
    public int ShowOnboardingBootDelay { get; set; } = 300;
    public int ShowBootDelay { get; set; }
    public int ShowFrequencySeconds { get; set; } = 90;
    public int ShowDelayAfterRv { get; set; } = 90;
    public int ShowLevelsAfterRv { get; set; }
    public int ShowOnboardingFinishLevels { get; set; }
    public int ShowFinishLevels { get; set; }
    public int ShowFrequencyLevels { get; set; }
}
