/*
 * Binds the shared verdict logic to three formats by giving it a name, a config switch and the
 * plugin's calls for that format. Interstitials and rewarded videos are checked at load and again
 * at show, banners at load only.
 */
using Kessa.Sdk.Ads;

namespace Kessa.Sdk.MediationMax;

/// <summary>Keeps blocked interstitials from being loaded or shown.</summary>
public sealed class AppHarbrInterstitialAdMonitor()
    : AppHarbrAdMonitor("Interstitial", config => config.MonitorInterstitialAds), IInterstitialAdMonitor
{
    public Task BeforeAdLoadAsync(string adUnitId) => ExpectVerdict(adUnitId, Plugin.WatchInterstitial);

    public bool ValidateAdCanShow(string adUnitId) => IsStillClean(adUnitId, Plugin.GetInterstitialState);
}

/// <summary>Keeps blocked rewarded videos from being loaded or shown.</summary>
public sealed class AppHarbrRewardedAdMonitor()
    : AppHarbrAdMonitor("Rewarded", config => config.MonitorRewardedAds), IRewardedAdMonitor
{
    public Task BeforeAdLoadAsync(string adUnitId) => ExpectVerdict(adUnitId, Plugin.WatchRewarded);

    public bool ValidateAdCanShow(string adUnitId) => IsStillClean(adUnitId, Plugin.GetRewardedState);
}

/// <summary>Keeps blocked banners from being loaded.</summary>
public sealed class AppHarbrBannerAdMonitor() : AppHarbrAdMonitor("Banner", config => config.MonitorBannerAds), IBannerAdMonitor
{
    /// <summary>
    /// The dock comes from the same function that the provider places the banner with, so the two
    /// agree.
    /// </summary>
    public Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) =>
        ExpectVerdict(adUnitId, unit => Plugin.WatchBanner(unit, ApplovinMaxBannerAdProvider.DockOf(bannerStyle).ToString()));

    /// <summary>
    /// A consumed banner is destroyed, so its watch ends and the next load starts a new one. The
    /// full-screen monitors keep their entry and do not watch a unit again.
    /// </summary>
    public void AdLoadConsumed(string adUnitId)
    {
        Plugin.UnwatchBanner(adUnitId);
        ForgetVerdict(adUnitId);
    }
}
