using KessaGames.KessaTumboProxy;

namespace KessaGames.Internal.MetaSystems;

using KessaTumboProxy = KessaGames.KessaTumboProxy.KessaTumboProxy;

// The game stands still under every full-screen ad, whoever asked for it, and while the player is away.
public sealed partial class PlayerAFKManager
{
    bool _isPaused;
    bool _isAdShowing;
    bool _needsToSaveTimeScale = true;
    float _savedTimeScale;
    IEvents? _adEvents;

    public bool IsPaused
    {
        get => _isPaused;
        set
        {
            _isPaused = value;
            if (value)
                Freeze();
            else
                Thaw();
        }
    }

    // Before the first frame and not at creation: only then does the proxy hold the real events in every scene.
    protected override void OnStart() => FollowAds();

    protected override void OnPauseChanged(bool isPaused) => SetPaused(isPaused);

    protected override void OnFocusChanged(bool hasFocus) => SetPaused(!hasFocus);

    protected override void OnDestroy()
    {
        if (_adEvents == null)
            return;
        _adEvents.onInterstitialAdOpenedEvent -= OnInterstitialAdOpenedEvent;
        _adEvents.onInterstitialAdShowSucceededEvent -= OnInterstitialAdOpenedEvent;
        _adEvents.onInterstitialAdClosedEvent -= OnInterstitialAdClosedEvent;
        _adEvents.onRewardedVideoAdStartedEvent -= OnRewardedVideoAdOpened;
        _adEvents.onRewardedVideoAdClosedEvent -= OnRewardedVideoAdClosed;
    }

    void FollowAds()
    {
        if (_adEvents != null)
            return;
        _adEvents = KessaTumboProxy.Events;
        _adEvents.onInterstitialAdOpenedEvent += OnInterstitialAdOpenedEvent;
        // The ad layer reports an opened interstitial as a show that succeeded.
        _adEvents.onInterstitialAdShowSucceededEvent += OnInterstitialAdOpenedEvent;
        _adEvents.onInterstitialAdClosedEvent += OnInterstitialAdClosedEvent;
        _adEvents.onRewardedVideoAdStartedEvent += OnRewardedVideoAdOpened;
        _adEvents.onRewardedVideoAdClosedEvent += OnRewardedVideoAdClosed;
    }

    void OnInterstitialAdOpenedEvent(AdInfo info) => FollowAd("AFK IS opened", isShowing: true);

    void OnInterstitialAdClosedEvent(AdInfo info) => FollowAd("AFK IS closed", isShowing: false);

    void OnRewardedVideoAdOpened(AdInfo info) => FollowAd("AFK RV started", isShowing: true);

    void OnRewardedVideoAdClosed(AdInfo info) => FollowAd("AFK RV closed", isShowing: false);

    void FollowAd(string logLine, bool isShowing)
    {
        Log.Info(logLine);
        _isAdShowing = isShowing;
        SetPaused(isShowing);
    }

    void SetPaused(bool isPaused)
    {
        ResetTimers();

        // A player who comes back to the window may come back to the ad.
        IsPaused = isPaused || _isAdShowing;
    }

    void Freeze()
    {
        countdownUi.SetActive(false);
        ResetTimers();
        if (_needsToSaveTimeScale)
        {
            (_savedTimeScale, _needsToSaveTimeScale) = (Clock.Scale, false);
            Log.Info($"Saving time scale to {_savedTimeScale}");
        }

        Clock.Scale = 0;
    }

    void Thaw()
    {
        Clock.Scale = _savedTimeScale;
        _needsToSaveTimeScale = true;
        Log.Info($"Restoring time scale to {_savedTimeScale}");
    }
}
