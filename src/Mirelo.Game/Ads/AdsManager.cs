/*
 * Passes ad requests to the SDK bridge once the public switches allow them. The availability
 * properties and the show methods rest on the same private conditions, each of which needs
 * AdsEnabled together with the switch of its own format. OnStart asks for the banner and loads the
 * high-value ads; the banner appears only later, from its loaded event.
 */
using Kessa.Sdk;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Mirelo.Game;

/// <summary>The game's one way to banners, interstitials and rewarded videos.</summary>
public sealed partial class AdsManager : PersistentSingleton<AdsManager>
{
    const string HighValueSuffix = " - High Value Ad";

    public bool AdsEnabled;
    public bool isBannerAdOn;
    public bool isInterstitialAdOn;
    public bool isRewardAdOn;
    public bool appOpenAdOn = true;

    public bool CanShowInterstitial => AreInterstitialsOn && (HasHighValueInterstitial || Sdk.IsInterstitialAvailable());

    public bool CanShowRewardedVideo => AreRewardedVideosOn && Sdk.IsRewardedVideoAdAvailable();

    /// <summary>Whether a reward asked for now is paid: with rewarded videos switched off it is, at once.</summary>
    public bool CanGrantReward => !AreRewardedVideosOn || CanShowRewardedVideo;

    static IKessaTumboAds Sdk => KessaTumbo.Bridge;

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// The two game flags are tested before the SDK is asked, so a loaded high-value ad is passed
    /// over while either flag is off.
    /// </summary>
    static bool HasHighValueInterstitial => Game.hva_ads && Game.hva_interstitial && Sdk.IsHighValueInterstitialAvailable();

    bool AreBannersOn => AdsEnabled && isBannerAdOn;

    bool AreInterstitialsOn => AdsEnabled && isInterstitialAdOn;

    bool AreRewardedVideosOn => AdsEnabled && isRewardAdOn;

    public void ShowInterstitial(string placementName)
    {
        if (!AreInterstitialsOn)
        {
            LogWhenDebugging("Interstitial Ads Disabled");
            return;
        }

        // The high-value ad goes first when there is one. Its placement carries the suffix, so
        // "Shop" is sent as "Shop - High Value Ad".
        if (HasHighValueInterstitial)
            Sdk.ShowHighValueInterstitial(placementName + HighValueSuffix);
        else
            Sdk.ShowInterstitial(placementName);
        // Starts again from zero for both kinds as soon as the show is requested, without waiting
        // for the ad to appear. The early return above leaves it untouched.
        Game.timeSinceLastVideoAd = 0;
    }

    public void HideBanner() => Sdk.HideBanner();

    protected override void OnCreate()
    {
        Events.onRewardedVideoAdRewardedEvent += OnRewardVideoRewarded;
        Events.onRewardedVideoAdClosedEvent += OnRewardVideoEnded;
        // A show that fails runs the same ending as an ad that was closed.
        Events.onRewardedVideoAdShowFailedEvent += OnRewardVideoEnded;
    }

    protected override void OnStart()
    {
        LogWhenDebugging(AdsEnabled ? "Ads Enabled" : "Ads Disabled");
        if (AreBannersOn)
        {
            // Subscribed before the load is requested, so that a quick answer is not missed.
            Events.onBannerAdLoadedEvent += OnBannerAdLoadedEvent;
            Sdk.LoadBanner(BannerSize.BANNER, BannerPosition.BOTTOM, placementId: null, bannerBackgroundColor: default);
        }
        else
        {
            LogWhenDebugging("Banner Ads Disabled");
        }

        Sdk.LoadHighValueInterstitial();
        Sdk.LoadHighValueRewardedVideoAd();
    }

    protected override void OnDestroy()
    {
        Events.onRewardedVideoAdRewardedEvent -= OnRewardVideoRewarded;
        Events.onRewardedVideoAdClosedEvent -= OnRewardVideoEnded;
        Events.onRewardedVideoAdShowFailedEvent -= OnRewardVideoEnded;
    }

    static void LogWhenDebugging(string line)
    {
        if (Game.isDebuging)
            Log.Info(line);
    }

    void OnBannerAdLoadedEvent(AdInfo info)
    {
        // The switches are public and may have changed between the request and the load, so they
        // are tested again.
        if (AreBannersOn)
            Sdk.ShowBanner();
        else
            LogWhenDebugging("Banner Ads Disabled");
    }
}
