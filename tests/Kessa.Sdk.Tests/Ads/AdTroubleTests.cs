/*
 * Makes the ad services fail in chosen ways and checks that the game still gets one definite
 * answer, along with the tracked event, the log lines and whether an ad is available afterwards.
 * Failures are set up right after the AdsDevice is created, before Run lets any loading start. The
 * remaining tests cover the retry limit, a refusal by policy and a lost connection, mostly by
 * counting the load requests that the local client received.
 */
using Engine;
using Kessa.Sdk.Ads;
using Kessa.Sdk.Local;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;
using static Kessa.Sdk.Tests.AdsDevice;

namespace Kessa.Sdk.Tests;

public sealed class AdTroubleTests
{
    /// <summary>
    /// What the game hears for a video that plays to the end, joined in the same way as Heard is in
    /// the test.
    /// </summary>
    const string Paid = "started, paid Door : reward : 1, closed";

    /// <summary>
    /// Theory data can hold only constants, so the cases name an action from here. Each action
    /// changes the services in use when it runs and so has to run after the device is created.
    /// "Blocked after loading" begins at 5 seconds, between the load and the show at 8.
    /// </summary>
    static readonly Dictionary<string, Action> Troubles = new()
    {
        ["no fill"] = () => Client.Rewarded.Fills = _ => false,
        ["no fill for the best unit"] = () => Client.Rewarded.Fills = unit => unit != HighRewarded,
        ["failed show"] = () => Client.Rewarded.Displays = _ => false,
        ["best unit blocked"] = () => LocalAdServices.Quality.Blocks = unit => unit == HighRewarded,
        ["all blocked"] = () => LocalAdServices.Quality.Blocks = _ => true,
        ["blocked after loading"] = () => LocalAdServices.Quality.Blocks = unit => unit == HighRewarded && Clock.RealTime > 5,
        ["quality plugin down"] = () => LocalAdServices.Quality.InitializationError = "down",
        ["no bid"] = () => LocalAdServices.Bidding.Bids = _ => false,
        ["throwing monitor"] = () => PlatformClients.Install<IBiddingClient>(new BrokenBidding()),
    };

    [Theory]
    [InlineData("no fill", "failed", false, "load_failed", "Ad show failed: AdNotLoaded")]
    [InlineData("no fill for the best unit", Paid, true, "load_failed", null)]
    [InlineData("failed show", "failed", true, "rewarded_ad_show_failed", null)]
    [InlineData("best unit blocked", Paid, true, "appharbr_ad_blocked", null)]
    [InlineData("all blocked", "failed", false, "appharbr_ad_blocked", "Ad show failed: AdNotLoaded")]
    [InlineData("blocked after loading", "failed", true, "appharbr_ad_blocked", null)]
    [InlineData("quality plugin down", Paid, true, "rewarded_ad_taken", "AppHarbr initialization failed with error: down")]
    [InlineData("no bid", Paid, true, "rewarded_ad_taken", null)]
    [InlineData("throwing monitor", Paid, true, "rewarded_ad_taken", "AdMonitor.BeforeAdLoadAsync")]
    public void The_game_gets_one_clear_answer(string trouble, string heard, bool hasAdAfterwards, string tracked, string? error)
    {
        using var device = new AdsDevice();
        Troubles[trouble]();
        // Eight seconds let the loading succeed or fail before the game asks for a video.
        device.Run(8);

        Bridge.ShowRewardedVideoAd("Door");
        device.Run(3);

        Assert.Equal(heard, string.Join(", ", device.Heard));
        Assert.Equal(hasAdAfterwards, Bridge.IsRewardedVideoAdAvailable());
        Assert.NotEmpty(device.DataOf(tracked));
        // This has to be checked as well as the contents, since Assert.All passes on an empty
        // list.
        Assert.Equal(error is not null, device.ErrorLines.Count > 0);
        Assert.All(device.ErrorLines, line => Assert.Contains(error!, line));
    }

    [Fact]
    public void Three_empty_passes_end_the_loading_for_the_run_with_one_warning()
    {
        using var device = new AdsDevice();
        var tries = new List<(string Unit, float At)>();
        // Fills nothing and notes the unit and time of each try, so that the order and the waits
        // can be checked.
        Client.Rewarded.Fills = unit =>
        {
            tries.Add((unit, Clock.RealTime));
            return false;
        };
        // Far longer than three passes take, so a fourth pass would show up as extra tries.
        device.Run(60);

        // A pass tries the best unit once and the last unit three times; three passes make 12
        // tries.
        string[] pass = [HighRewarded, LowRewarded, LowRewarded, LowRewarded];
        Assert.Equal([.. pass, .. pass, .. pass], tries.Select(attempt => attempt.Unit));
        // The waits between tries of the last unit grow by half, from 0.5 to 0.75 seconds.
        Assert.Equal(0.5, tries[2].At - tries[1].At, 0.05);
        Assert.Equal(0.75, tries[3].At - tries[2].At, 0.05);
        Assert.Contains("No more are loaded in this run", Assert.Single(device.WarningLines));
    }

    [Fact]
    public void A_policy_refusal_keeps_the_loaded_ad_for_later()
    {
        using var device = new AdsDevice("""
            { "sdk-ad-policies": { "UseAdPolicies": true, "InterstitialAdPolicies": { "ShowOnboardingBootDelay": 10 } } }
            """);
        // Two seconds short of the 10-second delay, so the loaded interstitial is refused.
        device.Run(8);

        Bridge.ShowInterstitial("Too Soon");
        Assert.Equal(["failed"], device.Heard);
        Assert.Equal("RejectedByAdPolicy", Assert.Single(device.DataOf("ad_show_failed"))["reason"]);

        // Now at 10.1 seconds the delay is over. The load count of 1 shows that the refused ad was
        // kept, not thrown away and loaded again.
        device.Run(2.1f);
        Assert.True(Bridge.IsInterstitialAvailable());
        Assert.Equal(1, Client.Interstitial.LoadCounts[HighInterstitial]);

        Bridge.ShowRewardedVideoAd("Door");
        // A video also holds back interstitials for 90 seconds, and 89 is still inside that time.
        device.Run(89);
        Assert.Equal(AdUnavailableReason.RejectedByAdPolicy, ReasonOf(KessaTumbo.Ads!.Interstitial));

        // Eight seconds are enough after a restart: the 10-second delay belongs to the first
        // session, and the pause after the video does not carry over.
        device.Restart();
        device.Run(8);
        Assert.True(Bridge.IsInterstitialAvailable());
    }

    [Fact]
    public void Nothing_is_requested_while_offline_at_the_launch_or_after_an_ad()
    {
        // The device reads this variable through the lambda, so changing it later switches the
        // connection on or off.
        var isOnline = false;
        using var device = new AdsDevice(isOnline: () => isOnline);
        device.Run(20);
        // Asking for a video while offline must not trigger a load either.
        Bridge.ShowRewardedVideoAd("Door");
        Assert.Empty(Client.Rewarded.LoadCounts);

        isOnline = true;
        device.Ready();
        Bridge.ShowRewardedVideoAd("Door");
        // The video that is already loaded still plays; only the load of its successor is held
        // back, so the count stays at 1.
        isOnline = false;
        device.Run(20);
        Assert.Equal(1, Client.Rewarded.LoadCounts[HighRewarded]);
        Assert.Equal(AdUnavailableReason.AdNotLoaded, ReasonOf(KessaTumbo.Ads!.Rewarded));

        isOnline = true;
        // Loading resumes by itself once the connection is back, without a call from the game.
        device.Run(1.5f);
        Assert.True(Bridge.IsRewardedVideoAdAvailable());
    }

    /// <summary>
    /// Setting up works and only creating a request throws, so the exception arises while an ad is
    /// about to load, not at the launch.
    /// </summary>
    sealed class BrokenBidding : IBiddingClient
    {
        public void Initialize(string appId) { }

        public void EnableLogging() { }

        public void EnableTestMode() { }

        public IBidRequest CreateVideoRequest(BidSlot slot) => throw new InvalidOperationException();

        public IBidRequest CreateBannerRequest(BidSlot slot) => throw new InvalidOperationException();
    }
}
