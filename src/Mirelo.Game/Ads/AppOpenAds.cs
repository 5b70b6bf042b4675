/*
 * Loads an app open ad once the ad layer and the remote configuration are both ready, and shows
 * one shortly after the game returns from a pause. Two task sources turn the two initialization
 * signals into the single start in LoadWhenReady. The first load during the loading screen
 * releases that screen, and its end requests another load. Closing an ad requests the next one and
 * starts the cooldown that OnPauseChanged tests.
 */
using System.Collections;
using Kessa.Sdk;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Mirelo.Game;

/// <summary>Shows an ad when the game is opened or returned to, and tells the loading screen when it may end.</summary>
public sealed class AppOpenAds : SceneSingleton<AppOpenAds>
{
    const float ResumeDelay = 1;

    public SceneLoader? loadingScreen;

    readonly TaskCompletionSource<bool> _eventsInitialized = new();
    readonly TaskCompletionSource<bool> _configInitialized = new();
    /// <summary>
    /// Holds back ads on return until the loading screen has ended or Subscribe finds none. With
    /// open ads disabled Subscribe never runs, so this stays true and returns show nothing.
    /// </summary>
    bool _inLoadingScreen = true;
    /// <summary>
    /// The earliest possible date, so the first return is not held up by the cooldown.
    /// </summary>
    DateTime _lastTimeOpenAdTimer = DateTime.MinValue;
    /// <summary>
    /// Keeps the very client that was subscribed to, so OnDisable detaches from it even if the
    /// current mediation client has been replaced.
    /// </summary>
    IFullScreenAdClient? _subscribedTo;

    public bool IsOpenAdsEnabled => DVR.APP_OPEN_ADS_ENABLED;

    public bool IsOpenAdsEveryTimeEnabled => DVR.APP_OPEN_ADS_EVERYTIME_ENABLED;

    public int OpenAdsCooldown => DVR.APP_OPEN_ADS_COOLDOWN;

    public string AppOpenAdUnitId => DVR.APP_OPEN_AD_ID_ANDROID;

    static IFullScreenAdClient Client => MediationClient.Current.AppOpen;

    static DateTime Now => Clock.Provider.GetLocalNow().DateTime;

    public void ShowAdIfReady()
    {
        // When no ad is ready, the load only prepares one for a later call; nothing shows it on
        // arrival.
        if (Client.IsReady(AppOpenAdUnitId))
        {
            Log.Info("App Open Ad is ready, show it");
            Client.Show(AppOpenAdUnitId);
        }
        else
        {
            Log.Info("App Open Ad is not ready, load it");
            Client.Load(AppOpenAdUnitId);
        }
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        // Initialization may already be over, so the state is checked before waiting for the
        // event. TrySetResult tolerates a repeated event, where SetResult would throw.
        if (KessaTumbo.Initialization.IsInitialized)
            _eventsInitialized.SetResult(true);
        else
            Events.onInitialized += () => _eventsInitialized.TrySetResult(true);

        if (Zarnik.Config.Initialized)
            _configInitialized.SetResult(true);
        else
            Zarnik.Config.OnInitialized += () => _configInitialized.TrySetResult(true);
    }

    // After the splash screen the SDK is ready already, and the loading screen listens only once it is enabled.
    protected override void OnStart() => LoadWhenReady().ListenForErrors();

    protected override void OnPauseChanged(bool isPaused)
    {
        if (_inLoadingScreen || !IsOpenAdsEveryTimeEnabled)
            return;

        // Counted from the closing of the last ad. With a cooldown of 30, an ad closed at 12:00:00
        // blocks a return at 12:00:29 but not one at 12:00:30.
        if ((float)(Now - _lastTimeOpenAdTimer).TotalSeconds < OpenAdsCooldown)
            Log.Info("App Open ad cooldown not reached");
        else if (!isPaused)
            Run(CheckAdAfterUnpause());
    }

    protected override void OnDisable()
    {
        if (_subscribedTo is not { } client)
            return;
        client.Loaded -= OnLoaded;
        client.Hidden -= OnClosed;
        client.Displayed -= OnDisplayed;
    }

    static void OnLoaded(string adUnitId, MediatedAd ad) => KessaTumbo.Analytics.DesignEvent("AppOpenAd:Loaded");

    static void OnDisplayed(string adUnitId, MediatedAd ad) => KessaTumbo.Analytics.DesignEvent("AppOpenAd:Displayed");

    async Task LoadWhenReady()
    {
        // The order of the two signals does not matter, because awaiting a finished task continues
        // at once.
        await _eventsInitialized.Task;
        await _configInitialized.Task;
        // Read only after the configuration is ready. When open ads are off, the loading screen
        // must still be released, since no load will do it.
        if (!IsOpenAdsEnabled)
        {
            ReleaseLoadingScreen();
            return;
        }

        Log.Info("Kessa Tumbo & Split-run ready, load app open ad");
        Subscribe();
        Client.Load(AppOpenAdUnitId);
    }

    void Subscribe()
    {
        _subscribedTo = Client;
        Client.Loaded += OnFirstLoad;
        Client.Loaded += OnLoaded;
        Client.Hidden += OnClosed;
        Client.Displayed += OnDisplayed;

        // An SDK that starts slowly outlasts the loading screen, whose end would then never be reported.
        if (loadingScreen is { IsDestroyed: false })
            loadingScreen.onLoadingScreenEnded += OnLoadingScreenEnded;
        else
            _inLoadingScreen = false;
    }

    void ReleaseLoadingScreen() => loadingScreen?.onTimeOutOverriden?.Invoke();

    void OnFirstLoad(string adUnitId, MediatedAd ad)
    {
        Log.Info("First load of App Open Ad on loading screen, show it");
        // Detaches itself, so later loads leave the loading screen alone.
        Client.Loaded -= OnFirstLoad;
        ReleaseLoadingScreen();
    }

    void OnLoadingScreenEnded()
    {
        _inLoadingScreen = false;
        // The screen can end before any ad has loaded; a late first load must not try to release
        // it again.
        Client.Loaded -= OnFirstLoad;
        loadingScreen!.onLoadingScreenEnded -= OnLoadingScreenEnded;
        Log.Info("Loading screen ended, load app open ad");
        Client.Load(AppOpenAdUnitId);
    }

    void OnClosed(string adUnitId, MediatedAd ad)
    {
        KessaTumbo.Analytics.DesignEvent("AppOpenAd:Closed");
        Client.Load(AppOpenAdUnitId);
        _lastTimeOpenAdTimer = Now;
    }

    IEnumerator CheckAdAfterUnpause()
    {
        // Real seconds, so the wait does not hang on the time scale, which may be 0 around a
        // pause.
        yield return Wait.RealSeconds(ResumeDelay);
        // Read after the wait, so a switch turned off during that second still prevents the ad.
        if (AdsManager.Exists && AdsManager.instance is { AdsEnabled: true, appOpenAdOn: true })
            ShowAdIfReady();
    }
}
