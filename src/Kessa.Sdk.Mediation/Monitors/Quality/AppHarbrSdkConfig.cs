/*
 * Holds the keys and switches that decide whether the ad-quality plugin starts and which formats
 * it watches.
 */
using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.MediationMax;

/// <summary>The ad-quality plugin's keys, and the formats it watches.</summary>
[Config("appharbr-sdk-config")]
public sealed class AppHarbrSdkConfig
{
    /// <summary>
    /// When false, the plugin is not started, so the format switches below have no effect.
    /// </summary>
    public bool Enabled { get; set; } = true;
    public string AndroidApiKey { get; set; } = "";
    public string IosApiKey { get; set; } = "";
    public bool IsDebug { get; set; }
    public bool MonitorRewardedAds { get; set; } = true;
    public bool MonitorInterstitialAds { get; set; } = true;
    public bool MonitorBannerAds { get; set; } = true;
}
