/*
 * Checks what reaches the mediation client around a load, namely unit ids, user id, consent and
 * bid answers, and how the verdicts of several ad monitors are combined. The first tests run the
 * whole SDK on an AdsDevice and read Client and the recorded bid requests. The last one drives a
 * RewardedAdMonitorBundle by itself, with ScriptedMonitor objects that agree, refuse or throw as
 * their case says.
 */
using Engine;
using Kessa.Sdk.Local;
using Kessa.Sdk.Logging;
using Kessa.Sdk.MediationMax;
using Kessa.Sdk.Privacy;
using static Kessa.Sdk.Tests.AdsDevice;

namespace Kessa.Sdk.Tests;

public sealed class AdMonitorTests
{
    [Fact]
    public void The_client_starts_with_every_unit_and_follows_the_players_consent()
    {
        using var device = new AdsDevice().Ready();

        // Compared as one string, so both the set of units and their order matter.
        Assert.Equal(
            $"{HighInterstitial},8e2b6d0f4a9c1357,{HighRewarded},{LowRewarded},{BannerUnit}",
            Client.ExtraParameters["disable_b2b_ad_unit_ids"]);
        Assert.Equal(Identifiers.KessaGamesId, Client.UserId);
        // Refusing tracking alone leaves the client's consent in place; refusing ad tailoring
        // withdraws it.
        PrivacyService.Instance.ConsentChanged(ConsentKind.Tracking, ConsentStatus.Denied);
        Assert.True(Client.HasUserConsent);
        PrivacyService.Instance.ConsentChanged(ConsentKind.AdsTailoring, ConsentStatus.Denied);
        Assert.False(Client.HasUserConsent);
    }

    [Theory]
    [InlineData(true, "amazon_ad_response")]
    [InlineData(false, "amazon_ad_error")]
    public void A_video_unit_is_bid_for_once_and_the_answer_reaches_the_client(bool bids, string parameter)
    {
        using var device = new AdsDevice();
        // Set before Ready, because loading and bidding begin once the device runs.
        LocalAdServices.Bidding.Bids = _ => bids;
        device.Ready();

        Bridge.ShowRewardedVideoAd("Door");
        device.Run(3);

        Assert.Contains((HighRewarded, parameter), Client.Rewarded.Parameters.Keys);
        // The run after the video also loads its successor. The count still being two shows that
        // the reload made no new bid for its unit.
        Assert.Equal(2, LocalAdServices.Bidding.Requests.Count);
    }

    [Fact]
    public void Without_an_app_id_only_the_banner_is_bid_for()
    {
        // The interstitial slot is configured too, but without an app id no request is made for
        // it; only the banner's slot is asked for.
        using var device = new AdsDevice(manifest: """
            { "_configData": [
                { "path": "applovin_amazon.s_android_banner_ad_unit_id", "value": "slot" },
                { "path": "applovin_amazon.s_android_interstitial_ad_unit_id", "value": "video slot" } ] }
            """).Ready();

        Bridge.LoadBanner();
        device.Run(1);

        Assert.Equal(["banner loaded"], device.Heard);
        Assert.Equal("slot", Assert.Single(LocalAdServices.Bidding.Requests).SlotId);
    }

    /// <summary>
    /// A throwing monitor counts as no objection: "throw agree" passes, while one "refuse" among
    /// throwers is enough to veto.
    /// </summary>
    [Theory]
    [InlineData("agree agree", true)]
    [InlineData("refuse agree", false)]
    [InlineData("throw agree", true)]
    [InlineData("throw refuse throw", false)]
    public void Every_monitor_is_asked_and_only_a_refusal_vetoes(string behaviours, bool verdict)
    {
        using var host = new HeadlessHost();
        var monitors = behaviours.Split(' ').Select(behaviour => new ScriptedMonitor(behaviour)).ToList();
        var bundle = new RewardedAdMonitorBundle(monitors, LoggerFactory.Create("test"));

        host.Await(bundle.BeforeAdLoadAsync("unit"));
        Assert.Equal(verdict, host.Await(bundle.ValidateAdLoadAsync("unit")));
        Assert.Equal(verdict, bundle.ValidateAdCanShow("unit"));

        var throwers = behaviours.Split(' ').Count(behaviour => behaviour == "throw");
        // Three calls each, one per phase, prove that neither a refusal nor an exception stops the
        // remaining monitors from being asked.
        Assert.All(monitors, monitor => Assert.Equal(3, monitor.Calls));
        // The first phase logs one error however many monitors throw, the validation one per
        // thrower: "throw refuse throw" gives 1 and 2.
        Assert.Equal(Math.Min(throwers, 1), Logged("Error while calling IRewardedAdMonitor.BeforeAdLoadAsync"));
        Assert.Equal(throwers, Logged("Exception while calling IRewardedAdMonitor.ValidateAdLoadAsync"));

        int Logged(string text) => host.Errors.Count(entry => entry.Message.StartsWith(text));
    }

    /// <summary>
    /// All three members end in ValidateAdCanShow, so one behaviour and one counter cover every
    /// phase. The task methods therefore throw directly instead of returning a failed task.
    /// </summary>
    sealed class ScriptedMonitor(string behaviour) : IRewardedAdMonitor
    {
        public int Calls { get; private set; }

        public Task BeforeAdLoadAsync(string adUnitId) => ValidateAdLoadAsync(adUnitId);

        public Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(ValidateAdCanShow(adUnitId));

        public bool ValidateAdCanShow(string adUnitId)
        {
            // Counted before the throw, so that a throwing monitor still shows that it was asked.
            Calls++;
            return behaviour == "throw" ? throw new InvalidOperationException() : behaviour == "agree";
        }
    }
}
