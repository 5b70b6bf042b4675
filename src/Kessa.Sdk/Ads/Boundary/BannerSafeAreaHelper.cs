using Engine;
using Kessa.Sdk.Ads;
using Kessa.Sdk.Startup;
using Ads = Kessa.Sdk.Ads;

namespace KessaGames.KessaTumbo;

/// <summary>Keeps its child "SafeArea" clear of the banner and of the screen's cut-outs.</summary>
public sealed class BannerSafeAreaHelper : Component
{
    UiRect? _safeAreaTransform;
    Rect _lastBannerAdjustedSafeArea;

    /// <summary>The part of the screen that the interface may use, in pixels from the bottom left.</summary>
    public static Rect GetBannerAdjustedSafeArea() => Events.HasInitialized && KessaTumbo.Ads is { } ads
        ? RemoveBannerSpaceFromRect(Display.SafeArea, ads.Banner)
        : Display.SafeArea;

    public static Rect RemoveBannerSpaceFromRect(Rect rect, IBannerAds bannerAds)
    {
        var banner = bannerAds.GetAdRect();
        if (banner == default)
            return rect;

        var bannerTop = Math.Max(banner.Y, banner.Y + banner.Height);
        var bannerBottom = Math.Min(banner.Y, banner.Y + banner.Height);
        return bannerAds.AdStyle.Position switch
        {
            Ads.BannerPosition.Bottom => new Rect(rect.X, bannerTop, rect.Width, rect.Max.Y - bannerTop),
            Ads.BannerPosition.Top => new Rect(rect.X, rect.Y, rect.Width, bannerBottom - rect.Y),
            _ => rect,
        };
    }

    public void UpdateSafeArea()
    {
        var area = GetBannerAdjustedSafeArea();
        if (area == _lastBannerAdjustedSafeArea)
            return;

        _lastBannerAdjustedSafeArea = area;
        SetSafeAreaRectTransform(area);
    }

    public void SetSafeAreaRectTransform(Rect area)
    {
        // Every canvas covers the whole screen.
        _safeAreaTransform?.AnchorMin = area.Min / Display.Size;
        _safeAreaTransform?.AnchorMax = area.Max / Display.Size;
    }

    protected override void OnCreate() => _safeAreaTransform = Owner.FindChild("SafeArea")?.Rect;

    // Shown again after the banner has come or gone, the area is right from its first frame.
    protected override void OnEnable() => UpdateSafeArea();

    protected override void OnFrame() => UpdateSafeArea();
}
