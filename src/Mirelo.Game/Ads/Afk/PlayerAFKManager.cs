/*
 * Adds up real seconds without a touch and, past the idle threshold, counts down to an
 * interstitial. OnFrame drives both timers: it advances the idle timer first, then calls CountDown
 * or StopCountdown. It does nothing until Initialize has stored the callbacks, and while paused it
 * holds both timers at zero. Whether the countdown panel is active also records that a countdown
 * is running, so analytics go out when that changes and not on each frame.
 */
using Kessa.Sdk.MetaSystems;
using Mirelo.Game;

namespace KessaGames.Internal.MetaSystems;

/// <summary>Counts down to an interstitial for a player who has stopped touching the screen.</summary>
public sealed partial class PlayerAFKManager : PersistentSingleton<PlayerAFKManager>
{
    const string Package = PackageInfo_AFKTimer.Id;
    const string Placement = "AFK IS";

    public PlayerAFKParameters parameters;
    public SceneObject countdownUi = null!;
    public Label countdownText = null!;

    readonly StringFast _adsTimerText = new(32);
    bool _initialized;
    Func<bool>? _canShowInterstitial;
    Func<bool>? _canCountAfkTimer;
    Action<string>? _showInterstitial;
    float currentAfkTimer;
    float currentIsTimer;
    /// <summary>
    /// No countdown can show -1, because RemainingTime stops at 0, so the first call of ShowSeconds
    /// writes the text.
    /// </summary>
    int _shownSeconds = -1;

    public static PlayerAFKManager Instance => instance;

    /// <summary>
    /// A show callback is required, while a missing permission callback counts as a yes.
    /// </summary>
    public bool CanShowInterstitial => _showInterstitial != null && (_canShowInterstitial?.Invoke() ?? true);

    public bool CanCountAfkTimer => Pointer.Touches.Count == 0 && (_canCountAfkTimer?.Invoke() ?? true);

    public bool AfkThresholdReached => currentAfkTimer >= parameters.afkTimer;

    public float RemainingTime => MathF.Max(0, parameters.isTimer - currentIsTimer);

    public float CurrentIsTimer { get => currentIsTimer; set => currentIsTimer = value; }

    public float CurrentAfkTimer
    {
        get => currentAfkTimer;
        set
        {
            // Falling below the threshold also clears the countdown. ResetTimers writes the fields
            // directly and clears both itself.
            currentAfkTimer = value;
            if (!AfkThresholdReached)
                currentIsTimer = 0;
        }
    }

    /// <summary>
    /// Undoes the time scale: a delta of 0.04 at scale 2 is 0.02 real seconds. At scale 0 it gives
    /// 0 instead of dividing by zero.
    /// </summary>
    static float RealDelta => Clock.Scale > 0 ? Clock.Delta / Clock.Scale : 0;

    public void Initialize(
        PlayerAFKParameters parameters, Func<bool>? canShowInterstitial, Func<bool>? canCountAfkTimer,
        Action<string>? showInterstitial)
    {
        this.parameters = parameters;
        Initialize(canShowInterstitial, canCountAfkTimer, showInterstitial);
    }

    public void Initialize(Func<bool>? canShowInterstitial, Func<bool>? canCountAfkTimer, Action<string>? showInterstitial)
    {
        (_canShowInterstitial, _canCountAfkTimer, _showInterstitial) = (canShowInterstitial, canCountAfkTimer, showInterstitial);
        // Does nothing when the ad events are already followed, so Initialize and OnStart may come
        // in either order.
        FollowAds();
        // Clears the timers, yet keeps the game paused if an ad is showing at this moment.
        SetPaused(false);
        MetaServices.PackageAnalyticsEnabled(Package, parameters.enabled);
        if (!parameters.enabled)
            Owner.SetActive(false);
        _initialized = true;
    }

    protected override void OnCreate()
    {
        countdownUi.SetActive(false);
        // Initialize can thaw a game that was never frozen, and Thaw writes this value to the
        // clock. Left at 0, it would stop the game.
        _savedTimeScale = Clock.Scale;
        MetaServices.PackageAnalyticsInstalled(Package);
    }

    protected override void OnFrame()
    {
        if (!_initialized)
            return;
        if (IsPaused)
        {
            ResetTimers();
            return;
        }

        // A touch or a refusing callback restarts the idle time. With afkTimer 10 and isTimer 5,
        // the countdown starts after 10 idle seconds and the ad follows about 5 seconds later.
        CurrentAfkTimer = CanCountAfkTimer ? currentAfkTimer + RealDelta : 0;
        if (AfkThresholdReached && CanShowInterstitial)
            CountDown();
        else
            StopCountdown();
    }

    protected override void OnQuit() => ResetTimers();

    void ResetTimers() => (currentAfkTimer, currentIsTimer) = (0, 0);

    void CountDown()
    {
        currentIsTimer += RealDelta;
        if (!countdownUi.ActiveSelf)
        {
            countdownUi.SetActive(true);
            MetaServices.PackageAnalyticsSuggested(Package, true);
        }

        // Rounded up, so 2.3 seconds left reads as 3, and 0 is reached only when the time is over.
        ShowSeconds((int)MathF.Ceiling(RemainingTime));
        if (RemainingTime > 0)
            return;

        countdownUi.SetActive(false);
        MetaServices.PackageAnalyticsTriggered(Package);
        MetaServices.PackageAnalyticsSuggested(Package, false);
        // Cleared before the callback runs, so another ad needs a full idle period whatever the
        // callback does.
        ResetTimers();
        Log.Info("AFK IS");
        _showInterstitial!(Placement);
    }

    void StopCountdown()
    {
        currentIsTimer = 0;
        // OnFrame comes here on each frame without a countdown; this return limits the interaction
        // event to a countdown that was broken off.
        if (!countdownUi.ActiveSelf)
            return;
        countdownUi.SetActive(false);
        MetaServices.PackageAnalyticsInteracted(Package);
        MetaServices.PackageAnalyticsSuggested(Package, false);
    }

    void ShowSeconds(int seconds)
    {
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        countdownText.Text = _adsTimerText.Clear().Append(LocalizationManager.Instance.GetText("Ads in")).Append(" ")
            .Append(seconds)
            .ToString();
    }
}
