/*
 * Places the dummy banner at the top or bottom edge, clear of the screen's cut-outs, over a
 * backdrop that runs on to the edge itself. OnCreate looks up the elements and must run before
 * ApplyStyle or BannerRect is used. ApplyStyle records the geometry it worked with, and OnFrame
 * compares against that to decide whether to lay out again.
 */
using Engine;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>The page of the dummy banner.</summary>
public sealed class DummyBannerAd : DummyElement
{
    SceneObject _container = null!;
    SceneObject _background = null!;
    SceneObject _banner = null!;
    IReadOnlyBannerStyle? _currentBannerStyle;

    // What the container's geometry was when the style was last laid out.
    (Rect Area, Insets SafeArea) _laidOutFor;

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
        _currentBannerStyle = style;
        var safe = SafeAreaInsets;
        // The inset pushes the banner inwards: a cut-out of 40 gives -40 at the top and 40 at the
        // bottom.
        var (edge, inset) = style.Position switch
        {
            BannerPosition.Top => (Anchor.Top, -safe.Top),
            BannerPosition.Bottom => (Anchor.Bottom, safe.Bottom),
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };
        _background.Get<Image>().Color = style.BackgroundColor;
        // Covers banner and cut-out together: a banner 50 high with an inset of -40 gets a
        // backdrop 90 high.
        _background.Sized(Canvas.Width, _banner.Rect.Size.Y + Math.Abs(inset)).Docked(edge);
        // Centres the banner between the side cut-outs; 60 on the left and 20 on the right shift
        // it by 20.
        _banner.Docked(edge, (safe.Left - safe.Right) / 2, inset);
        _laidOutFor = (_container.Rect.OnCanvas, safe);
    }

    protected override void OnCreate()
    {
        _container = Element("banner-container");
        _background = Element("banner-background");
        _banner = Element("banner");
        OnClick("banner", () => Guard.Raise(BannerClicked));
    }

    // A turned or resized screen moves the container and its cut-outs, and the banner follows.
    protected override void OnFrame()
    {
        if (_currentBannerStyle is { } style && _laidOutFor != (_container.Rect.OnCanvas, SafeAreaInsets))
            ApplyStyle(style);
    }
}
