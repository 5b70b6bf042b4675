using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>Keeps the crash reporter told of the scene and of the full-screen ad on show.</summary>
static class CrashKeys
{
    public const string EmptyValue = "None";
    public const string LastNetworkNameKey = "Last network name";
    public const string CurrentLevelKey = "Current Level";

    public static void Install()
    {
        SetAdType(EmptyValue);
        FirebaseBridge.Client.SetCrashKey(CurrentLevelKey, EmptyValue);
        SetScene();
        Scenes.Loaded += _ => SetScene();

        Events.onBannerAdScreenPresentedEvent += _ => SetAdType("From banner");
        Events.onInterstitialAdShowSucceededEvent += _ => SetAdType("Interstitial");
        Events.onRewardedVideoAdStartedEvent += _ => SetAdType("Rewarded Video");
        Events.onBannerAdScreenDismissedEvent += () => SetAdType(EmptyValue);
        Events.onBannerAdClickedEvent += OnAdLeft;
        Events.onInterstitialAdClosedEvent += OnAdLeft;
        Events.onInterstitialAdClickedEvent += OnAdLeft;
        Events.onRewardedVideoAdClickedEvent += OnAdLeft;
        Events.onRewardedVideoAdClosedEvent += OnAdLeft;
        Events.onRewardedVideoAdRewardedEvent += (_, ad) => OnAdLeft(ad);
    }

    static void OnAdLeft(AdInfo ad) => SetAdType(EmptyValue);

    static void SetAdType(string adType) => FirebaseBridge.Client.SetCrashKey("Current full screen ad type", adType);

    // The engine has one scene loaded at a time, so the list is that one name.
    static void SetScene()
    {
        FirebaseBridge.Client.SetCrashKey("Current Active Scene", Scenes.ActiveName);
        FirebaseBridge.Client.SetCrashKey("Current Scene List", Scenes.ActiveName);
    }
}
