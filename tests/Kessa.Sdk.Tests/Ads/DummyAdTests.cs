/*
 * Plays the tester of forced dummy ads on a simulated device. Each test builds and readies an
 * AdsDevice, drives the public Bridge, lets simulated time pass with Step and Run, and taps the
 * dummy's buttons. The outcome is read from the exact list the device heard and from the Bridge's
 * answers.
 */
using Engine;
using KessaGames.KessaTumbo;
using static Kessa.Sdk.Tests.AdsDevice;

namespace Kessa.Sdk.Tests;

public sealed class DummyAdTests
{
    /// <summary>
    /// A bare JSON member without outer braces, so a test can wrap it alone or set another section
    /// beside it.
    /// </summary>
    const string Selection = """ "sdk-ads-ad-provider-selection": { "ForceDummyAdsOnDevice": true } """;

    [Theory]
    [InlineData("close-button", "started", "closed")]
    [InlineData("grant-reward-button", "started", "closed", "paid Door : Coins : 1")]
    [InlineData("fail-to-show-button", "started", "failed")]
    public void The_tester_decides_how_a_video_ends_and_the_next_one_loads(string button, params string[] heard)
    {
        using var device = new AdsDevice($"{{{Selection}}}").Ready();

        Bridge.ShowRewardedVideoAd("Door");
        device.Step();
        device.Tap(button);
        // Brackets the reload: nothing is available 2.8 seconds after the tap, but an ad is at
        // 3.1.
        device.Run(2.8f);
        Assert.False(Bridge.IsRewardedVideoAdAvailable());
        device.Run(0.3f);

        Assert.Equal(heard, device.Heard);
        Assert.False(Shows("page"));
        Assert.True(Bridge.IsRewardedVideoAdAvailable());
        // No load was counted in the client, so the reload must have come from the dummy.
        Assert.Empty(Client.Rewarded.LoadCounts);
    }

    /// <summary>
    /// The 2.8 second case passes no heard values and so demands silence: the added time still
    /// holds the load back, and has run out by 3.1 seconds.
    /// </summary>
    [Theory]
    [InlineData("skip-button", 0.1f, "banner loaded")]
    [InlineData("cancel-button", 0.1f, "banner failed")]
    [InlineData("add-time-button", 2.8f)]
    [InlineData("add-time-button", 3.1f, "banner loaded")]
    public void The_tester_steers_a_load_from_its_prompt(string button, float seconds, params string[] heard)
    {
        using var device = new AdsDevice($$"""{ {{Selection}}, "sdk-ads-dummy": { "ShowAdPrompts": true } }""").Ready();
        device.Step();
        Assert.False(Shows("prompt-list"));

        Bridge.LoadBanner();
        device.Step();
        Assert.Equal("Banner loading", Scenes.FindNamed("ad-load-header")!.Get<Label>().Text);
        device.Tap(button);
        device.Run(seconds);

        Assert.Equal(heard, device.Heard);
    }

    [Fact]
    public void The_dummy_banner_takes_its_space_only_while_it_is_shown()
    {
        using var device = new AdsDevice($"{{{Selection}}}").Ready();
        Bridge.LoadBanner(BannerPosition.TOP);
        device.Run(2.1f);
        // A banner that has loaded but is not shown must not take any height yet.
        Assert.Equal(0, Bridge.GetBannerHeight());

        Bridge.ShowBanner();

        Assert.Equal(new Rect(0, 0, 720, 1200), BannerSafeAreaHelper.GetBannerAdjustedSafeArea());
    }
}
