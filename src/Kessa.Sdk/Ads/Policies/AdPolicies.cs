/*
 * Turns the ad settings into the objects that judge each request for an ad. FromConfig picks the
 * first-session or the later values once and fixes them in the policy records, so a changed config
 * has no effect until it is called again. Each format gets a toggle, a list of conditions for
 * showing and a list for preloading, and PolicyAdBlocker later tests them against the live game
 * state.
 */
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>The policies of one format.</summary>
public sealed record AdPolicyGroup(
    FeatureTogglePolicy FeatureTogglePolicy, IAdPolicy[] CanShowPolicies, IAdPolicy[] CanPreloadPolicies);

/// <summary>The policies of every format, for this session.</summary>
public sealed record AdPolicies(bool UseAdPolicies, IReadOnlyDictionary<AdType, AdPolicyGroup> AdPolicyGroups)
{
    public static AdPolicies FromConfig(AdPolicyConfig config, bool isFirstGameSession)
    {
        var first = isFirstGameSession;
        var banner = config.BannerAdPolicies;
        var interstitial = config.InterstitialAdPolicies;
        var rewarded = config.RewardedAdPolicies;
        // With the default settings, an interstitial waits 300 seconds after launch in the first
        // session and 0 in later ones, then 90 seconds after each interstitial and each rewarded
        // video; a level limit of 0 asks for no level.
        return new AdPolicies(config.UseAdPolicies, new Dictionary<AdType, AdPolicyGroup>
        {
            [AdType.Banner] = Group(banner, first ? [StartupDelay(banner.ShowOnboardingBootDelay)] : []),
            [AdType.Interstitial] = Group(interstitial,
                StartupDelay(first ? interstitial.ShowOnboardingBootDelay : interstitial.ShowBootDelay),
                new TimeSinceLastAdPolicy(AdType.Interstitial, TimeSpan.FromSeconds(interstitial.ShowFrequencySeconds)),
                new LevelsSinceLastAdPolicy(AdType.Interstitial, interstitial.ShowFrequencyLevels),
                new TimeSinceLastAdPolicy(AdType.RewardedVideo, TimeSpan.FromSeconds(interstitial.ShowDelayAfterRv)),
                new LevelsSinceLastAdPolicy(AdType.RewardedVideo, interstitial.ShowLevelsAfterRv),
                new XLevelsCompletedPolicy(first ? interstitial.ShowOnboardingFinishLevels : interstitial.ShowFinishLevels)),
            [AdType.RewardedVideo] = Group(rewarded,
                new CooldownOnXImpressionsPolicy(
                    AdType.RewardedVideo, rewarded.ShowImprLimit, TimeSpan.FromSeconds(rewarded.ShowImprLimitCooldown))),
        });

        AdPolicyGroup Group(FormatAdPolicyConfig format, params IAdPolicy[] canShow) => new(
            new FeatureTogglePolicy(format.AllowAds),
            canShow,
            [StartupDelay(first ? format.PreloadOnboardingBootDelay : format.PreloadBootDelay)]);
    }

    static GameStartupDelayPolicy StartupDelay(int seconds) => new(TimeSpan.FromSeconds(seconds));
}
