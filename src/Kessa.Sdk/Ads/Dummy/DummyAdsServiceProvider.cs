namespace Kessa.Sdk.Ads.Dummy;

/// <summary>The provider package for trying a game's ad flow by hand: a tester decides how each ad turns out.</summary>
public sealed class DummyAdsServiceProvider
    : IServiceProvider<IRewardedAdProvider>, IServiceProvider<IInterstitialAdProvider>, IServiceProvider<IBannerAdProvider>
{
    readonly DummyRewardedAdProvider _rewardedAdProvider = new();
    readonly DummyInterstitialAdProvider _interstitialAdProvider = new();
    readonly DummyBannerAdProvider _bannerAdProvider = new();

    IRewardedAdProvider IServiceProvider<IRewardedAdProvider>.GetService() => _rewardedAdProvider;

    IInterstitialAdProvider IServiceProvider<IInterstitialAdProvider>.GetService() => _interstitialAdProvider;

    IBannerAdProvider IServiceProvider<IBannerAdProvider>.GetService() => _bannerAdProvider;
}
