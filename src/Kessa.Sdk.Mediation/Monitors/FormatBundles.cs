/*
 * Fans each hook of a format out to that format's monitors, so that a provider deals with one
 * object and not with a list. A provider starts its bundle first, then calls it before a load, for
 * the verdict on a finished load and when the ad is consumed; the full-screen bundles are also
 * asked before a show. The classes here only name the hook, while the base class runs the calls
 * and combines the answers.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.MediationMax;

/// <summary>The interstitial monitors.</summary>
sealed class InterstitialAdMonitorBundle(IEnumerable<IInterstitialAdMonitor> monitors, ILogger logger)
    : AdMonitorBundle<IInterstitialAdMonitor>(monitors, logger), IFullScreenAdMonitorBundle
{
    public Task Initialize() => AwaitEach(monitor => monitor.Initialize());

    public Task BeforeAdLoadAsync(string adUnitId) => SafeWhenAll(monitor => monitor.BeforeAdLoadAsync(adUnitId));

    /// <summary>
    /// Asked only after the client has reported the ad as loaded; false makes the provider treat
    /// the load as failed.
    /// </summary>
    public Task<bool> ValidateAdLoadAsync(string adUnitId) => AllAgreeAsync(monitor => monitor.ValidateAdLoadAsync(adUnitId));

    /// <summary>
    /// Synchronous, unlike the load check, because ShowAd needs the answer before it goes on to the
    /// client.
    /// </summary>
    public bool ValidateAdCanShow(string adUnitId) => AllAgree(monitor => monitor.ValidateAdCanShow(adUnitId));

    public void AdLoadConsumed(string adUnitId) => TellEach(monitor => monitor.AdLoadConsumed(adUnitId));
}

/// <summary>The rewarded-video monitors.</summary>
sealed class RewardedAdMonitorBundle(IEnumerable<IRewardedAdMonitor> monitors, ILogger logger)
    : AdMonitorBundle<IRewardedAdMonitor>(monitors, logger), IFullScreenAdMonitorBundle
{
    /// <summary>
    /// Written out again although it matches the interstitial bundle, since the two monitor
    /// interfaces share no base for the lambdas to use.
    /// </summary>
    public Task Initialize() => AwaitEach(monitor => monitor.Initialize());

    public Task BeforeAdLoadAsync(string adUnitId) => SafeWhenAll(monitor => monitor.BeforeAdLoadAsync(adUnitId));

    public Task<bool> ValidateAdLoadAsync(string adUnitId) => AllAgreeAsync(monitor => monitor.ValidateAdLoadAsync(adUnitId));

    public bool ValidateAdCanShow(string adUnitId) => AllAgree(monitor => monitor.ValidateAdCanShow(adUnitId));

    public void AdLoadConsumed(string adUnitId) => TellEach(monitor => monitor.AdLoadConsumed(adUnitId));
}

/// <summary>The banner monitors.</summary>
sealed class BannerAdMonitorBundle(IEnumerable<IBannerAdMonitor> monitors, ILogger logger)
    : AdMonitorBundle<IBannerAdMonitor>(monitors, logger), IAdMonitorBundle
{
    public Task Initialize() => AwaitEach(monitor => monitor.Initialize());

    /// <summary>
    /// The style goes along because a monitor may need the banner's dock, as the ad-quality one
    /// does.
    /// </summary>
    public Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) =>
        SafeWhenAll(monitor => monitor.BeforeAdLoadAsync(adUnitId, bannerStyle));

    public Task<bool> ValidateAdLoadAsync(string adUnitId) => AllAgreeAsync(monitor => monitor.ValidateAdLoadAsync(adUnitId));

    public void AdLoadConsumed(string adUnitId) => TellEach(monitor => monitor.AdLoadConsumed(adUnitId));
}
