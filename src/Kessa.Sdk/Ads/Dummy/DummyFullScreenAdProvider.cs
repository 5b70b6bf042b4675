/*
 * Simulates full-screen ads with a loaded flag and a page. LoadAdAsync sets the flag; ShowAd
 * spends it, opens the page and raises AdShown, and the tester's choice on the page later becomes
 * AdHidden or AdShowFailed. A failure chosen on the page therefore follows an AdShown, whereas
 * showing with nothing loaded raises AdShowFailed alone.
 */
using Engine;
using Kessa.Sdk.Ui;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>Shows a page on which the tester closes the ad or makes it fail.</summary>
abstract class DummyFullScreenAdProvider(string adName, Func<DummyAdsConfig, TimeSpan> loadDuration, Template pageTemplate)
    : DummyAdProvider(adName, loadDuration), IFullScreenAdSource
{
    bool _isAdLoaded;

    public event Action<IAdInfo>? AdShown;
    public event Action<IAdInfo>? AdShowFailed;
    public event Action<IAdInfo>? AdHidden;
    public event Action<IAdInfo>? AdClicked { add { } remove { } }

    public bool CanShowAd(string adId) => _isAdLoaded;

    /// <summary>
    /// With an ad already waiting this returns true at once, and neither a prompt nor AdLoaded
    /// follows.
    /// </summary>
    public async Task<bool> LoadAdAsync(string adUnitId) =>
        _isAdLoaded || await SimulateLoad(new AdInfo(adUnitId), () => _isAdLoaded = true);

    public void ShowAd(string adId, string placementName)
    {
        var ad = new AdInfo(adId, placementName);
        if (!_isAdLoaded)
        {
            Guard.Raise(AdShowFailed, ad);
            return;
        }

        var page = SdkUi.Show(pageTemplate.Build()).Get<DummyFullScreenAd>();
        page.AdInfo = ad;
        page.FailedToShow += () => Guard.Raise(AdShowFailed, ad);
        page.Closed += () => OnClosed(ad, page);
        // One load covers one show. Cleared before AdShown is raised, so a handler that asks for
        // the next ad starts a new load instead of getting the early true.
        _isAdLoaded = false;
        Guard.Raise(AdShown, ad);
    }

    protected virtual void OnClosed(IAdInfo ad, DummyFullScreenAd page) => Guard.Raise(AdHidden, ad);
}

/// <summary>Dummy interstitials.</summary>
sealed class DummyInterstitialAdProvider()
    : DummyFullScreenAdProvider("Interstitial", config => config.InterstitialLoadDuration, DummyTemplates.InterstitialAd),
    IInterstitialAdProvider;

/// <summary>Dummy rewarded videos, whose reward the tester types in.</summary>
sealed class DummyRewardedAdProvider()
    : DummyFullScreenAdProvider("Rewarded", config => config.RewardedLoadDuration, DummyTemplates.RewardedAd), IRewardedAdProvider
{
    public event Action<IAdInfo, IAdReward>? AdRewardEarned;

    protected override void OnClosed(IAdInfo ad, DummyFullScreenAd page)
    {
        // AdHidden goes out before AdRewardEarned, so a listener must not take the hiding to mean
        // that no reward will come.
        base.OnClosed(ad, page);
        if (page is DummyRewardedAd { Reward: { } reward })
            Guard.Raise(AdRewardEarned, ad, reward);
    }
}
