/*
 * Checks when ad policies refuse an ad and which reason they give, without starting a device. A
 * short history is replayed onto a SetClock and an AdsGameState, and a PolicyAdBlocker is then
 * asked about one format under policies built by AdPolicies.FromConfig. Time passes only through
 * the numbers in a history, so limits can be tested to the second.
 */
using Kessa.Sdk.Ads;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Tests;

public sealed class AdPolicyTests
{
    /// <summary>
    /// Only these values are set; the delays of 300, 400 and 90 seconds seen in the cases are the
    /// config's defaults. The nested braces change the existing policy objects and do not replace
    /// them.
    /// </summary>
    static readonly AdPolicyConfig Policies = new()
    {
        UseAdPolicies = true,
        RewardedAdPolicies = { ShowImprLimit = 2 },
        InterstitialAdPolicies = { ShowFrequencyLevels = 1, ShowOnboardingFinishLevels = 2 },
    };

    /// <summary>In a history "is" and "rv" are impressions, "level" a completed level and a number a wait in seconds.</summary>
    [Theory]
    [InlineData(AdType.Interstitial, true, "level level 299", "Game startup delay (0:05:00)")]
    [InlineData(AdType.Interstitial, true, "level 300", "Level startup delay (2)")]
    [InlineData(AdType.Interstitial, true, "level level 300", "")]
    [InlineData(AdType.Interstitial, false, "0", "")]
    [InlineData(AdType.Interstitial, false, "is level 89", "Cannot show 90 seconds after Interstitial.")]
    [InlineData(AdType.Interstitial, false, "level is 90", "Complete 1 levels since last Interstitial impression")]
    [InlineData(AdType.Interstitial, false, "is level 90", "")]
    [InlineData(AdType.Interstitial, false, "500 rv 89", "Cannot show 90 seconds after RewardedVideo.")]
    [InlineData(AdType.RewardedVideo, false, "rv", "")]
    [InlineData(AdType.RewardedVideo, false, "rv rv 300", "Cooldown every 2 RewardedVideo (0:05:00)")]
    [InlineData(AdType.RewardedVideo, false, "rv rv 301", "")]
    [InlineData(AdType.RewardedVideo, false, "rv rv rv", "")]
    [InlineData(AdType.Banner, true, "399", "Game startup delay (0:06:40)")]
    [InlineData(AdType.Banner, false, "0", "")]
    public void The_history_of_the_run_decides(AdType format, bool isFirstSession, string history, string refusal)
    {
        // At the limits, an interstitial is free at exactly 90 seconds after an ad, but the
        // rewarded cooldown still refuses at 300 and ends at 301. That cooldown applies after
        // every second video, so "rv rv rv" is allowed at once. "level 300" has waited long enough
        // but has one level of the two needed in a first session.
        var clock = new SetClock();
        var state = new AdsGameState(clock, isFirstSession);
        foreach (var step in history.Split(' '))
        {
            // Numbers are tried first, and a word other than "level" or "is" counts as a rewarded
            // impression. A history without events is therefore written as "0".
            if (int.TryParse(step, out var seconds))
                clock.TimeSinceStartup += TimeSpan.FromSeconds(seconds);
            else if (step == "level")
                state.LevelCompletedCount++;
            else
                state.RecordImpression(step == "is" ? AdType.Interstitial : AdType.RewardedVideo);
        }

        var blocker = new PolicyAdBlocker(state);
        blocker.SetPolicies(AdPolicies.FromConfig(Policies, isFirstSession));

        // The verdict and the message are separate calls and must agree: an allowed ad has no
        // message.
        Assert.Equal(refusal == "", blocker.CanShowAd(format));
        Assert.Equal(refusal, blocker.CreateCannotShowAdMessage(format));
    }

    /// <summary>
    /// AllowAds is false in both cases, but it takes effect only with UseAdPolicies on, and then
    /// for preloading as well as showing.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_format_is_switched_off_only_while_policies_are_in_use(bool usePolicies, bool allowed)
    {
        var blocker = new PolicyAdBlocker(new AdsGameState(new SetClock(), false));
        var config = new AdPolicyConfig { UseAdPolicies = usePolicies, BannerAdPolicies = { AllowAds = false } };
        blocker.SetPolicies(AdPolicies.FromConfig(config, false));

        Assert.Equal((allowed, allowed), (blocker.CanPreloadAd(AdType.Banner), blocker.CanShowAd(AdType.Banner)));
    }

    /// <summary>
    /// Only the time can be read. Waiting or scheduling throws, so a policy that did more than
    /// compare times would fail its test.
    /// </summary>
    sealed class SetClock : IGameClock
    {
        public TimeSpan TimeSinceStartup { get; set; }

        public Task Delay(TimeSpan delay, CancellationToken cancellationToken) => throw new NotSupportedException();

        public void ScheduleCallback(Action callback, TimeSpan interval, CancellationToken cancellationToken) =>
            throw new NotSupportedException();
    }
}
