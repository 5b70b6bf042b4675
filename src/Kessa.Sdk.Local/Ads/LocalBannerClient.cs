/*
 * Keeps one house banner per ad unit and carries out the mediation calls on it. Create comes
 * first; for an unknown unit the calls that change a banner do nothing, and GetLayout returns an
 * empty rect.
 */
using Engine;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Ui;

namespace Kessa.Sdk.Local;

/// <summary>House banners.</summary>
public sealed class LocalBannerClient : LocalFormatClient, IBannerAdClient
{
    readonly Dictionary<string, HouseBanner> _banners = [];
    readonly HouseAdRotation _creatives;

    internal LocalBannerClient(HouseAdRotation creatives) => _creatives = creatives;

    public float ScreenDensity => 2;

    /// <summary>
    /// One value for the whole client, whichever ad unit it was set for.
    /// </summary>
    public string? LastPlacement { get; private set; }
    public string? LastCustomData { get; private set; }

    public void Create(string adUnitId, BannerDock position)
    {
        // Without this, a second Create would overwrite the entry and leave the older banner with
        // nobody to remove it.
        Destroy(adUnitId);
        var banner = _banners[adUnitId] = new HouseBanner(_creatives, () => RaiseClicked(HouseAd(adUnitId)));
        // Built inactive, so it stays hidden until Show. Dock has to wait for Build, which makes
        // the strip that it moves.
        SdkUi.Show(banner.Build().Inactive());
        banner.Dock = position;
        StartLoad(adUnitId, banner.ShowNextCreative);
    }

    public void SetPlacement(string adUnitId, string? placement) => LastPlacement = placement;

    public void SetCustomData(string adUnitId, string customData) => LastCustomData = customData;

    public void SetBackgroundColor(string adUnitId, Color color) => Find(adUnitId)?.BackgroundColor = color;

    public void UpdatePosition(string adUnitId, BannerDock position) => Find(adUnitId)?.Dock = position;

    public void Show(string adUnitId) => Find(adUnitId)?.Owner.SetActive(true);

    public void Hide(string adUnitId) => Find(adUnitId)?.Owner.SetActive(false);

    public void Destroy(string adUnitId)
    {
        if (_banners.Remove(adUnitId, out var banner))
            banner.Owner.Destroy();
    }

    public Rect GetLayout(string adUnitId)
    {
        if (Find(adUnitId) is not { } banner)
            return default;

        var screen = Display.Size / ScreenDensity;
        // Scales from canvas to screen units: on a screen 960 high, a canvas height of 1920 would
        // make the strip 60.
        var height = screen.Y * HouseBanner.Height / Canvas.Height;
        return new Rect(0, banner.Dock == BannerDock.TopCenter ? 0 : screen.Y - height, screen.X, height);
    }

    HouseBanner? Find(string adUnitId) => _banners.GetValueOrDefault(adUnitId);
}
