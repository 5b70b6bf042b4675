using Engine;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>The page of the dummy banner.</summary>
public sealed class DummyBannerAd : DummyElement
{
    SceneObject _background = null!;
    SceneObject _banner = null!;

    public event Action? BannerClicked;

    public AdRect BannerRect
    {
        get
        {
            var area = _banner.Rect.OnCanvas;
            var corner = Canvas.ToScreen(area.Min);
            var size = Canvas.ToScreen(area.Size);
            return AdRect.Rounded(corner.X, corner.Y, size.X, size.Y);
        }
    }

    public void ApplyStyle(IReadOnlyBannerStyle style)
    {
        var safe = SafeAreaInsets;
        var (edge, inset) = style.Position switch
        {
            BannerPosition.Top => (Anchor.Top, -safe.Top),
            BannerPosition.Bottom => (Anchor.Bottom, safe.Bottom),
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };
        _background.Get<Image>().Color = style.BackgroundColor;
        _background.Sized(Canvas.Width, _banner.Rect.Size.Y + Math.Abs(inset)).Docked(edge);
        _banner.Docked(edge, (safe.Left - safe.Right) / 2, inset);
    }

    protected override void OnCreate()
    {
        _background = Element("banner-background");
        _banner = Element("banner");
        OnClick("banner", () => BannerClicked?.Invoke());
    }
}
