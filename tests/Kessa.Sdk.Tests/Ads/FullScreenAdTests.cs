/*
 * Runs rewarded, interstitial and app open ads from showing to reloading on a simulated device
 * whose local client draws house ads. Tests act through the Bridge or directly on the client,
 * advance time with Run, tap the ad's buttons, and then compare the exact callbacks heard. The
 * device starts with ads loaded once Ready returns, so a test can show one at once. Several tests
 * also break something on purpose, such as a listener or an ad's lifetime, and check that ads
 * become available again.
 */
using Engine;
using Kessa.Sdk.Local;
using KessaGames.KessaTumbo;
using static Kessa.Sdk.Tests.AdsDevice;

namespace Kessa.Sdk.Tests;

public sealed class FullScreenAdTests
{
    /// <summary>
    /// Scale 0 stands for a game that has stopped its clock: the video must still play, pay and
    /// close. The skipped case expects the same callbacks without the payment.
    /// </summary>
    [Theory]
    [InlineData(1, false, "started", "paid Door : reward : 1", "closed")]
    [InlineData(0, false, "started", "paid Door : reward : 1", "closed")]
    [InlineData(0, true, "started", "closed")]
    public void A_rewarded_ad_pays_once_when_watched_never_when_skipped_and_reloads(float scale, bool skip, params string[] heard)
    {
        using var device = new AdsDevice().Ready();
        Clock.Scale = scale;

        Bridge.ShowRewardedVideoAd("Door");
        device.Run(1.8f);
        // After 1.8 seconds the video is still running, so the skip that follows comes before the
        // reward is earned.
        Assert.Equal(["started"], device.Heard);
        if (skip)
            device.Tap(HouseAdNames.SkipButton);
        device.Run(5);

        Assert.Equal(heard, device.Heard);
        Assert.False(Shows(HouseAdNames.Rewarded));
        Assert.True(Bridge.IsHighValueRewardedVideoAdAvailable());
        Assert.Empty(device.ErrorLines.Concat(device.WarningLines));
    }

    [Theory]
    [InlineData(HouseAdNames.CloseButton, false)]
    [InlineData(HouseAdNames.ActionButton, true)]
    public void An_interstitial_holds_the_game_until_it_is_closed_and_reloads(string button, bool countsAsClick)
    {
        using var device = new AdsDevice().Ready();

        Bridge.ShowInterstitial("Level End");
        // The game clock must stand still for the 3 seconds the ad is open and then move only for
        // the 1 second after the tap, hence the range around 1. The reported duration still has to
        // be about 3, so it can't be measured with Clock.Time.
        var timeAtShow = Clock.Time;
        device.Run(3);
        Assert.Equal(timeAtShow, Clock.Time);
        device.Tap(button);
        device.Run(1);

        Assert.Equal([$"shown [Interstitial - {HighInterstitial} - Default]", "closed"], device.Heard);
        Assert.InRange(Clock.Time - timeAtShow, 0.9f, 1.1f);
        Assert.True(Bridge.IsInterstitialAvailable());
        var duration = Assert.Single(device.DataOf("ad_duration"));
        Assert.Equal(countsAsClick, duration["was_clicked"]);
        Assert.InRange((float)duration["duration"]!, 2.9f, 3.1f);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_listeners_after_it_still_hear_the_ad_close()
    {
        using var device = new AdsDevice().Ready();
        var events = KessaTumbo.Ads!.Interstitial.Events;
        var heard = 0;
        // The throwing listener is added first on purpose. A plain multicast call would stop at
        // its exception and never reach Listening, so the listeners have to be called one by one,
        // with the error logged.
        events.AdHidden += Throwing;
        events.AdHidden += Listening;

        Bridge.ShowInterstitial("Level End");
        device.Run(1);
        device.Tap(HouseAdNames.CloseButton);
        device.Run(1);

        Assert.Equal(1, heard);
        Assert.Contains("A listener broke", Assert.Single(device.ErrorLines));
        Assert.True(Bridge.IsInterstitialAvailable());

        static void Throwing(Kessa.Sdk.Ads.IAdInfo _) => throw new InvalidOperationException("A listener broke");
        void Listening(Kessa.Sdk.Ads.IAdInfo _) => heard++;
    }

    [Fact]
    public void An_app_open_ad_is_driven_through_the_client_and_keeps_other_ads_off_the_screen()
    {
        using var device = new AdsDevice().Ready();
        var appOpen = Mediation.MediationClient.Current.AppOpen;
        // Shows the ad from inside its own loaded callback, so the client must already accept Show
        // at that moment.
        appOpen.Loaded += (unit, _) => appOpen.Show(unit);
        appOpen.Hidden += (unit, _) => device.Heard.Add($"hidden {unit}");

        appOpen.Load("open");
        device.RunUntil(() => Shows(HouseAdNames.Interstitial));
        // The app open ad is on screen, so this request has to fail at once instead of covering
        // it; "failed" is therefore heard before "hidden open".
        Bridge.ShowRewardedVideoAd("Door");
        device.Run(1);
        device.Tap(HouseAdNames.CloseButton);

        Assert.Equal(["failed", "hidden open"], device.Heard);
        // The shown ad is used up, and the client doesn't load another by itself.
        Assert.False(appOpen.IsReady("open"));
    }

    [Fact]
    public void Every_change_of_availability_is_announced_even_after_a_listener_has_thrown()
    {
        using var device = new AdsDevice().Ready();
        device.Run(1.1f);
        // Drops the changes from startup, so that only the two caused by the show remain: gone,
        // then back with the high value unit.
        device.Availability.Clear();
        Events.onRewardedVideoAvailabilityChangedEvent += (_, _) => throw new InvalidOperationException("bad listener");

        Bridge.ShowRewardedVideoAd("Door");
        device.Run(4);

        Assert.Equal([(false, null), (true, HighRewarded)], device.Availability);
        // Two errors for two changes prove that the listener stays subscribed after its first
        // exception.
        Assert.Equal(2, device.ErrorLines.Count(line => line.Contains("bad listener")));
    }

    [Fact]
    public void An_ad_that_expires_in_the_client_is_replaced_unasked()
    {
        using var device = new AdsDevice().Ready();

        Client.Rewarded.ExpireAds();
        device.Run(1.5f);

        Assert.True(Bridge.IsRewardedVideoAdAvailable());
    }

    [Fact]
    public void A_load_ignores_the_answer_for_another_unit()
    {
        using var device = new AdsDevice().Ready();
        // The client fails only "stranger". Its failure arrives while the expired ad is being
        // replaced, and must not be taken for the answer to that load.
        Client.Rewarded.Fills = unit => unit != "stranger";
        Client.Rewarded.ExpireAds();

        Client.Rewarded.Load("stranger");
        Assert.False(Bridge.IsRewardedVideoAdAvailable());
        device.Run(0.5f);

        Assert.True(Bridge.IsHighValueRewardedVideoAdAvailable());
    }

    [Fact]
    public void Waiting_with_every_ad_loaded_allocates_nothing()
    {
        using var device = new AdsDevice().Ready();
        // Lets startup and first-use allocations finish before measuring.
        device.Run(12);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 180; frame++)
        {
            device.Step();
            Bridge.IsRewardedVideoAdAvailable();
        }

        // Leaves room for 1440 bytes in total. Even one minimal object per frame, 24 bytes in a
        // 64-bit process, would come to 4320 and fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 180 * 8);
    }
}
