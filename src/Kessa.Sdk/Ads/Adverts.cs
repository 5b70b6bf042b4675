/*
 * Puts a policy-based manager in front of the provider of each ad format and gives the three
 * managers the same clock, connectivity check and ad blocker. The constructor does the wiring, and
 * InitializeAsync then starts the managers in turn. The blocker's policies are built from the ad
 * policy config and replaced when that config announces an update, so a change reaches all formats
 * through one object.
 */
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Logging;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>The ad layer: a manager for each format over the chosen providers, all under one set of policies.</summary>
public sealed class Adverts : IAdverts
{
    readonly PolicyBasedFullScreenAds<RewardedWaterfallConfig> _rewarded;
    readonly PolicyBasedFullScreenAds<InterstitialWaterfallConfig> _interstitial;
    readonly PolicyBasedBannerAdProvider _banner;
    readonly IConfigHandle<AdPolicyConfig> _adPolicyConfigHandle;
    readonly PolicyAdBlocker _adBlocker;

    public Adverts(
        IConfigService configService,
        IRewardedAdProvider? rewardedAdProvider,
        IInterstitialAdProvider? interstitialAdProvider,
        IBannerAdProvider? bannerAdProvider)
    {
        // A missing provider is replaced by a no-op one, so the managers and those who subscribe
        // through the provider properties need no null checks.
        RewardedAdProvider = rewardedAdProvider ?? new NoOpRewardedAdProvider();
        InterstitialAdProvider = interstitialAdProvider ?? new NoOpInterstitialAdProvider();
        BannerAdProvider = bannerAdProvider ?? new NoOpBannerAdProvider();

        var gameStateController = new AdsGameStateController(RewardedAdProvider, InterstitialAdProvider);
        _adPolicyConfigHandle = configService.GetHandle<AdPolicyConfig>();
        // The config handle must be set before this call, because CreateAdBlocker subscribes to it
        // and reads it at once.
        _adBlocker = CreateAdBlocker(gameStateController);

        var clock = gameStateController.GameState.GameClock;
        var connectivity = new EngineConnectivity();
        _rewarded = new(new FullScreenRewardedAdProvider(RewardedAdProvider), Context(AdType.RewardedVideo, "RewardedAds"));
        _interstitial = new(
            new FullScreenInterstitialAdProvider(InterstitialAdProvider), Context(AdType.Interstitial, "InterstitialAds"));
        _banner = new(BannerAdProvider, Context(AdType.Banner, "BannerAds"));

        // Reads _adBlocker, clock and connectivity from the constructor, so it can be called once
        // those are set. The blocker is shared, but its typed wrapper and the logger are made per
        // format.
        AdManagerContext Context(AdType type, string category) => new(
            configService, new TypedAdBlocker(_adBlocker, type), clock, connectivity,
            LoggerFactory.Create($"Kessa.Sdk.Ads.{category}"));
    }

    public IRewardedAdProvider RewardedAdProvider { get; }
    public IInterstitialAdProvider InterstitialAdProvider { get; }
    public IBannerAdProvider BannerAdProvider { get; }

    public IRewardedAds Rewarded => _rewarded;
    public IInterstitialAds Interstitial => _interstitial;
    public IBannerAds Banner => _banner;

    /// <summary>One format after another, because the first one starts what the providers share.</summary>
    public async Task InitializeAsync()
    {
        await _rewarded.InitializeAsync();
        await _interstitial.InitializeAsync();
        await _banner.InitializeAsync();
    }

    PolicyAdBlocker CreateAdBlocker(AdsGameStateController gameStateController)
    {
        var gameState = gameStateController.GameState;
        var blocker = new PolicyAdBlocker(gameState);
        _adPolicyConfigHandle.UpdateAvailable += Rebuild;
        // The first build is done by hand, so the blocker has its policies before it is returned
        // instead of waiting for an update.
        Rebuild();
        return blocker;

        void Rebuild()
        {
            // The update is taken over first, because the next line builds the policies from
            // Config.
            _adPolicyConfigHandle.UpdateConfig();
            blocker.SetPolicies(AdPolicies.FromConfig(_adPolicyConfigHandle.Config, gameState.IsFirstGameSession));
        }
    }
}
