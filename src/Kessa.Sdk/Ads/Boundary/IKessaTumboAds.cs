/*
 * Translates the game's ad calls into calls on the managers behind KessaTumbo.Ads, by two routes.
 * Showing, hiding, destroying and querying go through Ready, so an early call is dropped or
 * answers false, 0 or an empty list. Banner loads and style changes go through WhenReady, which
 * parks them on Events.onInitialized until start-up is done. Placement names are handed to the
 * managers when an ad is shown, but placement ids are not.
 */
using Engine;
using Kessa.Sdk.Ads;
using Kessa.Sdk.Startup;
using Ads = Kessa.Sdk.Ads;

namespace KessaGames.KessaTumbo;

/// <summary>The game's ad operations. Until the SDK is initialised they do nothing; a banner's set-up is deferred.</summary>
public interface IKessaTumboAds
{
    /// <summary>
    /// The ad layer exists before initialisation is reported, so testing KessaTumbo.Ads alone would
    /// let calls through too early.
    /// </summary>
    private static IAdverts? Ready => Events.HasInitialized ? KessaTumbo.Ads : null;

    // Full-screen ads load by themselves, so their load operations have nothing to do.
    void LoadExtraRewardedVideoAd(string? placementId) { }

    void LoadHighValueRewardedVideoAd() { }

    void ShowRewardedVideoAd(string placementName, string? placementId = null) => Ready?.Rewarded.ShowAd(placementName);

    /// <summary>
    /// Takes the same path as the ordinary video; the high-value distinction is made only in the
    /// availability query.
    /// </summary>
    void ShowHighValueRewardedVideoAd(string placementName) => Ready?.Rewarded.ShowAd(placementName);

    bool IsRewardedVideoAdAvailable(string? placementId = null) => Ready?.Rewarded.IsAdAvailable() ?? false;

    bool IsHighValueRewardedVideoAdAvailable() => Ready?.Rewarded.IsHighValueAdAvailable() ?? false;

    void LoadBanner(string? placementId = null) => LoadBanner(BannerSize.BANNER, BannerPosition.BOTTOM, placementId, default);

    void LoadBanner(Color bannerBackgroundColor) => LoadBanner(bannerBackgroundColor, null);

    void LoadBanner(Color bannerBackgroundColor, string? placementId) =>
        LoadBanner(BannerSize.BANNER, BannerPosition.BOTTOM, placementId, bannerBackgroundColor);

    void LoadBanner(BannerPosition position) => LoadBanner(position, null);

    void LoadBanner(BannerPosition position, string? placementId) =>
        LoadBanner(BannerSize.BANNER, position, placementId, default);

    void LoadBanner(BannerSize size) => LoadBanner(size, null);

    void LoadBanner(BannerSize size, string? placementId) => LoadBanner(size, BannerPosition.BOTTOM, placementId, default);

    /// <summary>
    /// The other LoadBanner overloads all end here, with BANNER, BOTTOM and the default colour
    /// standing in for what the caller left out.
    /// </summary>
    void LoadBanner(BannerSize size, BannerPosition position, string? placementId, Color bannerBackgroundColor) =>
        WhenReady(banner =>
        {
            // The edge is set before LoadAd, so the style already holds it when the load begins.
            banner.AdStyle.Position = ToEdge(position);
            banner.LoadAd(null);
        });

    /// <summary>
    /// Not deferred, unlike LoadBanner: a call made before initialisation is lost even if a banner
    /// load is waiting.
    /// </summary>
    void ShowBanner(string? placementId = null) => Ready?.Banner.ShowAd();

    void HideBanner(string? placementId = null) => Ready?.Banner.HideAd();

    void DestroyBanner(string? placementId = null) => Ready?.Banner.DestroyAd();

    int GetBannerHeight(string? placementId = null) => Ready?.Banner.GetAdRect().Height ?? 0;

    void SetBannerPosition(BannerPosition position, string? placementId = null) =>
        WhenReady(banner => banner.AdStyle.Position = ToEdge(position));

    void SetBannerBackgroundColor(Color color, string? placementId = null) =>
        WhenReady(banner => banner.AdStyle.BackgroundColor = color);

    /// <summary>
    /// Gives at most one entry, built from the banner's current style, because the ad layer has a
    /// single banner.
    /// </summary>
    List<BannerData> GetAllDisplayedBannerData()
    {
        if (Ready?.Banner.AdStyle is not { } style)
            return [];

        var position = style.Position == Ads.BannerPosition.Bottom ? BannerPosition.BOTTOM : BannerPosition.TOP;
        return [new BannerData(new BannerStyle(BannerSize.BANNER, position, style.BackgroundColor), default)];
    }

    void LoadExtraInterstitial(string? placementId) { }

    void LoadHighValueInterstitial() { }

    void ShowInterstitial(string placementName, string? placementId = null) => Ready?.Interstitial.ShowAd(placementName);

    void ShowHighValueInterstitial(string placementName) => Ready?.Interstitial.ShowAd(placementName);

    bool IsInterstitialAvailable(string? placementId = null) => Ready?.Interstitial.IsAdAvailable() ?? false;

    bool IsHighValueInterstitialAvailable() => Ready?.Interstitial.IsHighValueAdAvailable() ?? false;

    /// <summary>
    /// Any value other than BOTTOM becomes Top.
    /// </summary>
    private static Ads.BannerPosition ToEdge(BannerPosition position) =>
        position == BannerPosition.BOTTOM ? Ads.BannerPosition.Bottom : Ads.BannerPosition.Top;

    /// <summary>
    /// Each call has its own closure, so Events.Add sees a new handler and does not drop it as a
    /// duplicate: two position changes made early are both kept.
    /// </summary>
    private static void WhenReady(Action<IBannerAds> change)
    {
        if (Events.HasInitialized)
            Apply();
        else
            Events.onInitialized += Apply;

        void Apply()
        {
            // Looked up when the change runs, not when it is queued, so a change requested before
            // the ad layer was created still reaches it. With no ad layer the change is dropped.
            if (KessaTumbo.Ads is { } ads)
                change(ads.Banner);
        }
    }
}
