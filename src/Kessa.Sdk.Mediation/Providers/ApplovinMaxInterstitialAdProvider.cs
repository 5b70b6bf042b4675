/*
 * Supplies the full-screen base class with the interstitial client, the format's monitors in one
 * bundle and the text for a failed load; loading, showing and event handling are inherited.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Mediation;

namespace Kessa.Sdk.MediationMax;

/// <summary>Interstitials from the mediation client.</summary>
sealed class ApplovinMaxInterstitialAdProvider(
    ILogger logger, IMaxInitializer initializer, AdAnalytics analytics, IEnumerable<IInterstitialAdMonitor> monitors)
    : ApplovinMaxFullScreenAdProvider(
        MediationClient.Current.Interstitial, logger, initializer, analytics, new InterstitialAdMonitorBundle(monitors, logger)),
    IInterstitialAdProvider
{
    protected override string LoadErrorMessage => "Exception while loading an interstitial ad.";
}
