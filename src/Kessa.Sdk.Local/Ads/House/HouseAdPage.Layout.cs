/*
 * Builds the object tree of a full-screen ad and keeps the parts that the other half of the class
 * animates. Build lists the children from back to front, with the buttons last so that they lie on
 * top. The two kinds of ad differ in the root's name, the close button's name and the lower panel:
 * a rewarded ad has a meter there and no action button, so it never raises Clicked.
 */
using Engine;
using static Kessa.Sdk.Ui.SdkUi;

namespace Kessa.Sdk.Local;

sealed partial class HouseAdPage
{
    /// <summary>
    /// Above the banner's 20,000, so a page covers the banner and takes its presses.
    /// </summary>
    const int SortingOrder = 21_000;
    /// <summary>
    /// Shared by the rays and the poster, so that the rays turn about the poster's middle.
    /// </summary>
    const float PosterY = 20;

    static readonly (float X, float Y, float Size)[] SparklePlaces =
        [(-430, 400, 130), (440, 300, 96), (-450, -170, 84), (425, -330, 140), (-400, -440, 64), (395, 500, 60)];

    public SceneObject Build(HouseAdCreative creative)
    {
        _sparkles = [.. SparklePlaces.Select(place =>
            Picture("Sparkle", HouseAdArt.Sparkle).Sized(place.Size, place.Size).Anchored(Anchor.Center, place.X, place.Y))];

        // All arguments are evaluated before Overlay receives this component, so _rays, _poster
        // and _progress are set before OnEnable can animate them.
        return Overlay(isRewarded ? HouseAdNames.Rewarded : HouseAdNames.Interstitial, SortingOrder,
            this,
            Backdrop("Backdrop", creative.Tint),
            _rays = Picture("Rays", HouseAdArt.Rays).Sized(2000, 2000).Anchored(Anchor.Center, y: PosterY),
            Picture("Shade", HouseAdArt.Vignette, creative.Tint.Darker(0.72f)),
            Panel("Kind", Ink.WithAlpha(0.6f), 38, Title("Text", translate(creative.Kind), 46).Stretched(24, 0, 24, 0))
                .Sized(480, 76).Anchored(Anchor.Top, y: -215),
            Title("Name", translate(creative.Name), 128).Sized(980, 170).Anchored(Anchor.Top, y: -345),
            _poster = HouseAdArt.Fitted("Poster", creative.Poster).Sized(700, 940).Anchored(Anchor.Center, y: PosterY),
            new SceneObject("Sparkles", _sparkles),
            Title("Slogan", translate(creative.Slogan), 62).Sized(960, 100).Anchored(Anchor.Bottom, y: 410),
            isRewarded ? RewardMeter() : ActionButton(),
            HouseAdArt.AdMark(translate(HouseAdArt.AdWord), 42).Sized(220, 72).Docked(Anchor.TopLeft, 44, -62),
            Button(isRewarded ? HouseAdNames.SkipButton : HouseAdNames.CloseButton,
                    Picture("Cross", HouseAdArt.Cross).Sized(68, 68), Red, Close, radius: 60)
                .Sized(120, 130).Docked(Anchor.TopRight, -40, -36));
    }

    SceneObject ActionButton() =>
        Button(HouseAdNames.ActionButton, translate("Play on!"), Green, Follow, textSize: 80)
            .Sized(640, 180).Anchored(Anchor.Bottom, y: 220);

    SceneObject RewardMeter()
    {
        // The track is 68 high and loses 8 at top and bottom, which leaves the bar 52; 26 is half
        // of that.
        var bar = Panel("Bar", Green, 26);
        _progress = bar.Rect;
        return Panel("Reward Meter", Ink.WithAlpha(0.6f), 48,
            Title("Caption", translate("Watch to get your reward"), 46).Sized(700, 70).Docked(Anchor.Top, -44, -22),
            Panel("Track", Ink, 34, new SceneObject("Inside", bar).Stretched(8, 8, 8, 8))
                .Sized(720, 68).Docked(Anchor.Bottom, -44, 34),
            Picture("Prize", HouseAdArt.Star).Sized(150, 150).Anchored(Anchor.Right, -100, -14))
            .Sized(900, 210).Anchored(Anchor.Bottom, y: 220);
    }
}
