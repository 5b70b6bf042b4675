/*
 * Follows a banner from the game's request to the screen: its place, its state after mixed calls,
 * retries, policies and the starting style. Tests call Bridge, let the device run and then look
 * for the banner object in the scene or compare the height, safe area and events the SDK reports.
 * Loading takes time while show, hide and destroy can come at any moment, so many of the tests are
 * about the order of these calls.
 */
using Engine;
using Kessa.Sdk.Ads;
using Kessa.Sdk.Local;
using Kessa.Sdk.MediationMax;
using KessaGames.KessaTumbo;
using static Kessa.Sdk.Tests.AdsDevice;
using BannerPosition = KessaGames.KessaTumbo.BannerPosition;
using BannerStyle = KessaGames.KessaTumbo.BannerStyle;

namespace Kessa.Sdk.Tests;

public sealed class BannerTests
{
    [Theory]
    [InlineData(BannerPosition.BOTTOM, 0, 80)]
    [InlineData(BannerPosition.TOP, 1800, 0)]
    public void A_banner_asked_for_at_launch_shows_where_it_says_it_is(BannerPosition position, float canvasY, float freeFrom)
    {
        using var device = new AdsDevice();
        // The show is asked for from inside the loaded event, so the SDK must accept calls while
        // it is still reporting the load.
        Events.onBannerAdLoadedEvent += _ => Bridge.ShowBanner();
        Bridge.LoadBanner(position);
        // A repeated load must not surface as a failure, which the check on Heard confirms.
        Bridge.LoadBanner(position);
        device.RunUntil(() => Shows(HouseAdNames.Banner));
        device.Tap(HouseAdNames.BannerButton);
        device.Run(2);

        // The canvas is 1080 by 1920, so a banner 120 high at the top starts at 1800. On a screen
        // 720 wide it is 120 * 720 / 1080 = 80 pixels high, leaving 1280 - 80 = 1200; the free
        // area starts at 80 only if the banner is at the bottom.
        Assert.Equal(new Rect(0, canvasY, 1080, 120), Scenes.FindNamed(HouseAdNames.BannerButton)!.Rect.OnCanvas);
        Assert.Equal(new Rect(0, freeFrom, 720, 1200), BannerSafeAreaHelper.GetBannerAdjustedSafeArea());
        Assert.DoesNotContain("banner failed", device.Heard);
        Assert.Single(device.DataOf("banner_ad_clicked"));
        Assert.Empty(device.ErrorLines);
    }

    [Theory]
    [InlineData("load show wait", true)]
    [InlineData("load show hide wait", false)]
    [InlineData("load show wait hide wait", false)]
    [InlineData("load wait show destroy wait", false)]
    [InlineData("load show wait load wait", true)]
    [InlineData("load frame load show wait", true)]
    [InlineData("load wait destroy load show wait", true)]
    public void The_last_wish_of_the_game_decides_whether_the_banner_is_up(string steps, bool isUp)
    {
        using var device = new AdsDevice().Ready();
        // Only "frame" and "wait" let time pass; the other steps follow each other within one
        // frame. In "load show hide wait" the hide thus arrives before the banner has loaded and
        // must still win.
        var actions = new Dictionary<string, Action>
        {
            ["load"] = () => Bridge.LoadBanner(),
            ["show"] = () => Bridge.ShowBanner(),
            ["hide"] = () => Bridge.HideBanner(),
            ["destroy"] = () => Bridge.DestroyBanner(),
            ["frame"] = () => device.Step(),
            ["wait"] = () => device.Run(2),
        };

        foreach (var step in steps.Split(' '))
            actions[step]();

        Assert.Equal(isUp, Shows(HouseAdNames.Banner));
        // The reported height has to follow the visible state, so that a game's layout gets its 80
        // pixels back.
        Assert.Equal(isUp ? 80 : 0, Bridge.GetBannerHeight());
        Assert.Empty(device.ErrorLines);
    }

    [Fact]
    public void A_superseded_load_does_not_use_up_the_show_that_waits_for_its_slower_successor()
    {
        using var device = new AdsDevice().Ready();
        // The second load only fills at its last try, more than one availability tick after the first.
        Client.Banner.Fills = unit => Client.Banner.LoadCounts[unit] is 1 or 4;

        Bridge.LoadBanner();
        Bridge.LoadBanner();
        // Asked for while both loads are pending. The first one's fill must not use up this wish,
        // as the banner to show is the one from the second load.
        Bridge.ShowBanner();
        device.Run(4);

        Assert.True(Shows(HouseAdNames.Banner));
    }

    [Fact]
    public void A_banner_that_failed_to_load_is_tried_again_with_a_new_bid()
    {
        using var device = new AdsDevice().Ready();
        // The first try fails and the next one fills.
        Client.Banner.Fills = unit => Client.Banner.LoadCounts[unit] > 1;

        Bridge.LoadBanner();
        device.Run(2);

        Assert.Equal(["banner failed", "banner loaded"], device.Heard);
        // Ready has already made bids for video slots, so only slots 50 high are counted: one bid
        // for each of the two tries.
        Assert.Equal(2, LocalAdServices.Bidding.Requests.Count(slot => slot.Height == 50));
        Assert.Empty(device.ErrorLines);
    }

    [Fact]
    public void A_banner_held_back_by_policy_appears_by_itself()
    {
        using var device = new AdsDevice("""
            { "sdk-ad-policies": { "UseAdPolicies": true, "BannerAdPolicies": { "ShowOnboardingBootDelay": 12 } } }
            """);
        Bridge.LoadBanner();
        device.Run(8);

        // Asked for at 8 seconds and checked at 11, before the 12-second delay is over: no banner,
        // and one warning.
        Bridge.ShowBanner();
        device.Run(3);
        Assert.False(Shows(HouseAdNames.Banner));
        Assert.Contains("due to ad policies", Assert.Single(device.WarningLines));

        // At 13.5 seconds the delay has passed and the banner comes up without a second
        // ShowBanner.
        device.Run(2.5f);
        Assert.True(Shows(HouseAdNames.Banner));
    }

    [Fact]
    public void The_catalog_sets_the_starting_style()
    {
        using var device = new AdsDevice("""
            { "sdk-ads-banner-waterfall": { "DefaultBannerStyle": { "Position": "Top", "BackgroundColor": "#FF0000FF" } } }
            """).Ready();

        // The color in the catalog is red, green, blue, alpha, so this is opaque red. The style is
        // reported before any banner has been loaded.
        var expected = new BannerStyle(BannerSize.BANNER, BannerPosition.TOP, Color.Red);
        Assert.Equal(expected, Assert.Single(Bridge.GetAllDisplayedBannerData()).Style);
    }

    /// <summary>
    /// The vertical axis is flipped: the far edge (1 + 50) * 2.5 = 127.5 becomes 1000 - 127.5 =
    /// 872.5 and rounds to the even 872. Likewise x is 2.5 and becomes 2; rounding halves up would
    /// give 873 and 3.
    /// </summary>
    [Fact]
    public void A_layout_becomes_pixels_from_the_bottom_with_halves_to_even() =>
        Assert.Equal(new AdRect(2, 872, 250, 125), ApplovinMaxBannerAdProvider.ToPixels(new Rect(1, 1, 100, 50), 2.5f, 1000));
}
