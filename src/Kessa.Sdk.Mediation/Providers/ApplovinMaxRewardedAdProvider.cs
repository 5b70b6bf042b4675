/*
 * Adds the reward to the full-screen base class, which does the loading and showing, by passing
 * the client's reward event on to subscribers.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Mediation;

namespace Kessa.Sdk.MediationMax;

/// <summary>Rewarded videos from the mediation client.</summary>
sealed class ApplovinMaxRewardedAdProvider(
    ILogger logger, IMaxInitializer initializer, AdAnalytics analytics, IEnumerable<IRewardedAdMonitor> monitors)
    : ApplovinMaxFullScreenAdProvider(
        MediationClient.Current.Rewarded, logger, initializer, analytics, new RewardedAdMonitorBundle(monitors, logger)),
    IRewardedAdProvider
{
    public event Action<IAdInfo, IAdReward>? AdRewardEarned;

    protected override string LoadErrorMessage => "Exception while loading a rewarded ad.";

    protected override void Subscribe()
    {
        // Without the base call, the display, hide and revenue events would not be connected.
        base.Subscribe();
        Client.RewardReceived += OnAdRewardReceivedEvent;
    }

    /// <summary>
    /// The placement goes into the reward as well as the ad's description, so a subscriber can tell
    /// from either what was earned where.
    /// </summary>
    void OnAdRewardReceivedEvent(string adUnitId, MediatedReward reward, MediatedAd ad) =>
        EventSafeInvoker.SafeInvoke(
            AdRewardEarned, Describe(ad), new AdReward(reward.Label, reward.Amount, ad.Placement), Logger);
}
