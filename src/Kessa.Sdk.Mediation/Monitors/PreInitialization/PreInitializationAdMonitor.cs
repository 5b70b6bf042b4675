/*
 * Routes each format's load hook to the matching step of the registered services; explicit
 * implementations keep the interstitial and rewarded hooks, alike in signature, apart.
 */
using Kessa.Sdk.Ads;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.MediationMax;

/// <summary>Brings the registered pre-initialization services into every load.</summary>
public sealed class PreInitializationAdMonitor : IInterstitialAdMonitor, IBannerAdMonitor, IRewardedAdMonitor
{
    readonly PreInitializationController _controller =
        new(AppLovinPreInitializationService.Subscribers, MaxServiceProvider.CreateLogger());

    /// <summary>
    /// Implemented for interstitials only. The other formats keep the empty default, so the start
    /// of three providers does not run this step three times.
    /// </summary>
    Task IInterstitialAdMonitor.Initialize() => _controller.BeforeInitialization();

    Task IInterstitialAdMonitor.BeforeAdLoadAsync(string adUnitId) => _controller.BeforeInterstitialAdLoad(adUnitId);

    Task IRewardedAdMonitor.BeforeAdLoadAsync(string adUnitId) => _controller.BeforeRewardedVideoAdLoad(adUnitId);

    Task IBannerAdMonitor.BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) =>
        _controller.BeforeBannerAdLoad(adUnitId);
}
