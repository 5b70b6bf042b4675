/*
 * Builds the whole package in its constructor and hands out the same three providers for as long
 * as it lives. They share one logger, one analytics bridge and one initializer, so whichever
 * provider initializes first starts the client for the others. Each gets its own analytics object
 * for its ad type, and those monitors that implement its format's interface.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Privacy;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.MediationMax;

/// <summary>The mediation package's entry point: it puts the three providers together for the ad layer.</summary>
public sealed class MaxServiceProvider
    : IServiceProvider<IInterstitialAdProvider>, IServiceProvider<IRewardedAdProvider>, IServiceProvider<IBannerAdProvider>
{
    readonly ApplovinMaxInterstitialAdProvider _interstitialAdProvider;
    readonly ApplovinMaxRewardedAdProvider _rewardedAdProvider;
    readonly ApplovinMaxBannerAdProvider _bannerAdProvider;

    public MaxServiceProvider()
    {
        var logger = CreateLogger();
        var bridge = new KessaSdkAnalytics();
        var initializer = new MaxInitializer(bridge, Config.Service!, PrivacyService.Instance);
        // Created once and then filtered by interface, so a monitor of several formats is the same
        // object in each provider and can share state between them.
        var monitors = InstantiateMonitors();

        _interstitialAdProvider =
            new(logger, initializer, new(bridge, AdType.Interstitial), monitors.OfType<IInterstitialAdMonitor>());
        _rewardedAdProvider = new(logger, initializer, new(bridge, AdType.RewardedVideo), monitors.OfType<IRewardedAdMonitor>());
        _bannerAdProvider = new(logger, initializer, new(bridge, AdType.Banner), monitors.OfType<IBannerAdMonitor>());
    }

    /// <summary>One object for each monitor class of the build, however many formats it serves.</summary>
    public static List<object> InstantiateMonitors()
    {
        Type[] contracts = [typeof(IInterstitialAdMonitor), typeof(IRewardedAdMonitor), typeof(IBannerAdMonitor)];
        // A class that implements all three contracts, as AmazonAdMonitor does, is found three
        // times; Distinct leaves one, so it is created once.
        return CrossModuleServiceProvider.CreateAll(
            contracts.SelectMany(contract => ReflectionUtility.GetImplementingTypes(contract)).Distinct());
    }

    /// <summary>
    /// The three GetService methods differ only in their return type, which C# allows only as
    /// explicit interface implementations.
    /// </summary>
    IInterstitialAdProvider IServiceProvider<IInterstitialAdProvider>.GetService() => _interstitialAdProvider;

    IRewardedAdProvider IServiceProvider<IRewardedAdProvider>.GetService() => _rewardedAdProvider;

    IBannerAdProvider IServiceProvider<IBannerAdProvider>.GetService() => _bannerAdProvider;

    internal static ILogger CreateLogger() => LoggerFactory.Create(typeof(MaxServiceProvider).Namespace);
}
