/*
 * Stands in for a banner network with one page in the SDK's interface. A successful simulated load
 * replaces the previous page, styles the new one and hides it; ShowAd and HideAd merely switch
 * that page on and off. As there is one page at most, the ad ids given to these methods select
 * nothing.
 */
using Engine;
using Kessa.Sdk.Ui;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>One dummy banner, which is hidden until it is shown.</summary>
sealed class DummyBannerAdProvider() : DummyAdProvider("Banner", config => config.BannerLoadDuration), IBannerAdProvider
{
    DummyBannerAd? _instantiatedBannerAd;
    IReadOnlyBannerStyle? _currentStyle;

    public event Action<IAdInfo>? AdClicked;

    public Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style)
    {
        var ad = new AdInfo(adUnitId, placementName);
        return SimulateLoad(ad, () =>
        {
            // Done only once the load has succeeded, so the old banner stays up during the load
            // and survives a failed one.
            DestroyAd(adUnitId);
            _instantiatedBannerAd = SdkUi.Show(DummyTemplates.BannerAd.Build()).Get<DummyBannerAd>();
            _instantiatedBannerAd.BannerClicked += () => Guard.Raise(AdClicked, ad);
            SetAdStyle(adUnitId, style);
            HideAd(adUnitId);
        });
    }

    public bool CanShowAd(string adId) => _instantiatedBannerAd is not null;

    public void ShowAd(string adId) => _instantiatedBannerAd?.Owner.SetActive(true);

    public void HideAd(string adId) => _instantiatedBannerAd?.Owner.SetActive(false);

    public void DestroyAd(string adId)
    {
        _instantiatedBannerAd?.Owner.Destroy();
        _instantiatedBannerAd = null;
    }

    public IReadOnlyBannerStyle? GetAdStyle(string adId) => _currentStyle;

    public void SetAdStyle(string adId, IReadOnlyBannerStyle style)
    {
        _currentStyle = style;
        _instantiatedBannerAd?.ApplyStyle(style);
    }

    /// <summary>
    /// A hidden or missing banner takes up no space, so it yields an all-zero rectangle.
    /// </summary>
    public AdRect GetAdRect(string adId) => _instantiatedBannerAd is { Owner.IsActive: true } page ? page.BannerRect : default;
}
