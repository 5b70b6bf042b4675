using Kessa.Sdk.Ads;

namespace Kessa.Sdk.MediationMax;

/// <summary>Takes part in loading and showing interstitials. Every hook is optional; the class is found by type.</summary>
public interface IInterstitialAdMonitor
{
    /// <summary>Runs while the format's provider starts.</summary>
    Task Initialize() => Task.CompletedTask;

    Task BeforeAdLoadAsync(string adUnitId) => Task.CompletedTask;

    /// <summary>False turns a finished load into a failed one.</summary>
    Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(true);

    bool ValidateAdCanShow(string adUnitId) => true;

    /// <summary>The unit's ad is used up or lost.</summary>
    void AdLoadConsumed(string adUnitId) { }
}

/// <summary>The same hooks for rewarded videos, declared apart so that one class can treat the formats differently.</summary>
public interface IRewardedAdMonitor
{
    Task Initialize() => Task.CompletedTask;

    Task BeforeAdLoadAsync(string adUnitId) => Task.CompletedTask;

    Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(true);

    bool ValidateAdCanShow(string adUnitId) => true;

    void AdLoadConsumed(string adUnitId) { }
}

/// <summary>The hooks for banners, whose shows are not vetted.</summary>
public interface IBannerAdMonitor
{
    Task Initialize() => Task.CompletedTask;

    Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) => Task.CompletedTask;

    Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(true);

    void AdLoadConsumed(string adUnitId) { }
}
